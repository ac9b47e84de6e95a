/*
 * Checks the screenshot button through a saving callback passed to Fly, which stands in for the
 * disk and returns a path. What the HUD shows is read at the moment of saving, after it, and once
 * a pause has covered the path text.
 */
using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

public class ScreenshotTests
{
    [Fact]
    public void The_picture_is_taken_without_the_HUD_but_with_the_mark_and_the_flight_then_says_where_it_went()
    {
        // Both start as the opposite of what is expected, so the test fails if the callback is not
        // called.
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

    [Fact]
    public void The_place_of_the_picture_goes_when_a_pause_opens_over_it_and_does_not_come_back()
    {
        using var flight = Fly(line: 1, saveScreenshot: name => "/pictures/" + name);
        flight.Click(Hud.screenShotBt!);
        Assert.True(Seen(Hud.hintScreenShotPath!.Object));
        flight.Press(Key.Back);
        Assert.NotNull(UIPause.instance);
        // Long enough for the text to go while the pause is still open.
        flight.Wait(2);
        Assert.False(Seen(Hud.hintScreenShotPath.Object));
        flight.Click(UIPause.instance!.resumeBt!);
        flight.Wait(2);
        Assert.Null(UIPause.instance);
        Assert.False(Seen(Hud.hintScreenShotPath.Object));
    }
}
