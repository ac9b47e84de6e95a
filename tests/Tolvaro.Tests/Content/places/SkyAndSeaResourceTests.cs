/*
 * Loads the skies, seas and fog by their SkyAndSea paths while a session is open, and compares
 * what comes back with the looks in Skies. The weather skies are checked as textures that carry a
 * daylight; the flight sky and fog are checked through an Atmosphere built from both. Each test
 * ends by requiring that the session has collected no errors.
 */
namespace Tolvaro.Tests.Content;

/// <summary>The skies, sea and haze load by the paths that the weather and the scenes use, and light the scene to match.</summary>
public sealed class SkyAndSeaResourceTests
{
    /// <summary>
    /// Each name must match exactly one look in Skies.All, or Single throws before anything is
    /// compared.
    /// </summary>
    public static TheoryData<string, string> Weathers() => new()
    {
        { SkyAndSea.MorningSky, "morning" },
        { SkyAndSea.EveningSky, "evening" },
        { SkyAndSea.CloudySky, "cloudy" },
    };

    [Theory]
    [MemberData(nameof(Weathers))]
    public void EachSkyCarriesTheDaylightOfItsWeather(string path, string weather)
    {
        using var session = new Session();
        var look = Skies.All.Single(sky => sky.Name == weather);
        // A texture that fails to load gives null here, so the assertion below reports it instead
        // of a null reference.
        var daylight = Assets.Load<Texture>(path)?.Daylight;

        Assert.NotNull(daylight);
        Assert.Equal(1, daylight.ToSun.Length(), 0.001f);
        Assert.True(daylight.ToSun.Y > 0, "The sun is below the horizon.");
        Assert.Equal(look.SunLight, daylight.Sun);
        Assert.True(daylight.HazeDistance is > 5_000 and < 60_000);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void TheFlightSkyLightsTheSceneAndTheSeaCarriesItsColours()
    {
        using var session = new Session();
        var sky = Assets.Load<Material>(SkyAndSea.FlightSky)!;
        var fog = Assets.Load<Material>(SkyAndSea.Fog)!;
        // Light and haze are read back from the atmosphere, so this covers how it takes them from
        // the two materials as well as the materials themselves.
        var atmosphere = new Atmosphere { Sky = sky, Fog = fog };
        Assert.Equal(Shading.Sky, sky.Shading);
        Assert.Equal(Skies.Morning.ToSun, atmosphere.Light.ToSun);
        // Haze and the sky's horizon are one colour, so that sea and sky meet without a seam.
        Assert.Equal(Skies.Morning.Horizon, atmosphere.Haze);

        foreach (var path in new[] { SkyAndSea.Sea, SkyAndSea.SmallSea })
        {
            var sea = Assets.Load<Material>(path)!;
            Assert.Equal(Shading.Water, sea.Shading);
            // Has comes first so that the texture is read only when there is one.
            Assert.True(sea.Has(Material.MainTexture) && sea.Texture!.Repeats);
            Assert.Equal(Skies.Morning.SeaBase, sea.GetColour(Material.WaterBase));
            Assert.Equal(Skies.Morning.SeaReflection, sea.GetColour(Material.WaterReflection));
        }
        Assert.Equal(Shading.Sky, Assets.Load<Material>(SkyAndSea.HomeSky)!.Shading);
        Assert.Equal(Shading.Sky, Assets.Load<Material>(SkyAndSea.SmallHomeSky)!.Shading);
        Assert.Empty(session.Errors);
    }
}
