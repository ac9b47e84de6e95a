namespace Tolvaro.Content.Airports;

/// <summary>
/// Land divided into irregular parcels, as fields, plots and paddocks are: cells round scattered seeds, their borders bent
/// by noise, so that no row or column of them lines up. Sizes are in the caller's units.
/// </summary>
public static class Parcels
{
    /// <param name="Pick">0 to 1, one value for the whole parcel.</param>
    /// <param name="Edge">How far the point lies inside its parcel's border, in cells.</param>
    /// <param name="Angle">The way its furrows run, radians.</param>
    public readonly record struct Parcel(float Pick, float Edge, float Angle);

    /// <summary>The parcel at (x, y) of cells about one unit wide; with a period the pattern repeats after that many cells.</summary>
    public static Parcel At(float x, float y, int seed, int period = 0)
    {
        // Bend the borders, so that they wander like hedges.
        float bentX = x + 0.22f * Noise.Smooth(x * 2, y * 2, seed + 1, 2 * period);
        float bentY = y + 0.22f * Noise.Smooth(x * 2 + 5.3f, y * 2, seed + 2, 2 * period);
        int cx = (int)MathF.Floor(bentX), cy = (int)MathF.Floor(bentY);
        float nearest = float.MaxValue, second = float.MaxValue;
        int bestX = 0, bestY = 0;
        for (int j = -1; j <= 1; j++)
            for (int i = -1; i <= 1; i++)
            {
                int gx = cx + i, gy = cy + j;
                int hx = period > 0 ? Wrap(gx, period) : gx, hy = period > 0 ? Wrap(gy, period) : gy;
                // Stretched a little one way or the other, as fields are longer than they are wide.
                float px = gx + 0.1f + 0.8f * Noise.Hash(hx, hy, seed), py = gy + 0.1f + 0.8f * Noise.Hash(hy, hx, seed + 3);
                float d = Vector2.Distance(new(bentX, bentY), new(px, py));
                if (d < nearest)
                {
                    second = nearest;
                    nearest = d;
                    (bestX, bestY) = (hx, hy);
                }
                else if (d < second) second = d;
            }
        return new(Noise.Hash(bestX, bestY, seed + 4), (second - nearest) / 2, MathF.PI * Noise.Hash(bestY, bestX, seed + 5));
    }

    static int Wrap(int value, int period) => ((value % period) + period) % period;
}
