namespace Tolvaro.Tests.Game.Frontend.Windows;

/// <summary>
/// A purchase without the gold for it goes to the gold page and charges nothing; back from the shop is where the player
/// was; with the local host a pack is confirmed a frame later, and the same purchase then goes through.
/// </summary>
public sealed class ShopDetourTests
{
    static readonly long Start = new SessionOptions().Start.Ticks / TimeSpan.TicksPerSecond;

    static string Seconds(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Five points left with an hour to go, the reminder question answered, and some money but no gold.</summary>
    static Dictionary<string, object> Poor(params (string Key, object Value)[] more)
    {
        var profile = new Dictionary<string, object>
        {
            ["energy"] = 5,
            ["energyneedtime"] = 3600,
            ["startcounttime"] = Seconds(Start),
            ["hashintnotification"] = 1,
            ["money"] = 500,
        };
        foreach (var (key, value) in more) profile[key] = value;
        return profile;
    }

    public enum Purchase { Refill, Unlimited, Sale, Repair }

    /// <summary>Opens the window of the purchase and presses its buy button; returns the check that it is the window on show.</summary>
    static Func<bool> Press(FrontEnd game, Purchase purchase)
    {
        switch (purchase)
        {
            case Purchase.Refill or Purchase.Unlimited:
                game.ToHangar();
                game.Click(UIPlanShowPublic.instance!.energy);
                var energy = UIEnergy.instance!;
                game.Click(purchase == Purchase.Refill ? energy.fullBuy : energy.unlimitedBuy);
                return () => UIEnergy.instance.Exists() && UISettingPublic.instance.Exists();
            case Purchase.Sale:
                game.Click(UIHomePage.instance!.sale);
                game.Click(UISale.instance!.buy);
                return () => UISale.instance.Exists() && GameState.state == GameState.State.HomePage;
            default:
                game.ToHangar();
                game.Click(UIPlaneShow.instance!.task);
                game.Click(UIHintOnTask.instance!.yes);
                // The check that is still armed asks again on the hangar.
                return () => UIHintOnTask.instance.Exists() && GameState.state == GameState.State.PlaneShow;
        }
    }

    static (string, object)[] Setting(Purchase purchase) => purchase switch
    {
        Purchase.Repair => [("passengerPlane1Durability", 0)],
        Purchase.Sale => [("habuysale", 0)],
        _ => [],
    };

    static void AssertNothingCharged(FrontEnd game)
    {
        Assert.Equal(0, GameData.readGold());
        Assert.Equal(500, GameData.readMoney());
        Assert.Equal(5, GameData.readEnergy());
        Assert.False(GameData.readUnlimitedEnergy());
        // The sale stays as it was: bought already unless the test is of the sale.
        Assert.Equal(game.Session.Options.Profile["habuysale"], GameData.readHasBuySale() ? 1 : 0);
        Assert.Equal(0, GameData.readIsPassengerPlaneBuy(5));
        Assert.Empty(game.Session.Errors);
    }

    [Theory]
    [InlineData(Purchase.Refill, true)]
    [InlineData(Purchase.Unlimited, true)]
    [InlineData(Purchase.Sale, true)]
    [InlineData(Purchase.Repair, true)]
    [InlineData(Purchase.Refill, false)]
    [InlineData(Purchase.Sale, false)]
    [InlineData(Purchase.Repair, false)]
    public void Too_little_gold_leads_to_the_gold_page_and_back_charging_nothing(Purchase purchase, bool host)
    {
        using var game = new FrontEnd(new SessionOptions { Profile = Poor(Setting(purchase)), WithHost = host });
        var back = Press(game, purchase);
        game.Session.Step();
        Assert.Equal(GameState.State.Shop, GameState.state);
        Assert.True(UICoin.instance is { } coin && coin.Object.IsLive, "The gold page is not on show.");
        Assert.False(UIMoney.instance!.Object.IsLive);
        Assert.True(UIPlanShowPublic.instance.Exists());
        AssertNothingCharged(game);

        game.Click(UIShopPublic.instance!.back);
        game.Session.Step();
        Assert.True(back(), $"Back from the shop is not where the {purchase} was.");
        Assert.Null(UIShop.instance);
        AssertNothingCharged(game);
    }

    [Theory]
    [InlineData(Purchase.Refill)]
    [InlineData(Purchase.Sale)]
    [InlineData(Purchase.Repair)]
    public void Gold_bought_on_the_detour_pays_for_the_purchase_when_the_player_is_back(Purchase purchase)
    {
        using var game = new FrontEnd(new SessionOptions { Profile = Poor(Setting(purchase)) });
        var back = Press(game, purchase);
        game.Session.Step();
        // The third pack: 240 gold, confirmed by the host on the next frame, into the top bar.
        game.Click(UICoin.instance!.buyBt[2]);
        game.Session.Step(2);
        Assert.Equal(240, GameData.readGold());
        Assert.Equal("240", UIPlanShowPublic.instance!.goldValue!.Text);
        game.Click(UIShopPublic.instance!.back);
        game.Session.Step();
        Assert.True(back());

        int price;
        switch (purchase)
        {
            case Purchase.Refill:
                // An hour still needed: six started ten minutes.
                price = 6;
                Assert.Equal(price, UIEnergy.instance!.fullyGold);
                game.Click(UIEnergy.instance.fullBuy);
                Assert.Equal(10, GameData.readEnergy());
                break;
            case Purchase.Sale:
                price = 200;
                game.Click(UISale.instance!.buy);
                Assert.True(GameData.readHasBuySale());
                break;
            default:
                price = UIHintOnTask.instance!.finishCost;
                Assert.InRange(price, 1, 239);
                game.Click(UIHintOnTask.instance.yes);
                break;
        }
        game.Session.Step(3);
        Assert.Equal(240 - price, GameData.readGold());
        Assert.Equal(240 - price, game.Session.Saved["host.gold"]);
    }

    [Fact]
    public void Without_a_host_a_pack_is_credited_by_the_page_at_once_and_the_money_page_is_its_own()
    {
        using var game = new FrontEnd(new SessionOptions { Profile = Poor(), WithHost = false });
        game.ToHangar();
        game.Click(UIPlanShowPublic.instance!.money);
        Assert.True(UIMoney.instance!.Object.IsLive);
        Assert.False(UICoin.instance!.Object.IsLive);
        game.Click(UIMoney.instance.buyBt[0]);
        Assert.Equal(10500, GameData.readMoney());
        Assert.Equal("10500", UIPlanShowPublic.instance!.moneyValue!.Text);
        Assert.Equal(10500, game.Session.Saved["money"]);
        // The tab rebuilds the shop on the other page; back leads to the hangar it came from.
        game.Click(UIShopPublic.instance!.BtCoin);
        Assert.True(UICoin.instance!.Object.IsLive);
        game.Back();
        game.Session.Step();
        Assert.Equal(GameState.State.PlaneShow, GameState.state);
        Assert.True(UIPlaneShow.instance is { isShow: true });
    }
}
