/*
 * Drives the upgrade window that the garage's update button opens, and follows its ways out:
 * paying, the back key and the shop. The controller's isShowPlaneLevelUp flag ties these together.
 * Paying or going back clears it, while the detour to the shop leaves it set and the window
 * returns with the garage.
 */
namespace Tolvaro.Tests.Game.Frontend;

/// <summary>The upgrade window over the garage: its figures, paying, the last level, the shop detour and the back key.</summary>
public sealed class UpgradeTests
{
    // The first airliner's upgrade prices from levels 1 to 9, all paid in money.
    static readonly int[] Prices = [250, 320, 410, 490, 580, 660, 740, 830, 910];

    [Fact]
    public void Nine_upgrades_take_the_plane_to_level_ten_and_then_none_is_offered()
    {
        // The prices add up to 5190, so the balance starts at 5195 and must end at 5. The gold is
        // there to show that it stays untouched, and the plane starts worn and under repair so
        // that the effect of an upgrade on both can be seen.
        int cost = Prices.Sum();
        using var game = new FrontEnd(new Dictionary<string, object> { ["host.money"] = cost + 5, ["host.gold"] = 7, [Garage.Durability(1)] = 4, [Garage.Repairing(1)] = 1 });
        var garage = Garage.Open(game);
        // The loop variable is the level before the upgrade, so the last pass runs at level 9 and
        // Prices[level - 1] is the price of leaving that level.
        for (int level = 1; level < UIMyPlane.TopLevel; level++)
        {
            Assert.True(Garage.Seen(garage.moneyUpdate) && !Garage.Seen(garage.goldUpdate));
            Assert.Equal(Prices[level - 1].ToString(System.Globalization.CultureInfo.InvariantCulture), garage.levelUpPrice!.Text);
            game.Click(garage.update);
            var window = UIPlaneLevelUpPopWindow.instance!;
            Assert.True(game.Controller.isPlaneLevelUp && !garage.choose!.isAccepetInput && game.Controller.isShowPlaneLevelUp);
            // The factor 3.6 turns metres per second into km/h, and the cast cuts off the fraction
            // instead of rounding.
            Assert.Equal(((int)(PlaneData.GetPassengerMaxSpeed(1, level) * 3.6f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "km/h", window.originSpeed!.Text);
            game.Click(window.yes);
            Assert.False(UIPlaneLevelUpPopWindow.instance.Exists() || game.Controller.isPlaneLevelUp || game.Controller.isShowPlaneLevelUp);
            Assert.Equal(level + 1, game.Session.Int("passengerPlane1Level"));
        }
        Assert.Equal(5, game.Session.Int("host.money"));
        Assert.Equal(7, game.Session.Int("host.gold"));
        Assert.Equal(9, game.Session.Int("passengerplane1upgradenum"));
        // The upgrade ended the repair and filled the plane to its last level's maximum.
        Assert.Equal(PlaneData.GetPassengerMaxDurability(1, 10), game.Session.Int(Garage.Durability(1)));
        Assert.Equal(0, game.Session.Int(Garage.Repairing(1)));
        game.Session.Step(2);
        // The top level leaves nothing to upgrade, and the full durability leaves nothing to
        // repair, so only the choose button remains.
        Assert.False(Garage.Seen(garage.update) || Garage.Seen(garage.maintain) || Garage.Seen(garage.finishMaintain));
        Assert.True(Garage.Seen(garage.choose));
        Assert.Equal(((int)(PlaneData.GetPassengerMaxSpeed(1, 10) * 3.6f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "km/h", garage.speedValue!.Text);
    }

    [Fact]
    public void The_back_key_closes_the_upgrade_window_and_leaves_the_garage_standing()
    {
        using var game = new FrontEnd();
        var garage = Garage.Open(game);
        game.Click(garage.update);
        Assert.True(UIPlaneLevelUpPopWindow.instance.Exists());
        game.Back();
        game.Session.Step(2);
        Assert.False(UIPlaneLevelUpPopWindow.instance.Exists());
        Assert.False(game.Controller.isShowPlaneLevelUp);
        Assert.Equal(GameState.State.MyPlane, GameState.state);
        // Both buttons must take input again, or the player would be stuck in the garage after
        // closing the window.
        Assert.True(UIMyPlane.instance.Exists() && garage.update!.isAccepetInput && garage.back!.isAccepetInput);
        // The next press is the garage's: back to the hangar.
        game.Back();
        game.Session.Step(2);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);
        Assert.False(UIMyPlane.instance.Exists());
    }

    [Fact]
    public void Too_little_money_leads_to_the_money_page_and_the_window_comes_back_with_the_garage()
    {
        // One below the first price of 250.
        using var game = new FrontEnd(new Dictionary<string, object> { ["host.money"] = 249 });
        var garage = Garage.Open(game);
        game.Click(garage.update);
        game.Click(UIPlaneLevelUpPopWindow.instance!.yes);
        Assert.Equal(GameState.State.Shop, GameState.state);
        // The flag stays set through the shop, unlike after the back key, and the level stays at 1
        // with the money unspent.
        Assert.True(game.Controller.isShowPlaneLevelUp);
        Assert.Equal(249, game.Session.Int("host.money"));
        Assert.Equal(1, GameData.readPassengerPlaneLevelId(1));
        game.Session.Step(2);
        Assert.False(UIMyPlane.instance.Exists() || UIPlaneLevelUpPopWindow.instance.Exists());

        Assert.True(UIMoney.instance is { IsLive: true });

        // The shop's back button returns to the garage, and the window with it.
        game.Click(UIShopPublic.instance!.back);
        game.Session.Step(2);
        Assert.Equal(GameState.State.MyPlane, GameState.state);
        // No click on the update button precedes this, so the window has come back by itself.
        Assert.True(UIMyPlane.instance.Exists() && UIPlaneLevelUpPopWindow.instance.Exists());
    }
}
