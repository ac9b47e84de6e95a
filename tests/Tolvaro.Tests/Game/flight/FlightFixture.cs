using System.Globalization;
using Tolvaro.Tests.Game.data;

namespace Tolvaro.Tests.Game.flight;

/// <summary>
/// A small airliner scene: the thirteen runways as flat boxes on the ground layer around their start poses, an airliner
/// with gear, body and wings, goals, the throttle rod and both steering controls. Planes fly at up to 250 m/s on a tank of 5000.
/// </summary>
static class FlightFixture
{
    public const string Level = "4.level1", LoadingScene = "5.Loading", Home = "1.PlaneShow";
    public const float TopSpeed = 250, Tank = 5000;
    public const float RunwayLength = 6000, RunwayWidth = 150; // metres

    public static Catalogue Catalogue(Action<Dictionary<string, string>>? change = null)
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
        catalogue.AddScene(Level, Scene);
        catalogue.AddScene(LoadingScene, () => [new SceneObject("loading", new Loading())]);
        catalogue.AddScene(Home, () => [new SceneObject("home")]);
        for (int i = 0; i < AirportAndPlaneData.airportName.Length; i++)
        {
            int index = i;
            catalogue.AddTemplate("Airport/" + AirportAndPlaneData.airportName[i], () => Airport(index));
        }
        catalogue.AddTemplate("gameResource/Target", () => new SceneObject("target"));
        foreach (string name in AirportAndPlaneData.PassengerplaneName) catalogue.AddTemplate("PlanePassenger/" + name, Airliner);
        foreach (string goal in new[] { "star", "savedPerson", "guangzhu" })
            catalogue.AddTemplate("gameResource/" + goal, () => new SceneObject(goal, SolidVolume.Cylinder(150, 4000), new Model(null, new Material())) { Tag = RunwayNames.Goal });
        catalogue.AddTemplate("gameResource/arrow", () => new SceneObject("arrow", new TargetArrow { translateSpeed = 20, translateDistance = 50 }));
        catalogue.AddTemplate("gameResource/airplaneshadow", () => new SceneObject("shadow", new Model(null, new Material())));
        foreach (string own in new[] { "SR-22", "Legacy650", "B737" })
            catalogue.AddTemplate($"gameResource/{own}_shadow", () => new SceneObject("shadow", new Model(null, new Material())));
        return catalogue;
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
        var manager = new SceneObject("manager", new GameManager
        {
            mainCamera = camera.Get<MainCameraSmoothFollow>(),
            speedBt = rod.Get<SpeedPushBt>(),
            passengerTime = time.Get<PassengerPlaneTime>(),
            goods = goods.Get<GoodsMove>(),
            sceenLoader = loader.Get<SceneLoader>(),
            curveCtrlX = FlightContent.SteeringResponse(),
        });
        return [manager, loader, camera, rod, joystick, new SceneObject("tilt", new GravityCtrlButton()), radar, time, goods];
    }

    /// <summary>A runway box whose top lies <see cref="FlightContent.WheelHeight"/> below the start pose, along its heading.</summary>
    static SceneObject Airport(int index)
    {
        var start = AirportAndPlaneData.planeInitPosOnAirport[index];
        var centre = AirportAndPlaneData.airportPos[index];
        float heading = AirportAndPlaneData.planeInitAngleOnAirport[index].Y;
        var runway = new SceneObject(RunwayNames.names[index], SolidVolume.Box(new(RunwayWidth, 2, RunwayLength))) { Tag = RunwayNames.RunWay, Layer = Layers.Ground };
        runway.LocalPosition = start - centre - new Vector3(0, FlightContent.WheelHeight + 1, 0);
        runway.LocalAngles = new(0, heading, 0);
        return new SceneObject(AirportAndPlaneData.airportName[index]).With(runway);
    }

    static SceneObject Airliner()
    {
        var wheel = new SceneObject(PassengerPlane.WheelName, SolidVolume.Box(new(6, 1, 6)), new PlaneWheelCollider(), new Model(null, new Material()))
        { LocalPosition = new(0, -FlightContent.WheelHeight + 0.5f, 0) };
        var body = new SceneObject("body", SolidVolume.Box(new(5, 4, 40)), new PassengerPlaneBodyCollider()) { Tag = RunwayNames.Body, LocalPosition = new(0, 1.5f, 0) };
        var wing = new SceneObject("wings", SolidVolume.Box(new(36, 1, 6)), new WingCollider()) { Tag = RunwayNames.Wing, LocalPosition = new(0, 1, 0) };
        return new SceneObject("airliner", new PassengerPlane { layer = Layers.Mask(Layers.Ground) }).With(wheel, body, wing);
    }

    /// <summary>A session with a booted profile whose current airliner task is task-table line <paramref name="line"/>.</summary>
    public static Session Fly(int line, Action<Dictionary<string, string>>? change = null, IReadOnlyDictionary<string, object>? profile = null)
    {
        var session = new Session(new SessionOptions { WithHost = false, Catalogue = Catalogue(change), Profile = profile ?? new Dictionary<string, object>() });
        session.Boot();
        DataFixture.PassTutorial();
        TaskData.Init();
        int mode = TaskData.getMethodID(line);
        PlayingMethod.method = (PlayingMethod.Method)mode;
        TaskData.isPassengerTask = true;
        Array.Fill(TaskData.passengerlineNum, line);
        TaskData.GetPassengerTask();
        TaskData.SetCurrentPassengerTask(0);
        GameData.isGravityContrl = true;
        session.AfterFrame = Relay;
        session.Open(Level);
        Radar.instance?.Loader(); // the HUD lays the radar out once the level is placed
        session.Step();
        return session;
    }

    /// <summary>The throttle pushed with the mouse from the bottom of the rod to <paramref name="fraction"/> of its travel.</summary>
    public static void Throttle(this Session session, float fraction)
    {
        var rod = GameManager.instance!.speedBt!;
        var grip = rod.Object.Get<Picture>().Area.Centre;
        float y = (rod.originPos.Y + fraction * rod.maxLength) * Screen.Height;
        session.Drag(grip, grip with { Y = y });
    }

    /// <summary>
    /// What the HUD does every frame: it reads the flags of the steering control that the player chose and gives the live
    /// airliner its direction commands. Tilt steering is chosen, so the keys steer.
    /// </summary>
    public static void Relay()
    {
        if (PassengerPlane.instance is not { } plane) return;
        bool tilt = GameData.isGravityContrl;
        var g = Tilt;
        var j = Joystick;
        bool left = tilt ? g.isLeft : j.isLeft, right = tilt ? g.isRight : j.isRight, middleX = tilt ? g.isMiddleOfLeftRight : j.isMiddleOfLeftRight;
        bool up = tilt ? g.isUp : j.isUp, down = tilt ? g.isDown : j.isDown, middleY = tilt ? g.isMiddleOfUpDown : j.isMiddleOfUpDown;
        if (left) plane.setLeft();
        else if (right) plane.setRight();
        else if (middleX) plane.CancleLeftRight();
        if (up) plane.setUp();
        else if (down) plane.setDown();
        else if (middleY) plane.CancleUpDown();
    }

    public static GravityCtrlButton Tilt => Tolvaro.Runtime.Scene.Current.Find("tilt")!.Get<GravityCtrlButton>();
    public static JoyStickCtrlBt Joystick => Tolvaro.Runtime.Scene.Current.Find("joystick")!.Get<JoyStickCtrlBt>();

    /// <summary>Holds the keys for <paramref name="seconds"/>, then lets them go.</summary>
    public static void Hold(this Session session, float seconds, params Key[] keys)
    {
        foreach (var key in keys) session.Stage.Input.SetKey(key, true);
        session.Wait(seconds);
        foreach (var key in keys) session.Stage.Input.SetKey(key, false);
        session.Step();
    }

    public static PassengerPlane Plane => PassengerPlane.instance ?? throw new InvalidOperationException("No airliner");

    public static string Describe(this Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.##}, {v.Y:0.##}, {v.Z:0.##})");
}
