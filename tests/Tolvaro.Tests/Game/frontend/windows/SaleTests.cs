/*
 * Runs the sale window from the home page through a purchase, a repeated request and the end of
 * its time. Three tests start from the same player, whose 250 gold is held by the host; the last
 * has no host and keeps its gold in the profile. Results are read both from GameData and from the
 * saved values, so a change that is not saved fails too.
 */
namespace Tolvaro.Tests.Game.Frontend.Windows;

/// <summary>The sale: bought once for 200 gold, or run out on the clock; with the local host and its notifications.</summary>
public sealed class SaleTests
{
    /// <summary>
    /// Whole seconds on the session's own clock, the unit of the host's notice times, so adding
    /// 3600 makes a reminder due one hour after the start.
    /// </summary>
    static readonly long Start = new SessionOptions().Start.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Notifications on, 250 gold at the host, and an energy reminder due in an hour.</summary>
    static Dictionary<string, object> Player() => new()
    {
        ["habuysale"] = 0,
        ["isNotification"] = 1,
        ["host.gold"] = 250,
        ["host.notice0"] = (Start + 3600).ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["host.notice0.text"] = Platform.notification[0],
    };

    static UISale Open(FrontEnd game)
    {
        game.Click(UIHomePage.instance!.sale);
        return UISale.instance ?? throw new InvalidOperationException("No sale window.");
    }

    [Fact]
    public void Bought_once_it_gives_the_pack_closes_the_offer_and_cancels_only_its_own_reminder()
    {
        using var game = new FrontEnd(Player());
        // The first start began the sale and its reminder.
        Assert.True(game.Session.Saved.ContainsKey("host.notice4"));
        var sale = Open(game);
        Assert.Equal("250", sale.goldValue!.Text);
        game.Click(sale.buy);
        game.Session.Step();

        Assert.Null(UISale.instance);
        // The price of 200 comes off the 250 gold, and the pack's 30000 is added to no money.
        Assert.Equal((50, 30000), (GameData.readGold(), GameData.readMoney()));
        foreach (int id in (int[])[5, 8]) Assert.Equal(1, game.Session.Saved[$"ispassenger{id}Buy"]);
        foreach (int id in (int[])[7, 8]) Assert.Equal(1, game.Session.Saved[$"isbattlePlane{id}Buy"]);
        Assert.Equal((0, 1), (game.Session.Saved["isonsale"], game.Session.Saved["habuysale"]));
        Assert.False(game.Session.Saved.ContainsKey("host.notice4"));
        Assert.True(game.Session.Saved.ContainsKey("host.notice0"));

        // The home page no longer offers it, after a restart neither.
        Assert.False(UIHomePage.instance!.sale!.Object.IsLive);
        // One hour is well inside the sale's 48, so the offer is missing because it was bought and
        // not because its time ran out.
        game.Restart(TimeSpan.FromHours(1));
        Assert.False(GameData.isOnSale);
        Assert.False(UIHomePage.instance!.sale!.Object.IsLive);
    }

    [Fact]
    public void Asked_for_again_while_open_the_same_window_is_shown_again()
    {
        using var game = new FrontEnd(Player());
        var sale = Open(game);
        // Asks the manager directly, since the window is already up; the single UISale in the tree
        // below shows that no second one was built.
        game.Manager.Sale();
        game.Session.Step();
        Assert.Same(sale, UISale.instance);
        Assert.True(sale.Object.IsLive);
        Assert.True(game.Controller.isSale);
        Assert.Single(game.Controller.Object.AllInTree<UISale>());
    }

    [Fact]
    public void Run_out_while_open_it_stops_at_zero_and_sells_nothing()
    {
        using var game = new FrontEnd(Player());
        var sale = Open(game);
        game.Session.Wait(1.5f);
        Assert.Equal("47:59:59", sale.saleTiming!.Text);
        // The sale has already run for over a second, so 48 hours more puts the clock past its
        // end, and the steps let the window notice.
        game.Session.Now += TimeSpan.FromHours(48);
        game.Session.Step(2);
        Assert.Equal("00:00:00", sale.saleTiming.Text);
        Assert.Equal(0, game.Session.Saved["isonsale"]);
        // The button no longer reacts to a press.
        Assert.False(sale.buy!.IsLive);
        game.Session.Click(sale.buy);
        game.Session.Step();
        Assert.Same(sale, UISale.instance);
        // The 250 gold would cover the price, so an unchanged balance shows that the ended sale
        // refused the press, not that the gold was short.
        Assert.Equal((250, 0), (GameData.readGold(), GameData.readMoney()));
        Assert.Equal(0, GameData.readIsPassengerPlaneBuy(5));
        game.Click(sale.close_);
        Assert.Null(UISale.instance);
        Assert.Equal(GameState.State.HomePage, GameState.state);
    }

    [Fact]
    public void Exactly_the_price_buys_it_without_a_host()
    {
        // The gold equals the price, the lowest balance that can buy, and must end at exactly 0.
        using var game = new FrontEnd(new SessionOptions { Profile = new Dictionary<string, object> { ["gold"] = 200, ["habuysale"] = 0 }, WithHost = false });
        game.Click(Open(game).buy);
        Assert.Equal((0, 30000), (GameData.readGold(), GameData.readMoney()));
        Assert.Equal(0, game.Session.Saved["gold"]);
    }
}
