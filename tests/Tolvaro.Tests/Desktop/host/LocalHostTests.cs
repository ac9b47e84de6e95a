/*
 * Drives the static Platform calls the game makes and checks how the local host answers them:
 * purchases, videos, the daily bonus, notifications and analytics. A test boots a session with the
 * host, calls Platform, then steps frames or moves session.Now, because many answers come only on
 * a later frame or date. Results are read from GameData, the saved preferences, the host's events
 * or the log. Platform and GameData are static, so they speak for the session booted last.
 */
using Tolvaro.Tests.Game.data;

namespace Tolvaro.Tests.Desktop.host;

public class LocalHostTests
{
    /// <summary>
    /// Boots a session with the host attached; a given profile stands for preferences saved
    /// earlier, and null leaves the fixture's default.
    /// </summary>
    static Session Hosted(IReadOnlyDictionary<string, object>? profile = null) => DataFixture.Session(withHost: true, profile: profile).Boot();

    [Fact]
    public void The_host_neither_waits_nor_shows_adverts()
    {
        using var session = Hosted();
        Assert.NotNull(Platform.currentActivity);
        Assert.Equal(0.1f, Platform.lanuchWaitTime);
        Assert.False(Platform.isFullScreenSmallReady() || Platform.isFullScreenSmallShowing());
        Assert.True(Platform.CanShowAdsVersion() && Platform.IsAdsReady());
        // Merely starting with the host must log nothing above Info.
        Assert.DoesNotContain(session.Logged, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void A_purchase_is_confirmed_on_the_next_frame_and_saved_with_the_profile()
    {
        // Held without using, because the session is restarted below and disposed of by hand.
        var session = Hosted();
        Assert.True(Platform.callBilling(1));
        // Still zero straight after the call: the purchase is credited by the next step, not
        // inside callBilling.
        Assert.Equal(0, GameData.gold);
        session.Step();
        Assert.Equal(104, GameData.gold);
        // The balance went into the same flush as the rest of the profile.
        Assert.Equal(104, session.Saved["host.gold"]);
        // The host keeps its balance under its own key and leaves the plain "gold" key unwritten.
        Assert.False(session.Saved.ContainsKey("gold"));
        Assert.True(Platform.getAdFree());

        using var again = session.Restart().Boot();
        // The old session goes only after the new one has booted, and the static balance must
        // survive that.
        session.Dispose();
        Assert.Equal(104, GameData.gold);
        Assert.True(Platform.callBilling(8));
        again.Step();
        Assert.Equal(60000, GameData.money);
    }

    /// <summary>
    /// Watched to the end the video pays 1 gold; skipped with the back key it pays nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_video_is_a_title_card_that_Escape_skips_with_its_reward(bool skip, int gold)
    {
        using var session = Hosted();
        var shown = new List<RewardedVideo?>();
        session.LocalHost!.VideoChanged += shown.Add;
        Platform.playAds();
        Assert.NotNull(session.LocalHost.Video);
        Assert.False(Platform.IsAdsReady());
        // One second puts the key press inside the video, before it could end by itself.
        session.Wait(1);
        if (skip) session.Press(Key.Back);
        session.Wait(LocalHost.VideoLength);
        Assert.Null(session.LocalHost.Video);
        // One change when the card appears and one when it goes; a third would mean the end was
        // reported twice.
        Assert.Equal(2, shown.Count);
        Assert.Equal(gold, GameData.gold);
    }

    [Fact]
    public void Balances_saved_without_the_host_carry_over_to_it()
    {
        // These are the plain keys, without the "host." prefix, as a profile has them when no host
        // wrote it.
        using var session = Hosted(new Dictionary<string, object> { ["gold"] = 35, ["money"] = 900 });
        Assert.Equal((35, 900), (GameData.gold, GameData.money));
        GameData.setGold(36);
        // The new balance goes to the host's key only; the old key keeps 35.
        Assert.Equal((36, 35), (session.Preferences.ReadInt("host.gold"), session.Preferences.ReadInt("gold")));
        Assert.Equal(36, GameData.readGold());
    }

    [Fact]
    public void The_bonus_week_follows_the_local_date()
    {
        using var session = Hosted();
        Assert.True(Platform.canShowDailyBonus());
        Assert.False(Platform.hasGetTodayBonus());
        var week = new List<int>();
        // Claims on eight days running: the index climbs from 0 to 6 and the eighth claim wraps to
        // 0. The date moves on after the claim, so the loop ends on a day not yet claimed.
        for (int day = 0; day < 8; day++)
        {
            week.Add(Platform.getDailyBonusDay());
            Platform.setDailyBonusDay();
            Assert.True(Platform.hasGetTodayBonus());
            session.Now += TimeSpan.FromDays(1);
        }
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 0], week);

        // A missed day starts the week again.
        session.Now += TimeSpan.FromDays(1);
        Assert.Equal(0, Platform.getDailyBonusDay());
        Platform.setDailyBonusDay();
        // A clock set back earns nothing, not even on the day before.
        session.Now -= TimeSpan.FromDays(3);
        Assert.True(Platform.hasGetTodayBonus());

        // Taken while the clock ran years ahead, it counts as taken today: tomorrow's is due, and carries on the week.
        session.Now += TimeSpan.FromDays(3 * 365);
        // The index given on the far date is kept, since the claim made there must count as
        // today's once the clock is back, and tomorrow's must be one higher.
        int ahead = Platform.getDailyBonusDay();
        Platform.setDailyBonusDay();
        session.Now -= TimeSpan.FromDays(3 * 365);
        Assert.True(Platform.hasGetTodayBonus());
        session.Now += TimeSpan.FromDays(1);
        Assert.False(Platform.hasGetTodayBonus());
        Assert.Equal(ahead + 1, Platform.getDailyBonusDay());
    }

