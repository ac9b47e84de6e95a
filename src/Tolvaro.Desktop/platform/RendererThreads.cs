using System.Runtime.InteropServices;

namespace Tolvaro.Desktop;

/// <summary>
/// How many threads the software renderer draws with. By default it starts one for every core and wakes them all for
/// every picture it draws, and each waking costs more than the few pixels that thread then fills: past a handful of
/// threads a picture takes no less time and a good deal more of the processor. Where the player has chosen a number
/// for the renderer, or the renderer is another one, nothing changes.
/// </summary>
public static partial class RendererThreads
{
    const string Setting = "LP_NUM_THREADS";

    /// <summary>Enough threads for a full-screen picture at sixty a second on a machine without graphics hardware.</summary>
    public const int Enough = 6;

    /// <summary>Call before the first window is made.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Setting) != null) return;
        int threads = Math.Clamp(Environment.ProcessorCount, 1, Enough);
        try
        {
            setenv(Setting, threads.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
