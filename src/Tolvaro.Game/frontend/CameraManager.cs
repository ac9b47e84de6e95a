namespace Tolvaro.Game;

/// <summary>Hands the scene's one main camera between the home page's swaying view and the hangar's rig.</summary>
public sealed class CameraManager : Behaviour
{
    public static CameraManager? instance;

    public SceneObject? mainCamera;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    static PlaneShowCamera? Rig => PlaneShowGameManager.instance?.planeShowCamera;

    HomeCamera? Sway => mainCamera?.Find<HomeCamera>();

    public void ToHome()
    {
        if (Rig is { } rig) rig.Enabled = false;
        if (Sway is { } sway) sway.Enabled = true;
        mainCamera?.Reparent(null);
        Sway?.Init();
        SwayIsBackdrop(true);
    }

    public void ToPlaneShow()
    {
        if (Rig is { } rig)
        {
            rig.Enabled = true;
            rig.Init();
            mainCamera?.Reparent(rig.Object);
            if (PlaneShowCamera.isPassengerPlane) rig.ShowPassengerPlane();
            else rig.ShowBattlePlane();
        }
        if (Sway is { } sway) sway.Enabled = false;
        SwayIsBackdrop(false);
    }

    /// <summary>The home page's slow sway may be drawn at half the pictures; the hangar's turns and switches are drawn on every one.</summary>
    void SwayIsBackdrop(bool backdrop)
    {
        if (mainCamera?.Find<Camera>() is { } camera) camera.Backdrop = backdrop;
    }
}
