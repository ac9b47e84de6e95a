using System.Diagnostics;

namespace Tolvaro.Lab;

/// <summary>
/// Watches the random player from a thread of its own: a step, or the opening of a scene, that has not returned after
/// <see cref="Limit"/> will never return, and nothing on the game's thread can say so. The watchdog says what was under
/// way, with its seed and step, and ends the process with <see cref="HangCode"/>.
/// </summary>
static class Watchdog
{
    /// <summary>Far beyond the slowest step seen, a scene's loading included, on a machine shared with others.</summary>
    public static TimeSpan Limit { get; set; } = TimeSpan.FromSeconds(90);

    public const int HangCode = 3;

    static readonly Lock gate = new();
    static long startedAt; // Stopwatch ticks; 0 while nothing is watched
    static string doing = "";
    static Thread? thread;

    /// <summary>From now on, what is under way; the time starts again.</summary>
    public static void Watch(string what)
    {
        lock (gate)
        {
            (startedAt, doing) = (Stopwatch.GetTimestamp(), what);
            thread ??= Start();
        }
    }

    public static void Rest()
    {
        lock (gate) startedAt = 0;
    }

    static Thread Start()
    {
        var watcher = new Thread(Look) { IsBackground = true, Name = "monkey watchdog" };
        watcher.Start();
        return watcher;
    }

    static void Look()
    {
        while (true)
        {
            Thread.Sleep(500);
            string? hung = null;
            lock (gate)
                if (startedAt != 0 && Stopwatch.GetElapsedTime(startedAt) > Limit) hung = doing;
            if (hung == null) continue;
            Console.Out.WriteLine($"  {hung}: hang: did not return in {Limit.TotalSeconds:0} s");
            // A step that crawls rather than stops shows here: work heaped up on the pool, or collection after collection.
            Console.Out.WriteLine($"  pool threads {ThreadPool.ThreadCount}, work waiting {ThreadPool.PendingWorkItemCount}, "
                + $"full collections {GC.CollectionCount(GC.MaxGeneration)}, paused {GC.GetTotalPauseDuration().TotalSeconds:0.0} s in collections");
            Console.Out.WriteLine("steps unknown, faults 1 (a hang)");
            Console.Out.Flush();
            Environment.Exit(HangCode);
        }
    }
}
