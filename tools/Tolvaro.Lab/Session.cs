namespace Tolvaro.Lab;

/// <summary>One run of the real game without a window, on a simulated clock, played through its mouse and keys.</summary>
public sealed class Session : IDisposable
{
    /// <summary>Starts as a new process would, with no scene open.</summary>
    public Session(SessionOptions? options = null)
    {
        Options = options ??= new();
        StaticState.Reset();
        var disk = options.Disk;
        Preferences = new(options.Profile, values =>
        {
            if (disk != null && !disk(values)) return false;
            Saved = new Dictionary<string, object>(values);
            Flushed?.Invoke(Saved);
            return true;
        });
        Saved = options.Profile;
        Stage = new(new(options.Catalogue ?? Library.Catalogue)
        {
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            Seed = options.Seed,
            IsAndroid = options.IsAndroid,
            Preferences = Preferences,
            Host = options.Host ?? (options.WithHost ? new LocalHost() : null),
            WallClock = () => Now,
            Audio = options.Audio,
            SaveScreenshot = options.SaveScreenshot,
            Log = (level, text) => Logged.Add((level, text)),
        });
    }

    public SessionOptions Options { get; }
    public Stage Stage { get; }
    public Preferences Preferences { get; }

    /// <summary>The desktop's host, when the session runs with it.</summary>
    public LocalHost? LocalHost => Stage.Setup.Host as LocalHost;

    /// <summary>The profile as it was last flushed: what a restart would find.</summary>
    public IReadOnlyDictionary<string, object> Saved { get; private set; }

    public List<(LogLevel Level, string Text)> Logged { get; } = [];
    public IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>The wall clock. It runs with the frames and can be set.</summary>
    public DateTime Now
    {
        get => Options.Start + clockShift + TimeSpan.FromSeconds(Frames / 60.0);
        set => clockShift += value - Now;
    }

    public long Frames { get; private set; }

    /// <summary>Hears every flush as it happens, with what it put on the disk: each is a moment a kill could come back to.</summary>
    public event Action<IReadOnlyDictionary<string, object>>? Flushed;

    /// <summary>Runs after every frame, for whoever watches.</summary>
    public Action? AfterFrame { get; set; }

    TimeSpan clockShift;

    /// <summary>Opens a scene and runs its first frame.</summary>
    public Session Open(string scene)
    {
        Stage.Open(scene);
        Step();
        return this;
    }

    /// <summary>Ends this run without saving, and starts another on what was flushed.</summary>
    public Session Restart(TimeSpan later = default) => new(Options with { Profile = Saved, Start = Now + later });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Frames++;
            Stage.Step();
            AfterFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Stage.FrameLength));

    /// <summary>Returns false if the condition does not come true in time.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds = 30)
    {
        for (long last = Frames + (long)(seconds / Stage.FrameLength); !condition(); Step())
            if (Frames >= last) return false;
        return true;
    }

    /// <summary>Clicks where the component's picture is drawn, and waits for its owner to answer.</summary>
    public void Click(Component button) => Click(button.Object.Get<Picture>().Area.Centre);

    public void Click(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Stage.Input.MoveMouse(from);
        Stage.Input.SetMouseButton(true);
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            Stage.Input.MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Stage.Input.SetMouseButton(false);
        Step(3);
    }

    public void Press(Key key)
    {
        Stage.Input.SetKey(key, true);
        Stage.Input.SetKey(key, false);
        Step(3);
    }

    public void Dispose() => Stage.Dispose();
}
