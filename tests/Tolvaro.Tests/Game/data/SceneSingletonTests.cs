namespace Tolvaro.Tests.Game.data;

public class SceneSingletonTests
{
    sealed class Probe : SceneSingleton<Probe>;

    /// <summary>Registers itself first, then does its own creation step, as the tutorial manager does.</summary>
    sealed class Steps : SceneSingleton<Steps>
    {
        public int step = 5;

        protected override void OnCreate()
        {
            RegisterInstance();
            step = -1;
        }
    }

    [Fact]
    public void The_first_live_object_is_the_instance_and_any_destroyed_one_clears_it()
    {
        using var session = DataFixture.Session();
        session.Open(DataFixture.Scene);
        Assert.Null(Probe.instance);
        var first = Scene.Current.Add(new SceneObject("first", new Probe()));
        var second = Scene.Current.Add(new SceneObject("second", new Probe()));
        Assert.Same(first.Get<Probe>(), Probe.instance);
        Assert.Contains((LogLevel.Warning, "first instance should be singleton!"), session.Logged);
        Assert.True(second.IsLive); // left alive and unregistered

        second.Destroy();
        session.Step();
        Assert.Null(Probe.instance);
        Assert.True(first.IsLive);

        var third = Scene.Current.Add(new SceneObject("third", new Probe(), new Steps()));
        Assert.Same(third.Get<Probe>(), Probe.instance);
        Assert.Equal(-1, Steps.instance!.step);
        // A new scene ends them all: none in between, the new one afterwards.
        session.Open(DataFixture.Scene);
        Assert.Null(Probe.instance);
    }
}
