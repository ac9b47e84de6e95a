namespace Tolvaro.Game;

/// <summary>
/// The one manager of a flight scene. It sets the flight up from the chosen task, publishes the frame step that the
/// flight models integrate with, holds the flight's shared flags and carries out the HUD's commands: pause, retry in
/// place, home, screenshots and the purchase offers. The ending is staged in three delayed steps.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    /// <summary>The longest frame step the flight integrates, seconds.</summary>
    public const float MaxStep = 0.06666667f;

    public enum FailReason { NULL = 0, LackOil = 1, PlaneDestroy = 2, TimeNotEnough = 3, NoTime = 4 }

    public static GameManager? instance;
    public static float deltaTime;
    public static bool gameOver;
    public static int endCount;

    public MainCameraSmoothFollow? mainCamera;
    public BattlePlaneCamera? battleCamera;
    public RingController? ringCtrl;
    public BattleSceneLoader? battleSceenLoader;
    public RocketManager? rocketCtrl;
    public SceneObject? trail;
    public SceneObject? flyTrigger, turnTrigger;
    public UICtroller? uiCtrl;
    public Sea? sea;
    public Sky? sky;
    public SceneLoader? sceenLoader;
    public PassengerPlaneTime? passengerTime;
    public GoodsMove? goods;
    public SpeedPushBt? speedBt;

    /// <summary>Steering response: the bank wanted for a stick strength, both 0 to 1.</summary>
    public Curve? curveCtrlX;
    public Camera? cameraMain, uiCamera;
    public SceneObject? audioCtrl, fxCtrl;
    public bool isPause, isShowRate;
    public FailReason failReason;
    public bool isOriginComplete;

    static bool IsPassenger => TaskData.isPassengerTask;
    static PlayingMethod.Method Mode => PlayingMethod.method;

    protected override void OnCreate()
    {
        instance = this;
        fxCtrl = Make(GameData.isGoodDevice ? "gameResource/FXManager" : "gameResource/FXManagerForSmallDevice");
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame()
    {
        sea = SkySeaWeather.instance?.sea?.Find<Sea>();
        // A developer's start has chosen no task: the scene's own loader says which kind of flight this is.
        if (IsDebugStart) TaskData.isPassengerTask = battleSceenLoader == null;
        loadAudioController();
        Init();
        SkySeaWeather.instance?.SetAirPlaneColor();
        if (IsPassenger && passengerTime != null) passengerTime.isRunning = true;
        var tutorial = TurtorialManager.instance;
        if (IsPassenger) tutorial?.onHintEnterPassenger();
        else tutorial?.onBattlePlaneEnter();
        Platform.flurryEvent_onEnterGame(IsPassenger ? CurrentPassengerTask.levelID : CurrentBattleTask.levelID);
        ModeHint(tutorial);
    }

    /// <summary>The hint of the play mode, raised after the plane kind's: when both are due, this one is shown.</summary>
    static void ModeHint(TurtorialManager? tutorial)
    {
        if (tutorial == null) return;
        switch (Mode)
        {
            case PlayingMethod.Method.PassengerFlyingLand or PlayingMethod.Method.BattleFlyingLand: tutorial.onHintFlyingLand(); break;
            case PlayingMethod.Method.PassengerCollectMedal or PlayingMethod.Method.BattleCollectMedal: tutorial.onHintCollectMedal(); break;
            case PlayingMethod.Method.PassengerSavePerson: tutorial.onHintRescue(); break;
            case PlayingMethod.Method.PassengerTransportGoods: tutorial.onHintTransportGoods(); break;
            case PlayingMethod.Method.PassengerForceLanding: tutorial.onHintForceLanding(); break;
            case PlayingMethod.Method.BattleFighting: tutorial.onHintFighting(); break;
        }
    }

    public void loadAudioController() => audioCtrl = Make(IsPassenger ? "gameResource/AudioInPassenger" : "gameResource/AudioInBattle");

    static SceneObject? Make(string template) => Assets.Create(template);

    public static PassengerTask CurrentPassengerTask => TaskData.passengerTask[TaskData.currentPassengerTask];
    public static BattleTask CurrentBattleTask => TaskData.battleTask[TaskData.currentBattleTask];

    public void Init()
    {
        gameOver = false;
        if (IsDebugStart) LoadForDebugStart(battleSceenLoader != null);
        if (IsPassenger)
        {
            PlayingMethod.method = (PlayingMethod.Method)CurrentPassengerTask.taskID;
            PlayingMethod.previousMethod = PlayingMethod.method;
            if (IsDebugStart) PlayingMethod.method = PlayingMethod.Method.PassengerFlyingLand;
            sceenLoader?.Loader();
            mainCamera?.Loader();
        }
        else FighterInit();
        uiCtrl?.Loader();
        sea?.Loader();
    }

    /// <summary>The flight scene was opened without the entry scene, as a developer does: the entry scene clears the flag on its first frame.</summary>
    public static bool IsDebugStart => PlaneShowGameManager.isDebuging;

    /// <summary>The tables and profile a flight needs, and tasks of the scene's own kind: the fighter scene cannot fly an airliner.</summary>
    static void LoadForDebugStart(bool fighterScene)
    {
        TaskData.isPassengerTask = !fighterScene;
        TaskData.Init();
        if (fighterScene)
        {
            TaskData.getTask(GameData.player_level);
            TaskData.BuildDebugBattleTask(BattleSceneLoader.DebugAirports);
        }
        else TaskData.GetPassengerTask();
        PlayingMethod.method = fighterScene ? PlayingMethod.Method.BattleFlyingLand : PlayingMethod.Method.PassengerCollectMedal;
        PlaneData.BattlePlaneDataInit();
        PlaneData.PassengerPlaneDataInit();
        DailyTask.Init();
        PlayerLevel.Init();
        GameData.Init();
    }

    protected override void OnFrame()
    {
        deltaTime = Clock.FrameTime;
        if (deltaTime > MaxStep && Clock.Scale != 0) deltaTime = MaxStep;
    }
}
