namespace Tolvaro.Content;

/// <summary>Everything that makes one weather: the sky's colours and clouds, the light it sheds, and the sea and haze under it.</summary>
public sealed record SkyLook
{
    public required string Name { get; init; }

    /// <summary>Where the sun stands: degrees clockwise from +z seen from above, and degrees above the horizon.</summary>
    public required float SunBearing { get; init; }
    public required float SunElevation { get; init; }

    public required Colour Zenith { get; init; }

    /// <summary>The sky at the horizon, which is also the colour of the haze, so that sky and sea meet without a seam.</summary>
    public required Colour Horizon { get; init; }

    /// <summary>The horizon's colour toward the sun, and the glow around it.</summary>
    public required Colour SunGlow { get; init; }
    public required Colour SunDisc { get; init; }

    /// <summary>0 for a clear sun, 1 for one lost behind cloud.</summary>
    public float SunVeil { get; init; }

    public required CloudLayer[] Clouds { get; init; }

    public required Colour SunLight { get; init; }
    public required Colour SkyLight { get; init; }
    public required Colour GroundLight { get; init; }

    /// <summary>Metres at which haze has taken about two thirds of a colour.</summary>
    public required float HazeDistance { get; init; }

    /// <summary>The sea's colour looking down into it, and what it mirrors at a glancing angle.</summary>
    public required Colour SeaBase { get; init; }
    public required Colour SeaReflection { get; init; }

    /// <summary>How a plane's paint is tinted under this sky; a doubled tint, so mid grey changes nothing.</summary>
    public required Colour PlaneTint { get; init; }

    public Vector3 ToSun
    {
        get
        {
            var (sinBearing, cosBearing) = MathF.SinCos(float.DegreesToRadians(SunBearing));
            var (sinUp, cosUp) = MathF.SinCos(float.DegreesToRadians(SunElevation));
            return Vector3.Normalize(new(sinBearing * cosUp, sinUp, cosBearing * cosUp));
        }
    }

    public Daylight Daylight => new(ToSun, SunLight, SkyLight, GroundLight) { HazeDistance = HazeDistance };
}

/// <summary>A sheet of cloud at a height: its cover (0 clear, 1 overcast), the size of its features and its colours.</summary>
/// <param name="Height">Metres above the eye.</param>
/// <param name="Scale">Metres across a cloud.</param>
/// <param name="Stretch">Greater than 1 draws the clouds out along x into streaks.</param>
public sealed record CloudLayer(float Height, float Scale, float Cover, float Opacity, Colour Lit, Colour Shadow, float Stretch = 1, int Seed = 0);
