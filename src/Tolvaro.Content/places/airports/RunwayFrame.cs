namespace Tolvaro.Content.Airports;

/// <summary>
/// Where an airport's runway lies in its template, worked out from the start pose: the plane starts near one end, facing the
/// other, with most of the runway ahead. Along (u) runs with the start heading, across (v) to the right of it.
/// </summary>
public readonly record struct RunwayFrame(Vector3 Start, float Heading)
{
    public const float Length = 3600, Width = 150; // m
    public const float BehindStart = 500; // m of runway behind the start pose
    public const float Ahead = Length - BehindStart;

    /// <summary>The runway's height: the start pose stands the airliner's tyres on it.</summary>
    public float Surface => Start.Y - Aircraft.Stance.Airliner;

    public Vector3 Forward => new(MathF.Sin(float.DegreesToRadians(Heading)), 0, MathF.Cos(float.DegreesToRadians(Heading)));
    public Vector3 Right => new(Forward.Z, 0, -Forward.X);

    /// <summary>The middle of the runway's surface.</summary>
    public Vector3 Centre => new Vector3(Start.X, Surface, Start.Z) + Forward * (Length / 2 - BehindStart);

    public float Along(float x, float z) => (x - Centre.X) * Forward.X + (z - Centre.Z) * Forward.Z;
    public float Across(float x, float z) => (x - Centre.X) * Right.X + (z - Centre.Z) * Right.Z;

    /// <summary>A point of the template at a place along and across the runway, at a height.</summary>
    public Vector3 At(float along, float across, float y)
    {
        var flat = Centre + Forward * along + Right * across;
        return flat with { Y = y };
    }

    /// <summary>How far a point lies outside the runway's rectangle, level, in metres; 0 on it.</summary>
    public float DistanceOff(float x, float z)
    {
        float du = MathF.Max(0, MathF.Abs(Along(x, z)) - Length / 2), dv = MathF.Max(0, MathF.Abs(Across(x, z)) - Width / 2);
        return MathF.Sqrt(du * du + dv * dv);
    }

    /// <summary>Whether a point lies on the runway's rectangle grown by <paramref name="margin"/> on every side.</summary>
    public bool Covers(float x, float z, float margin = 0) =>
        MathF.Abs(Along(x, z)) <= Length / 2 + margin && MathF.Abs(Across(x, z)) <= Width / 2 + margin;

    /// <summary>The two-figure number painted at the end from which a plane sets off along <paramref name="towards"/> degrees.</summary>
    public static string Number(float towards)
    {
        int tens = (int)MathF.Round(((towards % 360) + 360) % 360 / 10);
        if (tens == 0) tens = 36;
        return tens.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }
}
