namespace Tolvaro.Game;

/// <summary>
/// The ring course: the fighter flies ahead along the course's spline. Its heading is drawn toward the segment it is on,
/// its height follows the path's, and the player's left and right bank, turn and shift it within limits that keep it
/// near the path. Passing the last key point ends the course on the flight time.
/// </summary>
public sealed partial class BattlePlane
{
    public Vector3[] keyPoint = [];
    public int keyCount;
    public bool isAutoFly = true;
    public Vector3[] nodes = [];
    public string? nodeText;
    public int cursor, heightCursor;
    public float maxDis = 50; // metres off the path
    public bool leftRightBack = true, isAutoCorrect;
    public bool isPassingRing, isEndPass;
    public int ringId;
    public bool hasEnd, isMasterLevel;
    public float maxTranslateSpeed = 1, angleyLerpSpeed = 100, translateRatio = 0.1f;
    public Vector3 wantedDirection;
    public float directionLerpSpeed = 1, anglexLerpSpeedWhenBack = 5; // per second
    public float maxAngleBetweenPlaneAndPath = 40; // degrees
    public Vector3 targetDir, planeOriginPos, targetToPlane, targetToPrevious;
    public float diff1;
    public Vector2 previousToPlane, previousToCurrent;
    public Vector3 previousToTarget;
    public float planeToPreviousDistance, tempAngle, planeDis;
    public Vector3 targetDirect;
    public bool hasGetLeft, hasGetRight;
    public float tempAnglez, currentAnglex;
    public Vector3 subPlane, PlaneToSubDirection, pathRight;
    public float currentTranslateSpeed;
    public Vector3 direction, normalLeft, normalRight, pathDirection;

    /// <summary>Within this of the bearing to the next key point the self-correction stops, degrees.</summary>
    const float CorrectedAngle = 5;

    /// <summary>The height step's smoothing, per second.</summary>
    const float HeightSmoothing = 0.1f;

    void PathInit()
    {
        (hasEnd, isMasterLevel, isPassingRing, isEndPass) = (false, false, false, false);
        (cursor, heightCursor, maxDis) = (0, 0, 50);
        (directionLerpSpeed, anglexLerpSpeedWhenBack, maxAngleBetweenPlaneAndPath) = (1, 5, 40);
        (maxTranslateSpeed, angleyLerpSpeed, translateRatio) = (1, 100, 0.1f);
    }

    /// <summary>Reads the task's course and samples its spline into two key points a ring.</summary>
    public void LoadPath()
    {
        ringId = BattleSceneLoader.ringId;
        nodeText = Assets.Load<string>(RingController.PathName(ringId));
        GetNodes();
        PlaceKeyPoint();
    }

    void GetNodes()
    {
        var course = nodeText == null ? null : RingCourse.Read(nodeText);
        if (course == null)
        {
            (nodes, keyCount) = ([], 0);
            return;
        }
        nodes = course.nodes;
        keyCount = 2 * course.ringPos.Length;
    }

    void PlaceKeyPoint()
    {
        if (nodes.Length < RingCourse.MinNodes || keyCount < 2)
        {
            (keyPoint, keyCount) = ([], 0);
            return;
        }
        keyPoint = new Vector3[keyCount];
        for (int i = 0; i < keyCount; i++) keyPoint[i] = RingController.Interp(nodes, i / (float)(keyCount - 1));
    }

    public override void NormalControl()
    {
        if (Self.Position.Y <= seaHeight) OnPlaneDestroy();
        if (keyCount == 0)
        {
            // No course could be read: the fighter flies on ahead, and the flight is left to the player's way home.
            ForwardStep(dt);
            return;
        }
        PathSteering();
        plane_height = Self.Position.Y - seaHeight;
        PlaneMoveForward();
        HeightFollow();
        SteeringCursor();
        if (heightCursor < keyCount) (isPassingRing, isEndPass) = (true, false);
        else
        {
            (isEndPass, isPassingRing) = (true, false);
            if (!hasEnd) CourseEnd();
        }
        HeightCursor();
        OffPath();
        if (isAutoCorrect && cursor < keyCount)
        {
            PlanePathFinding(keyPoint[cursor]);
            if (Turn.Between(targetDir, Self.Forward) <= CorrectedAngle) isAutoCorrect = false;
        }
        if (leftRightBack && !isAutoFly) isAutoFly = true;
    }

    void PathSteering()
    {
        float x = direct_control.X;
        if (x == -1 || x == 1)
        {
            bool left = x == -1;
            if (left && !(isTurn && isLeft)) (isTurn, isLeft) = (true, true);
            if (!left && !(isTurn && isRight)) (isTurn, isRight) = (true, true);
            bool other = left ? isRight : isLeft;
            if (other || isAutoFly || leftRightBack)
            {
                if (left) isRight = false; else isLeft = false;
                (isAutoFly, leftRightBack) = (false, false);
            }
            if (left) TurnLeft(); else TurnRight();
            ControlAngley();
            UpdatePosition();
            return;
        }
        (isLeft, isRight) = (false, false);
        if (isAutoFly || !isTurn) return;
        TurnBackFromLeftRight();
        UpdateAngley();
        var angles = Self.Angles;
        if (isFloatEquel(angles.Z, 0) || isFloatEquel(angles.Z, 360)) leftRightBack = true;
        if (MathF.Abs(Fold(angles.Z)) < 0.01f)
        {
            Self.Angles = angles with { Z = 0 };
            isTurn = false;
        }
    }
}
