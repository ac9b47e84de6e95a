/*
 * Prices the outstanding repairs of the two current planes and offers to settle them at once. Show
 * adds the price up in finishCost, which OnFrame compares with the player's gold when yes is
 * pressed. With enough gold Pay takes the price and restores the planes, otherwise the shop opens.
 * No turns the camera to a plane that needs repair and changes the game state. Each answer ends in
 * Hide, which also gives the controller its gestures back.
 */
using System.Globalization;

namespace Tolvaro.Game;

/// <summary>The hangar's question when a current plane cannot fly: finish the repairs now for gold, or go to the garage.</summary>
public sealed class UIHintOnTask : Behaviour, IFrontWindow
{
    public static UIHintOnTask? instance;

    public Button? yes, no;
    public Label? hintText;
    public int finishCost;
    public UIPlanShowController? uictrl;

    const int SecondsPerGold = 180;
    static readonly Vector3 Place = new(0.12f, 0.2f, 0);

    protected override void OnCreate()
    {
        instance = this;
        Front.Aim(PlaneShowGameManager.instance?.hintCamera, yes, no);
        uictrl = Front.Controller;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// A plane already under repair counts as needing it, even when its durability is 1 or more.
    /// </summary>
    static bool AirlinerNeedsRepair(int id) => GameData.readIsPassengerPlaneMaintaining(id) || GameData.readPassengerPlaneDurability(id) < 1;

    static bool FighterNeedsRepair(int id) => GameData.readIsBattlePlaneMaintaining(id) || GameData.readBattlePlaneDurability(id) < 1;

    /// <summary>A gold per whole 180 seconds of repair work, and one more for a plane that needs any.</summary>
    public static int Cost(float repairSeconds) => (int)repairSeconds / SecondsPerGold + (repairSeconds > 0 ? 1 : 0);

    public void Show()
    {
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Place;
        // Both blocks below add to this sum, so it has to start from zero on every call.
        finishCost = 0;
        int airliner = GameData.readPassengerPlaneId(), fighter = GameData.readBattlePlaneId();
        if (AirlinerNeedsRepair(airliner))
        {
            int level = GameData.readPassengerPlaneLevelId(airliner);
            // Held at 0 or above, so a durability over the level's maximum cannot lower the price.
            int missing = Math.Max(PlaneData.GetPassengerMaxDurability(airliner, level) - GameData.readPassengerPlaneDurability(airliner), 0);
            // The speed is used as seconds per missing point: 4 s and 100 points make 400 s, and
            // 400 / 180 gives 2, plus 1, so 3 gold. Each plane is rounded apart: 20 s for each
            // costs 1 + 1 = 2, though 40 s in one sum would cost 1.
            finishCost += Cost(PlaneData.GetPassengerMaintainSpeed(airliner, level) * missing);
        }
        if (FighterNeedsRepair(fighter))
        {
            int level = GameData.readBattlePlaneLevelId(fighter);
            int missing = Math.Max(PlaneData.GetBattleMaxDurability(fighter, level) - GameData.readBattlePlaneDurability(fighter), 0);
            finishCost += Cost(PlaneData.GetBattleMaintainSpeed(fighter, level) * missing);
        }
        Front.Write(hintText, "The airplane needs repair, \nplease fix or change airplane \nin hanger or use "
            + finishCost.ToString(CultureInfo.InvariantCulture) + " coins \nto finish now?");
    }

    public void Hide()
    {
        Object.SwitchWithChildren(false);
        if (uictrl?.gesture != null) uictrl.gesture.Enabled = true;
        if (uictrl != null) uictrl.isHint = false;
        Object.Destroy();
        // The reference goes now, without waiting for OnDestroyed; the test spares a newer window
        // that has taken the place.
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        if (Front.Took(yes))
        {
            if (GameData.readGold() < finishCost) ShopDetour.ForGold();
            else Pay();
            Hide();
        }
        else if (!Front.InTutorial && (Front.Took(no) || Input.TakeBack()))
        {
            if (uictrl != null) uictrl.stateDetect = false;
            var manager = PlaneShowGameManager.instance;
            // When both planes need repair, the airliner is the one shown.
            if (AirlinerNeedsRepair(GameData.readPassengerPlaneId())) manager?.planeShowCamera?.ShowPassengerPlane();
            else if (FighterNeedsRepair(GameData.readBattlePlaneId())) manager?.planeShowCamera?.ShowBattlePlane();
            // Until the garage is in the game, the hangar is where the plane is looked after.
            bool garage = UIPlanShowController.CanOpen(UIPlanShowController.GaragePath);
            manager?.SetState(garage ? GameState.State.MyPlane : GameState.State.PlaneShow);
            Hide();
        }
    }

    void Pay()
    {
        if (uictrl != null) uictrl.planeOK = true;
        GameData.setGold(GameData.gold - finishCost);
        AudioController.instance?.play(AudioType.Get);
        int airliner = GameData.readPassengerPlaneId(), fighter = GameData.readBattlePlaneId();
        // The repair flags are cleared and the durabilities filled before the single flush below,
        // so the payment and the repair are saved together.
        if (GameData.readIsPassengerPlaneMaintaining(airliner)) GameData.setIsPassengerPlaneMaintaining(airliner, false);
        if (GameData.readIsBattlePlaneMaintaining(fighter)) GameData.setIsBattlePlaneMaintaining(fighter, false);
        GameData.setPassengerPlaneDurability(airliner, PlaneData.GetPassengerMaxDurability(airliner, GameData.readPassengerPlaneLevelId(airliner)));
        GameData.setBattlePlaneDurability(fighter, PlaneData.GetBattleMaxDurability(fighter, GameData.readBattlePlaneLevelId(fighter)));
        GameData.saveData();
    }
}
