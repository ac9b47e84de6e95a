namespace Tolvaro.Content;

/// <summary>Seeded white noise: one seed always gives the same hiss.</summary>
public struct WhiteNoise(int seed)
{
    uint state = (uint)seed * 0x9E3779B9u ^ 0x6C8E9CF5u | 1;

    /// <summary>Evenly spread from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>Evenly spread from 0 to 1.</summary>
    public float Unit() => (Next() + 1) / 2;

    /// <summary>Evenly spread from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public float Between(float min, float max) => min + (max - min) * Unit();
}
