namespace Tolvaro.Lab;

/// <summary>
/// The tutorial's hints, read as a new player reads them. A hint that a click ends gets a click, after a moment to read it,
/// where its hand points or, without a hand, in the middle of the screen. A hint that waits for a button gets a click on the
/// tip of its hand. A finger held down (the fighter's deck run) is lifted and put down again.
/// </summary>
public sealed partial class CareerPlayer
{
    /// <summary>How long a new player reads a hint before doing what it says, frames.</summary>
    const int ReadingFrames = 40;

    enum Press { None, Lifted, Down }

    int reading;
    Press press;
    bool keepHeld;
    Vector2 pressAt;

    static TurtorialManager? Tutorial => TurtorialManager.instance is { isInTurtorial: true } shown ? shown : null;

    /// <summary>The hint shown, if it is one that waits for its button.</summary>
    static bool ButtonHint(out TurtorialType step)
    {
        step = (TurtorialType)(Tutorial?.currentTurtorial ?? -1);
        return Tutorial != null && step is TurtorialType.PlaneShowNext or TurtorialType.PreviewStart or TurtorialType.HintDailyReward
            or TurtorialType.HintToBattlePlane or TurtorialType.HintCurrentBattlePlane or TurtorialType.HintChangePlane;
    }

    /// <summary>Where the shown hand's finger points, in screen pixels; none while no hand shows.</summary>
    static Vector2? Pointed()
    {
        if (Tutorial?.ojHand is not { IsLive: true } hand) return null;
        return new Vector2(hand.Position.X, hand.Position.Y) * Screen.Size;
    }

    int lastShown = -1;

    /// <summary>Hints shown again after they were passed, other than the fighter's take-off hint in its first five take-offs.</summary>
    public List<string> Repeated { get; } = [];

    /// <summary>Notes each hint as it comes up, and whether it had been passed already.</summary>
    void NoteHint()
    {
        int shown = Tutorial?.currentTurtorial ?? -1;
        if (shown == lastShown) return;
        lastShown = shown;
        if (shown < 0 || !GameData.hasPassTurtorial[shown]) return;
        // The take-off hint counts its showings as it enters: the fifth leaves the count at 5.
        if (shown == (int)TurtorialType.HintBattlePlaneFlyUp && GameData.hasTutorialBattleFlyCount <= 5) return;
        Repeated.Add($"flight {Flights}: step {shown} ({(TurtorialType)shown}) again");
    }

    /// <summary>The player closes the game as soon as this hint shows: <see cref="Play"/> returns, the profile as last flushed.</summary>
    public TurtorialType? QuitAt { get; init; }

    sealed class QuitInAHint : Exception;

    /// <summary>Runs after every frame: the clicks that end hints.</summary>
    void WatchHints()
    {
        NoteHint();
        if (QuitAt is { } quit && Tutorial?.currentTurtorial == (int)quit) throw new QuitInAHint();
        var input = session.Stage.Input;
        switch (press)
        {
            case Press.Lifted:
                input.MoveMouse(pressAt);
                input.SetMouseButton(true);
                press = Press.Down;
                return;
            case Press.Down:
                if (!keepHeld) input.SetMouseButton(false);
                press = Press.None;
                return;
        }
        if (Tutorial == null || ButtonHint(out _))
        {
            reading = 0;
            return;
        }
        if (++reading < ReadingFrames) return;
        reading = 0;
        HintsFollowed++;
        pressAt = Pointed() ?? Screen.Size / 2;
        keepHeld = Input.MouseHeld;
        if (keepHeld)
        {
            input.SetMouseButton(false);
            press = Press.Lifted;
            return;
        }
        input.MoveMouse(pressAt);
        input.SetMouseButton(true);
        press = Press.Down;
    }

    /// <summary>Clicks the tip of the hand of a hint that waits for its button; false when none is shown.</summary>
    bool FollowButtonHint()
    {
        if (!ButtonHint(out var step) || Pointed() is not { } tip) return false;
        // A moment to read it, as the other hints get.
        session.Step(ReadingFrames);
        if (!ButtonHint(out var still) || still != step) return true;
        HintsFollowed++;
        session.Click(tip);
        session.Step(10);
        return true;
    }

    /// <summary>Waits until no hint is shown, the watcher ending the ones that a click ends.</summary>
    bool SettleHints(string where)
    {
        if (session.WaitUntil(() => Tutorial == null || ButtonHint(out _), Patience)) return true;
        Stop($"a hint that no click ends ({where}, step {Tutorial?.currentTurtorial})");
        return false;
    }

    /// <summary>How many hints were followed, by click or by button.</summary>
    public int HintsFollowed { get; private set; }
}
