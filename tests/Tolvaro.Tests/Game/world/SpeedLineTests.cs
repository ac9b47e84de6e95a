/*
 * Checks the speed lines against a fighter whose boost, speed, view and lift-off the tests
 * control. Fighting links the view and the lift-off to its own fields, creates the lines from
 * their template and steps once; after that a test changes a field, steps the bench and reads
 * isShow or the scroll.
 */
namespace Tolvaro.Tests.World;

public class SpeedLineTests
{
    sealed class Fighting : IDisposable
    {
        public readonly TestFighter Fighter = new();
        public readonly WorldBench Bench;
        public int View = 1;
        public bool Lifted = true;

        public Fighting()
        {
            Bench = new WorldBench(airliner: false, fighter: Fighter);
            // The links read the fields at each call, so a test's change to Lifted or View is seen
            // from the next step on. They are set before the lines are created and first stepped.
            FighterLink.isFlySuccess = () => Lifted;
            FighterLink.switchVision = () => View;
            Lines = Assets.Create(Effects.SpeedLineTemplate)!.Get<SpeedLine>();
            GameManager.deltaTime = 1 / 60f;
            Bench.Step();
        }

        public SpeedLine Lines { get; }
        public Material Material => Lines.Object.Get<Model>().Material;

        public void Dispose() => Bench.Dispose();
    }

    [Fact]
    public void The_lines_show_while_the_fighter_boosts_outside_the_side_view()
    {
        using var fight = new Fighting();
        var (lines, fighter) = (fight.Lines, fight.Fighter);
        Assert.False(lines.isShow);
        Assert.False(lines.Object.IsLive);

        fighter.isAdd_speed = true;
        fight.Bench.Step();
        Assert.True(lines.isShow && lines.Object.IsLive);

        fight.View = 3;
        fight.Bench.Step();
        Assert.False(lines.isShow);
        fight.View = 2;
        fight.Bench.Step();
        Assert.True(lines.isShow);

        fight.Lifted = false;
        fight.Bench.Step();
        Assert.False(lines.isShow);
        fight.Lifted = true;
        GameManager.gameOver = true;
        fight.Bench.Step(3);
        Assert.False(lines.isShow || lines.Object.IsLive);
    }

    [Fact]
    public void The_lines_stream_past_as_fast_as_the_fighter_flies_and_stand_still_while_hidden()
    {
        using var fight = new Fighting();
        fight.Fighter.isAdd_speed = true;
        fight.Bench.Step();
        var lines = fight.Lines;
        Assert.Equal(fight.Material.TextureScale, lines.ratio);

        // Measures the difference and not the total, as earlier steps have already moved the
        // offset.
        float Scrolled(float speed, int frames)
        {
            fight.Fighter.fly_speed = speed;
            float before = lines.offsety;
            fight.Bench.Step(frames);
            return lines.offsety - before;
        }

        float slow = Scrolled(100, 60), fast = Scrolled(200, 60);
        // Sixty frames make one second, so a speed of 100 gives 5 × 100 × 0.0031 = 1.55 times the
        // vertical ratio.
        Assert.Equal(5 * 100 * lines.ratio.Y * 0.0031f, slow, 1e-3f);
        Assert.Equal(2 * slow, fast, 1e-3f);
        Assert.Equal(new Vector2(0, lines.offsety), fight.Material.TextureOffset);

        fight.Fighter.isAdd_speed = false;
        fight.Bench.Step();
        Assert.Equal(0, Scrolled(200, 60));
    }
}
