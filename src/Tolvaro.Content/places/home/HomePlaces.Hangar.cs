namespace Tolvaro.Content;

// The hangar set: two bays under one roof, lit from above, their dark glossy floors showing each plane's reflection.
public static partial class HomePlaces
{
    // A bay's size about its plane, metres.
    const float BayWidth = 120, BayDepth = 110, BayHeight = 34, FrontReach = 45;

    static readonly Colour HangarWall = Colour.Hex(0x4C586C), HangarRib = Colour.Hex(0x66748A), HangarCeiling = Colour.Hex(0x2C3440);
    static readonly Colour LampLight = Colour.Hex(0xFFF6E6), Stripe = Colour.Hex(0xF2B33D), Basement = Colour.Hex(0x05070A);

    static SceneObject HangarSet()
    {
        var light = new Daylight(Vector3.Normalize(new(0.35f, 0.85f, 0.4f)), new(0.62f, 0.6f, 0.56f), new(0.52f, 0.55f, 0.6f), new(0.34f, 0.33f, 0.32f));
        var hall = new SceneObject("Hanger", new Atmosphere { Indoors = light });
        hall.With(
            Bay("wareHousePassenger", HangarCentre with { Y = AirlinerFloor }, BayToward.Fighter),
            Bay("wareHouseBattle", HangarCentre + new Vector3(-BaySpacing, FighterFloor, 0), BayToward.Airliner));
        return hall;
    }

    enum BayToward { Fighter, Airliner }

    /// <summary>A bay about its plane's place at floor height: the open side faces the other bay, so the camera can glide through.</summary>
    static SceneObject Bay(string name, Vector3 centre, BayToward open)
    {
        var floor = new Material { Blend = Blend.Transparent, Colour = new(0.55f, 0.6f, 0.68f, 0.7f), Gloss = 0.9f, Texture = FloorTexture.Value, TextureScale = new(6), Hazed = false };
        var walls = new Material { Gloss = 0.15f, Hazed = false };
        var lamps = new Material { Shading = Shading.Plain, Hazed = false };
        float side = open == BayToward.Fighter ? -1 : 1;
        return new SceneObject(name) { LocalPosition = centre }.With(
            new SceneObject("floor", new Model(MeshBuilder.Lazy(build => build.Floor(new(0, 0, 0), BayWidth, BayDepth)), floor)),
            new SceneObject("basement", new Model(MeshBuilder.Lazy(build => build.In(Basement).Floor(new(0, -14, 0), BayWidth, BayDepth)), new Material { Shading = Shading.Plain, Hazed = false })),
            new SceneObject("walls", new Model(MeshBuilder.Lazy(build => Walls(build, side)), walls)),
            new SceneObject("lamps", new Model(MeshBuilder.Lazy(Lamps), lamps)),
            new SceneObject("stripes", new Model(MeshBuilder.Lazy(build => build.In(Stripe).Floor(new(0, 0.02f, 0), 1, BayDepth - 20)), new Material { Shading = Shading.Plain, DepthBias = 2, Hazed = false })));
    }

    /// <summary>The back, front and outer walls with their ribs, and the ceiling; toward the other bay only a frame.</summary>
    static void Walls(MeshBuilder build, float openSide)
    {
        float half = BayWidth / 2, back = -BayDepth / 2, front = FrontReach, top = BayHeight;
        build.In(HangarWall);
        build.BothSides(() =>
        {
            build.Box(new(0, top / 2 - 14, back), new(BayWidth, top + 14, 1));
            build.Box(new(0, top / 2 - 14, front), new(BayWidth, top + 14, 1));
            build.Box(new(-openSide * half, top / 2 - 14, (back + front) / 2), new(1, top + 14, front - back));
        });
        // The frame toward the other bay: posts and a lintel, the camera's way through.
        build.Box(new(openSide * half, top - 4, (back + front) / 2), new(1.5f, 8, front - back));
        build.In(HangarRib);
        for (float x = -half + 10; x < half; x += 20) build.Box(new(x, top / 2, back + 1), new(1.6f, top, 1.4f));
        for (float x = -half + 10; x < half; x += 20) build.Box(new(x, top / 2, front - 1), new(1.6f, top, 1.4f));
        build.In(HangarCeiling).Box(new(0, top + 0.5f, (back + front) / 2), new(BayWidth, 1, front - back));
        for (float z = back + 8; z < front; z += 16) build.In(HangarRib).Box(new(0, top - 0.8f, z), new(BayWidth, 1.6f, 1.2f));
    }

    /// <summary>Long light panels under the roof, and a band of light along the back wall.</summary>
    static void Lamps(MeshBuilder build)
    {
        build.In(LampLight);
        for (float x = -BayWidth / 2 + 20; x < BayWidth / 2; x += 20)
            build.Box(new(x, BayHeight - 1.8f, -5), new(2.5f, 0.4f, 70));
        build.In(Colour.Hex(0xBFD8F0)).Box(new(0, 14, -BayDepth / 2 + 0.7f), new(BayWidth - 8, 5, 0.3f));
    }

    /// <summary>Painted panels of the floor: faint joints between wide slabs.</summary>
    static readonly Lazy<Texture> FloorTexture = new(() => Painter.Surface(128, 128, canvas =>
    {
        canvas.Clear(new SKColor(40, 44, 52));
        using var joint = new SKPaint { Color = new SKColor(90, 96, 108), StrokeWidth = 2 };
        canvas.DrawLine(0, 1, 128, 1, joint);
        canvas.DrawLine(1, 0, 1, 128, joint);
    }, repeats: true));
}
