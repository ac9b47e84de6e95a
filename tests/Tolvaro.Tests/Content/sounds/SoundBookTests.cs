namespace Tolvaro.Tests.Content.sounds;

public sealed class SoundBookTests(RenderedSounds sounds) : IClassFixture<RenderedSounds>
{
    const float PeakLimit = -1; // dBFS

    [Theory]
    [MemberData(nameof(RenderedSounds.Names), MemberType = typeof(RenderedSounds))]
    public void Every_sound_is_as_long_as_it_says_never_clips_and_reaches_its_level(string name)
    {
        var entry = SoundBook.Named(name);
        var track = sounds[name];

        Assert.Equal(Track.FramesOf(entry.Seconds), track.Frames);
        Assert.Equal(track.Frames, (int)MathF.Round(entry.ToSound().Seconds * Sound.SampleRate));
        Assert.All(track.Left.Concat(track.Right), sample => Assert.True(float.IsFinite(sample)));
        Assert.True(Loudness.Decibels(track.Peak()) <= PeakLimit, $"{name} peaks at {Loudness.Decibels(track.Peak()):0.00} dBFS");
        // The limiter may shave a peaky sound, but it must not have had to crush it far below the level it was made for.
        var measured = entry.SettleFrom > 0 ? Tail(track, entry.SettleFrom) : track;
        Assert.InRange(Loudness.Of(measured), entry.Loudness - 1.5f, entry.Loudness + 0.5f);
    }

    [Theory]
    [MemberData(nameof(RenderedSounds.LoopNames), MemberType = typeof(RenderedSounds))]
    public void A_loop_runs_from_its_last_frame_into_its_first_without_a_jump(string name)
    {
        var track = sounds[name];
        int last = track.Frames - 1;
        foreach (var side in new[] { track.Left, track.Right })
        {
            // The step across the seam is no bigger than the biggest step close to it on either side.
            float seam = MathF.Abs(side[0] - side[last]), nearby = 0;
            for (int i = 1; i < 256; i++)
                nearby = MathF.Max(nearby, MathF.Max(MathF.Abs(side[i] - side[i - 1]), MathF.Abs(side[last - i + 1] - side[last - i])));
            Assert.True(seam <= nearby * 1.5f + 1e-4f, $"{name} jumps {seam:0.0000} at its seam, against {nearby:0.0000} near it");
        }
    }

    [Theory]
    [InlineData("PassengerPlaneEngine")]
    [InlineData("BattleEngine")]
    [InlineData("PropellerEngine")]
    public void An_engine_holds_its_level_through_the_loop_and_across_the_seam(string name)
    {
        var track = sounds[name];
        int quarter = Track.FramesOf(0.25);
        // Quarter seconds, the last one followed by the first. The engine swells gently by design; a join that dips or surges would stand out.
        var levels = Enumerable.Range(0, track.Frames / quarter).Select(n => RenderedSounds.Level(track, n * quarter, quarter)).ToArray();
        Assert.True(levels.Max() - levels.Min() < 3.5f, $"{name} runs from {levels.Min():0.0} to {levels.Max():0.0} dB");
        Assert.True(MathF.Abs(levels[^1] - levels[0]) < 1.5f, $"{name} is {levels[^1]:0.0} dB before its seam and {levels[0]:0.0} dB after");
    }

    [Theory]
    [MemberData(nameof(RenderedSounds.OneOffNames), MemberType = typeof(RenderedSounds))]
    public void A_one_off_starts_and_stops_at_silence_so_it_does_not_click(string name)
    {
        var track = sounds[name];
        foreach (var side in new[] { track.Left, track.Right })
        {
            Assert.True(MathF.Abs(side[0]) < 0.01f, $"{name} starts at {side[0]:0.000}");
            Assert.True(MathF.Abs(side[^1]) < 0.01f, $"{name} ends at {side[^1]:0.000}");
        }
    }

    [Theory]
    [InlineData("Menu", 30, 60)] // a tune, not a jingle
    [InlineData("Button_Press", 0.05, 0.2)] // heard at every press
    [InlineData("LackOfOil", 0.2, 0.8)] // sounds again every second while fuel is low
    [InlineData("Thunder", 3, 9.5)] // flashes come ten seconds apart at the least
    [InlineData("PassRing", 0.3, 1.2)] // rings can come a second apart
    [InlineData("Shoot", 0.5, 2)]
    public void Sounds_fit_how_often_they_are_played(string name, double shortest, double longest) =>
        Assert.InRange(SoundBook.Named(name).Seconds, shortest, longest);

    [Theory]
    [InlineData("Menu")]
    [InlineData("Thunder")]
    [InlineData("BattleEngine")]
    public void Synthesis_gives_the_same_samples_every_time(string name) =>
        Assert.Equal(sounds[name].Interleave(), SoundBook.Named(name).Synthesise());

    [Fact]
    public void The_take_offs_settle_at_the_level_of_the_engine_that_follows_them()
    {
        foreach (var (takeOff, engine) in new[] { ("PassengerFlyUp", "PassengerPlaneEngine"), ("BattleFlyUp", "BattleEngine"), ("PropellerFlyUp", "PropellerEngine") })
        {
            var end = Tail(sounds[takeOff], SoundBook.Named(takeOff).SettleFrom);
            Assert.InRange(Loudness.Of(end) - Loudness.Of(sounds[engine]), -1.5f, 1.5f);
            // While it climbs out it is clearly louder than the cruise.
            Assert.True(Loudness.Of(sounds[takeOff]) > Loudness.Of(sounds[engine]) + 2, takeOff);
        }
    }

    [Fact]
    public void The_menu_tune_keeps_time_bar_by_bar()
    {
        foreach (var score in new[] { MenuTune.Melody, MenuTune.Chords, BattleTune.Line })
            Assert.All(score.Split('\n', StringSplitOptions.RemoveEmptyEntries), bar => Assert.Equal(4, Sequencer.Beats(bar), 6));
        Assert.Equal(MenuTune.Seconds, Sequencer.Beats(MenuTune.Melody) * 0.6, 6);
    }

    static Track Tail(Track track, double fromSecond)
    {
        int from = Track.FramesOf(fromSecond);
        var tail = new Track(track.Frames - from);
        Array.Copy(track.Left, from, tail.Left, 0, tail.Frames);
        Array.Copy(track.Right, from, tail.Right, 0, tail.Frames);
        return tail;
    }
}
