namespace Tolvaro.Runtime;

/// <summary>A height field: solid from its surface down. Its object may be moved, but not turned or scaled.</summary>
/// <param name="extent">A box in the object's own space that holds the ground.</param>
/// <param name="heightAt">The height of the surface at an x and z of the object's own space.</param>
public sealed class GroundVolume(Box extent, Func<float, float, float> heightAt) : Volume
{
    const float RayStride = 10; // m

    private protected override Box Follow() => extent.Moved(Object.Position);

    internal override bool Overlaps(in Solid solid)
    {
        if (solid.Kind == SolidKind.Sphere) return Clearance(solid.Centre) <= solid.Half.X;

        // The ground is smooth beside a plane, so the corners and the middle of the lower face are enough.
        var underside = solid.Centre - solid.Y * MathF.CopySign(solid.Half.Y, solid.Y.Y);
        Vector3 across = solid.X * solid.Half.X, along = solid.Z * solid.Half.Z;
        return Clearance(underside) <= 0
            || Clearance(underside + across + along) <= 0 || Clearance(underside - across + along) <= 0
            || Clearance(underside + across - along) <= 0 || Clearance(underside - across - along) <= 0;
    }

    internal override float? Enter(Vector3 origin, Vector3 direction, float length)
    {
        float above = Clearance(origin);
        if (above <= 0) return 0;
        if (direction == -Vector3.UnitY) return float.IsFinite(above) ? above : null;
        for (float travelled = 0; travelled < length; travelled += RayStride)
        {
            float next = Clearance(origin + direction * (travelled + RayStride));
            if (next <= 0) return travelled + (float.IsFinite(above) ? above / (above - next) : 1) * RayStride;
            above = next;
        }
        return null;
    }

    float Clearance(Vector3 point)
    {
        var own = point - Object.Position;
        bool isOver = own.X >= extent.Min.X && own.X <= extent.Max.X && own.Z >= extent.Min.Z && own.Z <= extent.Max.Z;
        return isOver ? own.Y - heightAt(own.X, own.Z) : float.PositiveInfinity;
    }
}
