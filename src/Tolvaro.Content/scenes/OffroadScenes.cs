namespace Tolvaro.Content;

/// <summary>
/// The scenes of the screens that the player's road does not pass, each opened by name as a developer's start:
/// the daily missions, the current task card in the hangar, the level picker and the airport layout.
/// </summary>
public static partial class OffroadScenes
{
    public const string Missions = "missions", TaskCard = "taskcard", Picker = "picker", Airports = "airports";

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Missions, MissionsScene);
        catalogue.AddScene(TaskCard, TaskCardScene);
        catalogue.AddScene(Picker, PickerScene);
        catalogue.AddScene(Airports, AirportsScene);
    }

    /// <summary>The morning sky over the sea, as the loading scene shows it, behind a screen of windows.</summary>
    static SceneObject[] Backdrop(Vector3 at, Vector3 angles)
    {
        var sky = Assets.Load<Material>(SkyAndSea.FlightSky);
        var sea = Assets.Load<Material>(GameData.readIsGoodDevice() ? SkyAndSea.Sea : SkyAndSea.SmallSea);
        return
        [
            new SceneObject("Camera", new Camera { IsMain = true, FieldOfView = 42 }) { LocalPosition = at, LocalAngles = angles },
            new SceneObject("Weather", new Atmosphere { Sky = sky, Fog = Assets.Load<Material>(SkyAndSea.Fog) }),
            new SceneObject("Sky", new Model(SkyDome.Dome(), sky!)),
            new SceneObject("Sea", new Model(SkyDome.SeaPlane(), sea!)),
        ];
    }

    static SceneObject[] MissionsScene()
    {
        var window = OffroadWindows.DailyMissions(out var close);
        var start = new OffroadStart { drawsMissions = true, missions = window.Get<UIDailyTask>(), close = close };
        return
        [
            new SceneObject("Platform", new Platform()),
            new SceneObject("Start", start),
            .. Backdrop(new(0, 28, 0), new(-7, 28, 0)),
            window,
        ];
    }

    /// <summary>The entry scene, whose board of tasks beside the hangar opens the card.</summary>
    static SceneObject[] TaskCardScene()
    {
        var card = OffroadWindows.CurrentTaskCard();
        return [.. PlaneShowScene.Build(), card, OffroadWindows.TaskBoard(card.Get<UICurrentTask>())];
    }
}
