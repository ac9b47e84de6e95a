namespace Tolvaro.Tests.Game.taskselect;

/// <summary>The task choice between the hangar and a flight, reached and left as a player does, with the mouse and the keys.</summary>
public sealed class TaskChoiceLoopTests
{
    static void ToTasks(Session session)
    {
        session.Open(PlaneShowScene.Name);
        session.Click(UIHomePage.instance!.play!);
        session.Step(2);
        session.Click(UIPlaneShow.instance!.task!);
        Arrive(session, TaskPreviewFixture.Scene);
        session.Step(2);
    }

    /// <summary>Waits for the scene that the loading scene is to open; the loading scene's own behaviour opens it.</summary>
    static void Arrive(Session session, string scene)
    {
        session.WaitUntil(() => session.Stage.Scene.Name != Loading.LoadingLevelName || session.Frames % 30 == 0, 5);
        Assert.Equal(scene, TaskPreviewFixture.Destination(session) ?? session.Stage.Scene.Name);
        if (session.Stage.Scene.Name == Loading.LoadingLevelName) session.WaitUntil(() => session.Stage.Scene.Name == scene, 1);
        Assert.Equal(scene, session.Stage.Scene.Name);
    }

    /// <summary>Energy 8 of 10, the count begun just now, so that the hangar's meter does not fill it up while the test runs.</summary>
    static Dictionary<string, object> Player(params (string Key, object Value)[] more) => TaskPreviewFixture.Veteran(7,
        [("energy", 8), ("energyneedtime", 2400), ("startcounttime", (new SessionOptions().Start.Ticks / TimeSpan.TicksPerSecond).ToString(System.Globalization.CultureInfo.InvariantCulture)), .. more]);

    [Fact]
    public void From_the_hangar_to_the_tasks_and_back_with_one_press()
    {
        using var session = new Session(new() { Profile = Player() });
        ToTasks(session);
        Assert.Equal((GameState.State.SelectTask, GameState.State.PlaneShow), (GameState.state, GameState.preState));
        Assert.All(UITask.instance!.tasks, card => Assert.True(card!.Active));

        session.Press(Key.Back);
        Arrive(session, PlaneShowScene.Name);
        session.Step(5);
        // The one press brought the player home and did nothing more there: no exit question, nothing spent.
        Assert.Null(UIExit.instance);
        Assert.Equal(8, GameData.readEnergy());
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void A_start_chosen_by_mouse_leaves_for_the_flight_with_the_price_saved()
    {
        using var session = new Session(new() { Profile = Player(("fly_times", 3)) });
        ToTasks(session);
        session.Drag(TaskPreviewFixture.At(520, 150), TaskPreviewFixture.At(280, 150));
        session.Wait(0.5f);
        Assert.False(TaskData.isPassengerTask);
        session.Click(UITask.instance!.startgame!);
        Assert.True(session.WaitUntil(() => TaskPreviewFixture.Destination(session) != null, 5));
        Assert.Equal(Loading.BattleLevelName, TaskPreviewFixture.Destination(session));

        // What a restart would find.
        Assert.Equal(7, Convert.ToInt32(session.Saved["energy"], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(4, Convert.ToInt32(session.Saved["fly_times"], System.Globalization.CultureInfo.InvariantCulture));
    }
}
