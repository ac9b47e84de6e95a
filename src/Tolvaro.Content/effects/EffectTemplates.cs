namespace Tolvaro.Content;

/// <summary>The effects manager of the flight scenes with its particle systems and cloud tables, and the fighter's speed lines.</summary>
public static class EffectTemplates
{
    // Where clouds form, metres: three layers between the airliner's climb-out and its ceiling of 2 km, each this
    // thick either way; a burst every so many metres flown, this far ahead, across this fan of directions.
    static readonly float[] CloudLayers = [450, 1100, 1750];
    const float CloudLayerHalfDepth = 120, CloudEvery = 650, CloudAhead = 2400;
    static readonly Vector3 CloudFanLeft = new(-0.9f, 0, 1), CloudFanRight = new(0.9f, 0, 1);

    // The chance of the low and the middle layer; the high one takes the rest.
    static readonly float[] CloudLayerChances = [0.4f, 0.35f];

    // Drawn over the flight, under the interface.
    const float VeilDepth = -500;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(Effects.Manager, () => Manager(good: true));
        catalogue.AddTemplate(Effects.SmallManager, () => Manager(good: false));
        catalogue.AddTemplate(Effects.WaterSprayTemplate, () => System("WaterSpray", EffectStyles.WaterSpray(GameData.isGoodDevice)));
        catalogue.AddTemplate(Effects.SpeedLineTemplate, SpeedLines);
    }

    static SceneObject Manager(bool good)
    {
        var explode = System("Explode", EffectStyles.Fireball(good), System("Core", EffectStyles.Core(good, 24)), System("Flash", EffectStyles.Flash(good, 70)));
        if (good) explode.AddChild(System("Embers", EffectStyles.Embers(good)));
        var smoke = System("Smoke", EffectStyles.Wreck(good));
        var cloud = System("Cloud", EffectStyles.Cloud(good));
        var battleSmoke = System("BattleSmokeWhenFighting", EffectStyles.LaunchVapour(good));
        var rocket = System("ExplodeOnRocket", EffectStyles.RocketBlast(good), System("Core", EffectStyles.Core(good, 14)), System("Flash", EffectStyles.Flash(good, 40)), System("Smoke", EffectStyles.BlastSmoke(good)));

        var manager = new FXManager
        {
            particleExplode = explode.Get<Emitter>(),
            particleSmoke = smoke.Get<Emitter>(),
            particleCloud = cloud.Get<Emitter>(),
            particleBattleSmokeWhenFighting = battleSmoke.Get<Emitter>(),
            particleExplodeOnRocket = rocket.Get<Emitter>(),
            cloudDistanceInterval = good ? CloudEvery : CloudEvery * 1.5f,
            cloudDistanceToPlane = CloudAhead,
            left = CloudFanLeft,
            right = CloudFanRight,
            cloudHeight = [.. CloudLayers],
            cloudThickness = CloudLayerHalfDepth,
            probability = [.. CloudLayerChances],
        };
        return new SceneObject("FXManager", manager).With(explode, smoke, cloud, battleSmoke, rocket, CloudyVeil());
    }

    static SceneObject System(string name, ParticleStyle style, params SceneObject[] parts) =>
        new SceneObject(name, new Emitter(style)).With(parts);

    /// <summary>The grey over the screen in cloudy weather; the weather switches it on.</summary>
    static SceneObject CloudyVeil() => new(SkySeaWeather.CloudyEffectName, new Picture { Texture = Assets.Load<Texture>(Effects.CloudyVeilPicture), AddsScale = true })
    {
        LocalPosition = new(0.5f, 0.5f, VeilDepth),
        LocalScale = Vector3.One,
        Active = false,
    };

    // An open funnel about the view's axis, seen from inside, its texture's v running away from the eye. The streaks
    // are strongest just outside the corners of the view and fade out well before they would meet in its middle.
    const float LinesNear = 4, LinesFar = 90, LinesNearRadius = 3.5f, LinesFarRadius = 22; // m
    const int LinesAround = 24, LinesAlong = 12;

    static float LinesAlpha(float along) => Mix.Smooth(0, 0.1f, along) * (1 - Mix.Smooth(0.2f, 0.65f, along));

    /// <summary>The fighter's speed lines, to be carried by its camera: a scene's recipe makes them a child of that camera.</summary>
    public static SceneObject SpeedLines() => new("SpeedLine", new Model(MeshBuilder.Lazy(build => build.Surface(LinesAround + 1, LinesAlong + 1,
        (around, along) =>
        {
            float t = (float)along / LinesAlong, angle = MathF.Tau * around / LinesAround;
            float radius = Mix.Lerp(LinesNearRadius, LinesFarRadius, t);
            return new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, Mix.Lerp(LinesNear, LinesFar, t));
        },
        (around, along) => new((float)around / LinesAround, (float)along / LinesAlong),
        (_, along) => Colour.White.WithAlpha(LinesAlpha((float)along / LinesAlong)))), Assets.Load<Material>(Effects.SpeedLineMaterial)!), new SpeedLine());
}
