/*
 * Checks what stops a flight and what starts it again. The pause window opens from its button or
 * the back key, and while it is up Clock.Scale is 0 and the HUD is not live; resume, retry and
 * menu each set time running again. Other tests cover a control held at the moment play stops, the
 * steering switches inside the window, and a retry that lacks the energy. UIPause.instance is null
 * whenever the window is closed, so tests fetch it after the click that opens it.
 */
using Tolvaro.Tests.Game.flight;
using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

public class PauseTests
{
    [Fact]
    public void The_pause_button_stops_the_flight_under_the_window_and_resume_brings_everything_back()
    {
        using var session = Fly(line: 1);
        session.Throttle(1);
        var banner = UIHintTask.instance!;
        Assert.True(Seen(banner.Object));

        session.Click(Hud.pauseBt!);
        Assert.NotNull(UIPause.instance);
        Assert.Equal((0f, true), (Clock.Scale, GameManager.instance!.isPause));
        Assert.False(Hud.Object.IsLive);
        Assert.False(banner.Object.IsLive);
        // Taken with the clock already at 0, so a second of waiting must leave both exactly as
        // they are; no tolerance is needed.
        float speed = FlightFixture.Plane.fly_speed, bannerAt = banner.Object.LocalPosition.X;
        session.Wait(1);
        Assert.Equal(speed, FlightFixture.Plane.fly_speed);
        Assert.Equal(bannerAt, banner.Object.LocalPosition.X);

        session.Click(UIPause.instance!.resumeBt!);
        Assert.Null(UIPause.instance);
        Assert.Equal((1f, false), (Clock.Scale, GameManager.instance.isPause));
        Assert.True(Hud.Object.IsLive);
        Assert.True(Seen(banner.Object));
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// Three ways to stop play, each with both controls. xUnit finds the rows through MemberData,
    /// so this must stay public and static.
    /// </summary>
    public static TheoryData<string, bool> StopsWhileHeld => new()
    {
        // what stops play while a control is held, and whether it is the stick (else the throttle rod)
        { "back key", true }, { "back key", false },
        { "focus lost", true }, { "focus lost", false },
        { "fuel offer", true }, { "fuel offer", false },
    };

    [Theory]
    [MemberData(nameof(StopsWhileHeld))]
    public void Whatever_stops_play_lets_go_of_a_held_control_and_after_it_the_pointer_alone_moves_nothing(string stop, bool stick)
    {
        // Without tilt the joystick steers, so there is a knob to hold.
        using var session = Fly(line: 1, tilt: false);
        var input = session.Stage.Input;
        var plane = FlightFixture.Plane;
        var knob = Hud.joyControlBt!;
        var rod = Hud.speedBt!;
        session.Throttle(0.5f);

        // Held and moved: the stick pulled back, or the rod pushed up.
        var grip = (stick ? knob.Object : rod.Object).Get<Picture>().Area.Centre;
        // Pulling the stick down, towards negative Y, is what sets isUp: the pull raises the nose.
        var pulled = grip + (stick ? new Vector2(0, -40) : new Vector2(0, 60));
        session.Stage.Input.MoveMouse(grip);
        input.SetMouseButton(true);
        session.Step();
        for (int frame = 1; frame <= 8; frame++)
        {
            // The pointer travels in eight equal parts, 5 units a frame for the stick and 7.5 for
            // the rod, so that the control follows a drag and not one jump.
            input.MoveMouse(Vector2.Lerp(grip, pulled, frame / 8f));
            session.Step();
        }
        // Proves that the control really is held before play stops; without this the checks at the
        // end could pass with nothing ever gripped.
        Assert.True(stick ? knob.isEnter && knob.isUp : rod.isEnter);

        // Play stops while the button is still down; it is let go while the window is up.
        switch (stop)
        {
            case "back key":
                session.Press(Key.Back);
                break;
            case "focus lost":
                input.SetFocus(false);
                session.Step(5);
                // Focus comes back while the button is still down, and the clock must still read 0
                // afterwards: regaining focus does not resume play.
                input.SetFocus(true);
                session.Step(3);
                break;
            case "fuel offer":
                // One unit under the limit at which the fuel offer appears.
                plane.oil = Hud.startHintValue / 2 - 1;
                session.Step(3);
                Assert.NotNull(UIHintOnPlay.instance);
                break;
        }
        Assert.Equal(0, Clock.Scale);
        // The button goes up while the window covers the flight, so the release falls in stopped
        // time and the control must not come out of it still held.
        input.SetMouseButton(false);
        session.Step(3);
        // The fuel offer is left by refusing it; the other two stops leave the pause window, which
        // closes with resume.
        if (stop == "fuel offer") session.Click(UIHintOnPlay.instance!.no!);
        else session.Click(UIPause.instance!.resumeBt!);
        Assert.Equal(1, Clock.Scale);
        // The two controls rest differently: the stick must return to originPos, while the rod
        // stays where it was left, so its place is noted here and compared after the wandering.
        var rodAt = rod.Object.LocalPosition;

        // The pointer wanders over the controls with no button held.
        foreach (var over in new[] { grip, pulled, grip + new Vector2(60, 80), pulled - new Vector2(0, 50) })
        {
            // Two of the four points are the very places where the control was gripped and dragged
            // to, where a grip that had survived would show.
            input.MoveMouse(over);
            session.Step(4);
        }
        Assert.False(knob.isEnter || rod.isEnter);
        Assert.Equal(knob.originPos, knob.Object.LocalPosition);
        Assert.True(knob.isMiddleOfLeftRight && knob.isMiddleOfUpDown);
        Assert.Equal((0f, 0f), (JoyStickCtrlBt.ratiox, JoyStickCtrlBt.ratioy));
        Assert.Equal(Vector2.Zero, new Vector2(plane.direct_control.X, plane.direct_control.Y));
        Assert.Equal(rodAt, rod.Object.LocalPosition);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void One_press_of_the_back_key_pauses_and_the_next_resumes()
    {
        using var session = Fly(line: 1);
        session.Press(Key.Back);
        Assert.NotNull(UIPause.instance);
        Assert.Equal(0, Clock.Scale);
        session.Press(Key.Back);
        Assert.Null(UIPause.instance);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Retry_spends_energy_and_puts_the_flight_and_the_interface_back()
    {
        using var session = Fly(line: 1);
        var banner = UIHintTask.instance!;
        var start = banner.originPos;
        session.Throttle(1);
        session.Wait(2);
        // Makes sure that the banner has left its start, or its return after the retry would prove
        // nothing.
        Assert.NotEqual(start, banner.Object.LocalPosition);

        session.Click(Hud.pauseBt!);
        session.Click(UIPause.instance!.retry!);
        Assert.Null(UIPause.instance);
        // One below the full meter of 10.
        Assert.Equal(9, GameData.currentEnergy);
        Assert.Equal(1, Clock.Scale);
        Assert.True(Hud.Object.IsLive);
        Assert.Equal(0, FlightFixture.Plane.fly_speed);
        // The banner runs again from its start; it has moved on by the frames since.
        Assert.True(banner.isHintTask);
        // The banner runs to the left, so the start minus the present X is zero or slightly
        // positive.
        Assert.InRange(start.X - banner.Object.LocalPosition.X, 0, 0.01f);
    }

    [Fact]
    public void Menu_goes_home_with_time_running_again()
    {
        using var session = Fly(line: 1);
        session.Click(Hud.pauseBt!);
        session.Click(UIPause.instance!.menuBt!);
        // Read before any further step, so time must be running before the home scene has been
        // reached.
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(GameState.State.Play, GameState.preState);
        session.Step(3);
        Assert.Equal(FlightFixture.Home, Tolvaro.Runtime.Scene.Current.Name);
    }

    [Fact]
    public void The_steering_switches_store_the_choice_and_light_their_own_picture()
    {
        using var session = Fly(line: 1, tilt: true);
        session.Click(Hud.pauseBt!);
        var pause = UIPause.instance!;
        // Reads the picture on the button's own object, which is swapped to show whether that
        // choice is lit.
        Texture? Shown(Button button) => button.Object.Get<Picture>().Texture;
        Assert.Same(Assets.Load<Texture>(UIPause.TiltChosen), Shown(pause.gravitySwitchBt!));

        session.Click(pause.joySwitchBt!);
        Assert.False(GameData.isGravityContrl);
        Assert.Equal(0, session.Saved[GameData.IS_GRAVITY]);
        Assert.Same(Assets.Load<Texture>(UIPause.JoystickChosen), Shown(pause.joySwitchBt!));
        Assert.Same(Assets.Load<Texture>(UIPause.TiltNotChosen), Shown(pause.gravitySwitchBt!));
        // Goes to tilt and back once more, so the joystick is also chosen from a state set by the
        // switches themselves.
        session.Click(pause.gravitySwitchBt!);
        session.Click(pause.joySwitchBt!);
        Assert.False(GameData.isGravityContrl);

        // Back in the flight, the joystick steers and the keys' picture is gone.
        session.Click(pause.resumeBt!);
        Assert.True(Seen(Hud.joy));
        Assert.False(Hud.gravityControlBt!.Object.IsLive);
    }

    [Fact]
    public void A_retry_without_energy_offers_a_refill_with_time_stopped_and_refusing_pauses_again()
    {
        using var session = Fly(line: 1);
        GameData.setEnergy(0);
        session.Click(Hud.pauseBt!);
        session.Click(UIPause.instance!.retry!);
        Assert.Null(UIPause.instance);
        Assert.NotNull(UIHintOnPlay.instance);
        Assert.True(Hub.hintEnergyNotEnough);
        Assert.Equal(0, Clock.Scale);

        // Refusing leads back to the pause window and not into the flight, so the clock stays at 0
        // throughout.
        session.Click(UIHintOnPlay.instance!.no!);
        Assert.Null(UIHintOnPlay.instance);
        Assert.NotNull(UIPause.instance);
        Assert.Equal(0, Clock.Scale);
        Assert.False(Hub.hintEnergyNotEnough);
    }
}
