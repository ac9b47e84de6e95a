namespace Tolvaro.Content;

/// <summary>A small room: a bank of damped echoes per side, blurred by all-pass stages. The two sides differ slightly, which widens the sound.</summary>
public sealed class Reverb(float size = 0.82f, float damping = 0.3f)
{
    // Delays in frames at 44.1 kHz, chosen to share no factors so their echoes never line up.
    static readonly int[] Combs = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    static readonly int[] Diffusers = [556, 441, 341, 225];
    const int Spread = 23; // frames added to every delay on the right
    const float InputGain = 0.02f, DiffuserFeedback = 0.5f;

    /// <summary>Adds the room's answer to the track itself.</summary>
    public void AddTo(Track track, float share) => track.Mix(Wet(track), share);

    /// <summary>The room's answer to <paramref name="send"/>. A track that wraps is answered as the loop sounds once it has gone round.</summary>
    public Track Wet(Track send)
    {
        var wet = new Track(send.Frames, send.Wraps);
        // The sides share nothing but the input, so they are made side by side.
        Parallel.Invoke(
            () => Side(send.Left, send.Right, wet.Left, 0, send.Wraps),
            () => Side(send.Left, send.Right, wet.Right, Spread, send.Wraps));
        return wet;
    }

    void Side(float[] left, float[] right, float[] output, int spread, bool wraps)
    {
        int frames = left.Length;
        var combs = Combs.Select(delay => new float[delay + spread]).ToArray();
        var diffusers = Diffusers.Select(delay => new float[delay + spread]).ToArray();
        var held = new float[combs.Length];
        var combAt = new int[combs.Length];
        var diffuserAt = new int[diffusers.Length];
        // A loop is fed twice and the second turn kept: its start then hears the end of the turn before.
        int turns = wraps ? 2 : 1;
        for (int turn = 0; turn < turns; turn++)
            for (int i = 0; i < frames; i++)
            {
                float input = (left[i] + right[i]) * InputGain, sum = 0;
                for (int c = 0; c < combs.Length; c++)
                {
                    var line = combs[c];
                    float delayed = line[combAt[c]];
                    held[c] = delayed * (1 - damping) + held[c] * damping;
                    line[combAt[c]] = input + held[c] * size;
                    if (++combAt[c] == line.Length) combAt[c] = 0;
                    sum += delayed;
                }
                for (int d = 0; d < diffusers.Length; d++)
                {
                    var line = diffusers[d];
                    float delayed = line[diffuserAt[d]];
                    line[diffuserAt[d]] = sum + delayed * DiffuserFeedback;
                    if (++diffuserAt[d] == line.Length) diffuserAt[d] = 0;
                    sum = delayed - sum;
                }
                if (turn == turns - 1) output[i] = sum;
            }
    }
}
