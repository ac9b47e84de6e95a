using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tolvaro.Desktop;

/// <summary>Reads back what has been drawn, and makes a PNG of it.</summary>
public static class FrameCapture
{
    /// <summary>The pixels of the bound framebuffer within the rectangle (from the lower left), top row first, opaque.</summary>
    public static unsafe Bitmap Read(GL gl, int x, int y, int width, int height)
    {
        var upward = new byte[width * height * 4];
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* data = upward) gl.ReadPixels(x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        var pixels = new byte[upward.Length];
        int row = width * 4;
        for (int line = 0; line < height; line++) upward.AsSpan((height - 1 - line) * row, row).CopyTo(pixels.AsSpan(line * row));
        for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
        return new(width, height, pixels);
    }

    public static byte[] Png(Bitmap bitmap)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, bitmap.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
