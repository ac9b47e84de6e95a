/*
 * Gives SingleMaterialTerrain one path per device class; if the chosen one holds no material, the
 * models stay as they were.
 */
namespace Tolvaro.Game;

/// <summary>London's city ground, with its river.</summary>
public sealed class LondonTerrain0 : SingleMaterialTerrain
{
    public const string GoodDevice = "Materails/londonTerrain0", SmallDevice = "Materails/londonTerrain0SmallDevices";

    protected override string GoodDevicePath => GoodDevice;
    protected override string SmallDevicePath => SmallDevice;
}
