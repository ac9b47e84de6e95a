namespace Tolvaro.Runtime;

/// <summary>A part of space that can be met and that stops rays. An object may have several.</summary>
public abstract class Volume : Component
{
    int poseVersion = -1;
    Box bounds;

    /// <summary>The world box around the volume.</summary>
    public ref readonly Box Bounds
    {
        get
        {
            if (poseVersion != Object.PoseVersion) (bounds, poseVersion) = (Follow(), Object.PoseVersion);
            return ref bounds;
        }
    }

    /// <summary>Takes up the object's present pose and returns the new bounds.</summary>
    private protected abstract Box Follow();

    internal abstract bool Overlaps(in Solid solid);

    internal abstract float? Enter(Vector3 origin, Vector3 direction, float length);
}
