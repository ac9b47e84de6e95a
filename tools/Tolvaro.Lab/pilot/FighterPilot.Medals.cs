namespace Tolvaro.Lab;

/// <summary>Mode 9: through each medal in turn, the nearest first, with the boost held.</summary>
public sealed partial class FighterPilot
{
    bool Medals()
    {
        while (!Over && Seconds < MaxFlight)
        {
            if (NearestGoal() is not { } goal)
            {
                Session.Step();
                continue;
            }
            Boost(true);
            SteerTo(goal.Position);
        }
        return Over;
    }

    static SceneObject? NearestGoal()
    {
        var goals = GoalController.goals;
        if (goals == null) return null;
        SceneObject? best = null;
        float nearest = float.MaxValue;
        for (int i = 0; i < GoalController.goalNum && i < goals.Length; i++)
        {
            if (goals[i] is not { Active: true } goal) continue;
            float d = Vector3.Distance(goal.Position, Position);
            if (d < nearest) (nearest, best) = (d, goal);
        }
        return best;
    }
}
