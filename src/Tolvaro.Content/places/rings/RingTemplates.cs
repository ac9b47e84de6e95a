namespace Tolvaro.Content.Rings;

/// <summary>
/// The rings of the ring course and the ribbon beneath it. A ring faces along its own z axis: its root carries the look and the
/// tag, a "trigger" child the thin plate in its plane that the fighter's body meets, and a "halo" child the glow that finds it from kilometres off.
/// The final ring's look sits on its part "ring_final". Every part carries the tag "Ring", which never crashes a fighter.
/// </summary>
public static class RingTemplates
{
    public const string Ring = "gameResource/ring", FinalRing = "gameResource/finalring";
    public const string TargetPicture = "pictures/rings/target", NormalPicture = "pictures/rings/normal", FinalPicture = "pictures/rings/final";
    public const string RibbonPicture = "pictures/rings/path", RibbonMaterial = "Materails/RingPath";
    public const string RingTag = "Ring", FinalPart = "ring_final";

    /// <summary>
    /// The trigger is a plate in the ring's plane, so the fighter's body meets it only as the nose reaches the ring, and the
    /// ring is scored from where the nose went through it, not from where it first came near. It fills the opening and its
    /// corners stay within the drawn tube; a nose more than 15 m off the centre scores nothing anyway. It is thick enough that the body meets it
    /// before the fighter's own position crosses the ring's plane, which moves the course on.
    /// </summary>
    public const float TriggerHalfWidth = 20, TriggerDepth = 2; // m

    /// <summary>The ring is drawn just outside its trigger, so that what is seen to be inside is inside.</summary>
    public const float RingRadius = 27, TubeRadius = 2.2f, HaloSize = 150; // m

    /// <summary>The ribbon's spacing of samples and its half-width, for the ring course's scene object.</summary>
    public const float RibbonStep = 40, RibbonHalfWidth = 9; // m

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddResource(TargetPicture, () => RingPictures.Bands(new(1, 0.72f, 0.18f), new(1, 0.95f, 0.6f)));
        catalogue.AddResource(NormalPicture, () => RingPictures.Bands(new(0.2f, 0.75f, 1), new(0.75f, 0.95f, 1)));
        catalogue.AddResource(FinalPicture, () => RingPictures.Chequers());
        catalogue.AddResource(RibbonPicture, RingPictures.Chevrons);
        catalogue.AddResource(RibbonMaterial, () => new Material
        {
            Texture = Assets.Load<Texture>(RibbonPicture),
            Shading = Shading.Plain,
            Blend = Blend.Additive,
            TwoSided = true,
            Colour = new(0.45f, 0.42f, 0.3f),
            Order = 3,
        });
        catalogue.AddTemplate(Ring, () => MakeRing("ring", final: false));
        catalogue.AddTemplate(FinalRing, () => MakeRing("finalring", final: true));
    }

    /// <summary>The object that shows the ribbon: the course gives its mesh world positions, so it stays at the origin.</summary>
    public static SceneObject Ribbon() => new("path", new Model(new Mesh(new Geometry([], [])), Assets.Load<Material>(RibbonMaterial)!));

    static readonly Mesh torus = MeshBuilder.Lazy(builder => builder.Placed(Vector3.Zero, () => builder.Torus(RingRadius, TubeRadius, 40, 8), new(90, 0, 0)));
    static readonly Mesh halo = MeshBuilder.Lazy(builder => builder.Sprite(Vector3.Zero, new(HaloSize), 0.012f));
    static readonly Lazy<Texture> glow = new(RingPictures.Glow);

    static SceneObject MakeRing(string name, bool final)
    {
        var look = new Material { Texture = Assets.Load<Texture>(final ? FinalPicture : NormalPicture), Shading = Shading.Plain, Colour = new(1.1f, 1.1f, 1.1f), Order = 1 };
        var shine = new Material { Texture = glow.Value, Shading = Shading.Plain, Blend = Blend.Additive, Facing = Facing.Camera, Colour = final ? new(0.6f, 0.55f, 0.4f) : new(0.3f, 0.5f, 0.6f), Order = 6 };
        var root = new SceneObject(name) { Tag = RingTag };
        if (final) root.AddChild(new SceneObject(FinalPart, new Model(torus, look)) { Tag = RingTag });
        else root.Add(new Model(torus, look));
        return root.With(
            new SceneObject("trigger", SolidVolume.Box(new(2 * TriggerHalfWidth, 2 * TriggerHalfWidth, TriggerDepth))) { Tag = RingTag },
            new SceneObject("halo", new Model(halo, shine)) { Tag = RingTag });
    }
}
