namespace Tolvaro.Game;

/// <summary>
/// The weather and time of day of a flight: morning, evening or cloudy, rolled once when the flight starts. It sets
/// the sky, the sea's colours, the fog and the tint of the plane's paint; cloudy weather also greys the screen and lets
/// the lightning run. The weather object makes the flight's sea.
/// </summary>
public sealed partial class SkySeaWeather : Behaviour
{
    public const string MorningSkyPath = "pictures/Sky_morning", EveningSkyPath = "pictures/sky_evening", CloudySkyPath = "pictures/sky_cloudy";
    public const string SeaTemplate = "gameResource/normalSeaOnPlay", SmallSeaTemplate = "gameResource/smallSeaOnPlay";
    public const string CloudyEffectName = "CloudyEffect", BodyName = "body";

    // Under the weather object, where the sea's models expect to stand.
    static readonly Vector3 SeaPlace = new(0, Sea.SmallDeviceHeight, 0);

    public static SkySeaWeather? instance;

    public SceneObject? sea;
    public bool isCloudy;
    public Picture? cloudyEffect;
    public SceneObject? fog;
    public Texture? morningSky, eveningSky, cloudySky;

    public Colour morningSeaBaseColor, morningSeaReflectColor, eveningSeaBaseColor, eveningSeaReflectColor, cloudySeaBaseColor, cloudySeaReflectColor;
    public Colour morningFogColor, eveningFogColor, cloudyFogColor;
    public Colour planeColorOnMorning, planeColorOnEvening, planeColorOnCloudy;

    protected override void OnCreate()
    {
        instance = this;
        sea = Assets.Create(GameData.readIsGoodDevice() ? SeaTemplate : SmallSeaTemplate);
        if (sea == null) return;
        Object.AddChild(sea);
        sea.LocalPosition = SeaPlace;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame()
    {
        // joins: GameManager.instance.sea = sea.Find<Sea>() once the manager has its sea field.
    }

    Material? SeaMaterial => sea?.AllInTree<Model>().FirstOrDefault()?.Material;

    Material? SkyMaterial => null; // joins: GameManager.instance.sky's model's material

    Material? FogMaterial => fog?.AllInTree<Model>().FirstOrDefault()?.Material;
}
