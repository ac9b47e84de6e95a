namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The ninth fighter: a heavy piston fighter in its true proportions. A big round cowling with the radial's cylinders
/// showing in its mouth, a four-bladed propeller, a deep barrel of a body with a bubble canopy, broad rounded wings with
/// guns in their leading edges, and a tail-wheel undercarriage on long main legs for the propeller's sake, on which it sits nose up. It has no
/// afterburner. It is drawn a little larger than life, so that it fills the chase view as the jets do.
/// </summary>
public static class PistonFighter
{
    const float Scale = 1.35f;

    /// <summary>Degrees nose up on the ground, turned about the main axles: the tail wheel on a short leg, the propeller high.</summary>
    const float Sitting = 8;

    static readonly Vector3 MainWheel = new(2.3f, 0.44f, 1.0f), TailWheel = new(0, 1.03f, -4.75f);

    static readonly GroundUp Frame = new(Stance.Fighter, Scale, Sitting, new(MainWheel.Y, MainWheel.Z));

    static readonly Colour Steel = Colour.Hex(0x2f5d7c), Cream = Colour.Hex(0xe6dcc3), Sunflower = Colour.Hex(0xf0b429),
        Engine = Colour.Hex(0x3a3a3c), Cylinder = Colour.Hex(0x8a8780), Blade = Colour.Hex(0x202224), Gun = Colour.Hex(0x2a2b2d),
        Seam = Colour.Hex(0x0c1218, 0.3f);

    const float Axis = 2.55f; // m above the ground: the propeller shaft
    static readonly Vector3 Hub = new(0, Axis, 4.72f);
    const float CowlBack = 3.55f, CowlFront = 4.62f, CowlRadius = 0.8f;

    static readonly Section[] Fuselage =
    [
        new(3.9f, Axis, 0.66f, 0.68f, 0.68f),
        new(2.2f, 2.6f, 0.74f, 0.84f, 0.98f, 2.2f),
        new(0.5f, 2.62f, 0.7f, 0.82f, 1.02f, 2.3f),
        new(-1.2f, 2.62f, 0.6f, 0.74f, 0.92f, 2.2f),
        new(-3.0f, 2.62f, 0.45f, 0.6f, 0.72f, 2.1f),
        new(-4.8f, 2.66f, 0.28f, 0.44f, 0.5f),
        new(-5.85f, 2.74f, 0.12f, 0.22f, 0.2f),
    ];

    // The broad wing's rounded outer part is a panel of its own, whose edges sweep in to the tip from both sides.
    static readonly WingShape Wing = new(new(0.55f, 1.92f, 1.45f), Span: 4.9f, RootChord: 2.85f, TipChord: 1.5f, Sweep: 5, Dihedral: 5, Thickness: 0.15f, TipThickness: 0.11f, Twist: -2);
    static readonly WingShape WingTip = new(Wing.TipLeadingEdge, Span: 0.8f, RootChord: 1.5f, TipChord: 0.55f, Sweep: 30, Dihedral: 5, Thickness: 0.11f, TipThickness: 0.09f, Incidence: -2);
    static readonly WingShape Tailplane = new(new(0.12f, 2.78f, -4.55f), Span: 2.15f, RootChord: 1.5f, TipChord: 0.6f, Sweep: 16, Thickness: 0.1f, Camber: 0);
    static readonly WingShape Fin = new(new(0, 3.0f, -4.2f), Span: 1.45f, RootChord: 1.9f, TipChord: 0.8f, Sweep: 28, Dihedral: 90, Thickness: 0.1f, Camber: 0);
    static readonly WingShape Fillet = new(new(0, 3.1f, -2.6f), Span: 0.42f, RootChord: 1.8f, TipChord: 0.1f, Sweep: 76, Dihedral: 90, Thickness: 0.08f, Camber: 0);
    static readonly WingShape Keel = new(new(0, 2.3f, -3.9f), Span: 0.55f, RootChord: 1.6f, TipChord: 0.9f, Sweep: -20, Dihedral: -90, Thickness: 0.12f, Camber: 0);

    const float WingSocket = 0.15f; // m: the legs' roots stay inside the wing's thickness

