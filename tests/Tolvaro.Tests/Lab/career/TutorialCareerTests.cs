namespace Tolvaro.Tests.Lab.career;

/// <summary>A new player led by the hints alone, and one who quits in the middle of a hint and comes back.</summary>
public sealed class TutorialCareerTests
{
    [Fact]
    public void A_new_player_following_the_hints_passes_all_nineteen_and_none_comes_back()
    {
        using var session = new Session(new SessionOptions());
        List<string> said = [];
        var player = new CareerPlayer(session, said.Add);
        // The lessons of the modes come as the task draws first offer each mode: within about twenty flights on this seed.
        player.Play(flights: 24);
        Assert.True(player.Stuck == 0, string.Join('\n', said));
        Assert.Equal((int)TurtorialType.Null_End, CareerPlayer.TutorialSteps);
        Assert.Empty(player.Repeated);
        Assert.Equal(2, player.Kinds);
        Assert.Empty(session.Errors);
    }

    [Theory]
    [InlineData(TurtorialType.PlaneShowNext)]
    [InlineData(TurtorialType.PreviewStart)]
    [InlineData(TurtorialType.HintSpeedBt)]
    [InlineData(TurtorialType.EnterBattlePlane)]
    [InlineData(TurtorialType.HintBattlePlaneFlyUp)]
    [InlineData(TurtorialType.HintToBattlePlane)]
    [InlineData(TurtorialType.HintCurrentBattlePlane)]
    public void Quitting_in_the_middle_of_a_hint_leaves_a_game_that_goes_on(TurtorialType step)
    {
        using var first = new Session(new SessionOptions());
        var quitter = new CareerPlayer(first) { QuitAt = step };
        quitter.Play(flights: 6);
        Assert.Equal(0, quitter.Stuck);
        Assert.Equal((int)step, TurtorialManager.instance?.currentTurtorial);

        using var again = first.Restart(TimeSpan.FromMinutes(5));
        List<string> said = [];
        var player = new CareerPlayer(again, said.Add);
        player.Play(flights: 4);
        Assert.True(player.Stuck == 0 && player.Flights == 4, string.Join('\n', said));
        Assert.Empty(player.Repeated);
        Assert.Empty(again.Errors);
    }
}
