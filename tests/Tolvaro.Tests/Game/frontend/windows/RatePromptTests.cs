/*
 * Ends a successful flight, presses the result's complete button and looks for the rating prompt.
 * One test answers yes and then no on the same prompt, with and without the host; the other sets
 * the shown flag beforehand and expects no prompt.
 */
using Tolvaro.Tests.Game.hud;

namespace Tolvaro.Tests.Game.Frontend.Windows;

/// <summary>The rating prompt, once in a profile, after the first clean result: yes opens the store page and stays, no goes home.</summary>
public sealed class RatePromptTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_clean_result_asks_once_yes_stays_and_no_goes_home(bool host)
    {
        using var session = FlightShopTests.Fly(host);
        var result = session.End(success: true);
        Assert.False(result.isLevelUp);
        session.Click(result.complete!);
        session.Step();
        var prompt = UIRate.instance!;
        Assert.Null(UIComplete.instance);
        Assert.True(GameManager.instance!.isShowRate);
        Assert.Equal(1, session.Saved["hasshowrate0"]);

        session.Click(prompt.yes!);
        Assert.Same(prompt, UIRate.instance);
        Assert.Equal(1, session.Saved["hasrate"]);
        // With the host, yes must leave a toast line in the log; without it there must be none.
        Assert.Equal(host, session.Logged.Any(line => line.Text.StartsWith("toast: ", StringComparison.Ordinal)));

        session.Click(prompt.no!);
        // The front end counts as reached while it is still only the next level to load.
        Assert.True(session.WaitUntil(() => Tolvaro.Runtime.Scene.Current.Name == FrontEnd.Scene || Loading.nextLevelName == FrontEnd.Scene, 5));
        Assert.Equal(GameState.State.Play, GameState.preState);
    }

    [Fact]
    public void A_profile_that_was_asked_is_never_asked_again()
    {
        using var session = FlightShopTests.Fly(host: true);
        GameData.setHasShowRate(0, true);
        session.Click(session.End(success: true).complete!);
        session.Step();
        Assert.Null(UIRate.instance);
    }
}
