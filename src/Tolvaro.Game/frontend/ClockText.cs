namespace Tolvaro.Game;

/// <summary>Countdowns as the screens show them: hours, minutes and seconds, each with at least two digits.</summary>
public static class ClockText
{
    const int SecondsPerHour = 3600, SecondsPerMinute = 60;

    public static string HoursMinutesSeconds(float seconds)
    {
        int hours = (int)seconds / SecondsPerHour;
        int rest = (int)(seconds - hours * SecondsPerHour);
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        return string.Create(culture, $"{hours:00}:{rest / SecondsPerMinute:00}:{rest % SecondsPerMinute:00}");
    }

    /// <summary>Minutes and seconds; the minutes may run past two digits.</summary>
    public static string MinutesSeconds(int seconds) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}");
}
