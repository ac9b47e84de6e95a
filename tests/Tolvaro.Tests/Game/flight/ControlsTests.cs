/*
 * Plays keys and mouse into an open airliner flight and checks what the steering keys, throttle
 * rod, joystick, yoke and propeller make of them. Input is set on the stage and takes effect only
 * when the session steps, so each change is followed by a Step or Wait before anything is
 * asserted. The controls publish their strength in static ratios such as GravityCtrlButton.ratiox
 * and SpeedPushBt.speedRatio.
 */
namespace Tolvaro.Tests.Game.flight;

public class ControlsTests
{
    [Fact]
    public void Steering_keys_give_full_strength_quickly_and_hand_over_to_the_opposite_key_still_held()
    {
        using var session = FlightFixture.Fly(line: 1);
        var tilt = FlightFixture.Tilt;
        var input = session.Stage.Input;

        input.SetKey(Key.D, true);
        session.Wait(0.3f);
        Assert.True(tilt.isRight && !tilt.isLeft);
        Assert.Equal(1, GravityCtrlButton.ratiox);

        input.SetKey(Key.A, true); // the later key wins
        session.Step(2);
        Assert.True(tilt.isLeft && !tilt.isRight);
        // Letting go of the later key must fall back to the one still down, not to the middle.
        input.SetKey(Key.A, false); // D is still held
        session.Step(2);
        Assert.True(tilt.isRight && !tilt.isMiddleOfLeftRight);
        Assert.True(GravityCtrlButton.ratiox > 0);
        input.SetKey(Key.D, false);
        session.Step(2);
        Assert.True(tilt.isMiddleOfLeftRight && !tilt.isLeft && !tilt.isRight);
        // Released keys bring the strength to exactly 0 within two frames; it does not fade out
        // slowly.
        Assert.Equal(0, GravityCtrlButton.ratiox);

        input.SetKey(Key.W, true);
        session.Wait(0.3f);
        Assert.True(tilt.isDown);
        Assert.Equal(1, GravityCtrlButton.ratioy);
    }

    [Fact]
    public void The_throttle_rod_follows_the_mouse_publishes_within_three_frames_and_keeps_its_fraction_in_the_cockpit_layout()
    {
        using var session = FlightFixture.Fly(line: 1);
        var rod = GameManager.instance!.speedBt!;
        session.Throttle(0.5f);
        Assert.Equal(0.5f, SpeedPushBt.speedRatio, 1);

        rod.setVision(4);
        // The cockpit layout has its own zero point. The rod stands above it by its fraction of
        // the travel, so at 0.5 it is half of maxLength higher.
        Assert.Equal(rod.forthVisionOriginPos.Y + SpeedPushBt.speedRatio * rod.maxLength, rod.Object.LocalPosition.Y, 4);
        // Back to the first layout, so that the next drag finds the rod where that layout puts it.
        rod.setVision(1);

        session.Throttle(2); // past the top stops at the top
        Assert.Equal(1, SpeedPushBt.speedRatio, 3);

        // A press that starts off the rod does not take it.
        var off = rod.Object.Get<Picture>().Area.Centre - new Vector2(200, 0);
        // Pulled to the bottom of the screen from 200 pixels left of the rod; if this press took
        // the rod, the ratio would drop from 1.
        session.Drag(off, off with { Y = 0 });
        Assert.Equal(1, SpeedPushBt.speedRatio, 3);
    }

