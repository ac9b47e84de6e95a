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

    /// <summary>
    /// The highest a plane reaches in the frame, a share of its height from the bottom: under the top bar, which covers
    /// the tenth above. A tall plane, such as one with propellers wider than its wings are long, is drawn smaller.
    /// </summary>
    public const float TopShare = 0.87f;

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
        var points = Points(plane);
        float halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)), halfWidth = Aspect * halfHeight;
        float highest = halfHeight * (2 * TopShare - 1);

        Vector3 Seen(Vector3 point, float scale, float shift)
        {
            var local = pivot + (point + offset - pivot) * scale + new Vector3(0, 0, shift);
            return Vector3.Transform(Vector3.Transform(local * hangarScale, heading) - camera, toCamera);
        }

        // The frame's left and right edges and the top that the plane reaches, as tangents of the view.
        (float Left, float Right, float Top) Outline(float scale, float shift)
        {
            float left = float.MaxValue, right = float.MinValue, top = float.MinValue;
            foreach (var point in points)
            {
                var seen = Seen(point, scale, shift);
                if (seen.Z < 1) continue;
                (left, right, top) = (MathF.Min(left, seen.X / seen.Z), MathF.Max(right, seen.X / seen.Z), MathF.Max(top, seen.Y / seen.Z));
            }
            return (left, right, top);
        }

        float s = 1, z = 0;
        for (int round = 0; round < 12; round++)
        {
            var (left, right, top) = Outline(s, z);
            float share = (right - left) / (2 * halfWidth), middle = (left + right) / 2;
            // Moving along the length moves the middle of the picture by about this much a metre.
            var (nextLeft, nextRight, _) = Outline(s, z + 1);
            float perMetre = (nextLeft + nextRight) / 2 - middle;
            if (MathF.Abs(perMetre) > 1e-5f) z -= Math.Clamp(middle / perMetre, -10, 10);
            // The plane grows about the tyres, so its top's height over theirs in the frame grows with the scale.
            var tyres = Seen(pivot - offset, s, z);
            float floor = tyres.Y / tyres.Z;
            s *= MathF.Min(MathF.Sqrt(WidthShare / share), top > highest ? (highest - floor) / (top - floor) : float.MaxValue);
        }
        return new(s, z);
    }

    /// <summary>Every third point of the plane's body and of each propeller, which stands still in the hangar.</summary>
    static List<Vector3> Points(PlaneModel plane)
    {
        var points = new List<Vector3>();
        foreach (var vertex in Every(plane.Body)) points.Add(vertex);
        if (plane.Propeller is not { } propeller) return points;
        var tilt = Turn.FromAngles(plane.HubAngles);
        foreach (var hub in plane.MoreHubs.Prepend(plane.Hub))
            foreach (var vertex in Every(propeller)) points.Add(hub + Vector3.Transform(vertex, tilt));
        return points;

        static IEnumerable<Vector3> Every(Mesh mesh)
        {
            var vertices = mesh.Geometry.Vertices;
            for (int i = 0; i < vertices.Length; i += 3) yield return vertices[i].Position;
        }
    }
}
