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

        // A loop's first sample need not be silent, so it fades in as a resumed sound does; then it is sample for sample.
        for (var frame = 0; frame < heard.Length / 2; frame++)
        {
            var fade = MathF.Min(1, (frame + 1f) / Mixer.FadeFrames);
            if (fade < 1) Assert.Equal(sound.Samples[frame * 2 + 1] * 0.5f * fade, heard[frame * 2 + 1], 1e-6f);
            else
            {
                Assert.Equal(sound.Samples[frame % Length * 2] * 0.5f, heard[frame * 2]);
                Assert.Equal(sound.Samples[frame % Length * 2 + 1] * 0.5f, heard[frame * 2 + 1]);
            }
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

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(0.8f)]
    public void APausedSourceGoesOnWhereItWasHeardToAndFadesIn(float pace)
    {
        var sound = Pattern(frames: Sound.SampleRate);
        var mixer = new Mixer();
        using var stage = new Stage(new StageSetup(new Catalogue()) { Audio = new Recorder(mixer) });
        var source = stage.Scene.Add(new SceneObject("engine").With(new SoundSource(sound) { Loops = true, Pace = pace })).Components.OfType<SoundSource>().Single();

        // The game's frames and the loudspeaker's buffers keep step, as they do in real time; the right side counts the frames heard.
        source.Play();
        var heard = new float[0];
        for (var frame = 0; frame < 15; frame++)
        {
            stage.Step();
            heard = Mix(mixer, Sound.SampleRate / 60);
        }
        var reached = heard[^1] / 0.5f * Sound.SampleRate + pace;
        Assert.Equal(source.Time * Sound.SampleRate, reached, 0.5f);
        source.Pause();
        Mix(mixer, 4000);
        source.Play();
        heard = Mix(mixer, 1000);

        var resumed = (int)Math.Round(source.Time * (double)Sound.SampleRate);
        Assert.Equal(Math.Round(Sound.SampleRate / 4 * pace), resumed, 1);
        for (var frame = 0; frame < 1000; frame++)
        {
            var fade = MathF.Min(1, (frame + 1f) / Mixer.FadeFrames);
            Assert.Equal(0.5f * (resumed + frame * pace) / Sound.SampleRate * fade, heard[frame * 2 + 1], 1e-6f);
        }
    }

    [Theory]
    [InlineData(1.5f, 3)]
    [InlineData(0.8f, 3)]
    [InlineData(1.25f, 60)] // about 2.6 kHz, where reading between samples is hardest
    [InlineData(0.5f, 60)]
    public void ALoopPlayedAtAPaceSoundsAtThatMultipleOfItsFrequency(float pace, int cycles)
    {
        var sound = Sine(cycles);
        var mixer = new Mixer();
        mixer.Start(new SoundSource(sound) { Loops = true, Pace = pace }, Task.FromResult(sound.Samples));

        // Several turns of the loop, across seams that fall between its samples, once it has faded in.
        var heard = Enumerable.Range(0, 6).SelectMany(_ => Mix(mixer, 777)).ToArray();

        for (var frame = Mixer.FadeFrames; frame < heard.Length / 2; frame++)
        {
            var phase = 2 * Math.PI * cycles * frame * pace / Length;
            Assert.Equal(0.5 * Math.Sin(phase), heard[frame * 2], 2e-3);
            Assert.Equal(0.5 * Math.Cos(phase), heard[frame * 2 + 1], 2e-3);
        }
    }

    [Theory]
    [InlineData(1.6f, 1f)]
    [InlineData(0.6f, 1f)]
    [InlineData(1f, 0.2f)]
    [InlineData(1.4f, 1.8f)]
    public void AChangeOfPaceOrVolumeGlidesWithoutAClick(float pace, float volume)
    {
        const int cycles = 20, buffer = 512;
        var sound = Sine(cycles);
        var mixer = new Mixer();
        var source = new SoundSource(sound) { Loops = true };
        mixer.Start(source, Task.FromResult(sound.Samples));
        var before = Mix(mixer, 3 * buffer + 100);

        (source.Pace, source.Volume) = (pace, volume);
        var heard = before.Concat(Enumerable.Range(0, 8).SelectMany(_ => Mix(mixer, buffer))).ToArray();

        // No step from one sample to the next beyond the largest that the sine itself takes at the faster pace and the louder volume.
        var steepest = 0.5 * MathF.Max(1, volume) * 2 * Math.Sin(Math.PI * cycles * MathF.Max(1, pace) / Length);
        for (var at = 2; at < heard.Length; at++)
            Assert.True(Math.Abs(heard[at] - heard[at - 2]) <= steepest * 1.02, $"a step of {Math.Abs(heard[at] - heard[at - 2]):0.0000} at frame {at / 2}, against {steepest:0.0000}");
        // After the glide the loop runs at the new pace and volume: a sine and its cosine at one phase hold their level.
        var last = heard[^(buffer * 2)..];
        for (var frame = 1; frame < buffer; frame++)
        {
            var (left, right) = (last[frame * 2], last[frame * 2 + 1]);
            Assert.Equal(0.5 * volume, Math.Sqrt(left * left + right * right), 3e-3);
        }
        var turns = Enumerable.Range(1, buffer - 1).Count(frame => last[frame * 2 - 2] < 0 != last[frame * 2] < 0);
        Assert.Equal(2.0 * cycles * pace * buffer / Length, turns, 1.01);
    }

    /// <summary>A loop of whole cycles: a sine on the left and its cosine on the right.</summary>
    static Sound Sine(int cycles) => new(Length / (float)Sound.SampleRate, () =>
    {
        var samples = new float[Length * 2];
        for (var frame = 0; frame < Length; frame++)
        {
            samples[frame * 2] = 0.5f * MathF.Sin(2 * MathF.PI * cycles * frame / Length);
            samples[frame * 2 + 1] = 0.5f * MathF.Cos(2 * MathF.PI * cycles * frame / Length);
        }
        return samples;
    });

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

        // It comes in where its time has got to, faded in as any start in the middle of a sound.
        for (var frame = 0; frame < 10; frame++)
            Assert.Equal(sound.Samples[(250 + frame) * 2 + 1] * (frame + 1f) / Mixer.FadeFrames, heard[frame * 2 + 1], 1e-6f);
    }

    sealed class Recorder(Mixer mixer) : IAudioOutput
    {
        public void Prepare(SoundSource source) { }

        public void Start(SoundSource source) => mixer.Start(source, Task.FromResult(source.Sound.Samples));

        public void Silence(SoundSource source) => mixer.Silence(source);
    }
}
