namespace Tolvaro.Game;

/// <summary>
/// The hangar's camera rig: a pivot carrying the main camera, standing before the current airliner or fighter. It
/// glides from one to the other on a swipe or an arrow, and in the close-up view turns about the plane by itself or by drag.
/// </summary>
public sealed partial class PlaneShowCamera : Behaviour
{
    /// <summary>The showroom faces the airliner; otherwise the fighter.</summary>
    public static bool isPassengerPlane = true;

    public Vector3 passengerOriginPos, passengerOriginAngle, battleOriginPos, battleOriginAngle;
    public Vector3 cameraOriginLocalPos, cameraOriginLocalAngle;

    /// <summary>
    /// The camera's field of view while the garage is open, so that the plane turns in the room that the garage's panels
    /// leave it; the scene's framing may set it for the plane on show as it turns. None keeps the hangar's. Degrees, and
    /// how fast the view widens or narrows, per second.
    /// </summary>
    public float? garageFieldOfView;

    /// <summary>
    /// The field of view of the hangar's close-up, narrower than the hangar's so that the plane it turns stands near;
    /// the scene's framing sets it for the plane on show as it turns. None keeps the hangar's.
    /// </summary>
    public float? closeUpFieldOfView;
    public float fieldOfViewGlide = 8;
    float? hangarFieldOfView;
    public SceneObject? planeshowCamera, passengerTarget, battleTarget;

    public float cameraRotateSpeed = 2; // per second, of the yaw's interpolation during a switch
    public float cameraTranslateSpeed; // per second, of the position's; derived so that both arrive together

    public bool isChangePlane, isShowCurrent, showToFalse, isAutoRotate = true, isRotateByHand;

    /// <summary>The last drag, pixels per frame, handed over by the hangar's gestures.</summary>
    public Vector2 deltaMove;

    public float deltaAngle, deltaPos;
    public float autoRotateSpeed = 12; // degrees per second
    public float maxRotateSpeed = 6; // degrees per frame
    public float maxDeltaMove = 0.5f; // m per frame
    public float minPosy, maxPosy; // m: the rig's height band in the close-up

    public SceneObject? wareHouseOfPassenger, wareHouseOfBattle;
    public bool hasActivePassenger, hasActiveBattle;
    public float tempPosx, tempAngley;
    public UIPlaneManager? planeManager;
    public UIPlanShowController? uictrl;

    // A drag faster than this, pixels per frame, swipes to the other kind.
    const float SwipeSpeed = 5;

    // Arrival: the fighter's pose is reached more loosely than the airliner's.
    const float ToFighterTolerance = 0.1f, ToAirlinerTolerance = 0.01f;

    // A drag turns the close-up this many times faster than its pixels.
    const float DragTurn = 5;

    // A video watched in the hangar brings the camera back from its close-up, to show the reward.
    protected override void OnCreate() => PlatformLinks.leaveShowroomCloseUp = LeaveCloseUp;

    protected override void OnDestroyed()
    {
        if (PlatformLinks.leaveShowroomCloseUp == LeaveCloseUp) PlatformLinks.leaveShowroomCloseUp = null;
    }

    void LeaveCloseUp()
    {
        isShowCurrent = false;
        showToFalse = true;
    }

    protected override void OnFirstFrame()
    {
        isPassengerPlane = true;
        Init();
    }

    public void Init()
    {
        float yaws = MathF.Abs(passengerOriginAngle.Y - battleOriginAngle.Y);
        cameraTranslateSpeed = yaws > 0 ? cameraRotateSpeed * MathF.Abs(passengerOriginPos.X - battleOriginPos.X) / yaws : cameraRotateSpeed;
        ActivePassengerWare();
        HideBattleWare();
        PlaceCamera();
    }

    public void ShowPassengerPlane()
    {
        isPassengerPlane = true;
        (Object.Position, Object.Angles) = (passengerOriginPos, passengerOriginAngle);
        PlaceCamera();
    }

    public void ShowBattlePlane()
    {
        isPassengerPlane = false;
        (Object.Position, Object.Angles) = (battleOriginPos, battleOriginAngle);
        PlaceCamera();
    }

    void PlaceCamera()
    {
        if (planeshowCamera == null) return;
        planeshowCamera.LocalPosition = cameraOriginLocalPos;
        planeshowCamera.LocalAngles = cameraOriginLocalAngle;
    }

    public void ActivePassengerWare() => wareHouseOfPassenger?.SwitchWithChildren(true);
    public void HidePassengerWare() => wareHouseOfPassenger?.SwitchWithChildren(false);
    public void ActiveBattleWare() => wareHouseOfBattle?.SwitchWithChildren(true);
    public void HideBattleWare() => wareHouseOfBattle?.SwitchWithChildren(false);

    public void ActivePassengerPlane() => planeManager?.ShowPassengerPlane(GameData.currentPassengerPlane);
    public void HidePassengerPlane() => planeManager?.HidePassengerPlane();
    public void ActiveBattlePlane() => planeManager?.ShowBattlePlane(GameData.currentBattlePlane);
    public void HideBattlePlane() => planeManager?.HideBattlePlane();
}
