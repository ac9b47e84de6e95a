namespace Tolvaro.Game;

public sealed partial class SkySeaWeather
{
    public enum Look { Morning, Evening, Cloudy }

    // Roll values: up to this is evening, from the other on cloudy; morning lies between.
    const int LastEvening = 15, FirstCloudy = 86;

    // What a small device, a new player and a forced landing are given instead of the roll.
    const int AlwaysMorning = 60, AlwaysCloudy = 90;

    static readonly Colour CloudyScreen = new(0.5f, 0.5f, 0.5f, 0.2f);

    /// <summary>The look of a roll value.</summary>
    public static Look LookOf(int value) => value >= FirstCloudy ? Look.Cloudy : value <= LastEvening ? Look.Evening : Look.Morning;

    /// <summary>The value the flight is given for a roll of <paramref name="rolled"/> (1 to 99).</summary>
    public static int ValueFor(int rolled)
    {
        int value = GameData.isGoodDevice ? rolled : AlwaysMorning;
        bool forcedLanding = TaskData.isPassengerTask && TaskData.passengerTask[TaskData.currentPassengerTask].taskID == (int)PlayingMethod.Method.PassengerForceLanding;
        if (forcedLanding && GameData.isGoodDevice) value = AlwaysCloudy;
        // Until the first climb has been taught, every flight is a clear morning.
        if (!GameData.hasPassTurtorial[(int)TurtorialType.HintFlyUp]) value = AlwaysMorning;
        return value;
    }

    /// <summary>Rolls the flight's weather and applies it. A retry keeps it.</summary>
    public void SetAirPlaneColor()
    {
        int rolled = Dice.Rules.Whole(1, 100);
        var plane = (AirPlane?)FlightPlane.Fighter ?? FlightPlane.Airliner;
        var body = plane?.Object.Child(BodyName);
        cloudyEffect = FXManager.instance.Exists() ? FXManager.instance.Object.Child(CloudyEffectName)?.Find<Picture>() : null;
        Apply(LookOf(ValueFor(rolled)), body);
    }

    void Apply(Look look, SceneObject? body)
    {
        if (look == Look.Cloudy)
        {
            cloudySky = Assets.Load<Texture>(CloudySkyPath);
            isCloudy = true;
            SetSea(cloudySeaBaseColor, cloudySeaReflectColor);
            if (cloudyEffect != null)
            {
                cloudyEffect.Object.Active = true;
                cloudyEffect.Tint = CloudyScreen;
            }
            SetSky(cloudySky);
            Finish(cloudyFogColor, planeColorOnCloudy, body);
            return;
        }

        if (cloudyEffect != null) cloudyEffect.Object.Active = false;
        isCloudy = false;
        if (LightningControl.instance.Exists()) LightningControl.instance.Object.SwitchWithChildren(false);
        bool morning = look == Look.Morning;
        var sky = morning ? morningSky = Assets.Load<Texture>(MorningSkyPath) : eveningSky = Assets.Load<Texture>(EveningSkyPath);
        SetSky(sky);
        if (morning) SetSea(morningSeaBaseColor, morningSeaReflectColor);
        else SetSea(eveningSeaBaseColor, eveningSeaReflectColor);
        Finish(morning ? morningFogColor : eveningFogColor, morning ? planeColorOnMorning : planeColorOnEvening, body);
    }

    void SetSky(Texture? texture)
    {
        if (SkyMaterial is { } sky) sky.Texture = texture;
    }

    void SetSea(Colour baseColour, Colour reflection) => SeaMaterial?.Set(Material.WaterBase, baseColour).Set(Material.WaterReflection, reflection);

    // The plane's colour is a doubled tint over its paint, so mid grey leaves it as painted.
    void Finish(Colour fogColour, Colour planeColour, SceneObject? body)
    {
        if (FogMaterial is { } fogMaterial) fogMaterial.Colour = fogColour;
        if (body?.AllInTree<Model>().FirstOrDefault()?.Material is { } paint) paint.Set(Material.Tint, planeColour);
    }
}
