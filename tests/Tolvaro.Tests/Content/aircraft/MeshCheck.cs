using Tolvaro.Runtime;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>Reads a built mesh as a set of closed surfaces, matching corners by where they are.</summary>
static class MeshCheck
{
    const float Grain = 2e-4f; // m: corners closer than this are one point

    public static IEnumerable<Vector3> Positions(Geometry geometry) => geometry.Vertices.Select(vertex => vertex.Position);

    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Geometry geometry) =>
        geometry.Triangles.SelectMany(slot => Enumerable.Range(0, slot.Length / 3)
            .Select(i => (geometry.Vertices[slot[3 * i]].Position, geometry.Vertices[slot[3 * i + 1]].Position, geometry.Vertices[slot[3 * i + 2]].Position)));

    /// <summary>Edges that have no partner running the other way: holes, or a surface turned against its neighbour.</summary>
    public static List<(Vector3, Vector3)> UnmatchedEdges(Geometry geometry)
    {
        var count = new Dictionary<(Key, Key), int>();
        foreach (var (a, b, c) in Triangles(geometry))
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                var (p, q) = (Key.Of(from), Key.Of(to));
                if (p == q) continue;
                count[(p, q)] = count.GetValueOrDefault((p, q)) + 1;
            }
        return [.. count.Where(pair => count.GetValueOrDefault((pair.Key.Item2, pair.Key.Item1)) != pair.Value).Select(pair => (pair.Key.Item1.Point, pair.Key.Item2.Point))];
    }

    /// <summary>The enclosed volume of each separate closed surface; one turned inside out has a negative volume.</summary>
    public static List<(float Volume, Box Bounds)> Shells(Geometry geometry)
    {
        var triangles = Triangles(geometry).ToList();
        var parent = new Dictionary<Key, Key>();
        Key Find(Key key)
        {
            while (parent.TryGetValue(key, out var up) && up != key) key = parent[key] = parent.GetValueOrDefault(up, up);
            return key;
        }
        foreach (var (a, b, c) in triangles)
        {
            var (ka, kb, kc) = (Find(Key.Of(a)), Find(Key.Of(b)), Find(Key.Of(c)));
            parent.TryAdd(ka, ka);
            parent[kb] = ka;
            parent[Find(kc)] = ka;
        }
        return [.. triangles.GroupBy(triangle => Find(Key.Of(triangle.A))).Select(shell =>
            (shell.Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) / 6,
             shell.Aggregate(Box.Empty, (box, t) => box.With(t.A).With(t.B).With(t.C))))];
    }

    readonly record struct Key(long X, long Y, long Z)
    {
        public static Key Of(Vector3 point) => new((long)MathF.Round(point.X / Grain), (long)MathF.Round(point.Y / Grain), (long)MathF.Round(point.Z / Grain));
        public Vector3 Point => new Vector3(X, Y, Z) * Grain;
    }
}
