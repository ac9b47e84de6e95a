namespace Tolvaro.Desktop;

/// <summary>
/// A painted bitmap made ready for the GPU away from the drawing thread: its pixels blue first, the window's own order,
/// which the software renderer samples by its quickest path, and for a surface of the world every smaller level down to
/// one pixel, each the average of four of the level above, as the graphics would make them.
/// </summary>
public sealed class TexturePixels
{
    TexturePixels(IReadOnlyList<Level> levels) => Levels = levels;

    public readonly record struct Level(int Width, int Height, byte[] Pixels);

    /// <summary>The full-size level first, then each half as large, to a single pixel when there are smaller ones at all.</summary>
    public IReadOnlyList<Level> Levels { get; }

    public bool HasSmallerLevels => Levels.Count > 1;

    public static TexturePixels From(Bitmap bitmap, bool smallerLevels)
    {
        int bytes = bitmap.Width * bitmap.Height * 4;
        if (bitmap.Pixels.Length < bytes) throw new ArgumentException($"A bitmap of {bitmap.Width} x {bitmap.Height} needs {bytes} bytes, not {bitmap.Pixels.Length}.", nameof(bitmap));
        var first = new byte[bytes];
        var from = bitmap.Pixels;
        for (int i = 0; i < bytes; i += 4)
        {
            first[i] = from[i + 2];
            first[i + 1] = from[i + 1];
            first[i + 2] = from[i];
            first[i + 3] = from[i + 3];
        }
        var level = new Level(bitmap.Width, bitmap.Height, first);
        return new(smallerLevels ? WithSmaller(level) : [level]);
    }

    /// <summary>The same pixels with every smaller level, made now if they were not made before.</summary>
    public TexturePixels WithSmallerLevels() => HasSmallerLevels ? this : new(WithSmaller(Levels[0]));

    static List<Level> WithSmaller(Level level)
    {
        List<Level> levels = [level];
        while (level.Width > 1 || level.Height > 1) levels.Add(level = Half(level));
        return levels;
    }

    static Level Half(Level above)
    {
        int width = Math.Max(1, above.Width / 2), height = Math.Max(1, above.Height / 2);
        var pixels = new byte[width * height * 4];
        var from = above.Pixels;
        int stride = above.Width * 4;
        for (int y = 0; y < height; y++)
        {
            int top = Math.Min(2 * y, above.Height - 1) * stride, bottom = Math.Min(2 * y + 1, above.Height - 1) * stride;
            for (int x = 0; x < width; x++)
            {
                int left = Math.Min(2 * x, above.Width - 1) * 4, right = Math.Min(2 * x + 1, above.Width - 1) * 4;
                int to = (y * width + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                    pixels[to + channel] = (byte)((from[top + left + channel] + from[top + right + channel] + from[bottom + left + channel] + from[bottom + right + channel] + 2) >> 2);
            }
        }
        return new(width, height, pixels);
    }
}
