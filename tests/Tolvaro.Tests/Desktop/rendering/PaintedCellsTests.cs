namespace Tolvaro.Tests.Desktop;

/// <summary>An interface quad cut down to the part of its bitmap that holds paint.</summary>
public sealed class PaintedCellsTests
{
    static Bitmap Painted(int width, int height, params (int X, int Y)[] texels)
    {
        var pixels = new byte[width * height * 4];
        foreach (var (x, y) in texels) pixels[(y * width + x) * 4 + 3] = 255;
        return new(width, height, pixels);
    }

    static (bool Shows, Vector2 Low, Vector2 High, Vector2 UvLow, Vector2 UvHigh) Narrow(Bitmap bitmap, Vector2 low, Vector2 high, Vector2 uvLow, Vector2 uvHigh)
    {
        bool shows = PaintedCells.Of(bitmap).Narrow(ref low, ref high, ref uvLow, ref uvHigh);
        return (shows, low, high, uvLow, uvHigh);
    }

    [Fact]
    public void A_stroke_near_the_top_keeps_its_cell_and_a_texel_round_it_on_the_same_texels_either_way_round()
    {
        // Rows count from the bitmap's top, texture coordinates from its bottom.
        var stroke = Painted(16, 16, (8, 2), (9, 3));
        var (shows, low, high, uvLow, uvHigh) = Narrow(stroke, new(0, 0), new(160, 160), new(0, 0), new(1, 1));
        Assert.True(shows);
        Assert.Equal(new Vector2(7 / 16f, 11 / 16f), uvLow);
        Assert.Equal(new Vector2(13 / 16f, 1), uvHigh);
        Assert.Equal(new Vector2(70, 110), low);
        Assert.Equal(new Vector2(130, 160), high);

        // Mirrored across: the left of the screen shows the right of the bitmap.
        (shows, low, high, uvLow, uvHigh) = Narrow(stroke, new(0, 0), new(160, 160), new(1, 0), new(0, 1));
        Assert.True(shows);
        Assert.Equal((13 / 16f, 7 / 16f), (uvLow.X, uvHigh.X));
        Assert.Equal((30f, 90f), (low.X, high.X));

        // Paint just left of a region that starts on a square's edge still bleeds into the region's first texel.
        (shows, low, high, uvLow, uvHigh) = Narrow(Painted(16, 16, (11, 8)), new(0, 0), new(40, 160), new(12 / 16f, 0), new(1, 1));
        Assert.True(shows);
        Assert.Equal((12 / 16f, 13 / 16f), (uvLow.X, uvHigh.X));
        Assert.Equal((0f, 10f), (low.X, high.X));
    }

    [Fact]
    public void An_empty_region_shows_nothing_and_a_full_or_repeating_one_is_left_whole()
    {
        var corner = Painted(16, 16, (15, 0));
        Assert.False(Narrow(corner, new(0, 0), new(40, 40), new(0, 0), new(0.5f, 0.5f)).Shows);

        var full = Painted(8, 8, [.. Enumerable.Range(0, 64).Select(i => (i % 8, i / 8))]);
        Assert.Equal((true, new Vector2(0, 0), new Vector2(80, 80), new Vector2(0, 0), new Vector2(1, 1)), Narrow(full, new(0, 0), new(80, 80), new(0, 0), new(1, 1)));

        // A region reaching past the bitmap is not narrowed: what it reads there is not the bitmap's own.
        Assert.Equal((true, new Vector2(0, 0), new Vector2(80, 80), new Vector2(0, 0), new Vector2(2, 1)), Narrow(corner, new(0, 0), new(80, 80), new(0, 0), new(2, 1)));
    }

    [Fact]
    public void No_point_that_reads_paint_is_cut_away()
    {
        var random = new Random(5);
        for (int trial = 0; trial < 1000; trial++)
        {
            int width = random.Next(1, 40), height = random.Next(1, 40);
            var texels = Enumerable.Range(0, random.Next(0, 6)).Select(_ => (random.Next(width), random.Next(height))).ToArray();
            var bitmap = Painted(width, height, texels);
            // Half the regions start and end on texel edges, as a glyph's or a panel's piece does.
            bool onEdges = trial % 2 == 0;
            var (u0, u1) = Sorted(Coordinate(width, onEdges), Coordinate(width, onEdges));
            var (v0, v1) = Sorted(Coordinate(height, onEdges), Coordinate(height, onEdges));
            var quadLow = new Vector2(random.Next(-50, 50), random.Next(-50, 50));
            var quadHigh = quadLow + new Vector2(random.Next(1, 300), random.Next(1, 300));
            var (shows, low, high, _, _) = Narrow(bitmap, quadLow, quadHigh, new(u0, v0), new(u1, v1));

            for (float fx = 0; fx <= 1; fx += 1 / 64f)
                for (float fy = 0; fy <= 1; fy += 1 / 64f)
                {
                    // A sample reads the two texels on each side of it, clamped to the bitmap's edge.
                    float x = (u0 + (u1 - u0) * fx) * width - 0.5f, y = (1 - (v0 + (v1 - v0) * fy)) * height - 0.5f;
                    int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
                    int x0 = Math.Clamp(left, 0, width - 1), x1 = Math.Clamp(left + 1, 0, width - 1);
                    int y0 = Math.Clamp(top, 0, height - 1), y1 = Math.Clamp(top + 1, 0, height - 1);
                    bool readsPaint = texels.Any(t => (t.Item1 == x0 || t.Item1 == x1) && (t.Item2 == y0 || t.Item2 == y1));
                    if (!readsPaint) continue;
                    Assert.True(shows, $"trial {trial}: the region reads paint but was dropped");
                    var point = quadLow + (quadHigh - quadLow) * new Vector2(fx, fy);
                    Assert.True(point.X >= low.X - 1e-3f && point.X <= high.X + 1e-3f && point.Y >= low.Y - 1e-3f && point.Y <= high.Y + 1e-3f,
                        $"trial {trial}: a point reading paint at {point} lies outside {low}-{high}");
                }
        }

        static (float, float) Sorted(float a, float b) => a <= b ? (a, b) : (b, a);
        float Coordinate(int texels, bool onEdges) => onEdges ? random.Next(texels + 1) / (float)texels : random.NextSingle();
    }
}
