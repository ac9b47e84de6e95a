namespace Tolvaro.Content;

/// <summary>
/// How loud a sound seems, in decibels below full scale: its power after weighting by how the ear hears (rumble counts for less, the presence
/// region around 2 to 4 kHz for more), over its sounding parts only, so that the silence between notes does not count.
/// </summary>
public static class Loudness
{
    const double WindowSeconds = 0.05;
    const float GateBelowLoudest = 15; // dB: quieter windows are gaps, fading tails or silence, and would make a decaying sound seem quieter than it strikes

    public static float Of(Track track)
    {
        int window = Track.FramesOf(WindowSeconds), count = Math.Max(1, track.Frames / window);
        var powers = new double[count];
        foreach (var side in new[] { track.Left, track.Right })
        {
            // The ear's weighting: a lift of 4 dB above about 1.7 kHz, and a roll-off below about 40 Hz.
            var presence = Biquad.Shelf(1682, 4, 0.7072);
            var rumble = Biquad.HighPass(38.1, 0.5003);
            for (int w = 0; w < count; w++)
            {
                int start = w * window, end = Math.Min(track.Frames, start + window);
                double sum = 0;
                for (int i = start; i < end; i++)
                {
                    double heard = rumble.Step(presence.Step(side[i]));
                    sum += heard * heard;
                }
                powers[w] += sum / Math.Max(1, end - start) / 2;
            }
        }
        double gate = powers.Max() * Math.Pow(10, -GateBelowLoudest / 10);
        var sounding = powers.Where(power => power >= gate && power > 0).ToArray();
        return sounding.Length == 0 ? float.NegativeInfinity : (float)(10 * Math.Log10(sounding.Average()));
    }

    public static float Decibels(float gain) => 20 * MathF.Log10(gain);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>A second-order filter of the usual kind, in double precision because the rumble filter sits very low.</summary>
    struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        public static Biquad Shelf(double hz, double gainDb, double q)
        {
            double a = Math.Pow(10, gainDb / 40), w = 2 * Math.PI * hz / Track.Rate, cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q), root = 2 * Math.Sqrt(a) * alpha;
            double a0 = a + 1 - (a - 1) * cos + root;
            return new(a * (a + 1 + (a - 1) * cos + root) / a0, -2 * a * (a - 1 + (a + 1) * cos) / a0, a * (a + 1 + (a - 1) * cos - root) / a0,
                2 * (a - 1 - (a + 1) * cos) / a0, (a + 1 - (a - 1) * cos - root) / a0);
        }

        public static Biquad HighPass(double hz, double q)
        {
            double w = 2 * Math.PI * hz / Track.Rate, cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q), a0 = 1 + alpha;
            return new((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }

        public double Step(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
