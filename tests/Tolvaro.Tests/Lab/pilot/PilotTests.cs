namespace Tolvaro.Tests.Lab.pilot;

/// <summary>
/// The lab's pilot in the real airliner scene with the game's own content, flying with the keys, the throttle rod and the
/// HUD's buttons only. The set-up chooses the task line, the plane and the player's gold, as the task choice and a purse would.
/// </summary>
public sealed class PilotTests
{
    static (Session Session, AirlinerPilot Pilot) Start(int line, int gold = 0, int[]? tour = null)
    {
        var session = LineFlight.Prepare(line, gold: gold);
        if (tour != null) TaskData.passengerTask[0].airports = tour;
        session.Open(LineFlight.Scene);
        return (session, new AirlinerPilot(session));
    }

    static int[] Airports => SceneLoader.airportsId;

    [Theory]
    [InlineData(1, 1)] // Guam to Atlanta
    [InlineData(2, 2)] // medals
    [InlineData(3, 3)] // survivors, each taken aboard with the rescue button
    [InlineData(4, 4)] // light columns in order
    [InlineData(12, 5)] // goods dropped with the drop button
    [InlineData(7, 6)] // the emergency landing
    public void A_line_of_each_airliner_mode_is_won_as_the_mode_asks(int line, int mode)
    {
        var (session, pilot) = Start(line);
        using var _ = session;
        Assert.Equal(mode, (int)PlayingMethod.method);
        Assert.True(pilot.FlyTask(), pilot.Why());
        var plane = PassengerPlane.instance!;
        if (mode is 1 or 6)
        {
            // Standing still on the runway of the task's last airport.
            Assert.True(plane.isOnRunway && plane.fly_speed < 0.01f && plane.getAirport[Airports[^1] - 1]);
        }
        else Assert.Equal(GoalController.goalNum, GoalController.hasGotGoalNum);
        Assert.True(UIComplete.instance is { hasShow: true });
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_pilot_takes_off_from_and_lands_at_each_of_the_thirteen_airports()
    {
        int[] tour = [1, 8, 4, 13, 6, 12, 11, 2, 9, 3, 5, 7, 10, 1];
        var (session, pilot) = Start(LineFlight.TourLine, tour: tour);
        using var _ = session;
        Assert.True(pilot.FlyTask(), pilot.Why());
        Assert.Equal(tour[1..], pilot.Landings);
        Assert.Equal(tour.Length, Radar.cursor);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void A_crash_ends_the_flight_and_the_result_windows_retry_gives_a_flight_that_is_won()
    {
        var (session, pilot) = Start(line: 4);
        using var _ = session;
        var plane = PassengerPlane.instance!;
        var start = plane.Object.Position;
        int energy = GameData.currentEnergy;
        // Nose pushed down at lift-off speed, still on the runway.
        session.Throttle(1);
        Assert.True(session.WaitUntil(() => plane.fly_speed >= plane.minUpSpeed, 30));
        session.Hold(0.3f, Key.W);
        Assert.True(GameManager.gameOver && !plane.isSuccess);
        Assert.Equal(GameManager.FailReason.PlaneDestroy, GameManager.instance!.failReason);

        Assert.True(pilot.Retry());
        Assert.Equal(start, plane.Object.Position);
        Assert.Equal(energy - 1, GameData.currentEnergy);
        Assert.True(pilot.FlyTask(), pilot.Why());
        Assert.Empty(session.Errors);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void On_a_leg_longer_than_the_tank_the_refuelling_offer_is_taken_with_gold_or_the_tank_runs_dry(int gold, bool won)
    {
        var (session, pilot) = Start(line: 0, gold: gold); // Seychelles to London, 79 km on a tank for 40
        using var _ = session;
        Assert.Equal(won, pilot.FlyTask());
        if (won)
        {
            Assert.True(pilot.Refuelled >= 1);
            Assert.Equal(gold - pilot.Refuelled * UIHintOnPlay.OilPrice, GameData.readGold());
        }
        else
        {
            Assert.Equal(0, pilot.Refuelled);
            Assert.Equal(GameManager.FailReason.LackOil, GameManager.instance!.failReason);
        }
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void A_flight_paused_in_the_air_stands_still_and_flies_on_to_its_landing_after_resume()
    {
        var (session, pilot) = Start(line: 1);
        using var _ = session;
        Assert.True(pilot.TakeOff());
        Assert.True(pilot.Pause());
        var held = pilot.Position;
        session.Wait(2);
        Assert.Equal(held, pilot.Position);
        Assert.Equal(0, Clock.Scale);

        Assert.True(pilot.Resume());
        session.Step(30);
        Assert.NotEqual(held, pilot.Position);
        Assert.True(pilot.Land(Airports[1] - 1), pilot.Why());
        Assert.True(session.WaitUntil(() => GameManager.gameOver, 5) && PassengerPlane.instance!.isSuccess);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_supersonic_airliner_lifts_off_from_Mauritius_when_its_stick_is_pulled_back_in_the_chase_view_and_in_the_cockpit(int view)
    {
        using var session = LineFlight.Prepare(LineFlight.TourLine, plane: 12);
        TaskData.passengerTask[0].airports = [11, 5];
        GameData.setGravity(false);
        session.Open(LineFlight.Scene);
        var hud = GameManager.instance!.uiCtrl!.uiplayPassenger!;
        for (int v = 1; v < view; v++) session.Click(hud.changeVisionBt!);
        Assert.Equal(view, GameManager.instance.mainCamera!.switchVision);
        var plane = PassengerPlane.instance!;

        // A little under half throttle is enough for it. In the cockpit the rod's grip then stands lower on the screen
        // than the stick, and the mouse goes straight from the one to the other and presses.
        session.Throttle(0.45f);
        Assert.True(session.WaitUntil(() => plane.fly_speed >= plane.minUpSpeed, 60));
        var input = session.Stage.Input;
        var grip = hud.joyControlBt!.Object.Get<Picture>().Area.Centre;
        input.MoveMouse(grip);
        input.SetMouseButton(true);
        session.Step();
        for (int frame = 1; frame <= 10; frame++)
        {
            input.MoveMouse(grip - new Vector2(0, 3 * frame));
            session.Step();
        }
        Assert.True(session.WaitUntil(() => !plane.isOnRunway || GameManager.gameOver, 10));
        input.SetMouseButton(false);
        session.Step();
        Assert.False(GameManager.gameOver, $"lost: {GameManager.instance.failReason}");
        Assert.True(plane.NoseUp() > 0);
        Assert.Empty(session.Errors);
    }
}
