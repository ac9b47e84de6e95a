/*
 * Builds a sound set inside a test bench, then drives the controller through its public calls and
 * reads the sound sources themselves to see what is heard. The controller keeps one slot per audio
 * type, indexed by the enum's value, and a slot stays null when the set has no child for it. The
 * music and sound switches are static fields of the game data, so tests that depend on them set
 * them first. Time moves only when the bench or its session steps or waits, so positions can be
 * compared exactly between steps.
 */
using Tolvaro.Tests.Widgets;

namespace Tolvaro.Tests.World;

public class AudioControllerTests
{
    /// <summary>
    /// Leaves some types out on purpose, so that empty slots can be tested, and includes the two
    /// boost sounds, which have sources although play refuses them.
    /// </summary>
    static readonly AudioType[] Filled =
        [AudioType.Menu, AudioType.Button_Press, AudioType.Get, AudioType.PassengerFlyUp, AudioType.AddSpeed, AudioType.MaxSpeed];

    /// <summary>
    /// The caller must dispose the bench. The controller is taken from the static instance, which
    /// is set once the bench has brought the set into a scene.
    /// </summary>
    static (Bench Bench, AudioController Audio) Make()
    {
        var bench = new Bench([new SoundSet().Build(Filled)]);
        return (bench, AudioController.instance!);
    }

    /// <summary>
    /// Only for types in Filled: an empty slot would give null here and a type outside the array
    /// would throw.
    /// </summary>
    static SoundSource Source(AudioController audio, AudioType type) => audio.audioSources[(int)type]!;

    [Fact]
    public void The_sound_set_fills_one_entry_per_child_and_leaves_the_rest_empty()
    {
        var (bench, audio) = Make();
        using var _ = bench;
        Assert.Equal(AudioController.AudioCount, audio.audioSources.Length);
        for (int i = 0; i < AudioController.AudioCount; i++)
        {
            bool filled = Filled.Contains((AudioType)i);
            Assert.Equal(filled, audio.audioSources[i] != null);
            // A child's object name is the enum name of its type, and that is what ties a sound to
            // its slot.
            if (filled) Assert.Equal(((AudioType)i).ToString(), audio.audioSources[i]!.Object.Name);
        }
        Assert.Empty(bench.Session.Errors);
    }

    [Fact]
    public void A_part_of_the_sound_set_that_is_no_sound_is_reported()
    {
        // Three bad parts join one good one: a name that is no audio type, a number in place of a
        // name though it carries a real sound, and a proper name without a sound source. Each must
        // cost one error and fill no slot, while the good part still gets its own.
        var set = new SoundSet().Build(AudioType.Get);
        set.AddChild(new SceneObject("Engine"));
        set.AddChild(new SceneObject("4", new SoundSource(new Sound(1, () => []))));
        set.AddChild(new SceneObject(nameof(AudioType.Menu)));
        using var bench = new Bench([set]);
        Assert.Equal(3, bench.Session.Errors.Count());
        Assert.DoesNotContain(AudioController.instance!.audioSources.Where((_, index) => index != (int)AudioType.Get), source => source != null);
        Assert.NotNull(AudioController.instance!.audioSources[(int)AudioType.Get]);
    }

