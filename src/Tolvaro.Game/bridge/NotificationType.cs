namespace Tolvaro.Game;

/// <summary>The host's local notifications; only 0 to 4 are ids.</summary>
public enum NotificationType
{
    NULL = -1,
    Energy = 0,
    DailyReward = 1,
    HintLogin = 2,
    Maintenance = 3,
    Sale = 4,
    END = 5,
}
