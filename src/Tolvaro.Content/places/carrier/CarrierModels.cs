namespace Tolvaro.Content.Carrier;

/// <summary>The carrier's meshes, in the carrier's space except the deck, which is built about the deck object's origin on its surface.</summary>
static class CarrierModels
{
    public const float HullWidth = 44, Draft = 10; // m: the hull's width at the waterline and its depth below the sea
    const float SlabDepth = 4; // m: the flight deck's overhang, from its underside to the surface

    static readonly Colour HullGrey = new(0.46f, 0.5f, 0.55f), DarkGrey = new(0.26f, 0.28f, 0.31f), BootTop = new(0.12f, 0.12f, 0.14f);
    static readonly Colour Rust = new(0.55f, 0.2f, 0.16f), Warning = new(0.95f, 0.75f, 0.12f);

    public static readonly Vector3 IslandCentre = new(Carrier.DeckCentreX + 30, Carrier.DeckTop + 11, -45), IslandSize = new(12, 22, 40);

    /// <summary>The deck's outline from above, clockwise, about its centre: square at the stern, cut away at the bow.</summary>
    static Vector2[] DeckOutline(float length)
    {
        float x = Carrier.DeckWidth / 2, z = length / 2;
        return [new(-x, -z), new(-x, z - 45), new(-x + 20, z), new(x - 16, z), new(x, z - 60), new(x, -z)];
    }

    public static Mesh Deck(float length) => MeshBuilder.Lazy(builder =>
    {
        // The surface: one fan with the picture laid across the whole deck, the markings lined up with the volume.
        var outline = DeckOutline(length);
        int first = -1;
        foreach (var point in outline)
        {
            var uv = new Vector2(point.X / Carrier.DeckWidth + 0.5f, 0.5f - point.Y / length);
            int index = builder.Vertex(new(point.X, 0, point.Y), Vector3.UnitY, uv);
            if (first < 0) first = index;
        }
        for (int i = 1; i < outline.Length - 1; i++) builder.Triangle(first, first + i, first + i + 1);

        builder.Slot = 1;
        builder.In(DarkGrey).Prism(outline, -SlabDepth, -0.02f);
    });

    public static Mesh Hull() => MeshBuilder.Lazy(builder =>
    {
        float stern = Carrier.SternZ + 12, bow = Carrier.BowZ - 8, x = HullWidth / 2, top = Carrier.DeckTop - SlabDepth;
        Vector2[] waterline = [new(-x, stern), new(-x, bow - 90), new(-x * 0.45f, bow - 20), new(0, bow), new(x * 0.45f, bow - 20), new(x, bow - 90), new(x, stern)];
        for (int i = 0; i < waterline.Length; i++) waterline[i].X += Carrier.DeckCentreX;
        builder.In(BootTop).Prism(waterline, -Draft, 1.2f);
        builder.In(Rust).Prism(waterline, -Draft - 0.5f, -Draft + 0.2f);
        builder.In(HullGrey).Prism(waterline, 1.2f, top, 1.12f);

        // The hangar's openings and the galleries under the deck's edge, and the ship's number at the bow.
        foreach (float side in (float[])[-1, 1])
        {
            float wall = Carrier.DeckCentreX + side * (x * 1.1f + 0.3f);
            for (float z = stern + 20; z < bow - 110; z += 36)
                builder.In(BootTop).Box(new(wall, top - 8, z), new(0.8f, 5, 18));
            builder.In(DarkGrey).Box(new(Carrier.DeckCentreX + side * (x + 4), top - 1.2f, (stern + bow) / 2 - 30), new(8, 2.2f, 210));
        }

        // Sponsons and the lift openings break the long side up.
        builder.In(DarkGrey).Box(new(Carrier.DeckCentreX - x - 2, top - 3, -60), new(6, 6, 70));
        builder.In(DarkGrey).Box(new(Carrier.DeckCentreX + x + 1.5f, top - 4, -120), new(5, 5, 40));
        builder.In(DarkGrey).Box(new(Carrier.DeckCentreX + x + 1.5f, top - 4, 20), new(5, 5, 30));
    });

