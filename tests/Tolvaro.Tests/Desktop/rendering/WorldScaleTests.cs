using SkiaSharp;

namespace Tolvaro.Tests.Desktop;

/// <summary>The world drawn at fewer pixels and stretched: it fills its part of the window, and the interface keeps the window's pixels.</summary>
public sealed class WorldScaleTests : IDisposable
{
    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    Session? session;

    public void Dispose() => session?.Dispose();

    Bitmap Render(float scale, int width, int height, params SceneObject[] objects) => Render(scale, width, height, smooth: false, objects);

    /// <param name="pictures">How many pictures are drawn running, the last of them returned.</param>
    /// <param name="apart">Whether the world is drawn into a picture of its own, as it is when smoothed, even when not.</param>
    Bitmap Render(float scale, int width, int height, bool smooth, SceneObject[] objects, int pictures = 1, bool apart = false)
    {
        var catalogue = new Catalogue();
        catalogue.AddScene("scaled", () => objects);
        session?.Dispose();
        session = new Session(new() { Catalogue = catalogue }).Open("scaled");
        _ = Display.Name;
        using var view = new OffscreenView(width, height);
        view.Renderer.WorldScale = scale;
        (view.Renderer.WorldApart, view.Renderer.SmoothEdges) = (smooth || apart, smooth);
        for (int i = 1; i < pictures; i++) view.Render(session.Stage);
        return view.Render(session.Stage);
    }

    static SceneObject Card(float distance, float size, Colour colour) =>
        new("card", new Model(MeshBuilder.Lazy(build => build.Card(Vector3.Zero, size, size)), new Material { Shading = Shading.Plain, Hazed = false, Colour = colour }))
        {
            LocalPosition = new(0, 0, distance),
        };

    // One-pixel stripes of white and black: any stretching smears them into grey.
    static readonly Texture Stripes = Painter.Picture(64, 64, canvas =>
    {
        canvas.Clear(SKColors.Black);
        using var white = new SKPaint { Color = SKColors.White };
        for (int x = 0; x < 64; x += 2) canvas.DrawRect(x, 0, 1, 64, white);
    });

    [Theory]
    // window, and a camera's viewport
    [InlineData(800, 480, 0f, 1f)]
    [InlineData(1000, 480, 0f, 1f)] // bars at the sides
    [InlineData(801, 479, 0.5f, 0.5f)] // a camera on the right half, at odd pixels
    public void The_stretched_world_fills_its_viewport_to_the_edges_and_no_further(int width, int height, float left, float across)
    {
        var picture = Render(0.37f, width, height,
            new SceneObject("camera", new Camera { Background = Green, Viewport = new(left, 0, across, 1) }),
            Card(10, 4, Red));
        var box = new Letterbox(width, height, 800, 480);
        int x0 = box.X + (int)MathF.Round(left * box.Width), x1 = box.X + (int)MathF.Round((left + across) * box.Width) - 1;
        int top = height - box.Y - box.Height, bottom = height - box.Y - 1;
        foreach (var (x, y) in new[] { (x0, top), (x1, top), (x0, bottom), (x1, bottom) })
            Assert.True(picture.At(x, y).IsNear(Green, 0.02f), $"({x}, {y}) is {picture.At(x, y)}, not the camera's background");
        Assert.True(picture.At((x0 + x1) / 2, (top + bottom) / 2).IsNear(Red, 0.02f), "the card in the middle of the view");
        if (x0 > 0) Assert.Equal(Colour.Black, picture.At(x0 - 1, (top + bottom) / 2));
        if (x1 < width - 1) Assert.Equal(Colour.Black, picture.At(x1 + 1, (top + bottom) / 2));
    }

    [Fact]
    public void Pictures_over_the_stretched_world_keep_the_windows_pixels()
    {
        SceneObject[] Scene() =>
        [
            new SceneObject("camera", new Camera { Background = Blue }),
            Card(10, 4, Red),
            new SceneObject("stripes", new Picture { Texture = Stripes, Inset = new(-32, -32, 64, 64) }) { LocalPosition = new(0.5f, 0.5f, 1) },
        ];
        var full = Render(1, 800, 480, Scene());
        var scaled = Render(0.5f, 800, 480, Scene());
        for (int x = 370; x < 430; x++)
            Assert.Equal(full.At(x, 240), scaled.At(x, 240));
        Assert.NotEqual(full.At(400, 240), full.At(401, 240));
    }

