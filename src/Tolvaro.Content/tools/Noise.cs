namespace Tolvaro.Content;

/// <summary>Smooth, repeatable noise for land, cloud and water.</summary>
public static class Noise
{
    /// <summary>0 to 1, unrelated from one cell to the next.</summary>
    public static float Hash(int x, int y, int seed = 0) => (Scramble(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>About -1 to 1, with features one unit wide. With a period it repeats after that many units.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 0)
    {
        float floorX = MathF.Floor(x), floorY = MathF.Floor(y), fx = x - floorX, fy = y - floorY;
        int x0 = (int)floorX, y0 = (int)floorY, x1 = x0 + 1, y1 = y0 + 1;
        if (period > 0) (x0, y0, x1, y1) = (Wrap(x0, period), Wrap(y0, period), Wrap(x1, period), Wrap(y1, period));
        float u = Ease(fx), v = Ease(fy);
        float a = Slope(x0, y0, seed, fx, fy), b = Slope(x1, y0, seed, fx - 1, fy), c = Slope(x0, y1, seed, fx, fy - 1), d = Slope(x1, y1, seed, fx - 1, fy - 1);
        return 1.8f * (a + (b - a) * u + (c - a) * v + (a - b - c + d) * u * v);
    }

    /// <summary>Layers of <see cref="Smooth"/>, each twice as fine as the last and weaker by <paramref name="roughness"/>.</summary>
    public static float Layered(float x, float y, int layers, int seed = 0, int period = 0, float roughness = 0.5f)
    {
        float sum = 0, weight = 1, total = 0;
        for (int layer = 0; layer < layers; layer++, x *= 2, y *= 2, period *= 2, weight *= roughness)
        {
            sum += weight * Smooth(x, y, seed + layer * 101, period);
            total += weight * weight;
        }
        return sum / MathF.Sqrt(total);
    }

    static int Wrap(int cell, int period) => (cell % period + period) % period;

    static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int x, int y, int seed, float dx, float dy)
    {
        uint bits = Scramble(x, y, seed);
        return ((short)bits * dx + (short)(bits >> 16) * dy) / 32768f;
    }

    static uint Scramble(int x, int y, int seed)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return bits ^ bits >> 15;
    }
}
