/*
 * Keeps the flight's goals in one array, with a count of those reached that is also the index of
 * the next goal when they are flown in order. loader picks template, height and range from the
 * play mode, fills the array and ends with init; reset runs init again on the same objects for a
 * retry. changeCurrentGoal moves the mark on once the count has been raised. The state is static
 * and outlives the scene, so loader has to run for a new flight before the rest is used.
 */
namespace Tolvaro.Game;

/// <summary>
/// The goals of a flight: medals, survivors and markers. It makes them when the level is placed, counts those reached,
/// marks the current marker when they must be flown in order, and tells the radar which goal is nearest.
/// Goal templates carry a trigger volume; the survivors' and markers' first model takes the colours below.
/// </summary>
public static partial class GoalController
{
    public static int goalNum;
    /// <summary>
    /// Replaced only when the task asks for goals, so it may still hold an earlier flight's;
    /// goalNum says how many count.
    /// </summary>
    public static SceneObject?[]? goals;
    public static int hasGotGoalNum;
    public static float pointHeight = 500, range = 5000, distance = 1000; // metres
    public static Colour currentGoalColor = new(0.007f, 0.98f, 0.95f, 0.81f);
    public static Colour savePersonColor = new(0.1f, 0.85f, 0.28f, 0.5f);
    public static Colour transportGoodsColor = new(0.77f, 0.8f, 0.07f, 0.5f);
    public static Colour normalGoalColor = new(0.81f, 0.81f, 0.81f, 0.3f);
    public static float countTimeInterval = 1, hasPassedTime; // seconds
    public static int idOfMinDistance;

    static PlayingMethod.Method Mode => PlayingMethod.method;

    public static void loader()
    {
        goalNum = TaskData.isPassengerTask ? GameManager.CurrentPassengerTask.goalNum : GameManager.CurrentBattleTask.goalNum;
        if (goalNum > 0) goals = new SceneObject?[goalNum];
        var centre = (TaskData.isPassengerTask ? SceneLoader.plane : BattleSceneLoader.plane)?.Position ?? Vector3.Zero;
        string? template = null;
        switch (Mode)
        {
            case PlayingMethod.Method.PassengerCollectMedal or PlayingMethod.Method.BattleCollectMedal:
                (template, pointHeight, range) = ("star", 1000, 5000);
                break;
            case PlayingMethod.Method.PassengerSavePerson:
                (template, pointHeight, range) = ("savedPerson", 0, 20000);
                break;
            case PlayingMethod.Method.PassengerFlyToGoal or PlayingMethod.Method.PassengerTransportGoods:
                (template, pointHeight, range) = ("guangzhu", 0, 5000);
                break;
            case PlayingMethod.Method.BattleFighting:
                (template, pointHeight, range) = ("bazi", 0, 5000);
                break;
            default:
                // Sets the task's own number aside, which turns off the loops and the nearest scan
                // even if an array was made above.
                goalNum = 0;
                break;
        }
        if (template == null || goalNum <= 0 || goals == null) return;
        // These two fighter modes bring their points with the task; the others scatter them about
        // the plane. With 5 goals and 3 points, goals[3] and goals[4] are put at the centre.
        var points = Mode is PlayingMethod.Method.BattleCollectMedal or PlayingMethod.Method.BattleFighting
            ? GameManager.CurrentBattleTask.goalsPoint ?? []
            : RandomPointSpawner.pointSpawn(centre, goalNum, pointHeight, range, distance);
        for (int i = 0; i < goalNum; i++)
        {
            var goal = Assets.Create("gameResource/" + template);
            // The slot stays null and the other goals keep their index, so readers of the array
            // must allow for gaps.
            if (goal == null) continue;
            goal.PutAt(i < points.Length ? points[i] : centre);
            goals[i] = goal;
        }
        init();
    }

    public static void init()
    {
        hasGotGoalNum = 0;
        if (goals == null) return;
        for (int i = 0; i < goalNum && i < goals.Length; i++)
        {
            if (goals[i] is not { } goal) continue;
            // Goals switched off during the last attempt come back on here, so a retry needs no
            // new objects.
            goal.SwitchWithChildren(true);
            switch (Mode)
            {
                case PlayingMethod.Method.PassengerSavePerson:
                    Paint(goal, savePersonColor);
                    break;
                case PlayingMethod.Method.PassengerFlyToGoal or PlayingMethod.Method.PassengerTransportGoods:
                    MarkTag(goal, i == 0 ? RunwayNames.CurrentGoal : RunwayNames.Goal);
                    Paint(goal, i == 0 ? CurrentColour : normalGoalColor);
                    break;
            }
        }
    }

    public static void reset()
    {
        if (Mode is PlayingMethod.Method.PassengerFlyingLand or PlayingMethod.Method.PassengerForceLanding
            or PlayingMethod.Method.BattleFlyingLand or PlayingMethod.Method.BattlePassRing) return;
        init();
    }

    public static void changeCurrentGoal()
    {
        // Expects the count to be raised first: with 1 of 3 reached, goals[1] is marked. After the
        // last, 3 >= 3 returns before the index can run past the array.
        if (hasGotGoalNum >= goalNum || goals?[hasGotGoalNum] is not { } next) return;
        MarkTag(next, RunwayNames.CurrentGoal);
        Paint(next, CurrentColour);
        if (TaskData.isPassengerTask && Radar.instance != null) Radar.instance.target = next;
    }

    static Colour CurrentColour => Mode == PlayingMethod.Method.PassengerTransportGoods ? transportGoodsColor : currentGoalColor;

    /// <summary>The tag is on the goal's trigger volume, which may be the goal itself or one of its parts.</summary>
    static void MarkTag(SceneObject goal, string tag)
    {
        // Both tags are matched, so a volume already retagged is found again on a retry; parts
        // with other tags keep theirs.
        foreach (var node in goal.Tree())
            if (node == goal || node.Tag is RunwayNames.Goal or RunwayNames.CurrentGoal) node.Tag = tag;
    }

    static void Paint(SceneObject goal, Colour colour)
    {
        if (goal.AllInTree<Model>() is [var model, ..]) model.OwnMaterial.Colour = colour;
    }
}
