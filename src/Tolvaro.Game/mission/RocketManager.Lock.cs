/*
 * Decides whether a rocket may home on a target. isLockGoal gathers aimTime while isInUIVisible
 * finds a goal inside the reticle, then records the lock in hasLockGoal and currentGoal. Once won,
 * the lock can outlast the reticle for as long as IsRendered still finds that goal in view.
 */
namespace Tolvaro.Game;

/// <summary>The lock: a target inside the reticle, near enough, for long enough.</summary>
public sealed partial class RocketManager
{
    public bool isLockGoal()
    {
        int outside = 0, count = GoalController.goalNum;
        var goals = GoalController.goals;
        var plane = BattlePlane.instance?.Object;
        for (int i = 0; i < count; i++)
        {
            var goal = goals != null && i < goals.Length ? goals[i] : null;
            if (goal == null || reticle == null || !isInUIVisible(goal, reticle))
            {
                outside++;
                continue;
            }
            // Each call adds a frame's time for each goal inside, even one beyond shootDistance,
            // so calling this is not a free query.
            aimTime += Clock.FrameTime;
            outside = 0;
            if (plane != null && Vector3.Distance(goal.Position, plane.Position) <= shootDistance)
            {
                // A goal in range drops the old lock until aimTime reaches maxAimTime.
                hasLockGoal = false;
                if (aimTime >= maxAimTime)
                {
                    (hasLockGoal, currentGoal) = (true, i);
                    return true;
                }
            }
        }
        // True only when no goal was inside, since one inside sets the count back to zero; missing
        // goals count as outside.
        if (outside >= count)
        {
            aimTime = 0;
            if (!IsRendered(currentGoal))
            {
                hasLockGoal = false;
                return false;
            }
        }
        return hasLockGoal && IsRendered(currentGoal);
    }

    /// <summary>Whether the target's place on the screen lies inside the reticle. A target behind the camera is never inside.</summary>
    public static bool isInUIVisible(SceneObject goal, Picture reticle)
    {
        if (!goal.Active || !goal.Exists() || Camera.Main is not { } camera) return false;
        var screen = camera.ToScreen(goal.Position);
        if (screen.Z <= 0) return false;
        var corner = reticle.Anchor;
        var size = reticle.Inset.Size;
        return screen.X >= corner.X && screen.X <= corner.X + size.X && screen.Y >= corner.Y && screen.Y <= corner.Y + size.Y;
    }

    static bool IsRendered(int index)
    {
        var goals = GoalController.goals;
        if (goals == null || index < 0 || index >= goals.Length || goals[index] is not { Active: true } goal) return false;
        foreach (var model in goal.AllInTree<Model>())
            if (model.IsInView) return true;
        return false;
    }
}
