namespace Tolvaro.Game;

/// <summary>
/// The switchboard of a flight's interface. It lays out the HUD of the task's plane kind, opens the overlay windows
/// (pause, offers, result, level-up, shop, rating prompt) so that one is up at a time, and resets the HUD for a retry.
/// The flight-scene manager's operations of the same names call it; they, not the hub, change the time scale.
/// The manager holds it as its uiCtrl; the windows reach it as the scene's one hub.
/// </summary>
public sealed partial class UICtroller : Unique<UICtroller>
{
    public const string PausePath = "UI/Play/UIPause", CompletePath = "UI/Play/UIComplete", LevelUpPath = "UI/Play/UILevelUp";
    public const string HintPath = "UI/Play/HintWindow", ShopPath = "UI/Home/UIShop", ShopValuePath = "UI/Home/UIShopValue", RatePath = "UI/Home/UIRate";

    public Radar? radar;
    public UIPlayPassenger? uiplayPassenger;
    public UIAltitudeFirstVision? uialtitudefirst;
    public UIHeightSecondVision? uiheightsecond;
    public UIOil? uioil;
    public UIReticle? uireticle;
    public UISpeedFirstVision? uispeedfirst;
    public UISpeedSecondVision? uispeedsecond;
    public GravityCtrlButton? gravityCtrl;
    public JoyStickCtrlBt? joyCtrl;
    public SpeedPushBt? speedBt;

    public UIPlayBattle? uiplayBattle;
    public UITimeCount? uitimecount;
    public UITimeLeft? uitimeleft;
    public UIbattlePlaneProcess? uibattleplaneprocess;

    /// <summary>Which in-flight offer is pending; at most one is true.</summary>
    public bool hintBuyAutoLanding, hintAddOil, hintEnergyNotEnough;

    public SceneObject? hintScreenshot;

    /// <summary>The coin shop is open over the flight; the shop sets and clears it.</summary>
    public bool isInShop;

    public void Loader()
    {
        if (TaskData.isPassengerTask)
        {
            uiplayPassenger?.Loader();
            uialtitudefirst?.Loader();
            radar?.Loader();
            uioil?.Loader();
            uiheightsecond?.Loader();
            uispeedsecond?.Loader();
            uiplayPassenger?.SetVision(CameraView);
        }
        else
        {
            uiplayBattle?.Loader();
            uibattleplaneprocess?.Loader();
            uiplayBattle?.SetVision(CameraView);
        }
        // A new flight scene: the last flight's ending, settled in a scene that is gone, is not this one's.
        UIComplete.ForgetEnding();
        hideHintScreenshot();
        uispeedfirst?.Loader();
    }

    public void Play()
    {
        ShowBannerIfPending();
        ClosePause();
        CloseComplete();
        CloseLevelUp();
        CloseHint();
        CloseShop();
        ShowHud();
        if (uiplayPassenger?.logo is { } logo) logo.Enabled = false;
        if (uiplayBattle?.logo is { } fighterLogo) fighterLogo.Enabled = false;
        Assets.ReleaseUnused();
    }

    public void Pause()
    {
        HideBanner();
        var pause = Open(PausePath, () => UIPause.instance);
        HideHud();
        CloseComplete();
        CloseLevelUp();
        CloseHint();
        CloseShop();
        pause?.Show();
        Assets.ReleaseUnused();
    }

    public void Resume()
    {
        ShowBannerIfPending();
        ClosePause();
        CloseComplete();
        CloseLevelUp();
        CloseHint();
        CloseShop();
        ShowHud();
        hideHintScreenshot();
        Assets.ReleaseUnused();
    }

    public void Reset()
    {
        Play();
        if (TaskData.isPassengerTask)
        {
            uiplayPassenger?.Reset();
            uialtitudefirst?.Reset();
            radar?.Reset();
            uioil?.Reset();
            uiheightsecond?.Reset();
            uispeedsecond?.Reset();
            uireticle?.Reset();
            speedBt?.Reset();
        }
        else
        {
            uiplayBattle?.Reset();
            uitimecount?.Reset();
            uitimeleft?.reset();
            BattleRadar.instance?.reset();
        }
        uispeedfirst?.Reset();
        gravityCtrl?.Reset();
        joyCtrl?.Reset();
        CloseLevelUp();
        CloseHint();
        UIHintTask.instance?.reset();
        UIComplete.ForgetEnding();
        Assets.ReleaseUnused();
    }

    public void LevelUp()
    {
        HideBanner();
        HidePlaneHud();
        ClosePause();
        CloseComplete();
        CloseHint();
        CloseShop();
        Open(LevelUpPath, () => UILevelUp.instance)?.Show();
        Assets.ReleaseUnused();
    }

    /// <summary>Before a screenshot: only the picture of the flight stays, and the pause window if it is up.</summary>
    public void Hide()
    {
        HideBanner();
        HidePlaneHud();
        CloseComplete();
        CloseShop();
        CloseHint();
        CloseLevelUp();
    }

    public void hideHintScreenshot()
    {
        if (hintScreenshot.Exists()) hintScreenshot.Active = false;
    }

    /// <summary>The view that the chase camera of the task's kind is in.</summary>
    int CameraView => TaskData.isPassengerTask
        ? GameManager.instance?.mainCamera is { } camera ? camera.switchVision : 1
        : GameManager.instance?.battleCamera is { } fighterCamera ? fighterCamera.switchVision : 1;
}
