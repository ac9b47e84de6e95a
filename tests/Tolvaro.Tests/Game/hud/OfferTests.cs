/*
 * Checks the offers that UIHintOnPlay puts over a flight: fuel, automatic landing and an energy
 * refill. The flight tests set fuel, coins or energy by hand, step the session until the offer is
 * up, click yes or no, and read back the purse, the clock and the flags. The window is reached
 * through its static instance, which is null once the offer is closed, so it is read again after
 * each change. The refill's price is also tested as a plain calculation, without a flight.
 */
using Tolvaro.Tests.Game.flight;
using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

public class OfferTests
{
    [Fact]
    public void Low_fuel_raises_the_refuel_offer_once_which_is_bought_with_two_coins()
    {
        using var session = Fly(line: 1);
        var plane = FlightFixture.Plane;
        plane.Enabled = false; // the tank stays where the test puts it
        GameData.setGold(5);
        // The limit itself is not low enough: at exactly half of startHintValue no window comes,
        // and one unit less raises it.
        plane.oil = Hud.startHintValue / 2;
        session.Step(2);
        Assert.Null(UIHintOnPlay.instance);
        plane.oil = Hud.startHintValue / 2 - 1;
        session.Step(2);
        var offer = UIHintOnPlay.instance!;
        Assert.Equal(UIHintOnPlay.OilQuestion, offer.hintText!.Text);
        // It shows what it is paid in.
        var shown = offer.Object.AllInTree<Picture>().Where(picture => picture.IsShown).Select(picture => picture.Texture).ToList();
        Assert.Contains(Icons.Picture(Icon.GoldBar), shown);
        Assert.DoesNotContain(Icons.Picture(Icon.Coin), shown);
        Assert.Equal(0, Clock.Scale);
        Assert.False(Hud.Object.IsLive);

        session.Click(offer.yes!);
        // Five coins less the price of two.
        Assert.Equal(3, GameData.readGold());
        Assert.Equal(plane.maxOil, plane.oil);
        Assert.Null(UIHintOnPlay.instance);
        // A purchase leaves hasHintAddOil false, while a refusal leaves it true.
        Assert.Equal((1f, false, false), (Clock.Scale, Hub.hintAddOil, Hud.hasHintAddOil));
        Assert.True(Hud.Object.IsLive);
    }

    [Fact]
    public void A_refused_refuel_is_not_offered_again_in_the_flight()
    {
        using var session = Fly(line: 1);
        var plane = FlightFixture.Plane;
        plane.Enabled = false;
        plane.oil = 1;
        session.Step(2);
        session.Click(UIHintOnPlay.instance!.no!);
        Assert.Null(UIHintOnPlay.instance);
        Assert.Equal((1f, false, true), (Clock.Scale, Hub.hintAddOil, Hud.hasHintAddOil));
        // The disabled plane keeps its fuel at 1, still below the limit, so the refusal is what
        // holds the offer back during this wait.
        session.Wait(1);
        Assert.Null(UIHintOnPlay.instance);
    }

