/*
 * ProfileFolder.TryOpen makes a folder ready and locks it through a file inside, and Dispose lets
 * the lock go. The tests try the lock from this process and from another, then a path that cannot
 * become a folder. A refusal gives a null profile and an error of one line.
 */
namespace Tolvaro.Tests.Desktop;

public sealed class ProfileFolderTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASecondCopyOfTheGameIsRefusedUntilTheFirstLetsGo()
    {
        var profile = folder["player"];
        Assert.True(ProfileFolder.TryOpen(profile, out var first, out var error), error);
        Assert.True(first.IsChosen);

        Assert.False(ProfileFolder.TryOpen(profile, out var second, out error));
        Assert.Null(second);
        Assert.Contains("Another copy", error);
        Assert.DoesNotContain('\n', error);

        first.Dispose();
        Assert.True(ProfileFolder.TryOpen(profile, out var third, out error), error);
        third.Dispose();
    }

    [Fact]
    public void ALockHeldByAnotherProcessIsRefusedToo()
    {
        Assert.True(ProfileFolder.TryOpen(folder.Path, out var ours, out _));
        using (ours)
        {
            // flock(1) takes the same kind of lock that a second copy of the game would.
            using var other = System.Diagnostics.Process.Start("flock", ["-n", folder[ProfileFolder.LockName], "true"]);
            // With -n, flock ends at once with a nonzero code when the lock is taken, so this wait
            // is short.
            other.WaitForExit();
            Assert.NotEqual(0, other.ExitCode);
        }
        using var free = System.Diagnostics.Process.Start("flock", ["-n", folder[ProfileFolder.LockName], "true"]);
        free.WaitForExit();
        Assert.Equal(0, free.ExitCode);
    }

    [Fact]
    public void AFolderThatCannotBeMadeGivesOneLine()
    {
        // A plain file stands where a parent folder is needed, so the folder beneath it cannot be
        // made.
        File.WriteAllText(folder["a file"], "");
        Assert.False(ProfileFolder.TryOpen(Path.Combine(folder["a file"], "profile"), out var profile, out var error));
        Assert.Null(profile);
        Assert.StartsWith("Cannot use", error);
        Assert.DoesNotContain('\n', error);
    }
}
