namespace Tolvaro.Content.Airports;

/// <summary>
/// How each place's ground is dressed: its land's materials, its town's ground plan, and, for the cities that have
/// them, the behaviours that pick the materials for the device. The materials are resources by path, in a detailed set
/// for a good device and one light material for a small one.
/// </summary>
public static class Terrains
{
    /// <summary>A place's land and city ground: the behaviour that dresses each (none where the template does), and the detailed paths.</summary>
    public sealed record Dress(Func<Behaviour>? Land, string[] LandPaths, string LandSmall, Func<Behaviour>? City, string[] CityPaths, string CitySmall);

    static string[] Numbered(string prefix, int count) => [.. Enumerable.Range(1, count).Select(i => prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    public static Dress For(AirportSite site) => site.Id switch
    {
        2 => new(() => new BeijingTerrain(), Numbered(BeijingTerrain.Materials, BeijingTerrain.Parts), BeijingTerrain.SmallDevice,
            () => new BeijingTerrain0(), [BeijingTerrain0.GoodDevice], BeijingTerrain0.SmallDevice),
        3 => new(() => new DubaiTerrain(), Numbered(DubaiTerrain.Materials, DubaiTerrain.Parts), DubaiTerrain.SmallDevice,
            () => new DubaiTerrain0(), [DubaiTerrain0.GoodDevice], DubaiTerrain0.SmallDevice),
        4 => new(() => new AtlantaTerrain(), Numbered(AtlantaTerrain.Materials, AtlantaTerrain.Parts), AtlantaTerrain.SmallDevice,
            () => new AtlantaTerrain0(), [AtlantaTerrain0.GoodDevice], AtlantaTerrain0.SmallDevice),
        6 => new(() => new MunichTerrain(), Numbered(MunichTerrain.Materials, MunichTerrain.Parts), MunichTerrain.SmallDevice,
            () => new MunichTerrain0(), [MunichTerrain0.GoodDevice], MunichTerrain0.SmallDevice),
        7 => new(() => new TokyoLand(), Numbered(TokyoLand.Materials, TokyoLand.Parts), TokyoLand.SmallDevice,
            () => new TokyoLand2(), Numbered(TokyoLand2.Materials, TokyoLand2.Parts), TokyoLand2.SmallDevice),
        8 => new(() => new LondonTerrain(), Numbered(LondonTerrain.Materials, LondonTerrain.Parts), LondonTerrain.SmallDevice,
            () => new LondonTerrain0(), [LondonTerrain0.GoodDevice], LondonTerrain0.SmallDevice),
        1 => new(null, [], "", null, [], ""),
        // Every island shares one land's materials; its own colours come with its mesh.
        _ => new(() => new IslandTerrain(), Numbered(IslandTerrain.Materials, IslandTerrain.Parts), IslandTerrain.SmallDevice, null, [], ""),
    };

    static readonly Lazy<Texture> woods = new(TerrainPictures.Woods), rock = new(TerrainPictures.Rock), grass = new(TerrainPictures.Grass), sand = new(TerrainPictures.Sand);

    static Material Beach() => AirportMaterials.Ground(sand.Value, 70, 0.05f);

    /// <summary>The land's detailed materials in part order; see <see cref="LandColours.Part"/> for six.</summary>
    public static Material[] LandMaterials(AirportSite site, int parts) => parts >= 6
        ?
        [
            AirportMaterials.Land(farmed: true), Beach(),
            AirportMaterials.Ground(woods.Value, 160, 0.02f),
            AirportMaterials.Ground(rock.Value, 300, 0.06f),
            AirportMaterials.Land(farmed: false),
            AirportMaterials.Ground(grass.Value, 90, 0.03f),
        ]
        : [AirportMaterials.Land(site.Form != Landform.Island && site.Look.Fields >= 0.2f), Beach()];

    /// <summary>A small device's land: its colours on one plain grain.</summary>
    static Material SmallLand() => new() { Texture = AirportMaterials.Grain, TextureScale = new(AirportPictures.FieldSpan / 240) };

    /// <summary>The city ground's detailed materials: the plan, and for three parts also parks and quays.</summary>
    public static Material[] CityMaterials(AirportSite site, int parts)
    {
        var plan = CityGround.Material(CityGround.Picture(site, small: false));
        return parts >= 3 ? [plan, CityGround.Material(woods.Value, new Colour(0.45f, 0.7f, 0.38f)), CityGround.Material(AirportMaterials.AsphaltTexture, new Colour(0.78f, 0.78f, 0.76f))] : [plan];
    }

    public static void Register(Catalogue catalogue)
    {
        foreach (var site in AirportSites.All)
        {
            var dress = For(site);
            if (dress.Land == null) continue;
            var lands = new Lazy<Material[]>(() => LandMaterials(site, dress.LandPaths.Length));
            for (int i = 0; i < dress.LandPaths.Length; i++)
            {
                int part = i;
                // The six islands share one set of paths: the first to ask makes it.
                if (!catalogue.ResourcePaths.Contains(dress.LandPaths[i])) catalogue.AddResource(dress.LandPaths[i], () => lands.Value[part]);
            }
            if (!catalogue.ResourcePaths.Contains(dress.LandSmall)) catalogue.AddResource(dress.LandSmall, SmallLand);
            if (dress.City == null) continue;
            var cities = new Lazy<Material[]>(() => CityMaterials(site, dress.CityPaths.Length));
            for (int i = 0; i < dress.CityPaths.Length; i++)
            {
                int part = i;
                catalogue.AddResource(dress.CityPaths[i], () => cities.Value[part]);
            }
            catalogue.AddResource(dress.CitySmall, () => CityGround.Material(CityGround.Picture(site, small: true)));
        }
    }
}
