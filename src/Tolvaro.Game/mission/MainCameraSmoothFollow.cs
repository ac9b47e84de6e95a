namespace Tolvaro.Game;

/// <summary>
/// The airliner's chase camera, placed in the late pass after the plane has moved. Views: 1 chase, 2 ahead, 3 side,
/// 4 cockpit. It dips when the wheels touch down, shakes after a crash and in an emergency landing, and waits at a fixed
/// point while the plane flies away after a delivery.
/// </summary>
public sealed partial class MainCameraSmoothFollow : Behaviour
{
    public SceneObject? target;
    public float distance;
    public float height = 6, heightDamping = 2, rotationDamping = 3; // metres, per second
    public float posx, posy, posz;
    public bool landing_momment1, landing_momment2, landing_momment3;
    public float maxDistance = 34, minDistance = 26; // metres
    public float distanceLerpSpeedWhenAddSpeed = 0.5f, distanceLerpSpeedWhenReduceSpeed = 0.5f; // per second
    public int switchVision = 1;
    public bool shaking;
    public float shakeTimeLength = 2, hasShakeTime; // seconds
    public float shakeDistance = 3, shakeSpeed = 40; // metres, m/s
    public Vector3 startShakePos;
    public bool toRight, toTop, toForward;
    public float forthVisionDistance = 2, thirdVisionDistance = 30; // metres
    public SceneObject? myTransform;
    public float successDistance = 120, successHeight = 20; // metres
    public bool hasSet;
    public float wantedRotationAngle, wantedHeight, currentRotationAngle, currentHeight, newHeight;
    public Vector3 cameraDirect = new(-1, 0, 1);
    public Quaternion currentRotation = Quaternion.Identity;
    public float currentShakeSpeed = 0.05f; // viewport units per second
    public bool toRightForce, toTopForce;
    public Vector2 leftRightRange = new(-0.01f, 0.01f), bottomTopRange = new(-0.01f, 0.01f);
    public float x, y;

    SceneObject Self => myTransform ?? Object;
    static float Step => GameManager.deltaTime;

    protected override void OnFirstFrame()
    {
        myTransform = Object;
        (landing_momment1, landing_momment2, landing_momment3) = (false, false, false);
    }

    public void Loader()
    {
        target = PassengerPlane.instance?.Object ?? SceneLoader.plane;
        InitPos();
    }

    static Vector3 Heading(SceneObject plane) => Vector3.Transform(Vector3.UnitZ, HeadingTurn(plane.Angles.Y));

    static Quaternion HeadingTurn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>The height of views 2 and 4: the camera rises and falls with the nose, so it stays on the plane's line.</summary>
    float NoseHeight(SceneObject plane)
    {
        float pitch = plane.Angles.X, s = MathF.Sin(pitch * 0.0174f) * distance;
        return (pitch > 300 ? plane.Position.Y + s : plane.Position.Y - s) + 8;
    }

    public void InitPos()
    {
        switchVision = 1;
        ForgetSink();
        distance = forthVisionDistance;
        if (Plane() is not { } plane) return;
        var place = plane.Position + Heading(plane) * distance;
        Self.PutAt(place with { Y = NoseHeight(plane) });
        Self.Angles = plane.Angles;
    }

    public void SetFirstVision()
    {
        switchVision = 1;
        ForgetSink();
        distance = minDistance;
        if (Plane() is not { } plane) return;
        Self.PutAt((plane.Position - Heading(plane) * distance) with { Y = plane.Position.Y + height });
        Self.LookAt(plane.Position);
    }

    public void setSuccessPos()
    {
        if (Plane() is not { } plane) return;
        Self.PutAt((plane.Position + Heading(plane) * successDistance) with { Y = plane.Position.Y + successHeight });
        Self.LookAt(plane.Position);
        hasSet = true;
    }

    public void setLandingMomment() => landing_momment1 = true;

    public void StartShakeWhenPlaneDestroy()
    {
        hasShakeTime = 0;
        shaking = true;
        startShakePos = Self.Position;
    }

    public void Reset()
    {
        InitPos();
        (landing_momment1, hasShakeTime, shaking, toRight, toTop, toForward, toRightForce, toTopForce, hasSet) =
            (false, 0, false, false, false, false, false, false, false);
    }

    SceneObject? Plane() => target ?? PassengerPlane.instance?.Object;
}
