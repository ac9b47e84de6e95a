namespace Tolvaro.Runtime;

/// <summary>Premultiplied red, green, blue and alpha bytes, top row first.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels);

/// <summary>An image that is painted only when a window needs it. Texture coordinates start at its lower left.</summary>
/// <param name="paint">Paints it at a size in pixels. It may run on any thread, and again, so it must depend on nothing that changes.</param>
public sealed class Texture(int width, int height, Func<int, int, Bitmap> paint)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Its size is in reference pixels, and it is painted afresh for the real pixels of the window.</summary>
    public bool FitsWindow { get; init; }

    public bool Repeats { get; init; }

    /// <summary>Stays painted when unused resources are released.</summary>
    public bool IsResident { get; init; }

    /// <summary>For a sky: the light that it sheds.</summary>
    public Daylight? Daylight { get; init; }

    public Bitmap Paint(Vector2 density) => FitsWindow
        ? paint(Math.Max(1, (int)MathF.Round(width * density.X)), Math.Max(1, (int)MathF.Round(height * density.Y)))
        : paint(width, height);
}
