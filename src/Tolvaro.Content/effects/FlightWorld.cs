namespace Tolvaro.Content;

/// <summary>
/// The world objects of a flight scene, wired together: the weather (which makes the sea), the sky dome, the fog, the
/// lightning and the light and haze that follow the weather's sky and fog. A flight scene lists <see cref="Objects"/>
/// among its own and gives its manager <see cref="Sky"/>'s <see cref="Tolvaro.Game.Sky"/> as its sky; the manager makes
/// the effects, and takes the sea from the weather.
/// </summary>
public sealed record FlightWorld(SceneObject Weather, SceneObject Sky, SceneObject Fog, SceneObject Lightning, SceneObject Atmosphere)
{
    public SceneObject[] Objects => [Atmosphere, Weather, Sky, Fog, Lightning];

    /// <summary>Made inside a scene's recipe; the flight's manager takes <see cref="Sky"/> as its sky.</summary>
    public static FlightWorld Build()
    {
        SceneObject sky = WorldTemplates.SkyDomeOnPlay(), fog = WorldTemplates.Fog(), lightning = WorldTemplates.Lightning();
        var weather = new SceneObject("Weather", WeatherOf(fog));
        var atmosphere = new SceneObject("Atmosphere", new Atmosphere
        {
            Sky = sky.Get<Model>().Material,
            Fog = fog.Get<Model>().Material,
        });
        return new(weather, sky, fog, lightning, atmosphere);
    }

    /// <summary>The weather's colours: each look's sea and haze, and its tint of the plane's paint.</summary>
    static SkySeaWeather WeatherOf(SceneObject fog) => new()
    {
        fog = fog,
        morningSeaBaseColor = Skies.Morning.SeaBase,
        morningSeaReflectColor = Skies.Morning.SeaReflection,
        eveningSeaBaseColor = Skies.Evening.SeaBase,
        eveningSeaReflectColor = Skies.Evening.SeaReflection,
        cloudySeaBaseColor = Skies.Cloudy.SeaBase,
        cloudySeaReflectColor = Skies.Cloudy.SeaReflection,
        morningFogColor = Skies.Morning.Horizon,
        eveningFogColor = Skies.Evening.Horizon,
        cloudyFogColor = Skies.Cloudy.Horizon,
        planeColorOnMorning = Skies.Morning.PlaneTint,
        planeColorOnEvening = Skies.Evening.PlaneTint,
        planeColorOnCloudy = Skies.Cloudy.PlaneTint,
    };
}
