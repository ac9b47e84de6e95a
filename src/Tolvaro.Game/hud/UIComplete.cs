namespace Tolvaro.Game;

/// <summary>
/// The window that ends every flight. Shown, it settles the ending once: it writes the time, the progress and the pay
/// or the reason for failure, pays on success, levels the player up by at most one level and counts the ending.
/// Then it waits for retry (after a failure) or complete.
/// </summary>
public sealed partial class UIComplete : Unique<UIComplete>
{
    public Button? retry, complete;
    public List<Button> allBts = [];

    public Label? playerLevel, playerTitle, cash, time, exp, hitrate, aceValue, failReason;
    public SceneObject? success, fail, ace;

    /// <summary>The experience bar's fill, and its full width in reference pixels.</summary>
    public Picture? activeLevel;
    public float fullWidth = 200;

    /// <summary>The fighter's bonus rate for a master finish.</summary>
    public float add_reward = 0.5f;

    /// <summary>The fall-in from above: start height in screens, acceleration in screens per second squared.</summary>
    public float originPosy = 1, add_speed = 6, currentSpeed;
    public bool hasShow;

    /// <summary>This result levelled the player up and the level-up window is still to come.</summary>
    public bool isLevelUp;

    /// <summary>The player left with complete while a level-up was due; the level-up window reads and clears it.</summary>
    public static bool isComplete;

    /// <summary>
    /// The ending on show has been paid, counted and levelled. A result shown again for it (after a refused energy
    /// offer, or by a late call) shows the same figures and settles nothing; a retry or a new flight begins another.
    /// </summary>
    public static bool hasSettledEnding;

    /// <summary>The flight time of the settled ending.</summary>
    static float settledTime;

    public static void ForgetEnding() => hasSettledEnding = false;

    protected override void OnCreate()
    {
        allBts = ButtonGroup.Collect(Object);
        var camera = GameManager.instance?.cameraMain;
        if (retry != null) retry.BtCamera = camera;
        if (complete != null) complete.BtCamera = camera;
    }

    public void DisableButton() => ButtonGroup.SetAccepting(allBts, false);

    public void EnableButton() => ButtonGroup.SetAccepting(allBts, true);

    public void Hide()
    {
        Object.SwitchWithChildren(false);
        Platform.hideFeatureView();
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Back) && Platform.isFullScreenSmallShowing())
        {
            Input.TakeBack();
            Platform.hideFullScreenSmall();
            return;
        }
        var manager = GameManager.instance;
        if (manager == null) return;
        if (UIPause.Clicked(retry))
        {
            isComplete = false;
            Platform.flurryEvent_onRetry(UIPause.CurrentLevelId);
            if (isLevelUp)
            {
                isLevelUp = false;
                manager.LevelUp();
            }
            else
            {
                GameData.saveData();
                GameData.saveAllData();
                manager.ResetTime();
                manager.Retry();
            }
        }
        else if (!InTutorial && (complete is { isClick: true } || Input.TakeBack()))
        {
            if (complete != null) complete.isClick = false;
            Platform.hideFeatureView();
            if (isLevelUp)
            {
                isLevelUp = false;
                isComplete = true;
                manager.LevelUp();
            }
            else if (GameData.hasShowRate[0] || !TryRatePrompt())
            {
                GameData.saveData();
                GameData.saveAllData();
                manager.ResetTime();
                manager.Menu();
            }
        }
        if (!hasShow) ItemDown();
    }

    /// <summary>The first time, the rating prompt in place of this window. False when there is no prompt to show.</summary>
    bool TryRatePrompt()
    {
        if (UICtroller.instance is not { } hub) return false;
        hub.rate();
        if (!GameData.hasShowRate[0]) return false;
        Hide();
        instance = null;
        return true;
    }

    void ItemDown()
    {
        currentSpeed += GameManager.deltaTime * add_speed;
        float y = Object.LocalPosition.Y - currentSpeed * GameManager.deltaTime;
        if (y < 0)
        {
            y = 0;
            hasShow = true;
        }
        Object.LocalPosition = new(0, y, 0);
    }

    /// <summary>A tutorial step is shown.</summary>
    internal static bool InTutorial => PlatformLinks.isInTurtorial?.Invoke() == true;
}
