namespace Tolvaro.Content;

public static partial class Kit
{
    // A window's panel: room for the title above the rows, and a margin around them.
    const float TitleBand = 72, Margin = 24;

    /// <summary>
    /// A window: a veil over the screen, and a glass panel in its middle with the title and the parts made for
    /// <paramref name="behaviour"/>, their rows laid out from the top. It stands at (0, 0, 0), as a full-screen window does.
    /// </summary>
    /// <param name="width">Of the panel, in reference pixels.</param>
    /// <param name="veiled">Whether what is behind is darkened; a window that shares the screen with the scene is not.</param>
    public static SceneObject Window(string title, Component behaviour, float width = 400, bool veiled = true) =>
        Window(title, behaviour, width, WaitingRows(), veiled);

    /// <summary>A window whose panel has room for <paramref name="rows"/> rows, filled or not.</summary>
    public static SceneObject Window(string title, Component behaviour, float width, int rows, bool veiled = true)
    {
        float height = TitleBand + rows * (RowHeight + Gap) - Gap + Margin;
        // Centred, but with its corner on the grid, as everything in it is.
        var panel = new Rect(OnGrid((Screen.ReferenceWidth - width) / 2), OnGrid((Screen.ReferenceHeight - height) / 2), width, height);
        var window = new SceneObject(title, behaviour);
        if (veiled) window.AddChild(Veil());
        window.With(
            Placed(new SceneObject("Panel", PictureOf(KitPictures.Panel, KitPictures.PanelBorder)), panel),
            TitleLabel(title, panel),
            Placed(new SceneObject("Rule", PictureOf(KitPictures.Rule, lift: Well)), new Rect(panel.X + Margin, panel.Top - 58, panel.Width - 2 * Margin, 2)));
        LayOut(window, panel, Margin, TitleBand);
        return window;
    }

    /// <summary>A glass panel on the screen: the back of a bar, a card or a group of instruments.</summary>
    public static Picture Panel(Rect rect, bool inset = false)
    {
        var part = new SceneObject("Panel", PictureOf(inset ? KitPictures.Inset : KitPictures.Panel, KitPictures.PanelBorder, inset ? Well : Pane));
        Part(part, null, rect, area => Fill(part, area));
        return part.Get<Picture>();
    }

    /// <summary>The dark veil of a window, over the whole screen.</summary>
    static SceneObject Veil() => Placed(new SceneObject("Veil", PictureOf(KitPictures.Shade, lift: Behind)), new Rect(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight));

    static SceneObject TitleLabel(string title, Rect panel)
    {
        var label = new Label(Typeface.Bold) { Text = title, Size = TitleText, Across = Align.Middle, MaxWidth = panel.Width - 2 * Margin, Lift = Mark, HasShadow = true };
        return new SceneObject("Title", label) { LocalPosition = At(new(panel.Centre.X, panel.Top - 34)) };
    }

    static float OnGrid(float value) => MathF.Floor(value / Grid) * Grid;

    static SceneObject Placed(SceneObject part, Rect area)
    {
        Fill(part, area);
        return part;
    }
}
