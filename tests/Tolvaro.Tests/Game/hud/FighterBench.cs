using Tolvaro.Tests.Game.data;

namespace Tolvaro.Tests.Game.hud;

/// <summary>
/// The fighter HUD as the game builds it, over a fighter that stays where the test puts it: its flight model is
/// switched off, and the test sets what the flight would set (take-off, control, speed, rings).
/// </summary>
sealed class FighterBench : IDisposable
{
    public const string Level = "fighter-bench";

    public FighterBench(PlayingMethod.Method mode, bool tilt = true, float maxTime = 60, int view = 1, bool withSky = false, Func<string, string?>? saveScreenshot = null)
    {
        var catalogue = DataFixture.Catalogue(_ => { });
        InterfaceLibrary.Register(catalogue);
        HudLibrary.Register(catalogue);
        if (withSky) SkyAndSea.Register(catalogue);
        catalogue.AddScene(Level, withSky ? () => [.. Scene(), Sky()] : Scene);
        Session = new Session(new SessionOptions { WithHost = false, Catalogue = catalogue, Profile = new Dictionary<string, object>(), ScreenWidth = Screen.ReferenceWidth, ScreenHeight = Screen.ReferenceHeight, SaveScreenshot = saveScreenshot });
        Session.Boot();
        DataFixture.PassTutorial();
        PlayingMethod.method = mode;
        TaskData.isPassengerTask = false;
        TaskData.currentBattleTask = 0;
        TaskData.battleTask[0] = new BattleTask { taskID = (int)mode, maxTime = maxTime, masterTime = maxTime / 2, reward_cash = 1000, reward_xp = 50, goalNum = 3 };
        GoalController.goalNum = 3;
        GoalController.hasGotGoalNum = 0;
        GameData.setGravity(tilt);
        GameManager.gameOver = false;
        RingController.ispassring = false;
        RingController.hasGoByCount = 0;
        RingController.rate = new float[16];
        startView = view;
        // The manager that clamps the flight step is switched off here; the step is the frame.
        GameManager.deltaTime = 1 / 60f;
        Session.Open(Level);
        BattlePlane.instance = fighter;
        Session.Step();
        Manager.uiCtrl!.Loader();
        Session.Step();
    }

    readonly int startView;
    BattlePlane? fighter;

    public Session Session { get; }
    public GameManager Manager => GameManager.instance!;
    public UICtroller Hub => Manager.uiCtrl!;
    public UIPlayBattle Hud => Hub.uiplayBattle!;
    public BattlePlane Plane => BattlePlane.instance!;
    public BattlePlaneCamera Camera => Manager.battleCamera!;

    SceneObject[] Scene()
    {
        var camera = new SceneObject("camera", new Camera { IsMain = true }, new BattlePlaneCamera { Enabled = false, switchVision = startView });
        var hub = FighterHud.Hub();
        var fighter = new SceneObject("fighter", this.fighter = new BattlePlane { Enabled = false });
        var manager = new SceneObject("manager", new GameManager
        {
            Enabled = false,
            uiCtrl = hub.Get<UICtroller>(),
            battleCamera = camera.Get<BattlePlaneCamera>(),
            cameraMain = camera.Get<Camera>(),
            uiCamera = camera.Get<Camera>(),
        });
        return [manager, camera, hub, fighter];
    }

    /// <summary>A sea under a bright sky behind the interface, as a picture, to judge it against.</summary>
    static SceneObject Sky() => new("sky", new Picture
    {
        Texture = Assets.Load<Texture>(SkyAndSea.MorningSky),
        Inset = new Rect(0, 0, Screen.Width, Screen.Height),
        Region = new Rect(0.1f, 0.25f, 0.3f, 0.5f),
        Lift = -10,
    });

    /// <summary>Off the deck and in the player's hands, as at the end of the scripted climb-out.</summary>
    public void TakeOff()
    {
        Plane.isFlySuccess = true;
        Plane.isControlled = true;
        Plane.isAutoMove = false;
        (Plane.minFlyspeed, Plane.maxFlySpeed, Plane.showSpeed) = (80, 300, 120);
        Step();
    }

    /// <summary>A ring passed with a score, as the ring course reports it.</summary>
    public void PassRing(float score)
    {
        RingController.rate[RingController.hasGoByCount++] = score;
        RingController.ispassring = true;
    }

    public void Step(int frames = 1) => Session.Step(frames);

    public void Dispose()
    {
        Session.Dispose();
        // The flight's statics outlive the scene; the next test starts without this one's fighter and step.
        (BattlePlane.instance, GameManager.deltaTime, GameManager.gameOver) = (null, 0, false);
    }
}
