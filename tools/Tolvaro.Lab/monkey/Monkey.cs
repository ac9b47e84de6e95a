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

    /// <summary>And at least this much game time, seconds.</summary>
    const int StuckSeconds = 10;

    readonly int seed;
    readonly string start;
    readonly Random dice;
    readonly List<MonkeyFault> faults = [];
    readonly HashSet<string> seen = [], visited = [];
    Session session;
    Session? current;
    IReadOnlyDictionary<string, object> lastFlushed = new Dictionary<string, object>();
    bool lastHost;
    int step, errorsSeen, stepsWithoutWay;
    long frameWithWay;
    bool toldStuck;

    /// <summary>Kills and restarts in every run so far, for the report.</summary>
    public static int Kills => kills;

    static int kills;

    /// <summary>Flushes in every run so far that paid for something, each audited.</summary>
    public static int Payments => payments;

    static int payments;
    string lastScene = "";

    Monkey(int seed, string start)
    {
        this.seed = seed;
        this.start = start;
        // The player's own choices come from a generator of its own, so that the game's draws stay the game's.
        dice = new Random(seed * 7919 + start.Sum(letter => letter * 31));
        if (OnDisk(seed))
        {
            folder = Path.Combine(Path.GetTempPath(), $"tolvaro-monkey-{Environment.ProcessId}-{seed}-{start}");
            LayDown(Profiles.For(seed));
        }
        session = Begin(Profiles.For(seed), seed, new SessionOptions().Start);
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
            {
                Watchdog.Watch($"seed {seed}  start {start}  step {monkey.step}  in {monkey.session.Stage.Scene.Name}");
                if (!monkey.Play()) break;
            }
        }
        finally
        {
            Watchdog.Rest();
            monkey.session.Dispose();
            monkey.EndDisk();
        }
        visited = monkey.visited;
        return monkey.faults;
    }

    /// <param name="profile">What the last flush that held left: the start finds it, on the disk when the run keeps one.</param>
    Session Begin(IReadOnlyDictionary<string, object> profile, int sessionSeed, DateTime clock)
    {
        if (folder != null) profile = FromDisk(profile);
        var options = new SessionOptions { Seed = sessionSeed, Profile = profile, WithHost = seed % 5 != 4, Start = clock, Disk = folder != null ? Write : null };
        var next = current = new Session(options);
        next.AfterFrame = () =>
        {
            if (killAt is { } kill && next.Frames >= kill.Frame) throw new KilledNow();
        };
        (errorsSeen, stepsWithoutWay, frameWithWay) = (0, 0, 0);
        (lastFlushed, lastHost) = (profile, false);
        // A flush the disk refused is a moment too: what the next write holds may have been played across several.
        if (folder == null) next.Flushed += Audit;
        try
        {
            Watchdog.Watch($"seed {seed}  start {start}  step {step}  opening {start}");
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
        catch (KilledNow)
        {
            var later = killAt!.Value.Later;
            killAt = null;
            Kill(later);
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
            session = Begin(saved, seed + step, session.Now);
        }
        return true;
    }

    /// <summary>
    /// Ends the game as a power cut would, between two flushes or at one, and starts it again later on what the last flush
    /// left: it must come back with every plane, upgrade and balance as saved.
    /// </summary>
    void Kill(TimeSpan later)
    {
        var saved = session.Saved;
        var clock = session.Now + later;
        Trace?.Invoke($"   killed at frame {session.Frames}, started again {later.TotalMinutes:0} minutes later");
        session.Dispose();
        if (folder != null && dice.Next(2) == 0) TornWrite();
        session = Begin(saved, seed + step, clock);
        Interlocked.Increment(ref kills);
        foreach (var difference in Restored.Differences(saved, Platform.HasHost)) Fault("lost on a restart", difference);
    }

    /// <summary>Every flush is a moment that a kill comes back to; what it saved must hold whole purchases only.</summary>
    void Audit(IReadOnlyDictionary<string, object> saved)
    {
        bool inFlight = GameManager.instance is { } flight && flight.Object.IsLive;
        // A scene started by itself, as a developer starts it, keeps the balances in the game's own keys until the entry
        // scene connects the host; across that change the two flushes count different purses.
        if (Platform.HasHost == lastHost)
        {
            foreach (var problem in Ledger.Problems(lastFlushed, saved, Platform.HasHost, inFlight)) Fault("half a purchase", problem);
            if (Ledger.Balance(saved, gold: true, lastHost) < Ledger.Balance(lastFlushed, gold: true, lastHost)
                || Ledger.Balance(saved, gold: false, lastHost) < Ledger.Balance(lastFlushed, gold: false, lastHost))
                Interlocked.Increment(ref payments);
        }
        (lastFlushed, lastHost) = (saved, Platform.HasHost);
    }

    /// <param name="what">What the fault is about, when its detail holds figures that change from step to step.</param>
    void Fault(string kind, string detail, string? what = null)
    {
        // A fault is told once a run, at its first step.
        if (!seen.Add(kind + (what ?? detail))) return;
        string scene = current?.Stage.Scene.Name ?? "";
        faults.Add(new(seed, start, step, scene, kind, detail));
    }
}
