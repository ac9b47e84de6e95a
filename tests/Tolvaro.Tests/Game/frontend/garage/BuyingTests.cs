/*
 * Plays the garage through simulated clicks and drags, then checks the screen, the game state and
 * the saved profile, which Session.Int reads with 0 for a missing key. Each test starts from a
 * fresh FrontEnd whose profile sets the balance, and enters by Garage.Open. A purchase or a detour
 * closes the garage window, so a test that returns to it must take UIMyPlane.instance again. Slots
 * on the strip count from 0 and plane ids from 1, so slot 1 is plane 2.
 */
namespace Tolvaro.Tests.Game.Frontend;

/// <summary>Browsing, buying and choosing planes through the garage's buttons.</summary>
public sealed class BuyingTests
{
    [Fact]
    public void A_plane_bought_with_exactly_its_price_is_owned_chosen_and_shown_in_the_hangar()
    {
        // The balance equals the price of airliner 2, so a purchase that demanded more than the
        // price would fail here. The 599 case further down covers one unit less.
        using var game = new FrontEnd(new Dictionary<string, object> { ["host.money"] = 600 });
        var garage = Garage.Open(game);
        // Plane 1 is already the chosen one, so its choose button shows but takes no input.
        Assert.True(Garage.Seen(garage.choose) && !garage.choose!.isAccepetInput);

        game.Click(garage.passengerButton[1]);
        Assert.Equal(2, garage.tempPassengerPlane);
        Assert.Equal("600", garage.planePrice!.Text);
        Assert.True(Garage.Seen(garage.moneyBuy) && !Garage.Seen(garage.goldBuy));
        Assert.False(Garage.Seen(garage.choose) || Garage.Seen(garage.update) || Garage.Seen(garage.maintain));
        // Browsing changes nothing that flies.
        Assert.Equal(1, GameData.readPassengerPlaneId());

        game.Click(garage.buy);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);
        Assert.False(UIMyPlane.instance.Exists());
        Assert.Equal(0, game.Session.Int("host.money"));
        Assert.Equal(1, game.Session.Int("ispassenger2Buy"));
        Assert.Equal(2, game.Session.Int("passengerPlaneId"));
        Assert.Equal(2, game.Controller.planeManager!.showingPassengerPlane);
        Assert.Equal("0", UIPlanShowPublic.instance!.moneyValue!.Text);

