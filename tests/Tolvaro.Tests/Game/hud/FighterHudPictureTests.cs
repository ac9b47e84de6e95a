/*
 * Two benches run one after the other and share one offscreen view, since the flight's state is
 * static and must be released before the next bench starts. Each picture is saved for viewing and
 * kept in memory, and at the end all pairs are compared so that no two states may look identical.
 */
using Tolvaro.Tests.Content;
using Tolvaro.Tests.Desktop;
using Mode = Tolvaro.Game.PlayingMethod.Method;

namespace Tolvaro.Tests.Game.hud;

/// <summary>Draws the fighter's interface through the renderer, before take-off and in each view, for a person to judge.</summary>
public sealed class FighterHudPictureTests
{
    [Fact]
    public void Draws_the_take_off_and_every_view()
    {
        _ = Display.Name;
        using var view = new OffscreenView(1280, 768);
        var pictures = new List<Bitmap>();
        using (var bench = new FighterBench(Mode.BattleFighting, tilt: false, withSky: true))
        {
            bench.Step(6);
            pictures.Add(Keep(view.Render(bench.Session.Stage), "fighter-takeoff"));
            bench.TakeOff();
            GoalController.hasGotGoalNum = 1;
            bench.Hub.uitimecount!.setTXT();
            for (int v = 1; v <= 4; v++)
            {
                // The inner assignment sets the camera's view and passes the same number to the
                // HUD, which keeps the two in step.
                bench.Hud.SetVision(bench.Camera.switchVision = v);
                // Only the first view is drawn with the speed-up button held, so one picture shows
                // its pressed look.
                bench.Hud.speed_up!.isEnter = v == 1;
                bench.Step(6);
                pictures.Add(Keep(view.Render(bench.Session.Stage), $"fighter-view{v}"));
            }
        }
        using (var bench = new FighterBench(Mode.BattlePassRing, tilt: true, withSky: true))
        {
            bench.TakeOff();
            bench.Session.Wait(2);
            bench.PassRing(0.95f);
            bench.Step(6);
            pictures.Add(Keep(view.Render(bench.Session.Stage), "fighter-rings"));
            bench.Hud.SetVision(bench.Camera.switchVision = 4);
            bench.Step(6);
            pictures.Add(Keep(view.Render(bench.Session.Stage), "fighter-rings-cockpit"));
            // An ace finish of the course: the bonus on its badge beside the headline.
            (bench.Plane.isSuccess, bench.Plane.isMasterLevel, GameManager.gameOver) = (true, true, true);
            bench.Hub.SetComplete();
            Assert.True(bench.Session.WaitUntil(() => UIComplete.instance is { hasShow: true }, 5));
            Assert.True(UIComplete.instance!.ace!.IsLive);
            // The bench's task pays 1000 in cash, so the ace finish adds 500, half as much again.
            Assert.Equal("+1500", UIComplete.instance.cash!.Text);
            pictures.Add(Keep(view.Render(bench.Session.Stage), "fighter-result-ace"));
        }
        // Starting the inner index after the outer one compares each pair once: 8 pictures make 28
        // pairs.
        for (int i = 0; i < pictures.Count; i++)
            for (int j = i + 1; j < pictures.Count; j++) Assert.False(pictures[i].Pixels.AsSpan().SequenceEqual(pictures[j].Pixels), $"pictures {i} and {j} are the same");
    }

    /// <summary>
    /// Returns the bitmap it was given, so that saving and collecting fit in one expression.
    /// </summary>
    static Bitmap Keep(Bitmap picture, string name)
    {
        File.WriteAllBytes(Sheets.PathOf(name + ".png"), FrameCapture.Png(picture));
        return picture;
    }
}
