using System.Collections.Concurrent;

namespace Tolvaro.Tests.Content.sounds;

/// <summary>Every sound synthesised once for the tests that listen to them; the whole set takes a second or two.</summary>
public sealed class RenderedSounds
{
    readonly ConcurrentDictionary<string, Track> rendered = new();

    public RenderedSounds() => Parallel.ForEach(SoundBook.All, entry => rendered[entry.Name] = Split(entry.Synthesise()));

    public Track this[string name] => rendered[name];

    public static IEnumerable<object[]> Names => SoundBook.All.Select(entry => new object[] { entry.Name });

    public static IEnumerable<object[]> LoopNames => SoundBook.All.Where(entry => entry.Loops).Select(entry => new object[] { entry.Name });

    public static IEnumerable<object[]> OneOffNames => SoundBook.All.Where(entry => !entry.Loops).Select(entry => new object[] { entry.Name });

    public static Track Split(float[] samples)
    {
        var track = new Track(samples.Length / 2);
        for (int i = 0; i < track.Frames; i++) (track.Left[i], track.Right[i]) = (samples[2 * i], samples[2 * i + 1]);
        return track;
    }

    /// <summary>Power of a stretch of frames, in dBFS.</summary>
    public static float Level(Track track, int from, int frames)
    {
        double sum = 0;
        for (int i = from; i < from + frames; i++) sum += (track.Left[i] * track.Left[i] + track.Right[i] * track.Right[i]) / 2;
        return (float)(10 * Math.Log10(sum / frames + 1e-20));
    }
}
