using System.Diagnostics;
using System.Globalization;

namespace Tolvaro.Lab;

/// <summary>
/// A built game launched as a player launches it, in its own window on a throwaway profile, and watched from outside:
/// its processor time and memory from the system, its pictures counted by the graphics driver as they are handed to the
/// display, and its window driven with the X server's mouse and keys. It knows nothing of the bench, so any build of the
/// game can be measured the same way.
/// </summary>
public sealed partial class PlayedGame : IDisposable
{
    readonly Process process;
    readonly string profile, pictures;
    readonly long launched = Stopwatch.GetTimestamp();

    public PlayedGame(string game, int width, int height, IReadOnlyDictionary<string, object> stored, int seed, string? scene = null)
    {
        (Width, Height) = (width, height);
        profile = Directory.CreateTempSubdirectory("tolvaro-bench-").FullName;
        File.WriteAllBytes(Path.Combine(profile, "profile.json"), ProfileJson.Write(stored));
        pictures = Directory.CreateDirectory(Path.Combine(profile, "driver")).FullName;
        var start = new ProcessStartInfo(game, ["--profile", profile, "--window", $"{width}x{height}", "--seed", seed.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        if (scene != null) start.ArgumentList.Add("--scene");
        if (scene != null) start.ArgumentList.Add(scene);
        // The software renderer's own counter writes one line for every picture presented; nothing of it is drawn.
        start.Environment["GALLIUM_HUD"] = "fps";
        start.Environment["GALLIUM_HUD_VISIBLE"] = "false";
        start.Environment["GALLIUM_HUD_PERIOD"] = "0";
        start.Environment["GALLIUM_HUD_DUMP_DIR"] = pictures;
        process = Process.Start(start) ?? throw new InvalidOperationException($"{game} does not start.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) => { if (line.Data != null) Console.Error.WriteLine($"#   game: {line.Data}"); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Since the launch.</summary>
    public double Milliseconds => Stopwatch.GetElapsedTime(launched).TotalMilliseconds;

    /// <summary>The window, once it is on the screen.</summary>
    public string Window => window ??= X.Text($"search --sync --onlyvisible --pid {process.Id}").Split('\n')[0];

    string? window;

    /// <summary>Processor time of every thread of the process so far, the ended ones too, in milliseconds.</summary>
    public double CpuMs => ProcessorMs(File.ReadAllText($"/proc/{process.Id}/stat"));

    /// <summary>User and system time from a process's status line, in milliseconds.</summary>
    public static double ProcessorMs(string stat)
    {
        // The fields after the command's name, which is in brackets and may hold spaces and brackets: utime and stime
        // are the 14th and 15th of the line.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        long ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return ticks * 1000.0 / TicksPerSecond;
    }

    /// <summary>Pictures presented so far.</summary>
    public long Pictures
    {
        get
        {
            string file = Path.Combine(pictures, "fps");
            if (!File.Exists(file)) return 0;
            using var reader = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var buffer = new byte[1 << 16];
            long lines = 0;
            for (int read; (read = reader.Read(buffer)) > 0;) lines += buffer.AsSpan(0, read).Count((byte)'\n');
            return lines;
        }
    }

    /// <summary>Resident memory now, and the most it has held, in MB.</summary>
    public (double Now, double Peak) MemoryMb
    {
        get
        {
            double now = 0, peak = 0;
            foreach (string line in File.ReadLines($"/proc/{process.Id}/status"))
            {
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) now = Kilobytes(line) / 1024;
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = Kilobytes(line) / 1024;
            }
            return (now, peak);
        }
    }

    static double Kilobytes(string line) => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);

    public bool HasExited => process.HasExited;

    /// <summary>Whether the game's log has said this, as it does when a scene's first picture is shown.</summary>
    public bool Logged(string text)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(Path.Combine(profile, "tolvaro.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Waits until the scene's first picture has been shown, as the game's log tells it.</summary>
    public void AwaitScene(string scene, double seconds = 60)
    {
        var clock = Stopwatch.StartNew();
        while (!Logged($"\"{scene}\" is on the screen"))
        {
            if (process.HasExited) throw new InvalidOperationException($"The game ended ({process.ExitCode}) before \"{scene}\" showed.");
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"\"{scene}\" did not show within {seconds} s.");
            Thread.Sleep(20);
        }
    }

    /// <summary>
    /// Waits until at least this much game time has passed. The game steps in real time while it draws 15 pictures a
    /// second or more, and at most four steps of 1/60 s a picture when it draws fewer, so on a busy machine its clock
    /// falls behind the wall's; it is read from the pictures presented.
    /// </summary>
    public void AwaitGameTime(double seconds)
    {
        const double Behind = 4 * Stage.FrameLength; // game seconds a picture, at most
        long start = Stopwatch.GetTimestamp(), shown = Pictures;
        while (Math.Min(Stopwatch.GetElapsedTime(start).TotalSeconds, (Pictures - shown) * Behind) < seconds)
        {
            if (process.HasExited) throw new InvalidOperationException($"The game ended ({process.ExitCode}).");
            Thread.Sleep(50);
        }
    }

    /// <summary>What the game did over some seconds of real time: processor and wall time per picture presented.</summary>
    public Rate Measure(double seconds, Action? meanwhile = null)
    {
        double cpu = CpuMs;
        long shown = Pictures;
        long start = Stopwatch.GetTimestamp();
        var task = meanwhile == null ? null : Task.Run(meanwhile);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        double wall = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long pictures = Pictures - shown;
        double used = CpuMs - cpu;
        task?.Wait();
        if (pictures <= 0) throw new InvalidOperationException($"No picture was counted in {seconds} s: the count needs one of Mesa's Gallium drivers, such as its software renderer.");
        return new(used / pictures, wall / pictures, pictures);
    }

    public void Dispose()
    {
        try
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
        }
        finally
        {
            process.Dispose();
            Directory.Delete(profile, recursive: true);
        }
    }

    /// <summary>The system reports processor time in ticks of its user clock, which Linux keeps at 100 a second.</summary>
    const int TicksPerSecond = 100;
}

/// <summary>Processor and wall milliseconds per picture, over so many pictures.</summary>
public readonly record struct Rate(double CpuMs, double WallMs, long Pictures);
