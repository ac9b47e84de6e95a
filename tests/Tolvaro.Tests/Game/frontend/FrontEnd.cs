namespace Tolvaro.Tests.Game.Frontend;

/// <summary>Runs the real entry scene from a profile, with the desktop's host, and plays it through the mouse and keys.</summary>
sealed class FrontEnd : IDisposable
{
    public const string Scene = "1.PlaneShow";

    public FrontEnd(IReadOnlyDictionary<string, object>? profile = null, DateTime? start = null)
        : this(new Session(new SessionOptions { Profile = PastTheLessons(profile), Start = start ?? new(2030, 6, 1, 12, 0, 0) }))
    {
    }

    /// <summary>
    /// The player of a test has passed every lesson that the profile does not name, so that no hint locks the screen under
    /// test; a test of the tutorial names the lessons not passed. Past the first lesson the hangar pops up today's bonus and
    /// the sale, which such a player has already taken unless the test says otherwise.
    /// </summary>
    public static IReadOnlyDictionary<string, object> PastTheLessons(IReadOnlyDictionary<string, object>? profile)
    {
        var full = new Dictionary<string, object>(profile ?? new Dictionary<string, object>());
        for (int step = 0; step < (int)TurtorialType.Null_End; step++) full.TryAdd($"haspassturtorial{step + 1}", 1);
        full.TryAdd("host.bonusdate", DateOnly.MaxValue.DayNumber);
        full.TryAdd("habuysale", 1);
        full.TryAdd(GameData.HAS_TUTORIAL_BATTLE_FLY_COUNT, 5);
        return full;
    }

    public FrontEnd(SessionOptions options)
        : this(new Session(options with { Profile = PastTheLessons(options.Profile) }))
    {
    }

    FrontEnd(Session session)
    {
        Session = session;
        session.Open(Scene);
    }

    public Session Session { get; private set; }

    public PlaneShowGameManager Manager => PlaneShowGameManager.instance ?? throw new InvalidOperationException("The entry scene has no manager.");
    public UIPlanShowController Controller => Manager.uicontroller!;
    public PlaneShowCamera Rig => Manager.planeShowCamera!;

    /// <summary>Quits without saving and starts a new process on what was flushed, later by <paramref name="later"/>.</summary>
    public void Restart(TimeSpan later = default)
    {
        var next = Session.Restart(later);
        Session.Dispose();
        Session = next;
        Session.Open(Scene);
    }

    public void Click(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button.IsLive, $"{button.Object.Name} is not on the screen.");
        Session.Click(button);
    }

    public void Back() => Session.Press(Key.Back);

    /// <summary>Presses in the hangar's middle band, where a tap opens the close-up.</summary>
    public void TapHangar() => Session.Click(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));

    /// <summary>From the home page to the hangar, and waits for the rig to stand.</summary>
    public void ToHangar()
    {
        Click(UIHomePage.instance?.play);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);
        Session.Step(2);
    }

    /// <summary>Switches kind with the arrow on show and waits until the rig arrives.</summary>
    public void SwitchKind()
    {
        var overlay = UIPlaneShow.instance!;
        Click(PlaneShowCamera.isPassengerPlane ? overlay.rightBt : overlay.leftBt);
        Assert.True(Session.WaitUntil(() => !Rig.isChangePlane, 10), "The rig did not arrive at the other plane.");
    }

    public void Dispose() => Session.Dispose();
}