    [Fact]
    public void Without_the_coins_nothing_is_taken_and_the_offer_stays_while_there_is_no_shop()
    {
        using var session = Fly(line: 1);
        var plane = FlightFixture.Plane;
        plane.Enabled = false;
        // One coin short of the price of two.
        GameData.setGold(1);
        plane.oil = 1;
        session.Step(2);
        session.Click(UIHintOnPlay.instance!.yes!);
        Assert.Equal((1, 1f), (GameData.readGold(), plane.oil));
        Assert.NotNull(UIHintOnPlay.instance);
        Assert.True(Hub.hintAddOil);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void The_landing_button_sells_the_automatic_landing_and_then_lands_at_once()
    {
        using var session = Fly(line: 1);
        var plane = FlightFixture.Plane;
        var button = Hud.autoLanding!;
        Assert.False(Seen(button.Object));
        GameData.setGold(150);
        // The radar offers the landing near the target; here the test does.
        Hub.radar!.Enabled = false;
        session.Throttle(1);
        plane.canAutoLanding = true;
        session.Step(2);
        Assert.True(Seen(button.Object));

        session.Click(button);
        var offer = UIHintOnPlay.instance!;
        Assert.Equal(UIHintOnPlay.AutoLandingQuestion, offer.hintText!.Text);
        Assert.Equal(0, Clock.Scale);
        session.Click(offer.yes!);
        // The automatic landing costs 100 of the 150 coins.
        Assert.Equal(50, GameData.readGold());
        Assert.True(GameData.hasBuyAutoLanding);
        Assert.Equal(1, session.Saved["hasbuyautolanding"]);
        // The click itself lands the plane: the test steps no further frames before it reads
        // runway, speed and flag.
        Assert.Equal((true, 0f, false), (plane.isOnRunway, plane.fly_speed, plane.canAutoLanding));
        Assert.Equal(0, SpeedPushBt.speedRatio);
        Assert.Null(UIHintOnPlay.instance);
    }

    /// <summary>
    /// A started ten minutes counts whole: 600 seconds cost 1, 601 cost 2, and 12000 cost 20. The
    /// row with energy 10 does not follow the seconds, since 5000 of them would make 9 and the
    /// price is 10.
    /// </summary>
    [Theory]
    [InlineData(10, 5000, 10)]
    [InlineData(9, 0, 0)]
    [InlineData(9, 1, 1)]
    [InlineData(9, 600, 1)]
    [InlineData(9, 601, 2)]
    [InlineData(9, 1199, 2)]
    [InlineData(0, 12000, 20)]
    public void The_energy_refill_costs_a_coin_for_each_started_ten_minutes(int energy, float secondsLeft, int price) =>
        Assert.Equal(price, UIHintOnPlay.EnergyPrice(energy, secondsLeft));

    [Fact]
    public void A_bought_refill_fills_the_meter_and_retries_with_the_price_that_was_shown()
    {
        using var session = Fly(line: 1);
        GameData.setEnergy(0);
        // 1500 seconds are two full ten minutes and a started third, hence the price of 3 below.
        GameData.setEnergyNeedTime(1500);
        EnergyTiming.instance?.StartCountTime();
        GameData.setGold(10);
        session.Click(Hud.pauseBt!);
        session.Click(UIPause.instance!.retry!);
        var offer = UIHintOnPlay.instance!;
        Assert.Equal(3, offer.fullyGold);
        Assert.Equal(UIHintOnPlay.EnergyQuestion(3), offer.hintText!.Text);
        session.Click(offer.yes!);
        Assert.Equal(7, GameData.readGold());
        // The refill brings the meter to 10 and the retry that follows at once spends one.
        Assert.Equal(9, GameData.currentEnergy);
        Assert.Null(UIHintOnPlay.instance);
        Assert.Equal(1, Clock.Scale);
        Assert.True(Hud.Object.IsLive);
    }

    [Fact]
    public void Short_of_coins_the_shop_opens_over_the_flight_on_its_own_and_the_interface_stays_behind_it()
    {
        using var session = Tolvaro.Tests.Game.Frontend.Windows.FlightShopTests.Fly(host: false);
        var plane = PassengerPlane.instance!;
        plane.Enabled = false;
        plane.oil = 1;
        session.Step(2);
        session.Click(UIHintOnPlay.instance!.yes!);
        session.Step();
        var hub = GameManager.instance!.uiCtrl!;
        // With a shop to open, the same yes without enough coins brings up the shop and its value
        // window.
        Assert.True(UIShop.instance.Exists() && UIShopValue.instance.Exists());
        // The front end's windows are not the flight interface's: locking the flight's buttons leaves theirs alone.
        Assert.Null(UIShop.instance!.Object.Parent);
        Assert.Null(UIShopValue.instance!.Object.Parent);
        hub.DisableControl();
        Assert.True(UIShopPublic.instance!.back!.isAccepetInput);
    }
}
