/*
 * Checks how CustomFontImportor turns an XML glyph descriptor into the glyph table of a TableFont.
 * Import opens the fixture scene and adds an importer to it, and the tests read the font and the
 * log straight afterwards. The font can be passed in again, which shows what a second import does
 * to a table already filled.
 */
namespace Tolvaro.Tests.Game.data;

public class CustomFontImportorTests
{
    const string Descriptor = """
        <?xml version="1.0"?>
        <font>
          <info face="Digits" size="32"/>
          <common lineHeight="32" base="26" scaleW="256" scaleH="256" pages="1"/>
          <chars count="2">
            <char id="48" x="10" y="20" width="8" height="12" xoffset="1" yoffset="3" xadvance="9" page="0"/>
            <!-- the comma follows -->
            <char id="44" x="0" y="0" width="4" height="4" xoffset="0" yoffset="20" xadvance="5" page="0"/>
          </chars>
          <kernings count="0"/>
        </font>
        """;

    /// <summary>
    /// The caller owns the returned session and must dispose it; a font is made only when none is
    /// given.
    /// </summary>
    static (Session Session, TableFont Font) Import(string? descriptor, TableFont? font = null)
    {
        var session = DataFixture.Session();
        session.Open(DataFixture.Scene);
        font ??= new TableFont(new Texture(1, 1, (w, h) => new Bitmap(w, h, new byte[w * h * 4])), 32, 26, 20);
        Scene.Current.Add(new SceneObject("digits", new CustomFontImportor { font = font, descriptorText = descriptor }));
        return (session, font);
    }

    [Fact]
    public void Glyphs_are_placed_as_the_descriptor_says()
    {
        var (session, font) = Import(Descriptor);
        using var _ = session;
        Assert.Equal(2, font.Glyphs.Count);
        var zero = font.Glyphs[0];
        Assert.Equal('0', zero.Character);
        // The region is in fractions of the 256 pixel sheet, measured from its bottom: x is
        // 10/256, and y is 1 - (20 + 12)/256 = 0.875.
        Assert.Equal(new Rect(0.0390625f, 0.875f, 0.03125f, 0.046875f), zero.Region);
        // Offsets count downwards from the line's top, so Top is -3 and the bottom is -3 - 12 =
        // -15; Right is 1 + 8 = 9.
        Assert.Equal((1f, 9f, -15f, -3f), (zero.Extent.X, zero.Extent.Right, zero.Extent.Y, zero.Extent.Top));
        Assert.Equal(9, zero.Advance);
        Assert.Equal(',', font.Glyphs[1].Character);
        Assert.Contains((LogLevel.Info, "生成成功."), session.Logged);
    }

    /// <summary>
    /// The number kept serves twice: a failed import leaves the one glyph and logs one error, while
    /// an empty list leaves none of either.
    /// </summary>
    [Theory]
    [InlineData("<font><common scaleW=\"64\" scaleH=\"64\"/><chars/></font>", 0)]
    [InlineData("<font><common scaleW=\"64\" scaleH=\"64\"/><chars><char id=\"48\" x=\"1\"/></chars></font>", 1)]
    [InlineData("<font><common", 1)]
    public void A_descriptor_without_glyphs_empties_the_table_and_a_broken_one_changes_nothing(string descriptor, int kept)
    {
        var (first, font) = Import(Descriptor);
        first.Dispose();
        // Cutting the table to one glyph tells an untouched table from an emptied or refilled one.
        font.Glyphs = [font.Glyphs[0]];
        var (session, _) = Import(descriptor, font);
        using var _s = session;
        Assert.Equal(kept, font.Glyphs.Count);
        Assert.Equal(kept, session.Errors.Count());
    }

    [Fact]
    public void Both_fields_are_needed()
    {
        var (session, _) = Import(null);
        using var _s = session;
        Assert.Single(session.Errors);
    }
}
