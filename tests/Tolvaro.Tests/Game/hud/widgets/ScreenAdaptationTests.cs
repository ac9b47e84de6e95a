/*
 * Checks that buttons laid out for an 800 by 480 screen are drawn and hit in the same place on
 * other screens and camera viewports. Each test builds a Bench of a chosen size, lets the adapting
 * components work, then compares the picture's inset with the points that isTexturePos accepts.
 * UIadjustScreen.screenScale is static and so shared by the whole scene, which is why it is read
 * from the type.
 */
namespace Tolvaro.Tests.Widgets;

public class ScreenAdaptationTests
{
    /// <summary>
    /// Width and height scale separately: 1280 / 800 is 1.6 and 720 / 480 is 1.5, so on that screen
    /// the 100 by 100 button becomes 160 by 150.
    /// </summary>
    [Theory]
    [InlineData(800, 480, 1, 1)]
    [InlineData(1280, 720, 1.6f, 1.5f)]
    [InlineData(1280, 768, 1.6f, 1.6f)]
    public void A_reference_button_is_stretched_to_the_screen_and_hits_where_it_is_drawn(int width, int height, float sx, float sy)
    {
        // Centred on its anchor, so its offset is scaled too and it stays centred.
        var node = Bench.ButtonAt(0.5f, 0.5f, Rect.Centred(100, 100), adapts: true);
        using var bench = new Bench([node], width, height);
        var button = node.Get<Button>();

        Assert.Equal(new Vector2(sx, sy), UIadjustScreen.screenScale);
        var expected = new Rect(-50 * sx, -50 * sy, 100 * sx, 100 * sy);
        Assert.Equal(expected, node.Get<Picture>().Inset);
        Assert.Equal(expected, button.normalPixelInset);
        Assert.Equal(new Vector2(width, height) / 2, node.Get<Picture>().Area.Centre);

        // On the 1280 by 720 screen this is (640 + 80, 360 + 75), or (720, 435). The corner itself
        // is a hit, as is the opposite one, and one pixel beyond it on either axis is a miss.
        var corner = new Vector2(width / 2 + 50 * sx, height / 2 + 50 * sy);
        Assert.True(button.isTexturePos(corner, null));
        Assert.True(button.isTexturePos(new Vector2(width - corner.X, height - corner.Y), null));
        Assert.False(button.isTexturePos(corner + new Vector2(1, 0), null));
        Assert.False(button.isTexturePos(corner + new Vector2(0, 1), null));

        bench.MouseStroke(corner - Vector2.One, corner - Vector2.One);
        Assert.True(button.isClick);

        // The lab's pilot clicks where the picture is drawn, as a player would.
        button.isClick = false;
        bench.Session.Click(button);
        Assert.True(button.isClick);
    }

    /// <summary>
    /// The object has neither picture nor button, so the factors must be worked out before any need
    /// for something to resize.
    /// </summary>
    [Fact]
    public void Every_carrier_refreshes_the_factors_even_without_a_picture()
    {
        using var bench = new Bench([new SceneObject("Adapter", new UIadjustScreen())], 1280, 720);
        Assert.Equal(new Vector2(1.6f, 1.5f), UIadjustScreen.screenScale);
    }

    /// <summary>
    /// The aspect comes from the reference size times the viewport's share, not from the real
    /// screen: at 1280 by 720 it stays 800 / 480, and half the height gives 800 / 240.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 1, 800 / 480f)]
    [InlineData(1280, 768, 1, 0.5f, 800 / 240f)]
    [InlineData(800, 480, 0.5f, 1, 400 / 480f)]
    public void The_camera_keeps_the_reference_proportions(int width, int height, float viewportWidth, float viewportHeight, float aspect)
    {
        var camera = new Camera { Viewport = new Rect(0, 0, viewportWidth, viewportHeight) };
        using var bench = new Bench([new SceneObject("UI Camera", camera, new UICameraAdjust())], width, height);
        Assert.Equal(aspect, camera.Aspect, 4);
    }

    [Fact]
    public void The_hit_box_follows_its_camera_viewport_and_edge_factors()
    {
        // The right half of the screen, and a button anchored in the middle of it.
        var camera = new Camera { Viewport = new Rect(0.5f, 0, 0.5f, 1) };
        var node = new SceneObject("Button", new Picture { Inset = Rect.Centred(100, 60), Camera = camera }, new Button { BtCamera = camera })
        {
            LocalPosition = new(0.5f, 0.5f, 0),
        };
        using var bench = new Bench([new SceneObject("UI Camera", camera), node]);
        var button = node.Get<Button>();
        // The anchor is a share of the viewport: 400 plus half of 400 is x 600. A button that
        // ignored its camera would sit at x 400 instead, which has to miss.
        Assert.True(button.isTexturePos(new Vector2(600, 240), camera));
        Assert.False(button.isTexturePos(new Vector2(400, 240), camera));
        Assert.True(button.isTexturePos(new Vector3(600, 240, 99), camera)); // depth is ignored

        // The task card shrinks covered buttons to a single pixel by zeroing the factors.
        button.leftScale = button.rightScale = button.topScale = button.bottomScale = 0;
        // With the factors at zero even the middle of the drawn picture misses.
        Assert.False(button.isTexturePos(new Vector2(600, 240), camera));

        // An anchor just off the viewport is never hit, even where its inset draws it inside.
        button.leftScale = button.rightScale = button.topScale = button.bottomScale = 1;
        // The factors are back at one, so only the anchor can cause the miss. It lies at 400 -
        // 0.05 * 400 = 380, left of the viewport, while the inset of 60 starts the picture at 440,
        // inside it.
        node.LocalPosition = new(-0.05f, 0.5f, 0);
        node.Get<Picture>().Inset = new Rect(60, -30, 100, 60);
        var drawn = node.Get<Picture>().Area;
        // Guards the setup: were the picture drawn outside as well, the miss below would prove
        // nothing.
        Assert.True(drawn.X > 400);
        Assert.False(button.isTexturePos(drawn.Centre, camera));
    }

    [Fact]
    public void Without_any_camera_nothing_can_be_pressed()
    {
        var node = Bench.ButtonAt(0.5f, 0.5f, Rect.Centred(100, 60));
        using var bench = new Bench([node]);
        bench.Session.Stage.Scene.Find("Main Camera")!.Destroy();
        // The frame runs without the camera before the stroke, so the button has to cope with its
        // absence both idle and pressed.
        bench.Step();
        bench.MouseStroke(new(400, 240), new(400, 240));
        Assert.False(node.Get<Button>().isClick);
    }
}
