namespace Tolvaro.Lab;

/// <summary>The fighter's task as a whole: which course, medals or targets its mode asks for, and how it ended.</summary>
public sealed partial class FighterPilot
{
    static PlayingMethod.Method Mode => PlayingMethod.method;

    /// <summary>The longest the pilot flies one task, seconds of game time: past the task's own limit, which ends it first.</summary>
    static float MaxFlight => MathF.Max(400, GameManager.CurrentBattleTask.maxTime + 60);

    public override bool FlyTask()
    {
        Session.Step();
        bool won = Launch() && Mode switch
        {
            PlayingMethod.Method.BattleFlyingLand => Landings(),
            PlayingMethod.Method.BattlePassRing => Rings(),
            PlayingMethod.Method.BattleCollectMedal => Medals(),
            PlayingMethod.Method.BattleFighting => Targets(),
            _ => false,
        };
        LetGo();
        Boost(false);
        FlightSeconds = Seconds;
        Session.WaitUntil(() => UIComplete.instance is { hasShow: true }, 20);
        return won && Plane.isSuccess && Over;
    }

    /// <summary>A ring course's time against its limit and master time.</summary>
    public override string Summary()
    {
        if (Mode != PlayingMethod.Method.BattlePassRing || !RingController.rate.Any()) return "";
        var task = GameManager.CurrentBattleTask;
        int perfect = RingController.rate.Count(score => UIPlayBattle.GradeOf(score) == UIPlayBattle.Grade.Perfect);
        return FormattableString.Invariant($"{BattleHudLink.passedTime():0.0} s of {task.maxTime:0.0} s, master {task.masterTime:0.0} s{(Plane.isMasterLevel ? " earned" : "")}; {perfect} of {RingController.ringCount} rings perfect");
    }

    /// <summary>A word on how a lost flight ended.</summary>
    public override string Why()
    {
        if (BattlePlane.instance is not { } plane) return "no fighter";
        if (!plane.isControlled && !Over) return "no take-off";
        if (!Over) return $"still flying at {Describe(plane.Object.Position)}";
        var task = GameManager.CurrentBattleTask;
        return GameManager.instance?.failReason switch
        {
            GameManager.FailReason.TimeNotEnough => FormattableString.Invariant(
                $"too slow: {Summary()} (the task asks {task.require_speed:0} m/s, the fighter tops {plane.maxFlySpeed:0})"),
            GameManager.FailReason.NoTime => $"time ran out at {Describe(plane.Object.Position)}, " + (Mode == PlayingMethod.Method.BattleFlyingLand
                ? $"{plane.hasGotAirportNum} of {BattleSceneLoader.airportsId.Length} landings, {task.maxTime:0} s allowed"
                : $"{GoalController.hasGotGoalNum} of {GoalController.goalNum} goals"),
            GameManager.FailReason.PlaneDestroy => $"crashed at {Describe(plane.Object.Position)}",
            var reason => $"ended: {reason}",
        };
    }

    static string Describe(Vector3 p) => FormattableString.Invariant($"({p.X:0}, {p.Y:0}, {p.Z:0})");
}
