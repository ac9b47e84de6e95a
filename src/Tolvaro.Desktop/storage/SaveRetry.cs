namespace Tolvaro.Desktop;

/// <summary>
/// While the profile cannot be saved, tries again every so often between frames, whether or not the game flushes, and
/// tells the player again each time that fails. A flush writes every value, so the first that succeeds keeps all that
/// was played meanwhile.
/// </summary>
public sealed class SaveRetry(ProfileStore store, Preferences preferences)
{
    /// <summary>Seconds between tries: soon enough to catch a freed disk, seldom enough not to nag.</summary>
    public const double Interval = 15;

    double due = double.PositiveInfinity;

    /// <param name="seconds">Any steady clock, in seconds.</param>
    /// <param name="remind">False while the player is shown that it cannot save in some other way.</param>
    public void Step(double seconds, bool remind = true)
    {
        if (!store.Failing)
        {
            due = double.PositiveInfinity;
            return;
        }
        if (double.IsPositiveInfinity(due)) due = seconds + Interval;
        if (seconds < due) return;
        due = seconds + Interval;
        preferences.Save();
        if (remind) store.Remind();
    }
}
