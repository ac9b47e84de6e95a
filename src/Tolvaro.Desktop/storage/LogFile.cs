using System.Globalization;
using System.Text;

namespace Tolvaro.Desktop;

/// <summary>The log in the profile folder: one stamped line per report. Past a few hundred kilobytes it starts afresh, keeping the one before.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "tolvaro.log", OlderName = FileName + ".old";
    public const long DefaultLimit = 256 * 1024; // bytes

    readonly Lock writing = new();
    readonly long limit;
    readonly Func<DateTime> now;
    FileStream? file;

    /// <param name="limit">The size in bytes at which the log is rolled over.</param>
    public LogFile(string folder, long limit = DefaultLimit, Func<DateTime>? now = null)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        OlderPath = System.IO.Path.Combine(folder, OlderName);
        this.limit = limit;
        this.now = now ?? (() => DateTime.Now);
    }

    public string Path { get; }
    public string OlderPath { get; }

    /// <summary>Writes one line; it may be called from any thread, and a log that cannot be written is passed over.</summary>
    public void Write(LogLevel level, string text)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{now():yyyy-MM-dd HH:mm:ss.fff} {Word(level)} {text.ReplaceLineEndings("\n    ")}\n");
        var bytes = Encoding.UTF8.GetBytes(line);
        lock (writing)
        {
            try
            {
                file ??= new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
                if (file.Length > 0 && file.Length + bytes.Length > limit) RollOver();
                file.Write(bytes);
                file.Flush();
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                // Nowhere better to say it; the next line tries again, on a new handle.
                Drop();
            }
        }
    }

    public void Dispose()
    {
        lock (writing) Drop();
    }

    /// <summary>Lets go of the file. Closing one on a full disk fails again, as it writes what is left: that is let go too.</summary>
    void Drop()
    {
        var broken = file;
        file = null;
        try
        {
            broken?.Dispose();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Those words are lost with the rest of the line.
        }
    }

    void RollOver()
    {
        file!.Dispose();
        file = null;
        File.Move(Path, OlderPath, overwrite: true);
        file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }

    static string Word(LogLevel level) => level switch
    {
        LogLevel.Error => "ERROR",
        LogLevel.Warning => "WARN ",
        _ => "INFO ",
    };
}