    [Fact]
    public void Notifications_that_fall_due_while_the_game_runs_are_toasts()
    {
        using var session = Hosted();
        var toasts = new List<string>();
        session.LocalHost!.Toast += toasts.Add;
        // The third argument is a delay in milliseconds: 2000 falls inside the three-second wait,
        // 600,000 is ten minutes.
        Platform.setNotification((int)NotificationType.Maintenance, 0, 2000, Platform.NOTIFICATION_TITLE, Platform.notification[3]);
        Platform.setNotification((int)NotificationType.Energy, 0, 600_000, Platform.NOTIFICATION_TITLE, Platform.notification[0]);
        Platform.setNotification((int)NotificationType.HintLogin, 0, 1000, Platform.NOTIFICATION_TITLE, Platform.notification[2]);
        // Due after one second, it would have come first in the list had the cancel not worked.
        Platform.cancleNotification((int)NotificationType.HintLogin);
        session.Wait(3);
        Assert.Equal(["Maintenance completed!"], toasts);
        // Moving the clock makes the energy notice due without running ten minutes of frames; the
        // single step then delivers it.
        session.Now += TimeSpan.FromMinutes(10);
        session.Step();
        Assert.Equal(["Maintenance completed!", "Your energy is full, don't waste it!"], toasts);

        // Both calls have no store to open and answer with the same toast, hence the count of two.
        Platform.rating();
        Platform.showMoreGames();
        Assert.Equal(2, toasts.Count(toast => toast.Contains("no store pages", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_notification_that_fell_due_while_the_game_was_closed_is_not_shown()
    {
        var first = Hosted();
        // Due after one minute, while the restart below comes an hour later, so it falls due
        // between the two sessions.
        Platform.setNotification((int)NotificationType.Sale, 0, 60_000, Platform.NOTIFICATION_TITLE, Platform.notification[4]);
        GameData.saveData();
        using var later = first.Restart(TimeSpan.FromHours(1)).Boot();
        first.Dispose();
        var toasts = new List<string>();
        later.LocalHost!.Toast += toasts.Add;
        // A few frames give a late toast the chance to appear; the handler is attached before them
        // so that it would be caught.
        later.Step(3);
        Assert.Empty(toasts);
    }

    [Fact]
    public void Analytics_events_go_to_the_log()
    {
        using var session = Hosted();
        // The log line is the event's name followed by its arguments, separated by spaces.
        Platform.flurryEvent_onPlaneLevel(0, 4, 7);
        Platform.flurryEvent_onSale();
        Assert.Contains((LogLevel.Info, "analytics flurryEvent_onPlaneLevel 0 4 7"), session.Logged);
        Assert.Contains(session.Logged, line => line.Text.StartsWith("analytics flurryEvent_onSale", StringComparison.Ordinal));
    }
}
