/*
 * Renders fixture scenes offscreen and checks the result by pixel colours, counts of matching
 * pixels and, in one test, allocated bytes. A test opens a scene through Open, which keeps the
 * session for Dispose, and draws its stage with an OffscreenView. Render hands back a bitmap to
 * sample, while Draw is used where no picture is wanted. Sample positions are in bitmap pixels
 * with rows counted from the top.
 */
namespace Tolvaro.Tests.Desktop;

/// <summary>Draws small worlds in a hidden window and reads their pixels.</summary>
public sealed class RenderingTests : IDisposable
{
    const int Width = 800, Height = 480;
    Session? session;

    public void Dispose() => session?.Dispose();

    Session Open(Catalogue catalogue, string scene) => session = new Session(new() { Catalogue = catalogue }).Open(scene);

    static OffscreenView View(int width = Width, int height = Height)
    {
        // Evaluated for its effect only, ahead of the view's creation. The deck test builds its
        // view directly and therefore repeats this line.
        _ = Display.Name;
        return new OffscreenView(width, height);
    }

    /// <summary>Leaves the picture beside the tests for a person to look at.</summary>
    static Bitmap Keep(Bitmap picture, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), FrameCapture.Png(picture));
        return picture;
    }

    [Fact]
    public void Sky_above_sea_below_a_box_lit_from_its_sunny_side_and_a_label_on_its_panel()
    {
        var stage = Open(FixtureScene.Catalogue(), FixtureScene.Name).Stage;
        using var view = View();
        var picture = Keep(view.Render(stage), "fixture");

        // These columns begin well to the right of the panel and label in the upper left corner,
        // so only sky enters the average.
        var skyTop = picture.Average(300, 100, 200, 10);
        Assert.True(skyTop.B > skyTop.R + 0.25f, $"the sky is blue above: {skyTop}");
        var horizon = picture.Average(500, 200, 200, 4);
        Assert.True(horizon.Brightness() > skyTop.Brightness() + 0.1f && horizon.IsNear(FixtureScene.Haze, 0.12f), $"it fades into the haze at the horizon: {horizon}");
        var sea = picture.Average(0, 430, 800, 50);
        Assert.True(sea.B > sea.R + 0.15f && sea.Brightness() < horizon.Brightness() - 0.2f, $"the sea is deeper than the haze near the camera: {sea}");

        // The box stands in the middle, turned 45 degrees; the sun is on the left.
        var sunny = picture.Average(370, 225, 20, 30);
        // The two patches are 20 pixels wide and mirror each other about x = 400, leaving a gap of
        // 20 pixels between them so that the box's corner edge falls in neither.
        var shaded = picture.Average(410, 225, 20, 30);
        Assert.True(sunny.R > 0.7f && sunny.Brightness() > 1.6f * shaded.Brightness(), $"sunny {sunny} against shaded {shaded}");

        Assert.True(picture.At(205, 20).IsNear(FixtureScene.PanelColour, 0.03f), $"the panel: {picture.At(205, 20)}");
        // The area holds 5,440 pixels, so the limits accept roughly 6 to 46 percent of bright ink.
        // A missing label falls below them and a solid block above.
        int inked = picture.Count(30, 30, 170, 32, pixel => pixel.Brightness() > 0.85f);
        Assert.InRange(inked, 300, 2500);
        // A strip around the panel's right end must hold no bright pixel, so a label that ran on
        // past its place would be caught here.
        Assert.Equal(0, picture.Count(196, 22, 16, 48, pixel => pixel.Brightness() > 0.5f));
    }

    [Theory]
    [InlineData(1000, 480)] // bars left and right
    [InlineData(800, 600)] // bars above and below
    public void Another_window_shape_is_letterboxed(int width, int height)
    {
        var stage = Open(FixtureScene.Catalogue(), FixtureScene.Name).Stage;
        using var view = View(width, height);
        var picture = Keep(view.Render(stage), $"letterbox-{width}x{height}");
        // The bars are measured from the same calculation that LetterboxTests checks with fixed
        // numbers: 100 pixels at each side for 1000 by 480, and 60 above and below for 800 by 600.
        var box = new Letterbox(width, height, 800, 480);

        if (box.X > 0)
        {
            // The limit is zero, not a small tolerance: a bar pixel must be fully black.
            Assert.Equal(0, picture.Count(0, 0, box.X, height, pixel => pixel.Brightness() > 0));
            Assert.Equal(0, picture.Count(box.X + box.Width, 0, box.X, height, pixel => pixel.Brightness() > 0));
        }
        else
        {
            Assert.Equal(0, picture.Count(0, 0, width, box.Y, pixel => pixel.Brightness() > 0));
            Assert.Equal(0, picture.Count(0, box.Y + box.Height, width, box.Y, pixel => pixel.Brightness() > 0));
        }
        // The panel keeps its place in the corner of the picture, not of the window.
        Assert.True(picture.At(box.X + 205, height - box.Y - box.Height + 20).IsNear(FixtureScene.PanelColour, 0.03f));
        // height - box.Y - box.Height turns the box's lower edge, counted from the bottom, into
        // the bitmap's first picture row: 600 - 60 - 480 = 60. Inside the box no pixel may be pure
        // black, so the scene has to fill it up to the bars.
        Assert.Equal(0, picture.Count(box.X, height - box.Y - box.Height, box.Width, box.Height, pixel => pixel == Colour.Black));
    }

    [Theory]
    [InlineData(false)] // depth written by the shaders, as on graphics hardware
    [InlineData(true)] // the window's way on the software renderer: reversed depth in a picture of its own
    public void A_deck_60_km_from_the_origin_stays_clear_of_the_ground_10_cm_below_it_while_the_camera_moves(bool asTheWindowDraws)
    {
        var stage = Open(FarScene.Catalogue(), FarScene.Name).Stage;
        var camera = stage.Scene.Find("camera")!;
        _ = Display.Name;
        using var view = new OffscreenView(Width, Height, asTheWindowDraws);
        List<int> deckPixels = [];
        for (int frame = 0; frame < 6; frame++)
        {
            // Near 60,000 neighbouring float values are about 0.004 apart, so these moves are
            // about as small as the rounding itself. Positions or depths worked out too coarsely
            // would make the surfaces jump or flicker from frame to frame. Frame 0 has no offset.
            camera.Position = FarScene.DeckAt + FarScene.CameraFromDeck + new Vector3(0.003f, 0.002f, 0.005f) * frame;
            var picture = Keep(view.Render(stage), $"far-{asTheWindowDraws}-{frame}");

            // Well inside the deck nothing of the ground shows through.
            Assert.Equal(0, picture.Count(340, 225, 120, 30, pixel => pixel.IsNear(FarScene.Ground, 0.2f)));
            // Counted over the whole picture, so a change at the deck's edges shows up as well as
            // one in its middle.
            deckPixels.Add(picture.Count(0, 0, Width, Height, pixel => pixel.IsNear(FarScene.Deck, 0.1f)));
        }
        // The lower limit makes sure the deck is in view at all; without it, six frames with no
        // deck would agree perfectly.
        Assert.InRange(deckPixels.Min(), 5_000, 40_000);
        // The count may vary by 2 percent of its smallest value, for instance by 200 pixels when
        // that is 10,000. This leaves room for edge pixels changing as the camera moves.
        Assert.InRange(deckPixels.Max() - deckPixels.Min(), 0, deckPixels.Min() / 50);
    }

    [Theory]
    [InlineData(0.02f, 0.01f)]
    [InlineData(-0.03f, -0.02f)]
    public void A_shaken_full_screen_view_leaves_no_empty_strip(float x, float y)
    {
        var stage = Open(FixtureScene.Catalogue(), FixtureScene.Name).Stage;
        using var view = View();
        var still = view.Render(stage);
        // The offsets are fractions of the screen: 0.02 and 0.01 amount to 16 and 4.8 pixels, and
        // the second case shifts the other way by 24 and 9.6. A view merely moved by that much
        // would leave strips of that width undrawn.
        stage.Scene.Find("camera")!.Get<Camera>().Viewport = new(x, y, 1, 1);
        var shaken = Keep(view.Render(stage), "shaken");

        // The whole picture is searched, so the check holds whichever sides the shift uncovers.
        Assert.Equal(0, shaken.Count(0, 0, Width, Height, pixel => pixel.Brightness() < 0.05f));
        // The picture has moved with the viewport: the horizon now lies elsewhere.
        Assert.NotEqual(still.At(400, 200), shaken.At(400, 200));
    }

    [Fact]
    public void Drawing_a_picture_allocates_nothing_once_everything_is_on_the_gpu()
    {
        var stage = Open(FixtureScene.Catalogue(), FixtureScene.Name).Stage;
        using var view = View();
        // The first draws may build meshes, paint textures and upload them, which allocates. They
        // run before the counter is read so that only the steady state is measured.
        for (int i = 0; i < 3; i++) view.Draw(stage);
        // This counter covers the calling thread only; allocations made on other threads do not
        // enter the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Draw is called instead of Render because Render returns a bitmap, which would itself be
        // counted.
        for (int i = 0; i < 10; i++) view.Draw(stage);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
