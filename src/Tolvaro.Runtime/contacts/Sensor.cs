namespace Tolvaro.Runtime;

/// <summary>An object whose behaviours listen for contacts, with what it touched in the last frame.</summary>
internal sealed class Sensor(SceneObject owner)
{
    const int MaxSweepSteps = 256;

    readonly SolidVolume[] volumes = [.. owner.Components.OfType<SolidVolume>()];
    readonly List<SceneObject> touching = [], met = [];
    Vector3 lastPosition;
    int placements = -1;

    public SceneObject Owner => owner;
    public IContactListener[] Listeners { get; } = [.. owner.Components.OfType<IContactListener>()];

    /// <summary>Sweeps along this frame's movement and lists the contacts that began or ended on the way.</summary>
    public void Sweep(List<Volume> all, List<ContactEvent> events)
    {
        if (placements != owner.Placements)
        {
            (placements, lastPosition) = (owner.Placements, owner.Position);
            touching.Clear();
        }
        var movement = owner.Position - lastPosition;
        lastPosition = owner.Position;

        var reach = Box.Empty;
        foreach (var volume in volumes) reach = reach.With(volume.Bounds);
        reach = reach.With(reach.Moved(-movement));

        met.Clear();
        foreach (var other in all)
        {
            if (!other.IsLive || other.Object.Root == owner.Root || !other.Bounds.Overlaps(reach) || met.Contains(other.Object)) continue;
            if (FirstTouch(other, movement) is not { } when) continue;
            met.Add(other.Object);
            if (!touching.Contains(other.Object)) events.Add(new(this, other.Object, Begins: true, when));
        }
        foreach (var old in touching)
            if (old.IsLive && !met.Contains(old)) events.Add(new(this, old, Begins: false, When: 0));
        touching.Clear();
        touching.AddRange(met);
    }

    /// <summary>The fraction of the movement at which the two first overlap.</summary>
    float? FirstTouch(Volume other, Vector3 movement)
    {
        float? first = null;
        foreach (var volume in volumes)
        {
            if (!volume.Enabled) continue;
            ref readonly var solid = ref volume.Solid;

            // Each step is no longer than the solid itself, so nothing thin can slip between two of them.
            var lengths = Vector3.Abs(solid.Own(movement)) / (solid.Half * (solid.Kind == SolidKind.Box ? 2 : 1));
            int steps = (int)Math.Clamp(MathF.Ceiling(MathF.Max(lengths.X, MathF.Max(lengths.Y, lengths.Z))), 1, MaxSweepSteps);
            for (int step = 1; step <= steps; step++)
            {
                float when = (float)step / steps;
                if (when >= first) break;
                if (other.Overlaps(solid with { Centre = solid.Centre - movement * (1 - when) })) first = when;
            }
        }
        return first;
    }
}
