/*
 * These tests follow the task banner from its first position to the point where it stops, together
 * with the glass panel that sits beside it under the same parent. Positions and the label's clip
 * are fractions of the screen, while the glass area is in pixels, so the tests convert between the
 * two. The banner moves left as the session advances and clears its running flag at the end, so
 * most checks wait on that flag. The last test replaces the fixture's task table and rebuilds the
 * current task for each line.
 */
using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

public class BannerTests
{
    [Fact]
    public void The_description_runs_once_as_one_line_and_only_a_retry_runs_it_again()
    {
        using var session = Fly(line: 1);
        var banner = UIHintTask.instance!;
        // The task card's two lines, each followed by a blank.
        var lines = Task.description.Split('\n');
        // With a single line the joining of lines would go untested.
        Assert.True(lines.Length >= 2);
        Assert.Equal(string.Concat(lines.Select(line => line + " ")), banner.description!.Text);

        float x = banner.Object.LocalPosition.X;
        session.Wait(1);
        // The speed is in screen widths per second, so one second moves the banner left by exactly
        // that amount.
        Assert.Equal(x - banner.descriptionMoveSpeed, banner.Object.LocalPosition.X, 0.01f);

        Assert.True(session.WaitUntil(() => !banner.isHintTask, 60));
        Assert.False(banner.Object.IsLive);
        Assert.True(banner.Object.LocalPosition.X < banner.minPos);
        session.Click(Hud.pauseBt!);
        session.Click(UIPause.instance!.resumeBt!);
        Assert.False(banner.Object.IsLive);

        session.Click(Hud.pauseBt!);
        session.Click(UIPause.instance!.retry!);
        // The same banner object is started again by the retry. It may already have moved a little
        // in the first step, hence the 0.01 allowance to the left of its origin.
        Assert.True(banner.isHintTask && Seen(banner.Object));
        Assert.InRange(banner.originPos.X - banner.Object.LocalPosition.X, 0, 0.01f);
    }

    [Fact]
    public void The_words_slide_over_dark_glass_that_stays_put_and_comes_and_goes_with_them()
    {
        using var session = Fly(line: 1);
        var banner = UIHintTask.instance!;
        var glass = banner.Object.Parent!.Children.Single(part => part.Name == "TickerBacking").Get<Picture>();
        session.Step();
        var clip = banner.description!.Clip!.Value;
        // The clip is scaled to pixels to match the glass: a clip starting at 0.25 on a screen
        // 1280 wide begins at pixel 320.
        var strip = new Rect(clip.X * Screen.Size.X, clip.Y * Screen.Size.Y, clip.Width * Screen.Size.X, clip.Height * Screen.Size.Y);
        var area = glass.Area;
        Assert.True(glass.Enabled && area.X <= strip.X && area.Right >= strip.Right && area.Y <= strip.Y && area.Top >= strip.Top, $"glass {area}, strip {strip}");

        session.Wait(1);
        // The ticker has moved for a second by now, so an equal area shows that the glass does not
        // travel with it.
        Assert.Equal(area, glass.Area);
        session.Click(Hud.pauseBt!);
        Assert.False(glass.Enabled);
        session.Click(UIPause.instance!.resumeBt!);
        session.Step();
        Assert.True(glass.Enabled);

        Assert.True(session.WaitUntil(() => !banner.isHintTask, 60));
        session.Step();
        Assert.False(glass.Enabled);
    }

