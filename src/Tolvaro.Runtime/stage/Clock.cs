namespace Tolvaro.Runtime;

/// <summary>The stage's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>The game time that this frame covers; 0 while time is stopped.</summary>
    public static float FrameTime => Stage.Current.FrameTime;

    public static float RealFrameTime => Stage.Current.RealFrameTime;

    /// <summary>1 in play and 0 to stop time. A change holds from the next frame.</summary>
    public static float Scale
    {
        get => Stage.Current.TimeScale;
        set => Stage.Current.TimeScale = value;
    }

    /// <summary>Since the game started.</summary>
    public static float RealTime => (float)Stage.Current.RealTime;

    public static double GameTime => Stage.Current.GameTime;

    /// <summary>Game time since the scene was loaded.</summary>
    public static float SceneTime => (float)(GameTime - Stage.Current.SceneStart);

    /// <summary>Counts frames, also while time is stopped.</summary>
    public static int Frame => Stage.Current.Frame;

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => Stage.Current.Setup.WallClock();

    /// <summary>True on the frames whose count is a multiple of <paramref name="frames"/>.</summary>
    public static bool Every(int frames) => Frame % frames == 0;
}
