/*
 * Opens small scenes with one terrain behaviour each and reads which materials its models wear
 * afterwards. The catalogue gives each material a colour worked out from its path, so Worn and
 * Expected can compare paths as strings of colours, in order and number. The device class comes
 * from the screen width, good above 798, and is kept in the static GameData.isGoodDevice, which
 * must be set after the session is made and before the scene opens. The last test does the same
 * with the real airport scenes and their meshes.
 */
using Tolvaro.Content.Airports;

namespace Tolvaro.Tests.World;

/// <summary>City terrains take their materials by device class when they are made, from the paths as the game names them.</summary>
public sealed class TerrainMaterialTests
{
    /// <summary>A catalogue whose materials say their own path, and a scene of one terrain of two tiles made by <paramref name="terrain"/>.</summary>
    static Session Open(int width, Func<Behaviour> terrain, params string[] paths)
    {
        var catalogue = new Catalogue();
        // Only the paths passed in can be loaded; leaving one out is how a test makes a material
        // missing.
        foreach (var path in paths) catalogue.AddResource(path, () => new Material { Colour = Named(path) });
        // Both tiles start with this one uncoloured material in two slots, so a slot that was not
        // replaced shows as white.
        var first = new Material();
        catalogue.AddScene("terrain", () =>
        [
            new SceneObject("land", terrain()).With(
                new SceneObject("near", new Model(null, first, first)),
                new SceneObject("far", new Model(null, first, first))),
        ]);
        var session = new Session(new SessionOptions { Catalogue = catalogue, ScreenWidth = width, ScreenHeight = 480 });
        // The terrains choose their materials while the scene opens, so the class has to be read
        // from this session's screen before that.
        GameData.readIsGoodDevice();
        return session.Open("terrain");
    }

    /// <summary>
    /// The length and the sum of the characters make the colour: Materails/beijing_terrain1 has 26
    /// characters and a sum of 2606, giving 0.26 and 612/997. Its sibling ending in 2 gives
    /// 613/997, so numbered paths stay apart and their order can be checked.
    /// </summary>
    static Colour Named(string path) => new(path.Length / 100f, path.Sum(c => c) % 997 / 997f, 0);

    /// <summary>
    /// Gives one string per model with its slots in order, so a wrong order or a wrong number of
    /// materials fails as well as a wrong path. Expected must join in the same way.
    /// </summary>
    static string[] Worn(Session session) =>
        [.. session.Stage.Scene!.Find("land")!.AllInTree<Model>().Select(model => string.Join(",", model.Materials.Select(m => m.Colour.ToString())))];

    static string Expected(params string[] paths) => string.Join(",", paths.Select(path => Named(path).ToString()));

    /// <summary>
    /// The two widths lie on either side of the limit: 798 still counts as small and 799 as good.
    /// </summary>
    [Theory]
    [InlineData(798)]
    [InlineData(799)]
    public void Atlanta_takes_six_numbered_materials_in_order_on_a_good_device_and_one_light_one_otherwise(int width)
    {
        string[] six = [.. Enumerable.Range(1, 6).Select(i => "Materails/atlantaTerrain1_" + i)];
        // The paths of both classes can be loaded in either run, so a wrong choice shows as a
        // wrong colour and not as a missing material.
        using var session = Open(width, () => new AtlantaTerrain(), [.. six, "Materails/atlantaTerrainSmallDevices"]);
        var expected = width > 798 ? Expected(six) : Expected("Materails/atlantaTerrainSmallDevices");
        Assert.All(Worn(session), worn => Assert.Equal(expected, worn));
    }

    // Each of the thirteen, good and small: the paths its model must wear.
    [Theory]
    [InlineData(nameof(BeijingTerrain), "Materails/beijing_terrain1,Materails/beijing_terrain2", "Materails/beijing_terrainSmallDevices")]
    [InlineData(nameof(DubaiTerrain), "Materails/Dubai_terrain1,Materails/Dubai_terrain2", "Materails/Dubai_terrainSmallDevices")]
    [InlineData(nameof(IslandTerrain), "Materails/island_terrain1,Materails/island_terrain2", "Materails/island_terrainSmallDevices")]
    [InlineData(nameof(LondonTerrain), "Materails/London_terrain1,Materails/London_terrain2", "Materails/London_terrainSmallDevices")]
    [InlineData(nameof(MunichTerrain), "Materails/munichterrain1_1,Materails/munichterrain1_2,Materails/munichterrain1_3,Materails/munichterrain1_4,Materails/munichterrain1_5,Materails/munichterrain1_6", "Materails/munichterrainSmallDevices")]
    [InlineData(nameof(TokyoLand), "Materails/tokyoLand1_1,Materails/tokyoLand1_2", "Materails/tokyoLand1SmallDevices")]
    [InlineData(nameof(TokyoLand2), "Materails/tokyoLand2_1,Materails/tokyoLand2_2,Materails/tokyoLand2_3", "Materails/tokyoLand2SmallDevices")]
    [InlineData(nameof(AtlantaTerrain0), "Materails/atlantaTerrain0", "Materails/atlantaTerrain0SmallDevice")]
    [InlineData(nameof(BeijingTerrain0), "Materails/beijingterrain0", "Materails/beijingterrain0SmallDevices")]
    [InlineData(nameof(DubaiTerrain0), "Materails/dubai_terrain_0", "Materails/dubai_terrain_0SmallDevices")]
    [InlineData(nameof(LondonTerrain0), "Materails/londonTerrain0", "Materails/londonTerrain0SmallDevices")]
    [InlineData(nameof(MunichTerrain0), "Materails/munichTerrain0", "Materails/munichTerrain0SmallDevice")]
    public void Each_terrain_wears_its_own_paths_for_the_device(string behaviour, string good, string small)
    {
        // The row carries only the class name, so the type is looked up in the game's namespace
        // and made without arguments; a renamed namespace would give null here.
        var type = typeof(AtlantaTerrain).Assembly.GetType("Tolvaro.Game." + behaviour)!;
        string[] goods = good.Split(',');
        foreach (var (width, expected) in new[] { (1280, Expected(goods)), (798, Expected(small)) })
        {
            using var session = Open(width, () => (Behaviour)Activator.CreateInstance(type)!, [.. goods, small]);
            Assert.All(Worn(session), worn => Assert.Equal(expected, worn));
        }
    }

