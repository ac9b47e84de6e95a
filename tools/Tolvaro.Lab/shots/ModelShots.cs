using Tolvaro.Content.Aircraft;

namespace Tolvaro.Lab;

/// <summary>
/// Each plane of the fleet alone on a strip of tarmac under a plain sky, seen square from the side, the front, above and
/// below, and from three quarters ahead close up: the angles the hangar and the chase camera do not give, for judging a
/// model's outline, its gaps and how it stands on its tyres.
/// </summary>
static class ModelShots
{
    const string Scene = "model on a strip";

    /// <summary>Where the camera stands, as a direction from the plane's middle, and how many plane lengths away.</summary>
    static readonly (string Name, Vector3 From, float Lengths)[] Angles =
    [
        ("side", new(1, 0.02f, 0), 1.25f),
        ("front", new(0, 0.05f, 1), 1.25f),
        ("above", new(0, 1, -0.001f), 1.3f),
        ("below", new(0.001f, -1, 0), 1.3f),
        ("close", new(0.55f, 0.16f, 0.62f), 0.6f),
        ("back", new(-0.3f, 0.35f, -1), 0.9f),
    ];

    public static IEnumerable<Shot> All =>
    [
        .. Fleet.Airliners.SelectMany(plane => Shots(plane, Stance.Airliner)),
        .. Fleet.Fighters.SelectMany(plane => Shots(plane, Stance.Fighter)),
    ];

    static IEnumerable<Shot> Shots(PlaneModel plane, float stance) => Angles.Select(angle =>
        new Shot($"model-{plane.Name.ToLowerInvariant()}-{angle.Name}", _ => { }, Start: () => Stand(Fleet.HangarFolder + plane.Name, angle.From, angle.Lengths, stance, gearDown: angle.Name != "below")));

    /// <summary>An airliner in the climb from the other three views of the chase camera: ahead, beside and the cockpit.</summary>
    public static IEnumerable<Shot> Views => Fleet.Airliners.SelectMany(plane => Enumerable.Range(2, 3).Select(view =>
        new Shot($"flight-{plane.Name.ToLowerInvariant()}-view{view}", session => FlightShots.View(FlightShots.Climb(FlightShots.Airliner(session, line: 0), 250), view),
            new() { Profile = PlaneShots.Owning(plane.Name, airliner: true) })));

    static Session Stand(string path, Vector3 from, float lengths, float stance, bool gearDown)
    {
        var model = (Library.Catalogue.TemplateRecipe(path) ?? throw new InvalidOperationException($"No template at {path}."))();
        model.Child("wheel")!.Get<Model>().Enabled = gearDown;
        var bounds = model.AllInTree<Model>().Select(part => part.Mesh!.Geometry.Bounds.Moved(part.Object.LocalPosition)).Aggregate((a, b) => a.With(b));
        float size = MathF.Max(bounds.Size.Z, bounds.Size.X);
        var camera = bounds.Centre + Vector3.Normalize(from) * size * lengths;

        var catalogue = new Catalogue();
        catalogue.AddScene(Scene, () => World(model, camera, bounds.Centre, stance, showGround: from.Y > -0.5f));
        var session = new Session(new() { Catalogue = catalogue });
        session.Open(Scene);
        return session;
    }

    static SceneObject[] World(SceneObject plane, Vector3 camera, Vector3 target, float stance, bool showGround)
    {
        var daylight = new Daylight(Vector3.Normalize(new(0.5f, 0.6f, 0.55f)), new(1, 0.95f, 0.86f), new(0.45f, 0.55f, 0.68f), new(0.3f, 0.3f, 0.28f)) { HazeDistance = 12000 };
        var sky = new Material { Shading = Shading.Sky, Texture = new Texture(4, 64, (w, h) => Painter.Shade(w, h, (u, v) => Colour.Lerp(new(0.62f, 0.76f, 0.9f), new(0.2f, 0.42f, 0.75f), MathF.Max(0, v * 2 - 1)))) { Daylight = daylight } };
        var tarmac = new Material { Colour = new(0.33f, 0.34f, 0.35f), Gloss = 0.05f };
        var up = MathF.Abs(Vector3.Normalize(target - camera).Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var look = Turn.ToAngles(Turn.Looking(target - camera, up));
        List<SceneObject> world =
        [
            new SceneObject("atmosphere", new Atmosphere { Sky = sky, Fog = new Material { Colour = new(0.8f, 0.86f, 0.92f) } }),
            new SceneObject("camera", new Camera { IsMain = true, FieldOfView = 40, Near = 0.2f }) { LocalPosition = camera, LocalAngles = look },
            new SceneObject("sky", new Model(MeshBuilder.Lazy(build => build.Ball(Vector3.Zero, new(1000), 24)), sky)),
            plane,
        ];
        if (showGround) world.Add(new SceneObject("tarmac", new Model(MeshBuilder.Lazy(build => build.Floor(Vector3.Zero, 150, 3000)), tarmac)) { LocalPosition = new(0, -stance, 0) });
        return [.. world];
    }
}