    public static Mesh Island() => MeshBuilder.Lazy(builder =>
    {
        var c = IslandCentre;
        float deck = Carrier.DeckTop;
        builder.In(HullGrey).Prism([new(c.X - 5, c.Z - 20), new(c.X - 6, c.Z + 14), new(c.X - 3, c.Z + 20), new(c.X + 6, c.Z + 20), new(c.X + 6, c.Z - 20)], deck, deck + 14);
        builder.In(HullGrey).Box(new(c.X + 0.5f, deck + 17, c.Z + 4), new(10, 6, 26));
        builder.In(DarkGrey).Box(new(c.X + 0.5f, deck + 20.5f, c.Z + 2), new(8, 1, 20));
        builder.In(HullGrey).Box(new(c.X + 1, deck + 23, c.Z - 2), new(5, 4, 8));
        builder.In(DarkGrey).Rod(new(c.X + 1, deck + 25, c.Z - 2), new(c.X + 1, deck + 40, c.Z - 2), 0.5f, 6, 0.2f);
        builder.In(DarkGrey).Box(new(c.X + 1, deck + 34, c.Z - 2), new(6, 0.4f, 0.6f));
        builder.In(HullGrey).Box(new(c.X + 1, deck + 27, c.Z - 2), new(2.5f, 1.5f, 5));
        builder.In(Warning).Box(new(c.X - 6.05f, deck + 7, c.Z + 4), new(0.1f, 4.5f, 3.2f));

        // Deck tractors parked by the island, and a helicopter waiting aft of it.
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector3(c.X - 11, deck, c.Z - 30 - i * 7);
            builder.In(Warning).Box(at + new Vector3(0, 0.7f, 0), new(2.2f, 1.1f, 3.6f));
            builder.In(DarkGrey).Box(at + new Vector3(0, 1.6f, -0.8f), new(1.8f, 0.8f, 1.4f));
        }
        var heli = new Vector3(c.X - 4, deck, c.Z - 62);
        builder.In(HullGrey).Ball(heli + new Vector3(0, 2.2f, 0), new(1.6f, 1.7f, 3.6f), 10);
        builder.In(HullGrey).Rod(heli + new Vector3(0, 2.6f, -3), heli + new Vector3(0, 3.1f, -10), 0.5f, 6, 0.25f);
        builder.In(DarkGrey).Box(heli + new Vector3(0, 3.6f, -10), new(0.2f, 2, 1));
        builder.In(DarkGrey).Rod(heli + new Vector3(0, 3.9f, 0), heli + new Vector3(0, 4.3f, 0), 0.25f, 6);
        foreach (float turn in (float[])[20, 110])
            builder.In(BootTop).Placed(heli + new Vector3(0, 4.3f, 0), () => builder.Box(Vector3.Zero, new(0.5f, 0.08f, 14)), new(0, turn, 0));
        builder.In(BootTop).Box(heli + new Vector3(0, 0.4f, 0), new(2.6f, 0.2f, 3));

        // The bridge's windows look forward and to either side.
        builder.Slot = 1;
        builder.Box(new(c.X + 0.5f, deck + 18, c.Z + 4), new(10.2f, 1.6f, 26.2f));
        builder.Box(new(c.X, deck + 10, c.Z + 5), new(12.15f, 1.1f, 20));
    });

    /// <summary>The shuttle's groove down the catapult and the blast fence that rises behind a fighter at full power.</summary>
    public static Mesh Catapult() => MeshBuilder.Lazy(builder =>
    {
        float deck = Carrier.DeckTop, x = 5;
        builder.In(BootTop).Box(new(x, deck + 0.03f, -30), new(0.7f, 0.06f, 250));
        builder.In(DarkGrey).Box(new(x, deck + 0.25f, -148), new(1.4f, 0.5f, 2.4f));
        builder.In(HullGrey).Placed(new(x, deck, -168), () => builder.Box(new(0, 1.7f, 0), new(16, 3.4f, 0.4f)), new(-50, 0, 0));
        builder.In(Warning).Placed(new(x, deck, -168), () => builder.Box(new(0, 3.45f, 0.05f), new(16.1f, 0.12f, 0.45f)), new(-50, 0, 0));
    });

    /// <summary>A broad wake of foam fanning out behind the stern, flat on the sea.</summary>
    public static Mesh Wake() => MeshBuilder.Lazy(builder =>
    {
        const int Rows = 12;
        const float Length = 1600, Near = 30, Far = 240; // m
        builder.Surface(2, Rows + 1, (column, row) =>
        {
            float along = row / (float)Rows, half = Near + (Far - Near) * MathF.Sqrt(along);
            return new(Carrier.DeckCentreX + (column == 0 ? half : -half) / 2, 0.4f, Carrier.SternZ + 20 - along * Length);
        }, (column, row) => new(column, row / (float)Rows * 4));
    });
}
