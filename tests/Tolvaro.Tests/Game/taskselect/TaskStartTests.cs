/*
 * Opens the task choice on a seeded profile, clicks start or presses the back key in simulated
 * time, and checks the outcome in three places: the values the session saved, the static game
 * state, and the scene the loader is heading for. Payment happens at the click, while the flight
 * scene is chosen only when the camera's dive ends, so the tests treat these as two separate
 * moments. Each test owns its session and disposes it, and the seeded numbers are chosen so that
 * one point more or less shows up in the saved values.
 */
using System.Globalization;
using Tolvaro.Tests.Game.bridge;

namespace Tolvaro.Tests.Game.taskselect;

/// <summary>The start button pays for the flight and dives into it; the back key leaves for the hangar without paying.</summary>
public sealed class TaskStartTests
{
    static readonly Vector2 StartButton = TaskPreviewFixture.At(400, 40);

    /// <summary>
    /// Whole seconds on the session's own clock, the unit in which "startcounttime" is kept. The
    /// division drops the fraction, so checks against a stored time leave one second of slack.
    /// </summary>
    static long Seconds(Session session) => session.Now.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Turns whatever type was saved into invariant text, so an int and a string compare alike. A
    /// key that was never saved reads as empty text, which is how a test shows that nothing was
    /// written.
    /// </summary>
    static string Stored(Session session, string key) => Convert.ToString(session.Saved.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Slot 0 is the airliner task shown on entry, and one drag brings slot 1, the fighter task.
    /// The slot therefore decides both the drags and which plane has to pay.
    /// </summary>
    [Theory]
    [InlineData(0, "4.level1")]
    [InlineData(1, "3.level2")]
    public void Starting_pays_for_the_flight_saves_and_flies_into_the_task(int slot, string flightScene)
    {
        // The two durabilities differ, 30 and 20, so the checks can tell which plane was charged:
        // an airliner flight leaves 19 and 30, a fighter flight 20 and 29.
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(6, ("energy", 10), ("fly_times", 4), ("battlePlane1Durability", 30), ("passengerPlane1Durability", 20)));
        for (int i = 0; i < slot; i++) session.Drag(TaskPreviewFixture.At(520, 150), TaskPreviewFixture.At(280, 150));
        session.Wait(0.5f);
        // Taken before the click, so the saved start time can only equal it or fall in the next
        // second.
        long now = Seconds(session);
        session.Click(StartButton);

        Assert.Equal((GameState.State.Play, GameState.State.SelectTask), (GameState.state, GameState.preState));
        // From a full meter the next point is due in exactly 1200 seconds, counted from now.
        Assert.Equal("9", Stored(session, "energy"));
        Assert.Equal("1200", Stored(session, "energyneedtime"));
        Assert.InRange(long.Parse(Stored(session, "startcounttime"), CultureInfo.InvariantCulture), now, now + 1);
        Assert.Equal("5", Stored(session, "fly_times"));
        bool airliner = slot == 0;
        Assert.Equal(airliner ? "19" : "20", Stored(session, "passengerPlane1Durability"));
        Assert.Equal(airliner ? "30" : "29", Stored(session, "battlePlane1Durability"));
        // Only a fighter's flight counts toward the day's fighter missions.
        Assert.Equal(airliner ? "" : "1", Stored(session, GameData.TODAY_BATTLE_TASK_NUMBER));

        // The camera dives at the globe and the flight of the task's kind opens through the loading scene.
        Assert.True(session.WaitUntil(() => TaskPreviewFixture.Destination(session) != null, 5));
        Assert.Equal(flightScene, TaskPreviewFixture.Destination(session));
        Assert.Equal(flightScene, Loading.nextLevelName);
        Assert.Null(TaskData.taskData);
    }

