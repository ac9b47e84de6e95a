namespace Tolvaro.Tests.ContentTables;

/// <summary>A ring course file read as the game reads it, with its spline sampled finely.</summary>
sealed class RingCourse
{
    public required Vector3[] Nodes { get; init; }
    public required Vector3[] Rings { get; init; }
    public required Vector3[] RingAngles { get; init; }

    /// <summary>The spline from its start node to its end node, in short steps, with the distance flown to each.</summary>
    public Vector3[] Samples { get; private init; } = [];
    public float[] Along { get; private init; } = [];

    /// <summary>From where the player takes over to the end of the spline.</summary>
    public float Length => Vector3.Distance(World.Takeover, Nodes[1]) + Along[^1];

    public static string PathOf(int course) => "gameData/Path" + course;

    static readonly Dictionary<int, RingCourse> loaded = [];

    public static RingCourse Load(int course)
    {
        if (loaded.TryGetValue(course, out var known)) return known;
        var lines = Shipped.Text(PathOf(course)).Split('\n').Select(l => l.TrimEnd('\r')).ToArray();
        int n = Shipped.Whole(lines[0].Trim()), r = Shipped.Whole(lines[n + 1].Trim());
        var nodes = lines[1..(n + 1)].Select(Shipped.Point).ToArray();
        const int Steps = 4000;
        var samples = Enumerable.Range(0, Steps + 1).Select(i => Interp(nodes, i / (float)Steps)).ToArray();
        var along = new float[samples.Length];
        for (int i = 1; i < samples.Length; i++) along[i] = along[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        return loaded[course] = new RingCourse
        {
            Nodes = nodes,
            Rings = [.. lines[(n + 2)..(n + 2 + r)].Select(Shipped.Point)],
            RingAngles = [.. lines[(n + 2 + r)..(n + 2 + 2 * r)].Select(Shipped.Point)],
            Samples = samples,
            Along = along,
        };
    }

    /// <summary>The uniform Catmull–Rom spline through the nodes: t = 0 is node 1 and t = 1 node N − 2.</summary>
    public static Vector3 Interp(Vector3[] p, float t)
    {
        int n = p.Length;
        float s = (n - 3) * t;
        int a = Math.Min((int)MathF.Floor(s), n - 4);
        float u = s - a;
        Vector3 p0 = p[a], p1 = p[a + 1], p2 = p[a + 2], p3 = p[a + 3];
        return 0.5f * ((-p0 + 3 * p1 - 3 * p2 + p3) * (u * u * u) + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (u * u) + (-p0 + p2) * u + 2 * p1);
    }

    /// <summary>The sample nearest a point, found horizontally.</summary>
    public int Nearest(Vector3 point) =>
        Enumerable.Range(0, Samples.Length).MinBy(i => Vector2.DistanceSquared(World.Flat(Samples[i]), World.Flat(point)));

    /// <summary>The key points that the fighter's height follower steers by: twice as many as rings, even in the spline's parameter.</summary>
    public Vector3[] KeyPoints => [.. Enumerable.Range(0, 2 * Rings.Length).Select(i => Interp(Nodes, i / (2f * Rings.Length - 1)))];

    /// <summary>Flies the course's line at one speed with the fighter's height step and returns the height error at each ring.</summary>
    public float[] HeightErrors(float speed)
    {
        const float Frame = 1 / 60f, Pull = 0.1f; // the height step's smoothing, per second
        var kp = KeyPoints;
        var ringAt = Rings.Select(r => Along[Nearest(r)]).ToArray();
        var errors = new float[Rings.Length];
        float y = World.Takeover.Y, diff = 0, s = World.Takeover.Z - Nodes[1].Z;
        int h = 0, next = 0;
        Vector3 origin = default;
        while (h < kp.Length && next < errors.Length)
        {
            s += speed * Frame;
            int at = Array.BinarySearch(Along, s);
            Vector2 flat = s < 0 ? new(Nodes[1].X, Nodes[1].Z + s) : World.Flat(Samples[Math.Min(at < 0 ? ~at : at, Samples.Length - 1)]);
            if (h > 0)
            {
                Vector2 toPlane = flat - World.Flat(origin), toKey = World.Flat(kp[h]) - World.Flat(origin);
                float t = Math.Clamp(Vector2.Dot(toPlane, toKey) / toKey.LengthSquared(), 0, 1);
                diff += (origin.Y + (kp[h].Y - origin.Y) * t - y - diff) * Frame * Pull;
                y += diff;
            }
            var p = new Vector3(flat.X, y, flat.Y);
            if (h == 0) { if (p.Z > kp[0].Z) { h = 1; origin = p; } }
            else while (h < kp.Length && Vector3.Dot(p - kp[h], kp[h - 1] - kp[h]) <= 0) { h++; origin = p; }
            while (next < errors.Length && s >= ringAt[next]) errors[next] = y - Rings[next++].Y;
        }
        if (next < errors.Length) throw new InvalidOperationException($"The course ended before ring {next}.");
        return errors;
    }
}
