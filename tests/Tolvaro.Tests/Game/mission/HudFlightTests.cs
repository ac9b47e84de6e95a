/*
 * Plays complete flights through the HUD's buttons, the windows and the keys, to show that input,
 * manager and plane work together. A window or button is awaited until it is live before it is
 * clicked, because it appears some frames after the event that calls for it. The last test drives
 * the window focus instead, and checks when a returning player finds the flight paused.
 */
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.mission;

/// <summary>Flights with the game's own HUD, airports and airliner, played with the keys and the mouse only.</summary>
public class HudFlightTests
{
    /// <summary>
    /// All the real parts are switched on here, since the buttons and labels used below belong to
    /// the real HUD.
    /// </summary>
    static Session Fly(int line) => FlightFixture.Fly(line, realAirports: true, realPlane: true, realHud: true);

    [Fact]
    public void A_landing_task_is_flown_with_the_keys_the_throttle_and_the_automatic_landing_button_to_its_result()
    {
        using var session = Fly(line: 1); // Dubai, Seychelles, Tokyo
        // The automatic-landing button depends on this purchase, so it is granted before the
        // take-off.
        GameData.setHasBuyAutoLanding(true);
        var plane = FlightFixture.Plane;
        var hud = GameManager.instance!.uiCtrl!.uiplayPassenger!;
        // A radar whose reach takes in the whole map offers the automatic landing at once: the lab's pilot flies there instead.
        Radar.instance!.visionDistance = 100_000;
        session.TakeOff(height: 150);
        Assert.False(GameManager.gameOver);
        session.Hold(3, Key.D);
        // Heading grows to the right, so a positive angle above 5 degrees shows that D turned the
        // plane the right way.
        Assert.True(plane.Object.Angles.Y > 5, "the keys did not turn it right");

        for (int leg = 1; leg <= 2; leg++)
        {
            Assert.True(session.WaitUntil(() => hud.autoLanding!.Object.IsLive, 1), "no automatic-landing button");
            Assert.True(hud.autoLanding!.Object.IsLive, "no automatic-landing button");
            session.Click(hud.autoLanding);
            session.Step(3);
            // airportsId[0] is the departure, so leg 1 reads the first destination; ids count from
            // one and getAirport from zero, hence the minus one.
            int index = SceneLoader.airportsId[leg] - 1;
            Assert.True(plane.isOnRunway && plane.getAirport[index], $"leg {leg} not on {RunwayNames.names[index]}");
            // After the first stop the plane must be in the air again for the second landing;
            // after the second stop the task is finished.
            if (leg == 1)
            {
                Assert.False(GameManager.gameOver);
                session.TakeOff(height: 150);
            }
        }
        Assert.True(plane.isSuccess && GameManager.gameOver);
        Assert.True(session.WaitUntil(() => UIComplete.instance != null, 5));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Pause_resume_a_crash_and_a_retry_all_go_through_the_windows_buttons_and_the_retried_flight_flies()
    {
        using var session = Fly(line: 4); // Atlanta, three markers
        var plane = FlightFixture.Plane;
        var hud = GameManager.instance!.uiCtrl!.uiplayPassenger!;
        var start = plane.Object.Position;
        Assert.Equal("TASK:0/3", hud.distanceLeft!.Text); // the HUD starts after the manager has placed the goals

        session.Click(hud.pauseBt!);
        Assert.True(GameManager.instance.isPause);
        Assert.Equal(0, Clock.Scale);
        // Time stands still during a pause, yet the pause window must still open and its button
        // become usable.
        Assert.True(session.WaitUntil(() => UIPause.instance is { resumeBt.Object.IsLive: true }, 2));
        session.Click(UIPause.instance!.resumeBt!);
        Assert.False(GameManager.instance.isPause);
        Assert.Equal(1, Clock.Scale);

        // Nose down at speed on the runway.
        session.Throttle(1);
        Assert.True(session.WaitUntil(() => plane.fly_speed >= plane.minUpSpeed, 30));
        session.Hold(0.3f, Key.W);
        Assert.True(GameManager.gameOver);
        Assert.True(session.WaitUntil(() => UIComplete.instance is { retry.Object.IsLive: true }, 6));
        // The retry button is live before the window has come to rest, so the click waits until it
        // has stopped moving.
        session.Wait(1.5f);
        session.Click(UIComplete.instance!.retry!);
        Assert.False(GameManager.gameOver);
        Assert.True(plane.Object.Active);
        Assert.Equal(start, plane.Object.Position);

        session.TakeOff(height: 150);
        Assert.False(GameManager.gameOver);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Coming_back_to_a_running_flight_pauses_it_and_coming_back_after_its_end_does_not()
    {
        using var session = Fly(line: 4);
        var manager = GameManager.instance!;
        session.Stage.Input.SetFocus(false);
        session.Step();
        // Losing focus stores the current time as the moment of leaving.
        Assert.Equal(WallClock.Seconds, GameData.readLeaveTime());
        session.Stage.Input.SetFocus(true);
        session.Step(3);
        Assert.True(manager.isPause);
        // The first pause is lifted here, so the check at the end can only be about the second
        // return.
        manager.Resume();

        // From here the flight is over, and the same loss and return of focus must leave it
        // unpaused.
        manager.Complete(3);
        session.Stage.Input.SetFocus(false);
        session.Step();
        session.Stage.Input.SetFocus(true);
        session.Step(3);
        Assert.False(manager.isPause);
    }
}
