using System.Diagnostics;

namespace Tolvaro.Lab;

/// <summary>
/// Times the game where a player feels it. The window figures are taken from outside the game's process, as a player
/// launches and drives it, so that an earlier build can be measured beside this one; loads, windows, steps and memory
/// over many flights are taken inside the lab. Every figure is printed as <c>name value</c>, one to a line.
/// </summary>
static partial class Bench
{
    /// <summary>The size that the figures are asked for at.</summary>
    public const int Width = 1280, Height = 768;

    public static int Run(string game, int flights, Action<string, double> report)
    {
        Console.Error.WriteLine($"# load average {Against.LoadAverage()}");
        RunWindow(game, report);
        RunInside(report);
        foreach (var (name, value) in FlightsApart(flights)) report(name, value);
        Console.Error.WriteLine($"# load average {Against.LoadAverage()}");
        return 0;
    }

    public static int RunWindow(string game, Action<string, double> report)
    {
        foreach (var (name, value) in new WindowBench(Layout.Read(WindowBench.Profile), Console.Error.WriteLine).All(game, "new")) report(name, value);
        return 0;
    }

    public static int RunInside(Action<string, double> report)
    {
        foreach (var (name, value) in Inside()) report(name, value);
        return 0;
    }

    /// <summary>The figures that the lab takes of this build in its own process.</summary>
    public static IEnumerable<(string, double)> Inside()
    {
        var (cold, warm) = Loads();
        yield return ("load_cold_ms", cold);
        yield return ("load_ms", warm);
        using (var view = new OffscreenView(Width, Height)) yield return ("window_ms", WindowMs(view));
        var (step, alloc) = Steps();
        yield return ("step_us", step);
        yield return ("alloc_bytes_per_step", alloc);
    }

    /// <summary>
    /// The flights are flown by a lab of their own, so that the memory it reports is what a game that only plays holds,
    /// and not what the bench's other measures left behind.
    /// </summary>
    static IEnumerable<(string, double)> FlightsApart(int flights)
    {
        var apart = new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--only", "flights", "--flights", flights.ToString(System.Globalization.CultureInfo.InvariantCulture)]) { RedirectStandardOutput = true };
        using var process = Process.Start(apart)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"The flights ended with {process.ExitCode}.");
        foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split(' ');
            yield return (parts[0], double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    public static int RunFlights(int flights, Action<string, double> report)
    {
        var (memory, gpu, peak) = Flights(flights);
        report("memory_growth_mb", memory);
        report("gpu_objects_growth", gpu);
        report("flights_peak_mb", peak);
        return 0;
    }

    static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
