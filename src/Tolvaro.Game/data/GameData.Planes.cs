/*
 * Exposes the saved state of airliners and fighters as public key and cache arrays, with two
 * PlaneBook objects working on those same arrays. The static functions only pick the book and the
 * array pair, and the book does the reading, caching and writing. Plane ids start at 1 and array
 * indexes at 0, so fighter 3 is at index 2 throughout. None of the set functions calls saveData,
 * so a caller that wants a flush asks for it afterwards.
 */
namespace Tolvaro.Game;

// One record per plane for the twelve airliners and the twelve fighters. The two kinds share one book-keeper.
public static partial class GameData
{
    /// <summary>
    /// The entries are null until the static constructor runs BuildKeys, which fills these arrays
    /// in place. Replacing an array instead would part it from the one its book holds.
    /// </summary>
    public static readonly string[] PASSENGER_PLANE_LEVEL_ID = new string[PlaneIdMax], IS_PASSENGER_PLANE_BUY = new string[PlaneIdMax];
    public static readonly string[] PASSENGER_PLANE_DURABILITY = new string[PlaneIdMax], IS_PASSENGER_PLANE_MAINTAIN = new string[PlaneIdMax];
    public static readonly string[] PASSENGER_PLANE_UPGRADE_NUMBER = new string[PlaneIdMax], PASSENGER_PLANE_START_MAINTAIN_TIME = new string[PlaneIdMax];
    public static readonly string[] PASSENGER_MAINTAIN_NEED_TIME = new string[PlaneIdMax];
    public static readonly string[] BATTLE_PLANE_LEVEL_ID = new string[PlaneIdMax], IS_BATTLE_PLANE_BUY = new string[PlaneIdMax];
    public static readonly string[] BATTLE_PLANE_DURABILITY = new string[PlaneIdMax], IS_BATTLE_PLANE_MAINTAIN = new string[PlaneIdMax];
    public static readonly string[] BATTLE_PLANE_UPGRADE_NUMBER = new string[PlaneIdMax], BATTLE_PLANE_START_MAINTAIN_TIME = new string[PlaneIdMax];
    public static readonly string[] BATTLE_MAINTAIN_NEED_TIME = new string[PlaneIdMax];

    /// <summary>
    /// Before the first read these hold 0, which is not a level a plane starts with: a missing
    /// level key reads as 1. Code that uses the arrays directly therefore relies on Init having
    /// loaded them. Assigning to an element changes only the cache; the store learns of it through
    /// a set function or SaveAll.
    /// </summary>
    public static readonly int[] passengerLevelId = new int[PlaneIdMax], isPassengerPlaneBuy = new int[PlaneIdMax], passengerPlaneDurability = new int[PlaneIdMax];
    public static readonly bool[] isPassengerPlaneMaintain = new bool[PlaneIdMax];
    /// <summary>
    /// The switch array is filled by reads of the maintenance flag and not by its set function. The
    /// needed time is an int, while the start below is a long.
    /// </summary>
    public static readonly int[] passengerPlaneMaintainSwitch = new int[PlaneIdMax], passengerPlaneUpgradeNum = new int[PlaneIdMax], passengerMaintainNeedTime = new int[PlaneIdMax];
    public static readonly long[] passengerPlaneStartMaintainTime = new long[PlaneIdMax];
    public static readonly int[] battlePlaneLevelId = new int[PlaneIdMax], isBattlePlaneBuy = new int[PlaneIdMax], battlePlaneDurability = new int[PlaneIdMax];
    public static readonly bool[] isBattlePlaneMaintain = new bool[PlaneIdMax];
    public static readonly int[] battlePlaneMaintainSwitch = new int[PlaneIdMax], battlePlaneUpgradeNum = new int[PlaneIdMax], battleMaintainNeedTime = new int[PlaneIdMax];
    public static readonly long[] battlePlaneStartMaintainTime = new long[PlaneIdMax];

    /// <summary>
    /// Static fields are initialized in the order they are written, so the arrays above must stay
    /// above the books; moved below, they would still be null when the book takes its references.
    /// </summary>
    static readonly PlaneBook Passengers = new()
    {
        LevelKeys = PASSENGER_PLANE_LEVEL_ID,
        BuyKeys = IS_PASSENGER_PLANE_BUY,
        DurabilityKeys = PASSENGER_PLANE_DURABILITY,
        MaintainKeys = IS_PASSENGER_PLANE_MAINTAIN,
        UpgradeKeys = PASSENGER_PLANE_UPGRADE_NUMBER,
        StartKeys = PASSENGER_PLANE_START_MAINTAIN_TIME,
        NeedKeys = PASSENGER_MAINTAIN_NEED_TIME,
        Level = passengerLevelId,
        Buy = isPassengerPlaneBuy,
        Durability = passengerPlaneDurability,
        Maintain = isPassengerPlaneMaintain,
        MaintainSwitch = passengerPlaneMaintainSwitch,
        Upgrades = passengerPlaneUpgradeNum,
        Start = passengerPlaneStartMaintainTime,
        Need = passengerMaintainNeedTime,
        MaxDurability = PlaneData.GetPassengerMaxDurability,
        Words = ("passengerPlane", "ispassenger", "ispassenger", "passengerplane", "passenger"),
    };