    [Fact]
    public void A_camera_without_a_background_is_drawn_over_what_lies_beneath_it()
    {
        var white = Painter.Picture(8, 8, canvas => canvas.Clear(SKColors.White));
        var picture = Render(0.5f, 800, 480,
            new SceneObject("under", new Picture { Texture = white, Inset = new(0, 0, 800, 480), Tint = new(0, 0.5f, 0, 0.5f) }) { LocalPosition = new(0, 0, -5) },
            new SceneObject("camera", new Camera { Depth = 0 }),
            Card(10, 4, Red));
        Assert.True(picture.At(20, 20).IsNear(Green, 0.02f), $"the picture beneath shows around the card: {picture.At(20, 20)}");
        Assert.True(picture.At(400, 240).IsNear(Red, 0.02f), $"the card: {picture.At(400, 240)}");
    }

    static SceneObject Banked(float size, float roll, float across = 0)
    {
        var card = Card(10, size, Red);
        (card.LocalPosition, card.LocalAngles) = (new(across, 0, 10), new(0, 0, roll));
        return card;
    }

    /// <summary>Scenes of red against a blue background.</summary>
    public static TheoryData<string> SmoothedScenes() => ["card", "two small cards apart", "floor reaching behind the camera"];

    static SceneObject[] Smoothed(string scene) => scene switch
    {
        "card" => [new SceneObject("camera", new Camera { Background = Blue }), Banked(4, 8)],
        "two small cards apart" => [new SceneObject("camera", new Camera { Background = Blue }), Banked(2, 8, -5), Banked(2, -8, 5)],
        _ =>
        [
            // Low over a long strip, whose sides run in shallow steps from the picture's sides to its middle.
            new SceneObject("camera", new Camera { Background = Blue }) { LocalPosition = new(0, 0.5f, 0) },
            new SceneObject("floor", new Model(MeshBuilder.Lazy(build => build.Floor(Vector3.Zero, 6, 200)),
                new Material { Shading = Shading.Plain, Hazed = false, Colour = Red })),
        ],
    };

    /// <summary>
    /// Red against blue, drawn apart at the window's own pixels so that the stretch adds no shade of its own: the
    /// stair-stepped edges take shades between the two colours wherever they lie, and nothing else changes. The smoothing
    /// is kept to where something solid is drawn, so each scene tries a way of finding that: two things far apart, and one
    /// that reaches behind the camera, whose edges come in from the picture's sides.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmoothedScenes))]
    public void Smoothed_edges_take_shades_between_their_two_sides_and_leave_flat_colour_alone(string scene)
    {
        static bool Between(Colour c) => c.G < 0.02f && c.R > 0.05f && c.B > 0.05f && MathF.Abs(c.R + c.B - 1) < 0.03f;

        var hard = Render(1, 800, 480, smooth: false, Smoothed(scene));
        var smooth = Render(1, 800, 480, smooth: true, Smoothed(scene));
        Assert.Equal(0, hard.Count(0, 0, 800, 480, c => !c.IsNear(Red, 0.01f) && !c.IsNear(Blue, 0.01f)));
        // Each half of the picture, and for the floor its lower half, where its edges come nearest.
        var (left, right, low) = (smooth.Count(0, 0, 400, 480, Between), smooth.Count(400, 0, 400, 480, Between), smooth.Count(0, 240, 800, 240, Between));
        Assert.True(left > 60 && right > 60 && (scene != "floor reaching behind the camera" || low > 60), $"edge pixels in between red and blue: {left} left, {right} right, {low} below");
        Assert.Equal(0, smooth.Count(0, 0, 800, 480, c => !c.IsNear(Red, 0.01f) && !c.IsNear(Blue, 0.01f) && !Between(c)));
        // Only pixels beside an edge change: the red and the background stay as drawn.
        int changed = 0, away = 0;
        for (int y = 0; y < 480; y++)
            for (int x = 0; x < 800; x++)
                if (smooth.At(x, y) != hard.At(x, y))
                {
                    changed++;
                    bool nearEdge = false;
                    for (int dy = -1; dy <= 1 && !nearEdge; dy++)
                        for (int dx = -1; dx <= 1 && !nearEdge; dx++)
                            nearEdge = hard.At(Math.Clamp(x + dx, 0, 799), Math.Clamp(y + dy, 0, 479)) != hard.At(x, y);
                    if (!nearEdge) away++;
                }
        Assert.True(changed >= left + right && away == 0, $"{changed} pixels changed, {away} of them away from the edges");
        // The still world shown again is the smoothed one.
        Assert.Equal(smooth.Pixels, Render(1, 800, 480, smooth: true, Smoothed(scene), pictures: 2).Pixels);
    }

