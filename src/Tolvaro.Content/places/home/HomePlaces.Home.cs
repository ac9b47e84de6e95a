using Tolvaro.Content.Aircraft;

namespace Tolvaro.Content;

// The home set: a small island airfield in the open sea, its airliner parked on the apron before the terminal.
public static partial class HomePlaces
{
    /// <summary>The island's top, where the apron lies.</summary>
    public const float IslandTop = 1.2f;

    /// <summary>The parked airliner, and where the home camera starts its sway.</summary>
    public static readonly Vector3 ParkedAirliner = new(0, IslandTop + Stance.Airliner, 0);
    public static readonly Vector3 HomeCameraStart = new(-17, IslandTop + 6.5f, 30);

    static readonly Colour Grass = Colour.Hex(0x5E9A3C), Sand = Colour.Hex(0xE9D9A6), Tarmac = Colour.Hex(0x4A4F57), Paint = Colour.Hex(0xF2F2EE);
    static readonly Colour Wall = Colour.Hex(0xEEF1F4), Glass = Colour.Hex(0x3F6F9C), Roof = Colour.Hex(0x9AA6B2), Trunk = Colour.Hex(0x7A5A3A), Leaves = Colour.Hex(0x2F7D3B);

    static SceneObject HomeSet()
    {
        var skyMaterial = Assets.Load<Material>(SkyAndSea.HomeSky);
        var fog = new Material { Shading = Shading.Plain, Colour = Skies.Morning.Horizon };
        var plane = PlaneTemplates.Showing(LightTourer.Model);
        plane.Name = "A330";
        plane.LocalPosition = ParkedAirliner;
        plane.LocalAngles = new(0, 152, 0);
        plane.Child("body")?.Add(new HomePlaneColor());

        var lit = new Material { Gloss = 0.1f };
        var glass = new Material { Gloss = 0.8f };
        return new SceneObject("Home").With(
            new SceneObject("Atmosphere", new Atmosphere { Sky = skyMaterial, Fog = fog }, new FogColorOnHome()),
            new SceneObject("Sky", new Model(SkyDome.Dome(), skyMaterial!), new SkyMoveOnHome { skyRotateSpeed = 0.8f }),
            new SceneObject("Sea", new SeaControl()),
            new SceneObject("Island", new Model(MeshBuilder.Lazy(Island), lit)),
            new SceneObject("Airfield", new Model(MeshBuilder.Lazy(Airfield), new Material { Gloss = 0.05f, DepthBias = 2 })),
            new SceneObject("Terminal", new Model(MeshBuilder.Lazy(Terminal), lit), new Model(MeshBuilder.Lazy(TerminalGlass), glass)),
            new SceneObject("Tower", new Model(MeshBuilder.Lazy(Tower), lit)) { LocalPosition = new(-70, IslandTop, -70) },
            new SceneObject("Beacon", new Model(MeshBuilder.Lazy(Beacon), new Material { Shading = Shading.Plain }), new StreamerRotate { rotateSpeed = 90 })
            { LocalPosition = new(-70, IslandTop + 31.5f, -70) },
            new SceneObject("Palms", new Model(MeshBuilder.Lazy(Palms), lit)),
            plane);
    }

    /// <summary>A low island: grass on top, a beach, and sand shelving under the water.</summary>
    static void Island(MeshBuilder build)
    {
        build.Placed(new(40, 0, -80), () =>
        {
            build.In(Grass).Lathe(40, (0, IslandTop), (300, IslandTop), (340, IslandTop - 0.3f));
            build.In(Sand).Lathe(40, (340, IslandTop - 0.3f), (380, 0.3f), (430, -3), (470, -9));
        });
    }

    /// <summary>The runway along the island with its centre line and ends, and the apron before the terminal.</summary>
    static void Airfield(MeshBuilder build)
    {
        float y = IslandTop + 0.05f;
        build.In(Tarmac).Floor(new(80, y, -120), 45, 560);
        build.In(Tarmac).Floor(new(10, y, -10), 110, 90);
        build.In(Tarmac).Floor(new(45, y, -50), 70, 18);
        build.In(Paint);
        for (int dash = 0; dash < 12; dash++) build.Floor(new(80, y + 0.03f, -370 + dash * 45), 1, 22);
        for (int bar = 0; bar < 8; bar++)
        {
            build.Floor(new(64 + bar * 4.5f, y + 0.03f, -392), 2, 18);
            build.Floor(new(64 + bar * 4.5f, y + 0.03f, 152), 2, 18);
        }
        build.In(Colour.Hex(0xF6C344)).Floor(new(0, y + 0.03f, -2), 0.5f, 70);
    }

    static void Terminal(MeshBuilder build)
    {
        build.In(Wall).Box(new(-20, IslandTop + 5, -62), new(90, 10, 24));
        build.In(Roof).Box(new(-20, IslandTop + 10.6f, -62), new(94, 1.2f, 28));
        build.In(Wall).Box(new(-70, IslandTop + 3, -40), new(16, 6, 16));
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
        ReadOnlySpan<Vector2> spots = [new(-60, 20), new(-72, 32), new(-55, 45), new(70, 20), new(58, 36), new(-92, -10), new(95, 48), new(-30, 60)];
        foreach (var spot in spots)
        {
            var foot = new Vector3(spot.X, IslandTop, spot.Y);
            float height = 7 + MathF.Abs(spot.X % 3);
            build.In(Trunk).Rod(foot, foot + new Vector3(0.8f, height, 0.4f), 0.35f, 6, 0.22f);
            build.In(Leaves).Ball(foot + new Vector3(0.8f, height + 0.4f, 0.4f), new(3.6f, 1.1f, 3.6f), 10);
        }
    }
}
