/*
 * Checks which sizes the renderer paints textures and glyphs at, how long it keeps them, and how
 * it reacts to changed geometry. The tests observe this from outside: through paint callbacks that
 * record or delay their calls, a font that logs requested sizes, and the renderer's Resident
 * counts. Each test opens its objects through Open, which adds the camera, and drives painting by
 * rendering the stage, often more than once, because the effect of a change is read only after the
 * next render.
 */
namespace Tolvaro.Tests.Desktop;

/// <summary>What the renderer keeps on the GPU, when it paints it, and when it lets it go.</summary>
public sealed class ResourceTests : IDisposable
{
    Session? session;

    public void Dispose() => session?.Dispose();

    /// <summary>
    /// Passes everything on to the wrapped font, so layout and glyphs are the real ones while the
    /// requested sizes can be inspected afterwards.
    /// </summary>
    sealed class RecordingFont(Font inner) : Font
    {
        public List<float> Asked { get; } = [];
        public override float CapHeight => inner.CapHeight;
        public override float Measure(ReadOnlySpan<char> line) => inner.Measure(line);

        public override GlyphSheet SheetFor(float size)
        {
            // Each request is added, repeats included, so the list shows calls and not distinct
            // sizes.
            Asked.Add(size);
            return inner.SheetFor(size);
        }
    }

    Stage Open(params SceneObject[] objects)
    {
        var catalogue = new Catalogue();
        // The camera is put in front of the given objects here, so tests pass only what they want
        // drawn.
        catalogue.AddScene("resources", () => [new SceneObject("camera", new Camera { IsMain = true, Background = Colour.Black }), .. objects]);
        session = new Session(new() { Catalogue = catalogue }).Open("resources");
        _ = Display.Name;
        return session.Stage;
    }

    [Theory]
    [InlineData(800, 480, 200, 60, 24)]
    [InlineData(1600, 960, 400, 120, 48)] // a high-density window
    [InlineData(1000, 480, 200, 60, 24)] // wider than the screen: the bars take the rest
    public void Pictures_and_glyphs_are_painted_for_the_real_pixels_of_the_window(int width, int height, int paintedWidth, int paintedHeight, float glyphPixels)
    {
        // The expected sizes follow from the window's scale over the 800 by 480 layout: at 1600 by
        // 960 it is 2, so 200 by 60 becomes 400 by 120 and size 24 becomes 48. At 1000 by 480 the
        // height limits the scale to 1.
        List<(int, int)> painted = [];
        var texture = new Texture(200, 60, (w, h) =>
        {
            painted.Add((w, h));
            return new(w, h, new byte[w * h * 4]);
        })
        { FitsWindow = true };
        var font = new RecordingFont(Typeface.Regular);
        var stage = Open(
            new SceneObject("panel", new Picture { Texture = texture, Inset = new(0, 0, 200, 60) }),
            new SceneObject("label", new Label(font) { Text = "Hello", Size = 24 }) { LocalPosition = new(0.5f, 0.5f, 1) });

        using var view = new OffscreenView(width, height);
        view.Render(stage);
        // The second render must reuse the painted texture; painting it again would add a second
        // entry to the list and fail the comparison below.
        view.Render(stage);
        Assert.Equal([(paintedWidth, paintedHeight)], painted);
        Assert.All(font.Asked, size => Assert.Equal(glyphPixels, size, 0.01f));
    }

