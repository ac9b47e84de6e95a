using System.Diagnostics.CodeAnalysis;

namespace Tolvaro.Desktop;

/// <summary>
/// The preference store on disk: profile.json, with the last good one kept beside it as profile.json.last.
/// A damaged file is set aside, never overwritten; a failed write is told and tried again at the next flush or retry.
/// </summary>
public sealed class ProfileStore
{
    public const string FileName = "profile.json", LastGoodName = FileName + ".last";

    /// <summary>
    /// A profile larger than this is refused unread, as a damaged one is. The game's own stay under 16 KB, with every plane,
    /// mission and reminder written; a player's comments or a long title fit many times over.
    /// </summary>
    public const int LargestProfile = 4 << 20; // bytes

    readonly string path, lastGoodPath;
    readonly Action<LogLevel, string>? log;
    readonly Func<DateTime> now;
    readonly Lock writing = new(); // a second Ctrl+C may save from the signal's thread
    byte[]? onDisk; // what profile.json holds, when it is known to be good
    volatile bool failing;

    const string CouldNotSave = "Your progress could not be saved. The game goes on and tries again.";
    const string StillCannotSave = "Your progress still cannot be saved: is the disk full or locked? The game keeps trying.";
    const string SavedAgain = "Your progress is saved again.";

    ProfileStore(string folder, Action<LogLevel, string>? log, Func<DateTime>? now)
    {
        path = Path.Combine(folder, FileName);
        lastGoodPath = Path.Combine(folder, LastGoodName);
        this.log = log;
        this.now = now ?? (() => DateTime.Now);
        Preferences = new Preferences(Load(out bool rewrite), Write);
        // What could be kept of a profile set aside is written at once, so that the next start finds a good one.
        if (rewrite) Write(Preferences.Values);
    }

    /// <summary>The values as loaded, saved through <see cref="Write"/>; hand it to the stage.</summary>
    public Preferences Preferences { get; }

    /// <summary>The last thing the player should be told about the profile, until it is taken.</summary>
    public string? Notice { get; private set; }

    /// <summary>Whatever the player is told about the profile, as it is told: at start-up and during play.</summary>
    public event Action<string>? Told;

    /// <summary>True from a write that failed until one succeeds: what is played meanwhile is not on the disk.</summary>
    public bool Failing => failing;

    /// <summary>
    /// Reads the profile in the folder; a damaged one is set aside and the last good one used.
    /// False gives one line for the player when the folder cannot be read at all.
    /// </summary>
    /// <param name="log">Where reports go: the log file, usually.</param>
    public static bool TryOpen(string folder, [NotNullWhen(true)] out ProfileStore? store, out string error, Action<LogLevel, string>? log = null, Func<DateTime>? now = null)
    {
        try
        {
            (store, error) = (new ProfileStore(folder, log, now), "");
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            (store, error) = (null, $"Cannot use the profile in \"{folder}\": {problem.Message}");
            log?.Invoke(LogLevel.Error, error);
            return false;
        }
    }

    /// <summary>Gives the notice once.</summary>
    public string? TakeNotice()
    {
        var notice = Notice;
        Notice = null;
        return notice;
    }

    /// <summary>Stores the values for good, unless the file holds them already; false when that failed.</summary>
    public bool Write(IReadOnlyDictionary<string, object> values)
    {
        lock (writing) return WriteNow(values);
    }

    bool WriteNow(IReadOnlyDictionary<string, object> values)
    {
        var bytes = ProfileJson.Write(values);
        if (onDisk != null && bytes.AsSpan().SequenceEqual(onDisk)) return true;
        try
        {
            if (onDisk != null) SafeFile.Replace(lastGoodPath, onDisk);
            SafeFile.Replace(path, bytes);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Play flushes often: the first failure is told, and then each retry's (see SaveRetry), not every flush.
            lastProblem = problem.Message;
            if (failing) return false;
            failing = true;
            log?.Invoke(LogLevel.Error, $"The profile could not be saved to {path}: {problem.Message}");
            Tell(CouldNotSave);
            return false;
        }
        onDisk = bytes;
        if (!failing) return true;
        failing = false;
        log?.Invoke(LogLevel.Info, $"The profile is saved again to {path}.");
        Tell(SavedAgain);
        return true;
    }

    string lastProblem = "";

    /// <summary>A retry failed too: the player is told again, and the log says why.</summary>
    public void Remind()
    {
        if (!failing) return;
        log?.Invoke(LogLevel.Error, $"The profile still cannot be saved to {path}: {lastProblem}");
        Tell(StillCannotSave);
    }

    Dictionary<string, object> Load(out bool rewrite)
    {
        rewrite = false;
        if (Read(path, out var values, out var damage, out var bytes, out var unreadable))
        {
            if (unreadable.Count == 0)
            {
                onDisk = bytes;
                return values;
            }
            // One odd value costs that value alone: the rest is kept, and the file as it was is kept beside it.
            var kept = SafeFile.SetAside(path, now());
            log?.Invoke(LogLevel.Error, $"The profile {path} has values that cannot be read ({string.Join(", ", unreadable)}); they read as their defaults, and the file was kept as {kept}.");
            Tell($"Part of your profile could not be read, so it was reset: {ProfileParts.List(unreadable)}. The file as it was is kept.");
            rewrite = true;
            return values;
        }
        string? setAside = null;
        if (damage != null)
        {
            setAside = SafeFile.SetAside(path, now());
            log?.Invoke(LogLevel.Error, $"The profile {path} is damaged ({damage}); it was kept as {setAside}.");
        }
        if (Read(lastGoodPath, out var lastGood, out var lastDamage, out _, out var lastUnreadable))
        {
            Tell(setAside == null
                ? "Your profile was missing, so its last good copy was used."
                : "Your profile was damaged, so its last good copy was used. The damaged file was kept.");
            log?.Invoke(LogLevel.Warning, $"Playing on with the last good profile, {lastGoodPath}.");
            if (lastUnreadable.Count > 0) log?.Invoke(LogLevel.Warning, $"Of it, {string.Join(", ", lastUnreadable)} read as their defaults.");
            rewrite = true;
            return lastGood;
        }
        if (lastDamage != null)
        {
            var lastSetAside = SafeFile.SetAside(lastGoodPath, now());
            log?.Invoke(LogLevel.Error, $"The last good profile {lastGoodPath} is damaged too ({lastDamage}); it was kept as {lastSetAside}.");
        }
        if (setAside != null || lastDamage != null) Tell("Your profile was damaged and no good copy was left, so a new one was started. The damaged file was kept.");
        return [];
    }

    /// <summary>False with no damage when the file is not there. A file far larger than the game writes is damage, and is not read.</summary>
    static bool Read(string file, out Dictionary<string, object> values, out string? damage, out byte[] bytes, out List<string> unreadable)
    {
        (values, damage, bytes, unreadable) = ([], null, [], []);
        if (!File.Exists(file)) return false;
        using (var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read))
        {
            if (stream.Length > LargestProfile)
            {
                damage = $"it holds {stream.Length} bytes, far more than any profile the game writes";
                return false;
            }
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        if (ProfileJson.TryRead(bytes, out var read, out unreadable, out var reason))
        {
            values = read;
            return true;
        }
        damage = reason;
        return false;
    }

    void Tell(string notice)
    {
        Notice = notice;
        log?.Invoke(LogLevel.Warning, $"Told the player: {notice}");
        Told?.Invoke(notice);
    }
}
