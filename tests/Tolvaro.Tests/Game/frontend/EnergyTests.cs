using System.Globalization;

namespace Tolvaro.Tests.Game.Frontend;

/// <summary>The top bar turns the energy count's time into energy while it is on screen, on the simulated clock and across a restart.</summary>
public sealed class EnergyTests
{
    static readonly DateTime Start = new(2030, 6, 1, 12, 0, 0);

    static string Seconds(DateTime at) => (at.Ticks / TimeSpan.TicksPerSecond).ToString(CultureInfo.InvariantCulture);

    static Dictionary<string, object> Meter(int energy, int need, double countedSeconds) => new()
    {
        ["energy"] = energy,
        ["energyneedtime"] = need,
        ["startcounttime"] = Seconds(Start - TimeSpan.FromSeconds(countedSeconds)),
    };

    [Fact]
    public void Whole_points_are_credited_and_the_surplus_seconds_are_lost()
    {
        using var game = new FrontEnd(Meter(7, 3600, 2500));
        game.ToHangar();
        game.Session.Step(5);
        Assert.Equal(9, GameData.currentEnergy);
        Assert.Equal(1100, GameData.energyNeedTime);
        Assert.Equal(9, game.Session.Saved["energy"]);
        var bar = UIPlanShowPublic.instance!;
        Assert.Equal("00:18:20", bar.energyTiming!.Text);
        Assert.Equal(9, bar.energy_grid.Count(cell => cell!.Active));
    }

    [Fact]
    public void The_meter_fills_when_the_time_still_needed_runs_out_and_then_writes_back_once()
    {
        using var game = new FrontEnd(Meter(9, 600, 0));
        game.ToHangar();
        var bar = UIPlanShowPublic.instance!;
        Assert.True(bar.energyTiming!.IsLive);
        game.Session.Wait(599);
        Assert.Equal(9, GameData.currentEnergy);
        game.Session.Wait(2);
        Assert.Equal(10, GameData.currentEnergy);
        Assert.Equal(10, bar.energy_grid.Count(cell => cell!.Active));
        game.Session.Step(2);
        Assert.Equal(0, game.Session.Saved["energyneedtime"]);
        Assert.False(bar.energyTiming.IsLive);
    }

    [Fact]
    public void Energy_comes_back_on_the_clock_while_the_game_is_closed()
    {
        using var game = new FrontEnd(Meter(5, 6000, 0));
        game.ToHangar();
        game.Session.Wait(60);
        Assert.Equal(5, GameData.currentEnergy);

        game.Restart(TimeSpan.FromSeconds(2500));
        // Not on the home page: only the top bar regenerates.
        Assert.Equal(5, GameData.readEnergy());
        game.ToHangar();
        game.Session.Step(5);
        Assert.Equal(7, GameData.currentEnergy);
        Assert.Equal(7, game.Session.Saved["energy"]);
        Assert.InRange(GameData.energyNeedTime, 6000 - 2561, 6000 - 2560);
    }

    [Fact]
    public void A_clock_set_back_behind_the_leave_time_is_settled_when_focus_returns()
    {
        // Need 3000 seconds at a count that began 1500 seconds before the player left: one point, and the count re-based.
        using var game = new FrontEnd(Meter(7, 3000, 1500));
        game.Session.Stage.Input.SetFocus(false);
        game.Session.Step();
        game.Session.Now -= TimeSpan.FromHours(2);
        game.Session.Stage.Input.SetFocus(true);
        game.Session.Step();
        Assert.Equal(8, GameData.currentEnergy);
        Assert.Equal(1500, GameData.energyNeedTime);
        // That instant lies ahead of the clock now: the count goes on from now, not from two hours on.
        Assert.Equal(Seconds(game.Session.Now), game.Session.Saved["startcounttime"]);
    }
}
