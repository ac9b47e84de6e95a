namespace Tolvaro.Content;

/// <summary>How loud a sound seems, as the power of its sounding parts in decibels below full scale. Silence between notes does not count.</summary>
public static class Loudness
{
    const double WindowSeconds = 0.05;
    const float GateBelowLoudest = 30; // dB: quieter windows are gaps, tails or silence

    public static float Of(Track track)
    {
        int window = Track.FramesOf(WindowSeconds), count = Math.Max(1, track.Frames / window);
        var powers = new double[count];
        for (int w = 0; w < count; w++)
        {
            double sum = 0;
            int start = w * window, end = Math.Min(track.Frames, start + window);
            for (int i = start; i < end; i++) sum += (track.Left[i] * track.Left[i] + track.Right[i] * track.Right[i]) / 2;
            powers[w] = sum / Math.Max(1, end - start);
        }
        double gate = powers.Max() * Math.Pow(10, -GateBelowLoudest / 10);
        var sounding = powers.Where(power => power >= gate && power > 0).ToArray();
        return sounding.Length == 0 ? float.NegativeInfinity : (float)(10 * Math.Log10(sounding.Average()));
    }

    public static float Decibels(float gain) => 20 * MathF.Log10(gain);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);
}
