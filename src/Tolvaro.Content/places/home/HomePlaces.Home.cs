using Tolvaro.Content.Aircraft;

namespace Tolvaro.Content;

// The home set: a small island airfield in the open sea, its airliner parked on the apron before the terminal.
public static partial class HomePlaces
{
    /// <summary>The island's top, where the apron lies.</summary>
    public const float IslandTop = 1.2f;

    /// <summary>The parked airliner, and where the home camera starts its sway.</summary>
    public static readonly Vector3 ParkedAirliner = new(0, IslandTop + Stance.Airliner, 0);
    public static readonly Vector3 HomeCameraStart = new(27, IslandTop + 8, -43);

    // The tower stands beyond the airliner as the home camera sees it, toward the shore.
    static readonly Vector3 TowerFoot = new(-60, IslandTop, 2);

    static readonly Colour Grass = Colour.Hex(0x5E9A3C), Sand = Colour.Hex(0xE9D9A6), Tarmac = Colour.Hex(0x4A4F57), Paint = Colour.Hex(0xF2F2EE);
    static readonly Colour Wall = Colour.Hex(0xEEF1F4), Glass = Colour.Hex(0x3F6F9C), Roof = Colour.Hex(0x9AA6B2), Trunk = Colour.Hex(0x7A5A3A), Leaves = Colour.Hex(0x2F7D3B);

    const float ShadowSheet = 38; // m: a little more than the airliner's span

    static SceneObject HomeSet()
    {
        var skyMaterial = Assets.Load<Material>(SkyAndSea.HomeSky);
        var fog = new Material { Shading = Shading.Plain, Colour = Skies.Morning.Horizon };
        var plane = PlaneTemplates.Showing(LightTourer.Model);
        plane.Name = "A330";
        plane.LocalPosition = ParkedAirliner;
        plane.LocalAngles = new(0, 112, 0);
        plane.Child("body")?.Add(new HomePlaneColor());
        // Its shadow, the outline seen from the sun's height, lies on the apron under it.
        var shadow = Shadows.Sheet("shadow", ShadowSheet, Shadows.Outline(LightTourer.Model, ShadowSheet));
        shadow.LocalPosition = new(0, -Aircraft.Stance.Airliner + 0.08f, 0);
        plane.AddChild(shadow);

        var lit = new Material { Gloss = 0.1f };
        var glass = new Material { Gloss = 0.8f };
        return new SceneObject("Home").With(
            new SceneObject("Atmosphere", new Atmosphere { Sky = skyMaterial, Fog = fog }, new FogColorOnHome()),
            new SceneObject("Sky", new Model(SkyDome.Dome(), skyMaterial!), new SkyMoveOnHome { skyRotateSpeed = 0.8f }),
            new SceneObject("Sea", new SeaControl()),
            new SceneObject("Island", new Model(MeshBuilder.Lazy(Island), lit)),
            new SceneObject("Airfield", new Model(MeshBuilder.Lazy(Airfield), new Material { Gloss = 0.05f, DepthBias = 2 })),
            new SceneObject("Terminal", new Model(MeshBuilder.Lazy(Terminal), lit), new Model(MeshBuilder.Lazy(TerminalGlass), glass)),
            new SceneObject("Tower", new Model(MeshBuilder.Lazy(Tower), lit)) { LocalPosition = TowerFoot },
            new SceneObject("Beacon", new Model(MeshBuilder.Lazy(Beacon), new Material { Shading = Shading.Plain }), new StreamerRotate { rotateSpeed = 90 })
            { LocalPosition = TowerFoot + new Vector3(0, 31.5f, 0) },
            new SceneObject("Palms", new Model(MeshBuilder.Lazy(Palms), lit)),
            plane);
    }

