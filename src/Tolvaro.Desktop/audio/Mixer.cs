using System.Runtime.InteropServices;

namespace Tolvaro.Desktop;

/// <summary>
/// Adds up the playing sources into interleaved stereo at <see cref="Sound.SampleRate"/>, each at its source's pace and volume.
/// The game's thread starts and silences sources and sets their pace and volume; the audio thread mixes. Mixing allocates nothing.
/// </summary>
public sealed partial class Mixer
{
    /// <summary>A start in the middle of a sound or of a loop, and every stop, fade over this long: too short to hear, long enough not to click.</summary>
    public const int FadeFrames = 128; // about 3 ms

    const float FadeStep = 1f / FadeFrames;

    readonly Lock handing = new();
    readonly List<(SoundSource Source, Task<float[]>? Samples, long Frame)> requests = new(64), taken = new(64);
    readonly List<Voice> voices = new(64);
    OutputLimiter limiter = new();

    /// <summary>Sources being mixed, leaving ones included; for the audio thread and for tests.</summary>
    public int Voices => voices.Count;

    /// <summary>Plays the source from its present time; a start where it left off, or of a loop, fades in.</summary>
    public void Start(SoundSource source, Task<float[]> samples)
    {
        // To the nearest frame: half a sample is nothing to hear, and a sound at its own pace is then copied as it is.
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
                Position = frame,
                Length = (long)Math.Round(source.Sound.Seconds * (double)Sound.SampleRate),
                Pace = source.Pace,
                Volume = source.Volume,
                // A one-off begins in silence and keeps its attack; a loop may begin anywhere in its wave.
                Fade = frame > 0 || source.Loops ? 0 : 1,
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
        // What the game asks for now is reached by the end of this buffer, so a change is a glide and never a step.
        float pace = voice.Source.Pace, volume = voice.Source.Volume;
        if (!voice.Samples.IsCompletedSuccessfully)
        {
            // Still being made, or failed: it keeps time silently, as the source does, and fades in once it is heard.
            if (voice.Samples.IsCompleted || voice.Leaving) return false;
            voice.Position += frames * (voice.Pace + pace) / 2.0;
            (voice.Pace, voice.Volume, voice.Fade) = (pace, volume, 0);
            if (voice.Position < voice.Length) return true;
            if (!voice.Loops || voice.Length <= 0) return false;
            voice.Position %= voice.Length;
            return true;
        }

        var samples = voice.Samples.Result;
        var length = samples.Length / Sound.Channels;
        if (length == 0) return false;
        if (voice.Position >= length)
        {
            if (!voice.Loops) return false;
            voice.Position %= length;
        }
        var steady = voice.Pace == 1 && pace == 1 && voice.Position == Math.Floor(voice.Position);
        var going = steady ? Copy(ref voice, samples, stereo, volume) : Resample(ref voice, samples, stereo, pace, volume);
        (voice.Pace, voice.Volume) = (pace, volume);
        return going;
    }
}
