namespace Tolvaro.Runtime;

/// <summary>A font with one packed texture and a glyph table, whose pen runs along the top of the line.</summary>
/// <param name="size">The size at which the texture was painted; the next two are pixels at that size.</param>
public sealed class TableFont(Texture texture, float size, float baseline, float capHeight) : Font
{
    GlyphSheet sheet = new(texture, size, baseline, new Dictionary<char, Glyph>());

    public IReadOnlyList<Glyph> Glyphs
    {
        get;
        set => (field, sheet) = (value, sheet with { Glyphs = value.DistinctBy(glyph => glyph.Character).ToDictionary(glyph => glyph.Character) });
    } = [];

    public override float CapHeight => capHeight / sheet.Size;

    public override float Measure(ReadOnlySpan<char> line)
    {
        float width = 0;
        foreach (char character in line) width += sheet.Glyphs.GetValueOrDefault(character).Advance;
        return width / sheet.Size;
    }

    public override GlyphSheet SheetFor(float size) => sheet;
}
