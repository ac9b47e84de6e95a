namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The supersonic airliner: a needle body whose long nose droops for the view ahead on the ground, a cranked delta
/// wing with no tailplane, a tall swept fin, four engines in two flat boxes under the wings with square intakes and
/// paired nozzles, and long stilt legs. Drawn in true proportion at 0.7 of its true size, the slimmest and longest
/// outline of the fleet.
/// </summary>
public static class SupersonicDelta
{
    const float Scale = 0.7f;

    static readonly GroundUp Frame = new(Stance.Airliner, Scale);

    static readonly Colour White = Colour.Hex(0xf6f6f3), Violet = Colour.Hex(0x34206b), Cyan = Colour.Hex(0x2bb7d6), Pale = Colour.Hex(0xdadde2),
        Rubber = Colour.Hex(0x1c1c1e), Metal = Colour.Hex(0x9aa3ab), Duct = Colour.Hex(0x22262b), Nozzle = Colour.Hex(0x5b5650),
        Seam = Colour.Hex(0x000000, 0.22f), Window = Colour.Hex(0x1c2633);

    const float HalfWidth = 1.44f, Axis = 5.6f, Half = 1.66f;

    static readonly Section[] Fuselage =
    [
        new(30.8f, 4.75f, 0.08f, 0.08f, 0.08f),
        new(29.5f, 4.95f, 0.4f, 0.4f, 0.4f),
        new(27.5f, 5.2f, 0.85f, 0.85f, 0.85f),
        new(25.5f, 5.42f, 1.15f, 1.2f, 1.15f),
        new(23.0f, Axis, 1.35f, 1.55f, 1.5f),
        new(20.0f, Axis, HalfWidth, Half, Half),
        new(14.0f, Axis, HalfWidth, Half, Half),
        new(6.0f, Axis, HalfWidth, Half, Half),
        new(-2.0f, Axis, HalfWidth, Half, Half),
        new(-10.0f, Axis, HalfWidth, Half, Half),
        new(-16.0f, 5.7f, 1.35f, 1.6f, 1.5f),
        new(-22.0f, 5.9f, 1.0f, 1.25f, 1.0f),
        new(-27.0f, 6.2f, 0.6f, 0.75f, 0.5f),
        new(-30.2f, 6.45f, 0.25f, 0.3f, 0.2f),
    ];

    // The delta in two panels: a long, steeply swept root and a thinner outer wing, the trailing edge nearly straight.
    static readonly WingShape InnerWing = new(new(0.9f, 4.4f, 12.5f), Span: 3.8f, RootChord: 34.5f, TipChord: 20.6f, Sweep: 74, Thickness: 0.03f, TipThickness: 0.04f, Camber: 0.005f);
    static readonly WingShape OuterWing = new(InnerWing.TipLeadingEdge, Span: 8.2f, RootChord: 20.6f, TipChord: 4.2f, Sweep: 55, Dihedral: -3, Thickness: 0.04f, TipThickness: 0.05f, Camber: 0.005f);
    static readonly WingShape Fin = new(new(0, 6.8f, -15.5f), Span: 5.5f, RootChord: 12.0f, TipChord: 2.8f, Sweep: 56, Dihedral: 90, Thickness: 0.05f, Camber: 0);

    /// <summary>The middle of each engine box, and where its two nozzles open, either side of it.</summary>
    static readonly Vector3 Engines = new(4.7f, 3.15f, 0);
    const float EngineFront = -2.5f, EngineBack = -23.0f, NozzleSpread = 0.78f, NozzleRadius = 0.58f;

