/*
 * Each test builds a bench with the fighter's HUD, usually takes off, and then drives the hub or
 * the manager through one event: pause, energy offer, end of flight, screenshot or return of
 * focus. The bench keeps the manager and the fighter's flight model switched off, so the tests
 * call the manager's methods themselves or enable it when its own update is needed. Windows appear
 * as static instances, which are null while closed. Disposing the bench resets the fighter, the
 * step and the game-over flag for the next test.
 */
using Mode = Tolvaro.Game.PlayingMethod.Method;

namespace Tolvaro.Tests.Game.hud;

public class FighterHubTests
{
    [Fact]
    public void Pausing_stops_the_flight_clock_and_hides_the_HUD_and_resuming_brings_both_back()
    {
        using var bench = new FighterBench(Mode.BattlePassRing);
        bench.TakeOff();
        bench.Session.Wait(1);
        bench.Session.Click(bench.Hud.pause!);
        Assert.NotNull(UIPause.instance);
        Assert.False(bench.Hud.Object.IsLive);
        Assert.False(bench.Hub.uitimecount!.isRunning);
        float paused = UITimeCount.hasPassedTime;
        bench.Session.Wait(1);
        // Exact equality is meant: a paused clock may not gain even one frame.
        Assert.Equal(paused, UITimeCount.hasPassedTime);

        bench.Session.Click(UIPause.instance!.resumeBt!);
        Assert.Null(UIPause.instance);
        Assert.True(bench.Hud.Object.IsLive && bench.Hub.uitimecount.isRunning);
        bench.Session.Wait(1);
        Assert.True(UITimeCount.hasPassedTime > paused);
    }

    [Fact]
    public void A_fighter_is_offered_only_the_energy_refill_with_its_HUD_locked_and_refusing_it_in_flight_pauses()
    {
        using var bench = new FighterBench(Mode.BattleFlyingLand);
        bench.TakeOff();
        bench.Hub.hintAddOil = true;
        bench.Manager.HintAddOil();
        bench.Step();
        Assert.DoesNotContain("Refuel", UIHintOnPlay.instance!.hintText!.Text);
        bench.Manager.HintEnergyNotEnough();
        bench.Step();
        var offer = UIHintOnPlay.instance!;
        Assert.StartsWith("Cost ", offer.hintText!.Text);
        Assert.All(bench.Hud.allBts, button => Assert.False(button.isAccepetInput));
        // Steering has its own switch, apart from the input flag of the buttons, so both are
        // checked.
        Assert.False(bench.Hud.gravityControlBt!.Enabled);

        bench.Session.Click(offer.no!);
        Assert.Null(UIHintOnPlay.instance);
        // Refusing closes the offer and opens the pause window in its place, yet the HUD's own
        // locks are already lifted.
        Assert.NotNull(UIPause.instance);
        Assert.True(bench.Hud.changeVision!.isAccepetInput && bench.Hud.gravityControlBt.Enabled);
    }

    [Fact]
    public void The_end_of_a_flight_locks_the_HUD_and_switches_the_fighters_steering_off()
    {
        using var bench = new FighterBench(Mode.BattleFlyingLand, tilt: false);
        bench.TakeOff();
        bench.Hub.DisableControl();
        // Neither steering control may stay on, whichever one the player's setting had chosen.
        Assert.False(bench.Hud.joyControlBt!.Enabled || bench.Hud.gravityControlBt!.Enabled);
        Assert.All(bench.Hud.allBts, button => Assert.False(button.isAccepetInput));
        bench.Hub.EnableControl();
        Assert.True(bench.Hud.joyControlBt.Enabled && bench.Hud.pause!.isAccepetInput);
    }

    [Fact]
    public void A_lost_flight_shows_no_ace_badge()
    {
        using var bench = new FighterBench(Mode.BattleFlyingLand);
        bench.TakeOff();
        // The outcome and its reason are set before completing, since the flight that would set
        // them is switched off.
        GameManager.gameOver = true;
        GameManager.instance!.failReason = GameManager.FailReason.PlaneDestroy;
        GameManager.instance.Complete(0);
        Assert.True(bench.Session.WaitUntil(() => UIComplete.instance is { hasShow: true }, 5));
        // This passes when the badge is missing or hidden, while the failure mark below must exist
        // and be live.
        Assert.False(UIComplete.instance!.ace is { IsLive: true });
        Assert.True(UIComplete.instance.fail is { IsLive: true });
    }

    [Fact]
    public void A_fighter_screenshot_shows_the_fighters_mark_and_then_says_where_it_went()
    {
        bool markInPicture = false;
        using var bench = new FighterBench(Mode.BattlePassRing, saveScreenshot: name =>
        {
            // Sampled inside the save callback, because the mark matters at the moment the picture
            // is handed over. The path returned here is what the HUD then shows.
            markInPicture = GameManager.instance!.uiCtrl!.uiplayBattle!.logo is { IsLive: true };
            return "/pictures/" + name;
        });
        bench.TakeOff();
        bench.Manager.ScreenShot();
        bench.Step(2);
        Assert.True(markInPicture);
        Assert.True(bench.Hud.hintScreenShotPath is { IsLive: true });
        Assert.StartsWith("/pictures/Airplane", bench.Hud.hintScreenShotPath!.Text);
        bench.Session.Wait(1.5f);
        Assert.False(bench.Hud.hintScreenShotPath.IsLive);
    }

    [Fact]
    public void Coming_back_to_a_running_fighter_flight_presses_its_pause_button()
    {
        using var bench = new FighterBench(Mode.BattlePassRing);
        bench.TakeOff();
        // The bench switches the manager off, and its update has to run for the change of focus to
        // be noticed. It gets a step in each focus state so that it can see the change.
        bench.Manager.Enabled = true;
        bench.Step();
        bench.Session.Stage.Input.SetFocus(false);
        bench.Step();
        bench.Session.Stage.Input.SetFocus(true);
        bench.Step(3);
        Assert.True(bench.Manager.isPause);
        Assert.NotNull(UIPause.instance);
    }
}
