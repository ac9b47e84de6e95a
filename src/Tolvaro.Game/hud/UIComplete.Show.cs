/*
 * Fills the result window and settles the flight's outcome. Show picks the airliner or the fighter
 * branch by which plane exists; that branch writes the labels and, on success, calls Pay. Then
 * playerLevelShow checks the new experience, the data is saved and CountEnding runs. The static
 * hasSettledEnding and settledTime outlive the window, so a repeated Show gives the same time
 * without paying, levelling or counting again.
 */
using System.Globalization;

namespace Tolvaro.Game;

public sealed partial class UIComplete
{
    /// <summary>Experience is held here at the top level, short of a threshold that could never be passed.</summary>
    public const int TopLevelExpHold = 189999;

    /// <summary>Shows the result of the flight, and settles the ending unless it was settled before.</summary>
    public void Show()
    {
        Object.SwitchWithChildren(true);
        hasShow = false;
        if (FXManager.instance.Exists()) FXManager.instance.stopAll();
        // The window starts above its place; with hasShow false, OnFrame lowers it until Y reaches
        // 0.
        Object.LocalPosition = new(0, originPosy, 0);

        // The flag is read before it is set, so only the first call after ForgetEnding settles.
        bool settle = !hasSettledEnding;
        hasSettledEnding = true;
        if (PassengerPlane.instance is { } plane) ShowAirliner(plane, settle);
        else if (BattlePlane.instance is { } fighter) ShowFighter(fighter, settle);

        // This follows the branch above because a level-up depends on the experience just paid,
        // and precedes the save so that the new level is stored too.
        playerLevelShow(settle);
        GameData.saveData();
        if (settle) CountEnding();
        Platform.showFeatureView(FeatureViewPosType.MIDDLE);
    }

    void ShowAirliner(PassengerPlane plane, bool settle)
    {
        var task = TaskData.passengerTask[TaskData.currentPassengerTask];
        var mode = PlayingMethod.method;
        // The clock may run on after the ending; a result shown again shows the time that was settled.
        float t = settle ? settledTime = GameManager.instance?.passengerTime?.hasPassTime ?? 0 : settledTime;
        SetText(time, "Time      " + TimeText(t));
        if (mode == PlayingMethod.Method.PassengerFlyingLand) SetText(hitrate, "Distance  " + Whole(plane.flyDistance));
        else if (mode != PlayingMethod.Method.PassengerForceLanding) SetText(hitrate, "Task  " + GoalController.hasGotGoalNum + " / " + GoalController.goalNum);

        if (plane.isSuccess)
        {
            if (settle) Sound(AudioType.Complete);
            SetText(cash, "+" + task.reward_cash);
            SetText(exp, "EXP   +" + task.reward_xp);
            Show(success, true);
            Show(fail, false);
            if (mode == PlayingMethod.Method.PassengerForceLanding) Show(hitrate?.Object, false);
            Show(retry?.Object, false);
            if (settle) Pay(task.reward_cash, task.reward_xp, task.levelID);
        }
        else
        {
            if (settle) Sound(AudioType.Fail);
            Show(fail, true);
            Show(success, false);
            SetText(failReason, AirlinerFailText(GameManager.instance?.failReason ?? GameManager.FailReason.NULL, mode));
            if (settle) Platform.flurryEvent_onGameFail(task.levelID);
        }
        Show(ace, false);
        if (!settle) return;
        // Money is handed back only when it changed: the cached balance may be older than the host's.
        if (plane.isSuccess) GameData.setMoney(GameData.money);
        GameData.setExperence(GameData.exp);
        GameData.setFlyTime(GameData.fly_time + t);
    }

