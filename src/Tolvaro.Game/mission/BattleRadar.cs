/*
 * Turns a flat pointer toward a target that depends on the mode. The loader picks the first
 * target, so the scene loader must have placed the airports before it. After that OnFrame
 * refreshes the target, from the nearest goal or from the fighter's landing count, and
 * updatePointerAngle turns the object about its Z axis. The static instance is how the manager
 * reaches the radar.
 */
namespace Tolvaro.Game;

/// <summary>
/// The fighter's radar: a pointer that turns toward the next airport (mode 7) or the nearest goal (modes 9 and 10),
/// laid out for the camera's view. In mode 7 an arrow hovers over the airport to land at next.
/// </summary>
public sealed class BattleRadar : Behaviour
{
    public const string ArrowTemplate = "gameResource/arrow";

    public static BattleRadar? instance;

    public SceneObject? pointer, target, targetArrow;
    public Vector3 radarPosInSecondVision, radarPosInForthVision, pointerLocalPosInSecondVision, pointerLocalPosInForthVision;
    public Vector3 arrowOriginPos;
    public float angle; // degrees
    public Vector2 planeDirect, planeToTargetDirect, planeRight;
    public Vector3 planeToTargetDirect3d;

    /// <summary>Index into the task's airports of the one the radar shows (mode 7).</summary>
    public int airportCursor;

    static PlayingMethod.Method Mode => PlayingMethod.method;
    static bool ShowsGoals => Mode is PlayingMethod.Method.BattleCollectMedal or PlayingMethod.Method.BattleFighting;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        // A newer radar may already have taken the place, and must not be cleared by an older one
        // going away.
        if (instance == this) instance = null;
    }

    public void loader()
    {
        airportCursor = 0;
        if (Mode == PlayingMethod.Method.BattleFlyingLand)
        {
            target = Marker(0);
            // Without a first marker there is no arrow either, and later code has to allow for a
            // null targetArrow.
            if (target == null) return;
            targetArrow = Assets.Create(ArrowTemplate);
            if (targetArrow == null) return;
            targetArrow.Angles = Vector3.Zero;
            targetArrow.PutAt(target.Position);
            arrowOriginPos = target.Position;
        }
        else if (ShowsGoals)
        {
            target = Goal();
        }
    }

    /// <summary>
    /// Airport ids count from 1 and the marker array from 0: with airports [6, 8], index 1 reads id
    /// 8 and returns target[7]. An index past the list or an id outside the array gives null.
    /// </summary>
    static SceneObject? Marker(int index)
    {
        int[] airports = BattleSceneLoader.airportsId;
        if (index >= airports.Length) return null;
        int id = airports[index];
        return id >= 1 && id <= BattleSceneLoader.target.Length ? BattleSceneLoader.target[id - 1] : null;
    }

    static SceneObject? Goal()
    {
        int id = GoalController.minDistanceGoalIDToPlane();
        // An id outside the goals gives null, and the pointer then keeps its last angle.
        return GoalController.goals is { } goals && id >= 0 && id < goals.Length ? goals[id] : null;
    }

    protected override void OnFrame()
    {
        // Picked afresh each frame, since the nearest goal changes as the fighter moves.
        if (ShowsGoals) target = Goal();
        else if (Mode == PlayingMethod.Method.BattleFlyingLand) FollowLandings();
        updatePointerAngle();
    }

    /// <summary>After each landing the radar and the arrow move on to the next airport of the task.</summary>
    void FollowLandings()
    {
        if (BattlePlane.instance is not { } plane) return;
        // Stays on the last airport once all are landed on: with two airports, 0, 1 and 2 landings
        // give 0, 1 and 1. An empty list gives 0.
        int next = Math.Min(plane.hasGotAirportNum, Math.Max(BattleSceneLoader.airportsId.Length - 1, 0));
        if (next == airportCursor) return;
        // Advanced before the marker is looked up, so a missing marker leaves the old target and
        // is not looked up again every frame.
        airportCursor = next;
        if (Marker(next) is not { } marker) return;
        target = marker;
        arrowOriginPos = marker.Position;
        if (targetArrow == null) return;
        targetArrow.Angles = Vector3.Zero;
        targetArrow.PutAt(marker.Position);
    }

    public void updatePointerAngle()
    {
        if (BattlePlane.instance is not { } plane || target == null) return;
        var body = plane.Object;
        // Only X and Z count, so a difference in height does not turn the pointer.
        planeDirect = new(body.Forward.X, body.Forward.Z);
        planeRight = new(body.Right.X, body.Right.Z);
        planeToTargetDirect3d = target.Position - body.Position;
        planeToTargetDirect = new(planeToTargetDirect3d.X, planeToTargetDirect3d.Z);
        angle = Turn.Between(planeDirect, planeToTargetDirect);
        // The right-hand vector supplies the side. A target 90 degrees to the right is 0 from it,
        // and Z becomes -90; one 90 degrees to the left is 180 from it, and Z becomes 90.
        bool right = Turn.Between(planeRight, planeToTargetDirect) <= 90;
        Object.Angles = new(0, 0, right ? -angle : angle);
    }

    public void setPos(int visionID)
    {
        // Every view but 4 takes the second view's layout.
        bool cockpit = visionID == 4;
        Object.PutAt(cockpit ? radarPosInForthVision : radarPosInSecondVision);
        pointer?.LocalPosition = cockpit ? pointerLocalPosInForthVision : pointerLocalPosInSecondVision;
    }

    /// <summary>For a retry: the first airport again, and its arrow shown.</summary>
    public void reset()
    {
        // The goal modes need nothing here, as OnFrame picks their target again.
        if (Mode != PlayingMethod.Method.BattleFlyingLand) return;
        // Lasts only if the fighter's hasGotAirportNum is 0 again too; otherwise FollowLandings
        // moves on in the next frame.
        airportCursor = 0;
        if (Marker(0) is { } first)
        {
            target = first;
            arrowOriginPos = first.Position;
            if (targetArrow != null)
            {
                targetArrow.Angles = Vector3.Zero;
                targetArrow.PutAt(first.Position);
            }
        }
        targetArrow?.SwitchWithChildren(true);
    }
}
