namespace Tolvaro.Tests.Game.Frontend.Windows;

/// <summary>A week of daily rewards on the local host's calendar, claimed through the home page's button, one restart a day.</summary>
public sealed class DailyRewardTests
{
    /// <summary>A player who has never taken the bonus.</summary>
    static Dictionary<string, object> NeverTaken => new() { ["host.bonusdate"] = -1 };

    /// <summary>The sale pops up once a run when the daily reward closes; the player closes it.</summary>
    static void CloseSale(FrontEnd game)
    {
        if (UISale.instance.Exists()) game.Click(UISale.instance.close_);
    }

    static UIDailyReward Open(FrontEnd game)
    {
        CloseSale(game);
        game.Click(UIHomePage.instance!.daily_reward);
        return UIDailyReward.instance ?? throw new InvalidOperationException("No daily reward window.");
    }

    static void Claim(FrontEnd game)
    {
        var window = Open(game);
        game.Click(window.getBt[window.currentDay]);
        // The stamp falls first; then the window closes by itself.
        Assert.NotNull(UIDailyReward.instance);
        Assert.True(game.Session.WaitUntil(() => UIDailyReward.instance == null, 3), "The window did not close after the stamp.");
        Assert.Equal(GameState.State.HomePage, GameState.state);
    }

    [Fact]
    public void Seven_days_give_the_seven_rewards_once_each_and_the_seventh_gives_airliner_six_alone()
    {
        using var game = new FrontEnd(NeverTaken);
        (int Money, int Gold)[] after = [(1500, 0), (4500, 0), (9000, 0), (9000, 20), (15000, 20), (22500, 20), (22500, 20)];
        for (int day = 0; day < UIDailyReward.Days; day++)
        {
            if (day > 0) game.Restart(TimeSpan.FromDays(1));
            Assert.Equal(day, Open(game).currentDay);
            game.Click(UIDailyReward.instance!.close_);
            Claim(game);
            Assert.Equal(after[day], (GameData.readMoney(), GameData.readGold()));

            // A second claim the same day finds today's button asleep.
            var again = Open(game);
            Assert.True(again.hasGetTodayBonus);
            Assert.False(again.getBt[day]!.Enabled);
            Assert.True(again.hasget[day]!.Object.Active);
            game.Click(again.close_);
            Assert.Equal(after[day], (GameData.readMoney(), GameData.readGold()));
        }

        Assert.Equal(1, GameData.readIsPassengerPlaneBuy(UIDailyReward.RewardAirliner));
        // The full save that follows a flight writes every owned flag of the running profile: no other airliner is among them.
        GameData.saveAllData();
        Assert.Equal(1, game.Session.Saved["ispassenger6Buy"]);
        Assert.False(game.Session.Saved.TryGetValue("ispassenger7Buy", out var seventh) && Equals(seventh, 1));
        Assert.Equal(2, GameData.readOwnPassengerPlaneNumber());

        // The next week starts again at the first day, and its seventh day pays gold, on a card that says so.
        for (int day = 0; day < UIDailyReward.Days; day++)
        {
            game.Restart(TimeSpan.FromDays(1));
            Claim(game);
        }
        Assert.Equal((22500 * 2, 20 * 2 + 40), (GameData.readMoney(), GameData.readGold()));
        Assert.Same(Open(game).coinReward, UIDailyReward.instance!.dayPicture!.Texture);
        Assert.Equal("40 gold", UIDailyReward.instance.dayAmount!.Text);
    }

    [Fact]
    public void A_reward_taken_in_an_earlier_run_shows_its_stamp_and_when_the_next_one_comes()
    {
        using var game = new FrontEnd(NeverTaken);
        Assert.Equal(UIDailyReward.WeekRule, Open(game).comeBack!.Text);
        Assert.Equal("AIRLINER", UIDailyReward.instance!.dayAmount!.Text);
        game.Click(UIDailyReward.instance.close_);
        Claim(game);
        int money = GameData.readMoney();

        // The next start the same day, 8 hours and a half before midnight.
        game.Restart(new DateTime(2030, 6, 1, 15, 30, 0) - game.Session.Now);
        var window = Open(game);
        Assert.Null(UIHintOffLine.instance);
        Assert.True(window.hasGetTodayBonus);
        Assert.True(window.hasget[0]!.Object.IsLive);
        Assert.False(window.getBt[0]!.Enabled);
        Assert.Equal("Today's reward is taken. The next one comes in 08:30:00.", window.comeBack!.Text);
        game.Session.Wait(2);
        Assert.Equal("Today's reward is taken. The next one comes in 08:29:58.", window.comeBack.Text);
        game.Click(window.close_);
        Assert.Equal(money, GameData.readMoney());
    }

    [Fact]
    public void A_missed_day_starts_the_week_again()
    {
        using var game = new FrontEnd(NeverTaken);
        Claim(game);
        game.Restart(TimeSpan.FromDays(1));
        Claim(game);
        game.Restart(TimeSpan.FromDays(2));
        Assert.Equal(0, Open(game).currentDay);
    }

    [Fact]
    public void Without_a_host_the_button_raises_the_offline_toast_once_and_again_from_below()
    {
        using var game = new FrontEnd(new SessionOptions { WithHost = false, Profile = NeverTaken });
        game.Click(UIHomePage.instance!.daily_reward);
        Assert.Null(UIDailyReward.instance);
        var toast = UIHintOffLine.instance!;
        Assert.StartsWith("You're currently offline.", toast.hintInfo!.Text, StringComparison.Ordinal);
        game.Session.Wait(0.3f);
        float risen = toast.Object.LocalPosition.Y;
        game.Click(UIHomePage.instance!.daily_reward);
        Assert.Same(toast, UIHintOffLine.instance);
        Assert.True(toast.Object.LocalPosition.Y < risen);
        Assert.True(game.Session.WaitUntil(() => UIHintOffLine.instance == null, 10));
        Assert.Equal(0, GameData.readMoney());
    }
}
