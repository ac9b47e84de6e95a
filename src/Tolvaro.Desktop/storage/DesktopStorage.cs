using System.Diagnostics.CodeAnalysis;

namespace Tolvaro.Desktop;

/// <summary>Everything the game keeps on disk for one player: the folder and its lock, the log, the profile and the screenshots.</summary>
public sealed class DesktopStorage : IDisposable
{
    DesktopStorage(ProfileFolder folder, LogFile log, ProfileStore profile)
    {
        (Folder, Log, Profile) = (folder, log, profile);
        Screenshots = Screenshots.For(folder, log.Write);
    }

    public ProfileFolder Folder { get; }
    public LogFile Log { get; }
    public ProfileStore Profile { get; }
    public Screenshots Screenshots { get; }

    /// <summary>For the stage: saved through <see cref="ProfileStore.Write"/>.</summary>
    public Preferences Preferences => Profile.Preferences;

    /// <summary>
    /// Takes the profile folder, then opens its log and reads the profile. False gives the one line to print before exiting:
    /// another copy of the game has the folder, or it cannot be used.
    /// </summary>
    /// <param name="chosen">The folder from --profile, or null for the user's data folder.</param>
    public static bool TryOpen(string? chosen, [NotNullWhen(true)] out DesktopStorage? storage, out string error)
    {
        storage = null;
        if (!ProfileFolder.TryOpen(chosen, out var folder, out error)) return false;
        var log = new LogFile(folder.Path);
        log.Write(LogLevel.Info, $"Tolvaro starts with the profile in {folder.Path}.");
        if (!ProfileStore.TryOpen(folder.Path, out var profile, out error, log.Write))
        {
            log.Dispose();
            folder.Dispose();
            return false;
        }
        storage = new DesktopStorage(folder, log, profile);
        return true;
    }

    /// <summary>Closes the log and lets another copy of the game have the folder. It does not save: the stage does that.</summary>
    public void Dispose()
    {
        Log.Dispose();
        Folder.Dispose();
    }
}
