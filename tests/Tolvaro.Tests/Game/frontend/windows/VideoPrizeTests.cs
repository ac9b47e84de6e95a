/*
 * Each theory row opens one screen through the bar, clicks its video button and lets the local
 * host's video run out, then checks the prize in three places: the result window, the live game
 * data and, for energy, the saved session. The second test covers the energy window when no video
 * is to be had. Windows are reached through static instances, so a screen has to be opened before
 * its button can be read.
 */
namespace Tolvaro.Tests.Game.Frontend.Windows;

/// <summary>A video watched to the end on the local host pays by the screen it was asked from, and says so.</summary>
public sealed class VideoPrizeTests
{
    /// <summary>
    /// Whole seconds, as the saved countdown start is written. Equal to the session's own start, it
    /// leaves no elapsed time to refill energy before the video pays.
    /// </summary>
    static readonly long Start = new SessionOptions().Start.Ticks / TimeSpan.TicksPerSecond;

    public enum From { GoldPage, MoneyPage, EnergyWindow }

    /// <summary>
    /// The click comes before the read, because the window's instance is taken only once its page
    /// has been opened.
    /// </summary>
    static Button? VideoButton(FrontEnd game, From from)
    {
        var bar = UIPlanShowPublic.instance!;
        switch (from)
        {
            case From.GoldPage: game.Click(bar.gold); return UICoin.instance!.btRewardVideo;
            case From.MoneyPage: game.Click(bar.money); return UIMoney.instance!.btRewardVideo;
            default: game.Click(bar.energy); return UIEnergy.instance!.btRewardVideo;
        }
    }

    [Theory]
    [InlineData(From.GoldPage, "x1", 1, 0, 5)]
    [InlineData(From.MoneyPage, "x200", 0, 200, 5)]
    [InlineData(From.EnergyWindow, "x1", 0, 0, 6)]
    public void Each_screen_pays_its_own_prize_and_the_result_says_which(From from, string shown, int gold, int money, int energy)
    {
        var profile = new Dictionary<string, object>
        {
            ["energy"] = 5,
            ["energyneedtime"] = 6000,
            ["startcounttime"] = Start.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["hashintnotification"] = 1,
        };
        using var game = new FrontEnd(profile);
        game.ToHangar();
        game.Click(VideoButton(game, from));
        Assert.NotNull(game.Session.LocalHost!.Video);
        // One second beyond the video's length leaves room for the result window to appear.
        Assert.True(game.Session.WaitUntil(() => UIRewrdPopWindow.instance != null, LocalHost.VideoLength + 1));

        var result = UIRewrdPopWindow.instance!;
        Assert.Equal(shown, result.content1!.Text);
        var icons = new[] { result.iconGold, result.iconMoney, result.iconEnergy }.Select(icon => icon!.Active).ToArray();
        // Comparing all three flags also proves that the other two icons are off.
        Assert.Equal(new[] { from == From.GoldPage, from == From.MoneyPage, from == From.EnergyWindow }, icons);
        Assert.Equal((gold, money, energy), (GameData.readGold(), GameData.readMoney(), GameData.readEnergy()));
        Assert.Equal(energy, game.Session.Saved["energy"]);
        // The energy prize shortens the refill time as well: 6000 less 1200 leaves 4800.
        if (from == From.EnergyWindow) Assert.Equal(6000 - 1200, GameData.energyNeedTime);

        // The frame waits while the result is up; its OK closes it and unlocks the screen below.
        Assert.True(game.Controller.isShowRewardPopWindow);
        game.Click(result.btOk);
        Assert.Null(UIRewrdPopWindow.instance);
        Assert.False(game.Controller.isShowRewardPopWindow);
        Assert.All(game.Controller.Object.AllInTree<Button>(), button => Assert.True(button.isAccepetInput, button.Object.Name));
    }

    [Fact]
    public void The_energy_window_offers_no_video_on_a_full_meter_and_none_without_a_host()
    {
        using (var game = new FrontEnd())
        {
            game.ToHangar();
            game.Click(UIPlanShowPublic.instance!.energy);
            Assert.False(UIEnergy.instance!.btRewardVideo!.Object.Active);
            Assert.True(UIEnergy.instance.rewardNotPress!.Active);
        }
        // Without a host the whole video block is hidden, while a full meter only swaps the button
        // for its unpressable twin.
        using (var game = new FrontEnd(new SessionOptions { WithHost = false }))
        {
            game.ToHangar();
            game.Click(UIPlanShowPublic.instance!.energy);
            Assert.False(UIEnergy.instance!.rewardVideoObj!.Active);
        }
    }
}
