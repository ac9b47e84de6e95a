namespace Tolvaro.Lab;

/// <summary>
/// The planes of one kind that money buys, cheapest first, as the garage's prices rank them: the starting plane, then each
/// plane with a model and a money price above the starting plane's. A plane sold for gold, or for less than the one a
/// player starts with, is no step up and is left off.
/// </summary>
public static class Ladder
{
    public static int[] Of(bool airliner)
    {
        var names = airliner ? AirportAndPlaneData.PassengerplaneName : AirportAndPlaneData.BattlePlaneName;
        string folder = airliner ? Content.Aircraft.Fleet.AirlinerFolder : Content.Aircraft.Fleet.FighterFolder;
        int floor = Price(airliner, 1);
        return [1, .. Enumerable.Range(2, names.Length - 1)
            .Where(plane => Gold(airliner, plane) == 0 && Price(airliner, plane) > floor && Library.Catalogue.TemplateRecipe(folder + names[plane - 1]) != null)
            .OrderBy(plane => Price(airliner, plane))];
    }

    public static int Price(bool airliner, int plane) => airliner ? PlaneData.GetPassengerMoneyPrice(plane) : PlaneData.GetBattleMoneyPrice(plane);

    public static int Gold(bool airliner, int plane) => airliner ? PlaneData.GetPassengerGoldPrice(plane) : PlaneData.GetBattleGoldPrice(plane);

    public static int TopLevel(bool airliner, int plane) =>
        (airliner ? PlaneData.GetPassengerMaxLevelUpTimes(plane) : PlaneData.GetBattleMaxLevelUptimes(plane)) + 1;

    /// <summary>The price of the upgrade from this level; upgrades under 200 are paid in gold.</summary>
    public static int Upgrade(bool airliner, int plane, int level) =>
        airliner ? PlaneData.GetPassengerLevelUpPrice(plane, level) : PlaneData.GetBattleLevelUpPrice(plane, level);

    /// <summary>What a plane is bought for: fuel first for an airliner, which decides the legs it can fly, and speed for a fighter.</summary>
    public static float Worth(bool airliner, int plane, int level) => airliner
        ? PlaneData.GetPassengerMaxOil(plane, level) * 1000 + PlaneData.GetPassengerMaxSpeed(plane, level)
        : PlaneData.GetBattleMaxSpeed(plane, level);

    /// <summary>Below this, an upgrade's price is in gold.</summary>
    public const int GoldUpgradeBelow = 200;
}
