using System.Globalization;
using System.Xml.Linq;

namespace Tolvaro.Content;

/// <summary>
/// The figures of the instruments as a packed glyph sheet and its descriptor, for labels that are rewritten every few
/// frames. Digits share one advance, so a changing number does not shuffle sideways.
/// </summary>
public static class FigureFont
{
    public const string Characters = "0123456789.:-+%/!?×° ABCDEFGHIJKLMNOPQRSTUVWXYZkmhsft";

    /// <summary>The size at which the sheet is painted, in pixels; it stays sharp up to about this size on screen.</summary>
    public const int Size = 48;

    const int SheetWidth = 512, Padding = 2;

    /// <summary>Where a glyph lies on the sheet (y counted down from the top) and how it stands against the pen, in whole pixels.</summary>
    public readonly record struct Cell(char Character, int X, int Y, int Width, int Height, int OffsetX, int OffsetY, int Advance);

    public sealed record Layout(int Width, int Height, int LineHeight, int Baseline, int CapHeight, IReadOnlyList<Cell> Cells);

    static readonly Lazy<Layout> layout = new(Pack);

    public static Layout Glyphs => layout.Value;

    public static Texture Sheet { get; } = new(SheetWidth, 256, (_, _) => Paint());

    /// <summary>
    /// A font of the sheet, its glyph table filled from the same cells as the descriptor, so that its numbers show even
    /// where no object reads the descriptor; reading it gives the same table again.
    /// </summary>
    public static TableFont NewFont() => new(Sheet, Size, Glyphs.Baseline, Glyphs.CapHeight)
    {
        Glyphs = [.. Glyphs.Cells.Select(cell => new Glyph(cell.Character,
            new Rect((float)cell.X / Glyphs.Width, (float)(Glyphs.Height - cell.Y - cell.Height) / Glyphs.Height, (float)cell.Width / Glyphs.Width, (float)cell.Height / Glyphs.Height),
            new Rect(cell.OffsetX, -cell.OffsetY - cell.Height, cell.Width, cell.Height),
            cell.Advance))],
    };

    /// <summary>The descriptor of the sheet, in the usual XML form of bitmap fonts.</summary>
    public static string Descriptor()
    {
        var glyphs = Glyphs;
        var chars = new XElement("chars", new XAttribute("count", glyphs.Cells.Count), glyphs.Cells.Select(cell => new XElement("char",
            Number("id", cell.Character), Number("x", cell.X), Number("y", cell.Y), Number("width", cell.Width), Number("height", cell.Height),
            Number("xoffset", cell.OffsetX), Number("yoffset", cell.OffsetY), Number("xadvance", cell.Advance), Number("page", 0), Number("chnl", 15))));
        var font = new XElement("font",
            new XElement("info", new XAttribute("face", "Tolvaro Figures"), Number("size", Size), Number("bold", 1)),
            new XElement("common", Number("lineHeight", glyphs.LineHeight), Number("base", glyphs.Baseline), Number("scaleW", glyphs.Width), Number("scaleH", glyphs.Height), Number("pages", 1)),
            new XElement("pages", new XElement("page", Number("id", 0), new XAttribute("file", "figures"))),
            chars);
        return new XDocument(new XDeclaration("1.0", "utf-8", null), font).ToString();

        static XAttribute Number(string name, int value) => new(name, value.ToString(CultureInfo.InvariantCulture));
    }

    static Layout Pack()
    {
        using var font = Typeface.Bold.At(Size);
        int lineHeight = (int)MathF.Ceiling(Size * 1.25f), baseline = (int)MathF.Ceiling(Size * 0.97f);
        int digitAdvance = (int)MathF.Ceiling("0123456789".Max(digit => font.MeasureText(digit.ToString())));
        List<Cell> cells = [];
        int x = 0, y = 0, rowHeight = 0;
        foreach (char character in Characters)
        {
            string text = character.ToString();
            float advance = font.MeasureText(text, out var ink);
            int advanceWidth = char.IsAsciiDigit(character) ? digitAdvance : (int)MathF.Round(advance);
            // A digit is centred in the shared advance.
            float shift = char.IsAsciiDigit(character) ? (digitAdvance - advance) / 2 : 0;
            int left = (int)MathF.Floor(ink.Left + shift) - Padding, right = (int)MathF.Ceiling(ink.Right + shift) + Padding;
            int top = (int)MathF.Floor(ink.Top) - Padding, bottom = (int)MathF.Ceiling(ink.Bottom) + Padding;
            if (ink.IsEmpty) (left, right, top, bottom) = (0, 1, -1, 0);
            int width = right - left, height = bottom - top;
            if (x + width > SheetWidth) (x, y, rowHeight) = (0, y + rowHeight + 1, 0);
            cells.Add(new(character, x, y, width, height, left, baseline + top, advanceWidth));
            (x, rowHeight) = (x + width + 1, Math.Max(rowHeight, height));
        }
        int capHeight = (int)MathF.Round(Typeface.Bold.CapHeight * Size);
        return new(SheetWidth, 256, lineHeight, baseline, capHeight, cells);
    }

    static Bitmap Paint() => Painter.Drawn(SheetWidth, 256, canvas =>
    {
        using var font = Typeface.Bold.At(Size);
        using var paint = new Ink(Colour.White).ToPaint();
        foreach (var cell in Glyphs.Cells)
        {
            // The pen sits where the glyph's offsets say, measured from the top of its line.
            float penX = cell.X - cell.OffsetX, baseline = cell.Y - cell.OffsetY + Glyphs.Baseline;
            canvas.Save();
            canvas.ClipRect(new SKRect(cell.X, cell.Y, cell.X + cell.Width, cell.Y + cell.Height));
            float shift = char.IsAsciiDigit(cell.Character) ? (cell.Advance - font.MeasureText(cell.Character.ToString())) / 2 : 0;
            canvas.DrawText(cell.Character.ToString(), penX + shift, baseline, SKTextAlign.Left, font, paint);
            canvas.Restore();
        }
    })(SheetWidth, 256);
}
