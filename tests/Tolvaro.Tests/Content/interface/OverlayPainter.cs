/*
 * Draws the overlays of an object tree into a Skia bitmap. Draw sorts them by depth and hands each
 * to DrawPicture or DrawLabel, which turn screen coordinates with y up into bitmap pixels with y
 * down. Both take textures through Image, which paints each one once and keeps it until Dispose.
 * Later drawing covers earlier, so a backdrop has to go onto Canvas before Draw is called, and
 * Save writes whatever the bitmap holds at that moment.
 */
using SkiaSharp;

namespace Tolvaro.Tests.Content;

/// <summary>Draws the pictures and labels of a tree as the screen would show them, for judging the kit by eye and by pixel.</summary>
sealed class OverlayPainter : IDisposable
{
    readonly SKBitmap bitmap;
    readonly SKCanvas canvas;
    readonly Dictionary<Texture, SKImage> painted = [];

    /// <param name="density">Pixels of the picture per screen pixel.</param>
    public OverlayPainter(float density)
    {
        Density = density;
        // The size is taken from Screen once, here, so the session with the wanted screen must
        // already be open and stay the same while drawing.
        bitmap = new SKBitmap((int)(Screen.Width * density), (int)(Screen.Height * density));
        canvas = new SKCanvas(bitmap);
    }

    public float Density { get; }
    public SKBitmap Bitmap => bitmap;
    public SKCanvas Canvas => canvas;

    /// <summary>Per texture pixel: how many pixels of the picture one reference pixel covers.</summary>
    float PerReference => Density * Screen.PerReferencePixel.Y;

    public void Draw(SceneObject tree)
    {
        // Lower depths are drawn first and so end up behind. The sort is stable, so overlays of
        // equal depth keep their order in the tree.
        var overlays = tree.AllInTree<Overlay>().Where(overlay => overlay.Enabled && overlay.Object.Active).OrderBy(overlay => overlay.Depth).ToList();
        foreach (var overlay in overlays)
        {
            if (overlay is Picture picture) DrawPicture(picture);
            else if (overlay is Label label) DrawLabel(label);
        }
    }

    /// <summary>A texture's painted pixels, painted once.</summary>
    public SKImage Image(Texture texture)
    {
        // The scale is the same for all textures of a painter while the screen stays as it is, so
        // the texture alone can serve as the key. The image stays the painter's: callers must not
        // dispose it.
        if (!painted.TryGetValue(texture, out var image)) painted[texture] = image = texture.Paint(new(PerReference)).ToImage();
        return image;
    }

    /// <summary>A screen rectangle (y up) as a rectangle of the picture (y down).</summary>
    public SKRect ToPixels(Rect area) => new(area.X * Density, (Screen.Height - area.Top) * Density, area.Right * Density, (Screen.Height - area.Y) * Density);

