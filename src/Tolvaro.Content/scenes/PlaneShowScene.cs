namespace Tolvaro.Content;

/// <summary>
/// The entry scene: the manager first, so that its start-up runs before anything reads the profile, then the sets'
/// managers, the one main camera with the hangar rig that carries it, the hangar's planes and the interface root.
/// </summary>
public static class PlaneShowScene
{
    public const string Name = Loading.PlaneShowLevelName;

    // The rig stands at each plane's middle and turns about it; the camera sits behind it, a little above, looking down.
    static readonly Vector3 AirlinerMiddle = HomePlaces.HangarCentre + new Vector3(0, HomePlaces.AirlinerFloor + Showroom.AirlinerRigHeight, 0);
    static readonly Vector3 FighterMiddle = HomePlaces.HangarCentre + new Vector3(-HomePlaces.BaySpacing, HomePlaces.FighterFloor + Showroom.FighterRigHeight, 0);

    public static void Register(Catalogue catalogue) => catalogue.AddScene(Name, Build);

    /// <summary>
    /// The garage's widest view, degrees: it narrows as far as the plane on show allows, and opens this wide when the
    /// light tourer's near wing swings toward the camera, so that the plane stays whole in the room between the panels.
    /// </summary>
    const float GarageWidestView = 104;

    internal static SceneObject[] Build()
    {
        // The garage's pictures of the planes are worked out while the player looks at the home page.
        PlanePortraits.PrepareInBackground();
        var camera = new SceneObject("Main Camera",
            new Camera { IsMain = true, FieldOfView = Showroom.FieldOfView, Near = 0.3f, Background = Colour.Hex(0x0B1220), Backdrop = true },
            new HomeCamera { originPos = [HomePlaces.HomeCameraStart, default, default], rockDistance = 10, moveSpeed = 0.8f },
            new PlaneFraming { room = GarageWindows.Room, widestGarage = GarageWidestView });

        var passengerTarget = new SceneObject("passengerTarget") { LocalPosition = AirlinerMiddle };
        var battleTarget = new SceneObject("battleTarget") { LocalPosition = FighterMiddle };
        var planes = new UIPlaneManager
        {
            passengerPlanePos = HomePlaces.HangarCentre + new Vector3(0, HomePlaces.AirlinerFloor + Aircraft.Stance.Airliner, 0),
            passengerPlaneAngle = new(0, Showroom.AirlinerYaw, 0),
            // The fighter's reflection is turned over about its origin, so the floor passes through it.
            battlePlanePos = HomePlaces.HangarCentre + new Vector3(-HomePlaces.BaySpacing, HomePlaces.FighterFloor, 0),
            battlePlaneAngle = new(0, Showroom.FighterYaw, 0),
        };
        var rig = new PlaneShowCamera
        {
            passengerOriginPos = AirlinerMiddle,
            passengerOriginAngle = new(0, Showroom.AirlinerRigYaw, 0),
            battleOriginPos = FighterMiddle,
            battleOriginAngle = new(0, Showroom.FighterRigYaw, 0),
            cameraOriginLocalPos = Showroom.CameraInRig,
            cameraOriginLocalAngle = Showroom.CameraAngles,
            garageFieldOfView = Showroom.GarageFieldOfView,
            planeshowCamera = camera,
            passengerTarget = passengerTarget,
            battleTarget = battleTarget,
            cameraRotateSpeed = 3.5f,
            autoRotateSpeed = 14,
            maxRotateSpeed = 5,
            maxDeltaMove = 0.4f,
            minPosy = 4,
            maxPosy = 18,
            planeManager = planes,
        };
        var gesture = new GestureRecognition();
        // The garage's strip of planes runs along the bottom of its screen.
        var slide = new ScreenSlide { leftBottomPos = new(0, 0.05f), rightTopPos = new(1, 0.3f) };
        var ui = new UIPlanShowController { planeManager = planes, gesture = gesture };
        rig.uictrl = ui;
        var framing = camera.Get<PlaneFraming>();
        (framing.planes, framing.rig) = (planes, rig);
        var view = camera.Get<Camera>();
        var manager = new PlaneShowGameManager { planeShowCamera = rig, uicontroller = ui, slide = slide, mainCamera = view, hintCamera = view };

        return
        [
            new SceneObject("Platform", new Platform()),
            new SceneObject("Timers", new EnergyTiming(), new SaleTiming(), new PlaneMaintainTiming()),
            new SceneObject("PlaneShowGameManager", manager),
            new SceneObject("Sets", new SceneManagerOnPlaneShow(), new CameraManager { mainCamera = camera }),
            camera,
            new SceneObject("PlaneShowCamera", rig) { LocalPosition = AirlinerMiddle },
            passengerTarget,
            battleTarget,
            new SceneObject("Planes", planes),
            new SceneObject("UI Root", ui, gesture, slide, new UIadjustScreen()),
            TutorialOverlay.Make(boxMiddle: 320),
        ];
    }
}
