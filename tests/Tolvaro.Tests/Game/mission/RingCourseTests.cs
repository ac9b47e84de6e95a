/*
 * Flies ring courses in a simulated session and checks that the path keys alone carry the fighter
 * through the rings, and that a flight out of time fails and can be retried. Each test builds its
 * session with Course, holds boost through FlyCourse and then reads the outcome from the plane,
 * GameManager and RingController. The ring scores and counts are static, so they are read only
 * after Course has set up the flight they belong to.
 */
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.mission;

public class RingCourseTests
{
    static Session Course(int path, float maxTime = 600) =>
        FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattlePassRing, maxTime, path: path),
            texts => texts[RingController.PathName(path)] = Tolvaro.Content.Tables.TextTables.Read(RingController.PathName(path)));

    /// <summary>Boost held from the take-off until the course ends or the limit passes.</summary>
    static void FlyCourse(Session session, float limit = 300)
    {
        session.Stage.Input.SetKey(Key.Space, true);
        // The session runs 60 steps to a second, so the default limit allows 300 * 60 = 18000
        // steps. A flight that never ends falls out of the loop and is caught by the caller's
        // check of hasEnd.
        for (int i = 0; i < limit * 60 && !GameManager.gameOver; i++) session.Step();
        session.Stage.Input.SetKey(Key.Space, false);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void Every_course_is_flown_through_its_rings_by_the_path_alone(int path)
    {
        using var session = Course(path);
        var plane = FighterFixture.Plane;
        Assert.Equal(2 * RingController.ringCount, plane.keyCount);
        float worst = 0;
        session.AfterFrame += () =>
        {
            // Only cursors from 1 to keyCount - 1 are measured, so neither the climb towards the
            // first key nor the stretch after the last one counts as a deviation.
            if (plane.heightCursor > 0 && plane.heightCursor < plane.keyCount)
                worst = MathF.Max(worst, MathF.Abs(plane.Object.Position.Y - plane.keyPoint[plane.heightCursor].Y));
        };
        FlyCourse(session);
        Assert.True(plane.hasEnd, $"course {path} not ended, at {plane.Object.Position.Describe()} key {plane.cursor}/{plane.keyCount}");
        Assert.True(plane.isSuccess);
        Assert.Equal(RingController.ringCount, RingController.hasGoByCount);
        float mean = RingController.rate.Average();
        Assert.Equal(mean, RingController.hit_rate, 4);
        Assert.True(RingController.rate.Count(r => r > RingController.MinScore) >= RingController.ringCount / 3,
            $"course {path}: scores {string.Join(' ', RingController.rate.Select(r => r.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)))}");
        Assert.True(worst < 400, $"course {path}: height off the path by {worst} m");
    }

    [Fact]
    public void A_course_flown_too_slowly_ends_as_not_enough_time_and_the_retry_flies_it_again()
    {
        using var session = Course(1, maxTime: 10);
        var plane = FighterFixture.Plane;
        FlyCourse(session);
        Assert.True(plane.hasEnd);
        Assert.False(plane.isSuccess);
        Assert.Equal(GameManager.FailReason.TimeNotEnough, GameManager.instance!.failReason);
        Assert.Equal(3, GameManager.instance.battleCamera!.switchVision);
        session.Wait(3);
        GameManager.instance.Retry();
        session.Step();
        // The retry must clear static ring state and reset the same plane object in place, since
        // the reference taken before the failure is read again below.
        Assert.Equal(0, RingController.hasGoByCount);
        Assert.All(RingController.rate, r => Assert.Equal(RingController.MinScore, r));
        Assert.All(GameManager.instance.ringCtrl!.rings, ring => Assert.True(ring.Active));
        Assert.Equal(FighterTags.TargetRing, GameManager.instance.ringCtrl.rings[0].Tag);
        Assert.Equal((0, 0), (plane.cursor, plane.heightCursor));
        Assert.False(plane.hasEnd);
    }
}
