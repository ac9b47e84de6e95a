using System.Diagnostics;

namespace Tolvaro.Tests.Desktop;

/// <summary>
/// The built game started as a program, in surroundings of the test's own making: whatever desktop session ran the tests
/// (a compositor, a sound server, drivers chosen by hand, or none of them) does not reach it.
/// </summary>
public sealed class BuiltGame : IDisposable
{
    // Without a runtime folder the system's display and sound libraries print errors of their own on the game's stderr.
    readonly TempFolder runtime = new();
    readonly TempFolder profile = new();

    /// <summary>The game with these options and a fresh profile, on the test display or on none.</summary>
    public BuiltGame(string arguments, bool onDisplay = true)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(runtime.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tolvaro"), $"{arguments} --profile {profile.Path}")
        {
            RedirectStandardError = true,
        };
        foreach (var name in start.Environment.Keys.Where(IsSessionVariable).ToList()) start.Environment.Remove(name);
        start.Environment["XDG_RUNTIME_DIR"] = runtime.Path;
        if (onDisplay) start.Environment["DISPLAY"] = Display.Name;
        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data == null) return;
            lock (said) said.Add(line.Data);
        };
        Process.BeginErrorReadLine();
    }

    readonly List<string> said = [];

    public Process Process { get; }

    /// <summary>The lines the game wrote on its stderr, all of them once it has exited.</summary>
    public IReadOnlyList<string> Said
    {
        get
        {
            lock (said) return [.. said];
        }
    }

    public string ProfileFolder => profile.Path;

    static bool IsSessionVariable(string name) =>
        name is "DISPLAY" or "DBUS_SESSION_BUS_ADDRESS"
        || name.StartsWith("XDG_", StringComparison.Ordinal) || name.StartsWith("WAYLAND_", StringComparison.Ordinal)
        || name.StartsWith("SDL_", StringComparison.Ordinal) || name.StartsWith("PULSE_", StringComparison.Ordinal)
        || name.StartsWith("PIPEWIRE_", StringComparison.Ordinal) || name.StartsWith("ALSA_", StringComparison.Ordinal);

    public void Dispose()
    {
        if (!Process.HasExited)
        {
            Process.Kill();
            Process.WaitForExit();
        }
        Process.Dispose();
        profile.Dispose();
        runtime.Dispose();
    }
}
