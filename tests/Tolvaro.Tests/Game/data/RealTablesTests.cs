/*
 * Runs the game's real tables through the start-up and then asks TaskData for tasks at 30 player
 * levels after 11 previous modes, with the lessons unpassed and passed, 660 draws in all. Check
 * tests what each task has in common, and PlaceGoals sends the airliner tasks on to
 * RandomPointSpawner. The state is static and carries over from one draw to the next, so each draw
 * sets the previous mode first.
 */
using System.Globalization;

namespace Tolvaro.Tests.Game.data;

/// <summary>The game's own tables, under a locale that writes decimal commas.</summary>
public class RealTablesTests
{
    [Fact]
    public void Tasks_come_for_every_level_after_every_mode()
    {
        var culture = CultureInfo.CurrentCulture;
        // With this culture a parse that followed the current locale would take 2.5 as 25, because
        // the point separates groups there.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            using var session = new Session(new SessionOptions { WithHost = false });
            // The plane tables come before GameData, since the durability of a plane that was
            // never worn is read from them.
            Platform.init();
            PlaneData.BattlePlaneDataInit();
            PlaneData.PassengerPlaneDataInit();
            DailyTask.Init();
            PlayerLevel.Init();
            GameData.Init();
            TaskData.Init();
            Assert.Empty(session.Errors);
            foreach (bool lessonsPassed in new[] { false, true })
            {
                GameData.setHasPassTurtorial(TurtorialType.HintEnterPassenger, lessonsPassed);
                GameData.setHasPassTurtorial(TurtorialType.EnterBattlePlane, lessonsPassed);
                // No task has mode 0, so that round rules nothing out.
                for (int previous = 0; previous <= 10; previous++)
                    for (int level = 1; level <= 30; level++)
                    {
                        PlayingMethod.previousMethod = (PlayingMethod.Method)previous;
                        TaskData.getTask(level);
                        Assert.All(TaskData.passengerTask, task => Check(task.taskID, 1, 6, task.description, task.airports, previous, lessonsPassed));
                        Assert.All(TaskData.battleTask, task =>
                        {
                            // Among the battle tasks only mode 7 has its airports checked. The
                            // others pass a fixed 1, which always lies in range.
                            Check(task.taskID, 7, 10, task.description, task.taskID == 7 ? task.airports : [1], previous, lessonsPassed);
                            Assert.True(task.maxTime > 0 && float.IsFinite(task.maxTime));
                            Assert.Equal(task.goalNum, task.goalsPoint.Length);
                            if (task.taskID == 8) Assert.True(task.ringCount > 0);
                            if (task.taskID is 9 or 10) Assert.True(task.goalNum > 0);
                        });
                        Assert.All(TaskData.passengerTask.Where(task => task.taskID is >= 2 and <= 5), task => Assert.True(task.goalNum > 0));
                        PlaceGoals();
                    }
            }
            // Asking for more goals than a file has lines is logged as an error, so this also
            // covers every placement made in the loops.
            Assert.Empty(session.Errors);
        }
        finally
        {
            // Restored even after a failed assertion, so that the German locale does not leak into
            // whatever runs next on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>Each airliner task's goals come from its start airport's point file, which must have lines enough.</summary>
    static void PlaceGoals()
    {
        TaskData.isPassengerTask = true;
        for (int i = 0; i < TaskData.passengerTask.Length; i++)
        {
            // The spawner goes by the current task and the mode, so both are set before it is
            // called.
            TaskData.SetCurrentPassengerTask(i);
            PlayingMethod.method = (PlayingMethod.Method)TaskData.passengerTask[i].taskID;
            // The two landing modes place no goals, whatever goalNum says.
            int goals = PlayingMethod.method is PlayingMethod.Method.PassengerFlyingLand or PlayingMethod.Method.PassengerForceLanding ? 0 : TaskData.passengerTask[i].goalNum;
            // Distinct points equal to the goals asked for means that no line was used twice.
            Assert.Equal(goals, RandomPointSpawner.pointSpawn(Vector3.Zero, goals, 0, 5000, 1000).Distinct().Count());
        }
        TaskData.isPassengerTask = false;
    }

    static void Check(int mode, int lowest, int highest, string description, int[] airports, int previous, bool drawn)
    {
        Assert.InRange(mode, lowest, highest);
        // The previous mode is only ruled out once both lessons are passed; before that a task may
        // repeat it.
        if (drawn) Assert.NotEqual(previous, mode);
        Assert.EndsWith("\n", description, StringComparison.Ordinal);
        Assert.DoesNotContain("(", description, StringComparison.Ordinal);
        Assert.All(airports, id => Assert.InRange(id, 1, 13));
    }
}
