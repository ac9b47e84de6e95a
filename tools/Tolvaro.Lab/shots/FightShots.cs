namespace Tolvaro.Lab;

/// <summary>A rocket drill flown by the lab's fighter pilot, stopped at a lock and just after a hit.</summary>
static class FightShots
{
    /// <summary>The first rocket drill of the table.</summary>
    const int DrillLine = 11;

    /// <summary>Frames after a target is destroyed, with its blast at its brightest.</summary>
    const int BlastFrames = 3;

    sealed class Moment : Exception;

    public static IEnumerable<Shot> All =>
    [
        new("flight-fighter-lock", session => FlyUntil(session, Locked, after: 0), Start: () => LineFlight.Prepare(DrillLine)),
        new("flight-fighter-hit", session => FlyUntil(session, Hit, after: BlastFrames), Start: () => LineFlight.Prepare(DrillLine)),
    ];

    static bool Locked() => RocketManager.instance is { reticle: { } reticle } rockets && reticle.Tint == rockets.lockColor;

    static int standing;

    static bool Hit()
    {
        int now = GoalController.goals?.Count(goal => goal is { Active: true } && goal.Exists()) ?? 0;
        bool fewer = now < standing;
        standing = Math.Max(standing, now);
        return fewer;
    }

    /// <summary>Flies the drill until the moment comes, and a few frames more.</summary>
    static void FlyUntil(Session session, Func<bool> moment, int after)
    {
        standing = 0;
        session.Open(Loading.BattleLevelName);
        int left = -1;
        session.AfterFrame = () =>
        {
            if (left < 0 && moment()) left = after;
            if (left == 0) throw new Moment();
            if (left > 0) left--;
        };
        try
        {
            new FighterPilot(session).FlyTask();
        }
        catch (Moment)
        {
        }
        session.AfterFrame = null;
        if (left != 0) throw new InvalidOperationException("The drill ended before the moment came.");
    }
}
