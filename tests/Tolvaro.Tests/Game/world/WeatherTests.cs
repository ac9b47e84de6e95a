/*
 * Checks which look a flight's weather gets and how that look is painted on the world.
 * SkySeaWeather.ValueFor bends a roll to the device, the task and the lessons taught, and LookOf
 * turns the resulting value into a look; the theories test these two without painting anything.
 * The other tests build a WorldBench, and those about the look call SetAirPlaneColor and read the
 * sky, light, sea, fog and plane paint. The conditions are statics of GameData and TaskData, set
 * after the bench is built and before the weather reads them.
 */
using Look = Tolvaro.Game.SkySeaWeather.Look;

namespace Tolvaro.Tests.World;

public class WeatherTests
{
    /// <summary>
    /// The values sit on both sides of each border: evening up to 15, morning from 16 to 85, cloud
    /// from 86.
    /// </summary>
    [Theory]
    [InlineData(1, Look.Evening)]
    [InlineData(15, Look.Evening)]
    [InlineData(16, Look.Morning)]
    [InlineData(85, Look.Morning)]
    [InlineData(86, Look.Cloudy)]
    [InlineData(99, Look.Cloudy)]
    public void Roll_values_choose_the_look(int value, Look look) => Assert.Equal(look, SkySeaWeather.LookOf(value));

    // Device class, play mode, first climb taught, roll: the look that the flight gets.
    [Theory]
    [InlineData(true, 1, true, 10, Look.Evening)]
    [InlineData(true, 1, true, 90, Look.Cloudy)]
    [InlineData(false, 1, true, 10, Look.Morning)]
    [InlineData(false, 1, true, 90, Look.Morning)]
    [InlineData(false, 6, true, 10, Look.Morning)]
    [InlineData(true, 6, true, 10, Look.Cloudy)]
    [InlineData(true, 6, true, 50, Look.Cloudy)]
    [InlineData(true, 6, false, 90, Look.Morning)]
    [InlineData(true, 1, false, 10, Look.Morning)]
    [InlineData(true, 1, false, 95, Look.Morning)]
    public void Small_devices_and_new_players_fly_in_the_morning_and_forced_landings_in_cloud(bool good, int mode, bool taughtClimb, int rolled, Look look)
    {
        using var bench = new WorldBench();
        (GameData.isGoodDevice, TaskData.isPassengerTask) = (good, true);
        // The mode is written into the record of the current passenger task, which counts here
        // because isPassengerTask is true.
        TaskData.passengerTask[TaskData.currentPassengerTask].taskID = mode;
        GameData.hasPassTurtorial[(int)TurtorialType.HintFlyUp] = taughtClimb;
        // Both a small device and an untaught climb win over a forced landing: mode 6 gives
        // morning with either, and cloud only when neither applies, even on a roll of 10.
        Assert.Equal(look, SkySeaWeather.LookOf(SkySeaWeather.ValueFor(rolled)));
    }

    [Fact]
    public void A_fighter_task_on_a_forced_landing_record_is_rolled_as_usual()
    {
        using var bench = new WorldBench();
        (GameData.isGoodDevice, TaskData.isPassengerTask) = (true, false);
        // The same record that forces cloud on a passenger task must be ignored here, so a roll of
        // 10 stays in the evening band.
        TaskData.passengerTask[TaskData.currentPassengerTask].taskID = 6;
        GameData.hasPassTurtorial[(int)TurtorialType.HintFlyUp] = true;
        Assert.Equal(Look.Evening, SkySeaWeather.LookOf(SkySeaWeather.ValueFor(10)));
    }

    [Fact]
    public void A_new_player_gets_a_clear_morning_without_lightning()
    {
        using var bench = new WorldBench();
        // The climb lesson is still untaught, so the look is morning whatever is rolled.
        bench.Weather.SetAirPlaneColor();
        AssertLook(bench, Skies.Morning, cloudy: false);
        Assert.False(bench.World.Lightning.Active);
        Assert.False(bench.Fx.Object.Child(SkySeaWeather.CloudyEffectName)!.Active);
        Assert.Empty(bench.Session.Errors);
    }

