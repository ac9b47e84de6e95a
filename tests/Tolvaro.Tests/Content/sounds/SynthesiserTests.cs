namespace Tolvaro.Tests.Content.sounds;

public sealed class SynthesiserTests
{
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("F#5", 78)]
    [InlineData("Bb2", 46)]
    [InlineData("B1", 35)]
    public void Note_names_read_as_keys(string name, int key) => Assert.Equal(key, Note.KeyOf(name));

    [Fact]
    public void A_score_reads_chords_rests_and_lengths()
    {
        const string score = "D4+F#4 2 r 1 A4 .5";
        Assert.Equal([new Note(0, 2, 62), new Note(0, 2, 66), new Note(3, 0.5, 69)], Sequencer.Read(score));
        Assert.Equal(3.5, Sequencer.Beats(score));
        Assert.Equal(880, Note.Pitch(81), 6);
        Assert.Throws<FormatException>(() => Sequencer.Read("A4 1 B4"));
    }

    public enum Shape { Sine, Triangle, Saw, Pulse }

    [Theory]
    [InlineData(Shape.Sine, 441)]
    [InlineData(Shape.Triangle, 220.5)]
    [InlineData(Shape.Saw, 1000)]
    [InlineData(Shape.Pulse, 3000)]
    public void Oscillators_run_at_their_frequency_and_stay_in_range(Shape shape, double hz)
    {
        var wave = new Oscillator(0.25);
        float previous = 0, peak = 0;
        int rises = 0;
        for (int i = 0; i < Track.Rate; i++)
        {
            float sample = shape switch
            {
                Shape.Sine => wave.Sine(hz),
                Shape.Triangle => wave.Triangle(hz),
                Shape.Saw => wave.Saw(hz),
                _ => wave.Pulse(hz),
            };
            if (previous < 0 && sample >= 0) rises++;
            (previous, peak) = (sample, MathF.Max(peak, MathF.Abs(sample)));
        }
        Assert.InRange(rises, hz - 1, hz + 1);
        Assert.InRange(peak, 0.9f, 1.1f);
    }

    [Fact]
    public void An_envelope_rises_holds_and_fades_without_a_step()
    {
        var shape = new Envelope(0.1f, 0.2f, 0.5f, 0.3f);
        Assert.Equal(0, shape.At(0, 1));
        Assert.Equal(1, shape.At(0.1f, 1), 3);
        Assert.Equal(0.5f, shape.At(0.99f, 1), 2);
        Assert.Equal(shape.At(1 - 1e-4f, 1), shape.At(1 + 1e-4f, 1), 2);
        Assert.Equal(0, shape.At(1.31f, 1));
        Assert.Equal(1.3f, shape.Length(1));
    }

    [Fact]
    public void Closing_a_loop_removes_the_jump_that_cutting_leaves_and_keeps_the_level()
    {
        // Darkened noise moves little from one frame to the next, so a join shows.
        const int frames = 44100, overlap = 8820;
        var take = new Track(frames + overlap);
        var noise = new WhiteNoise(5);
        var tone = new Filter().Tune(300);
        for (int i = 0; i < take.Frames; i++) take.Left[i] = take.Right[i] = tone.Low(noise.Next());
        float step = 0;
        for (int i = 1; i < frames; i++) step = MathF.Max(step, MathF.Abs(take.Left[i] - take.Left[i - 1]));

        float cut = MathF.Abs(take.Left[frames - 1] - take.Left[0]);
        var loop = Loop.Close(take, frames);
        float closed = MathF.Abs(loop.Left[frames - 1] - loop.Left[0]);

        Assert.True(cut > 2 * step, $"the fixture's cut is only {cut} against steps of {step}");
        Assert.True(closed <= step, $"the closed loop jumps {closed} against steps of {step}");
        Assert.True(loop.Wraps);
        // Where the two ends are mixed half and half the level must not sag, as it would if they were mixed by amplitude.
        int middle = overlap / 2 - 2205;
        Assert.InRange(RenderedSounds.Level(loop, middle, 4410) - RenderedSounds.Level(loop, overlap, frames - overlap), -1.5f, 1.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_limiter_holds_peaks_under_its_ceiling_and_leaves_quiet_music_alone(bool wraps)
    {
        var track = new Track(44100, wraps);
        var wave = new Oscillator();
        for (int i = 0; i < track.Frames; i++) track.Left[i] = track.Right[i] = 0.3f * wave.Sine(440);
        // A burst far over full scale at the very end; a loop comes round to its start straight after it.
        for (int i = track.Frames - 200; i < track.Frames; i++) track.Left[i] = 3;
        const float ceiling = 0.8f;
        var before = (float[])track.Right.Clone();

        Limiter.Apply(track, ceiling);

        Assert.True(track.Peak() <= ceiling);
        int middle = track.Frames / 2;
        Assert.Equal(before[middle], track.Right[middle], 5);
        // Only a loop has to be turned down at its start for the burst at its end.
        Assert.Equal(wraps, MathF.Abs(track.Right[10]) < 0.99f * MathF.Abs(before[10]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_sounds_past_the_end_of_a_loop_comes_round_to_its_start(bool wraps)
    {
        var track = new Track(10_000, wraps);
        track.Add(9_990, [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1]);
        Assert.Equal(wraps ? 1 : 0, track.Left[5], 5);
        Assert.Equal(1, track.Left[9_995], 5);

        // A room's answer to a click at the end rings on into the start of a loop, and is lost off the end of a one-off.
        var click = new Track(20_000, wraps);
        click.Left[^1] = click.Right[^1] = 1;
        var wet = new Reverb().Wet(click);
        float early = 0;
        for (int i = 0; i < 3000; i++) early = MathF.Max(early, MathF.Abs(wet.Left[i]));
        Assert.Equal(wraps, early > 1e-4f);
    }

    [Theory]
    [InlineData(1000, -3.0, 1.0)] // a tone at half scale is 6 dB down, less 3 for its power, give or take the lift
    [InlineData(25, -16, -10)] // rumble counts for less: about 10 dB
    [InlineData(4000, -0.5, 2.0)] // presence for more
    public void Loudness_hears_tones_as_the_ear_does(double hz, float least, float most)
    {
        var track = Track.Of(1);
        var wave = new Oscillator();
        for (int i = 0; i < track.Frames; i++) track.Left[i] = track.Right[i] = wave.Sine(hz);
        Assert.InRange(Loudness.Of(track), least, most);
        track.Scale(0.5f);
        Assert.InRange(Loudness.Of(track), least - 6.02f - 0.01f, most - 6.02f + 0.01f);
        // Half a second of silence changes nothing: gaps do not count.
        var padded = Track.Of(1.5);
        padded.Mix(track);
        Assert.InRange(Loudness.Of(padded) - Loudness.Of(track), -0.5f, 0.5f);
    }

    [Fact]
    public void Noise_repeats_for_a_seed_and_differs_between_seeds()
    {
        WhiteNoise first = new(3), again = new(3), other = new(4);
        var a = Enumerable.Range(0, 1000).Select(_ => first.Next()).ToArray();
        Assert.Equal(a, Enumerable.Range(0, 1000).Select(_ => again.Next()));
        Assert.NotEqual(a, Enumerable.Range(0, 1000).Select(_ => other.Next()));
        Assert.All(a, sample => Assert.InRange(sample, -1, 1));
        Assert.InRange(a.Average(), -0.1, 0.1);
    }
}
