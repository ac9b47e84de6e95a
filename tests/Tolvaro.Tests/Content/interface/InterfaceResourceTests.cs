/*
 * Loads the kit's pictures and figure font through Assets by path, inside a session whose error
 * list must stay empty. One test covers the pictures, the other ties the font, its sheet and its
 * descriptor together.
 */
namespace Tolvaro.Tests.Content;

/// <summary>The kit's pictures and figures load by path, without painting a pixel until they are drawn.</summary>
public sealed class InterfaceResourceTests
{
    [Fact]
    public void EveryPictureOfTheKitLoadsAndFitsTheWindow()
    {
        using var session = new Session();
        var paths = Library.Catalogue.ResourcePaths.Where(path => path.StartsWith(InterfaceLibrary.Pictures, StringComparison.Ordinal) || path.StartsWith(InterfaceLibrary.IconPictures, StringComparison.Ordinal)).ToList();

        // Ties the catalogue to the enum by count: an icon added without a registered picture
        // fails here.
        Assert.Equal(Enum.GetValues<Icon>().Length, paths.Count(path => path.StartsWith(InterfaceLibrary.IconPictures, StringComparison.Ordinal)));
        // The pattern fails on null as well as on a texture that does not fit the window, and the
        // message gives the path.
        Assert.All(paths, path => Assert.True(Assets.Load<Texture>(path) is { FitsWindow: true }, path));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void TheFigureFontComesAsSheetDescriptorAndFont()
    {
        using var session = new Session();
        var sheet = Assets.Load<Texture>(InterfaceLibrary.FigureSheet)!;
        var descriptor = Assets.Load<string>(InterfaceLibrary.FigureDescriptor)!;
        var font = Assets.Load<TableFont>(InterfaceLibrary.Figures)!;

        var common = System.Xml.Linq.XDocument.Parse(descriptor).Root!.Element("common")!;
        Assert.Equal(sheet.Width.ToString(System.Globalization.CultureInfo.InvariantCulture), common.Attribute("scaleW")!.Value);
        Assert.Equal(sheet.Height.ToString(System.Globalization.CultureInfo.InvariantCulture), common.Attribute("scaleH")!.Value);
        Assert.False(sheet.FitsWindow);
        // The font must hold the very texture that the path loads, not an equal copy.
        Assert.Same(sheet, font.SheetFor(20).Texture);
        Assert.Empty(session.Errors);
    }
}
