using System.Globalization;

namespace Tolvaro.Desktop;

/// <summary>A width and a height in pixels, written as 1280x720.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>Smaller than this nothing on the screen can be read.</summary>
    public const int Smallest = 64; // px

    /// <summary>Larger than any display or texture the game can draw to.</summary>
    public const int Largest = 16384; // px

    /// <summary>Reads "WxH"; null for anything else or for a size outside <see cref="Smallest"/> to <see cref="Largest"/>.</summary>
    public static PixelSize? Parse(string text)
    {
        var parts = text.Trim().ToLowerInvariant().Split('x');
        if (parts.Length != 2 || !Side(parts[0], out var width) || !Side(parts[1], out var height)) return null;
        return new PixelSize(width, height);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");

    static bool Side(string text, out int pixels) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out pixels) && pixels is >= Smallest and <= Largest;
}
