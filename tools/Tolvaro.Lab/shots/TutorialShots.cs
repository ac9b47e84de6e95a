namespace Tolvaro.Lab;

/// <summary>Each of the tutorial's hints as a new player meets it, from the profile that has passed the steps before it.</summary>
static class TutorialShots
{
    static TurtorialManager? Tutorial => TurtorialManager.instance;

    /// <summary>A player who has passed every step but these; the fighter's take-off hint is over unless it is one of them.</summary>
    static Dictionary<string, object> AllBut(params TurtorialType[] steps)
    {
        var profile = new Dictionary<string, object>
        {
            [GameData.IS_GRAVITY] = 1,
            [GameData.HAS_TUTORIAL_BATTLE_FLY_COUNT] = steps.Contains(TurtorialType.HintBattlePlaneFlyUp) ? 0 : 5,
            // Today's bonus taken and the sale bought, so that neither comes up over the hangar.
            ["host.bonusdate"] = DateOnly.MaxValue.DayNumber,
            ["habuysale"] = 1,
        };
        for (int step = 0; step < (int)TurtorialType.Null_End; step++) profile[$"haspassturtorial{step + 1}"] = steps.Contains((TurtorialType)step) ? 0 : 1;
        return profile;
    }

    /// <summary>A new player: no step passed.</summary>
    static Dictionary<string, object> Before(TurtorialType step) => AllBut([.. Enum.GetValues<TurtorialType>().Where(each => each >= step && each < TurtorialType.Null_End)]);

    /// <summary>Plays on until the hint shows, then gives its hand a moment of real time to move.</summary>
    static void Shown(Session session, TurtorialType step, float seconds = 20)
    {
        if (!session.WaitUntil(() => Tutorial is { isInTurtorial: true } shown && shown.currentTurtorial == (int)step, seconds))
            throw new InvalidOperationException($"the hint {step} did not show (step {Tutorial?.currentTurtorial}, shown {Tutorial?.isInTurtorial})");
        session.Wait(0.7f);
    }

    static Shot Hint(TurtorialType step, string name, Action<Session> arrange, Dictionary<string, object>? profile = null) =>
        new($"hint-{(int)step:00}-{name}", session =>
        {
            arrange(session);
            Shown(session, step);
        }, new() { Profile = profile ?? AllBut(step) });

    static Session Hangar(Session session)
    {
        session.Open(PlaneShowScene.Name);
        session.Click(UIHomePage.instance!.play!);
        session.Step(2);
        return session;
    }

    /// <summary>Full throttle and the nose held up with S until the hint shows.</summary>
    static void ClimbTo(Session session, TurtorialType step)
    {
        var rod = GameManager.instance!.speedBt!;
        var grip = rod.Object.Get<Picture>().Area.Centre;
        session.Drag(grip, grip with { Y = (rod.originPos.Y + rod.maxLength) * Screen.Height });
        session.Stage.Input.SetKey(Key.S, true);
        session.WaitUntil(() => Tutorial is { isInTurtorial: true } shown && shown.currentTurtorial == (int)step, 90);
        session.Stage.Input.SetKey(Key.S, false);
    }

    // The first lines of a new player, and a line of each play mode that has a hint of its own.
    const int FirstAirliner = 4, FirstFighter = 8;

