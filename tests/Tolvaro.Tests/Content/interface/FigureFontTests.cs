/*
 * Checks the figure font's glyph table against the sheet it describes. The painted sheet and the
 * table read from the descriptor sit in static fields that the tests only read, so the tests can
 * run in any order. Pixels turns a glyph's region, given in fractions of the sheet with y up, into
 * a rectangle of whole pixels with y down, and the checks on overlap and ink work on those
 * rectangles. The last test holds the same table against the one that NewFont supplies.
 */
namespace Tolvaro.Tests.Content;

/// <summary>The figure font's descriptor and sheet agree: every glyph is where it says, whole, and alone.</summary>
public sealed class FigureFontTests
{
    static readonly Bitmap Sheet = FigureFont.Sheet.Paint(Vector2.One);
    static readonly List<Glyph> Glyphs = DescriptorReader.Read(FigureFont.Descriptor());

    [Fact]
    public void EveryCharacterHasOneGlyphOnTheSheetAndNoTwoShareIt()
    {
        // Both sides are sorted with repeats kept, so a missing, an extra and a doubled character
        // all fail here.
        Assert.Equal(FigureFont.Characters.Order(), Glyphs.Select(glyph => glyph.Character).Order());
        var cells = Glyphs.Select(Pixels).ToList();
        Assert.All(cells, cell => Assert.True(cell.X >= 0 && cell.Y >= 0 && cell.Right <= Sheet.Width && cell.Bottom <= Sheet.Height, $"{cell} leaves the sheet."));
        for (int i = 0; i < cells.Count; i++)
            for (int j = i + 1; j < cells.Count; j++) Assert.False(cells[i].IntersectsWith(cells[j]), $"{Glyphs[i].Character} and {Glyphs[j].Character} overlap.");
    }

    [Fact]
    public void GlyphsHoldAllTheInkAndNoneIsCutAtTheirEdges()
    {
        var cells = Glyphs.Select(Pixels).ToList();
        var owner = new int[Sheet.Width * Sheet.Height];
        // Zero is the index of a real glyph, so -1 marks the pixels that no cell covers.
        Array.Fill(owner, -1);
        for (int i = 0; i < cells.Count; i++)
            for (int y = cells[i].Y; y < cells[i].Bottom; y++)
                for (int x = cells[i].X; x < cells[i].Right; x++) owner[y * Sheet.Width + x] = i;

        var inked = new int[cells.Count];
        for (int pixel = 0; pixel < owner.Length; pixel++)
        {
            // Pixels are four bytes with alpha last. Alpha of 1 already counts as ink, so even a
            // faint smoothed edge must lie inside a cell.
            if (Sheet.Pixels[pixel * 4 + 3] == 0) continue;
            Assert.True(owner[pixel] >= 0, $"Ink at ({pixel % Sheet.Width}, {pixel / Sheet.Width}) belongs to no glyph.");
            inked[owner[pixel]]++;
        }
        for (int i = 0; i < cells.Count; i++)
        {
            if (Glyphs[i].Character == ' ') continue;
            Assert.True(inked[i] > 20, $"{Glyphs[i].Character} has no ink.");
            // The padding keeps the border of each cell clear, so that filtering never takes a neighbour's edge.
            var cell = cells[i];
            for (int x = cell.X; x < cell.Right; x++)
                Assert.True(Alpha(x, cell.Y) == 0 && Alpha(x, cell.Bottom - 1) == 0, $"{Glyphs[i].Character} is cut at its top or bottom.");
            for (int y = cell.Y; y < cell.Bottom; y++)
                Assert.True(Alpha(cell.X, y) == 0 && Alpha(cell.Right - 1, y) == 0, $"{Glyphs[i].Character} is cut at a side.");
        }
    }

    [Fact]
    public void DigitsShareOneAdvanceAndStandOnOneBaseline()
    {
        var digits = Glyphs.Where(glyph => char.IsAsciiDigit(glyph.Character)).ToList();
        Assert.Single(digits.Select(glyph => glyph.Advance).Distinct());
        // Seen from the pen, "0" and "8" sit on the baseline: their lowest ink is no more than the padding below it.
        var font = KitSamples.Figures();
        // The sheet's baseline is measured downwards and extents have y up, hence the minus sign.
        // With a baseline of 30, the bottom of "0" may lie from -34 to -30.
        float baseline = -font.SheetFor(20).Baseline;
        Assert.All(digits.Where(glyph => glyph.Character is '0' or '8'), glyph => Assert.InRange(glyph.Extent.Y - baseline, -4, 0));
        Assert.InRange(font.CapHeight, 0.6f, 0.8f);
        Assert.True(font.Measure("0360") > 0);
    }

    [Fact]
    public void TheFontAsLoadedHasTheTableThatItsDescriptorGives()
    {
        var loaded = FigureFont.NewFont().Glyphs;
        Assert.Equal(Glyphs.Count, loaded.Count);
        // Glyphs are compared by index, so the order of the two tables must agree too. Only the
        // regions, being fractions, get a tolerance.
        for (int i = 0; i < Glyphs.Count; i++)
        {
            Assert.Equal(Glyphs[i].Character, loaded[i].Character);
            Assert.Equal(Glyphs[i].Extent, loaded[i].Extent);
            Assert.Equal(Glyphs[i].Advance, loaded[i].Advance);
            Assert.Equal(Glyphs[i].Region.X, loaded[i].Region.X, 1e-6f);
            Assert.Equal(Glyphs[i].Region.Y, loaded[i].Region.Y, 1e-6f);
            Assert.Equal(Glyphs[i].Region.Width, loaded[i].Region.Width, 1e-6f);
            Assert.Equal(Glyphs[i].Region.Height, loaded[i].Region.Height, 1e-6f);
        }
    }

    byte Alpha(int x, int y) => Sheet.Pixels[(y * Sheet.Width + x) * 4 + 3];

    /// <summary>
    /// Top is the upper edge with y up, so it is flipped to find the first row: on a sheet 512
    /// high, a Top of 0.875 gives row 64. Rounding matters because a fraction times the size can
    /// land just below a whole number, which a bare cast would cut to the pixel before.
    /// </summary>
    static System.Drawing.Rectangle Pixels(Glyph glyph) => new(
        (int)MathF.Round(glyph.Region.X * Sheet.Width), (int)MathF.Round((1 - glyph.Region.Top) * Sheet.Height),
        (int)MathF.Round(glyph.Region.Width * Sheet.Width), (int)MathF.Round(glyph.Region.Height * Sheet.Height));
}
