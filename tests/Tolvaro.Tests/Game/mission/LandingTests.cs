/*
 * Tests the automatic landing, the order in which airports count, and the emergency landing.
 * SetAutoLanding places the airliner at the airport that Radar.cursor points to; the following
 * steps let the runway contact register and the radar move its cursor on. The tests therefore step
 * the session between the call and their checks. The emergency flights are left to glide without
 * input until the game ends.
 */
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.mission;

public class LandingTests
{
    [Fact]
    public void The_automatic_landing_sets_the_airliner_on_each_runway_at_the_target_and_the_radar_counts_the_chain_to_success()
    {
        using var session = FlightFixture.Fly(line: 1); // airports 3, 5 and 7
        var plane = FlightFixture.Plane;
        var radar = Radar.instance!;
        Assert.Equal([3, 5, 7], SceneLoader.airportsId);
        // Airport 3 is the departure, so the first target is airport 5, which has index 4.
        Assert.Same(SceneLoader.target[4], radar.target);

        for (int leg = 1; leg <= 2; leg++)
        {
            int index = SceneLoader.airportsId[leg] - 1;
            plane.SetAutoLanding(); // the HUD's automatic-landing button
            session.Step(2);
            var target = AirportAndPlaneData.targetPos[index];
            var place = plane.Object.Position;
            // Only X and Z come from the target point; the height is checked on its own because it
            // follows the runway.
            Assert.Equal((target.X, target.Z), (place.X, place.Z));
            // On the runway, not at the marker's height: the gear's volume touches the runway's.
            Assert.Equal(AirportAndPlaneData.planeInitPosOnAirport[index].Y, place.Y, 2);
            Assert.True(plane.isOnRunway && plane.getAirport[index], $"leg {leg}");
            Assert.Equal(0, SpeedPushBt.speedRatio);
        }
        // The cursor starts at 1 and gains one per counted landing, so after two it stands one
        // past the last index, 2.
        Assert.Equal(3, Radar.cursor);
        Assert.True(plane.isSuccess && GameManager.gameOver);
        // A landing chain ends where it stands, without the fly-away show that follows a win by
        // goals.
        Assert.True(GameManager.instance!.isOriginComplete);
        Assert.Equal(3, GameManager.instance.mainCamera!.switchVision);
        Assert.False(plane.canAutoLanding);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Stopping_on_a_later_airport_before_the_next_counts_nothing()
    {
        using var session = FlightFixture.Fly(line: 1);
        Radar.cursor = 2; // aim the automatic landing at the last airport
        FlightFixture.Plane.SetAutoLanding();
        // The plane is already being sent to airport 7. Setting the cursor back makes airport 5
        // the one expected next, so this stop must not count.
        Radar.cursor = 1;
        session.Step(3);
        Assert.Equal(1, Radar.cursor);
        Assert.False(GameManager.gameOver);
    }

    [Fact]
    public void An_emergency_landing_over_the_sea_crashes_and_one_that_reaches_a_runway_wins_standing_still()
    {
        // The first session is disposed before the second opens, since both use the same static
        // game state.
        using (var session = FlightFixture.Fly(line: 6))
        {
            var plane = FlightFixture.Plane;
            Assert.False(plane.isOnRunway);
            Assert.InRange(plane.fly_speed, 99, 100); // starts at 100 and slows toward the idle throttle
            Assert.True(session.WaitUntil(() => GameManager.gameOver, 120));
            Assert.Equal(GameManager.FailReason.PlaneDestroy, GameManager.instance!.failReason);
            Assert.False(plane.Object.Active);
        }

        // Four kilometres short of Atlanta's runway, facing it.
        var start = AirportAndPlaneData.planeInitPosOnAirport[3];
        // The replaced text sets the start 4000 units before the runway in Z. Invariant formatting
        // keeps the decimal point whatever the machine's culture.
        using (var session = FlightFixture.Fly(line: 6, change: texts =>
            texts[SceneLoader.ForceLandingPath + "Atlanta"] = FormattableString.Invariant($"2\n({start.X}, 0, {start.Z - 4000})")))
        {
            var plane = FlightFixture.Plane;
            // Heading 0 looks along +Z, straight at the runway.
            Assert.Equal(0, plane.Object.Angles.Y, 1);
            Assert.True(session.WaitUntil(() => GameManager.gameOver, 120));
            Assert.True(plane.isSuccess, $"ended at {plane.Object.Position.Describe()}");
            Assert.True(plane.fly_speed < 0.01f);
        }
    }
}
