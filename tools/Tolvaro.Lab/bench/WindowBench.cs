using System.Diagnostics;

namespace Tolvaro.Lab;

/// <summary>
/// The figures taken in the real window from outside the game's process: each place reached as a player reaches it,
/// with the mouse and keys, and measured over some seconds of play while the game steps and presents its pictures.
/// </summary>
sealed class WindowBench(Layout layout, Action<string> told)
{
    /// <summary>Real seconds over which each place is measured.</summary>
    const double Measured = 6;

    const int Starts = 3;

    /// <summary>How far the settled home page may drift and still be the home page, and how far a changed screen is from it.</summary>
    const double SameScreen = 0.1, OtherScreen = 0.2;

    public static IReadOnlyDictionary<string, object> Profile => Bench.Settled(DateTime.Now);

    /// <summary>The places measured, each in a game launched for it; a flying one also gives the most memory it held as <c>peak_mb</c>.</summary>
    public IReadOnlyList<(string Name, Func<string, string, IEnumerable<(string, double)>> Measure)> Parts =>
    [
        ("home_ready", (game, build) => [("home_ready_ms", HomeReady(game))]),
        ("home", Home),
        ("hangar", Hangar),
        ("tasks", Tasks),
        ("sea", (game, build) => Sea(game, build, Bench.Width, Bench.Height, "")),
        ("airliner", Airliner),
        ("city", City),
        ("sea_1080", (game, build) => Sea(game, build, 1920, 1080, "_1080")),
    ];

    /// <summary>Every window figure of one build, in a fixed order; of a figure given by several parts, the largest.</summary>
    public IEnumerable<(string Name, double Value)> All(string game, string build)
    {
        var figures = new Dictionary<string, double>();
        foreach (var (_, measure) in Parts) Merge(figures, measure(game, build));
        return figures.Select(figure => (figure.Key, figure.Value));
    }

    public static void Merge(Dictionary<string, double> figures, IEnumerable<(string Name, double Value)> more)
    {
        foreach (var (name, value) in more) figures[name] = figures.TryGetValue(name, out double had) ? Math.Max(had, value) : value;
    }

    PlayedGame Launch(string game, int width = Bench.Width, int height = Bench.Height, string? scene = null) =>
        new(game, width, height, Profile, layout.Seed, scene);

    IEnumerable<(string, double)> Rate(string name, Rate rate)
    {
        yield return ($"{name}_cpu_ms", rate.CpuMs);
        yield return ($"{name}_wall_ms", rate.WallMs);
    }

    void Kept(PlayedGame game, string name) => told($"# {name}: {game.Keep(name)}");

    /// <summary>The home page at rest, once it has settled, and the memory it holds then.</summary>
    IEnumerable<(string, double)> Home(string game, string build)
    {
        using var played = Launch(game);
        played.AwaitScene(PlaneShowScene.Name);
        Thread.Sleep(4000);
        double memory = played.MemoryMb.Now;
        var rate = played.Measure(Measured);
        Kept(played, $"{build}-home");
        return [.. Rate("home", rate), ("home_mb", memory)];
    }

    /// <summary>The hangar at rest, after Play.</summary>
    IEnumerable<(string, double)> Hangar(string game, string build)
    {
        using var played = Launch(game);
        played.AwaitScene(PlaneShowScene.Name);
        Thread.Sleep(1500);
        played.Click(layout.Play);
        played.AwaitGameTime(3);
        var rate = played.Measure(Measured);
        Kept(played, $"{build}-hangar");
        return Rate("hangar", rate);
    }

    /// <summary>From launch to the task choice the player's way, Play and the task button, with its globe turned to the first card.</summary>
    void ToTaskChoice(PlayedGame played)
    {
        played.AwaitScene(PlaneShowScene.Name);
        played.AwaitGameTime(1.5);
        played.Click(layout.Play);
        played.AwaitGameTime(2.5);
        played.Click(layout.Tasks);
        played.AwaitScene(Loading.TaskPreviewLevelName);
        played.AwaitGameTime(2.5);
    }

