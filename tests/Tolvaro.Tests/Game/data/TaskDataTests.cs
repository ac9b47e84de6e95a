/*
 * Checks how TaskData turns its text table into the three passenger and three fighter tasks on
 * offer. Ready boots a session on a table that a test may replace, then calls TaskData.Init so
 * that the table is loaded. getTask draws line numbers for a level and fills the slots from them.
 * GetPassengerTask and GetBattleTask fill the slots from line numbers already stored, so the
 * parsing tests set those numbers themselves and bypass the random draw. TaskData keeps its state
 * in static members, shared by these steps.
 */
namespace Tolvaro.Tests.Game.data;

public class TaskDataTests
{
    /// <summary>
    /// The change edits the catalogue's texts before the boot, because Init reads the table
    /// afterwards. The caller owns the session and must dispose of it.
    /// </summary>
    static Session Ready(Action<Dictionary<string, string>>? change = null)
    {
        var session = DataFixture.Session(change: change).Boot();
        TaskData.Init();
        return session;
    }

    [Fact]
    public void A_new_player_gets_the_first_lessons_lines_with_fresh_cash()
    {
        using var session = Ready();
        var cash = new HashSet<int>();
        for (int i = 0; i < 5; i++)
        {
            // Level 12 would draw from a much later band, but until the tutorial is passed the
            // level is ignored and the lines are fixed.
            TaskData.getTask(12);
            Assert.Equal([4, 5, 6], TaskData.passengerlineNum);
            Assert.Equal([8, 9, 10], TaskData.battlelineNum);
            Assert.Equal([4, 5, 6], TaskData.passengerTask.Select(task => task.taskID));
            cash.Add(TaskData.passengerTask[0].reward_cash);
        }
        // The reward is drawn afresh on each call, so five calls must give at least two different
        // amounts.
        Assert.True(cash.Count > 1);
        Assert.All(cash, value => Assert.InRange(value, 800, 1200));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(10)]
    public void Every_level_draws_from_its_band_and_avoids_the_mode_just_flown(int previous)
    {
        using var session = Ready();
        // Without this the fixed first lines would be dealt and no band would be tested.
        DataFixture.PassTutorial();
        PlayingMethod.previousMethod = (PlayingMethod.Method)previous;
        // Last table line of each band; a band starts one line after the previous one ends.
        int[] ends = [17, 43, 63, 83, 103, 123, 143, 163, 183];
        // First player level of each band, index for index with ends.
        int[] firstLevels = [1, 3, 6, 9, 12, 15, 19, 23, 27];
        for (int level = 1; level <= 30; level++)
        {
            int band = Array.FindLastIndex(firstLevels, first => first <= level);
            (int start, int end) = (band == 0 ? 1 : ends[band - 1] + 1, ends[band]);
            // The draw is random, so each level is tried ten times to give a stray line a chance
            // to show.
            for (int round = 0; round < 10; round++)
            {
                TaskData.getTask(level);
                foreach (var (lines, passenger) in new[] { (TaskData.passengerlineNum, true), (TaskData.battlelineNum, false) })
                {
                    Assert.Equal(3, lines.Distinct().Count());
                    // The first two slots come from the level's own band, and the third looks back
                    // to an easier one.
                    Assert.All(lines[..2], line => Assert.InRange(line, start, end));
                    // The lowest band has nothing before it, so its third line comes from the same
                    // 17 lines.
                    if (band == 0) Assert.InRange(lines[2], 1, 17);
                    else Assert.InRange(lines[2], 1, start - 1);
                    // Modes up to 6 are passenger modes and higher ones are fighter modes, so
                    // neither list may hold a line of the other kind.
                    Assert.All(lines, line => Assert.Equal(passenger, TaskData.getMethodID(line) <= 6));
                    Assert.All(lines, line => Assert.NotEqual(previous, TaskData.getMethodID(line)));
                }
            }
        }
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void A_band_that_cannot_supply_a_draw_is_logged_instead_of_hanging()
    {
        // Band 1 holds a single fighter line.
        using var session = Ready(texts => texts["gameData/taskData"] = DataFixture.Lines(18, line =>
            line == 17 ? "17,7,1-30,100,5,200,3-5,,,,Land at (" : $"{line},{(line % 6) + 1},,100,5,200,4,,,3,Go (+there"));
        DataFixture.PassTutorial();
        PlayingMethod.previousMethod = PlayingMethod.Method.PassengerCollectMedal;
        TaskData.getTask(4);
        Assert.Contains(session.Errors, line => line.StartsWith("gameData/taskData lines 1 to 17 hold no further fighter task", StringComparison.Ordinal));
        // The first draw still finds the lone fighter line; it is the next one that runs out and
        // logs.
        Assert.Equal(17, TaskData.battlelineNum[0]);
        Assert.DoesNotContain(2, TaskData.passengerTask.Select(task => task.taskID));
    }

    [Fact]
    public void Tasks_wait_for_their_table()
    {
        using var session = DataFixture.Session().Boot();
        // Drops the table that Init loaded. getTask must then report one error and return, not
        // throw.
        TaskData.taskData = null;
        TaskData.getTask(1);
        Assert.Single(session.Errors);
    }

    /// <summary>
    /// The first airport of a several-stop route is left out: 3-5-7 puts airports 5 and 7 at the
    /// two marks. A lone airport is used itself. Without a mark the name goes at the end, a plus
    /// sign becomes a line break, and with one airport the text after a second mark is dropped.
    /// </summary>
    [Theory]
    [InlineData("1,1,,1000,50,,3-5-7,,,,A(B(C", "ASeychellesBTokyoC\n")]
    [InlineData("1,1,,1000,50,,3-5,,,,No mark", "No markSeychelles\n")]
    [InlineData("1,2,,1000,50,,4,,,2,first(second+third", "firstAtlantasecond\nthird\n")]
    [InlineData("1,5,,1000,50,,4,,,2,Bring (+and (go", "Bring Atlanta\nand \n")]
    public void Descriptions_put_airport_names_at_their_marks(string line, string description)
    {
        using var session = Ready(texts => texts["gameData/taskData"] = "header\n" + line);
        TaskData.passengerlineNum = [1, 1, 1];
        TaskData.GetPassengerTask();
        Assert.Equal(description, TaskData.passengerTask[0].description);
    }

    /// <summary>
    /// Distances are in metres. 39311 m is 39.311 km, times 25 gives 982.8 and rounds to 980; 40448
    /// m gives 1011.2 and rounds to 1010. A single airport makes no route, so both values are 0.
    /// </summary>
    [Theory]
    [InlineData("1-2", 39311, 980)]
    [InlineData("1-6", 40448, 1010)]
    [InlineData("4", 0, 0)]
    public void Fuel_is_25_a_kilometre_to_the_nearest_10(string airports, int distance, int oil)
    {
        using var session = Ready(texts => texts["gameData/taskData"] = $"header\n1,1,,1000,50,,{airports},,,,Fly");
        TaskData.passengerlineNum = [1, 1, 1];
        // A leftover count, to show that this mode resets it to 0.
        TaskData.passengerTask[0].goalNum = 7;
        TaskData.GetPassengerTask();
        Assert.Equal((distance, oil, 0), (TaskData.passengerTask[0].distance, TaskData.passengerTask[0].require_oil, TaskData.passengerTask[0].goalNum));
    }

    [Fact]
    public void An_empty_goal_count_keeps_what_the_slot_held()
    {
        using var session = Ready(texts => texts["gameData/taskData"] = "header\n1,2,,1000,50,,4,,,,Fly (\n2,3,,1000,50,,4,,,5,Fly (");
        // Slots 0 and 2 share the line with the empty count but hold different old values, so a
        // result copied from one slot to the other would show.
        TaskData.passengerlineNum = [1, 2, 1];
        TaskData.passengerTask[0].goalNum = 7;
        TaskData.passengerTask[2].goalNum = 9;
        TaskData.GetPassengerTask();
        Assert.Equal([7, 5, 9], TaskData.passengerTask.Select(task => task.goalNum));
    }

    [Fact]
    public void Fighter_limits_follow_the_reference_speed()
    {
        using var session = Ready(texts => texts["gameData/taskData"] = string.Join('\n',
            "header",
            "1,7,,1000,50,100000,3-5,,,,Land at (+now", // a route of 12 s or less gets 25
            "2,8,,333,50,200,1,2400,80,,Rings", // 12 s of course gets 15.6
            "3,9,,1000,50,150,,,,4,Stars",
            "4,10,,1000,50,150,,,,2,Targets"));
        // One line per slot: a landing, a ring race and a star flight. Setting the numbers here
        // keeps the draw out of the test.
        TaskData.battlelineNum = [1, 2, 3];
        TaskData.GetBattleTask();
        var (land, race, stars) = (TaskData.battleTask[0], TaskData.battleTask[1], TaskData.battleTask[2]);
        Assert.Equal(25, land.maxTime);
        Assert.Equal("Land at Dubai\nnow\n", land.description);
        Assert.Equal((0, 0), (land.goalNum, land.goalsPoint.Length));
        // 2400 m at the reference speed of 200 is 12 s, and 12 times 1.3 is 15.6.
        Assert.Equal(15.6f, race.maxTime, 0.001f);
        // The master time is nine tenths of the limit: 15.6 times 0.9 is 14.04.
        Assert.Equal(14.04f, race.masterTime, 0.001f);
        Assert.Equal((1, 12, 80), (race.pathID, race.ringCount, race.hit_rate));
        // The cast drops the fraction: a reward of 333 would give 66, not 67.
        Assert.Equal((int)(race.reward_cash * 0.2f), race.masterReward_cash);
        Assert.Equal(4, stars.goalsPoint.Length);
        Assert.All(stars.goalsPoint, point => Assert.Equal(1000, point.Y));
        // The route runs from the fighter's start to the first star and then from star to star in
        // array order. The stars' places are not fixed by the table, so the expected length is
        // worked out from the result.
        float route = Vector3.Distance(TaskData.battlePlaneInitPos, stars.goalsPoint[0])
            + stars.goalsPoint.Zip(stars.goalsPoint.Skip(1), Vector3.Distance).Sum();
        Assert.Equal((int)route, stars.distance);
        // Time at the reference speed plus a fifth, but at least 25 s. A 3000 m route takes 20 s,
        // which would give 24, so 25 applies.
        Assert.Equal(MathF.Max(route / 150 * 1.2f, 25), stars.maxTime, 0.01f);

        // Refills the same slots with the target mode, whose goals stand at height 0 where the
        // stars hung at 1000.
        TaskData.battlelineNum = [4, 4, 4];
        TaskData.GetBattleTask();
        Assert.All(TaskData.battleTask[0].goalsPoint, point => Assert.Equal(0, point.Y));
        Assert.Empty(session.Errors);
    }
}
