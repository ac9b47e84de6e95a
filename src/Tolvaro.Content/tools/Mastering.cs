namespace Tolvaro.Content;

/// <summary>The last step of every sound: brought to its loudness, held under the ceiling, and handed over as a <see cref="Sound"/> holds it.</summary>
public static class Mastering
{
    /// <summary>-1.5 dBFS: a little below the -1 dBFS that no sound may pass, so that playback's rounding keeps clear of it.</summary>
    public static readonly float Ceiling = Loudness.Gain(-1.5f);

    /// <summary>
    /// Scales the track so that its sounding parts reach <paramref name="loudness"/> dBFS, then limits it.
    /// With <paramref name="measureFrom"/> only the part from that second on is measured: a take-off is set by the level it settles at.
    /// </summary>
    public static float[] Finish(Track track, float loudness, double measureFrom = 0)
    {
        RemoveOffset(track);
        var measured = measureFrom > 0 ? Part(track, Track.FramesOf(measureFrom)) : track;
        float level = Loudness.Of(measured);
        if (float.IsFinite(level)) track.Scale(Loudness.Gain(loudness - level));
        Limiter.Apply(track, Ceiling);
        return track.Interleave();
    }

    /// <summary>
    /// Takes out what lies below 20 Hz: some voices lean to one side of zero (a sine bent by its own pitch, a falling drum),
    /// and an offset only wastes headroom and thumps when a sound starts or stops.
    /// </summary>
    static void RemoveOffset(Track track)
    {
        const float cutoffHz = 20;
        float keep = 1 - 2 * MathF.PI * cutoffHz / Track.Rate;
        foreach (var side in new[] { track.Left, track.Right })
        {
            float input = 0, output = 0;
            // A loop is run twice, so its start follows on from its end.
            int turns = track.Wraps ? 2 : 1;
            for (int turn = 0; turn < turns; turn++)
                for (int i = 0; i < side.Length; i++)
                {
                    output = side[i] - input + keep * output;
                    input = side[i];
                    if (turn == turns - 1) side[i] = output;
                }
        }
    }

    static Track Part(Track track, int from)
    {
        var part = new Track(track.Frames - from);
        Array.Copy(track.Left, from, part.Left, 0, part.Frames);
        Array.Copy(track.Right, from, part.Right, 0, part.Frames);
        return part;
    }
}
