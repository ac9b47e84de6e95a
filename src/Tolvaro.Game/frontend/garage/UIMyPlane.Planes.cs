namespace Tolvaro.Game;

// The two kinds' figures from the tables and the profile, so that every rule of the garage is written once for both.
public sealed partial class UIMyPlane
{
    /// <summary>The browsed plane of the listed kind.</summary>
    int Browsed => isPassengerShow ? tempPassengerPlane : tempBattlePlane;

    static int Level(bool airliner, int id) => airliner ? GameData.readPassengerPlaneLevelId(id) : GameData.readBattlePlaneLevelId(id);

    static int Upgrades(bool airliner, int id) => airliner ? GameData.readPassengerPlaneUpgradeNum(id) : GameData.readBattlePlaneUpgradeNum(id);

    static bool Owned(bool airliner, int id) => (airliner ? GameData.readIsPassengerPlaneBuy(id) : GameData.readIsBattlePlaneBuy(id)) == 1;

    static int Chosen(bool airliner) => airliner ? GameData.readPassengerPlaneId() : GameData.readBattlePlaneId();

    static int Durability(bool airliner, int id) => airliner ? GameData.readPassengerPlaneDurability(id) : GameData.readBattlePlaneDurability(id);

    static void SetDurability(bool airliner, int id, int value)
    {
        if (airliner) GameData.setPassengerPlaneDurability(id, value);
        else GameData.setBattlePlaneDurability(id, value);
    }

    static bool UnderRepair(bool airliner, int id) => airliner ? GameData.readIsPassengerPlaneMaintaining(id) : GameData.readIsBattlePlaneMaintaining(id);

    static void SetRepair(bool airliner, int id, bool value)
    {
        if (airliner) GameData.setIsPassengerPlaneMaintaining(id, value);
        else GameData.setIsBattlePlaneMaintaining(id, value);
    }

    internal static int MaxDurability(bool airliner, int id, int level) =>
        airliner ? PlaneData.GetPassengerMaxDurability(id, level) : PlaneData.GetBattleMaxDurability(id, level);

    internal static float MaxSpeed(bool airliner, int id, int level) => airliner ? PlaneData.GetPassengerMaxSpeed(id, level) : PlaneData.GetBattleMaxSpeed(id, level);

    internal static int UpgradePrice(bool airliner, int id, int level) =>
        airliner ? PlaneData.GetPassengerLevelUpPrice(id, level) : PlaneData.GetBattleLevelUpPrice(id, level);

    static float RepairSpeed(bool airliner, int id, int level) =>
        airliner ? PlaneData.GetPassengerMaintainSpeed(id, level) : PlaneData.GetBattleMaintainSpeed(id, level);

    static int GoldPrice(bool airliner, int id) => airliner ? PlaneData.GetPassengerGoldPrice(id) : PlaneData.GetBattleGoldPrice(id);

    static int MoneyPrice(bool airliner, int id) => airliner ? PlaneData.GetPassengerMoneyPrice(id) : PlaneData.GetBattleMoneyPrice(id);

    /// <summary>Upgrades below this price are paid in gold, from it up in money; the upgrade window charges by the same rule.</summary>
    public const int MoneyUpgradeFrom = 200;

    /// <summary>A plane with this many upgrades done has none left to offer.</summary>
    const int LastUpgrades = 8;

    public const int TopLevel = 10;

    static void Show(SceneObject? part, bool on) => part?.SwitchWithChildren(on);

    static void Show(Component? part, bool on) => part?.Object.SwitchWithChildren(on);

    static void Write(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
