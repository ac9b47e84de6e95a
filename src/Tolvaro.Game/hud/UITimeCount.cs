namespace Tolvaro.Game;

/// <summary>
/// The fighter's flight clock and its read-out. The time counts while the counter runs and the player flies the
/// fighter; the ring grades move it, and the result and the time limits read it. The ring course shows it; the goal
/// modes show the goal count on the same label.
/// </summary>
public sealed class UITimeCount : Behaviour
{
    /// <summary>Seconds of the current fighter task.</summary>
    public static float hasPassedTime;

    public bool isRunning;

    Label? label;

    // Like the time left, the clock starts from nothing as soon as the read-out exists.
    protected override void OnCreate()
    {
        label = Object.Find<Label>();
        hasPassedTime = 0;
    }

    protected override void OnFirstFrame()
    {
        hasPassedTime = 0;
        if (CountsGoals) setTXT();
    }

    public void TimeCountStart() => isRunning = true;

    public void TimeCountContinue() => isRunning = true;

    public void TimeCountStop() => isRunning = false;

    public void Reset()
    {
        isRunning = false;
        hasPassedTime = 0;
        if (CountsGoals && label != null) label.Text = "TASK:0/" + GoalController.goalNum;
    }

    /// <summary>The goals reached or destroyed, of the task's goals.</summary>
    public void setTXT()
    {
        if (label != null) label.Text = "TASK:" + GoalController.hasGotGoalNum + "/" + GoalController.goalNum;
    }

    protected override void OnFrame()
    {
        if (isRunning && BattlePlane.instance is { isControlled: true }) hasPassedTime += Clock.FrameTime;
        if (PlayingMethod.method == PlayingMethod.Method.BattlePassRing && Clock.Every(5) && label != null) label.Text = UIComplete.TimeText(hasPassedTime);
    }

    static bool CountsGoals => PlayingMethod.method is PlayingMethod.Method.BattleCollectMedal or PlayingMethod.Method.BattleFighting;
}
