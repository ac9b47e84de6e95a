namespace Tolvaro.Tests.Game.Frontend.Windows;

/// <summary>
/// The airliner's refuel offer, short of gold, opens the shop over the stopped flight; its back button brings the offer
/// again, and gold bought there pays for the fuel. The real flight scene and content, with and without the local host.
/// </summary>
public sealed class FlightShopTests
{
    internal static Session Fly(bool host)
    {
        var session = new Session(new SessionOptions { WithHost = host, Profile = new Dictionary<string, object> { ["hashintnotification"] = 1 } });
        // From the entry scene, as the game starts: it makes the bridge that the host's callbacks are delivered to.
        session.Open(PlaneShowScene.Name);
        session.Step();
        // Past every lesson, so that no hint stops the flight.
        for (var step = TurtorialType.PlaneShowNext; step < TurtorialType.Null_End; step++) GameData.setHasPassTurtorial(step, true);
        TaskChoice.Airliner(1);
        session.Open(AirlinerScene.Name);
        session.Step(2);
        return session;
    }

    /// <summary>Fuel run low: the offer comes up over the stopped flight.</summary>
    static UIHintOnPlay LowFuel(Session session)
    {
        var plane = PassengerPlane.instance!;
        plane.Enabled = false; // the tank stays where the test puts it
        plane.oil = 1;
        session.Step(2);
        return UIHintOnPlay.instance ?? throw new InvalidOperationException("No refuel offer.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Short_of_gold_the_offer_leads_to_the_gold_page_and_back_charging_nothing(bool host)
    {
        using var session = Fly(host);
        session.Click(LowFuel(session).yes!);
        session.Step();
        Assert.Null(UIHintOnPlay.instance);
        Assert.True(UIShop.instance.Exists() && UICoin.instance!.Object.IsLive && !UIMoney.instance!.Object.IsLive);
        Assert.Equal("0", UIShopValue.instance!.goldValue!.Text);
        Assert.True(GameManager.instance!.uiCtrl!.isInShop);
        Assert.Equal(0, Clock.Scale);

        // The balance display's money button swaps the pages in place.
        session.Click(UIShopValue.instance.money!);
        Assert.True(UIMoney.instance!.Object.IsLive && !UICoin.instance!.Object.IsLive);
        session.Click(UIShopPublic.instance!.BtCoin!);
        Assert.True(UICoin.instance!.Object.IsLive);

        session.Click(UIShopPublic.instance!.back!);
        session.Step();
        Assert.Null(UIShop.instance);
        Assert.Null(UIShopValue.instance);
        Assert.NotNull(UIHintOnPlay.instance);
        Assert.True(GameManager.instance.uiCtrl.hintAddOil);
        Assert.Equal(0, Clock.Scale);
        Assert.Equal((0, 1f), (GameData.readGold(), PassengerPlane.instance!.oil));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gold_bought_in_flight_is_shown_there_and_pays_for_the_fuel(bool host)
    {
        using var session = Fly(host);
        session.Click(LowFuel(session).yes!);
        session.Step();
        session.Click(UICoin.instance!.buyBt[0]!);
        session.Step(2);
        Assert.Equal(40, GameData.readGold());
        Assert.Equal("40", UIShopValue.instance!.goldValue!.Text);

        session.Click(UIShopPublic.instance!.back!);
        session.Step();
        session.Click(UIHintOnPlay.instance!.yes!);
        session.Step();
        var plane = PassengerPlane.instance!;
        Assert.Equal(plane.maxOil, plane.oil);
        Assert.Equal(40 - UIHintOnPlay.OilPrice, GameData.readGold());
        Assert.Equal(1f, Clock.Scale);
        Assert.False(GameManager.instance!.uiCtrl!.isInShop);
    }
}
