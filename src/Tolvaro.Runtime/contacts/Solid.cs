/*
 * Holds the geometry shared by volumes: overlap tests, ray entry and bounds for three shapes.
 * Overlaps looks for a direction on which the two shapes' projections stay apart, with Reach
 * giving each shape's half extent along it. Enter works in the solid's own axes, reached through
 * Own, which needs X, Y and Z to be perpendicular unit vectors.
 */
namespace Tolvaro.Runtime;

public enum SolidKind { Box, Sphere, Cylinder }

/// <summary>A box, a sphere or a cylinder about its y axis, given by its centre, axes and half sizes.</summary>
public readonly record struct Solid(SolidKind Kind, Vector3 Centre, Vector3 Half, Vector3 X, Vector3 Y, Vector3 Z)
{
    /// <summary>
    /// Takes full sizes and stores halves, so Half.X is the radius of a sphere or cylinder.
    /// </summary>
    public Solid(SolidKind kind, Vector3 centre, Vector3 size, Quaternion rotation)
        : this(kind, centre, size / 2, Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation), Vector3.Transform(Vector3.UnitZ, rotation)) { }

    public Box Bounds => Box.Around(Centre, new(Reach(Vector3.UnitX), Reach(Vector3.UnitY), Reach(Vector3.UnitZ)));

    /// <summary>Two solids overlap when no direction separates them; these are the directions that can.</summary>
    internal bool Overlaps(in Solid other)
    {
        var between = other.Centre - Centre;
        ReadOnlySpan<Vector3> mine = [Y, X, Z], theirs = [other.Y, other.X, other.Z];
        for (int i = 0; i < 3; i++)
            if (Separates(mine[i], other) || Separates(theirs[i], other)) return false;
        if (Kind == SolidKind.Box && other.Kind == SolidKind.Box)
        {
            // Two boxes can also be parted by a direction square to an edge of each. Parallel
            // edges give a cross product near zero, which Separates ignores.
            foreach (var a in mine)
                foreach (var b in theirs)
                    if (Separates(Vector3.Cross(a, b), other)) return false;
            return true;
        }
        // Round shapes have no finite set of face directions, so these are taken from each solid's
        // nearest point towards the other's centre, and then square to a cylinder's axis.
        return !Separates(between - Nearest(between), other) && !Separates(between + other.Nearest(-between), other)
            && !other.SeparatesSideways(this) && !SeparatesSideways(other);
    }

    /// <summary>How far along a ray of unit direction the solid begins.</summary>
    internal float? Enter(Vector3 origin, Vector3 direction)
    {
        Vector3 from = Own(origin - Centre), along = Own(direction);
        // Starting near at 0 makes a ray that begins inside return 0 and discards solids behind
        // it.
        float near = 0, far = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to a pair of faces would divide by almost zero; it misses if it
            // starts outside them and is otherwise not limited by them.
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (MathF.Abs(from[axis]) > Half[axis]) return null;
                continue;
            }
            // With half size 1, start -5 and direction 1, the faces are met at 4 and 6.
            float a = (-Half[axis] - from[axis]) / along[axis], b = (Half[axis] - from[axis]) / along[axis];
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
        }
        if (Kind != SolidKind.Box)
        {
            // The loop has already limited the ray to the cylinder's height, so only its circle
            // across the axis remains.
            if (Kind == SolidKind.Cylinder) from.Y = along.Y = 0;
            float a = along.LengthSquared(), b = Vector3.Dot(from, along), c = from.LengthSquared() - Half.X * Half.X;
            // With a near 0 the ray runs along the cylinder's axis, and only its distance from
            // that axis counts; otherwise a negative discriminant means a miss.
            if (a < 1e-12f ? c > 0 : b * b < a * c) return null;
            if (a >= 1e-12f)
            {
                float root = MathF.Sqrt(b * b - a * c);
                (near, far) = (MathF.Max(near, (-b - root) / a), MathF.Min(far, (-b + root) / a));
            }
        }
        return near <= far ? near : null;
    }

    internal Vector3 Own(Vector3 direction) => new(Vector3.Dot(direction, X), Vector3.Dot(direction, Y), Vector3.Dot(direction, Z));

    /// <summary>
    /// The direction need not be of unit length, since both sides of the comparison grow with it.
    /// </summary>
    bool Separates(Vector3 direction, in Solid other) =>
        direction.LengthSquared() > 1e-8f && MathF.Abs(Vector3.Dot(other.Centre - Centre, direction)) > Reach(direction) + other.Reach(direction);

    bool SeparatesSideways(in Solid other)
    {
        if (Kind != SolidKind.Cylinder) return false;
        var between = other.Centre - Centre;
        var outward = between - Y * Vector3.Dot(between, Y);
        outward += other.Nearest(-outward);
        return Separates(outward - Y * Vector3.Dot(outward, Y), other);
    }

    float Reach(Vector3 direction)
    {
        var own = Vector3.Abs(Own(direction));
        return Kind switch
        {
            SolidKind.Box => Vector3.Dot(own, Half),
            SolidKind.Sphere => own.Length() * Half.X,
            _ => own.Y * Half.Y + MathF.Sqrt(own.X * own.X + own.Z * own.Z) * Half.X,
        };
    }

    /// <summary>The solid's nearest point to a point, both counted from the centre.</summary>
    Vector3 Nearest(Vector3 point)
    {
        if (Kind == SolidKind.Sphere) return point.Length() > Half.X ? Vector3.Normalize(point) * Half.X : point;
        var own = Own(point);
        float radial = MathF.Sqrt(own.X * own.X + own.Z * own.Z);
        // Pulls the point in to the radius across the axis; the clamp below then limits its
        // height.
        if (Kind == SolidKind.Cylinder && radial > Half.X) own *= new Vector3(Half.X / radial, 1, Half.X / radial);
        own = Vector3.Clamp(own, -Half, Half);
        return X * own.X + Y * own.Y + Z * own.Z;
    }
}
