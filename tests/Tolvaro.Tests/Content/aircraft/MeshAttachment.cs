using Tolvaro.Runtime;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>
/// Finds the parts of a model that hang in the air: closed shells that neither reach into the main body nor into a shell
/// that, in turn, is fixed to it. A part counts as fixed to another when one of its corners lies inside the other.
/// </summary>
static class MeshAttachment
{
    sealed record Shell(List<(Vector3 A, Vector3 B, Vector3 C)> Triangles, Box Bounds, float Volume)
    {
        public IEnumerable<Vector3> Corners => Triangles.SelectMany(t => new[] { t.A, t.B, t.C }).Distinct();
    }

    /// <summary>The bounds of every shell of the geometries that is not fixed, through others, to the largest one.</summary>
    public static List<Box> Loose(params Geometry[] geometries)
    {
        var shells = geometries.SelectMany(Split).ToList();
        var fixedTo = new HashSet<Shell> { shells.MaxBy(shell => shell.Volume)! };
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var shell in shells.Where(shell => !fixedTo.Contains(shell)).ToList())
                if (fixedTo.Any(other => Touch(shell, other)))
                {
                    fixedTo.Add(shell);
                    grew = true;
                }
        }
        return [.. shells.Where(shell => !fixedTo.Contains(shell)).Select(shell => shell.Bounds)];
    }

    static bool Touch(Shell a, Shell b) =>
        Overlap(a.Bounds, b.Bounds) && (a.Corners.Any(point => Inside(point, b)) || b.Corners.Any(point => Inside(point, a)));

    static bool Overlap(Box a, Box b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    // A ray in an odd direction crosses a closed shell an odd number of times from a point inside it.
    static readonly Vector3 Ray = Vector3.Normalize(new(0.93f, 0.31f, 0.17f));

    static bool Inside(Vector3 point, Shell shell)
    {
        if (point.X < shell.Bounds.Min.X || point.Y < shell.Bounds.Min.Y || point.Z < shell.Bounds.Min.Z
            || point.X > shell.Bounds.Max.X || point.Y > shell.Bounds.Max.Y || point.Z > shell.Bounds.Max.Z) return false;
        int crossings = 0;
        foreach (var (a, b, c) in shell.Triangles)
            if (Crosses(point, a, b, c)) crossings++;
        return crossings % 2 == 1;
    }

    static bool Crosses(Vector3 from, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, p = Vector3.Cross(Ray, ac);
        float det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-12f) return false;
        var t = from - a;
        float u = Vector3.Dot(t, p) / det;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(t, ab);
        float v = Vector3.Dot(Ray, q) / det;
        return v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / det > 1e-5f;
    }

    const float Grain = 2e-4f; // m: corners closer than this are one point

    static IEnumerable<Shell> Split(Geometry geometry)
    {
        var triangles = MeshCheck.Triangles(geometry).ToList();
        var parent = new Dictionary<Vector3, Vector3>();
        Vector3 Find(Vector3 corner)
        {
            var point = Vector3.Round(corner / Grain) * Grain;
            while (parent.TryGetValue(point, out var up) && up != point) point = parent[point] = parent.GetValueOrDefault(up, up);
            return point;
        }
        foreach (var (a, b, c) in triangles)
        {
            var root = Find(a);
            parent.TryAdd(root, root);
            parent[Find(b)] = root;
            parent[Find(c)] = root;
        }
        return triangles.GroupBy(triangle => Find(triangle.A)).Select(group =>
        {
            var list = group.ToList();
            var bounds = list.Aggregate(Box.Empty, (box, t) => box.With(t.A).With(t.B).With(t.C));
            return new Shell(list, bounds, list.Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) / 6);
        });
    }
}
