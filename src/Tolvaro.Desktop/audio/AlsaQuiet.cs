using System.Runtime.InteropServices;

namespace Tolvaro.Desktop;

/// <summary>
/// On a Linux machine without a sound card the system's sound library prints a screenful of errors while the device is
/// looked for. The game is silent then, and says so once in its log; the terminal stays clean.
/// </summary>
static unsafe class AlsaQuiet
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)) return;
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)export)(&Ignore);
    }

    // The library's handler takes a format and its arguments; nothing of them is read.
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
