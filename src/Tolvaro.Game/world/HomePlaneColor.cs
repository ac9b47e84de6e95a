namespace Tolvaro.Game;

/// <summary>Gives the parked airliner's paint the morning's colour.</summary>
public sealed class HomePlaneColor : Behaviour
{
    public Colour planeColorOnMorning = Colour.White;

    protected override void OnFirstFrame()
    {
        if (Object.Find<Model>() is { } model) model.Material.Colour = planeColorOnMorning;
    }
}
