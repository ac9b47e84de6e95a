/*
 * Runs the exit window from Show to Hide, which destroys it, so a later question needs a new
 * window. Button clicks are polled each frame as flags that stay set until they are cleared here.
 * The layout depends on whether the host will show an advert: Show picks it, and the host's
 * callback returns to the plain one when the advert closes.
 */
namespace Tolvaro.Game;

/// <summary>The question whether to quit. Yes remembers when the player left and ends the new-player period; No or the back key stays.</summary>
public sealed class UIExit : Behaviour, IFrontWindow
{
    public static UIExit? instance;

    public Button? yes, no, moregames;

    /// <summary>Anchors of the layout without an advert, and of the one that leaves room for the host's.</summary>
    public SceneObject? pos1, pos1Title, pos2, pos2Title;

    /// <summary>The buttons and the title, moved between the two layouts.</summary>
    public SceneObject? posHolderBottom, posHolderTitle;

    const long ReminderDelay = 259_200_000; // ms: three days

    protected override void OnCreate()
    {
        instance = this;
        PlatformLinks.onPlatfomFullScreenSmallClosed = onPlatfomFullScreenSmallClosed;
        var camera = PlaneShowGameManager.instance?.mainCamera;
        foreach (var button in (ReadOnlySpan<Button?>)[yes, no, moregames])
            if (button != null) button.BtCamera = camera;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
        // Another window may have registered its own callback since; delegates compare by target
        // and method, so only this window's is removed.
        if (PlatformLinks.onPlatfomFullScreenSmallClosed == onPlatfomFullScreenSmallClosed) PlatformLinks.onPlatfomFullScreenSmallClosed = null;
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Vector3.Zero;
        refreshLayout(Platform.willShowFullScreenSamll());
    }

    public void Hide()
    {
        Object.SwitchWithChildren(false);
        Platform.hideFullScreenSmall();
        Object.Destroy();
        // Cleared here as well as in OnDestroyed, so that instance no longer points to a closed
        // window once Hide returns.
        if (instance == this) instance = null;
    }

    public void refreshLayout(bool withAdvert)
    {
        Hang(posHolderBottom, withAdvert ? pos2 : pos1);
        Hang(posHolderTitle, withAdvert ? pos2Title : pos1Title);
        if (withAdvert) Platform.showFullScreenSmallExit();
    }

    public void onPlatfomFullScreenSmallClosed() => refreshLayout(false);

    static void Hang(SceneObject? part, SceneObject? anchor)
    {
        // With either the part or the anchor missing, the part stays where it is.
        if (part == null || anchor == null) return;
        anchor.AddChild(part);
        part.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Handles one choice per frame, more games before yes, and yes before no. While a tutorial
    /// runs, neither No nor the back key is read, but the other two buttons still work.
    /// </summary>
    protected override void OnFrame()
    {
        if (moregames is { isClick: true })
        {
            moregames.isClick = false;
            Platform.showMoreGames();
        }
        else if (yes is { isClick: true })
        {
            yes.isClick = false;
            Energy.Leave();
            GameData.setIsfirstPlay(false);
            // The ended new-player period must be saved before App.Quit, or the next start would
            // read the old value.
            GameData.saveData();
            if (GameData.isNotification) PlaneShowGameManager.Notify(NotificationType.HintLogin, 0, ReminderDelay);
            App.Quit();
        }
        else if (PlatformLinks.isInTurtorial?.Invoke() != true && (Took(no) || Input.TakeBack()))
        {
            PlaneShowGameManager.instance?.uicontroller?.enableBt();
            Hide();
        }
    }

    static bool Took(Button? button)
    {
        // Clears the flag as it reads it, so one click is answered once.
        if (button == null || !button.isClick) return false;
        button.isClick = false;
        return true;
    }
}
