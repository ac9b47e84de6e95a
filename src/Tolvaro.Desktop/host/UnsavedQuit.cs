namespace Tolvaro.Desktop;

/// <summary>
/// The question put when the player quits while the profile cannot be saved: what was played since the last save would be
/// lost. Stay goes back to the game, which keeps trying; Quit anyway ends it, and so does closing the window once more. While
/// it is asked the game stands still and its own buttons take no input; a retry that saves meanwhile ends the game as asked.
/// </summary>
public sealed class UnsavedQuit : Behaviour
{
    const float Front = 10_100; // above every screen of the game and the host's toasts

    public Button? stay, quit;

    readonly ProfileStore store;
    readonly Preferences preferences;
    readonly List<Button> frozen = [];
    float timeScale = 1;
    bool quitAnyway;

    UnsavedQuit(ProfileStore store, Preferences preferences) => (this.store, this.preferences) = (store, preferences);

    /// <summary>True while the question is on the screen.</summary>
    public bool Asking { get; private set; }

    /// <summary>Puts the question, hidden, on the stage; it stays across scene changes.</summary>
    public static UnsavedQuit Prepare(Stage stage, ProfileStore store)
    {
        var question = new UnsavedQuit(store, store.Preferences);
        Kit.Text("Your progress cannot be saved just now. If you quit, what you did since the last save is lost.", row: 0, size: 16, colour: Palette.QuietText, rows: 2);
        question.stay = Kit.PrimaryButton<Button>("Stay", row: 2, col: 0, icon: Icon.Plane);
        question.quit = Kit.Button<Button>("Quit anyway", ButtonStyle.Bad, row: 2, col: 1, icon: Icon.Exit);
        var window = Kit.Window("Not saved", question, width: 480);
        window.OutlivesScene = true;
        // The question most often comes over the game's own, whose words would show through one veil and one pane of glass.
        foreach (var name in (ReadOnlySpan<string>)["Veil", "Panel"])
            if (window.Child(name) is { } part) window.AddChild(Copy(part));
        foreach (var part in window.Children) part.LocalPosition += new Vector3(0, 0, Front);
        stage.Scene.Add(window);
        window.SwitchWithChildren(false);
        return question;
    }

    static SceneObject Copy(SceneObject part)
    {
        var shown = part.Get<Picture>();
        var copy = new Picture { Texture = shown.Texture, Border = shown.Border, Inset = shown.Inset, Lift = shown.Lift, Tint = shown.Tint, AddsScale = shown.AddsScale };
        return new SceneObject(part.Name, copy) { LocalPosition = part.LocalPosition, LocalScale = part.LocalScale };
    }

    /// <summary>Whether the game may end now: it saves first, and asks the player when that fails.</summary>
    public bool MayEnd()
    {
        // Closing the window again while asked is the player's answer.
        if (quitAnyway || Asking) return true;
        preferences.Save();
        if (!store.Failing) return true;
        Ask();
        return false;
    }

    void Ask()
    {
        Asking = true;
        Object.SwitchWithChildren(true);
        foreach (var part in Scene.Current.Objects)
            foreach (var button in part.Components.OfType<Button>())
                if (button != stay && button != quit && button.isAccepetInput)
                {
                    button.isAccepetInput = false;
                    button.isEnter = false;
                    frozen.Add(button);
                }
        timeScale = Clock.Scale;
        Clock.Scale = 0;
        Log.Warning("The player quit while the profile cannot be saved, and was asked whether to stay.");
    }

    void Close()
    {
        Asking = false;
        foreach (var button in frozen) button.isAccepetInput = true;
        frozen.Clear();
        Clock.Scale = timeScale;
        Object.SwitchWithChildren(false);
    }

    protected override void OnFrame()
    {
        if (!Asking) return;
        if (Took(quit) || !store.Failing)
        {
            quitAnyway = true;
            App.Quit();
        }
        else if (Took(stay) || Input.TakeBack()) Close();
    }

    static bool Took(Button? button)
    {
        if (button is not { isClick: true }) return false;
        button.isClick = false;
        return true;
    }
}
