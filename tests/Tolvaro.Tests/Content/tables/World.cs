namespace Tolvaro.Tests.ContentTables;

/// <summary>What the tables have to fit: the airports' runways, the carrier, how far fuel goes and what a player can afford.</summary>
static class World
{
    /// <summary>Where the player takes the fighter over after the scripted take-off.</summary>
    public static readonly Vector3 Takeover = new(0, 120, 500);

    /// <summary>Where the mode-7 time limit is measured from.</summary>
    public static readonly Vector3 LimitOrigin = new(0, 0, 101);

    public static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    public static Vector3 Runway(int airport) => AirportAndPlaneData.planeInitPosOnAirport[airport - 1];

    public static Vector3 Target(int airport) => AirportAndPlaneData.targetPos[airport - 1];

    public static Vector3 Centre(int airport) => AirportAndPlaneData.airportPos[airport - 1];

    public static string Name(int airport) => AirportAndPlaneData.airportName[airport - 1];

    public static float RunwayToRunway(int a, int b) => Vector2.Distance(Flat(Runway(a)), Flat(Runway(b)));

    /// <summary>
    /// Fuel for a flight of this straight length: 25 a kilometre, with a fifth more for the climb-out, the turns and the approach,
    /// and three kilometres' worth for a go-around.
    /// </summary>
    public static float FuelFor(float metres) => 25 * (1.2f * metres / 1000 + 3);

    /// <summary>
    /// Money a player has earned on reaching a level, at the band's average pay and experience per flight. Half of it is taken
    /// to go on each kind of plane, so a plane of a kind is within reach once it costs no more than that half.
    /// </summary>
    public static float Budget(int level)
    {
        var lines = TaskLine.All.Value;
        float sum = 0;
        for (int l = 1; l < level; l++)
        {
            var band = TaskLine.LinesOf(TaskLine.BandOfLevel(l)).Select(i => lines[i]).ToArray();
            sum += LevelTable.Threshold(l) / (float)band.Average(t => t.Exp) * (float)band.Average(t => t.Cash);
        }
        return sum;
    }

    /// <summary>The planes of a kind that a player can own on entering a band: the free first plane and those sold for affordable money.</summary>
    public static Plane[] Ownable(Plane[] planes, int band)
    {
        float reach = Budget(TaskLine.BandLevels(band).First) / 2;
        return [.. planes.Where(p => p.Id == 1 || !p.SoldForGold && p.MoneyPrice <= reach)];
    }

    /// <summary>The most fuel a band's player can carry, and the fastest fighter they can fly, both un-upgraded.</summary>
    public static float Fuel(int band) => Ownable(Plane.Airliner.Value, band).Max(p => p.Fuel[0]);

    public static float FighterSpeed(int band) => Ownable(Plane.Fighter.Value, band).Max(p => p.Speed[0]);

    /// <summary>The goal chain that a point file gives from a first line: each next point the first free one 2000 to 5000 m on, in file order.</summary>
    public static int[]? Chain(Vector3[] points, int first, int count)
    {
        var chain = new List<int> { first };
        while (chain.Count < count)
        {
            var last = Flat(points[chain[^1]]);
            int next = Enumerable.Range(0, points.Length)
                .FirstOrDefault(v => !chain.Contains(v) && Vector2.Distance(last, Flat(points[v])) is >= 2000 and < 5000, -1);
            if (next < 0) return null;
            chain.Add(next);
        }
        return [.. chain];
    }

    /// <summary>From the runway through a chain of goals.</summary>
    public static float ChainLength(int airport, Vector3[] points, int[] chain) =>
        Vector2.Distance(Flat(Runway(airport)), Flat(points[chain[0]]))
        + chain.Zip(chain.Skip(1)).Sum(pair => Vector2.Distance(Flat(points[pair.First]), Flat(points[pair.Second])));
}
