namespace Tolvaro.Content.Aircraft;

/// <summary>
/// How a plane is built from the ground up: in metres of the real plane with its tyres on y = 0, then drawn at
/// <see cref="Scale"/> of that size and lowered onto its kind's stance, so that its origin stands where the start poses expect.
/// A tail-dragger sits nose up by <see cref="Pitch"/> degrees, turned about its main axles at <see cref="Axle"/> (y and z),
/// so that both its main tyres and its tail wheel stand on the ground.
/// </summary>
readonly record struct GroundUp(float Stance, float Scale = 1, float Pitch = 0, Vector2 Axle = default)
{
    Quaternion Tilt => Turn.FromAngles(-Pitch, 0, 0);

    Vector3 Pivot => new(0, Axle.X, Axle.Y);

    /// <summary>A point of the real plane, in the drawn plane's own space.</summary>
    public Vector3 InPlane(Vector3 real) => OnGround(Vector3.Transform(real - Pivot, Tilt) + Pivot);

    /// <summary>A point measured from the ground rather than on the plane, so not tilted with it, in the drawn plane's own space.</summary>
    public Vector3 OnGround(Vector3 real) => (real + new Vector3(0, -Stance / Scale, 0)) * Scale;

    /// <summary>The box, in the drawn plane's own space, that holds a box of the real plane.</summary>
    public Box Around(Vector3 min, Vector3 max)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int i = 0; i < 8; i++)
        {
            var corner = InPlane(new(i % 2 == 0 ? min.X : max.X, i / 2 % 2 == 0 ? min.Y : max.Y, i / 4 == 0 ? min.Z : max.Z));
            (low, high) = (Vector3.Min(low, corner), Vector3.Max(high, corner));
        }
        return new(low, high);
    }

    /// <summary>The turn a part that spins about its own z axis takes, so that it spins along the tilted plane.</summary>
    public Vector3 Angles => new(-Pitch, 0, 0);

    /// <summary>Adds what <paramref name="build"/> makes in real metres, scaled and lowered onto the stance.</summary>
    public void Build(MeshBuilder builder, Action build)
    {
        var pivot = Pivot;
        float pitch = Pitch;
        builder.Placed(new(0, -Stance, 0), () => builder.Placed(pivot, () => builder.Placed(-pivot, build), new(-pitch, 0, 0)), scale: new(Scale));
    }
}
