namespace Tolvaro.Content.Airports;

/// <summary>
/// Everything of the airport beside its runway, in the runway's space (x across toward the terminal, z along, y up from the
/// runway's surface): a parallel taxiway with links, the apron with parked airliners, the terminal and its piers, the tower
/// and the hangars. Buildings are given once, as boxes, so that the drawn ones and the solid ones agree.
/// </summary>
public static class Airfield
{
    public const float TaxiwayAt = 190, TaxiwayWidth = 30, TaxiwayHalfLength = 1650; // m
    const float ApronFrom = 215, ApronTo = 430, ApronHalfLength = 720;
    static readonly float[] Links = [-1650, -700, 500, 1650];

    /// <summary>Buildings as (centre of the base, size), heights from the ground.</summary>
    public static readonly (Vector3 Base, Vector3 Size, bool Glazed)[] Buildings =
    [
        (new(470, 0, 0), new(60, 20, 900), true), // terminal
        (new(392, 0, -420), new(16, 9, 76), true), // piers
        (new(392, 0, -140), new(16, 9, 76), true),
        (new(392, 0, 140), new(16, 9, 76), true),
        (new(392, 0, 420), new(16, 9, 76), true),
        (new(390, 0, 980), new(90, 28, 110), false), // hangars
        (new(390, 0, 1120), new(90, 28, 110), false),
        (new(520, 0, -640), new(50, 14, 70), false), // fire station
    ];

    /// <summary>The control tower: a shaft with a glass cab.</summary>
    public static readonly (Vector3 Base, float Radius, float Height) Tower = (new(440, 0, -820), 6, 62);
    const float CabRadius = 11, CabHeight = 9;

    public static SceneObject Make(AirportSite site, HeightGrid grid)
    {
        var runway = site.Runway;
        float ground = grid.Ground - runway.Surface;
        var paved = MeshBuilder.Lazy(builder =>
        {
            float lift = ground + 0.15f;
            builder.Region = new(0, 0, TaxiwayWidth / 60, 2 * TaxiwayHalfLength / 60);
            builder.Floor(new(TaxiwayAt, lift, 0), TaxiwayWidth, 2 * TaxiwayHalfLength + TaxiwayWidth);
            foreach (float z in Links)
            {
                float from = RunwayFrame.Width / 2, foot = from + RunwayObject.VergeWidth;
                builder.Region = new(0, 0, 1, 1);
                builder.Face(new(from, 0.05f, z - TaxiwayWidth / 2), new(from, 0.05f, z + TaxiwayWidth / 2), new(foot, lift, z + TaxiwayWidth / 2), new(foot, lift, z - TaxiwayWidth / 2));
                builder.Floor(new((foot + TaxiwayAt) / 2, lift, z), TaxiwayAt - foot, TaxiwayWidth);
            }
            builder.Slot = 1;
            builder.Region = new(0, 0, (ApronTo - ApronFrom) / 40, 2 * ApronHalfLength / 40);
            builder.Floor(new((ApronFrom + ApronTo) / 2, lift + 0.05f, 0), ApronTo - ApronFrom, 2 * ApronHalfLength);
            builder.Region = new(0, 0, 6, 6);
            builder.Floor(new(600, lift, 0), 200, 500); // car park
            builder.Region = Rect.Unit;
            builder.Slot = 2;
            Lines(builder, lift + 0.1f);
        });
        var buildings = MeshBuilder.Lazy(builder =>
        {
            foreach (var (at, size, glazed) in Buildings)
            {
                builder.Slot = glazed ? 0 : 1;
                // The terminal wears the town's own colour, lightened; the sheds stay plain.
                builder.In(glazed ? Colour.Lerp(site.Look.Buildings[0], Colour.White, 0.45f) : new Colour(0.82f, 0.83f, 0.8f));
                Block(builder, at with { Y = ground }, size, glazed);
            }
            builder.Slot = 1;
            builder.In(new Colour(0.92f, 0.92f, 0.9f));
            var tower = Tower.Base with { Y = ground };
            builder.Placed(tower, () => builder.Lathe(12, (0, 0), (Tower.Radius, 0), (Tower.Radius * 0.8f, Tower.Height), (CabRadius, Tower.Height + 1), (CabRadius, Tower.Height + 1)));
            builder.Slot = 2;
            builder.Placed(tower, () => builder.Lathe(8, (CabRadius, Tower.Height + 1), (CabRadius * 1.08f, Tower.Height + CabHeight), (CabRadius * 1.08f, Tower.Height + CabHeight)));
            builder.Slot = 1;
            builder.Placed(tower, () => builder.Lathe(8, (CabRadius * 1.1f, Tower.Height + CabHeight), (CabRadius * 0.4f, Tower.Height + CabHeight + 3), (0, Tower.Height + CabHeight + 3)));
            ParkedAirliners(builder, ground);
        });
        return new SceneObject("airfield",
            new Model(paved, AirportMaterials.Taxiway, AirportMaterials.Apron, AirportMaterials.Paint),
            new Model(buildings, AirportMaterials.Facades, AirportMaterials.Roofs, AirportMaterials.Glass) { Range = (0, 16_000) })
        {
            LocalPosition = runway.Centre,
            LocalAngles = new(0, runway.Heading, 0),
        };
    }

