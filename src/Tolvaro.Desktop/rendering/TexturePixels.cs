namespace Tolvaro.Desktop;

/// <summary>
/// A painted bitmap made ready for the GPU away from the drawing thread: its pixels blue first, the window's own order,
/// in which the software renderer samples it fastest.
/// </summary>
public static class TexturePixels
{
    public static Bitmap BlueFirst(Bitmap bitmap)
    {
        int bytes = bitmap.Width * bitmap.Height * 4;
        if (bitmap.Pixels.Length < bytes) throw new ArgumentException($"A bitmap of {bitmap.Width} x {bitmap.Height} needs {bytes} bytes, not {bitmap.Pixels.Length}.", nameof(bitmap));
        var swapped = new byte[bytes];
        var from = bitmap.Pixels;
        for (int i = 0; i < bytes; i += 4)
        {
            swapped[i] = from[i + 2];
            swapped[i + 1] = from[i + 1];
            swapped[i + 2] = from[i];
            swapped[i + 3] = from[i + 3];
        }
        return new(bitmap.Width, bitmap.Height, swapped);
    }
}
