namespace Tolvaro.Runtime;

/// <summary>The game's screen in pixels, with the origin at the lower left. It keeps its size whatever the window does.</summary>
public static class Screen
{
    public const int ReferenceWidth = 800, ReferenceHeight = 480;

    public static int Width => Stage.Current.Setup.ScreenWidth;
    public static int Height => Stage.Current.Setup.ScreenHeight;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Screen pixels to a pixel of the reference layout.</summary>
    public static Vector2 PerReferencePixel => Size / new Vector2(ReferenceWidth, ReferenceHeight);

    public static void KeepAwake() => Stage.Current.KeepsScreenAwake = true;
}