    /// <summary>
    /// Mirrors the airliners' book entry by entry. Each key array has to be matched with the cache
    /// of the same value and kind, since a mix-up of two int arrays would compile and save one
    /// value under another's key.
    /// </summary>
    static readonly PlaneBook Battles = new()
    {
        LevelKeys = BATTLE_PLANE_LEVEL_ID,
        BuyKeys = IS_BATTLE_PLANE_BUY,
        DurabilityKeys = BATTLE_PLANE_DURABILITY,
        MaintainKeys = IS_BATTLE_PLANE_MAINTAIN,
        UpgradeKeys = BATTLE_PLANE_UPGRADE_NUMBER,
        StartKeys = BATTLE_PLANE_START_MAINTAIN_TIME,
        NeedKeys = BATTLE_MAINTAIN_NEED_TIME,
        Level = battlePlaneLevelId,
        Buy = isBattlePlaneBuy,
        Durability = battlePlaneDurability,
        Maintain = isBattlePlaneMaintain,
        MaintainSwitch = battlePlaneMaintainSwitch,
        Upgrades = battlePlaneUpgradeNum,
        Start = battlePlaneStartMaintainTime,
        Need = battleMaintainNeedTime,
        MaxDurability = PlaneData.GetBattleMaxDurability,
        Words = ("battlePlane", "isbattlePlane", "isbattleplane", "battleplane", "battle"),
    };

    public static int readPassengerPlaneLevelId(int id) => Passengers.ReadLevel(id);
    /// <summary>
    /// Stores the level as given. The check against PlaneLevelMax is made on reading only, so the
    /// caller keeps the value from 1 to that maximum.
    /// </summary>
    public static void setPassengerPlaneLevelId(int id, int value) => Passengers.Write(Passengers.LevelKeys, Passengers.Level, id, value);
    public static int readIsPassengerPlaneBuy(int id) => Passengers.ReadBuy(id);
    /// <summary>
    /// Takes 0 or 1 only. Init calls this with plane 1 at each start, so that plane is owned even
    /// in a profile without any purchase.
    /// </summary>
    public static void setIsPassengerPlaneBuy(int id, int value) => Passengers.SetBuy(id, value);
    /// <summary>
    /// Without a stored durability the result is PlaneData's maximum for the plane at its stored
    /// level, so an upgrade raises it too until a durability is first set.
    /// </summary>
    public static int readPassengerPlaneDurability(int id) => Passengers.ReadDurability(id);
    public static void setPassengerPlaneDurability(int id, int value) => Passengers.Write(Passengers.DurabilityKeys, Passengers.Durability, id, value);
    public static bool readIsPassengerPlaneMaintaining(int id) => Passengers.ReadMaintain(id);
    public static void setIsPassengerPlaneMaintaining(int id, bool value) => Passengers.SetMaintain(id, value);
    /// <summary>
    /// A plane without a stored count reads as 0, and the number is not checked against a range.
    /// </summary>
    public static int readPassengerPlaneUpgradeNum(int id) => Passengers.Read(Passengers.UpgradeKeys, Passengers.Upgrades, id);
    public static void setPassengerPlaneUpgradeNum(int id, int value) => Passengers.Write(Passengers.UpgradeKeys, Passengers.Upgrades, id, value);
    public static long readPassengerPlaneStartMaintainTime(int id) => Passengers.ReadStart(id);
    public static void setPassengerPlaneStartMaintainTime(int id, long value) => Passengers.SetStart(id, value);
    public static int readPassengerMaintainNeedTime(int id) => Passengers.Read(Passengers.NeedKeys, Passengers.Need, id);
    /// <summary>
    /// Saved apart from the start instant and the maintenance flag: beginning a repair takes all
    /// three set functions, and setting one leaves the other two as they were.
    /// </summary>
    public static void setPassengerMaintainNeedTime(int id, int value) => Passengers.Write(Passengers.NeedKeys, Passengers.Need, id, value);

    public static int readBattlePlaneLevelId(int id) => Battles.ReadLevel(id);
    public static void setBattlePlaneLevelId(int id, int value) => Battles.Write(Battles.LevelKeys, Battles.Level, id, value);
    public static int readIsBattlePlaneBuy(int id) => Battles.ReadBuy(id);
    public static void setIsBattlePlaneBuy(int id, int value) => Battles.SetBuy(id, value);
    /// <summary>
    /// Also refreshes battlePlaneLevelId for this fighter, because the level is read to find the
    /// fallback.
    /// </summary>
    public static int readBattlePlaneDurability(int id) => Battles.ReadDurability(id);
    public static void setBattlePlaneDurability(int id, int value) => Battles.Write(Battles.DurabilityKeys, Battles.Durability, id, value);
    public static bool readIsBattlePlaneMaintaining(int id) => Battles.ReadMaintain(id);
    public static void setIsBattlePlaneMaintaining(int id, bool value) => Battles.SetMaintain(id, value);
    public static int readBattlePlaneUpgradeNum(int id) => Battles.Read(Battles.UpgradeKeys, Battles.Upgrades, id);
    public static void setBattlePlaneUpgradeNum(int id, int value) => Battles.Write(Battles.UpgradeKeys, Battles.Upgrades, id, value);
    public static long readBattlePlaneStartMaintainTime(int id) => Battles.ReadStart(id);
    public static void setBattlePlaneStartMaintainTime(int id, long value) => Battles.SetStart(id, value);
    public static int readBattleMaintainNeedTime(int id) => Battles.Read(Battles.NeedKeys, Battles.Need, id);
    public static void setBattleMaintainNeedTime(int id, int value) => Battles.Write(Battles.NeedKeys, Battles.Need, id, value);

    /// <summary>
    /// Counts the cached purchases without reading the store, which is why Init calls it after
    /// loading the planes. With planes 1 and 4 bought it gives 2.
    /// </summary>
    public static int readOwnPassengerPlaneNumber() => Passengers.Owned();
    public static int readOwnBattlePlaneNumber() => Battles.Owned();
}
