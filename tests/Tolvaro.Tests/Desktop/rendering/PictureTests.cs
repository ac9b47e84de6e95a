using SkiaSharp;

namespace Tolvaro.Tests.Desktop;

/// <summary>Where a picture's texture lands: flipped, cut to a region, turned, clipped and stretched by its border.</summary>
public sealed class PictureTests : IDisposable
{
    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), White = Colour.White, Black = Colour.Black;

    // Red, green, blue and white quarters, from the upper left.
    static readonly Texture Quarters = Painter.Surface(16, 16, canvas =>
    {
        Fill(canvas, 0, 0, 8, 8, SKColors.Red);
        Fill(canvas, 8, 0, 8, 8, SKColors.Lime);
        Fill(canvas, 0, 8, 8, 8, SKColors.Blue);
        Fill(canvas, 8, 8, 8, 8, SKColors.White);
    });

    // A white middle inside a red frame 8 pixels wide.
    static readonly Texture Framed = Painter.Picture(32, 32, canvas =>
    {
        canvas.Clear(SKColors.Red);
        Fill(canvas, 8, 8, 16, 16, SKColors.White);
    });

    Session? session;

    public void Dispose() => session?.Dispose();

    static void Fill(SKCanvas canvas, float x, float y, float width, float height, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour };
        canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>Draws one picture anchored at the middle of the screen and returns the pixels, rows from the top.</summary>
    Bitmap Render(Picture picture, float turn = 0)
    {
        var catalogue = new Catalogue();
        catalogue.AddScene("picture", () =>
        [
            new SceneObject("camera", new Camera { Background = Black }),
            new SceneObject("picture", picture) { LocalPosition = new(0.5f, 0.5f, 1), LocalAngles = new(0, 0, turn) },
        ]);
        session = new Session(new() { Catalogue = catalogue }).Open("picture");
        _ = Display.Name;
        using var view = new OffscreenView(800, 480);
        return view.Render(session.Stage);
    }

    static void Shows(Bitmap picture, params (int X, int FromTop, Colour Colour)[] expected)
    {
        foreach (var (x, fromTop, colour) in expected)
            Assert.True(picture.At(x, fromTop).IsNear(colour, 0.05f), $"({x}, {fromTop}) is {picture.At(x, fromTop)}, not {colour}");
    }

    [Fact]
    public void A_picture_shows_its_texture_upright_and_a_negative_height_flips_it()
    {
        Shows(Render(new Picture { Texture = Quarters, Inset = new(-100, -100, 200, 200) }), (350, 190, Red), (450, 190, Green), (350, 290, Blue), (450, 290, White), (200, 240, Black));
        Shows(Render(new Picture { Texture = Quarters, Inset = new(-100, 100, 200, -200) }), (350, 190, Blue), (450, 290, Green));
    }

    [Fact]
    public void A_region_shows_only_that_part_of_the_texture()
    {
        // Texture coordinates start at the lower left: this is the blue quarter.
        Shows(Render(new Picture { Texture = Quarters, Inset = new(-100, -100, 200, 200), Region = new(0, 0, 0.5f, 0.5f) }), (320, 160, Blue), (480, 320, Blue));
    }

    [Fact]
    public void A_turning_picture_turns_anticlockwise_about_its_anchor()
    {
        var bar = new Picture { Texture = Framed, Inset = new(0, -10, 200, 20), Turns = true, Border = 0 };
        Shows(Render(bar, turn: 90), (400, 140, White), (500, 240, Black), (400, 340, Black));
    }

    [Fact]
    public void A_clip_hides_what_lies_outside_it()
    {
        Shows(Render(new Picture { Texture = Quarters, Inset = new(-100, -100, 200, 200), Clip = new(0, 0, 0.5f, 1) }), (350, 190, Red), (450, 190, Black), (450, 290, Black));
    }

    [Fact]
    public void A_border_keeps_its_size_while_the_middle_stretches()
    {
        var picture = Render(new Picture { Texture = Framed, Inset = new(-200, -100, 400, 200), Border = 8 });
        // The frame is 8 screen pixels wide on every side; stretched whole, it would be 100 across and 50 down.
        // The middle is sampled a little way in, past the blend into the frame that filtering makes.
        Shows(picture, (204, 240, Red), (230, 240, White), (400, 144, Red), (400, 164, White), (595, 240, Red), (570, 240, White), (205, 145, Red));
    }
}
