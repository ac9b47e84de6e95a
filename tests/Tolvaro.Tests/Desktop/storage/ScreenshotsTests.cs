/*
 * Checks how Screenshots picks a file name and folder for a picture and writes its bytes. xUnit
 * makes a new instance for each test case, so each has its own TempFolder, and Dispose gives it up
 * afterwards. Expected paths are built with the folder's indexer and compared whole, which checks
 * the place as well as the name.
 */
namespace Tolvaro.Tests.Desktop;

public sealed class ScreenshotsTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AScreenshotNeverOverwritesAnother()
    {
        var shots = new Screenshots(folder["shots"]);
        var paths = Enumerable.Range(1, 3).Select(picture => shots.Save(new byte[] { 137, 80, 78, 71, (byte)picture }, "Airplane20300601120000")).ToArray();

        Assert.Equal(["Airplane20300601120000.png", "Airplane20300601120000-2.png", "Airplane20300601120000-3.png"], paths.Select(Path.GetFileName));
        // The fifth byte differs per picture, so this shows that each file kept its own bytes.
        for (var picture = 0; picture < 3; picture++) Assert.Equal(picture + 1, File.ReadAllBytes(paths[picture]!)[4]);
    }

    [Theory]
    [InlineData("../../Airplane1", "Airplane1.png")]
    [InlineData("Airplane1.PNG", "Airplane1.png")]
    [InlineData(".png", "Airplane.png")]
    public void ANameStaysInTheFolderWithOneExtension(string asked, string written)
    {
        var path = new Screenshots(folder.Path).Save([1], asked);
        Assert.Equal(folder[written], path);
    }

    [Fact]
    public void AFlightsScreenshotIsNamedByItsTimeAlone()
    {
        // Nothing is padded: 2024, 3, 5, 9, 7, 3 run together as 202435973.
        var name = GameManager.ScreenShotName(new DateTime(2024, 3, 5, 9, 7, 3)) + ".png";
        Assert.Equal(folder["Airplane202435973.png"], new Screenshots(folder.Path).Save([1], name));
    }

    [Fact]
    public void AFolderThatCannotBeMadeGivesNull()
    {
        // A plain file stands where the parent folder would have to be.
        File.WriteAllText(folder["a file"], "");
        var logged = new List<LogLevel>();
        Assert.Null(new Screenshots(Path.Combine(folder["a file"], "shots"), (level, _) => logged.Add(level)).Save([1], "Airplane1"));
        Assert.Equal([LogLevel.Error], logged);
    }

    [Fact]
    public void AChosenProfileTakesTheScreenshotsToo()
    {
        Assert.True(ProfileFolder.TryOpen(folder.Path, out var profile, out _));
        using (profile) Assert.Equal(folder.Path, Screenshots.For(profile).Folder);
    }
}
