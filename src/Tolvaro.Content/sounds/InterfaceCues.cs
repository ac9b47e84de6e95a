namespace Tolvaro.Content;

/// <summary>The front end's answers: a press, a purchase, coins, a new level. Short, bright and unlike each other.</summary>
static class InterfaceCues
{
    const float Rate = Track.Rate;

    public const double PressSeconds = 0.12, GetSeconds = 0.9, CoinSeconds = 1.2, LevelUpSeconds = 2.8;

    /// <summary>A soft wooden tick, heard at every press, so it must never tire.</summary>
    public static Track Press()
    {
        var track = Track.Of(PressSeconds);
        var tick = new float[track.Frames];
        var noise = new WhiteNoise(601);
        var air = new Filter().Tune(4000, 0.8f);
        Oscillator top = new(), body = new();
        for (int i = 0; i < tick.Length; i++)
        {
            float time = i / Rate;
            tick[i] = top.Sine(1250 * (1 + 0.3f * MathF.Exp(-time / 0.004f))) * MathF.Exp(-time / 0.016f)
                + 0.5f * body.Sine(430) * MathF.Exp(-time / 0.012f)
                + 0.3f * air.Band(noise.Next()) * MathF.Exp(-time / 0.003f);
        }
        track.Add(0, tick);
        track.Taper(0.0005, 0.02);
        return track;
    }

    /// <summary>Something bought or refilled: a soft upward bloop, then a round mallet chord. Lower and warmer than the coins.</summary>
    public static Track Get()
    {
        var track = Track.Of(GetSeconds);
        var bloop = new float[Track.FramesOf(0.09)];
        Oscillator rise = new();
        for (int i = 0; i < bloop.Length; i++)
        {
            float share = i / (float)bloop.Length;
            bloop[i] = rise.Sine(440 * MathF.Pow(2, share)) * MathF.Sin(MathF.PI * share);
        }
        track.Add(0, bloop, 0.35f, -0.1f);
        var mallet = Instruments.Bell(0.3f, 0.1f, ring: 0.25f, shimmer: 0.4f);
        foreach (var key in new[] { "G5", "B5", "D6" }) Sequencer.Sound(mallet, track, Track.FramesOf(0.08), key, 0.3);
        new Reverb(0.7f, 0.4f).AddTo(track, 0.4f);
        track.Taper(0.0005, 0.1);
        return track;
    }

    /// <summary>Coins: two quick metallic strikes, high, with a glitter above the second.</summary>
    public static Track Coin()
    {
        var track = Track.Of(CoinSeconds);
        var coin = Instruments.Bell(0.45f, 0.1f, ring: 0.35f, shimmer: 1.3f);
        Sequencer.Sound(coin, track, 0, "B5", 0.07);
        Sequencer.Sound(coin, track, Track.FramesOf(0.075), "E6", 0.5);
        var glitter = Instruments.Bell(0.12f, 0.4f, ring: 0.15f, shimmer: 0.4f);
        foreach (var (key, at) in new[] { ("B6", 0.1), ("E7", 0.14), ("G#7", 0.18) })
            Sequencer.Sound(glitter, track, Track.FramesOf(at), key, 0.05);
        new Reverb(0.75f, 0.3f).AddTo(track, 0.35f);
        track.Taper(0.0005, 0.15);
        return track;
    }

    /// <summary>A new level: a run of bells up two octaves, a brass chord, and a shimmer that climbs away.</summary>
    public static Track LevelUp()
    {
        var track = Track.Of(LevelUpSeconds);
        var bell = Instruments.Bell(0.28f, 0, ring: 0.5f);
        string[] run = ["C5", "E5", "G5", "C6", "E6", "G6"];
        for (int step = 0; step < run.Length; step++)
            Sequencer.Sound(bell, track, Track.FramesOf(0.06 * step), run[step], 0.2);
        var brass = Instruments.Brass(0.14f, 0, bite: 0.8f);
        foreach (var key in new[] { "C4", "G4", "C5", "E5", "G5" })
            Sequencer.Sound(brass, track, Track.FramesOf(0.36), key, 0.9);
        foreach (var key in new[] { "C4", "E4", "G4", "D5" })
            Sequencer.Sound(Instruments.Pad(0.06f, 1.3f), track, Track.FramesOf(0.36), key, 1.0);
        Shimmer(track, Track.FramesOf(0.3), 1.8, 0.05f);
        new Reverb(0.84f, 0.3f).AddTo(track, 0.45f);
        track.Taper(0.0005, 0.3);
        return track;
    }

    /// <summary>High noise whose colour climbs from 2 to 10 kHz while it fades.</summary>
    static void Shimmer(Track into, int at, double seconds, float gain)
    {
        var hiss = new float[Track.FramesOf(seconds)];
        var noise = new WhiteNoise(611);
        var tone = new Filter();
        for (int i = 0; i < hiss.Length; i++)
        {
            float share = i / (float)hiss.Length;
            tone.Tune(2000 + 8000 * share, 2);
            hiss[i] = tone.Band(noise.Next()) * MathF.Sin(MathF.PI * MathF.Sqrt(share));
        }
        into.Add(at, hiss, gain, 0.3f);
    }
}
