namespace Tolvaro.Runtime;

/// <summary>Everything the runtime takes from outside. With the defaults it runs without a window, a disk or a sound.</summary>
public sealed record StageSetup(Catalogue Catalogue)
{
    public int ScreenWidth { get; init; } = Screen.ReferenceWidth;
    public int ScreenHeight { get; init; } = Screen.ReferenceHeight;
    public int Seed { get; init; }
    public Preferences Preferences { get; init; } = new();

    /// <summary>The local date and time.</summary>
    public Func<DateTime> WallClock { get; init; } = () => new DateTime(2030, 6, 1, 12, 0, 0).AddSeconds(Stage.Current.RealTime);

    /// <summary>True on a phone, where input comes from touches and the accelerometer.</summary>
    public bool IsAndroid { get; init; }

    /// <summary>None in a debug build.</summary>
    public IHost? Host { get; init; }

    public IAudioOutput? Audio { get; init; }
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>Writes the present picture under a name and returns where it went; null when it could not be written.</summary>
    public Func<string, string?>? SaveScreenshot { get; init; }
}
