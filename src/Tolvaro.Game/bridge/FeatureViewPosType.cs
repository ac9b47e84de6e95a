namespace Tolvaro.Game;

/// <summary>Where the host puts its banner.</summary>
public enum FeatureViewPosType
{
    MIDDLE = 0,
    LEFT = 1,
    RIGHT = 2,
    MIDDLE_LONG = 3,
    MIDDLE_SHORT = 4,
}
