/*
 * Checks which instruments and controls the airliner's HUD shows in each camera view, and that the
 * chosen steering reaches the plane. The tests open a flight with Fly, act through clicks, keys
 * and the mouse as a player would, and read the HUD, the chase camera and the plane. Seen asks for
 * more than a live object: an overlay that is switched off counts as hidden.
 */
using Tolvaro.Tests.Game.flight;
using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

public class HudViewTests
{
    // view, tapes shown, cockpit shown, speed dial shown, steering on, throttle shown
    public static TheoryData<int, bool, bool, bool, bool, bool> Views => new()
    {
        { 1, false, false, true, true, true },
        { 2, true, false, false, true, true },
        { 3, false, false, true, false, false },
        { 4, false, true, false, true, true },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Each_view_shows_its_own_instruments_and_controls(int view, bool tapes, bool cockpit, bool speedDial, bool steering, bool throttle)
    {
        // Both steerings get a fresh session, so each starts again from the first view.
        foreach (bool tilt in new[] { true, false })
        {
            using var session = Fly(line: 1, tilt);
            var hud = Hud;
            Assert.Equal(1, Chase.switchVision);
            // The view button takes the camera round its views; in the cockpit the next is the first again.
            for (int i = 1; i < view; i++) session.Click(hud.changeVisionBt!);
            Assert.Equal(view, Chase.switchVision);

            Assert.Equal(tapes, Seen(hud.secondVision));
            Assert.Equal(cockpit, Seen(hud.forthVision));
            Assert.Equal(speedDial, Seen(hud.speedDial));
            // The second view puts the bank dial away and the side view leaves it so; the others show it.
            Assert.Equal(view is 1 or 4, Seen(hud.altitudeDial));
            Assert.Equal(throttle, Seen(hud.speedBt!.Object) && Seen(hud.speed_slot!.Object));
            Assert.Equal(steering && tilt, hud.gravityControlBt!.IsLive);
            // The keys' picture and the runway's advice stand only where the controls do.
            Assert.Equal(steering && tilt, Seen(hud.gravityControlBt.Object));
            Assert.Equal(steering, Seen(hud.canFlyHint!.Object));
            Assert.Equal(steering && !tilt, Seen(hud.joy) && hud.joyControlBt!.IsLive);
            // The cockpit has its own places for the radar and fuel dials. Views 1 and 3 share the
            // outside ones, and in view 2 the positions are left unchecked.
            var dialsAt = view == 4 ? (hud.radarForthVisionPos, hud.oilForthVisionPos) : (hud.radarFirstVisionPos, hud.oilFirstVisionPos);
            if (view != 2) Assert.Equal(dialsAt, (hud.radarDial!.LocalPosition, hud.oilDial!.LocalPosition));
            Assert.Equal(view != 4, Seen(hud.distanceBackOnFirstVision));

            session.Click(hud.changeVisionBt!);
            // The next view is view % 4 + 1: 3 leads to 4, and 4 back to 1.
            Assert.Equal(view % 4 + 1, Chase.switchVision);
            Assert.Empty(session.Errors);
        }
    }

    [Fact]
    public void The_view_button_does_nothing_once_the_flight_is_over()
    {
        using var session = Fly(line: 1);
        // The click still lands on the button, but with the game over the camera must stay in view
        // 1.
        GameManager.gameOver = true;
        session.Click(Hud.changeVisionBt!);
        Assert.Equal(1, Chase.switchVision);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chosen_control_steers_the_plane_through_the_HUD(bool tilt)
    {
        using var session = Fly(line: 1, tilt);
        var plane = FlightFixture.Plane;
        if (tilt)
        {
            session.Stage.Input.SetKey(Key.A, true);
            session.Step(3);
            Assert.Equal(-1, plane.direct_control.X);
            // A is let go before S goes down, so the second check can also show that X has
            // returned to 0.
            session.Stage.Input.SetKey(Key.A, false);
            session.Stage.Input.SetKey(Key.S, true);
            session.Step(3);
            Assert.Equal((0f, 1f), (plane.direct_control.X, plane.direct_control.Y));
            session.Stage.Input.SetKey(Key.S, false);
        }
        else
        {
            // The knob dragged to the right and held there.
            var knob = Hud.joyControlBt!.Object.Get<Picture>().Area.Centre;
            session.Stage.Input.MoveMouse(knob);
            session.Stage.Input.SetMouseButton(true);
            // One frame with the button down on the knob's centre lets the stick take the press
            // before the drag begins.
            session.Step();
            for (int i = 1; i <= 10; i++)
            {
                // Ten moves of 6 pixels carry the mouse 60 pixels to the right, enough for the
                // full deflection of exactly 1.
                session.Stage.Input.MoveMouse(knob + new Vector2(6 * i, 0));
                session.Step();
            }
            Assert.Equal(1, plane.direct_control.X);
            session.Stage.Input.SetMouseButton(false);
            // Once released, the stick has three frames to come back to the middle.
            session.Step(3);
            Assert.Equal(0, plane.direct_control.X);
        }
    }
}
