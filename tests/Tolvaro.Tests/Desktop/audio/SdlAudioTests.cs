using System.Diagnostics;
using SDL;

namespace Tolvaro.Tests.Desktop;

/// <summary>SDL's disk driver writes what the loudspeaker would have played, as raw samples in the device's format.</summary>
public sealed class SdlAudioTests : IDisposable
{
    const int Loop = 4410; // frames: a tenth of a second

    readonly TempFolder folder = new();
    readonly List<(LogLevel Level, string Text)> logged = [];

    public void Dispose()
    {
        // Whatever opens sound after this test finds the system's own device again.
        SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);
        SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        folder.Dispose();
    }

    /// <summary>A seamless loop that is never silent: a sine on the left, a ramp on the right.</summary>
    static readonly Sound Engine = new(Loop / (float)Sound.SampleRate, () =>
    {
        var samples = new float[Loop * 2];
        for (var frame = 0; frame < Loop; frame++)
        {
            samples[frame * 2] = 0.6f * MathF.Sin(2 * MathF.PI * 5 * frame / Loop);
            samples[frame * 2 + 1] = 0.2f + 0.6f * frame / Loop;
        }
        return samples;
    });

    static readonly Sound Blast = new(0.01f, () => [.. Enumerable.Range(0, 882).Select(at => at / 2 % 40 < 20 ? 1f : -1f)]);

    SdlAudio OpenOn(string driver)
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, driver);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, folder["heard.raw"]);
        return SdlAudio.Open((level, text) => logged.Add((level, text)));
    }

    [Fact]
    public void TheLoudspeakerHearsLoopsWithoutASeamPausesToSilenceGoesOnWhereItWasAndNeverClips()
    {
        float resumedAt;
        using (var audio = OpenOn("disk"))
        {
            Assert.True(audio.IsHeard, string.Join("; ", logged));
            Assert.Equal((SDL_AudioFormat.SDL_AUDIO_F32LE, 2, Sound.SampleRate), audio.DeviceFormat);

            using var stage = new Stage(new StageSetup(new Catalogue()) { Audio = audio });
            var engine = Add(stage, new SoundSource(Engine) { Loops = true, Volume = 0.9f });
            var blasts = Enumerable.Range(0, 4).Select(_ => Add(stage, new SoundSource(Blast) { Loops = true })).ToArray();
            Run(stage, 0.1);
            engine.Play();
            Run(stage, 0.45);
            engine.Pause();
            Run(stage, 0.3);
            resumedAt = engine.Time;
            engine.Play();
            Run(stage, 0.25);
            engine.Stop();
            Run(stage, 0.2);
            foreach (var blast in blasts) blast.Play();
            Run(stage, 0.25);
            foreach (var blast in blasts) blast.Stop();
            Run(stage, 0.1);
        }

        var heard = ReadF32(folder["heard.raw"]);
        Assert.All(heard, sample => Assert.InRange(sample, -OutputLimiter.Ceiling, OutputLimiter.Ceiling));
        var parts = Sounding(heard);
        Assert.Equal(3, parts.Count);
        var expected = Engine.Samples;

        // Played from its start at its volume, faded in, then sample for sample over at least three seams, until the pause fades it out.
        var (first, firstEnd) = parts[0];
        var exact = Mixer.FadeFrames;
        while (first + exact < firstEnd && heard[(first + exact) * 2 + 1] == expected[exact % Loop * 2 + 1] * 0.9f && heard[(first + exact) * 2] == expected[exact % Loop * 2] * 0.9f) exact++;
        Assert.InRange(exact, 3 * Loop, firstEnd - first);
        Assert.InRange(firstEnd - first - exact, 1, Mixer.FadeFrames);

        // Silent while paused, then on from where the source's own clock stood, fading in.
        var (second, secondEnd) = parts[1];
        Assert.True(second - firstEnd > Sound.SampleRate / 10, "the pause was not heard as silence");
        var from = (int)Math.Round(resumedAt * (double)Sound.SampleRate);
        for (var frame = 0; frame < 2 * Loop; frame++)
        {
            var fade = MathF.Min(1, (frame + 1f) / Mixer.FadeFrames);
            Assert.Equal(expected[(from + frame) % Loop * 2 + 1] * 0.9f * fade, heard[(second + frame) * 2 + 1], 1e-6f);
        }
        Assert.True(secondEnd - second > 2 * Loop);

        // Four full-scale sounds at once come out loud but under full scale.
        var (third, thirdEnd) = parts[2];
        Assert.True(heard[(third * 2)..(thirdEnd * 2)].Max() > 0.9f, "the loud part was turned down too far");
    }

    [Fact]
    public void WithoutADeviceTheGamePlaysOnInSilence()
    {
        using var audio = OpenOn("no-such-driver");
        Assert.False(audio.IsHeard);
        Assert.Null(audio.DeviceFormat);
        Assert.Contains(logged, line => line.Level == LogLevel.Warning && line.Text.StartsWith("No sound", StringComparison.Ordinal));

        using var stage = new Stage(new StageSetup(new Catalogue()) { Audio = audio });
        var engine = Add(stage, new SoundSource(Engine) { Loops = true });
        engine.Play();
        for (var frame = 0; frame < 4; frame++) stage.Step();
        Assert.True(engine.IsPlaying);
        Assert.Equal(4 * Stage.FrameLength, engine.Time, 1e-5f);
        engine.Pause();
    }

    static SoundSource Add(Stage stage, SoundSource source)
    {
        stage.Scene.Add(new SceneObject("sound").With(source));
        return source;
    }

    /// <summary>Steps the game in real time, as the program does, so that the device hears it as a player would.</summary>
    static void Run(Stage stage, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            stage.Step();
            Thread.Sleep(TimeSpan.FromSeconds(Stage.FrameLength));
        }
    }

    static float[] ReadF32(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return samples;
    }

    /// <summary>The stretches of frames that are not silent, as first frame and frame after the last.</summary>
    static List<(int Start, int End)> Sounding(float[] stereo)
    {
        var parts = new List<(int, int)>();
        var frames = stereo.Length / 2;
        for (var frame = 0; frame < frames; frame++)
        {
            if (stereo[frame * 2] == 0 && stereo[frame * 2 + 1] == 0) continue;
            var end = frame;
            // A sine crosses zero now and then; a gap is silence only when it lasts a hundredth of a second.
            while (end < frames && Enumerable.Range(end, Math.Min(441, frames - end)).Any(at => stereo[at * 2] != 0 || stereo[at * 2 + 1] != 0))
                end = Enumerable.Range(end, Math.Min(441, frames - end)).Last(at => stereo[at * 2] != 0 || stereo[at * 2 + 1] != 0) + 1;
            parts.Add((frame, end));
            frame = end;
        }
        return parts;
    }
}
