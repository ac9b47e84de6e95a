/*
 * Checks how a recogniser turns mouse or finger input into taps, drags and two-finger pinches.
 * MakeGesture puts one recogniser alone in a scene, and the tests read its public flags and deltas
 * after each frame. Track sums the per-frame movement through the session's AfterFrame hook,
 * because a delta describes one frame only. Mouse and finger are tested separately where their
 * rules differ, above all in how much movement a tap survives.
 */
namespace Tolvaro.Tests.Widgets;

public class GestureTests
{
    static readonly Vector2 P = new(300, 200);

    static (Bench Bench, GestureRecognition Gesture) MakeGesture(bool touch)
    {
        var gesture = new GestureRecognition();
        return (new Bench([new SceneObject("Gesture", gesture)], touch: touch), gesture);
    }

    /// <summary>Adds up the drag movement over the frames in which a drag is under way.</summary>
    static Func<Vector2> Track(Bench bench, Func<bool> moving, Func<Vector2> delta)
    {
        // The hook adds to this captured total and the returned function reads it, so the caller
        // gets the sum up to the moment it asks. Assigning AfterFrame replaces a hook set earlier.
        var total = Vector2.Zero;
        bench.Session.AfterFrame = () => total += moving() ? delta() : Vector2.Zero;
        return () => total;
    }

