namespace Tolvaro.Game;

// Building the task records from the drawn lines.
public sealed partial class TaskData
{
    const float MasterRewardShare = 0.2f;
    const float ShortestLimit = 25; // s
    const float RaceSlack = 1.3f, MasterShare = 0.9f, GoalRouteSlack = 1.2f;
    const float GoalHeight = 1000, TargetHeight = 0, GoalRange = 5000, GoalSpacing = 1000; // m

    /// <summary>Where a fighter's landing route is measured from.</summary>
    static readonly Vector3 BattleRouteStart = new(0, 0, 101);

    enum Field { Mode = 1, Cash = 3, Exp = 4, Speed = 5, Airports = 6, CourseLength = 7, HitRate = 8, Goals = 9, Text = 10 }

    public static void GetPassengerTask()
    {
        for (int i = 0; i < passengerTask.Length; i++) BuildPassengerTask(i, passengerlineNum[i]);
    }

    public static void GetBattleTask()
    {
        for (int i = 0; i < battleTask.Length; i++) BuildBattleTask(i, battlelineNum[i]);
    }

    /// <summary>Builds one airliner slot from a table line, by the rules of the offered tasks.</summary>
    public static void BuildPassengerTask(int slot, int line)
    {
        ref var task = ref passengerTask[slot];
        task.levelID = line;
        int mode = task.taskID = getMethodID(line);
        task.title = Title(line, mode);
        int[] airports = task.airports = Airports(line);
        float route = RouteLength(airports);
        task.distance = (int)route;
        task.description = Lines(PassengerText(Text(line), airports, mode));
        task.reward_cash = Cash(line);
        task.reward_xp = Whole(line, Field.Exp);
        task.require_oil = 10 * (int)((route * oil_speed / 1000 + 5) / 10); // to the nearest 10, halves up
        if (mode is 1 or 6) task.goalNum = 0;
        else if (GoalCount(line) is int goals) task.goalNum = goals;
    }

    /// <summary>Builds one fighter slot from a table line, by the rules of the offered tasks.</summary>
    public static void BuildBattleTask(int slot, int line) => BuildBattleTask(slot, line, airportsInstead: null);

    /// <summary>
    /// A developer's start of the fighter scene flies a landing from the carrier to the given airports: the first landing
    /// line of the table, built as the chosen task with those stops, so that its time limit and banner fit the flight.
    /// </summary>
    public static void BuildDebugBattleTask(int[] airports)
    {
        for (int line = 1; line <= levelFieldsEndLine[^1]; line++)
        {
            if (getMethodID(line) != (int)PlayingMethod.Method.BattleFlyingLand) continue;
            BuildBattleTask(currentBattleTask, line, airports);
            return;
        }
        Log.Error($"{PATH} has no landing line for a fighter's debug flight.");
    }

    static void BuildBattleTask(int slot, int line, int[]? airportsInstead)
    {
        ref var task = ref battleTask[slot];
        task.levelID = line;
        var mode = (PlayingMethod.Method)(task.taskID = getMethodID(line));
        task.title = Title(line, (int)mode);
        float speed = task.require_speed = Table.Decimal(line, (int)Field.Speed);
        string text = Text(line);
        if (mode == PlayingMethod.Method.BattleFlyingLand)
        {
            int[] airports = task.airports = airportsInstead ?? Airports(line);
            float route = Vector3.Distance(BattleRouteStart, AirportAndPlaneData.airportPos[airports[0] - 1]) + RouteLength(airports);
            task.distance = (int)route;
            task.maxTime = MathF.Max(route / speed, ShortestLimit);
            string[] pieces = text.Split('(');
            text = pieces.Length < 2 ? text : pieces[0] + AirportAndPlaneData.airportName[airports[0] - 1] + pieces[1];
        }
        else if (mode == PlayingMethod.Method.BattlePassRing)
        {
            task.pathID = Whole(line, Field.Airports);
            task.ringCount = RingCount(Table.Field(line, (int)Field.Airports).Trim());
            task.maxTime = Table.Decimal(line, (int)Field.CourseLength) / speed * RaceSlack;
            task.masterTime = task.maxTime * MasterShare;
            task.hit_rate = Whole(line, Field.HitRate);
        }
        task.description = Lines(text);
        task.reward_cash = Cash(line);
        task.reward_xp = Whole(line, Field.Exp);
        task.masterReward_cash = (int)(task.reward_cash * MasterRewardShare);
        if (mode is PlayingMethod.Method.BattleFlyingLand or PlayingMethod.Method.BattlePassRing) task.goalNum = 0;
        else if (GoalCount(line) is int goals) task.goalNum = goals;

        float height = mode == PlayingMethod.Method.BattleFighting ? TargetHeight : GoalHeight;
        task.goalsPoint = RandomPointSpawner.pointSpawnInBattle(battlePlaneInitPos, task.goalNum, height, GoalRange, GoalSpacing);
        if (mode is PlayingMethod.Method.BattleCollectMedal or PlayingMethod.Method.BattleFighting)
        {
            if (task.goalsPoint.Length == 0) Log.Error($"{PATH} line {line}: a task of mode {(int)mode} needs at least one goal.");
            float route = task.goalsPoint.Length == 0 ? 0 : Vector3.Distance(battlePlaneInitPos, task.goalsPoint[0]) + PathLength(task.goalsPoint);
            task.distance = (int)route;
            task.maxTime = MathF.Max(route / speed * GoalRouteSlack, ShortestLimit);
        }
    }
}
