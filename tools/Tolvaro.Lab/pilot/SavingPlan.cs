namespace Tolvaro.Lab;

/// <summary>What a player does in the garage: buy a plane, upgrade one, have one repaired, or nothing.</summary>
public enum Deed { None, Buy, Upgrade, Repair }

/// <summary>
/// One kind's plane as the saving player sees it: the plane flown, its level, its durability, which planes are owned and the
/// money spent on the kind so far.
/// </summary>
public sealed record Kind(bool Airliner, int Plane, int Level, int Durability, IReadOnlySet<int> Owned, int Spent);

/// <summary>
/// How a player who saves spends money earned by flying alone: half of all that was earned is each kind's while the other
/// kind still has a plane to save for, less what the kind has spent already. A kind buys the dearest plane of its ladder
/// that its share pays for, once that is at least two steps above its plane or the ladder's last step, and better than its
/// plane as upgraded, so that the money goes into real steps up rather than each small one. Between planes it upgrades
/// the plane flown when that costs at most a tenth of its share, or when the plane is worn out and the money pays for it
/// (an upgrade leaves the plane as good as new); a worn plane that cannot be upgraded is repaired. No gold is spent.
/// </summary>
public static class SavingPlan
{
    /// <summary>Of the money earned, the part that one kind may spend while the other still has a plane to save for.</summary>
    const float ShareOfEachKind = 0.5f;

    /// <summary>An upgrade is bought when it costs at most this part of the kind's share, so that saving goes on.</summary>
    const float UpgradeShare = 0.1f;

    /// <summary>The fewest steps up the ladder that a purchase is worth, short of the ladder's last plane.</summary>
    const int StepsWorthBuying = 2;

    /// <summary>The next deed for the two kinds, the airliner's first; none when nothing is to be done.</summary>
    public static (bool Airliner, Deed Deed, int Plane, int Price) Next(Kind airliner, Kind fighter, int money)
    {
        int earned = money + airliner.Spent + fighter.Spent;
        var deed = For(airliner, money, earned, Saving(fighter));
        if (deed.Deed != Deed.None) return (true, deed.Deed, deed.Plane, deed.Price);
        deed = For(fighter, money, earned, Saving(airliner));
        return (false, deed.Deed, deed.Plane, deed.Price);
    }

    /// <summary>Whether a kind still has a dearer plane to buy.</summary>
    static bool Saving(Kind kind) => Ladder.Of(kind.Airliner) is var ladder && Array.IndexOf(ladder, kind.Plane) < ladder.Length - 1;

    static (Deed Deed, int Plane, int Price) For(Kind kind, int money, int earned, bool otherSaving)
    {
        bool airliner = kind.Airliner;
        var ladder = Ladder.Of(airliner);
        int step = Array.IndexOf(ladder, kind.Plane), last = ladder.Length - 1;
        float budget = otherSaving ? Math.Min(money, earned * ShareOfEachKind - kind.Spent) : money;
        for (int target = last; target > step; target--)
        {
            if (kind.Owned.Contains(ladder[target])) continue;
            // A new plane starts at level 1: it must beat the plane flown as upgraded so far.
            bool better = Ladder.Worth(airliner, ladder[target], 1) > Ladder.Worth(airliner, kind.Plane, kind.Level);
            bool worth = better && (target - step >= StepsWorthBuying || target == last);
            int price = Ladder.Price(airliner, ladder[target]);
            if (worth && price <= budget) return (Deed.Buy, ladder[target], price);
        }
        bool worn = kind.Durability < 1;
        if (kind.Level < Ladder.TopLevel(airliner, kind.Plane) && Ladder.Upgrade(airliner, kind.Plane, kind.Level) is var upgrade
            && upgrade >= Ladder.GoldUpgradeBelow && (upgrade <= budget * (step < last || otherSaving ? UpgradeShare : 1) || worn && upgrade <= money))
            return (Deed.Upgrade, kind.Plane, upgrade);
        return worn ? (Deed.Repair, kind.Plane, 0) : (Deed.None, kind.Plane, 0);
    }
}
