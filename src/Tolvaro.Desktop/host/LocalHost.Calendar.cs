namespace Tolvaro.Desktop;

// The seven-day bonus by local date: a missed day starts the week again, and a clock set back earns nothing.
public sealed partial class LocalHost
{
    const string BonusDateKey = Prefix + "bonusdate", BonusDayKey = Prefix + "bonusday";
    const int BonusDays = 7;

    static int Today => DateOnly.FromDateTime(Clock.Now).DayNumber;

    /// <summary>The day the bonus was last taken, or none.</summary>
    static int? LastTaken => Store.ReadInt(BonusDateKey, -1) is var day and >= 0 ? day : null;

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
