using Tolvaro.Tests.Game.taskselect;

namespace Tolvaro.Tests.Game.Frontend;

/// <summary>A plane worn out by flights cannot fly again until the garage has repaired it.</summary>
public sealed class WearTests
{
    // The first airliner at level 1: 10 points, 90 seconds a point.
    const int Full = 10, PerPoint = 90;

    /// <summary>Waits until the loading scene has led on to <paramref name="scene"/>, and opens it if it stays put.</summary>
    static void Arrive(Session session, string scene)
    {
        session.WaitUntil(() => session.Stage.Scene.Name != Loading.LoadingLevelName, 5);
        if (session.Stage.Scene.Name == Loading.LoadingLevelName) session.Open(Loading.nextLevelName);
        Assert.Equal(scene, session.Stage.Scene.Name);
    }

    [Fact]
    public void The_last_point_is_flown_the_hangar_refuses_and_the_garage_repairs_by_waiting()
    {
        using var session = new Session(new() { Profile = TaskPreviewFixture.Veteran(7, (Garage.Durability(1), 1), ("energy", 8)) });
        session.Open(PlaneShowScene.Name);
        session.Click(UIHomePage.instance!.play!);
        session.Step(2);
        session.Click(UIPlaneShow.instance!.task!);
        Arrive(session, Loading.TaskPreviewLevelName);
        session.Step(2);
        Assert.True(TaskData.isPassengerTask);
        session.Click(UITask.instance!.startgame!);
        Assert.True(session.WaitUntil(() => TaskPreviewFixture.Destination(session) != null || session.Stage.Scene.Name == Loading.PassengerLevelName, 5));
        Assert.Equal(0, session.Int(Garage.Durability(1)));

        // The flight, and back to the menu from its pause window.
        Arrive(session, Loading.PassengerLevelName);
        session.Step(3);
        session.Click(GameManager.instance!.uiCtrl!.uiplayPassenger!.pauseBt!);
        session.Click(UIPause.instance!.menuBt!);
        Arrive(session, PlaneShowScene.Name);
        session.Step(3);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);

        // A worn-out plane is not taken into a flight: the hangar asks about the repair, and its way on is the garage.
        session.Click(UIPlaneShow.instance!.task!);
        session.Step(2);
        Assert.True(UIHintOnTask.instance.Exists());
        Assert.Equal(Loading.PlaneShowLevelName, session.Stage.Scene.Name);
        session.Click(UIHintOnTask.instance!.no!);
        session.Step(2);
        var garage = UIMyPlane.instance!;
        Assert.Equal(GameState.State.MyPlane, GameState.state);
        session.Click(garage.maintain!);
        Assert.Equal(Full * PerPoint, session.Int("passenger1maintaintime"));
        session.Wait(Full * PerPoint + 1);
        Assert.Equal(Full, session.Int(Garage.Durability(1)));
        Assert.Equal(0, session.Int(Garage.Repairing(1)));
        Assert.True(Garage.Seen(garage.maintainceValue) && !Garage.Seen(garage.maintain));
    }
}
