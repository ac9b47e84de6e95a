namespace Tolvaro.Runtime;

/// <summary>The running game: its scene, clocks, input and resources. A process has one at a time.</summary>
public sealed class Stage : IDisposable
{
    public const float FrameLength = 1f / 60;

    static Stage? current;

    public Stage(StageSetup setup)
    {
        Stop();
        current = this;
        Setup = setup;
        RuleDice = new(setup.Seed);
        LookDice = new(~setup.Seed);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public StageSetup Setup { get; }
    public Scene Scene { get; } = new();
    public InputQueue Input { get; } = new();
    public bool WantsToQuit { get; internal set; }
    public bool KeepsScreenAwake { get; internal set; }

    /// <summary>Counts the requests to release unused resources; whoever holds their painted form watches it.</summary>
    public int Releases { get; internal set; }

    internal Dice RuleDice { get; }
    internal Dice LookDice { get; }
    internal Dictionary<string, object> Loaded { get; } = [];
    internal string? NextScene { get; set; }
    internal (string Name, Action<string?> Done)? PendingScreenshot { get; set; }
    internal int Frame { get; private set; }
    internal float TimeScale { get; set; } = 1;
    internal float FrameTime { get; private set; }
    internal float RealFrameTime { get; private set; }
    internal double RealTime { get; private set; }
    internal double GameTime { get; private set; }
    internal double SceneStart { get; private set; }

    /// <summary>Takes back the game's wish to quit, as when the player chose to stay after all.</summary>
    public void StayOpen() => WantsToQuit = false;

    /// <summary>Ends the running stage, if there is one.</summary>
    public static void Stop() => current?.Dispose();

    /// <summary>Changes the scene at once; between frames only.</summary>
    public void Open(string sceneName)
    {
        NextScene = null;
        if (Setup.Catalogue.SceneRecipe(sceneName) is not { } recipe)
        {
            Log.Error($"There is no scene \"{sceneName}\".");
            return;
        }
        Scene.Clear(everything: false);
        SceneStart = GameTime;
        Scene.Replace(sceneName, recipe());
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds = FrameLength)
    {
        Frame++;
        (RealFrameTime, FrameTime) = (seconds, seconds * TimeScale);
        RealTime += RealFrameTime;
        GameTime += FrameTime;

        if (Input.Advance() is { } hasFocus) Scene.ChangeFocus(hasFocus);
        Setup.Host?.Step();
        Scene.RunFirstFrames();
        Scene.RunFrames();
        Scene.Delayed.RunDue();
        if (FrameTime > 0) Scene.Contacts.Run();
        // What this frame created or switched on is set up before it can be drawn.
        Scene.RunFirstFrames();
        Scene.RunLateFrames();
        Scene.Bury();
        Scene.HasBegun = true;

        if (PendingScreenshot is var (name, done))
        {
            PendingScreenshot = null;
            done(Setup.SaveScreenshot?.Invoke(name));
        }
        if (NextScene is { } next) Open(next);
    }

    /// <summary>Tells the scene that the player has gone, as losing focus does, and saves.</summary>
    public void Leave()
    {
        Scene.ChangeFocus(false);
        Setup.Preferences.Save();
    }

    public void Dispose()
    {
        if (current != this) return;
        Scene.Clear(everything: true);
        current = null;
    }
}
