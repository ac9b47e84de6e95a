namespace Tolvaro.Game;

/// <summary>The daily missions: line k holds mission k's text, its target range "min-max" and its money and gold rewards.</summary>
public static class DailyTask
{
    public const string PATH = "gameData/dailymission";

    /// <summary>The mission that only the first day of a profile offers, as its first.</summary>
    const int FirstDayMission = 10;

    /// <summary>Ids are drawn from 1 up to this, exclusive.</summary>
    const int MissionLimit = 18;

    public static string? dailyTaskData;

    static TextTable table = TextTable.Unloaded(PATH);

    public static void Init() => dailyTaskData = (table = TextTable.Load(PATH)).Text;

    public static string[] GenerateDailyTaskDescription() => Each(id => table.Field(id, 1));

    public static int[] GetDailyTaskMoney() => Each(GetDailyTaskMoney);

    public static int[] GetDailyTaskGold() => Each(GetDailyTaskGold);

    /// <summary>One mission's money reward, by its id.</summary>
    public static int GetDailyTaskMoney(int id) => table.Whole(id, 3, emptyIsZero: true);

    /// <summary>One mission's gold reward, by its id. A line that ends in a carriage return still reads.</summary>
    public static int GetDailyTaskGold(int id) => table.Whole(id, 4, new string([.. table.Field(id, 4).Where(c => c >= ' ')]), emptyIsZero: true);

    public static int[] GenerateDailyTaskData() => Each(id =>
    {
        int[] range = table.Wholes(id, 2, '-');
        return range.Length < 2 ? range.FirstOrDefault() : Dice.Rules.Whole(range[0], range[1]);
    });

    /// <summary>Draws today's three ids over yesterday's in memory; storing them is the caller's.</summary>
    public static int[] GenerateDailyTaskId()
    {
        int[] ids = GameData.dailyTaskId;
        bool firstDay = GameData.readIsFirstDailyTask();
        if (firstDay) ids[0] = FirstDayMission;
        // Entries not yet replaced still hold yesterday's missions, which a new day avoids.
        for (int entry = firstDay ? 1 : 0; entry < ids.Length; entry++)
            ids[entry] = Dice.Rules.Pick([.. Enumerable.Range(1, MissionLimit - 1).Where(id => id != FirstDayMission && Array.IndexOf(ids, id) < 0)]);
        if (firstDay)
        {
            GameData.setIsfirstDailyTask(false);
            GameData.saveData();
        }
        return ids;
    }

    static T[] Each<T>(Func<int, T> read) => [.. GameData.readTodayTask().Select(read)];
}