    [Fact]
    public void A_start_at_a_part_full_meter_adds_a_point_less_the_time_already_counted()
    {
        // With 900 seconds asked for and 300 already counted, 600 are still to go. The point spent
        // adds another 1200, giving the 1800 expected below, and the count starts afresh from now.
        var profile = TaskPreviewFixture.Veteran(3, ("energy", 6), ("energyneedtime", 900));
        var start = new DateTime(2030, 6, 1, 12, 0, 0);
        profile["startcounttime"] = ((start.Ticks / TimeSpan.TicksPerSecond) - 300).ToString(CultureInfo.InvariantCulture);
        // Built directly, because the session's clock must begin at the same moment from which the
        // profile's start time was set back 300 seconds.
        using var session = new Session(new() { Profile = profile, Start = start });
        session.Open(TaskPreviewFixture.Scene);
        session.Click(StartButton);
        Assert.Equal("5", Stored(session, "energy"));
        Assert.Equal("1800", Stored(session, "energyneedtime"));
        Assert.InRange(long.Parse(Stored(session, "startcounttime"), CultureInfo.InvariantCulture), Seconds(session) - 1, Seconds(session));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Unlimited_energy_costs_nothing_and_the_reminder_follows_the_setting(bool unlimited, bool notifications)
    {
        var host = new RecordingHost();
        var profile = TaskPreviewFixture.Veteran(3, ("energy", 10), (GameData.IS_UNLIMITED_ENERGY, unlimited ? 1 : 0), ("isNotification", notifications ? 1 : 0), ("fly_times", 0));
        using var session = new Session(new() { Profile = profile, Host = host });
        session.Open(TaskPreviewFixture.Scene);
        Platform.init();
        session.Click(StartButton);

        Assert.Equal(unlimited ? "10" : "9", Stored(session, "energy"));
        Assert.Equal("1", Stored(session, "fly_times"));
        // Looks only at calls with this name, so anything else the host recorded cannot disturb
        // the check.
        var reminders = host.Calls.Where(call => call.StartsWith("internalSetNotification", StringComparison.Ordinal)).ToList();
        // One point below a full meter is due in 1200 seconds, which the host is given as 1200000
        // milliseconds. With unlimited energy no point is spent, so there is nothing to remind of.
        if (!unlimited && notifications) Assert.Equal(["internalSetNotification 0 0 1200000 Tolvaro Your energy is full, don't waste it!"], reminders);
        else Assert.Empty(reminders);
    }

    [Fact]
    public void The_back_key_leaves_for_the_hangar_and_spends_nothing()
    {
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(3, ("energy", 7), ("fly_times", 2)));
        // Sets up the states of a player who came from the hangar. The back key is expected to
        // make the previous state current again, so without these two lines the last state check
        // would have no basis.
        GameState.state = GameState.State.SelectTask;
        GameState.preState = GameState.State.PlaneShow;
        session.Press(Key.Back);
        Assert.Equal(Loading.PlaneShowLevelName, TaskPreviewFixture.Destination(session));
        // Back where the player came from: the hangar, which the entry scene reopens after the task choice.
        Assert.Equal(GameState.State.PlaneShow, GameState.state);
        Assert.Equal(7, GameData.readEnergy());
        Assert.Equal(2, GameData.readFlyNumber());
        Assert.Null(TaskData.taskData);
    }

    [Fact]
    public void The_back_key_during_the_dive_still_goes_home_and_what_was_spent_stays_spent()
    {
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(3, ("energy", 10)));
        session.Click(StartButton);
        // Proves that the dive is under way, so the key press below really interrupts it and does
        // not arrive before or after.
        Assert.True(CameraFlyEnterOnTaskPreview.instance!.runnning);
        session.Press(Key.Back);
        Assert.Equal(Loading.PlaneShowLevelName, TaskPreviewFixture.Destination(session));
        // Energy went from 10 to 9 at the click, before the dive ended, and leaving does not give
        // it back.
        Assert.Equal("9", Stored(session, "energy"));
    }

    /// <summary>In the frame that handles the start the back key is not read; in the frame in which the dive ends, the back key has the last word.</summary>
    [Theory]
    [InlineData(false, "4.level1")]
    [InlineData(true, Loading.PlaneShowLevelName)]
    public void One_press_of_the_back_key_does_one_thing(bool whenTheDiveEnds, string destination)
    {
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(3, ("energy", 10)));
        var input = session.Stage.Input;
        if (whenTheDiveEnds)
        {
            session.Click(StartButton);
            var dive = CameraFlyEnterOnTaskPreview.instance!;
            // Works out where the next frame will put the camera: at 60 frames a second the speed
            // first grows by a sixtieth of the acceleration, then the position by a sixtieth of
            // that speed. The wait stops one frame short of the limit, so the single step below is
            // the frame that ends the dive.
            session.WaitUntil(() => dive.Object.Position.Z + (dive.currentSpeed + dive.acceleration / 60) / 60 >= dive.maxPosz, 5);
            // Still in the task choice, so the wait did not run past the end of the dive.
            Assert.Equal(TaskPreviewFixture.Scene, session.Stage.Scene.Name);
            input.SetKey(Key.Back, true);
            session.Step();
            input.SetKey(Key.Back, false);
        }
        else
        {
            // The button completes the click in the frame of the release; the task list handles it in the next, when the key is pressed.
            input.MoveMouse(StartButton);
            // Press and release need a frame each, as the button only sees a click once it has
            // been down and then up.
            input.SetMouseButton(true);
            session.Step();
            input.SetMouseButton(false);
            session.Step();
            Assert.True(UITask.instance!.startgame!.isClick);
            input.SetKey(Key.Back, true);
            session.Step();
            input.SetKey(Key.Back, false);
            // The start was handled in the very frame in which the key was down, so the
            // destination below shows which of the two won.
            Assert.Equal(GameState.State.Play, GameState.state);
        }
        Assert.True(session.WaitUntil(() => TaskPreviewFixture.Destination(session) != null, 5));
        Assert.Equal(destination, TaskPreviewFixture.Destination(session));
        Assert.Equal("9", Stored(session, "energy"));
        Assert.Equal(destination, Loading.nextLevelName);
    }
}
