namespace Tolvaro.Game;

/// <summary>
/// The flight model that the airliner and the fighter share. It has no step of its own: each kind's per-frame step
/// calls the blocks below. The HUD steers it every frame through the six direction commands, which only record the intent.
/// Attitude is the object's Euler angles read back in 0 to 360: x pitch (340 is 20 degrees nose up), y heading, z bank (left positive).
/// </summary>
public abstract partial class AirPlane : Behaviour
{
    /// <summary>Beyond this on any axis the plane is lost, metres.</summary>
    public const float maxPosInfo = 1000000;

    /// <summary>Degrees to radians as the flight code has always turned them.</summary>
    protected const float DegToRad = 0.0174f;

    public float fly_speed, minUpSpeed, maxFlySpeed, minFlyspeed, stopSpeed, addspeed; // m/s, m/s²
    public float drag = 10; // m/s², runway braking
    public float posx, posy, posz;
    public float wantedAnglez, maxAnglez, maxupAngle, wantedUpAngle; // degrees
    public float next_anglex, next_angley, next_anglez;
    public float rotate_speed, rotate_back_speed, turn_speed, up_speed; // per second, degrees per second
    public float plane_height, seaHeight, maxHeight; // metres
    public Vector2 direct_control;
    public bool isAdd_speed, isLanding, isWill_landing;
    public MainCameraSmoothFollow? main_camera;
    public bool isOnRunway = true, isTurn, isRight, isLeft;
    public Vector3 deltaMove;
    public bool[] getAirport = new bool[AirportAndPlaneData.airportName.Length];
    public Vector3 originPos, originAngle;
    public bool isSuccess, isFly;
    public SceneObject? myTransform;
    public Vector3 successAngle = new(340, 0, 345);
    public bool isInScreen = true;
    public float successShowTime = 2, hasShowSuccessTime; // seconds
    public float flyDistance; // metres
    public SceneObject? planeWheel;
    public float tempRatio, deltaAngley;

    /// <summary>The layers that the shadow ray meets: ground and runways.</summary>
    public int layer;
    public RayHit? hit;
    public SceneObject? shadow;
    public float shadowVisionDis = 200; // metres

    bool wheelShown = true;

    protected SceneObject Self => myTransform ?? Object;

    /// <summary>Left-right strength of the steering control that counts, 0 to 1.</summary>
    public static float ratiox => GameData.isGravityContrl ? GravityCtrlButton.ratiox : JoyStickCtrlBt.ratiox;

    /// <summary>Up-down strength of the steering control that counts, 0 to 1.</summary>
    public static float ratioy => GameData.isGravityContrl ? GravityCtrlButton.ratioy : JoyStickCtrlBt.ratioy;

    public void setLeft() => Command(ref direct_control.X, -1);
    public void setRight() => Command(ref direct_control.X, 1);
    public void setUp() => Command(ref direct_control.Y, 1);
    public void setDown() => Command(ref direct_control.Y, -1);
    public void CancleLeftRight() => direct_control.X = 0;
    public void CancleUpDown() => direct_control.Y = 0;

    public void setOnRunway() => isOnRunway = true;
    public void setExitRunway() => isOnRunway = false;
    public void setLanding() => isLanding = true;
    public void CancleWillLanding() => isWill_landing = false;
    public void setLandingMomment() => main_camera?.setLandingMomment();

    public static bool isFloatEquel(float a, float b) => MathF.Abs(a - b) < 0.0001f;

    void Command(ref float axis, float value)
    {
        axis = value;
        var angles = Self.Angles;
        (next_anglex, next_angley, next_anglez) = (angles.X, angles.Y, angles.Z);
    }

    /// <summary>Folds a bank read in 0 to 360 into its size: a right bank reads just below 360.</summary>
    protected static float Fold(float z) => z > 270 ? 360 - z : z;
}
