/*
 * Opens the task choice for players of different levels and tutorial progress, and checks the six
 * cards, the texts on them and the strip they slide on. Airliner and fighter tasks alternate: slot
 * 4 shows passengerTask[2] and slot 5 shows battleTask[2]. The slot at the centre is taskIndex; it
 * shifts the strip left by that many intervals and decides which kind of task is current and its
 * number, slot / 2. Mouse drags go through the session's input, and a wait after them lets the
 * strip finish its slide before positions are read.
 */
namespace Tolvaro.Tests.Game.taskselect;

/// <summary>The cards that the task choice offers, and how a mouse moves them.</summary>
public sealed class TaskListTests
{
    /// <summary>
    /// A height of 150 reference pixels lies on the cards, where a drag counts; 330 is already on
    /// the globe.
    /// </summary>
    static Vector2 Card(float x) => TaskPreviewFixture.At(x, 150);

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(30)]
    public void A_player_sees_six_cards_filled_from_the_tasks_of_the_level(int level)
    {
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(level));
        var list = UITask.instance!;
        Assert.All(list.tasks, card => Assert.True(card!.Active));
        for (int slot = 0; slot < UITask.TASK_NUM; slot++)
        {
            bool airliner = slot % 2 == 0;
            int mode = airliner ? TaskData.passengerTask[slot / 2].taskID : TaskData.battleTask[slot / 2].taskID;
            Assert.Equal(airliner ? TaskData.passengerTask[slot / 2].title : TaskData.battleTask[slot / 2].title, list.taskTitle[slot]!.Text);
            // The mode tells the two kinds apart: 1 to 6 belong to airliners, 7 to 10 to fighters.
            Assert.True(airliner ? mode is >= 1 and <= 6 : mode is >= 7 and <= 10);
            Assert.Same(airliner ? list.passengerPlane : list.battlePlane, list.battleOrPassengerIcon[slot]!.Texture);
            // Modes count from 1 and the icons from 0.
            Assert.Same(list.playingMethodIcon[mode - 1], list.playingMethodFlag[slot]!.Texture);
            Assert.StartsWith("Exp:", list.taskRewardExp[slot]!.Text);
            if (airliner)
            {
                // Only a flight between airports shows the fuel it needs.
                bool fuelled = mode == 1;
                Assert.Equal(fuelled, list.taskRequire[slot]!.Object.Active);
                // There is one such icon for each airliner card, so it is found by slot / 2, while
                // the text beside it is found by the slot.
                Assert.Equal(fuelled, list.taskRequireIcon[slot / 2]!.Object.Active);
                if (fuelled) Assert.Equal(TaskData.passengerTask[slot / 2].require_oil.ToString(System.Globalization.CultureInfo.InvariantCulture), list.taskRequire[slot]!.Text);
            }
            else Assert.Equal(UITask.TimeLimitText(TaskData.battleTask[slot / 2].maxTime), list.taskRequire[slot]!.Text);
        }
        // The first card is the current task from the first frame.
        Assert.True(TaskData.isPassengerTask);
        // No card has been touched, so opening the scene must itself have made the first task
        // current.
        Assert.Equal((PlayingMethod.Method)TaskData.passengerTask[0].taskID, PlayingMethod.method);
        Assert.Empty(session.Errors);
    }

    [Theory]
    [InlineData(2, 1, 17)]
    [InlineData(5, 18, 43)]
    [InlineData(8, 44, 63)]
    [InlineData(11, 64, 83)]
    [InlineData(30, 164, 183)]
    public void A_game_started_at_the_top_of_a_band_offers_that_bands_tasks(int level, int first, int last)
    {
        // A fresh start, with no lower level drawn before in this run: the band comes from the level alone.
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(level));
        // Both kinds draw three lines of the table, one for each of their cards.
        foreach (var lines in new[] { TaskData.passengerlineNum, TaskData.battlelineNum })
        {
            // The first two cards of a kind come from the band of the player's level.
            Assert.All(lines[..2], line => Assert.InRange(line, first, last));
            Assert.InRange(lines[2], 1, first == 1 ? last : first - 1);
        }
        Assert.Empty(session.Errors);
    }

    /// <summary>Every task that the table can offer fits its card: three lines of description, a title and figures at their full size.</summary>
    [Fact]
    public void Every_task_of_every_level_fits_its_card()
    {
        // Lay writes the lines of a text into this list. The description's lines must be counted
        // before the labels are laid, since they use the same list.
        var lines = new List<Range>();
        for (int level = 1; level <= 30; level++)
        {
            // The seed decides which tasks are drawn, so four seeds show more of the table at each
            // level. The session is disposed at the end of each round, before the next one opens.
            for (int seed = 1; seed <= 4; seed++)
            {
                using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(level), seed);
                var list = UITask.instance!;
                for (int slot = 0; slot < UITask.TASK_NUM; slot++)
                {
                    var description = list.taskDescription[slot]!;
                    // The table's texts end their lines with a line break, and the last one leaves nothing after it.
                    bool fits = description.Lay(lines) == description.Size;
                    // Lines holding nothing but white space are left out, so a trailing break does
                    // not count as a fourth line.
                    int written = lines.Count(line => description.Text[line].Trim().Length > 0);
                    Assert.True(fits && written <= 3, $"Level {level}: \"{description.Text}\" takes {written} lines.");
                    foreach (var label in new[] { list.taskTitle[slot]!, list.taskRewardCash[slot]!, list.taskRewardExp[slot]!, list.taskRequire[slot]! })
                        Assert.True(label.Lay(lines) == label.Size, $"Level {level}: \"{label.Text}\" is squeezed to fit.");
                }
            }
        }
    }

    /// <summary>
    /// Hundredths are cut off and not rounded: 59.999 gives 59:99, not a full minute. Minutes do
    /// not carry into hours, so 6000.25 seconds read as 100 minutes.
    /// </summary>
    [Theory]
    [InlineData(95.5f, "01:35:50")]
    [InlineData(0, "00:00:00")]
    [InlineData(59.999f, "00:59:99")]
    [InlineData(6000.25f, "100:00:25")]
    public void A_time_limit_reads_minutes_seconds_and_hundredths(float seconds, string text) => Assert.Equal(text, UITask.TimeLimitText(seconds));

    [Fact]
    public void A_new_player_has_only_the_first_airliner_task_and_cannot_swipe()
    {
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Beginner());
        var list = UITask.instance!;
        Assert.Equal([true, false, false, false, false, false], list.tasks.Select(card => card!.Active));
        // This drag is longer than one that moves a full set of cards, so a strip that stays put
        // shows that swiping is barred and not that the drag was too short.
        session.Drag(Card(560), Card(240));
        session.Wait(1);
        Assert.Equal(0, list.taskIndex);
        Assert.True(TaskData.isPassengerTask);
        Assert.Equal(0, TaskData.currentPassengerTask);
    }

    [Fact]
    public void After_the_first_flight_only_the_first_fighter_task_shows_at_the_centre()
    {
        // These steps stand for a player who has the first airliner flight behind him. Without
        // them the profile would show the airliner card, as in the test above.
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Beginner(TurtorialType.PlaneShowNext, TurtorialType.PreviewStart, TurtorialType.HintEnterPassenger));
        var list = UITask.instance!;
        Assert.Equal([false, true, false, false, false, false], list.tasks.Select(card => card!.Active));
        Assert.Equal(1, list.taskIndex);
        // The fighter card keeps its slot although the one before it is hidden, so the strip has
        // to shift by one interval to bring it to the middle.
        Assert.Equal(-list.taskListInterval, list.taskList!.Position.X, 4);
        Assert.False(TaskData.isPassengerTask);
        Assert.Equal((PlayingMethod.Method)TaskData.battleTask[0].taskID, PlayingMethod.method);
        // The card stands in the middle of the screen.
        Assert.Equal(0.5f, list.tasks[1]!.Position.X, 3);
    }

    /// <summary>Drags of the mouse across the cards: from, to (reference pixels) and the frames it takes, then the card at the centre.</summary>
    public static TheoryData<string, float, float, float, int, int> Drags => new()
    {
        { "a drag to the left brings the next card", 520, 280, 150, 12, 1 },
        { "however long, one drag moves one card", 760, 40, 150, 12, 1 },
        { "a drag to the right at the first card moves nothing", 280, 520, 150, 12, 0 },
        { "a slow drag moves nothing", 420, 380, 150, 40, 0 },
        { "a drag that begins on the globe moves nothing", 520, 280, 330, 12, 0 },
    };

    /// <summary>
    /// Speed decides as well as length: the slow drag covers 40 pixels in 40 frames, one a frame,
    /// while those that bring the next card cover 20 or 60 a frame.
    /// </summary>
    [Theory, MemberData(nameof(Drags))]
    public void A_drag_moves_one_card_and_starts_nothing(string what, float from, float to, float y, int frames, int centre)
    {
        // The energy is stored as a known number so that the check below would notice a start that
        // spent some.
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(8, ("energy", 10)));
        var list = UITask.instance!;
        session.Drag(TaskPreviewFixture.At(from, y), TaskPreviewFixture.At(to, y), frames);
        session.Wait(1);
        // Compared by hand so that a failure prints the description of the case.
        Assert.True(centre == list.taskIndex, what);
        Assert.Equal(-centre * list.taskListInterval, list.taskList!.Position.X, 4);
        Assert.Equal(centre % 2 == 0, TaskData.isPassengerTask);
        // Centre 1 is the first fighter task, so its number is 0 and not 1.
        Assert.Equal(centre / 2, centre % 2 == 0 ? TaskData.currentPassengerTask : TaskData.currentBattleTask);
        // A drag presses and releases the button like a click. The unchanged scene, energy and
        // state show that it was not taken for a press on start.
        Assert.Equal(TaskPreviewFixture.Scene, session.Stage.Scene.Name);
        Assert.Equal(10, GameData.currentEnergy);
        Assert.NotEqual(GameState.State.Play, GameState.state);
    }

    [Fact]
    public void The_start_button_rests_while_the_strip_slides_and_the_menu_tune_plays()
    {
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(8));
        var list = UITask.instance!;
        var input = session.Stage.Input;
        // The mouse is driven by hand here because Drag would run to its end, and the test must
        // look at the strip in the middle of a slide. The pointer is on the card before the button
        // goes down, so the drag begins there.
        input.MoveMouse(Card(520));
        input.SetMouseButton(true);
        session.Step();
        // Twenty pixels in one frame, as fast as the drags that move a card.
        input.MoveMouse(Card(500));
        session.Step();
        Assert.False(list.hasGetWantedPos);
        Assert.False(list.startgame!.isAccepetInput);
        // The button is still held, so the slide has to end without waiting for its release.
        Assert.True(session.WaitUntil(() => list.hasGetWantedPos, 1));
        Assert.True(list.startgame.isAccepetInput);
        input.SetMouseButton(false);
        session.Step();

        // The scene brought its own sound set, and the menu tune begins half a second in.
        var menu = AudioController.instance!.audioSources[(int)AudioType.Menu]!;
        Assert.True(session.WaitUntil(() => menu.IsPlaying, 1));
        // WaitUntil returns once the tune plays, so the clock shows when it began. The slide above
        // has to be over by then, or the time read here would be too late.
        Assert.InRange(Clock.SceneTime, 0.5f, 0.6f);
    }

    [Fact]
    public void Drags_walk_the_strip_to_the_last_card_and_back()
    {
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(8));
        var list = UITask.instance!;
        // Five drags reach the last card, and the two more push against the end of the strip,
        // which must not move past it.
        for (int i = 0; i < 7; i++) session.Drag(Card(520), Card(280));
        session.Wait(1);
        Assert.Equal(5, list.taskIndex);
        Assert.Equal(0.5f, list.tasks[5]!.Position.X, 3);
        // Slot 5 is the third fighter task, number 2.
        Assert.Equal(2, TaskData.currentBattleTask);
        session.Drag(Card(280), Card(520));
        session.Wait(1);
        Assert.Equal(4, list.taskIndex);
        // One step back is slot 4, the third airliner task: the number stays 2 and the kind
        // changes.
        Assert.Equal(2, TaskData.currentPassengerTask);
        Assert.True(TaskData.isPassengerTask);
    }
}
