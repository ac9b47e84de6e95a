using Tolvaro.Content.Aircraft;

namespace Tolvaro.Lab;

/// <summary>
/// Each plane of the fleet on a runway under a clear sky, from the side, the front, above, below and behind, and with its
/// afterburner lit; the hangar's close-up of each; and each fighter from the chase camera's other views and boosting.
/// </summary>
static class ModelShots
{
    const string Scene = "plane on a runway";

    /// <summary>Where the camera stands, as a direction from the plane's origin.</summary>
    static readonly (string Name, Vector3 From)[] Sides =
    [
        ("side", new(1, 0.05f, 0)),
        ("front", new(0, 0.12f, 1)),
        ("top", new(0.001f, 1, 0.02f)),
        ("under", new(0.5f, -0.35f, 0.6f)),
        ("rear", new(-0.5f, 0.3f, -0.8f)),
        ("boost", new(0.45f, 0.12f, -0.9f)),
    ];

    public static IEnumerable<Shot> All =>
    [
        .. Fleet.Airliners.Concat(Fleet.Fighters).SelectMany(plane => Sides.Select(side => Model(plane, side.Name, side.From))),
        .. Fleet.Airliners.Select(plane => Closeup(plane, airliner: true)),
        .. Fleet.Fighters.Select(plane => Closeup(plane, airliner: false)),
        .. Fleet.Fighters.SelectMany(FighterViews),
        .. Fleet.Airliners.SelectMany(AirlinerViews),
        .. Fleet.Airliners.Select(OnTheRunway),
    ];

    /// <summary>An airliner at the start of its flight, standing on its tyres over its shadow, the chase camera still drawing back.</summary>
    static Shot OnTheRunway(PlaneModel plane) =>
        new($"flight-{plane.Name.ToLowerInvariant()}-runway", session => FlightShots.Airliner(session, line: 0).Wait(6), new() { Profile = PlaneShots.Owning(plane.Name, airliner: true) });

    /// <summary>An airliner in the climb from the chase camera's other three views: ahead, beside and the cockpit.</summary>
    static IEnumerable<Shot> AirlinerViews(PlaneModel plane) => Enumerable.Range(2, 3).Select(view =>
        new Shot($"flight-{plane.Name.ToLowerInvariant()}-view{view}", session => FlightShots.View(FlightShots.Climb(FlightShots.Airliner(session, line: 0), 250), view),
            new() { Profile = PlaneShots.Owning(plane.Name, airliner: true) }));

    static Shot Model(PlaneModel plane, string side, Vector3 from)
    {
        bool airliner = Fleet.Airliners.Contains(plane);
        bool boost = side == "boost";
        return new($"model-{plane.Name.ToLowerInvariant()}-{side}", _ => { }, Start: () =>
        {
            var shown = PlaneTemplates.Flying(plane);
            foreach (var volume in shown.AllInTree<Volume>()) volume.Enabled = false;
            shown.Child("wheel")!.Get<Model>().Enabled = !boost;
            plane.FlameMaterial.Set(Material.Tint, boost ? Colour.Neutral : Colour.Neutral with { A = 0 });
            if (shown.Child("boostFlame") is { } flame)
                foreach (var part in flame.Children) if (part.Name.StartsWith("flameBody", StringComparison.Ordinal)) part.LocalScale = new(1, 1, 2);

            var size = shown.AllInTree<Model>().Select(model => model.Mesh!.Geometry.Bounds).Aggregate((a, b) => a.With(b)).Size;
            float reach = MathF.Max(size.Z, size.X) * 2.1f;
            var catalogue = new Catalogue();
            catalogue.AddScene(Scene, () => World(shown, Vector3.Normalize(from) * reach, airliner ? Stance.Airliner : Stance.Fighter));
            var session = new Session(new() { Catalogue = catalogue });
            session.Open(Scene);
            session.Step(1);
            return session;
        });
    }

    /// <summary>The hangar, with the plane clicked for its close-up.</summary>
    static Shot Closeup(PlaneModel plane, bool airliner) => new($"plane-{plane.Name.ToLowerInvariant()}-closeup", session =>
    {
        session.Open(PlaneShowScene.Name);
        session.Step(2);
        session.Click(UIHomePage.instance!.play!);
        session.Step(2);
        if (!airliner)
        {
            session.Click(UIPlaneShow.instance!.rightBt!);
            session.Wait(3);
        }
        session.Click(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        session.Wait(2);
    }, new() { Profile = PlaneShots.Owning(plane.Name, airliner) });

    /// <summary>After the launch: the ahead, side and cockpit views, and the chase view holding the boost.</summary>
    static IEnumerable<Shot> FighterViews(PlaneModel plane)
    {
        string name = plane.Name.ToLowerInvariant();
        var options = new SessionOptions { Profile = PlaneShots.Owning(plane.Name, airliner: false) };
        for (int view = 2; view <= 4; view++)
        {
            int chosen = view;
            yield return new($"flight-{name}-view{chosen}", session =>
            {
                FlightShots.Launch(FlightShots.Fighter(session, line: 8));
                var hud = GameManager.instance!.uiCtrl!.uiplayBattle!;
                for (int i = 1; i < chosen; i++)
                {
                    session.Click(hud.changeVision!);
                    session.Wait(0.5f);
                }
                session.Wait(1);
            }, options);
        }
        yield return new($"flight-{name}-boost", session =>
        {
            FlightShots.Launch(FlightShots.Fighter(session, line: 8));
            session.Stage.Input.SetKey(Key.Space, true);
            session.Wait(1.5f);
        }, options);
    }

    static SceneObject[] World(SceneObject plane, Vector3 camera, float stance)
    {
        var daylight = new Daylight(Vector3.Normalize(new(0.5f, 0.6f, 0.55f)), new(1, 0.95f, 0.86f), new(0.45f, 0.55f, 0.68f), new(0.3f, 0.3f, 0.28f)) { HazeDistance = 12000 };
        var sky = new Material { Shading = Shading.Sky, Texture = new Texture(4, 64, (w, h) => Painter.Shade(w, h, (u, v) => Colour.Lerp(new(0.62f, 0.76f, 0.9f), new(0.2f, 0.42f, 0.75f), MathF.Max(0, v * 2 - 1)))) { Daylight = daylight } };
        var tarmac = new Material { Colour = new(0.33f, 0.34f, 0.35f), Gloss = 0.05f };
        return
        [
            new SceneObject("atmosphere", new Atmosphere { Sky = sky, Fog = new Material { Colour = new(0.8f, 0.86f, 0.92f) } }),
            new SceneObject("camera", new Camera { IsMain = true, FieldOfView = 32 }) { LocalPosition = camera, LocalAngles = Turn.AnglesAlong(-camera) },
            new SceneObject("sky", new Model(MeshBuilder.Lazy(build => build.Ball(Vector3.Zero, new(1000), 24)), sky)),
            // Seen from below, the runway would hide the plane.
            new SceneObject("runway", new Model(MeshBuilder.Lazy(build => build.Floor(Vector3.Zero, 150, 3000)), tarmac)) { LocalPosition = new(0, -stance, 0), Active = camera.Y > 0 },
            plane,
        ];
    }
}
