/*
 * Gives the single-material base its two material paths and leaves the choice of device grade to
 * that base.
 */
namespace Tolvaro.Game;

/// <summary>Beijing's city ground, with its ring roads.</summary>
public sealed class BeijingTerrain0 : SingleMaterialTerrain
{
    public const string GoodDevice = "Materails/beijingterrain0", SmallDevice = "Materails/beijingterrain0SmallDevices";

    protected override string GoodDevicePath => GoodDevice;
    protected override string SmallDevicePath => SmallDevice;
}
