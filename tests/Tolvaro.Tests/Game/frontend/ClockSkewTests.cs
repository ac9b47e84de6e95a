using System.Globalization;

namespace Tolvaro.Tests.Game.Frontend;

/// <summary>A player who sets the clock years forward or back, and later puts it right.</summary>
public sealed class ClockSkewTests
{
    static readonly DateTime Played = new(2030, 6, 1, 12, 0, 0);

    [Theory]
    [InlineData(-20)]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(20)]
    public void The_game_starts_keeps_what_was_bought_and_counts_on_once_the_clock_is_right(int years)
    {
        long played = Played.Ticks / TimeSpan.TicksPerSecond;
        var profile = new Dictionary<string, object>
        {
            ["energy"] = 4,
            ["energyneedtime"] = 6 * Energy.PointTime,
            ["startcounttime"] = (played - 600).ToString(CultureInfo.InvariantCulture), // ten minutes counted
            ["leaveTime"] = played.ToString(CultureInfo.InvariantCulture),
            ["host.gold"] = 300,
            ["ispassenger3Buy"] = 1,
            ["passengerPlane2Level"] = 5,
        };
        using var game = new FrontEnd(profile, Played.AddYears(years));
        game.ToHangar(); // where the top bar shows and counts the meter
        game.Session.Wait(1);

        Assert.Empty(game.Session.Errors);
        Assert.Equal((300, 1, 5), (GameData.readGold(), GameData.isPassengerPlaneBuy[2], GameData.passengerLevelId[1]));
        // Years on fill the meter; years back earn nothing, and take nothing away.
        Assert.Equal(years > 0 ? Energy.Full : 4, GameData.currentEnergy);
        if (years > 0) return;

        // Years back, the count goes on from the clock as it reads, with the ten minutes counted before kept: twenty minutes
        // more earn a point, where waiting for the clock to reach the leave time again would have stood still for years.
        game.Session.Now += TimeSpan.FromMinutes(20);
        game.Session.Step(10);
        Assert.Equal(5, GameData.currentEnergy);
        Assert.InRange(Energy.TimeLeft(), 6 * Energy.PointTime - 1800 - 5, 6 * Energy.PointTime - 1800 + 5);

        // Put right, the clock has moved years on, as any clock moved on fills the meter.
        game.Restart(Played.AddMinutes(10) - game.Session.Now);
        // Today's bonus, marked taken on the day that the clock read, is offered again on the real day.
        game.Click(UIHomePage.instance?.play);
        Assert.Equal(GameState.State.DailyReward, GameState.state);
        game.Click(UIDailyReward.instance!.close_);
        game.Session.Step(2);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);
        game.Session.Wait(1);
        Assert.Equal(Energy.Full, GameData.currentEnergy);
        Assert.Empty(game.Session.Errors);
    }
}
