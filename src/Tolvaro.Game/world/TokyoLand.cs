/*
 * Supplies the multi-material terrain base with this land's material path prefix, its part count
 * of two and its small-device path.
 */
namespace Tolvaro.Game;

/// <summary>Tokyo's land and shallows.</summary>
public sealed class TokyoLand : MultiMaterialTerrain
{
    public const string Materials = "Materails/tokyoLand1_", SmallDevice = "Materails/tokyoLand1SmallDevices";
    public const int Parts = 2;

    protected override string Prefix => Materials;
    protected override int Count => Parts;
    protected override string SmallDevicePath => SmallDevice;
}
