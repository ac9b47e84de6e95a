namespace Tolvaro.Content;

/// <summary>
/// One cross-section of a lofted body, standing across the z axis: a superellipse whose upper and lower halves may differ.
/// <paramref name="Squareness"/> 2 is an ellipse; higher values square the shoulders, as on a cabin or a cowling.
/// </summary>
public readonly record struct Section(float Z, float Y, float HalfWidth, float Top, float Bottom, float Squareness = 2)
{
    public Section(float z, float y, float halfWidth, float halfHeight) : this(z, y, halfWidth, halfHeight, halfHeight) { }

    /// <summary>A section that has shrunk to a point, for a sharp nose or tail.</summary>
    public static Section Point(float z, float y) => new(z, y, 0, 0, 0);

    public float Size => MathF.Max(HalfWidth, (Top + Bottom) / 2);

    /// <summary>The same section, made smaller about its centre by <paramref name="factor"/>.</summary>
    public Section Shrunk(float factor) => this with { HalfWidth = HalfWidth * factor, Top = Top * factor, Bottom = Bottom * factor };

    /// <summary>
    /// The point at <paramref name="angle"/> radians round the section, counted from the bottom and rising first on the left (-x),
    /// so that the rings of a body run the way a surface seen from outside expects.
    /// </summary>
    public Vector3 At(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        float power = 2 / Squareness;
        float x = -MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), power) * HalfWidth;
        float y = -MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), power) * (cos < 0 ? Top : Bottom);
        return new(x, Y + y, Z);
    }

    /// <summary>A smooth blend between sections b and c, with a and d as their neighbours (a Catmull-Rom curve).</summary>
    public static Section Between(in Section a, in Section b, in Section c, in Section d, float t) => new(
        Curve(a.Z, b.Z, c.Z, d.Z, t), Curve(a.Y, b.Y, c.Y, d.Y, t),
        MathF.Max(0, Curve(a.HalfWidth, b.HalfWidth, c.HalfWidth, d.HalfWidth, t)),
        MathF.Max(0, Curve(a.Top, b.Top, c.Top, d.Top, t)), MathF.Max(0, Curve(a.Bottom, b.Bottom, c.Bottom, d.Bottom, t)),
        MathF.Max(1, Curve(a.Squareness, b.Squareness, c.Squareness, d.Squareness, t)));

    static float Curve(float a, float b, float c, float d, float t) =>
        0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * b - a - 3 * c + d) * t * t * t);
}
