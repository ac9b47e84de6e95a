namespace Tolvaro.Game;

/// <summary>
/// Every change of scene passes through the small loading scene, so that what the old scene held is given back
/// before the next one is built. This behaviour sits in the loading scene and opens the scene asked for.
/// </summary>
public sealed class Loading : Behaviour
{
    public static string LoadingLevelName = "5.Loading";
    public const string PlaneShowLevelName = "1.PlaneShow", TaskPreviewLevelName = "2.TaskPreview";
    public const string PassengerLevelName = "4.level1", BattleLevelName = "3.level2";
    public static string nextLevelName = "";

    public static void LoadLevel(string nextLevel)
    {
        Assets.ReleaseUnused();
        nextLevelName = nextLevel;
        Scene.Load(LoadingLevelName);
    }

    protected override void OnFirstFrame()
    {
        Platform.hideFeatureView();
        Assets.ReleaseUnused();
        // Started by itself, with nowhere to go, it stays on its own picture.
        if (nextLevelName.Length > 0) Scene.Load(nextLevelName);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) Energy.Leave();
        else Energy.CatchUp(creditCountedPoints: false);
    }
}
