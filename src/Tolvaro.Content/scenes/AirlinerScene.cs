namespace Tolvaro.Content;

/// <summary>
/// The airliner's flight: its manager, the interface over it, the chase camera, and the sea, sky and weather.
/// The manager loads the airports, the plane, the goals, the sounds and the effects for the chosen task.
/// </summary>
public static class AirlinerScene
{
    public const string Name = "4.level1";

    public static void Register(Catalogue catalogue) => catalogue.AddScene(Name, Build);

    const float ChaseHeight = 5; // m above the plane's middle
    const float ChaseHeightDamping = 12; // per second: a climb of 40 m/s leaves the camera under 4 m behind its height
    static readonly Vector3 ChaseFinTop = new(0, 6.5f, -16); // m in the plane's own space: the double-decker's, the fleet's tallest

    static SceneObject[] Build()
    {
        // The chase camera sees to the haze at the horizon, and the interface draws over it. It rides well above the
        // plane and keeps up with its climbs closely enough to stay above it, so that a climb shows the back and never the belly.
        // It stands far enough back, with a lens long enough to keep the plane as large, that the tail of a plane climbing
        // away is not drawn down into the instruments. Over a descent it rises over the tallest fin and draws back, so that
        // the runway ahead shows above the tail. A plane too wide for these distances is followed from farther back.
        var chase = new MainCameraSmoothFollow { height = ChaseHeight, heightDamping = ChaseHeightDamping, minDistance = 34, maxDistance = 42, finTop = ChaseFinTop };
        var camera = new SceneObject("Main Camera", new Camera { IsMain = true, FieldOfView = 46, Near = 0.5f, Far = 120_000, LayerMask = Layers.Outdoors }, new ChaseReach { chase = chase }, chase);
        var world = FlightWorld.Build();
        var energy = new SceneObject("EnergyTiming", new EnergyTiming());
        return [.. Flight(camera, Crate(), world.Sky.Get<Sky>()), energy, FigureFonts.Importer(), TutorialOverlay.Make(boxMiddle: 358), .. world.Objects];
    }

    /// <summary>
    /// The flight's own working parts, apart from the world it flies in: the manager wired to the interface, the scene
    /// loader, the chase camera, the flight's clock and the goods crate, in the order in which they enter the scene.
    /// </summary>
    public static SceneObject[] Flight(SceneObject camera, SceneObject goods, Sky? sky = null)
    {
        var hubObject = AirlinerHud.Hub();
        var hub = hubObject.Get<UICtroller>();
        var time = new SceneObject("PassengerPlaneTime", new PassengerPlaneTime());
        var loader = new SceneObject("SceneLoader", new SceneLoader());
        var manager = new SceneObject("GameManager", new GameManager
        {
            uiCtrl = hub,
            mainCamera = camera.Get<MainCameraSmoothFollow>(),
            speedBt = hub.speedBt,
            passengerTime = time.Get<PassengerPlaneTime>(),
            goods = goods.Get<GoodsMove>(),
            sceenLoader = loader.Get<SceneLoader>(),
            curveCtrlX = FlightContent.SteeringResponse(),
            cameraMain = camera.Get<Camera>(),
            uiCamera = camera.Get<Camera>(),
            sky = sky,
        });
        return [manager, hubObject, loader, camera, time, goods];
    }

    /// <summary>The crate that the goods tasks drop, waiting out of sight until it is let go.</summary>
    static SceneObject Crate()
    {
        var crate = Stage.Current.Setup.Catalogue.TemplateRecipe(Goals.GoalTemplates.Goods)!();
        crate.Active = false;
        return crate;
    }
}
