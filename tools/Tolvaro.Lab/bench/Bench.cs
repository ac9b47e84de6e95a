using System.Diagnostics;

namespace Tolvaro.Lab;

/// <summary>
/// Times the game where a player feels it: starting, loading a flight, opening a window, one step of flight and one
/// picture of each kind of place, and watches memory over many flights. Every figure is printed as <c>name value</c>,
/// one to a line, so that a script can read them.
/// </summary>
static partial class Bench
{
    /// <summary>The size that the figures are asked for at.</summary>
    public const int Width = 1280, Height = 768;

    /// <summary>Pictures drawn for each frame figure; the median is kept, so that one slow picture does not decide it.</summary>
    const int FramesTimed = 30;

    public static int Run(string game, int flights, Action<string, double> report)
    {
        report("start_ms", StartMs(game));
        using var view = new OffscreenView(Width, Height);
        report("frame_empty_ms", FrameEmpty(view));
        report("load_ms", LoadMs(view));
        report("window_ms", WindowMs(view));
        var (step, alloc) = Steps();
        report("step_us", step);
        report("alloc_bytes_per_step", alloc);
        report("frame_sea_ms", FrameSea(view));
        report("frame_hangar_ms", FrameHangar(view));
        report("frame_city_ms", FrameCity(view));
        foreach (var (name, value) in FlightsApart(flights)) report(name, value);
        return 0;
    }

    /// <summary>
    /// The flights are flown by a lab of their own, so that the memory it reports is what a game that only plays holds,
    /// and not what the bench's other measures left behind.
    /// </summary>
    static IEnumerable<(string, double)> FlightsApart(int flights)
    {
        var apart = new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--only-flights", "--flights", flights.ToString(System.Globalization.CultureInfo.InvariantCulture)]) { RedirectStandardOutput = true };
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
        report("peak_mb", peak);
        return 0;
    }

    /// <summary>The median time of drawing the stage as it stands.</summary>
    static double Frame(OffscreenView view, Session session)
    {
        view.Draw(session.Stage); // uploads whatever is new, as the first picture of a scene does
        var times = new double[FramesTimed];
        for (int i = 0; i < FramesTimed; i++)
        {
            long start = Stopwatch.GetTimestamp();
            view.Draw(session.Stage);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[FramesTimed / 2];
    }

    static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