    /// <summary>A world that moves, drawn at fewer pixels and stretched, has its edges smoothed before the stretch as well, and only its edges.</summary>
    [Fact]
    public void A_moving_world_stretched_from_fewer_pixels_is_smoothed_too()
    {
        var hard = Render(0.45f, 800, 480, smooth: false, Smoothed("card"));
        var smooth = Render(0.45f, 800, 480, smooth: true, Smoothed("card"));
        int changed = 0;
        for (int y = 0; y < 480; y++)
            for (int x = 0; x < 800; x++)
                if (!smooth.At(x, y).IsNear(hard.At(x, y), 0.02f)) changed++;
        Assert.True(changed > 300, $"{changed} pixels of the stretched picture changed by the smoothing");
        foreach (var (x, y) in new[] { (400, 240), (10, 10), (790, 470) })
            Assert.Equal(hard.At(x, y), smooth.At(x, y));
    }

    /// <summary>Where only the sky and the sea are drawn, nothing has a stair-stepped edge: the sea's glitter and the sky stay as drawn.</summary>
    [Fact]
    public void Sky_and_sea_alone_are_left_as_drawn()
    {
        static SceneObject[] Scene()
        {
            var sunward = Vector3.Normalize(new(0, 0.2f, 1));
            var light = new Daylight(sunward, new(1, 0.92f, 0.8f), new(0.4f, 0.5f, 0.62f), new(0.2f, 0.2f, 0.2f)) { HazeDistance = 20_000 };
            var sky = new Material { Shading = Shading.Sky, Texture = new Texture(4, 64, (w, h) => Painter.Shade(w, h, (u, v) => Colour.Lerp(new(0.7f, 0.75f, 0.85f), new(0.2f, 0.4f, 0.75f), v))) { Daylight = light } };
            var waves = Painter.Shaded(64, 64, (u, v) => new(0.5f + 0.3f * MathF.Sin(u * MathF.Tau * 4), 0.5f + 0.3f * MathF.Sin((v * 5 + u * 2) * MathF.Tau), 0.5f), repeats: true);
            var sea = new Material { Shading = Shading.Water, Texture = waves, TextureScale = new(2000, 2000), Gloss = 0.6f };
            return
            [
                new SceneObject("atmosphere", new Atmosphere { Sky = sky, Fog = new Material { Colour = new(0.75f, 0.8f, 0.86f) } }),
                new SceneObject("camera", new Camera { IsMain = true, Background = Colour.Black, FieldOfView = 50 }) { LocalPosition = new(0, 40, 0), LocalAngles = new(8, 0, 0) },
                new SceneObject("sky", new Model(MeshBuilder.Lazy(build => build.Ball(Vector3.Zero, new(1000), 24)), sky)),
                new SceneObject("sea", new Model(MeshBuilder.Lazy(build => build.Floor(Vector3.Zero, 60_000, 60_000)), sea)),
            ];
        }
        var hard = Render(1, 800, 480, smooth: false, Scene(), apart: true);
        Assert.True(hard.Count(300, 240, 200, 240, c => c.Brightness() > 0.9f) > 20, "the sea glitters under the sun");
        Assert.Equal(hard.Pixels, Render(1, 800, 480, smooth: true, Scene()).Pixels);
    }

