/*
 * Builds kit screens at several screen sizes and checks where their text, rows and buttons land.
 * Each test opens a session with its screen size first, makes the parts, and then calls Kit.Window
 * or Kit.Group, which gathers them into a tree. Areas come back in screen pixels, so InReference
 * and TextBox bring them to reference pixels before Within and Overlap compare them.
 */
namespace Tolvaro.Tests.Content;

/// <summary>The kit's screens keep their text whole and apart, and their buttons where they are drawn, on any screen.</summary>
public sealed class KitLayoutTests
{
    public static TheoryData<string, int, int> Screens()
    {
        // Only the sample's name goes into the data. The test looks up its builder and runs it
        // once its own session is open. Six samples at three sizes make 18 cases.
        var data = new TheoryData<string, int, int>();
        foreach (var (name, _) in KitSamples.All)
            foreach (var (width, height) in new[] { (800, 480), (1280, 720), (1024, 768) }) data.Add(name, width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TextIsLargeEnoughWholeAndApart(string sample, int width, int height)
    {
        using var session = new Session(new() { ScreenWidth = width, ScreenHeight = height });
        var screen = KitSamples.All.Single(entry => entry.Name == sample).Build();
        var boxes = screen.AllInTree<Label>().Select(label => (label, Box: TextBox(label))).ToList();

        foreach (var (label, box) in boxes)
        {
            Assert.True(label.Lay([]) >= Kit.LeastText, $"\"{label.Text}\" is set at {label.Lay([])}.");
            // Words on a button or a counter stay within it.
            if (label.Object.Parent?.Find<Picture>() is { Texture: not null } back && !label.Object.Parent.Name.StartsWith("Panel", StringComparison.Ordinal))
                Assert.True(Within(box, InReference(back.Area), slack: 0.5f), $"\"{label.Text}\" spills out of {label.Object.Parent.Name}.");
            Assert.True(box.X >= 0 && box.Right <= Screen.ReferenceWidth && box.Y >= 0 && box.Top <= Screen.ReferenceHeight, $"\"{label.Text}\" leaves the screen.");
        }
        // Starting j after i compares each pair once and keeps a box from being tested against
        // itself.
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
                Assert.False(Overlap(boxes[i].Box, boxes[j].Box), $"\"{boxes[i].label.Text}\" overlaps \"{boxes[j].label.Text}\".");
    }

    [Theory]
    [InlineData(800, 480)]
    [InlineData(1280, 720)]
    public void WindowRowsFillThePanelOnTheGridWithoutTouching(int width, int height)
    {
        using var session = new Session(new() { ScreenWidth = width, ScreenHeight = height });
        Kit.PrimaryButton<Pressed>("Resume", row: 0);
        Kit.Button<Pressed>("Retry", row: 1);
        Kit.Button<Pressed>("Settings", row: 2, col: 0);
        Kit.Button<Pressed>("Menu", row: 2, col: 1);
        var close = Kit.CloseButton<Pressed>();
        var window = Kit.Window("Paused", new Pressed(), 360);

        var panel = InReference(window.Child("Panel")!.Get<Picture>().Area);
        // The close button carries a Pressed too, so it is left out by reference. The list follows
        // the order of creation, which the width check at the end relies on: index 0 is "Resume"
        // and index 2 is "Settings".
        var buttons = window.Children.Where(child => child.Find<Pressed>() is { } pressed && pressed != close).Select(child => InReference(child.Get<Picture>().Area)).ToList();
        // The close button sits in the title band's corner, clear of the title and of the rows.
        var corner = InReference(close.Object.Get<Picture>().Area);
        Assert.True(Within(corner, panel, slack: 0.01f) && corner.Right > panel.Centre.X + 120);
        Assert.False(Overlap(corner, TextBox(window.Child("Title")!.Get<Label>())));
        Assert.All(buttons, button => Assert.False(Overlap(corner, button)));
        Assert.Equal(4, buttons.Count);
        Assert.All(buttons, button => Assert.True(Within(button, panel, slack: 0.01f)));
        Assert.All(buttons, button => Assert.Equal(Kit.RowHeight, button.Height, 0.01f));
        // A value passes when rounding it to the nearest grid step leaves it where it was. On a
        // grid of 8, 24 passes, while 26 rounds to 24 and fails.
        foreach (var value in buttons.SelectMany(button => new[] { button.X, button.Y, button.Right, button.Top, panel.X, panel.Y }))
            Assert.Equal(MathF.Round(value / Kit.Grid) * Kit.Grid, value, 0.01f);
        for (int i = 0; i < buttons.Count; i++)
            for (int j = i + 1; j < buttons.Count; j++) Assert.False(Overlap(buttons[i], buttons[j]));
        // Each row is as wide as the first, so the columns of a row share its width.
        Assert.Equal(buttons[0].Width, buttons[2].Width * 2 + Kit.Gap, 0.01f);
    }

    [Theory]
    [InlineData(800, 480, 1, 1)]
    [InlineData(1280, 720, 1.6f, 1.5f)]
    public void ButtonsAreHitWhereTheyAreDrawn(int width, int height, float scaleX, float scaleY)
    {
        // The two axes scale apart: 1280 / 800 is 1.6 and 720 / 480 is 1.5, so a button of 48 by
        // 48 must cover 76.8 by 72 pixels.
        using var session = new Session(new() { ScreenWidth = width, ScreenHeight = height });
        var icon = Kit.IconButton<Pressed>(Icon.Pause, rect: new Rect(736, 424, 48, 48));
        var wide = Kit.Button<Pressed>("Land", rect: new Rect(16, 176, 120, 48), icon: Icon.Landing);
        // At a fraction of 0.5 the fill of this bar, 200 wide, must be 100 reference pixels wide.
        var fill = Kit.ProgressBar(rect: new Rect(100, 40, 200, 12), fraction: 0.5f);
        Kit.Group("Hud");

        Assert.Equal(new Rect(736 * scaleX, 424 * scaleY, 48 * scaleX, 48 * scaleY), Rounded(icon.Object.Get<Picture>().Area));
        Assert.Equal(new Rect(16 * scaleX, 176 * scaleY, 120 * scaleX, 48 * scaleY), Rounded(wide.Object.Get<Picture>().Area));
        // The fill grows from the bar's left end: its inset starts at its anchor.
        Assert.Equal(new Rect(100 * scaleX, 40 * scaleY, 100 * scaleX, 12 * scaleY), Rounded(fill.Area));
        Assert.Equal(Vector2.Zero, fill.Inset.Corner);
    }

    [Fact]
    public void PartsLeftOverFromAnEndedRunStayOutOfTheNextWindow()
    {
        // This run ends with a button that no window has gathered. Were it still waiting, the next
        // window would take it as a child and grow to reach row 3.
        using (new Session()) Kit.Button<Pressed>("Stray", row: 3);
        using var session = new Session();
        Kit.PrimaryButton<Pressed>("Resume", row: 0);
        var window = Kit.Window("Paused", new Pressed());
        Assert.Equal(["Resume"], window.Children.Where(child => child.Find<Pressed>() != null).Select(child => child.Name));
        // One row of room, not four.
        Assert.True(window.Child("Panel")!.Get<Picture>().Area.Height < 200);
    }

    [Fact]
    public void APartWithNeitherRowNorRectangleIsRefused()
    {
        using var session = new Session();
        Assert.Throws<ArgumentException>(() => Kit.Button<Pressed>("Lost"));
    }

    /// <summary>The box that a label's text covers, in reference pixels.</summary>
    internal static Rect TextBox(Label label)
    {
        // Lay fills the list with the range of each line and returns the text size. Measure gives
        // a width per unit of size, so the widest line is multiplied by it. Height is one size
        // plus a step for each further line: size 20, three lines and a spacing of 1.2 give 20 *
        // (1 + 2.4) = 68. The text needs at least one line, as Max throws on an empty list.
        List<Range> lines = [];
        float size = label.Lay(lines);
        float width = lines.Max(line => label.Font.Measure(label.Text.AsSpan(line))) * size;
        float height = size * (1 + (lines.Count - 1) * label.LineSpacing);
        var anchor = (label.Anchor + label.Offset) / Screen.PerReferencePixel;
        // The cast relies on Align counting 0, 1, 2 from start to end. A width of 100 at anchor
        // 400 gives a left edge of 400, 350 or 300.
        float left = anchor.X - width * (int)label.Across / 2;
        return new(left, anchor.Y - height / 2, width, height);
    }

    internal static Rect InReference(Rect area) => area.Scaled(new Vector2(1) / Screen.PerReferencePixel);

    /// <summary>
    /// Scaled floats carry small errors and the test compares whole rectangles for equality, so
    /// both are settled to hundredths first.
    /// </summary>
    static Rect Rounded(Rect area) => new(MathF.Round(area.X, 2), MathF.Round(area.Y, 2), MathF.Round(area.Width, 2), MathF.Round(area.Height, 2));

    /// <summary>
    /// Slack widens the outer rectangle on all four sides, and an inner edge lying exactly on the
    /// limit still counts as within.
    /// </summary>
    internal static bool Within(Rect inner, Rect outer, float slack) =>
        inner.X >= outer.X - slack && inner.Right <= outer.Right + slack && inner.Y >= outer.Y - slack && inner.Top <= outer.Top + slack;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    internal static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;
}
