using System.Globalization;

namespace Tolvaro.Desktop;

/// <summary>The developers' log, kept small: a new run starts it afresh.</summary>
public sealed class LogFile : IDisposable
{
    readonly StreamWriter? writer;

    public LogFile(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            writer = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A game that cannot write its log still plays.
            writer = null;
        }
    }

    public string Path { get; }

    public void Write(LogLevel level, string text) =>
        writer?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {text}"));

    public void Dispose() => writer?.Dispose();
}
