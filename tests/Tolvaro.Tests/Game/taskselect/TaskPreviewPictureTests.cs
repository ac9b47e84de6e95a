using Tolvaro.Tests.Desktop;

namespace Tolvaro.Tests.Game.taskselect;

/// <summary>The task choice as a player sees it, drawn for a person to judge, and checked for a globe that is there.</summary>
public sealed class TaskPreviewPictureTests
{
    const int Width = 1280, Height = 768;

    [Theory]
    [InlineData("screen-tasks", 0, 5)]
    [InlineData("screen-tasks-fighter", 1, 5)]
    [InlineData("screen-tasks-late", 4, 24)]
    public void The_globe_and_the_cards_fill_the_screen(string name, int swipes, int level)
    {
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(level));
        for (int i = 0; i < swipes; i++) session.Drag(TaskPreviewFixture.At(520, 150), TaskPreviewFixture.At(300, 150));
        session.Wait(2.5f);

        _ = Display.Name;
        using var view = new OffscreenView(Width, Height);
        var picture = view.Render(session.Stage);
        Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures"));
        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, "pictures", name + ".png"), FrameCapture.Png(picture));

        // The globe's middle is land or sea, not the black of space.
        var middle = Pixel(picture, Width / 2, (int)(Height * (1 - 300 / 480f)));
        Assert.True(middle.R + middle.G + middle.B > 60, $"The globe's middle is {middle}.");
        Assert.Empty(session.Errors);
    }

    static (int R, int G, int B) Pixel(Bitmap picture, int x, int y)
    {
        int i = (y * picture.Width + x) * 4;
        return (picture.Pixels[i], picture.Pixels[i + 1], picture.Pixels[i + 2]);
    }
}
