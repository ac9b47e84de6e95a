using SDL;

namespace Tolvaro.Desktop;

/// <summary>Where the user keeps game data and pictures on this system.</summary>
public static class UserFolders
{
    public const string GameName = "Tolvaro";

    /// <summary>The folder of the profile and the log: the XDG data home on Linux, the system's own elsewhere.</summary>
    public static string Data()
    {
        if (OperatingSystem.IsLinux())
        {
            var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (string.IsNullOrWhiteSpace(dataHome) || !Path.IsPathRooted(dataHome)) dataHome = Path.Combine(Home(), ".local", "share");
            return Path.Combine(dataHome, GameName);
        }
        return SDL3.SDL_GetPrefPath("", GameName) ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), GameName);
    }

    /// <summary>The user's pictures folder: XDG_PICTURES_DIR when set, else the system's, else ~/Pictures.</summary>
    public static string Pictures()
    {
        var chosen = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        if (!string.IsNullOrWhiteSpace(chosen) && Path.IsPathRooted(chosen)) return chosen;
        string? system = null;
        try
        {
            system = SDL3.SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_PICTURES);
        }
        catch (DllNotFoundException)
        {
            // Without the library the plain fallback still serves.
        }
        return string.IsNullOrWhiteSpace(system) ? Path.Combine(Home(), "Pictures") : system.TrimEnd('/', '\\');
    }

    static string Home()
    {
        var home = Environment.GetEnvironmentVariable("HOME");
        return string.IsNullOrWhiteSpace(home) ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : home;
    }
}
