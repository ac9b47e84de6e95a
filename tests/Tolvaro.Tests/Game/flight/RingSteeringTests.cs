/*
 * Pushes a fighter on autopilot off its ring course with one key, checks that the flag rises on
 * that side and not on the other, then lets go and checks that it levels out and returns by
 * itself.
 */
namespace Tolvaro.Tests.Game.flight;

public class RingSteeringTests
{
    [Theory]
    [InlineData(Key.A, true)]
    [InlineData(Key.D, false)]
    public void Steering_off_the_course_raises_the_wall_on_that_side_and_letting_go_levels_out_and_steers_back(Key key, bool left)
    {
        const int path = 1;
        using var session = FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattlePassRing, path: path),
            texts => texts[RingController.PathName(path)] = Tolvaro.Content.Tables.TextTables.Read(RingController.PathName(path)));
        var plane = FighterFixture.Plane;
        session.LiftOff();
        // Gives the course up to 1800 frames, 30 seconds at 60 a second, and stops as soon as the
        // cursor leaves 0.
        for (int i = 0; i < 30 * 60 && plane.cursor == 0; i++) session.Step();
        Assert.True(plane.cursor > 0, "the course never began");
        Assert.True(plane.isAutoFly);

        session.Hold(3, key);
        Assert.False(plane.isAutoFly);
        Assert.True(plane.planeDis > plane.maxDis, $"only {plane.planeDis} m off the path");
        Assert.Equal((left, !left), (plane.hasGetLeft, plane.hasGetRight));
        float drifted = plane.planeDis;

        // The bank comes back to level; the fighter then flies on by itself and, off the path, steers back to it.
        session.Wait(8);
        Assert.False(plane.isTurn);
        Assert.Equal(0, plane.Object.Angles.Z);
        // The eight seconds may outlast the course: once the cursor has reached keyCount the
        // distance no longer counts, before that it must be within maxDis.
        Assert.True(plane.cursor >= plane.keyCount || plane.planeDis <= plane.maxDis, $"still {plane.planeDis} m off the path, from {drifted}");
        Assert.False(GameManager.gameOver);
    }
}
