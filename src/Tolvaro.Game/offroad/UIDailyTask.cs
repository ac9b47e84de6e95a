namespace Tolvaro.Game;

/// <summary>
/// Today's three daily missions: what each asks, how far the player has got, what it pays, and a button that pays it
/// once the target is reached. Each showing refills the window from the profile.
/// </summary>
public sealed class UIDailyTask : Behaviour
{
    public const int Rows = 3;

    public static UIDailyTask? instance;

    public Button?[] getReward = new Button?[Rows];
    public Label?[] description = new Label?[Rows], rewardValue = new Label?[Rows], proccess = new Label?[Rows];

    /// <summary>The cover over a claim button that cannot be used.</summary>
    public SceneObject?[] disableBt = new SceneObject?[Rows];

    public Picture?[] moneyOrGold = new Picture?[Rows];
    public Texture? money, gold;
    public Label? moneyValue, goldValue;

    /// <summary>The highest mission id that the window knows a counter for.</summary>
    const int LastMission = 18;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        string[] texts = DailyTask.GenerateDailyTaskDescription();
        int[] ids = GameData.readTodayTask(), targets = GameData.readTodayTaskData();
        for (int row = 0; row < Rows; row++)
        {
            Front.Write(description[row], texts[row]);
            // A row without a mission the table knows has no reward to read: it keeps what its template shows.
            if (!Known(ids[row])) continue;
            Progress(row, Counter(ids[row]), targets[row]);
            int goldReward = DailyTask.GetDailyTaskGold(ids[row]);
            Front.Write(rewardValue[row], goldReward != 0 ? goldReward : DailyTask.GetDailyTaskMoney(ids[row]));
            if (moneyOrGold[row] is { } icon) icon.Texture = goldReward != 0 ? gold : money;
        }
        Front.Write(moneyValue, GameData.readMoney());
        Front.Write(goldValue, GameData.readGold());
    }

    public void Hide() => Object.SwitchWithChildren(false);

    static bool Known(int id) => id >= 1 && id <= LastMission;

    /// <summary>Shows done/target, and lets the claim button poll only while the target is reached and not yet paid.</summary>
    void Progress(int row, int counter, int target)
    {
        int done = Math.Min(counter, target);
        Front.Write(proccess[row], $"{done.ToString(System.Globalization.CultureInfo.InvariantCulture)}/{target.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        bool claimable = done >= target && !GameData.readIsGetDailyTaskReward(row + 1);
        disableBt[row]?.SwitchWithChildren(!claimable);
        if (getReward[row] is { } button)
        {
            button.Enabled = claimable;
            if (!claimable) button.isClick = false;
        }
    }

    /// <summary>The daily counter that a mission counts.</summary>
    public static int Counter(int id) => id switch
    {
        1 or 11 => GameData.readTodaySuccessNum(),
        2 or 12 => GameData.readTodayPassengerDis(),
        3 or 13 => GameData.readTodayPassRingNum(),
        4 or 14 => GameData.readTodayPerfectNum(),
        5 or 15 => GameData.readTodaySpecialNum(),
        6 or 16 => GameData.readTodayMaintainNum(),
        7 => GameData.readTodayUpgradeNum(),
        8 or 17 => GameData.readTodayBattleTaskNum(),
        9 or 18 => GameData.readTodayPassengerLandNum(),
        10 => GameData.readTodayBuyEnegyNum(),
        _ => 0,
    };

    protected override void OnFrame()
    {
        for (int row = 0; row < Rows; row++)
        {
            if (!Front.Took(getReward[row])) continue;
            int id = GameData.dailyTaskId[row], goldReward = DailyTask.GetDailyTaskGold(id);
            if (goldReward != 0) GameData.setGold(GameData.readGold() + goldReward);
            else GameData.setMoney(GameData.readMoney() + DailyTask.GetDailyTaskMoney(id));
            GameData.setIsGetDailyTaskReward(row + 1, true);
            GameData.saveData();
            Show();
            AudioController.instance?.play(AudioType.GetCoin);
        }
    }
}
