/*
 * Buys a plane through the garage's buttons, then lets a CareerPlayer fly one task in the same
 * session and checks that no other plane was seen in flight.
 */
using Tolvaro.Tests.Game.Frontend;

namespace Tolvaro.Tests.Lab.career;

/// <summary>A plane bought in the garage is the one that takes off on the next task.</summary>
public sealed class BoughtPlaneTests
{
    [Fact]
    public void The_business_jet_bought_with_the_first_savings_flies_the_next_task_and_wins_it()
    {
        using var game = new FrontEnd(new Dictionary<string, object> { ["host.money"] = 600 });
        var garage = Garage.Open(game);
        game.Click(garage.passengerButton[1]);
        game.Click(garage.buy);
        // Buttons and names are indexed from 0 but plane ids from 1, so button 1 buys plane 2.
        Assert.Equal(2, game.Session.Int("passengerPlaneId"));

        var flown = new HashSet<string>();
        game.Session.AfterFrame = () =>
        {
            // A set keeps each name once, so another plane in even a single frame would add a
            // second entry.
            if (PassengerPlane.instance is { } plane) flown.Add(plane.Object.Name);
        };
        var said = new List<string>();
        var player = new CareerPlayer(game.Session, said.Add);
        player.Play(flights: 1);

        Assert.True((1, 1, 0) == (player.Flights, player.Won, player.Stuck), string.Join("\n", said));
        Assert.Equal([AirportAndPlaneData.PassengerplaneName[1]], flown);
        Assert.Empty(game.Session.Errors);
    }
}
