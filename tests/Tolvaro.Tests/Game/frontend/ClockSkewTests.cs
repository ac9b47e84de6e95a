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

        // The clock put right ten minutes after the game was left: the meter is where it would have been, twenty minutes
        // counted and a point earned.
        game.Restart(Played.AddMinutes(10) - game.Session.Now);
        game.ToHangar();
        game.Session.Wait(1);
        Assert.Equal(5, GameData.currentEnergy);
        Assert.InRange(Energy.TimeLeft(), 6 * Energy.PointTime - 1200 - 5, 6 * Energy.PointTime - 1200 + 5);
        Assert.Empty(game.Session.Errors);
    }
}
