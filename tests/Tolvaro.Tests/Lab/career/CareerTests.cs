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
}
