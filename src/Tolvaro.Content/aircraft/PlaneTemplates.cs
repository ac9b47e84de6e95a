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
    public static SceneObject Showing(PlaneModel plane, float raise = 0) => Visible(plane, plane.Showing, new(0, raise, 0));

    static SceneObject Visible(PlaneModel plane, Material[] materials, Vector3 offset = default)
    {
        var root = new SceneObject(plane.Name).With(
            new SceneObject("body", new Model(plane.Body, materials)) { LocalPosition = offset },
            new SceneObject("wheel", new Model(plane.Gear, materials)) { LocalPosition = offset });
        if (plane.Propeller == null) return root;
        root.AddChild(new SceneObject("propeller", new Model(plane.Propeller, materials)) { LocalPosition = plane.Hub + offset, LocalAngles = plane.HubAngles });
        for (int i = 0; i < plane.MoreHubs.Length; i++)
            root.AddChild(new SceneObject($"propeller{i + 2}", new Model(plane.Propeller, materials)) { LocalPosition = plane.MoreHubs[i] + offset, LocalAngles = plane.HubAngles });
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
