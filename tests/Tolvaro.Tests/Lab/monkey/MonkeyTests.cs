namespace Tolvaro.Tests.Lab.monkey;

/// <summary>A short run of the random player through every scene, from each kind of profile, finds nothing wrong.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)] // a veteran
    [InlineData(2)] // nothing left: no energy, worn-out planes
    [InlineData(4)] // a new player, without a host
    [InlineData(9)] // a veteran whose profile was edited out of range
    [InlineData(18)] // nothing left, and texts where numbers belong
    public void A_short_random_run_through_every_scene_finds_no_fault(int seed)
    {
        int kills = Monkey.Kills;
        var faults = Monkey.StartScenes.SelectMany(scene => Monkey.Run(seed, scene, steps: 60)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Along the way the game is killed and started again on what it had saved.
        Assert.True(Monkey.Kills > kills);
    }

    [Fact]
    public void A_screen_without_a_way_on_is_told_with_its_seed_and_step()
    {
        // The loading stop, started by itself, waits for a scene that nobody asked for: there is nothing to press.
        var faults = Monkey.Run(1, Loading.LoadingLevelName, steps: 60);
        var stuck = Assert.Single(faults, fault => fault.Kind == "no way on");
        Assert.Equal((1, Loading.LoadingLevelName), (stuck.Seed, stuck.Scene));
        Assert.InRange(stuck.Step, 40, 41);
    }
}
