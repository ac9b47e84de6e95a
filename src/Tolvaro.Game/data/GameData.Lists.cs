/*
 * Daily missions, tutorial steps and rating prompts are each held as key arrays paired with cache
 * arrays under the same index. A read function refills the cache from the store, and a set
 * function changes the cache and hands the value to Put. The key arrays start with null entries,
 * so BuildListKeys has to run before a read or a set; the static constructor sees to that.
 */
namespace Tolvaro.Game;

// Today's three daily missions, the tutorial's nineteen steps and the three rating prompts.
public static partial class GameData
{
    /// <summary>
    /// The arrays are sized by the number behind Null_End, so a new tutorial step belongs before
    /// it; Null_End itself is already out of range as an index.
    /// </summary>
    const int DailyMissions = 3, TutorialSteps = (int)TurtorialType.Null_End, RatePrompts = 3;

    public static readonly string[] DAILY_TASK_ID = new string[DailyMissions], DAILY_TASK_DATA = new string[DailyMissions];
    public static readonly string[] IS_GET_DAILYTASK_REWARD = new string[DailyMissions];
    public static readonly string[] HAS_PASS_CURRENTTURTORIAL = new string[TutorialSteps], HAS_SHOW_RATE = new string[RatePrompts];

    public static readonly int[] dailyTaskId = new int[DailyMissions], dailyTaskData = new int[DailyMissions];
    public static readonly bool[] isGetDailyTaskReward = new bool[DailyMissions];
    /// <summary>
    /// Filled by the out value of Flag on a read; setIsGetDailyTaskReward leaves it as the last
    /// read made it.
    /// </summary>
    public static readonly int[] getDailyTaskRewardSwitch = new int[DailyMissions];
    public static readonly bool[] hasPassTurtorial = new bool[TutorialSteps];
    public static readonly int[] hasTurTorialSwitch = new int[TutorialSteps];
    public static readonly bool[] hasShowRate = new bool[RatePrompts];

    /// <summary>Refills the cached ids from the store and returns that array itself.</summary>
    public static int[] readTodayTask() => ReadAll(DAILY_TASK_ID, dailyTaskId);
    public static void setTodayTask(int[] ids) => WriteAll(DAILY_TASK_ID, dailyTaskId, ids);
    public static int[] readTodayTaskData() => ReadAll(DAILY_TASK_DATA, dailyTaskData);
    public static void setTodayTaskData(int[] targets) => WriteAll(DAILY_TASK_DATA, dailyTaskData, targets);

    /// <param name="k">The mission, 1 to 3.</param>
    public static bool readIsGetDailyTaskReward(int k) => isGetDailyTaskReward[k - 1] = Flag(IS_GET_DAILYTASK_REWARD[k - 1], 0, out getDailyTaskRewardSwitch[k - 1]);
    public static void setIsGetDailyTaskReward(int k, bool value) => Put(IS_GET_DAILYTASK_REWARD[k - 1], isGetDailyTaskReward[k - 1] = value);

    public static bool readHasPassTurtorial(TurtorialType t) => hasPassTurtorial[(int)t] = Flag(HAS_PASS_CURRENTTURTORIAL[(int)t], 0, out hasTurTorialSwitch[(int)t]);
    public static void setHasPassTurtorial(TurtorialType t, bool value) => Put(HAS_PASS_CURRENTTURTORIAL[(int)t], hasPassTurtorial[(int)t] = value);

    /// <param name="r">The prompt, 0 to 2.</param>
    public static bool readHasShowRate(int r) => hasShowRate[r] = Flag(HAS_SHOW_RATE[r], 0);
    public static void setHasShowRate(int r, bool value) => Put(HAS_SHOW_RATE[r], hasShowRate[r] = value);

    static int[] ReadAll(string[] keys, int[] cache)
    {
        for (int i = 0; i < keys.Length; i++) cache[i] = Int(keys[i], 0);
        return cache;
    }

    /// <summary>
    /// Needs at least as many values as keys: a shorter array throws after its first entries are
    /// already put.
    /// </summary>
    static void WriteAll(string[] keys, int[] cache, int[] values)
    {
        for (int i = 0; i < keys.Length; i++) Put(keys[i], cache[i] = values[i]);
    }

    static void BuildListKeys()
    {
        for (int k = 1; k <= DailyMissions; k++)
        {
            DAILY_TASK_ID[k - 1] = $"dailytask{k}id";
            DAILY_TASK_DATA[k - 1] = $"dailytask{k}data";
            IS_GET_DAILYTASK_REWARD[k - 1] = $"isgetdailytask{k}reward";
        }
        // The enum counts from 0 and the keys from 1, so step 0 is "haspassturtorial1". Reordering
        // the enum would hand saved progress to other steps.
        for (int t = 0; t < TutorialSteps; t++) HAS_PASS_CURRENTTURTORIAL[t] = $"haspassturtorial{t + 1}";
        for (int r = 0; r < RatePrompts; r++) HAS_SHOW_RATE[r] = $"hasshowrate{r}";
    }
}
