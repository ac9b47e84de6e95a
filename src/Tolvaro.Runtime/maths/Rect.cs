/*
 * Keeps a corner and a size in whatever unit the caller uses, and derives the other edges on
 * demand.
 */
namespace Tolvaro.Runtime;

/// <summary>A rectangle given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Corner + Size / 2;

    public static Rect Centred(float width, float height) => new(-width / 2, -height / 2, width, height);

    /// <summary>
    /// Points on all four edges count as inside; a negative width or height matches none.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Scales about the origin, so the corner moves too: (1, 2, 3, 4) by (2, 2) gives (2, 4, 6, 8).
    /// </summary>
    public Rect Scaled(Vector2 factors) => new(X * factors.X, Y * factors.Y, Width * factors.X, Height * factors.Y);
}
