namespace Tolvaro.Game;

/// <summary>Atlanta's land: fields, shallows, woods, rock, meadow and the airfield's grass.</summary>
public sealed class AtlantaTerrain : MultiMaterialTerrain
{
    public const string Materials = "Materails/atlantaTerrain1_", SmallDevice = "Materails/atlantaTerrainSmallDevices";
    public const int Parts = 6;

    protected override string Prefix => Materials;
    protected override int Count => Parts;
    protected override string SmallDevicePath => SmallDevice;
    protected override bool IsGoodDevice => GameData.readIsGoodDevice();
}
