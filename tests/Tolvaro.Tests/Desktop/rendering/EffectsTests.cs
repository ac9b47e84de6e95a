/*
 * Draws small scenes into an offscreen view and checks effects by reading the colours of chosen
 * pixels. Each test builds its objects with the helpers, passes them to Open, which loads them as
 * a one-scene catalogue, and then renders the returned stage. The session is shared through a
 * field so that Dispose can end it after the test. Keep writes most pictures to disk before the
 * assertions run, so a failing test still leaves its image behind.
 */
namespace Tolvaro.Tests.Desktop;

/// <summary>Glitter, see-through surfaces and particles.</summary>
public sealed class EffectsTests : IDisposable
{
    /// <summary>
    /// The sample positions in the tests are plain pixel numbers for this size, with the middle of
    /// the view at (400, 240). Changing either value means working them out again.
    /// </summary>
    const int Width = 800, Height = 480;
    /// <summary>
    /// Set by Open and null until then, so Dispose also works when a test fails before opening a
    /// scene.
    /// </summary>
    Session? session;

    public void Dispose() => session?.Dispose();

    Stage Open(params SceneObject[] objects)
    {
        var catalogue = new Catalogue();
        catalogue.AddScene("effects", () => objects);
        session = new Session(new() { Catalogue = catalogue }).Open("effects");
        // The value is discarded: only evaluating the property matters, and it has to come before
        // a test creates its OffscreenView.
        _ = Display.Name;
        return session.Stage;
    }

