using Tolvaro.Tests.World;
using Tolvaro.Tests.Game.data;

namespace Tolvaro.Tests.Game.flight;

/// <summary>
/// A small fighter scene: the carrier's deck as a runway box under the start pose, the turn mark and the lift-off zone
/// ending at z = 100, a fighter with gear, body and wings, the ring course, the chase camera, the radar and the rockets.
/// A stand-in for the fighter HUD runs after every frame: Space is the take-off gesture and then the boost, the tilt
/// control's keys steer, and a flight clock counts while the fighter flies.
/// </summary>
static class FighterFixture
{
    public const string Level = "3.level2";
    public const float TopSpeed = 160; // m/s

    /// <summary>The deck: its top lies this far below the fighter's origin, metres.</summary>
    public const float Stance = 2;

    static readonly AudioType[] Sounds =
        [AudioType.BattleEngine, AudioType.BattleFlyUp, AudioType.BattleScene, AudioType.SuccessLand, AudioType.PlaneDestroy, AudioType.PassRing, AudioType.Shoot];

    public static readonly Vector3 Start = new(5.387f, 38.0755f, -151.5336f);

    public static float passed;
    public static bool clockRunning, seenControlled, boostHeld;
    public static int setTexts;

    public static Catalogue Catalogue(Action<Dictionary<string, string>>? change = null)
    {
        var catalogue = DataFixture.Catalogue(texts =>
        {
            texts["gameData/BattlePlaneData"] = DataFixture.Lines(133, line => (line - 1) % 11 == 0
                ? FormattableString.Invariant($"{line},Fighter,,,,,1000,,,9")
                : FormattableString.Invariant($"{line},,,{TopSpeed},10,250,,,90"));
            change?.Invoke(texts);
        });
        catalogue.AddScene(Level, Scene);
        catalogue.AddScene(FlightFixture.LoadingScene, () => [new SceneObject("loading", new Loading())]);
        catalogue.AddScene(FlightFixture.Home, () => [new SceneObject("home")]);
        catalogue.AddTemplate("gameResource/FXManager", Effects);
        catalogue.AddTemplate("gameResource/AudioInBattle", () => new SoundSet().Build(Sounds));
        catalogue.AddTemplate(UICtroller.CompletePath, () => new SceneObject("result", new UIComplete()));
        catalogue.AddTemplate("gameResource/battleshadow", () => new SceneObject("shadow", new Model(null, new Material())));
        foreach (string name in AirportAndPlaneData.BattlePlaneName) catalogue.AddTemplate("PlaneBattle/" + name, Fighter);
        for (int i = 0; i < AirportAndPlaneData.airportName.Length; i++)
        {
            int index = i;
            catalogue.AddTemplate("Airport/" + AirportAndPlaneData.airportName[i], () => Airport(index));
        }
        catalogue.AddTemplate("gameResource/Target", () => new SceneObject("target"));
        catalogue.AddTemplate("gameResource/arrow", () => new SceneObject("arrow", new TargetArrow { translateSpeed = 20, translateDistance = 50 }));
        catalogue.AddTemplate("gameResource/star", () => new SceneObject("star", SolidVolume.Sphere(40)) { Tag = RunwayNames.Goal });
        // A target's volume stands from its foot to above the point 50 m up that a locked rocket aims at.
        catalogue.AddTemplate("gameResource/bazi", () => new SceneObject("bazi", SolidVolume.Cylinder(30, 120, new(0, 50, 0)), new Model(new Mesh(Cube()), new Material())));
        catalogue.AddTemplate(RingController.RingTemplate, () => Ring("ring"));
        catalogue.AddTemplate(RingController.FinalRingTemplate, () => Ring("finalring").With(new SceneObject(RingController.FinalPart, new Model(null, new Material())) { Tag = FighterTags.Ring }));
        catalogue.AddTemplate(RocketManager.RocketTemplate, () => new SceneObject("rocket", SolidVolume.Sphere(1), new RocketMove(), new RocketCollider()));
        return catalogue;
    }

    /// <summary>The effects set with only the smoke of a fighting flight.</summary>
    static SceneObject Effects()
    {
        var smoke = new SceneObject("battleSmoke", new Emitter(new ParticleStyle(new Material())));
        return new SceneObject("effects", new FXManager { particleBattleSmokeWhenFighting = smoke.Get<Emitter>() }).With(smoke);
    }

    /// <summary>A ring's trigger: a flat disc about 25 m across its opening, facing along its own forward axis.</summary>
    static SceneObject Ring(string name) => new(name, SolidVolume.Box(new(50, 50, 6)), new Model(null, new Material())) { Tag = FighterTags.Ring };