    /// <summary>A low island: grass on top, a beach, and sand shelving under the water.</summary>
    static void Island(MeshBuilder build)
    {
        // The island lies behind the home camera, so that the shore runs just beyond the airliner.
        build.Placed(new(55, 0, -84), () =>
        {
            // Turned from the rim inward, so that the faces look up.
            build.In(Grass).Lathe(48, (150, IslandTop - 0.3f), (135, IslandTop), (0, IslandTop));
            build.In(Sand).Lathe(48, (260, -9), (210, -3), (172, 0.3f), (150, IslandTop - 0.3f));
        });
    }

    /// <summary>The runway along the island with its centre line and ends, and the apron before the terminal.</summary>
    static void Airfield(MeshBuilder build)
    {
        float y = IslandTop + 0.05f;
        build.In(Tarmac).Floor(new(100, y, -90), 40, 220);
        build.In(Tarmac).Floor(new(15, y, -20), 80, 60);
        build.In(Tarmac).Floor(new(66, y, -20), 22, 14);
        build.In(Paint);
        for (int dash = 0; dash < 5; dash++) build.Floor(new(100, y + 0.03f, -175 + dash * 40), 1, 20);
        for (int bar = 0; bar < 6; bar++)
        {
            build.Floor(new(87.5f + bar * 5, y + 0.03f, -192), 2, 12);
            build.Floor(new(87.5f + bar * 5, y + 0.03f, 12), 2, 12);
        }
        build.In(Colour.Hex(0xF6C344)).Floor(new(10, y + 0.03f, -20), 0.5f, 56);
        // The stand's box and its stop bar, in white.
        build.In(Paint);
        build.Floor(new(-14, y + 0.03f, -20), 0.4f, 52);
        build.Floor(new(34, y + 0.03f, -20), 0.4f, 52);
        build.Floor(new(10, y + 0.03f, 6), 48, 0.4f);
        build.Floor(new(10, y + 0.03f, -46), 48, 0.4f);
        build.Floor(new(10, y + 0.03f, 2), 10, 0.8f);
    }

    static void Terminal(MeshBuilder build)
    {
        build.In(Wall).Box(new(-20, IslandTop + 5, -62), new(90, 10, 24));
        build.In(Roof).Box(new(-20, IslandTop + 10.6f, -62), new(94, 1.2f, 28));
    }

    static void TerminalGlass(MeshBuilder build)
    {
        build.In(Glass).Box(new(-20, IslandTop + 5.5f, -49.9f), new(86, 5, 0.4f));
    }

    static void Tower(MeshBuilder build)
    {
        build.In(Wall).Rod(Vector3.Zero, new(0, 24, 0), 2.6f, 16, 2.2f);
        build.In(Glass).Turned(new(0, 24, 0), new(0, 29, 0), 16, (4.2f, 0), (4.8f, 1));
        build.In(Roof).Turned(new(0, 29, 0), new(0, 30.5f, 0), 16, (5.2f, 0), (3, 1));
        build.In(Wall).Rod(new(0, 30.5f, 0), new(0, 31.2f, 0), 0.3f);
    }

    /// <summary>A light that sweeps round on top of the tower.</summary>
    static void Beacon(MeshBuilder build)
    {
        build.In(Colour.Hex(0xFFF4C0)).Box(new(0.7f, 0, 0), new(1.2f, 0.5f, 0.5f));
        build.In(Colour.Hex(0x7FD0FF)).Box(new(-0.7f, 0, 0), new(1.2f, 0.5f, 0.5f));
    }

    static void Palms(MeshBuilder build)
    {
        ReadOnlySpan<Vector2> spots = [new(-60, 10), new(-36, -6), new(-25, 30), new(-10, 45), new(70, 8), new(20, 40), new(-70, -30), new(90, 10)];
        foreach (var spot in spots)
        {
            var foot = new Vector3(spot.X, IslandTop, spot.Y);
            float height = 7 + MathF.Abs(spot.X % 3);
            build.In(Trunk).Rod(foot, foot + new Vector3(0.8f, height, 0.4f), 0.35f, 6, 0.22f);
            build.In(Leaves).Ball(foot + new Vector3(0.8f, height + 0.4f, 0.4f), new(3.6f, 1.1f, 3.6f), 10);
        }
    }
}
