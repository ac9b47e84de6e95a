namespace Tolvaro.Content;

static partial class Instruments
{
    /// <summary>A deep soft kick: a sine that falls quickly in pitch.</summary>
    public static Action<Track, int> Kick(float gain, float punch = 1) => (into, at) =>
    {
        var hit = new float[Track.FramesOf(0.45)];
        Oscillator body = new();
        for (int i = 0; i < hit.Length; i++)
        {
            float time = i / Rate;
            hit[i] = body.Sine(44 + 90 * punch * MathF.Exp(-time / 0.035f)) * MathF.Exp(-time / 0.16f) * MathF.Min(1, time / 0.002f);
        }
        into.Add(at, hit, gain);
    };

    /// <summary>A shaker or closed hat: a short breath of high noise.</summary>
    public static Action<Track, int> Shaker(float gain, float pan, int seed, float decay = 0.03f) => (into, at) =>
    {
        var hit = new float[Track.FramesOf(decay * 5)];
        var noise = new WhiteNoise(seed + at);
        var tone = new Filter().Tune(7500, 0.8f);
        for (int i = 0; i < hit.Length; i++)
        {
            float time = i / Rate;
            hit[i] = tone.High(noise.Next()) * MathF.Exp(-time / decay) * MathF.Min(1, time / 0.003f);
        }
        into.Add(at, hit, gain, pan);
    };

    /// <summary>A snare or clap: a burst of mid noise over a short tone.</summary>
    public static Action<Track, int> Snare(float gain, int seed, float snap = 1) => (into, at) =>
    {
        var hit = new float[Track.FramesOf(0.35)];
        var noise = new WhiteNoise(seed + at);
        var tone = new Filter().Tune(1900, 0.7f);
        Oscillator body = new();
        for (int i = 0; i < hit.Length; i++)
        {
            float time = i / Rate;
            hit[i] = snap * tone.Band(noise.Next()) * 1.6f * MathF.Exp(-time / 0.08f)
                + 0.5f * body.Sine(185 * (1 + 0.3f * MathF.Exp(-time / 0.01f))) * MathF.Exp(-time / 0.05f);
            hit[i] *= MathF.Min(1, time / 0.001f);
        }
        into.Add(at, hit, gain);
    };

    /// <summary>A low tom: a kick with more tone and a longer ring.</summary>
    public static Action<Track, int> Tom(float gain, float hz, float pan) => (into, at) =>
    {
        var hit = new float[Track.FramesOf(0.6)];
        Oscillator body = new();
        for (int i = 0; i < hit.Length; i++)
        {
            float time = i / Rate;
            hit[i] = body.Sine(hz * (1 + 0.5f * MathF.Exp(-time / 0.04f))) * MathF.Exp(-time / 0.22f) * MathF.Min(1, time / 0.002f);
        }
        into.Add(at, hit, gain, pan);
    };
}
