/*
 * Covers what happens once an airliner flight is over: a crash and its retry, the way home through
 * the loading scene, and the saving of screenshots. The flight tests use FlightFixture.Fly and
 * drive the plane by throttle and keys, then read static state that a retry or Menu must have
 * reset. The screenshot test needs no flight: it adds a bare GameManager to the home scene and
 * answers its save request with a callback.
 */
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.mission;

public class FlightEndTests
{
    [Fact]
    public void A_nose_down_at_speed_on_the_runway_crashes_and_a_retry_puts_everything_back_and_can_be_won()
    {
        using var session = FlightFixture.Fly(line: 4);
        var plane = FlightFixture.Plane;
        var start = plane.Object.Position;
        session.Throttle(1);
        // The crash needs speed as well as a lowered nose, so W is pressed only after the take-off
        // speed is reached.
        Assert.True(session.WaitUntil(() => plane.fly_speed >= plane.minUpSpeed, 30));
        session.Hold(0.2f, Key.W);
        Assert.True(GameManager.gameOver);
        Assert.False(plane.Object.Active);
        Assert.Equal(GameManager.FailReason.PlaneDestroy, GameManager.instance!.failReason);
        Assert.Equal(1, GameManager.instance.mainCamera!.switchVision);
        Assert.True(session.WaitUntil(() => UIComplete.instance != null, 5));
        session.Wait(1); // the window falls into place
        session.Click(UIComplete.instance!.retry!);
        Assert.Null(UIComplete.instance);
        // The retry costs one energy point, which leaves nine.
        Assert.Equal(9, GameData.currentEnergy);
        Assert.False(GameManager.gameOver);
        Assert.True(plane.Object.Active);
        Assert.Equal(start, plane.Object.Position);
        Assert.Equal((0, true), (plane.fly_speed, plane.isOnRunway));
        Assert.Equal(0, SpeedPushBt.speedRatio);
        Assert.Equal(0, GoalController.hasGotGoalNum);
        Assert.All(GoalController.goals!, goal => Assert.True(goal!.Active));
        Assert.Equal(1, Radar.cursor);

        // The markers stand ahead on the runway; the second run takes them all.
        for (int i = 0; i < 3; i++) GoalController.goals![i]!.PutAt(start with { Z = start.Z + 1500 + 2000 * i });
        // The retry put the throttle back to zero, so it has to be opened again.
        session.Throttle(1);
        Assert.True(session.WaitUntil(() => plane.isSuccess, 60));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Going_home_passes_through_the_loading_scene_with_the_flight_scene_references_cleared()
    {
        using var session = FlightFixture.Fly(line: 2);
        session.Throttle(1);
        // Shows that the reference was set during the flight; otherwise the null check after Menu
        // would prove nothing.
        Assert.NotNull(SceneLoader.plane);
        GameManager.instance!.Menu();
        // These checks come before any step: Menu clears the references itself, while the scene
        // changes only on the following steps.
        Assert.Null(SceneLoader.plane);
        Assert.All(SceneLoader.target, Assert.Null);
        Assert.All(GoalController.goals!, Assert.Null);
        Assert.Null(RandomPointSpawner.pointData);
        Assert.Equal(0, SpeedPushBt.speedRatio);
        Assert.Equal(GameState.State.Play, GameState.preState);

        session.Step();
        Assert.Equal(FlightFixture.LoadingScene, Tolvaro.Runtime.Scene.Current.Name);
        session.Step(2);
        Assert.Equal(FlightFixture.Home, Tolvaro.Runtime.Scene.Current.Name);
        // The static reference may still hold an airliner that was removed with its scene, so one
        // that no longer exists is counted as null.
        Assert.Null(PassengerPlane.instance.Exists() ? PassengerPlane.instance : null);
    }

    /// <summary>
    /// The parts are joined without padding: 2024, 3, 5, 9, 7 and 3 give 202435973.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 5, 9, 7, 3, "Airplane202435973")]
    [InlineData(2024, 11, 12, 23, 59, 30, "Airplane20241112235930")]
    public void Screenshots_are_named_by_the_local_time_without_leading_zeros(int y, int mo, int d, int h, int mi, int s, string name) =>
        Assert.Equal(name, GameManager.ScreenShotName(new DateTime(y, mo, d, h, mi, s)));

    [Theory]
    [InlineData("/home/pilot/Pictures/Airplane2030611200.png")]
    [InlineData(null)]
    public void A_screenshot_reports_where_it_went_or_that_it_failed(string? written)
    {
        var asked = new List<string>();
        // The callback stands in for writing a picture: it records the requested name and returns
        // the path, or null for a failed save.
        using var session = new Session(new SessionOptions
        {
            WithHost = false,
            Catalogue = FlightFixture.Catalogue(),
            SaveScreenshot = name =>
            {
                asked.Add(name);
                return written;
            },
        });
        session.Open(FlightFixture.Home);
        var manager = new SceneObject("manager", new GameManager());
        Tolvaro.Runtime.Scene.Current.Add(manager);
        session.Step();
        manager.Get<GameManager>().ScreenShot();
        session.Step(2);
        Assert.Equal([GameManager.ScreenShotName(session.Now) + ".png"], asked);
        Assert.Equal(written ?? "The picture could not be saved", manager.Get<GameManager>().screenShotPath);
        // An error line about the screenshot must be logged when saving failed, and must be absent
        // when it worked.
        Assert.Equal(written == null, session.Logged.Any(line => line.Text.Contains("screenshot", StringComparison.OrdinalIgnoreCase)));
    }
}
