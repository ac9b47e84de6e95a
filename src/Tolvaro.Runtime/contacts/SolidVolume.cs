namespace Tolvaro.Runtime;

/// <summary>A box, sphere or upright cylinder in its object's own space. Only these can listen for contacts.</summary>
public sealed class SolidVolume : Volume
{
    readonly SolidKind kind;
    readonly Vector3 centre, size;
    Solid solid;

    SolidVolume(SolidKind kind, Vector3 centre, Vector3 size) => (this.kind, this.centre, this.size) = (kind, centre, size);

    /// <summary>The volume as it now stands in the world.</summary>
    public ref readonly Solid Solid
    {
        get
        {
            _ = Bounds;
            return ref solid;
        }
    }

    public static SolidVolume Box(Vector3 size, Vector3 centre = default) => new(SolidKind.Box, centre, size);

    public static SolidVolume Sphere(float radius, Vector3 centre = default) => new(SolidKind.Sphere, centre, new(2 * radius));

    public static SolidVolume Cylinder(float radius, float height, Vector3 centre = default) => new(SolidKind.Cylinder, centre, new(2 * radius, height, 2 * radius));

    private protected override Box Follow()
    {
        solid = new(kind, Object.ToWorld(centre), size * Vector3.Abs(Object.Scale), Object.Rotation);
        return solid.Bounds;
    }

    internal override bool Overlaps(in Solid other) => Solid.Overlaps(other);

    internal override float? Enter(Vector3 origin, Vector3 direction, float length) => Solid.Enter(origin, direction);
}