    /// <summary>A red card before a camera on blue, drawn at half the window's pixels across and up, 800 x 480.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(session))]
    OffscreenView RedCardOnBlue(out SceneObject card)
    {
        var catalogue = new Catalogue();
        catalogue.AddScene("card", () => [new SceneObject("camera", new Camera { Background = Blue }), Card(10, 4, Red)]);
        session = new Session(new() { Catalogue = catalogue }).Open("card");
        _ = Display.Name;
        var view = new OffscreenView(800, 480);
        view.Renderer.WorldScale = 0.5f;
        card = session.Stage.Scene.Find("card")!;
        return view;
    }

    [Fact]
    public void A_still_world_is_shown_again_and_any_move_or_change_of_paint_draws_it_anew()
    {
        using var view = RedCardOnBlue(out var card);
        var model = card.Get<Model>();
        bool RedAt(int x) => view.Render(session.Stage).At(x, 240).IsNear(Red, 0.02f);

        Assert.True(RedAt(400));
        Assert.True(RedAt(400), "drawn again unchanged");
        card.LocalPosition = new(3, 0, 10);
        Assert.False(RedAt(400), "the card has moved aside");
        Assert.True(RedAt(550));
        model.Material.Colour = Green;
        Assert.True(view.Render(session.Stage).At(550, 240).IsNear(Green, 0.02f), "new paint");
        session.Stage.Scene.Find("camera")!.LocalAngles = new(0, 20, 0);
        Assert.False(view.Render(session.Stage).At(550, 240).IsNear(Green, 0.02f), "the camera has turned away");
    }

    /// <summary>Stretched from fewer pixels, a card's edges are smeared into shades between it and the background; drawn at the window's own, they are not.</summary>
    [Fact]
    public void A_world_at_rest_is_drawn_once_more_at_the_windows_own_pixels_until_it_moves()
    {
        using var view = RedCardOnBlue(out var card);
        card.LocalAngles = new(0, 0, 8);
        (int Smeared, bool Middle) Shown()
        {
            var picture = view.Render(session.Stage);
            return (picture.Count(0, 0, 800, 480, c => !c.IsNear(Red, 0.01f) && !c.IsNear(Blue, 0.01f)), picture.At(400, 240).IsNear(Red, 0.02f));
        }

        var moving = Shown();
        Assert.True(moving.Smeared > 100 && moving.Middle, $"stretched: {moving}");
        Assert.Equal((0, true), Shown());
        Assert.Equal((0, true), Shown());
        card.LocalPosition = new(3, 0, 10);
        var moved = Shown();
        Assert.True(moved.Smeared > 100 && !moved.Middle, $"moved aside, and stretched again: {moved}");
        Assert.Equal((0, false), Shown());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_backdrop_moves_on_every_other_picture_and_is_never_left_behind(bool backdrop)
    {
        var catalogue = new Catalogue();
        catalogue.AddScene("menu", () => [new SceneObject("camera", new Camera { Background = Blue, Backdrop = backdrop }), Card(10, 4, Red)]);
        session = new Session(new() { Catalogue = catalogue }).Open("menu");
        _ = Display.Name;
        using var view = new OffscreenView(800, 480);
        view.Renderer.WorldScale = 0.5f;
        var card = session.Stage.Scene.Find("card")!;
        string Shown() => view.Render(session.Stage) is var picture && picture.At(400, 240).IsNear(Red, 0.02f) ? "middle"
            : picture.At(550, 240).IsNear(Red, 0.02f) ? "right" : "none";

        Assert.Equal("middle", Shown());
        card.LocalPosition = new(3, 0, 10);
        Assert.Equal(backdrop ? "middle" : "right", Shown());
        Assert.Equal("right", Shown()); // nothing has moved since, and the held picture is not taken for a still world
        card.LocalPosition = new(0, 0, 10);
        Assert.Equal(backdrop ? "right" : "middle", Shown());
        card.LocalPosition = new(3, 0, 10);
        Assert.Equal("right", Shown()); // never held twice running
        Assert.Equal("right", Shown());
    }

    [Theory]
    [InlineData(576, 346, 1f)]
    [InlineData(1152, 692, 0.5f)]
    [InlineData(1280, 768, 0.45f)]
    [InlineData(3840, 2160, 1 / 3f)] // never less than a third across
    public void The_software_renderer_draws_the_world_at_about_the_pixels_of_a_small_window(int width, int height, float scale) =>
        Assert.Equal(scale, Renderer.SoftwareWorldScale(width, height), 3);
}
