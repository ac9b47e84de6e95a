namespace Tolvaro.Game;

/// <summary>The items that the analytics events report.</summary>
public enum ItermType
{
    NULL = 0,
    FullEnergy = 1,
    Oil = 2,
    Autolanding = 3,
    UnlimitedEnergy = 4,
}