    public static IEnumerable<Shot> All =>
    [
        Hint(TurtorialType.PlaneShowNext, "hangar", session => Hangar(session), Before(TurtorialType.PlaneShowNext)),
        Hint(TurtorialType.PreviewStart, "tasks", session => session.Open("2.TaskPreview"), Before(TurtorialType.PreviewStart)),
        Hint(TurtorialType.HintEnterPassenger, "first-flight", session => FlightShots.Airliner(session, FirstAirliner), Before(TurtorialType.HintEnterPassenger)),
        Hint(TurtorialType.HintSpeedBt, "throttle", session =>
        {
            FlightShots.Airliner(session, FirstAirliner);
            Shown(session, TurtorialType.HintEnterPassenger);
            session.Click(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        }, Before(TurtorialType.HintEnterPassenger)),
        Hint(TurtorialType.HintFlyUp, "stick", session =>
        {
            FlightShots.Airliner(session, FirstAirliner);
            ClimbTo(session, TurtorialType.HintFlyUp);
        }, AllBut(TurtorialType.HintFlyUp, TurtorialType.HintRadar)),
        Hint(TurtorialType.HintRadar, "radar", session =>
        {
            FlightShots.Airliner(session, FirstAirliner);
            ClimbTo(session, TurtorialType.HintRadar);
        }),
        new("hint-05-radar-cockpit", session =>
        {
            FlightShots.View(FlightShots.Airliner(session, FirstAirliner), 4);
            ClimbTo(session, TurtorialType.HintRadar);
            Shown(session, TurtorialType.HintRadar);
        }, new() { Profile = AllBut(TurtorialType.HintRadar) }),
        Hint(TurtorialType.EnterBattlePlane, "fighter", session => FlightShots.Fighter(session, FirstFighter), AllBut(TurtorialType.EnterBattlePlane, TurtorialType.HintBattlePlaneFlyUp, TurtorialType.HintBattleFlySuccess)),
        Hint(TurtorialType.HintBattlePlaneFlyUp, "take-off", session => FlightShots.Fighter(session, FirstFighter)),
        Hint(TurtorialType.HintBattleFlySuccess, "rings", session =>
        {
            FlightShots.Fighter(session, FirstFighter);
            // A finger on the screen through the deck run, as the HUD asks in the lift-off zone.
            session.Stage.Input.MoveMouse(new(Screen.Width / 2f, Screen.Height * 0.55f));
            session.Stage.Input.SetMouseButton(true);
            session.WaitUntil(() => Tutorial is { isInTurtorial: true }, 20);
            session.Stage.Input.SetMouseButton(false);
        }),
        Hint(TurtorialType.HintDailyReward, "daily-reward", session =>
        {
            session.Open(PlaneShowScene.Name);
            session.Click(UIHomePage.instance!.daily_reward!);
        }, new Dictionary<string, object>(AllBut(TurtorialType.HintDailyReward)) { ["host.bonusdate"] = -1 }),
        Hint(TurtorialType.HintRescue, "rescue", session => FlightShots.Airliner(session, 3)),
        Hint(TurtorialType.HintFlyingLand, "landing", session => FlightShots.Airliner(session, 1)),
        Hint(TurtorialType.HintCollectMedal, "medals", session => FlightShots.Airliner(session, 2)),
        Hint(TurtorialType.HintTransportGoods, "goods", session => FlightShots.Airliner(session, Line(PlayingMethod.Method.PassengerTransportGoods))),
        Hint(TurtorialType.HintForceLanding, "forced-landing", session => FlightShots.Airliner(session, 7)),
        Hint(TurtorialType.HintFighting, "targets", session => FlightShots.Fighter(session, 11)),
        Hint(TurtorialType.HintToBattlePlane, "arrow", session => Hangar(session), AllBut(TurtorialType.HintToBattlePlane, TurtorialType.HintCurrentBattlePlane)),
        Hint(TurtorialType.HintCurrentBattlePlane, "current-fighter", session =>
        {
            Hangar(session).Click(UIPlaneShow.instance!.rightBt!);
        }),
        Hint(TurtorialType.HintChangePlane, "garage", session =>
        {
            Hangar(session).Click(UIPlaneShow.instance!.hanger!);
        }),
    ];

    /// <summary>The first line of the task table of a play mode.</summary>
    static int Line(PlayingMethod.Method mode)
    {
        TaskData.Init();
        for (int line = 1; line < 200; line++)
            if (TaskData.getMethodID(line) == (int)mode) return line;
        throw new InvalidOperationException($"no line of mode {mode}");
    }
}
