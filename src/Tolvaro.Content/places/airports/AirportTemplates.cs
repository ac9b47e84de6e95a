/*
 * Builds the scene tree of each airport and registers a builder for it with the catalogue. Make
 * gathers the site's height grid, town, trees and landmark, derives both the drawn meshes and the
 * collision solids from them, and hangs the results under one root. The grids, buildings, tree
 * places and fallback materials sit in lazy arrays indexed by Id minus one, so they are worked out
 * on first use and shared by later calls. Everything is placed in the template's own space, as the
 * site's runway already has the airport's position subtracted.
 */
namespace Tolvaro.Content.Airports;

/// <summary>
/// The thirteen airports, each a template "Airport/" + name that the level loader puts at the place's position, unturned.
/// Under the root: the land as drawn, the ground as a height field on the shadow ray's layer, the runway with its own name,
/// the airfield, the town, and one cluster of solids for the buildings and the runway's verges.
/// </summary>
public static class AirportTemplates
{
    public const string Prefix = "Airport/";

    /// <summary>
    /// Filling the array makes just the lazy wrappers; a grid is computed when Grid first asks for
    /// it. Lazy runs the factory once even if several threads ask together, and it keeps an
    /// exception too, so a failed grid fails again on later calls.
    /// </summary>
    static readonly Lazy<HeightGrid>[] grids = [.. AirportSites.All.Select(site => new Lazy<HeightGrid>(() => new HeightGrid(site)))];
    /// <summary>
    /// Asking for a town forces its grid first, as does asking for the woods. A grid needs nothing
    /// but the site, so the chain cannot loop.
    /// </summary>
    static readonly Lazy<List<Town.Building>>[] towns = [.. AirportSites.All.Select(site => new Lazy<List<Town.Building>>(() => Town.Buildings(site, Grid(site))))];
    static readonly Lazy<Material[]>[] ownLands = [.. AirportSites.All.Select(site => new Lazy<Material[]>(() => Terrains.LandMaterials(site, 2)))];
    /// <summary>
    /// Used when the place's dress brings no city behaviour; ownLands does the same for the land.
    /// </summary>
    static readonly Lazy<Material[]>[] ownCities = [.. AirportSites.All.Select(site => new Lazy<Material[]>(() => Terrains.CityMaterials(site, 1)))];

    static readonly Material Mark = new() { Gloss = 0.35f };
    /// <summary>
    /// These two pictures are requested when the class is initialised, not on first use like the
    /// lazy arrays. Islands get the palms, other landforms the leafy trees.
    /// </summary>
    static readonly Material Leafy = TreeMaterial(palm: false), Palms = TreeMaterial(palm: true);
    static readonly Lazy<List<Vector3>>[] woods = [.. AirportSites.All.Select(site => new Lazy<List<Vector3>>(() => Trees.Places(site, Grid(site))))];

    static Material TreeMaterial(bool palm) => new() { Texture = Trees.Picture(palm), Blend = Blend.Cutout, Facing = Facing.Upright, Order = 1 };

    public static HeightGrid Grid(AirportSite site) => grids[site.Id - 1].Value;

    public static void Register(Catalogue catalogue)
    {
        // The loop variable is new on each pass, so each lambda keeps its own site.
        foreach (var site in AirportSites.All) catalogue.AddTemplate(Prefix + site.Name, () => Make(site));
        Terrains.Register(catalogue);
        Goals.GoalTemplates.Register(catalogue);
    }

    /// <summary>The land, dressed for the device by its place's behaviour where it has one, else by the template.</summary>
    static SceneObject Land(AirportSite site, HeightGrid grid)
    {
        var dress = Terrains.For(site);
        // A null Land factory means the place has no behaviour for its land, so the cached
        // materials are used and no asset is loaded.
        if (dress.Land == null) return TerrainMesh.Land(site, grid, ownLands[site.Id - 1].Value);
        var land = TerrainMesh.Land(site, grid, Loaded(dress.LandPaths));
        land.With(dress.Land());
        return land;
    }

    /// <summary>The town's ground plan, likewise.</summary>
    static SceneObject City(AirportSite site, HeightGrid grid)
    {
        var dress = Terrains.For(site);
        var plan = new CityPlan(site);
        var materials = dress.City == null ? ownCities[site.Id - 1].Value : Loaded(dress.CityPaths);
        // The number of materials decides how the sheet is split. With three, slot 0 holds
        // streets, 1 parks and 2 quays, so a square off the parks whose lowest corner is at 3 m
        // goes to slot 2; with fewer, everything goes to slot 0. CityPaths must list its materials
        // in that order.
        var city = new SceneObject("city", new Model(CityGround.Mesh(site, grid, plan, materials.Length), materials) { Range = (0, 24_000) });
        if (dress.City != null) city.With(dress.City());
        return city;
    }

    /// <summary>
    /// Keeps the order of the paths, which is the order of the mesh's slots. A missing material
    /// throws here and names its path, instead of leaving a null in the array.
    /// </summary>
    static Material[] Loaded(string[] paths) => [.. paths.Select(path => Assets.Load<Material>(path) ?? throw new InvalidOperationException($"No material at {path}."))];

    public static SceneObject Make(AirportSite site)
    {
        var grid = Grid(site);
        var runway = site.Runway;
        var town = towns[site.Id - 1].Value;
        // May find nothing, so both uses below test for it; the landmark object is then still
        // added, with nothing built into its mesh.
        var landmark = Landmarks.Find(site, grid);
        var trees = woods[site.Id - 1].Value;
        // A fresh list on each call, so the additions below leave the cached town and trees
        // untouched. The buildings' solids and their mesh take the same list and heading, which
        // keeps what is hit in line with what is drawn.
        List<Solid> solids = [.. RunwayObject.VergeSolids(runway, runway.Surface - grid.Ground), .. Airfield.Solids(runway, grid.Ground), .. Town.Solids(town, runway.Heading)];
        if (landmark is { } known) solids.AddRange(Landmarks.Solids(known));
        solids.AddRange(Trees.Solids(trees));
        // Must follow the last addition to solids: the cluster gets this box as its bounds, and a
        // solid added later would not be counted in it.
        var reach = solids.Aggregate(Box.Empty, (box, solid) => box.With(solid.Bounds));

        var root = new SceneObject(site.Name);
        root.With(
            new SceneObject("ground", new GroundVolume(grid.Extent, grid.Solid)),
            Land(site, grid),
            RunwayObject.Make(site, grid),
            Airfield.Make(site, grid),
            new SceneObject("town", new Model(Town.Mesh(town, runway.Heading, site.Look.Roofs), AirportMaterials.Facades, AirportMaterials.Roofs) { Range = (0, 18_000) }),
            new SceneObject("woods", new Model(Trees.Mesh(trees, site.Look.High), site.Form == Landform.Island ? Palms : Leafy) { Range = (0, 12_000) }),
            new SceneObject("roads", new Model(Roads.Mesh(site, grid), AirportMaterials.Road) { Range = (0, 20_000) }),
            City(site, grid),
            new SceneObject("landmark", new Model(MeshBuilder.Lazy(builder =>
            {
                if (landmark is { } known) Landmarks.Build(builder, known);
            }), Mark)
            { Range = (0, 30_000) }),
            new SceneObject("buildings", new ClusterVolume(reach, () => solids)));
        // The device is checked while the template is built, so a later change of the flag does
        // not alter a tree already made.
        if (GameData.isGoodDevice) root.AddChild(TerrainMesh.Shallows(site, grid));
        // Set last, when the shallows too are in the tree.
        return root.OnLayer(Layers.Ground);
    }
}
