namespace Tolvaro.Game;

/// <summary>The home set's haze, in the blue of a clear morning.</summary>
public sealed class FogColorOnHome : Behaviour
{
    static readonly Colour MorningHaze = new(0.318f, 0.612f, 0.792f, 1);

    protected override void OnFirstFrame()
    {
        if (Object.Find<Model>() is { } model) model.Material.Colour = MorningHaze;
    }
}
