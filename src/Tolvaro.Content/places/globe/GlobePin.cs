namespace Tolvaro.Content.Places;

/// <summary>The parts of one pin on the globe, for <see cref="GlobeLabels"/> to show and place.</summary>
sealed class GlobePin : Component
{
    public Picture? head, dusk;
    public Label? name;

    /// <summary>The side its name takes when nothing stands there: the left for a pin with a close neighbour to the east.</summary>
    public bool nameOnLeft;

    /// <summary>Where its head was on the screen at the last picture, and what the layout gave it there.</summary>
    public Vector2 at;
    public PinLayout.Spot spot;
}
