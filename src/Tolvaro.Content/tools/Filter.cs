namespace Tolvaro.Content;

/// <summary>A resonant two-pole filter that stays stable while its cutoff moves, so it can sweep.</summary>
public struct Filter
{
    float first, second, k, a1, a2, a3;

    /// <summary>Sets the cutoff in hertz and the resonance (0.7 is flat; higher rings).</summary>
    public Filter Tune(float hz, float resonance = 0.707f)
    {
        float g = MathF.Tan(MathF.PI * Math.Clamp(hz, 10, Track.Rate * 0.45f) / Track.Rate);
        k = 1 / MathF.Max(resonance, 0.05f);
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
        return this;
    }

    public float Low(float input) => Step(input).Low;

    public float Band(float input) => Step(input).Band;

    public float High(float input) => Step(input).High;

    public (float Low, float Band, float High) Step(float input)
    {
        float v3 = input - second, v1 = a1 * first + a2 * v3, v2 = second + a2 * first + a3 * v3;
        first = 2 * v1 - first;
        second = 2 * v2 - second;
        return (v2, v1, input - k * v1 - v2);
    }
}
