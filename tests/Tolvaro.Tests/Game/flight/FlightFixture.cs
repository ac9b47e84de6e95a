using System.Globalization;
using Tolvaro.Tests.Game.data;
using Tolvaro.Tests.World;

namespace Tolvaro.Tests.Game.flight;

/// <summary>
/// A small airliner scene: the thirteen runways as flat boxes on the ground layer around their start poses, an airliner
/// with gear, body and wings, goals, the throttle rod and both steering controls. Planes fly at up to 250 m/s on a tank of 5000.
/// </summary>
static class FlightFixture
{
    public const string Level = "4.level1", LoadingScene = "5.Loading", Home = "1.PlaneShow";
    public const float TopSpeed = 250, Tank = 5000;
    static readonly AudioType[] Sounds =
        [AudioType.PassengerPlaneEngine, AudioType.PassengerFlyUp, AudioType.SuccessLand, AudioType.PlaneDestroy, AudioType.ScreenShot, AudioType.PassRing, AudioType.Warning];

    /// <summary>How far the airliner's origin stands above its tyres, metres, as the game's own models do.</summary>
    public const float Stance = 5;

    /// <summary>How far the gear's volume reaches below the tyres, metres.</summary>
    public const float GearReach = 0.25f;

    public const float RunwayLength = 20000, RunwayWidth = 150; // metres

    /// <summary>The test scene's content; with <paramref name="realAirports"/> the game's own airports and goals take the place of the boxes.</summary>
    public static Catalogue Catalogue(Action<Dictionary<string, string>>? change = null, bool realAirports = false, bool realPlane = false, bool realHud = false)
    {
        var catalogue = DataFixture.Catalogue(texts =>
        {
            texts["gameData/PassengerPlaneData"] = DataFixture.Lines(133, line => (line - 1) % 11 == 0
                ? FormattableString.Invariant($"{line},Plane,,,,,,100,100,,9")
                : FormattableString.Invariant($"{line},,,{Tank},{TopSpeed},50,300,,,1"));
            foreach (string airport in AirportAndPlaneData.airportName)
                texts[SceneLoader.ForceLandingPath + airport] = "3\n(0, 0, -9000)\n(0, 0, -9000)";
            change?.Invoke(texts);
        });
        catalogue.AddScene(Level, realHud ? HudScene : Scene);
        catalogue.AddScene(LoadingScene, () => [new SceneObject("loading", new Loading())]);
        catalogue.AddScene(Home, () => [new SceneObject("home")]);
        if (realAirports) Tolvaro.Content.Airports.AirportTemplates.Register(catalogue);
        else BoxAirports(catalogue);
        if (realHud)
        {
            Tolvaro.Content.Effects.Register(catalogue);
            InterfaceLibrary.Register(catalogue);
            HudLibrary.Register(catalogue);
        }
        else
        {
            catalogue.AddTemplate("gameResource/FXManager", () => new SceneObject("effects"));
            catalogue.AddTemplate(UICtroller.CompletePath, ResultWindow);
        }
        catalogue.AddTemplate("gameResource/AudioInPassenger", () => new SoundSet().Build(Sounds));
        foreach (string name in AirportAndPlaneData.PassengerplaneName) catalogue.AddTemplate("PlanePassenger/" + name, realPlane ? WiredAirliner : Airliner);
        catalogue.AddTemplate("gameResource/airplaneshadow", () => new SceneObject("shadow", new Model(null, new Material())));
        foreach (string own in new[] { "SR-22", "Legacy650", "B737" })
            catalogue.AddTemplate($"gameResource/{own}_shadow", () => new SceneObject("shadow", new Model(null, new Material())));
        return catalogue;
    }

    static void BoxAirports(Catalogue catalogue)
    {
        for (int i = 0; i < AirportAndPlaneData.airportName.Length; i++)
        {
            int index = i;
            catalogue.AddTemplate("Airport/" + AirportAndPlaneData.airportName[i], () => Airport(index));
        }
        catalogue.AddTemplate("gameResource/Target", () => new SceneObject("target"));
        foreach (string goal in new[] { "star", "savedPerson", "guangzhu" })
            catalogue.AddTemplate("gameResource/" + goal, () => new SceneObject(goal, SolidVolume.Cylinder(150, 4000), new Model(null, new Material())) { Tag = RunwayNames.Goal });
        catalogue.AddTemplate("gameResource/arrow", () => new SceneObject("arrow", new TargetArrow { translateSpeed = 20, translateDistance = 50 }));
    }

