/*
 * Sets goals over the flight sea, renders them off screen and compares the current marker's column
 * with the background next to it. Catalogue builds the scene through Placed, which tints the
 * columns as it makes them. The picture is also written to a folder beside the test binaries, so
 * that it can be looked at.
 */
using Tolvaro.Content.Goals;
using Tolvaro.Tests.Desktop;

namespace Tolvaro.Tests.Content;

/// <summary>The goals over the sea as a pilot finds them: a column from kilometres off, a medal ahead, the arrow over a runway.</summary>
public sealed class GoalPictureTests
{
    const string Scene = "goals at sea";

    static Catalogue Catalogue()
    {
        var catalogue = new Catalogue();
        SkyAndSea.Register(catalogue);
        GoalTemplates.Register(catalogue);
        catalogue.AddScene(Scene, () =>
        [
            new SceneObject("atmosphere", new Atmosphere { Sky = Assets.Load<Material>(SkyAndSea.FlightSky), Fog = Assets.Load<Material>(SkyAndSea.Fog) }),
            new SceneObject("camera", new Camera { IsMain = true, FieldOfView = 50, Near = 0.5f, Far = 120_000 }),
            new SceneObject("sky", new Model(SkyDome.Dome(), Assets.Load<Material>(SkyAndSea.FlightSky)!)),
            new SceneObject("sea", new Model(SkyDome.SeaPlane(), Assets.Load<Material>(SkyAndSea.Sea)!)),
            Placed(GoalTemplates.Marker, new(-600, 0, 5000), current: true),
            Placed(GoalTemplates.Marker, new(1800, 0, 9000), current: false),
            Placed(GoalTemplates.Survivor, new(400, 0, 3000), current: false),
            Placed(GoalTemplates.Medal, new(0, 1000, 2500), current: false),
            Placed(GoalTemplates.Arrow, new(700, 0, 2200), current: false),
        ]);
        return catalogue;
    }

    static SceneObject Placed(string path, Vector3 at, bool current)
    {
        var goal = Assets.Create(path)!;
        goal.Position = at;
        // The tint goes to the first model in the tree, so the column must come first in its
        // template. Medal and arrow keep the colours they were made with.
        var column = goal.AllInTree<Model>()[0];
        if (path == GoalTemplates.Survivor) column.OwnMaterial.Colour = GoalController.savePersonColor;
        else if (path == GoalTemplates.Marker) column.OwnMaterial.Colour = current ? GoalController.currentGoalColor : GoalController.normalGoalColor;
        return goal;
    }

    [Fact]
    public void Columns_stand_out_from_the_sea_kilometres_away()
    {
        _ = Display.Name;
        using var session = new Session(new() { Catalogue = Catalogue() }).Open(Scene);
        using var view = new OffscreenView(800, 480);
        var camera = Camera.Main!.Object;
        camera.Position = new(0, 900, -2000);
        // The view drops 300 m over 5000 m, about 3.4 degrees below level, which keeps both sea
        // and sky in the frame.
        camera.Angles = Turn.AnglesAlong(new Vector3(0, 600, 3000) - camera.Position);
        session.Step();
        var picture = view.Render(session.Stage);
        var folder = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "goals-at-sea.png"), FrameCapture.Png(picture));

        // The current marker, 7 km off, is far brighter and more cyan than the sea and sky beside it.
        var current = Camera.Main!.ToScreen(new(-600, 400, 5000));
        // Screen heights count up from the bottom and picture rows down from the top, so the row
        // is taken from the view's height of 480: a height of 300 is row 180.
        int x = (int)current.X, y = 480 - (int)current.Y;
        // Averaging 6 by 6 pixels round the point keeps one odd pixel from deciding the result.
        // The second patch lies 57 pixels further left in the same rows.
        var column = picture.Average(x - 3, y - 3, 6, 6);
        var beside = picture.Average(x - 60, y - 3, 6, 6);
        Assert.True(column.G > beside.G + 0.1f, $"the column {column} against {beside}");
    }
}
