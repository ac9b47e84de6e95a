/*
 * Supplies the paths and part count from which MultiMaterialTerrain, on creation, loads
 * Dubai_terrain1 and Dubai_terrain2, or the one small-device material.
 */
namespace Tolvaro.Game;

/// <summary>Dubai's sand and shallows.</summary>
public sealed class DubaiTerrain : MultiMaterialTerrain
{
    public const string Materials = "Materails/Dubai_terrain", SmallDevice = "Materails/Dubai_terrainSmallDevices";
    public const int Parts = 2;

    protected override string Prefix => Materials;
    protected override int Count => Parts;
    protected override string SmallDevicePath => SmallDevice;
}
