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
        Assert.NotEqual(start, banner.Object.LocalPosition);

        session.Click(Hud.pauseBt!);
        session.Click(UIPause.instance!.retry!);
        Assert.Null(UIPause.instance);
        Assert.Equal(9, GameData.currentEnergy);
        Assert.Equal(1, Clock.Scale);
        Assert.True(Hud.Object.IsLive);
        Assert.Equal(0, FlightFixture.Plane.fly_speed);
        // The banner runs again from its start; it has moved on by the frames since.
        Assert.True(banner.isHintTask);
        Assert.InRange(start.X - banner.Object.LocalPosition.X, 0, 0.01f);
    }

    [Fact]
    public void Menu_goes_home_with_time_running_again()
    {
        using var session = Fly(line: 1);
        session.Click(Hud.pauseBt!);
        session.Click(UIPause.instance!.menuBt!);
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
        Texture? Shown(Button button) => button.Object.Get<Picture>().Texture;
        Assert.Same(Assets.Load<Texture>(UIPause.TiltChosen), Shown(pause.gravitySwitchBt!));

        session.Click(pause.joySwitchBt!);
        Assert.False(GameData.isGravityContrl);
        Assert.Equal(0, session.Saved[GameData.IS_GRAVITY]);
        Assert.Same(Assets.Load<Texture>(UIPause.JoystickChosen), Shown(pause.joySwitchBt!));
        Assert.Same(Assets.Load<Texture>(UIPause.TiltNotChosen), Shown(pause.gravitySwitchBt!));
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

        session.Click(UIHintOnPlay.instance!.no!);
        Assert.Null(UIHintOnPlay.instance);
        Assert.NotNull(UIPause.instance);
        Assert.Equal(0, Clock.Scale);
        Assert.False(Hub.hintEnergyNotEnough);
    }
}
