/*
 * Fills the result window for a fighter flight and, on the first showing, stores what the flight
 * earned. Show calls ShowFighter with settle true only once per ending; later calls rewrite the
 * same texts from settledTime. Pay changes the cached experience and money, and the setters at the
 * end of ShowFighter hand them on before playerLevelShow looks for a new level.
 */
namespace Tolvaro.Game;

public sealed partial class UIComplete
{
    void ShowFighter(BattlePlane plane, bool settle)
    {
        var task = TaskData.battleTask[TaskData.currentBattleTask];
        var mode = PlayingMethod.method;
        // The first showing stores the clock's time for later ones, so a repeated result does not
        // depend on the clock any more.
        float t = settle ? settledTime = UITimeCount.hasPassedTime : settledTime;
        SetText(time, "Time      " + TimeText(t));
        if (mode == PlayingMethod.Method.BattleFlyingLand) SetText(hitrate, "Distance  " + Whole(plane.flyDistance));
        else SetText(hitrate, "Task  " + GoalController.hasGotGoalNum + " / " + GoalController.goalNum);

        if (plane.isSuccess)
        {
            if (settle) Sound(AudioType.Complete);
            Show(success, true);
            Show(fail, false);
            if (mode == PlayingMethod.Method.BattlePassRing) Show(hitrate?.Object, false);
            Show(retry?.Object, false);
            SetText(exp, "EXP   +" + task.reward_xp);
            int cashReward = AcePay(task.reward_cash, plane.isMasterLevel, add_reward, out int bonus);
            Show(ace, plane.isMasterLevel);
            if (plane.isMasterLevel) SetText(aceValue, bonus.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The goal modes are not raced against the clock: neither the time nor the badge shows, though the bonus counts.
            if (mode is PlayingMethod.Method.BattleCollectMedal or PlayingMethod.Method.BattleFighting)
            {
                Show(time?.Object, false);
                Show(ace, false);
            }
            SetText(cash, "+" + cashReward);
            // Pay only raises the cached experience and money, so it has to run before the setters
            // below.
            if (settle) Pay(cashReward, task.reward_xp, task.levelID);
        }
        else
        {
            if (settle) Sound(AudioType.Fail);
            Show(fail, true);
            Show(success, false);
            Show(ace, false); // a failed flight earns no badge
            SetText(failReason, FighterFailText(GameManager.instance?.failReason ?? GameManager.FailReason.NULL, mode, task.maxTime, t));
            if (settle) Platform.flurryEvent_onGameFail(task.levelID);
        }
        // A repeated showing ends here, or the flight time would be added twice.
        if (!settle) return;
        GameData.setExperence(GameData.exp);
        if (plane.isSuccess) GameData.setMoney(GameData.money);
        GameData.setFlyTime(GameData.fly_time + t);
    }

    /// <summary>The cash of a won fighter task: with an ace finish the bonus share on top, both truncated.</summary>
    public static int AcePay(int rewardCash, bool master, float addReward, out int bonus)
    {
        // With a rate of 0.5 and a reward of 101, the bonus is 50 and the total 151. Without a
        // master finish the bonus is 0 and the reward is paid as it is.
        bonus = master ? (int)(addReward * rewardCash) : 0;
        return master ? (int)(rewardCash * (addReward + 1)) : rewardCash;
    }

    /// <summary>
    /// A reason other than a destroyed plane or lack of time, NULL included, falls through to the
    /// comparison of target time and flight time.
    /// </summary>
    public static string FighterFailText(GameManager.FailReason reason, PlayingMethod.Method mode, float maxTime, float flightTime) => reason switch
    {
        GameManager.FailReason.PlaneDestroy => mode switch
        {
            PlayingMethod.Method.BattleFlyingLand => "Airplane Crashed!\nFailed to reach target airport!",
            PlayingMethod.Method.BattlePassRing => "Airplane Crashed!",
            _ => "Airplane Crashed!\nTask:" + GoalController.hasGotGoalNum + "/" + GoalController.goalNum,
        },
        GameManager.FailReason.NoTime => "You are out of time\nquest failed!",
        _ => "Target time:  " + TimeText(maxTime) + "\nYour time:    " + TimeText(flightTime),
    };
}
