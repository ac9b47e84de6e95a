using Tolvaro.Tests.Game.flight;
using static Tolvaro.Tests.Game.hud.HudFixture;
using Mode = Tolvaro.Game.PlayingMethod.Method;

namespace Tolvaro.Tests.Game.hud;

/// <summary>The words that tell a new pilot what the rules are doing to the plane.</summary>
public class WarningTests
{
    static bool Drawn(SceneObject? part) => part is { IsLive: true } && part.AllInTree<Drawable>().All(drawn => drawn.Enabled);

    [Theory]
    [InlineData(Mode.PassengerFlyingLand, true)] // the approach sink is what lands it, and it is said
    [InlineData(Mode.PassengerFlyToGoal, true)]
    [InlineData(Mode.PassengerForceLanding, false)] // it comes down whatever is done
    public void The_sink_near_the_ground_is_told_while_it_lasts(Mode mode, bool told)
    {
        using var session = Fly(line: 1);
        PlayingMethod.method = mode;
        var plane = FlightFixture.Plane;
        plane.Enabled = false; // the flags stay where the test puts them
        plane.isOnRunway = false;
        session.Step(2);
        Assert.False(Drawn(Hud.sinkHint));

        plane.isWill_landing = true;
        session.Step(2);
        Assert.Equal(told, Drawn(Hud.sinkHint));
        // The HUD put away and brought back for an offer keeps it as it was.
        Hud.Hide();
        Hud.Show();
        session.Step();
        Assert.Equal(told, Drawn(Hud.sinkHint));

        // Pulling up already, the player needs no telling.
        session.Stage.Input.SetKey(Key.S, true);
        session.Step(3);
        Assert.False(Drawn(Hud.sinkHint));
        session.Stage.Input.SetKey(Key.S, false);
        session.Step(3);
        Assert.Equal(told, Drawn(Hud.sinkHint));

        plane.isWill_landing = false;
        session.Step(2);
        Assert.False(Drawn(Hud.sinkHint));
        plane.isWill_landing = true;
        plane.isOnRunway = true;
        session.Step(2);
        Assert.False(Drawn(Hud.sinkHint));
    }

    [Theory]
    [InlineData(Mode.BattlePassRing, true)]
    [InlineData(Mode.BattleFlyingLand, false)]
    [InlineData(Mode.BattleCollectMedal, false)]
    public void Only_the_ring_course_says_that_its_clock_needs_the_boost(Mode mode, bool told)
    {
        using var bench = new FighterBench(mode);
        Assert.False(bench.Hud.boostHint!.Object.IsLive);
        bench.TakeOff();
        foreach (int view in new[] { 1, 2, 3, 4 })
        {
            bench.Hud.SetVision(view);
            Assert.True((told && view != 4) == bench.Hud.boostHint.Object.IsLive, $"view {view}");
        }
    }
}
