using Tolvaro.Content.Airports;

namespace Tolvaro.Tests.Content;

/// <summary>One airport in the flight's sky over the sea, placed as the level loader places it, with a camera to look at it.</summary>
static class AirportScene
{
    public static string Name(AirportSite site) => "airport " + site.Name;

    public static Catalogue Catalogue()
    {
        var catalogue = new Catalogue();
        SkyAndSea.Register(catalogue);
        AirportTemplates.Register(catalogue);
        foreach (var site in AirportSites.All)
        {
            catalogue.AddScene(Name(site), () => Build(site, SkyAndSea.MorningSky, Skies.Morning));
            catalogue.AddScene(Name(site) + " at evening", () => Build(site, SkyAndSea.EveningSky, Skies.Evening));
            catalogue.AddScene(Name(site) + " under cloud", () => Build(site, SkyAndSea.CloudySky, Skies.Cloudy));
        }
        return catalogue;
    }

    /// <summary>The weathers that a flight's scene may roll, by the suffix of the scene's name.</summary>
    public static readonly string[] Weathers = ["", " at evening", " under cloud"];

    /// <summary>The haze takes the weather's horizon, as the flight's weather sets it.</summary>
    static SceneObject[] Build(AirportSite site, string skyPath, SkyLook look)
    {
        var sky = SkyAndSea.SkyMaterial(Assets.Load<Texture>(skyPath));
        var airport = Assets.Create(AirportTemplates.Prefix + site.Name)!;
        airport.Position = site.Position;
        var sea = new SceneObject("sea", new Model(SkyDome.SeaPlane(), Assets.Load<Material>(SkyAndSea.Sea)!)) { LocalPosition = site.Position + site.Runway.Centre with { Y = 0 } };
        return
        [
            new SceneObject("atmosphere", new Atmosphere { Sky = sky, Fog = new Material { Shading = Shading.Plain, Colour = look.Horizon } }),
            new SceneObject("camera", new Camera { IsMain = true, FieldOfView = 50, Near = 0.5f, Far = 120_000 }),
            new SceneObject("sky", new Model(SkyDome.Dome(), sky)),
            sea,
            airport,
        ];
    }

    /// <summary>The world position of a point given along and across the site's runway, at a height above its surface.</summary>
    public static Vector3 OnRunway(AirportSite site, float along, float across, float above) =>
        site.Position + site.Runway.At(along, across, site.Runway.Surface + above);

    /// <summary>Puts the camera at a point and turns it toward another.</summary>
    public static void Look(Session session, Vector3 from, Vector3 at)
    {
        var camera = Camera.Main!.Object;
        camera.Position = from;
        camera.Angles = Turn.AnglesAlong(at - from);
        session.Step();
    }
}
