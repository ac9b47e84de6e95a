/*
 * Holds the airliner's state and sets it up for a flight. OnCreate publishes the instance and
 * makes the shadow; the first frame then runs Init and PassengerInit and stores the start pose.
 * Reset goes back to that pose and repeats the two set-up calls. PassengerInit chooses the numbers
 * for the current mode, plane and level, and the frame code burns oil and changes speed from
 * there.
 */
namespace Tolvaro.Game;

/// <summary>
/// The airliner: the shared flight model with fuel, the glide on an empty tank, the emergency landing of mode 6,
/// the jump to the target runway, the fly-away show after a delivery, its sounds and its crash.
/// Its model carries a child named <see cref="WheelName"/> for the gear.
/// </summary>
public sealed partial class PassengerPlane : AirPlane
{
    public const string WheelName = "wheel";

    public static PassengerPlane? instance;

    public float oil = 100;
    /// <summary>
    /// A step of 2 metres costs 25 * 0.001 * 2 = 0.05, so 100 of oil lasts 4000 metres.
    /// </summary>
    public const float oil_reduce_speed = 25; // per 1000 m flown
    public bool canAutoLanding;
    public float maxOil;
    public float gravityAcc = 9.8f, dragAcc = 5.8f; // m/s²
    /// <summary>
    /// The sink speed on an empty tank gains 9.8 - 5.8 = 4 m/s each second, so it takes about 20 s
    /// to reach 80.
    /// </summary>
    public float landSpeed, maxLandSpeed = 80; // m/s
    public float shakeDis = 2; // metres
    public float downSpeed, maxDownSpeed = 80, airDragAcc = 8, minDownSpeed = 10;

    static PlayingMethod.Method Mode => PlayingMethod.method;
    static bool IsForcedLanding => Mode == PlayingMethod.Method.PassengerForceLanding;

    protected override void OnCreate()
    {
        instance = this;
        myTransform = Object;
        planeWheel = Object.Child(WheelName);
        MakeShadow();
        main_camera = GameManager.instance?.mainCamera;
        oil = 100;
    }

    protected override void OnDestroyed()
    {
        // Another plane may have taken the slot since, so only its present holder clears it.
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame()
    {
        Init();
        // Runs after Init, so that the airliner's numbers are the ones that stand.
        PassengerInit();
        (originPos, originAngle) = (Object.Position, Object.Angles);
        PlaceShadow();
        After(0.5f, playWarning);
    }

    public void Reset()
    {
        // A crash switches off both the plane and its shadow, so both must be switched on again
        // here.
        Object.SwitchWithChildren(true);
        Object.Angles = originAngle;
        Object.PutAt(originPos);
        Init();
        PassengerInit();
        if (shadow != null) shadow.SwitchWithChildren(true);
        PlaceShadow();
        After(0.5f, playWarning);
    }

    public void playWarning()
    {
        if (IsForcedLanding && AudioController.instance.Exists()) AudioController.instance.play(AudioType.Warning);
    }

    public void PassengerInit()
    {
        int plane = GameData.currentPassengerPlane, level = GameData.readPassengerPlaneLevelId(plane);
        maxOil = PlaneData.GetPassengerMaxOil(plane, level);
        maxFlySpeed = PlaneData.GetPassengerMaxSpeed(plane, level);
        (minUpSpeed, minFlyspeed, stopSpeed, addspeed) = (120, 50, 1, 10);
        (maxAnglez, maxupAngle) = (20, 20);
        bool forced = IsForcedLanding;
        // Mode 6 starts in the air at 100 m/s; other modes start at rest on the runway.
        fly_speed = forced ? 100 : 0;
        rotate_speed = forced ? 0.25f : 0.5f;
        rotate_back_speed = 0.5f;
        turn_speed = forced ? 10 : 20;
        up_speed = 0.5f;
        isOnRunway = !forced;
        drag = forced ? 1 : 10;
        (maxHeight, seaHeight, shadowVisionDis) = (2000, 0, 1000);
        // Must follow the maxOil lookup above, which depends on plane and level.
        oil = maxOil;
        (canAutoLanding, isLanding, isWill_landing, isAdd_speed, isLeft, isRight, isSuccess, isFly, isTurn) =
            (false, false, false, false, false, false, false, false, false);
        (landSpeed, downSpeed, flyDistance) = (0, 0, 0);
        (gravityAcc, dragAcc, maxLandSpeed, shakeDis, maxDownSpeed, airDragAcc, minDownSpeed) = (9.8f, 5.8f, 80, 2, 80, 8, 10);
    }
}
