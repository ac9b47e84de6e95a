namespace Tolvaro.Game;

public sealed partial class UICtroller
{
    /// <summary>The result screen, once the ending's steps have run. A late call for an ending already settled is ignored.</summary>
    public void SetComplete()
    {
        if (UIComplete.hasSettledEnding) return;
        ShowComplete();
    }

    /// <summary>
    /// The energy offer was refused after the flight ended: back to the settled result, which pays nothing again. If the
    /// level-up window is still up, it stays on top, and its OK then leaves for the hangar, since no retry was bought.
    /// </summary>
    public void CompleteAgain()
    {
        if (UILevelUp.instance != null)
        {
            UIComplete.isComplete = true;
            CloseHint();
            return;
        }
        if (RatePromptShown) CloseHint();
        else ShowComplete();
    }

    void ShowComplete()
    {
        HideBanner();
        EnableControl();
        HideHud();
        ClosePause();
        CloseShop();
        CloseLevelUp();
        CloseHint();
        Open(CompletePath, () => UIComplete.instance)?.Show();
        Assets.ReleaseUnused();
    }

    public void buyCoin()
    {
        // Without a shop to send the player to, the offer stays up rather than leave a stopped flight with nothing on the screen.
        if (!HasTemplate(ShopPath)) return;
        HideBanner();
        ClosePause();
        CloseComplete();
        CloseLevelUp();
        HideHud();
        CloseHint();
        // The shop and its currency display are the front end's own windows: they stand on their own, not under the hub.
        Open(ShopPath, () => UIShop.instance, underHub: false)?.Show();
        UIMoney.instance?.Hide();
        UICoin.instance?.Show();
        Open(ShopValuePath, () => UIShopValue.instance, underHub: false)?.show();
        Assets.ReleaseUnused();
    }

    public void HintBuyAutoLanding()
    {
        HideBanner();
        (hintEnergyNotEnough, hintBuyAutoLanding, hintAddOil) = (false, true, false);
        ClosePause();
        CloseShop();
        HideHud();
        Open(HintPath, () => UIHintOnPlay.instance)?.Show();
        Assets.ReleaseUnused();
    }

    public void HintAddOil()
    {
        HideBanner();
        (hintEnergyNotEnough, hintBuyAutoLanding, hintAddOil) = (false, false, true);
        CloseShop();
        ClosePause();
        HideHud();
        Open(HintPath, () => UIHintOnPlay.instance)?.Show();
        Assets.ReleaseUnused();
    }

    /// <summary>A retry found no energy. The HUD is already hidden under the window that asked, and the level-up window stays.</summary>
    public void HintEnergyNotEnough()
    {
        CloseShop();
        CloseComplete();
        ClosePause();
        HideBanner();
        (hintEnergyNotEnough, hintBuyAutoLanding, hintAddOil) = (true, false, false);
        Open(HintPath, () => UIHintOnPlay.instance)?.Show();
    }

    /// <summary>The rating prompt, the first time the result screen is left; it is marked shown only if it opened.</summary>
    public void rate()
    {
        if (!HasTemplate(RatePath) || Open(RatePath, () => UIRate.instance) is not { } prompt) return;
        prompt.Show();
        GameData.setHasShowRate(0, true);
        GameData.saveData();
    }

    /// <summary>The rating prompt is up over the flight.</summary>
    public static bool RatePromptShown => GameManager.instance?.isShowRate == true;

    /// <summary>Creates the window from its template unless it is open, puts it under the hub and returns it.</summary>
    T? Open<T>(string path, Func<T?> live, bool underHub = true) where T : Component
    {
        if (live() == null) Assets.Create(path);
        var window = live();
        if (window != null && underHub) Object.AddChild(window.Object);
        return window;
    }

    static void ClosePause() => Close<UIPause>(static window => window.Hide());

    static void CloseComplete() => Close<UIComplete>(static window => window.Hide());

    static void CloseLevelUp() => Close<UILevelUp>(static window => window.Hide());

    static void CloseHint() => Close<UIHintOnPlay>(static window => window.Hide());

    /// <summary>Hides the window of this kind if one is up, and forgets it, so that the next opening makes it afresh.</summary>
    static void Close<T>(Action<T> hide) where T : Unique<T>
    {
        if (Unique<T>.instance is not { } window) return;
        hide(window);
        Unique<T>.instance = null;
    }

    static void CloseShop()
    {
        if (UIShop.instance is { } shop)
        {
            shop.Hide();
            UIShop.instance = null;
        }
        if (UIShopValue.instance is { } value)
        {
            value.hide();
            UIShopValue.instance = null;
        }
    }

    static bool HasTemplate(string path) => Stage.Current.Setup.Catalogue.TemplateRecipe(path) != null;

    static void HideBanner() => UIHintTask.instance?.hide();

    static void ShowBannerIfPending()
    {
        if (UIHintTask.instance is { isHintTask: true } banner) banner.show();
    }
}
