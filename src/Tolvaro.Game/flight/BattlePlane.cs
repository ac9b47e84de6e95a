namespace Tolvaro.Game;

/// <summary>
/// The fighter: a scripted take-off from the carrier's deck, free flight for landings, medals and targets, the ring
/// course of mode 8, landings in a task's order, the time-out and the crash. The HUD gives the boost and the steering.
/// </summary>
public sealed partial class BattlePlane : AirPlane
{
    public const string WheelName = "wheel";

    public static BattlePlane? instance;

    public BattlePlaneCamera? battleCamera;
    public bool isAutoMove = true, isAutoTurn, isWillFly, isFlySuccess, isExitRunway, isControlled;
    public float originAngley, originAnglex, originAnglez; // degrees
    public float failDownAnglex = 8; // degrees, nose down
    public bool isFailRotateLeft = true, isFailRotateRight;
    public float failRotateAnglez = 10, willFlyanglex = -10, startFlyanglex = -15; // degrees
    public bool Fly_mark;
    public const float FailDownSpeed = 10, FailRotatedSpeed = 20; // per second
    public int hasGotAirportNum;
    public Texture? shadowPicture;
    public float delaySuccessTimeWhenFighting = 3, hasDelayTime; // seconds
    public bool hasDelay;
    public float showSpeed; // m/s

    static PlayingMethod.Method Mode => PlayingMethod.method;
    static bool IsRingCourse => Mode == PlayingMethod.Method.BattlePassRing;
    static bool IsTimed => Mode is PlayingMethod.Method.BattleFlyingLand or PlayingMethod.Method.BattleCollectMedal or PlayingMethod.Method.BattleFighting;

    protected override void OnCreate()
    {
        instance = this;
        battleCamera = GameManager.instance?.battleCamera;
        myTransform = Object;
        planeWheel = Object.Child(WheelName);
        MakeShadow();
        FighterInit();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame()
    {
        base.Init();
        FighterInit();
        if (IsRingCourse) LoadPath();
        (originPos, originAngle) = (Object.Position, Object.Angles);
    }

    public override void Init()
    {
        base.Init();
        FighterInit();
    }

    /// <summary>Puts the fighter back on the deck at its start pose, in the taxi state.</summary>
    public void Reset()
    {
        Object.SwitchWithChildren(true);
        Object.Angles = originAngle;
        Object.PutAt(originPos);
        base.Init();
        FighterInit();
        (showSpeed, fly_speed) = (0, 0);
    }

    void FighterInit()
    {
        if (shadow != null)
        {
            shadow.Active = true;
            shadow.PutAt(Self.Position);
            shadow.Angles = Self.Angles;
        }
        (shadowVisionDis, isSuccess, flyDistance, maxHeight) = (1000, false, 0, 2000);
        seaHeight = 0;
        (posx, posy, posz) = (Self.Position.X, Self.Position.Y, Self.Position.Z);
        origin_height = Self.Position.Y;
        plane_height = Self.Position.Y - seaHeight;
        (isOnRunway, isTurn, up_speed, wantedUpAngleLerpSpeed, drag) = (true, false, 10, 35, 100);
        int id = GameData.currentBattlePlane;
        minUpSpeed = 60;
        maxFlySpeed = PlaneData.GetBattleMaxSpeed(id, GameData.readBattlePlaneLevelId(id));
        (minFlyspeed, stopSpeed, addspeed, showSpeed) = (50, 1, 1, 0);
        (maxAnglez, maxupAngle, rotate_speed, rotate_back_speed, turn_speed) = (75, 30, 3, 2, 40);
        isAutoMove = true;
        (isAutoTurn, isWillFly, isFlySuccess, isExitRunway, isControlled, Fly_mark) = (false, false, false, false, false, false);
        (willFlyanglex, startFlyanglex, originAngley, originAnglex, originAnglez) = (-10, -15, -8, 0, 0);
        Self.Angles = new(0, -8, 0);
        (hasDelay, hasDelayTime) = (false, 0);
        PathInit();
        hasGotAirportNum = 0;
    }

    /// <summary>Height when the flight began, metres.</summary>
    public float origin_height;

    /// <summary>Rate at which the nose follows a pitch wish, per second.</summary>
    public float wantedUpAngleLerpSpeed;
}
