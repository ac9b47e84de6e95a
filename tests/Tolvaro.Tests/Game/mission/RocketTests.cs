/*
 * Fires rockets from a fighter in a simulated session and checks locking, hits, the free fall of
 * an unlocked rocket and the reuse of the rocket pool. Fighting starts a flight with the given
 * targets and widens the reticle to the screen, so a lock depends on the target and not on aiming.
 * Tests lift off first, then step until the state they need is reached, and Fire clicks the middle
 * of the screen.
 */
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.mission;

public class RocketTests
{
    static Session Fighting(params Vector3[] targets)
    {
        var session = FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattleFighting, goals: targets));
        // The reticle covers the whole screen, so every target in view is inside it.
        var reticle = RocketManager.instance!.reticle!;
        reticle.Object.LocalPosition = Vector3.Zero;
        reticle.Inset = new(0, 0, Screen.Width, Screen.Height);
        return session;
    }

    static void Fire(Session session) => session.Click(new Vector2(Screen.Width / 2f, Screen.Height / 2f));

    [Fact]
    public void Locked_rockets_destroy_every_target_and_the_last_ends_the_flight_in_success()
    {
        using var session = Fighting(new(4.7f, 0, 2400), new(4.7f, 0, 3400));
        var plane = FighterFixture.Plane;
        var rockets = RocketManager.instance!;
        Assert.Equal(10, rockets.rockets.Count(r => r != null && !r.Active));
        // The smoke of the fight rides with the fighter.
        Assert.Same(plane.Object, FXManager.instance!.particleBattleSmokeWhenFighting!.Object.Parent);
        session.LiftOff();
        for (int target = 0; target < 2; target++)
        {
            // Waits up to 30 seconds of 60 steps for a lock. The second target needs a fresh lock,
            // so the wait is repeated for each one before firing.
            for (int i = 0; i < 60 * 30 && !rockets.hasLockGoal; i++) session.Step();
            Assert.True(rockets.hasLockGoal, $"no lock on target {target} from {plane.Object.Position.Describe()}");
            Fire(session);
            Assert.True(rockets.flyToGoal);
            session.Wait(3);
            Assert.False(GoalController.goals![target]!.Active);
        }
        Assert.Equal(2, GoalController.hasGotGoalNum);
        Assert.True(plane.isSuccess);
        Assert.True(GameManager.gameOver);
    }

    [Fact]
    public void A_target_behind_the_camera_is_not_inside_the_reticle()
    {
        using var session = Fighting(new(4.7f, 140, -1500), new(4.7f, 0, 20000));
        session.LiftOff();
        var behind = GoalController.goals![0]!;
        // A negative Z means the point lies behind the camera. Its X and Y may still fall within a
        // reticle as large as the screen, so depth has to be part of the visibility check.
        Assert.True(Camera.Main!.ToScreen(behind.Position).Z < 0);
        Assert.False(RocketManager.isInUIVisible(behind, RocketManager.instance!.reticle!));
        session.Wait(2);
        Assert.False(RocketManager.instance.hasLockGoal);
    }

    [Fact]
    public void An_unlocked_rocket_sinks_into_the_sea_and_explodes_and_comes_round_with_its_full_life()
    {
        // The only target is 60000 away, too far to be locked right after take-off, so the shot
        // below leaves without a goal.
        using var session = Fighting(new Vector3(4.7f, 0, 60000));
        var rockets = RocketManager.instance!;
        session.LiftOff();
        var first = rockets.rockets[0]!;
        Fire(session);
        Assert.False(rockets.flyToGoal);
        Assert.True(first.Active);
        float startY = first.Position.Y;
        session.Wait(1);
        Assert.InRange(startY - first.Position.Y, 45, 55);
        session.Wait(3);
        Assert.False(first.Active);
        Assert.Equal(1, rockets.currentRocket);
        // The spent rocket keeps its reduced life while it waits in the pool, which makes the full
        // value after reuse proof of a reset.
        float spent = first.Get<RocketMove>().lifeTime;
        Assert.True(spent < RocketMove.Life);
        // Slots 1 to 9 are fired in turn, four seconds apart so that each rocket is gone before
        // the next. The index then wraps from 9 to 0, and the eleventh shot takes the first rocket
        // again.
        for (int i = 1; i < 10; i++)
        {
            Fire(session);
            session.Wait(4);
        }
        Assert.Equal(0, rockets.currentRocket);
        Fire(session);
        session.Step();
        Assert.True(first.Active);
        Assert.InRange(first.Get<RocketMove>().lifeTime, RocketMove.Life - 0.1f, RocketMove.Life);
    }
}
