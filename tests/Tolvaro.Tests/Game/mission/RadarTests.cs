/*
 * Checks the radar: its pointer and blip, the mark for where a turn will settle, the distance and
 * warning words, and the arrow over the next airport. Dial and DialReaching fit hand-made parts to
 * a plain flight for tests of single angles and positions, while the HUD tests fly with the real
 * instruments. The dial's start angle is random, so expected pointer angles are reckoned from
 * radarPlaneAnglez. Tests move radar.target and then call an update method or step the session
 * before they read the result.
 */
using System.Globalization;
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.mission;

public class RadarTests
{
    /// <summary>A mode-1 flight whose radar has a pointer and a blip, its target moved to a place around the airliner.</summary>
    static (Session Session, Radar Radar) Dial()
    {
        var session = FlightFixture.Fly(line: 1);
        var radar = Radar.instance!;
        radar.radarPointer = new SceneObject("pointer");
        radar.radarTarget = new SceneObject("blip");
        radar.radarPlane = new SceneObject("mark");
        foreach (var part in new[] { radar.radarPointer, radar.radarTarget, radar.radarPlane }) radar.Object.AddChild(part);
        // A separate object replaces the airport as target, so the tests can move it without
        // moving the airport's marker.
        radar.target = new SceneObject("somewhere");
        radar.Object.AddChild(radar.target);
        // The session is handed out undisposed; the calling test owns it and disposes it.
        return (session, radar);
    }

    /// <summary>A dial of 100 units that shows a target as a blip out to the given distance.</summary>
    static (Session Session, Radar Radar) DialReaching(float visionDistance)
    {
        var (session, radar) = Dial();
        radar.virtualTarget = new SceneObject("virtual");
        radar.Object.AddChild(radar.virtualTarget);
        (radar.dialMax, radar.visionDistance) = (100, visionDistance);
        // Init runs last, after the virtual target, the dial size and the reach have been set.
        radar.Init();
        return (session, radar);
    }

    /// <summary>
    /// Angles on the dial grow anticlockwise. With the aircraft mark at -40 and the target to the
    /// left, the pointer must stand at -40 + 90 = 50.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, 90)] // heading +z, target along -x: to the left
    [InlineData(0, 1, 0, -90)]
    [InlineData(90, 0, 1, 90)] // heading +x, target along +z: to the left
    [InlineData(90, 0, -1, -90)]
    [InlineData(0, 0, 1, 0)] // straight ahead
    public void The_pointer_turns_from_the_aircraft_mark_toward_the_target(float heading, float dx, float dz, float turn)
    {
        var (session, radar) = Dial();
        using var _ = session;
        var plane = FlightFixture.Plane.Object;
        plane.Angles = new(0, heading, 0);
        radar.target!.Position = plane.Position + new Vector3(dx, 0, dz) * 5000;
        radar.UpdatePointerAngle();
        // The sum can pass half a turn, so it is wrapped before it is compared with the pointer's
        // angle.
        Assert.Equal(Mix.WrapAngle(radar.radarPlaneAnglez + turn), radar.radarPointer!.Angles.Z, 2);
    }

