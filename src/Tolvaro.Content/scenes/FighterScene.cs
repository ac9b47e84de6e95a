using Tolvaro.Content.Rings;

namespace Tolvaro.Content;

/// <summary>
/// The fighter's flight: its manager, the interface over it, the carrier it starts from with the deck's two marks, the chase
/// camera with its speed lines, the ring course with its ribbon, the rockets, and the sea, sky and weather. The manager and
/// the fighter's loader place the fighter, the airports of a landing task, the sea targets and the medals for the chosen task.
/// </summary>
public static class FighterScene
{
    public const string Name = "3.level2";

    public static void Register(Catalogue catalogue) => catalogue.AddScene(Name, Build);

    const float SideView = 17; // m ahead and as far to the left

    static SceneObject[] Build()
    {
        // The chase camera sees to the haze at the horizon; its speed lines ride in front of it. The side view stands near
        // enough, ahead and to the left, that a fighter fills a good part of the picture.
        var chase = new BattlePlaneCamera { thirdVisionDistance = SideView };
        var camera = new SceneObject("Main Camera", new Camera { IsMain = true, FieldOfView = 60, Near = 0.5f, Far = 120_000, LayerMask = Layers.Outdoors }, chase)
            .With(EffectTemplates.SpeedLines());
        var hubObject = FighterHud.Hub();
        var hub = hubObject.Get<UICtroller>();
        var carrier = Carrier.Carrier.Make();
        var world = FlightWorld.Build();

        // The course's rings are made under this object, and its ribbon lies in world space beneath them.
        var ribbon = RingTemplates.Ribbon();
        var rings = new SceneObject("RingController").With(ribbon);
        rings.Add(new RingController
        {
            target_texture = Assets.Load<Texture>(RingTemplates.TargetPicture),
            normal_texture = Assets.Load<Texture>(RingTemplates.NormalPicture),
            ringController = rings,
            pathMeshFilter = ribbon,
            disBetweenRoutes = RingTemplates.RibbonStep,
            width = RingTemplates.RibbonHalfWidth,
        });
        var rockets = new SceneObject("RocketManager", new RocketManager { reticle = hub.uiplayBattle?.reticle?.Find<Picture>() });
        var loader = new SceneObject("BattleSceneLoader", new BattleSceneLoader());
        var manager = new SceneObject("GameManager", new GameManager
        {
            uiCtrl = hub,
            battleCamera = camera.Get<BattlePlaneCamera>(),
            ringCtrl = rings.Get<RingController>(),
            battleSceenLoader = loader.Get<BattleSceneLoader>(),
            rocketCtrl = rockets.Get<RocketManager>(),
            turnTrigger = carrier.Child(Carrier.Carrier.TurnMarkName),
            flyTrigger = carrier.Child(Carrier.Carrier.FlyMarkName),
            curveCtrlX = FlightContent.SteeringResponse(),
            cameraMain = camera.Get<Camera>(),
            uiCamera = camera.Get<Camera>(),
            sky = world.Sky.Get<Sky>(),
        });
        var energy = new SceneObject("EnergyTiming", new EnergyTiming());
        return [manager, hubObject, loader, camera, carrier, rings, rockets, .. Trails(manager.Get<GameManager>()), energy, FigureFonts.Importer(), TutorialOverlay.Make(boxMiddle: 358), .. world.Objects];
    }

    // The vapour from the wing tips: five points a side, and this many rows along the trail.
    const int TrailPoints = 5, TrailRows = 24;

    /// <summary>The two ribbons of vapour that the fighter's wing tips draw in a hard turn, and the object that lays them.</summary>
    static SceneObject[] Trails(GameManager manager)
    {
        var vapour = new Material
        {
            Texture = Assets.Load<Texture>(Effects.VapourPicture),
            Shading = Shading.Plain,
            Blend = Blend.Transparent,
            TwoSided = true,
            Colour = new(1, 1, 1, 0.55f),
            Order = 4,
        };
        var right = new SceneObject("trailRight", new Model(null, vapour), new TrailUV());
        var left = new SceneObject("trailLeft", new Model(null, vapour), new TrailUV());
        var trail = new SceneObject("Trail", new Trail { m = TrailPoints, n = TrailRows, trailMesh = right, trailMeshLeft = left });
        manager.trail = trail;
        return [trail, right, left];
    }
}
