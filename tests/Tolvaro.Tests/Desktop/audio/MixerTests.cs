namespace Tolvaro.Tests.Desktop;

public sealed class MixerTests
{
    const int Length = 1000; // frames of the test sound

    /// <summary>Three whole cycles, so that it loops without a seam, and a right channel that counts the frames.</summary>
    internal static Sound Pattern(int frames = Length, float loudness = 0.5f) => new(frames / (float)Sound.SampleRate, () =>
    {
        var samples = new float[frames * 2];
        for (var frame = 0; frame < frames; frame++)
        {
            samples[frame * 2] = loudness * MathF.Sin(2 * MathF.PI * 3 * frame / frames);
            samples[frame * 2 + 1] = loudness * frame / frames;
        }
        return samples;
    });

    static float[] Mix(Mixer mixer, int frames)
    {
        var stereo = new float[frames * 2];
        mixer.Mix(stereo);
        return stereo;
    }

    [Fact]
    public void ALoopRunsOnSampleForSampleAcrossItsSeamAtItsVolume()
    {
        var sound = Pattern();
        var mixer = new Mixer();
        mixer.Start(new SoundSource(sound) { Loops = true, Volume = 0.5f }, Task.FromResult(sound.Samples));

        // Buffers that do not divide the sound put the seam anywhere in them.
        var heard = Enumerable.Range(0, 4).SelectMany(_ => Mix(mixer, 777)).ToArray();

        for (var frame = 0; frame < heard.Length / 2; frame++)
        {
            Assert.Equal(sound.Samples[frame % Length * 2] * 0.5f, heard[frame * 2]);
            Assert.Equal(sound.Samples[frame % Length * 2 + 1] * 0.5f, heard[frame * 2 + 1]);
        }
        Assert.Equal(1, mixer.Voices);
    }

    [Fact]
    public void ASoundThatDoesNotLoopEndsInSilence()
    {
        var sound = Pattern();
        var mixer = new Mixer();
        mixer.Start(new SoundSource(sound), Task.FromResult(sound.Samples));

        var heard = Mix(mixer, Length + 500);

        Assert.Equal(sound.Samples, heard[..(Length * 2)]);
        Assert.All(heard[(Length * 2)..], sample => Assert.Equal(0, sample));
        Assert.Equal(0, mixer.Voices);
    }

    [Fact]
    public void SilenceFadesOutQuicklyAndStaysSilent()
    {
        var sound = Pattern(loudness: 0.8f);
        var mixer = new Mixer();
        var source = new SoundSource(sound) { Loops = true };
        mixer.Start(source, Task.FromResult(sound.Samples));
        Mix(mixer, 300);

        mixer.Silence(source);
        var heard = Mix(mixer, 2000);

        var fade = heard[..(Mixer.FadeFrames * 2)];
        var after = heard[(Mixer.FadeFrames * 2)..];
        for (var frame = 0; frame < Mixer.FadeFrames; frame++)
            Assert.InRange(MathF.Abs(fade[frame * 2 + 1]), 0, 0.8f * (Mixer.FadeFrames - frame) / Mixer.FadeFrames + 1e-6f);
        Assert.All(after, sample => Assert.Equal(0, sample));
        Assert.Equal(0, mixer.Voices);
    }

    [Fact]
    public void APausedSourceGoesOnWhereItWasAndFadesIn()
    {
        var sound = Pattern(frames: Sound.SampleRate);
        var mixer = new Mixer();
        using var stage = new Stage(new StageSetup(new Catalogue()) { Audio = new Recorder(mixer) });
        var source = stage.Scene.Add(new SceneObject("engine").With(new SoundSource(sound) { Loops = true })).Components.OfType<SoundSource>().Single();

        source.Play();
        for (var frame = 0; frame < 15; frame++) stage.Step();
        source.Pause();
        Mix(mixer, 4000);
        source.Play();
        var heard = Mix(mixer, 1000);

        var resumed = (int)Math.Round(source.Time * (double)Sound.SampleRate);
        Assert.Equal(Sound.SampleRate / 4, resumed);
        for (var frame = 0; frame < 1000; frame++)
        {
            var fade = MathF.Min(1, (frame + 1f) / Mixer.FadeFrames);
            Assert.Equal(sound.Samples[(resumed + frame) * 2 + 1] * fade, heard[frame * 2 + 1], 1e-6f);
        }
    }

    [Theory]
    [InlineData(4, 1f)]
    [InlineData(22, 1f)]
    [InlineData(2, float.PositiveInfinity)]
    public void ALoudMixNeverPassesTheCeiling(int sources, float loudness)
    {
        var mixer = new Mixer();
        var square = new Sound(0.01f, () => [.. Enumerable.Range(0, 882).Select(at => at / 2 % 100 < 50 ? loudness : -loudness)]);
        for (var source = 0; source < sources; source++) mixer.Start(new SoundSource(square) { Loops = true }, Task.FromResult(square.Samples));

        var heard = Mix(mixer, Sound.SampleRate);

        Assert.All(heard, sample => Assert.InRange(sample, -OutputLimiter.Ceiling, OutputLimiter.Ceiling));
        if (float.IsFinite(loudness)) Assert.True(heard.Max() > 0.9f, "the limiter turned the sound down too far");
    }

    [Fact]
    public void ASoundStillBeingMadeKeepsTimeAndIsHeardWhenReady()
    {
        var sound = Pattern();
        var mixer = new Mixer();
        var making = new TaskCompletionSource<float[]>();
        mixer.Start(new SoundSource(sound) { Loops = true }, making.Task);

        Assert.All(Mix(mixer, 1250), sample => Assert.Equal(0, sample));
        making.SetResult(sound.Samples);
        var heard = Mix(mixer, 10);

        Assert.Equal(sound.Samples[(250 * 2)..(260 * 2)], heard);
    }

    sealed class Recorder(Mixer mixer) : IAudioOutput
    {
        public void Prepare(SoundSource source) { }

        public void Start(SoundSource source) => mixer.Start(source, Task.FromResult(source.Sound.Samples));

        public void Silence(SoundSource source) => mixer.Silence(source);
    }
}
