/*
 * Flies the fighter from the carrier's deck on a ring-course task. OpenCourse fills the game's
 * static state and opens the scene, and each test then steps the session through the same order:
 * isWillFly marks the lift-off zone, the test sets isFlySuccess in place of the player's gesture,
 * and isControlled marks the hand-over. The tests check times and places, save pictures, or
 * compare the built rings with CarrierWorld's course.
 */
using Tolvaro.Tests.Desktop;
using Tolvaro.Content.Rings;
using Ship = Tolvaro.Content.Carrier.Carrier;

namespace Tolvaro.Tests.Content;

/// <summary>The fighter's scene as a developer opens it: the fighter waits on the catapult, rolls off the deck and is handed over.</summary>
public sealed class FighterSceneTests
{
    /// <summary>Opens the fighter's scene on a ring-course task chosen as the game chooses one, not as a developer's start.</summary>
    static Session OpenCourse(int course)
    {
        var session = new Session();
        session.Open(LoadingScene.Name);
        // These calls come before the assignments below, so that none of them can overwrite the
        // chosen task. The caller disposes the returned session.
        PlaneData.BattlePlaneDataInit();
        PlaneData.PassengerPlaneDataInit();
        PlayerLevel.Init();
        GameData.Init();
        // Past every lesson and the five take-off hints, so that nothing stops the flight.
        for (var step = TurtorialType.PlaneShowNext; step < TurtorialType.Null_End; step++) GameData.setHasPassTurtorial(step, true);
        GameData.setHasTutorialBattleFlyCount(5);
        // False only while the scene opens, so that it starts from the task set below.
        PlaneShowGameManager.isDebuging = false;
        TaskData.isPassengerTask = false;
        TaskData.currentBattleTask = 0;
        // The task goes into slot 0, the one currentBattleTask points to, and pathID selects the
        // course.
        TaskData.battleTask[0] = new BattleTask { taskID = (int)PlayingMethod.Method.BattlePassRing, pathID = course, maxTime = 300, masterTime = 150, title = "", description = "", airports = [] };
        try
        {
            session.Open(FighterScene.Name);
        }
        finally
        {
            // The flag is static: without the finally, a failed opening would leave it false for
            // later tests. The flight itself is stepped with it true again.
            PlaneShowGameManager.isDebuging = true;
        }
        return session;
    }

    [Fact]
    public void The_fighter_takes_off_from_the_deck_and_is_handed_over_ahead_of_the_courses()
    {
        using var session = OpenCourse(1);
        session.Step();
        var fighter = BattlePlane.instance!;
        Assert.NotNull(fighter);
        Assert.True(Vector3.Distance(fighter.Object.Position, Ship.StartPosition) < 0.5f, $"waiting at {fighter.Object.Position}");

        // Roll until the lift-off zone, and there make the take-off gesture, as the interface does for the player.
        float? zoneAt = null, exitAt = null;
        // At most 1800 frames, 30 seconds at 60 a second. A flight that never hands over leaves
        // the loop this way and fails the assertions below.
        for (int frame = 0; frame < 60 * 30 && !fighter.isControlled; frame++)
        {
            session.Step();
            // The null check lets the gesture happen once, on the first frame in the zone, and
            // keeps that frame's time.
            if (zoneAt == null && fighter.isWillFly)
            {
                zoneAt = Clock.SceneTime;
                fighter.isFlySuccess = true;
            }
            if (exitAt == null && fighter.isExitRunway) exitAt = Clock.SceneTime;
        }
        Assert.NotNull(zoneAt);
        Assert.NotNull(exitAt);
        // Entering the zone at 4.0 s and leaving the runway at 5.5 s gives 1.5 s and passes;
        // leaving at 5.0 s fails.
        Assert.True(exitAt - zoneAt >= 1.3f, $"in the lift-off zone for {exitAt - zoneAt} s");
        Assert.True(fighter.isControlled, "the player takes over");
        var handOver = fighter.Object.Position;
        // Z measures the way ahead and Y the height, the same axes in which RingTemplateTests
        // checks the first node of a course.
        Assert.InRange(handOver.Z, 350, 600);
        Assert.InRange(handOver.Y, 100, 140);
        Assert.False(GameManager.gameOver);
    }

    [Fact]
    public void Pictures_of_the_take_off_through_the_chase_camera()
    {
        // The name itself is not used; the property is read for its effect, before the session and
        // the view are made.
        _ = Display.Name;
        using var session = OpenCourse(1);
        using var view = new OffscreenView(800, 480);
        session.Step(30);
        // Nothing compares the pictures, so a change in looks passes unless someone opens the
        // file; the test fails only when the flight does not reach its next stage.
        File.WriteAllBytes(Sheets.PathOf("fighter-start.png"), view.RenderPng(session.Stage));
        var fighter = BattlePlane.instance!;
        Assert.True(session.WaitUntil(() => fighter.isWillFly, 10), "the fighter reaches the lift-off zone");
        // Set only after the zone is reached, the same order as in the test above.
        fighter.isFlySuccess = true;
        session.Step(40);
        File.WriteAllBytes(Sheets.PathOf("fighter-lift-off.png"), view.RenderPng(session.Stage));
        Assert.True(session.WaitUntil(() => fighter.isControlled, 10), "the player takes over");
        session.Step(30);
        File.WriteAllBytes(Sheets.PathOf("fighter-handed-over.png"), view.RenderPng(session.Stage));
        Assert.True(fighter.isControlled);
    }

    /// <summary>A ring course flown as a task chosen in the game, not as a developer's start.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_ring_course_is_built_with_a_ring_at_every_point_and_its_ribbon(int course)
    {
        _ = Display.Name;
        using var session = OpenCourse(course);
        session.Step(2);
        var controller = GameManager.instance!.ringCtrl!;
        var (positions, _) = CarrierWorld.Course(course);
        // Equal counts are required first, so the loop below cannot index past the last ring.
        Assert.Equal(positions.Length, controller.rings.Count);
        for (int i = 0; i < positions.Length; i++) Assert.True(Vector3.Distance(positions[i], controller.rings[i].Position) < 0.01f, $"ring {i}");
        // Same compares references, so the first ring must use the very texture object that
        // loading this path returns.
        Assert.Same(Assets.Load<Texture>(RingTemplates.TargetPicture), controller.rings[0].Get<Model>().Material.Texture);
        // An empty triangle list would mean that the mesh exists but no ribbon was built along the
        // rings.
        Assert.True(controller.pathMeshFilter!.Get<Model>().Mesh!.Geometry.Triangles[0].Length > 0, "the ribbon is laid");

        using var view = new OffscreenView(800, 480);
        var fighter = BattlePlane.instance!;
        Assert.True(session.WaitUntil(() => fighter.isWillFly, 10), "the fighter reaches the lift-off zone");
        fighter.isFlySuccess = true;
        Assert.True(session.WaitUntil(() => fighter.isControlled, 10), "the player takes over");
        session.Step(20);
        // The course number in the name keeps the two cases from overwriting each other's picture.
        File.WriteAllBytes(Sheets.PathOf($"ring-course-{course}.png"), view.RenderPng(session.Stage));
    }
}
