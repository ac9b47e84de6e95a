namespace Tolvaro.Game;

/// <summary>
/// The heads-up display of an airliner flight. It polls its buttons and the chosen steering control, turns the
/// control's flags into the plane's commands, keeps the read-outs and hints up to date, raises the fuel and landing
/// offers, and lays itself out for the chase camera's four views.
/// </summary>
public sealed partial class UIPlayPassenger : Behaviour
{
    public const string RunwayHintPicture = "pictures/speed_light", CanFlyUpPicture = "pictures/first_title_3";
    public const string AutoLandingFirstPicture = "pictures/langding", AutoLandingForthPicture = "pictures/first_down_9";
    public const string FirstPushPicture = "pictures/first_push2", FirstSlotPicture = "pictures/first_down_02";
    public const string ForthPushPicture = "pictures/first_push", ForthSlotPicture = "pictures/first_down_0";

    public Button? changeVisionBt, screenShotBt, pauseBt, autoLanding;
    public List<Button> allBts = [];

    public SpeedPushBt? speedBt;
    public SceneObject? joy;
    public JoyStickCtrlBt? joyControlBt;
    public GravityCtrlButton? gravityControlBt;
    public Picture? speed_slot;

    public Texture? firstSpeedPush, firstSpeedSlot, forthSpeedPush, forthSpeeedSlot;
    public Rect speedSlotFirstPixel, speedSlotForthPixel;
    public Vector3 speedSlotFirstPos, speedSlotForthPos;

    public MainCameraSmoothFollow? passengerCamera;

    /// <summary>Shown only in view 2, and only in view 4.</summary>
    public SceneObject? secondVision, forthVision;

    public SceneObject? radarDial, altitudeDial, oilDial, speedDial;
    public Vector3 radarFirstVisionPos, radarForthVisionPos, altitudeFirstVisionPos, altitudeForthVisionPos, oilFirstVisionPos, oilForthVisionPos;
    public Label? height;
    public Vector3 heightFirstVisionPos, heightForthVisionPos;
    public Label? speedValueOnForthVision;

    public Label? distanceLeft;
    public Vector3 distanceLeftFirstVisionPos, distanceLeftForthVisoinPos;
    public SceneObject? distanceBackOnFirstVision;

    /// <summary>The low-fuel warning blinks from this much fuel, once a second; the refuel offer comes at half of it.</summary>
    public SceneObject? oilHint;
    public float startHintValue = 100, timeDelay = 1, hasDelay, oilHintTimeDelay;
    public bool hasHintAddOil;

    public Picture? canFlyHint;
    public Texture? runwayHint, canFlyUpHint;
    public bool canFly;

    public Texture? autoLandingFirst, autoLandingForth;
    public Vector3 autoLandingFirstVisionPos, autoLandingForthVisionPos;
    public Rect autoLandingFirstVisionPixelInset, autoLandingForthVisionPixelInset;
    public Colour canAutoLandingColor = Colour.Neutral, notAutoLandingColor = new(0.25f, 0.25f, 0.25f, 0.3f);

    public SceneObject? speedUpTutorial;
    public bool hasTutorialFlyUp;

    /// <summary>Shown while ground within reach below makes the airliner sink, as it does unless held up.</summary>
    public SceneObject? sinkHint;
    bool sinkShown = true;

    public UIarriveGoalBtCtrl? arriveGoal;
    public bool canArriveGoalBtShow;

    /// <summary>Shown only while a screenshot is taken, and after it; their drawing is switched, so showing the HUD leaves them.</summary>
    public Picture? logo;
    public Label? hintScreenShotPath;

    protected override void OnCreate() => allBts = ButtonGroup.Collect(Object);

    protected override void OnFirstFrame() => Init();

    public void DisableButton() => ButtonGroup.SetAccepting(allBts, false);

    public void EnableButton() => ButtonGroup.SetAccepting(allBts, true);

    public void Loader()
    {
        passengerCamera = GameManager.instance?.mainCamera;
        arriveGoal?.loader();
    }

    public void Init()
    {
        Show();
        (hasTutorialFlyUp, hasHintAddOil) = (false, false);
        if (logo != null) logo.Enabled = false;
        if (hintScreenShotPath != null) hintScreenShotPath.Enabled = false;
        var mode = PlayingMethod.method;
        if (distanceLeft != null)
        {
            if (mode is >= PlayingMethod.Method.PassengerCollectMedal and <= PlayingMethod.Method.PassengerTransportGoods) distanceLeft.Text = "TASK:0/" + GoalController.goalNum;
            else if (mode == PlayingMethod.Method.PassengerForceLanding) distanceLeft.Text = "WARNING!";
        }
        runwayHint = Assets.Load<Texture>(RunwayHintPicture);
        canFlyUpHint = null;
        if (canFlyHint != null) canFlyHint.Texture = runwayHint;
        Assets.ReleaseUnused();
        canFly = false;
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        if (arriveGoal != null)
        {
            if (canArriveGoalBtShow)
            {
                arriveGoal.showArriveGoalBt();
                if (View == 4) arriveGoal.showBottom();
                else arriveGoal.hideBottom();
                arriveGoal.setBtPos(View);
            }
            else
            {
                arriveGoal.hideArriveGoalBt();
                arriveGoal.hideBottom();
            }
        }
        SetVision(View);
    }

    /// <summary>
    /// Hidden, the HUD reads no pointer: the stick and the throttle are let go, or they would miss the release.
    /// The screenshot's path goes with the HUD: it stands outside the HUD's tree, so a window that opens while it shows
    /// (a pause, a result) would find it on top, and a stopped flight never reaches its timed end.
    /// </summary>
    public void Hide()
    {
        joyControlBt?.LetGo();
        speedBt?.LetGo();
        Object.SwitchWithChildren(false);
        if (hintScreenShotPath != null) hintScreenShotPath.Enabled = false;
    }

    public void Reset()
    {
        Init();
        PassengerJoystick.instance?.Reset();
        arriveGoal?.reset();
    }

    public void playLackOilAudio() => AudioController.instance?.play(AudioType.LackOfOil);

    public void ChangeHintState()
    {
        if (oilHint != null) oilHint.Active = !oilHint.Active;
    }

    public void stopTutorailFlyUp()
    {
        if (TurtorialManager.instance is not { ojHand: { Active: true } hand } tutorial) return;
        tutorial.stopAnimation(tutorial.HandClips, TurtorialManager.handMoveDownAnimName);
        hand.Active = false;
    }

    /// <summary>The chase camera's view, 1 to 4.</summary>
    int View => passengerCamera?.switchVision ?? 1;
}
