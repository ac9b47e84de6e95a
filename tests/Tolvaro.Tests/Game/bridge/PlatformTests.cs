/*
 * Checks Platform, the bridge between the game and its host, in both directions: what it asks of
 * the host and what it does with callbacks that come in through Receive. Each test boots a session
 * on the small fixture tables, with a RecordingHost that answers from a table and lists its calls,
 * or with no host at all. Platform, GameData and PlatformLinks are reached through static members,
 * so a session must be booted before they are used, and a test sets the PlatformLinks delegates it
 * relies on after that. Results are read from the host's call list, the balances and the session's
 * log.
 */
using Tolvaro.Tests.Game.data;

namespace Tolvaro.Tests.Game.bridge;

public class PlatformTests
{
    /// <summary>
    /// Boot already runs the bridge's start-up, so host.Calls is not empty afterwards; tests that
    /// compare the whole list clear it first, unless start-up is what they check.
    /// </summary>
    static Session WithHost(RecordingHost host) =>
        new Session(new SessionOptions { Host = host, Catalogue = DataFixture.Catalogue() }).Boot();

    [Fact]
    public void Without_a_host_every_query_gives_its_fixed_answer()
    {
        using var session = DataFixture.Session(withHost: false).Boot();
        Assert.Null(Platform.currentActivity);
        Assert.Equal(0.1f, Platform.lanuchWaitTime);
        Assert.Equal((-1, -1), (Platform.readCoins(), Platform.readMoney()));
        // A chain of || is false only when each query in it has run and given false, so one
        // assertion covers them all.
        Assert.False(Platform.saveCoins(5) || Platform.saveMoney(5));
        Assert.True(Platform.hasGetTodayBonus());
        Assert.False(Platform.canShowDailyBonus() || Platform.CanShowAdsVersion() || Platform.IsAdsReady() || Platform.getAdFree());
        Assert.Equal((5, 0), (Platform.internaleGetRemainLimitedTime(), Platform.getDailyBonusDay()));
        Assert.False(Platform.willShowFullScreenSamll());

        int sounds = 0;
        PlatformLinks.playSound = _ => sounds++;
        Assert.False(Platform.callBilling(0));
        Assert.Equal(0, sounds);
        Assert.False(Platform.callBilling(12));
        // The list covers the whole session, so it also shows that id 0 was refused without an
        // error; only 12 is reported as wrong.
        Assert.Equal(["callBilling error: wrong id"], session.Errors);
    }

    /// <summary>
    /// The host answers in milliseconds and the wait is what remains of five seconds, but at least
    /// 0.1: 1200 gives 5 - 1.2 = 3.8, while 7000 would give -2 and is raised to 0.1.
    /// </summary>
    [Theory]
    [InlineData(1200f, 3.8f)]
    [InlineData(7000f, 0.1f)]
    [InlineData(0, 5f)]
    public void The_splash_waits_for_what_the_host_has_not_yet_shown(float shown, float wait)
    {
        // This initializer adds to the host's default table, so bridgeReady stays true. A
        // dictionary passed to the constructor replaces that table and must bring its own
        // bridgeReady.
        var host = new RecordingHost { Answers = { ["internalGetLeftTime"] = shown } };
        using var session = WithHost(host);
        Assert.Equal(wait, Platform.lanuchWaitTime, 0.0001f);
        Assert.Equal("bridgeReady", host.Calls[0]);
    }

    [Fact]
    public void A_host_that_fails_the_handshake_is_not_called_again()
    {
        var host = new RecordingHost(new() { ["bridgeReady"] = false, ["internalGetGoldAmounts"] = 500 });
        using var session = WithHost(host);
        // The list spans all of Boot, billing included, so nothing followed the failed handshake.
        // The 500 in the table is never asked for, and the balance reads -1 as it does without a
        // host.
        Assert.Equal(["bridgeReady"], host.Calls);
        Assert.Equal(-1, Platform.readCoins());
    }

    [Fact]
    public void Calls_go_to_the_host_by_name()
    {
        var host = new RecordingHost { Answers = { ["internalGetGoldAmounts"] = 500, ["internalIsVideoAvailable"] = true, ["internalGetRemainLimitedTime"] = 90 } };
        using var session = WithHost(host);
        session.Preferences.Write("gold", 7);
        // The host's balance wins, and a new one goes to the host alone.
        Assert.Equal(500, GameData.readGold());
        GameData.setGold(640);
        Assert.Equal(7, session.Preferences.ReadInt("gold"));

        // The host says a video is available throughout; the tutorial alone turns the answer to
        // false, and the delegate is asked anew on each call.
        bool inTutorial = true;
        PlatformLinks.isInTurtorial = () => inTutorial;
        Assert.False(Platform.IsAdsReady());
        inTutorial = false;
        Assert.True(Platform.IsAdsReady());

        host.Calls.Clear();
        Platform.setAdFree();
        Platform.showFeatureView();
        Platform.showFeatureView(FeatureViewPosType.LEFT);
        Platform.setNotification(4, 0, 151200000L, Platform.NOTIFICATION_TITLE, Platform.notification[4]);
        Platform.cancleAllNotification();
        Platform.flurryEvent_onPlaneLevel(1, 3, 4);
        Platform.flurryEvent_onIterm(ItermType.Autolanding);
        Assert.True(Platform.callBilling(11));
        // RecordingHost joins the arguments with spaces. An enum would be recorded by its name, so
        // LEFT and Autolanding must reach the host as the numbers 1 and 3. One
        // cancleAllNotification makes five calls, for ids 0 to 4.
        Assert.Equal(
        [
            "internalSetAdFreeTrue", "internalHideFeatureView", "internalHideFullScreenSmall",
            "internalShowFeatureView 0", "internalShowFeatureView 1",
            "internalSetNotification 4 0 151200000 Tolvaro Special promotion is near the end.",
            "internalCancelNotification 0", "internalCancelNotification 1", "internalCancelNotification 2",
            "internalCancelNotification 3", "internalCancelNotification 4",
            "flurryEvent_onPlaneLevel 1 3 4", "flurryEvent_onIterm 3", "callBilling 11",
        ], host.Calls);
        Assert.Equal(90, Platform.remainLimitedTime);
        Assert.False(Platform.willShowFullScreenSamll());
    }

