namespace Tolvaro.Content.Places;

/// <summary>The globe of the task choice: the Earth, its glow and the stars, the airports and the carrier, the route's dots.</summary>
public static class GlobePlaces
{
    public const string RouteMarker = "gameResource/UI_point";

    const int Columns = 96, Rows = 48; // of the globe's grid
    const float PinLift = 0.012f; // radii above the ground
    const float MarkerSize = 0.2f; // world units

    /// <summary>The names' size and the warning's, reference pixels.</summary>
    public const float NameSize = 13, WarningSize = 30;

    /// <summary>The pins lie over the world and under the cards, whose depth starts at 0.</summary>
    const float NameLift = -0.6f;
    const int StarCount = 900;
    const float StarDistance = 140; // world units

    static readonly Daylight Sunlight = new(Vector3.Normalize(new(-0.55f, 0.45f, -0.7f)), new(1.0f, 0.96f, 0.88f), new(0.30f, 0.36f, 0.48f), new(0.10f, 0.12f, 0.18f));

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(RouteMarker, () => new SceneObject("UI_point", new Model(MarkerMesh, MarkerMaterial)) { Active = false });
    }

    static readonly Material MarkerMaterial = new() { Shading = Shading.Plain, Blend = Blend.Additive, Facing = Facing.Camera, Texture = GlobePictures.RouteDot, Hazed = false };
    static readonly Mesh MarkerMesh = MeshBuilder.Lazy(build => build.Sprite(Vector3.Zero, new(MarkerSize)));

    /// <summary>The light of space: a low sun from the upper left, and little light from anywhere else.</summary>
    public static SceneObject Light() => new("atmosphere", new Atmosphere { Indoors = Sunlight });

    public static SceneObject Earth()
    {
        var material = new Material { Texture = EarthPainting.Texture, Hazed = false };
        var mesh = MeshBuilder.Lazy(build => build.Surface(Columns + 1, Rows + 1,
            (column, row) => GlobeMap.Surface(-90 + 180f * row / Rows, -180 + 360f * column / Columns),
            (column, row) => new((float)column / Columns, (float)row / Rows)));
        return new SceneObject("earth", new Model(mesh, material)) { LocalPosition = GlobeMap.Centre };
    }

    /// <summary>
    /// A pin on the globe: a point of its surface with the pin's head and its name drawn flat on the screen where the
    /// camera sees that point, sharp at any size of the window; <see cref="GlobeLabels"/> shows them and places the name.
    /// </summary>
    public static SceneObject Pin(string name, float latitude, float longitude, bool nameOnLeft, Camera camera, bool carrier = false)
    {
        var outward = GlobeMap.Surface(latitude, longitude);
        var east = Vector3.Cross(Vector3.UnitY, outward);
        var head = new Picture { Texture = GlobePictures.PinHead(carrier), Inset = Kit.CentredInset(GlobePictures.HeadSize, GlobePictures.HeadSize), InWorld = true, Camera = camera, Lift = NameLift + 0.2f };
        var words = new Label(Typeface.Bold) { Text = name, Size = NameSize, InWorld = true, Camera = camera, Across = Align.Start, Lift = NameLift };
        var dusk = new Picture { Texture = GlobePictures.NameBacking, Border = GlobePictures.NameBackingBorder, InWorld = true, Camera = camera, Lift = NameLift - 0.1f };
        var pin = new SceneObject(name, head, new GlobePin { head = head, name = words, dusk = dusk, nameOnLeft = nameOnLeft })
        {
            LocalPosition = GlobeMap.Surface(latitude, longitude, PinLift),
            LocalRotation = Turn.Looking(east.LengthSquared() > 1e-6f ? east : Vector3.UnitZ, outward),
        };
        pin.AddChild(new SceneObject("name", words));
        pin.AddChild(new SceneObject("dusk", dusk));
        return pin;
    }

    /// <summary>The warning of a forced landing, drawn flat on the screen by its airport's pin; <see cref="GlobeLabels"/> stands it there.</summary>
    public static SceneObject Warning(Camera camera) => new("forceLandingIcon", new Picture
    {
        Texture = GlobePictures.Warning,
        Inset = Kit.CentredInset(WarningSize, WarningSize),
        InWorld = true,
        Camera = camera,
        Lift = NameLift + 0.3f,
    })
    { Active = false };

    /// <summary>
    /// The glow of the air round the globe: a picture at its centre, which the globe hides but for the ring beyond its
    /// outline. Sized for the camera's start; nearer, the globe hides more of it, so the glow never lies over the land.
    /// </summary>
    public static SceneObject Halo()
    {
        float size = OutlineSprite(Vector3.Distance(GlobeMap.CameraStart, GlobeMap.Centre));
        var material = new Material { Shading = Shading.Plain, Blend = Blend.Additive, Facing = Facing.Camera, Texture = GlobePictures.Halo, Hazed = false };
        // Only the ring beyond the globe's outline shows, so only that is drawn.
        var ring = MeshBuilder.Lazy(build => build.SpriteRing(Vector3.Zero, size, GlobePictures.HaloEdge * 0.9f, 1));
        return new SceneObject("halo", new Model(ring, material)) { LocalPosition = GlobeMap.Centre };
    }

    /// <summary>
    /// The edge of the globe's air, drawn over the globe's outline so that the rim reads soft and lit rather than stepped,
    /// and kept on the outline while the camera dives in.
    /// </summary>
    public static SceneObject Limb()
    {
        // Pulled to half its distance: in front of the nearest ground, so the globe never hides it.
        var material = new Material { Shading = Shading.Plain, Blend = Blend.Additive, Facing = Facing.Camera, Texture = GlobePictures.Limb, Hazed = false, DepthBias = 5000 };
        float size = OutlineSprite(Vector3.Distance(GlobeMap.CameraStart, GlobeMap.Centre));
        var (inner, outer) = GlobePictures.LimbBand;
        var band = MeshBuilder.Lazy(build => build.SpriteRing(Vector3.Zero, size, inner, outer));
        return new SceneObject("limb", new Model(band, material), new OnTheOutline { size = size })
        { LocalPosition = GlobeMap.Centre };
    }

    /// <summary>The width of a picture at the globe's centre whose <see cref="GlobePictures.HaloEdge"/> lies on the globe's outline, seen from a distance.</summary>
    public static float OutlineSprite(float distance) => 2 * MathF.Tan(MathF.Asin(GlobeMap.Radius / distance)) * distance / GlobePictures.HaloEdge;

    /// <summary>Stars all round, brighter and dimmer, a few of them tinted.</summary>
    public static SceneObject Stars()
    {
        var material = new Material { Shading = Shading.Plain, Blend = Blend.Additive, Facing = Facing.Camera, Texture = GlobePictures.Star, Hazed = false };
        var mesh = MeshBuilder.Lazy(build =>
        {
            for (int i = 0; i < StarCount; i++)
            {
                float z = Noise.Hash(i, 1, 41) * 2 - 1, angle = Noise.Hash(i, 2, 41) * MathF.Tau, ring = MathF.Sqrt(1 - z * z);
                var direction = new Vector3(ring * MathF.Cos(angle), z, ring * MathF.Sin(angle));
                float brightness = MathF.Pow(Noise.Hash(i, 3, 41), 3);
                float tint = Noise.Hash(i, 4, 41);
                var colour = tint < 0.15f ? new Colour(1, 0.85f, 0.7f) : tint > 0.85f ? new Colour(0.75f, 0.85f, 1) : Colour.White;
                build.Colour = colour * (0.35f + 0.65f * brightness);
                build.Sprite(direction * StarDistance, new(0.35f + 0.9f * brightness));
            }
        });
        return new SceneObject("stars", new Model(mesh, material));
    }
}
