namespace Tolvaro.Tests.Runtime;

public sealed class DeterminismTests
{
    /// <summary>A little game: the mouse steers a point that wanders by the rules' dice.</summary>
    sealed class Wanderer : Behaviour
    {
        public List<string> Trace { get; } = [];

        protected override void OnFrame()
        {
            var push = Input.MouseHeld ? Input.Mouse / 100 : Vector2.Zero;
            Object.Position += new Vector3(Dice.Rules.Between(-1, 1) + push.X, Dice.Rules.Whole(0, 3), push.Y);
            _ = Dice.Looks.Between(0, 1); // only seen, so it may be drawn as often as the look wants
            if (Clock.Every(10)) Trace.Add(Object.Position.ToString("F4", System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    static List<string> Play(int seed)
    {
        var wanderer = new Wanderer();
        using var session = SceneFixture.Open(() => [new SceneObject("w", wanderer)], seed);
        session.Drag(new(10, 10), new(400, 300), frames: 30);
        session.Step(60);
        session.Click(new Vector2(200, 100));
        session.Step(40);
        return wanderer.Trace;
    }

    [Fact]
    public void One_seed_and_one_input_give_one_game()
    {
        var first = Play(7);
        Assert.Equal(first, Play(7));
        Assert.NotEqual(first, Play(8));
        Assert.True(first.Count > 10);
    }
}
