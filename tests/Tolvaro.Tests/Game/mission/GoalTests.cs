/*
 * Checks how goals are taken in the goal modes, by flying through them or by the drop and rescue
 * button, and how the nearest goal is found. GoalsOnTheRunway starts a flight and moves its goals
 * onto the take-off line, so opening the throttle is enough to meet them. Progress is kept in
 * GoalController's static fields, which the nearest-goal test also sets by hand to imitate
 * leftovers.
 */
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.mission;

public class GoalTests
{
    /// <summary>A flight from Atlanta whose goals are moved onto its runway ahead of the start, 2 km apart, so a take-off roll meets them in order.</summary>
    static Session GoalsOnTheRunway(int line)
    {
        var session = FlightFixture.Fly(line);
        // Index 3 is Atlanta. The goals keep their own height and are placed 1500, 3500 and 5500
        // units beyond this point.
        var start = AirportAndPlaneData.planeInitPosOnAirport[3];
        for (int i = 0; i < GoalController.goalNum; i++) GoalController.goals![i]!.PutAt(new(start.X, GoalController.goals[i]!.Position.Y, start.Z + 1500 + 2000 * i));
        session.Step();
        return session;
    }

    [Theory]
    [InlineData(2)] // medals, taken by flying through
    [InlineData(4)] // markers in order
    public void Flying_through_every_goal_wins_with_the_fly_away_show(int line)
    {
        using var session = GoalsOnTheRunway(line);
        var plane = FlightFixture.Plane;
        Assert.Equal(3, GoalController.goalNum);
        // With markers only the first may be tagged as the current goal, since they have to be
        // taken in order.
        if (line == 4) Assert.Equal([RunwayNames.CurrentGoal, RunwayNames.Goal, RunwayNames.Goal], GoalController.goals!.Select(g => g!.Tag));
        session.Throttle(1);
        Assert.True(session.WaitUntil(() => plane.isSuccess, 60), $"goals {GoalController.hasGotGoalNum}");
        Assert.Equal(3, GoalController.hasGotGoalNum);
        Assert.All(GoalController.goals!, goal => Assert.False(goal!.Active));
        // False here because winning by goals ends in the fly-away show; a finished landing chain
        // sets it to true.
        Assert.False(GameManager.instance!.isOriginComplete);

        session.Step();
        // Pitch is positive nose down, so 340 degrees means 20 degrees nose up, and 345 is a roll
        // of -15 degrees.
        Assert.Equal(340, plane.Object.Angles.X, 1);
        Assert.Equal(345, plane.Object.Angles.Z, 1);
        Assert.Equal(plane.maxFlySpeed, plane.fly_speed);
        session.Wait(2.2f);
        Assert.False(plane.isInScreen);
        var after = plane.Object.Position;
        session.Wait(1);
        // Exact equality shows that the airliner stops moving altogether once it has left the
        // screen.
        Assert.Equal(after, plane.Object.Position);
        Assert.Empty(session.Errors);
    }

    [Theory]
    [InlineData(3)] // survivors
    [InlineData(5)] // crates over markers
    public void The_drop_and_rescue_button_scores_the_goal_under_the_plane(int line)
    {
        using var session = GoalsOnTheRunway(line);
        var plane = FlightFixture.Plane;
        session.Throttle(1);
        var body = PassengerPlaneBodyCollider.instance!;
        for (int scored = 1; scored <= 3; scored++)
        {
            // The goal must be active, tagged and within 200 units, so the button is not pressed
            // for one already taken or not yet reached.
            Assert.True(session.WaitUntil(() => body.currentCollider is { Active: true } goal && goal.Tag != "" && Near(goal, plane), 60));
            body.arriveGoal(body.currentCollider); // the HUD's button hands back the goal under the plane
            Assert.Equal(scored, GoalController.hasGotGoalNum);
            if (line == 5) Assert.True(GameManager.instance!.goods!.Object.Active);
        }
        Assert.True(plane.isSuccess);
    }

    /// <summary>
    /// Heights are set to zero so that only the distance over the ground counts, however high the
    /// plane flies.
    /// </summary>
    static bool Near(SceneObject goal, PassengerPlane plane) => Vector3.Distance(goal.Position with { Y = 0 }, plane.Object.Position with { Y = 0 }) < 200;

    [Fact]
    public void The_nearest_goal_scan_drops_an_index_from_an_earlier_flight_and_a_goal_already_taken()
    {
        using var session = GoalsOnTheRunway(2);
        Assert.Equal(0, GoalController.minDistanceGoalIDToPlane());

        GoalController.idOfMinDistance = 7; // left by a flight with more goals
        // This flight has three goals, so the remembered 7 must give way to an index from 0 to 2.
        Assert.InRange(GoalController.minDistanceGoalIDToPlane(), 0, 2);

        GoalController.goals![0]!.SwitchWithChildren(false); // taken
        GoalController.hasPassedTime = 0;
        // With goal 0 switched off, goal 1 at 3500 units is nearer than goal 2 at 5500.
        Assert.Equal(1, GoalController.minDistanceGoalIDToPlane());
    }
}
