namespace Tolvaro.Content;

/// <summary>Repeats that bounce from side to side, each a little darker than the last.</summary>
public static class Echo
{
    const float DarkenHz = 3500;

    /// <summary>The repeats alone, every <paramref name="seconds"/>, each <paramref name="feedback"/> times the one before.</summary>
    public static Track Wet(Track dry, double seconds, float feedback)
    {
        int delay = Track.FramesOf(seconds), frames = dry.Frames;
        var wet = new Track(frames, dry.Wraps);
        var left = new float[delay];
        var right = new float[delay];
        var tone = new Filter().Tune(DarkenHz);
        int at = 0;
        int turns = dry.Wraps ? 2 : 1;
        for (int turn = 0; turn < turns; turn++)
            for (int i = 0; i < frames; i++)
            {
                float fromLeft = left[at], fromRight = right[at];
                // What left on the left comes back on the right, and the other way round.
                left[at] = tone.Low((dry.Left[i] + dry.Right[i]) * 0.5f) + fromRight * feedback;
                right[at] = fromLeft * feedback;
                at = (at + 1) % delay;
                if (turn == turns - 1) (wet.Left[i], wet.Right[i]) = (fromLeft, fromRight);
            }
        return wet;
    }
}
