/*
 * Runs the real task choice scene and checks what its globe does once a task is current: which
 * plane or warning is live, which pose the globe turns to, and how route, dots and clean-up
 * behave. A test opens a session, writes a task into the tables of TaskData, and then calls
 * setCurrentTask, which makes the scene take it up. The session moves time on by Step, Wait and
 * WaitUntil, so a check straight after the choice sees what that call itself did. Airports are
 * numbered from 1 in a task, while airportIcon and the poses count from 0: London is airport 8 and
 * icon 7.
 */
namespace Tolvaro.Tests.Game.taskselect;

/// <summary>What the globe shows for the current task: the route flight, the forced landing and the circling plane.</summary>
public sealed class GlobeTests
{
    /// <summary>Puts a task of our choosing on the first card and makes it current, as the list does when a card arrives.</summary>
    static void Choose(int mode, params int[] airports)
    {
        // The task must be complete before setCurrentTask, because the preview is set up from the
        // table during that call. Card 0 is the first airliner task; card 1 is the first fighter
        // task and card 2 the second airliner task.
        TaskData.passengerTask[0].taskID = mode;
        TaskData.passengerTask[0].airports = airports;
        UITask.instance!.setCurrentTask(0);
    }

    /// <summary>
    /// Passing the tutorials opens the other cards too, which the tests that choose card 1 or 2
    /// rely on.
    /// </summary>
    static Session Open() => TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(8));

    /// <summary>
    /// The dots are a fixed set switched on and off, so the length of the trail is the number of
    /// active ones, not the size of the array. Exists keeps destroyed dots out of the count.
    /// </summary>
    static int ShownMarkers() => RouteController.instance!.route.Count(marker => marker.Exists() && marker.Active);

    [Fact]
    public void A_flight_between_airports_flies_its_legs_in_a_loop_and_leaves_a_trail()
    {
        using var session = Open();
        Choose(1, 8, 6, 1); // London, Munich, Madrid
        var preview = TaskPreview.instance!;
        var globe = EarthAndPlaneControl.instance!;
        var plane = globe.passengerPlane!;
        Assert.False(globe.battlePlane!.Active);
        Assert.True(plane.IsLive);
        // The globe turns to the pose of the first airport of the route: 8 gives entry 7.
        Assert.Equal(globe.earthRotationWhenFlyLand[7], globe.wantedEulerAngle);

        // The plane takes its place on the route in a frame, and the tolerance below leaves room
        // for what it flies in that frame.
        session.Step();
        var london = preview.airportIcon[7]!;
        var munich = preview.airportIcon[5]!;
        Assert.True(Vector3.Distance(plane.Position, london.Position) < 0.3f, "The plane starts at the first airport.");
        Assert.Same(munich, preview.endPoint);

        // Middle of the first leg: the plane is at its largest, and dots lie behind it.
        float leg = preview.lerpTime;
        // lerpTime is the duration of the leg in seconds, so half of it brings the plane to the
        // middle.
        session.Wait(leg / 2);
        Assert.InRange(preview.planeScale, preview.maxScale * 0.9f, preview.maxScale);
        Assert.InRange(ShownMarkers(), 1, 100);
        // Negative while the plane is nearer to London, positive nearer to Munich, and about zero
        // halfway.
        float apart = Vector3.Distance(plane.Position, london.Position) - Vector3.Distance(plane.Position, munich.Position);
        Assert.True(MathF.Abs(apart) < 0.5f, "Halfway along, the plane is as far from both airports.");

        // The second leg runs from Munich to Madrid, then the loop begins again at London with the trail cleared.
        Assert.True(session.WaitUntil(() => preview.targetNum == 1, leg + 1));
        Assert.Same(munich, preview.startPoint);
        Assert.Same(preview.airportIcon[0], preview.endPoint);
        // Three airports make two legs, 0 and 1. After leg 1 the number falls back to 0, so there
        // is no leg from Madrid to London.
        Assert.True(session.WaitUntil(() => preview.targetNum == 0, 30));
        Assert.Same(london, preview.startPoint);
        // WaitUntil stops as soon as the leg number is 0, so the trail must be gone by the time
        // the new loop is seen.
        Assert.Equal(0, ShownMarkers());
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void A_fighter_flies_from_the_carrier_at_six_times_the_size_and_the_globe_shows_the_carrier()
    {
        using var session = Open();
        // A fighter task lists its targets without the carrier, which is the start of the route.
        TaskData.battleTask[0].taskID = 7;
        TaskData.battleTask[0].airports = [6, 1];
        UITask.instance!.setCurrentTask(1);
        var preview = TaskPreview.instance!;
        var globe = EarthAndPlaneControl.instance!;
        session.Step();
        Assert.Same(globe.battlePlane, preview.plane);
        Assert.False(globe.passengerPlane!.Active);
        Assert.Same(preview.aircraft, preview.startPoint);
        Assert.Same(preview.airportIcon[5], preview.endPoint);
        // Entry 13 is the carrier's pose; the target, airport 6, would have given entry 5.
        Assert.Equal(globe.earthRotationWhenFlyLand[13], globe.wantedEulerAngle);
        Assert.InRange(preview.planeScale, 6 * preview.minScale, 6 * preview.maxScale);
        // With two airports the loop is the carrier to the first one only.
        session.Wait(preview.lerpTime + 0.2f);
        // A leg to the second airport would make this 1.
        Assert.Equal(0, preview.targetNum);
        Assert.Same(preview.aircraft, preview.startPoint);
        // The wait ran about 0.2 seconds past the end of the leg. A time in this range shows that
        // the count began again from zero and is running.
        Assert.InRange(preview.timeFlag, 0.01f, 0.3f);
    }

    [Fact]
    public void Choosing_another_route_in_the_middle_of_a_leg_starts_it_afresh()
    {
        using var session = Open();
        Choose(1, 8, 6, 1);
        session.Wait(0.6f);
        Assert.True(ShownMarkers() > 0);
        TaskData.passengerTask[1].taskID = 1;
        TaskData.passengerTask[1].airports = [4, 7]; // Atlanta to Tokyo
        UITask.instance!.setCurrentTask(2);
        var preview = TaskPreview.instance!;
        // No frame has run since the choice, so setCurrentTask itself must clear the old trail and
        // reset the leg and its time.
        Assert.Equal(0, ShownMarkers());
        Assert.Equal((0, 0f), (preview.targetNum, preview.timeFlag));
        Assert.Same(preview.airportIcon[3], preview.startPoint);
        Assert.Same(preview.airportIcon[6], preview.endPoint);
        session.Step();
        Assert.True(Vector3.Distance(preview.plane!.Position, preview.airportIcon[3]!.Position) < 0.3f);
    }

    [Fact]
    public void A_long_leg_shows_no_more_than_a_hundred_dots()
    {
        using var session = Open();
        var preview = TaskPreview.instance!;
        // One dot for each frame of a sixtieth of a second. It is set before the choice so that
        // the whole leg is laid at this interval.
        preview.setRouteTimeInterval = 1 / 60f;
        Choose(1, 9, 5); // Tahiti to the Seychelles, nearly across the world
        session.Step();
        // The quotient is the number of dots the leg would lay: at 60 a second, more than 110
        // needs a leg of over 1.83 seconds.
        Assert.True(preview.lerpTime / preview.setRouteTimeInterval > 110, "The leg is long enough to count past a hundred dots.");
        // Stopping short of the end matters, since a new loop clears the trail.
        session.Wait(preview.lerpTime - 0.2f);
        Assert.Equal(100, ShownMarkers());
        // The cursor goes on counting after the dots have run out, so it must not be taken for the
        // number shown.
        Assert.True(RouteController.instance!.hasShowCursor > 100);
    }

    [Fact]
    public void A_forced_landing_pins_the_warning_to_its_airport_and_shows_no_plane()
    {
        using var session = Open();
        Choose(6, 3); // Dubai
        session.Step();
        var globe = EarthAndPlaneControl.instance!;
        Assert.False(globe.passengerPlane!.IsLive);
        Assert.False(globe.battlePlane!.IsLive);
        Assert.True(globe.forceLandingIcon!.IsLive);
        // The parent ties the warning to the airport, so it is checked instead of a position.
        Assert.Same(TaskPreview.instance!.airportIcon[2], globe.forceLandingIcon.Parent);
        Assert.Equal(globe.earthRotationWhenFlyLand[2], globe.wantedEulerAngle);
        Assert.Equal(0, ShownMarkers());
    }

    [Fact]
    public void Other_tasks_circle_the_globe_in_poses_drawn_afresh_and_the_globe_turns_to_the_pose()
    {
        using var session = Open();
        var globe = EarthAndPlaneControl.instance!;
        var poses = new HashSet<Vector3>();
        for (int i = 0; i < 12; i++)
        {
            // The same task is chosen again in each round, so a change of pose can come only from
            // a new draw. Two draws may agree; the test fails if all twelve do.
            Choose(2, 12);
            poses.Add(globe.wantedEulerAngle);
            Assert.Contains(globe.wantedEulerAngle, globe.earthRandomRotation);
            Assert.True(globe.passengerPlane!.IsLive);
            Assert.False(globe.battlePlane!.IsLive);
            Assert.Same(globe.planeHolderWhenSpiral, globe.passengerPlane.Parent);
        }
        Assert.True(poses.Count > 1, "Returning to a circling task may show another pose.");

        // The globe turns at its speed, slowing over its last degrees, and stays once there; no route is flown and no dot is laid.
        session.Wait(180 / globe.earthRotateSpeed + 1);
        Assert.Equal(0, ShownMarkers());
        // Compares the direction the globe faces with the one the pose would give. A turn about
        // that direction itself would not show here.
        Assert.True(Turn.Between(globe.earth!.Forward, Vector3.Transform(Vector3.UnitZ, Turn.FromAngles(globe.wantedEulerAngle))) < 0.5f);
    }

    [Fact]
    public void The_globe_turns_no_faster_than_its_speed_and_slows_to_rest_on_its_pose()
    {
        using var session = Open();
        var globe = EarthAndPlaneControl.instance!;
        Choose(1, 9, 2); // Tahiti, far round the globe from the first card's view
        // Half a turn is the farthest the globe can have to go, and the extra second covers the
        // slowing. It must be at rest before the measured turn begins.
        session.Wait(180 / globe.earthRotateSpeed + 1);
        Choose(1, 1, 3); // Madrid
        var steps = new List<float>();
        for (int frame = 0; frame < 60 * 4; frame++)
        {
            var before = globe.earth!.LocalRotation;
            session.Step();
            // The angle between two rotations is twice the arc cosine of their dot product. Abs is
            // needed because a quaternion and its negative are the same rotation, and Min because
            // rounding above 1 would give NaN.
            steps.Add(float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(before, globe.earth.LocalRotation))))));
        }
        // The speed is in degrees a second, and a frame lasts a sixtieth of one.
        float most = globe.earthRotateSpeed / 60;
        Assert.All(steps, step => Assert.True(step <= most * 1.01f, $"A frame turned {step} degrees."));
        Assert.True(steps.Count(step => step > most * 0.99f) > 20, "The turn runs at its speed for most of the way.");
        int moving = steps.FindLastIndex(step => step > 0);
        // The upper bound rules out a sudden stop, the lower one an endless creep by ever smaller
        // steps.
        Assert.InRange(steps[moving], 1e-4f, most / 4);
        // The index cannot fall below zero, as more than 20 frames at full speed were found above.
        Assert.True(steps[moving - 6] < most * 0.9f && steps[moving - 6] > steps[moving], "The last frames turn less and less.");
        Assert.True(Turn.Between(globe.earth!.Forward, Vector3.Transform(Vector3.UnitZ, Turn.FromAngles(globe.wantedEulerAngle))) < 0.01f);
        // Of 240 frames the last moving one must come before index 210, which leaves at least 30
        // without any movement.
        Assert.True(moving < steps.Count - 30, "The globe has come to rest.");
    }

    [Fact]
    public void The_clean_up_destroys_the_dots_once_and_can_run_again()
    {
        using var session = Open();
        var markers = RouteController.instance!;
        Assert.Equal(RouteController.routeNum, markers.route.Count(marker => marker.Exists()));
        // As children of the globe the dots turn with it, and the trail stays over its route.
        Assert.All(markers.route, marker => Assert.Same(EarthAndPlaneControl.instance!.earth, marker!.Parent));
        UnLoadSceneOnPreview.unloadAssets();
        session.Step();
        // The frame in between lets the first clean-up take effect, so this call meets dots that
        // are already destroyed.
        UnLoadSceneOnPreview.unloadAssets();
        session.Step();
        Assert.DoesNotContain(markers.route, marker => marker.Exists());
        Assert.Null(TaskData.taskData);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Regaining_focus_with_the_clock_set_back_counts_the_need_from_the_leave_time()
    {
        using var session = Open();
        GameData.setEnergy(4);
        GameData.setEnergyNeedTime(3000);
        // The count began 1000 seconds ago, in whole seconds as the game stores it, so 2000 of the
        // 3000 are left.
        long start = session.Now.Ticks / TimeSpan.TicksPerSecond - 1000;
        GameData.setStartCountTime(start);
        session.Stage.Input.SetFocus(false);
        session.Step();
        // Losing the focus saves the leave time. It is read from the saved data so that the last
        // check can compare exact seconds.
        long leave = long.Parse((string)session.Saved["leaveTime"], System.Globalization.CultureInfo.InvariantCulture);

        // Two hours are 7200 seconds, which is why the new times below equal the leave time less
        // 7200.
        session.Now -= TimeSpan.FromHours(2);
        session.Stage.Input.SetFocus(true);
        session.Step();
        // 1000 seconds were counted before leaving: 2000 are still needed. No point is credited, and since the leave time lies
        // ahead of the clock, the count goes on from now.
        Assert.Equal(4, GameData.readEnergy());
        Assert.Equal(2000, GameData.readEnergyNeedTime());
        Assert.Equal((leave - 7200, leave - 7200), (GameData.readStartCountTime(), GameData.readLeaveTime()));
    }
}
