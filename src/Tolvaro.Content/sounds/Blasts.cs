namespace Tolvaro.Content;

/// <summary>The big ones: a plane or a target blowing up, and thunder after the lightning.</summary>
static class Blasts
{
    const float Rate = Track.Rate;

    // Flashes are at least ten seconds apart, so a roll of thunder is over before the next can come.
    public const double DestroySeconds = 3.2, ThunderSeconds = 7.0;

    /// <summary>A crack, a boom that falls away below hearing, and a rumble of debris.</summary>
    public static Track Destroy()
    {
        var track = Track.Of(DestroySeconds);
        var left = new WhiteNoise(801);
        var right = new WhiteNoise(802);
        var common = new WhiteNoise(803);
        Filter bodyLeft = new(), bodyRight = new(), rumbleLeft = new(), rumbleRight = new();
        Oscillator boom = new();
        for (int i = 0; i < track.Frames; i++)
        {
            float time = i / Rate, shared = common.Next();
            float nl = shared + 0.7f * left.Next(), nr = shared + 0.7f * right.Next();
            float cutoff = 200 + 3200 * MathF.Exp(-time / 0.25f);
            bodyLeft.Tune(cutoff, 0.7f);
            bodyRight.Tune(cutoff, 0.7f);
            rumbleLeft.Tune(110, 0.9f);
            rumbleRight.Tune(110, 0.9f);
            float onset = MathF.Min(1, time / 0.001f), body = MathF.Exp(-time / 0.55f), rumble = MathF.Exp(-time / 1.1f) * MathF.Min(1, time / 0.15f);
            float crack = 0.3f * MathF.Exp(-time / 0.015f);
            float low = 0.6f * boom.Sine(28 + 70 * MathF.Exp(-time / 0.12f)) * MathF.Exp(-time / 0.5f);
            track.Left[i] = onset * (crack * nl + 1.3f * body * bodyLeft.Low(nl) + 1.4f * rumble * rumbleLeft.Low(nl) + low);
            track.Right[i] = onset * (crack * nr + 1.3f * body * bodyRight.Low(nr) + 1.4f * rumble * rumbleRight.Low(nr) + low);
        }
        new Reverb(0.86f, 0.45f).AddTo(track, 0.35f);
        track.Taper(0, 0.5);
        return track;
    }

    /// <summary>A few splitting cracks close together, then a rumble that rolls in uneven swells and dies away.</summary>
    public static Track Thunder()
    {
        var track = Track.Of(ThunderSeconds);
        var pick = new WhiteNoise(811);
        for (int crack = 0; crack < 4; crack++)
            Crack(track, Track.FramesOf(0.05 + 0.3 * pick.Unit() * crack / 3), pick.Between(0.02f, 0.07f), pick.Between(-0.6f, 0.6f), 812 + crack);

        // The swells of the roll: when each peaks, how wide it is and how strong.
        var swells = Enumerable.Range(0, 6).Select(n => (At: 0.25f + n * 0.9f + pick.Between(0, 0.6f), Width: pick.Between(0.4f, 1.1f), Level: pick.Between(0.5f, 1) * MathF.Exp(-n * 0.35f))).ToArray();
        var left = new WhiteNoise(821);
        var right = new WhiteNoise(822);
        Filter lowLeft = new(), lowRight = new(), deepLeft = new(), deepRight = new();
        lowLeft.Tune(260, 0.7f);
        lowRight.Tune(240, 0.7f);
        deepLeft.Tune(70, 0.9f);
        deepRight.Tune(75, 0.9f);
        for (int i = 0; i < track.Frames; i++)
        {
            float time = i / Rate, roll = 0;
            foreach (var swell in swells) roll += swell.Level * MathF.Exp(-MathF.Pow((time - swell.At) / swell.Width, 2));
            float nl = left.Next(), nr = right.Next();
            track.Left[i] += roll * (2.2f * lowLeft.Low(nl) + 2.5f * deepLeft.Low(nl));
            track.Right[i] += roll * (2.2f * lowRight.Low(nr) + 2.5f * deepRight.Low(nr));
        }
        new Reverb(0.88f, 0.5f).AddTo(track, 0.5f);
        track.Taper(0.002, 1.5);
        return track;
    }

    static void Crack(Track into, int at, float ring, float pan, int seed)
    {
        var crack = new float[Track.FramesOf(ring * 6)];
        var noise = new WhiteNoise(seed);
        var tone = new Filter().Tune(1200, 0.6f);
        var top = new Filter().Tune(9000);
        for (int i = 0; i < crack.Length; i++)
        {
            float time = i / Rate;
            crack[i] = top.Low(tone.High(noise.Next())) * MathF.Exp(-time / ring) * MathF.Min(1, time / 0.002f);
        }
        into.Add(at, crack, 0.5f, pan);
    }
}
