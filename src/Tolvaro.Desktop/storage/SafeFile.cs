using System.Globalization;
using System.Runtime.InteropServices;

namespace Tolvaro.Desktop;

/// <summary>Writes that a crash or a full disk cannot leave half done.</summary>
public static partial class SafeFile
{
    /// <summary>Writes the bytes beside the file, puts them on the disk and only then renames them over it.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var fresh = path + ".new";
        try
        {
            using (var file = new FileStream(fresh, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(fresh, path, overwrite: true);
        }
        catch
        {
            TryDelete(fresh);
            throw;
        }
        SyncFolder(Path.GetDirectoryName(path)!);
    }

    /// <summary>Moves a file to a name of its own beside it that nothing else uses, and returns that name.</summary>
    public static string SetAside(string path, DateTime now)
    {
        var stem = path + "." + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + ".damaged";
        for (var copy = 1; ; copy++)
        {
            var name = copy == 1 ? stem : $"{stem}{copy.ToString(CultureInfo.InvariantCulture)}";
            if (File.Exists(name) || Directory.Exists(name)) continue;
            File.Move(path, name, overwrite: false);
            return name;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // What is left beside the profile is overwritten by the next write.
        }
    }

    // A rename is on the disk only once its folder is.
    static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        var handle = Open(folder, 0);
        if (handle < 0) return;
        _ = Sync(handle);
        _ = Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
