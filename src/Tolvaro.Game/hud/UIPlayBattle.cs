namespace Tolvaro.Game;

/// <summary>
/// The heads-up display of a fighter flight. It polls its buttons and the chosen steering control and turns them
/// into the fighter's commands, runs the held boost, catches the take-off touch, grades each ring passed and moves the
/// flight clock by it, fires rockets in fighting mode, and lays itself out for the chase camera's four views.
/// </summary>
public sealed partial class UIPlayBattle : Unique<UIPlayBattle>
{
    public const string ForthBoostPicture = "pictures/first_t_3", FirstBoostPicture = "pictures/speed_up";

    public SceneObject? forthVision;
    public Button? changeVision, screenShot, pause, speed_up;
    public JoyStickCtrlBt? joyControlBt;
    public GravityCtrlButton? gravityControlBt;
    public SceneObject? joy, speed_up_back, speed;
    public Label? speedValue, timeCount, timeLeft;
    public SceneObject? timing, timing02, planeProcess;

    /// <summary>Under the ring course's clock: without the boost the course runs past its time limit.</summary>
    public Label? boostHint;

    /// <summary>The grade of the last ring: its picture, each grade's picture, inset and start, and how it drifts away.</summary>
    public Picture? passringResult;
    public Texture? perfect, great, good, bad, miss;
    public Rect perfectRect, greatRect, goodRect, badRect, missRect;
    public Vector3 perfectPos, greatPos, goodPos, badPos, missPos;
    public float translate_speed = 0.25f, maxPosy = 0.8f;

    public Button? launchRocketBt;
    public ShootBtMask? shootBtMask;
    public SceneObject? reticle;
    public BattleRadar? radar;
    public GestureRecognition? gesture;

    /// <summary>Shown only while a screenshot is taken, and after it.</summary>
    public Picture? logo;
    public Label? hintScreenShotPath;

    public BattlePlaneCamera? battleCamera;
    public bool active_mark, hasChangeAddSpeedState, hasChangeReduceSpeedState;
    public Texture? forthSpeedTexture, firstSpeedTexture;
    public List<Button> allBts = [];

    /// <summary>Seconds between two rockets, and into the running cool-down.</summary>
    public float rocketActiveTime = 2, hasPassedTime;
    public bool startActive;

    // Layout of the views: positions in fractions of the screen, scales of the labels, insets in reference pixels.
    public Vector3 timeCountFirstVisionPos, timeCountFirstVisionScale = Vector3.One, timeCountForthVisionScale = Vector3.One;
    public Vector3 speedValueFirstVisionPos, speedValueFirstVisionScale = Vector3.One, speedValueForthVisionPos, speedValueForthVisionScale = Vector3.One;
    public Vector3 speedFirstPos, speedForthPos;
    public Rect speedFirstPixelInset, speedForthPixelInset;
    public Colour speedNotClickColorOnForth = new(0.25f, 0.25f, 0.25f, 0.3f), speedCanClickColorOnForth = Colour.Neutral;
    public Vector3 timeLeftPosInFirstVision, timeCountNormalPosInForthVision, timeCountBottomPosInForthVision, timeLeftNormalPosInForth, timeLeftTopPosInForth;
    public Vector3 shootBtPosInSecondVision, shootBtPosInForthVision;

    protected override void OnCreate()
    {
        allBts = ButtonGroup.Collect(Object);
        LinkTheFlight();
    }

    protected override void OnDestroyed()
    {
        if (linked != this) return;
        linked = null;
        UnlinkTheFlight();
    }

    static UIPlayBattle? linked;

    /// <summary>The fighter's flight reads its clocks and lays this HUD out through these.</summary>
    void LinkTheFlight()
    {
        linked = this;
        BattleHudLink.timeLeft = () => UITimeLeft.timeLeft;
        BattleHudLink.passedTime = () => UITimeCount.hasPassedTime;
        BattleHudLink.addPassedTime = seconds => UITimeCount.hasPassedTime += seconds;
        BattleHudLink.setTXT = () => Hub?.uitimecount?.setTXT();
        BattleHudLink.SetVision = SetVision;
        BattleHudLink.StartCountTime = () => Hub?.StartCountTime();
        BattleHudLink.StopCountTime = () => Hub?.StopCountTime();
        BattleHudLink.ContinueCountTime = () => Hub?.ContinueCountTime();
        BattleHudLink.ResetTime = () => Hub?.ResetTime();
        BattleHudLink.releaseBoost = () =>
        {
            if (speed_up != null) speed_up.isEnter = false;
        };
        BattleHudLink.hideArrow = () => BattleRadar.instance?.targetArrow?.SwitchWithChildren(false);
    }

    static void UnlinkTheFlight()
    {
        BattleHudLink.timeLeft = () => float.MaxValue;
        BattleHudLink.passedTime = () => 0;
        BattleHudLink.addPassedTime = _ => { };
        BattleHudLink.setTXT = () => { };
        BattleHudLink.SetVision = _ => { };
        BattleHudLink.StartCountTime = BattleHudLink.StopCountTime = BattleHudLink.ContinueCountTime = BattleHudLink.ResetTime = () => { };
        BattleHudLink.releaseBoost = BattleHudLink.hideArrow = () => { };
    }

    public void DisableButton() => ButtonGroup.SetAccepting(allBts, false);

    public void EnableButton() => ButtonGroup.SetAccepting(allBts, true);

    public void Loader()
    {
        battleCamera = GameManager.instance?.battleCamera;
        Show();
        Hub?.hideHintScreenshot();
        Assets.ReleaseUnused();
    }

    public void Show() => SetVision(View);

    /// <summary>
    /// Hidden, the HUD reads no pointer: the stick and the throttle are let go, or they would miss the release.
    /// The screenshot's path goes with the HUD: it stands outside the HUD's tree, so a window that opens while it shows
    /// (a pause, a result) would find it on top, and a stopped flight never reaches its timed end.
    /// </summary>
    public void Hide()
    {
        joyControlBt?.LetGo();
        if (speed_up != null) speed_up.isEnter = false;
        Object.SwitchWithChildren(false);
        if (hintScreenShotPath != null) hintScreenShotPath.Enabled = false;
    }

    public void Reset()
    {
        active_mark = false;
        Show();
        Hub?.hideHintScreenshot();
        BattleJoyStick.instance?.Reset();
    }

    /// <summary>The chase camera's view, 1 to 4.</summary>
    int View => (battleCamera ?? GameManager.instance?.battleCamera)?.switchVision ?? 1;

    static UICtroller? Hub => GameManager.instance?.uiCtrl ?? UICtroller.instance;

    static PlayingMethod.Method Mode => PlayingMethod.method;

    static void Show(SceneObject? part, bool on)
    {
        if (part != null && part.Active != on) part.SwitchWithChildren(on);
    }

    static void Place(SceneObject? part, Vector3 at)
    {
        if (part != null) part.LocalPosition = at;
    }
}
