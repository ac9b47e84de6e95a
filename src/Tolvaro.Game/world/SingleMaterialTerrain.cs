namespace Tolvaro.Game;

/// <summary>A separate part of a city's ground that has one material, chosen by device class when it is made.</summary>
public abstract class SingleMaterialTerrain : Behaviour
{
    protected abstract string GoodDevicePath { get; }
    protected abstract string SmallDevicePath { get; }
    protected virtual bool IsGoodDevice => GameData.isGoodDevice;

    protected override void OnCreate()
    {
        // A path that holds no material sets none.
        if (Assets.Load<Material>(IsGoodDevice ? GoodDevicePath : SmallDevicePath) is { } material) MultiMaterialTerrain.Dress(Object, [material]);
    }
}
