/*
 * Flies battle tasks with FighterPilot and checks the results that the game keeps in its statics.
 * The order matters: LineFlight.Prepare picks the task line and fighter, the battle scene is
 * opened next, and the pilot is then made on that session. FlyTask flies a task to its end, while
 * Launch only takes off. A win is read from the counters of rings, goals or airports and from the
 * result window being shown.
 */
namespace Tolvaro.Tests.Lab.pilot;

/// <summary>
/// The lab's fighter pilot in the real fighter scene with the game's own content: it takes off from the deck with the mouse
/// and flies with the keys only. The set-up chooses the task line as the task choice does.
/// </summary>
public sealed class FighterPilotTests
{
    [Fact]
    public void A_ring_course_is_flown_to_its_end_through_every_ring_within_the_time()
    {
        using var session = LineFlight.Prepare(8);
        // Checked before the flight, so that a line holding another kind of task fails here and
        // not as a puzzling flight.
        Assert.Equal(PlayingMethod.Method.BattlePassRing, PlayingMethod.method);
        session.Open(Loading.BattleLevelName);
        var pilot = new FighterPilot(session);
        // Arguments are evaluated in order, so Why is asked after the flight is over and tells how
        // it ended.
        Assert.True(pilot.FlyTask(), pilot.Why());
        Assert.Equal(RingController.ringCount, RingController.hasGoByCount);
        Assert.True(BattleHudLink.passedTime() <= GameManager.CurrentBattleTask.maxTime);
        // A nose put through the middle scores from where it went through the ring, not from where it first came near.
        Assert.All(RingController.rate, score => Assert.Equal(UIPlayBattle.Grade.Perfect, UIPlayBattle.GradeOf(score)));
        // The pattern fails on a missing window as well as on one that hasn't shown.
        Assert.True(UIComplete.instance is { hasShow: true });
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Every_medal_is_collected_before_the_time_runs_out()
    {
        using var session = LineFlight.Prepare(9);
        Assert.Equal(PlayingMethod.Method.BattleCollectMedal, PlayingMethod.method);
        session.Open(Loading.BattleLevelName);
        var pilot = new FighterPilot(session);
        Assert.True(pilot.FlyTask(), pilot.Why());
        // With no medals at all, the equality below would hold as 0 = 0 and prove nothing.
        Assert.True(GoalController.goalNum > 0);
        Assert.Equal(GoalController.goalNum, GoalController.hasGotGoalNum);
        Assert.True(BattleHudLink.timeLeft() > 0);
        Assert.True(UIComplete.instance is { hasShow: true });
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void A_line_of_two_airports_is_won_by_landing_and_stopping_at_each_in_turn()
    {
        using var session = LineFlight.Prepare(78);
        Assert.Equal(PlayingMethod.Method.BattleFlyingLand, PlayingMethod.method);
        session.Open(Loading.BattleLevelName);
        // Makes sure that the two landings counted below are all that the line asks for.
        Assert.Equal(2, BattleSceneLoader.airportsId.Length);
        var pilot = new FighterPilot(session);
        Assert.True(pilot.FlyTask(), pilot.Why());
        Assert.Equal(2, FighterPilot.Plane.hasGotAirportNum);
        Assert.True(BattleHudLink.timeLeft() > 0);
        Assert.True(UIComplete.instance is { hasShow: true });
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Every_target_is_destroyed_by_locked_rockets_launched_from_the_button()
    {
        using var session = LineFlight.Prepare(11);
        Assert.Equal(PlayingMethod.Method.BattleFighting, PlayingMethod.method);
        session.Open(Loading.BattleLevelName);
        var pilot = new FighterPilot(session);
        // The rockets leave from inside the fighter: they fly off and never wreck it.
        Assert.True(pilot.FlyTask(), pilot.Why());
        Assert.True(GoalController.goalNum > 0);
        Assert.Equal(GoalController.goalNum, GoalController.hasGotGoalNum);
        // Only the first goalNum entries are checked, so any further slots of the array don't
        // matter.
        Assert.All(GoalController.goals!.Take(GoalController.goalNum), target => Assert.False(target!.Active));
        Assert.True(UIComplete.instance is { hasShow: true });
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void A_fighter_left_alone_after_the_take_off_flies_on_over_the_sea_with_its_gear_up()
    {
        using var session = LineFlight.Prepare(9);
        session.Open(Loading.BattleLevelName);
        var pilot = new FighterPilot(session);
        session.Step();
        Assert.True(pilot.Launch());
        // Taken as the pilot lets go, so the climb from the deck doesn't count as drift.
        float handedOver = FighterPilot.Position.Y;
        // The pilot isn't called again from here on, so the fighter has to hold its height, within
        // 5 either way, by itself.
        session.Wait(30);
        Assert.False(GameManager.gameOver);
        Assert.False(FighterPilot.Plane.isWill_landing);
        Assert.InRange(FighterPilot.Position.Y, handedOver - 5, handedOver + 5);
    }

    [Fact]
    public void The_chosen_fighter_and_level_are_the_ones_that_fly()
    {
        using var session = LineFlight.Prepare(8, fighter: new Fighter(1, 10));
        session.Open(Loading.BattleLevelName);
        session.Step();
        Assert.Equal(PlaneData.GetBattleMaxSpeed(1, 10), FighterPilot.Plane.maxFlySpeed);
        // Shows that the two levels differ in speed; otherwise the check above would pass even if
        // the chosen level were ignored.
        Assert.NotEqual(PlaneData.GetBattleMaxSpeed(1, 1), FighterPilot.Plane.maxFlySpeed);
    }

    [Fact]
    public void On_a_race_the_careful_pilot_earns_the_master_time_and_the_boost_alone_does_not()
    {
        const int Race = 30;
        // Each run has its own session, disposed before the next one starts, so the two flights of
        // the same race share no scene. The result is read before that session is disposed.
        bool Master(bool steers)
        {
            using var session = LineFlight.Prepare(Race);
            session.Open(Loading.BattleLevelName);
            var pilot = new FighterPilot(session) { SteersThroughRings = steers };
            // Both pilots must finish the task, so the runs differ in the master time alone and
            // not in a failed flight.
            Assert.True(pilot.FlyTask(), pilot.Why());
            return FighterPilot.Plane.isMasterLevel;
        }
        Assert.True(Master(steers: true));
        Assert.False(Master(steers: false));
    }
}