    /// <summary>
    /// Returns the bitmap it was given, so it can wrap a render call inside an expression. A second
    /// picture with the same name replaces the first.
    /// </summary>
    static Bitmap Keep(Bitmap picture, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), FrameCapture.Png(picture));
        return picture;
    }

    /// <summary>
    /// Without a background the view clears to black, which the blending and dark-area checks count
    /// on.
    /// </summary>
    static SceneObject Camera(Vector3 at, Vector3 angles, Colour? background = null) =>
        new("camera", new Camera { IsMain = true, Background = background ?? Colour.Black, FieldOfView = 50 }) { LocalPosition = at, LocalAngles = angles };

    /// <summary>
    /// Plain shading without haze leaves the pixel to the colour and the blend alone, so a test can
    /// work out the expected value by hand.
    /// </summary>
    static Material Card(Colour colour, Blend blend) => new() { Shading = Shading.Plain, Colour = colour, Blend = blend, Hazed = false };

    static SceneObject Quad(string name, Vector3 at, float size, Material material) =>
        new(name, new Model(MeshBuilder.Lazy(build => build.Card(Vector3.Zero, size, size)), material)) { LocalPosition = at };

    [Fact]
    public void The_sea_glitters_under_a_low_sun_and_not_away_from_it()
    {
        // The sun stands about 14 degrees above the horizon (the arctangent of 0.25) towards
        // positive z, the way the camera below faces.
        var sunward = Vector3.Normalize(new(0, 0.25f, 1));
        var light = new Daylight(sunward, new(1, 0.92f, 0.8f), new(0.4f, 0.5f, 0.62f), new(0.2f, 0.2f, 0.2f)) { HazeDistance = 20_000 };
        var skyTexture = new Texture(4, 64, (w, h) => Painter.Shade(w, h, (u, v) => Colour.Lerp(new(0.7f, 0.75f, 0.85f), new(0.2f, 0.4f, 0.75f), v))) { Daylight = light };
        var sky = new Material { Shading = Shading.Sky, Texture = skyTexture };
        // Both waves run through whole cycles across the texture, 4 along u and 5 along v with 2
        // along u, so opposite edges meet without a seam when it repeats. Values stay between 0.2
        // and 0.8.
        var waves = Painter.Shaded(64, 64, (u, v) => new(0.5f + 0.3f * MathF.Sin(u * MathF.Tau * 4), 0.5f + 0.3f * MathF.Sin((v * 5 + u * 2) * MathF.Tau), 0.5f), repeats: true);
        var sea = new Material { Shading = Shading.Water, Texture = waves, TextureScale = new(2000, 2000), Gloss = 0.6f }
            .Set(Material.WaterBase, new Colour(0.02f, 0.12f, 0.2f)).Set(Material.WaterReflection, new Colour(0.55f, 0.65f, 0.8f));
        var stage = Open(
            new SceneObject("atmosphere", new Atmosphere { Sky = sky, Fog = new Material { Colour = new(0.75f, 0.8f, 0.86f) } }),
            Camera(new(0, 40, 0), new(8, 0, 0)),
            new SceneObject("sky", new Model(MeshBuilder.Lazy(build => build.Ball(Vector3.Zero, new(1000), 24)), sky)),
            new SceneObject("sea", new Model(MeshBuilder.Lazy(build => build.Floor(Vector3.Zero, 60_000, 60_000)), sea)));
        using var view = new OffscreenView(Width, Height);
        var picture = Keep(view.Render(stage), "glitter");

        // Straight ahead, below the sun, against the same band of sea far to the side.
        var under = picture.Average(360, 260, 80, 60);
        // The same rows as the patch under the sun, so both lie equally far below the horizon and
        // differ only in their bearing from the sun.
        var aside = picture.Average(0, 260, 80, 60);
        Assert.True(under.Brightness() > aside.Brightness() + 0.1f, $"under the sun {under}, aside {aside}");
    }

    [Fact]
    public void See_through_surfaces_are_drawn_from_far_to_near_whatever_order_they_entered()
    {
        // The near quad enters first on purpose. Drawn in that order, red would be blended last
        // and the middle would read red 0.5, blue 0.25, the reverse of what is asserted. The far
        // quad is twice the size at twice the distance, so both cover the same part of the view.
        var stage = Open(
            Camera(Vector3.Zero, Vector3.Zero),
            Quad("near", new(0, 0, 10), 4, Card(new(0, 0, 1, 0.5f), Blend.Transparent)),
            Quad("far", new(0, 0, 20), 8, Card(new(1, 0, 0, 0.5f), Blend.Transparent)));
        using var view = new OffscreenView(Width, Height);
        var middle = Keep(view.Render(stage), "see-through").At(400, 240);
        // The near blue half covers the far red half: blue 0.5, red 0.25.
        Assert.True(middle.IsNear(new(0.25f, 0, 0.5f), 0.03f), $"{middle}");
    }

    [Fact]
    public void Particles_glow_where_they_are_made_and_face_the_camera()
    {
        var glow = new Material { Shading = Shading.Plain, Blend = Blend.Additive, Facing = Facing.Camera, Colour = new(1, 0.6f, 0.2f), Hazed = false };
        var emitter = new Emitter(new ParticleStyle(glow) { Burst = 30, Life = (5, 5), Size = (1, 1), Spread = new(1, 1, 1), Opacity = new((0, 1)) }) { PlaysAtOnce = true };
        // The camera is turned by 30 degrees and the emitter's position by the same turn, so the
        // fire lies straight ahead and lands in the middle of the picture. Particles that did not
        // turn to the camera would be seen at a slant.
        var stage = Open(
            Camera(Vector3.Zero, new(0, 30, 0)),
            new SceneObject("fire", emitter) { LocalPosition = Vector3.Transform(new Vector3(0, 0, 12), Turn.FromAngles(0, 30, 0)) });
        // The burst is made while the session steps, so this has to come before the render and the
        // count.
        session!.Step();
        using var view = new OffscreenView(Width, Height);
        var picture = Keep(view.Render(stage), "particles");

        Assert.Equal(30, emitter.Count);
        // Overlapping particles add up: after five layers blue reaches 5 × 0.2 = 1 and equals the
        // clipped red, so such a pixel is not counted. At least 2,000 pixels, a twentieth of the
        // 200 by 200 square, must still show the orange tint.
        int glowing = picture.Count(300, 140, 200, 200, pixel => pixel.R > 0.5f && pixel.B < pixel.R);
        Assert.InRange(glowing, 2_000, 40_000);
        // The left quarter of the picture must stay dark, which shows that the glow keeps to the
        // emitter's surroundings.
        Assert.Equal(0, picture.Count(0, 0, 200, Height, pixel => pixel.Brightness() > 0.05f));
    }

    [Fact]
    public void A_far_goal_keeps_its_least_angle_and_stands_upright()
    {
        var light = new Material { Shading = Shading.Plain, Blend = Blend.Additive, Facing = Facing.Upright, Colour = new(0.2f, 1, 0.4f), Hazed = false };
        var stage = Open(
            Camera(Vector3.Zero, Vector3.Zero),
            new SceneObject("goal", new Model(MeshBuilder.Lazy(build => build.Sprite(Vector3.Zero, new(10, 40), leastAngle: 0.02f)), light)) { LocalPosition = new(0, 0, 5_000) });
        using var view = new OffscreenView(Width, Height);
        var picture = Keep(view.Render(stage), "far-goal");

        // 40 m at 5 km would be 4 pixels high; its least angle of 0.02 radians makes it about 20.
        int tall = Enumerable.Range(0, Height).Count(row => picture.At(400, row).G > 0.5f);
        // A sprite drawn at its true 4 pixels falls well short of 15, so only the least angle can
        // bring it into this range.
        Assert.InRange(tall, 15, 25);
    }

    [Theory]
    [InlineData(false)] // depth written by the shaders, as on graphics hardware
    [InlineData(true)] // the window's way on the software renderer: reversed depth in a picture of its own
    public void A_marking_with_a_depth_bias_shows_on_the_ground_it_lies_on(bool asTheWindowDraws)
    {
        // Stripe and ground both lie at height zero, so their depths tie and only the bias can
        // decide which one shows.
        var marking = new Material { Shading = Shading.Plain, Colour = Colour.White, Hazed = false, DepthBias = 1 };
        var ground = new Material { Shading = Shading.Plain, Colour = new(0.1f, 0.6f, 0.2f), Hazed = false };
        // The pitch is the arctangent of 300 / 3,000, about 5.7 degrees down, which aims the
        // camera exactly at the origin. The stripe's centre therefore lands at (400, 240), inside
        // the patch counted below.
        var stage = Open(
            Camera(new(0, 300, -3_000), new(float.RadiansToDegrees(MathF.Atan2(300, 3_000)), 0, 0)),
            new SceneObject("stripe", new Model(MeshBuilder.Lazy(build => build.Floor(Vector3.Zero, 60, 800)), marking)),
            new SceneObject("ground", new Model(MeshBuilder.Lazy(build => build.Floor(Vector3.Zero, 4_000, 8_000)), ground)));
        using var view = new OffscreenView(Width, Height, asTheWindowDraws);
        var picture = Keep(view.Render(stage), $"marking-{asTheWindowDraws}");
        // Ground pixels have green 0.5 above red, while white has them equal, so any hit is ground
        // showing through the stripe.
        Assert.Equal(0, picture.Count(397, 236, 6, 10, pixel => pixel.G > pixel.R + 0.2f));
    }
}
