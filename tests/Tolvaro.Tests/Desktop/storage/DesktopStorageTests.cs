/*
 * Opens a whole profile folder through DesktopStorage.TryOpen and checks that preferences, log,
 * screenshots and lock work together. Each test lays its files down first, since the profile is
 * read during the opening. The storage holds the folder until it is disposed, so the assertions
 * run inside its using block.
 */
namespace Tolvaro.Tests.Desktop;

public sealed class DesktopStorageTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ADamagedProfileIsToldInTheLogAndASecondCopyLeavesEverythingAlone()
    {
        // The missing closing brace makes this file unreadable, so gold comes out as 5 from the
        // last good copy.
        File.WriteAllText(folder[ProfileStore.FileName], "{\"gold\": 1");
        File.WriteAllText(folder[ProfileStore.LastGoodName], "{\"gold\": 5}");

        Assert.True(DesktopStorage.TryOpen(folder.Path, out var storage, out var error), error);
        using (storage)
        {
            Assert.Equal(5, storage.Preferences.ReadInt("gold"));
            Assert.NotNull(storage.Profile.Notice);
            var log = File.ReadAllText(storage.Log.Path);
            Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} INFO ", log);
            Assert.Contains("ERROR The profile", log);

            var files = Contents();
            Assert.False(DesktopStorage.TryOpen(folder.Path, out var second, out error));
            Assert.Null(second);
            Assert.Contains("Another copy", error);
            Assert.Equal(files, Contents());

            Assert.Equal(folder["Airplane1.png"], storage.Screenshots.Save([1], "Airplane1"));
        }
    }

    // The lock file is held, so even this process cannot read it.
    (string, string)[] Contents() =>
        [.. Directory.GetFiles(folder.Path).Where(path => !path.EndsWith(ProfileFolder.LockName, StringComparison.Ordinal)).Order().Select(path => (path, File.ReadAllText(path)))];

    [Fact]
    public void AProfileEditedByHandStillReads()
    {
        // A byte order mark, a comment and a comma after the last value are not strict JSON, but
        // an editor or a player may leave them.
        File.WriteAllBytes(folder[ProfileStore.FileName], [0xEF, 0xBB, 0xBF, .. "{\n  // my gold\n  \"gold\": 3,\n}\n"u8]);
        Assert.True(DesktopStorage.TryOpen(folder.Path, out var storage, out _));
        using (storage)
        {
            Assert.Equal(3, storage.Preferences.ReadInt("gold"));
            Assert.Null(storage.Profile.Notice);
        }
    }
}
