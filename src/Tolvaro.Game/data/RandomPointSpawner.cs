using System.Globalization;

namespace Tolvaro.Game;

/// <summary>
/// Goal positions. An airliner's come from its start airport's point file, as a chain in which each point is the first
/// free line 2000 to 5000 metres from the one before; a fighter's are scattered around a centre.
/// </summary>
public static class RandomPointSpawner
{
    public const string POINT_PATH = "AirportPointData/";

    public static float minDistance = 2000, maxDistance = 5000, airportDis = 15000;

    /// <summary>The last point file read, until the flight scene is left.</summary>
    public static string? pointData;

    /// <summary>The farthest a scattered point lies from the centre and from the point before it, metres.</summary>
    const float ScatterReach = 5000, ScatterCentreGap = 2000;

    /// <summary>Draws per scattered point before giving up on the spacing: far more than any sound arguments need.</summary>
    const int ScatterTries = 100_000;

    const string FallbackAirport = "Atlanta";

    public static void getPointData()
    {
        var method = PlayingMethod.method;
        if (!TaskData.isPassengerTask || method is PlayingMethod.Method.PassengerFlyingLand or PlayingMethod.Method.PassengerForceLanding) return;
        pointData = Assets.Load<string>(StartAirportFile());
        Assets.ReleaseUnused();
    }

    static string StartAirportFile()
    {
        int[]? airports = TaskData.passengerTask[TaskData.currentPassengerTask].airports;
        return POINT_PATH + (airports is [var first, ..] && first >= 1 && first <= AirportAndPlaneData.airportName.Length
            ? AirportAndPlaneData.airportName[first - 1]
            : FallbackAirport);
    }

    public static Vector3[] pointSpawn(Vector3 center, int n, float height, float range, float pointsDistance)
    {
        if (!TaskData.isPassengerTask) return pointSpawnInBattle(center, n, height, range, pointsDistance);
        getPointData();
        return Chain(pointData, n, height, StartAirportFile());
    }

    /// <summary>Points 2000 to 5000 metres from <paramref name="center"/> and <paramref name="pointsDistance"/> to 5000 from each other.</summary>
    public static Vector3[] pointSpawnInBattle(Vector3 center, int n, float height, float range, float pointsDistance)
    {
        airportDis = ScatterCentreGap;
        var points = new Vector3[Math.Max(n, 0)];
        for (int k = 0; k < points.Length; k++)
        {
            Vector3 p = default;
            for (int tries = 0; ; tries++)
            {
                p = new(Dice.Rules.Between(center.X - range, center.X + range), height, Dice.Rules.Between(center.Z - range, center.Z + range));
                float fromCentre = Vector3.Distance(p, center);
                bool spaced = k == 0 || Vector3.Distance(p, points[k - 1]) is var gap && gap >= pointsDistance && gap <= ScatterReach;
                if (spaced && fromCentre >= airportDis && fromCentre <= ScatterReach) break;
                if (tries == ScatterTries)
                {
                    Log.Error($"No goal point {k} fits {pointsDistance} to {ScatterReach} m from the last and {airportDis} to {ScatterReach} m from {center}; one is placed anyway.");
                    break;
                }
            }
            points[k] = p;
        }
        return points;
    }

    /// <summary>The airliner's chain of <paramref name="n"/> points from a point file's text.</summary>
    public static Vector3[] Chain(string? file, int n, float height, string name = "The point file")
    {
        var points = new Vector3[Math.Max(n, 0)];
        if (file == null || points.Length == 0) return points;
        Vector2[] candidates = Candidates(file, name);
        if (candidates.Length == 0)
        {
            Log.Error($"{name} has no usable line; the goals stand at the origin.");
            return points;
        }
        if (n > candidates.Length) Log.Error($"{n} goals were asked of {name}, which has {candidates.Length} usable lines; lines are used again.");

        var used = new bool[candidates.Length];
        int line = Dice.Rules.Whole(0, candidates.Length);
        for (int k = 0; k < points.Length; k++)
        {
            if (k > 0) line = NextLine(candidates, used, candidates[line]);
            used[line] = true;
            points[k] = new(candidates[line].X, height, candidates[line].Y);
        }
        return points;
    }

    /// <summary>The first free line at a good distance; else a random free one; else, with every line taken, any.</summary>
    static int NextLine(Vector2[] candidates, bool[] used, Vector2 previous)
    {
        for (int v = 0; v < candidates.Length; v++)
        {
            float d = Vector2.Distance(candidates[v], previous);
            if (!used[v] && d >= minDistance && d < maxDistance) return v;
        }
        int[] free = [.. Enumerable.Range(0, candidates.Length).Where(v => !used[v])];
        if (free.Length == 0) Array.Fill(used, false);
        return free.Length > 0 ? Dice.Rules.Pick(free) : Dice.Rules.Whole(0, candidates.Length);
    }

    /// <summary>
    /// Line 0 holds N; lines 1 to N − 1 each hold one point as "(x, height, z)", of which x and z are read.
    /// A line that does not read is logged and left out.
    /// </summary>
    public static Vector2[] Candidates(string file, string name)
    {
        string[] lines = file.Split('\n');
        if (!int.TryParse(lines[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count))
        {
            Log.Error($"{name} begins with \"{lines[0].Trim()}\", not with its count of lines.");
            return [];
        }
        var points = new List<Vector2>();
        for (int h = 1; h < Math.Min(count, lines.Length); h++)
        {
            if (ReadPoint(lines[h]) is { } point) points.Add(new(point.X, point.Z));
            else Log.Error($"{name} line {h}: \"{lines[h].Trim()}\" is not a point.");
        }
        return [.. points];
    }

    static bool Number(string text, out float value) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>The point between the first "(" and the next ")", its items split at commas.</summary>
    public static Vector3? ReadPoint(string line)
    {
        int open = line.IndexOf('('), close = open < 0 ? -1 : line.IndexOf(')', open + 1);
        if (close < 0) return null;
        string[] items = line[(open + 1)..close].Split(',');
        if (items.Length < 3) return null;
        if (!Number(items[0], out float x) || !Number(items[2], out float z)) return null;
        Number(items[1], out float y); // The height is not needed by every reader.
        return new(x, y, z);
    }
}
