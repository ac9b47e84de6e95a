using System.Globalization;

namespace Tolvaro.Game;

// Choosing, buying and opening the upgrade window, then leaving for the hangar.
public sealed partial class UIMyPlane
{
    /// <summary>At most one action a frame: choose, buy, upgrade, then the repair's two buttons; then the repair runs.</summary>
    void PlaneControl()
    {
        bool airliner = isPassengerShow;
        int id = Browsed;
        if (Took(choose)) Choose(airliner, id);
        else if (Took(buy)) Buy(airliner, id);
        else if (Took(update))
        {
            if (!UIPlaneLevelUpPopWindow.instance.Exists()) OpenLevelUp();
        }
        else if (Took(maintain)) StartRepair(airliner, id);
        else if (Took(finishMaintain)) FinishRepair(airliner, id);
        RepairStep(airliner, id);
    }

    static bool Took(Button? button)
    {
        if (button is not { isClick: true }) return false;
        button.isClick = false;
        return true;
    }

    void Choose(bool airliner, int id)
    {
        if (airliner) GameData.setPassengerPlaneId(id);
        else GameData.setBattlePlaneId(id);
        GameData.saveData();
        Leaving();
        if (uictrl != null) uictrl.isClick = true;
    }

    void Buy(bool airliner, int id)
    {
        int goldPrice = GoldPrice(airliner, id);
        bool inGold = goldPrice != 0;
        int price = inGold ? goldPrice : MoneyPrice(airliner, id);
        int balance = inGold ? GameData.readGold() : GameData.readMoney();
        if (balance < price)
        {
            ToShop(inGold);
            return;
        }
        if (inGold) GameData.gold -= price;
        else GameData.money -= price;
        if (airliner)
        {
            GameData.setIsPassengerPlaneBuy(id, 1);
            GameData.setPassengerPlaneId(id);
        }
        else
        {
            GameData.setIsBattlePlaneBuy(id, 1);
            GameData.setBattlePlaneId(id);
        }
        GameData.setGold(GameData.gold);
        GameData.setMoney(GameData.money);
        ShowBalances(gold: true, money: true);
        GameData.saveData();
        AudioController.instance?.play(AudioType.Get);
        Platform.flurryEvent_onBuyPlane(airliner ? 1 : 0, id);
        Leaving();
        if (uictrl != null) uictrl.isClick = true;
    }

    /// <summary>Too little of a currency leads to its page of the shop; closing the shop brings this screen back.</summary>
    internal static void ToShop(bool gold)
    {
        if (gold) ShopDetour.ForGold();
        else ShopDetour.ForMoney();
    }

    /// <summary>The new balances on the top bar, or on the garage's own labels when there is no bar.</summary>
    internal void ShowBalances(bool gold, bool money)
    {
        var bar = UIPlanShowPublic.instance;
        if (gold) Write(bar.Exists() ? bar.goldValue : goldValue, GameData.gold.ToString(CultureInfo.InvariantCulture));
        if (money) Write(bar.Exists() ? bar.moneyValue : moneyValue, GameData.money.ToString(CultureInfo.InvariantCulture));
    }

    void OpenLevelUp()
    {
        levelUpWindow = Assets.Create(LevelUpPath)?.Find<UIPlaneLevelUpPopWindow>();
        if (levelUpWindow == null) return;
        uictrl?.Object.AddChild(levelUpWindow.Object);
        levelUpWindow.show();
        if (uictrl != null) uictrl.isShowPlaneLevelUp = true;
    }

    /// <summary>Back to the hangar, which shows again the planes that fly.</summary>
    void Leaving()
    {
        if (planeShowCamera != null) planeShowCamera.deltaMove = Vector2.Zero;
        int airliner = GameData.readPassengerPlaneId(), fighter = GameData.readBattlePlaneId();
        if (tempPassengerPlane != airliner)
        {
            planeManager?.HidePassengerPlane();
            planeManager?.ShowPassengerPlane(airliner);
        }
        if (tempBattlePlane != fighter)
        {
            planeManager?.HideBattlePlane();
            planeManager?.ShowBattlePlane(fighter);
        }
        Manager?.SetState(GameState.State.PlaneShow);
    }
}
