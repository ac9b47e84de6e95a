namespace Tolvaro.Game;

// The bar's five buttons, one answered a frame, in the order of the bar's rules.
public sealed partial class UIPlanShowPublic
{
    void Buttons()
    {
        var manager = PlaneShowGameManager.instance;
        if (Took(energy))
        {
            Mark();
            manager?.BuyEnergy();
        }
        // The shop joins here: until its window is in the game the two balance buttons do nothing.
        else if (Took(money) && UIPlanShowController.CanOpen(UIPlanShowController.ShopPath))
        {
            Mark();
            uictrl?.BuyMoney();
            ShopDetour();
        }
        else if (Took(gold) && UIPlanShowController.CanOpen(UIPlanShowController.ShopPath))
        {
            Mark();
            uictrl?.BuyCoin();
            ShopDetour();
        }
        else if (Took(setting))
        {
            manager?.Setting();
            Mark();
        }
        else if (Took(personalInfo))
        {
            Mark();
            manager?.PersonnalInfo();
        }
    }

    // The touch that a bar button took is not also a tap on the hangar.
    void Mark()
    {
        if (uictrl != null) uictrl.isClick = true;
    }

    static void ShopDetour() => Game.ShopDetour.Enter();

    static bool Took(Button? button)
    {
        if (button == null || !button.isClick) return false;
        button.isClick = false;
        return true;
    }
}
