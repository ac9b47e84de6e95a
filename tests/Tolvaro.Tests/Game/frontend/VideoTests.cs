namespace Tolvaro.Tests.Game.Frontend;

/// <summary>The hangar's video button, with the desktop's host: a watched video pays a gold, a skipped one nothing.</summary>
public sealed class VideoTests
{
    [Fact]
    public void A_watched_video_pays_a_gold_into_the_bar_and_brings_the_camera_out_of_the_close_up()
    {
        using var game = new FrontEnd();
        game.ToHangar();
        game.Click(UIPlaneShow.instance!.btRewardVideo);
        Assert.NotNull(game.Session.LocalHost!.Video);
        // While the title card shows, the player looks closer at the plane.
        // The press on the button is no tap on the hangar.
        Assert.False(game.Rig.isShowCurrent);
        game.TapHangar();
        Assert.True(game.Rig.isShowCurrent);

        Assert.True(game.Session.WaitUntil(() => game.Session.LocalHost.Video == null, LocalHost.VideoLength + 1));
        game.Session.Step(2);
        Assert.Equal(1, GameData.readGold());
        Assert.Equal("1", UIPlanShowPublic.instance!.goldValue!.Text);
        Assert.False(game.Rig.isShowCurrent);
    }

    [Fact]
    public void The_back_key_during_a_video_only_skips_it()
    {
        using var game = new FrontEnd();
        game.ToHangar();
        game.Click(UIPlaneShow.instance!.btRewardVideo);
        game.Back();
        Assert.Null(game.Session.LocalHost!.Video);
        game.Session.Step(5);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);
        Assert.Equal(0, GameData.readGold());
    }
}
