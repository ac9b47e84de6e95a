using Tolvaro.Content.Aircraft;

namespace Tolvaro.Content;

/// <summary>
/// How the hangar frames a plane: where its camera stands before each kind, and the size and place along its length at
/// which each plane is drawn there, so that every plane, a business jet or a flying wing, fills the same share of the
/// frame's width and stands in its middle.
/// </summary>
public static class Showroom
{
    /// <summary>The camera: the rig's yaw before each kind, the camera's pose inside the rig and its field of view.</summary>
    public const float AirlinerRigYaw = 214, FighterRigYaw = 146, FieldOfView = 42;
    public static readonly Vector3 CameraInRig = new(0, 4.2f, -34), CameraAngles = new(12, 0, 0);

    /// <summary>
    /// The field of view while the garage is open: wide enough that the plane, which fills 70 % of the hangar's frame,
    /// fits whole, its near wing tip too, in the middle that the garage's two panels leave, under two fifths of the width.
    /// </summary>
    public const float GarageFieldOfView = 88;

    /// <summary>The models' headings: their noses toward the camera's right.</summary>
    public const float AirlinerYaw = 90, FighterYaw = 270;

    /// <summary>The rig stands this high over each kind's floor.</summary>
    public const float AirlinerRigHeight = 4.5f, FighterRigHeight = 5;

    // The share of the frame's width that a plane fills, and the frame's shape: the game's screen.
    const float WidthShare = 0.7f, Aspect = 800f / 480;

    /// <summary>A plane's parts as the hangar draws them: their scale about the tyres, and their shift along the length.</summary>
    public readonly record struct Fit(float Scale, float Shift);

    static readonly Dictionary<PlaneModel, Fit> fits = [];

    /// <summary>
    /// The fit of a plane whose parts stand <paramref name="raise"/> above their own origin and whose tyres lie
    /// <paramref name="stance"/> below it, shown at <paramref name="hangarScale"/>.
    /// </summary>
    public static Fit For(PlaneModel plane, bool airliner, float raise, float stance, float hangarScale)
    {
        lock (fits)
        {
            if (!fits.TryGetValue(plane, out var fit)) fits[plane] = fit = Solve(plane, airliner, raise, stance, hangarScale);
            return fit;
        }
    }

    static Fit Solve(PlaneModel plane, bool airliner, float raise, float stance, float hangarScale)
    {
        // Everything is worked out about the plane's origin, which the rig's middle stands right under or over.
        float rigHeight = (airliner ? AirlinerRigHeight : FighterRigHeight) - (airliner ? stance : 0);
        var rig = Turn.FromAngles(0, airliner ? AirlinerRigYaw : FighterRigYaw, 0);
        var camera = new Vector3(0, rigHeight, 0) + Vector3.Transform(CameraInRig, rig);
        var toCamera = Quaternion.Inverse(rig * Turn.FromAngles(CameraAngles));
        var heading = Turn.FromAngles(0, airliner ? AirlinerYaw : FighterYaw, 0);
        var pivot = new Vector3(0, raise - stance, 0);
        var offset = new Vector3(0, raise, 0);
        var vertices = plane.Body.Geometry.Vertices;
        float halfWidth = Aspect * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

        // The frame's left and right edges that the plane reaches, as tangents of the view.
        (float Left, float Right) Across(float scale, float shift)
        {
            float left = float.MaxValue, right = float.MinValue;
            for (int i = 0; i < vertices.Length; i += 3)
            {
                var local = pivot + (vertices[i].Position + offset - pivot) * scale + new Vector3(0, 0, shift);
                var seen = Vector3.Transform(Vector3.Transform(local * hangarScale, heading) - camera, toCamera);
                if (seen.Z < 1) continue;
                float across = seen.X / seen.Z;
                (left, right) = (MathF.Min(left, across), MathF.Max(right, across));
            }
            return (left, right);
        }

        float s = 1, z = 0;
        for (int round = 0; round < 12; round++)
        {
            var (left, right) = Across(s, z);
            float share = (right - left) / (2 * halfWidth), middle = (left + right) / 2;
            // Moving along the length moves the middle of the picture by about this much a metre.
            var (nextLeft, nextRight) = Across(s, z + 1);
            float perMetre = (nextLeft + nextRight) / 2 - middle;
            if (MathF.Abs(perMetre) > 1e-5f) z -= Math.Clamp(middle / perMetre, -10, 10);
            s *= MathF.Sqrt(WidthShare / share);
        }
        return new(s, z);
    }
}
