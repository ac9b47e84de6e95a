namespace Tolvaro.Content.Airports;

/// <summary>The colour of the land at a point: beach, fields or sand, woods, rock on steep slopes.</summary>
public sealed class LandColours(AirportSite site, HeightGrid grid)
{
    const float BeachTop = 3.2f, FieldSize = 380; // m
    readonly LandLook look = site.Look;

    // The sea floor darkens with depth, so that the sand under the water fades out smoothly wherever the sea lets it show.
    static readonly Colour Seabed = new(0.14f, 0.3f, 0.34f);

    static readonly Colour Dry = new(0.72f, 0.74f, 0.36f), Lush = new(0.3f, 0.56f, 0.22f), Earth = new(0.55f, 0.44f, 0.31f);

    public Colour At(int column, int row)
    {
        float h = grid.At(column, row);
        var at = grid.Point(column, row);
        float slope = Slope(column, row);
        float grain = Noise.Layered(at.X / 900, at.Y / 900, 3, site.Seed + 17);

        // Sand along the shore, but the airport's own low ground is grass.
        bool airfield = site.Runway.DistanceOff(at.X, at.Y) < 1300;
        if (h < BeachTop + 1.5f * grain && !(airfield && h > 0.5f))
            return h < 0 ? Colour.Lerp(look.Beach * 0.8f, Seabed, Mix.Clamp01(-h / 12)) with { A = 1 } : look.Beach;

        float rise = Mix.Clamp01((h - grid.Ground - 20) / MathF.Max(60, site.Hills * 0.8f));
        var colour = Colour.Lerp(look.Low, look.High, rise * 0.8f + 0.25f * (grain + 1) * 0.5f);
        if (look.Dunes) colour = Colour.Lerp(colour, look.Beach, 0.5f + 0.5f * MathF.Sin(at.X / 140 + 2 * grain) * MathF.Cos(at.Y / 260));
        else if (look.Fields > 0 && slope < 0.12f)
        {
            // A patchwork of fields, each a little lighter, darker or yellower than the land about it.
            float pick = Parcels.At(at.X / FieldSize, at.Y / FieldSize, site.Seed).Pick;
            var field = pick < 0.3f ? Colour.Lerp(look.Low, new Colour(0.85f, 0.78f, 0.45f), 0.45f)
                : pick < 0.6f ? look.Low * 0.82f
                : pick < 0.8f ? Colour.Lerp(look.Low, new Colour(0.7f, 0.62f, 0.42f), 0.35f) : look.Low * 1.08f;
            colour = Colour.Lerp(colour, field, look.Fields * (1 - rise));
        }
        if (!look.Dunes)
        {
            // The grass in tones of its own from one stretch to the next, some drier and yellower, some lusher and bluer,
            // and bare earth in patches where nothing grows.
            float tone = Noise.Smooth(at.X / 1700, at.Y / 1700, site.Seed + 43);
            colour = Colour.Lerp(colour, tone > 0 ? Colour.Lerp(colour, Dry, 0.25f) : Colour.Lerp(colour, Lush, 0.3f), MathF.Min(1, MathF.Abs(tone) * 1.6f) * 0.6f);
            float bare = Mix.Smooth(0.25f, 0.5f, Noise.Layered(at.X / 560, at.Y / 560, 2, site.Seed + 41)) * (1 - 0.6f * rise) * Mix.Smooth(300, 900, site.Runway.DistanceOff(at.X, at.Y));
            colour = Colour.Lerp(colour, Colour.Lerp(look.Low, Earth, 0.65f), 0.5f * bare);
        }
        // Woods in clumps on the slopes and away from the runway's mown grass.
        float wood = Mix.Smooth(0.15f - look.Wooded, 0.45f - look.Wooded, Noise.Layered(at.X / 1300, at.Y / 1300, 3, site.Seed + 29)) * Mix.Smooth(500, 1400, site.Runway.DistanceOff(at.X, at.Y));
        if (!look.Dunes) colour = Colour.Lerp(colour, look.High * 0.72f, wood * 0.8f);
        // Broad mottling, so that no stretch of land is one flat colour; mown grass lighter about the runway.
        float mottle = 0.12f * Noise.Layered(at.X / 650, at.Y / 650, 2, site.Seed + 31) + 0.06f * Noise.Smooth(at.X / 230, at.Y / 230, site.Seed + 37);
        colour *= 1 + mottle;
        float mown = 1 - Mix.Smooth(120, 420, site.Runway.DistanceOff(at.X, at.Y));
        if (!look.Dunes) colour = Colour.Lerp(colour, Colour.Lerp(look.Low, Colour.White, 0.12f), mown * 0.7f);
        return Colour.Lerp(colour, look.Rock, Mix.Smooth(0.35f, 0.8f, slope)) with { A = 1 };
    }

    /// <summary>The parts of the land by what covers the ground; each part wears its own texture. A land in two has only the first two.</summary>
    public const int Ground = 0, Beach = 1, Farmland = 0, Woods = 2, Rock = 3, Meadow = 4, Grass = 5;

    /// <summary>Which part the cell from (column, row) belongs to, judged at its middle; <paramref name="six"/> for a land in six parts.</summary>
    public int Part(int column, int row, int step, bool six)
    {
        int middleColumn = column + step / 2, middleRow = row + step / 2;
        var at = grid.Point(middleColumn, middleRow) + new Vector2(step % 2 * HeightGrid.Cell / 2);
        float off = site.Runway.DistanceOff(at.X, at.Y);
        float h = grid.At(middleColumn, middleRow), grain = Noise.Layered(at.X / 900, at.Y / 900, 3, site.Seed + 17);
        if (h < BeachTop + 1.5f * grain && !(off < 1300 && h > 0.5f)) return Beach;
        if (!six) return Ground;
        if (off < 300) return Grass;
        if (Slope(middleColumn, middleRow) > 0.3f) return Rock;
        float wood = Mix.Smooth(0.15f - look.Wooded, 0.45f - look.Wooded, Noise.Layered(at.X / 1300, at.Y / 1300, 3, site.Seed + 29)) * Mix.Smooth(500, 1400, off);
        if (wood > 0.45f) return Woods;
        return look.Fields > 0 && Slope(middleColumn, middleRow) < 0.12f ? Farmland : Meadow;
    }

    float Slope(int column, int row)
    {
        float dx = grid.At(column + 1, row) - grid.At(column - 1, row), dz = grid.At(column, row + 1) - grid.At(column, row - 1);
        return MathF.Sqrt(dx * dx + dz * dz) / (2 * HeightGrid.Cell);
    }
}
