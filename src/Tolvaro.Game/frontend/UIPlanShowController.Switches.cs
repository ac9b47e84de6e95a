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
        Close(UIPlaneLevelUpPopWindow.instance);
        Close(UIMyPlane.instance);
        // joins: the video result, settings window and frame, energy window, shop, rating prompt, profile, sale and daily reward close here
        uihome = Open(HomePagePath, () => UIHomePage.instance) ?? uihome;
        UIHomePage.instance?.Show();
        Assets.ReleaseUnused();
    }

    public void PlaneShow()
    {
        enableBt();
        Close(UIHomePage.instance);
        Close(UIPlaneLevelUpPopWindow.instance);
        Close(UIMyPlane.instance);
        // joins: the video result, settings window and frame, energy window, shop, rating prompt, sale, profile and daily reward close here
        uipublic = Open(TopBarPath, () => UIPlanShowPublic.instance) ?? uipublic;
        UIPlanShowPublic.instance?.Show();
        uiplaneshow = Open(HangarPath, () => UIPlaneShow.instance) ?? uiplaneshow;
        UIPlaneShow.instance?.Show();
        Assets.ReleaseUnused();
    }

    /// <summary>The garage over the hangar, with the top bar; the hangar's own overlay closes.</summary>
    public void MyPlane()
    {
        Close(UIPlaneShow.instance);
        uipublic = Open(TopBarPath, () => UIPlanShowPublic.instance) ?? uipublic;
        UIPlanShowPublic.instance?.Show();
        uimyplane = Open(GaragePath, () => UIMyPlane.instance) ?? uimyplane;
        UIMyPlane.instance?.Show();
    }

    // joins: Setting, PersonalInfo, BuyEnergy, BuyCoin, BuyMoney, DailyReward, Sale and HintDurability open their windows
    // ("UI/Home/UISetting" with "UI/Home/UISettingpublic", "UI/Home/UIPersonalInfo", "UI/Home/UIEnergy",
    // "UI/Home/UIShop", "UI/Home/UIDailyReward", "UI/Home/UISale", "UI/Home/HintWindow") by the same pattern as the switches here.
    // Until a window is in the game its switch leaves the screen as it is, and the flag that asked for it is put back.
    public void Setting() => isSetting = false;

    public void PersonalInfo() => isPersonalInfo = false;

    public void BuyEnergy() => isBuyEnergy = false;

    public void BuyCoin() { }

    public void BuyMoney() { }

    public void DailyReward() { }

    public void Sale() { }

    public void HintDurability() { }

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
        if (gesture != null) gesture.Enabled = true;
        CollectButtons();
        foreach (var button in allBts)
            if (button.Exists()) button.isAccepetInput = true;
        // joins: refreshrewardVideoBt of the energy window first, and of the shop page on show after the garage
        if (UIMyPlane.instance.Exists()) UIMyPlane.instance.refreshrewardVideoBt();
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
