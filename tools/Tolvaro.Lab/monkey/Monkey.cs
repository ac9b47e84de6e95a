namespace Tolvaro.Lab;

/// <summary>
/// A random player. From a profile that its seed chooses, it starts in a scene and, step after step, clicks buttons and
/// places, drags, presses and holds keys, takes the focus away and moves the wall clock, as a careless person at the desk
/// might. After each step it looks for a fault: an exception, a logged error, a value out of its range, or a screen with no
/// way on. One seed, one start scene and one number of steps always play the same game.
/// </summary>
public sealed partial class Monkey
{
    /// <summary>The scenes a run starts in: every scene but the loading stop, which started by itself has nowhere to go.</summary>
    public static IReadOnlyList<string> StartScenes => [.. Library.Catalogue.SceneNames.Where(name => name != Loading.LoadingLevelName).Order(StringComparer.Ordinal)];

    /// <summary>Steps in a row without a button to press, in the same scene, after which the screen has no way on.</summary>
    const int StuckSteps = 40;

    readonly int seed;
    readonly string start;
    readonly Random dice;
    readonly List<MonkeyFault> faults = [];
    readonly HashSet<string> seen = [], visited = [];
    Session session;
    Session? current;
    int step, errorsSeen, stepsWithoutWay;
    string lastScene = "";

    Monkey(int seed, string start)
    {
        this.seed = seed;
        this.start = start;
        // The player's own choices come from a generator of its own, so that the game's draws stay the game's.
        dice = new Random(seed * 7919 + start.Sum(letter => letter * 31));
        session = Begin(Profiles.For(seed), seed);
    }

    /// <summary>Plays <paramref name="steps"/> steps from <paramref name="start"/> and returns what went wrong.</summary>
    public static List<MonkeyFault> Run(int seed, string start, int steps) => Run(seed, start, steps, out _);

    /// <param name="visited">The scenes and the front end's screens that the run came to.</param>
    public static List<MonkeyFault> Run(int seed, string start, int steps, out IReadOnlySet<string> visited)
    {
        var monkey = new Monkey(seed, start);
        try
        {
            for (monkey.step = 1; monkey.step <= steps; monkey.step++)
                if (!monkey.Play()) break;
        }
        finally
        {
            monkey.session.Dispose();
        }
        visited = monkey.visited;
        return monkey.faults;
    }

    Session Begin(IReadOnlyDictionary<string, object> profile, int sessionSeed)
    {
        var options = new SessionOptions { Seed = sessionSeed, Profile = profile, WithHost = seed % 5 != 4 };
        var next = current = new Session(options);
        errorsSeen = 0;
        try
        {
            next.Open(start);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Fault("exception", failure.GetType().Name + ": " + failure.Message);
        }
        return next;
    }

    /// <summary>One step and its checks. False when the run cannot go on.</summary>
    bool Play()
    {
        try
        {
            Act();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Fault("exception", failure.GetType().Name + ": " + failure.Message + " at " + failure.StackTrace?.Split('\n').FirstOrDefault()?.Trim());
            return false;
        }
        Check();
        if (session.Stage.WantsToQuit)
        {
            // The player quit: the game starts again on what it saved, as a person would start it.
            var saved = session.Saved;
            session.Dispose();
            session = Begin(saved, seed + step);
        }
        return true;
    }

    void Fault(string kind, string detail)
    {
        // A fault is told once a run, at its first step.
        if (!seen.Add(kind + detail)) return;
        string scene = current?.Stage.Scene.Name ?? "";
        faults.Add(new(seed, start, step, scene, kind, detail));
    }
}
