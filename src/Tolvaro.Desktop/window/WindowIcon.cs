/*
 * Paints the icon in code at the pixel size asked for, so no image file is needed. Paint works on
 * a 64 by 64 grid scaled to that size and draws from back to front: tile, edge, plane. The bitmap
 * returned belongs to the caller, who disposes of it.
 */
using SkiaSharp;

namespace Tolvaro.Desktop;

/// <summary>The window's icon: a swept plane in amber on a navy tile with a light edge.</summary>
static class WindowIcon
{
    public static SKBitmap Paint(int size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // At size 32 the factor is 0.5, so the 1.5 wide edge comes out at 0.75 pixels.
        canvas.Scale(size / 64f);
        using var tile = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 64), [new SKColor(0x1C, 0x3A, 0x6E), new SKColor(0x0A, 0x16, 0x30)], SKShaderTileMode.Clamp) };
        canvas.DrawRoundRect(new SKRect(2, 2, 62, 62), 12, 12, tile);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f, Color = new SKColor(0x9F, 0xC8, 0xFF, 0xA0) };
        // A stroke straddles its path; the inset of 2 + 1.5 / 2 = 2.75 keeps its outer side on the
        // tile's border.
        canvas.DrawRoundRect(new SKRect(2.75f, 2.75f, 61.25f, 61.25f), 11.5f, 11.5f, edge);

        // Seen from above, nose up: fuselage, swept wings and a tailplane.
        using var builder = new SKPathBuilder();
        // The outline mirrors about x = 32 (35 with 29, 54 with 10), so points must be moved in
        // pairs.
        builder.MoveTo(32, 8);
        builder.CubicTo(35, 12, 35, 20, 35, 26);
        builder.LineTo(54, 38);
        builder.LineTo(54, 42);
        builder.LineTo(35, 36);
        builder.LineTo(34.5f, 48);
        builder.LineTo(42, 54);
        builder.LineTo(42, 57);
        builder.LineTo(32, 54);
        builder.LineTo(22, 57);
        builder.LineTo(22, 54);
        builder.LineTo(29.5f, 48);
        builder.LineTo(29, 36);
        builder.LineTo(10, 42);
        builder.LineTo(10, 38);
        builder.LineTo(29, 26);
        builder.CubicTo(29, 20, 29, 12, 32, 8);
        builder.Close();
        using var plane = builder.Detach();
        using var amber = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new(0, 8), new(0, 57), [new SKColor(0xFF, 0xD0, 0x6A), new SKColor(0xF2, 0x94, 0x1E)], SKShaderTileMode.Clamp) };
        canvas.DrawPath(plane, amber);
        return bitmap;
    }
}