    [Fact]
    public void Unused_textures_and_shapes_are_freed_when_the_game_asks_and_not_before()
    {
        var box = new SceneObject("box", new Model(MeshBuilder.Lazy(build => build.Box(Vector3.Zero, Vector3.One)), new Material { Texture = Painter.Surface(4, 4, canvas => canvas.Clear(SkiaSharp.SKColors.Blue)) })) { LocalPosition = new(0, 0, 5) };
        // IsResident is what sets this texture apart from the box's, and it is why one texture
        // outlives the release at the end.
        var plate = new SceneObject("plate", new Model(MeshBuilder.Lazy(build => build.Card(Vector3.Zero, 1, 1)), new Material { Texture = new Texture(4, 4, (w, h) => new(w, h, new byte[w * h * 4])) { IsResident = true } })) { LocalPosition = new(2, 0, 5) };
        var stage = Open(box, plate);
        using var view = new OffscreenView(320, 192);
        view.Render(stage);
        // The pair counts textures first and shapes second, as the final (1, 0) shows.
        Assert.Equal((2, 2), view.Renderer.Resident);

        box.Destroy();
        plate.Destroy();
        // Stepping and rendering once more gives the renderer a frame without the two objects. The
        // counts must not change, because losing the last user is not enough to free anything.
        session!.Step();
        view.Render(stage);
        Assert.Equal((2, 2), view.Renderer.Resident);

        // Only this request lets unused resources go, and the counts are read after one more
        // render.
        Assets.ReleaseUnused();
        view.Render(stage);
        // The resident texture stays; both shapes and the other texture go.
        Assert.Equal((1, 0), view.Renderer.Resident);
    }

    [Fact]
    public void A_shape_whose_vertices_change_is_drawn_anew()
    {
        var builder = new MeshBuilder();
        builder.Card(Vector3.Zero, 2, 2);
        var geometry = builder.ToGeometry();
        // The mesh is built on the geometry the test still holds, so the vertices can be edited in
        // place later.
        var card = new SceneObject("card", new Model(new Mesh(geometry), new Material { Shading = Shading.Plain, Colour = Colour.White })) { LocalPosition = new(0, 0, 10) };
        var stage = Open(card);
        using var view = new OffscreenView(320, 192);
        int Lit(Bitmap picture) => picture.Count(0, 0, 320, 192, pixel => pixel.Brightness() > 0.9f);

        int before = Lit(view.Render(stage));
        for (int i = 0; i < geometry.Vertices.Length; i++) geometry.Vertices[i] = geometry.Vertices[i] with { Position = geometry.Vertices[i].Position * 2 };
        // Has to follow the edits: this call announces the new vertex values, which are written
        // straight into the array.
        geometry.Changed();
        int after = Lit(view.Render(stage));
        // The lower limit matters for the next check too: with no lit pixels before, its range
        // would be 0 to 0 and an empty picture would pass. The upper limit keeps the doubled card
        // small enough for the view.
        Assert.InRange(before, 100, 5_000);
        // Doubling both sides makes the area four times as large; the half on either side allows
        // for pixels along the edges.
        Assert.InRange(after, before * 3.5, before * 4.5);
    }

    [Fact]
    public void The_pictures_of_a_new_window_are_painted_at_once_rather_than_one_after_another()
    {
        const int Pictures = 8, PaintMilliseconds = 150;
        var slow = Enumerable.Range(0, Pictures).Select(i => new Texture(16, 16, (w, h) =>
        {
            // Sleeping uses no processor time, so the paints can overlap even on a machine with
            // few cores.
            Thread.Sleep(PaintMilliseconds);
            return new(w, h, new byte[w * h * 4]);
        })
        { FitsWindow = true });
        // Spreading the lazy sequence here runs it once, so exactly eight textures are created.
        // Steps of 20 keep the 16-wide pictures from overlapping.
        var stage = Open([.. slow.Select((texture, i) => new SceneObject($"picture{i}", new Picture { Texture = texture, Inset = new(i * 20, 0, 16, 16) }))]);
        using var view = new OffscreenView(320, 192);
        // Started after the view exists, so only the first draw is timed.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        view.Draw(stage);
        // One after another the paints would take 8 × 150 = 1,200 ms. The upper limit is half of
        // that, 600 ms, and the lower one is a single paint, which shows that the draw waited for
        // the pictures.
        Assert.InRange(clock.ElapsedMilliseconds, PaintMilliseconds, Pictures * PaintMilliseconds / 2);
    }
}
