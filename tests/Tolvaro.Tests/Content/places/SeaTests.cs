/*
 * Paints one 256 by 256 sea tile into a static field, which the tests only read. Its red and green
 * bytes hold the slopes along x and z, with 128 as level. One test compares the steps across the
 * edges with a step inside, one takes statistics over all pixels, and one checks the slopes
 * against SeaPainter.Height.
 */
namespace Tolvaro.Tests.Content;

/// <summary>The sea's tile repeats without a seam, and holds waves that a water shader can use.</summary>
public sealed class SeaTests
{
    const int Size = 256;
    static readonly Bitmap Tile = SeaPainter.Texture(Size).Paint(Vector2.One);

    [Fact]
    public void TheTileJoinsItselfAcrossBothEdges()
    {
        double seamX = 0, seamZ = 0, inside = 0;
        for (int i = 0; i < Size; i++)
        {
            seamX += Step(At(Size - 1, i), At(0, i));
            seamZ += Step(At(i, Size - 1), At(i, 0));
            // The two middle columns give the size of an ordinary step between neighbours, the
            // yardstick for both seams.
            inside += Step(At(Size / 2 - 1, i), At(Size / 2, i));
        }
        Assert.True(seamX <= inside * 1.5, $"Across x the seam steps {seamX}, the inside {inside}.");
        Assert.True(seamZ <= inside * 1.5, $"Across z the seam steps {seamZ}, the inside {inside}.");
    }

    [Fact]
    public void SlopesLeanBothWaysAroundLevelAndAreNeverClipped()
    {
        int clipped = 0;
        double meanX = 0, meanZ = 0, spread = 0;
        for (int pixel = 0; pixel < Size * Size; pixel++)
        {
            // Four bytes make a pixel, so pixel 10 starts at byte 40.
            byte x = Tile.Pixels[pixel * 4], z = Tile.Pixels[pixel * 4 + 1];
            if (x is 0 or 255 || z is 0 or 255) clipped++;
            (meanX, meanZ) = (meanX + x, meanZ + z);
            spread += Math.Abs(x - 128) + Math.Abs(z - 128);
        }
        Assert.Equal(0, clipped);
        // Slopes around a repeating tile cancel out, since the height ends where it began, so the
        // mean stays near 128.
        Assert.InRange(meanX / (Size * Size), 124, 132);
        Assert.InRange(meanZ / (Size * Size), 124, 132);
        // Waves, not a mirror: the average slope is a few hundredths or more.
        Assert.True(spread / (Size * Size) > 6, $"The sea is nearly flat: {spread / (Size * Size)}.");
    }

    [Fact]
    public void SlopesFollowTheHeightsThatTheyCameFrom()
    {
        // Where the height rises toward +x, red is above level, and toward +z (up the texture), green is.
        int agree = 0, counted = 0;
        // Starting at 8 and ending at 240 gives 30 by 30 samples and keeps the neighbours one step
        // away inside the tile.
        for (int row = 8; row < Size - 8; row += 8)
            for (int column = 8; column < Size - 8; column += 8)
            {
                // Rows count downward while v counts upward, hence the flip: row 8 has its centre
                // at v = 1 - 8.5 / 256, about 0.967.
                float u = (column + 0.5f) / Size, v = 1 - (row + 0.5f) / Size, step = 1f / Size;
                float riseX = SeaPainter.Height(u + step, v) - SeaPainter.Height(u - step, v);
                float riseZ = SeaPainter.Height(u, v + step) - SeaPainter.Height(u, v - step);
                var pixel = At(column, row);
                // Nearly level places are left out because their sign means little. A byte of
                // exactly 128 has sign 0 and counts as a disagreement, which the 90 percent limit
                // leaves room for.
                if (MathF.Abs(riseX) > 1e-4f) { counted++; if (MathF.Sign(riseX) == Math.Sign(pixel[0] - 128)) agree++; }
                if (MathF.Abs(riseZ) > 1e-4f) { counted++; if (MathF.Sign(riseZ) == Math.Sign(pixel[1] - 128)) agree++; }
            }
        Assert.True(agree > counted * 0.9, $"{agree} of {counted} slopes lean the way the heights do.");
    }

    static byte[] At(int column, int row) => Tile.Pixels.AsSpan((row * Size + column) * 4, 4).ToArray();

    static int Step(byte[] a, byte[] b) => Math.Abs(a[0] - b[0]) + Math.Abs(a[1] - b[1]) + Math.Abs(a[2] - b[2]);
}
