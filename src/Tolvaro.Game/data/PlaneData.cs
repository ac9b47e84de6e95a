/*
 * Answers questions about planes from two text tables, one per kind. The two Init methods fill the
 * tables and must run before any getter is used. A getter turns the plane, and the level where the
 * fact depends on it, into a line number, then takes the column from that kind's Columns record.
 * Ids and levels are not range-checked here, so callers must pass valid ones.
 */
namespace Tolvaro.Game;

/// <summary>
/// The airliner and fighter tables. Plane p owns eleven lines: its base line 11p − 10, then one line per upgrade level.
/// The two kinds keep the same facts in different columns.
/// </summary>
public static class PlaneData
{
    public const string PASSENGER_PATH = "gameData/PassengerPlaneData", BATTLE_PATH = "gameData/BattlePlaneData";

    /// <summary>
    /// Copies of the loaded text; the getters read the parsed tables, so assigning these changes no
    /// answer.
    /// </summary>
    public static string? PassengerPlaneOriginData, BattlePlaneOriginData;

    static TextTable passengers = TextTable.Unloaded(PASSENGER_PATH), battles = TextTable.Unloaded(BATTLE_PATH);

    /// <summary>Where each fact stands in one kind's table.</summary>
    sealed record Columns(int Name, int MoneyPrice, int GoldPrice, int LevelUpTimes, int Oil, int Speed, int Durability, int LevelUpPrice, int MaintainSpeed);

    static readonly Columns Passenger = new(Name: 1, MoneyPrice: 7, GoldPrice: 8, LevelUpTimes: 10, Oil: 3, Speed: 4, Durability: 5, LevelUpPrice: 6, MaintainSpeed: 9);
    /// <summary>
    /// Fighters have no oil column, so each later fact stands one column left of its airliner
    /// place: speed is 3 instead of 4. The −1 marks the absence, and no fighter getter reads it.
    /// </summary>
    static readonly Columns Battle = new(Name: 1, MoneyPrice: 6, GoldPrice: 7, LevelUpTimes: 9, Oil: -1, Speed: 3, Durability: 4, LevelUpPrice: 5, MaintainSpeed: 8);

    public static void PassengerPlaneDataInit() => PassengerPlaneOriginData = (passengers = LoadTable(PASSENGER_PATH)).Text;

    public static void BattlePlaneDataInit() => BattlePlaneOriginData = (battles = LoadTable(BATTLE_PATH)).Text;

    public static string GetPassengerName(int planeID) => passengers.Field(BaseLine(planeID), Passenger.Name);
    /// <summary>
    /// Prices come from the base line, so they do not vary with level, and an empty cell counts as
    /// 0.
    /// </summary>
    public static int GetPassengerMoneyPrice(int planeID) => passengers.Whole(BaseLine(planeID), Passenger.MoneyPrice, emptyIsZero: true);
    public static int GetPassengerGoldPrice(int planeID) => passengers.Whole(BaseLine(planeID), Passenger.GoldPrice, emptyIsZero: true);
    public static int GetPassengerMaxLevelUpTimes(int planeID) => passengers.Whole(BaseLine(planeID), Passenger.LevelUpTimes);
    public static float GetPassengerMaxOil(int planeID, int levelID) => passengers.Decimal(LevelLine(planeID, levelID), Passenger.Oil);
    public static float GetPassengerMaxSpeed(int planeID, int levelID) => passengers.Decimal(LevelLine(planeID, levelID), Passenger.Speed);
    public static int GetPassengerMaxDurability(int planeID, int levelID) => passengers.Whole(LevelLine(planeID, levelID), Passenger.Durability);
    public static int GetPassengerLevelUpPrice(int planeID, int currentlevelID) => passengers.Whole(LevelLine(planeID, currentlevelID), Passenger.LevelUpPrice);
    public static float GetPassengerMaintainSpeed(int planeID, int levelID) => passengers.Decimal(LevelLine(planeID, levelID), Passenger.MaintainSpeed);

    public static string GetBattleName(int planeID) => battles.Field(BaseLine(planeID), Battle.Name);
    public static int GetBattleMoneyPrice(int planeID) => battles.Whole(BaseLine(planeID), Battle.MoneyPrice, emptyIsZero: true);
    public static int GetBattleGoldPrice(int planeID) => battles.Whole(BaseLine(planeID), Battle.GoldPrice, emptyIsZero: true);
    public static int GetBattleMaxLevelUptimes(int planeID) => battles.Whole(BaseLine(planeID), Battle.LevelUpTimes);
    public static float GetBattleMaxSpeed(int planeID, int levelID) => battles.Decimal(LevelLine(planeID, levelID), Battle.Speed);
    public static int GetBattleMaxDurability(int planeID, int levelID) => battles.Whole(LevelLine(planeID, levelID), Battle.Durability);
    public static int GetBattleLevelUpPrice(int planeID, int currentLevel) => battles.Whole(LevelLine(planeID, currentLevel), Battle.LevelUpPrice);
    public static float GetBattleMaintainSpeed(int planeID, int levelID) => battles.Decimal(LevelLine(planeID, levelID), Battle.MaintainSpeed);

    static int BaseLine(int planeID) => 11 * planeID - 10;

    static int LevelLine(int planeID, int levelID) => BaseLine(planeID) + levelID;

    /// <summary>Loads a table, lets go of the file and asks for the memory that nothing uses.</summary>
    internal static TextTable LoadTable(string path)
    {
        // Loading comes before the release, as the file can be let go only once the table is
        // built. PlayerLevel loads its table through here too.
        var table = TextTable.Load(path);
        Assets.ReleaseUnused();
        return table;
    }
}
