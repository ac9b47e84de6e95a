namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The freighter: a stout cargo body that sweeps up behind into a loading ramp, a straight high wing on its roof with
/// four turboprops, each turning an eight-bladed propeller, a tall fin with its tailplane on top, and its wheels in
/// pods along the lower sides, close under a belly that sits low for loading. Drawn in true proportion at 0.8 of its
/// true size: the shortest of the heavies, drawn nearest its real size, with its T-tail kept under the chase camera's eye.
/// </summary>
public static class TurbopropFreighter
{
    const float Scale = 0.8f;

    static readonly GroundUp Frame = new(Stance.Airliner, Scale);

    static readonly Colour White = Colour.Hex(0xeef0f0), Stone = Colour.Hex(0xb8bdc2), Orange = Colour.Hex(0xee6a1f), Charcoal = Colour.Hex(0x2c333c),
        Rubber = Colour.Hex(0x1c1c1e), Metal = Colour.Hex(0x9aa3ab), Blade = Colour.Hex(0x33373d), Seam = Colour.Hex(0x000000, 0.24f), Window = Colour.Hex(0x1c2633);

    const float Radius = 2.8f, Axis = 3.9f;

    static readonly Section[] Fuselage =
    [
        new(22.6f, 3.3f, 0.3f, 0.3f, 0.3f),
        new(22.0f, 3.35f, 1.3f, 1.3f, 1.35f),
        new(20.8f, 3.5f, 2.1f, 2.2f, 2.25f),
        new(19.0f, 3.7f, 2.6f, 2.7f, 2.6f, 2.1f),
        new(16.5f, Axis, Radius, Radius, Radius, 2.3f),
        new(12.0f, Axis, Radius, Radius, Radius, 2.3f),
        new(6.0f, Axis, Radius, Radius, Radius, 2.3f),
        new(0.0f, Axis, Radius, Radius, Radius, 2.3f),
        new(-5.0f, Axis, Radius, Radius, Radius, 2.3f),
        new(-9.0f, 4.0f, 2.8f, 2.75f, 2.7f, 2.3f),
        new(-13.0f, 4.5f, 2.6f, 2.35f, 2.0f, 2.2f),
        new(-17.0f, 5.2f, 2.1f, 1.75f, 1.15f),
        new(-20.5f, 5.8f, 1.2f, 1.1f, 0.5f),
        new(-22.6f, 6.2f, 0.35f, 0.35f, 0.2f),
    ];

    static readonly WingShape MainWing = new(new(1.0f, 6.75f, 3.2f), Span: 20.2f, RootChord: 6.2f, TipChord: 2.6f, Sweep: 15, Dihedral: -2, Thickness: 0.15f, TipThickness: 0.12f, Twist: -2);
    static readonly WingShape Fin = new(new(0, 5.6f, -11.0f), Span: 8.3f, RootChord: 8.4f, TipChord: 4.4f, Sweep: 35, Dihedral: 90, Thickness: 0.12f, Camber: 0);
    static WingShape Tailplane => new(Fin.TipLeadingEdge + new Vector3(0, -0.15f, -0.6f), Span: 9.4f, RootChord: 4.2f, TipChord: 1.9f, Sweep: 20, Dihedral: -3, Thickness: 0.1f, Camber: 0);

    /// <summary>How far along the wing's span the inner and outer engines stand, and how far ahead of its leading edge their propellers turn.</summary>
    static readonly float[] Engines = [0.3f, 0.64f];
    const float PropellerAhead = 3.8f, PropellerRadius = 2.65f;

