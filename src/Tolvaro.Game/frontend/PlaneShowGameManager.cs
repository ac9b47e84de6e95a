namespace Tolvaro.Game;

/// <summary>
/// The entry scene's manager, where the game starts: it runs the one-time set-up of the whole game, waits out the
/// host's splash, starts the menu music and is the menu's state machine. Every screen of the scene reaches the
/// front-end controller and the two cameras through it.
/// </summary>
public sealed partial class PlaneShowGameManager : Behaviour
{
    public const string SoundSetPath = "gameResource/AudioInPlaneShow";

    /// <summary>Every notification goes out under the game's name.</summary>
    public const string NotificationTitle = "Tolvaro";

    public static PlaneShowGameManager? instance;

    /// <summary>The day check has run in this process.</summary>
    public static bool isToday;

    /// <summary>The front end's frame step, seconds: the frame time, capped so that one long frame moves the home cameras little.</summary>
    public static float deltaTime;

    /// <summary>Set until the entry scene has started: scenes started without it load the tables themselves.</summary>
    public static bool isDebuging = true;

    public static bool hasGlobalInit;

    /// <summary>The host's answer whether the daily bonus may be shown.</summary>
    public static bool canShowDailyBonus = true;

    public PlaneShowCamera? planeShowCamera;
    public UIPlanShowController? uicontroller;
    public ScreenSlide? slide;

    /// <summary>The camera that the pop-up hints give their buttons.</summary>
    public Camera? hintCamera;

    /// <summary>The scene's main camera, which most buttons hit-test against.</summary>
    public Camera? mainCamera;

    public SceneObject? audioCtrl;

    const float LongestStep = 0.06666667f; // s: a fifteenth of a second
    const float MusicDelay = 0.5f; // s after the splash, or after the scene's first frame on later visits

    bool hasStarted;

    protected override void OnCreate()
    {
        instance = this;
        PlatformLinks.showRewardVideoPopWindow = AfterVideo;
        // The player holds the phone without touching it while planes turn in the hangar.
        Screen.KeepAwake();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
        if (PlatformLinks.showRewardVideoPopWindow == AfterVideo) PlatformLinks.showRewardVideoPopWindow = null;
    }

    /// <summary>A watched video's prize is credited; the entry scene says what it was.</summary>
    void AfterVideo()
    {
        if (uicontroller != null) uicontroller.isShowRewardPopWindow = true;
        showRewardVideoPopWindow();
    }

    protected override void OnFirstFrame() => StartUp();

    protected override void OnFrame() => deltaTime = MathF.Min(Clock.FrameTime, LongestStep);

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus) RegainFocus();
        else Energy.Leave();
    }

    public static void globalInit()
    {
        if (hasGlobalInit) return;
        hasGlobalInit = true;
        Platform.init();
        PlaneData.BattlePlaneDataInit();
        PlaneData.PassengerPlaneDataInit();
        DailyTask.Init();
        PlayerLevel.Init();
        // After the plane tables: the default durabilities come from them.
        GameData.Init();
        Platform.createBilling();
    }

    public void loadAudioController() => audioCtrl = Assets.Create(SoundSetPath);

    public void playMenu() => AudioController.instance?.play(AudioType.Menu);

    public void disableFakeLoading()
    {
        Platform.disableFakeLoading();
        Platform.hasWaitFakeLoadingOver = true;
        Platform.showFullScreenSmall();
        After(MusicDelay, playMenu);
    }
}
