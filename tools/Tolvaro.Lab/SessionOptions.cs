namespace Tolvaro.Lab;

public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The stored keys that it starts from.</summary>
    public IReadOnlyDictionary<string, object> Profile { get; init; } = new Dictionary<string, object>();

    public DateTime Start { get; init; } = new(2030, 6, 1, 12, 0, 0);
    public int ScreenWidth { get; init; } = Screen.ReferenceWidth;
    public int ScreenHeight { get; init; } = Screen.ReferenceHeight;
    public bool WithHost { get; init; } = true;

    /// <summary>In place of the desktop's host.</summary>
    public IHost? Host { get; init; }
    public bool IsAndroid { get; init; }

    /// <summary>In place of the game's own content.</summary>
    public Catalogue? Catalogue { get; init; }

    /// <summary>
    /// Stores a flush for good, as the desktop's profile file does, and tells whether it could; without it every flush
    /// holds. Only a flush that held is what a restart finds.
    /// </summary>
    public Func<IReadOnlyDictionary<string, object>, bool>? Disk { get; init; }

    public IAudioOutput? Audio { get; init; }
    public Func<string, string?>? SaveScreenshot { get; init; }
}
