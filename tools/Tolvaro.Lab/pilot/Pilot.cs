namespace Tolvaro.Lab;

/// <summary>
/// A pilot at the desk: it holds the steering keys as a person does, one change a frame, and knows how long it has flown.
/// Each kind of plane has its own pilot: the airliner's steers with W, A, S and D and the throttle rod; the fighter's adds
/// Space for the boost and the rocket button.
/// </summary>
public abstract class Pilot(Session session)
{
    readonly long firstFrame = session.Frames;
    bool left, right, up, down, boost;

    public Session Session => session;

    /// <summary>Seconds of game time since the pilot took the seat.</summary>
    public float Seconds => (session.Frames - firstFrame) / 60f;

    /// <summary>Seconds of game time from the seat to the end of the flight, before the result window.</summary>
    public float FlightSeconds { get; protected set; }

    /// <summary>Flies the current task to its end and waits for the result window; true when it was won.</summary>
    public abstract bool FlyTask();

    /// <summary>A word on how a lost flight ended.</summary>
    public abstract string Why();

    /// <summary>Presses the HUD's pause button and waits for the pause window to stand.</summary>
    public abstract bool Pause();

    /// <summary>Presses the pause window's resume button.</summary>
    public bool Resume()
    {
        if (UIPause.instance?.resumeBt is not { Object.IsLive: true } resume) return false;
        session.Step(30);
        session.Click(resume);
        return GameManager.instance is { isPause: false };
    }

    /// <summary>Paused, tilt steering chosen in the pause window, where a player finds it, and the flight resumed.</summary>
    public bool ChooseTilt()
    {
        if (GameData.isGravityContrl) return true;
        if (!Pause()) return false;
        session.Step(30);
        if (UIPause.instance?.gravitySwitchBt is { Object.IsLive: true } tilt) session.Click(tilt);
        session.Step(3);
        Resume();
        return GameData.isGravityContrl;
    }

    /// <summary>A word on how a flight went, won or lost; empty when there is nothing to add.</summary>
    public virtual string Summary() => "";

    /// <summary>Lets go of every key.</summary>
    public void LetGo() => Keys(false, false, false, false);

    /// <summary>A, D, S and W held or let go; only the keys that change are touched.</summary>
    protected void Keys(bool a, bool d, bool s, bool w)
    {
        var input = session.Stage.Input;
        if (a != left) input.SetKey(Key.A, left = a);
        if (d != right) input.SetKey(Key.D, right = d);
        if (s != up) input.SetKey(Key.S, up = s);
        if (w != down) input.SetKey(Key.W, down = w);
    }

    /// <summary>Space held or let go: the fighter's boost.</summary>
    protected void Boost(bool on)
    {
        if (on != boost) session.Stage.Input.SetKey(Key.Space, boost = on);
    }
}
