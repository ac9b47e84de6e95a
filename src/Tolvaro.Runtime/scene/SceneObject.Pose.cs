namespace Tolvaro.Runtime;

public sealed partial class SceneObject
{
    Vector3 localPosition, localAngles, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;

    // The world pose is worked out when it is asked for.
    bool stale = true;
    Vector3 position, offsetFromRoot, scale;
    Quaternion rotation;
    Vector3? anglesAsSet;

    /// <summary>Counts the changes of the world pose, for those that cache something from it.</summary>
    internal int PoseVersion { get; private set; }

    /// <summary>Counts the times the object appeared somewhere without travelling there.</summary>
    internal int Placements { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Invalidate(); }
    }

    /// <summary>Degrees. They read back exactly as they were set, brought into 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set { localAngles = Wrap(value); localRotation = Turn.FromAngles(localAngles); Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); localAngles = Turn.ToAngles(localRotation); Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Invalidate(); }
    }

    /// <summary>Setting it is a movement: volumes meet what lies on the way. <see cref="PutAt"/> is not.</summary>
    public Vector3 Position
    {
        get => Settled().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>World angles in degrees; see <see cref="LocalAngles"/>.</summary>
    public Vector3 Angles
    {
        get => anglesAsSet ?? (IsParentTurned ? Turn.ToAngles(Rotation) : localAngles);
        set
        {
            if (IsParentTurned) Rotation = Turn.FromAngles(value);
            else LocalAngles = value;
            Settled().anglesAsSet = Wrap(value);
        }
    }

    public Quaternion Rotation
    {
        get => Settled().rotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => Settled().scale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    bool IsParentTurned => Parent != null && !Parent.Rotation.IsIdentity;

    /// <summary>Puts the object somewhere without moving it there: it meets nothing on the way and its contacts start afresh.</summary>
    public void PutAt(Vector3 place)
    {
        Position = place;
        CountPlacement();
    }

    public void LookAt(Vector3 point)
    {
        if (point != Position) Angles = Turn.AnglesAlong(point - Position);
    }

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local * scale, rotation);

    public Vector3 ToLocal(Vector3 world) => Divide(Vector3.Transform(world - Position, Quaternion.Conjugate(rotation)), scale);

    /// <summary>The way from another object to this one, without the rounding that world positions suffer far from the origin.</summary>
    public Vector3 OffsetFrom(SceneObject other) => Root.localPosition - other.Root.localPosition + (Settled().offsetFromRoot - other.Settled().offsetFromRoot);

    static Vector3 Wrap(Vector3 angles) => new(Mix.WrapAngle(angles.X), Mix.WrapAngle(angles.Y), Mix.WrapAngle(angles.Z));

    static Vector3 Divide(Vector3 a, Vector3 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    SceneObject Settled()
    {
        if (!stale) return this;
        stale = false;
        if (Parent?.Settled() is { } parent)
        {
            offsetFromRoot = parent.offsetFromRoot + Vector3.Transform(localPosition * parent.scale, parent.rotation);
            (position, rotation, scale) = (Root.localPosition + offsetFromRoot, parent.rotation * localRotation, parent.scale * localScale);
        }
        else
        {
            (offsetFromRoot, position, rotation, scale) = (Vector3.Zero, localPosition, localRotation, localScale);
        }
        return this;
    }

    void Invalidate()
    {
        // Nothing below a stale object can be settled, so there is no need to go on.
        if (stale) return;
        stale = true;
        anglesAsSet = null;
        PoseVersion++;
        foreach (var child in children) child.Invalidate();
    }

    void CountPlacement()
    {
        Placements++;
        foreach (var child in children) child.CountPlacement();
    }
}
