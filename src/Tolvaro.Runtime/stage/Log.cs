namespace Tolvaro.Runtime;

public enum LogLevel { Info, Warning, Error }

/// <summary>Lines for the developers. An error means that something is broken.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    static void Write(LogLevel level, string text) => Stage.Current.Setup.Log?.Invoke(level, text);
}
