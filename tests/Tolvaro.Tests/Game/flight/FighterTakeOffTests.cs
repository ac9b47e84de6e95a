/*
 * Flies the fighter off its deck with and without the lift-off gesture, then checks how the boost
 * changes its speed. Each test opens a session on a medal task, drives it with keys, waits or
 * LiftOff, and reads the plane's flags and the static GameManager state. Values that matter only
 * during the flight are sampled in AfterFrame handlers, which have to be attached before the call
 * that runs the frames.
 */
namespace Tolvaro.Tests.Game.flight;

public class FighterTakeOffTests
{
    [Fact]
    public void The_deck_run_leaves_the_lift_off_zone_near_103_m_s_and_hands_over_near_z_500_at_120_m()
    {
        using var session = FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattleCollectMedal, goals: [new(0, 1000, 20000)]));
        var plane = FighterFixture.Plane;
        Assert.Equal(FighterFixture.Start.Z, plane.Object.Position.Z, 1);
        Assert.Equal(352, plane.Object.Angles.Y, 1);
        float exitTime = 0, exitSpeed = 0, time = 0;
        session.AfterFrame += () =>
        {
            time += Clock.FrameTime;
            // Zero stands for not yet recorded. Time has already grown when it is tested, so only
            // the first frame past the zone is kept.
            if (exitTime == 0 && plane.isExitRunway) (exitTime, exitSpeed) = (time, plane.fly_speed);
        };
        session.LiftOff();
        Assert.True(plane.isControlled, "the take-off never ended");
        Assert.InRange(exitTime, 4.6f, 5.2f);
        Assert.InRange(exitSpeed, 97, 109);
        Assert.InRange(plane.Object.Position.Z, 400, 600);
        Assert.InRange(plane.Object.Position.Y, 110, 145); // the lift-off zone's length sets how much of the climb is made in it
        Assert.False(plane.isOnRunway);
        Assert.False(GameManager.gameOver);
    }

    [Fact]
    public void Without_the_gesture_the_fighter_dives_and_rocks_into_the_sea()
    {
        using var session = FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattleCollectMedal, goals: [new(0, 1000, 20000)]));
        var plane = FighterFixture.Plane;
        bool rockedLeft = false, rockedRight = false;
        session.AfterFrame += () =>
        {
            // Angles wrap at 360, so a roll of 10 degrees one way reads 10 and the other way reads
            // 350. Rolls within 5 degrees of level count for neither side.
            float z = plane.Object.Angles.Z;
            if (z is > 5 and < 90) rockedLeft = true;
            if (z is > 270 and < 355) rockedRight = true;
        };
        session.Wait(15);
        Assert.True(plane.isExitRunway);
        Assert.False(plane.isFlySuccess);
        Assert.True(rockedLeft && rockedRight, "no rocking");
        Assert.True(GameManager.gameOver);
        Assert.Equal(GameManager.FailReason.PlaneDestroy, GameManager.instance!.failReason);
    }

    [Fact]
    public void A_gesture_before_the_lift_off_zone_is_not_taken()
    {
        using var session = FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattleCollectMedal, goals: [new(0, 1000, 20000)]));
        var plane = FighterFixture.Plane;
        // The run takes over 4.6 s to leave the zone, so this press is over long before that.
        session.Hold(1.5f, Key.Space);
        Assert.False(plane.isWillFly);
        Assert.False(plane.isFlySuccess);
    }

    [Fact]
    public void The_boost_raises_the_speed_50_a_second_to_the_top_and_letting_go_lowers_it_15_a_second_to_50()
    {
        using var session = FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattleCollectMedal, goals: [new(0, 1000, 20000)]));
        var plane = FighterFixture.Plane;
        session.LiftOff();
        session.Wait(3);
        float before = plane.showSpeed;
        Assert.InRange(FighterFixture.TopSpeed - before, 40, 50);
        session.Hold(0.5f, Key.Space);
        // Half a second at 50 a second adds about 25.
        Assert.InRange(plane.showSpeed - before, 20, 28);
        // At most 30 is still missing, which takes 0.6 s, so the rest of the hold shows that the
        // speed stops at the top.
        session.Hold(3, Key.Space);
        Assert.InRange(plane.showSpeed, FighterFixture.TopSpeed - 0.3f, FighterFixture.TopSpeed); // one frame let go after the hold
        session.Wait(2);
        // Two seconds at 15 a second take off about 30.
        Assert.InRange(FighterFixture.TopSpeed - plane.showSpeed, 28, 32);
        session.Wait(10);
        Assert.Equal(50, plane.showSpeed, 1);
        Assert.False(GameManager.gameOver);
    }
}
