namespace Tolvaro.Game;

/// <summary>
/// The front end's screens. Every window of the entry scene is made from its template under "UI/Home/" as a child of
/// this object, so that a search of it finds every front-end button; the controller opens and closes them for each
/// screen, locks them around a modal window, and runs the hangar: its buttons, the pre-flight check and the gestures.
/// </summary>
public sealed partial class UIPlanShowController : Behaviour
{
    public const string HomePagePath = "UI/Home/UIHomePage", TopBarPath = "UI/Home/UIPlanShowPublic", HangarPath = "UI/Home/UIPlaneShow";
    public const string ExitPath = "UI/Home/UIexit", GaragePath = "UI/Home/UIMyPlane", EnergyPath = "UI/Home/UIEnergy";
    public const string SettingPath = "UI/Home/UISetting", SettingFramePath = "UI/Home/UISettingpublic", ProfilePath = "UI/Home/UIPersonalInfo";
    public const string ShopPath = "UI/Home/UIShop", DailyRewardPath = "UI/Home/UIDailyReward", SalePath = "UI/Home/UISale", RepairHintPath = "UI/Home/HintWindow";
    public const string RewardPath = "UI/Home/RewardVideoPopWindow", ShopValuePath = "UI/Home/UIShopValue", RatePath = "UI/Home/UIRate";

    public UIPlaneManager? planeManager;
    public GestureRecognition? gesture;

    /// <summary>Handed over by the hangar overlay when it is made.</summary>
    public Button? leftBt, leftBt2, rightBt, rightBt2, back, hanger, task;

    public UIHomePage? uihome;
    public UIPlaneShow? uiplaneshow;
    public UIPlanShowPublic? uipublic;
    public UIExit? uiexit;
    public UIMyPlane? uimyplane;
    public UISetting? uisetting;
    public UISettingPublic? uisettingpublic;
    public UIPersonalInfo? uiperson;
    public UIEnergy? uienergy;
    public UIShop? uishop;
    public UIDailyReward? uidailyreward;
    public UISale? uisale;
    public UIHintOnTask? uihint;

    public bool isClick, isBuyEnergy, isSetting, isPersonalInfo, isSale, isDailyReward, isPlaneLevelUp, isShowPlaneLevelUp;
    public bool isHintStartNotification, isShowRewardPopWindow, isHint, saleCauseShop, energyCauseShop, stateDetect, energyOk, planeOK;

    public readonly List<Button> allBts = [];

    /// <summary>The daily reward and the sale pop up by themselves at most once a process.</summary>
    public static bool hasPopDailyReward, hasPopSale;

    static PlaneShowGameManager? Manager => PlaneShowGameManager.instance;
    PlaneShowCamera? Rig => Manager?.planeShowCamera;

    protected override void OnFirstFrame()
    {
        // The manager's start-up loads the profile and connects the host that everything below reads.
        Manager?.StartUp();

        if (planeManager != null)
        {
            planeManager.ShowPassengerPlane(GameData.readPassengerPlaneId());
            planeManager.ShowBattlePlane(GameData.readBattlePlaneId());
        }
        // Set directly, so that the first SetState keeps the previous screen as it was.
        GameState.state = GameState.State.HomePage;

        if (!Platform.hasWaitFakeLoadingOver) Close(UIHomePage.instance);
        Close(UIPlaneShow.instance);
        Close(UIPlanShowPublic.instance);
        Close(UIExit.instance);
        Close(UIMyPlane.instance);
        CloseWindows();

        var sale = SaleTiming.instance;
        if (!GameData.readIsStartSale())
        {
            sale?.StartCountTime();
            GameData.setIsStartSale(true);
            GameData.saveData();
            if (GameData.isNotification) PlaneShowGameManager.Notify(NotificationType.Sale, 0, SaleReminderDelay);
        }
        GameData.setIsOnSale(sale != null && sale.GetTimeLeft() > 0 && !GameData.readHasBuySale());
        GameData.saveData();

        PlaneShowGameManager.canShowDailyBonus = Platform.canShowDailyBonus();
        bool backFromPlay = GameState.preState is GameState.State.Play or GameState.State.PlaneShow;
        Manager?.SetState(backFromPlay ? GameState.State.PlaneShow : GameState.State.HomePage);
    }

    const long SaleReminderDelay = 151_200_000; // ms: 42 hours

    protected override void OnFrame()
    {
        if (GameState.state != GameState.State.PlaneShow || isBuyEnergy || isPersonalInfo || isSetting)
        {
            if (UIPlaneShow.instance is { isShow: true } shown) Close(shown);
            return;
        }
        var overlay = UIPlaneShow.instance;
        bool closeUp = Rig is { isShowCurrent: true };
        if (overlay.Exists() && overlay.isShow && closeUp)
        {
            overlay.Object.Active = false;
            overlay.isShow = false;
            if (UIPlanShowPublic.instance.Exists()) UIPlanShowPublic.instance.Object.Active = false;
        }
        else if (overlay.Exists() && !overlay.isShow && !closeUp)
        {
            overlay.Show();
            if (UIPlanShowPublic.instance.Exists()) UIPlanShowPublic.instance.Show();
        }
        currentUIPlaneShow();
    }

    /// <summary>Whether the window at a path can be made: a screen that is not in the game yet cannot be entered.</summary>
    public static bool CanOpen(string path) => Stage.Current.Setup.Catalogue.TemplateRecipe(path) != null;
}
