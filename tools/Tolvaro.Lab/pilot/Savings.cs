using System.Globalization;

namespace Tolvaro.Lab;

/// <summary>
/// The best plane of each kind that a player entering a band of the task table can have bought and upgraded from flying
/// alone: the money of the flights that took them from level 1 to the band's first level, half of it spent on each kind,
/// on the plane and upgrades that give the most range (airliners) or speed (fighters). Band 1 flies the starting planes.
/// Only planes that have a model in the game are counted, and no gold is spent.
/// </summary>
public static class Savings
{
    /// <summary>Of the money earned, the part spent on each kind: the player flies both and keeps both.</summary>
    const float ShareOfEachKind = 0.5f;

    static readonly Lazy<Book> book = new(Read);

    /// <summary>The airliner and its level for a line.</summary>
    public static (int Plane, int Level) Airliner(int line) => book.Value.Airliners[Band(line)];

    /// <summary>The fighter and its level for a line.</summary>
    public static Fighter FighterFor(int line) => book.Value.Fighters[Band(line)];

    /// <summary>The money a player has earned on reaching each band's first level, for the report.</summary>
    public static int MoneyAt(int line) => book.Value.Money[Band(line)];

    static int Band(int line)
    {
        var ends = TaskData.levelFieldsEndLine;
        for (int band = 0; band < ends.Length; band++) if (line <= ends[band]) return band;
        return ends.Length - 1;
    }

    sealed record Book((int, int)[] Airliners, Fighter[] Fighters, int[] Money);

    static Book Read()
    {
        using var session = LineFlight.Prepare(line: 1);
        var rows = TaskData.taskData!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split(',')).ToArray();
        var ends = TaskData.levelFieldsEndLine;
        int bands = ends.Length;
        var firstLevel = new int[bands];
        var (cash, exp) = (new float[bands], new float[bands]);
        for (int band = 0; band < bands; band++)
        {
            int start = band == 0 ? 1 : ends[band - 1] + 1;
            firstLevel[band] = int.Parse(rows[ends[band]][2].Split('-')[0], CultureInfo.InvariantCulture);
            var lines = rows[start..(ends[band] + 1)];
            cash[band] = lines.Average(row => float.Parse(row[3], CultureInfo.InvariantCulture));
            exp[band] = lines.Average(row => float.Parse(row[4], CultureInfo.InvariantCulture));
        }

        // The flights from level 1 to each band's first level, each paying its band's mean reward.
        var money = new int[bands];
        float earned = 0;
        int level = 1;
        for (int band = 0; band < bands; band++)
        {
            for (; level < firstLevel[band]; level++)
            {
                int within = Array.FindLastIndex(firstLevel, first => first <= level);
                float flights = PlayerLevel.GetLevelUpExp(level) / exp[within];
                earned += flights * cash[within];
            }
            money[band] = (int)earned;
        }
        var airliners = money.Select((saved, band) => band == 0 ? (1, 1) : Best(saved * ShareOfEachKind, airliner: true)).ToArray();
        var fighters = money.Select((saved, band) => band == 0 ? new Fighter(1, 1) : Best(saved * ShareOfEachKind, airliner: false) is var (id, lv) ? new Fighter(id, lv) : default).ToArray();
        return new(airliners, fighters, money);
    }

    /// <summary>Of every plane with a model that the budget buys, the upgrade level it then reaches, and the best of them.</summary>
    static (int Plane, int Level) Best(float budget, bool airliner)
    {
        (int Plane, int Level, float Worth) best = (1, 1, 0);
        var names = airliner ? AirportAndPlaneData.PassengerplaneName : AirportAndPlaneData.BattlePlaneName;
        for (int plane = 1; plane <= names.Length; plane++)
        {
            if (Library.Catalogue.TemplateRecipe((airliner ? Content.Aircraft.Fleet.AirlinerFolder : Content.Aircraft.Fleet.FighterFolder) + names[plane - 1]) == null) continue;
            int price = plane == 1 ? 0 : airliner ? PlaneData.GetPassengerMoneyPrice(plane) : PlaneData.GetBattleMoneyPrice(plane);
            if (plane > 1 && price <= 0 || price > budget) continue;
            float left = budget - price;
            int top = airliner ? PlaneData.GetPassengerMaxLevelUpTimes(plane) + 1 : PlaneData.GetBattleMaxLevelUptimes(plane) + 1;
            int level = 1;
            while (level < top)
            {
                int upgrade = airliner ? PlaneData.GetPassengerLevelUpPrice(plane, level) : PlaneData.GetBattleLevelUpPrice(plane, level);
                if (upgrade > left) break;
                left -= upgrade;
                level++;
            }
            float worth = airliner
                ? PlaneData.GetPassengerMaxOil(plane, level) * 1000 + PlaneData.GetPassengerMaxSpeed(plane, level)
                : PlaneData.GetBattleMaxSpeed(plane, level);
            if (worth > best.Worth) best = (plane, level, worth);
        }
        return (best.Plane, best.Level);
    }
}
