namespace Tolvaro.Game;

/// <summary>The one place that schedules the energy, daily-reward, login and sale reminders together.</summary>
public static class NotificationSchedule
{
    const long Login = 259_200_000; // ms: three days
    const long SaleWarning = 21_600_000; // ms: six hours before the sale ends

    public static void ScheduleAll()
    {
        long energy = (long)(EnergyTiming.instance?.GetTimeLeft() ?? Energy.TimeLeft()) * 1000;
        PlaneShowGameManager.Notify(NotificationType.Energy, 0, Math.Max(energy, 0));
        PlaneShowGameManager.Notify(NotificationType.DailyReward, GameData.readHasGetTodayReward() ? 1 : 0, 0);
        PlaneShowGameManager.Notify(NotificationType.HintLogin, 0, Login);
        if (GameData.isOnSale && SaleDelay((long)(SaleTiming.instance?.GetTimeLeft() ?? 0) * 1000) is { } sale)
            PlaneShowGameManager.Notify(NotificationType.Sale, 0, sale);
    }

    /// <summary>Six hours before the sale ends, or at its end when less is left; none at exactly six hours or with nothing left.</summary>
    public static long? SaleDelay(long leftMs) => leftMs switch
    {
        > SaleWarning => leftMs - SaleWarning,
        > 0 and < SaleWarning => leftMs,
        _ => null,
    };
}
