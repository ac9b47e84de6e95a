namespace Tolvaro.Desktop;

/// <summary>
/// Turns the time between pictures into whole game frames: several on a slow machine, up to a limit, and none on a fast one
/// until a frame is due.
/// </summary>
public sealed class FramePacer(double frameLength = Stage.FrameLength, int maxFramesPerPicture = 4)
{
    // A display that runs at a whole multiple of the game's rate is taken at its word, so that timer noise
    // never turns one frame a picture into an alternation of none and two.
    const double Snap = 0.0006; // s

    double owed;

    /// <summary>How long until the next frame falls due.</summary>
    public double UntilNext => Math.Max(0, frameLength - owed);

    /// <summary>The frames to run for this much elapsed real time.</summary>
    public int Due(double elapsed)
    {
        for (int multiple = 1; multiple <= maxFramesPerPicture; multiple++)
            if (Math.Abs(elapsed - multiple * frameLength) < Snap) elapsed = multiple * frameLength;
        owed += Math.Max(0, elapsed);
        int frames = (int)Math.Floor(owed / frameLength + 1e-6);
        if (frames > maxFramesPerPicture)
        {
            // Too slow to keep up: the game slows down rather than falling ever further behind.
            owed = 0;
            return maxFramesPerPicture;
        }
        owed = Math.Max(0, owed - frames * frameLength);
        return frames;
    }
}
