namespace Tolvaro.Tests.Lab.career;

/// <summary>The career player on a new profile, through the home page, hangar, task choice, flight and result window.</summary>
public sealed class CareerTests
{
    [Fact]
    public void Three_flights_go_round_the_screens_and_each_win_pays_what_its_card_said()
    {
        using var session = new Session(new SessionOptions());
        var said = new List<string>();
        var player = new CareerPlayer(session, said.Add);
        player.Play(flights: 3);

        Assert.True(player.Stuck == 0, string.Join("\n", said));
        Assert.Equal(3, player.Flights);
        Assert.Equal(3, player.Won);
        Assert.Empty(player.Underpaid);
        Assert.True(GameData.readMoney() > 0 && GameData.exp + GameData.player_level > 1);
        // Back in the hangar, the task button ready for the next flight.
        Assert.Equal(Loading.PlaneShowLevelName, session.Stage.Scene.Name);
        Assert.Equal(3, GameData.fly_number);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void With_the_energy_meter_empty_the_player_waits_on_the_clock_and_then_flies()
    {
        var start = new SessionOptions().Start;
        var profile = new Dictionary<string, object>
        {
            ["energy"] = 0,
            ["energyneedtime"] = 10 * Energy.PointTime,
            ["startcounttime"] = (start.Ticks / TimeSpan.TicksPerSecond).ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        using var session = new Session(new SessionOptions { Profile = profile });
        List<string> said = [];
        var player = new CareerPlayer(session, said.Add);
        player.Play(flights: 1);

        Assert.True((1, 0) == (player.Flights, player.Stuck), string.Join('\n', said));
        // The clock was run on for the point that the flight cost, not just the flight's own minutes.
        Assert.True(session.Now - start >= TimeSpan.FromSeconds(Energy.PointTime), $"{session.Now - start}");
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void A_new_player_led_by_the_lessons_flies_both_kinds_and_wins_each_flight()
    {
        using var session = new Session(new SessionOptions());
        var said = new List<string>();
        var player = new CareerPlayer(session, said.Add);
        player.Play(flights: 4);

        Assert.True(player.Stuck == 0, string.Join("\n", said));
        Assert.True((4, 4, 2) == (player.Flights, player.Won, player.Kinds), string.Join("\n", said));
        Assert.Empty(player.Underpaid);
        Assert.Empty(session.Errors);
    }
}
