namespace Tolvaro.Tests.Game.flight;

public class TakeOffTests
{
    [Fact]
    public void A_full_throttle_roll_lifts_off_at_the_lift_off_speed_and_climbs_at_the_pitch_limit()
    {
        using var session = FlightFixture.Fly(line: 1);
        var plane = FlightFixture.Plane;
        var start = plane.Object.Position;
        Assert.True(plane.isOnRunway);
        session.Throttle(1);
        Assert.Equal(1, SpeedPushBt.speedRatio, 2);

        // S held from the start (nose up): the nose stays level until 120 m/s.
        float liftOffRoll = 0;
        session.AfterFrame += () =>
        {
            if (liftOffRoll == 0 && plane.fly_speed >= plane.minUpSpeed) liftOffRoll = Vector3.Distance(plane.Object.Position, start);
            if (plane.fly_speed < plane.minUpSpeed) Assert.True(plane.Object.Angles.X is < 0.01f or > 359.99f, $"nose up at {plane.fly_speed} m/s");
        };
        session.Hold(20, Key.S);
        Assert.InRange(liftOffRoll, 600, 800); // 120 m/s at 10 m/s² is 720 m
        Assert.True(plane.isFly);
        Assert.False(plane.isOnRunway);
        Assert.True(plane.Object.Position.Y > start.Y + 100, $"at {plane.Object.Position.Describe()}");
        Assert.InRange(360 - plane.Object.Angles.X, 15, 20.01f); // near the pitch limit, never past it
        Assert.False(GameManager.gameOver);
    }
}
