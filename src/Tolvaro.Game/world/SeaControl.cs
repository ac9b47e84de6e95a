namespace Tolvaro.Game;

/// <summary>Makes the home page's sea for the device: a moving sea on a good device, a still, lighter one lower down on a small one.</summary>
public sealed class SeaControl : Behaviour
{
    public const string NormalSeaPath = "gameResource/normalSeaOnHome", SmallSeaPath = "gameResource/seaSmallDeviceOnHome";

    // The small device's sea model has its surface this far above its origin.
    static readonly Vector3 SmallSeaPlace = new(0, -403.5f, 0);

    public SceneObject? sea;

    protected override void OnFirstFrame()
    {
        bool good = GameData.readIsGoodDevice();
        sea = Assets.Create(good ? NormalSeaPath : SmallSeaPath);
        if (sea == null) return;
        Object.AddChild(sea);
        sea.Position = good ? Vector3.Zero : SmallSeaPlace;
    }
}