    [Fact]
    public void The_dim_arrow_follows_the_pointer_through_its_blink_and_goes_with_it_near_the_target()
    {
        var (session, radar) = Dial();
        using var _ = session;
        // AddChild returns the object it was given, which is why the trace can be created,
        // attached and stored in one line.
        radar.radarPointerTrace = radar.Object.AddChild(new SceneObject("trace", new Picture()));
        var plane = FlightFixture.Plane.Object;
        radar.target!.Position = plane.Position + new Vector3(-1, 0, 0) * 5000;
        radar.EnableRadarPointer();
        bool blinked = false;
        bool wasOn = radar.radarPointer!.Active;
        for (int frame = 0; frame < 120; frame++)
        {
            session.Step();
            // Keeps any change it has seen, so the test can prove afterwards that the pointer
            // really blinked while the trace stayed on.
            blinked |= radar.radarPointer.Active != wasOn;
            Assert.True(radar.radarPointerTrace.Get<Picture>().Enabled);
            Assert.Equal(radar.radarPointer.Angles.Z, radar.radarPointerTrace.Angles.Z, 2);
        }
        Assert.True(blinked);

        // At 500 units the target is near enough for the blip to replace the pointer, and the
        // trace has to go too.
        radar.target.Position = plane.Position + new Vector3(0, 0, 500);
        session.Step();
        Assert.False(radar.radarPointerTrace.Get<Picture>().Enabled);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void The_lead_mark_stands_where_the_aircraft_mark_comes_to_rest_once_the_stick_is_let_go(Key key)
    {
        var (session, radar) = Dial();
        using var _ = session;
        radar.radarSettle = radar.Object.AddChild(new SceneObject("settle", new Picture()));
        var plane = FlightFixture.Plane;
        session.TakeOff();
        session.Step();
        // In straight flight there is no turn to settle from, so the mark is hidden.
        Assert.False(radar.radarSettle.Get<Picture>().Enabled);

        session.Hold(3, key);
        var mark = radar.radarSettle.Get<Picture>();
        Assert.True(mark.Enabled);
        // The angle is stored at the moment the key is released, because the mark may move while
        // the turn runs out.
        float settles = radar.radarSettle.Angles.Z;
        // The turn still to come is well past the threshold, so a mark on the nose would fail below.
        Assert.True(MathF.Abs(Mix.AngleBetween(radar.radarPlaneAnglez, settles)) > 15);

        Assert.True(session.WaitUntil(() => !plane.isTurn, 40));
        // Comparing through AngleBetween keeps angles on either side of the half turn from looking
        // far apart.
        Assert.Equal(0, Mix.AngleBetween(settles, radar.radarPlaneAnglez), 1.5f);
        Assert.False(mark.Enabled);
    }

    [Fact]
    public void In_a_column_task_the_radar_and_the_mark_over_the_column_give_its_distance_and_say_when_it_is_too_close_to_turn_into()
    {
        using var session = FlightFixture.Fly(line: 4, realHud: true);
        var radar = Radar.instance!;
        var plane = FlightFixture.Plane;
        var (next, close, settle) = (radar.radarNextWords!, radar.radarTooCloseWords!, radar.radarSettleWords!.Get<Label>());
        var mark = Tolvaro.Runtime.Scene.Current.Find("GoalMark")!.Get<UIGoalMark>();
        session.TakeOff(height: 300);
        var goal = radar.target!;
        Assert.Same(GoalController.goals![0], goal);
        var self = plane.Object;
        // The turning radius is speed divided by turn rate in radians: 100 units per second at 10
        // degrees per second gives about 573 units.
        float radius = plane.fly_speed / float.DegreesToRadians(plane.turn_speed);

        // Abeam and near, it lies inside the tightest turn: the player is told to fly on, and not to turn at the lead mark.
        // The first lesson is flown with the tutorial's steps on the screen, and the mark shows through them.
        session.Hold(1.5f, Key.D);
        // The turning circle's centre lies one radius to the right. This goal is 0.2 radii short
        // of it and 0.2 ahead, so about 0.28 radii from the centre and well inside the circle.
        goal.Position = new Vector3(self.Position.X, 0, self.Position.Z) + self.Right * radius * 0.8f + self.Forward * radius * 0.2f;
        PlatformLinks.isInTurtorial = () => true;
        try
        {
            session.Step(Radar.AdviceFrames);
        }
        finally
        {
            // The hook is static, so it is removed even if a step throws, and later tests do not
            // run as if in the tutorial.
            PlatformLinks.isInTurtorial = null;
        }
        Assert.True(radar.tooClose);
        Assert.True(close.Enabled);
        Assert.False(settle.Enabled);
        float distance = radar.DistancePlaneTarget();
        // The text shows kilometres with one decimal and a point in any culture: 2500 units read
        // as 2.5 km.
        Assert.Equal(string.Create(CultureInfo.InvariantCulture, $"NEXT {distance / 1000:0.0} km"), next.Text);
        Assert.True(next.Enabled);
        Assert.True(mark.ring!.Enabled);
        Assert.Same(mark.closeRing, mark.ring.Texture);
        Assert.Equal(radar.nextText, mark.words!.Text);
        Assert.Equal(goal.Position.X, mark.Object.Position.X, 1);
        Assert.Equal(goal.Position.Z, mark.Object.Position.Z, 1);
        // The mark stands over the goal on the map but at the plane's own height, so it stays
        // level with the pilot's view.
        Assert.Equal(self.Position.Y, mark.Object.Position.Y, 1);
        // A blip within a kilometre falls on the aeroplane's wings, and is drawn over them.
        Assert.True(radar.radarTarget!.Get<Picture>().Depth > radar.radarPlane!.Get<Picture>().Depth);

        // Far ahead it is within reach: the warning goes and the lead mark's words come back while the turn goes on.
        session.Stage.Input.SetKey(Key.D, true);
        goal.Position = new Vector3(self.Position.X, 0, self.Position.Z) + self.Forward * 2500;
        session.Step(Radar.AdviceFrames);
        session.Stage.Input.SetKey(Key.D, false);
        Assert.False(radar.tooClose);
        Assert.False(close.Enabled);
        Assert.True(settle.Enabled);
        Assert.Equal("NEXT 2.5 km", next.Text);
        Assert.Same(mark.calmRing, mark.ring.Texture);

        // Ending the flight by hand must clear all the advice, including the distance line that
        // was still shown.
        GameManager.gameOver = true;
        session.Step(Radar.AdviceFrames);
        Assert.False(next.Enabled || close.Enabled || mark.ring.Enabled || mark.words.Enabled);
    }

    /// <summary>The screen is wider than high, and the blip on the turning disc must still keep its direction from the nose.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 0)]
    [InlineData(60, 0)]
    [InlineData(-60, 0)]
    [InlineData(-45, 90)] // the target off the right wing
    public void On_the_screen_the_blip_lies_at_the_targets_bearing_from_the_aeroplanes_nose(float markAngle, float bearing)
    {
        using var session = FlightFixture.Fly(line: 4, realHud: true);
        var radar = Radar.instance!;
        session.TakeOff(height: 300);
        session.HoldPitch(0, 3);
        (radar.radarPlaneAnglez, radar.radarPlane!.Angles) = (markAngle, new(0, 0, markAngle));
        var self = FlightFixture.Plane.Object;
        // The bearing runs clockwise from the nose, so 0 lies ahead and 90 off the right wing.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        // Both directions are flattened and brought back to length one, so a pitched or banked
        // plane does not shift the target.
        var ahead = Vector3.Normalize(self.Forward with { Y = 0 });
        var right = Vector3.Normalize(self.Right with { Y = 0 });
        radar.target!.Position = new Vector3(self.Position.X, 0, self.Position.Z) + (ahead * cos + right * sin) * 2000;
        session.Step(2);
        var offset = radar.radarTarget!.Get<Picture>().Area.Centre - radar.radarPlane.Get<Picture>().Area.Centre;
        float seen = float.RadiansToDegrees(MathF.Atan2(-offset.X, offset.Y)); // anticlockwise from up, as the mark turns
        // The mark's angle grows anticlockwise and the bearing clockwise, so they are subtracted:
        // mark -45 and bearing 90 put the blip at -135.
        Assert.InRange(MathF.Abs(Mix.AngleBetween(markAngle - bearing, seen)), 0, 1);
    }

    [Fact]
    public void A_landing_task_has_no_distance_line_no_warning_and_no_mark()
    {
        using var session = FlightFixture.Fly(line: 1, realHud: true);
        var radar = Radar.instance!;
        var mark = Tolvaro.Runtime.Scene.Current.Find("GoalMark")!.Get<UIGoalMark>();
        session.TakeOff(height: 300);
        var self = FlightFixture.Plane.Object;
        // The target is 400 units abeam, so it is the landing task and not the distance that keeps
        // the warning away.
        radar.target!.Position = self.Position + self.Right * 400;
        session.Step(Radar.AdviceFrames);
        Assert.False(radar.tooClose);
        Assert.False(radar.radarNextWords!.Enabled);
        Assert.False(radar.radarTooCloseWords!.Enabled);
        Assert.False(mark.ring!.Enabled);
    }

    [Fact]
    public void A_near_target_shows_as_a_blip_placed_in_the_airliners_own_frame()
    {
        var (session, radar) = DialReaching(999);
        using var _ = session;
        var plane = FlightFixture.Plane.Object;
        radar.target!.Position = plane.Position + plane.Forward * 500;
        session.Step();
        Assert.True(radar.hasEnableTarget && !radar.hasEnablePointer);
        Assert.Equal(0, radar.radarTarget!.LocalPosition.X, 1);
        // 500 units are about half of the 999 within reach, so the blip lies about halfway out on
        // the dial of 100, straight up because the target is dead ahead.
        Assert.Equal(50, radar.radarTarget.LocalPosition.Y, 1);
    }

    [Theory]
    [InlineData(0, 0, 0, 1)] // level, dead ahead
    [InlineData(30, 0, 0, 1)] // nose down toward a target far below
    [InlineData(0, -60, 1, 0)] // banked, the target off the low wing and below
    [InlineData(20, -45, 0.7f, 0.7f)]
    public void A_blip_at_the_edge_of_the_range_stays_on_the_dial_however_the_airliner_lies(float pitch, float bank, float dx, float dz)
    {
        var (session, radar) = DialReaching(3000);
        using var _ = session;
        var plane = FlightFixture.Plane.Object;
        plane.Position = plane.Position with { Y = 1500 };
        plane.Angles = new(pitch, 0, bank);
        // The target is 2990 units away over the ground, just within reach. From 1500 units up the
        // straight distance is about 3345, which would carry the blip off the dial if it were used
        // unlimited.
        var across = Vector2.Normalize(new(dx, dz)) * 2990;
        radar.target!.Position = new(plane.Position.X + across.X, 0, plane.Position.Z + across.Y);
        radar.UpdateTargetPosition();
        var blip = radar.radarTarget!.LocalPosition;
        var onDial = new Vector2(blip.X, blip.Y);
        // The small excess over 100 only allows for rounding in the floating-point length.
        Assert.InRange(onDial.Length(), 50, 100.001f);
        // It stays in the direction in which the airliner's frame sees the target.
        var seen = radar.virtualTarget!.LocalPosition;
        // The dot product of two unit vectors is 1 only when they point the same way, so holding
        // the blip on the dial must not change its direction.
        Assert.Equal(1, Vector2.Dot(Vector2.Normalize(onDial), Vector2.Normalize(new(seen.X, seen.Z))), 3);
    }

    [Fact]
    public void The_dials_start_angle_is_a_whole_number_from_minus_89_to_minus_2()
    {
        var (session, radar) = Dial();
        using var _ = session;
        var seen = new HashSet<float>();
        for (int i = 0; i < 2000; i++)
        {
            radar.Init();
            seen.Add(radar.radarPlaneAnglez);
        }
        // Range takes a start and a count, so 88 values from -89 end at -2. If the angles are
        // drawn evenly, 2000 draws miss one of them about once in a hundred million runs.
        Assert.Equal(Enumerable.Range(-89, 88).Select(a => (float)a).ToHashSet(), seen);
    }

    [Fact]
    public void The_arrow_bobs_above_the_next_airports_marker_and_a_retry_brings_it_back_to_the_second_airport()
    {
        using var session = FlightFixture.Fly(line: 1);
        var radar = Radar.instance!;
        var arrow = radar.targetArrow!;
        var origin = radar.arrowOriginPos;
        Assert.Equal(AirportAndPlaneData.targetPos[4], origin);
        float low = float.MaxValue, high = float.MinValue;
        // The height is noted after each frame, so the turning points are caught wherever in its
        // cycle the arrow starts.
        session.AfterFrame += () => (low, high) = (MathF.Min(low, arrow.Position.Y), MathF.Max(high, arrow.Position.Y));
        // Up and down takes 2 * 50 / 20 = 5 seconds, so six cover a full cycle.
        session.Wait(6); // 50 m at 20 m/s each way
        Assert.Equal(origin.Y, low, 0);
        Assert.Equal(origin.Y + 50, high, 0);

        FlightFixture.Plane.SetAutoLanding();
        session.Step(2);
        // Landing at airport 5 moves the arrow on to airport 7, whose index is 6; the retry below
        // must undo this.
        Assert.Equal(AirportAndPlaneData.targetPos[6], radar.arrowOriginPos);
        GameManager.instance!.Retry();
        session.Step();
        Assert.Equal((1, AirportAndPlaneData.targetPos[4]), (Radar.cursor, radar.arrowOriginPos));
        Assert.True(arrow.Active);
    }
}
