namespace Tolvaro.Runtime;

/// <summary>The program around the game.</summary>
public static class App
{
    public static bool IsAndroid => Stage.Current.Setup.IsAndroid;

    public static IHost? Host => Stage.Current.Setup.Host;

    public static bool IsDebugBuild => Host == null;

    public static Preferences Preferences => Stage.Current.Setup.Preferences;

    public static void Quit() => Stage.Current.WantsToQuit = true;

    /// <summary>Saves the picture at the end of this frame; <paramref name="done"/> learns where it went, or null on failure.</summary>
    public static void TakeScreenshot(string name, Action<string?> done) => Stage.Current.PendingScreenshot = (name, done);
}
