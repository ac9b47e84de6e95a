using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tolvaro.Desktop;

/// <summary>The folder that holds one player's profile and log, held for this process alone while it is open.</summary>
public sealed class ProfileFolder : IDisposable
{
    public const string LockName = "profile.lock";

    // Errors that the operating system gives when another process holds the lock.
    const int LinuxWouldBlock = 11, MacWouldBlock = 35, WindowsSharingViolation = unchecked((int)0x80070020);

    readonly FileStream lockFile;

    ProfileFolder(string path, FileStream lockFile, bool chosen) => (Path, this.lockFile, IsChosen) = (path, lockFile, chosen);

    public string Path { get; }

    /// <summary>True when the player named the folder; screenshots then go there too.</summary>
    public bool IsChosen { get; }

    /// <summary>
    /// Makes the folder if need be and takes its lock; the lock dies with the process.
    /// False gives one line for the player: the folder cannot be used, or another copy of the game has it.
    /// </summary>
    /// <param name="chosen">The folder from the command line, or null for the user's data folder.</param>
    public static bool TryOpen(string? chosen, [NotNullWhen(true)] out ProfileFolder? folder, out string error)
    {
        folder = null;
        string path;
        try
        {
            path = System.IO.Path.GetFullPath(chosen ?? UserFolders.Data());
            Directory.CreateDirectory(path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"Cannot use \"{chosen ?? UserFolders.Data()}\" for the profile: {problem.Message}";
            return false;
        }

        FileStream lockFile;
        try
        {
            lockFile = new FileStream(System.IO.Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem) when (problem.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            error = $"Another copy of Tolvaro is already playing with the profile in \"{path}\".";
            return false;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            error = $"Cannot use \"{path}\" for the profile: {problem.Message}";
            return false;
        }

        try
        {
            // The number of the process that holds the folder, for whoever looks.
            lockFile.SetLength(0);
            lockFile.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
            lockFile.Flush();
        }
        catch (IOException problem)
        {
            lockFile.Dispose();
            error = $"Cannot use \"{path}\" for the profile: {problem.Message}";
            return false;
        }

        folder = new ProfileFolder(path, lockFile, chosen != null);
        error = "";
        return true;
    }

    /// <summary>Lets another copy of the game have the folder.</summary>
    public void Dispose() => lockFile.Dispose();
}
