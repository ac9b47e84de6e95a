namespace Tolvaro.Lab;

/// <summary>The card, the flight and the result window.</summary>
public sealed partial class CareerPlayer
{
    /// <summary>What a card said it pays.</summary>
    public readonly record struct Card(bool Airliner, int Cash, int Exp, string Title);

    /// <summary>Both kinds can be flown once the fighter's scene is there and the lab's fighter pilot wins every fighter mode.</summary>
    static bool FliesFighters => LineFlight.HasFighterPilot && FighterPilot.WinsEveryMode && Stage.Current.Setup.Catalogue.SceneNames.Contains(Loading.BattleLevelName);

    /// <summary>Swipes along the cards to one the pilot can fly (taking turns between the kinds when both can be flown) and presses start.</summary>
    bool ChooseAndStart(out Card card)
    {
        card = default;
        var ui = UITask.instance!;
        bool wantAirliner = !FliesFighters || Flights % 2 == 0;
        bool flipped = false;
        for (int swipe = 0; TaskData.isPassengerTask != wantAirliner; swipe++)
        {
            if (swipe >= UITask.TASK_NUM * 2)
            {
                // Until the tutorial reaches the fighters only an airliner card is offered: the player takes what there is.
                if (flipped)
                {
                    Stop("no card of either kind");
                    return false;
                }
                (flipped, wantAirliner, swipe) = (true, !wantAirliner, 0);
                continue;
            }
            if (swipe < UITask.TASK_NUM) Swipe(0.65f, 0.35f);
            else Swipe(0.35f, 0.65f);
        }
        // On through the cards of the same kind, so that the flights vary.
        for (int more = 0; more < Flights % 3; more++)
        {
            Swipe(0.65f, 0.35f);
            if (TaskData.isPassengerTask == wantAirliner) continue;
            Swipe(0.35f, 0.65f);
            break;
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

    /// <summary>A drag along the card strip, from and to fractions of the screen's width.</summary>
    void Swipe(float from, float to)
    {
        session.Drag(new(Screen.Width * from, Screen.Height * 0.3f), new(Screen.Width * to, Screen.Height * 0.3f));
        session.Wait(0.6f);
    }

    bool Fly(Card card)
    {
        kinds.Add(card.Airliner);
        session.Step(2);
        Pilot pilot = card.Airliner ? new AirlinerPilot(session) : new FighterPilot(session);
        // Both kinds steer by tilt, which is one setting for the profile; it is chosen in the first airliner's pause window.
        if (!tiltChosen && pilot is AirlinerPilot airliner) tiltChosen = ChooseTilt(airliner);
        if (!GameData.isGravityContrl && pilot is FighterPilot)
        {
            Stop("a fighter's flight before tilt steering was chosen");
            return false;
        }
        int money = GameData.readMoney(), exp = GameData.exp, level = Level;
        bool won = pilot.FlyTask();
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

    /// <summary>Tilt steering is chosen in the pause window, where a player finds it.</summary>
    bool ChooseTilt(AirlinerPilot pilot)
    {
        if (GameData.isGravityContrl) return true;
        if (!pilot.Pause()) return false;
        session.Step(30);
        if (UIPause.instance?.gravitySwitchBt is { Object.IsLive: true } tilt) session.Click(tilt);
        session.Step(3);
        pilot.Resume();
        return GameData.isGravityContrl;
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
