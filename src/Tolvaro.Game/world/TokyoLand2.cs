/*
 * Supplies the same base settings as the other Tokyo terrain, but for the city ground, which is
 * split into three parts.
 */
namespace Tolvaro.Game;

/// <summary>Tokyo's city ground: streets, parks and quays.</summary>
public sealed class TokyoLand2 : MultiMaterialTerrain
{
    public const string Materials = "Materails/tokyoLand2_", SmallDevice = "Materails/tokyoLand2SmallDevices";
    public const int Parts = 3;

    protected override string Prefix => Materials;
    protected override int Count => Parts;
    protected override string SmallDevicePath => SmallDevice;
}
