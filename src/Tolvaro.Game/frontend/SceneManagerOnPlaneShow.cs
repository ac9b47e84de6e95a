/*
 * Creates the set that is asked for, or shows it again if it still exists, then destroys the
 * other. PlaneShowGameManager.SetState calls it before CameraManager places the camera, because
 * the cameras need references into the new set: the home sway its airliner, the hangar rig its two
 * warehouses.
 */
namespace Tolvaro.Game;

/// <summary>Keeps one of the two backdrops of the entry scene: the home set behind the home page, the hangar set behind the hangar, garage and shop.</summary>
public sealed class SceneManagerOnPlaneShow : Behaviour
{
    public const string HomeSetPath = "gameResource/Home", HangarSetPath = "gameResource/Hanger";

    public static SceneManagerOnPlaneShow? instance;

    public SceneObject? home, hanger;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void ShowHomePage()
    {
        if (!home.Exists()) home = Assets.Create(HomeSetPath);
        if (home.Exists())
        {
            home.SwitchWithChildren(true);
            // A newly created set has a new airliner, so the sway is given it here, before ToHome
            // calls Init, which aims at it.
            if (CameraManager.instance?.mainCamera?.Find<HomeCamera>() is { } camera) camera.plane = home.Child("A330");
        }
        if (hanger.Exists())
        {
            hanger.Destroy();
            hanger = null;
            Assets.ReleaseUnused();
        }
    }

    public void ShowHanger()
    {
        if (!hanger.Exists()) hanger = Assets.Create(HangarSetPath);
        if (hanger.Exists())
        {
            hanger.SwitchWithChildren(true);
            // Must precede the rig's Init, which shows the airliner's half and hides the fighter's
            // through these two references.
            if (PlaneShowGameManager.instance?.planeShowCamera is { } rig)
            {
                rig.wareHouseOfBattle = hanger.Child("wareHouseBattle");
                rig.wareHouseOfPassenger = hanger.Child("wareHousePassenger");
            }
        }
        if (home.Exists())
        {
            home.Destroy();
            home = null;
            Assets.ReleaseUnused();
        }
    }
}
