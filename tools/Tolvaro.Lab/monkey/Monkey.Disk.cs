namespace Tolvaro.Lab;

// Some runs keep their profile in a real profile file, on a disk that refuses writes now and then, and are killed at random
// instants, between frames inside a step as well as between steps: each start must find what the last write that held
// put there, whole.
public sealed partial class Monkey
{
    /// <summary>The folder of a run on the real profile file; null for a run whose flushes all hold.</summary>
    readonly string? folder;

    ProfileStore? store;
    /// <summary>The store's reports, each with whether the disk was refusing when it came.</summary>
    readonly List<(LogLevel Level, string Text, bool Refusing)> diskLog = [];
    bool refusing, failedLast;
    int diskLogSeen;

    /// <summary>The frame of a kill under way in the next step, and how long the game then stays off.</summary>
    (long Frame, TimeSpan Later)? killAt;

    sealed class KilledNow : Exception;

    /// <summary>One run in six keeps its profile on the disk.</summary>
    static bool OnDisk(int seed) => seed % 6 == 3;

    string ProfilePath => Path.Combine(folder!, ProfileStore.FileName);

    /// <summary>The profile written as the game writes it, before the first start.</summary>
    void LayDown(IReadOnlyDictionary<string, object> profile)
    {
        Directory.CreateDirectory(folder!);
        File.WriteAllBytes(ProfilePath, ProfileJson.Write(profile));
    }

    /// <summary>Opens the profile file as the game does at a start, and says what is wrong with what it found.</summary>
    IReadOnlyDictionary<string, object> FromDisk(IReadOnlyDictionary<string, object> lastHeld)
    {
        if (!ProfileStore.TryOpen(folder!, out var opened, out string error, (level, text) => diskLog.Add((level, text, refusing))))
        {
            Fault("disk", $"the profile could not be opened: {error}");
            return lastHeld;
        }
        store = opened;
        if (opened.TakeNotice() is { } notice) Fault("disk", $"a start found the profile damaged or missing: {notice}");
        var found = opened.Preferences.Values;
        // Byte for byte as the file holds them, which keeps every key and number as it was written.
        if (!ProfileJson.Write(found).AsSpan().SequenceEqual(ProfileJson.Write(lastHeld)))
            Fault("lost on a restart", $"the file holds {Differing(lastHeld, found)} other than the last write that held", "disk");
        return found;
    }

    static string Differing(IReadOnlyDictionary<string, object> wanted, IReadOnlyDictionary<string, object> found)
    {
        var keys = wanted.Keys.Union(found.Keys).Where(key => !Equals(wanted.GetValueOrDefault(key), found.GetValueOrDefault(key))).Order(StringComparer.Ordinal).ToList();
        return keys.Count == 0 ? "the same values in another form" : string.Join(", ", keys.Take(4).Select(key => $"{key} {found.GetValueOrDefault(key) ?? "none"} (written {wanted.GetValueOrDefault(key) ?? "none"})"))
            + (keys.Count > 4 ? $" and {keys.Count - 4} more" : "");
    }

    /// <summary>A flush on the disk: false, and said in the log, when the disk refused it.</summary>
    bool Write(IReadOnlyDictionary<string, object> values)
    {
        if (store == null) return true;
        Audit(new Dictionary<string, object>(values));
        int logged = diskLog.Count;
        var before = File.Exists(ProfilePath) ? File.ReadAllBytes(ProfilePath) : [];
        bool held = store.Write(values);
        bool told = diskLog.Skip(logged).Any(line => line.Level == LogLevel.Error);
        if (refusing && held && !File.ReadAllBytes(ProfilePath).AsSpan().SequenceEqual(ProfileJson.Write(values)))
            Fault("disk", "a write that the disk refused was taken for one that held");
        // Play flushes often: the first failure of a run of them must be told; the retries need not be, each.
        if (!held && !told && !failedLast) Fault("disk", "a write that failed was not told");
        // A write of what the file holds already ends no run of failures: nothing was written.
        if (!held) failedLast = true;
        else if (!File.ReadAllBytes(ProfilePath).AsSpan().SequenceEqual(before)) failedLast = false;
        return held;
    }

    /// <summary>The disk starts or stops refusing writes: a folder stands where the next file is written.</summary>
    void Refuse(bool on)
    {
        string fresh = ProfilePath + ".new";
        refusing = on;
        if (on)
        {
            // A write that a kill cut off may have left its half file there.
            File.Delete(fresh);
            Directory.CreateDirectory(fresh);
        }
        else if (Directory.Exists(fresh)) Directory.Delete(fresh);
        Trace?.Invoke(on ? "   the disk refuses writes" : "   the disk takes writes again");
    }

    /// <summary>A kill cut off a write: half a new file lies beside the profile, as the next start finds it.</summary>
    void TornWrite()
    {
        if (refusing) return;
        var bytes = ProfileJson.Write(session.Preferences.Values);
        File.WriteAllBytes(ProfilePath + ".new", bytes.AsSpan(0, bytes.Length / 2).ToArray());
    }

    /// <summary>The store's own reports: an error while the disk takes writes is a fault.</summary>
    void CheckDisk()
    {
        for (; diskLogSeen < diskLog.Count; diskLogSeen++)
            if (diskLog[diskLogSeen] is { Level: LogLevel.Error, Refusing: false } line) Fault("logged error", line.Text);
    }

    void EndDisk()
    {
        if (folder == null) return;
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A folder left in the temporary files harms nothing.
        }
    }
}
