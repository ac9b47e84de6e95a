namespace Tolvaro.Content;

// The hangar set: two bays under one trussed roof, lit by hanging lamps and by the sun through a great open door onto
// the apron, their polished floors showing each plane's reflection, dimmed with depth.
public static partial class HomePlaces
{
    // A bay's size about its plane, metres.
    const float BayWidth = 120, BayDepth = 110, BayHeight = 34, FrontReach = 45;

    // The door in the back wall, seen behind the plane: its width, height and the middle of it along x in the airliner's
    // bay (the fighter's bay is that bay's mirror image).
    const float DoorWidth = 54, DoorHeight = 25, DoorMiddle = -31;

    // How far the apron and its sky run beyond the door.
    const float ApronReach = 700;

    static readonly Colour HangarWall = Colour.Hex(0x8A96A6), HangarRib = Colour.Hex(0x5C6878), HangarCeiling = Colour.Hex(0x3A4452);
    static readonly Colour Steel = Colour.Hex(0xA9B4C2), LampShade = Colour.Hex(0x2E3540), LampLight = Colour.Hex(0xFFF3D6);
    static readonly Colour Stripe = Colour.Hex(0xF2B33D), Basement = Colour.Hex(0x05070A), DoorLeaf = Colour.Hex(0x6F7E92);

    static SceneObject HangarSet()
    {
        var light = new Daylight(Vector3.Normalize(new(0.35f, 0.85f, 0.4f)), new(0.6f, 0.57f, 0.5f), new(0.74f, 0.77f, 0.82f), new(0.5f, 0.48f, 0.45f));
        var hall = new SceneObject("Hanger", new Atmosphere { Indoors = light });
        var (airliner, fighter) = (HangarCentre with { Y = AirlinerFloor }, HangarCentre + new Vector3(-BaySpacing, FighterFloor, 0));
        // The shells stay while the close-up puts the other bay's fittings away, so that no view ends in a void.
        hall.With(
            Shell("airlinerShell", airliner, mirrored: false),
            Shell("fighterShell", fighter, mirrored: true),
            Fittings("wareHousePassenger", airliner, mirrored: false),
            Fittings("wareHouseBattle", fighter, mirrored: true));
        return hall;
    }

    /// <summary>
    /// A mesh of a bay. The airliner's bay opens toward the fighter's along -x, so the camera can glide through, and the
    /// fighter's is its mirror image.
    /// </summary>
    static Mesh Built(Action<MeshBuilder> build, bool mirrored) => MeshBuilder.Lazy(builder =>
    {
        if (mirrored) builder.Placed(Vector3.Zero, () => build(builder), scale: new(-1, 1, 1));
        else build(builder);
    });

    /// <summary>A bay's floor, walls, roof and the view through its door, about its plane's place at floor height.</summary>
    static SceneObject Shell(string name, Vector3 centre, bool mirrored)
    {
        var floor = new Material { Blend = Blend.Transparent, Colour = new(0.58f, 0.62f, 0.68f, 0.84f), Gloss = 0.9f, Texture = FloorTexture.Value, TextureScale = new(6), Hazed = false };
        // Dark sheets under the floor: the deeper a reflected part lies, the more of them it is seen through.
        var depth = new Material { Blend = Blend.Transparent, Shading = Shading.Plain, Colour = new(0.07f, 0.08f, 0.1f, 0.4f), Hazed = false };
        var plain = new Material { Shading = Shading.Plain, Hazed = false };
        var walls = new Material { Gloss = 0.1f, Texture = Corrugation.Value, Hazed = false };
        var shell = new SceneObject(name) { LocalPosition = centre };
        // The airliner's floor stands higher than the fighter's: a face closes the step between them at the open side.
        if (!mirrored) shell.AddChild(new SceneObject("step", new Model(MeshBuilder.Lazy(Step), walls)));
        return shell.With(
            new SceneObject("floor", new Model(MeshBuilder.Lazy(build => build.Floor(new(0, 0, 0), BayWidth, BayDepth)), floor)),
            new SceneObject("depth", new Model(MeshBuilder.Lazy(build =>
            {
                build.Floor(new(0, -1.2f, 0), BayWidth, BayDepth);
                build.Floor(new(0, -3.5f, 0), BayWidth, BayDepth);
            }), depth)),
            new SceneObject("basement", new Model(MeshBuilder.Lazy(build => build.In(Basement).Floor(new(0, -14, 0), BayWidth, BayDepth)), plain)),
            new SceneObject("walls", new Model(Built(Walls, mirrored), walls)),
            new SceneObject("roof", new Model(Built(Trusses, mirrored), new Material { Gloss = 0.2f, Hazed = false })),
            new SceneObject("apron", new Model(Built(Apron, mirrored), new Material { Shading = Shading.Plain, Texture = ApronTexture.Value, TextureScale = new(360, 60), Hazed = false })),
            new SceneObject("distance", new Model(Built(Distance, mirrored), new Material { Shading = Shading.Plain, Texture = SkyView.Value, TextureScale = new(3, 1), Hazed = false })));
    }

    /// <summary>What the close-up of the other kind puts away: the lamps and their light, the props and the floor's stripe.</summary>
    static SceneObject Fittings(string name, Vector3 centre, bool mirrored)
    {
        var pools = new Material { Shading = Shading.Plain, Blend = Blend.Additive, Texture = LightPool.Value, Hazed = false, DepthBias = 3 };
        return new SceneObject(name) { LocalPosition = centre }.With(
            new SceneObject("lamps", new Model(Built(Lamps, mirrored), new Material { Shading = Shading.Plain, Hazed = false })),
            new SceneObject("props", new Model(Built(Props, mirrored), new Material { Gloss = 0.35f, Hazed = false })),
            new SceneObject("pools", new Model(Built(Pools, mirrored), pools)),
            new SceneObject("stripes", new Model(MeshBuilder.Lazy(build => build.In(Stripe).Floor(new(0, 0.02f, 0), 1, BayDepth - 20)), new Material { Shading = Shading.Plain, DepthBias = 2, Hazed = false })));
    }
}