    [Fact]
    public void A_forced_landing_is_flown_under_slate_cloud_with_the_screen_greyed()
    {
        using var bench = new WorldBench();
        // The lesson has to count as taught, or the morning of a new player would win over the
        // forced landing.
        GameData.hasPassTurtorial[(int)TurtorialType.HintFlyUp] = true;
        TaskData.isPassengerTask = true;
        TaskData.passengerTask[TaskData.currentPassengerTask].taskID = (int)PlayingMethod.Method.PassengerForceLanding;
        bench.Weather.SetAirPlaneColor();

        AssertLook(bench, Skies.Cloudy, cloudy: true);
        Assert.True(bench.World.Lightning.Active);
        var veil = bench.Weather.cloudyEffect!;
        Assert.True(veil.IsLive);
        Assert.Equal(new Colour(0.5f, 0.5f, 0.5f, 0.2f), veil.Tint);
        Assert.Empty(bench.Session.Errors);
    }

    [Fact]
    public void The_fighter_is_tinted_even_when_an_airliner_is_there_too()
    {
        // The bench adds its airliner by default, so both planes are in the scene.
        var fighter = new TestFighter();
        using var bench = new WorldBench(fighter: fighter);
        bench.Weather.SetAirPlaneColor();
        Assert.Equal(Skies.Morning.PlaneTint, WorldBench.BodyPaint(fighter).GetColour(Material.Tint));
        // The airliner's material must not have a tint at all, not merely a different one.
        Assert.False(WorldBench.BodyPaint(bench.Plane).Has(Material.Tint));
    }

    [Fact]
    public void The_small_device_gets_the_small_sea_and_effects()
    {
        // Just under the bench's usual width of 800, which is enough to count as a small device.
        using var bench = new WorldBench(screenWidth: 798);
        Assert.False(GameData.isGoodDevice);
        Assert.Equal("smallSeaOnPlay", bench.Weather.sea!.Name);
        bench.Step();
        Assert.Equal(Sea.SmallDeviceHeight, bench.Sea.seaHeight);
        // The water itself still lies at sea level.
        Assert.Equal(0, bench.Sea.Object.AllInTree<Model>()[0].Bounds.Min.Y, 0.01f);
        Assert.Equal(SkyAndSea.SmallSea, MaterialPath(bench.Sea.material!));
        // The object's name lacks the folder that the template's path starts with, so it is put
        // back before comparing.
        Assert.Equal(Effects.SmallManager, "gameResource/" + bench.Fx.Object.Name);
        Assert.Same(bench.Sea, bench.Manager.sea);
    }

    /// <summary>
    /// Finds the path by comparing with the loaded materials, so it relies on Assets.Load giving an
    /// equal material for the same path each time. First throws if the sea wears neither.
    /// </summary>
    static string MaterialPath(Material material) =>
        new[] { SkyAndSea.Sea, SkyAndSea.SmallSea }.First(path => Assets.Load<Material>(path) == material);

    /// <summary>
    /// Compares each painted part with the look's own colours. It needs a bench with an airliner
    /// and no fighter, since the tint is read from the airliner and a fighter would take it
    /// instead.
    /// </summary>
    static void AssertLook(WorldBench bench, SkyLook look, bool cloudy)
    {
        // A look that is neither morning nor evening is taken as cloudy.
        Assert.Same(Assets.Load<Texture>(look == Skies.Morning ? SkySeaWeather.MorningSkyPath : look == Skies.Evening ? SkySeaWeather.EveningSkyPath : SkySeaWeather.CloudySkyPath),
            bench.World.Sky.Get<Model>().Material.Texture);
        // The light of the whole scene follows the sky.
        Assert.Equal(look.Daylight, Scene.Current.Atmosphere!.Light);
        var sea = bench.Sea.material!;
        Assert.Equal(look.SeaBase, sea.GetColour(Material.WaterBase));
        Assert.Equal(look.SeaReflection, sea.GetColour(Material.WaterReflection));
        Assert.Equal(look.Horizon, bench.World.Fog.Get<Model>().Material.Colour);
        // The haze of the whole scene is the fog's colour.
        Assert.Equal(look.Horizon, Scene.Current.Atmosphere!.Haze);
        Assert.Equal(look.PlaneTint, WorldBench.BodyPaint(bench.Plane).GetColour(Material.Tint));
        Assert.Equal(cloudy, bench.Weather.isCloudy);
    }
}