    /// <summary>
    /// Menu heeds only the music switch, as its rows with one switch off show, and Get and
    /// Button_Press only the sound switch. AddSpeed and MaxSpeed stay silent even with both on.
    /// </summary>
    [Theory]
    [InlineData(AudioType.Menu, 1, 1, true)]
    [InlineData(AudioType.Menu, 0, 1, false)]
    [InlineData(AudioType.Menu, 1, 0, true)]
    [InlineData(AudioType.Get, 1, 0, false)]
    [InlineData(AudioType.Get, 0, 1, true)]
    [InlineData(AudioType.Button_Press, 0, 1, true)]
    [InlineData(AudioType.AddSpeed, 1, 1, false)]
    [InlineData(AudioType.MaxSpeed, 1, 1, false)]
    public void Music_follows_the_music_switch_and_every_other_sound_the_sound_switch(AudioType type, int music, int sound, bool plays)
    {
        var (bench, audio) = Make();
        using var _ = bench;
        (GameData.isMusic, GameData.isSound) = (music == 1, sound == 1);
        audio.play(type);
        Assert.Equal(plays, Source(audio, type).IsPlaying);
        // Counts over all slots, so a call that started some other sound as well would be caught.
        Assert.Equal(plays ? 1 : 0, audio.audioSources.Count(source => source is { IsPlaying: true }));

        // A sound refused while its switch was off is dropped, not kept for later.
        (GameData.isMusic, GameData.isSound) = (true, true);
        bench.Step();
        Assert.Equal(plays, Source(audio, type).IsPlaying);
    }

    /// <summary>
    /// The first two values lie just outside the array, one below its start and one at its length,
    /// where a bound that is off by one would throw.
    /// </summary>
    [Theory]
    [InlineData((AudioType)(-1))]
    [InlineData((AudioType)AudioController.AudioCount)]
    [InlineData((AudioType)99)]
    [InlineData(AudioType.Thunder)] // no child in this set
    public void Types_without_a_source_are_ignored(AudioType type)
    {
        var (bench, audio) = Make();
        using var _ = bench;
        audio.play(type);
        audio.stop(type);
        Assert.DoesNotContain(audio.audioSources, source => source is { IsPlaying: true });
        Assert.Empty(bench.Session.Logged);
    }

    [Fact]
    public void Stop_stops_any_type_even_the_boost_sounds_that_are_never_played()
    {
        var (bench, audio) = Make();
        using var _ = bench;
        // Started on the source itself, because the controller's play does not start a boost
        // sound.
        Source(audio, AudioType.AddSpeed).Play();
        audio.play(AudioType.Get);
        // Moves Get away from 0, otherwise the check for a rewound time would pass without a stop.
        bench.Step(6);
        audio.stop(AudioType.AddSpeed);
        audio.stop(AudioType.Get);
        Assert.False(Source(audio, AudioType.AddSpeed).IsPlaying);
        Assert.Equal(0, Source(audio, AudioType.Get).Time);
    }

    [Fact]
    public void Pause_keeps_the_place_of_what_played_and_resume_goes_on_from_there_whatever_the_switches()
    {
        var (bench, audio) = Make();
        using var _ = bench;
        audio.play(AudioType.Menu);
        audio.play(AudioType.Get);
        audio.play(AudioType.Button_Press);
        bench.Step(12);
        float menuAt = Source(audio, AudioType.Menu).Time;
        // Twelve frames at 60 a second are 0.2 seconds, so the music has a place worth keeping.
        Assert.True(menuAt > 0.15f);

        audio.pause();
        Assert.False(Source(audio, AudioType.Menu).IsPlaying); // paused counts as not playing
        Assert.True(Source(audio, AudioType.Button_Press).IsPlaying); // a click is left to finish
        // Pause records per type what it interrupted. The button sound is not recorded, so resume
        // leaves it alone.
        Assert.Equal([true, false, true], new[] { AudioType.Menu, AudioType.Button_Press, AudioType.Get }.Select(type => audio.isCurrentPlaying[(int)type]));
        bench.Step(12);
        Assert.Equal(menuAt, Source(audio, AudioType.Menu).Time);

        (GameData.isMusic, GameData.isSound) = (false, false);
        // Read with no step before resume, so any difference afterwards would be resume's own
        // doing. Both switches are off by now, and the paused sounds must come back all the same.
        float clickAt = Source(audio, AudioType.Button_Press).Time;
        audio.resume();
        Assert.True(Source(audio, AudioType.Menu).IsPlaying && Source(audio, AudioType.Get).IsPlaying);
        Assert.Equal(menuAt, Source(audio, AudioType.Menu).Time);
        Assert.Equal(clickAt, Source(audio, AudioType.Button_Press).Time); // not started again
        bench.Step(6);
        Assert.True(Source(audio, AudioType.Menu).Time > menuAt);
    }

