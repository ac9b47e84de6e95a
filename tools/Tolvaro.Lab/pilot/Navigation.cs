namespace Tolvaro.Lab;

/// <summary>Headings as the game reads them: degrees clockwise from +z, with +x at 90.</summary>
public static class Navigation
{
    public static float HeadingOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static Vector3 DirectionOf(float heading)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        return new(sin, 0, cos);
    }

    /// <summary>Level distance between two points, metres.</summary>
    public static float Level(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <summary>The heading from <paramref name="from"/> toward <paramref name="to"/>.</summary>
    public static float Bearing(Vector3 from, Vector3 to) => HeadingOf(to - from);
}
