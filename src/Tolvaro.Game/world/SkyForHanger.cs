namespace Tolvaro.Game;

/// <summary>Gives the hangar's sky the picture for the device.</summary>
public sealed class SkyForHanger : Behaviour
{
    public const string SkyPath = "Materails/Skybox", SmallSkyPath = "Materails/SkyboxSmallDevices";

    protected override void OnCreate()
    {
        if (Object.Find<Model>() is { } model && Assets.Load<Material>(GameData.isGoodDevice ? SkyPath : SmallSkyPath) is { } sky) model.Materials = [sky];
    }
}
