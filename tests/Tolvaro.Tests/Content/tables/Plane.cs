namespace Tolvaro.Tests.ContentTables;

/// <summary>One plane of a plane table, its ten upgrade levels indexed 0 to 9.</summary>
sealed record Plane(int Id, string Name, int MoneyPrice, int GoldPrice, int Upgrades, float[] Speed, float[] Fuel, int[] Durability, int[] UpgradePrice, float[] Repair)
{
    public bool SoldForGold => GoldPrice != 0;

    public const string Airliners = "gameData/PassengerPlaneData", Fighters = "gameData/BattlePlaneData";

    /// <summary>Reads a plane table with its own column layout: the airliner file has a fuel column that the fighter file lacks.</summary>
    public static Plane[] Read(string path)
    {
        bool airliner = path == Airliners;
        int shift = airliner ? 0 : -1; // fighter columns after fuel sit one to the left
        var rows = Shipped.Rows(path);
        return [.. Enumerable.Range(1, 12).Select(id =>
        {
            var b = rows[11 * id - 10];
            var levels = Enumerable.Range(1, 10).Select(l => rows[11 * id - 10 + l]).ToArray();
            return new Plane(id, b[1], Shipped.WholeOrZero(b[7 + shift]), Shipped.WholeOrZero(b[8 + shift]), Shipped.Whole(b[10 + shift]),
                [.. levels.Select(r => Shipped.Decimal(r[4 + shift]))],
                airliner ? [.. levels.Select(r => Shipped.Decimal(r[3]))] : [],
                [.. levels.Select(r => Shipped.Whole(r[5 + shift]))],
                [.. levels.Select(r => Shipped.Whole(r[6 + shift]))],
                [.. levels.Select(r => Shipped.Decimal(r[9 + shift]))]);
        })];
    }

    public static readonly Lazy<Plane[]> Airliner = new(() => Read(Airliners)), Fighter = new(() => Read(Fighters));
}
