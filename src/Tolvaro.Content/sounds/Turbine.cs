namespace Tolvaro.Content;

/// <summary>
/// The air that a jet engine moves: rumble, roar and hiss of filtered noise, each growing with thrust (1 is cruise).
/// Left and right share most of their noise, so the engine sits wide but whole.
/// </summary>
sealed class Turbine(int seed, float rumbleHz, float roarHz, float hissHz, float roarShare)
{
    WhiteNoise shared = new(seed), leftOwn = new(seed + 1), rightOwn = new(seed + 2);
    Filter[] left = new Filter[3], right = new Filter[3];

    /// <summary>Fills the track from <paramref name="thrust"/> over time in seconds; <paramref name="sway"/> is a slow swell of the level, 1 on average.</summary>
    public void Fill(Track into, Func<float, float> thrust, Func<float, float> sway, int warmUp = 0)
    {
        for (int i = -warmUp; i < into.Frames; i++)
        {
            float time = Math.Max(i, 0) / (float)Track.Rate, push = thrust(time), swell = sway(time);
            float common = shared.Next();
            float l = Sample(left, common + 0.6f * leftOwn.Next(), push) * swell;
            float r = Sample(right, common + 0.6f * rightOwn.Next(), push) * swell;
            if (i >= 0) (into.Left[i], into.Right[i]) = (into.Left[i] + l, into.Right[i] + r);
        }
    }

    float Sample(Filter[] filters, float noise, float push)
    {
        filters[0].Tune(rumbleHz * (0.6f + 0.4f * push), 0.8f);
        filters[1].Tune(roarHz * (0.5f + 0.5f * push), 0.55f);
        filters[2].Tune(hissHz * (0.8f + 0.2f * push), 0.6f);
        // The hiss is a band, not everything above a cutoff: air noise falls away towards the top of hearing, and a flat top sounds like a radio between stations.
        return filters[0].Low(noise) * push
            + roarShare * filters[1].Band(noise) * push * MathF.Sqrt(push)
            + 0.08f * filters[2].Band(noise) * push * push;
    }
}
