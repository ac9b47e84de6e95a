namespace Tolvaro.Game;

// The task of a pressed button, and its flight.
public sealed partial class TempButton
{
    /// <summary>Builds the table line's task and opens its flight scene.</summary>
    public static void Pick(int line)
    {
        Build(line);
        // As the task choice leaves for a flight, so that the flight and the way back find the states they expect.
        GameState.preState = GameState.State.SelectTask;
        GameState.state = GameState.State.Play;
        Loading.LoadLevel(TaskData.isPassengerTask ? Loading.PassengerLevelName : Loading.BattleLevelName);
    }

    /// <summary>
    /// Makes the line the current task of its kind, in the slot that is current, by the rules that build the offered
    /// tasks: a fighter task gets its time limit, goals and distance as any offered task does.
    /// </summary>
    public static void Build(int line)
    {
        var mode = (PlayingMethod.Method)TaskData.getMethodID(line);
        PlayingMethod.method = mode;
        TaskData.isPassengerTask = mode < PlayingMethod.Method.BattleFlyingLand;
        if (TaskData.isPassengerTask) TaskData.BuildPassengerTask(TaskData.currentPassengerTask, line);
        else TaskData.BuildBattleTask(TaskData.currentBattleTask, line);
    }
}