    static readonly float[] MainAxles = [-0.4f, -2.1f, -3.8f];
    static readonly Vector3 NoseWheel = new(0, 0.55f, 18.6f);
    const float MainTrack = 2.6f, TyreRadius = 0.62f;

    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "A400",
        Body = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Body(builder))),
        Gear = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Gear(builder))),
        Propeller = MeshBuilder.Lazy(builder => builder.Placed(Vector3.Zero, () => Propeller(builder), scale: new(Scale))),
        Hub = Frame.InPlane(Hub(Engines[0], side: 1)),
        MoreHubs = [Frame.InPlane(Hub(Engines[0], side: -1)), Frame.InPlane(Hub(Engines[1], side: 1)), Frame.InPlane(Hub(Engines[1], side: -1))],
        BodyBox = new(Frame.InPlane(new(-Radius, 2.6f, -17.0f)), Frame.InPlane(new(Radius, Axis + Radius, 22.6f))),
        WingBox = new(Frame.InPlane(new(-21.2f, 4.8f, -5.0f)), Frame.InPlane(new(21.2f, 7.6f, 7.5f))),
        GearBox = new(Frame.InPlane(new(-3.4f, 0, -4.6f)), Frame.InPlane(new(3.4f, 1.6f, 19.1f))),
    };

    static Vector3 OnWing(float along) => Vector3.Lerp(MainWing.Root, MainWing.TipLeadingEdge, along);

    /// <summary>The middle of an engine's nacelle, just under the wing's leading edge.</summary>
    static Vector3 Engine(float along, float side) => (OnWing(along) + new Vector3(0, -0.5f, -0.4f)) * new Vector3(side, 1, 1);

    static Vector3 Hub(float along, float side) => Engine(along, side) + new Vector3(0, 0, PropellerAhead);

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body(Fuselage, sides: 18, steps: 2, noseCap: 0.5f, tailCap: 0.5f);

        // The wing's root fairing on the roof, and the pods along the lower sides that the main wheels fold into.
        builder.Region = Livery.Plain;
        builder.In(White).Body([
            new(5.0f, 6.4f, 0.6f, 0.3f, 0.2f),
            new(2.5f, 6.4f, 1.5f, 0.75f, 0.4f, 2.4f),
            new(-2.0f, 6.4f, 1.6f, 0.75f, 0.4f, 2.4f),
            new(-5.5f, 6.3f, 0.8f, 0.45f, 0.3f),
        ], sides: 12, steps: 1, noseCap: 0.8f, tailCap: 1.2f);
        builder.BothSides(() => builder.In(Stone).Placed(new(2.3f, 0, 0), () => builder.Body([
            new(2.6f, 1.8f, 0.5f, 0.5f, 0.4f),
            new(0.6f, 1.7f, 0.95f, 1.0f, 0.75f, 2.4f),
            new(-4.6f, 1.7f, 0.95f, 1.0f, 0.75f, 2.4f),
            new(-7.0f, 1.9f, 0.6f, 0.7f, 0.4f),
        ], sides: 10, steps: 1, noseCap: 0.9f, tailCap: 1.2f)));

        (builder.Colour, builder.Region) = (Colour.White, Livery.Wings);
        builder.BothSides(() =>
        {
            builder.Wing(MainWing, chordSteps: 7, spanSteps: 3);
            builder.Region = Livery.Tailplanes;
            builder.Wing(Tailplane, chordSteps: 5, spanSteps: 1);

            // Nacelles: a slim cowling from the spinner's back to well behind the wing, deeper below for the gearbox and intake.
            builder.Region = Livery.Plain;
            foreach (float along in Engines)
            {
                var middle = Engine(along, 1);
                builder.In(White).Placed(middle, () => builder.Body([
                    new(PropellerAhead, 0, 0.48f, 0.48f, 0.48f),
                    new(PropellerAhead - 1.0f, -0.08f, 0.58f, 0.58f, 0.8f, 2.2f),
                    new(0.5f, -0.05f, 0.6f, 0.62f, 0.85f, 2.2f),
                    new(-3.0f, 0.15f, 0.45f, 0.5f, 0.5f),
                    new(-5.6f, 0.35f, 0.15f, 0.15f, 0.15f),
                ], sides: 10, steps: 1, tailCap: 1));
            }
            builder.Colour = Colour.White;
            builder.Region = Livery.Wings;
        });
        builder.Region = Livery.Fin;
        builder.Wing(Fin, chordSteps: 6, spanSteps: 2);
    }

    static void Gear(MeshBuilder builder)
    {
        HeavyParts.NoseLeg(builder, new(0, 1.8f, 18.4f), NoseWheel, foot: 0.25f, strut: 0.15f, radius: 0.55f, width: 0.95f, Metal, Rubber);
        builder.BothSides(() =>
        {
            foreach (float z in MainAxles) HeavyParts.Bogie(builder, new(MainTrack, 1.7f, z), axles: 1, pitch: 0, TyreRadius, width: 1.0f, Metal, Rubber);
        });
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        builder.BothSides(() => builder.In(Stone).Box(new(0.5f, 0.88f, 18.2f), new(0.05f, 0.7f, 1.8f)));
    }

    static void Propeller(MeshBuilder builder)
    {
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        builder.In(Stone).Spinner(new(0, 0, -0.1f), new(0, 0, 1.1f), 0.52f, sides: 12);
        builder.Slot = PlaneModel.Matte;
        for (int blade = 0; blade < 8; blade++)
            builder.In(Blade).Placed(Vector3.Zero, () => builder.Wing(new(new(0, 0.4f, 0.45f), Span: PropellerRadius - 0.4f, RootChord: 0.62f, TipChord: 0.36f, Sweep: -6, Dihedral: 90, Thickness: 0.12f, TipThickness: 0.06f, Incidence: 50, Twist: -30, Camber: 0.03f), chordSteps: 3, spanSteps: 2),
                new(0, 0, blade * 45));
    }

    static void Paint(Livery livery)
    {
        float Along(float z) => (Fuselage[0].Z - z) / (Fuselage[0].Z - Fuselage[^1].Z);
        var body = Livery.Body;

        // White above a stone-grey belly, split by a charcoal line, with an orange nose band and an orange ramp.
        livery.Fill(body, White);
        livery.Band(body, 0, 0.4f, Stone);
        livery.Band(body, 0.4f, 0.43f, Charcoal, Along(19), 1);
        livery.Shape(body, Orange, (Along(17.5f), 0), (Along(17.5f), 1), (Along(15.8f), 1), (Along(15.8f), 0));
        livery.Shape(body, Orange, (Along(-11), 0), (Along(-14), 0.55f), (Along(-17), 0.75f), (1, 0.8f), (1, 0));

        // The cockpit's big panes, a few round cabin windows, the crew door and the side cargo door.
        livery.Shape(body, Window, (Along(21.6f), 0.6f), (Along(20.6f), 0.63f), (Along(20.2f), 0.72f), (Along(21.3f), 0.72f));
        livery.Shape(body, Window, (Along(20.5f), 0.62f), (Along(19.3f), 0.62f), (Along(19.1f), 0.7f), (Along(20.1f), 0.71f));
        livery.Windows(body, 0.6f, Along(14.5f), Along(-5.5f), 9, 0.009f, 0.035f, Window);
        livery.Outline(body, Seam, 2, Along(18.6f), 0.38f, Along(17.6f), 0.66f);
        livery.Outline(body, Seam, 2, Along(-7.5f), 0.4f, Along(-9.0f), 0.7f);
        livery.Lines(body, Seam, 1.5f, [.. new[] { 15f, 9f, 3f, -3f, -9f }.Select(z => (Along(z), 0.05f, Along(z), 0.98f)), (Along(-11), 0.02f, Along(-16), 0.62f)]);

        var wings = Livery.Wings;
        livery.Fill(wings, White);
        livery.Band(wings, 0, 1, Stone, 0, 0.1f);
        livery.Band(wings, 0.9f, 1, Orange, 0.9f, 1);
        livery.Lines(wings, Seam, 1.5f, (0.05f, 0.74f, 0.98f, 0.74f), (0.4f, 0.74f, 0.4f, 1), (0.75f, 0.74f, 0.75f, 1), (0.05f, 0.12f, 0.98f, 0.12f));

        livery.Fill(Livery.Tailplanes, White);
        livery.Band(Livery.Tailplanes, 0.85f, 1, Orange, 0.85f, 1);
        livery.Lines(Livery.Tailplanes, Seam, 1.5f, (0.02f, 0.7f, 0.98f, 0.7f));

        // The fin: orange with a charcoal chevron and a white ring of our own.
        var fin = Livery.Fin;
        livery.Fill(fin, Orange);
        livery.Band(fin, 0, 1, Charcoal, 0.9f, 1);
        livery.Disc(fin, 0.62f, 0.45f, 26, White);
        livery.Disc(fin, 0.62f, 0.45f, 18, Orange);
        livery.Disc(fin, 0.62f, 0.45f, 9, Charcoal);
        livery.Lines(fin, Seam, 1.5f, (0.05f, 0.72f, 0.95f, 0.75f));
    }
}
