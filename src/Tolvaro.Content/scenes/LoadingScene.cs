/*
 * Registers a recipe for a still view, a camera over sky and sea with three centred lines of text,
 * under a fixed name. Registering only hands over the method, so materials are loaded and objects
 * made when the recipe runs.
 */
namespace Tolvaro.Content;

/// <summary>The short stop between two scenes: the game's name over a calm morning sea.</summary>
public static class LoadingScene
{
    public const string Name = "5.Loading";

    public static void Register(Catalogue catalogue) => catalogue.AddScene(Name, Build);

    /// <summary>
    /// The missions screen's backdrop repeats this camera's position, angles and field of view, so
    /// change both to keep them alike.
    /// </summary>
    static SceneObject[] Build()
    {
        // One material serves both the weather and the dome, so the two share the same sky.
        var sky = Assets.Load<Material>(SkyAndSea.FlightSky);
        // The device check runs at each build and picks only the sea's material; the plane's mesh
        // call is the same either way.
        var sea = Assets.Load<Material>(GameData.readIsGoodDevice() ? SkyAndSea.Sea : SkyAndSea.SmallSea);
        return
        [
            new SceneObject("Camera", new Camera { IsMain = true, FieldOfView = 42 }) { LocalPosition = new(0, 28, 0), LocalAngles = new(-7, 28, 0) },
            new SceneObject("Weather", new Atmosphere { Sky = sky, Fog = Assets.Load<Material>(SkyAndSea.Fog) }),
            new SceneObject("Sky", new Model(SkyDome.Dome(), sky!)),
            new SceneObject("Sea", new Model(SkyDome.SeaPlane(), sea!)),
            new SceneObject("Name", new Label(Typeface.Bold) { Text = "TOLVARO", Size = 84, Across = Align.Middle, HasShadow = true }) { LocalPosition = new(0.5f, 0.62f, 10) },
            new SceneObject("Line", new Label(Typeface.Regular) { Text = "Skies over thirteen airports", Size = 20, Across = Align.Middle, HasShadow = true }) { LocalPosition = new(0.5f, 0.5f, 10) },
            new SceneObject("Wait", new Label(Typeface.Regular) { Text = "Loading…", Size = 16, Across = Align.Middle, HasShadow = true }) { LocalPosition = new(0.5f, 0.1f, 10) },
        ];
    }
}
