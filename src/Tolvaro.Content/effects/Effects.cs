namespace Tolvaro.Content;

/// <summary>The effects and the moving world of the flight scenes, by path.</summary>
public static class Effects
{
    public const string Manager = "gameResource/FXManager", SmallManager = "gameResource/FXManagerForSmallDevice";
    public const string WaterSprayTemplate = "gameResource/WaterSpray", SpeedLineTemplate = "gameResource/SpeedLine";
    public const string SeaTemplate = SkySeaWeather.SeaTemplate, SmallSeaTemplate = SkySeaWeather.SmallSeaTemplate;
    public const string SkyTemplate = "gameResource/SkyOnPlay", FogTemplate = "gameResource/FogOnPlay";
    public const string LightningTemplate = "gameResource/Lightning", WeatherTemplate = "gameResource/Weather";

    public const string FireMaterial = "Materails/FxFire", GlowMaterial = "Materails/FxGlow", SmokeMaterial = "Materails/FxSmoke", CloudMaterial = "Materails/FxCloud", VapourMaterial = "Materails/FxVapour";
    public const string SmallDeviceSuffix = "SmallDevices";
    public const string LightningMaterial = "Materails/Lightning", SpeedLineMaterial = "Materails/SpeedLine", FogMaterial = "Materails/FogOnPlay";

    public const string FirePicture = "pictures/effects/fire", SmokePicture = "pictures/effects/smoke", CloudPicture = "pictures/effects/cloud", VapourPicture = "pictures/effects/vapour";
    public const string SpeedLinePicture = "pictures/effects/speed_lines", CloudyVeilPicture = "pictures/effects/cloudy_veil";
    public static readonly string[] LightningPictures = ["pictures/effects/lightning_1", "pictures/effects/lightning_2", "pictures/effects/lightning_3"];

    // Texture sizes in pixels: a small device gets half as many across.
    const int FireSize = 128, SmokeSize = 128, CloudSize = 256, VapourSize = 64;

    public static void Register(Catalogue catalogue)
    {
        foreach (bool good in (bool[])[true, false])
        {
            string suffix = good ? "" : SmallDeviceSuffix;
            int scale = good ? 1 : 2;
            catalogue.AddResource(FirePicture + suffix, () => EffectPictures.Fire(FireSize / scale));
            catalogue.AddResource(SmokePicture + suffix, () => EffectPictures.Smoke(SmokeSize / scale));
            catalogue.AddResource(CloudPicture + suffix, () => EffectPictures.Cloud(CloudSize / scale));
            catalogue.AddResource(VapourPicture + suffix, () => EffectPictures.Vapour(VapourSize / scale));

            catalogue.AddResource(FireMaterial + suffix, () => Flame(Assets.Load<Texture>(FirePicture + suffix)));
            catalogue.AddResource(GlowMaterial + suffix, () => Glow(Assets.Load<Texture>(FirePicture + suffix)));
            catalogue.AddResource(SmokeMaterial + suffix, () => Puff(Assets.Load<Texture>(SmokePicture + suffix)));
            catalogue.AddResource(CloudMaterial + suffix, () => Puff(Assets.Load<Texture>(CloudPicture + suffix), brightness: 1.7f));
            catalogue.AddResource(VapourMaterial + suffix, () => Puff(Assets.Load<Texture>(VapourPicture + suffix), brightness: 1.4f));
        }
        for (int i = 0; i < LightningPictures.Length; i++)
        {
            int seed = i + 1;
            catalogue.AddResource(LightningPictures[i], () => LightningPainter.Texture(seed));
        }
        catalogue.AddResource(SpeedLinePicture, () => EffectPictures.SpeedLines());
        catalogue.AddResource(CloudyVeilPicture, () => EffectPictures.CloudyVeil());
        catalogue.AddResource(LightningMaterial, () => new Material { Shading = Shading.Plain, Blend = Blend.Additive, TwoSided = true, Hazed = false });
        catalogue.AddResource(SpeedLineMaterial, () => new Material
        {
            Shading = Shading.Plain,
            Blend = Blend.Additive,
            TwoSided = true,
            Hazed = false,
            Texture = Assets.Load<Texture>(SpeedLinePicture),
            TextureScale = new(3, 1.5f),
        });
        catalogue.AddResource(FogMaterial, () => new Material { Shading = Shading.Plain, Blend = Blend.Transparent, TwoSided = true, Hazed = false, Colour = Skies.Morning.Horizon });

        EffectTemplates.Register(catalogue);
        WorldTemplates.Register(catalogue);
    }

    /// <summary>The material of an effect for the device class.</summary>
    public static Material MaterialFor(string path, bool good) => Assets.Load<Material>(good ? path : path + SmallDeviceSuffix) ?? new Material();

    // Flame shows its own colours whatever the light; laid over itself it stays orange instead of burning out to white.
    static Material Flame(Texture? texture) => new() { Shading = Shading.Plain, Blend = Blend.Transparent, Facing = Facing.Camera, Texture = texture };

    // A flash and sparks give light of their own: they are added to what lies behind them.
    static Material Glow(Texture? texture) => new() { Shading = Shading.Plain, Blend = Blend.Additive, Facing = Facing.Camera, Texture = texture };

    // Smoke, cloud and vapour take the light of the weather, so evening clouds glow and a storm's are grey. White ones
    // are brightened, for they face the camera and would be lit by the sky alone whenever the sun is ahead.
    static Material Puff(Texture? texture, float brightness = 1) =>
        new() { Shading = Shading.Lit, Blend = Blend.Transparent, Facing = Facing.Camera, Texture = texture, Colour = new(brightness, brightness, brightness) };
}
