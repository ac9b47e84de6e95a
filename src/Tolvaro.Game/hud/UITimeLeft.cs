namespace Tolvaro.Game;

/// <summary>The time left of a timed fighter task: its limit less the flight clock, never below zero, frozen once the flight is over.</summary>
public sealed class UITimeLeft : Behaviour
{
    /// <summary>Seconds left; the fighter ends a timed task when it reaches zero.</summary>
    public static float timeLeft = 10;

    public float maxTime = 10;

    Label? label;

    // The time left is a static that outlives its scene: a new flight takes its own limit as soon as the read-out
    // exists, so what an earlier flight left over never ends this one before the first frame.
    protected override void OnCreate()
    {
        label = Object.Find<Label>();
        TakeTaskLimit();
    }

    protected override void OnFirstFrame() => TakeTaskLimit();

    void TakeTaskLimit()
    {
        maxTime = TaskData.battleTask[TaskData.currentBattleTask].maxTime;
        timeLeft = maxTime;
    }

    // The limit is read again here: a flight opened straight from its scene loads its task only at the manager's
    // set-up, which resets the clocks after that.
    public void reset() => TakeTaskLimit();

    protected override void OnFrame()
    {
        if (!GameManager.gameOver) timeLeft = MathF.Max(0, maxTime - UITimeCount.hasPassedTime);
        if (PlayingMethod.method != PlayingMethod.Method.BattlePassRing && Clock.Every(5) && label != null) label.Text = UIComplete.TimeText(timeLeft);
    }
}
