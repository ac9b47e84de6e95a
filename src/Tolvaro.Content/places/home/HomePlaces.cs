using Tolvaro.Content.Aircraft;

namespace Tolvaro.Content;

/// <summary>
/// The two backdrops of the entry scene: the home set, an island with a parked airliner in the open sea under a turning
/// sky, and the hangar set, two lit warehouses with glossy floors. They stand far apart, so that each is seen alone.
/// </summary>
public static partial class HomePlaces
{
    /// <summary>Where the hangar stands: far behind the home set's camera, beyond its haze.</summary>
    public static readonly Vector3 HangarCentre = new(0, 0, -6000);

    /// <summary>
    /// The warehouses' floors: at an airliner's tyres, whose reflection stands at height 0, and through a fighter's origin,
    /// about which its reflection is turned over.
    /// </summary>
    public const float AirlinerFloor = Stance.Airliner, FighterFloor = 2;

    /// <summary>The hangar shows a fighter at twice its size.</summary>
    public const float FighterScale = 2;

    /// <summary>The bays side by side: the airliner's about the centre, the fighter's this far along -x.</summary>
    public const float BaySpacing = 120;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(SceneManagerOnPlaneShow.HomeSetPath, HomeSet);
        catalogue.AddTemplate(SceneManagerOnPlaneShow.HangarSetPath, HangarSet);
        catalogue.AddTemplate(SeaControl.NormalSeaPath, () => HomeSea(small: false));
        catalogue.AddTemplate(SeaControl.SmallSeaPath, () => HomeSea(small: true));
    }

    /// <summary>A level sea: its own material, so that the home page's colouring and scrolling stay on the home page.</summary>
    static SceneObject HomeSea(bool small)
    {
        var waves = Assets.Load<Texture>(SkyAndSea.Waves);
        var material = SkyAndSea.SeaMaterial(waves, Skies.Morning, SeaSize);
        // The small device's sea is placed this far down; its surface is lifted by as much, to lie at the sea's level.
        float lift = small ? 403.5f : 0;
        var mesh = MeshBuilder.Lazy(build => build.Floor(new(0, lift, 0), SeaSize, SeaSize));
        var sea = new SceneObject(small ? "seaSmallDeviceOnHome" : "normalSeaOnHome", new Model(mesh, material));
        sea.Add(new SeaMoveOnHome { seaMoveSpeed = 0.004f });
        return sea;
    }

    const float SeaSize = 40_000; // m
}
