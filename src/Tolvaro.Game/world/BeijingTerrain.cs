/*
 * Gives the multi-material base a path prefix, a part count, a small-device path and the device
 * check.
 */
namespace Tolvaro.Game;

/// <summary>Beijing's land and shallows.</summary>
public sealed class BeijingTerrain : MultiMaterialTerrain
{
    /// <summary>
    /// Unlike Atlanta's, this prefix ends without an underscore.
    /// </summary>
    public const string Materials = "Materails/beijing_terrain", SmallDevice = "Materails/beijing_terrainSmallDevices";
    public const int Parts = 2;

    protected override string Prefix => Materials;
    protected override int Count => Parts;
    protected override string SmallDevicePath => SmallDevice;
    protected override bool IsGoodDevice => GameData.readIsGoodDevice();
}
