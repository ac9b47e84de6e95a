namespace Tolvaro.Content;

public sealed partial class MeshBuilder
{
    public void Box(Vector3 centre, Vector3 size)
    {
        float x = size.X / 2, z = size.Z / 2;
        Placed(centre, () => Prism([new(-x, -z), new(-x, z), new(x, z), new(x, -z)], -size.Y / 2, size.Y / 2));
    }

    /// <summary>A level rectangle, seen from above, with v running along z.</summary>
    public void Floor(Vector3 centre, float width, float length)
    {
        Vector3 x = new(width / 2, 0, 0), z = new(0, 0, length / 2);
        Face(centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>An upright rectangle, seen by a camera that looks along +z.</summary>
    public void Card(Vector3 centre, float width, float height)
    {
        Vector3 x = new(width / 2, 0, 0), y = new(0, height / 2, 0);
        Face(centre - x - y, centre - x + y, centre + x + y, centre + x - y);
    }

    /// <summary>A convex outline (x and z, clockwise from above) raised between two heights; its top is scaled by <paramref name="taper"/>.</summary>
    public void Prism(Vector2[] outline, float bottom, float top, float taper = 1)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        var lower = Array.ConvertAll(outline, point => new Vector3(point.X, bottom, point.Y));
        var upper = outline.Select(point => middle + (point - middle) * taper).Select(point => new Vector3(point.X, top, point.Y)).ToArray();
        for (int i = 0; i < outline.Length; i++)
        {
            int next = (i + 1) % outline.Length;
            Face(lower[next], upper[next], upper[i], lower[i]);
        }
        Face(upper);
        Array.Reverse(lower);
        Face(lower);
    }

    /// <summary>Turns a profile about the y axis, from the bottom up. A point given twice makes a sharp edge.</summary>
    public void Lathe(int sides, params (float Radius, float Y)[] profile) => Surface(sides + 1, profile.Length, (side, row) =>
    {
        var (sin, cos) = MathF.SinCos(side % sides * MathF.Tau / sides);
        return new(profile[row].Radius * cos, profile[row].Y, profile[row].Radius * sin);
    });

    /// <summary>A closed cylinder or cone between two points.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null)
    {
        float length = Vector3.Distance(from, to), end = endRadius ?? radius;
        Placed(from, () => Lathe(sides, (0, 0), (radius, 0), (radius, 0), (end, length), (end, length), (0, length)), Turn.AnglesAlong(to - from) + new Vector3(90, 0, 0));
    }

    public void Ball(Vector3 centre, Vector3 radii, int sides = 12)
    {
        int rings = Math.Max(2, sides / 2);
        var profile = Enumerable.Range(0, rings + 1).Select(ring => (float.SinPi((float)ring / rings), -float.CosPi((float)ring / rings))).ToArray();
        Placed(centre, () => Lathe(sides, profile), scale: radii);
    }

    /// <summary>A ring about the y axis.</summary>
    public void Torus(float radius, float thickness, int sides = 24, int around = 8) => Lathe(sides,
        [.. Enumerable.Range(0, around + 1).Select(step => (radius - thickness * float.CosPi(2f * step / around), -thickness * float.SinPi(2f * step / around)))]);
}
