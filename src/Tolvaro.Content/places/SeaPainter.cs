namespace Tolvaro.Content;

/// <summary>
/// The slopes of the waves on a tile that repeats without a seam: red is the slope along x and green along z
/// (0.5 is level, 0 and 1 a slope of ±<see cref="SteepestSlope"/>), blue is the height of the water, highest at the crests.
/// Long swells from one wind carry a short, unordered chop, so no feature of the tile stands out when it repeats.
/// </summary>
public static class SeaPainter
{
    public const float SteepestSlope = 0.5f;

    // Swells from one wind, as whole waves across the tile so that each joins itself at the edges:
    // (waves along x, waves along z, steepest slope). Their directions spread so that none lines up with the tile.
    static readonly (int X, int Z, float Slope)[] Swells =
        [(1, 3, 0.05f), (-2, 3, 0.04f), (3, 4, 0.045f), (-1, 6, 0.04f), (4, 7, 0.035f), (-5, 8, 0.03f), (2, 11, 0.03f), (9, 10, 0.02f), (-7, 13, 0.02f)];

    // Cells of chop across the tile, and their roughness.
    const int ChopCells = 8;

    public static Texture Texture(int size = 512) => new(size, size, (width, height) => Paint(width, height)) { Repeats = true };

    /// <summary>The height of the water at a point of the tile, 0 to 1 each way, in tiles.</summary>
    public static float Height(float u, float v)
    {
        float height = 0;
        for (int i = 0; i < Swells.Length; i++)
        {
            var (x, z, slope) = Swells[i];
            float size = slope / (MathF.Tau * MathF.Sqrt(x * x + z * z));
            // Sharpened a little, so that swells have narrow crests and wide troughs.
            float phase = MathF.Tau * (x * u + z * v) + i * 1.7f;
            height += size * (MathF.Sin(phase) + 0.25f * MathF.Sin(2 * phase));
        }
        return height + 0.0025f * Noise.Layered(u * ChopCells, v * ChopCells, 5, seed: 77, period: ChopCells, roughness: 0.5f);
    }

    static Bitmap Paint(int width, int height)
    {
        // Heights first, then slopes by differences across neighbours, wrapping at the edges.
        var heights = new float[width * height];
        Parallel.For(0, height, row =>
        {
            for (int column = 0; column < width; column++) heights[row * width + column] = Height((column + 0.5f) / width, 1 - (row + 0.5f) / height);
        });
        float low = heights.Min(), high = heights.Max();
        return Painter.Shade(width, height, (u, v) =>
        {
            int column = (int)(u * width), row = (int)((1 - v) * height);
            float At(int c, int r) => heights[(r + height) % height * width + (c + width) % width];
            // Rows run down the texture while v runs up it, so the slope along z is taken upward.
            float slopeX = (At(column + 1, row) - At(column - 1, row)) * width / 2;
            float slopeZ = (At(column, row - 1) - At(column, row + 1)) * height / 2;
            return new(Encode(slopeX), Encode(slopeZ), (At(column, row) - low) / (high - low));
        });
    }

    static float Encode(float slope) => Mix.Clamp01(0.5f + 0.5f * slope / SteepestSlope);
}
