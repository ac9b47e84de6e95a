/*
 * Turns a label into textured quads. AddLabel skips one that would not show, has it laid out into
 * the shared lines list, picks a glyph sheet for its size in window pixels, and calls AddLines for
 * the shadow, if it has one, and then for the text above it. AddLines places each line from the
 * anchor and passes its glyphs to AddQuad. Lay must run first, as both calls read the ranges it
 * leaves in lines.
 */
namespace Tolvaro.Desktop;

public sealed partial class Renderer
{
    // Text is set in reference pixels that grow with the height of the screen.
    const float ShadowAlpha = 0.55f;
    const float ShadowOffset = 1 / 14f; // of the text's size, at least a pixel
    const float MaxShadowShift = 3; // px: a large title keeps a soft lift rather than a hard copy beside it

    readonly List<Range> lines = [];

    static float LabelPixelSize(float size, Letterbox box) => size * Screen.PerReferencePixel.Y * box.PixelsPerScreenPixel.Y;

    void AddLabel(Label label, Letterbox box)
    {
        if (label.Text.Length == 0 || label.Colour.A <= 0) return;
        var clip = ClipFor(label, box);
        if (clip.Width <= 0 || clip.Height <= 0) return;

        float pixelSize = LabelPixelSize(label.Lay(lines), box);
        var sheet = label.Font.SheetFor(pixelSize);
        uint image = textures.Get(sheet.Texture, box.Density, mipmaps: false);
        var colour = label.Colour;
        // Colour is multiplied by alpha beforehand: white at half alpha becomes (0.5, 0.5, 0.5,
        // 0.5).
        var paint = new Vector4(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        var turn = Turn(label);
        var anchor = label.Anchor + label.Offset * Screen.PerReferencePixel;
        if (label.HasShadow)
        {
            // Right and down, as y points up, then turned from window pixels into screen pixels.
            // Text of 28 px shifts by 2, of 70 px by 3 instead of 5, and of 5 px by 1 instead of
            // 0.
            var shift = new Vector2(1, -1) * Math.Clamp(MathF.Round(pixelSize * ShadowOffset), 1, MaxShadowShift) / box.PixelsPerScreenPixel;
            AddLines(label, sheet, pixelSize, anchor + shift, image, clip, box, turn, new(0, 0, 0, ShadowAlpha * colour.A));
        }
        AddLines(label, sheet, pixelSize, anchor, image, clip, box, turn, paint);
    }

    void AddLines(Label label, GlyphSheet sheet, float pixelSize, Vector2 anchor, uint image, (int, int, int, int) clip, Letterbox box, (Vector2 Pivot, float Sin, float Cos) turn, Vector4 paint)
    {
        // Worked out in window pixels so that each line starts on a whole pixel; glyphs are placed back in screen pixels.
        var perScreen = box.PixelsPerScreenPixel;
        var origin = box.ToWindow(anchor);
        float capHeight = label.Font.CapHeight * pixelSize, step = label.LineSpacing * pixelSize, scale = pixelSize / sheet.Size;
        float block = capHeight + (lines.Count - 1) * step;
        // Baselines step downward from the first. Three lines with capitals of 14 and a step of 24
        // make a block of 62: in the middle, the first baseline lies 17 above the origin and the
        // last 31 below, so the capitals reach 31 above.
        float firstBaseline = label.Down switch
        {
            Align.Start => origin.Y - capHeight,
            Align.Middle => origin.Y + block / 2 - capHeight,
            _ => origin.Y + (lines.Count - 1) * step,
        };
        float across = label.Across switch { Align.Start => 0, Align.Middle => 0.5f, _ => 1 };

        for (int i = 0; i < lines.Count; i++)
        {
            var line = label.Text.AsSpan(lines[i]);
            float width = label.Font.Measure(line) * pixelSize;
            var pen = new Vector2(MathF.Round(origin.X - width * across), MathF.Round(firstBaseline - i * step) + sheet.Baseline * scale);
            foreach (char character in line)
            {
                // A character the sheet lacks is left out and takes no room.
                if (!sheet.Glyphs.TryGetValue(character, out var glyph)) continue;
                var extent = glyph.Extent;
                var low = pen + extent.Corner * scale;
                var high = low + extent.Size * scale;
                // A space moves the pen but needs no quad.
                if (character != ' ')
                    AddQuad(image, clip, box, turn, ToScreen(low), ToScreen(high), glyph.Region.Corner, new(glyph.Region.Right, glyph.Region.Top), paint);
                pen.X += glyph.Advance * scale;
            }
        }

        Vector2 ToScreen(Vector2 window) => (window - new Vector2(box.X, box.Y)) / perScreen;
    }
}
