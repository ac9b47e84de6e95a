namespace Tolvaro.Game;

/// <summary>Munich's land: fields, shallows, woods, rock, meadow and the airfield's grass.</summary>
public sealed class MunichTerrain : MultiMaterialTerrain
{
    public const string Materials = "Materails/munichterrain1_", SmallDevice = "Materails/munichterrainSmallDevices";
    public const int Parts = 6;

    protected override string Prefix => Materials;
    protected override int Count => Parts;
    protected override string SmallDevicePath => SmallDevice;
}
