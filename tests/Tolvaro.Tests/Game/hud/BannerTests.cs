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
        Assert.True(lines.Length >= 2);
        Assert.Equal(string.Concat(lines.Select(line => line + " ")), banner.description!.Text);

        float x = banner.Object.LocalPosition.X;
        session.Wait(1);
        Assert.Equal(x - banner.descriptionMoveSpeed, banner.Object.LocalPosition.X, 0.01f);

        Assert.True(session.WaitUntil(() => !banner.isHintTask, 60));
        Assert.False(banner.Object.IsLive);
        Assert.True(banner.Object.LocalPosition.X < banner.minPos);
        session.Click(Hud.pauseBt!);
        session.Click(UIPause.instance!.resumeBt!);
        Assert.False(banner.Object.IsLive);

        session.Click(Hud.pauseBt!);
        session.Click(UIPause.instance!.retry!);
        Assert.True(banner.isHintTask && Seen(banner.Object));
        Assert.InRange(banner.originPos.X - banner.Object.LocalPosition.X, 0, 0.01f);
    }

    [Fact]
    public void An_empty_description_is_a_blank_that_runs_and_finishes()
    {
        using var session = Fly(line: 1);
        var banner = UIHintTask.instance!;
        TaskData.passengerTask[TaskData.currentPassengerTask].description = "";
        banner.Object.LocalPosition = banner.originPos;
        var fresh = banner.Object.Parent!.AddChild(new SceneObject("Banner", new Label(banner.description!.Font), new UIHintTask { minPos = -0.1f }));
        fresh.Get<UIHintTask>().description = fresh.Get<Label>();
        session.Step();
        Assert.Equal(" ", fresh.Get<Label>().Text);
        Assert.True(fresh.Get<UIHintTask>().isHintTask);
        Assert.True(session.WaitUntil(() => !fresh.Get<UIHintTask>().isHintTask, 20));
    }

    static PassengerTask Task => TaskData.passengerTask[TaskData.currentPassengerTask];
}
