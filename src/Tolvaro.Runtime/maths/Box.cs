namespace Tolvaro.Runtime;

/// <summary>A box along the axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start value for <see cref="With(Vector3)"/>.</summary>
    public static readonly Box Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Box Around(Vector3 centre, Vector3 half) => new(centre - half, centre + half);

    public Box With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Box With(Box other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Box Moved(Vector3 by) => new(Min + by, Max + by);

    public bool Overlaps(in Box other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>The world box around this box of an object's own space.</summary>
    public Box InWorld(SceneObject owner)
    {
        var half = Size / 2 * Vector3.Abs(owner.Scale);
        return Around(owner.ToWorld(Centre), Vector3.Abs(owner.Right) * half.X + Vector3.Abs(owner.Up) * half.Y + Vector3.Abs(owner.Forward) * half.Z);
    }
}
