namespace Tolvaro.Lab;

/// <summary>
/// Where a player clicks on the way to each measured place, in screen pixels of the reference layout from the lower
/// left, read from this build's screens without a window. A game launched with the same profile and seed deals the same
/// task cards, so the swipes that bring London's card to the middle are found here too.
/// </summary>
sealed record Layout(Vector2 Play, Vector2 Tasks, Vector2 Start, int Swipes, Vector2 Grip, Vector2 FullThrottle, int Seed)
{
    /// <summary>The view pressed during the deck run, as the fighter's take-off bar asks.</summary>
    public static readonly Vector2 DeckRun = new(Screen.ReferenceWidth / 2f, Screen.ReferenceHeight * 0.55f);

    /// <summary>Where a swipe along the card strip begins and ends.</summary>
    public static Vector2 Swipe(float across) => new(Screen.ReferenceWidth * across, Screen.ReferenceHeight * 0.3f);

    const int London = 8; // airport id
    const int Seeds = 40;

    /// <summary>The clicks for a game started from this profile; the first seed whose task choice offers an airliner flight from London's runway (an emergency landing starts in the air).</summary>
    public static Layout Read(IReadOnlyDictionary<string, object> stored)
    {
        for (int seed = 1; seed <= Seeds; seed++)
            if (TryRead(stored, seed) is { } layout) return layout;
        throw new InvalidOperationException($"No seed up to {Seeds} offers an airliner flight from London's runway.");
    }

    static Layout? TryRead(IReadOnlyDictionary<string, object> stored, int seed)
    {
        using var session = new Session(new SessionOptions { Profile = stored, Seed = seed, Start = DateTime.Now });
        session.Open(PlaneShowScene.Name);
        session.Wait(1);
        var play = Centre(UIHomePage.instance!.play!);
        session.Click(play);
        session.Wait(2);
        var tasks = Centre(UIPlaneShow.instance?.task ?? throw new InvalidOperationException("Play did not lead to the hangar."));
        session.Click(tasks);
        if (!session.WaitUntil(() => UITask.instance?.startgame is { Object.IsLive: true }, 10)) throw new InvalidOperationException("The task button did not lead to the cards.");
        session.Wait(1);
        var ui = UITask.instance!;
        int slot = -1;
        for (int airliner = 0; airliner < UITask.TASK_NUM; airliner += 2)
            if (TaskData.passengerTask[airliner / 2] is { airports: [London, ..] } task && task.taskID != (int)PlayingMethod.Method.PassengerForceLanding) slot = airliner;
        if (slot < 0) return null;
        int swipes = slot - ui.taskIndex;
        var start = Centre(ui.startgame!);
        for (int swipe = 0; swipe < Math.Abs(swipes); swipe++)
        {
            if (swipes > 0) session.Drag(Swipe(0.65f), Swipe(0.35f));
            else session.Drag(Swipe(0.35f), Swipe(0.65f));
            session.Wait(0.6f);
        }
        if (ui.taskIndex != slot) throw new InvalidOperationException($"The swipes brought card {ui.taskIndex}, not {slot}.");
        session.Click(ui.startgame!);
        if (!session.WaitUntil(() => PassengerPlane.instance != null && GameManager.instance?.speedBt != null, 30)) throw new InvalidOperationException("Start did not lead to the flight.");
        session.Step(2);
        var rod = GameManager.instance!.speedBt!;
        var grip = Centre(rod);
        return new(play, tasks, start, swipes, grip, grip with { Y = (rod.originPos.Y + rod.maxLength) * Screen.Height }, seed);
    }

    static Vector2 Centre(Component button) => button.Object.Get<Picture>().Area.Centre;
}