    static readonly Vector3 NoseWheel = new(0, 0.5f, 18.2f), MainLeg = new(2.2f, 4.2f, -8.6f);

    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "Concorde",
        Body = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Body(builder))),
        Gear = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Gear(builder))),
        BodyBox = new(Frame.InPlane(new(-HalfWidth, 4.3f, -28.0f)), Frame.InPlane(new(HalfWidth, Axis + Half, 30.8f))),
        WingBox = new(Frame.InPlane(new(-12.9f, 3.3f, -22.0f)), Frame.InPlane(new(12.9f, 5.0f, 12.5f))),
        GearBox = new(Frame.InPlane(new(-2.8f, 0, -10.2f)), Frame.InPlane(new(2.8f, 3.5f, 18.8f))),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body(Fuselage, sides: 18, steps: 2, noseCap: 0.6f, tailCap: 0.6f);

        (builder.Colour, builder.Region) = (Colour.White, Livery.Wings);
        builder.BothSides(() =>
        {
            builder.Wing(InnerWing, chordSteps: 8, spanSteps: 1);
            builder.Region = Livery.Tailplanes;
            builder.Wing(OuterWing, chordSteps: 7, spanSteps: 3);

            // The engine box: flat-sided and square-fronted, with a dark intake across its mouth and two nozzles behind.
            builder.Region = Livery.Plain;
            builder.In(Pale).Placed(Engines, () => builder.Body([
                new(EngineFront, 0.05f, 1.7f, 0.8f, 0.75f, 5),
                new(EngineFront - 4, 0, 1.75f, 0.85f, 0.82f, 5),
                new(-14, 0, 1.75f, 0.85f, 0.82f, 5),
                new(EngineBack + 1.5f, 0.05f, 1.62f, 0.75f, 0.72f, 4),
                new(EngineBack, 0.1f, 1.5f, 0.68f, 0.66f, 3.5f),
            ], sides: 12, steps: 1));
            foreach (float side in new[] { -1f, 1f })
                builder.In(Duct).Box(Engines + new Vector3(side * 0.78f, 0.05f, EngineFront + 0.01f), new(1.4f, 1.25f, 0.04f));
            foreach (float side in new[] { -1f, 1f })
            {
                var exit = Engines + new Vector3(side * NozzleSpread, 0.1f, EngineBack);
                builder.In(Nozzle).Turned(exit + new Vector3(0, 0, -0.9f), exit + new Vector3(0, 0, 0.05f), 10, (0, 0.55f), (NozzleRadius * 0.6f, 0.5f), (NozzleRadius * 0.9f, 0.1f), (NozzleRadius, 0), (NozzleRadius, 0), (NozzleRadius * 1.05f, 0.9f), (NozzleRadius * 0.9f, 1), (0, 1));
            }
            builder.Colour = Colour.White;
            builder.Region = Livery.Wings;
        });
        builder.Region = Livery.Fin;
        builder.Wing(Fin, chordSteps: 6, spanSteps: 2);
    }

    static void Gear(MeshBuilder builder)
    {
        HeavyParts.NoseLeg(builder, new(0, 4.3f, 18.0f), NoseWheel, foot: 0.2f, strut: 0.13f, radius: 0.5f, width: 0.8f, Metal, Rubber);
        builder.BothSides(() =>
        {
            HeavyParts.Bogie(builder, MainLeg, axles: 2, pitch: 1.6f, radius: 0.6f, width: 1.05f, Metal, Rubber);
            builder.In(Metal).Rod(MainLeg + new Vector3(-0.1f, -1.2f, 0.3f), new(1.2f, 4.3f, -7.4f), 0.09f, 6);
        });
        HeavyParts.BayDoors(builder, Pale, (new(0.4f, 3.6f, 17.6f), new(0.05f, 0.9f, 2.0f)), (new(1.55f, 3.7f, -8.6f), new(0.05f, 1.0f, 2.4f)));
    }

    static void Paint(Livery livery)
    {
        float Along(float z) => (Fuselage[0].Z - z) / (Fuselage[0].Z - Fuselage[^1].Z);
        var body = Livery.Body;

        // All white for the heat of the climb, with a violet and cyan pinstripe under the windows; the nose tip is dark.
        livery.Fill(body, White);
        livery.Band(body, 0.5f, 0.53f, Violet, Along(25), Along(-25));
        livery.Band(body, 0.535f, 0.55f, Cyan, Along(25), Along(-25));
        livery.Band(body, 0, 1, Duct, 0, Along(30.3f));

        // Small windows, the visor of the cockpit on the drooping nose, and the doors.
        livery.Windows(body, 0.6f, Along(21.5f), Along(-13.5f), 40, 0.0045f, 0.05f, Window);
        livery.Shape(body, Window, (Along(25.4f), 0.64f), (Along(24.6f), 0.7f), (Along(23.8f), 0.76f), (Along(24.5f), 0.8f), (Along(25.3f), 0.74f), (Along(25.7f), 0.66f));
        livery.Shape(body, Window, (Along(24.4f), 0.66f), (Along(23.4f), 0.66f), (Along(23.2f), 0.73f), (Along(23.9f), 0.74f));
        HeavyParts.Doors(livery, Along, Seam, [22.4f, 1.0f, -15.0f], wide: 0.45f, low: 0.47f, high: 0.7f);
        HeavyParts.Frames(livery, Along, Seam, 0.05f, 25.5f, 18, 10, 2, -6, -14, -22);

        // Both panels of the wing: a pale leading edge, and elevons along the trailing edge with their hinge lines.
        foreach (var area in new[] { Livery.Wings, Livery.Tailplanes })
        {
            livery.Fill(area, White);
            livery.Band(area, 0, 0.04f, Pale);
            livery.Band(area, 0.86f, 1, Pale);
            livery.Lines(area, Seam, 1.5f, (0.02f, 0.86f, 0.98f, 0.86f), (0.5f, 0.86f, 0.5f, 1), (0.02f, 0.3f, 0.98f, 0.3f), (0.3f, 0.04f, 0.3f, 0.3f), (0.7f, 0.04f, 0.7f, 0.3f));
        }

        // The fin: violet with cyan and white streaks that lean back like its edge.
        var fin = Livery.Fin;
        livery.Fill(fin, White);
        livery.Shape(fin, Violet, (0, 0.35f), (1, 0.05f), (1, 0.85f), (0, 1));
        livery.Shape(fin, Cyan, (0, 0.45f), (1, 0.2f), (1, 0.32f), (0, 0.58f));
        livery.Shape(fin, White, (0, 0.62f), (1, 0.38f), (1, 0.44f), (0, 0.68f));
    }
}
