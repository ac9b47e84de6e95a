namespace Tolvaro.Content;

/// <summary>Where a dial's marks lie. Angles are degrees clockwise from straight up.</summary>
/// <param name="ZeroAngle">Where the least value lies.</param>
/// <param name="DegreesPerUnit">How far the needle turns for one unit of what the dial shows.</param>
/// <param name="Major">Units between long ticks, each with a figure.</param>
/// <param name="Minor">Units between short ticks.</param>
public sealed record DialScale(float ZeroAngle, float DegreesPerUnit, float Max, float Major, float Minor, string Unit = "", float Min = 0)
{
    /// <summary>The words at a long tick; the value itself unless set.</summary>
    public Func<float, string> FigureAt { get; init; } = value => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Values from here to <see cref="Max"/> are marked red on the rim.</summary>
    public float? DangerFrom { get; init; }

    /// <summary>As for <see cref="DangerFrom"/>, from <see cref="Min"/> up to here.</summary>
    public float? DangerBelow { get; init; }

    /// <summary>Where the unit is written: below the middle by this fraction of the radius, or above it if negative.</summary>
    public float UnitDrop { get; init; } = 0.42f;

    /// <summary>And to the right of the middle by this fraction of the radius, or to the left if negative.</summary>
    public float UnitAcross { get; init; }

    /// <summary>A fuel pump stands where the unit would be written, narrower than any word between a small dial's figures.</summary>
    public bool Pump { get; init; }

    public float AngleOf(float value) => ZeroAngle + DegreesPerUnit * (value - Min);

    public IEnumerable<float> Steps(float step)
    {
        int count = (int)MathF.Floor((Max - Min) / step + 1e-3f);
        for (int i = 0; i <= count; i++) yield return Min + i * step;
    }

    /// <summary>The airliner's speed in km/h, for a needle that turns three quarters of a degree per metre per second.</summary>
    /// <remarks>Figures every 400 km/h leave room for four-digit numbers on a small dial.</remarks>
    public static DialScale Airspeed { get; } = new(225, 0.75f / 3.6f, 1200, 400, 100, "km/h") { DangerFrom = 1050 };

    /// <summary>A full turn less a little, from empty at the bottom round to full, as the fuel needle goes.</summary>
    public static DialScale Fuel { get; } = new(180, 335, 1, 0.25f, 0.125f, "FUEL")
    {
        FigureAt = value => value switch { 0 => "E", 1 => "F", 0.5f => "½", _ => "" },
        DangerBelow = 0.125f,
        UnitDrop = -0.3f,
    };
}