    /// <summary>A 20 m box, so that a target has something to be seen by.</summary>
    static Geometry Cube()
    {
        Vertex V(float x, float y, float z) => new(new(x, y, z), Vector3.UnitY, Vector2.Zero);
        return new([V(-10, 0, -10), V(10, 0, -10), V(10, 20, 10), V(-10, 20, 10)], [0, 1, 2, 0, 2, 3]);
    }

    static SceneObject[] Scene()
    {
        var camera = new SceneObject("camera", new Camera { IsMain = true }, new BattlePlaneCamera());
        var deck = new SceneObject("carrierDeck", SolidVolume.Box(new(60, 2, 400), new(0, -1, 0))) { Tag = RunwayNames.RunWay, LocalPosition = new(0, Start.Y - Stance, 0) };
        var turn = new SceneObject("turnMark", SolidVolume.Box(new(80, 40, 30))) { Tag = FighterTags.TurnMark, LocalPosition = new(0, Start.Y, -125) };
        // The lift-off zone ends at z = 100 and is long and tall enough for a person to react while the nose rises.
        var fly = new SceneObject("flyMark", SolidVolume.Box(new(80, 120, 140))) { Tag = FighterTags.FlyMark, LocalPosition = new(0, Start.Y + 40, 30) };
        var ring = new SceneObject("rings", new RingController { disBetweenRoutes = 100, width = 10 });
        var ribbon = new SceneObject("ribbon", new Model(null, new Material()));
        ring.Get<RingController>().pathMeshFilter = ribbon;
        var radar = new SceneObject("radar", new BattleRadar());
        var reticle = new SceneObject("reticle", new Picture { Inset = new(-60, -60, 120, 120) }) { LocalPosition = new(0.5f, 0.5f, 0) };
        var rockets = new SceneObject("rockets", new RocketManager { reticle = reticle.Get<Picture>() });
        var loader = new SceneObject("loader", new BattleSceneLoader());
        var tilt = new SceneObject("tilt", new GravityCtrlButton());
        var joystick = new SceneObject("joystick", new JoyStickCtrlBt());
        var hub = new SceneObject("hub", new UICtroller { gravityCtrl = tilt.Get<GravityCtrlButton>(), joyCtrl = joystick.Get<JoyStickCtrlBt>() });
        var manager = new SceneObject("manager", new GameManager
        {
            uiCtrl = hub.Get<UICtroller>(),
            battleCamera = camera.Get<BattlePlaneCamera>(),
            ringCtrl = ring.Get<RingController>(),
            battleSceenLoader = loader.Get<BattleSceneLoader>(),
            rocketCtrl = rockets.Get<RocketManager>(),
            flyTrigger = fly,
            turnTrigger = turn,
            curveCtrlX = FlightContent.SteeringResponse(),
        });
        return [manager, hub, radar, loader, camera, deck, turn, fly, ring, ribbon, reticle, rockets, tilt, joystick];
    }

    static SceneObject Airport(int index)
    {
        var runway = new SceneObject(RunwayNames.names[index], SolidVolume.Box(new(150, 2, 6000), new(0, -1, 0))) { Tag = RunwayNames.RunWay, Layer = Layers.Ground };
        return new SceneObject(AirportAndPlaneData.airportName[index]).With(runway);
    }

    static SceneObject Fighter()
    {
        var gear = new SceneObject(BattlePlane.WheelName, new Model(null, new Material()));
        var wheels = new SceneObject("WheelCollider", SolidVolume.Box(new(4, 1, 4), new(0, -Stance + 0.25f, 0)), new BattlePlaneWheelCollider());
        var body = new SceneObject("BodyCollider", SolidVolume.Box(new(3, 2, 16), new(0, 0.5f, 0)), new BattlePlaneBodyCollider { notPassAngle = 30 });
        var wings = new SceneObject("WingCollider", SolidVolume.Box(new(12, 0.5f, 4), new(0, 0.5f, 0)), new BattlePlaneWingCollider());
        var head = new SceneObject(RingController.PlaneHeadName) { LocalPosition = new(0, 0, 8) };
        return new SceneObject("fighter", new BattlePlane { layer = Layers.Mask(Layers.Ground) }).With(gear, wheels, body, wings, head);
    }

    /// <summary>A session with a booted profile whose current fighter task is <paramref name="task"/>.</summary>
    public static Session Fly(BattleTask task, Action<Dictionary<string, string>>? change = null)
    {
        var session = new Session(new SessionOptions { WithHost = false, Catalogue = Catalogue(change) });
        session.Boot();
        DataFixture.PassTutorial();
        TaskData.isPassengerTask = false;
        TaskData.battleTask[0] = task;
        TaskData.SetCurrentBattleTask(0);
        PlayingMethod.method = (PlayingMethod.Method)task.taskID;
        GameData.isGravityContrl = true;
        JoinClock();
        session.AfterFrame = Relay;
        session.Open(Level);
        return session;
    }

