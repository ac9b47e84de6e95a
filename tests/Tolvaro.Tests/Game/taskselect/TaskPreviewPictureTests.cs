using Tolvaro.Tests.Desktop;

namespace Tolvaro.Tests.Game.taskselect;

/// <summary>The task choice as a player sees it, drawn for a person to judge, and checked for a globe that is there.</summary>
public sealed class TaskPreviewPictureTests
{
    const int Width = 1280, Height = 768;

    /// <summary>The picture's name, the cards swiped past, the level, and a task put on the centre card (mode and airports), if any.</summary>
    public static TheoryData<string, int, int, int, int[]> Views => new()
    {
        { "screen-tasks", 0, 5, 0, [] },
        { "screen-tasks-late", 3, 24, 0, [] },
        { "screen-tasks-route", 0, 9, 1, [8, 6, 10] },
        { "screen-tasks-forced-landing", 0, 9, 6, [3] },
        { "screen-tasks-fighter-route", 1, 9, 7, [7] },
    };

    [Theory, MemberData(nameof(Views))]
    public void The_globe_and_the_cards_fill_the_screen(string name, int swipes, int level, int mode, int[] airports)
    {
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(level));
        for (int i = 0; i < swipes; i++) session.Drag(TaskPreviewFixture.At(520, 150), TaskPreviewFixture.At(300, 150));
        session.Wait(1);
        if (mode != 0)
        {
            int slot = UITask.instance!.taskIndex;
            if (slot % 2 == 0) (TaskData.passengerTask[slot / 2].taskID, TaskData.passengerTask[slot / 2].airports) = (mode, airports);
            else (TaskData.battleTask[slot / 2].taskID, TaskData.battleTask[slot / 2].airports) = (mode, airports);
            UITask.instance.setCurrentTask(slot);
        }
        session.Wait(2.2f);

        _ = Display.Name;
        using var view = new OffscreenView(Width, Height);
        var picture = view.Render(session.Stage);
        Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures"));
        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, "pictures", name + ".png"), FrameCapture.Png(picture));

        // The globe's middle is land or sea, not the black of space, and the start button is amber.
        var middle = Pixel(picture, Width / 2, (int)(Height * (1 - 300 / 480f)));
        Assert.True(middle.R + middle.G + middle.B > 60, $"The globe's middle is {middle}.");
        var start = Pixel(picture, Width / 2 + 60, (int)(Height * (1 - 40 / 480f)));
        Assert.True(start.R > 200 && start.G > 100 && start.B < 90, $"The start button is {start}.");
        Assert.Empty(session.Errors);
    }

    static (int R, int G, int B) Pixel(Bitmap picture, int x, int y)
    {
        int i = (y * picture.Width + x) * 4;
        return (picture.Pixels[i], picture.Pixels[i + 1], picture.Pixels[i + 2]);
    }
}
