namespace Tolvaro.Lab;

/// <summary>The task as a whole: which legs, goals and landings its mode asks for, and how it ended.</summary>
public sealed partial class AirlinerPilot
{
    static int[] Airports => SceneLoader.airportsId;
    static PlayingMethod.Method Mode => PlayingMethod.method;

    /// <summary>Flies the current task to its end and waits for the result window; true when it was won.</summary>
    public override bool FlyTask()
    {
        Session.Step();
        bool won = Mode switch
        {
            PlayingMethod.Method.PassengerFlyingLand => Legs(),
            PlayingMethod.Method.PassengerForceLanding => ForcedLanding(Airports[0] - 1),
            PlayingMethod.Method.PassengerCollectMedal => TakeOff() && ThroughGoals(NearestGoal, null, press: false),
            PlayingMethod.Method.PassengerSavePerson => TakeOff() && ThroughGoals(NearestGoal, ColumnHeight, press: true),
            PlayingMethod.Method.PassengerFlyToGoal => TakeOff() && ThroughGoals(CurrentGoal, ColumnHeight, press: false),
            PlayingMethod.Method.PassengerTransportGoods => TakeOff() && ThroughGoals(CurrentGoal, ColumnHeight, press: true),
            _ => false,
        };
        LetGo();
        FlightSeconds = Seconds;
        Session.WaitUntil(() => UIComplete.instance is { hasShow: true }, 20);
        return won && Plane.isSuccess && GameManager.gameOver;
    }

    /// <summary>Mode 1: from the first airport to each of the others in turn, landing and stopping at each.</summary>
    bool Legs()
    {
        for (int leg = 1; leg < Airports.Length; leg++)
        {
            if (!TakeOff() || !Land(Airports[leg] - 1)) return false;
            int reached = leg;
            if (!Session.WaitUntil(() => Over || Radar.cursor > reached, 5)) return false;
        }
        return Over && Plane.isSuccess;
    }

    static SceneObject? NearestGoal()
    {
        var goals = GoalController.goals;
        if (goals == null) return null;
        SceneObject? best = null;
        float nearest = float.MaxValue;
        var from = Plane.Object.Position;
        for (int i = 0; i < GoalController.goalNum && i < goals.Length; i++)
        {
            if (goals[i] is not { Active: true } goal) continue;
            float d = Navigation.Level(goal.Position, from);
            if (d < nearest) (nearest, best) = (d, goal);
        }
        return best;
    }

    static SceneObject? CurrentGoal()
    {
        var goals = GoalController.goals;
        int next = GoalController.hasGotGoalNum;
        return goals != null && next < goals.Length && next < GoalController.goalNum ? goals[next] : null;
    }

    /// <summary>A word on how a lost flight ended.</summary>
    public override string Why()
    {
        if (PassengerPlane.instance is not { } plane) return "no airliner";
        if (!GameManager.gameOver) return $"still flying at {Describe(plane.Object.Position)}";
        return GameManager.instance?.failReason switch
        {
            GameManager.FailReason.LackOil => $"tank empty at {Describe(plane.Object.Position)}",
            GameManager.FailReason.PlaneDestroy => $"crashed at {Describe(plane.Object.Position)}",
            var reason => $"ended: {reason}",
        };
    }

    static string Describe(Vector3 p) => FormattableString.Invariant($"({p.X:0}, {p.Y:0}, {p.Z:0})");
}
