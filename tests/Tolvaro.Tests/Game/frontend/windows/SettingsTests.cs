namespace Tolvaro.Tests.Game.Frontend.Windows;

/// <summary>The settings take effect when pressed and last across a restart; notifications schedule and cancel at the host.</summary>
public sealed class SettingsTests
{
    static UISetting Open(FrontEnd game)
    {
        game.ToHangar();
        // A player who has not bought the sale is offered it over the hangar first.
        if (UISale.instance.Exists()) game.Back();
        game.Click(UIPlanShowPublic.instance!.setting);
        return UISetting.instance ?? throw new InvalidOperationException("No settings window.");
    }

    static Texture? Face(Button? button) => button!.Object.Get<Picture>().Texture;

    /// <summary>The host keeps what it has scheduled in the profile, under its own keys.</summary>
    static bool Scheduled(FrontEnd game, int id) => game.Session.Preferences.Values.ContainsKey($"host.notice{id}");

    [Fact]
    public void Every_switch_takes_effect_at_once_and_lasts_across_a_restart()
    {
        using var game = new FrontEnd();
        var settings = Open(game);
        Assert.Same(settings.on, Face(settings.musicSwitch));
        game.Click(settings.musicSwitch);
        game.Click(settings.soundSwitch);
        game.Click(settings.gravitySwitch);
        Assert.Same(settings.off, Face(settings.musicSwitch));
        Assert.Same(settings.enableGravity, Face(settings.gravitySwitch));
        Assert.Same(settings.disableJoy, Face(settings.joySwitch));
        Assert.Equal((0, 0, 1), (game.Session.Saved["isMusic"], game.Session.Saved["isSound"], game.Session.Saved["isGravity"]));
        Assert.False(AudioController.instance!.audioSources[(int)AudioType.Menu]!.IsPlaying);

        game.Restart();
        Assert.Equal((false, false, true), (GameData.isMusic, GameData.isSound, GameData.isGravityContrl));
        settings = Open(game);
        Assert.Same(settings.off, Face(settings.soundSwitch));
        Assert.Same(settings.enableGravity, Face(settings.gravitySwitch));
        game.Click(settings.musicSwitch);
        Assert.True(AudioController.instance!.audioSources[(int)AudioType.Menu]!.IsPlaying);
        game.Click(settings.joySwitch);
        Assert.Equal(0, game.Session.Saved["isGravity"]);
        Assert.Same(settings.enableJoy, Face(settings.joySwitch));

        // The frame's close, or the back key, puts the hangar back.
        game.Back();
        game.Session.Step();
        Assert.Null(UISetting.instance);
        Assert.Null(UISettingPublic.instance);
        Assert.True(UIPlaneShow.instance is { isShow: true });
    }

    [Fact]
    public void Notifications_on_schedule_the_reminders_off_cancels_every_one_and_a_due_one_shows()
    {
        // Two points left, an hour and a half until the meter is full; a repair reminder is pending.
        long start = new SessionOptions().Start.Ticks / TimeSpan.TicksPerSecond;
        var profile = new Dictionary<string, object>
        {
            ["habuysale"] = 0,
            ["energy"] = 8,
            ["energyneedtime"] = 90,
            ["startcounttime"] = start.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["hashintnotification"] = 1,
            ["host.notice3"] = (start + 600).ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["host.notice3.text"] = Platform.notification[3],
        };
        using var game = new FrontEnd(profile);
        var settings = Open(game);
        game.Click(settings.notificationSwitch);
        Assert.Same(settings.on, Face(settings.notificationSwitch));
        foreach (int id in (int[])[0, 1, 2, 3, 4]) Assert.True(Scheduled(game, id), $"notice {id}");

        game.Click(settings.notificationSwitch);
        foreach (int id in (int[])[0, 1, 2, 3, 4]) Assert.False(Scheduled(game, id), $"notice {id}");
        Assert.Equal(0, game.Session.Saved["isNotification"]);

        // On again; the meter fills while the game runs, and the host shows the reminder as a toast.
        game.Click(settings.notificationSwitch);
        game.Session.Wait(92);
        Assert.Contains(game.Session.Logged, line => line.Text == "toast: " + Platform.notification[0]);
    }

    [Fact]
    public void The_reminder_question_asked_once_turns_them_on_with_yes_and_leaves_them_with_no()
    {
        long start = new SessionOptions().Start.Ticks / TimeSpan.TicksPerSecond;
        var low = new Dictionary<string, object> { ["energy"] = 3, ["energyneedtime"] = 8400, ["startcounttime"] = start.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        using var game = new FrontEnd(low);
        game.ToHangar();
        var question = UIHintStartNotification.instance!;
        Assert.Equal(1, game.Session.Saved["hashintnotification"]);
        Assert.False(UIPlaneShow.instance!.task!.isAccepetInput);
        game.Click(question.yes);
        Assert.Null(UIHintStartNotification.instance);
        Assert.True(GameData.isNotification);
        Assert.True(Scheduled(game, 0));
        Assert.True(UIPlaneShow.instance!.task!.isAccepetInput);

        game.Restart();
        game.ToHangar();
        Assert.Null(UIHintStartNotification.instance);

        // No, and the back key as no: the hangar stays, with its buttons free.
        foreach (bool byKey in (bool[])[false, true])
        {
            using var other = new FrontEnd(low);
            other.ToHangar();
            if (byKey) other.Back();
            else other.Click(UIHintStartNotification.instance!.no);
            Assert.Null(UIHintStartNotification.instance);
            Assert.Equal(GameState.State.PlaneShow, GameState.state);
            Assert.True(UIPlaneShow.instance!.task!.isAccepetInput);
            Assert.False(GameData.isNotification);
            Assert.False(Scheduled(other, 0));
            Assert.Equal(1, other.Session.Saved["hashintnotification"]);
        }
    }

    [Fact]
    public void The_reminder_question_waits_for_the_sale_that_a_new_player_meets_in_the_hangar()
    {
        long start = new SessionOptions().Start.Ticks / TimeSpan.TicksPerSecond;
        var low = new Dictionary<string, object>
        {
            ["energy"] = 3,
            ["energyneedtime"] = 8400,
            ["startcounttime"] = start.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["habuysale"] = 0,
            // A bonus taken "tomorrow", as a clock set back leaves it, is not due today, so the sale pops up at once.
            ["host.bonusdate"] = DateOnly.FromDateTime(new SessionOptions().Start).DayNumber + 1,
        };
        using var game = new FrontEnd(low);
        game.ToHangar();
        var sale = UISale.instance;
        Assert.NotNull(sale);
        Assert.Null(UIHintStartNotification.instance);
        Assert.False(GameData.hasHintNotification);

        // The press that closes the sale is not also the question's answer.
        game.Session.Wait(3);
        game.Back();
        game.Session.Step();
        Assert.Null(UISale.instance);
        var question = UIHintStartNotification.instance;
        Assert.NotNull(question);
        Assert.True(question.yes!.isAccepetInput);
        game.Click(question.yes);
        Assert.Null(UIHintStartNotification.instance);
        Assert.True(GameData.isNotification);
        Assert.True(UIPlaneShow.instance!.task!.isAccepetInput);
    }
}
