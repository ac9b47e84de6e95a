/*
 * Opens the flight's interface in nine states on two screen sizes and measures the labels shown.
 * Open flies to the state and then has Longest put long words into the labels, so the check meets
 * hard cases and not whatever the flight happened to show. Box works out where each text stands in
 * reference pixels, which lets one set of limits serve both sizes, and Overlap compares the boxes
 * pair by pair.
 */
using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

/// <summary>On any screen, the words that the flight's interface shows at once are large enough, whole, apart and on the screen.</summary>
public class HudLayoutTests
{
    /// <summary>
    /// Nine scenes on two sizes make 18 cases, one of 5:3 and one of 16:9 for each scene.
    /// </summary>
    public static TheoryData<string, int, int> Screens()
    {
        var data = new TheoryData<string, int, int>();
        foreach (string scene in new[] { "view1", "view2", "view3", "view4", "pause", "offer", "success", "fail", "levelup" })
            foreach (var (width, height) in new[] { (800, 480), (1280, 720) }) data.Add(scene, width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Text_is_large_enough_whole_and_apart(string scene, int width, int height)
    {
        using var session = Open(scene, width, height);
        var shown = Tolvaro.Runtime.Scene.Current.Drawables.OfType<Label>()
            .Where(label => label is { IsShown: true, Text.Length: > 0 } && label.Text.Trim().Length > 0)
            // The task banner is made to run across the screen from its right edge.
            .Where(label => label.Object.Find<UIHintTask>() == null).ToList();
        // An empty list would pass all the checks below without testing anything.
        Assert.NotEmpty(shown);
        var boxes = shown.Select(label => (label, Box: Box(label))).ToList();
        foreach (var (label, box) in boxes)
        {
            // Lay returns the size the text is really set at, which can be smaller than the
            // label's own; the list of lines is not needed here and is thrown away.
            float size = label.Lay([]);
            Assert.True(size >= Kit.LeastText, $"\"{label.Text}\" is set at {size}.");
            Assert.True(size >= label.Size - 0.01f, $"\"{label.Text}\" is squeezed from {label.Size} to {size} to fit.");
            Assert.True(box.X >= -1 && box.Right <= Screen.ReferenceWidth + 1 && box.Y >= -1 && box.Top <= Screen.ReferenceHeight + 1, $"\"{label.Text}\" leaves the screen: {box}.");
        }
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
                Assert.False(Overlap(boxes[i].Box, boxes[j].Box), $"\"{boxes[i].label.Text}\" overlaps \"{boxes[j].label.Text}\".");
    }

    static Session Open(string scene, int width, int height)
    {
        var session = FlyOn(width, height, line: scene == "fail" ? 1 : 3);
        switch (scene)
        {
            case "view2" or "view3" or "view4":
                // The last character gives the number of the view, so view3 takes two clicks. The
                // name view1 matches no case and stays in the view the flight starts with.
                for (int view = 1; view < scene[^1] - '0'; view++) session.Click(Hud.changeVisionBt!);
                break;
            case "pause":
                session.Click(Hud.pauseBt!);
                break;
            case "offer":
                GameManager.instance!.HintBuyAutoLanding();
                session.Step();
                break;
            case "success" or "fail":
                session.End(success: scene == "success");
                break;
            case "levelup":
                // The experience has to be in place before the flight ends, so that closing the
                // result window leads on to the level-up window.
                GameData.setExperence(5000);
                session.End(success: true);
                session.Click(UIComplete.instance!.complete!);
                Assert.True(session.WaitUntil(() => UILevelUp.instance is { ok.Enabled: true }, 10));
                break;
        }
        session.Step(6);
        // This comes after the last frame, because a further step would let the gauges write their
        // own figures over the long ones before they are measured.
        Longest();
        return session;
    }

    /// <summary>The longest words and largest figures that the tables and the rules can put in each place.</summary>
    static void Longest()
    {
        var hud = Hud;
        hud.distanceLeft!.Text = "D:99999M";
        hud.speedValueOnForthVision!.Text = "1440";
        Hub.uialtitudefirst!.height!.Text = Hub.uiheightsecond!.height!.Text = Hub.uispeedsecond!.speed!.Text = "9999";
        // The windows are filled only where they are open; in the other scenes their instance is
        // null.
        if (UIComplete.instance is { } result)
        {
            (result.cash!.Text, result.exp!.Text, result.time!.Text) = ("+4992", "EXP   +980", "Time      59:59:99");
            (result.playerLevel!.Text, result.playerTitle!.Text, result.hitrate!.Text) = ("30", "Legend of Tolvaro", "Distance  99999");
            result.failReason!.Text = "Aircraft fuel shortage!\nFailed to reach target airport!";
        }
        if (UIHintOnPlay.instance is { } offer) offer.hintText!.Text = UIHintOnPlay.AutoLandingQuestion;
        if (UILevelUp.instance is { } levelUp) levelUp.playerTitle!.Text = "Legend of Tolvaro";
    }

    static Session FlyOn(int width, int height, int line) => Fly(line, screen: (width, height));

    /// <summary>Where the words stand, in reference pixels.</summary>
    static Rect Box(Label label)
    {
        var lines = new List<Range>();
        float size = label.Lay(lines);
        float w = lines.Max(range => label.Font.Measure(label.Text.AsSpan()[range])) * size;
        // The first line counts its full size and each further one the size times the line
        // spacing: two lines at size 20 with a spacing of 1.2 make 44.
        float h = size * (1 + (lines.Count - 1) * label.LineSpacing);
        var at = label.Anchor / Screen.PerReferencePixel + label.Offset;
        // The anchor is the left edge, right edge or middle of the text, depending on its
        // alignment. Since Y grows upwards, a text aligned to the start hangs below its anchor.
        float x = label.Across switch { Align.Start => at.X, Align.End => at.X - w, _ => at.X - w / 2 };
        float y = label.Down switch { Align.Start => at.Y - h, Align.End => at.Y, _ => at.Y - h / 2 };
        return new(x, y, w, h);
    }

    /// <summary>
    /// Boxes may share up to one pixel: with one ending at 100, a neighbour from 99.5 is apart and
    /// one from 98 overlaps.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.X < b.Right - 1 && b.X < a.Right - 1 && a.Y < b.Top - 1 && b.Y < a.Top - 1;
}