    [Fact]
    public void A_missing_material_leaves_what_the_model_had()
    {
        // Only the second of Beijing's pair exists, and no light one.
        using var good = Open(1280, () => new BeijingTerrain(), "Materails/beijing_terrain2");
        var model = good.Stage.Scene!.Find("land")!.AllInTree<Model>()[0];
        // A missing path keeps its slot's old material and does not move the others up: the second
        // path still lands in slot 1.
        Assert.Equal(Colour.White, model.Materials[0].Colour);
        Assert.Equal(Named("Materails/beijing_terrain2"), model.Materials[1].Colour);

        using var small = Open(798, () => new LondonTerrain0());
        Assert.All(small.Stage.Scene!.Find("land")!.AllInTree<Model>(), m => Assert.Equal(Colour.White, m.Material.Colour));
    }

    [Fact]
    public void Atlanta_and_Beijing_measure_the_screen_again_where_the_others_trust_the_stored_class()
    {
        // Each terrain could load either of its two materials, so the colour it wears tells
        // whether it went by the screen or by the stored class.
        string[] paths = ["Materails/atlantaTerrain0", "Materails/atlantaTerrain0SmallDevice", "Materails/munichTerrain0", "Materails/munichTerrain0SmallDevice"];
        using (var session = OpenWithStoredClass(() => new AtlantaTerrain0(), paths))
            Assert.All(Worn(session), worn => Assert.Equal(Expected("Materails/atlantaTerrain0"), worn));
        using (var session = OpenWithStoredClass(() => new MunichTerrain0(), paths))
            Assert.All(Worn(session), worn => Assert.Equal(Expected("Materails/munichTerrain0SmallDevice"), worn));

        // A good screen with the stored class left saying small.
        static Session OpenWithStoredClass(Func<Behaviour> terrain, string[] paths)
        {
            var catalogue = new Catalogue();
            foreach (var path in paths) catalogue.AddResource(path, () => new Material { Colour = Named(path) });
            catalogue.AddScene("terrain", () => [new SceneObject("land", terrain(), new Model(null, new Material()))]);
            var session = new Session(new SessionOptions { Catalogue = catalogue, ScreenWidth = 1280, ScreenHeight = 768 });
            // Set after the session is made and just before the scene opens, so that the terrain
            // meets a stored class which contradicts the 1280 wide screen.
            GameData.isGoodDevice = false;
            return session.Open("terrain");
        }
    }

    /// <summary>The game's own places: every land and city ground has no more parts than the materials its behaviour gives.</summary>
    [Theory]
    [InlineData(1280)]
    [InlineData(798)]
    public void Every_places_ground_has_a_material_for_each_of_its_parts(int width)
    {
        foreach (var site in AirportSites.All)
        {
            var catalogue = Content.AirportScene.Catalogue();
            using var session = new Session(new SessionOptions { Catalogue = catalogue, ScreenWidth = width, ScreenHeight = 480 });
            GameData.readIsGoodDevice();
            session.Open(Content.AirportScene.Name(site));
            var airport = session.Stage.Scene!.Find(site.Name)!;
            var dress = Terrains.For(site);
            foreach (var (part, paths) in new[] { ("land", dress.LandPaths), ("city", dress.CityPaths) })
                foreach (var model in airport.Child(part)!.AllInTree<Model>())
                {
                    // The geometry keeps one triangle list for each part, so the length of the
                    // outer array is the number of materials the mesh needs.
                    int slots = model.Mesh!.Geometry.Triangles.Length;
                    // Without paths the behaviour replaces nothing, so the materials the model was
                    // built with must cover the parts themselves.
                    if (paths.Length == 0)
                    {
                        Assert.True(model.Materials.Length >= slots, $"{site.Name} {part}");
                        continue;
                    }
                    // More paths than parts is allowed: six paths on a mesh of two parts pass,
                    // while a third part with two paths would have no material.
                    Assert.True(slots <= paths.Length, $"{site.Name} {part} has {slots} parts");
                    // A good device must wear all the paths in order, even those beyond the mesh's
                    // parts; a small one gets a single material in their place.
                    if (width > 798) Assert.Equal(paths.Select(p => Assets.Load<Material>(p)), model.Materials);
                    else Assert.Single(model.Materials);
                }
        }
    }
}
