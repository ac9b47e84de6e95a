/*
 * ProfileStore reads a profile, or failing that its last good copy, when it is opened, and
 * Preferences.Save writes changed values back through it. Most tests lay files down by hand, open
 * a store and judge it by the values read, the notice for the player, the lines logged and the
 * files left in the folder. Calling Open again in the same test reads from the disk what an
 * earlier store wrote. A damaged profile is moved aside with its bytes unchanged, so play can go
 * on beside it.
 */
using System.Globalization;

namespace Tolvaro.Tests.Desktop;

public sealed class ProfileStoreTests : IDisposable
{
    readonly TempFolder folder = new();
    /// <summary>
    /// Stores opened through Open in one test all log here, so a test that checks a second opening
    /// for silence clears the list first.
    /// </summary>
    readonly List<(LogLevel Level, string Text)> logged = [];

    public void Dispose() => folder.Dispose();

    ProfileStore Open()
    {
        Assert.True(ProfileStore.TryOpen(folder.Path, out var store, out var error, (level, text) => logged.Add((level, text))), error);
        return store;
    }

    string Profile => folder[ProfileStore.FileName];
    string LastGood => folder[ProfileStore.LastGoodName];
    /// <summary>
    /// Looked up afresh at each use, so it shows the folder as it stands at that moment.
    /// </summary>
    string[] SetAside => Directory.GetFiles(folder.Path, "*.damaged*");