    public static BattleTask Task(PlayingMethod.Method mode, float maxTime = 600, int[]? airports = null, int path = 1, Vector3[]? goals = null) => new()
    {
        taskID = (int)mode,
        title = "",
        description = "",
        airports = airports ?? [],
        pathID = path,
        maxTime = maxTime,
        masterTime = maxTime / 2,
        goalNum = goals?.Length ?? 0,
        goalsPoint = goals ?? [],
    };

    /// <summary>The flight clock of the fighter HUD: it counts once started, while the fighter flies.</summary>
    static void JoinClock()
    {
        (passed, clockRunning, seenControlled, setTexts) = (0, false, false, 0);
        BattleHudLink.passedTime = () => passed;
        BattleHudLink.addPassedTime = seconds => passed += seconds;
        BattleHudLink.timeLeft = () => GameManager.CurrentBattleTask.maxTime - passed;
        BattleHudLink.StartCountTime = () => clockRunning = true;
        BattleHudLink.StopCountTime = () => clockRunning = false;
        BattleHudLink.ContinueCountTime = () => clockRunning = true;
        BattleHudLink.ResetTime = () => (passed, clockRunning, seenControlled) = (0, false, false);
        BattleHudLink.setTXT = () => setTexts++;
    }

    /// <summary>What the fighter HUD does each frame: the take-off gesture, the clock, the boost and the steering.</summary>
    public static void Relay()
    {
        if (BattlePlane.instance is not { } plane || GameManager.gameOver && !plane.isSuccess) return;
        bool space = Input.Held(Key.Space);
        if (plane.isWillFly && space) plane.isFlySuccess = true;
        if (!plane.isControlled) return;
        if (!seenControlled)
        {
            seenControlled = true;
            GameManager.instance?.StartCountTime();
        }
        if (clockRunning && plane.isControlled) passed += Clock.FrameTime;
        // The rocket button: any click while the rockets are on.
        if (Input.MousePressed && RocketManager.instance is { Object.Active: true } rockets) rockets.launchRocket();
        if (space) plane.AddSpeed();
        else plane.ReduceSpeed();
        boostHeld = space;
        var tilt = Tilt;
        if (tilt.isLeft) plane.setLeft();
        else if (tilt.isRight) plane.setRight();
        else if (tilt.isMiddleOfLeftRight) plane.CancleLeftRight();
        if (PlayingMethod.method == PlayingMethod.Method.BattlePassRing) return;
        if (tilt.isUp) plane.setUp();
        else if (tilt.isDown) plane.setDown();
        else if (tilt.isMiddleOfUpDown) plane.CancleUpDown();
    }

    public static GravityCtrlButton Tilt => Tolvaro.Runtime.Scene.Current.Find("tilt")!.Get<GravityCtrlButton>();

    /// <summary>Puts the flying fighter level over an airport's runway, heading along it, low enough to begin the approach.</summary>
    public static void OverRunway(int airport, float height = 20)
    {
        var plane = Plane.Object;
        plane.Angles = Vector3.Zero;
        plane.PutAt(AirportAndPlaneData.airportPos[airport - 1] + new Vector3(0, height + Stance, -2500));
    }

    /// <summary>Lets the fighter come down and roll to a stop, boost released.</summary>
    public static void LandAndStop(this Session session, float limit = 30)
    {
        session.Step(10);
        for (int i = 0; i < limit * 60 && !(Plane.isOnRunway && Plane.fly_speed < 0.01f); i++) session.Step();
        session.Step(3);
    }

    /// <summary>From a standstill on a runway: boost and nose up until the wheels leave it.</summary>
    public static void TakeOffAgain(this Session session, float limit = 30)
    {
        session.Stage.Input.SetKey(Key.Space, true);
        session.Stage.Input.SetKey(Key.S, true);
        for (int i = 0; i < limit * 60 && Plane.isOnRunway; i++) session.Step();
        session.Step(60);
        session.Stage.Input.SetKey(Key.Space, false);
        session.Stage.Input.SetKey(Key.S, false);
        session.Step();
    }

    public static BattlePlane Plane => BattlePlane.instance ?? throw new InvalidOperationException("No fighter");

    /// <summary>Holds Space through the lift-off zone and lets go once the player has the fighter.</summary>
    public static void LiftOff(this Session session, float limit = 20)
    {
        session.Stage.Input.SetKey(Key.Space, true);
        for (int i = 0; i < limit * 60 && !Plane.isControlled; i++) session.Step();
        session.Stage.Input.SetKey(Key.Space, false);
    }
}
