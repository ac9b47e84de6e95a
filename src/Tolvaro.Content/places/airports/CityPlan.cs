namespace Tolvaro.Content.Airports;

/// <summary>
/// The ground plan of a city's middle, as seen from the air: its streets, and what each city has of its own (a palace
/// inside square rings, a river's bends, an old town's round ring, a freeway, a desert highway). The town's buildings
/// stand only on its plots, and the city's ground is painted from the same plan, so the two agree. Points are metres
/// along and across the runway, measured from the town's middle.
/// </summary>
public sealed class CityPlan(AirportSite site)
{
    public enum Ground { Plot, Street, Avenue, Park, Water, Plaza, Sand }

    const float Block = 170, Street = 26, Lane = 12; // m

    /// <summary>Half the side of the square that the plan covers.</summary>
    public float Half => site.TownBlocks * Block / 2 + 60;

    public Ground At(float along, float across)
    {
        float h = Half, a = along, c = across;
        float grid = MathF.Min(StreetGap(a), StreetGap(c));
        switch (site.Id)
        {
            case 1: // Madrid: a great avenue cutting across the grid, and a walled park.
                if (MathF.Abs(a - 0.55f * c - 0.1f * h) < 28) return Ground.Avenue;
                if (a > 0.25f * h && a < 0.72f * h && c < -0.2f * h && c > -0.75f * h) return Ground.Park;
                break;
            case 2: // Beijing: a walled palace with its moat in the middle, inside two square ring roads.
                float square = MathF.Max(MathF.Abs(a), MathF.Abs(c) * 0.8f);
                if (MathF.Abs(a) < 0.2f * h && MathF.Abs(c) < 0.26f * h) return Ground.Plaza;
                if (MathF.Abs(a) < 0.24f * h && MathF.Abs(c) < 0.3f * h) return Ground.Water;
                if (MathF.Abs(square - 0.45f * h) < 22 || MathF.Abs(square - 0.82f * h) < 22) return Ground.Avenue;
                break;
            case 3: // Dubai: towers along a wide highway; open sand between the plots further off.
                if (MathF.Abs(c + 0.1f * h) < 36) return Ground.Avenue;
                if (MathF.Abs(c + 0.1f * h) > 0.38f * h && Noise.Hash((int)MathF.Floor(a / Block), (int)MathF.Floor(c / Block), site.Seed + 5) < 0.7f) return Ground.Sand;
                break;
            case 4: // Atlanta: a freeway through downtown, bending round a park.
                float bend = 0.18f * h * MathF.Sin(a / (0.5f * h));
                if (MathF.Abs(c - 0.2f * h - bend) < 34) return Ground.Avenue;
                if (Vector2.Distance(new(a, c), new(-0.5f * h, -0.45f * h)) < 0.22f * h) return Ground.Park;
                break;
            case 6: // Munich: the old town inside its round ring, and a long park by the river.
                float round = new Vector2(a, c).Length();
                if (MathF.Abs(round - 0.42f * h) < 24) return Ground.Avenue;
                if (c > 0.6f * h && c < 0.66f * h) return Ground.Water;
                if (c >= 0.66f * h) return Ground.Park;
                if (round < 0.42f * h) return StreetGap(a * 2) < Lane || StreetGap(c * 2) < Lane ? Ground.Street : Ground.Plot;
                break;
            case 7: // Tokyo: fine streets between small plots, and a palace garden in the middle.
                if (MathF.Abs(a) < 0.16f * h && MathF.Abs(c) < 0.16f * h) return Ground.Park;
                if (MathF.Abs(a) < 0.19f * h && MathF.Abs(c) < 0.19f * h) return Ground.Water;
                if (StreetGap(a * 3) < Lane * 3 || StreetGap(c * 3) < Lane * 3) return Ground.Street;
                break;
            case 8: // London: a river winding through, and parks on its banks.
                float river = c - 0.3f * h * MathF.Sin(a / (0.35f * h) + 0.6f);
                if (MathF.Abs(river) < 60) return Ground.Water;
                if (river > 60 && river < 0.3f * h && a > -0.7f * h && a < -0.25f * h) return Ground.Park;
                break;
        }
        return grid < Street / 2 ? Ground.Street : Ground.Plot;
    }

    /// <summary>Whether a point lies inside the town's ragged outline, within the plan's square.</summary>
    public bool Within(float along, float across)
    {
        float edge = MathF.Max(MathF.Abs(along), MathF.Abs(across)) / Half;
        return edge < 0.84f + 0.1f * Noise.Layered(along / 260, across / 260, 3, site.Seed + 91);
    }

    /// <summary>Whether a building may stand there: on a plot, and not within <paramref name="margin"/> of anything else.</summary>
    public bool Builds(float along, float across, float margin)
    {
        foreach (float da in (ReadOnlySpan<float>)[-margin, margin])
            foreach (float dc in (ReadOnlySpan<float>)[-margin, margin])
                if (At(along + da, across + dc) is not Ground.Plot || !Within(along + da, across + dc)) return false;
        return At(along, across) == Ground.Plot;
    }

    /// <summary>How far a line along or across lies from the nearest street between blocks.</summary>
    float StreetGap(float p)
    {
        float offset = p + site.TownBlocks * Block / 2;
        float inBlock = offset - MathF.Floor(offset / Block) * Block;
        return MathF.Min(inBlock, Block - inBlock);
    }

    /// <summary>The colour of each kind of ground, in the city's own tones.</summary>
    public Colour Shade(Ground ground, float along, float across)
    {
        var look = site.Look;
        float grain = 0.06f * Noise.Smooth(along / 23, across / 23, site.Seed + 71) + 0.04f * Noise.Smooth(along / 7, across / 7, site.Seed + 73);
        var colour = ground switch
        {
            Ground.Street => new Colour(0.42f, 0.42f, 0.44f),
            Ground.Avenue => new Colour(0.34f, 0.34f, 0.36f),
            Ground.Park => Colour.Lerp(look.High, new Colour(0.2f, 0.45f, 0.18f), 0.4f) * (0.9f + 1.5f * MathF.Max(0, Noise.Smooth(along / 14, across / 14, site.Seed + 79))),
            Ground.Water => new Colour(0.18f, 0.36f, 0.46f),
            Ground.Plaza => site.Id == 2 ? new Colour(0.72f, 0.28f, 0.16f) : new Colour(0.82f, 0.78f, 0.7f),
            Ground.Sand => look.Beach,
            _ => Colour.Lerp(look.Buildings[0], new Colour(0.6f, 0.6f, 0.58f), 0.55f),
        };
        // A line of trees down each avenue, and the palace's courtyards marked in pale stone.
        if (ground == Ground.Avenue && Noise.Smooth(along / 9, across / 9, site.Seed + 83) > 0.25f) colour = new Colour(0.28f, 0.42f, 0.22f);
        if (ground == Ground.Plaza && site.Id == 2 && (StreetGap(along * 4) < 10 || StreetGap(across * 3) < 10)) colour = new Colour(0.86f, 0.8f, 0.66f);
        return (colour * (1 + grain)) with { A = 1 };
    }
}
