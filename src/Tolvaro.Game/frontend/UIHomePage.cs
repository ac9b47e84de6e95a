namespace Tolvaro.Game;

/// <summary>The first screen of a run: play, the daily reward, the sale with its countdown, and more games. The back key asks whether to quit.</summary>
public sealed class UIHomePage : Behaviour, IFrontWindow
{
    public const string OfflineHintPath = "UI/Home/HintOffLine";

    public static UIHomePage? instance;

    public UIPlanShowController? uictrl;
    public Button? moregame, sale, daily_reward, play;
    public Label? saleTiming;

    /// <summary>The marker on the more-games button until it has once been pressed.</summary>
    public Picture? hintPoint;

    int shownSeconds = -1;

    protected override void OnCreate()
    {
        instance = this;
        var manager = PlaneShowGameManager.instance;
        uictrl = manager?.uicontroller;
        foreach (var button in (ReadOnlySpan<Button?>)[moregame, sale, daily_reward, play])
            if (button != null) button.BtCamera = manager?.mainCamera;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show()
    {
        Object.LocalPosition = Vector3.Zero;
        Object.SwitchWithChildren(true);
        if (GameData.readHasHitMoreGame() && hintPoint != null) hintPoint.Object.Active = false;
        if (!GameData.isOnSale)
        {
            saleTiming?.Object.SwitchWithChildren(false);
            sale?.Object.SwitchWithChildren(false);
        }
    }

    public void Hide()
    {
        Object.SwitchWithChildren(false);
        Object.Destroy();
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        CountSale();
        Buttons();
        BackKey();
    }

    void CountSale()
    {
        if (!GameData.isOnSale) return;
        float left = SaleTiming.instance?.GetTimeLeft() ?? 0;
        if (left <= 0)
        {
            GameData.setIsOnSale(false);
            GameData.saveData();
            left = 0;
        }
        // The words are made again only when the second shown changes.
        if (saleTiming != null && (int)left != shownSeconds)
        {
            shownSeconds = (int)left;
            saleTiming.Text = ClockText.HoursMinutesSeconds(left);
        }
    }

    void Buttons()
    {
        var manager = PlaneShowGameManager.instance;
        if (Took(moregame))
        {
            GameData.setHasHitMoreGame(true);
            GameData.saveData();
            Show();
            Platform.showMoreGames();
        }
        else if (Took(sale))
        {
            manager?.Sale();
        }
        else if (Took(daily_reward))
        {
            if (PlaneShowGameManager.canShowDailyBonus) manager?.SetState(GameState.State.DailyReward);
            else OfflineHint();
        }
        else if (Took(play))
        {
            manager?.planeShowCamera?.ShowPassengerPlane();
            manager?.SetState(GameState.State.PlaneShow);
            if (uictrl != null) uictrl.isClick = true;
        }
    }

    /// <summary>The toast that the bonus cannot be claimed now; pressed again while it is up, the same toast starts again.</summary>
    void OfflineHint()
    {
        if (!UIHintOffLine.instance.Exists()) Assets.Create(OfflineHintPath);
        if (UIHintOffLine.instance is not { } toast || !toast.Exists()) return;
        if (uictrl != null) uictrl.Object.AddChild(toast.Object);
        toast.show();
    }

    void BackKey()
    {
        // While the exit question is up it answers the key itself; asking here too would close it and open it again.
        if (UIExit.instance.Exists() || !Input.Pressed(Key.Back)) return;
        if (Platform.isFullScreenSmallShowing())
        {
            if (Input.TakeBack()) Platform.hideFullScreenSmall();
            return;
        }
        bool windowOver = uictrl is { isDailyReward: true } or { isSale: true };
        if (!windowOver && PlatformLinks.isInTurtorial?.Invoke() != true && Input.TakeBack()) PlaneShowGameManager.instance?.Exit();
    }

    static bool Took(Button? button)
    {
        if (button == null || !button.isClick) return false;
        button.isClick = false;
        return true;
    }
}