    [Fact]
    public void A_second_pause_forgets_what_the_first_paused()
    {
        var (bench, audio) = Make();
        using var _ = bench;
        audio.play(AudioType.Menu);
        bench.Step();
        audio.pause();
        // Finds nothing playing, as paused sources do not count, and so replaces the record of the
        // first pause with an empty one. Resume then has nothing to start.
        audio.pause();
        audio.resume();
        Assert.DoesNotContain(audio.audioSources, source => source is { IsPlaying: true });
    }

    [Fact]
    public void StopAll_and_reset_clear_the_flags_and_silence_everything()
    {
        // Holds both calls to the same result. Each round makes its own bench and disposes it
        // before the next, so no flag or sound carries over.
        foreach (var clear in new Action<AudioController>[] { audio => audio.stopAll(), audio => audio.reset() })
        {
            var (bench, audio) = Make();
            using var _ = bench;
            audio.isPlayFlyUp = audio.isPlayEngine = audio.isPlayBattleScene = audio.hasPlayAddSpeed = audio.isPlayMaxSpeed = true;
            audio.play(AudioType.Menu);
            audio.play(AudioType.PassengerFlyUp);
            // Gives the sounds some playing time, so that the 0 checked below can only come from a
            // rewind.
            bench.Step(3);
            clear(audio);
            Assert.False(audio.isPlayFlyUp || audio.isPlayEngine || audio.isPlayBattleScene || audio.hasPlayAddSpeed || audio.isPlayMaxSpeed);
            Assert.DoesNotContain(audio.audioSources, source => source is { IsPlaying: true });
            Assert.Equal(0, Source(audio, AudioType.Menu).Time);
        }
    }

    [Fact]
    public void Resume_clears_the_boost_flags_and_a_one_off_ends_by_itself()
    {
        var (bench, audio) = Make();
        using var _ = bench;
        // The engine flag is raised as a control: resume must lower the two boost flags and leave
        // this one up.
        audio.hasPlayAddSpeed = audio.isPlayMaxSpeed = audio.isPlayEngine = true;
        audio.resume();
        Assert.False(audio.hasPlayAddSpeed || audio.isPlayMaxSpeed);
        Assert.True(audio.isPlayEngine);

        audio.play(AudioType.PassengerFlyUp);
        // Waits a tenth of a second beyond the sound's length, so it has run out without any stop.
        bench.Session.Wait(SoundSet.Seconds + 0.1f);
        Assert.False(Source(audio, AudioType.PassengerFlyUp).IsPlaying);
    }

    [Fact]
    public void The_controller_is_gone_with_its_scene()
    {
        var (bench, audio) = Make();
        using var _ = bench;
        audio.Object.Destroy();
        // The instance is checked only after a frame has passed, which lets the destruction take
        // effect.
        bench.Step();
        Assert.Null(AudioController.instance);
    }

    [Fact]
    public void A_reward_from_the_host_sounds_through_the_live_controller()
    {
        using var bench = new Bench([new SoundSet().Build(AudioType.GetCoin)]);
        var coin = AudioController.instance!.audioSources[(int)AudioType.GetCoin]!;
        // Goes through the static link, not the controller, to show that a live controller answers
        // it.
        PlatformLinks.playSound!(AudioType.GetCoin);
        Assert.True(coin.IsPlaying);

        // Silences the first sound, which would otherwise still be playing and hide whether the
        // switch was heeded.
        coin.Stop();
        GameData.isSound = false;
        PlatformLinks.playSound(AudioType.GetCoin);
        Assert.False(coin.IsPlaying);
    }
}
