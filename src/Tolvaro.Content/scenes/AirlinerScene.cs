using Tolvaro.Content.Aircraft;

namespace Tolvaro.Content;

/// <summary>
/// The airliner's flight: its manager, the interface over it, the chase camera, and the sea, sky and weather.
/// The manager loads the airports, the plane, the goals, the sounds and the effects for the chosen task.
/// </summary>
public static class AirlinerScene
{
    public const string Name = "4.level1";

    public static void Register(Catalogue catalogue) => catalogue.AddScene(Name, Build);

    static SceneObject[] Build()
    {
        // The chase camera sees to the haze at the horizon, and the interface draws over it.
        var camera = new SceneObject("Main Camera", new Camera { IsMain = true, FieldOfView = 55, Near = 0.5f, Far = 120_000, LayerMask = Layers.Outdoors }, new MainCameraSmoothFollow());
        var hubObject = AirlinerHud.Hub();
        var hub = hubObject.Get<UICtroller>();
        var time = new SceneObject("PassengerPlaneTime", new PassengerPlaneTime());
        var goods = Crate();
        var loader = new SceneObject("SceneLoader", new SceneLoader());
        var world = FlightWorld.Build();
        var manager = new SceneObject("GameManager", new GameManager
        {
            uiCtrl = hub,
            mainCamera = camera.Get<MainCameraSmoothFollow>(),
            speedBt = hub.speedBt,
            passengerTime = time.Get<PassengerPlaneTime>(),
            goods = goods.Get<GoodsMove>(),
            sceenLoader = loader.Get<SceneLoader>(),
            curveCtrlX = FlightContent.SteeringResponse(),
            cameraMain = camera.Get<Camera>(),
            uiCamera = camera.Get<Camera>(),
            sky = world.Sky.Get<Sky>(),
        });
        var energy = new SceneObject("EnergyTiming", new EnergyTiming());
        return [manager, hubObject, loader, camera, time, goods, energy, FigureFonts.Importer(), TutorialOverlay.Make(boxMiddle: 358), .. world.Objects];
    }

    /// <summary>The crate that the goods tasks drop, waiting out of sight until it is let go.</summary>
    static SceneObject Crate()
    {
        var crate = Stage.Current.Setup.Catalogue.TemplateRecipe(Goals.GoalTemplates.Goods)!();
        crate.Active = false;
        return crate;
    }
}
