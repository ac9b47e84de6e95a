namespace Tolvaro.Tests.Runtime;

/// <summary>A session on a catalogue of one scene made of the given objects.</summary>
static class SceneFixture
{
    public static Session Open(Func<SceneObject[]> scene, int seed = 1)
    {
        var catalogue = new Catalogue();
        catalogue.AddScene("test", scene);
        return new Session(new SessionOptions { Catalogue = catalogue, Seed = seed, WithHost = false }).Open("test");
    }
}

/// <summary>Writes down every step it is given, for tests of the order of steps.</summary>
sealed class Recorder(List<string> diary, string name) : Behaviour
{
    public Recorder? Partner { get; init; }

    protected override void OnCreate() => diary.Add($"{name} create{(Partner == null ? "" : $" sees {Partner.Object.Name}")}");
    protected override void OnFirstFrame() => diary.Add($"{name} first");
    protected override void OnFrame() => diary.Add($"{name} frame {Clock.Frame}");
    protected override void OnLateFrame() => diary.Add($"{name} late {Clock.Frame}");
    protected override void OnDestroyed() => diary.Add($"{name} destroyed");

    public void CallLater(float seconds) => After(seconds, () => diary.Add($"{name} called at {Clock.Frame}"));
}
