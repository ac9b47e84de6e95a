/*
 * Loads the plane, mission, level and task data through the game's static classes, then checks
 * what they produce over the whole range of levels, modes and ids. Start opens a session and runs
 * the loaders, and each test disposes that session at its end. The task lines, the tasks built
 * from them and the previous mode live in static fields, so a test sets what it needs, calls the
 * generator and reads the result back from TaskData. Each test finishes by asserting that the
 * session gathered no errors on the way.
 */
namespace Tolvaro.Tests.ContentTables;

/// <summary>The tables read by the game's own loaders and task generator, as a player meets them.</summary>
public class GeneratedTaskTests
{
    /// <summary>
    /// The lesson flags are set after GameData.Init and before TaskData.Init. The caller owns the
    /// returned session. Both flags take the same value, so lessons count as all passed or all
    /// still to do.
    /// </summary>
    static Session Start(int seed, bool lessonsPassed)
    {
        var session = new Session(new SessionOptions { Seed = seed });
        PlaneData.BattlePlaneDataInit();
        PlaneData.PassengerPlaneDataInit();
        DailyTask.Init();
        PlayerLevel.Init();
        GameData.Init();
        GameData.setHasPassTurtorial(TurtorialType.HintEnterPassenger, lessonsPassed);
        GameData.setHasPassTurtorial(TurtorialType.EnterBattlePlane, lessonsPassed);
        TaskData.Init();
        return session;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryLevelGetsSixGoodTasksAfterEveryMode(int seed)
    {
        using var session = Start(seed, lessonsPassed: true);
        for (int level = 1; level <= 30; level++)
            for (int previous = 0; previous <= 10; previous++)
            {
                // The mode just flown must not be offered again. Airliner modes are 1 to 6 and
                // fighter modes 7 to 10, so 0 matches none of them and stands for a draw that
                // excludes nothing.
                PlayingMethod.previousMethod = (PlayingMethod.Method)previous;
                TaskData.getTask(level);
                string when = $"level {level} after mode {previous}";
                int band = TaskLine.BandOfLevel(level);
                int[][] drawn = [TaskData.passengerlineNum, TaskData.battlelineNum];
                foreach (var lines in drawn)
                {
                    Assert.True(lines.Distinct().Count() == 3, $"{when}: a line is offered twice.");
                    // Only the first two of the three lines are held to the level's band; the
                    // third may come from elsewhere. Bands count from 0, hence the + 1 in the
                    // message.
                    Assert.True(TaskLine.BandOf(lines[0]) == band && TaskLine.BandOf(lines[1]) == band, $"{when}: lines {lines[0]} and {lines[1]} are not of band {band + 1}.");
                }
                foreach (var t in TaskData.passengerTask)
                {
                    Assert.True(t.taskID is >= 1 and <= 6 && t.taskID != previous, $"{when}: airliner task of mode {t.taskID}.");
                    Assert.True(t.airports.Length >= 1 && t.airports.All(a => a is >= 1 and <= 13), $"{when}: line {t.levelID} has bad airports.");
                    // The comparisons bind before ==, so this reads "has goals exactly when the
                    // mode is 2 to 5": mode 3 with 0 goals fails, and so does mode 1 with 2 goals.
                    Assert.True(t.goalNum > 0 == t.taskID is >= 2 and <= 5, $"{when}: line {t.levelID} has {t.goalNum} goals.");
                    AssertCard(t.description, when, t.levelID);
                }
                foreach (var t in TaskData.battleTask)
                {
                    Assert.True(t.taskID is >= 7 and <= 10 && t.taskID != previous, $"{when}: fighter task of mode {t.taskID}.");
                    Assert.True(t.maxTime >= (t.taskID == 8 ? 30 : 25), $"{when}: line {t.levelID} allows {t.maxTime} s.");
                    // The task carries its own ring count beside the path id, and the two must
                    // agree with the course that the path loads.
                    if (t.taskID == 8) Assert.Equal(RingCourse.Load(t.pathID).Rings.Length, t.ringCount);
                    if (t.taskID is 9 or 10) Assert.Equal(t.goalNum, t.goalsPoint.Length);
                    AssertCard(t.description, when, t.levelID);
                }
            }
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void BeforeTheLessonsTheFirstFlightsAreOffered()
    {
        using var session = Start(1, lessonsPassed: false);
        TaskData.getTask(1);
        Assert.Equal([4, 5, 6], TaskData.passengerlineNum);
        Assert.Equal([8, 9, 10], TaskData.battlelineNum);
        Assert.Equal(4, TaskData.passengerTask[0].taskID);
        Assert.Equal(8, TaskData.battleTask[0].taskID);
        // The airliner scene started on its own builds its tasks from line 0.
        Array.Clear(TaskData.passengerlineNum);
        // Calls the builder directly, since getTask would fill in the line numbers again and undo
        // the zeros.
        TaskData.GetPassengerTask();
        Assert.All(TaskData.passengerTask, t => AssertCard(t.description, "line 0", 0));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void EveryPlaneLevelAndMissionReadsCleanly()
    {
        using var session = Start(1, lessonsPassed: true);
        for (int id = 1; id <= 12; id++)
        {
            Assert.False(string.IsNullOrWhiteSpace(PlaneData.GetPassengerName(id) + PlaneData.GetBattleName(id)));
            // The sum is thrown away: the prices are read only so that a cell that cannot be read
            // shows up as an exception or a session error.
            _ = PlaneData.GetPassengerMoneyPrice(id) + PlaneData.GetPassengerGoldPrice(id) + PlaneData.GetBattleMoneyPrice(id) + PlaneData.GetBattleGoldPrice(id);
            for (int level = 1; level <= 10; level++)
            {
                Assert.True(PlaneData.GetPassengerMaxSpeed(id, level) > 120 && PlaneData.GetBattleMaxSpeed(id, level) > 103);
                Assert.True(PlaneData.GetPassengerMaxOil(id, level) > 0 && PlaneData.GetPassengerMaintainSpeed(id, level) >= 1 && PlaneData.GetBattleMaintainSpeed(id, level) >= 1);
                Assert.True(PlaneData.GetPassengerMaxDurability(id, level) > 0 && PlaneData.GetBattleMaxDurability(id, level) > 0);
                // Level 10 is the last, so it has no upgrade price to check.
                if (level < 10) Assert.True(PlaneData.GetPassengerLevelUpPrice(id, level) > 0 && PlaneData.GetBattleLevelUpPrice(id, level) > 0);
            }
        }
        for (int level = 1; level <= 30; level++) Assert.False(string.IsNullOrWhiteSpace(PlayerLevel.GetPlayerTitle(level)));
        for (int id = 1; id <= 17; id += 3)
        {
            // Steps through the missions three at a time. The last round starts at 16 and takes
            // 16, 17 and, as 18 is past the end, 1 again, so all 17 ids are covered.
            GameData.setTodayTask([id, id + 1, id + 2 > 17 ? 1 : id + 2]);
            Assert.All(DailyTask.GenerateDailyTaskData(), target => Assert.True(target >= 1));
            Assert.All(DailyTask.GetDailyTaskMoney().Zip(DailyTask.GetDailyTaskGold()), r => Assert.True(r.First + r.Second > 0));
        }
        Assert.Empty(session.Errors);
    }

    static void AssertCard(string description, string when, int line)
    {
        Assert.True(description.EndsWith('\n') && !description.Contains('(') && !description.Contains('+'), $"{when}: line {line} reads \"{description}\".");
        // The closing newline is trimmed first, or the split would yield an empty last row. A
        // blank row inside the text has length 0 and still fails.
        Assert.All(description.TrimEnd('\n').Split('\n'), row => Assert.True(row.Length is > 0 and <= 34, $"{when}: line {line} has the card line \"{row}\"."));
    }
}
