/*
 * Takes one flight through the four views, the rescue button, the pause, the refuel offer, a
 * successful result and the level-up, then a second flight to its failed result, and saves each as
 * a PNG. The order matters, since each picture starts from the state the last one left. The only
 * automatic verdict on the pictures is that no two are alike.
 */
using Tolvaro.Tests.Content;
using Tolvaro.Tests.Desktop;
using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

/// <summary>Draws the flight's interface through the renderer, in each view and under each window, for a person to judge.</summary>
public sealed class HudPictureTests
{
    [Fact]
    public void Draws_every_view_and_window()
    {
        // The value is discarded, so only the reading itself can matter, and it comes before the
        // offscreen view is made.
        _ = Display.Name;
        using var view = new OffscreenView(1280, 768);
        var pictures = new List<Bitmap>();
        using (var session = Fly(line: 3, withSky: true))
        {
            session.Wait(3);
            for (int v = 1; v <= 4; v++)
            {
                // The flight starts in view 1, so only the later views need a click. The loop ends
                // in the cockpit, where the first rescue picture is taken.
                if (v > 1) session.Click(Hud.changeVisionBt!);
                session.Step(6);
                pictures.Add(Keep(view.Render(session.Stage), $"hud-view{v}"));
            }
            // Over a survivor: the rescue button on its panel in the cockpit, and at the side outside.
            var goal = GoalController.goals![0]!;
            // The contact is reported by hand, which spares flying to the survivor; it holds until
            // OnContactEnd is called with the same goal.
            PassengerPlaneBodyCollider.instance!.OnContactBegin(goal);
            session.Wait(0.5f);
            pictures.Add(Keep(view.Render(session.Stage), "hud-rescue-cockpit"));
            // From the cockpit the next view is the first one, outside the plane.
            session.Click(Hud.changeVisionBt!);
            pictures.Add(Keep(view.Render(session.Stage), "hud-rescue"));
            PassengerPlaneBodyCollider.instance.OnContactEnd(goal);
            session.Click(Hud.pauseBt!);
            pictures.Add(Keep(view.Render(session.Stage), "hud-pause"));
            session.Click(UIPause.instance!.resumeBt!);
            GameManager.instance!.HintAddOil();
            session.Step(2);
            pictures.Add(Keep(view.Render(session.Stage), "hud-offer"));
            session.Click(UIHintOnPlay.instance!.no!);
            // Set before the end of the flight, so that closing the result brings up the level-up
            // window.
            GameData.exp = 10_000;
            session.End(success: true);
            pictures.Add(Keep(view.Render(session.Stage), "hud-result-success"));
            session.Click(UIComplete.instance!.complete!);
            Assert.True(session.WaitUntil(() => UILevelUp.instance is { ok.Enabled: true }, 10));
            session.Step(10);
            pictures.Add(Keep(view.Render(session.Stage), "hud-levelup"));
        }
        // The first flight has already ended in success, so the failure needs a session of its
        // own.
        using (var session = Fly(line: 1, withSky: true))
        {
            session.End(success: false);
            pictures.Add(Keep(view.Render(session.Stage), "hud-result-fail"));
        }
        // Every picture differs from every other: each view and window drew something of its own.
        for (int i = 0; i < pictures.Count; i++)
            for (int j = i + 1; j < pictures.Count; j++) Assert.False(pictures[i].Pixels.AsSpan().SequenceEqual(pictures[j].Pixels), $"pictures {i} and {j} are the same");
    }

    /// <summary>
    /// Handing back the same bitmap lets the caller save a picture and add it to the list in one
    /// expression.
    /// </summary>
    static Bitmap Keep(Bitmap picture, string name)
    {
        File.WriteAllBytes(Sheets.PathOf(name + ".png"), FrameCapture.Png(picture));
        return picture;
    }
}
