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

    /// <summary>
    /// Points all round an airliner at its top speed, level or already banked into the turn, judged before the tightest
    /// turn is flown toward them: none judged too close is passed near, and every one the turn passes through was
    /// judged within reach.
    /// </summary>
    [Theory]
    [InlineData(Key.D, 1, 0)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.D, 1, 2.5f)]
    [InlineData(Key.A, -1, 2.5f)]
    public void A_goal_judged_too_close_to_turn_into_is_one_that_the_tightest_turn_misses(Key key, int side, float bankedFor)
    {
        using var session = FlightFixture.Fly(line: 1);
        var plane = FlightFixture.Plane;
        session.TakeOff(height: 300);
        session.HoldPitch(0, 30); // up to its top speed, so that the turn keeps one radius
        if (bankedFor > 0) session.Hold(bankedFor, key);
        var self = plane.Object;
        float radius = plane.fly_speed / float.DegreesToRadians(plane.turn_speed);
        Vector2 forward = new(self.Forward.X, self.Forward.Z), right = new(forward.Y, -forward.X);
        forward = Vector2.Normalize(forward);
        right = Vector2.Normalize(right);
        var points = new List<(Vector3 Point, bool TooClose, float Nearest)>();
        for (float across = 0.25f; across <= 3; across += 0.25f)
            for (float along = -1; along <= 3; along += 0.25f)
            {
                var flat = new Vector2(self.Position.X, self.Position.Z) + (right * side * across + forward * along) * radius;
                var point = new Vector3(flat.X, 0, flat.Y);
                points.Add((point, plane.TooCloseToTurnInto(point, Radar.GoalReach), float.MaxValue));
            }
        Assert.Contains(points, p => p.TooClose);
        Assert.Contains(points, p => !p.TooClose);

        session.AfterFrame += () =>
        {
            for (int i = 0; i < points.Count; i++)
            {
                var gap = new Vector2(points[i].Point.X - self.Position.X, points[i].Point.Z - self.Position.Z).Length();
                if (gap < points[i].Nearest) points[i] = points[i] with { Nearest = gap };
            }
        };
        session.Hold(360 / plane.turn_speed + 6, key); // once round, and the bank's time to grow
        // The turn is worked out to a few metres; a point on the edge may fall either way.
        const float Edge = 25;
        Assert.All(points.Where(p => p.TooClose), p => Assert.True(p.Nearest > Radar.GoalReach - Edge, $"{p.Point.Describe()} judged too close, passed {p.Nearest:0} m off"));
        Assert.All(points.Where(p => p.Nearest < Radar.GoalReach - Edge), p => Assert.False(p.TooClose, $"{p.Point.Describe()} passed {p.Nearest:0} m off"));
        Assert.Contains(points, p => p.Nearest < Radar.GoalReach - Edge);
    }

    [Fact]
    public void Nothing_is_too_close_to_turn_into_from_a_runway()
    {
        using var session = FlightFixture.Fly(line: 1);
        var self = FlightFixture.Plane.Object;
        Assert.False(FlightFixture.Plane.TooCloseToTurnInto(self.Position + self.Right * 300, Radar.GoalReach));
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
