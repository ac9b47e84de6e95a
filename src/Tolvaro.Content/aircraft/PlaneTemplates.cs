namespace Tolvaro.Content.Aircraft;

/// <summary>
/// Builds the objects of a plane. A flying plane is laid out so:
/// <list type="bullet">
/// <item>"body": the model whose first material the weather tints;</item>
/// <item>"wheel": the gear, whose drawing the flight switches on near the ground;</item>
/// <item>"propeller": turns about its z axis, for planes that have one; "propeller2", "propeller3", … for planes with more;</item>
/// <item>"boostFlame": for jet fighters, holding "flameBody1", "flameBody2", … (stretched along z from the nozzle)
/// and "flameHead1", "flameHead2", … (faded only), one of each per nozzle, sharing one material with a tint named
/// <see cref="Material.Tint"/> that starts fully clear;</item>
/// <item>"trailPoint1" to "trailPoint5" on the right wing tip and "trailPoint6" to "trailPoint10" on the left, for fighters;</item>
/// <item>"bodyCollider", "wingCollider" and "wheelCollider": contact boxes tagged "Body", "Wing" and "Wheel".</item>
/// </list>
/// The origin is where the plane is placed and turned, <see cref="Stance"/> above its tyres; the nose points along +z.
/// The chase cameras look at the origin, so it sits within the body. A plane in the hangar has the same models and
/// gear, without contact boxes, flame or trail points.
/// </summary>
public static class PlaneTemplates
{
    public const string BodyTag = "Body", WingTag = "Wing", WheelTag = "Wheel";

    /// <summary>The gear's volume reaches this far below the tyres, so that a plane standing on a runway touches it.</summary>
    const float GearReach = 0.25f; // m

    public static SceneObject Flying(PlaneModel plane)
    {
        var root = Visible(plane, plane.Flying);
        root.With(
            Collider("bodyCollider", BodyTag, plane.BodyBox),
            Collider("wingCollider", WingTag, plane.WingBox),
            Collider("wheelCollider", WheelTag, plane.GearBox with { Min = plane.GearBox.Min - new Vector3(0, GearReach, 0) }));
        if (plane.Nozzles.Length > 0) root.AddChild(Flame(plane));
        for (int i = 0; i < plane.TrailPoints.Length; i++)
        {
            var point = plane.TrailPoints[i];
            root.AddChild(new SceneObject($"trailPoint{i + 1}") { LocalPosition = point });
            root.AddChild(new SceneObject($"trailPoint{i + 6}") { LocalPosition = point with { X = -point.X } });
        }
        return root;
    }

    /// <summary>
    /// A plane on show in the hangar, its parts raised by <paramref name="raise"/>. The hangar makes each plane's floor
    /// reflection from a copy turned over: the airliner's about the floor that lies a stance below its origin, so an
    /// airliner keeps its origin; the fighter's about its own origin, so a fighter's parts are raised by its stance to
    /// bring its origin down to its tyres, and the copy lies wholly under the floor.
    /// </summary>
    /// <remarks>
    /// The parts may be drawn at <paramref name="scale"/> about the tyres, which stay at their height, and moved
    /// <paramref name="shift"/> along the length: the reflection, made from a second copy turned over about the length,
    /// still meets the plane at the floor.
    /// </remarks>
    public static SceneObject Showing(PlaneModel plane, float raise = 0, float scale = 1, float stance = 0, float shift = 0) =>
        Visible(plane, plane.Showing, new(0, raise, 0), scale, new(0, raise - stance, 0), shift);

    static SceneObject Visible(PlaneModel plane, Material[] materials, Vector3 offset = default, float scale = 1, Vector3 pivot = default, float shift = 0)
    {
        SceneObject Part(string name, Mesh mesh, Vector3 at) => new(name, new Model(mesh, materials))
        {
            LocalPosition = pivot + (at + offset - pivot) * scale + new Vector3(0, 0, shift),
            LocalScale = new(scale),
        };
        SceneObject Turned(SceneObject propeller)
        {
            propeller.LocalAngles = plane.HubAngles;
            return propeller;
        }
        var root = new SceneObject(plane.Name).With(Part("body", plane.Body, default), Part("wheel", plane.Gear, default));
        if (plane.Propeller == null) return root;
        root.AddChild(Turned(Part("propeller", plane.Propeller, plane.Hub)));
        for (int i = 0; i < plane.MoreHubs.Length; i++) root.AddChild(Turned(Part($"propeller{i + 2}", plane.Propeller, plane.MoreHubs[i])));
        return root;
    }

    static SceneObject Collider(string name, string tag, Box box) =>
        new(name, SolidVolume.Box(box.Size, box.Centre)) { Tag = tag };

    static SceneObject Flame(PlaneModel plane)
    {
        var (body, head, material) = (plane.FlameBody, plane.FlameHead, plane.FlameMaterial);
        var flame = new SceneObject("boostFlame");
        for (int i = 0; i < plane.Nozzles.Length; i++)
        {
            flame.AddChild(new SceneObject($"flameBody{i + 1}", new Model(body, material)) { LocalPosition = plane.Nozzles[i] });
            flame.AddChild(new SceneObject($"flameHead{i + 1}", new Model(head, material)) { LocalPosition = plane.Nozzles[i] });
        }
        return flame;
    }
}
