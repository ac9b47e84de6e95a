using System.Globalization;

namespace Tolvaro.Game;

/// <summary>
/// The player's saved profile. Every value has a save key, a cached static field, a read function that loads it with
/// its default and caches it, and a set function that caches it and writes it to the store; <see cref="saveData"/> flushes.
/// </summary>
public static partial class GameData
{
    public static int passengerPlaneNum = 12, battlePlaneNum = 12;

    /// <summary>Screens at least this wide get the full materials and effects.</summary>
    public const int goodDevicesWidth = 799;

    const int PlaneIdMax = 12, PlaneLevelMax = 10;

    public static bool isGoodDevice = true;

    /// <summary>The keys whose unreadable time has been reported; the energy count reads its start every few frames.</summary>
    static HashSet<string> unreadableTimes = [];

    public static void saveData() => Store.Save();

    public static bool readIsGoodDevice() => isGoodDevice = Screen.Width >= goodDevicesWidth;

    static Preferences Store => App.Preferences;

    static int Int(string key, int fallback) => Store.ReadInt(key, fallback);

    /// <summary>A flag is true only when its integer is 1; <paramref name="raw"/> keeps the integer as read.</summary>
    static bool Flag(string key, int fallback, out int raw) => (raw = Store.ReadInt(key, fallback)) == 1;

    static bool Flag(string key, int fallback) => Flag(key, fallback, out _);

    /// <summary>Wall-clock seconds kept as decimal text. Text that is not a number reads as 0, as a missing key does.</summary>
    static long Time(string key)
    {
        string text = Store.ReadString(key, "0");
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long seconds)) return seconds;
        if (unreadableTimes.Add(key)) Log.Warning($"The saved time \"{key}\" reads \"{text}\", which is no number; it counts as 0.");
        return 0;
    }

    /// <summary>
    /// The start of a count on the wall clock. One stored while the clock ran ahead lies in the future once the clock is put
    /// right, and would hold its count still until the clock caught up: it counts as now, and is stored so.
    /// </summary>
    static long NotAhead(string key)
    {
        long seconds = Time(key), now = WallClock.Seconds;
        if (seconds > now) Put(key, seconds = Ahead(key, seconds, now));
        return seconds;
    }

    /// <summary>Now, for a stored time that lies ahead of the clock; said in the log, once for each time it is met.</summary>
    public static long Ahead(string key, long seconds, long now)
    {
        Log.Warning($"The saved time \"{key}\" lies {seconds - now} s ahead of the clock; it counts as now.");
        return now;
    }

    /// <summary>A stored number that would point outside a table reads as the default.</summary>
    static int Within(int value, int max, int fallback) => value >= 1 && value <= max ? value : fallback;

    static void Put(string key, int value) => Store.Write(key, value);

    static void Put(string key, float value) => Store.Write(key, value);

    static void Put(string key, string value) => Store.Write(key, value);

    static void Put(string key, bool value) => Store.Write(key, value ? 1 : 0);

    static void Put(string key, long value) => Store.Write(key, value.ToString(CultureInfo.InvariantCulture));
}
