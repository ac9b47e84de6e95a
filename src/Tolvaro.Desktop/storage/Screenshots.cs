using System.Globalization;

namespace Tolvaro.Desktop;

/// <summary>Keeps the player's screenshots as PNG files in one folder, never over an older one.</summary>
public sealed class Screenshots(string folder, Action<LogLevel, string>? log = null)
{
    /// <summary>Stops the search for a free name somewhere sensible.</summary>
    const int MostCopies = 10000;

    public string Folder => folder;

    /// <summary>Into the profile folder when the player chose one, otherwise into the user's pictures.</summary>
    public static Screenshots For(ProfileFolder profile, Action<LogLevel, string>? log = null) =>
        new(profile.IsChosen ? profile.Path : UserFolders.Pictures(), log);

    /// <summary>
    /// Writes the picture as NAME.png, or NAME-2.png and so on when that is taken; the path written, or null.
    /// The flight asks for its picture with the extension already on, so a ".png" the name ends with is the one the file gets.
    /// </summary>
    public string? Save(ReadOnlySpan<byte> png, string name)
    {
        if (name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) name = name[..^4];
        var stem = string.Concat(name.Where(static c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'));
        if (stem.Length == 0) stem = "Airplane";
        try
        {
            if (png.IsEmpty) throw new IOException("there is no picture");
            Directory.CreateDirectory(folder);
            for (var copy = 1; copy <= MostCopies; copy++)
            {
                var path = Path.Combine(folder, copy == 1 ? $"{stem}.png" : string.Create(CultureInfo.InvariantCulture, $"{stem}-{copy}.png"));
                FileStream file;
                try
                {
                    file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                }
                catch (IOException) when (File.Exists(path) || Directory.Exists(path))
                {
                    continue;
                }
                try
                {
                    using (file)
                    {
                        file.Write(png);
                        file.Flush(flushToDisk: true);
                    }
                }
                catch
                {
                    // Half a picture is worse than none.
                    File.Delete(path);
                    throw;
                }
                log?.Invoke(LogLevel.Info, $"Screenshot saved to {path}.");
                return path;
            }
            throw new IOException("every name is taken");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            log?.Invoke(LogLevel.Error, $"The screenshot {stem} could not be saved in {folder}: {problem.Message}");
            return null;
        }
    }
}
