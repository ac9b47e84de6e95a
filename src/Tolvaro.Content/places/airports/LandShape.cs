namespace Tolvaro.Content.Airports;

/// <summary>
/// The lie of a place's land in its template's space, before it is sampled: the shore from noise, hills, and the runway's
/// level ground with clear approaches at both ends.
/// </summary>
public sealed class LandShape(AirportSite site)
{
    /// <summary>How far the ground around a runway lies below its surface: deeper than a hard landing sinks in one frame.</summary>
    public const float Margin = 3; // m

    // The level ground reaches this far beyond the runway's sides and ends, and farther on the terminal's side (+across);
    // the land rises from it over a short blend on the mainland, a longer one on an island's plateau, whose rough top
    // would otherwise hide the landmark from the runway.
    const float FlatAround = 320, FlatApron = 950, Blend = 520, IslandBlend = 800; // m

    // Over the approaches the ground may rise no faster than this beyond the runway's end, well under a glide's slope.
    const float ApproachFree = 400, ApproachRise = 0.02f, ApproachHalfWidth = 700, ApproachFade = 500; // m, m per m

    readonly RunwayFrame runway = site.Runway;

    // How far noise pushes the point from which a coast's shore is measured, and how high its cliffs stand where it has them.
    const float ShoreBend = 900, CliffTop = 45; // m

    /// <summary>The height of the level ground about the runway, at least a little above the sea.</summary>
    public float Ground => runway.Surface - MathF.Min(Margin, runway.Surface - 0.8f);

    public float Height(float x, float z)
    {
        float u = runway.Along(x, z), v = runway.Across(x, z);
        float h = float.Lerp(Ground, Natural(x, z, u, v), Mix.Smooth(0, site.Form == Landform.Island ? IslandBlend : Blend, FlatDistance(u, v)));

        float beyond = MathF.Abs(u) - RunwayFrame.Length / 2;
        if (beyond > 0)
        {
            float cap = Ground + MathF.Max(0, beyond - ApproachFree) * ApproachRise;
            float inside = 1 - Mix.Smooth(ApproachHalfWidth, ApproachHalfWidth + ApproachFade, MathF.Abs(v));
            if (h > cap) h = float.Lerp(h, cap, inside);
        }
        return h;
    }

    static float FlatDistance(float u, float v)
    {
        float du = MathF.Max(0, MathF.Abs(u) - RunwayFrame.Length / 2 - FlatAround);
        float dv = MathF.Max(0, v >= 0 ? v - RunwayFrame.Width / 2 - FlatApron : -v - RunwayFrame.Width / 2 - FlatAround);
        return MathF.Sqrt(du * du + dv * dv);
    }

    float Natural(float x, float z, float u, float v) => site.Form == Landform.Island ? Island(x, z, u, v) : Shore(x, z);

    /// <summary>A high island: cliffs and slopes from a plateau at the runway's level, hills on the side away from the terminal.</summary>
    float Island(float x, float z, float u, float v)
    {
        var reach = site.IslandReach;
        float across = v >= 0 ? reach.Y : reach.Z;
        float r = MathF.Sqrt(u * u / (reach.X * reach.X) + v * v / (across * across));
        r *= 1 + site.Ragged * Noise.Layered(x / 2600, z / 2600, 3, site.Seed) + 0.05f * Noise.Layered(x / 700, z / 700, 3, site.Seed + 89);
        if (r >= 1) return MathF.Max(site.Reef > 1 ? Lagoon(r, x, z) : Seabed(r - 1), Islets(u, v, x, z));

        float inland = Mix.Clamp01((1 - r) / site.CoastFall);
        float slope = MathF.Pow(Mix.Smooth(0, 1, inland), 0.75f) * Ground;
        float beach = 2.5f * Mix.Clamp01((1 - r) / 0.02f);
        float hillMask = Mix.Smooth(450, 1400, -v) * (1 - Mix.Smooth(0.5f, 0.92f, r));
        float hills = site.Hills * Stepped(Ridges(x, z), x, z) * hillMask;
        float rough = 8 * Noise.Layered(x / 700, z / 700, 3, site.Seed + 3) * inland;
        return slope + beach + hills + rough;
    }