    /// <summary>Short words leave the strip long before the ticker stops, which waits for the longest any task has.</summary>
    [Fact]
    public void The_glass_goes_as_soon_as_short_words_have_left_the_strip_though_the_ticker_still_runs()
    {
        using var session = Fly(line: 1);
        var banner = UIHintTask.instance!;
        var label = banner.description!;
        var glass = banner.Object.Parent!.Children.Single(part => part.Name == "TickerBacking").Get<Picture>();
        label.Text = "Land it. ";
        // Text width in screens: the measured width times the label size gives reference pixels,
        // and dividing by the reference width makes it comparable with the banner's position.
        float left = label.Clip!.Value.X, width = label.Font.Measure(label.Text) * label.Size / Screen.ReferenceWidth;
        float End() => banner.Object.LocalPosition.X + width;
        session.Step();
        Assert.True(glass.Enabled && End() > left);

        float before = End();
        // The cap of 3600 steps keeps a glass that never goes from hanging the test; the assertion
        // after the loop then fails.
        for (int step = 0; glass.Enabled && step < 60 * 60; step++)
        {
            // Holding the end position from before the step lets the last assertion bracket the
            // crossing between two neighbouring steps.
            before = End();
            session.Step();
        }
        Assert.False(glass.Enabled);
        Assert.True(banner.isHintTask && banner.Object.IsLive, "the ticker still runs");
        // It went in the step that took the words' end past the strip's left edge, not before.
        Assert.True(before >= left && End() < left, $"the words' end went from {before} to {End()}, the strip starts at {left}");
    }

    [Fact]
    public void An_empty_description_is_a_blank_that_runs_and_finishes()
    {
        using var session = Fly(line: 1);
        var banner = UIHintTask.instance!;
        // Splitting an empty string still yields one empty part, so the banner's text becomes a
        // single blank and not nothing.
        TaskData.passengerTask[TaskData.currentPassengerTask].description = "";
        banner.Object.LocalPosition = banner.originPos;
        // A second banner is added after the description is emptied, so that it starts from the
        // empty text. Its stopping point of -0.1 keeps the run short enough for the 20 second
        // wait.
        var fresh = banner.Object.Parent!.AddChild(new SceneObject("Banner", new Label(banner.description!.Font), new UIHintTask { minPos = -0.1f }));
        // The label belongs to the same object, so it can be linked only after construction, and
        // must be before the first step uses it.
        fresh.Get<UIHintTask>().description = fresh.Get<Label>();
        session.Step();
        Assert.Equal(" ", fresh.Get<Label>().Text);
        Assert.True(fresh.Get<UIHintTask>().isHintTask);
        Assert.True(session.WaitUntil(() => !fresh.Get<UIHintTask>().isHintTask, 20));
    }

    [Fact]
    public void Every_description_enters_its_strip_and_has_left_it_before_it_stops_running()
    {
        using var session = Fly(line: 1);
        var banner = UIHintTask.instance!;
        var label = banner.description!;
        var strip = label.Clip!.Value;
        // It starts at the strip's left, so its first letter is seen, not cut by the strip's right end.
        Assert.InRange(banner.originPos.X, strip.X, strip.X + 0.02f);
        // The longest words that any task can put there: every line of the table, as the flight would show it.
        // The game's own table, in place of the flight fixture's.
        TaskData.taskData = Tolvaro.Content.Tables.TextTables.Read(TaskData.PATH);
        var table = new TextTable(TaskData.PATH, TaskData.taskData);
        Assert.True(table.LineCount > 8);
        float widest = 0;
        for (int line = 0; line < table.LineCount; line++)
        {
            // The method ID decides which kind of task a line builds. Either way the current slot
            // is overwritten, and the text is read back from that slot.
            bool airliner = TaskData.getMethodID(line) < 7;
            if (airliner) TaskData.BuildPassengerTask(TaskData.currentPassengerTask, line);
            else TaskData.BuildBattleTask(TaskData.currentBattleTask, line);
            string text = airliner ? Task.description : TaskData.battleTask[TaskData.currentBattleTask].description;
            string shown = string.Concat(text.Split('\n').Select(part => part + " "));
            widest = MathF.Max(widest, label.Font.Measure(shown) * label.Size / Screen.ReferenceWidth);
        }
        // Where the banner stops, the end of the widest text has passed the strip's left edge.
        Assert.True(banner.minPos + widest < strip.X, $"Text {widest:0.00} screens wide is still in its strip when it stops.");
    }

    /// <summary>
    /// Looked up afresh on each use, so it follows a task rebuilt in the same slot.
    /// </summary>
    static PassengerTask Task => TaskData.passengerTask[TaskData.currentPassengerTask];
}
