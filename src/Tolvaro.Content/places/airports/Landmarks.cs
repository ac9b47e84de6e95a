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
        1 => Landmark.Towers,
        4 => Landmark.Capitol,
        2 => Landmark.Pagoda,
        3 => Landmark.Spire,
        6 => Landmark.Domes,
        7 => Landmark.Lattice,
        8 => Landmark.Wheel,
        5 => Landmark.Boulders,
        10 => Landmark.Chapel,
        11 => Landmark.Spike,
        13 => Landmark.Hotels,
        _ => Landmark.Lighthouse,
    };

    /// <summary>Cities: beside the town, on its far side from the runway. Islands: where the shore is nearest the terminal's side.</summary>
    public static Placed? Find(AirportSite site, HeightGrid grid)
    {
        var runway = site.Runway;
        var kind = KindOf(site);
        if (kind is Landmark.Lighthouse or Landmark.Boulders or Landmark.Hotels)
        {
            // On the shore; hotels a little back from the beach, on firm ground.
            float back = kind == Landmark.Hotels ? 160 : 0;
            for (float across = 600; across < 5000; across += 20)
            {
                var at = runway.At(900, across, 0);
                float h = grid.Height(at.X, at.Z);
                if (h >= 6) continue;
                var placed = runway.At(900, across - back, 0);
                return new(kind, placed with { Y = MathF.Max(0, grid.Height(placed.X, placed.Z)) });
            }
            return null;
        }
        // Beside the town on its far side where there is land, else nearer in, else on the near side.
        float side = MathF.Sign(site.Town.Y);
        foreach (float beyond in (ReadOnlySpan<float>)[700, 450, 250, -700])
        {
            float across = site.Town.Y + side * beyond;
            var place = runway.At(site.Town.X, across, 0);
            float ground = grid.Height(place.X, place.Z);
            if (Town.Allowed(site.Town.X, across) && ground > 1.5f) return new(kind, place with { Y = ground });
        }
        return null;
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
            case Landmark.Capitol:
                builder.In(White).Box(new(0, 14, 0), new(110, 28, 46));
                builder.In(White).Lathe(16, (20, 28), (20, 44), (18, 46));
                builder.In(new Colour(0.95f, 0.75f, 0.25f)).Ball(new(0, 46, 0), new(18, 20, 18), 16);
                builder.In(White).Rod(new(0, 64, 0), new(0, 76, 0), 2.5f, 8, 0.5f);
                break;
            case Landmark.Boulders:
                for (int k = 0; k < 9; k++)
                {
                    float r = 14 + 12 * Noise.Hash(k, 1, 5);
                    var centre = new Vector3((k % 3 - 1) * 38 + 10 * Noise.Hash(k, 2, 5), r * 0.55f, (k / 3 - 1) * 42);
                    builder.In(new Colour(0.66f, 0.6f, 0.56f) * (0.85f + 0.25f * Noise.Hash(k, 3, 5))).Ball(centre, new(r * 1.2f, r, r), 10);
                }
                break;
            case Landmark.Chapel:
                builder.In(White).Box(new(0, 6, 0), new(16, 12, 24));
                builder.In(new Colour(0.2f, 0.42f, 0.82f)).Ball(new(0, 12, 4), new(7, 8, 7), 12);
                builder.In(White).Box(new(0, 12, -13), new(10, 24, 2));
                break;
            case Landmark.Spike:
                builder.In(new Colour(0.36f, 0.34f, 0.3f)).Lathe(10, (70, -10), (44, 60), (22, 160), (12, 230), (8, 250));
                builder.In(new Colour(0.42f, 0.4f, 0.34f)).Ball(new(0, 262, 0), new(16, 14, 16), 10);
                builder.In(new Colour(0.3f, 0.55f, 0.26f)).Lathe(10, (82, -10), (60, 30), (46, 50));
                break;
            case Landmark.Hotels:
                for (int k = 0; k < 5; k++)
                    builder.In(k % 2 == 0 ? White : new Colour(0.92f, 0.88f, 0.8f)).Box(new(0, (48 + 14 * (k % 3)) / 2 - 10, (k - 2) * 95), new(28, 48 + 14 * (k % 3) + 20, 64));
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
            Landmark.Capitol => (new Vector3(0, 38, 0), new Vector3(110, 76, 46)),
            Landmark.Boulders => (new Vector3(0, 18, 0), new Vector3(130, 36, 130)),
            Landmark.Chapel => (new Vector3(0, 12, 0), new Vector3(18, 24, 28)),
            Landmark.Spike => (new Vector3(0, 130, 0), new Vector3(100, 280, 100)),
            Landmark.Hotels => (new Vector3(0, 28, 0), new Vector3(30, 96, 450)),
            _ => (new Vector3(0, 24, 0), new Vector3(14, 50, 14)),
        };
        yield return new(SolidKind.Box, landmark.Base + Vector3.Transform(centre, turn), size, turn);
    }
}
