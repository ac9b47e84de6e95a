namespace Tolvaro.Content.Airports;

/// <summary>
/// The thirteen airports, each a template "Airport/" + name that the level loader puts at the place's position, unturned.
/// Under the root: the land as drawn, the ground as a height field on the shadow ray's layer, the runway with its own name,
/// the airfield, the town, and one cluster of solids for the buildings and the runway's verges.
/// </summary>
public static class AirportTemplates
{
    public const string Prefix = "Airport/";

    static readonly Lazy<HeightGrid>[] grids = [.. AirportSites.All.Select(site => new Lazy<HeightGrid>(() => new HeightGrid(site)))];
    static readonly Lazy<List<Town.Building>>[] towns = [.. AirportSites.All.Select(site => new Lazy<List<Town.Building>>(() => Town.Buildings(site, Grid(site))))];
    static readonly Lazy<Material>[] lands = [.. AirportSites.All.Select(site => new Lazy<Material>(() => AirportMaterials.Land(site.Look.Fields >= 0.2f)))];

    static readonly Material Mark = new() { Gloss = 0.35f };
    static readonly Material Leafy = TreeMaterial(palm: false), Palms = TreeMaterial(palm: true);
    static readonly Lazy<List<Vector3>>[] woods = [.. AirportSites.All.Select(site => new Lazy<List<Vector3>>(() => Trees.Places(site, Grid(site))))];

    static Material TreeMaterial(bool palm) => new() { Texture = Trees.Picture(palm), Blend = Blend.Cutout, Facing = Facing.Upright, Order = 1 };

    public static HeightGrid Grid(AirportSite site) => grids[site.Id - 1].Value;

    public static void Register(Catalogue catalogue)
    {
        foreach (var site in AirportSites.All) catalogue.AddTemplate(Prefix + site.Name, () => Make(site));
        Goals.GoalTemplates.Register(catalogue);
    }

    public static SceneObject Make(AirportSite site)
    {
        var grid = Grid(site);
        var runway = site.Runway;
        var town = towns[site.Id - 1].Value;
        var landmark = Landmarks.Find(site, grid);
        var trees = woods[site.Id - 1].Value;
        List<Solid> solids = [.. RunwayObject.VergeSolids(runway, runway.Surface - grid.Ground), .. Airfield.Solids(runway, grid.Ground), .. Town.Solids(town, runway.Heading)];
        if (landmark is { } known) solids.AddRange(Landmarks.Solids(known, runway.Heading));
        solids.AddRange(Trees.Solids(trees));
        var reach = solids.Aggregate(Box.Empty, (box, solid) => box.With(solid.Bounds));

        var root = new SceneObject(site.Name);
        root.With(
            new SceneObject("ground", new GroundVolume(grid.Extent, grid.Solid)),
            TerrainMesh.Land(site, grid, lands[site.Id - 1].Value),
            RunwayObject.Make(site, grid),
            Airfield.Make(site, grid),
            new SceneObject("town", new Model(Town.Mesh(town, runway.Heading, site.Look.Roofs), AirportMaterials.Facades, AirportMaterials.Roofs) { Range = (0, 18_000) }),
            new SceneObject("woods", new Model(Trees.Mesh(trees, site.Look.High), site.Form == Landform.Island ? Palms : Leafy) { Range = (0, 7_000) }),
            new SceneObject("roads", new Model(Roads.Mesh(site, grid), AirportMaterials.Road) { Range = (0, 20_000) }),
            new SceneObject("streets", new Model(Roads.Paving(site, grid), AirportMaterials.Road) { Range = (0, 24_000) }),
            new SceneObject("landmark", new Model(MeshBuilder.Lazy(builder =>
            {
                if (landmark is { } known) Landmarks.Build(builder, known, runway.Heading);
            }), Mark)
            { Range = (0, 30_000) }),
            new SceneObject("buildings", new ClusterVolume(reach, () => solids)));
        return root.OnLayer(Layers.Ground);
    }
}
