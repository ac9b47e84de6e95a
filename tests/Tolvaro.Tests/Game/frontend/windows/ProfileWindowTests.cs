namespace Tolvaro.Tests.Game.Frontend.Windows;

/// <summary>The pilot's card, opened from the top bar: the record as written, and the badge by the icon number.</summary>
public sealed class ProfileWindowTests
{
    // Level 2 names no badge of its own in the level table, so the stored one is shown; level 30 is "Legend of Tolvaro".
    static Dictionary<string, object> Pilot(int icon, string title = "", int level = 2) => new()
    {
        ["player_level"] = level,
        ["player_icon"] = icon,
        ["player_title"] = title,
        ["fly_times"] = 42,
        ["fly_time"] = 3725.6f,
        ["success_get_number"] = 37,
        ["ispassenger5Buy"] = 1,
    };

    static UIPersonalInfo Open(FrontEnd game)
    {
        game.ToHangar();
        game.Click(UIPlanShowPublic.instance!.personalInfo);
        return UIPersonalInfo.instance ?? throw new InvalidOperationException("No profile window.");
    }

    [Fact]
    public void The_record_reads_as_the_player_kept_it_and_the_close_button_returns_to_the_hangar()
    {
        using var game = new FrontEnd(Pilot(0));
        var info = Open(game);
        Assert.Equal("42 times", info.flightNumber!.Text);
        Assert.Equal("1h 2min 5sec", info.flightTime!.Text);
        Assert.Equal("37", info.successNum!.Text);
        Assert.Equal("2/12", info.ownPassengerPlaneNum!.Text);
        Assert.Equal("1/12", info.ownBattlePlaneNum!.Text);
        // The top bar's buttons are locked under it.
        Assert.False(UIPlanShowPublic.instance.Exists() && UIPlanShowPublic.instance.setting!.isAccepetInput);
        game.Click(info.close);
        Assert.Null(UIPersonalInfo.instance);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);
        Assert.True(UIPlaneShow.instance is { isShow: true });
        Assert.True(UIPlanShowPublic.instance!.setting!.isAccepetInput);
    }

    [Theory]
    // icon number, stars shown, second picture, metal: 0 copper, 1 silver, 2 gold
    [InlineData(1, 1, false, 0)]
    [InlineData(6, 3, true, 0)]
    [InlineData(8, 2, false, 1)]
    [InlineData(16, 1, true, 2)]
    [InlineData(18, 3, true, 2)]
    public void The_badge_and_its_stars_follow_the_icon_number(int icon, int stars, bool second, int metal)
    {
        using var game = new FrontEnd(Pilot(icon));
        var info = Open(game);
        Assert.Equal(stars, info.star.Count(star => star!.Object.Active));
        Assert.NotNull(info.icon!.Texture);
        Assert.Same(second ? info.high_badeg : info.primary_badge, info.icon.Texture);
        Assert.Equal(new[] { info.badeg_coper, info.badge_silver, info.badge_gold }[metal], info.icon.Tint);
        Assert.Equal(new[] { info.star_silver, info.star_gold, info.star_red }[metal], info.star[0]!.Tint);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(19)]
    public void No_icon_shows_no_star_and_one_past_the_table_keeps_the_template(int icon)
    {
        using var game = new FrontEnd(Pilot(icon));
        var before = Assets.Create(UIPlanShowController.ProfilePath)!.Get<UIPersonalInfo>();
        var (tint, texture) = (before.icon!.Tint, before.icon.Texture);
        before.Object.Destroy();
        game.Session.Step();
        var info = Open(game);
        Assert.Equal(icon == 0 ? 0 : 3, info.star.Count(star => star!.Object.Active));
        Assert.Equal(tint, info.icon!.Tint);
        Assert.Same(texture, info.icon.Texture);
    }

    [Fact]
    public void A_title_of_three_words_is_written_on_three_lines()
    {
        // The level's title in the table takes the place of the stored one, and is stored.
        using var game = new FrontEnd(Pilot(0, "Cadet", level: 30));
        Assert.Equal("Legend\nof\nTolvaro", Open(game).title!.Text);
        Assert.Equal("Legend of Tolvaro", GameData.playerTitle);
    }
}
