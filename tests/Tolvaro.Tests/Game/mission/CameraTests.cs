/*
 * Checks where the game's camera places itself round the airliner and how it dips or shakes at
 * touch-down, in an emergency and after a crash. Each test starts a flight, selects a view through
 * switchVision and compares the camera's position with the plane's or with its own settings. A
 * view is applied when a frame runs, so a step or a wait comes between choosing it and measuring.
 */
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.mission;

public class CameraTests
{
    /// <summary>
    /// The dip depends on the length of the frame: 2.25 for a sixtieth of a second and 6.33 for a
    /// fifteenth, compared to one decimal.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 2.25f)]
    [InlineData(1f / 15, 6.33f)]
    public void A_touch_down_dips_the_camera_in_one_pass(float step, float dip)
    {
        using var session = FlightFixture.Fly(line: 1);
        var camera = GameManager.instance!.mainCamera!;
        camera.switchVision = 2; // a view placed without damping, so the dip alone moves it
        session.Step();
        float placed = camera.Object.Position.Y;
        camera.setLandingMomment();
        // Stepped through the stage so that the frame has exactly the chosen length. All three
        // landing flags must be down after this single pass.
        session.Stage.Step(step);
        Assert.Equal(placed - dip, camera.Object.Position.Y, 1);
        Assert.False(camera.landing_momment1 || camera.landing_momment2 || camera.landing_momment3);
    }

    [Fact]
    public void The_views_sit_behind_ahead_of_beside_and_in_the_airliner_and_a_fifth_wraps_to_the_first()
    {
        using var session = FlightFixture.Fly(line: 1);
        var camera = GameManager.instance!.mainCamera!;
        var plane = FlightFixture.Plane.Object;
        // Projects the offset on to the plane's own axes, so the result does not depend on its
        // heading: positive is ahead, negative behind, and likewise right and left below.
        float Ahead() => Vector3.Dot(camera.Object.Position - plane.Position, plane.Forward);
        float Right() => Vector3.Dot(camera.Object.Position - plane.Position, plane.Right);

        camera.switchVision = 5;
        session.Wait(15); // the distance glides from the start's to the chase's
        Assert.Equal(1, camera.switchVision);
        // Compared to whole units only, since the chase distance glides towards its value, whereas
        // the other views are in place after one frame.
        Assert.Equal(-camera.minDistance, Ahead(), 0);
        Assert.Equal(plane.Position.Y + camera.height, camera.Object.Position.Y, 0);

        camera.switchVision = 2;
        session.Step();
        Assert.Equal(camera.minDistance, Ahead(), 1);
        camera.switchVision = 3;
        session.Step();
        // The side view stands equally far ahead and to the left, hence the same distance with
        // opposite signs.
        Assert.Equal(camera.thirdVisionDistance, Ahead(), 1);
        Assert.Equal(-camera.thirdVisionDistance, Right(), 1);
        camera.switchVision = 4;
        session.Step();
        Assert.Equal(camera.forthVisionDistance, Ahead(), 1);
    }

    [Fact]
    public void In_an_emergency_landing_the_side_view_gives_way_to_the_cockpit_and_the_picture_shakes()
    {
        using var session = FlightFixture.Fly(line: 6);
        var camera = GameManager.instance!.mainCamera!;
        var view = camera.Object.Get<Camera>();
        camera.switchVision = 3;
        session.Step();
        // View 3 was asked for, but a single frame of this flight turns it into 4.
        Assert.Equal(4, camera.switchVision);
        session.Wait(1);
        // The shake shows in the camera's viewport: it has left the full picture, and its X stays
        // within the configured range.
        Assert.NotEqual(Rect.Unit, view.Viewport);
        Assert.InRange(view.Viewport.X, camera.leftRightRange.X, camera.leftRightRange.Y);
    }

    [Fact]
    public void After_a_crash_the_chase_view_shakes_about_where_it_was()
    {
        using var session = FlightFixture.Fly(line: 1);
        var camera = GameManager.instance!.mainCamera!;
        session.TakeOff(height: 300);
        session.Hold(6, Key.D);
        // W stays down while the test waits up to 60 for the shaking that marks the crash.
        session.Stage.Input.SetKey(Key.W, true);
        Assert.True(session.WaitUntil(() => camera.shaking, 60));
        // Read once the shaking has begun; the sideways swing is measured from this point.
        var centre = camera.startShakePos;
        float widest = 0;
        // Added to any hook the session already has instead of replacing it. Every frame is
        // sampled, as the widest swing may last for only one.
        session.AfterFrame += () => widest = MathF.Max(widest, MathF.Abs(camera.Object.Position.X - centre.X));
        Assert.True(session.WaitUntil(() => !camera.shaking, camera.shakeTimeLength + 1));
        Assert.Equal(camera.shakeDistance, widest, 1);
    }
}
