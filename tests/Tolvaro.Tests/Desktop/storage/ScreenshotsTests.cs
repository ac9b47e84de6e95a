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
        for (var picture = 0; picture < 3; picture++) Assert.Equal(picture + 1, File.ReadAllBytes(paths[picture]!)[4]);
    }

    [Fact]
    public void ANameCannotLeaveTheFolder()
    {
        var path = new Screenshots(folder.Path).Save([1], "../../Airplane1");
        Assert.Equal(folder["Airplane1.png"], path);
    }

    [Fact]
    public void AFolderThatCannotBeMadeGivesNull()
    {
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
