using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tolvaro.Tests.Desktop;

/// <summary>Makes sure there is an X display to draw on: the one given, or a virtual one started for these tests.</summary>
static class Display
{
    static readonly Lock starting = new();
    static string? started;

    public static string Name
    {
        get
        {
            lock (starting)
            {
                if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } given) return given;
                // The server picks a free display itself and writes its number once it takes clients.
                var server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x1000x24 -nolisten tcp") { RedirectStandardOutput = true, RedirectStandardError = true })!;
                server.ErrorDataReceived += (_, _) => { };
                server.BeginErrorReadLine();
                string number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The virtual display did not start.");
                started = ":" + number.Trim();
                Environment.SetEnvironmentVariable("DISPLAY", started);
                SetNative("DISPLAY", started, 1);
                AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Kill();
                return started;
            }
        }
    }

    // The windowing library reads the process's own environment, which the managed one does not write.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNative(string name, string value, int overwrite);
}
