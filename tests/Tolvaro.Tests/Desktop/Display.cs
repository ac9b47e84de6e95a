using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tolvaro.Tests.Desktop;

/// <summary>Makes sure there is an X display to draw on: the one given, or a virtual one started for these tests.</summary>
static class Display
{
    const string Virtual = ":87";
    static readonly Lock starting = new();
    static Process? server;

    public static string Name
    {
        get
        {
            lock (starting)
            {
                if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } given) return given;
                server ??= Process.Start(new ProcessStartInfo("Xvfb", $"{Virtual} -screen 0 1600x1000x24 -nolisten tcp") { RedirectStandardError = true });
                for (int wait = 0; wait < 50 && !File.Exists($"/tmp/.X11-unix/X{Virtual[1..]}"); wait++) Thread.Sleep(100);
                Environment.SetEnvironmentVariable("DISPLAY", Virtual);
                SetNative("DISPLAY", Virtual, 1);
                AppDomain.CurrentDomain.ProcessExit += (_, _) => server?.Kill();
                return Virtual;
            }
        }
    }

    // The windowing library reads the process's own environment, which the managed one does not write.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNative(string name, string value, int overwrite);
}
