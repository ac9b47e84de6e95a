using System.Globalization;

namespace Tolvaro.Tests.Game.Frontend;

/// <summary>Repairs in the garage: point by point on the wall clock, across a flight and a restart, or at once for gold.</summary>
public sealed class RepairTests
{
    // The first airliner at level 1: 10 points, 90 seconds a point.
    const int Full = 10, PerPoint = 90;

    static Dictionary<string, object> Worn(int durability, int gold = 0) => new()
    {
        [Garage.Durability(1)] = durability,
        ["host.gold"] = gold,
    };

    [Fact]
    public void A_repair_restores_a_point_each_period_and_keeps_running_across_a_flight_and_a_restart()
    {
        using var game = new FrontEnd(Worn(6));
        var garage = Garage.Open(game);
        Assert.True(Garage.Seen(garage.maintain) && !Garage.Seen(garage.finishMaintain));
        game.Click(garage.maintain);
        Assert.Equal(1, game.Session.Int(Garage.Repairing(1)));
        Assert.Equal(4 * PerPoint, game.Session.Int("passenger1maintaintime"));
        game.Session.Step(5);
        Assert.Equal("06:00", garage.maintainTiming!.Text);
        Assert.Equal("3", garage.finishCost!.Text);
        Assert.True(Garage.Seen(garage.finishMaintain) && !Garage.Seen(garage.maintain));

        // The point comes as its period ends, and the count starts again from it.
        game.Session.Wait(PerPoint + 5);
        Assert.Equal(7, game.Session.Int(Garage.Durability(1)));
        Assert.Equal("04:25", garage.maintainTiming.Text);

        // A flight in between: the count goes on by the wall clock.
        Fly(game.Session);
        game.Session.Wait(PerPoint);
        game.Session.Click(GameManager.instance!.uiCtrl!.uiplayPassenger!.pauseBt!);
        game.Session.Click(UIPause.instance!.menuBt!);
        Assert.True(game.Session.WaitUntil(() => PlaneShowGameManager.instance != null, 10));
        game.Session.Step(3);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);
        game.Click(UIPlaneShow.instance!.hanger);
        game.Session.Step(6);
        Assert.Equal(8, game.Session.Int(Garage.Durability(1)));

        // A restart two points later finishes the repair; the profile holds what the timer needs.
        game.Restart(TimeSpan.FromSeconds(2 * PerPoint));
        garage = Garage.Open(game);
        game.Session.Step(6);
        Assert.Equal(Full, game.Session.Int(Garage.Durability(1)));
        Assert.Equal(0, game.Session.Int(Garage.Repairing(1)));
        Assert.True(Garage.Seen(garage.maintainceValue) && !Garage.Seen(garage.maintain) && !Garage.Seen(garage.finishMaintain));
        Assert.Empty(game.Session.Errors);
    }

    [Fact]
    public void A_repair_keeps_to_the_wall_clock_however_seldom_the_garage_looks()
    {
        // Six points to go: 540 seconds in all.
        using var game = new FrontEnd(Worn(4));
        var garage = Garage.Open(game);
        game.Click(garage.maintain);
        game.Back();
        game.Session.Step(2);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);

        // Back in the garage after 269 seconds: two points, and the 89 seconds beyond them still count.
        game.Session.Now += TimeSpan.FromSeconds(269);
        game.Click(UIPlaneShow.instance!.hanger);
        game.Session.Step(6);
        Assert.Equal(6, game.Session.Int(Garage.Durability(1)));
        Assert.Equal("04:31", UIMyPlane.instance!.maintainTiming!.Text);

        // A restart a second before the end shows that second, and the repair ends when it has passed.
        game.Restart(TimeSpan.FromSeconds(539 - 269));
        garage = Garage.Open(game);
        game.Session.Step(6);
        Assert.Equal((9, "00:01"), (game.Session.Int(Garage.Durability(1)), garage.maintainTiming!.Text));
        game.Session.Wait(1.2f);
        Assert.Equal((Full, 0), (game.Session.Int(Garage.Durability(1)), game.Session.Int(Garage.Repairing(1))));
    }

    /// <summary>The chosen airliner, the first, flies task-table line 1 in the real flight scene.</summary>
    static void Fly(Session session)
    {
        TaskChoice.Airliner(1);
        session.Open("4.level1");
        session.Step(3);
        Assert.NotNull(PassengerPlane.instance);
    }

    [Theory]
    [InlineData(9, 1)] // 90 s left: one gold, exactly what is held
    [InlineData(5, 10)] // 450 s left: three gold
    public void Finishing_early_for_gold_is_paid_filled_and_flushed(int durability, int gold)
    {
        using var game = new FrontEnd(Worn(durability, gold));
        var garage = Garage.Open(game);
        game.Click(garage.maintain);
        game.Session.Step(5);
        int price = int.Parse(garage.finishCost!.Text, CultureInfo.InvariantCulture);
        Assert.Equal(UIMyPlane.FinishPrice((Full - durability) * PerPoint), price);
        game.Click(garage.finishMaintain);
        Assert.Equal(gold - price, game.Session.Int("host.gold"));
        // Flushed at once: a stop now keeps what was paid for.
        Assert.Equal(Full, game.Session.Int(Garage.Durability(1)));
        Assert.Equal(0, game.Session.Int(Garage.Repairing(1)));
        Assert.Equal((gold - price).ToString(CultureInfo.InvariantCulture), UIPlanShowPublic.instance!.goldValue!.Text);
    }

    [Fact]
    public void Finishing_early_without_the_gold_leads_to_the_gold_page_and_changes_nothing()
    {
        using var game = new FrontEnd(Worn(5, gold: 2));
        var garage = Garage.Open(game);
        game.Click(garage.maintain);
        game.Session.Step(5);
        Assert.Equal("3", garage.finishCost!.Text);
        game.Click(garage.finishMaintain);
        Assert.Equal(GameState.State.Shop, GameState.state);
        Assert.Equal(2, game.Session.Int("host.gold"));
        Assert.Equal(5, game.Session.Int(Garage.Durability(1)));
        Assert.Equal(1, game.Session.Int(Garage.Repairing(1)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(179, 1)]
    [InlineData(180, 2)]
    [InlineData(360, 3)]
    public void The_price_of_finishing_is_a_gold_for_each_started_three_minutes(float left, int price) =>
        Assert.Equal(price, UIMyPlane.FinishPrice(left));
}
