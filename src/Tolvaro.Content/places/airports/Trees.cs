/*
 * Scatters clumps of trees over a jittered grid in the runway's frame and turns them into cards
 * and collision solids. Places picks the points with noise seeded by the site, so the same site
 * and ground give the same woods. Mesh and Solids need the same list, or the drawn clumps and the
 * solid ones part. Picture paints the clump itself.
 */
namespace Tolvaro.Content.Airports;

/// <summary>
/// Woods near the airport: upright cards of painted trees in clumps where the land is wooded, each with a slim solid trunk and
/// crown. None stand on the runway's level ground or under its approaches.
/// </summary>
public static class Trees
{
    const float Spacing = 70, Reach = 3600, Tall = 22, Wide = 36, Radius = 15; // m: each card is a clump of trees
    const int Most = 2500;

    public static List<Vector3> Places(AirportSite site, HeightGrid grid)
    {
        var runway = site.Runway;
        List<Vector3> places = [];
        if (site.Look.Dunes) return places;
        var landmark = Landmarks.Find(site, grid);
        float clear = landmark is { } own ? Landmarks.Clearance(own.Kind) : 0;
        // Both loops stop at Most, so on a thickly wooded site the clumps at the high end of u are
        // the ones lost.
        for (float u = -Reach; u <= Reach && places.Count < Most; u += Spacing)
            for (float v = -Reach; v <= Reach && places.Count < Most; v += Spacing)
            {
                int i = (int)(u / Spacing), j = (int)(v / Spacing);
                // Shifts the point up to 28 m either way to hide the grid; the tests below must
                // use the shifted point.
                float along = u + Spacing * 0.8f * (Noise.Hash(i, j, site.Seed + 71) - 0.5f);
                float across = v + Spacing * 0.8f * (Noise.Hash(j, i, site.Seed + 73) - 0.5f);
                if (!Town.Allowed(along, across)) continue;
                var at = runway.At(along, across, 0);
                if (runway.DistanceOff(at.X, at.Z) < 450) continue;
                if (landmark is { } mark && Vector2.Distance(new(at.X, at.Z), new(mark.Base.X, mark.Base.Z)) < clear) continue;
                float wood = Noise.Layered(at.X / 1300, at.Z / 1300, 3, site.Seed + 29);
                // More Wooded lowers the bar: at 0.3 it lies between -0.28 and -0.03, and the hash
                // frays the wood's edge.
                if (wood < 0.02f - site.Look.Wooded + 0.25f * Noise.Hash(i, j, site.Seed + 79)) continue;
                float h = grid.Height(at.X, at.Z);
                if (h < 4) continue;
                places.Add(at with { Y = h - 0.5f });
            }
        return places;
    }

    public static Mesh Mesh(IReadOnlyList<Vector3> places, Colour leaves) => MeshBuilder.Lazy(builder =>
    {
        foreach (var place in places)
        {
            float size = 0.75f + 0.5f * Noise.Hash((int)place.X, (int)place.Z, 5);
            builder.In(leaves * (0.85f + 0.3f * Noise.Hash((int)place.Z, (int)place.X, 6)));
            // Raised by half its scaled height, so that a card of any size keeps its foot at the
            // place.
            builder.Sprite(place + new Vector3(0, Tall * size / 2, 0), new Vector2(Wide, Tall) * size, 0.0004f);
        }
    });

    public static IEnumerable<Solid> Solids(IReadOnlyList<Vector3> places)
    {
        // One size for all, whatever the card's scale: 27.5 m tall, from 2.75 m below the place to
        // 24.75 m above.
        foreach (var place in places)
            yield return new(SolidKind.Cylinder, place + new Vector3(0, Tall / 2, 0), new(2 * Radius, Tall * 1.25f, 2 * Radius), Quaternion.Identity);
    }

    /// <summary>A clump of broad-leaved trees or, on the islands, of palms: dark below, lit above, on their trunks.</summary>
    public static Texture Picture(bool palm) => Painter.Surface(192, 128, canvas =>
    {
        (float X, float Scale)[] trees = [(40, 0.8f), (150, 0.85f), (96, 1), (66, 0.9f), (126, 0.75f)];
        foreach (var (x, scale) in trees)
        {
            float top = 128 - 118 * scale;
            canvas.Box(x - 3, top + 40 * scale, 6, 128 - top, new Colour(0.45f, 0.36f, 0.26f));
            if (palm)
                for (int k = 0; k < 7; k++)
                {
                    // Fronds fan out from straight up (k = 3); at scale 1 that tip rises 3 pixels,
                    // while the outermost droop about 20.
                    float angle = -MathF.PI / 2 + (k - 3) * 0.45f;
                    canvas.Line(x, top + 10, x + 36 * scale * MathF.Cos(angle), top + 10 + 30 * scale * (MathF.Sin(angle) + 0.9f), Ink.Line(new Colour(0.8f, 0.85f, 0.75f), 8 * scale));
                }
            else
                canvas.Oval(x, top + 40 * scale, 34 * scale, 42 * scale, Ink.Radial(x - 10, top + 16, 70 * scale, new Colour(0.98f, 1, 0.92f), new Colour(0.62f, 0.66f, 0.58f)));
        }
    });
}
