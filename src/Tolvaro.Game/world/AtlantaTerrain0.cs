/*
 * Gives the single-material base two material paths and the device check, holding no state or
 * logic itself.
 */
namespace Tolvaro.Game;

/// <summary>Atlanta's city ground, with its streets.</summary>
public sealed class AtlantaTerrain0 : SingleMaterialTerrain
{
    public const string GoodDevice = "Materails/atlantaTerrain0", SmallDevice = "Materails/atlantaTerrain0SmallDevice";

    protected override string GoodDevicePath => GoodDevice;
    protected override string SmallDevicePath => SmallDevice;
    /// <summary>
    /// Asked anew at each read; nothing is kept here.
    /// </summary>
    protected override bool IsGoodDevice => GameData.readIsGoodDevice();
}
