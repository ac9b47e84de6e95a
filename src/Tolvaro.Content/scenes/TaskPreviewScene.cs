using Tolvaro.Content.Aircraft;
using Tolvaro.Content.Places;

namespace Tolvaro.Content.Scenes;

/// <summary>
/// The task choice: the Earth in space with its airports and the carrier, the plane of the current task on or around
/// it, and the six task cards below.
/// </summary>
public static class TaskPreviewScene
{
    public const string Name = "2.TaskPreview";

    // The planes on the globe, world units long at their least size.
    const float PlaneLength = 1.4f;
    const float FighterFactor = 6; // the route flight sizes a fighter six times up

    /// <summary>A plane on a route flies this high over the airports' pins, world units, so that the curve of the globe never cuts into it.</summary>
    const float FlightHeight = 0.45f;

    public static void Register(Catalogue catalogue) => catalogue.AddScene(Name, Build);

    static SceneObject[] Build()
    {
        var camera = new SceneObject("camera",
            new Camera { IsMain = true, FieldOfView = 40, Near = 0.2f, Far = 400, Background = Colour.Hex(0x03060F) },
            new CameraFlyEnterOnTaskPreview { startSpeed = 2, acceleration = 36, maxPosz = -12.5f })
        { LocalPosition = GlobeMap.CameraStart };

        var earth = GlobePlaces.Earth();
        var view = camera.Get<Camera>();
        var icons = new SceneObject?[13];
        for (int i = 0; i < icons.Length; i++)
        {
            var (lat, lon) = GlobeMap.Airports[i];
            icons[i] = earth.AddChild(GlobePlaces.Pin(AirportAndPlaneData.airportName[i], lat, lon, GlobeMap.NameOnLeft[i], view));
        }
        // The carrier's name runs east, away from Dubai's pin and name just north-west of it.
        var carrier = earth.AddChild(GlobePlaces.Pin("Carrier", GlobeMap.Carrier.Latitude, GlobeMap.Carrier.Longitude, nameOnLeft: false, view, carrier: true));
        var warning = earth.AddChild(GlobePlaces.Warning(view));
        var airliner = Shown(LightTourer.Model, "passengerPlane", PlaneLength, 1.2f, FlightHeight);
        var fighter = Shown(TwinTailFighter.Model, "battlePlane", PlaneLength / FighterFactor, FighterFactor * 1.2f, FlightHeight / FighterFactor);
        earth.Add(new GlobeLabels { pins = [.. icons.Append(carrier).Select(pin => pin!.Get<GlobePin>())], keepOut = TaskCards.KeepOut, warning = warning.Get<Picture>(), planes = [airliner, fighter] });
        var flyLandHolder = new SceneObject("planeHolderWhenFlyLand").With(airliner, fighter);
        var planeHolder = new SceneObject("planeHolder").With(flyLandHolder);
        planeHolder.LocalPosition = GlobeMap.Centre;
        var spiralHolder = new SceneObject("planeHolderWhenSpiral", new PlaneSpiral { rotateSpeed = 24 }) { Active = false };
        var spiralCentre = new SceneObject("spiralCentre").With(spiralHolder);
        spiralCentre.LocalPosition = GlobeMap.Centre;

        var gesture = new SceneObject("gesture", new GestureRecognition());
        var taskList = TaskCards.TaskList(gesture.Get<GestureRecognition>(), camera.Get<Camera>());

        var manager = new SceneObject("manager",
            new TaskPreview
            {
                earth = earth,
                planeHolder = planeHolder,
                airportIcon = icons,
                aircraft = carrier,
                rotateSpeed = 0.5f,
                minScale = 1,
                maxScale = 1.7f,
                setRouteTimeInterval = 0.06f,
            },
            new RouteController(),
            Poses(earth, airliner, fighter, flyLandHolder, spiralHolder, warning),
            new EnergyTiming());

        return [GlobePlaces.Light(), camera, GlobePlaces.Stars(), earth, GlobePlaces.Halo(), GlobePlaces.Limb(), planeHolder, spiralCentre, manager, gesture, taskList, TutorialOverlay.Make(boxMiddle: 352)];
    }

    /// <summary>The globe's views: each airport, the carrier, and six for the planes that circle.</summary>
    static EarthAndPlaneControl Poses(SceneObject earth, SceneObject airliner, SceneObject fighter, SceneObject flyLand, SceneObject spiral, SceneObject warning)
    {
        var control = new EarthAndPlaneControl
        {
            earth = earth,
            passengerPlane = airliner,
            battlePlane = fighter,
            planeHolderWhenFlyLand = flyLand,
            planeHolderWhenSpiral = spiral,
            forceLandingIcon = warning,
            forceLandingIconTranform = [Vector3.Zero, Vector3.Zero, Vector3.One],
            earthRotateSpeed = 70,
        };
        for (int i = 0; i < 13; i++) control.earthRotationWhenFlyLand[i] = GlobeMap.Facing(GlobeMap.RouteViews[i].Latitude, GlobeMap.RouteViews[i].Longitude, GlobeMap.RouteLeans[i]);
        control.earthRotationWhenFlyLand[13] = GlobeMap.Facing(GlobeMap.CarrierView.Latitude, GlobeMap.CarrierView.Longitude);

        // Three circles over the face of the globe, three round its rim, leaning toward the viewer so that their top passes
        // over the globe's face instead of above the picture, and their bottom behind the globe under the cards.
        var views = GlobeMap.CirclingViews;
        float over = GlobeMap.Radius * 1.1f, rim = GlobeMap.Radius * 1.16f;
        for (int k = 0; k < EarthAndPlaneControl.randomPosNum; k++)
        {
            control.earthRandomRotation[k] = GlobeMap.Facing(views[k].Latitude, views[k].Longitude);
            bool overFace = k % 2 == 0;
            control.planeHolderPos[k] = overFace ? new(0, 0.2f, -over) : Vector3.Zero;
            control.planeHolderRotation[k] = overFace ? new(-12 + 8 * k, 0, 60 * k) : new(-60 - 6 * (k % 3), 0, 60 * k);
            control.planePos[k] = new(0, overFace ? 3.4f : rim, 0);
            control.planeRotation[k] = new(0, -90, 90); // nose along the circle, its top to the camera
        }
        return control;
    }

    /// <summary>A plane as the hangar shows it, sized to a length and held in a carrier object that the globe's code moves and scales.</summary>
    static SceneObject Shown(PlaneModel plane, string name, float length, float scale, float height)
    {
        var model = PlaneTemplates.Showing(plane);
        var bounds = plane.Body.Geometry.Bounds;
        float fit = length / MathF.Max(bounds.Size.Z, bounds.Size.X * 0.8f);
        model.LocalScale = new(fit);
        model.LocalPosition = new(0, height - bounds.Min.Y * fit, 0);
        var holder = new SceneObject(name).With(model);
        holder.LocalScale = new(scale);
        return holder;
    }
}
