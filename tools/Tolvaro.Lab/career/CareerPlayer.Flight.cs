namespace Tolvaro.Lab;

/// <summary>The card, the flight and the result window.</summary>
public sealed partial class CareerPlayer
{
    /// <summary>What a card said it pays.</summary>
    public readonly record struct Card(bool Airliner, int Cash, int Exp, string Title);

    /// <summary>The flights of each play mode.</summary>
    public Dictionary<PlayingMethod.Method, int> Modes { get; } = [];

    /// <summary>Both kinds are flown once the fighter's scene is there and the lab's fighter pilot wins every fighter mode.</summary>
    static bool FliesFighters => LineFlight.HasFighterPilot && FighterPilot.WinsEveryMode && Stage.Current.Setup.Catalogue.SceneNames.Contains(Loading.BattleLevelName);

    /// <summary>
    /// Takes the one card that a lesson offers, or swipes to a card of the kind whose turn it is (a new kind of task first,
    /// as a new player tries each), and presses start; a hint that points at the start button is followed.
    /// </summary>
    bool ChooseAndStart(out Card card)
    {
        card = default;
        var ui = UITask.instance!;
        if (ButtonHint(out _)) session.Step(ReadingFrames);
        if (ui.tasks.Count(task => task is { Active: true }) > 1)
        {
            int wanted = Wanted(!FliesFighters || Flights % 2 == 0);
            for (int swipe = 0; ui.taskIndex != wanted; swipe++)
            {
                if (swipe >= UITask.TASK_NUM * 2)
                {
                    Stop("the cards do not come to the one wanted");
                    return false;
                }
                if (ui.taskIndex < wanted) Swipe(0.65f, 0.35f);
                else Swipe(0.35f, 0.65f);
            }
        }
        int slot = ui.taskIndex;
        card = new(TaskData.isPassengerTask, Figure(ui.taskRewardCash[slot]), Figure(ui.taskRewardExp[slot]), ui.taskTitle[slot]?.Text ?? "");
        session.Click(ui.startgame!);
        string flight = card.Airliner ? Loading.PassengerLevelName : Loading.BattleLevelName;
        bool airliner = card.Airliner;
        bool there = Arrive(flight) && session.WaitUntil(() => !airliner || PassengerPlane.instance != null, Patience);
        if (!there) Stop("start did not lead to the flight");
        return there;
    }

    /// <summary>The card to fly of a kind: one whose mode has a hint still to see, else one that varies with the flights.</summary>
    static int Wanted(bool airliner)
    {
        int first = airliner ? 0 : 1;
        // A hint that only this kind's flights teach comes before one that the other kind's can teach as well.
        foreach (bool onlyThisKind in (bool[])[true, false])
        {
            for (int slot = first; slot < UITask.TASK_NUM; slot += 2)
            {
                int mode = airliner ? TaskData.passengerTask[slot / 2].taskID : TaskData.battleTask[slot / 2].taskID;
                if (ModeHint(mode) is { } step && !GameData.hasPassTurtorial[(int)step] && (!onlyThisKind || !Shared(step))) return slot;
            }
        }
        // Past the lessons, a player takes each of the kind's cards in turn, landings as well.
        return first + 2 * (Turns % 3);
    }

    static int Turns => GameData.fly_number;

    /// <summary>The hints that both an airliner's and a fighter's flight can show.</summary>
    static bool Shared(TurtorialType step) => step is TurtorialType.HintFlyingLand or TurtorialType.HintCollectMedal;

    /// <summary>The hint that the first flight of a play mode shows.</summary>
    static TurtorialType? ModeHint(int mode) => (PlayingMethod.Method)mode switch
    {
        PlayingMethod.Method.PassengerFlyingLand or PlayingMethod.Method.BattleFlyingLand => TurtorialType.HintFlyingLand,
        PlayingMethod.Method.PassengerCollectMedal or PlayingMethod.Method.BattleCollectMedal => TurtorialType.HintCollectMedal,
        PlayingMethod.Method.PassengerSavePerson => TurtorialType.HintRescue,
        PlayingMethod.Method.PassengerTransportGoods => TurtorialType.HintTransportGoods,
        PlayingMethod.Method.PassengerForceLanding => TurtorialType.HintForceLanding,
        PlayingMethod.Method.BattleFighting => TurtorialType.HintFighting,
        _ => null,
    };

    /// <summary>A drag along the card strip, from and to fractions of the screen's width.</summary>
    void Swipe(float from, float to)
    {
        session.Drag(new(Screen.Width * from, Screen.Height * 0.3f), new(Screen.Width * to, Screen.Height * 0.3f));
        session.Wait(0.6f);
    }

    bool Fly(Card card)
    {
        kinds.Add(card.Airliner);
        Modes[PlayingMethod.method] = Modes.GetValueOrDefault(PlayingMethod.method) + 1;
        session.Step(2);
        // The hints of the flight's first frame are read and clicked away before the pilot takes the controls.
        if (!SettleHints("the start of the flight")) return false;
        Pilot pilot = card.Airliner ? new AirlinerPilot(session) : new FighterPilot(session);
        // Both kinds steer by tilt, which is one setting for the profile; it is chosen in the first flight's pause window.
        if (!tiltChosen) tiltChosen = pilot.ChooseTilt();
        if (!tiltChosen)
        {
            Stop("tilt steering could not be chosen");
            return false;
        }
        int money = GameData.readMoney(), exp = GameData.exp, level = Level;
        bool won;
        try
        {
            won = pilot.FlyTask();
        }
        catch (InvalidOperationException failure)
        {
            say?.Invoke($"the pilot gave up: {failure.Message}");
            won = false;
        }
        Flights++;
        if (won) Won++;
        int paid = GameData.readMoney() - money, gained = GameData.exp - exp;
        say?.Invoke($"flight {Flights}: {card.Title} {(won ? "won" : "lost: " + pilot.Why())}, {pilot.FlightSeconds:0} s, card +{card.Cash} exp +{card.Exp}, paid +{paid} exp +{gained}");
        // Experience that lifts the player a level may be held back by the level-up; the money never is, but an ace
        // finish of a fighter's task pays more than its card.
        bool ace = pilot is FighterPilot && FighterPilot.Plane.isMasterLevel;
        if (won && (paid != card.Cash && !(ace && paid > card.Cash) || gained != card.Exp && Level == level)) Underpaid.Add($"flight {Flights}: card {card.Cash}/{card.Exp}, paid {paid}/{gained}");
        return UIComplete.instance is { hasShow: true } || session.WaitUntil(() => UIComplete.instance is { hasShow: true }, Patience);
    }

    /// <summary>The result window's way home, and the level-up window's and the rating question's when they come.</summary>
    bool Leave()
    {
        session.Wait(1.5f);
        if (UIComplete.instance?.complete is not { Object.IsLive: true } complete)
        {
            Stop("the result window has no way home");
            return false;
        }
        session.Click(complete);
        bool home = session.WaitUntil(() =>
        {
            if (UILevelUp.instance?.ok is { Object.IsLive: true } ok && session.Frames % 30 == 0) session.Click(ok);
            // Asked for a rating, the player says not now.
            if (UIRate.instance?.no is { Object.IsLive: true } notNow && session.Frames % 30 == 0) session.Click(notNow);
            return SceneName is Loading.PlaneShowLevelName;
        }, Patience);
        if (!home) Stop("the result window did not lead home");
        return home;
    }
}
