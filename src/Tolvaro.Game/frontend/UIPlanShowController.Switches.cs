namespace Tolvaro.Game;

// The screen switches and the modal lock. A switch unlocks (when it says so), closes what does not belong to the new
// screen, opens the new windows and gives back what the closed ones held.
public sealed partial class UIPlanShowController
{
    public void HomePage()
    {
        enableBt();
        Close(UIPlaneShow.instance);
        Close(UIPlanShowPublic.instance);
        CloseGarage();
        CloseWindows();
        uihome = Open(HomePagePath, () => UIHomePage.instance) ?? uihome;
        UIHomePage.instance?.Show();
        Assets.ReleaseUnused();
    }

    public void PlaneShow()
    {
        enableBt();
        Close(UIHomePage.instance);
        CloseGarage();
        CloseWindows();
        uipublic = Open(TopBarPath, () => UIPlanShowPublic.instance) ?? uipublic;
        UIPlanShowPublic.instance?.Show();
        uiplaneshow = Open(HangarPath, () => UIPlaneShow.instance) ?? uiplaneshow;
        UIPlaneShow.instance?.Show();
        Assets.ReleaseUnused();
    }

    /// <summary>The garage over the hangar, with the top bar; the hangar's own overlay and the pop-ups close.</summary>
    public void MyPlane()
    {
        enableBt();
        Close(UIPlaneShow.instance);
        Close(UIHomePage.instance);
        CloseWindows();
        uipublic = Open(TopBarPath, () => UIPlanShowPublic.instance) ?? uipublic;
        UIPlanShowPublic.instance?.Show();
        uimyplane = Open(GaragePath, () => UIMyPlane.instance) ?? uimyplane;
        UIMyPlane.instance?.Show();
        Assets.ReleaseUnused();
    }

    public void Setting()
    {
        CloseAway();
        CloseWindows(keepSettings: true);
        uisetting = Open(SettingPath, () => UISetting.instance) ?? uisetting;
        UISetting.instance?.Show();
        uisettingpublic = Open(SettingFramePath, () => UISettingPublic.instance) ?? uisettingpublic;
        UISettingPublic.instance?.Show();
        Assets.ReleaseUnused();
    }

    public void PersonalInfo()
    {
        CloseAway();
        CloseWindows(keep: UIPersonalInfo.instance);
        uiperson = Open(ProfilePath, () => UIPersonalInfo.instance) ?? uiperson;
        Modal(UIPersonalInfo.instance)?.Show();
        Assets.ReleaseUnused();
    }

    public void BuyEnergy()
    {
        CloseAway();
        CloseWindows(keepEnergy: true);
        uienergy = Open(EnergyPath, () => UIEnergy.instance) ?? uienergy;
        UIEnergy.instance?.Show();
        uisettingpublic = Open(SettingFramePath, () => UISettingPublic.instance) ?? uisettingpublic;
        UISettingPublic.instance?.Show();
        Assets.ReleaseUnused();
    }

    public void BuyCoin() => Shop(gold: true);

    public void BuyMoney() => Shop(gold: false);

    /// <summary>The shop on one page, under the top bar, whose labels show the balances.</summary>
    void Shop(bool gold)
    {
        enableBt();
        // The pages take the bar's labels when they are made, so the bar comes first.
        uipublic = Open(TopBarPath, () => UIPlanShowPublic.instance) ?? uipublic;
        Close(UIPlaneShow.instance);
        Close(UIHomePage.instance);
        CloseWindows(keepShop: true);
        UIPlanShowPublic.instance?.Show();
        uishop = Open(ShopPath, () => UIShop.instance) ?? uishop;
        UIShop.instance?.Show();
        (gold ? UIMoney.instance : UICoin.instance as ShopPage)?.Hide();
        (gold ? UICoin.instance : UIMoney.instance as ShopPage)?.Show();
        Assets.ReleaseUnused();
    }

    public void DailyReward()
    {
        CloseAway();
        CloseWindows(keep: UIDailyReward.instance);
        uidailyreward = Open(DailyRewardPath, () => UIDailyReward.instance) ?? uidailyreward;
        Modal(UIDailyReward.instance)?.Show();
        Assets.ReleaseUnused();
    }

    public void Sale()
    {
        CloseAway();
        CloseWindows(keep: UISale.instance);
        uisale = Open(SalePath, () => UISale.instance) ?? uisale;
        Modal(UISale.instance)?.Show();
        Assets.ReleaseUnused();
    }

