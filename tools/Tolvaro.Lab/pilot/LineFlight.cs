using System.Globalization;

namespace Tolvaro.Lab;

/// <summary>What one flight of a task line came to.</summary>
public sealed record FlightReport(int Line, int Mode, int Plane, int Level, bool Flown, bool Won, float Seconds, string Note)
{
    public string Result => !Flown ? "not flown" : Won ? "won" : "lost";

    /// <summary>
    /// What was left of the limit that bound the flight, as a part of what the pilot used: the fuel of its thirstiest leg for an
    /// airliner, the time for a fighter. 0.15 means 15 % more than the pilot needed; NaN where nothing was measured.
    /// </summary>
    public float Spare { get; init; } = float.NaN;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"line {Line,3}  mode {Mode,2}  plane {Plane,2}  level {Level,2}  {Result,-9}  {Seconds,6:0.0} s  {(float.IsNaN(Spare) ? "" : $"spare {Spare * 100,4:0} %  ")}{Note}");
}

/// <summary>
/// Flies one line of the task table in the real airliner or fighter scene on a throwaway profile. The set-up does what the task choice
/// does (the line, the plane and its level, tilt steering); from the first frame on, the pilot has only the mouse and the keys.
/// </summary>
public static class LineFlight
{
    public const string Scene = "4.level1";

    /// <summary>Whether the lab flies a fighter's line: its fighter pilot takes off from the deck and flies the line's mode.</summary>
    public const bool HasFighterPilot = true;

    /// <summary>Fighter modes fly in a scene of their own.</summary>
    public static bool IsFighterMode(int mode) => mode >= 7;

    /// <summary>
    /// A throwaway profile with the line, the airliner and the fighter and their levels chosen, as the task choice leaves them;
    /// <paramref name="gold"/> to spend in flight.
    /// </summary>
    public static Session Prepare(int line, int seed = 1, int plane = 1, int level = 1, int gold = 0, Fighter fighter = default)
    {
        fighter = fighter.OrFirst;
        var profile = new Dictionary<string, object>
        {
            [GameData.IS_GRAVITY] = 1,
            [GameData.PASSENGER_PLANE_ID] = plane,
            [GameData.BATTLE_PLANE_ID] = fighter.Id,
            [GameData.GOLD] = gold,
        };
        var session = new Session(new SessionOptions { Seed = seed, WithHost = false, Catalogue = Library.Catalogue, Profile = profile });
        Platform.init();
        PlaneData.BattlePlaneDataInit();
        PlaneData.PassengerPlaneDataInit();
        DailyTask.Init();
        PlayerLevel.Init();
        GameData.Init();
        PlaneShowGameManager.isDebuging = false;
        // A pilot past every lesson, so that no hint stops the flight.
        for (var step = TurtorialType.PlaneShowNext; step < TurtorialType.Null_End; step++) GameData.setHasPassTurtorial(step, true);
        GameData.setHasTutorialBattleFlyCount(5);
        GameData.setGravity(true);
        GameData.setPassengerPlaneId(plane);
        GameData.setPassengerPlaneLevelId(plane, level);
        GameData.setBattlePlaneId(fighter.Id);
        GameData.setBattlePlaneLevelId(fighter.Id, fighter.Level);
        TaskData.Init();
        if (IsFighterMode(TaskData.getMethodID(line)))
        {
            ChooseFighterTask(line);
            return session;
        }
        TaskData.isPassengerTask = true;
        Array.Fill(TaskData.passengerlineNum, line);
        TaskData.GetPassengerTask();
        TaskData.SetCurrentPassengerTask(0);
        PlayingMethod.method = (PlayingMethod.Method)TaskData.getMethodID(line);
        return session;
    }

    /// <summary>The first line of the table that is a flight between airports.</summary>
    public const int TourLine = 1;

    public static FlightReport Fly(int line, int seed = 1, int plane = 1, int level = 1, Action<Session>? watch = null, int[]? tour = null, Fighter fighter = default)
    {
        fighter = fighter.OrFirst;
        using var session = Prepare(tour == null ? line : TourLine, seed, plane, level, fighter: fighter);
        if (tour == null && IsFighterMode(TaskData.getMethodID(line))) return FlyFighter(session, line, fighter.Id, fighter.Level, watch);
        // A tour is a flight between airports whose stops are named in place of the table's: a landing check.
        if (tour != null) TaskData.passengerTask[0].airports = tour;
        int mode = TaskData.passengerTask[0].taskID;
        var fuel = new FuelWatch();
        session.AfterFrame = () =>
        {
            watch?.Invoke(session);
            fuel.Look();
        };
        session.Open(Scene);
        var (won, note, seconds) = Run(session, new AirlinerPilot(session));
        if (tour != null) note = string.Join('-', tour.Select(id => AirportAndPlaneData.airportName[id - 1])) + (note == "" ? "" : ": " + note);
        return new(line, mode, plane, level, true, won, seconds, note) { Spare = won ? fuel.Spare : float.NaN };
    }

    /// <summary>A fighter's line: the battle task chosen as the task choice does, flown in the fighter's scene.</summary>
    static FlightReport FlyFighter(Session session, int line, int plane, int level, Action<Session>? watch)
    {
        int mode = TaskData.getMethodID(line);
        if (!Library.Catalogue.SceneNames.Contains(Loading.BattleLevelName)) return new(line, mode, plane, level, false, false, 0, "the fighter's scene is not built yet");
        if (watch != null) session.AfterFrame = () => watch(session);
        session.Open(Loading.BattleLevelName);
        var (won, note, seconds) = Run(session, new FighterPilot(session));
        // The time the task allowed against the time its clock counted, penalties and bonuses included.
        float limit = GameManager.CurrentBattleTask.maxTime, used = UITimeCount.hasPassedTime;
        return new(line, mode, plane, level, true, won, seconds, note) { Spare = won && used > 0 ? (limit - used) / used : float.NaN };
    }

    /// <summary>The fighter's line chosen, as the task choice leaves it.</summary>
    public static void ChooseFighterTask(int line)
    {
        TaskData.isPassengerTask = false;
        Array.Fill(TaskData.battlelineNum, line);
        TaskData.GetBattleTask();
        TaskData.SetCurrentBattleTask(0);
        PlayingMethod.method = (PlayingMethod.Method)TaskData.getMethodID(line);
    }

    static (bool Won, string Note, float Seconds) Run(Session session, Pilot pilot)
    {
        string note = "";
        bool won;
        try
        {
            won = pilot.FlyTask();
        }
        catch (InvalidOperationException failure)
        {
            (won, note) = (false, failure.Message);
        }
        if (!won && note == "") note = pilot.Why();
        else if (won) note = pilot.Summary();
        if (session.Errors.FirstOrDefault() is { } error) (won, note) = (false, "error: " + error);
        return (won, note, pilot.FlightSeconds);
    }
}