    static SceneObject[] Scene()
    {
        var camera = new SceneObject("camera", new Camera { IsMain = true }, new MainCameraSmoothFollow());
        var rod = new SceneObject("throttle", new Picture { Inset = new(-20, -20, 40, 40) }, new UIadjustScreen(), new SpeedPushBt
        {
            firstVisionOriginPos = new(0.9f, 0.1f, 0),
            firstVisionMaxHeight = 0.6f,
            firstVisionPixel = new(-20, -20, 40, 40),
            forthVisionOriginPos = new(0.8f, 0.2f, 0),
            forthVisionMaxHeight = 0.5f,
            forthVisionPixle = new(-20, -20, 40, 40),
        });
        var joystick = new SceneObject("joystick", new Picture { Inset = new(-30, -30, 60, 60) }, new UIadjustScreen(), new JoyStickCtrlBt());
        var time = new SceneObject("time", new PassengerPlaneTime());
        var goods = new SceneObject("goods", new GoodsMove()) { Active = false };
        var loader = new SceneObject("loader", new SceneLoader());
        var radar = new SceneObject("radar", new Radar { visionDistance = 3000 });
        var tilt = new SceneObject("tilt", new GravityCtrlButton());
        var hub = new SceneObject("hub", new UICtroller
        {
            radar = radar.Get<Radar>(),
            gravityCtrl = tilt.Get<GravityCtrlButton>(),
            joyCtrl = joystick.Get<JoyStickCtrlBt>(),
            speedBt = rod.Get<SpeedPushBt>(),
        });
        var manager = new SceneObject("manager", new GameManager
        {
            uiCtrl = hub.Get<UICtroller>(),
            mainCamera = camera.Get<MainCameraSmoothFollow>(),
            speedBt = rod.Get<SpeedPushBt>(),
            passengerTime = time.Get<PassengerPlaneTime>(),
            goods = goods.Get<GoodsMove>(),
            sceenLoader = loader.Get<SceneLoader>(),
            curveCtrlX = FlightContent.SteeringResponse(),
        });
        return [manager, hub, loader, camera, rod, joystick, tilt, radar, time, goods];
    }

    /// <summary>The scene with the game's own HUD: its hub holds the steering controls, the throttle and the radar.</summary>
    static SceneObject[] HudScene()
    {
        // Made here rather than through its path, so that it enters the scene in the list's order, after the manager.
        var hub = AirlinerHud.Hub();
        var controller = hub.Get<UICtroller>();
        var camera = new SceneObject("camera", new Camera { IsMain = true }, new MainCameraSmoothFollow());
        var ui = new SceneObject("uiCamera", new Camera { Depth = 10, FlatHalfHeight = 1 });
        var time = new SceneObject("time", new PassengerPlaneTime());
        var goods = new SceneObject("goods", new GoodsMove()) { Active = false };
        var loader = new SceneObject("loader", new SceneLoader());
        var manager = new SceneObject("manager", new GameManager
        {
            uiCtrl = controller,
            mainCamera = camera.Get<MainCameraSmoothFollow>(),
            speedBt = controller.speedBt,
            passengerTime = time.Get<PassengerPlaneTime>(),
            goods = goods.Get<GoodsMove>(),
            sceenLoader = loader.Get<SceneLoader>(),
            curveCtrlX = FlightContent.SteeringResponse(),
            cameraMain = camera.Get<Camera>(),
            uiCamera = ui.Get<Camera>(),
        });
        return [manager, hub, loader, camera, ui, time, goods];
    }

    /// <summary>The result window with its retry button, low in the middle of the screen.</summary>
    static SceneObject ResultWindow()
    {
        var retry = new SceneObject("retry", new Picture { Inset = new(-60, -20, 120, 40) }, new Button()) { LocalPosition = new(0.5f, 0.3f, 1) };
        return new SceneObject("result", new UIComplete { retry = retry.Get<Button>() }).With(retry);
    }

    /// <summary>A runway box whose top lies <see cref="Stance"/> below the start pose, along its heading.</summary>
    static SceneObject Airport(int index)
    {
        var start = AirportAndPlaneData.planeInitPosOnAirport[index];
        var centre = AirportAndPlaneData.airportPos[index];
        float heading = AirportAndPlaneData.planeInitAngleOnAirport[index].Y;
        var runway = new SceneObject(RunwayNames.names[index], SolidVolume.Box(new(RunwayWidth, 2, RunwayLength))) { Tag = RunwayNames.RunWay, Layer = Layers.Ground };
        runway.LocalPosition = start - centre - new Vector3(0, FlightFixture.Stance + 1, 0);
        runway.LocalAngles = new(0, heading, 0);
        return new SceneObject(AirportAndPlaneData.airportName[index]).With(runway);
    }