    /// <summary>The repair question over the hangar; asked again every frame while a plane cannot fly, so its price stays current.</summary>
    public void HintDurability()
    {
        isHint = true;
        uihint = Open(RepairHintPath, () => UIHintOnTask.instance) ?? uihint;
        if (Modal(UIHintOnTask.instance) is not { } hint) return;
        if (gesture != null) gesture.Enabled = false;
        hint.Show();
    }

    /// <summary>The result of a watched video, over whatever is up.</summary>
    public void RewardVideoPopWindow() => Open(RewardPath, () => UIRewrdPopWindow.instance)?.show();

    /// <summary>Locks every other button to a live window, and hands it back.</summary>
    T? Modal<T>(T? window) where T : Behaviour
    {
        if (!window.Exists()) return null;
        disableBtExcept(window.Object);
        return window;
    }

    /// <summary>The screens that a window opened over them replaces.</summary>
    void CloseAway()
    {
        // The garage too: it is made again, fresh, when the window closes back to it.
        CloseGarage();
        Close(UIPlaneShow.instance);
        Close(UIPlanShowPublic.instance);
        Close(UIHomePage.instance);
    }

    /// <summary>
    /// The garage and its upgrade window. A detour to the shop leaves them to close themselves on their next step,
    /// since the garage is then still in the middle of its own.
    /// </summary>
    void CloseGarage()
    {
        Close(UIPlaneLevelUpPopWindow.instance);
        Close(UIMyPlane.instance);
    }

    /// <summary>Closes the pop-up windows, but those that the opening switch reuses: a live window is shown again, not made twice.</summary>
    void CloseWindows(bool keepSettings = false, bool keepEnergy = false, bool keepShop = false, IFrontWindow? keep = null)
    {
        if (UIRewrdPopWindow.instance.Exists()) UIRewrdPopWindow.instance.hide();
        if (!keepSettings) Close(UISetting.instance);
        if (!keepSettings && !keepEnergy) Close(UISettingPublic.instance);
        if (!keepEnergy) Close(UIEnergy.instance);
        if (!keepShop) Close(UIShop.instance);
        Close(UIRate.instance);
        foreach (var window in (ReadOnlySpan<IFrontWindow?>)[UIPersonalInfo.instance, UISale.instance, UIDailyReward.instance])
            if (window != keep) Close(window);
    }

    /// <summary>The question whether to quit, over the home page. It keeps the resources: it is small and often closed again.</summary>
    public void Exit()
    {
        uiexit = Open(ExitPath, () => UIExit.instance) ?? uiexit;
        if (!UIExit.instance.Exists()) return;
        disableBtExcept(UIExit.instance.Object);
        UIExit.instance.Show();
    }

    /// <summary>Makes every front-end button but those of <paramref name="window"/> ignore input, and stops the hangar's gestures.</summary>
    public void disableBtExcept(SceneObject? window)
    {
        if (gesture != null) gesture.Enabled = false;
        CollectButtons();
        foreach (var button in allBts)
            if (button.Exists()) button.isAccepetInput = false;
        if (window == null) return;
        foreach (var button in window.AllInTree<Button>()) button.isAccepetInput = true;
    }

    /// <summary>Lifts the lock from every button, whatever locked it: the lock is not counted.</summary>
    public void enableBt()
    {
        // The video button of the purchase screen on show may have changed while the lock was on.
        if (UIEnergy.instance.Exists()) UIEnergy.instance.refreshrewardVideoBt();
        else if (UIMyPlane.instance.Exists()) UIMyPlane.instance.refreshrewardVideoBt();
        else if (UIShop.instance.Exists())
        {
            if (UICoin.instance is { } coin && coin.Exists() && coin.Object.IsLive) coin.refreshrewardVideoBt();
            else if (UIMoney.instance is { } money && money.Exists() && money.Object.IsLive) money.refreshrewardVideoBt();
        }
        if (gesture != null) gesture.Enabled = true;
        CollectButtons();
        foreach (var button in allBts)
            if (button.Exists()) button.isAccepetInput = true;
    }

    void CollectButtons()
    {
        allBts.RemoveAll(button => !button.Exists());
        foreach (var button in Object.AllInTree<Button>())
            if (!allBts.Contains(button)) allBts.Add(button);
    }

    /// <summary>Makes the window unless one is live, and hangs the live one under this object.</summary>
    T? Open<T>(string path, Func<T?> live) where T : Behaviour
    {
        if (!live().Exists()) Assets.Create(path);
        var window = live();
        if (!window.Exists()) return null;
        Object.AddChild(window.Object);
        return window;
    }

    static void Close(IFrontWindow? window)
    {
        if (window is Component component && component.Exists()) window.Hide();
    }
}
