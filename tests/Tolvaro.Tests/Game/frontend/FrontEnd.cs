namespace Tolvaro.Tests.Game.Frontend;

/// <summary>Runs the real entry scene from a profile, with the desktop's host, and plays it through the mouse and keys.</summary>
sealed class FrontEnd : IDisposable
{
    public const string Scene = "1.PlaneShow";

    public FrontEnd(IReadOnlyDictionary<string, object>? profile = null, DateTime? start = null)
        : this(new Session(new SessionOptions { Profile = profile ?? new Dictionary<string, object>(), Start = start ?? new(2030, 6, 1, 12, 0, 0) }))
    {
    }

    public FrontEnd(SessionOptions options)
        : this(new Session(options))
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
