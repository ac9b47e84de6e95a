namespace Tolvaro.Tests.Game.flight;

public class FlightRulesTests
{
    [Theory]
    [InlineData(Key.D, 1)]
    [InlineData(Key.A, -1)]
    public void The_airliner_banks_to_its_limit_turns_the_way_it_is_steered_and_levels_out_exactly(Key key, int side)
    {
        using var session = FlightFixture.Fly(line: 1);
        var plane = FlightFixture.Plane;
        session.TakeOff();
        float heading = plane.Object.Angles.Y;
        float deepest = 0;
        session.AfterFrame += () => deepest = MathF.Max(deepest, MathF.Abs(plane.Bank()));
        session.Hold(8, key);
        Assert.InRange(deepest, 15, 20.001f);
        Assert.Equal(-side, MathF.Sign(plane.Bank())); // a right turn banks right, which reads below 360
        float turned = Mix.AngleBetween(heading, plane.Object.Angles.Y);
        Assert.True(side * turned > 30, $"turned {turned} degrees");

        Assert.True(session.WaitUntil(() => !plane.isTurn, 40));
        Assert.Equal(0, plane.Object.Angles.Z);
    }

    [Fact]
    public void Pushing_the_nose_down_stops_at_the_pitch_limit_and_the_sea_ends_the_flight()
    {
        using var session = FlightFixture.Fly(line: 1);
        var plane = FlightFixture.Plane;
        session.TakeOff(height: 300);
        session.Hold(6, Key.D); // off the runway's side, over the sea
        float lowest = 0;
        session.AfterFrame += () => lowest = MathF.Min(lowest, plane.NoseUp());
        session.Stage.Input.SetKey(Key.W, true);
        Assert.True(session.WaitUntil(() => GameManager.gameOver, 60));
        Assert.InRange(lowest, -20.001f, -15);
        Assert.True(plane.Object.Position.Y <= 0.5f, $"crashed at {plane.Object.Position.Describe()}");
        Assert.False(plane.Object.Active);
        Assert.Equal(GameManager.FailReason.PlaneDestroy, GameManager.instance!.failReason);
    }

    [Fact]
    public void Near_the_ground_the_airliner_sinks_shows_its_gear_touches_down_and_brakes_to_a_stop()
    {
        using var session = FlightFixture.Fly(line: 1);
        var plane = FlightFixture.Plane;
        var wheel = plane.planeWheel!.Get<Model>();
        float ground = plane.Object.Position.Y;
        session.TakeOff(height: 60);
        session.Throttle(0);
        session.HoldPitch(0, 8);

        Assert.True(session.WaitUntil(() => plane.isWill_landing, 10));
        Assert.True(wheel.Enabled);
        float before = plane.Object.Position.Y;
        session.Wait(1);
        Assert.InRange(before - plane.Object.Position.Y, 4, 6.5f); // 5 m/s, give or take the nose's last degrees

        Assert.True(session.WaitUntil(() => plane.isOnRunway, 60), $"at {plane.Object.Position.Describe()}");
        Assert.True(plane.isLanding);
        Assert.False(GameManager.gameOver);
        Assert.Equal(ground, plane.Object.Position.Y, 0);

        float oil = plane.oil;
        Assert.True(oil < plane.maxOil);
        Assert.True(session.WaitUntil(() => plane.fly_speed == 0, 20));
        session.Step(2);
        Assert.False(plane.isLanding);
        Assert.Equal(plane.maxOil, plane.oil); // standing on a runway fills the tank
        Assert.Empty(session.Errors);
    }
}
