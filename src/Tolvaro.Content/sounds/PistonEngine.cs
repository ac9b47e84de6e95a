namespace Tolvaro.Content;

/// <summary>
/// A light plane's piston engine and propeller: six cylinders firing in turn, each firing a short thud of its own strength,
/// over the buzz of three blades cutting the air. At cruise (thrust 1) it fires 120 times a second, which fits a loop of whole seconds exactly.
/// </summary>
static class PistonEngine
{
    const float Rate = Track.Rate;
    const double FiringHz = 120; // 2400 rpm, three firings a turn
    const int Firings = 720; // in a six-second loop; each firing's strength repeats after this many

    /// <summary>Adds the engine to the track. A track that wraps is made as it sounds once the loop has gone round.</summary>
    public static void Fill(Track into, Func<float, float> thrust, float gain)
    {
        int turns = into.Wraps ? 2 : 1;
        var blades = Enumerable.Range(1, 6).Select(k => 1 / MathF.Pow(k, 1.2f)).ToArray(); // the buzz's harmonics, softer as they rise
        var tone = new Filter().Tune(1100, 0.8f);
        var buzz = new Filter().Tune(1800, 0.7f);
        double firing = 0, crank = 0, blade = 0;
        int count = 0, since = 0;
        float strength = 1;
        for (int turn = 0; turn < turns; turn++)
        {
            (firing, crank, blade, count, since) = (0, 0, 0, 0, 0);
            for (int i = 0; i < into.Frames; i++)
            {
                float push = thrust(i / Rate), speed = 0.85f + 0.15f * push;
                firing += FiringHz * speed / Rate;
                if (firing >= 1)
                {
                    firing -= 1;
                    // Each cylinder fires a little differently; the pattern repeats with the loop.
                    strength = 0.7f + 0.5f * Noise.Hash(count % Firings, 0, 17);
                    (count, since) = (count + 1, 0);
                }
                float time = since++ / Rate;
                float thud = strength * MathF.Exp(-time / 0.0025f) * (MathF.Sin(2 * MathF.PI * 310 * time) + 0.8f * (Noise.Hash(count % Firings, since, 23) - 0.5f));
                crank = (crank + FiringHz * speed / 3 / Rate) % 1;
                blade = (blade + FiringHz * speed / Rate) % 1;
                float throb = 0.35f * MathF.Sin(2 * MathF.PI * (float)crank) + 0.15f * MathF.Sin(4 * MathF.PI * (float)crank);
                float cut = 0;
                for (int k = 0; k < blades.Length; k++) cut += MathF.Sin(2 * MathF.PI * (k + 1) * (float)blade) * blades[k];
                float sample = (tone.Low(thud) + throb + 0.12f * buzz.Low(cut)) * push * gain;
                if (turn == turns - 1)
                {
                    into.Left[i] += sample;
                    into.Right[i] += sample;
                }
            }
        }
    }
}
