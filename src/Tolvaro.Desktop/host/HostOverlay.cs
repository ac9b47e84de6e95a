namespace Tolvaro.Desktop;

/// <summary>
/// What the desktop's host shows over the game: short toasts (a notification that fell due, a store page that is not
/// there, a profile that was set aside) and the title card of a rewarded video. It stays across scene changes.
/// </summary>
public sealed class HostOverlay : Behaviour
{
    // A toast stays long enough to be read at an easy pace: a short line for the least time, a long notice longer.
    const float LeastToastSeconds = 3.5f, ToastSecondsPerLetter = 1 / 16f;
    const float Front = 10_000; // above every screen of the game

    // Reference pixels. The toast stands above the middle of the screen, clear of the buttons along the bottom
    // and of the top bar, and grows downwards from its first line as its text wraps.
    const float ToastWidth = 560, ToastPadding = 16, ToastTop = 296, ToastTextSize = 17;
    const float CardWidth = 480, CardHeight = 200, TitleDrop = 56, HintDrop = 104, BarDrop = 156, BarWidth = 400, BarHeight = 12;

    readonly System.Collections.Concurrent.ConcurrentQueue<string> waiting = []; // the profile may speak from a signal's thread
    readonly Picture toastPanel = Panel(), card = Panel();
    readonly Picture veil = new() { Texture = KitPictures.Shade, Lift = Front - 1 };
    readonly Picture track = Bar(KitPictures.BarTrack), fill = Bar(KitPictures.BarFill(ButtonStyle.Primary));
    readonly Label toastText = Words(Typeface.Regular, ToastTextSize), cardTitle = Words(Typeface.Bold, 26), cardHint = Words(Typeface.Regular, 15);
    readonly List<Range> lines = [];
    readonly LocalHost? host;
    float toastEnds = float.NegativeInfinity;

    HostOverlay(LocalHost? host) => this.host = host;

    /// <summary>Puts the overlay on the stage, with what the storage had to say at start-up as its first toast.</summary>
    public static void Show(Stage stage, LocalHost? host, ProfileStore profile) => Show(stage, host, profile.TakeNotice());

    /// <summary>Puts the overlay on the stage, with <paramref name="notice"/>, if any, as its first toast.</summary>
    public static HostOverlay Show(Stage stage, LocalHost? host, string? notice)
    {
        var overlay = new HostOverlay(host);
        if (notice != null) overlay.waiting.Enqueue(notice);
        if (host != null) host.Toast += overlay.waiting.Enqueue;
        stage.Scene.Add(overlay.Build());
        return overlay;
    }

    /// <summary>The toast's panel and its words, and the video card's panel, title, hint and bar, for the tests.</summary>
    public (Picture Panel, Label Text) Toast => (toastPanel, toastText);

    public (Picture Panel, Label Title, Label Hint, Picture Bar) Card => (card, cardTitle, cardHint, fill);

    SceneObject Build()
    {
        veil.Inset = default;
        veil.AddsScale = true;
        cardTitle.Text = "A short film";
        cardHint.Text = "Your reward follows at the end.\nEsc skips it, and the reward.";
        cardHint.Colour = Palette.QuietText;
        cardHint.MaxWidth = CardWidth - 48;
        toastText.MaxWidth = ToastWidth - 2 * ToastPadding;
        toastText.Wraps = true;
        // Nothing shows until a toast or a video asks for it and it has been laid out.
        foreach (Overlay part in (Overlay[])[toastPanel, toastText, veil, card, cardTitle, cardHint, track, fill]) part.Enabled = false;
        // The parts stand side by side, not one in another, as an object's position adds to its parent's.
        static SceneObject Part(string name, Component part) => new(name, part);
        var fullScreen = Rect.Centred(1, 1);
        return new SceneObject("HostOverlay", this) { OutlivesScene = true }.With(
            Part("Toast", toastPanel), Part("ToastText", toastText),
            new SceneObject("Veil", veil) { LocalPosition = new(0.5f, 0.5f, 0), LocalScale = new(fullScreen.Width, fullScreen.Height, 1) },
            Part("Card", card), Part("Title", cardTitle), Part("Hint", cardHint), Part("Track", track), Part("Fill", fill));
    }

    protected override void OnFirstFrame() => Refresh();

    protected override void OnFrame() => Refresh();

    void Refresh()
    {
        float now = Clock.RealTime;
        if (now >= toastEnds && waiting.TryDequeue(out var next))
        {
            toastText.Text = next;
            toastEnds = now + MathF.Max(LeastToastSeconds, next.Length * ToastSecondsPerLetter);
        }
        bool toastShown = now < toastEnds;
        if (toastPanel.Enabled != toastShown) toastPanel.Enabled = toastText.Enabled = toastShown;

        var video = host?.Video;
        bool videoShown = video != null;
        if (card.Enabled != videoShown) card.Enabled = veil.Enabled = cardTitle.Enabled = cardHint.Enabled = track.Enabled = fill.Enabled = videoShown;

        // Sizes follow the screen, which a test may change between runs.
        if (toastShown) LayToast();
        if (video != null) LayCard(video.Progress(now));
    }

    void LayToast()
    {
        float size = toastText.Lay(lines);
        float textHeight = size * (1 + (lines.Count - 1) * toastText.LineSpacing);
        float height = MathF.Max(64, textHeight + 2 * ToastPadding + 8);
        var panel = new Rect((Screen.ReferenceWidth - ToastWidth) / 2, ToastTop - height, ToastWidth, height);
        Place(toastPanel, panel);
        Put(toastText, panel.Centre);
    }

    void LayCard(float progress)
    {
        var panel = new Rect((Screen.ReferenceWidth - CardWidth) / 2, (Screen.ReferenceHeight - CardHeight) / 2, CardWidth, CardHeight);
        Place(card, panel);
        Put(cardTitle, new(panel.Centre.X, panel.Top - TitleDrop));
        Put(cardHint, new(panel.Centre.X, panel.Top - HintDrop));
        var bar = new Rect(panel.Centre.X - BarWidth / 2, panel.Top - BarDrop - BarHeight / 2, BarWidth, BarHeight);
        Place(track, bar);
        Place(fill, bar with { Width = MathF.Max(BarHeight, BarWidth * progress) });
    }

    /// <summary>Sets a picture over <paramref name="area"/>, in reference pixels from the lower left corner.</summary>
    static void Place(Picture picture, Rect area)
    {
        picture.Object.LocalPosition = Kit.At(area.Centre);
        picture.Inset = Rect.Centred(area.Width, area.Height).Scaled(Screen.PerReferencePixel);
    }

    /// <summary>Hangs a label from <paramref name="point"/>, in reference pixels.</summary>
    static void Put(Label label, Vector2 point) => label.Object.LocalPosition = Kit.At(point);

    static Picture Panel() => new() { Texture = KitPictures.Panel, Border = KitPictures.PanelBorder, Lift = Front };

    static Picture Bar(Texture texture) => new() { Texture = texture, Border = KitPictures.BarBorder, Lift = Front + 1 };

    static Label Words(Font font, float size) => new(font) { Size = size, Across = Align.Middle, Lift = Front + 1, HasShadow = true };
}
