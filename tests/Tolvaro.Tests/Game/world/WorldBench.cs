namespace Tolvaro.Tests.World;

/// <summary>A flight's world without the flight: weather, sea, sky, fog, lightning and effects, with planes that the test moves by hand.</summary>
sealed class WorldBench : IDisposable
{
    public const string SceneName = "world";

    public WorldBench(int screenWidth = 800, bool airliner = true, TestFighter? fighter = null, Vector3 fogPlace = default, int seed = 1, string? airlinerModel = null)
    {
        var catalogue = new Catalogue();
        SkyAndSea.Register(catalogue);
        Effects.Register(catalogue);
        if (airlinerModel != null) Tolvaro.Content.Aircraft.Fleet.Register(catalogue);
        foreach (var shadow in Enumerable.Range(1, 12).Select(id => PassengerPlane.ShadowOf(id).Template).Distinct())
            if (catalogue.TemplateRecipe(shadow) == null) catalogue.AddTemplate(shadow, () => new SceneObject("shadow"));
        catalogue.AddScene(SceneName, () =>
        {
            World = FlightWorld.Build();
            World.Fog.LocalPosition = fogPlace;
            SceneObject[] planes = airliner ? [airlinerModel == null ? Airliner() : Still(catalogue.TemplateRecipe(airlinerModel)!())] : [];
            if (fighter != null) planes = [.. planes, new SceneObject("fighter", fighter).With(Body())];
            // The manager stays switched off: it makes the effects and holds the sky and sea, but sets up no flight.
            var manager = new SceneObject("GameManager", new GameManager { Enabled = false, sky = World.Sky.Get<Sky>() });
            return [new SceneObject("camera", new Camera { IsMain = true }), new SoundSet().Build(AudioType.Thunder), .. World.Objects, manager, .. planes];
        });
        Session = new Session(new SessionOptions { Catalogue = catalogue, ScreenWidth = screenWidth, ScreenHeight = 480, Seed = seed });
        if (fighter != null) FighterLink.plane = () => fighter;
        Session.Open(SceneName);
        Step();
        Fx = FXManager.instance!;
    }

    public Session Session { get; }
    public FlightWorld World { get; private set; } = null!;
    public FXManager Fx { get; }
    public SkySeaWeather Weather => World.Weather.Get<SkySeaWeather>();
    public LightningControl Lightning => World.Lightning.Get<LightningControl>();
    public Sea Sea => Weather.sea!.Get<Sea>();
    public PassengerPlane Plane => PassengerPlane.instance!;
    public GameManager Manager => GameManager.instance!;

    public static Material BodyPaint(AirPlane plane) => plane.Object.Child(SkySeaWeather.BodyName)!.Get<Model>().Material;

    // The flight model stays switched off, so the plane goes only where a test puts it.
    static SceneObject Airliner() => new SceneObject("airliner", new PassengerPlane { Enabled = false }).With(Body());

    static SceneObject Body() => new(SkySeaWeather.BodyName, new Model(null, new Material()));

    /// <summary>Moves a plane by one flight step, as the flight model does.</summary>
    public void Fly(AirPlane plane, Vector3 step)
    {
        plane.deltaMove = step;
        plane.Object.Position += step;
        Step();
    }

    public void Step(int frames = 1) => Session.Step(frames);

    public void Dispose() => Session.Dispose();

    /// <summary>The game's airliner as a model on show: its flight and contacts switched off, so it stays where it is put.</summary>
    static SceneObject Still(SceneObject plane)
    {
        foreach (var behaviour in plane.AllInTree<Behaviour>()) behaviour.Enabled = false;
        return plane;
    }
}

/// <summary>A fighter for the world to follow: the flight model alone, never flying by itself.</summary>
sealed class TestFighter : AirPlane;
