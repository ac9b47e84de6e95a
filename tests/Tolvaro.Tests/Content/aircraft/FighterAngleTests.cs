/*
 * Photographs each fighter from five sides and checks how much of the picture it covers. Each case
 * builds the plane from its template, opens it in a one-scene catalogue and renders it twice
 * through the fixture's shared offscreen view, with the plane and without it. The first picture is
 * saved before the check, so a failing case still leaves its image. The flame material belongs to
 * the fleet's model, not to the case, so its tint is changed only around the first render.
 */
using Tolvaro.Content.Aircraft;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>
/// Draws fighters from the side, the front, above and behind with the afterburner lit, and leaves the pictures in the
/// sheets folder for a person to judge outlines by. Each picture must also show the plane at a sensible size.
/// </summary>
public sealed class FighterAngleTests(SharedPicture view) : IDisposable, IClassFixture<SharedPicture>
{
    const string Scene = "fighter from an angle";
    Session? session;

    /// <summary>
    /// Runs after a failed case too; the session is null if the case failed before opening it.
    /// </summary>
    public void Dispose() => session?.Dispose();

    public static TheoryData<string, string> Views
    {
        get
        {
            var views = new TheoryData<string, string>();
            // Names absent from the fleet yield no cases, so the lookup by name in the test finds
            // its plane.
            foreach (var name in new[] { "F22", "Ef2000", "Su35", "F35", "P47" }.Where(name => Fleet.Fighters.Any(plane => plane.Name == name)))
                foreach (var view in new[] { "side", "front", "above", "boost", "below" }) views.Add(name, view);
            return views;
        }
    }

    /// <summary>Where the camera stands, in lengths of the plane from its origin.</summary>
    static Vector3 Camera(string side) => side switch
    {
        "side" => new(1.25f, 0.02f, 0),
        "front" => new(0.05f, 0.05f, 0.85f),
        "above" => new(0, 1.35f, -0.02f),
        "below" => new(0.2f, -0.9f, -0.6f),
        _ => new(0.45f, 0.12f, -0.85f),
    };

    [Theory, MemberData(nameof(Views))]
    public void The_fighter_shows_its_outline(string name, string side)
    {
        var model = Fleet.Fighters.Single(plane => plane.Name == name);
        var plane = Library.Catalogue.TemplateRecipe(Fleet.FighterFolder + name)!();
        foreach (var behaviour in plane.AllInTree<Behaviour>()) behaviour.Enabled = false;
        var size = model.Body.Geometry.Bounds.With(model.Gear.Geometry.Bounds).Size;
        // The longer of length and span sets the distance: at a span of 16.7 and a length of 14.9,
        // the side camera stands about 20.9 away.
        float length = MathF.Max(size.Z, size.X);

        var catalogue = new Catalogue();
        // The recipe hands over this very plane, so changes made to it below show in the opened
        // scene.
        catalogue.AddScene(Scene, () => World(plane, Camera(side) * length));
        var stage = (session = new Session(new() { Catalogue = catalogue }).Open(Scene)).Stage;
        bool boosting = side == "boost";
        plane.Child("wheel")!.Get<Model>().Enabled = !boosting;
        if (boosting)
        {
            model.FlameMaterial.Set(Material.Tint, Colour.Neutral);
            // A fighter without a boostFlame child skips the loop.
            foreach (var part in plane.Child("boostFlame")?.Children ?? [])
                if (part.Name.StartsWith("flameBody", StringComparison.Ordinal)) part.LocalScale = new(1, 1, 2);
        }

        var offscreen = view.Offscreen;
        var picture = offscreen.Render(stage);
        model.FlameMaterial.Set(Material.Tint, Colour.Neutral with { A = 0 });
        File.WriteAllBytes(Sheets.PathOf($"fighter-{name.ToLowerInvariant()}-{side}.png"), FrameCapture.Png(picture));

        plane.Active = false;
        var empty = offscreen.Render(stage);
        int covered = 0;
        // Sums the differences of three channels and skips the fourth byte: 8 + 8 + 8 = 24 doesn't
        // count, 9 + 8 + 8 does.
        for (int i = 0; i < picture.Pixels.Length; i += 4)
            if (Math.Abs(picture.Pixels[i] - empty.Pixels[i]) + Math.Abs(picture.Pixels[i + 1] - empty.Pixels[i + 1]) + Math.Abs(picture.Pixels[i + 2] - empty.Pixels[i + 2]) > 24) covered++;
        Assert.InRange(covered / (float)(SharedPicture.Width * SharedPicture.Height), 0.03f, 0.7f);
    }

    static SceneObject[] World(SceneObject plane, Vector3 camera)
    {
        var daylight = new Daylight(Vector3.Normalize(new(0.5f, 0.6f, 0.55f)), new(1, 0.95f, 0.86f), new(0.45f, 0.55f, 0.68f), new(0.3f, 0.3f, 0.28f)) { HazeDistance = 12000 };
        // The blend stays at 0 up to v = 0.5, then climbs: v = 0.75 gives an even mix.
        var sky = new Material { Shading = Shading.Sky, Texture = new Texture(4, 64, (w, h) => Painter.Shade(w, h, (u, v) => Colour.Lerp(new(0.62f, 0.76f, 0.9f), new(0.2f, 0.42f, 0.75f), MathF.Max(0, v * 2 - 1)))) { Daylight = daylight } };
        // Looks from the camera back to the origin, where the plane stands, so the camera offset
        // must not be zero.
        var look = Turn.AnglesAlong(-camera);
        return
        [
            new SceneObject("atmosphere", new Atmosphere { Sky = sky, Fog = new Material { Colour = new(0.8f, 0.86f, 0.92f) } }),
            new SceneObject("camera", new Camera { IsMain = true, FieldOfView = 50 }) { LocalPosition = camera, LocalAngles = look },
            new SceneObject("sky", new Model(MeshBuilder.Lazy(build => build.Ball(Vector3.Zero, new(1000), 24)), sky)),
            plane,
        ];
    }
}
