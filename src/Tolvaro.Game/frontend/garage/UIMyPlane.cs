namespace Tolvaro.Game;

/// <summary>
/// The garage: the twelve airliners and twelve fighters on a strip along the bottom, the browsed plane's figures, and
/// the ways to buy, choose, upgrade and repair it. It lies over the hangar, which shows the browsed plane's model.
/// A new garage is made on each visit and destroyed when the menu leaves it.
/// </summary>
public sealed partial class UIMyPlane : Behaviour, IFrontWindow
{
    public const string LevelUpPath = "UI/Home/LevelUpPopWindow";
    public const string SelectTexturePath = "pictures/myairplane_Choose", SelectedTexturePath = "pictures/myairplane_SELECTED";

    public static UIMyPlane? instance;

    public UIPlanShowController? uictrl;
    public PlaneShowCamera? planeShowCamera;
    public ScreenSlide? slide;
    public UIPlaneManager? planeManager;

    public int tempPassengerPlane = 1, tempBattlePlane = 1;
    public bool isPassengerShow = true, isBattleShow, hasShow = true;

    /// <summary>The strip that carries every plane button; its x is in screen widths.</summary>
    public SceneObject? planeBt;
    public float targetPosx, maxPlaneBtx, minPassengerPlaneBtx = -1.4f, minBattlePlaneBtx = -1.4f;
    public float slideSpeed = 8; // per second, of the strip's glide toward its target
    public SceneObject? left, right;

    public Button?[] passengerButton = new Button?[GameData.passengerPlaneNum], battleButton = new Button?[GameData.battlePlaneNum];
    public SceneObject? passengerPlaneBt, battlePlaneBt, lightBox;
    public SceneObject?[] btBack = new SceneObject?[GameData.passengerPlaneNum];

    public Button? back, toPassengerPlane, toBattlePlane, choose, buy, update, maintain, finishMaintain, btRewardVideo;
    public SceneObject? rewardNotPress;

    public Label? planeName, speedValue, durabilityValue, oilValue, planePrice, levelUpPrice, moneyValue, goldValue;
    public SceneObject? oil_picture, passengerTitle, battleTitle, moneyBuy, goldBuy, moneyUpdate, goldUpdate;

    public Texture? selectTexture, selectedTexture;
    public UIPlaneLevelUpPopWindow? levelUpWindow;
    public float addtime;
    bool hidden;

    // A hidden video button asks again this often, seconds.
    const float VideoPoll = 0.2f;

    static PlaneShowGameManager? Manager => PlaneShowGameManager.instance;

    protected override void OnCreate()
    {
        instance = this;
        uictrl = Manager?.uicontroller;
        planeShowCamera = Manager?.planeShowCamera;
        slide = Manager?.slide;
        planeManager = uictrl?.planeManager;
        var camera = Manager?.mainCamera;
        foreach (var button in (ReadOnlySpan<Button?>)[back, toPassengerPlane, toBattlePlane, maintain, finishMaintain, choose, buy, update])
            if (button != null) button.BtCamera = camera;
        selectTexture = Assets.Load<Texture>(SelectTexturePath);
        selectedTexture = Assets.Load<Texture>(SelectedTexturePath);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Vector3.Zero;
        if (planeManager != null) (tempPassengerPlane, tempBattlePlane) = (Math.Max(planeManager.showingPassengerPlane, 1), Math.Max(planeManager.showingBattlePlane, 1));
        isPassengerShow = PlaneShowCamera.isPassengerPlane;
        isBattleShow = !isPassengerShow;
        // A garage made again, back from the shop, opens with the browsed plane's slot on the screen.
        if (planeBt != null) planeBt.LocalPosition = new(InView(planeBt.LocalPosition.X, isPassengerShow ? tempPassengerPlane : tempBattlePlane), 0, 0);
        targetPosx = planeBt?.LocalPosition.X ?? 0;
        if (isPassengerShow) PassengerShow();
        else BattleShow();
        TurtorialManager.instance?.onHintChangePlane();

        // Back from the shop that the upgrade window sent the player to: the window comes back with the garage.
        if (uictrl is { isShowPlaneLevelUp: true } && !UIPlaneLevelUpPopWindow.instance.Exists()) OpenLevelUp();
        refreshrewardVideoBt();
    }

    public void Hide()
    {
        // Leaving switches the screen, which closes the garage before its own step would.
        if (hidden) return;
        hidden = true;
        Object.SwitchWithChildren(false);
        if (planeShowCamera != null)
        {
            (planeShowCamera.isAutoRotate, planeShowCamera.isRotateByHand, planeShowCamera.isShowCurrent) = (false, false, false);
            if (PlaneShowCamera.isPassengerPlane) planeShowCamera.ShowPassengerPlane();
            else planeShowCamera.ShowBattlePlane();
        }
        Object.Destroy();
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        BackStep();
        if (btRewardVideo is { isClick: true })
        {
            btRewardVideo.isClick = false;
            Platform.playAds();
        }
        addtime += Clock.RealFrameTime;
        if (addtime > VideoPoll)
        {
            addtime = 0;
            if (btRewardVideo != null && !btRewardVideo.Object.Active) refreshrewardVideoBt();
        }
        if (hidden) return;
        PlaneChange();
        PlaneControl();
        if (hidden) return;
        PlaneButtonControl();
        if (GameState.state != GameState.State.MyPlane) Hide();
    }

    /// <summary>
    /// The back button, or the back key outside a lesson, leads to the hangar. While the upgrade window or a video's
    /// result is open the key is theirs: it is left in the queue, so that the press that closes them leaves the garage standing.
    /// </summary>
    void BackStep()
    {
        bool covered = uictrl is { isPlaneLevelUp: true } or { isShowRewardPopWindow: true };
        bool clicked = back is { isClick: true };
        if (clicked) back!.isClick = false;
        if (covered) return;
        if (!clicked && (PlatformLinks.isInTurtorial?.Invoke() == true || !Input.TakeBack())) return;
        Leaving();
        if (uictrl != null) uictrl.isClick = true;
    }

    public void refreshrewardVideoBt()
    {
        bool ads = Platform.CanShowAdsVersion(), ready = ads && Platform.IsAdsReady();
        btRewardVideo?.Object.SwitchWithChildren(ready);
        rewardNotPress?.SwitchWithChildren(ads && !ready);
    }
}
