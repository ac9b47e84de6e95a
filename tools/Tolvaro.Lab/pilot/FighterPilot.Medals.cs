namespace Tolvaro.Lab;

/// <summary>
/// Mode 9: through each medal in the order the task's time was measured along, with the boost held. A medal inside the
/// turning circle is never reached by turning at it, so the pilot flies on straight for a while and comes round to it again.
/// </summary>
public sealed partial class FighterPilot
{
    /// <summary>The bank the pilot turns at toward a medal or a target, degrees, and the turn it gives: the fighter's heading turns 40 degrees a second at its full bank of 75.</summary>
    const float MedalBank = 60, TurnRate = 40 * MedalBank / 75;

    /// <summary>How long the pilot flies straight on to open out from a medal it is circling, seconds.</summary>
    const float OpenOut = 6;

    bool Medals()
    {
        long straightUntil = 0;
        while (!Over && Seconds < MaxFlight)
        {
            if (NextGoal() is not { } goal)
            {
                Session.Step();
                continue;
            }
            Boost(true);
            float bearing = Navigation.Bearing(Position, goal.Position), distance = Navigation.Level(Position, goal.Position);
            // The circle the fighter turns on passes through points at 2 r sin(off) for a bearing off the nose: nearer lies inside it.
            float radius = Plane.fly_speed / float.DegreesToRadians(TurnRate), off = MathF.Abs(Mix.AngleBetween(Heading, bearing));
            if (Session.Frames >= straightUntil && off > 30 && distance < 2.2f * radius * MathF.Sin(float.DegreesToRadians(MathF.Min(off, 90))))
                straightUntil = Session.Frames + (long)(OpenOut * 60);
            SteerAt(Session.Frames < straightUntil ? Heading : bearing, goal.Position.Y, MedalBank);
        }
        return Over;
    }

    /// <summary>The first goal of the task's list still standing.</summary>
    static SceneObject? NextGoal()
    {
        var goals = GoalController.goals;
        for (int i = 0; goals != null && i < GoalController.goalNum && i < goals.Length; i++)
            if (goals[i] is { Active: true } goal) return goal;
        return null;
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
