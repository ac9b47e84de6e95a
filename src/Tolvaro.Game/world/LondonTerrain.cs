/*
 * Tells MultiMaterialTerrain what to load for London on creation.
 */
namespace Tolvaro.Game;

/// <summary>London's land and shallows.</summary>
public sealed class LondonTerrain : MultiMaterialTerrain
{
    public const string Materials = "Materails/London_terrain", SmallDevice = "Materails/London_terrainSmallDevices";
    /// <summary>
    /// A good device loads London_terrain1 and London_terrain2; a part whose material is missing
    /// keeps its own.
    /// </summary>
    public const int Parts = 2;

    protected override string Prefix => Materials;
    protected override int Count => Parts;
    protected override string SmallDevicePath => SmallDevice;
}
