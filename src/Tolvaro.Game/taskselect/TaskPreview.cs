namespace Tolvaro.Game;

/// <summary>
/// The manager of the task choice. It sets the scene up in a fixed order on its first frame, flies the plane of a
/// flight between airports along the route on the globe, and keeps the energy meter honest across a loss of focus.
/// </summary>
public sealed partial class TaskPreview : Behaviour
{
    public const string AudioPath = "gameResource/AudioInPlaneShow";

    /// <summary>Until the frame after the sound set exists, the menu tune waits this long.</summary>
    const float MenuMusicDelay = 0.5f; // seconds

    public static TaskPreview? instance;

    public SceneObject? earth, planeHolder, aircraft;
    public SceneObject?[] airportIcon = new SceneObject?[13];
    public float rotateSpeed = 0.35f; // radians per second along a leg
    public float minScale = 1, maxScale = 1.6f; // the plane's size at the ends and in the middle of a leg
    public float setRouteTimeInterval = 0.06f; // seconds between two markers

    public SceneObject? plane;
    public int[] airportId = [];
    public SceneObject? startPoint, endPoint;
    public int targetNum;
    public float timeFlag, lerpTime;
    public bool hasInitCurrentMove;
    public Quaternion originRotation, targetRotation;
    public float planeScale;
    public float hasPassenTime;
    public SceneObject? audioCtrl;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame()
    {
        audioCtrl = Assets.Create(AudioPath);
        // Opened without the entry scene, as a developer does: the tables and the profile are not loaded yet.
        if (PlaneShowGameManager.isDebuging)
        {
            TaskData.isPassengerTask = true;
            PlaneData.BattlePlaneDataInit();
            PlaneData.PassengerPlaneDataInit();
            DailyTask.Init();
            PlayerLevel.Init();
            GameData.Init();
        }
        RouteController.instance?.init();
        UITask.instance?.init();
        TurtorialManager.instance?.startTurtorial(TurtorialType.PreviewStart);
        After(MenuMusicDelay, playMenu);
        Platform.showFeatureView(FeatureViewPosType.MIDDLE_SHORT);
        if (IsFlyLand) initCurrentTask(TaskData.isPassengerTask);
    }

    public void playMenu() => AudioController.instance?.play(AudioType.Menu);

    static bool IsFlyLand => PlayingMethod.method is PlayingMethod.Method.PassengerFlyingLand or PlayingMethod.Method.BattleFlyingLand;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) Energy.Leave();
        else Energy.CatchUp(creditCountedPoints: false);
    }
}
