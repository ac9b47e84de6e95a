namespace Tolvaro.Content;

/// <summary>Stereo samples being made, left and right apart, at the game's sample rate.</summary>
/// <remarks>A track that wraps is one turn of a loop: whatever runs past its end sounds again from its start, as it will when the loop repeats.</remarks>
public sealed class Track(int frames, bool wraps = false)
{
    public const int Rate = Sound.SampleRate;

    public float[] Left { get; } = new float[frames];
    public float[] Right { get; } = new float[frames];
    public int Frames => Left.Length;
    public bool Wraps => wraps;
    public double Seconds => Frames / (double)Rate;

    public static int FramesOf(double seconds) => (int)Math.Round(seconds * Rate);

    public static Track Of(double seconds, bool wraps = false) => new(FramesOf(seconds), wraps);

    /// <summary>Adds a mono signal from a frame on, placed by <paramref name="pan"/> from -1 (left) to 1 (right) at constant power.</summary>
    public void Add(int at, ReadOnlySpan<float> mono, float gain = 1, float pan = 0)
    {
        float angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        float left = gain * MathF.Cos(angle) * MathF.Sqrt(2), right = gain * MathF.Sin(angle) * MathF.Sqrt(2);
        foreach (var (from, to, length) in Stretches(at, mono.Length))
            for (int i = 0; i < length; i++)
            {
                Left[to + i] += mono[from + i] * left;
                Right[to + i] += mono[from + i] * right;
            }
    }

    /// <summary>Adds another track from a frame on.</summary>
    public void Mix(Track other, float gain = 1, int at = 0)
    {
        foreach (var (from, to, length) in Stretches(at, other.Frames))
            for (int i = 0; i < length; i++)
            {
                Left[to + i] += other.Left[from + i] * gain;
                Right[to + i] += other.Right[from + i] * gain;
            }
    }

    public void Scale(float gain)
    {
        for (int i = 0; i < Frames; i++) (Left[i], Right[i]) = (Left[i] * gain, Right[i] * gain);
    }

    /// <summary>The largest sample of either side, 0 to 1 for a sound that does not clip.</summary>
    public float Peak()
    {
        float peak = 0;
        for (int i = 0; i < Frames; i++) peak = MathF.Max(peak, MathF.Max(MathF.Abs(Left[i]), MathF.Abs(Right[i])));
        return peak;
    }

    /// <summary>Fades in over the first and out over the last seconds, so that a one-off starts and stops without a click.</summary>
    public void Taper(double inSeconds, double outSeconds)
    {
        int head = Math.Min(FramesOf(inSeconds), Frames), tail = Math.Min(FramesOf(outSeconds), Frames);
        for (int i = 0; i < head; i++) Ramp(i, (i + 0.5f) / head);
        for (int i = 0; i < tail; i++) Ramp(Frames - 1 - i, (i + 0.5f) / tail);
    }

    /// <summary>Left and right in turn, as a <see cref="Sound"/> holds them.</summary>
    public float[] Interleave()
    {
        var samples = new float[Frames * 2];
        for (int i = 0; i < Frames; i++) (samples[2 * i], samples[2 * i + 1]) = (Left[i], Right[i]);
        return samples;
    }

    /// <summary>
    /// Where <paramref name="length"/> frames written from frame <paramref name="at"/> land, as unbroken stretches: what falls outside a one-off is dropped,
    /// and on a loop it comes round again from the start.
    /// </summary>
    List<(int From, int To, int Length)> Stretches(int at, int length)
    {
        var stretches = new List<(int, int, int)>();
        if (!wraps)
        {
            int skip = Math.Max(0, -at), end = Math.Min(length, Frames - at);
            if (end > skip) stretches.Add((skip, at + skip, end - skip));
            return stretches;
        }
        int from = 0, to = (at % Frames + Frames) % Frames;
        while (from < length)
        {
            int run = Math.Min(length - from, Frames - to);
            stretches.Add((from, to, run));
            (from, to) = (from + run, 0);
        }
        return stretches;
    }

    void Ramp(int frame, float share)
    {
        float gain = share * share * (3 - 2 * share);
        Left[frame] *= gain;
        Right[frame] *= gain;
    }
}