        // Back in the garage the first plane is chosen again, and the hangar shows it.
        game.Click(UIPlaneShow.instance!.hanger);
        game.Session.Step(2);
        // The purchase closed the first garage window, so the earlier reference and its buttons
        // cannot be used for this visit.
        garage = UIMyPlane.instance!;
        game.Click(garage.passengerButton[0]);
        // Plane 1 is owned but plane 2 is now the chosen one, so the button takes input, unlike at
        // the first opening.
        Assert.True(garage.choose!.isAccepetInput);
        game.Click(garage.choose);
        Assert.Equal(1, game.Session.Int("passengerPlaneId"));
        Assert.Equal(1, game.Controller.planeManager.showingPassengerPlane);
        Assert.Empty(game.Session.Errors);
    }

    /// <summary>
    /// Every balance is one below the price, the closest a purchase can come and still be refused.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "host.money", 599)] // airliner 2 costs 600 money
    [InlineData(true, 11, "host.gold", 599)] // airliner 12 costs 600 gold
    [InlineData(false, 11, "host.gold", 649)] // fighter 12 costs 650 gold
    public void Too_little_leads_to_the_shop_page_of_that_currency_and_charges_nothing(bool airliner, int slot, string balance, int held)
    {
        using var game = new FrontEnd(new Dictionary<string, object> { [balance] = held });
        var garage = Garage.Open(game);
        if (!airliner)
        {
            game.Click(garage.toBattlePlane);
            // The garage discards clicks while the camera moves between the kinds, so a slot
            // clicked earlier would not be selected.
            Assert.True(game.Session.WaitUntil(() => !game.Rig.isChangePlane, 10));
        }
        // The last planes lie at the far end of the strip.
        if (slot > 4) game.Session.Drag(new(700, 80), new(100, 80), frames: 10);
        // The strip needs time to come to rest, because the click lands where the slot lies on the
        // screen.
        game.Session.Wait(1);
        game.Click((airliner ? garage.passengerButton : garage.battleButton)[slot]);
        Assert.Equal(balance == "host.gold", Garage.Seen(garage.goldBuy));
        game.Click(garage.buy);
        Assert.Equal(GameState.State.Shop, GameState.state);
        Assert.Equal(GameState.State.MyPlane, GameState.preState);
        game.Session.Step(2);
        Assert.False(UIMyPlane.instance.Exists());
        Assert.Equal(held, game.Session.Int(balance));
        // Slot 11 reads the key of plane 12. A key that was never written also reads as 0, so the
        // check holds whether or not the profile has an entry for the plane.
        Assert.Equal(0, game.Session.Int(airliner ? $"ispassenger{slot + 1}Buy" : $"isbattlePlane{slot + 1}Buy"));
        Assert.Equal(1, GameData.readPassengerPlaneId());
        Assert.Equal(1, GameData.readBattlePlaneId());
        bool goldPage = balance == "host.gold";
        Assert.True(goldPage ? UICoin.instance is { IsLive: true } : UIMoney.instance is { IsLive: true });

        // The shop's back button returns to the garage, the kind on show as it was.
        game.Click(UIShopPublic.instance!.back);
        game.Session.Step(2);
        Assert.Equal(GameState.State.MyPlane, GameState.state);
        Assert.True(UIMyPlane.instance.Exists() && !UIShop.instance.Exists());
        Assert.Equal(airliner, UIMyPlane.instance.isPassengerShow);
        Assert.Equal(held, game.Session.Int(balance));
        // The plane the player was on is still browsed, and its slot on the screen, however far along the strip.
        var again = UIMyPlane.instance;
        // The garage window is a new one here, so the browsed plane has to outlive the old window.
        Assert.Equal(slot + 1, airliner ? again.tempPassengerPlane : again.tempBattlePlane);
        game.Session.Wait(1);
        // Slot 11 was reached by a drag the first time. Nothing is dragged after the return, so
        // the garage itself must have moved the strip to bring the slot wholly onto the screen.
        var area = (airliner ? again.passengerButton : again.battleButton)[slot]!.Object.Get<Picture>().Area;
        Assert.True(area.X >= 0 && area.Right <= Screen.Width, $"The browsed plane lies at {area.X} to {area.Right} of {Screen.Width}.");
        Assert.Empty(game.Session.Errors);
    }

    [Fact]
    public void Switching_kinds_resets_the_strip_and_ignores_clicks_while_the_camera_moves()
    {
        using var game = new FrontEnd();
        var garage = Garage.Open(game);
        game.Session.Drag(new(700, 80), new(100, 80), frames: 10);
        game.Session.Wait(1);
        // The drag of 600 to the left runs the strip to its end, where the right arrow goes away
        // and only the left one remains.
        Assert.Equal(-1.4f, garage.planeBt!.LocalPosition.X);
        Assert.True(Garage.Seen(garage.left) && !Garage.Seen(garage.right));

        game.Click(garage.toBattlePlane);
        Assert.True(garage.isBattleShow && game.Rig.isChangePlane);
        // The strip lay at -1.4 before the switch, so 0 shows that changing kinds put it back to
        // its start.
        Assert.Equal(0, garage.planeBt.LocalPosition.X);
        Assert.True(Garage.Seen(garage.battlePlaneBt) && !Garage.Seen(garage.passengerPlaneBt) && !Garage.Seen(garage.oilValue));
        // Pressed during the move, the way back is discarded.
        game.Click(garage.toPassengerPlane);
        Assert.True(garage.isBattleShow);
        Assert.True(game.Session.WaitUntil(() => !game.Rig.isChangePlane, 10));

        // A drag of under a fiftieth of the screen a frame does not move the strip.
        game.Session.Drag(new(400, 80), new(390, 80), frames: 10);
        // Ten units over ten frames is about one a frame, against about sixty in the first drag.
        // The wait would let a late movement show.
        game.Session.Wait(1);
        Assert.Equal(0, garage.planeBt.LocalPosition.X);
    }

    [Fact]
    public void The_settings_opened_from_the_garage_replace_it_and_close_back_to_it()
    {
        using var game = new FrontEnd();
        Garage.Open(game);
        game.Click(UIPlanShowPublic.instance!.setting);
        game.Session.Step(2);
        Assert.True(UISetting.instance.Exists());
        Assert.False(UIMyPlane.instance.Exists());
        game.Click(UISettingPublic.instance!.close_);
        game.Session.Step(2);
        Assert.Equal(GameState.State.MyPlane, GameState.state);
        Assert.True(UIMyPlane.instance.Exists() && UIMyPlane.instance.IsLive);
        Assert.Empty(game.Session.Errors);
    }
}