    static Vector3 Tip => WingTip.TipLeadingEdge;

    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "P47",
        Body = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Body(builder))),
        Gear = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Gear(builder))),
        Propeller = MeshBuilder.Lazy(builder => builder.Placed(Vector3.Zero, () => Propeller(builder), scale: new(Scale))),
        Hub = Frame.InPlane(Hub),
        HubAngles = Frame.Angles,
        TrailPoints = [Frame.InPlane(Tip + new Vector3(0.05f, 0.08f, -0.6f)), Frame.InPlane(Tip + new Vector3(0.05f, -0.08f, -0.6f))],
        BodyBox = Frame.Around(new(-0.82f, 1.55f, -6.0f), new(0.82f, 3.9f, CowlFront)),
        WingBox = Frame.Around(new(-6.3f, 1.75f, -4.9f), new(6.3f, 2.5f, 1.5f)),
        // The gear's box stands on the ground, level, from the tail wheel to ahead of the main tyres.
        GearBox = new(Frame.OnGround(new(-2.5f, 0, -5.0f)), Frame.OnGround(new(2.5f, 1.7f, 1.5f))),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body(Fuselage, sides: 20, steps: 2, tailCap: 0.8f);

        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        builder.Canopy(front: 1.45f, back: -0.7f, y: 3.24f, halfWidth: 0.42f, height: 0.62f);

        // The cowling: a fat ring with a yellow lip, dark inside, the radial's cylinders standing in its mouth.
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        Vector3 back = new(0, Axis, CowlBack), front = new(0, Axis, CowlFront);
        float r = CowlRadius;
        builder.In(Steel).Turned(back, front, 20, (0, 0), (r * 0.97f, 0), (r * 0.97f, 0), (r, 0.4f), (r * 0.98f, 0.8f));
        builder.In(Sunflower).Turned(back, front, 20, (r * 0.98f, 0.8f), (r * 0.93f, 0.97f), (r * 0.84f, 1), (r * 0.78f, 0.96f), (r * 0.78f, 0.96f));
        builder.Slot = PlaneModel.Matte;
        builder.In(Engine).Turned(back, front, 20, (r * 0.78f, 0.96f), (r * 0.78f, 0.55f), (r * 0.78f, 0.55f), (0, 0.55f));
        for (int i = 0; i < 9; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 9);
            builder.In(Cylinder).Placed(new(sin * 0.38f, Axis + cos * 0.38f, 4.18f), () => builder.Ball(Vector3.Zero, new(0.09f, 0.17f, 0.09f), 6), new(0, 0, -i * 360f / 9));
        }
        builder.In(Engine).Ball(new(0, Axis, 4.2f), new(0.22f, 0.22f, 0.18f), 10);

        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Fin);
        builder.Wing(Fin, chordSteps: 7, spanSteps: 2);
        builder.Wing(Fillet, chordSteps: 5, spanSteps: 1);
        builder.Region = Livery.Tailplanes;
        builder.Wing(Keel, chordSteps: 5, spanSteps: 1);

        builder.BothSides(() =>
        {
            (builder.Colour, builder.Region) = (Colour.White, Livery.Wings);
            builder.Wing(Wing, chordSteps: 9, spanSteps: 3);
            builder.Region = Livery.Fin;
            builder.Wing(WingTip, chordSteps: 6, spanSteps: 1);
            builder.Region = Livery.Tailplanes;
            builder.Wing(Tailplane, chordSteps: 5, spanSteps: 1);

            // Four guns in each leading edge, a little outboard of the legs.
            builder.Slot = PlaneModel.Matte;
            for (int gun = 0; gun < 4; gun++)
            {
                float along = 0.58f + gun * 0.052f;
                var edge = Wing.Root + Wing.SpanDirection * (Wing.Span * along) + new Vector3(0, -0.02f, -Wing.Span * along * MathF.Tan(float.DegreesToRadians(Wing.Sweep)));
                builder.In(Gun).Rod(edge + new Vector3(0, 0, -0.3f), edge + new Vector3(0, 0, 0.28f), 0.03f, 6);
            }
            builder.Slot = PlaneModel.Paint;
        });
    }

    static void Gear(MeshBuilder builder)
    {
        builder.BothSides(() =>
        {
            FighterKit.Leg(builder, new(2.2f, 2.0f, 1.2f), MainWheel, 0.44f, 0.24f, strut: 0.09f, socket: WingSocket);
            FighterKit.Brace(builder, new(1.7f, 2.0f, 1.25f), MainWheel + new Vector3(-0.25f, 0.35f, 0), 0.04f, WingSocket);

            // The leg's fairing door rides on the outside of the strut.
            (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
            builder.In(Steel).Placed(new(2.5f, 1.47f, 1.12f), () => builder.Box(Vector3.Zero, new(0.03f, 1.06f, 0.55f)), new(-4, 0, 0));
            builder.Slot = PlaneModel.Matte;
        });

        // The tail wheel on a short streamlined leg out of the keel, ending in a fork.
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        float fork = TailWheel.Y + 0.35f;
        builder.In(Steel).Wing(new(new(0, 1.85f, -4.25f), Span: 1.85f - fork + 0.03f, RootChord: 0.62f, TipChord: 0.36f, Sweep: 12, Dihedral: -90, Thickness: 0.14f, Camber: 0), chordSteps: 5, spanSteps: 1);
        builder.Slot = PlaneModel.Matte;
        builder.In(FighterKit.Metal).Rod(TailWheel + new Vector3(-0.1f, 0, 0), TailWheel + new Vector3(0.1f, 0, 0), 0.03f, 6);
        builder.Box(new(0, fork, -4.66f), new(0.26f, 0.1f, 0.14f));
        foreach (float side in new[] { -1f, 1f })
            builder.Rod(new(side * 0.09f, fork + 0.03f, -4.64f), TailWheel + new Vector3(side * 0.09f, 0, 0), 0.03f, 6);
        builder.In(FighterKit.Rubber).Tyre(TailWheel, 0.22f, 0.12f, FighterKit.Metal, sides: 12);
    }

    static void Propeller(MeshBuilder builder)
    {
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        builder.In(Sunflower).Spinner(new(0, 0, -0.12f), new(0, 0, 0.55f), 0.32f);
        builder.Slot = PlaneModel.Matte;
        for (int blade = 0; blade < 4; blade++)
            builder.Placed(Vector3.Zero, () =>
            {
                builder.In(Blade).Wing(new(new(0, 0.22f, 0.12f), Span: 1.5f, RootChord: 0.3f, TipChord: 0.26f, Sweep: 0, Dihedral: 90, Thickness: 0.14f, TipThickness: 0.07f, Incidence: 62, Twist: -30, Camber: 0.03f), chordSteps: 5, spanSteps: 3);
                builder.In(Sunflower).Wing(new(new(0, 1.68f, 0.12f), Span: 0.28f, RootChord: 0.26f, TipChord: 0.2f, Sweep: 0, Dihedral: 90, Thickness: 0.07f, Incidence: 32, Camber: 0.03f), chordSteps: 4, spanSteps: 1);
            }, new(0, 0, blade * 90));
    }

    static void Paint(Livery livery)
    {
        float Along(float z) => (Fuselage[0].Z - z) / (Fuselage[0].Z - Fuselage[^1].Z);

        // Steel blue above, cream below, and a white bolt of our own down each flank.
        var body = Livery.Body;
        livery.Fill(body, Cream);
        livery.Shape(body, Steel, (0, 0.42f), (0, 1), (1, 1), (1, 0.5f), (0.6f, 0.48f));
        livery.Shape(body, Colour.White, (Along(0.2f), 0.62f), (Along(-1.6f), 0.66f), (Along(-1.3f), 0.6f), (Along(-3.6f), 0.64f), (Along(-1.8f), 0.55f), (Along(-2.1f), 0.6f));
        livery.Band(body, 0, 1, Sunflower, Along(-5.2f), Along(-5.5f));
        livery.Wash(body, (0.02f, 0.3f), (0.25f, 0.3f), Colour.Hex(0x2a2620, 0.55f));

        var frames = Enumerable.Range(0, 9).Select(i => Along(3.2f - i * 1.0f)).Select(u => (u, 0.05f, u, 0.98f));
        livery.Lines(body, Seam, 1.4f, [.. frames, (0, 0.75f, 1, 0.8f)]);
        livery.Outline(body, Seam, 1.4f, Along(2.8f), 0.7f, Along(2.1f), 0.85f);
        livery.Outline(body, Seam, 1.4f, Along(-1.9f), 0.7f, Along(-2.5f), 0.82f);

        // The bubble: a framed windscreen, then clear glass all round.
        var glass = Livery.Glass;
        float Glazing(float z) => (1.45f - z) / (1.45f + 0.7f);
        livery.Band(glass, 0, 0.53f, Steel);
        livery.Band(glass, 0, 1, Steel, Glazing(0.95f), Glazing(0.85f));
        livery.Band(glass, 0.5f, 1, Steel, 0, Glazing(1.35f));

        var wings = Livery.Wings;
        livery.Fill(wings, Steel);
        livery.Lines(wings, Seam, 1.4f, (0.05f, 0.72f, 0.98f, 0.72f), (0.42f, 0.72f, 0.42f, 1), (0.3f, 0.05f, 0.3f, 0.72f), (0.7f, 0.05f, 0.7f, 0.72f));
        livery.Disc(wings, 0.8f, 0.4f, 24, Colour.White);
        livery.Disc(wings, 0.8f, 0.4f, 20, Sunflower);
        livery.Disc(wings, 0.8f, 0.4f, 9, Steel);

        livery.Fill(Livery.Tailplanes, Steel);
        livery.Lines(Livery.Tailplanes, Seam, 1.4f, (0.02f, 0.66f, 0.98f, 0.66f));

        // The fin and the rounded wing tips share their paint: steel with sunflower tips.
        var fin = Livery.Fin;
        livery.Fill(fin, Steel);
        livery.Band(fin, 0, 1, Sunflower, 0.78f, 1);
        livery.Lines(fin, Seam, 1.4f, (0.05f, 0.62f, 0.95f, 0.66f));
    }
}
