namespace Tolvaro.Game;

// The menu's state machine and the entry points through which bars, windows and the host open screens.
public sealed partial class PlaneShowGameManager
{
    public void SetState(GameState.State s)
    {
        if (s != GameState.state) GameState.preState = GameState.state;
        GameState.state = s;
        var ui = uicontroller;
        if (ui == null) return;

        // Back from the shop that the sale or the energy window sent the player to: that window comes back instead.
        if (ui.saleCauseShop)
        {
            Sale();
            return;
        }
        if (ui.energyCauseShop)
        {
            BuyEnergy();
            return;
        }

        switch (s)
        {
            case GameState.State.HomePage:
                ui.HomePage();
                HomePopUps();
                SceneManagerOnPlaneShow.instance?.ShowHomePage();
                CameraManager.instance?.ToHome();
                break;
            case GameState.State.DailyReward:
                ui.DailyReward();
                break;
            case GameState.State.PlaneShow:
                SceneManagerOnPlaneShow.instance?.ShowHanger();
                CameraManager.instance?.ToPlaneShow();
                ui.PlaneShow();
                TurtorialManager.instance?.onPlaneShowNext();
                HangarPopUps(ui);
                break;
            case GameState.State.MyPlane:
                ui.MyPlane();
                break;
            case GameState.State.Shop:
                ui.BuyCoin();
                break;
            default:
                otherScreen?.Invoke(s);
                break;
        }
    }

    /// <summary>
    /// A screen that stands for the states the switch opens none for, such as a board that opens the current task card:
    /// entering them, or coming back to them from a window, gives it its screen back as the other switches do.
    /// </summary>
    public Action<GameState.State>? otherScreen;

    void HomePopUps()
    {
        switch (GameState.preState)
        {
            case GameState.State.NULL when GameData.isFirstPlay:
                // A new player's baseline, sent at every first home page until the player has once quit through the exit window.
                Platform.flurryEvent_onPlayerLevel(1);
                Platform.flurryEvent_onBuyPlane(1, 1);
                Platform.flurryEvent_onBuyPlane(0, 1);
                Platform.flurryEvent_onPlaneLevel(1, 1, 1);
                Platform.flurryEvent_onPlaneLevel(0, 1, 1);
                break;
            case GameState.State.NULL:
                bool bonusTaken = Platform.hasGetTodayBonus();
                if (!UIPlanShowController.hasPopDailyReward && canShowDailyBonus && !bonusTaken && CanPop(UIPlanShowController.DailyRewardPath))
                {
                    SetState(GameState.State.DailyReward);
                    UIPlanShowController.hasPopDailyReward = true;
                }
                // While today's bonus is still due, the sale waits for the daily reward to close.
                if (!UIPlanShowController.hasPopSale && GameData.readIsOnSale() && (bonusTaken || !canShowDailyBonus)) PopSale();
                break;
            case GameState.State.DailyReward:
                if (!UIPlanShowController.hasPopSale && GameData.readIsOnSale()) PopSale();
                break;
        }
    }

    void HangarPopUps(UIPlanShowController ui)
    {
        switch (DueHangarPopUp())
        {
            case HangarPopUp.DailyReward:
                SetState(GameState.State.DailyReward);
                UIPlanShowController.hasPopDailyReward = true;
                break;
            case HangarPopUp.Sale:
                PopSale();
                break;
            default:
                if (!ui.isHintStartNotification && GameData.hasPassTurtorial[(int)TurtorialType.HintEnterPassenger]) TurtorialManager.instance?.onHintToBattlePlane();
                break;
        }
    }

    enum HangarPopUp { None, DailyReward, Sale }

    /// <summary>The window that a new player's arrival in the hangar opens now: today's bonus first, then the sale.</summary>
    HangarPopUp DueHangarPopUp()
    {
        bool shownFirstHint = GameData.hasPassTurtorial[(int)TurtorialType.PlaneShowNext];
        if (!GameData.isFirstPlay || !shownFirstHint) return HangarPopUp.None;
        bool bonusDue = canShowDailyBonus && !Platform.hasGetTodayBonus();
        if (!UIPlanShowController.hasPopDailyReward && bonusDue && CanPop(UIPlanShowController.DailyRewardPath)) return HangarPopUp.DailyReward;
        if ((UIPlanShowController.hasPopDailyReward || !bonusDue) && GameData.isOnSale && !UIPlanShowController.hasPopSale) return HangarPopUp.Sale;
        return HangarPopUp.None;
    }

    /// <summary>
    /// Entering the hangar now opens today's bonus or the sale over it. The reminder question waits for that window, as two
    /// windows at once would leave the one below locked; closing it comes back to the hangar, which asks then.
    /// </summary>
    public bool HangarPopUpDue => GameState.state == GameState.State.PlaneShow && DueHangarPopUp() switch
    {
        HangarPopUp.DailyReward => true,
        HangarPopUp.Sale => CanPop(UIPlanShowController.SalePath),
        _ => false,
    };

    // The pop-ups wait until their windows are in the game.
    static bool CanPop(string path) => UIPlanShowController.CanOpen(path);

    void PopSale()
    {
        if (!CanPop(UIPlanShowController.SalePath)) return;
        Sale();
        UIPlanShowController.hasPopSale = true;
    }

    public void HintDurability() => uicontroller?.HintDurability();

    // A window that is not in the game yet is not asked for, so no flag is left waiting on it.
    public void BuyEnergy()
    {
        if (uicontroller == null || !UIPlanShowController.CanOpen(UIPlanShowController.EnergyPath)) return;
        uicontroller.isBuyEnergy = true;
        uicontroller.BuyEnergy();
    }

    public void PersonnalInfo()
    {
        if (uicontroller == null || !UIPlanShowController.CanOpen(UIPlanShowController.ProfilePath)) return;
        uicontroller.isPersonalInfo = true;
        uicontroller.PersonalInfo();
    }

    public void Setting()
    {
        if (uicontroller == null || !UIPlanShowController.CanOpen(UIPlanShowController.SettingPath)) return;
        uicontroller.isSetting = true;
        uicontroller.Setting();
    }

    /// <summary>The result of a watched video, over whatever screen is up.</summary>
    public void showRewardVideoPopWindow()
    {
        uicontroller?.RewardVideoPopWindow();
    }

    public void Exit() => uicontroller?.Exit();

    public void Sale() => uicontroller?.Sale();
}
