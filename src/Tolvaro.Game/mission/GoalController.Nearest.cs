namespace Tolvaro.Game;

/// <summary>The nearest-goal scan that the radars ask for.</summary>
public static partial class GoalController
{
    /// <summary>Farther than any goal can be, metres.</summary>
    const float Far = 1000000;

    /// <summary>
    /// The index of the nearest goal still standing. The scan runs when a second of calls' frame time has added up, and also at
    /// once whenever the last answer is no longer good: an index from an earlier flight beyond this one's goals, or a goal taken.
    /// </summary>
    public static int minDistanceGoalIDToPlane()
    {
        var plane = BattlePlane.instance?.Object ?? PassengerPlane.instance?.Object;
        hasPassedTime += Clock.FrameTime;
        bool due = hasPassedTime >= countTimeInterval;
        if (due) hasPassedTime = 0;
        if ((due || !IsStanding(idOfMinDistance)) && goalNum > 0 && goals != null && plane != null) Scan(plane.Position);
        return idOfMinDistance;
    }

    static bool IsStanding(int index) => goals != null && index >= 0 && index < goalNum && index < goals.Length && goals[index] is { Active: true } goal && goal.Exists();

    static void Scan(Vector3 from)
    {
        float nearest = Far;
        for (int i = 0; i < goalNum && i < goals!.Length; i++)
        {
            if (goals[i] is not { Active: true } goal || !goal.Exists()) continue;
            float d = Vector3.Distance(goal.Position, from);
            if (d < nearest) (nearest, idOfMinDistance) = (d, i);
        }
    }
}
