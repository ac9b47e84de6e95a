/*
 * Names two materials, of which SingleMaterialTerrain loads one by device class on creation and
 * puts it on every model beneath.
 */
namespace Tolvaro.Game;

/// <summary>Dubai's city ground, with its highway.</summary>
public sealed class DubaiTerrain0 : SingleMaterialTerrain
{
    public const string GoodDevice = "Materails/dubai_terrain_0", SmallDevice = "Materails/dubai_terrain_0SmallDevices";

    protected override string GoodDevicePath => GoodDevice;
    protected override string SmallDevicePath => SmallDevice;
}
