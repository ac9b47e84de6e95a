/*
 * Times launches of the built game as a separate process by polling the log it writes. StartMs
 * takes the median of several StartOnce runs, each on its own temporary profile, and StartOnce
 * asks Shown whether the home page's line has appeared. A game that exits early or exceeds 30
 * seconds raises an exception, so no median is given.
 */
using System.Diagnostics;

namespace Tolvaro.Lab;

static partial class Bench
{
    const int Starts = 3;
    const string HomeShown = $"\"{PlaneShowScene.Name}\" is on the screen";

    /// <summary>
    /// From launching the built game on a new profile until the home page is on the screen, as its log tells it; the
    /// median of a few starts, the first of which also fills the system's file cache.
    /// </summary>
    static double StartMs(string game)
    {
        var times = new double[Starts];
        for (int i = 0; i < Starts; i++) times[i] = StartOnce(game);
        Array.Sort(times);
        // With three sorted times, index 3 / 2 = 1 is the middle one.
        return times[Starts / 2];
    }

    static double StartOnce(string game)
    {
        string profile = Directory.CreateTempSubdirectory("tolvaro-bench-").FullName;
        string log = Path.Combine(profile, "tolvaro.log");
        var launch = new ProcessStartInfo(game, ["--profile", profile, "--window", $"{Width}x{Height}"]) { RedirectStandardError = true, RedirectStandardOutput = true };
        long start = Stopwatch.GetTimestamp();
        using var process = Process.Start(launch) ?? throw new InvalidOperationException($"{game} does not start.");
        try
        {
            while (!Shown(log))
            {
                if (process.HasExited) throw new InvalidOperationException($"The game ended ({process.ExitCode}) before its home page: {process.StandardError.ReadToEnd()}");
                if (Stopwatch.GetElapsedTime(start).TotalSeconds > 30) throw new TimeoutException("The home page did not show within 30 s.");
                Thread.Sleep(2);
            }
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        finally
        {
            // Reached on success too, as the game is still running then; waiting for its exit lets
            // go of its files before the profile is deleted.
            process.Kill();
            process.WaitForExit();
            Directory.Delete(profile, recursive: true);
        }
    }

    static bool Shown(string log)
    {
        try
        {
            // Sharing write and delete access lets the log be read while the game holds it open
            // for writing.
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Contains(HomeShown, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            // A log not yet created also lands here, so the caller polls again.
            return false;
        }
    }
}
