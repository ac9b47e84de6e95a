using System.Runtime.InteropServices;

namespace Tolvaro.Desktop;

/// <summary>
/// Adds up the playing sources into interleaved stereo at <see cref="Sound.SampleRate"/>.
/// The game's thread starts and silences sources; the audio thread mixes. Mixing allocates nothing.
/// </summary>
public sealed class Mixer
{
    /// <summary>A start in the middle of a sound and every stop fade over this long: too short to hear, long enough not to click.</summary>
    public const int FadeFrames = 128; // about 3 ms

    const float FadeStep = 1f / FadeFrames;

    readonly Lock handing = new();
    readonly List<(SoundSource Source, Task<float[]>? Samples, long Frame)> requests = new(64), taken = new(64);
    readonly List<Voice> voices = new(64);
    OutputLimiter limiter = new();

    /// <summary>Sources being mixed, leaving ones included; for the audio thread and for tests.</summary>
    public int Voices => voices.Count;

    /// <summary>Plays the source from its present time; a start where it left off fades in.</summary>
    public void Start(SoundSource source, Task<float[]> samples)
    {
        var frame = (long)Math.Round(source.Time * (double)Sound.SampleRate);
        lock (handing) requests.Add((source, samples, frame));
    }

    /// <summary>Fades the source out; a later <see cref="Start"/> plays it again from its time then.</summary>
    public void Silence(SoundSource source)
    {
        lock (handing) requests.Add((source, null, 0));
    }

    /// <summary>Fills the buffer with the next stretch of the mix.</summary>
    public void Mix(Span<float> stereo)
    {
        lock (handing)
        {
            taken.AddRange(requests);
            requests.Clear();
        }
        foreach (var (source, samples, frame) in taken)
        {
            if (samples == null) Leave(source);
            else voices.Add(new Voice
            {
                Source = source,
                Samples = samples,
                Loops = source.Loops,
                Frame = frame,
                Length = (long)Math.Round(source.Sound.Seconds * (double)Sound.SampleRate),
                Fade = frame > 0 ? 0 : 1,
            });
        }
        taken.Clear();

        stereo.Clear();
        var playing = CollectionsMarshal.AsSpan(voices);
        for (var index = playing.Length - 1; index >= 0; index--)
            if (!Add(ref playing[index], stereo)) voices.RemoveAt(index);
        limiter.Apply(stereo);
    }

    void Leave(SoundSource source)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            if (voice.Source == source) voice.Leaving = true;
    }

    /// <summary>Adds one voice to the mix; false when it has ended.</summary>
    static bool Add(ref Voice voice, Span<float> stereo)
    {
        var frames = stereo.Length / Sound.Channels;
        if (!voice.Samples.IsCompletedSuccessfully)
        {
            // Still being made, or failed: it keeps time silently, as the source does.
            if (voice.Samples.IsCompleted || voice.Leaving) return false;
            voice.Frame += frames;
            if (voice.Frame < voice.Length) return true;
            if (!voice.Loops || voice.Length <= 0) return false;
            voice.Frame %= voice.Length;
            return true;
        }

        var samples = voice.Samples.Result;
        var length = samples.Length / Sound.Channels;
        if (length == 0) return false;
        if (voice.Frame >= length)
        {
            if (!voice.Loops) return false;
            voice.Frame %= length;
        }

        var volume = voice.Source.Volume;
        var (at, fade) = ((int)voice.Frame, voice.Fade);
        for (var frame = 0; frame < frames; frame++)
        {
            if (voice.Leaving)
            {
                if ((fade -= FadeStep) <= 0) return false;
            }
            else if (fade < 1) fade = MathF.Min(1, fade + FadeStep);

            var gain = volume * fade;
            stereo[frame * 2] += samples[at * 2] * gain;
            stereo[frame * 2 + 1] += samples[at * 2 + 1] * gain;
            if (++at < length) continue;
            if (!voice.Loops) return false;
            at = 0;
        }
        (voice.Frame, voice.Fade) = (at, fade);
        return true;
    }
}
