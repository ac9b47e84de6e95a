/*
 * Loads a font file on first use, measures its characters and packs them into one glyph sheet per
 * size. SheetFor rounds the size and keeps each sheet that Pack makes. Pack lays out the cells
 * from the stored advances, then hands over the painting and the glyph table in that same layout.
 */
namespace Tolvaro.Content;

/// <summary>The game's typeface in one weight. Its glyphs are painted afresh for every size at which they are shown.</summary>
public sealed class Typeface : Font
{
    const string Symbols = "×·°–—‘’“”…←→↑↓✓★éãíü";

    // Twice the pixels across lets a glyph sit between two pixels without blurring.
    const int Oversampling = 2;

    /// <summary>
    /// No character may appear twice, or ToDictionary throws.
    /// </summary>
    static readonly char[] Characters = [.. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code), .. Symbols];

    readonly Lazy<SKTypeface> face;
    readonly Lazy<Dictionary<char, float>> advances;
    readonly Dictionary<float, GlyphSheet> sheets = [];

    Typeface(string weight)
    {
        face = new(() => SKTypeface.FromData(SKData.CreateCopy(TypefacePackage.Read($"Inter-{weight}.ttf"))));
        // Widths are kept for size 1: 128 measured at 256 is stored as 0.5 and gives 10 at size
        // 20.
        advances = new(() =>
        {
            const float Large = 256;
            using var font = At(Large);
            return Characters.ToDictionary(character => character, character => font.MeasureText([character]) / Large);
        });
    }

    public static Typeface Regular { get; } = new("Medium");
    public static Typeface Bold { get; } = new("Bold");

    public override float CapHeight => 0.727f;

    /// <summary>
    /// The caller disposes the font. Linear metrics without hinting keep widths in proportion to
    /// size, which the stored advances rely on.
    /// </summary>
    public SKFont At(float size) => new(face.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>
    /// The width is for size 1, and a character outside the set adds nothing.
    /// </summary>
    public override float Measure(ReadOnlySpan<char> line)
    {
        float width = 0;
        foreach (char character in line) width += advances.Value.GetValueOrDefault(character);
        return width;
    }

    public override GlyphSheet SheetFor(float size)
    {
        // Rounds down to half sizes, so 13.7 shares the sheet of 13.5; the 0.01 keeps 11.999 at
        // 12.
        size = Math.Clamp(MathF.Floor(size * 2 + 0.01f) / 2, 4, 128);
        if (!sheets.TryGetValue(size, out var sheet)) sheets[size] = sheet = Pack(size);
        return sheet;
    }

    GlyphSheet Pack(float size)
    {
        // At size 10 the margin is 3, the rise 11, the row 15 and the width 152.
        int margin = (int)(size * 0.12f) + 2, rise = (int)(size * 0.95f) + 2, rowHeight = rise + (int)(size * 0.28f) + 2, width = (int)(size * 12) + 32;
        List<(char Character, int X, int Y, int Width)> cells = [];
        int x = 0, y = 0;
        foreach (char character in Characters)
        {
            int cellWidth = (int)MathF.Ceiling(advances.Value[character] * size) + 2 * margin;
            if (x + cellWidth > width) (x, y) = (0, y + rowHeight);
            cells.Add((character, x, y, cellWidth));
            x += cellWidth;
        }
        int height = y + rowHeight;

        var texture = new Texture(width * Oversampling, height, Painter.Drawn(width, height, canvas =>
        {
            using var font = At(size);
            using var paint = new Ink(Colour.White).ToPaint();
            foreach (var cell in cells) canvas.DrawText(cell.Character.ToString(), cell.X + margin, cell.Y + rise, SKTextAlign.Left, font, paint);
        }));
        // Rows were laid from the top, but texture coordinates count from the bottom, hence the
        // flip. The glyph's box is relative to its baseline: at size 10 it starts 3 left and 4
        // below.
        return new(texture, size, 0, cells.ToDictionary(cell => cell.Character, cell => new Glyph(
            cell.Character,
            new Rect(cell.X, height - cell.Y - rowHeight, cell.Width, rowHeight).Scaled(new(1f / width, 1f / height)),
            new(-margin, rise - rowHeight, cell.Width, rowHeight),
            advances.Value[cell.Character] * size)));
    }
}
