/*
 * Drives one-second clips through the player while the game clock's scale is zero, so movement can
 * come only from real time. Each test builds a small scene with one hand and one or more players,
 * starts the clip through the static instance, and reads the clip's own time, enabled flag and
 * weight along with the end callback.
 */
namespace Tolvaro.Tests.Game.tutorial;

/// <summary>Clips that run by real time while the game is stopped, on a scene of one clip player and one hand.</summary>
public sealed class PlayAnimationWhenPauseTests
{
    /// <summary>
    /// Moves the target's X from 0 to 1 over one second, so the hand's X can be read as the clip's
    /// time.
    /// </summary>
    static Clip Clip(ClipWrap wrap) => new("move", wrap, (new Curve((0, 0), (1, 1)), (target, x) => target.Position = target.Position with { X = x }));

    /// <summary>
    /// The caller must dispose the returned session. The player is read from the static instance
    /// only after the scene has opened, since opening it creates the players.
    /// </summary>
    static (Session Session, Clip Clip, PlayAnimationWhenPause Player) Open(ClipWrap wrap, int players = 1)
    {
        var clip = Clip(wrap);
        var catalogue = new Catalogue();
        catalogue.AddScene("clips", () =>
        [
            new SceneObject("hand", new ClipPlayer(clip)),
            .. Enumerable.Range(0, players).Select(i => new SceneObject($"player{i}", new PlayAnimationWhenPause())),
        ]);
        var session = new Session(new SessionOptions { Catalogue = catalogue });
        session.Open("clips");
        return (session, clip, PlayAnimationWhenPause.instance!);
    }

    [Fact]
    public void A_clip_runs_by_real_time_under_stopped_time_and_ends_on_the_first_frame_past_its_length()
    {
        var (session, clip, player) = Open(ClipWrap.Once);
        using var _ = session;
        Clock.Scale = 0;
        Clip? ended = null;
        player.playAnimation(clip, anim => ended = anim);
        Assert.True(clip.Enabled && clip.Weight == 1);
        session.Wait(0.5f);
        Assert.InRange(clip.Time, 0.48f, 0.52f);
        Assert.InRange(Tolvaro.Runtime.Scene.Current.Objects.First(o => o.Name == "hand").Position.X, 0.45f, 0.55f);

        // Started again while it runs, it keeps its time left.
        player.playAnimation(clip);
        // The second call passed no callback, yet the one from the first call is still expected to
        // fire.
        session.WaitUntil(() => ended != null, 2);
        Assert.Same(clip, ended);
        Assert.Equal((0f, false, 0f), (clip.Time, clip.Enabled, clip.Weight));
        // The clip had run half a second when it was started again. Beginning anew would have
        // ended it near 1.5 seconds, so an end just after 1.0 shows that it went on.
        Assert.InRange(Clock.RealTime, 1.0f, 1.2f);

        // Once ended it starts from the beginning.
        player.playAnimation(clip);
        session.Step();
        // One frame at 60 a second is about 0.017, so the clip began at 0 again.
        Assert.InRange(clip.Time, 0.01f, 0.02f);
    }

    [Theory]
    [InlineData(ClipWrap.Loop)]
    [InlineData(ClipWrap.PingPong)]
    public void A_looping_clip_runs_until_it_is_stopped_and_a_stopped_clip_goes_on_from_there(ClipWrap wrap)
    {
        var (session, clip, player) = Open(wrap);
        using var _ = session;
        Clock.Scale = 0;
        int ends = 0;
        player.playAnimation(clip, _ => ends++);
        // Three times the clip's length, long enough for a clip that plays once to have ended.
        session.Wait(3);
        Assert.True(clip.Enabled);
        Assert.Equal(0, ends);
        player.stopAnimation(clip);
        // Stopping by hand also fires the end callback and takes the clip back to 0. The second
        // stop finds it no longer running and must not fire the callback again.
        Assert.Equal((1, false, 0f), (ends, clip.Enabled, clip.Time));
        player.stopAnimation(clip);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_second_player_is_reported_and_the_first_stays_until_either_goes()
    {
        var (session, _, player) = Open(ClipWrap.Once, players: 2);
        using var __ = session;
        Assert.Contains(session.Logged, line => line.Text == "PlayAnimationWhenPause should be singleton");
        // Players are created in number order, and the first to come holds the instance.
        Assert.Equal("player0", player.Object.Name);
        Tolvaro.Runtime.Scene.Current.Objects.First(o => o.Name == "player1").Destroy();
        session.Step();
        Assert.Null(PlayAnimationWhenPause.instance);
        Assert.Contains(session.Logged, line => line.Level == LogLevel.Error);
    }
}
