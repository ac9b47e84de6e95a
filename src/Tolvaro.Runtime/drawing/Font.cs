namespace Tolvaro.Runtime;

/// <param name="Region">Its rectangle of the sheet, in texture coordinates.</param>
/// <param name="Extent">Its rectangle around the pen, in pixels, y up.</param>
public readonly record struct Glyph(char Character, Rect Region, Rect Extent, float Advance);

/// <summary>The glyphs of a font at one size.</summary>
/// <param name="Baseline">How far the baseline lies below the pen.</param>
public sealed record GlyphSheet(Texture Texture, float Size, float Baseline, IReadOnlyDictionary<char, Glyph> Glyphs);

public abstract class Font
{
    /// <summary>The height of the capitals at size 1.</summary>
    public abstract float CapHeight { get; }

    /// <summary>The width of a line at size 1.</summary>
    public abstract float Measure(ReadOnlySpan<char> line);

    /// <summary>The best sheet for text of that many real pixels.</summary>
    public abstract GlyphSheet SheetFor(float size);
}
