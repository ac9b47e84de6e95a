namespace Tolvaro.Runtime;

public readonly record struct RayHit(SceneObject Object, Vector3 Point, float Distance);

public static class Rays
{
    /// <summary>The first live volume along a ray of unit direction, among the layers whose bits are set in the mask.</summary>
    public static RayHit? Cast(Vector3 origin, Vector3 direction, float length, int layerMask)
    {
        var reach = new Box(origin, origin).With(origin + direction * length);
        RayHit? nearest = null;
        foreach (var volume in Scene.Current.Contacts.Volumes)
        {
            if (!volume.IsLive || (layerMask >> volume.Object.Layer & 1) == 0 || !volume.Bounds.Overlaps(reach)) continue;
            if (volume.Enter(origin, direction, length) is { } distance && distance <= (nearest?.Distance ?? length))
                nearest = new(volume.Object, origin + direction * distance, distance);
        }
        return nearest;
    }
}