    [Fact]
    public void The_host_coming_back_after_the_splash_is_asked_afresh()
    {
        var host = new RecordingHost();
        using var session = WithHost(host);
        // Dropping the host by hand sets up its return. The first onAndroidCreate leaves it null,
        // and only after hasWaitFakeLoadingOver is set does the same callback take the host up
        // again, without a second bridgeReady.
        Platform.currentActivity = null;
        Platform.instance!.Receive("onAndroidCreate", "ignored");
        Assert.Null(Platform.currentActivity);
        Platform.hasWaitFakeLoadingOver = true;
        host.Calls.Clear();
        Platform.instance.Receive("onAndroidCreate", null);
        Assert.Same(host, Platform.currentActivity);
        Assert.Equal(["creatBilling", "internalHideFakeLoading", "internalHideFeatureView"], host.Calls);
        // An unknown callback name is logged as a warning and does not throw.
        Platform.instance.Receive("noSuchCallback", null);
        Assert.Contains(session.Logged, line => line.Level == LogLevel.Warning && line.Text.Contains("noSuchCallback", StringComparison.Ordinal));
    }

    /// <summary>
    /// Product names are matched with their case: Product_1 pays nothing, just like the unknown
    /// product_13, and both log the error.
    /// </summary>
    [Theory]
    [InlineData("product_1", 40, 0, false)]
    [InlineData("product_2", 104, 0, true)]
    [InlineData("product_7", 0, 10000, false)]
    [InlineData("product_12", 0, 700000, true)]
    [InlineData("product_13", 0, 0, false)]
    [InlineData("Product_1", 0, 0, false)]
    public void A_confirmed_purchase_adds_its_amount(string product, int gold, int money, bool adFree)
    {
        var host = new RecordingHost();
        using var session = WithHost(host);
        int? shown = null;
        // One delegate serves both currencies, as each product here pays in only one of them;
        // shown stays null if neither is called.
        PlatformLinks.shopValueGold = PlatformLinks.shopValueMoney = value => (shown = value) > 0;
        Platform.instance!.Receive("onPurcaseSuccess", product);
        Assert.Equal((gold, money), (GameData.gold, GameData.money));
        Assert.Equal(adFree, host.Calls.Contains("internalSetAdFreeTrue"));
        Assert.Equal(gold + money == 0 ? null : gold + money, shown);
        Assert.Equal(gold + money == 0, session.Errors.Contains("onPurcaseSuccess, but goods id return error"));
    }

    /// <summary>
    /// The money shop is asked about first: with both windows open the video pays 200 money and
    /// energy stays at 5. The energy window alone gives one energy, and with neither open the
    /// reward is one gold.
    /// </summary>
    [Theory]
    [InlineData(true, true, 200, 0, 5)]
    [InlineData(false, true, 0, 0, 6)]
    [InlineData(false, false, 0, 1, 5)]
    public void A_watched_video_pays_where_it_was_offered(bool moneyShop, bool energyWindow, int money, int gold, int energy)
    {
        using var session = DataFixture.Session().Boot();
        GameData.setEnergy(5);
        GameData.setEnergyNeedTime(6000);
        bool popped = false;
        PlatformLinks.isMoneyShopShown = () => moneyShop;
        PlatformLinks.isEnergyWindowOpen = () => energyWindow;
        PlatformLinks.showRewardVideoPopWindow = () => popped = true;
        Platform.instance!.videoReward();
        Assert.Equal((money, gold, energy), (GameData.money, GameData.gold, GameData.currentEnergy));
        // A missing key counts as 0, so the first case proves that the 200 was saved and the
        // others that no money was.
        Assert.Equal(money, session.Saved.GetValueOrDefault("money") is int saved ? saved : 0);
        Assert.True(popped);
    }

    [Fact]
    public void A_second_bridge_removes_itself_and_the_first_keeps_its_name()
    {
        using var session = DataFixture.Session().Boot();
        var first = Platform.instance!;
        // The fixture names this object "bridge", so the bridge has renamed it.
        Assert.Equal("Platform", first.Object.Name);
        Assert.True(first.Object.OutlivesScene);
        var copy = Scene.Current.Add(new SceneObject("another", new Platform()));
        Assert.False(copy.Exists());
        // Opening the scene again builds another Platform from the fixture, which must give way to
        // the surviving one too.
        session.Open(DataFixture.Scene);
        Assert.Same(first, Platform.instance);
        Assert.Same(first.Object, Scene.Current.Find("Platform"));
    }

    [Fact]
    public void The_limited_offer_counts_down_on_real_time()
    {
        using var session = DataFixture.Session().Boot();
        Platform.startTimeLimitedOffer();
        session.Wait(10);
        // A day of 86400 seconds less the ten waited is 86390, with one second of slack either
        // way.
        Assert.InRange(Platform.getRemainLimitedTime(), 86389, 86391);
        Platform.completeCurrentTimeLimitedOffer();
        Assert.Equal(-1, Platform.getRemainLimitedTime());
        // The count spans the whole session, so the countdown itself must not save on every tick.
        Assert.Equal(2, session.Logged.Count(line => line.Text == "save LTD"));
    }
}
