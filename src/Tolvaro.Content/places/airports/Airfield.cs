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
            // The terminal wears the town's own colour, lightened; the sheds stay plain.
            var terminal = Colour.Lerp(site.Look.Buildings[0], Colour.White, 0.45f);
            foreach (var (at, size, glazed) in Buildings)
            {
                builder.Slot = glazed ? 0 : 1;
                builder.In(glazed ? terminal : new Colour(0.82f, 0.83f, 0.8f));
                Block(builder, at with { Y = ground }, size, glazed);
            }
            Terminal(builder, ground);
            Hangars(builder, ground, site.Look.Roofs);
            ControlTower(builder, ground);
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

    /// <summary>
    /// The terminal's face to the apron is a wall of glass under a white vaulted roof; its piers reach out to the stands on
    /// covered bridges.
    /// </summary>
    static void Terminal(MeshBuilder builder, float ground)
    {
        var (at, size, _) = Buildings[0];
        float front = at.X - size.X / 2 - 0.6f, half = size.Z / 2;
        builder.Slot = 2;
        builder.In(new Colour(0.85f, 0.95f, 1.05f));
        builder.Face(new(front, ground + 2, -half), new(front, ground + 2, half), new(front, ground + size.Y - 1, half), new(front, ground + size.Y - 1, -half));
        builder.Slot = 1;
        builder.In(new Colour(0.97f, 0.97f, 0.96f));
        Vault(builder, new(at.X, ground + size.Y, 0), size.X + 2, 9, size.Z + 8, alongZ: true);
        // Mullions down the glass every 15 m.
        builder.In(new Colour(0.9f, 0.9f, 0.88f));
        for (float z = -half; z <= half; z += 15) builder.Box(new(front - 0.4f, ground + size.Y / 2, z), new(0.8f, size.Y, 1.2f));
        // Covered bridges from the piers' ends to the parked airliners' doors.
        builder.In(new Colour(0.78f, 0.8f, 0.82f));
        foreach (var (pier, pierSize, _) in Buildings[1..5])
            builder.Box(new(pier.X - pierSize.X / 2 - 16, ground + 5, pier.Z + pierSize.Z / 2 - 8), new(32, 3.5f, 3.5f));
    }

    /// <summary>
    /// A vaulted roof: an arc <paramref name="width"/> wide rising <paramref name="rise"/> over the wall tops at
    /// <paramref name="middle"/>, run <paramref name="length"/> along z or x, with its two ends closed.
    /// </summary>
    static void Vault(MeshBuilder builder, Vector3 middle, float width, float rise, float length, bool alongZ)
    {
        const int Steps = 10;
        float radius = (width * width / 4 + rise * rise) / (2 * rise), reach = MathF.Asin(width / 2 / radius);
        Vector3 Point(float across, float up, float along) => middle + (alongZ ? new Vector3(across, up, along) : new Vector3(along, up, across));
        Vector3 Arc(int step, float along)
        {
            float angle = -reach + 2 * reach * step / Steps;
            return Point(radius * MathF.Sin(angle), radius * MathF.Cos(angle) - (radius - rise), along);
        }
        builder.Surface(2, Steps + 1, (column, row) => Arc(alongZ ? row : Steps - row, (column - 0.5f) * length));
        foreach (float end in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            for (int step = 0; step < Steps; step++)
            {
                Vector3 a = Point(0, 0, end * length), b = Arc(step, end * length), c = Arc(step + 1, end * length);
                if ((end > 0) == alongZ) builder.Face(a, c, b);
                else builder.Face(a, b, c);
            }
    }

    /// <summary>Hangars with vaulted roofs in the place's colour and tall doors to the apron.</summary>
    static void Hangars(MeshBuilder builder, float ground, Colour roofs)
    {
        foreach (var (at, size, glazed) in Buildings[5..7])
        {
            builder.Slot = 1;
            builder.In(Colour.Lerp(roofs, Colour.White, 0.25f));
            Vault(builder, new(at.X, ground + size.Y, at.Z), size.Z + 1, 14, size.X + 1, alongZ: false);
            builder.In(new Colour(0.5f, 0.56f, 0.62f));
            builder.Box(new(at.X - size.X / 2 - 0.4f, ground + size.Y * 0.42f, at.Z), new(0.8f, size.Y * 0.84f, size.Z * 0.86f));
            builder.In(new Colour(0.95f, 0.78f, 0.15f));
            builder.Box(new(at.X - size.X / 2 - 0.9f, ground + size.Y * 0.86f, at.Z), new(0.4f, 1.2f, size.Z * 0.88f));
        }
    }

    /// <summary>The control tower: a tapering white shaft on a low base, a cab of glass under a wide roof, and a mast with a red light.</summary>
    static void ControlTower(MeshBuilder builder, float ground)
    {
        var tower = Tower.Base with { Y = ground };
        builder.Slot = 1;
        builder.In(new Colour(0.9f, 0.9f, 0.88f));
        builder.Box(tower + new Vector3(0, 5, 12), new(34, 10, 40));
        builder.In(new Colour(0.95f, 0.95f, 0.93f));
        builder.Placed(tower, () => builder.Lathe(12, (0, 0), (Tower.Radius * 1.3f, 0), (Tower.Radius * 0.8f, Tower.Height - 4), (CabRadius * 0.8f, Tower.Height - 1), (CabRadius, Tower.Height + 1), (CabRadius, Tower.Height + 1)));
        builder.Slot = 2;
        builder.In(new Colour(0.8f, 0.95f, 1.05f));
        builder.Placed(tower, () => builder.Lathe(12, (CabRadius, Tower.Height + 1), (CabRadius * 1.08f, Tower.Height + CabHeight), (CabRadius * 1.08f, Tower.Height + CabHeight)));
        builder.Slot = 1;
        builder.In(new Colour(0.3f, 0.34f, 0.4f));
        builder.Placed(tower, () => builder.Lathe(12, (CabRadius * 1.25f, Tower.Height + CabHeight), (CabRadius * 1.25f, Tower.Height + CabHeight + 1.2f), (CabRadius * 0.4f, Tower.Height + CabHeight + 3), (0, Tower.Height + CabHeight + 3)));
        builder.In(new Colour(0.92f, 0.92f, 0.9f));
        builder.Rod(tower + new Vector3(0, Tower.Height + CabHeight + 3, 0), tower + new Vector3(0, Tower.Height + CabHeight + 15, 0), 0.5f, 4, 0.25f);
        builder.In(new Colour(0.95f, 0.15f, 0.1f));
        builder.Box(tower + new Vector3(0, Tower.Height + CabHeight + 15.5f, 0), new(1.2f, 1.2f, 1.2f));
    }

    /// <summary>The game's own airlines: body, fin and cheat line, in turn down the stands.</summary>
    static readonly (Colour Fin, Colour Line)[] Liveries =
    [
        (new(0.1f, 0.55f, 0.6f), new(0.1f, 0.55f, 0.6f)),
        (new(0.72f, 0.12f, 0.16f), new(0.95f, 0.75f, 0.25f)),
        (new(0.1f, 0.18f, 0.42f), new(0.4f, 0.7f, 0.95f)),
        (new(0.95f, 0.5f, 0.1f), new(0.95f, 0.5f, 0.1f)),
        (new(0.2f, 0.55f, 0.25f), new(0.2f, 0.3f, 0.2f)),
    ];

    /// <summary>Airliners at the stands, nose to the terminal: round body and nose, swept wings with engines, fin and tailplane.</summary>
    static void ParkedAirliners(MeshBuilder builder, float ground)
    {
        builder.Slot = 1;
        int stand = 0;
        for (float z = -490; z <= 490; z += 140, stand++)
        {
            var (fin, line) = Liveries[(stand * 3 + 1) % Liveries.Length];
            builder.Placed(new(335, ground + 4.2f, z + 70), () =>
            {
                var white = new Colour(0.96f, 0.96f, 0.97f);
                builder.In(white).Rod(new(-24, 0, 0), new(18, 0, 0), 2.9f, 10);
                builder.In(white).Rod(new(18, 0, 0), new(25, -0.4f, 0), 2.9f, 10, 0.6f);
                builder.In(white).Rod(new(-24, 0, 0), new(-31, 1.2f, 0), 2.9f, 10, 0.5f);
                builder.In(line).Box(new(-3, -0.2f, 0), new(40, 0.7f, 5.95f));
                builder.In(new Colour(0.2f, 0.26f, 0.32f)).Box(new(20.5f, 0.8f, 0), new(2.5f, 0.9f, 5.4f));
                foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                {
                    builder.In(new Colour(0.86f, 0.87f, 0.88f)).Hull(
                        new(4, -1.6f, side * 2), new(-4, -1.6f, side * 2), new(-14, -0.6f, side * 23), new(-11, -0.6f, side * 23),
                        new(4, -1.1f, side * 2), new(-4, -1.1f, side * 2), new(-14, -0.4f, side * 23), new(-11, -0.4f, side * 23));
                    builder.In(new Colour(0.8f, 0.81f, 0.83f)).Rod(new(2, -2.6f, side * 8.5f), new(-4, -2.6f, side * 8.5f), 1.3f, 8);
                    builder.In(white).Hull(
                        new(-24, 1, side * 0.5f), new(-29, 1.2f, side * 0.5f), new(-32, 1.6f, side * 8), new(-30, 1.6f, side * 8),
                        new(-24, 1.4f, side * 0.5f), new(-29, 1.6f, side * 0.5f), new(-32, 1.9f, side * 8), new(-30, 1.9f, side * 8));
                }
                builder.In(fin).Hull(
                    new(-22, 2, -0.35f), new(-29, 2, -0.35f), new(-32, 10, -0.25f), new(-28.5f, 10, -0.25f),
                    new(-22, 2, 0.35f), new(-29, 2, 0.35f), new(-32, 10, 0.25f), new(-28.5f, 10, 0.25f));
            });
        }
    }
}
