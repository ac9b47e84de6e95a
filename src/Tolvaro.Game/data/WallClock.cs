namespace Tolvaro.Game;

/// <summary>The local wall clock as the profile stores it.</summary>
public static class WallClock
{
    const long TicksPerSecond = 10_000_000;

    /// <summary>Whole seconds since the start of the year 1.</summary>
    public static long Seconds => Clock.Now.Ticks / TicksPerSecond;

    /// <summary>Today as year × 10000 + month × 100 + day, so that 1 November and 11 January never share a number.</summary>
    public static int Today => DayNumber(Clock.Now);

    public static int DayNumber(DateTime day) => day.Year * 10000 + day.Month * 100 + day.Day;
}
