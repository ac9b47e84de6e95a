namespace Tolvaro.Content.Airports;

public enum Landform
{
    /// <summary>A high island whose runway lies on a levelled plateau.</summary>
    Island,

    /// <summary>A low shore with the sea on one side.</summary>
    Coast,

    /// <summary>Wide land whose shore lies far off.</summary>
    Inland,
}
