namespace Tolvaro.Content;

/// <summary>Makes textures. A canvas has its origin at the upper left and y running down.</summary>
public static class Painter
{
    /// <summary>An interface picture, drawn in reference pixels and sharp in any window.</summary>
    public static Texture Picture(int width, int height, Action<SKCanvas> draw) => new(width, height, Drawn(width, height, draw)) { FitsWindow = true };

    /// <summary>A texture of fixed size for a model.</summary>
    public static Texture Surface(int width, int height, Action<SKCanvas> draw, bool repeats = false) => new(width, height, Drawn(width, height, draw)) { Repeats = repeats };

    /// <summary>A texture worked out pixel by pixel from its texture coordinates.</summary>
    public static Texture Shaded(int width, int height, Func<float, float, Colour> shade, bool repeats = false) =>
        new(width, height, (w, h) => Shade(w, h, shade)) { Repeats = repeats };

    public static Func<int, int, Bitmap> Drawn(int width, int height, Action<SKCanvas> draw) => (pixelWidth, pixelHeight) =>
    {
        using var bitmap = new SKBitmap(Format(pixelWidth, pixelHeight));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale((float)pixelWidth / width, (float)pixelHeight / height);
        draw(canvas);
        return new(pixelWidth, pixelHeight, bitmap.Bytes);
    };

    public static Bitmap Shade(int width, int height, Func<float, float, Colour> shade)
    {
        var pixels = new byte[width * height * 4];
        Parallel.For(0, height, row =>
        {
            for (int column = 0; column < width; column++)
            {
                var colour = shade((column + 0.5f) / width, 1 - (row + 0.5f) / height);
                BitConverter.TryWriteBytes(pixels.AsSpan((row * width + column) * 4), (colour * Mix.Clamp01(colour.A)).Packed);
            }
        });
        return new(width, height, pixels);
    }

    /// <summary>For drawing a finished bitmap onto a canvas, or encoding it.</summary>
    public static SKImage ToImage(this Bitmap bitmap) => SKImage.FromPixelCopy(Format(bitmap.Width, bitmap.Height), bitmap.Pixels);

    public static SKColor ToSkia(this Colour colour)
    {
        uint bytes = colour.Packed;
        return new((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
