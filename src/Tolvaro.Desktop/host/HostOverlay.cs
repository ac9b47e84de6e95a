namespace Tolvaro.Desktop;

/// <summary>
/// What the desktop's host shows over the game: short toasts (a notification that fell due, a store page that is not
/// there, a profile that was set aside) and the title card of a rewarded video. It stays across scene changes.
/// </summary>
sealed class HostOverlay : Behaviour
{
    const float ToastSeconds = 3.5f; // long enough to read two lines
    const float Front = 10_000; // above every screen of the game
    const float ToastWidth = 520, ToastHeight = 64, CardWidth = 480, CardHeight = 200; // reference pixels

    readonly Queue<string> waiting = [];
    readonly Picture toastPanel = Panel(ToastWidth, ToastHeight), card = Panel(CardWidth, CardHeight);
    readonly Picture veil = new() { Texture = KitPictures.Shade, Lift = Front - 1 };
    readonly Label toastText = Words(Typeface.Regular, 17), cardTitle = Words(Typeface.Bold, 26), cardHint = Words(Typeface.Regular, 15);
    readonly LocalHost? host;
    float toastEnds = float.NegativeInfinity;

    HostOverlay(LocalHost? host) => this.host = host;

    /// <summary>Puts the overlay on the stage, with what the storage had to say at start-up as its first toast.</summary>
    public static void Show(Stage stage, LocalHost? host, ProfileStore profile)
    {
        var overlay = new HostOverlay(host);
        if (profile.TakeNotice() is { } notice) overlay.waiting.Enqueue(notice);
        if (host != null) host.Toast += overlay.waiting.Enqueue;
        stage.Scene.Add(overlay.Build());
    }

    SceneObject Build()
    {
        var fullScreen = Rect.Centred(1, 1);
        veil.Inset = default;
        veil.AddsScale = true;
        cardTitle.Text = "A short film";
        cardHint.Text = "Your reward follows at the end.  Esc skips it, and the reward.";
        cardHint.Colour = Palette.QuietText;
        cardHint.MaxWidth = CardWidth - 48;
        toastText.MaxWidth = ToastWidth - 40;
        toastText.Wraps = true;
        return new SceneObject("HostOverlay", this) { OutlivesScene = true }.With(
            new SceneObject("Toast", toastPanel) { LocalPosition = new(0.5f, 0.16f, 0) }.With(new SceneObject("Text", toastText) { LocalPosition = new(0.5f, 0.16f, 0) }),
            new SceneObject("Veil", veil) { LocalPosition = new(0.5f, 0.5f, 0), LocalScale = new(fullScreen.Width, fullScreen.Height, 1) },
            new SceneObject("Card", card) { LocalPosition = new(0.5f, 0.5f, 0) }.With(
                new SceneObject("Title", cardTitle) { LocalPosition = new(0.5f, 0.56f, 0) },
                new SceneObject("Hint", cardHint) { LocalPosition = new(0.5f, 0.44f, 0) }));
    }

    protected override void OnFirstFrame() => Refresh();

    protected override void OnFrame() => Refresh();

    void Refresh()
    {
        float now = Clock.RealTime;
        if (now >= toastEnds && waiting.TryDequeue(out var next))
        {
            toastText.Text = next;
            toastEnds = now + ToastSeconds;
        }
        bool toastShown = now < toastEnds;
        if (toastPanel.Enabled != toastShown) toastPanel.Enabled = toastText.Enabled = toastShown;

        bool videoShown = host?.Video != null;
        if (card.Enabled != videoShown) card.Enabled = veil.Enabled = cardTitle.Enabled = cardHint.Enabled = videoShown;
        // Sizes follow the screen, which a test may change between runs.
        var scale = Screen.PerReferencePixel;
        toastPanel.Inset = Rect.Centred(ToastWidth, ToastHeight).Scaled(scale);
        card.Inset = Rect.Centred(CardWidth, CardHeight).Scaled(scale);
    }

    static Picture Panel(float width, float height) => new() { Texture = KitPictures.Panel, Border = KitPictures.PanelBorder, Lift = Front, Inset = Rect.Centred(width, height) };

    static Label Words(Font font, float size) => new(font) { Size = size, Across = Align.Middle, Lift = Front + 1, HasShadow = true };
}
