namespace Tolvaro.Game;

/// <summary>
/// Turns the task table into the six tasks offered for a player level, three airliner and three fighter tasks, and holds the
/// player's choice. The table's lines 1 to 183 fall into nine level bands; the last line of a band names its levels as "a-b".
/// </summary>
public sealed partial class TaskData : Behaviour
{
    public const string PATH = "gameData/taskData";

    /// <summary>The whole table text, until the task choice lets it go.</summary>
    public static string? taskData;

    public static int[] passengerlineNum = new int[3], battlelineNum = new int[3];
    public static int passengerTaskNum = 3, battleTaskNum = 3;
    public static PassengerTask[] passengerTask = new PassengerTask[3];
    public static BattleTask[] battleTask = new BattleTask[3];
    public static int currentPassengerTask, currentBattleTask;
    public static bool isPassengerTask;

    /// <summary>Fuel per 1000 metres of route.</summary>
    public static float oil_speed = 25;

    public static int[] levelFieldsEndLine = [17, 43, 63, 83, 103, 123, 143, 163, 183];

    public static string[] taskTitle =
    [
        "Flight Training", "Collection", "Recuse", "Flight Target", "Transport", "Emergency Landing",
        "Flight Training", "Air Race", "Collection", "Attack Training",
    ];

    /// <summary>The fighter's base, from which its goals are scattered and its routes measured.</summary>
    public static Vector3 battlePlaneInitPos = new(5.38f, 38.07f, -151.53f);

    public static int currentLevelStart = 1, currentLevelEnd = 17;

    static TextTable table = TextTable.Unloaded(PATH);

    /// <summary>The table as text is split once, and again only when the text changes.</summary>
    static TextTable Table => ReferenceEquals(table.Text, taskData) ? table : table = new(PATH, taskData);

    public static void Init()
    {
        taskData = Assets.Load<string>(PATH);
        Assets.ReleaseUnused();
    }

    public static void getTask(int playerLevel)
    {
        if (taskData == null)
        {
            Log.Error($"Tasks were asked for before \"{PATH}\" was loaded.");
            return;
        }
        getCurrentLevelStartEndLine(playerLevel);
        getTaskLineNum(currentLevelStart, currentLevelEnd + 1, 1);
        getTaskLineNum(currentLevelStart, currentLevelEnd + 1, 0);
        GetPassengerTask();
        GetBattleTask();
    }

    /// <summary>Finds the band that holds the level; a level in no band leaves the last one found.</summary>
    public static void getCurrentLevelStartEndLine(int playerLevel)
    {
        for (int i = 0; i < levelFieldsEndLine.Length; i++)
        {
            int[] levels = Table.Wholes(levelFieldsEndLine[i], 2, '-');
            if (levels.Length < 2 || playerLevel < levels[0] || playerLevel > levels[1]) continue;
            currentLevelStart = i == 0 ? 1 : levelFieldsEndLine[i - 1] + 1;
            currentLevelEnd = levelFieldsEndLine[i];
            return;
        }
    }

    public static int getMethodID(int lineNum) => Table.Whole(lineNum, 1);

    public static int getCurrentMethod(int lineNum) => getMethodID(lineNum);

    public static void SetCurrentPassengerTask(int taskID) => currentPassengerTask = taskID;

    public static void SetCurrentBattleTask(int taskID) => currentBattleTask = taskID;

    protected override void OnFirstFrame()
    {
        Init();
        getTask(1);
    }
}