    [Fact]
    public void ValuesComeBackWithTheirTypesWhateverTheCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a half as 0,5, so a store that followed the culture would spoil the JSON.
        // The old culture is put back in the finally, so a failing write cannot leave the thread
        // with this one.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var preferences = Open().Preferences;
            preferences.Write("energy", 7);
            preferences.Write("negative", -2147483648);
            preferences.Write("fly_time", 3f);
            preferences.Write("half", 0.5f);
            preferences.Write("tiny", 1.5e-7f);
            preferences.Write("player_title", "Ace \"Sky\" Pilot ✈");
            preferences.Write("leaveTime", "638000000000");
            preferences.Save();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        var values = Open().Preferences.Values;
        Assert.Equal(7, values["energy"]);
        Assert.Equal(-2147483648, values["negative"]);
        // The values are compared as objects, and a boxed 3f does not equal a boxed 3, so a float
        // without a fraction must still come back as a float.
        Assert.Equal(3f, values["fly_time"]);
        Assert.Equal(0.5f, values["half"]);
        Assert.Equal(1.5e-7f, values["tiny"]);
        Assert.Equal("Ace \"Sky\" Pilot ✈", values["player_title"]);
        Assert.Equal("638000000000", values["leaveTime"]);
        Assert.Contains("0.5", File.ReadAllText(Profile));
        Assert.Empty(logged);
    }

    [Fact]
    public void AFlushThatChangesNothingWritesNothing()
    {
        var preferences = Open().Preferences;
        preferences.Write("energy", 7);
        preferences.Save();
        var written = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // An old time set by hand gives away any rewrite, even one that puts the same bytes back.
        File.SetLastWriteTimeUtc(Profile, written);

        // Changed and changed back: the store sees the same values it already holds.
        preferences.Write("energy", 8);
        preferences.Write("energy", 7);
        preferences.Save();
        preferences.Save();

        Assert.Equal(written, File.GetLastWriteTimeUtc(Profile));
        // The first save had no earlier file to keep and the later ones wrote nothing, so there is
        // no last good copy yet.
        Assert.False(File.Exists(LastGood));
        Assert.Equal([ProfileStore.FileName], Names());
    }

    [Fact]
    public void EachWriteKeepsThePreviousFileAsTheLastGoodOne()
    {
        var preferences = Open().Preferences;
        preferences.Write("gold", 1);
        preferences.Save();
        preferences.Write("gold", 2);
        preferences.Save();
        preferences.Write("gold", 3);
        preferences.Save();

        Assert.True(ProfileJson.TryRead(File.ReadAllBytes(Profile), out var now, out _));
        Assert.True(ProfileJson.TryRead(File.ReadAllBytes(LastGood), out var before, out _));
        // Of the three saves, the last puts 3 in the profile and keeps 2 as the last good copy; 1
        // is gone.
        Assert.Equal(3, now["gold"]);
        Assert.Equal(2, before["gold"]);
        Assert.DoesNotContain(Names(), name => name.EndsWith(".new", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each of these fails as a whole. The list is sound JSON, but a profile must be an object of
    /// names and values.
    /// </summary>
    public static TheoryData<string, byte[]> Damages => new()
    {
        { "not JSON", "gold = 12"u8.ToArray() },
        { "cut short", "{\n  \"gold\": 12,\n  \"mon"u8.ToArray() },
        { "empty", [] },
        { "zero-filled", new byte[4096] },
        { "a list", "[1, 2]"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedProfileIsSetAsideAndTheLastGoodOneUsed(string damage, byte[] file)
    {
        File.WriteAllText(LastGood, "{\"gold\": 40, \"fly_time\": 2.5}");
        File.WriteAllBytes(Profile, file);

        var store = Open();

        Assert.Equal(40, store.Preferences.ReadInt("gold"));
        Assert.Equal(2.5f, store.Preferences.ReadFloat("fly_time"));
        Assert.NotNull(store.TakeNotice());
        // TakeNotice hands the notice over once, so the player is not told twice.
        Assert.Null(store.TakeNotice());
        Assert.True(logged.Exists(line => line.Level == LogLevel.Error), $"{damage} went unreported");
        var kept = Assert.Single(SetAside);
        Assert.Equal(file, File.ReadAllBytes(kept));

        // Playing on writes a new profile beside the damaged one, which stays as it was.
        store.Preferences.Write("gold", 41);
        store.Preferences.Save();
        Assert.Equal(41, Open().Preferences.ReadInt("gold"));
        Assert.Equal(file, File.ReadAllBytes(Assert.Single(SetAside)));
    }

    /// <summary>
    /// Each odd value is valid JSON, so the file still reads and one entry is dropped. 99999999999
    /// is too large for an int, and 1e39 is beyond the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("true", "money")]
    [InlineData("null", "money")]
    [InlineData("[1, 2]", "money")]
    [InlineData("{\"amount\": 1}", "money")]
    [InlineData("99999999999", "money")]
    [InlineData("1e39", "money")]
    public void AnOddValueCostsThatValueAloneAndThePlayerIsToldWhichPart(string odd, string part)
    {
        File.WriteAllText(LastGood, "{\"gold\": 1}");
        var file = $"{{\"host.money\": {odd}, \"host.gold\": 250, \"passengerPlane3Level\": 7, \"player_title\": \"Ace\"}}";
        File.WriteAllText(Profile, file);

        var store = Open();

        var values = store.Preferences.Values;
        Assert.False(values.ContainsKey("host.money"));
        // A dropped value reads as 0, the same as one that is not there.
        Assert.Equal(0, store.Preferences.ReadInt("host.money"));
        Assert.Equal((250, 7, "Ace"), (values["host.gold"], values["passengerPlane3Level"], values["player_title"]));
        Assert.Contains(part, store.TakeNotice());
        Assert.Equal(file, File.ReadAllText(Assert.Single(SetAside)));
        Assert.Contains(logged, line => line.Level == LogLevel.Error && line.Text.Contains("host.money", StringComparison.Ordinal));
        // What was kept is on the disk at once: the next start reads it without a word.
        logged.Clear();
        var again = Open();
        Assert.Equal(250, again.Preferences.ReadInt("host.gold"));
        Assert.Null(again.Notice);
        Assert.Empty(logged);
    }

    [Fact]
    public void SeveralOddValuesAreNamedByWhatTheyKeep()
    {
        File.WriteAllText(Profile, "{\"gold\": true, \"passengerPlane2Level\": null, \"battlePlane5Level\": [], \"player_level\": 1e39, \"fly_times\": 4}");

        var notice = Open().TakeNotice();

        // Two plane levels are damaged, but the message names them once, together.
        Assert.Contains("gold, the planes' levels and your level.", notice);
        Assert.Equal("fly_times", Assert.Single(Open().Preferences.Values).Key);
    }

    [Fact]
    public void AProfileFarLargerThanTheGameWritesIsSetAsideUnread()
    {
        File.WriteAllText(LastGood, "{\"gold\": 40}");
        using (var huge = new FileStream(Profile, FileMode.Create))
        {
            huge.Write("{\"gold\": 1, \"player_title\": \""u8);
            // Setting the length grows the file without writing the rest, and one byte over the
            // limit is enough for a refusal.
            huge.SetLength(ProfileStore.LargestProfile + 1);
        }
        // Counted for this thread alone, so tests running beside this one do not disturb the
        // figure.
        long before = GC.GetAllocatedBytesForCurrentThread();

        var store = Open();

        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < ProfileStore.LargestProfile / 4, "the refused profile was read into memory");
        Assert.Equal(40, store.Preferences.ReadInt("gold"));
        Assert.NotNull(store.TakeNotice());
        Assert.Equal(ProfileStore.LargestProfile + 1, new FileInfo(Assert.Single(SetAside)).Length);
        Assert.Contains(logged, line => line.Level == LogLevel.Error && line.Text.Contains("far more", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAGoodCopyADamagedProfileStartsANewOneAndSaysSo()
    {
        File.WriteAllText(Profile, "{\"gold\": tr");
        File.WriteAllText(LastGood, "{\"gold\"");

        var store = Open();

        Assert.Empty(store.Preferences.Values);
        Assert.NotNull(store.Notice);
        // Neither file can be read, so both are set aside, and opening the store does not yet
        // write a new profile.
        Assert.Equal(2, SetAside.Length);
        Assert.False(File.Exists(Profile));
    }

    [Fact]
    public void ADamagedFileIsNeverSetAsideOverAnEarlierOne()
    {
        var stamp = new DateTime(2030, 6, 1, 12, 0, 0);
        for (var time = 0; time < 3; time++)
        {
            File.WriteAllText(Profile, $"broken {time}");
            // The clock stands still, so a name made from the time alone would be the same for all
            // three files and a later one would clash with the first.
            Assert.True(ProfileStore.TryOpen(folder.Path, out _, out _, now: () => stamp));
        }
        Assert.Equal(["broken 0", "broken 1", "broken 2"], SetAside.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void AMissingProfileWithAGoodCopyUsesTheCopy()
    {
        File.WriteAllText(LastGood, "{\"player_level\": 9}");
        var store = Open();
        Assert.Equal(9, store.Preferences.ReadInt("player_level"));
        // A missing profile beside a good copy is worth telling the player; with neither file, as
        // for a new player, there is no notice.
        Assert.NotNull(store.Notice);
    }

    [Fact]
    public void AWriteCutOffByAKillLeavesTheProfileAsItWasAndIsWrittenOver()
    {
        // Killed while writing: the new bytes were half on the disk beside the files, which were not yet touched.
        File.WriteAllText(Profile, "{\"gold\": 7}");
        File.WriteAllText(LastGood, "{\"gold\": 6}");
        File.WriteAllText(Profile + ".new", "{\"gold\": 8, \"mon");
        File.WriteAllText(LastGood + ".new", "{\"go");

        var store = Open();
        Assert.Equal(7, store.Preferences.ReadInt("gold"));
        Assert.Null(store.Notice);
        // Leftover .new files are not read and do not count as damage: gold is 7, not the
        // half-written 8.
        Assert.Empty(SetAside);

        store.Preferences.Write("gold", 9);
        store.Preferences.Save();
        Assert.Equal(9, Open().Preferences.ReadInt("gold"));
        // The save keeps the 7 it replaces as the last good copy, where 6 stood, and leaves
        // neither .new file behind.
        Assert.True(ProfileJson.TryRead(File.ReadAllBytes(LastGood), out var lastGood, out _));
        Assert.Equal(7, lastGood["gold"]);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.new"));
    }

    [Fact]
    public void ANewProfileSaysNothing()
    {
        var store = Open();
        Assert.Empty(store.Preferences.Values);
        Assert.Null(store.Notice);
        Assert.Empty(logged);
    }

    [Theory]
    [InlineData("full disk")]
    [InlineData("blocked")]
    public void AFailedWriteIsToldAtOnceRetriedAndRemindedAndTheFirstThatSucceedsKeepsEverything(string fault)
    {
        var store = Open();
        var told = new List<string>();
        store.Told += told.Add;
        var preferences = store.Preferences;
        var retry = new SaveRetry(store, preferences);
        preferences.Write("money", 100);
        preferences.Save();

        // A full disk fails the write into the file beside the profile, which is then cleared away: it is full again each time.
        var obstacle = Profile + ".new";
        // Where there is no /dev/full, the full disk case falls back to the other fault: a folder
        // bearing the name of the file to be written, which makes the write fail.
        bool full = fault == "full disk" && File.Exists("/dev/full");
        void Block()
        {
            if (full && !File.Exists(obstacle)) File.CreateSymbolicLink(obstacle, "/dev/full");
            else if (!full) Directory.CreateDirectory(obstacle);
        }
        // A plane and its payment, then more play that flushes: the player hears of it once, at once.
        Block();
        preferences.Write("isbattlePlane5Buy", 1);
        preferences.Write("host.gold", 40);
        preferences.Save();
        Assert.Single(told);
        Assert.True(store.Failing);
        Block();
        preferences.Write("money", 250);
        preferences.Save();
        // Step is given rising clock readings: 0 and Interval - 1 bring no new message, Interval
        // brings the reminder, Interval + 1 brings none, and at 2 * Interval the write succeeds.
        retry.Step(0);
        retry.Step(SaveRetry.Interval - 1);
        Assert.Single(told);
        Assert.Single(logged, line => line.Level == LogLevel.Error);

        // Each retry that fails says so again, spaced.
        Block();
        retry.Step(SaveRetry.Interval);
        Block();
        retry.Step(SaveRetry.Interval + 1);
        Assert.Equal(2, told.Count);
        Assert.Contains("still", told[1], StringComparison.Ordinal);
        // A failed save leaves the old file in place, so the disk still has the 100 from before
        // the trouble.
        Assert.Equal(100, Open().Preferences.ReadInt("money"));

        // The disk is back: the next retry writes the whole state, with no game flush needed.
        if (Directory.Exists(obstacle) && !File.Exists(obstacle)) Directory.Delete(obstacle);
        else File.Delete(obstacle);
        retry.Step(2 * SaveRetry.Interval);

        Assert.False(store.Failing);
        Assert.Equal("Your progress is saved again.", told[^1]);
        var saved = Open().Preferences;
        // The 250 comes from the second failed save, the plane and the 40 from the first: changes
        // stay in memory until a write succeeds, and then go out together.
        Assert.Equal((250, 1, 40), (saved.ReadInt("money"), saved.ReadInt("isbattlePlane5Buy"), saved.ReadInt("host.gold")));
        Assert.Contains(logged, line => line.Level == LogLevel.Info && line.Text.Contains("saved again", StringComparison.Ordinal));
    }

    /// <summary>
    /// Folders are listed as well as files, so a leftover of either kind would show; sorting makes
    /// the order the same on each run.
    /// </summary>
    string[] Names() => [.. Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order().Cast<string>()];
}
