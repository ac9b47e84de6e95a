/*
 * Flies the airliner between neighbouring airports and checks take-off, automatic landing and the
 * plane's record of which airport it stands on. Each case rewrites the route in the task data,
 * starts a session, takes off, then asks for the landing. Airport numbers run from 1 to 13 while
 * the arrays start at 0, hence the subtractions of one.
 */
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.mission;

/// <summary>The airliner on the game's own thirteen airports.</summary>
public class AirportTests
{
    public static TheoryData<int> Airports => [.. Enumerable.Range(1, 13)];

    [Theory]
    [MemberData(nameof(Airports))]
    public void The_airliner_takes_off_from_each_airport_and_the_automatic_landing_sets_it_on_the_next_ones_runway(int from)
    {
        // The next airport in a ring: 1 goes to 2, and 13 % 13 + 1 brings 13 back to 1.
        int to = from % 13 + 1;
        using var session = FlightFixture.Fly(line: 1, realAirports: true, change: texts =>
        {
            var lines = texts["gameData/taskData"].Split('\n');
            // Replace changes nothing if the route text is absent, so this relies on the second
            // line of the task data holding exactly ",3-5-7,". For airport 13 it becomes ",13-1,".
            lines[1] = lines[1].Replace(",3-5-7,", FormattableString.Invariant($",{from}-{to},"));
            texts["gameData/taskData"] = string.Join('\n', lines);
        });
        var plane = FlightFixture.Plane;
        Assert.True(plane.isOnRunway && plane.getAirport[from - 1], "not standing on the first runway");
        session.Step(30);
        Assert.Equal(AirportAndPlaneData.planeInitPosOnAirport[from - 1].Y, plane.Object.Position.Y, 1); // it stands on its tyres

        session.TakeOff(height: 150);
        Assert.False(GameManager.gameOver, $"crashed taking off from {AirportAndPlaneData.airportName[from - 1]}");
        // The flag of the departure airport has to drop in the air, or the plane would count as
        // being at two airports after landing.
        Assert.False(plane.getAirport[from - 1]);

        plane.SetAutoLanding();
        session.Step(3);
        var place = plane.Object.Position;
        var target = AirportAndPlaneData.targetPos[to - 1];
        // X and Z must match the target exactly; height is left out, and the runway is checked by
        // the flags below.
        Assert.Equal((target.X, target.Z), (place.X, place.Z));
        Assert.True(plane.isOnRunway && plane.getAirport[to - 1], $"not on {RunwayNames.names[to - 1]} at {place.Describe()}");
        Assert.True(plane.isSuccess, "the radar did not count the landing");
        // The flight runs on a little after touching down, so that a late crash or logged error is
        // still caught.
        session.Wait(2);
        Assert.True(plane.Object.Active);
        Assert.Empty(session.Errors);
    }
}