    /// <summary>
    /// Experience and money change only in GameData's fields here; the caller passes them to the
    /// setters afterwards.
    /// </summary>
    static void Pay(int rewardCash, int rewardXp, int levelId)
    {
        GameData.exp += rewardXp;
        // At the top level, 189500 plus a reward of 800 would give 190300 and is held at 189999.
        if (GameData.player_level >= PlayerLevel.maxLevel && GameData.exp >= TopLevelExpHold) GameData.exp = TopLevelExpHold;
        // The reward is added to a freshly read balance, not to the cached one, which may be out
        // of date.
        GameData.money = GameData.readMoney() + rewardCash;
        GameData.setTaskSuccessNum(GameData.taskSuccessNum + 1);
        Platform.flurryEvent_onGameVictory(levelId);
    }

    public static string AirlinerFailText(GameManager.FailReason reason, PlayingMethod.Method mode)
    {
        // Any reason but LackOil is reported as a crash.
        string cause = reason == GameManager.FailReason.LackOil ? "Aircraft fuel shortage!" : "Airplane Crashed!";
        bool toAirport = mode is PlayingMethod.Method.PassengerFlyingLand or PlayingMethod.Method.PassengerForceLanding;
        return cause + (toAirport ? "\nFailed to reach target airport!" : "\nTask:" + GoalController.hasGotGoalNum + "/" + GoalController.goalNum);
    }

    /// <summary>Minutes, seconds and hundredths, two digits each.</summary>
    public static string TimeText(float t)
    {
        // 75.5 s gives whole 75 and hundredths 7550 % 100 = 50, so the text is 01:15:50. Minutes
        // are not wrapped into hours: 6000 s reads 100:00:00.
        int whole = (int)t, hundredths = (int)(t * 100) % 100;
        return Two(whole / 60) + ":" + Two(whole % 60) + ":" + Two(hundredths);
    }

    void playerLevelShow(bool settle)
    {
        // Levelling comes first so that the labels and the bar below show the new level.
        if (settle) levelUp();
        SetText(playerLevel, GameData.player_level.ToString(CultureInfo.InvariantCulture));
        SetText(playerTitle, GameData.playerTitle);
        if (activeLevel != null)
        {
            float rate = PlayerLevel.GetLevelUpRate(GameData.player_level);
            var inset = activeLevel.Inset;
            // The rate is clamped so the fill stays within its frame: at 0.5 and a full width of
            // 200 it is 100 reference pixels, scaled to the screen.
            activeLevel.Inset = inset with { Width = Math.Clamp(rate, 0, 1) * fullWidth * Screen.PerReferencePixel.X };
        }
    }

    /// <summary>At most one level per result; experience beyond a second threshold waits for the next result.</summary>
    void levelUp()
    {
        if (!PlayerLevel.IsLevelUp(GameData.player_level)) return;
        int level = GameData.player_level + 1;
        GameData.setPlayerLevel(level);
        Platform.flurryEvent_onPlayerLevel(GameData.player_level);
        GameData.setGold(GameData.readGold() + 1);
        // An empty title, like an icon of 0 below, leaves the player's current one in place.
        if (PlayerLevel.GetPlayerTitle(level) is { Length: > 0 } title) GameData.setPlayerTitle(title);
        if (PlayerLevel.GetPlayerIcon(level) is not 0 and var icon) GameData.setPlayerIcon(icon);
        PlayerLevel.ResetExpAfterLevelUp(level);
        // OnFrame reads this when the player leaves the result, and opens the level-up window
        // before going on.
        isLevelUp = true;
        GameData.saveData();
    }

    static void CountEnding()
    {
        GameManager.endCount++;
        // Until the tutorial flag is set the count just grows; once it is set, each settled ending
        // passes the threshold of 1 and starts the count again.
        if (GameManager.endCount >= 1 && GameData.hasPassTurtorial[(int)TurtorialType.EnterBattlePlane])
        {
            GameManager.endCount = 0;
            Platform.showFullScreenSmall();
        }
    }

    static void Sound(AudioType type)
    {
        if (AudioController.instance is not { } audio) return;
        // Whatever is playing is stopped first, since stopping afterwards would cut off the result
        // sound too.
        audio.stopAll();
        audio.play(type);
    }

    static void SetText(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }

    static void Show(SceneObject? part, bool on) => part?.SwitchWithChildren(on);

    static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    static string Two(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