    /// <summary>The task choice on its first card, through Play and the task button, once the globe has turned to it.</summary>
    IEnumerable<(string, double)> Tasks(string game, string build)
    {
        using var played = Launch(game);
        ToTaskChoice(played);
        played.AwaitGameTime(1.5);
        var rate = played.Measure(Measured);
        Kept(played, $"{build}-tasks");
        return Rate("tasks", rate);
    }

    /// <summary>The fighter launched from the carrier by holding the view through the deck run, then in steady flight over the sea.</summary>
    IEnumerable<(string, double)> Sea(string game, string build, int width, int height, string suffix)
    {
        using var played = Launch(game, width, height, FighterScene.Name);
        played.AwaitScene(FighterScene.Name);
        played.AwaitGameTime(1);
        played.Press(Layout.DeckRun);
        played.AwaitGameTime(9);
        played.Release();
        played.AwaitGameTime(1.5);
        var rate = played.Measure(Measured);
        Kept(played, $"{build}-sea{suffix}");
        double peak = played.MemoryMb.Peak;
        return [.. Rate("sea", rate).Select(figure => (figure.Item1 + suffix, figure.Item2)), ("peak_mb" + suffix, peak)];
    }

    /// <summary>The airliner from the island's runway: full throttle with the rod and the nose held up with S, measured as it climbs out.</summary>
    IEnumerable<(string, double)> Airliner(string game, string build)
    {
        using var played = Launch(game, scene: AirlinerScene.Name);
        played.AwaitScene(AirlinerScene.Name);
        played.AwaitGameTime(1.5);
        played.Drag(layout.Grip, layout.FullThrottle);
        // Held long enough to lift off, and let go before the nose points at the sky.
        played.Key("s", down: true);
        played.AwaitGameTime(19);
        played.Key("s", down: false);
        var rate = played.Measure(Measured);
        Kept(played, $"{build}-airliner");
        return [.. Rate("airliner", rate), ("peak_mb", played.MemoryMb.Peak)];
    }

    /// <summary>
    /// London's runway reached the player's way: Play, the task button, the card from London swiped to the middle, Start;
    /// measured while the airliner rolls with full throttle and the town in view.
    /// </summary>
    IEnumerable<(string, double)> City(string game, string build)
    {
        using var played = Launch(game);
        ToTaskChoice(played);
        for (int swipe = 0; swipe < Math.Abs(layout.Swipes); swipe++)
        {
            if (layout.Swipes > 0) played.Drag(Layout.Swipe(0.65f), Layout.Swipe(0.35f));
            else played.Drag(Layout.Swipe(0.35f), Layout.Swipe(0.65f));
            played.AwaitGameTime(1);
        }
        played.Click(layout.Start);
        played.AwaitScene(AirlinerScene.Name);
        played.AwaitGameTime(2);
        played.Drag(layout.Grip, layout.FullThrottle);
        played.AwaitGameTime(0.5);
        var rate = played.Measure(Measured);
        Kept(played, $"{build}-city");
        return [.. Rate("city", rate), ("peak_mb", played.MemoryMb.Peak)];
    }

    /// <summary>
    /// From launch to the first picture of the settled home page after which a click on Play is honoured: the window is
    /// grabbed over and over and compared with the home page as it stands once settled, and Play is clicked as soon as
    /// it shows; a click that does not bring the hangar was too early. The median of a few starts.
    /// </summary>
    double HomeReady(string game)
    {
        Bitmap settled;
        using (var first = Launch(game))
        {
            first.AwaitScene(PlaneShowScene.Name);
            Thread.Sleep(5000);
            settled = first.Grab();
        }
        var times = new double[Starts];
        for (int start = 0; start < Starts; start++) times[start] = ReadyOnce(game, settled);
        Array.Sort(times);
        return times[Starts / 2];
    }

    double ReadyOnce(string game, Bitmap settled)
    {
        using var played = Launch(game);
        _ = played.Window;
        while (played.Milliseconds < 30_000)
        {
            double before = played.Milliseconds;
            var shown = played.Grab();
            double seen = (before + played.Milliseconds) / 2;
            if (PlayedGame.Difference(shown, settled) > SameScreen) continue;
            played.Click(layout.Play);
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < 1.5)
                if (PlayedGame.Difference(played.Grab(), settled) > OtherScreen) return seen;
        }
        throw new TimeoutException("The home page did not take a click within 30 s.");
    }
}
