namespace Tolvaro.Game;

/// <summary>Munich's city ground, with its old town's ring.</summary>
public sealed class MunichTerrain0 : SingleMaterialTerrain
{
    public const string GoodDevice = "Materails/munichTerrain0", SmallDevice = "Materails/munichTerrain0SmallDevice";

    protected override string GoodDevicePath => GoodDevice;
    protected override string SmallDevicePath => SmallDevice;
}
