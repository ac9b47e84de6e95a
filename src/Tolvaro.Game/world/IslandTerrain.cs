/*
 * Tells MultiMaterialTerrain which materials to dress the island in when it is created.
 */
namespace Tolvaro.Game;

/// <summary>An island's land and its lagoon shallows.</summary>
public sealed class IslandTerrain : MultiMaterialTerrain
{
    public const string Materials = "Materails/island_terrain", SmallDevice = "Materails/island_terrainSmallDevices";
    /// <summary>
    /// Numbering starts at 1, so 2 loads island_terrain1 and island_terrain2.
    /// </summary>
    public const int Parts = 2;

    protected override string Prefix => Materials;
    protected override int Count => Parts;
    protected override string SmallDevicePath => SmallDevice;
}
