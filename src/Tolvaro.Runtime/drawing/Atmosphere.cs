namespace Tolvaro.Runtime;

/// <summary>Lights and hazes the scene while it is live. The light follows the sky's picture and the haze the fog's colour.</summary>
public sealed class Atmosphere : Component
{
    public Material? Sky { get; init; }
    public Material? Fog { get; init; }

    /// <summary>For a scene without a sky.</summary>
    public Daylight Indoors { get; init; } = Daylight.Studio;

    public Daylight Light => Sky?.Texture?.Daylight ?? Indoors;
    public Colour Haze => Fog?.Colour ?? Light.Sky;
}
