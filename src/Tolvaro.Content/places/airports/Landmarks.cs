namespace Tolvaro.Content.Airports;

/// <summary>
/// Each place's landmark, built in the template's space on its ground, with solids that match what is drawn. Sizes are metres.
/// </summary>
public static class Landmarks
{
    public readonly record struct Placed(Landmark Kind, Vector3 Base);

    static readonly Colour Glass = new(0.62f, 0.74f, 0.86f), White = new(0.96f, 0.96f, 0.94f), Orange = new(0.95f, 0.4f, 0.12f);
    static readonly Colour Red = new(0.75f, 0.16f, 0.12f), Stone = new(0.86f, 0.8f, 0.66f), Copper = new(0.42f, 0.7f, 0.6f);

    public static Landmark KindOf(AirportSite site) => site.Id switch
    {
        1 or 4 => Landmark.Towers,
        2 => Landmark.Pagoda,
        3 => Landmark.Spire,
        6 => Landmark.Domes,
        7 => Landmark.Lattice,
        8 => Landmark.Wheel,
        _ => Landmark.Lighthouse,
    };

    /// <summary>Cities: beside the town, on its far side from the runway. Islands: where the shore is nearest the terminal's side.</summary>
    public static Placed? Find(AirportSite site, HeightGrid grid)
    {
        var runway = site.Runway;
        var kind = KindOf(site);
        if (kind == Landmark.Lighthouse)
        {
            for (float across = 600; across < 5000; across += 20)
            {
                var at = runway.At(900, across, 0);
                float h = grid.Height(at.X, at.Z);
                if (h < 6) return new(kind, at with { Y = h });
            }
            return null;
        }
        float side = MathF.Sign(site.Town.Y);
        var place = runway.At(site.Town.X, site.Town.Y + side * 700, 0);
        if (!Town.Allowed(site.Town.X, site.Town.Y + side * 700)) return null;
        float ground = grid.Height(place.X, place.Z);
        return ground > 1.5f ? new(kind, place with { Y = ground }) : null;
    }

    public static void Build(MeshBuilder builder, Placed landmark, float heading) => builder.Placed(landmark.Base, () =>
    {
        switch (landmark.Kind)
        {
            case Landmark.Spire:
                for (int k = 0; k < 6; k++)
                    builder.In(Glass).Lathe(6, (34 - k * 5, k * 80 - 4), (32 - k * 5, (k + 1) * 80));
                builder.In(White).Rod(new(0, 480, 0), new(0, 560, 0), 4, 6, 0.5f);
                break;
            case Landmark.Lattice:
                for (int k = 0; k < 8; k++)
                    builder.In(k % 2 == 0 ? Orange : White).Lathe(4, (40 - k * 4.5f, k * 38 - 2), (36 - k * 4.5f, (k + 1) * 38));
                builder.In(White).Rod(new(0, 304, 0), new(0, 340, 0), 2, 4, 0.4f);
                break;
            case Landmark.Wheel:
                builder.In(White).Placed(new(0, 70, 0), () => builder.Torus(62, 2.5f, 32, 6), angles: new(0, 0, 90));
                foreach (float z in (float[])[-12, 12]) builder.In(White).Rod(new(0, 0, z), new(0, 70, 0), 1.5f, 5);
                builder.In(Stone).Box(new(120, 45, 0), new(14, 90, 14));
                builder.In(new Colour(0.7f, 0.62f, 0.4f)).Rod(new(120, 90, 0), new(120, 112, 0), 9, 4, 0.5f);
                break;
            case Landmark.Domes:
                foreach (float x in (float[])[-20, 20])
                {
                    builder.In(new Colour(0.72f, 0.42f, 0.32f)).Box(new(x, 50, 0), new(16, 100, 16));
                    builder.In(Copper).Ball(new(x, 108, 0), new(10, 12, 10), 10);
                }
                builder.In(new Colour(0.72f, 0.42f, 0.32f)).Box(new(0, 20, 45), new(40, 40, 80));
                break;
            case Landmark.Pagoda:
                for (int k = 0; k < 7; k++)
                {
                    float y = k * 14, r = 22 - k * 2.2f;
                    builder.In(Stone).Lathe(8, (r * 0.7f, y), (r * 0.7f, y + 10));
                    builder.In(Red).Lathe(8, (r * 1.4f, y + 9), (r * 0.6f, y + 14), (0, y + 14));
                }
                builder.In(new Colour(0.9f, 0.72f, 0.2f)).Rod(new(0, 98, 0), new(0, 116, 0), 1.5f, 6, 0.3f);
                break;
            case Landmark.Towers:
                for (int k = 0; k < 4; k++) builder.In(k % 2 == 0 ? Glass : White * 0.9f).Box(new(k * 90 - 135, 125 + k * 10, 0), new(42, 250 + k * 20, 42));
                break;
            case Landmark.Lighthouse:
                for (int k = 0; k < 5; k++) builder.In(k % 2 == 0 ? White : Red).Lathe(10, (6 - k * 0.6f, k * 8 - 1), (5.5f - k * 0.6f, (k + 1) * 8));
                builder.In(new Colour(1, 0.9f, 0.6f)).Lathe(8, (3.5f, 40), (3.5f, 45), (0, 48));
                break;
        }
    }, angles: new(0, heading, 0));

    /// <summary>A generous solid box round each landmark's tall parts.</summary>
    public static IEnumerable<Solid> Solids(Placed landmark, float heading)
    {
        var turn = Turn.FromAngles(0, heading, 0);
        var (centre, size) = landmark.Kind switch
        {
            Landmark.Spire => (new Vector3(0, 280, 0), new Vector3(70, 570, 70)),
            Landmark.Lattice => (new Vector3(0, 170, 0), new Vector3(80, 345, 80)),
            Landmark.Wheel => (new Vector3(60, 70, 0), new Vector3(150, 140, 130)),
            Landmark.Domes => (new Vector3(0, 60, 20), new Vector3(60, 122, 100)),
            Landmark.Pagoda => (new Vector3(0, 58, 0), new Vector3(62, 118, 62)),
            Landmark.Towers => (new Vector3(0, 150, 0), new Vector3(320, 310, 44)),
            _ => (new Vector3(0, 24, 0), new Vector3(14, 50, 14)),
        };
        yield return new(SolidKind.Box, landmark.Base + Vector3.Transform(centre, turn), size, turn);
    }
}
