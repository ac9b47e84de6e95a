/*
 * Runs the front end at several screen sizes with a HostOverlay on its stage and measures what the
 * overlay shows. The overlay, the local host and the game share one session, so the tests raise a
 * toast or video through the host and then step that session until it is laid out. Positions are
 * compared in reference units, through the helpers of KitLayoutTests, which lets the same limits
 * hold at the different window sizes.
 */
using Tolvaro.Tests.Content;
using Tolvaro.Tests.Game.Frontend;

namespace Tolvaro.Tests.Desktop.host;

/// <summary>The host's toasts and video card keep their words inside their panels, on the screen and off the buttons.</summary>
public sealed class HostOverlayTests
{
    /// <summary>
    /// Longer than 80 characters, so it takes the six-second branch of the duration check below and
    /// also tests wrapping in the panel.
    /// </summary>
    const string LongNotice = "Your profile was damaged and no good copy was left, so a new one was started. The damaged file was kept beside it.";

    /// <summary>
    /// Small and large windows in two shapes, over two pages whose buttons stand in different
    /// places.
    /// </summary>
    [Theory]
    [InlineData(800, 480, "home")]
    [InlineData(1280, 768, "home")]
    [InlineData(1280, 768, "hangar")]
    [InlineData(1024, 768, "hangar")]
    public void A_toast_stands_whole_on_its_panel_clear_of_every_button(int width, int height, string screen)
    {
        using var game = new FrontEnd(new SessionOptions { ScreenWidth = width, ScreenHeight = height });
        if (screen == "hangar") game.ToHangar();
        var overlay = HostOverlay.Show(game.Session.Stage, game.Session.LocalHost, LongNotice);
        // A store page asked for while the notice shows waits for it to go.
        game.Session.LocalHost!.Call("internalMoreGames");
        // The order matters: the notice given to Show comes first and the store message, asked for
        // meanwhile, must follow it and not replace it.
        foreach (var said in new[] { LongNotice, "There are no store pages in this edition." })
        {
            // Two frames let the next message appear and be laid out before its area is read.
            game.Session.Step(2);
            var shownAt = game.Session.Now;
            var (panel, text) = overlay.Toast;
            Assert.Equal(said, text.Text);
            Assert.True(panel.IsShown && text.IsShown);
            var area = KitLayoutTests.InReference(panel.Area);
            var words = KitLayoutTests.TextBox(text);
            // Lay gives the size the text ends up with, so this catches a long notice shrunk below
            // the least readable size to make it fit.
            Assert.True(text.Lay([]) >= Kit.LeastText, $"The toast is set at {text.Lay([])}.");
            Assert.True(KitLayoutTests.Within(words, area, slack: 0), $"The words {words} leave the panel {area}.");
            Assert.True(KitLayoutTests.Within(area, new Rect(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight), slack: 0), $"The panel {area} leaves the screen.");
            foreach (var button in Tolvaro.Runtime.Scene.Current.Objects.SelectMany(root => root.AllInTree<Button>()).Where(button => button.IsLive))
                Assert.False(KitLayoutTests.Overlap(area, KitLayoutTests.InReference(button.Object.Get<Picture>().Area)), $"The toast covers {button.Object.Name}.");
            // The same text object carries both messages, so a changed text ends the wait as well
            // as a hidden one; ten seconds is the upper limit for either.
            Assert.True(game.Session.WaitUntil(() => !text.IsShown || text.Text != said, 10));
            // A long notice stays for longer than a short line.
            Assert.True(game.Session.Now - shownAt > TimeSpan.FromSeconds(said.Length > 80 ? 6 : 3), $"\"{said}\" went after {game.Session.Now - shownAt}.");
        }
        Assert.False(overlay.Toast.Panel.IsShown);
    }

    [Theory]
    [InlineData(800, 480)]
    [InlineData(1280, 768)]
    public void The_video_card_shows_its_title_hint_and_bar_inside_it(int width, int height)
    {
        using var game = new FrontEnd(new SessionOptions { ScreenWidth = width, ScreenHeight = height });
        var session = game.Session;
        var overlay = HostOverlay.Show(session.Stage, session.LocalHost, notice: null);
        session.Step();
        // With no notice and no video the card has to start hidden, or the later checks would
        // prove nothing about playAds.
        Assert.False(overlay.Card.Panel.IsShown);
        Platform.playAds();
        // Stops at half the video's length, where a bar 400 units wide when full should measure
        // 200, give or take 20.
        session.Wait(LocalHost.VideoLength / 2);

        var (panel, title, hint, bar) = overlay.Card;
        var card = KitLayoutTests.InReference(panel.Area);
        var boxes = new[] { title, hint }.Select(KitLayoutTests.TextBox).Append(KitLayoutTests.InReference(bar.Area)).ToArray();
        Assert.True(panel.IsShown && title.IsShown && hint.IsShown && bar.IsShown);
        Assert.NotEmpty(title.Text);
        Assert.All(new[] { title, hint }, label => Assert.True(label.Lay([]) >= Kit.LeastText));
        Assert.All(boxes, box => Assert.True(KitLayoutTests.Within(box, card, slack: 0), $"{box} leaves the card {card}."));
        // Compares each pair once: title with hint, title with bar, hint with bar.
        for (int i = 0; i < boxes.Length; i++)
            for (int j = i + 1; j < boxes.Length; j++) Assert.False(KitLayoutTests.Overlap(boxes[i], boxes[j]), $"{boxes[i]} overlaps {boxes[j]}.");
        // Half way through, the bar is half full.
        Assert.Equal(0.5f, KitLayoutTests.InReference(bar.Area).Width / 400, 0.05f);

        // Half the video has already run, so a whole length more passes its end by a wide margin.
        session.Wait(LocalHost.VideoLength);
        Assert.False(overlay.Card.Panel.IsShown || overlay.Card.Title.IsShown);
    }
}
