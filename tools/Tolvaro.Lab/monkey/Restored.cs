namespace Tolvaro.Lab;

/// <summary>What a game started again holds of the profile it was started on: every plane, upgrade and balance as saved.</summary>
public static class Restored
{
    /// <summary>How the loaded profile differs from <paramref name="saved"/>; empty before the scene has loaded one.</summary>
    public static IEnumerable<string> Differences(IReadOnlyDictionary<string, object> saved, bool withHost)
    {
        // The first planes belong to every loaded profile; a scene that loads none has nothing to compare.
        if (GameData.isPassengerPlaneBuy[0] != 1) yield break;
        int gold = Ledger.Balance(saved, gold: true, withHost), money = Ledger.Balance(saved, gold: false, withHost);
        if (GameData.gold != gold) yield return $"gold {GameData.gold}, saved {gold}";
        if (GameData.money != money) yield return $"money {GameData.money}, saved {money}";
        for (int id = 2; id <= 12; id++)
        {
            Compare(GameData.isPassengerPlaneBuy[id - 1], saved, $"ispassenger{id}Buy", 0, out var airliner);
            if (airliner != null) yield return airliner;
            Compare(GameData.isBattlePlaneBuy[id - 1], saved, $"isbattlePlane{id}Buy", 0, out var fighter);
            if (fighter != null) yield return fighter;
        }
        for (int id = 1; id <= 12; id++)
        {
            CompareLevel(GameData.passengerLevelId[id - 1], saved, $"passengerPlane{id}Level", out var airliner);
            if (airliner != null) yield return airliner;
            CompareLevel(GameData.battlePlaneLevelId[id - 1], saved, $"battlePlane{id}Level", out var fighter);
            if (fighter != null) yield return fighter;
        }
    }

    static void Compare(int loaded, IReadOnlyDictionary<string, object> saved, string key, int fallback, out string? difference)
    {
        int kept = saved.GetValueOrDefault(key) is int value ? value : fallback;
        difference = loaded == kept ? null : $"{key} {loaded}, saved {kept}";
    }

    static void CompareLevel(int loaded, IReadOnlyDictionary<string, object> saved, string key, out string? difference)
    {
        int kept = Ledger.Level(saved, key);
        difference = loaded == kept ? null : $"{key} {loaded}, saved {kept}";
    }
}
