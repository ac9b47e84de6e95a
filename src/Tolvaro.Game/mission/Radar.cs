namespace Tolvaro.Game;

/// <summary>
/// The airliner's radar: a dial with a blinking pointer toward a far target and a blip for a near one. It also keeps
/// the task's chain of airports: standing still on the next one's runway moves it on, and the last one ends the flight.
/// </summary>
public sealed partial class Radar : Behaviour
{
    public static Radar? instance;

    /// <summary>Index into the task's airports of the next one to reach.</summary>
    public static int cursor = 1;

    public SceneObject? radarPlane, radarCenter, radarPointer, radarTarget, virtualTarget;
    public float visionDistance = 3000; // metres
    public float dialMax = 100; // dial units at the edge of the range
    public float timeInterval = 0.5f; // seconds, half the blink
    public SceneObject? target;
    public float radarPlaneAnglez;
    public bool hasEnablePointer, hasEnableTarget;
    public float timeDelay;
    public bool updateMark;
    public float distancePlaneTarget;
    public SceneObject? targetArrow;
    public Vector3 arrowOriginPos;

    /// <summary>
    /// The dial's lead mark, where the nose comes to rest if the stick is let go now, and the pointer's steady dim
    /// copy, which keeps the target's direction on the dial while the pointer blinks. Either may be missing.
    /// </summary>
    public SceneObject? radarSettle, radarPointerTrace;

    /// <summary>The words that say what the lead mark means, shown with it; may be missing.</summary>
    public SceneObject? radarSettleWords;

    /// <summary>
    /// The line that gives the distance to the goal to be flown through next, and the one that says when that goal is
    /// too close to turn into; either may be missing. They speak only in the tasks whose goals are flown through.
    /// </summary>
    public Label? radarNextWords, radarTooCloseWords;

    /// <summary>The goal to be flown through next lies too deep inside the tightest turn the airliner can begin now.</summary>
    public bool tooClose;

    /// <summary>The distance to the goal to be flown through next, as the distance line gives it.</summary>
    public string nextText = "";

    /// <summary>A turn that passes this near a goal's middle goes through it: the columns are wider, and so are the medals, metres.</summary>
    public const float GoalReach = 80;

    /// <summary>The lead mark shows once the turn still to come is at least this, degrees.</summary>
    public const float SettleShown = 2;

    /// <summary>The nearest goal is asked for on frames that are a multiple of this.</summary>
    const int GoalFrames = 11;

    /// <summary>The automatic landing's offer, and the advice on the next goal, are reworked on frames that are a multiple of this.</summary>
    public const int AdviceFrames = 6;

    /// <summary>Below this the airliner counts as standing still, m/s.</summary>
    const float Standstill = 0.01f;

    static PlayingMethod.Method Mode => PlayingMethod.method;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Loader()
    {
        cursor = 1;
        target = FirstTarget();
        if (Mode == PlayingMethod.Method.PassengerFlyingLand && target != null && Assets.Create("gameResource/arrow") is { } arrow)
        {
            targetArrow = arrow;
            PlaceArrow(target);
        }
        Init();
    }

    SceneObject? FirstTarget()
    {
        var ids = SceneLoader.airportsId;
        return Mode switch
        {
            PlayingMethod.Method.PassengerFlyingLand => ids.Length > cursor ? SceneLoader.target[ids[cursor] - 1] : null,
            PlayingMethod.Method.PassengerCollectMedal or PlayingMethod.Method.PassengerSavePerson => GoalAt(GoalController.minDistanceGoalIDToPlane()),
            PlayingMethod.Method.PassengerFlyToGoal or PlayingMethod.Method.PassengerTransportGoods => GoalAt(0),
            PlayingMethod.Method.PassengerForceLanding => ids.Length > 0 ? SceneLoader.target[ids[0] - 1] : null,
            _ => null,
        };
    }

    static SceneObject? GoalAt(int index) =>
        GoalController.goals is { } goals && index >= 0 && index < goals.Length && index < GoalController.goalNum ? goals[index] : null;

    void PlaceArrow(SceneObject at)
    {
        if (targetArrow == null) return;
        targetArrow.PutAt(at.Position);
        targetArrow.Angles = Vector3.Zero;
        arrowOriginPos = at.Position;
    }

    public void Init()
    {
        (hasEnableTarget, hasEnablePointer) = (false, false);
        cursor = 1;
        Show(radarPointer, true);
        Show(radarPointerTrace, true);
        Show(radarTarget, false);
        Show(radarSettle, false);
        Show(radarSettleWords, false);
        tooClose = false;
        Speak(radarTooCloseWords, false);
        Speak(radarNextWords, false);
        radarPlaneAnglez = Dice.Rules.Whole(-89, -1);
        if (radarPlane != null)
        {
            radarPlane.Angles = new(0, 0, radarPlaneAnglez);
            if (radarCenter != null) radarCenter.LocalAngles = radarPlane.Angles;
        }
        if (!updateMark)
        {
            UpdatePointerAngle();
            updateMark = true;
        }
        if (PassengerPlane.instance is { } plane && virtualTarget != null) virtualTarget.Reparent(plane.Object);
    }

    public void Reset()
    {
        updateMark = false;
        cursor = 1;
        target = FirstTarget();
        if (Mode == PlayingMethod.Method.PassengerFlyingLand && targetArrow != null && target != null)
        {
            PlaceArrow(target);
            targetArrow.SwitchWithChildren(true);
        }
        Init();
    }

    public float DistancePlaneTarget()
    {
        if (target == null || PassengerPlane.instance is not { } plane) return distancePlaneTarget;
        var d = target.Position - plane.Object.Position;
        return distancePlaneTarget = new Vector2(d.X, d.Z).Length();
    }

    /// <summary>The tasks whose goals are flown through, one after another or the nearest first.</summary>
    public static bool FliesThroughGoals => Mode is PlayingMethod.Method.PassengerCollectMedal or PlayingMethod.Method.PassengerSavePerson
        or PlayingMethod.Method.PassengerFlyToGoal or PlayingMethod.Method.PassengerTransportGoods;

    static void Speak(Label? words, bool on)
    {
        if (words != null) words.Enabled = on;
    }

    static void Show(SceneObject? part, bool on)
    {
        if (part == null) return;
        foreach (var drawn in part.Components)
            if (drawn is Drawable) drawn.Enabled = on;
    }
}
