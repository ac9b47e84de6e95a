/*
 * Checks the fail text and the ace bonus of a fighter flight by calling UIComplete's static
 * methods directly, with no scene or bench.
 */
using Mode = Tolvaro.Game.PlayingMethod.Method;

namespace Tolvaro.Tests.Game.hud;

public class FighterResultTests
{
    /// <summary>
    /// The fighting row takes its 1/3 from GoalController's static counts, which the test sets
    /// first. Times read as minutes, seconds and hundredths, so 65.5 s gives 01:05:50.
    /// </summary>
    [Theory]
    [InlineData(GameManager.FailReason.PlaneDestroy, Mode.BattleFlyingLand, "Airplane Crashed!\nFailed to reach target airport!")]
    [InlineData(GameManager.FailReason.PlaneDestroy, Mode.BattlePassRing, "Airplane Crashed!")]
    [InlineData(GameManager.FailReason.PlaneDestroy, Mode.BattleFighting, "Airplane Crashed!\nTask:1/3")]
    [InlineData(GameManager.FailReason.NoTime, Mode.BattleCollectMedal, "You are out of time\nquest failed!")]
    [InlineData(GameManager.FailReason.TimeNotEnough, Mode.BattlePassRing, "Target time:  01:00:00\nYour time:    01:05:50")]
    public void A_lost_fighter_flight_says_why(GameManager.FailReason reason, Mode mode, string text)
    {
        (GoalController.hasGotGoalNum, GoalController.goalNum) = (1, 3);
        Assert.Equal(text, UIComplete.FighterFailText(reason, mode, 60, 65.5f));
    }

    [Theory]
    [InlineData(true, 1500, 500)]
    [InlineData(false, 1000, 0)]
    public void An_ace_finish_pays_its_bonus_on_top(bool master, int paid, int bonus)
    {
        // A rate of 0.5 on 1000 adds 500 for a master and nothing otherwise.
        Assert.Equal(paid, UIComplete.AcePay(1000, master, 0.5f, out int shown));
        Assert.Equal(bonus, shown);
    }
}
