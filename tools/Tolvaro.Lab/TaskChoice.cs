namespace Tolvaro.Lab;

/// <summary>A task-table line chosen as the task choice leaves it: the table read, the line in every slot of its kind, slot 0 current, and its mode in play.</summary>
public static class TaskChoice
{
    public static void Airliner(int line)
    {
        TaskData.Init();
        TaskData.isPassengerTask = true;
        Array.Fill(TaskData.passengerlineNum, line);
        TaskData.GetPassengerTask();
        TaskData.SetCurrentPassengerTask(0);
        PlayingMethod.method = (PlayingMethod.Method)TaskData.getMethodID(line);
    }

    public static void Fighter(int line)
    {
        TaskData.Init();
        TaskData.isPassengerTask = false;
        Array.Fill(TaskData.battlelineNum, line);
        TaskData.GetBattleTask();
        TaskData.SetCurrentBattleTask(0);
        PlayingMethod.method = (PlayingMethod.Method)TaskData.getMethodID(line);
    }
}
