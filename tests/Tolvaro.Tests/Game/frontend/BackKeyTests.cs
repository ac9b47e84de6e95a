namespace Tolvaro.Tests.Game.Frontend;

/// <summary>One press of the back key does one thing on every screen of the entry scene, and the exit question.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public void On_the_home_page_it_asks_whether_to_quit_and_in_the_question_it_stays()
    {
        using var game = new FrontEnd();
        var play = UIHomePage.instance!.play!;

        game.Back();
        Assert.True(UIExit.instance.Exists() && UIExit.instance.IsLive);
        Assert.False(play.isAccepetInput);
        Assert.True(UIExit.instance.no!.isAccepetInput);

        // The same press must not reach the question that it opened, nor the home page once the question is up.
        game.Back();
        Assert.False(UIExit.instance.Exists());
        game.Session.Step(10);
        Assert.False(UIExit.instance.Exists());
        Assert.True(play.isAccepetInput);
        Assert.Equal(GameState.State.HomePage, GameState.state);

        game.Back();
        Assert.True(UIExit.instance.Exists());
        game.Click(UIExit.instance.no);
        Assert.False(UIExit.instance.Exists());
        Assert.True(play.isAccepetInput);
    }

    [Fact]
    public void In_the_hangar_it_leads_home_and_in_the_close_up_it_only_leaves_the_close_up()
    {
        using var game = new FrontEnd();
        game.ToHangar();
        game.TapHangar();
        game.Session.Step();
        Assert.True(game.Rig.isShowCurrent);

        game.Back();
        Assert.False(game.Rig.isShowCurrent);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);
        Assert.True(UIPlaneShow.instance is { isShow: true });

        game.Back();
        Assert.Equal(GameState.State.HomePage, GameState.state);
        game.Session.Step(5);
        // Home, and not on to the question of quitting.
        Assert.False(UIExit.instance.Exists());
        Assert.True(UIHomePage.instance.Exists());
    }

    [Fact]
    public void Quitting_stores_the_leave_time_and_ends_the_new_player_period()
    {
        using var game = new FrontEnd();
        game.Back();
        game.Click(UIExit.instance!.yes);
        Assert.True(game.Session.Stage.WantsToQuit);
        Assert.Equal(0, game.Session.Saved["isfirstplay"]);
        long now = game.Session.Now.Ticks / TimeSpan.TicksPerSecond;
        Assert.InRange(long.Parse((string)game.Session.Saved["leaveTime"], System.Globalization.CultureInfo.InvariantCulture), now - 1, now);

        // The next process is no new player's: no baseline events at its first home page.
        game.Restart(TimeSpan.FromHours(1));
        Assert.DoesNotContain(game.Session.Logged, line => line.Text.Contains("flurryEvent_onBuyPlane", StringComparison.Ordinal));
    }
}
