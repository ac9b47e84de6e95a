namespace Tolvaro.Content;

/// <summary>Joins the end of a sound to its start, so that it repeats without a seam.</summary>
public static class Loop
{
    /// <summary>
    /// Makes a loop of <paramref name="frames"/> from a longer take: the take's overrun is faded in over its first frames while the start fades out.
    /// The last frame then leads straight into what followed it in the take, and the level holds through the join.
    /// </summary>
    public static Track Close(Track take, int frames)
    {
        int overlap = take.Frames - frames;
        if (overlap <= 0) throw new ArgumentException("The take needs an overrun to close the loop with.", nameof(take));
        var loop = new Track(frames, wraps: true);
        Array.Copy(take.Left, loop.Left, frames);
        Array.Copy(take.Right, loop.Right, frames);
        for (int i = 0; i < overlap; i++)
        {
            // Equal power: the two ends are unrelated noise, so their levels add as squares.
            float share = (i + 0.5f) / overlap, keep = MathF.Cos(share * MathF.PI / 2), bring = MathF.Sin(share * MathF.PI / 2);
            loop.Left[i] = take.Left[i] * bring + take.Left[frames + i] * keep;
            loop.Right[i] = take.Right[i] * bring + take.Right[frames + i] * keep;
        }
        return loop;
    }
}
