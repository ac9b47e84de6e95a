namespace Tolvaro.Lab;

/// <summary>
/// Reads two saved profiles, one flush after the other, as a bank reads a statement: a plane or an upgrade that appears
/// is paid for in the same flush, at its price, and a balance that falls bought something. A game killed between the
/// two comes back to the first, so each flush must hold whole purchases only.
/// </summary>
public static class Ledger
{
    /// <summary>
    /// What the saved profile holds of a balance: the host's key when there is a host and it keeps an amount, else the
    /// game's own, which count nothing below 0, as the game reads them.
    /// </summary>
    public static int Balance(IReadOnlyDictionary<string, object> profile, bool gold, bool withHost) =>
        withHost && Int(profile, gold ? "host.gold" : "host.money", -1) is >= 0 and var hosted ? hosted : Math.Max(Int(profile, gold ? GameData.GOLD : GameData.MONEY, 0), 0);

    /// <summary>What is wrong with the change from <paramref name="before"/> to <paramref name="after"/>; empty when it is whole.</summary>
    /// <param name="inFlight">A flight sells fuel, which fills a tank that is not saved.</param>
    public static List<string> Problems(IReadOnlyDictionary<string, object> before, IReadOnlyDictionary<string, object> after, bool withHost, bool inFlight)
    {
        var problems = new List<string>();
        int goldSpent = Balance(before, gold: true, withHost) - Balance(after, gold: true, withHost);
        int moneySpent = Balance(before, gold: false, withHost) - Balance(after, gold: false, withHost);
        int goldOwed = 0, moneyOwed = 0;
        bool sale = Rose(before, after, GameData.HAS_BUY_SALE), planeReward = Rose(before, after, GameData.HAS_GET_PLANE_REWARD);
        if (sale)
        {
            goldOwed += UISale.Price;
            moneyOwed -= UISale.Money;
        }

        foreach (bool airliner in new[] { true, false })
        {
            for (int id = 2; id <= 12; id++)
            {
                string owned = airliner ? $"ispassenger{id}Buy" : $"isbattlePlane{id}Buy";
                if (Int(before, owned, 0) != 1 && Int(after, owned, 0) == 1 && !sale && !(planeReward && airliner && id == UIDailyReward.RewardAirliner))
                {
                    int goldPrice = airliner ? PlaneData.GetPassengerGoldPrice(id) : PlaneData.GetBattleGoldPrice(id);
                    if (goldPrice != 0) goldOwed += goldPrice;
                    else moneyOwed += airliner ? PlaneData.GetPassengerMoneyPrice(id) : PlaneData.GetBattleMoneyPrice(id);
                }
            }
            for (int id = 1; id <= 12; id++)
            {
                string key = airliner ? $"passengerPlane{id}Level" : $"battlePlane{id}Level";
                int from = Level(before, key), to = Level(after, key);
                for (int level = from; level < to; level++)
                {
                    int price = airliner ? PlaneData.GetPassengerLevelUpPrice(id, level) : PlaneData.GetBattleLevelUpPrice(id, level);
                    if (price < UIMyPlane.MoneyUpgradeFrom) goldOwed += price;
                    else moneyOwed += price;
                }
            }
        }

        if (goldOwed != 0 || moneyOwed != 0)
        {
            if (goldSpent != goldOwed || moneySpent != moneyOwed)
                problems.Add($"bought for {goldOwed} gold and {moneyOwed} money but paid {goldSpent} gold and {moneySpent} money");
        }
        else if ((goldSpent > 0 || moneySpent > 0) && !BoughtSomethingElse(before, after) && !(inFlight && moneySpent == 0 && goldSpent % UIHintOnPlay.OilPrice == 0))
        {
            problems.Add($"paid {goldSpent} gold and {moneySpent} money for nothing");
        }
        return problems;
    }

    /// <summary>What gold buys besides planes and upgrades: energy, a repair, an automatic landing.</summary>
    static bool BoughtSomethingElse(IReadOnlyDictionary<string, object> before, IReadOnlyDictionary<string, object> after)
    {
        if (Int(after, GameData.ENERGY, 10) > Int(before, GameData.ENERGY, 10) || Rose(before, after, GameData.IS_UNLIMITED_ENERGY)
            || Rose(before, after, GameData.HAS_BUY_AUTO_LANDING))
            return true;
        for (int id = 1; id <= 12; id++)
        {
            foreach (var (durability, repair) in new[] { ($"passengerPlane{id}Durability", $"ispassenger{id}maintain"), ($"battlePlane{id}Durability", $"isbattleplane{id}maintain") })
            {
                if (Int(after, durability, int.MaxValue) > Int(before, durability, int.MaxValue)) return true;
                if (Int(before, repair, 0) == 1 && Int(after, repair, 0) != 1) return true;
            }
        }
        return false;
    }

    static bool Rose(IReadOnlyDictionary<string, object> before, IReadOnlyDictionary<string, object> after, string flag) =>
        Int(before, flag, 0) != 1 && Int(after, flag, 0) == 1;

    /// <summary>A plane's upgrade level as the game reads it: one outside the table is the first.</summary>
    public static int Level(IReadOnlyDictionary<string, object> profile, string key) => Int(profile, key, 1) is >= 1 and <= 10 and var level ? level : 1;

    static int Int(IReadOnlyDictionary<string, object> profile, string key, int fallback) => profile.GetValueOrDefault(key) is int value ? value : fallback;
}
