namespace Tolvaro.Desktop;

// The seven-day bonus by local date: a missed day starts the week again, and a clock set back earns nothing more that day.
public sealed partial class LocalHost
{
    const string BonusDateKey = Prefix + "bonusdate", BonusDayKey = Prefix + "bonusday";
    const int BonusDays = 7;

    static int Today => DateOnly.FromDateTime(Clock.Now).DayNumber;

    /// <summary>
    /// The day the bonus was last taken, or none. A day after today was stored while the clock ran ahead: it counts as
    /// today, and is stored so, or no bonus would be given until the real date caught up.
    /// </summary>
    static int? LastTaken
    {
        get
        {
            int day = Store.ReadInt(BonusDateKey, -1), today = Today;
            if (day < 0) return null;
            if (day <= today) return day;
            Log.Warning($"The daily bonus was last taken {day - today} days ahead of the clock; that counts as today.");
            Store.Write(BonusDateKey, today);
            return today;
        }
    }

    static bool HasTakenBonus() => LastTaken >= Today;

    /// <summary>Today's place in the week, 0 to 6.</summary>
    static int BonusDay()
    {
        int last = Store.ReadInt(BonusDayKey);
        return LastTaken switch
        {
            int taken when taken >= Today => last,
            int taken when taken == Today - 1 => (last + 1) % BonusDays,
            _ => 0,
        };
    }

    static void TakeBonus()
    {
        if (HasTakenBonus()) return;
        Store.Write(BonusDayKey, BonusDay());
        Store.Write(BonusDateKey, Today);
    }
}
