/*
 * Renders a plane from its template in a small runway scene, saves the result as a PNG in the
 * pictures folder beside the tests, then renders the same stage with the plane switched off. The
 * pixels that differ between the two show how much of the view the plane fills. World builds the
 * scene round the plane that the test has already made, so the test can still switch its parts
 * once the stage is open.
 */
using Tolvaro.Content.Aircraft;
using Tolvaro.Tests.Desktop;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>Draws each plane where the hangar and the chase camera see it, and leaves the pictures for a person to judge.</summary>
public sealed class PlanePictureTests : IDisposable
{
    const int Width = 1280, Height = 768;
    const string Scene = "plane on a runway";
    /// <summary>
    /// Kept in a field so that Dispose, which xUnit calls after each case, closes it even when an
    /// assertion fails; it is null if the test stops before opening one.
    /// </summary>
    Session? session;

    public void Dispose() => session?.Dispose();

    /// <summary>Where the camera stands, in lengths of the plane from its origin, and whether the plane flies with its gear up; "boost" lights the afterburner.</summary>
    public static TheoryData<string, string, float, float, float, bool> Views => new()
    {
        { "SR-22", "hangar", 0.55f, 0.16f, 0.62f, false },
        { "SR-22", "chase", 0, 0.3f, -1.05f, true },
        { "F18", "hangar", 0.55f, 0.16f, 0.62f, false },
        { "F18", "chase", 0, 0.4f, -1.15f, true },
        { "F18", "boost", 0.5f, 0.1f, -0.9f, true },
    };

    [Theory, MemberData(nameof(Views))]
    public void The_plane_fills_its_view(string name, string view, float right, float up, float ahead, bool flying)
    {
        bool airliner = Fleet.Airliners.Any(plane => plane.Name == name);
        string path = (airliner ? Fleet.AirlinerFolder : Fleet.FighterFolder) + name;
        var recipe = Library.Catalogue.TemplateRecipe(path) ?? throw new InvalidOperationException($"No template at {path}.");
        var plane = recipe();
        // The bounds are merged as each mesh holds them, without their objects' positions: enough
        // to set a camera distance by.
        var size = plane.AllInTree<Model>().Select(model => model.Mesh!.Geometry.Bounds).Aggregate((a, b) => a.With(b)).Size;
        // A wide plane counts by its span: one 23.7 long and 35.1 across gives 28.08, which moves
        // the camera back far enough for the wings.
        float length = MathF.Max(size.Z, size.X * 0.8f);

        var catalogue = new Catalogue();
        catalogue.AddScene(Scene, () => World(plane, new Vector3(right, up, ahead) * length, airliner ? Stance.Airliner : Stance.Fighter));
        var stage = (session = new Session(new() { Catalogue = catalogue }).Open(Scene)).Stage;
        plane.Child("wheel")!.Get<Model>().Enabled = !flying;
        bool boosting = view == "boost";
        var flameMaterial = Fleet.Fighters.Concat(Fleet.Airliners).Single(model => model.Name == name).FlameMaterial;
        if (boosting)
        {
            // As the afterburner shows it at full boost: fully faded in and stretched to twice its length.
            flameMaterial.Set(Material.Tint, Colour.Neutral);
            foreach (var part in plane.Child("boostFlame")!.Children) if (part.Name.StartsWith("flameBody", StringComparison.Ordinal)) part.LocalScale = new(1, 1, 2);
        }

        // The value is dropped, so only the act of reading it matters; it comes before the
        // offscreen view is opened.
        _ = Display.Name;
        using var offscreen = new OffscreenView(Width, Height);
        var picture = offscreen.Render(stage);
        // The material belongs to the fleet's model and outlives this test, so its tint goes back
        // to clear once the picture is drawn; otherwise later tests would find the flame lit.
        flameMaterial.Set(Material.Tint, Colour.Neutral with { A = 0 });
        Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures"));
        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, "pictures", $"plane-{name}-{view}.png"), FrameCapture.Png(picture));

        plane.Active = false;
        var empty = offscreen.Render(stage);
        int covered = 0;
        // Four bytes make a pixel; the three colour differences are added and alpha is left out. A
        // sum of 24 or less counts as unchanged.
        for (int i = 0; i < picture.Pixels.Length; i += 4)
            if (Math.Abs(picture.Pixels[i] - empty.Pixels[i]) + Math.Abs(picture.Pixels[i + 1] - empty.Pixels[i + 1]) + Math.Abs(picture.Pixels[i + 2] - empty.Pixels[i + 2]) > 24) covered++;
        // Of 983,040 pixels, roughly 39,000 to 688,000 must belong to the plane.
        Assert.InRange(covered / (float)(Width * Height), 0.04f, 0.7f);
    }

    static SceneObject[] World(SceneObject plane, Vector3 camera, float stance)
    {
        var daylight = new Daylight(Vector3.Normalize(new(0.5f, 0.6f, 0.55f)), new(1, 0.95f, 0.86f), new(0.45f, 0.55f, 0.68f), new(0.3f, 0.3f, 0.28f)) { HazeDistance = 12000 };
        // The lower half of the sky keeps the first colour, since v * 2 - 1 is held at zero there;
        // at v = 0.75 the blend is half-way.
        var sky = new Material { Shading = Shading.Sky, Texture = new Texture(4, 64, (w, h) => Painter.Shade(w, h, (u, v) => Colour.Lerp(new(0.62f, 0.76f, 0.9f), new(0.2f, 0.42f, 0.75f), MathF.Max(0, v * 2 - 1)))) { Daylight = daylight } };
        var tarmac = new Material { Colour = new(0.33f, 0.34f, 0.35f), Gloss = 0.05f };
        // The plane stands at the origin, so the way from the camera to it is the camera's
        // position negated.
        var look = Turn.AnglesAlong(-camera);
        return
        [
            new SceneObject("atmosphere", new Atmosphere { Sky = sky, Fog = new Material { Colour = new(0.8f, 0.86f, 0.92f) } }),
            new SceneObject("camera", new Camera { IsMain = true, FieldOfView = 50 }) { LocalPosition = camera, LocalAngles = look },
            new SceneObject("sky", new Model(MeshBuilder.Lazy(build => build.Ball(Vector3.Zero, new(1000), 24)), sky)),
            new SceneObject("runway", new Model(MeshBuilder.Lazy(build => build.Floor(Vector3.Zero, 150, 3000)), tarmac)) { LocalPosition = new(0, -stance, 0) },
            plane,
        ];
    }
}
