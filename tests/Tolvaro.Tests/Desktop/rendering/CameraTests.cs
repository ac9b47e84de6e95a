/*
 * Renders small scenes to an offscreen bitmap and reads single pixels to see which camera or
 * picture won there. Render puts the given objects in a catalogue scene, opens it in a session and
 * draws that session's stage once. The scenes use flat, unmixed colours, so a pixel tells directly
 * what was drawn.
 */
namespace Tolvaro.Tests.Desktop;

/// <summary>What each camera draws, and in what order cameras and pictures are laid over each other.</summary>
public sealed class CameraTests : IDisposable
{
    const int Width = 800, Height = 480;
    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Set by Render and kept for Dispose; a second Render in one test would lose hold of the first
    /// session.
    /// </summary>
    Session? session;

    public void Dispose() => session?.Dispose();

    Bitmap Render(params SceneObject[] objects)
    {
        var catalogue = new Catalogue();
        catalogue.AddScene("cameras", () => objects);
        session = new Session(new() { Catalogue = catalogue }).Open("cameras");
        _ = Display.Name;
        using var view = new OffscreenView(Width, Height);
        return view.Render(session.Stage);
    }

    /// <summary>
    /// A square facing the camera at the given distance. Plain shading without haze keeps it pure
    /// white at any distance, which the exact colour comparisons rely on.
    /// </summary>
    static SceneObject Card(float distance, float size, int layer = 0) =>
        new("card", new Model(MeshBuilder.Lazy(build => build.Card(Vector3.Zero, size, size)), new Material { Shading = Shading.Plain, Hazed = false }))
        {
            LocalPosition = new(0, 0, distance),
            Layer = layer,
        };

    /// <summary>
    /// A reach of 0 sets no limit, as the first case shows; 800 includes the card at 500 and 300
    /// leaves it out.
    /// </summary>
    [Theory]
    // layer, the camera's mask, its reach on that layer, and whether a card 500 m ahead is drawn
    [InlineData(3, ~0, 0f, true)]
    [InlineData(3, ~0, 800f, true)]
    [InlineData(3, ~0, 300f, false)] // beyond the layer's reach
    [InlineData(3, ~(1 << 3), 0f, false)] // a layer the camera does not draw
    public void Layers_and_their_reach_choose_what_a_camera_draws(int layer, int mask, float reach, bool drawn)
    {
        // Indexed by layer, so a tested layer must be below 8; the other entries stay at 0.
        var distances = new float[8];
        distances[layer] = reach;
        var picture = Render(
            new SceneObject("camera", new Camera { Background = Colour.Black, LayerMask = mask, LayerDistances = distances }),
            Card(500, 100, layer));
        // The pixel is the centre of the view, which the card covers whenever it is drawn.
        Assert.Equal(drawn, picture.At(400, 240) == Colour.White);
    }

    [Fact]
    public void A_flat_view_shows_sizes_without_perspective()
    {
        var picture = Render(
            new SceneObject("camera", new Camera { Background = Colour.Black, FlatHalfHeight = 10 }),
            Card(3_000, 10));
        // Half the view's height, however far away.
        int tall = Enumerable.Range(0, Height).Count(row => picture.At(400, row) == Colour.White);
        // A half height of 10 makes the view 20 units tall, so a card of 10 fills 10 / 20 of 480
        // rows, or 240; two rows either way allow for its edges.
        Assert.InRange(tall, 238, 242);
    }

    [Fact]
    public void Cameras_and_pictures_are_laid_over_each_other_in_order_of_depth()
    {
        // The texture itself is white and gets its blue from the tint below, whose halves of blue
        // and alpha must come out as full, opaque blue.
        var blue = Painter.Picture(8, 8, canvas => canvas.Clear(SkiaSharp.SKColors.White));
        // The picture has to land between depths -10 and 5. The front camera's viewport is the
        // right half, x from 400 to 800, so one sample is taken at 200, outside it, and one at
        // 600, inside.
        var picture = Render(
            new SceneObject("back", new Camera { Depth = -10, Background = Red }),
            new SceneObject("veil", new Picture { Texture = blue, Inset = new(0, 0, Width, Height), Tint = new(0, 0, 0.5f, 0.5f) }),
            new SceneObject("front", new Camera { Depth = 5, Background = Green, Viewport = new(0.5f, 0, 0.5f, 1) }));

        Assert.True(picture.At(200, 240).IsNear(Blue, 0.02f), $"the picture covers the back camera: {picture.At(200, 240)}");
        Assert.True(picture.At(600, 240).IsNear(Green, 0.02f), $"the front camera covers the picture in its viewport: {picture.At(600, 240)}");
    }
}
