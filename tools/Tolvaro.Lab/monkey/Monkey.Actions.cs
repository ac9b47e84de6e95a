namespace Tolvaro.Lab;

// The player's hands: one mouse and the keys.
public sealed partial class Monkey
{
    /// <summary>Hears each step as it is taken, with what was on the screen: for a replay of a fault.</summary>
    public static Action<string>? Trace;

    static readonly Key[] HeldKeys = [Key.W, Key.A, Key.S, Key.D, Key.Space];

    /// <summary>One thing a person might do, chosen at random, and the frames it takes.</summary>
    void Act()
    {
        int roll = dice.Next(100);
        var buttons = Pressable();
        Trace?.Invoke($"step {step}  roll {roll}  {session.Stage.Scene.Name}/{GameState.state}  hint {(TurtorialManager.instance is { isInTurtorial: true } hint ? hint.currentTurtorial : -1)}  "
            + $"{buttons.Count} to press  frame {session.Frames}{(GameManager.gameOver ? "  flight over" : "")}  time scale {Clock.Scale.ToString(System.Globalization.CultureInfo.InvariantCulture)}  windows {string.Join(",", OpenWindows())}");
        if (roll < 45 && buttons.Count > 0)
        {
            var pick = buttons[dice.Next(buttons.Count)];
            Trace?.Invoke("   click " + pick.Object.Name + " of " + pick.Object.Parent?.Name);
            var before = Screenful();
            session.Click(pick);
            // A button may answer a few frames later, as a window that slides in does.
            if (Screenful() == before) session.Step(AnswerFrames);
            if (Screenful() == before) dead.Add(pick);
        }
        else if (roll < 60) session.Click(Anywhere());
        else if (roll < 70) session.Drag(Anywhere(), Anywhere(), frames: dice.Next(2, 16));
        else if (roll < 80) session.Press(dice.Next(2) == 0 ? Key.Back : HeldKeys[dice.Next(HeldKeys.Length)]);
        else if (roll < 86) Hold(HeldKeys[dice.Next(HeldKeys.Length)], dice.Next(10, 120));
        else if (roll < 90) LoseFocus(dice.Next(1, 90));
        else if (roll < 92) session.Now += TimeSpan.FromMinutes(dice.Next(1, 3 * 24 * 60));
        else if (roll < 93) SetClockYears();
        else if (roll < 95) KillSoon(TimeSpan.FromMinutes(dice.Next(0, 2 * 24 * 60)));
        else if (folder != null && dice.Next(4) == 0) Refuse(!refusing);
        else session.Wait(dice.Next(2, 30) / 10f);
    }

    /// <summary>A kill now, between two steps, or at a random frame of what comes next.</summary>
    void KillSoon(TimeSpan later)
    {
        if (dice.Next(2) == 0) Kill(later);
        else killAt = (session.Frames + dice.Next(1, 90), later);
    }

    IEnumerable<string> OpenWindows() => session.Stage.Scene.Objects.SelectMany(root => root.Tree())
        .Where(part => part.IsLive && part.Name.StartsWith("UI", StringComparison.Ordinal)).Select(part => part.Name).Distinct();

    /// <summary>The player sets the clock years forward or back, but keeps it within a lifetime of the game's release.</summary>
    void SetClockYears()
    {
        int years = dice.Next(1, 16) * (dice.Next(2) == 0 ? -1 : 1);
        if (session.Now.Year + years is < 1995 or > 2075) years = -years;
        Trace?.Invoke($"   clock {years:+#;-#} years");
        session.Now = session.Now.AddYears(years);
    }

    Vector2 Anywhere() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);

    void Hold(Key key, int frames)
    {
        session.Stage.Input.SetKey(key, true);
        session.Step(frames);
        session.Stage.Input.SetKey(key, false);
        session.Step();
    }

    void LoseFocus(int frames)
    {
        session.Stage.Input.SetFocus(false);
        session.Step(frames);
        session.Stage.Input.SetFocus(true);
        session.Step(2);
    }

    /// <summary>Frames a pressed button may take to show that it did something.</summary>
    const int AnswerFrames = 10;

    /// <summary>Buttons pressed on this screen that changed nothing: they are no way on.</summary>
    readonly HashSet<Button> dead = [];

    /// <summary>
    /// What a press can change, in short: the scene and screen, the windows, what is live, the time scale, the lesson's
    /// step and the profile. Two looks that agree saw a press that did nothing.
    /// </summary>
    (string Scene, GameState.State State, int Live, float Scale, int Hint, int Profile) Screenful()
    {
        int live = 0;
        foreach (var root in session.Stage.Scene.Objects)
            foreach (var part in root.Tree())
                if (part.IsLive) live++;
        int profile = 0;
        foreach (var (key, value) in session.Preferences.Values) profile = HashCode.Combine(profile, key, value);
        int hint = TurtorialManager.instance is { isInTurtorial: true } lesson ? lesson.currentTurtorial : -1;
        return (session.Stage.Scene.Name, GameState.state, live, Clock.Scale, hint, profile);
    }

    /// <summary>The buttons that a click at their middle would press now.</summary>
    List<Button> Pressable()
    {
        var pressable = new List<Button>();
        foreach (var root in session.Stage.Scene.Objects)
        {
            foreach (var button in root.AllInTree<Button>())
            {
                if (!button.IsLive || !button.isAccepetInput || button.Object.Find<Picture>() is not { } face) continue;
                if (button.isTexturePos(face.Area.Centre, button.BtCamera)) pressable.Add(button);
            }
        }
        return pressable;
    }
}
