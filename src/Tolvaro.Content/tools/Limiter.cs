namespace Tolvaro.Content;

/// <summary>
/// Holds every peak under a ceiling by turning the level down just before it, and back up slowly after, so nothing clips and nothing crackles.
/// Peaks that approach the ceiling are eased under it rather than cut flat.
/// </summary>
public static class Limiter
{
    const double LookAheadSeconds = 0.0015, RecoverySeconds = 0.08;
    const float KneeShare = 0.75f; // of the ceiling: peaks below this pass untouched

    public static void Apply(Track track, float ceiling)
    {
        int frames = track.Frames, reach = Math.Max(1, Track.FramesOf(LookAheadSeconds));
        var wanted = new float[frames];
        for (int i = 0; i < frames; i++)
        {
            float peak = MathF.Max(MathF.Abs(track.Left[i]), MathF.Abs(track.Right[i]));
            wanted[i] = peak > 0 ? MathF.Min(1, Eased(peak, ceiling) / peak) : 1;
        }
        // Each gain is the least wanted within reach, so every peak is met by a gain already down for it.
        var lowest = SlidingLeast(wanted, reach, track.Wraps);
        float recovery = 1 - MathF.Exp(-1 / (float)(RecoverySeconds * Track.Rate));
        var gain = new float[frames];
        float level = 1;
        int turns = track.Wraps ? 2 : 1;
        for (int turn = 0; turn < turns; turn++)
            for (int i = 0; i < frames; i++)
                gain[i] = level = lowest[i] < level ? lowest[i] : level + (lowest[i] - level) * recovery;
        // Averaging over the same reach smooths the corners; each average only holds gains no higher than the one a peak needs.
        var smooth = SlidingMean(gain, reach, track.Wraps);
        for (int i = 0; i < frames; i++)
        {
            track.Left[i] = Math.Clamp(track.Left[i] * smooth[i], -ceiling, ceiling);
            track.Right[i] = Math.Clamp(track.Right[i] * smooth[i], -ceiling, ceiling);
        }
    }

    static float Eased(float peak, float ceiling)
    {
        float knee = ceiling * KneeShare;
        return peak <= knee ? peak : knee + (ceiling - knee) * MathF.Tanh((peak - knee) / (ceiling - knee));
    }

    static float[] SlidingLeast(float[] values, int reach, bool wraps)
    {
        var result = new float[values.Length];
        Array.Fill(result, 1f);
        int frames = values.Length;
        // Most frames want no turning down, so only those that do spread their need to their neighbours.
        for (int i = 0; i < frames; i++)
        {
            if (values[i] >= 1) continue;
            for (int j = i - reach; j <= i + reach; j++)
            {
                int at = wraps ? (j % frames + frames) % frames : j;
                if (at >= 0 && at < frames && values[i] < result[at]) result[at] = values[i];
            }
        }
        return result;
    }

    static float[] SlidingMean(float[] values, int reach, bool wraps)
    {
        var result = new float[values.Length];
        double sum = 0;
        for (int j = -reach; j <= reach; j++) sum += At(values, j, wraps) ?? 1;
        for (int i = 0; i < values.Length; i++)
        {
            result[i] = (float)(sum / (2 * reach + 1));
            sum += (At(values, i + reach + 1, wraps) ?? 1) - (At(values, i - reach, wraps) ?? 1);
        }
        return result;
    }

    /// <summary>Beyond the ends a loop goes on round; a one-off is silent there and needs no turning down.</summary>
    static float? At(float[] values, int index, bool wraps) =>
        wraps ? values[(index % values.Length + values.Length) % values.Length] : index >= 0 && index < values.Length ? values[index] : null;
}
