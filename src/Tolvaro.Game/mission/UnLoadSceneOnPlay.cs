/*
 * Empties the static target and goal arrays in place and drops the plane references, choosing by
 * the task kind and playing method, so both must still describe the flight being left.
 */
namespace Tolvaro.Game;

/// <summary>Clears the static references into a flight scene before it is left, so nothing outlives it.</summary>
public static class UnLoadSceneOnPlay
{
    public static void unLoadScene()
    {
        if (TaskData.isPassengerTask)
        {
            Array.Clear(SceneLoader.target);
            SceneLoader.plane = null;
            RandomPointSpawner.pointData = null;
            SpeedPushBt.speedRatio = 0;
        }
        if (PlayingMethod.method == PlayingMethod.Method.BattleFlyingLand) Array.Clear(BattleSceneLoader.target);
        BattleSceneLoader.plane = null;
        if (HasGoals(PlayingMethod.method) && GoalController.goals != null) Array.Clear(GoalController.goals);
        // Comes last, after the references above are dropped.
        Assets.ReleaseUnused();
    }

    /// <summary>
    /// A mode not listed here counts as having goals, so a newly added one gets its goals cleared.
    /// </summary>
    static bool HasGoals(PlayingMethod.Method mode) => mode is not (PlayingMethod.Method.NULL or PlayingMethod.Method.PassengerFlyingLand
        or PlayingMethod.Method.PassengerForceLanding or PlayingMethod.Method.BattleFlyingLand or PlayingMethod.Method.BattlePassRing);
}