    static SceneObject Airliner()
    {
        // The gear's box reaches a little below the tyres, so that standing on a runway is a contact.
        var wheel = new SceneObject(PassengerPlane.WheelName, SolidVolume.Box(new(6, 1, 6)), new PlaneWheelCollider(), new Model(null, new Material()))
        { LocalPosition = new(0, -Stance + 0.5f - GearReach, 0) };
        var body = new SceneObject("body", SolidVolume.Box(new(5, 4, 40)), new PassengerPlaneBodyCollider()) { Tag = RunwayNames.Body, LocalPosition = new(0, 1.5f, 0) };
        var wing = new SceneObject("wings", SolidVolume.Box(new(36, 1, 6)), new WingCollider()) { Tag = RunwayNames.Wing, LocalPosition = new(0, 1, 0) };
        var yoke = new SceneObject("yoke", new PassengerJoystick()) { LocalPosition = new(0, 1, 15) };
        var propeller = new SceneObject("propeller", new AirScrew()) { LocalPosition = new(0, 0, 20) };
        return new SceneObject("airliner", new PassengerPlane { layer = Layers.Mask(Layers.Ground) }).With(wheel, body, wing, yoke, propeller);
    }

    /// <summary>The game's first airliner model with the flight's behaviours on its parts, as the flight scene's content wires it.</summary>
    static SceneObject WiredAirliner()
    {
        var plane = Tolvaro.Content.Aircraft.PlaneTemplates.Flying(Tolvaro.Content.Aircraft.LightTourer.Model);
        plane.Add(new PassengerPlane { layer = Layers.Mask(Layers.Ground) });
        // The model's gear box ends at the tyres; the wheels' trigger reaches a little below them, as a standing plane needs.
        var gear = Tolvaro.Content.Aircraft.LightTourer.Model.GearBox;
        plane.Child("wheelCollider")!.Active = false;
        plane.AddChild(new SceneObject("wheels", SolidVolume.Box(gear.Size + new Vector3(0, GearReach, 0), gear.Centre - new Vector3(0, GearReach / 2, 0)), new PlaneWheelCollider()));
        plane.Child("bodyCollider")!.Add(new PassengerPlaneBodyCollider());
        plane.Child("wingCollider")!.Add(new WingCollider());
        plane.Child("propeller")?.Add(new AirScrew());
        return plane;
    }

    /// <summary>A session with a booted profile whose current airliner task is task-table line <paramref name="line"/>.</summary>
    public static Session Fly(int line, Action<Dictionary<string, string>>? change = null, bool realAirports = false, bool realPlane = false, bool realHud = false)
    {
        var session = new Session(new SessionOptions { WithHost = false, Catalogue = Catalogue(change, realAirports, realPlane, realHud) });
        session.Boot();
        DataFixture.PassTutorial();
        TaskChoice.Airliner(line);
        GameData.isGravityContrl = true;
        if (!realHud) session.AfterFrame = Relay;
        session.Open(Level);
        return session;
    }

    /// <summary>
    /// The HUD's steering relay, run after every frame: it reads the flags of the control that the player chose and gives the
    /// live airliner its direction commands. Tilt steering is chosen, so the keys steer.
    /// </summary>
    public static void Relay()
    {
        var scene = Tolvaro.Runtime.Scene.Current;
        if (scene.Find("tilt")?.Find<GravityCtrlButton>() is { } tilt && scene.Find("joystick")?.Find<JoyStickCtrlBt>() is { } stick)
            new UIPlayPassenger { gravityControlBt = tilt, joyControlBt = stick }.PlaneControl();
    }

    public static GravityCtrlButton Tilt => Tolvaro.Runtime.Scene.Current.Find("tilt")!.Get<GravityCtrlButton>();
    public static JoyStickCtrlBt Joystick => Tolvaro.Runtime.Scene.Current.Find("joystick")!.Get<JoyStickCtrlBt>();

    public static PassengerPlane Plane => PassengerPlane.instance ?? throw new InvalidOperationException("No airliner");

    public static string Describe(this Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.##}, {v.Y:0.##}, {v.Z:0.##})");
}
