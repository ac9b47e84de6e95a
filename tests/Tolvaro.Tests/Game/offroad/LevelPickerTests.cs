/*
 * Exercises the grid of 183 task lines: how swipes move it, which press wins, what
 * TempButton.Build writes into the task slot and which flight a press opens. Lines count from 1
 * while the button array counts from 0, so line n is bts[n - 1]. Build writes into the currently
 * selected slot of TaskData and sets PlayingMethod, and the flight that opens later reads its task
 * from there. Swipe only sets a target position, so tests wait for hasGetWantedPos before they
 * rely on where a button is.
 */
namespace Tolvaro.Tests.Game.offroad;

/// <summary>The developers' grid of task lines: scrolling, picking, the tasks it builds and the flights it opens.</summary>
public sealed class LevelPickerTests
{
    static Session Open() => new Session(new() { Profile = new Dictionary<string, object>() }).Open(OffroadScenes.Picker);

    static TempButton Picker(Session session) => session.Stage.Scene.Find("TempButton")!.Get<TempButton>();

    /// <summary>
    /// Up drags from 0.3 to 0.7 of the screen height and down the reverse, along the middle of the
    /// screen.
    /// </summary>
    static void Swipe(Session session, bool up) =>
        session.Drag(new(Screen.Width / 2f, Screen.Height * (up ? 0.3f : 0.7f)), new(Screen.Width / 2f, Screen.Height * (up ? 0.7f : 0.3f)), frames: 6);

    [Fact]
    public void Each_swipe_moves_the_grid_one_step_within_its_ends_and_the_grid_slides_there()
    {
        using var session = Open();
        var picker = Picker(session);
        Assert.Equal(183, picker.bts.Length);
        Assert.Equal("183", picker.levels[182]!.Text);
        for (int i = 0; i < 3; i++) Swipe(session, up: true);
        // Three swipes reach 2.7, so one step is 0.9. The fourth gives 3.6 and the fifth would
        // give 4.5, but it is held at the end of the grid, 4.
        Assert.Equal(2.7f, picker.wantedPos, 4);
        Swipe(session, up: true);
        Swipe(session, up: true);
        Assert.Equal(4f, picker.wantedPos);
        Assert.True(session.WaitUntil(() => picker.hasGetWantedPos, 3));
        Assert.Equal(4f, picker.Object.Position.Y);

        // Six steps down are 5.4, more than the 4 available, so the last one has to stop at 0
        // instead of going below it.
        for (int i = 0; i < 6; i++) Swipe(session, up: false);
        Assert.Equal(0f, picker.wantedPos);
    }

    [Fact]
    public void Of_two_clicks_in_one_frame_the_lower_numbered_button_is_taken()
    {
        using var session = Open();
        var picker = Picker(session);
        picker.bts[5].isClick = true;
        picker.bts[2].isClick = true;
        session.Step();
        Assert.Equal(3, TaskData.passengerTask[TaskData.currentPassengerTask].levelID);
        Assert.True(picker.bts[5].isClick);
    }

    /// <summary>Every fighter line of the kinds that measure their limits: it comes with a time limit and, where it has goals, the goals.</summary>
    [Theory]
    [InlineData(PlayingMethod.Method.BattleFlyingLand)]
    [InlineData(PlayingMethod.Method.BattleCollectMedal)]
    [InlineData(PlayingMethod.Method.BattleFighting)]
    public void A_fighter_line_carries_the_limits_and_goals_that_an_offered_task_of_its_line_has(PlayingMethod.Method mode)
    {
        using var session = Open();
        var lines = Enumerable.Range(1, 183).Where(line => TaskData.getMethodID(line) == (int)mode).ToList();
        Assert.NotEmpty(lines);
        // Build fills whichever battle slot is current, so slot 2 is selected first and the loop
        // checks that the selection does not move.
        TaskData.SetCurrentBattleTask(2);
        foreach (int line in lines)
        {
            // What the slot held before must not show through.
            TaskData.battleTask[2] = new BattleTask { maxTime = 999, require_speed = 1, goalsPoint = [], distance = -1 };
            TempButton.Build(line);
            var task = TaskData.battleTask[2];
            Assert.Equal((line, (int)mode, false, mode), (task.levelID, task.taskID, TaskData.isPassengerTask, PlayingMethod.method));
            Assert.Equal(2, TaskData.currentBattleTask);
            Assert.NotEqual(1, task.require_speed);
            Assert.InRange(task.distance, 1, 200_000);
            // The upper bound of 998 shuts out the 999 planted above, just as the check on
            // require_speed shuts out the planted 1.
            Assert.InRange(task.maxTime, 25, 998);
            if (mode == PlayingMethod.Method.BattleFlyingLand)
            {
                // The limit is the flying time at the required speed, but at least 25: a distance
                // of 10000 at speed 100 gives 100, while 2000 at 100 would give 20 and is raised
                // to 25.
                Assert.Equal(MathF.Max(task.distance / task.require_speed, 25), task.maxTime, 0.01f);
                Assert.Equal(0, task.goalNum);
            }
            else
            {
                Assert.True(task.goalNum > 0, $"line {line} has no goals");
                // The planted goalsPoint was empty, so a matching length also shows that the goals
                // were filled in for this line.
                Assert.Equal(task.goalNum, task.goalsPoint.Length);
            }
        }
        Assert.Empty(session.Errors);
    }

    [Theory]
    [InlineData(PlayingMethod.Method.PassengerCollectMedal, "4.level1")]
    [InlineData(PlayingMethod.Method.BattlePassRing, "3.level2")]
    [InlineData(PlayingMethod.Method.BattleFighting, "3.level2")]
    public void A_press_opens_the_flight_of_that_task_as_the_task_choice_does(PlayingMethod.Method mode, string scene)
    {
        using var session = Open();
        int line = Enumerable.Range(1, 183).First(line => TaskData.getMethodID(line) == (int)mode);
        var picker = Picker(session);
        // Scroll until the line's row is on the screen, as a developer would.
        while (!picker.bts[line - 1].IsLive || picker.buttonsParent[line - 1].Position.Y is < 0.05f or > 0.85f)
        {
            Swipe(session, up: true);
            session.WaitUntil(() => picker.hasGetWantedPos, 3);
        }
        session.Click(picker.bts[line - 1]);
        Assert.True(session.WaitUntil(() => GameManager.instance != null, 5), "No flight opened.");
        session.Step(2);
        Assert.Equal(scene, session.Stage.Scene.Name);
        Assert.False(GameManager.IsDebugStart);
        Assert.Equal(mode, PlayingMethod.method);
        // The passenger methods come before BattleFlyingLand in the enum, so this comparison picks
        // the slot that holds the flown task.
        int flown = mode < PlayingMethod.Method.BattleFlyingLand ? GameManager.CurrentPassengerTask.levelID : GameManager.CurrentBattleTask.levelID;
        Assert.Equal(line, flown);
        // The previous state has to be SelectTask, as if the task had been chosen on the usual
        // screen, although the grid was used.
        Assert.Equal((GameState.State.Play, GameState.State.SelectTask), (GameState.state, GameState.preState));
        Assert.Empty(session.Errors);
    }
}
