/*
 * Checks what an airliner's fuel does in flight and on the ground, and the limits on its distance,
 * its shadow's height and the timing of its warning. Each test starts from FlightFixture.Fly,
 * whose line picks the task and whose change can rewrite the data texts before the session boots.
 * The session then advances the frames, while some tests place the plane directly or hold the
 * clock still to hit a limit exactly.
 */
namespace Tolvaro.Tests.Game.flight;

public class FuelAndBoundsTests
{
    [Fact]
    public void An_empty_tank_starts_the_glide_the_throttle_and_pitch_die_the_bank_answers_and_the_crash_blames_the_fuel()
    {
        // A tank of 25 lasts 1000 m: the take-off, a climb and little more.
        using var session = FlightFixture.Fly(line: 1, change: texts => texts["gameData/PassengerPlaneData"] = texts["gameData/PassengerPlaneData"].Replace(",5000,", ",25,"));
        var plane = FlightFixture.Plane;
        // Replace does nothing if the fixture's tank is no longer 5000, so this shows that the
        // small tank took effect.
        Assert.Equal(25, plane.maxOil);
        session.TakeOff(height: 20);
        Assert.True(session.WaitUntil(() => plane.oil == 0, 20));

        float speed = plane.fly_speed;
        session.Throttle(1);
        Assert.True(plane.fly_speed < speed); // slowing at 5.8 m/s² whatever the throttle says
        session.Hold(1, Key.S);
        Assert.True(plane.NoseUp() < 5);
        float heading = plane.Object.Angles.Y;
        session.Hold(2, Key.D);
        Assert.True(Mix.AngleBetween(heading, plane.Object.Angles.Y) > 1);

        Assert.True(session.WaitUntil(() => GameManager.gameOver, 60));
        Assert.Equal(GameManager.FailReason.LackOil, GameManager.instance!.failReason);
    }

    [Fact]
    public void Fuel_burns_by_the_distance_covered_and_not_at_rest()
    {
        using var session = FlightFixture.Fly(line: 1);
        var plane = FlightFixture.Plane;
        session.Wait(2);
        Assert.Equal(plane.maxOil, plane.oil);
        var start = plane.Object.Position;
        session.Throttle(1);
        session.Wait(5);
        float rolled = Vector3.Distance(start, plane.Object.Position);
        // Straight-line distance can stand for the path because the plane only rolls ahead. At
        // 0.025 a metre, 400 m burns 10, and both sides are compared as whole units.
        Assert.Equal(rolled * 0.025f, plane.maxOil - plane.oil, 0);
    }

    [Fact]
    public void A_plane_beyond_a_million_metres_is_lost_on_the_next_fiftieth_frame_and_not_after_the_end()
    {
        using var session = FlightFixture.Fly(line: 1);
        var plane = FlightFixture.Plane;
        // From a remainder of 1, 48 steps lead to 49 and one more to a multiple of 50, where the
        // loss is noticed.
        session.WaitUntil(() => Clock.Frame % 50 == 1);
        plane.Object.PutAt(new(0, 500, 1000001));
        session.Step(48);
        Assert.False(GameManager.gameOver);
        session.Step();
        Assert.True(GameManager.gameOver);
        Assert.False(plane.Object.Active);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(1000.01f, false)]
    public void The_shadow_is_cast_up_to_a_thousand_metres(float height, bool shown)
    {
        using var session = FlightFixture.Fly(line: 4);
        var plane = FlightFixture.Plane;
        session.TakeOff(height: 60);
        // Without this the plane would move on during the step and leave the exact height under
        // test.
        Clock.Scale = 0; // held still where it is put
        session.Step();
        plane.Object.PutAt(plane.Object.Position with { Y = height });
        session.Step();
        Assert.Equal(shown, plane.shadow!.Active);
        // The start pose is the plane's origin, which stands Stance above the runway. The limit
        // applies to world height, since 1000.01 hides the shadow though the runway is only about
        // 982 m below.
        float runway = AirportAndPlaneData.planeInitPosOnAirport[3].Y - FlightFixture.Stance;
        if (shown) Assert.Equal(runway + 0.1f, plane.shadow.Position.Y, 2); // on Atlanta's runway, 982 m below
    }

    [Fact]
    public void An_emergency_landing_sounds_its_warning_half_a_second_after_the_start_and_after_a_retry()
    {
        using var session = FlightFixture.Fly(line: 6);
        var warning = AudioController.instance!.audioSources[(int)AudioType.Warning]!;
        Assert.True(session.WaitUntil(() => warning.IsPlaying, 1));
        // Silenced here so that the next time it plays can only come from the retry.
        warning.Stop();
        GameManager.instance!.Retry();
        session.Wait(0.4f);
        Assert.False(warning.IsPlaying);
        // Together with the silent 0.4 s, this puts the warning between 0.4 and 0.7 s after the
        // retry.
        Assert.True(session.WaitUntil(() => warning.IsPlaying, 0.3f));
    }
}