    /// <summary>A coast or wide land: a low plain that rises inland into hills and falls to a beach at the shore.</summary>
    float Shore(float x, float z)
    {
        var centre = runway.Centre;
        float dx = x - centre.X, dz = z - centre.Z;
        // The shore is measured from a point pushed about by noise, so that it bends into bays and capes instead of
        // running straight; the land's far edge is frayed the same way, never past the place's reach.
        float bentX = dx + ShoreBend * Noise.Layered(x / 2600, z / 2600, 3, site.Seed + 91);
        float bentZ = dz + ShoreBend * Noise.Layered(x / 2600, z / 2600, 3, site.Seed + 93);
        float toShore = site.Form == Landform.Coast
            ? site.Shore - (bentX * MathF.Sin(float.DegreesToRadians(site.SeaTowards)) + bentZ * MathF.Cos(float.DegreesToRadians(site.SeaTowards)))
            : float.MaxValue;
        float reach = MathF.Sqrt(dx * dx + dz * dz);
        float toEdge = AirportSite.LandReach - 1000 - MathF.Sqrt(bentX * bentX + bentZ * bentZ) + 700 * Noise.Layered(x / 1900, z / 1900, 3, site.Seed + 97);
        float inland = MathF.Min(toShore, toEdge) + 450 * Noise.Layered(x / 3200, z / 3200, 3, site.Seed)
            + 140 * Noise.Layered(x / 800, z / 800, 3, site.Seed + 99);
        inland = MathF.Min(inland, AirportSite.LandReach - 300 - reach);
        // The shore slopes into the sea over a few tens of metres, so that the water's edge runs smoothly between the
        // grid's points instead of stepping from one to the next.
        if (inland < 0) return float.Lerp(1.4f, Seabed(-inland / 3000), Mix.Clamp01(-inland / 80));

        float plain = MathF.Max(Ground, 3) + 10 * Noise.Layered(x / 1600, z / 1600, 3, site.Seed + 1);
        // The plain never dips under the sea: no stray lakes far from the shore.
        // The plain stands clear of the beach's height, so that sand shows only along the shore.
        float land = MathF.Max(1.4f, float.Lerp(1.2f, MathF.Max(plain, 5.5f), Mix.Smooth(0, 420, inland)));
        float hills = site.Hills * Stepped(Ridges(x, z), x, z) * Mix.Smooth(900, 3200, inland);
        // Along some stretches of the shore the land ends in a scarp over a narrow beach instead of sloping to it.
        float cliff = CliffTop * Mix.Smooth(0.05f, 0.35f, Noise.Layered(x / 2800, z / 2800, 2, site.Seed + 121)) * Mix.Smooth(40, 190, inland);
        return land + hills + cliff;
    }

    /// <summary>Rocky islets offshore: rounded domes with a beach, rising out of the sea floor.</summary>
    float Islets(float u, float v, float x, float z)
    {
        float highest = float.MinValue;
        foreach (var islet in site.Islets)
        {
            float d = Vector2.Distance(new(u, v), new(islet.X, islet.Y)) / islet.Z;
            d *= 1 + 0.25f * Noise.Smooth(x / 300, z / 300, site.Seed + 51);
            if (d < 1.4f) highest = MathF.Max(highest, islet.W * MathF.Pow(Mix.Clamp01(1 - d), 0.6f) + 2.5f * Mix.Clamp01((1 - d) * 20) - 30 * Mix.Clamp01(d - 1));
        }
        return highest;
    }

    /// <summary>0 to 1: rounded hills with sharper crests.</summary>
    float Ridges(float x, float z)
    {
        float n = Noise.Layered(x / 2300, z / 2300, 4, site.Seed + 5);
        float crest = 1 - MathF.Abs(Noise.Layered(x / 1500, z / 1500, 3, site.Seed + 9));
        return Mix.Clamp01(n * 0.9f + 0.25f) * (0.55f + 0.45f * crest * crest);
    }

    /// <summary>
    /// Where noise says so, the hills rise in steps: broad level tops ending in steep scarps, so that the high ground has
    /// plateaus and cliffs of bare rock as well as rounded slopes.
    /// </summary>
    float Stepped(float hill, float x, float z)
    {
        const float Steps = 3;
        float t = hill * Steps, floor = MathF.Floor(t);
        float stepped = (floor + Mix.Smooth(0.62f, 0.9f, t - floor)) / Steps;
        float where = Mix.Smooth(-0.15f, 0.25f, Noise.Layered(x / 3400, z / 3400, 2, site.Seed + 111));
        return float.Lerp(hill, stepped, where);
    }

    // A lagoon a few metres deep, its reef's crest just under the surface, then the drop to the open sea.
    const float LagoonDepth = 3.5f, CrestDepth = 0.5f, CrestWidth = 0.035f;

    /// <summary>Inside the reef a pale lagoon; on the reef a bright ring of breakers' water; beyond it the deep.</summary>
    float Lagoon(float r, float x, float z)
    {
        float reef = site.Reef + 0.04f * Noise.Smooth(x / 900, z / 900, site.Seed + 61);
        if (r > reef) return Seabed(r - reef);
        float crest = Mix.Clamp01(1 - MathF.Abs(r - reef + CrestWidth) / CrestWidth);
        float lagoon = -LagoonDepth - 1.5f * Noise.Smooth(x / 400, z / 400, site.Seed + 63);
        // A channel through the reef, where the island's streams keep it from growing.
        float pass = Mix.Smooth(0.08f, 0.02f, MathF.Abs(Noise.Smooth(x / 2500, z / 2500, site.Seed + 65)));
        return float.Lerp(float.Lerp(lagoon, -CrestDepth, crest), lagoon - 4, pass * crest) + (1 - Mix.Clamp01((r - 1) / 0.04f)) * 1.5f;
    }

    /// <summary>The sea floor falls away from the shore to below what the sea lets through.</summary>
    static float Seabed(float beyond) => -2 - 40 * Mix.Clamp01(beyond * 8);
}
