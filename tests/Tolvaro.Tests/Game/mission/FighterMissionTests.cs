/*
 * Flies whole fighter missions in a simulated session: landing at airports in order, collecting
 * medals, running out of time and crashing into the sea. A test builds a task with
 * FighterFixture.Task, passes it to FighterFixture.Fly and lifts off before it steers or waits for
 * the outcome. Results are read from static game state such as GameManager, BattleRadar and
 * GoalController, so they belong to the session now running. Where a retry is tested, it follows
 * the end of a flight, and the session is stepped before the reset state is read.
 */
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.mission;

public class FighterMissionTests
{
    /// <summary>
    /// Airport ids count from one while BattleSceneLoader.target counts from zero, so Munich's
    /// marker is target[5] and London's target[7].
    /// </summary>
    const int Munich = 6, London = 8;

    [Fact]
    public void Two_airports_are_landed_at_in_their_order_and_the_radar_and_arrow_move_on_and_back_on_a_retry()
    {
        using var session = FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattleFlyingLand, airports: [Munich, London]));
        var plane = FighterFixture.Plane;
        var radar = BattleRadar.instance!;
        var munich = BattleSceneLoader.target[Munich - 1]!;
        var london = BattleSceneLoader.target[London - 1]!;
        Assert.Same(munich, radar.target);
        Assert.Equal(munich.Position, radar.arrowOriginPos);
        session.LiftOff();

        // A complete landing at the second airport comes first, to show that touching down out of
        // order moves neither the count nor the radar.
        FighterFixture.OverRunway(London);
        session.LandAndStop();
        Assert.True(plane.isOnRunway, $"not down at {plane.Object.Position.Describe()}");
        Assert.Equal(0, plane.hasGotAirportNum); // London is not the next airport
        Assert.Same(munich, radar.target);

        session.TakeOffAgain();
        Assert.False(plane.isOnRunway);
        FighterFixture.OverRunway(Munich);
        session.LandAndStop();
        Assert.True(1 == plane.hasGotAirportNum, $"at {plane.Object.Position.Describe()} runway {plane.isOnRunway} speed {plane.fly_speed} flags {string.Join("", plane.getAirport.Select(b => b ? 1 : 0))} over {GameManager.gameOver}");
        Assert.False(GameManager.gameOver);
        Assert.Same(london, radar.target);
        Assert.Equal(london.Position, radar.arrowOriginPos);
        // Only X is compared, to one decimal, so vertical movement of the arrow cannot upset the
        // check.
        Assert.Equal(london.Position.X, radar.targetArrow!.Position.X, 1);

        session.TakeOffAgain();
        FighterFixture.OverRunway(London);
        session.LandAndStop();
        Assert.Equal(2, plane.hasGotAirportNum);
        Assert.True(GameManager.gameOver);
        Assert.True(plane.isSuccess);

        session.Wait(2);
        GameManager.instance!.Retry();
        // One step lets the radar and the fighter take up their starting state before they are
        // read.
        session.Step();
        Assert.Same(munich, radar.target);
        Assert.Equal(munich.Position, radar.arrowOriginPos);
        Assert.Equal(0, plane.hasGotAirportNum);
        Assert.True(plane.isAutoMove);
        Assert.Equal(FighterFixture.Start.Z, plane.Object.Position.Z, 0);
    }

    [Fact]
    public void The_medals_are_collected_by_flying_into_them_and_the_last_ends_the_flight()
    {
        var first = new Vector3(4.7f, 140, 1500);
        // Both medals share X and height, at Z 1500 and 3000, so level flight straight ahead meets
        // them in turn.
        using var session = FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattleCollectMedal, goals: [first, first + new Vector3(0, 0, 1500)]));
        var plane = FighterFixture.Plane;
        session.LiftOff();
        // Climbing or sinking a little with the keys keeps the fighter at the medals' height.
        for (int i = 0; i < 60 * 40 && !GameManager.gameOver; i++)
        {
            // A dead band of 3 units avoids constant correction: at dy = -5 S is held to climb, at
            // dy = 5 W is held to sink, and at dy = 1 both are released.
            float dy = plane.Object.Position.Y - first.Y;
            session.Stage.Input.SetKey(Key.S, dy < -3);
            session.Stage.Input.SetKey(Key.W, dy > 3);
            session.Stage.Input.SetKey(Key.Space, true);
            session.Step();
        }
        Assert.True(2 == GoalController.hasGotGoalNum, $"at {plane.Object.Position.Describe()} angles {plane.Object.Angles.Describe()} over {GameManager.gameOver} {GameManager.instance!.failReason}");
        Assert.True(plane.isSuccess);
        Assert.True(FighterFixture.setTexts >= 2);
        Assert.False(GoalController.goals![0]!.Active);
    }

    [Theory]
    [InlineData(PlayingMethod.Method.BattleFlyingLand)]
    [InlineData(PlayingMethod.Method.BattleCollectMedal)]
    [InlineData(PlayingMethod.Method.BattleFighting)]
    public void Running_out_of_time_ends_the_flight_as_no_time_and_the_retry_starts_with_full_time(PlayingMethod.Method mode)
    {
        // The goal lies 40,000 units away, too far to reach in five seconds, so only the clock can
        // end the flight. The same task carries an airport and a goal to serve all three modes.
        var far = new Vector3(0, 1000, 40000);
        using var session = FighterFixture.Fly(FighterFixture.Task(mode, maxTime: 5, airports: [Munich], goals: [far]));
        var plane = FighterFixture.Plane;
        session.LiftOff();
        // Six seconds outlast the limit of five even if none of it was used up during the
        // lift-off.
        session.Wait(6);
        Assert.True(GameManager.gameOver);
        Assert.Equal(GameManager.FailReason.NoTime, GameManager.instance!.failReason);
        Assert.False(plane.Object.Active);
        session.Wait(1);
        GameManager.instance.Retry();
        session.Step(30);
        Assert.False(GameManager.gameOver);
        Assert.True(plane.Object.Active);
        // A second lift-off would run into the old limit if the time already spent had survived
        // the retry.
        session.LiftOff();
        Assert.False(GameManager.gameOver);
    }

    [Fact]
    public void A_crash_into_the_sea_ends_as_destroyed_and_a_retry_can_take_off_again()
    {
        using var session = FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattleCollectMedal, goals: [new(0, 1000, 20000)]));
        var plane = FighterFixture.Plane;
        session.LiftOff();
        // Holding W keeps the nose down until the fighter hits the sea, long before the goal
        // 20,000 units out.
        session.Hold(12, Key.W);
        Assert.True(GameManager.gameOver);
        Assert.Equal(GameManager.FailReason.PlaneDestroy, GameManager.instance!.failReason);
        Assert.Equal(1, GameManager.instance.battleCamera!.switchVision);
        session.Wait(4);
        GameManager.instance.Retry();
        session.Step();
        Assert.True(GameManager.instance.turnTrigger!.Active && GameManager.instance.flyTrigger!.Active);
        session.LiftOff();
        Assert.True(plane.isControlled);
        Assert.False(GameManager.gameOver);
    }
}
