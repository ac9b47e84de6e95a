namespace Tolvaro.Tests.Content;

/// <summary>Everything the game can load by path is built once, and whatever it asks for that is missing is named.</summary>
public sealed class CatalogueTests
{
    public static TheoryData<string> Scenes => [.. Library.Catalogue.SceneNames];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_opens_and_runs_without_a_missing_path(string scene)
    {
        using var session = new Session();
        session.Open(scene);
        session.Step(120);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Every_template_and_resource_is_made_without_a_missing_path()
    {
        using var session = new Session();
        // Started as a player starts, so that the tables that templates read are loaded.
        session.Open(PlaneShowScene.Name);
        List<string> failures = [];
        foreach (var path in Library.Catalogue.TemplatePaths)
        {
            if (Assets.Create(path) is not { } made) failures.Add(path);
            else made.Destroy();
        }
        foreach (var path in Library.Catalogue.ResourcePaths)
            if (Assets.Load<object>(path) == null) failures.Add(path);
        session.Step();

        Assert.Empty(failures);
        Assert.Empty(session.Errors);
    }
}
