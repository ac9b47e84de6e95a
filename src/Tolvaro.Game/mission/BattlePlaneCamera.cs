namespace Tolvaro.Game;

/// <summary>
/// The fighter's chase camera. Views: 1 chase, 2 ahead, 3 side, 4 cockpit. It holds a standard height during the
/// take-off, rises and sinks with the nose on the ring course so the rings stay in view, drops back while boosting,
/// shakes after a crash and freezes at a point ahead after a success.
/// </summary>
public sealed partial class BattlePlaneCamera : Behaviour
{
    public SceneObject? target;
    public float distance = 20, thirdVisionDistance = 30; // metres
    public float heightStandard = 8, height = 8; // metres above the fighter
    public float heightDamping = 5, rotationDamping = 10; // per second
    public float posx, posy, posz;
    public int switchVision = 1;
    public bool shaking;
    public float maxDistance = 30, minDistance = 20; // metres
    public float distanceLerpSpeedWhenAddSpeed = 0.5f, distanceLerpSpeedWhenReduceSpeed = 0.5f; // per second
    public SceneObject? myTransform;
    public float successHeight = 20, successDistance = 120; // metres
    public bool hasSet;
    public bool toRight, toTop, toForward;
    public float shakeSpeed = 40; // m/s
    public Vector3 startShakePos;
    public float shakeTimeLength = 2, hasShakeTime, shakeDistance = 3; // seconds, seconds, metres

    /// <summary>The boost's chase: this much farther back, and higher once the course is over, metres.</summary>
    const float BoostBack = 5, BoostLiftAfterCourse = 3;

    /// <summary>Views 2 and 4 sit this high above the nose's line, metres.</summary>
    const float AheadLift = 8;

    SceneObject Self => myTransform ?? Object;
    static float Step => GameManager.deltaTime;

    protected override void OnFirstFrame()
    {
        myTransform = Object;
        (distance, rotationDamping, heightStandard, height) = (20, 10, 8, 8);
        InitPos();
    }

    public void Loader()
    {
        if (BattlePlane.instance is { } plane) target = plane.Object;
    }

    SceneObject? Plane() => target ?? BattlePlane.instance?.Object;

    static Vector3 Heading(SceneObject plane) => Vector3.Transform(Vector3.UnitZ, HeadingTurn(plane.Angles.Y));

    static Quaternion HeadingTurn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    public void InitPos()
    {
        switchVision = 1;
        if (Plane() is not { } plane) return;
        var p = plane.Position;
        Self.PutAt((p - Heading(plane) * distance) with { Y = p.Y + height });
        Self.LookAt(p);
    }

    public void setSuccessPos()
    {
        if (Plane() is not { } plane) return;
        var p = plane.Position;
        Self.PutAt((p + Heading(plane) * successDistance) with { Y = p.Y + successHeight });
        Self.LookAt(p);
        hasSet = true;
    }

    public void StartShakeWhenPlaneDestroy()
    {
        hasShakeTime = 0;
        shaking = true;
        startShakePos = Self.Position;
    }

    public void Reset()
    {
        InitPos();
        hasSet = false;
    }
}
