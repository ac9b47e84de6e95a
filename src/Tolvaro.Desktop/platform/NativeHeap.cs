using System.Runtime.InteropServices;

namespace Tolvaro.Desktop;

/// <summary>
/// Keeps the C library's heap from holding on to what the graphics driver has freed. The software renderer draws on
/// many threads, and the C library gives each thread a heap of its own that it seldom hands back, so that a game which
/// visits every airport held half again as much memory as it used. Two shared heaps, trimmed often, keep the game near
/// what it needs. Each picture takes a few megabytes and gives them back, so the heaps keep that much free at their
/// tops: trimmed below it, the same pages were handed back and faulted in again hundreds of times a picture. Where the
/// C library is another one, nothing changes.
/// </summary>
public static partial class NativeHeap
{
    const int ArenaMax = -8, TrimThreshold = -1; // the C library's option numbers
    const int Arenas = 2;
    const int TrimBytes = 16 * 1024 * 1024; // above what one picture takes and gives back, at any window size

    /// <summary>Call before the window and its threads are made.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(ArenaMax, Arenas);
            mallopt(TrimThreshold, TrimBytes);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);
}