    /// <summary>The buildings' solids in the template's space.</summary>
    public static IEnumerable<Solid> Solids(RunwayFrame runway, float ground)
    {
        var turn = Turn.FromAngles(0, runway.Heading, 0);
        foreach (var (at, size, _) in Buildings)
            yield return new(SolidKind.Box, runway.At(at.Z, at.X, ground + size.Y / 2), size, turn);
        float tall = Tower.Height + CabHeight + 3;
        yield return new(SolidKind.Cylinder, runway.At(Tower.Base.Z, Tower.Base.X, ground + tall / 2), new(2 * CabRadius, tall, 2 * CabRadius), turn);
    }

    /// <summary>A box on the ground whose walls repeat the window bay every 8 m and every storey of 4 m.</summary>
    public static void Block(MeshBuilder builder, Vector3 at, Vector3 size, bool glazed)
    {
        float x = size.X / 2, z = size.Z / 2, bottom = at.Y - 6, top = at.Y + size.Y;
        float storeys = glazed ? (size.Y + 6) / 4 : 0.02f;
        Vector3 a = at + new Vector3(-x, 0, -z), b = at + new Vector3(-x, 0, z), c = at + new Vector3(x, 0, z), d = at + new Vector3(x, 0, -z);
        Wall(a, b, size.Z);
        Wall(b, c, size.X);
        Wall(c, d, size.Z);
        Wall(d, a, size.X);
        int slot = builder.Slot;
        builder.Slot = 1;
        var colour = builder.Colour;
        builder.Colour = colour * 0.85f;
        builder.Face(a with { Y = top }, b with { Y = top }, c with { Y = top }, d with { Y = top });
        builder.Colour = colour;
        builder.Slot = slot;

        void Wall(Vector3 start, Vector3 end, float width)
        {
            builder.Region = new(0, 0, glazed ? MathF.Max(1, MathF.Round(width / 8)) : 0.02f, storeys);
            builder.Face(end with { Y = bottom }, end with { Y = top }, start with { Y = top }, start with { Y = bottom });
            builder.Region = Rect.Unit;
        }
    }

    /// <summary>Yellow taxi lines and white stand marks.</summary>
    static void Lines(MeshBuilder builder, float y)
    {
        builder.In(new Colour(0.95f, 0.78f, 0.15f));
        builder.Floor(new(TaxiwayAt, y, 0), 0.8f, 2 * TaxiwayHalfLength);
        foreach (float z in Links) builder.Floor(new((RunwayFrame.Width / 2 + RunwayObject.VergeWidth + TaxiwayAt) / 2, y, z), TaxiwayAt - RunwayFrame.Width / 2 - RunwayObject.VergeWidth, 0.8f);
        for (float z = -560; z <= 560; z += 140) builder.Floor(new(330, y, z), 150, 0.8f);
    }

    /// <summary>White airliners at the stands, nose to the terminal: fuselage, wings and tail.</summary>
    static void ParkedAirliners(MeshBuilder builder, float ground)
    {
        builder.Slot = 1;
        for (float z = -490; z <= 490; z += 140)
        {
            builder.In(new Colour(0.95f, 0.95f, 0.96f));
            builder.Placed(new(335, ground + 4, z + 70), () =>
            {
                builder.Box(Vector3.Zero, new(48, 5, 5));
                builder.Box(new(4, -1.5f, 0), new(10, 0.6f, 46));
                builder.Box(new(-21, 4, 0), new(6, 7, 0.6f));
                builder.Box(new(-21, 1, 0), new(4, 0.5f, 14));
            });
        }
    }
}