    void DrawPicture(Picture picture)
    {
        if (picture.Texture is not { } texture) return;
        var image = Image(texture);
        var area = ToPixels(picture.Area);
        using var paint = new SKPaint { IsAntialias = true, ColorFilter = Tinted(picture.Tint) };
        canvas.Save();
        if (picture.Turns)
        {
            var anchor = picture.Anchor;
            // Skia turns clockwise for positive angles where y points down, while the object's
            // angle runs the other way, hence the minus. The picture turns about its anchor, which
            // need not be the middle of its area.
            canvas.RotateDegrees(-picture.Object.Angles.Z, anchor.X * Density, (Screen.Height - anchor.Y) * Density);
        }
        // The border is given in texture pixels but the image was painted at another scale. A
        // border of 12 on a texture 48 wide, painted 72 wide, becomes 18. Only the part inside the
        // borders stretches, so corners keep their shape.
        float border = picture.Border * image.Width / texture.Width;
        if (border > 0)
        {
            var centre = SKRectI.Create((int)border, (int)border, image.Width - 2 * (int)border, image.Height - 2 * (int)border);
            canvas.DrawImageNinePatch(image, centre, area, SKFilterMode.Linear, paint);
        }
        else
        {
            var region = picture.Region;
            // Regions are fractions with y up, so the upper edge of the source comes from Top and
            // the lower from Y.
            var source = new SKRect(region.X * image.Width, (1 - region.Top) * image.Height, region.Right * image.Width, (1 - region.Y) * image.Height);
            canvas.DrawImage(image, source, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
        canvas.Restore();
    }

    void DrawLabel(Label label)
    {
        List<Range> lines = [];
        float size = label.Lay(lines) * Screen.PerReferencePixel.Y * Density;
        var anchor = label.Anchor + label.Offset;
        float x = anchor.X * Density, y = (Screen.Height - anchor.Y) * Density, lineStep = size * label.LineSpacing;
        float capHeight = label.Font.CapHeight * size;
        // The first baseline, such that the block's middle, top or last baseline lies at the anchor.
        float first = label.Down switch
        {
            Align.Start => y + capHeight,
            Align.End => y - (lines.Count - 1) * lineStep,
            _ => y + capHeight / 2 - (lines.Count - 1) * lineStep / 2,
        };
        for (int i = 0; i < lines.Count; i++)
        {
            var text = label.Text[lines[i]];
            float width = label.Font.Measure(text) * size;
            float left = x - width * (int)label.Across / 2;
            // The shadow goes first so that the text covers it. Its offset grows with the text: 3
            // pixels at size 50.
            if (label.HasShadow) Write(label, text, left + size * 0.06f, first + i * lineStep + size * 0.06f, size, Colour.Black.WithAlpha(0.6f));
            Write(label, text, left, first + i * lineStep, size, label.Colour);
        }
    }

    void Write(Label label, string text, float left, float baseline, float size, Colour colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour.ToSkia() };
        if (label.Font is Typeface face)
        {
            using var font = face.At(size);
            canvas.DrawText(text, left, baseline, SKTextAlign.Left, font, paint);
            return;
        }
        // A packed font: each glyph from its sheet, the pen along the top of the line.
        var sheet = label.Font.SheetFor(size);
        var image = Image(sheet.Texture);
        // The pen runs along the top of the line, above the baseline by the sheet's scaled
        // Baseline. With a scale of 0.5, a Baseline of 30 and the baseline at 200, top is 185. A
        // glyph whose extent has its bottom at -30 then ends at 185 + 15 = 200, on the baseline.
        float scale = size / sheet.Size, pen = left, top = baseline - sheet.Baseline * scale;
        // Modulate multiplies the sheet's pixels by the colour, so white glyphs come out in the
        // label's colour.
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.Modulate), IsAntialias = true };
        foreach (char character in text)
        {
            // A character that the sheet lacks is passed over and the pen does not move, so it
            // leaves no gap.
            if (!sheet.Glyphs.TryGetValue(character, out var glyph)) continue;
            var source = new SKRect(glyph.Region.X * image.Width, (1 - glyph.Region.Top) * image.Height, glyph.Region.Right * image.Width, (1 - glyph.Region.Y) * image.Height);
            var target = new SKRect(pen + glyph.Extent.X * scale, top - glyph.Extent.Top * scale, pen + glyph.Extent.Right * scale, top - glyph.Extent.Y * scale);
            canvas.DrawImage(image, source, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), tint);
            pen += glyph.Advance * scale;
        }
    }

    /// <summary>
    /// Tints count double: 0.5 in a channel leaves it as it is, 0.25 halves it and 1 doubles it up
    /// to the limit. The neutral tint changes nothing, so it needs no filter.
    /// </summary>
    static SKColorFilter? Tinted(Colour tint) => tint == Colour.Neutral ? null : SKColorFilter.CreateColorMatrix(
    [
        2 * tint.R, 0, 0, 0, 0,
        0, 2 * tint.G, 0, 0, 0,
        0, 0, 2 * tint.B, 0, 0,
        0, 0, 0, 2 * tint.A, 0,
    ]);

    public void Save(string path)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // The folder may not exist yet, and writing the file would fail without it. The path must
        // name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, data.ToArray());
    }

    public void Dispose()
    {
        // Images handed out by Image end here as well, so nothing may use them after the painter
        // is disposed.
        foreach (var image in painted.Values) image.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }
}
