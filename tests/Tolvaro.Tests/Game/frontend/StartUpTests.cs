namespace Tolvaro.Tests.Game.Frontend;

/// <summary>The first visit of a process: set-up once, the splash, the music, the first screen and the new player's baseline.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void A_new_profile_starts_on_the_home_page_after_the_one_time_set_up()
    {
        using var game = new FrontEnd();

        // The manager's start-up has run before the controller chose the first screen.
        Assert.True(PlaneShowGameManager.hasGlobalInit);
        Assert.False(PlaneShowGameManager.isDebuging);
        Assert.True(game.Manager.audioCtrl.Exists());
        Assert.Equal(GameState.State.HomePage, GameState.state);
        Assert.Equal(GameState.State.NULL, GameState.preState);
        Assert.True(UIHomePage.instance.Exists() && UIHomePage.instance.IsLive);
        Assert.True(SceneManagerOnPlaneShow.instance!.home.Exists());
        Assert.False(SceneManagerOnPlaneShow.instance.hanger.Exists());
        Assert.Equal(10, GameData.currentEnergy);
        // The hangar's planes stand from the start, so that the first visit of the hangar shows them at once.
        Assert.True(game.Controller.planeManager!.currentPassengerPlane.Exists());
        Assert.True(game.Controller.planeManager.currentBattlePlane.Exists());

        // A new player's baseline goes to the host, and nothing pops up over the first home page.
        var events = game.Session.Logged.Select(line => line.Text).Where(text => text.StartsWith("analytics ", StringComparison.Ordinal)).ToList();
        Assert.Equal(["analytics flurryEvent_onPlayerLevel 1", "analytics flurryEvent_onBuyPlane 1 1", "analytics flurryEvent_onBuyPlane 0 1",
            "analytics flurryEvent_onPlaneLevel 1 1 1", "analytics flurryEvent_onPlaneLevel 0 1 1"], events);
        Assert.Empty(game.Session.Errors);
    }

    [Fact]
    public void The_splash_ends_and_the_menu_music_follows_half_a_second_later()
    {
        using var game = new FrontEnd();
        var music = AudioController.instance!.audioSources[(int)AudioType.Menu]!;
        float splash = Platform.lanuchWaitTime;
        Assert.Equal(0.1f, splash);

        game.Session.Wait(splash + 0.4f);
        Assert.True(Platform.hasWaitFakeLoadingOver);
        Assert.False(music.IsPlaying);
        game.Session.Wait(0.2f);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_new_day_makes_the_daily_reward_due_again_and_the_same_day_keeps_it()
    {
        var taken = new Dictionary<string, object> { ["currentdate"] = 20300601, ["hasgettodayreward"] = 1 };
        using (var sameDay = new FrontEnd(taken)) Assert.True(GameData.hasGetTodayReward);

        using var nextDay = new FrontEnd(taken, new DateTime(2030, 6, 2, 9, 0, 0));
        Assert.False(GameData.hasGetTodayReward);
        Assert.Equal(20300602, nextDay.Session.Saved["currentdate"]);
        Assert.Equal(0, nextDay.Session.Saved["hasgettodayreward"]);
    }

    [Fact]
    public void The_front_end_step_is_capped_at_a_fifteenth_of_a_second()
    {
        using var game = new FrontEnd();
        game.Session.Stage.Step(0.5f);
        Assert.Equal(0.06666667f, PlaneShowGameManager.deltaTime);
        game.Session.Stage.Step(0.02f);
        Assert.Equal(0.02f, PlaneShowGameManager.deltaTime);
    }

    [Theory]
    [InlineData(GameState.State.Play)]
    [InlineData(GameState.State.PlaneShow)]
    public void Coming_back_from_a_flight_or_the_task_choice_opens_the_hangar_without_a_second_set_up(GameState.State from)
    {
        using var game = new FrontEnd();
        game.Session.Wait(1);
        var bridge = Platform.instance;

        GameState.state = from == GameState.State.Play ? GameState.State.Play : GameState.State.SelectTask;
        GameState.preState = from;
        game.Session.Open(FrontEnd.Scene);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);
        Assert.True(UIPlaneShow.instance is { isShow: true });
        Assert.True(SceneManagerOnPlaneShow.instance!.hanger.Exists());
        Assert.Same(bridge, Platform.instance);

        // No splash this time: the music follows half a second after the scene's first frame.
        var music = AudioController.instance!.audioSources[(int)AudioType.Menu]!;
        game.Session.Wait(0.4f);
        Assert.False(music.IsPlaying);
        game.Session.Wait(0.2f);
        Assert.True(music.IsPlaying);
        Assert.Empty(game.Session.Errors);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void With_notifications_on_the_first_frame_schedules_the_reminders(int notifications, bool scheduled)
    {
        using var game = new FrontEnd(new Dictionary<string, object> { ["isNotification"] = notifications });
        var stored = game.Session.Preferences.Values;
        long now = game.Session.Now.Ticks / TimeSpan.TicksPerSecond;
        long? Due(NotificationType type) => stored.GetValueOrDefault($"host.notice{(int)type}") is string at ? long.Parse(at, System.Globalization.CultureInfo.InvariantCulture) : null;

        Assert.Equal(scheduled, Due(NotificationType.DailyReward) != null);
        // Three days for the login reminder; 42 hours for the sale's, once an install, when its count starts.
        Assert.Equal(scheduled ? now + 3 * 86400 : null, Due(NotificationType.HintLogin));
        Assert.Equal(scheduled ? now + 42 * 3600 : null, Due(NotificationType.Sale));
    }
}
