using Tolvaro.Content.Aircraft;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>
/// Draws each jet airliner on a runway from the side, the front, above and close to the nose, and leaves the pictures
/// for a person to judge; the plane must fill a fair part of each without leaving it.
/// </summary>
public sealed class JetlinerPictureTests(JetPictures pictures) : IClassFixture<JetPictures>
{
    const string Scene = "jet on a runway";

    /// <summary>Which way the camera looks from, how far away in lengths of the plane, and its field of view.</summary>
    static (Vector3 From, float Distance, float FieldOfView, float Least) Camera(string view) => view switch
    {
        "side" => (new(-1, 0.02f, 0), 4, 16, 0.04f),
        "front" => (new(0, 0.06f, 1), 4, 13, 0.02f),
        "above" => (new(0, 1, -0.01f), 4, 17, 0.05f),
        "close" => (new(-0.9f, 0.25f, 0.9f), 0.9f, 40, 0.05f),
        _ => (new(0.15f, 0.25f, -1), 1.1f, 50, 0.03f),
    };

    [Theory, MemberData(nameof(JetlinerTests.Names), MemberType = typeof(JetlinerTests))]
    public void The_jet_is_seen_whole_from_every_side(string name)
    {
        foreach (var view in new[] { "side", "front", "above", "close", "behind" })
        {
            // The model at its own size: the hangar draws each plane at a size of its own.
            var plane = PlaneTemplates.Showing(Fleet.Airliners.Single(model => model.Name == name));
            var size = plane.AllInTree<Model>().Select(model => model.Mesh!.Geometry.Bounds).Aggregate((a, b) => a.With(b)).Size;
            var (from, distance, fov, least) = Camera(view);
            var target = view == "close" ? new Vector3(0, 0, size.Z * 0.3f) : Vector3.Zero;
            // From ahead the length is hidden: the span and the height frame the plane there.
            var camera = Vector3.Normalize(from) * distance * (view == "front" ? size.X : MathF.Max(size.Z, size.X)) + target;

            var catalogue = new Catalogue();
            catalogue.AddScene(Scene, () => World(plane, camera, target, fov));
            using var session = new Session(new() { Catalogue = catalogue }).Open(Scene);
            var picture = pictures.Render(session.Stage);
            JetPictures.Save($"jet-{name}-{view}", picture);

            plane.Active = false;
            var (share, _) = JetPictures.Changed(picture, pictures.Render(session.Stage));
            Assert.True(share > least && share < 0.8f, $"{view}: the jet covers {share:P1} of the picture");
        }
    }

    static SceneObject[] World(SceneObject plane, Vector3 camera, Vector3 target, float fieldOfView)
    {
        var daylight = new Daylight(Vector3.Normalize(new(-0.5f, 0.7f, 0.45f)), new(1, 0.95f, 0.86f), new(0.45f, 0.55f, 0.68f), new(0.3f, 0.3f, 0.28f)) { HazeDistance = 12000 };
        var sky = new Material { Shading = Shading.Sky, Texture = new Texture(4, 64, (w, h) => Painter.Shade(w, h, (u, v) => Colour.Lerp(new(0.62f, 0.76f, 0.9f), new(0.2f, 0.42f, 0.75f), MathF.Max(0, v * 2 - 1)))) { Daylight = daylight } };
        var tarmac = new Material { Colour = new(0.45f, 0.46f, 0.47f), Gloss = 0.05f };
        return
        [
            new SceneObject("atmosphere", new Atmosphere { Sky = sky, Fog = new Material { Colour = new(0.8f, 0.86f, 0.92f) } }),
            new SceneObject("camera", new Camera { IsMain = true, FieldOfView = fieldOfView, Near = 0.3f }) { LocalPosition = camera, LocalAngles = Turn.AnglesAlong(target - camera) },
            new SceneObject("sky", new Model(MeshBuilder.Lazy(build => build.Ball(Vector3.Zero, new(1000), 24)), sky)),
            new SceneObject("runway", new Model(MeshBuilder.Lazy(build => build.Floor(Vector3.Zero, 150, 3000)), tarmac)) { LocalPosition = new(0, -Stance.Airliner, 0) },
            plane,
        ];
    }
}
