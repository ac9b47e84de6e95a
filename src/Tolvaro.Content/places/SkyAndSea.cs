namespace Tolvaro.Content;

/// <summary>The sky, sea and haze of every outdoor scene, by path.</summary>
public static class SkyAndSea
{
    public const string MorningSky = "pictures/Sky_morning", EveningSky = "pictures/sky_evening", CloudySky = "pictures/sky_cloudy";
    public const string Waves = "pictures/sea_waves";

    /// <summary>The flight's sky, whose texture the weather changes; the sea under it; the haze.</summary>
    public const string FlightSky = "Materails/Sky", Sea = "Materails/Sea", SmallSea = "Materails/SeaSmallDevices", Fog = "Materails/Fog";

    /// <summary>The skies of the hangar.</summary>
    public const string HomeSky = "Materails/Skybox", SmallHomeSky = "Materails/SkyboxSmallDevices";

    // A small device gets a sky of a quarter of the pixels and a coarser sea.
    const int SkyWidth = 2048, SkyHeight = 640, SmallSkyWidth = 1024, SmallSkyHeight = 320, WaveSize = 512, SmallWaveSize = 256;

    // The sea tile spans this many metres, so that the swells are ten to thirty metres long.
    public const float WaveTile = 120;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddResource(MorningSky, () => SkyPainter.Texture(Skies.Morning, SkyWidth, SkyHeight));
        catalogue.AddResource(EveningSky, () => SkyPainter.Texture(Skies.Evening, SkyWidth, SkyHeight));
        catalogue.AddResource(CloudySky, () => SkyPainter.Texture(Skies.Cloudy, SkyWidth, SkyHeight));
        catalogue.AddResource(Waves, () => SeaPainter.Texture(WaveSize));

        catalogue.AddResource(FlightSky, () => SkyMaterial(Assets.Load<Texture>(MorningSky)));
        catalogue.AddResource(HomeSky, () => SkyMaterial(Assets.Load<Texture>(MorningSky)));
        catalogue.AddResource(SmallHomeSky, () => SkyMaterial(SkyPainter.Texture(Skies.Morning, SmallSkyWidth, SmallSkyHeight)));
        catalogue.AddResource(Sea, () => SeaMaterial(Assets.Load<Texture>(Waves), Skies.Morning));
        catalogue.AddResource(SmallSea, () => SeaMaterial(SeaPainter.Texture(SmallWaveSize), Skies.Morning));
        catalogue.AddResource(Fog, () => new Material { Shading = Shading.Plain, Colour = Skies.Morning.Horizon });
    }

    public static Material SkyMaterial(Texture? sky) => new() { Shading = Shading.Sky, Texture = sky, TwoSided = true, Order = -100 };

    /// <summary>A sea for a mesh whose texture coordinates run 0 to 1 across <paramref name="size"/> metres.</summary>
    public static Material SeaMaterial(Texture? waves, SkyLook look, float size = 80_000)
    {
        var material = new Material { Shading = Shading.Water, Texture = waves, Gloss = 0.9f, TextureScale = new(size / WaveTile) };
        return material.Set(Material.WaterBase, look.SeaBase).Set(Material.WaterReflection, look.SeaReflection);
    }
}
