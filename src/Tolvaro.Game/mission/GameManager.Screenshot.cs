using System.Globalization;

namespace Tolvaro.Game;

/// <summary>
/// The screenshot: the HUD hides, the logo shows, the picture is taken, and the HUD says where it went or that it failed.
/// The picture goes to the player's pictures folder under the name "Airplane" and the local time; the desktop never
/// overwrites a picture already there, and tells the real place.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>How long the place of the picture is shown, seconds.</summary>
    const float ShotHintTime = 1;

    /// <summary>What the HUD shows after the last screenshot: the file's place, or a line saying it failed.</summary>
    public string screenShotPath = "";

    /// <summary>The name of a picture taken at <paramref name="when"/>: each part a plain number, without leading zeros.</summary>
    public static string ScreenShotName(DateTime when) => string.Create(CultureInfo.InvariantCulture,
        $"Airplane{when.Year}{when.Month}{when.Day}{when.Hour}{when.Minute}{when.Second}");

    public void ScreenShot()
    {
        uiCtrl?.Hide();
        if (HudLogo is { } logo) logo.Enabled = true;
        App.TakeScreenshot(ScreenShotName(Clock.Now) + ".png", OnScreenShotTaken);
        if (AudioController.instance.Exists()) AudioController.instance.play(AudioType.ScreenShot);
    }

    void OnScreenShotTaken(string? path)
    {
        screenShotPath = path ?? "The picture could not be saved";
        if (path == null) Log.Warning("A screenshot could not be saved");
        After(0, Play);
        After(0, showHintScreenshotPath);
        After(ShotHintTime, hideHintScreenshotPath);
    }

    public void showHintScreenshotPath()
    {
        if (HudShotPath is not { } label) return;
        label.Text = screenShotPath;
        label.Enabled = true;
    }

    public void hideHintScreenshotPath()
    {
        if (HudShotPath is { } label) label.Enabled = false;
    }

    /// <summary>The mark and the path label of the HUD of the task's kind.</summary>
    Picture? HudLogo => TaskData.isPassengerTask ? uiCtrl?.uiplayPassenger?.logo : uiCtrl?.uiplayBattle?.logo;

    Label? HudShotPath => TaskData.isPassengerTask ? uiCtrl?.uiplayPassenger?.hintScreenShotPath : uiCtrl?.uiplayBattle?.hintScreenShotPath;
}
