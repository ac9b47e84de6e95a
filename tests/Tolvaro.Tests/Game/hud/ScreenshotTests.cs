using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

public class ScreenshotTests
{
    [Fact]
    public void The_picture_is_taken_without_the_HUD_but_with_the_mark_and_the_flight_then_says_where_it_went()
    {
        bool hudInPicture = true, markInPicture = false;
        using var flight = Fly(line: 1, saveScreenshot: name =>
        {
            (hudInPicture, markInPicture) = (Hud.Object.IsLive, Seen(Hud.logo!.Object));
            return "/pictures/" + name;
        });
        flight.Click(Hud.screenShotBt!);
        Assert.False(hudInPicture);
        Assert.True(markInPicture);
        Assert.True(Hud.Object.IsLive);
        Assert.False(Hud.logo!.Enabled);
        Assert.True(Seen(Hud.hintScreenShotPath!.Object));
        Assert.StartsWith("/pictures/Airplane", Hud.hintScreenShotPath.Text);
    }
}
