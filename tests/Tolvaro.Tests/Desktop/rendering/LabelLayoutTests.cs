namespace Tolvaro.Tests.Desktop;

/// <summary>Where a label's ink lands around its anchor.</summary>
public sealed class LabelLayoutTests : IDisposable
{
    Session? session;

    public void Dispose() => session?.Dispose();

    [Theory]
    // across, down, then where the top of the ink lies above the anchor at (400, 240), in screen pixels
    [InlineData(Align.Start, Align.Start, 0)]
    [InlineData(Align.Middle, Align.Middle, 20)]
    [InlineData(Align.End, Align.End, 40)]
    public void Ink_sits_where_the_alignment_puts_it(Align across, Align down, float top)
    {
        var catalogue = new Catalogue();
        catalogue.AddScene("label", () =>
        [
            new SceneObject("camera", new Camera { Background = Colour.Black }),
            new SceneObject("label", new Label(Typeface.Bold) { Text = "HIH", Size = 40 / Typeface.Bold.CapHeight, Across = across, Down = down }) { LocalPosition = new(0.5f, 0.5f, 1) },
        ]);
        session = new Session(new() { Catalogue = catalogue }).Open("label");
        _ = Display.Name;
        using var view = new OffscreenView(800, 480);
        var picture = view.Render(session.Stage);

        var inked = Enumerable.Range(0, 480).SelectMany(row => Enumerable.Range(0, 800).Where(column => picture.At(column, row).Brightness() > 0.5f).Select(column => (column, row))).ToList();
        Assert.NotEmpty(inked);
        float inkLeft = inked.Min(p => p.column) - 400, inkRight = inked.Max(p => p.column) + 1 - 400;
        float inkTop = 240 - inked.Min(p => p.row), inkBottom = 240 - (inked.Max(p => p.row) + 1);
        // The capitals are 40 pixels high; the letters' side bearings leave a few pixels at either end.
        Assert.Equal(top, inkTop, 1.5f);
        Assert.Equal(top - 40, inkBottom, 1.5f);
        float hangsFrom = across switch { Align.Start => inkLeft, Align.Middle => (inkLeft + inkRight) / 2, _ => inkRight };
        Assert.Equal(0, hangsFrom, 4f);
    }
}