    /// <summary>
    /// The mouse forgives nothing: a tenth of a pixel spoils the tap. A finger may creep by (1, 2)
    /// a step to (2, 4), but not by (2, 1) a step to (6, 3). Coming back to the start does not help
    /// either device once a drag has counted.
    /// </summary>
    public static TheoryData<bool, Vector2[], bool> Taps => new()
    {
        // touch, path from the press, whether it is a tap
        { false, [P, P], true },
        { false, [P, P + new Vector2(0.1f, 0)], false },
        { false, [P, P + new Vector2(1, 0), P], false },
        { true, [P, P + new Vector2(1, 2), P + new Vector2(2, 4)], true },
        { true, [P, P + new Vector2(2, 1), P + new Vector2(4, 2), P + new Vector2(6, 3)], false },
        { true, [P, P + new Vector2(3, 0), P], false },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_is_a_press_released_where_it_began_and_any_drag_spoils_it(bool touch, Vector2[] path, bool tap)
    {
        var (bench, gesture) = MakeGesture(touch);
        using var _ = bench;
        if (touch) bench.Stroke(path);
        else bench.MouseStroke(path);
        Assert.Equal(tap, gesture.isHit);
        // The tap is reported where the press was made: the creeping finger lifts at (302, 204),
        // yet hitPos is still (300, 200).
        if (tap) Assert.Equal(P, gesture.hitPos);
        Assert.False(gesture.isMove);

        // With nothing pressed, one more frame clears the hit, so a reader has to look at it every
        // frame.
        bench.Step();
        Assert.False(gesture.isHit);
        Assert.False(gesture.isEnter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_is_a_move_from_the_press_and_its_steps_add_up_to_the_way_travelled(bool touch)
    {
        var (bench, gesture) = MakeGesture(touch);
        using var _ = bench;
        var travelled = Track(bench, () => gesture.isMove, () => gesture.deltaMove);
        var to = P + new Vector2(240, -90);
        if (touch)
        {
            bench.Touch(0, P, FingerPhase.Began);
            Assert.True(gesture.isMove); // already, before any movement
            // Twelve moves of (20, -7.5) each, adding up to (240, -90).
            for (int i = 1; i <= 12; i++) bench.Touch(0, Vector2.Lerp(P, to, i / 12f), FingerPhase.Moved);
            bench.Touch(0, to, FingerPhase.Ended);
        }
        else
        {
            bench.Session.Drag(P, to);
        }
        // The sum must equal the whole way, so no frame's movement may be lost or counted twice,
        // including the first after the press and the one that releases.
        Assert.Equal(to - P, travelled());
        Assert.False(gesture.isHit);
        Assert.False(gesture.isMove);
        Assert.Equal(Vector2.Zero, gesture.deltaMove);
    }

    [Fact]
    public void The_mouse_press_alone_already_counts_as_a_drag()
    {
        var (bench, gesture) = MakeGesture(touch: false);
        using var _ = bench;
        bench.Input.MoveMouse(P);
        bench.Input.SetMouseButton(true);
        bench.Step();
        // Nothing has moved yet, so isMove does not tell that the pointer has travelled; deltaMove
        // does.
        Assert.True(gesture.isMove && gesture.isEnter);
        Assert.Equal(P, gesture.beganPos);
    }

    [Fact]
    public void A_mouse_drag_lost_with_the_focus_ends_where_it_is_and_is_no_tap()
    {
        var (bench, gesture) = MakeGesture(touch: false);
        using var _ = bench;
        bench.Input.MoveMouse(P);
        bench.Input.SetMouseButton(true);
        bench.Step();
        bench.Input.MoveMouse(P + new Vector2(40, 0));
        bench.Step();
        Assert.Equal(new Vector2(40, 0), gesture.deltaMove);
        bench.Input.SetFocus(false);
        bench.Step();
        bench.Input.SetFocus(true);
        // The pointer reappears 160 pixels from where the drag was lost. That jump must not come
        // out as movement, and the drag must not resume.
        bench.Input.MoveMouse(P + new Vector2(200, 0));
        bench.Step(2);
        Assert.False(gesture.isMove || gesture.isEnter || gesture.isHit);
        Assert.Equal(Vector2.Zero, gesture.deltaMove);
    }

    /// <summary>
    /// The second press lands 50 pixels away while the first tap's flag is still up. The flag
    /// survives the new hold, and only the lift moves hitPos from (300, 200) to (350, 200); the
    /// first frame without a finger then clears it.
    /// </summary>
    [Fact]
    public void On_glass_a_tap_lasts_until_no_finger_is_seen_so_a_quick_second_tap_keeps_it()
    {
        var (bench, gesture) = MakeGesture(touch: true);
        using var _ = bench;
        bench.Stroke(P, P);
        Assert.True(gesture.isHit);
        bench.Touch(0, P + new Vector2(50, 0), FingerPhase.Began, frames: 3);
        Assert.True(gesture.isHit);
        bench.Touch(0, P + new Vector2(50, 0), FingerPhase.Ended);
        Assert.Equal(P + new Vector2(50, 0), gesture.hitPos);
        bench.Step();
        Assert.False(gesture.isHit);
    }

    [Fact]
    public void Two_fingers_pinch_and_drag_and_the_first_one_lifted_last_can_still_tap()
    {
        var (bench, gesture) = MakeGesture(touch: true);
        using var _ = bench;
        Vector2 left = new(300, 240), right = new(500, 240);
        bench.Touch(0, left, FingerPhase.Began);
        bench.Touch(1, right, FingerPhase.Began);
        Assert.False(gesture.isScale);

        bench.Touch(1, right + new Vector2(20, 0), FingerPhase.Moved);
        Assert.True(gesture.isScale);
        // The fingers were 200 apart and are now 220: distance still gives the gap before the
        // move, and deltaDistance the 20 gained.
        Assert.Equal(200, gesture.distance, 3);
        Assert.Equal(20, gesture.deltaDistance, 3);
        Assert.Equal(Vector2.Zero, gesture.deltaMove); // the drag follows the first finger

        // Queued without running a frame, so both fingers move in the same one. Both go by (2, 1),
        // the gap stays at 220 and deltaDistance is zero; a frame between the two moves would show
        // a false pinch.
        bench.Input.Touch(0, left + new Vector2(2, 1), FingerPhase.Moved);
        bench.Touch(1, right + new Vector2(22, 1), FingerPhase.Moved);
        Assert.Equal(new Vector2(2, 1), gesture.deltaMove);
        Assert.Equal(new Vector2(2, 1), gesture.deltaMove1);
        Assert.Equal(new Vector2(2, 1), gesture.deltaMove2);
        Assert.Equal(0, gesture.deltaDistance, 3);

        // Still fingers end the pinch; the second lifts, then the first, near where it went down.
        bench.Step();
        Assert.False(gesture.isScale);
        bench.Touch(1, right, FingerPhase.Ended);
        // The first finger lifts only (2, 1) from its press, near enough for a tap, and the hit is
        // placed at the press.
        bench.Touch(0, left + new Vector2(2, 1), FingerPhase.Ended);
        Assert.True(gesture.isHit);
        Assert.Equal(left, gesture.hitPos);
    }

    [Fact]
    public void A_switched_off_recogniser_keeps_its_flags()
    {
        var (bench, gesture) = MakeGesture(touch: false);
        using var _ = bench;
        bench.MouseStroke(P, P);
        // Switched off while the hit is up. One more working frame would have cleared it, so its
        // surviving five shows that the flags are not reset.
        gesture.Enabled = false;
        bench.Step(5);
        Assert.True(gesture.isHit);
        Assert.False(gesture.isUp);
    }
}
