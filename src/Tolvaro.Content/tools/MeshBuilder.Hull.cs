namespace Tolvaro.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// The smallest convex solid round a set of points, every face of it flat and shaded flat, as the facets of a
    /// faceted airframe are. Points that lie on one face make one polygon of it; points inside the solid are ignored.
    /// </summary>
    public void Hull(params ReadOnlySpan<Vector3> corners)
    {
        var points = corners.ToArray();
        var centre = points.Aggregate(Vector3.Add) / points.Length;
        float size = points.Max(point => Vector3.Distance(point, centre)), flat = size * 1e-4f;
        List<(Vector3 Normal, float Offset)> planes = [];
        for (int i = 0; i < points.Length; i++)
            for (int j = i + 1; j < points.Length; j++)
                for (int k = j + 1; k < points.Length; k++)
                {
                    var normal = Vector3.Cross(points[j] - points[i], points[k] - points[i]);
                    if (normal.Length() < size * size * 1e-6f) continue;
                    normal = Vector3.Normalize(normal);
                    float offset = Vector3.Dot(normal, points[i]);
                    if (Vector3.Dot(normal, centre) > offset) (normal, offset) = (-normal, -offset);
                    if (points.Any(point => Vector3.Dot(normal, point) > offset + flat)) continue;
                    if (planes.Any(plane => Vector3.Dot(plane.Normal, normal) > 0.99999f && MathF.Abs(plane.Offset - offset) < flat)) continue;
                    planes.Add((normal, offset));
                }
        foreach (var (normal, offset) in planes)
            Face([.. Outline([.. points.Where(point => MathF.Abs(Vector3.Dot(normal, point) - offset) < flat).Distinct()], normal)]);
    }

    // The points of one face in order round it, turning so that the face looks out along its normal; points on its edges are kept, so neighbouring faces share them.
    static IEnumerable<Vector3> Outline(Vector3[] points, Vector3 normal)
    {
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(normal, across);
        var flat = points.Select(point => (Point: point, U: Vector3.Dot(point, across), V: Vector3.Dot(point, up))).OrderBy(p => p.U).ThenBy(p => p.V).ToList();
        static float Turn((Vector3 Point, float U, float V) a, (Vector3 Point, float U, float V) b, (Vector3 Point, float U, float V) c) =>
            (b.U - a.U) * (c.V - a.V) - (b.V - a.V) * (c.U - a.U);

        float tolerance = 1e-6f * flat.Max(p => MathF.Abs(p.U) + MathF.Abs(p.V) + 1);
        List<(Vector3 Point, float U, float V)> lower = [], upper = [];
        foreach (var p in flat)
        {
            while (lower.Count >= 2 && Turn(lower[^2], lower[^1], p) < -tolerance) lower.RemoveAt(lower.Count - 1);
            lower.Add(p);
        }
        for (int i = flat.Count - 1; i >= 0; i--)
        {
            while (upper.Count >= 2 && Turn(upper[^2], upper[^1], flat[i]) < -tolerance) upper.RemoveAt(upper.Count - 1);
            upper.Add(flat[i]);
        }
        return lower.Concat(upper.Skip(1).SkipLast(1)).Select(p => p.Point);
    }
}