    [Fact]
    public void Dragging_the_stick_right_steers_right_rolls_the_yoke_and_letting_go_centres_both()
    {
        using var session = FlightFixture.Fly(line: 1);
        // Hands steering to the joystick in place of the tilt control.
        GameData.isGravityContrl = false;
        var stick = FlightFixture.Joystick;
        var yoke = FlightFixture.Plane.Object.Child("yoke")!;
        var input = session.Stage.Input;
        var grip = stick.Object.Get<Picture>().Area.Centre;

        input.MoveMouse(grip);
        session.Step();
        input.SetMouseButton(true);
        session.Step();
        // Ten moves of 8 pixels, 80 in all, spread over frames as a real drag would be. The height
        // stays the same, so the up and down axis must remain in the middle.
        for (int frame = 1; frame <= 10; frame++)
        {
            input.MoveMouse(grip + new Vector2(8 * frame, 0));
            session.Step();
        }
        Assert.True(stick.isEnter && stick.isRight && stick.isMiddleOfUpDown);
        Assert.InRange(JoyStickCtrlBt.ratiox, 0.9f, 1);
        Assert.Equal(1, FlightFixture.Plane.direct_control.X);
        session.Wait(1);
        // The yoke turns 30 degrees at full deflection, against the sign of the stick, and needs
        // the second's wait to get there. The signed difference from 0 lets a roll held as 330
        // degrees read as -30.
        Assert.Equal(-30 * JoyStickCtrlBt.ratiox, Mix.AngleBetween(0, yoke.LocalAngles.Z), 1);

        input.SetMouseButton(false);
        session.Step(2);
        Assert.False(stick.isEnter);
        Assert.Equal(stick.originPos, stick.Object.LocalPosition);
        Assert.True(stick.isMiddleOfLeftRight);
        Assert.Equal(0, JoyStickCtrlBt.ratiox);
        session.Wait(1);
        Assert.Equal(0, Mix.AngleBetween(0, yoke.LocalAngles.Z), 1);
        // The yoke only rolls; its place in the plane must not have shifted.
        Assert.Equal(new Vector3(0, 1, 15), yoke.LocalPosition);
    }

    [Fact]
    public void A_pointer_that_jumps_onto_the_stick_and_presses_takes_it_where_it_lands_and_only_the_drag_moves_it()
    {
        using var session = FlightFixture.Fly(line: 1);
        GameData.isGravityContrl = false;
        var stick = FlightFixture.Joystick;
        var input = session.Stage.Input;
        var grip = stick.Object.Get<Picture>().Area.Centre;
        // Leaves the last known pointer position far from the stick, so a drag measured from there
        // would throw the stick aside.
        session.Click(new Vector2(600, 420)); // a click far above and right of the stick

        input.MoveMouse(grip);
        // Move and press arrive in the same frame, with no step between them to let the stick see
        // the pointer first.
        input.SetMouseButton(true);
        session.Step(3);
        Assert.True(stick.isEnter);
        Assert.Equal(stick.originPos, stick.Object.LocalPosition);
        Assert.True(stick.isMiddleOfLeftRight && stick.isMiddleOfUpDown);
        Assert.Equal(0, FlightFixture.Plane.direct_control.Y);

        input.MoveMouse(grip - new Vector2(0, 12));
        session.Step();
        // Stick positions are fractions of the screen height, so 12 pixels down is 12 /
        // Screen.Height. Pulling the stick down sets isUp.
        Assert.Equal(stick.originPos.Y - 12f / Screen.Height, stick.Object.LocalPosition.Y, 4);
        Assert.True(stick.isUp && stick.isMiddleOfLeftRight);
        input.SetMouseButton(false);
        session.Step();
    }

    [Fact]
    public void The_propeller_spins_from_600_degrees_a_second_at_rest_toward_1000_at_top_speed()
    {
        using var session = FlightFixture.Fly(line: 1);
        var propeller = FlightFixture.Plane.Object.Child("propeller")!.Get<AirScrew>();
        session.Step();
        Assert.Equal(600, propeller.currentRotateSpeed);
        session.Throttle(1);
        Assert.True(session.WaitUntil(() => FlightFixture.Plane.fly_speed >= 125, 20));
        // 800 is halfway between 600 and 1000. The check rounds to a whole number because the
        // frame that ends the wait may already be slightly past 125.
        Assert.Equal(800, propeller.currentRotateSpeed, 0);
    }
}
