/*
 * Checks how the fighter scene starts and how its ring course is read and scored. The first test
 * boots a session by hand, because it sets static flags between Boot and Open; the others let
 * FighterFixture.Fly do that work and swap course texts through its callback. Ring scoring is
 * tested without flying: the fighter is put beside a ring and CountHitRate is called directly.
 */
using Tolvaro.Tests.Game.data;
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.mission;

public class FighterStartTests
{
    [Fact]
    public void A_developer_start_of_the_fighter_scene_flies_the_landing_flight_from_Munich_to_London()
    {
        var session = new Session(new SessionOptions { WithHost = false, Catalogue = FighterFixture.Catalogue() });
        using (session)
        {
            session.Boot();
            PlaneShowGameManager.isDebuging = true;
            // Set to the opposite of what a fighter flight needs, so the later check for false
            // proves that opening the scene changed it.
            TaskData.isPassengerTask = true;
            session.Open(FighterFixture.Level);
            // The test scene has no shadow pictures; nothing else may be missing.
            var errors = session.Errors.Where(e => !e.Contains("planeShadow")).ToList();
            Assert.True(errors.Count == 0, string.Join(" | ", errors));
            Assert.False(TaskData.isPassengerTask);
            Assert.Equal(PlayingMethod.Method.BattleFlyingLand, PlayingMethod.method);
            Assert.Equal([6, 8], BattleSceneLoader.airportsId);
            // The task flown is a landing over the same stops, so its time limit and banner are the flight's own.
            var task = GameManager.CurrentBattleTask;
            Assert.Equal((int)PlayingMethod.Method.BattleFlyingLand, task.taskID);
            Assert.Equal([6, 8], task.airports);
            // The route runs from the start point to Munich (index 5) and on to London (index 7).
            // Divided by the required speed it gives the time limit: 90,000 units at a speed of
            // 300 would allow 300 seconds.
            float route = Vector3.Distance(new(0, 0, 101), AirportAndPlaneData.airportPos[5]) + Vector3.Distance(AirportAndPlaneData.airportPos[5], AirportAndPlaneData.airportPos[7]);
            Assert.Equal(route / task.require_speed, task.maxTime, 0.01f);
            Assert.Contains(AirportAndPlaneData.airportName[5], task.description);
            Assert.NotNull(BattleSceneLoader.target[5]);
            Assert.NotNull(BattlePlane.instance);
            Assert.Null(PassengerPlane.instance);
            // The flag is static and not tied to the session, so it is switched off again here.
            PlaneShowGameManager.isDebuging = false;
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("12\n(0, 120, 600)\n(0, 120")]
    [InlineData("x\n")]
    public void A_missing_or_broken_course_is_a_logged_error_and_the_way_home_stays_open(string? file)
    {
        using var session = FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattlePassRing, path: 40), texts =>
        {
            // With null no text is added, which is the missing-course case; the other two cases
            // supply text that breaks off inside a triple or starts with a letter.
            if (file != null) texts[RingController.PathName(40)] = file;
        });
        Assert.Contains(session.Errors, e => e.Contains(RingController.PathName(40)));
        session.LiftOff();
        session.Wait(5);
        Assert.False(GameManager.gameOver);
        // Without a usable course the flight is neither lost nor won, and only Menu leads out of
        // it.
        Assert.False(FighterFixture.Plane.isSuccess);
        GameManager.instance!.Menu();
        session.Wait(1);
        Assert.NotEqual(FighterFixture.Level, Tolvaro.Runtime.Scene.Current.Name);
    }

    /// <summary>
    /// The middle cases fit a straight fall of 0.09 per unit beyond 4: at 10 that is 1 - 6 * 0.09 =
    /// 0.46, and at 15 it is 0.01, which 30 does not go below.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(10, 0.46f)]
    [InlineData(15, 0.01f)]
    [InlineData(30, 0.01f)]
    public void A_ring_scores_by_how_near_the_nose_passes_its_centre(float miss, float score)
    {
        using var session = FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattlePassRing, path: 1),
            texts => texts[RingController.PathName(1)] = Tolvaro.Content.Tables.TextTables.Read(RingController.PathName(1)));
        var ring = GameManager.instance!.ringCtrl!;
        var head = FighterFixture.Plane.Object.Child(RingController.PlaneHeadName)!;
        var centre = ring.rings[0].Position;
        // With the angles zeroed, the offset given next runs along the world's axes, so the nose
        // misses the centre sideways by exactly the tested amount.
        FighterFixture.Plane.Object.Angles = Vector3.Zero;
        FighterFixture.Plane.Object.PutAt(centre + new Vector3(miss, 7, -8));
        Assert.Equal(centre.X + miss, head.Position.X, 2);
        ring.CountHitRate();
        Assert.Equal(score, RingController.rate[0], 3);
    }
}
