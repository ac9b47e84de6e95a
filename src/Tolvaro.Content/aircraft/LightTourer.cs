/*
 * Shapes a small propeller plane from constants in metres, with heights counted up from the
 * ground, and offers it as one shared model. The livery and the body, gear and propeller meshes
 * are handed over as delegates, while the hub and contact boxes are worked out when the class
 * initialises. Frame carries body, gear, hub and boxes into the plane's space; the propeller is
 * drawn round its own origin and scaled separately. Paint measures its seams and window frames
 * from the stations that shape the meshes, so the two stay aligned.
 */
namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The first airliner: a four-seat touring plane with one propeller, a low wing, a glazed cabin and spatted wheels.
/// It is drawn in its true proportions but three times its true size, so that it sits on the airliners' shared stance,
/// fills the same chase view as the jets and reads as a plane that flies at airliner speeds.
/// </summary>
public static class LightTourer
{
    const float Scale = 3;

    static readonly GroundUp Frame = new(Stance.Airliner, Scale);

    static readonly Colour White = Colour.Hex(0xeae7e0), Teal = Colour.Hex(0x0f6e7a), Coral = Colour.Hex(0xf0684c),
        Sand = Colour.Hex(0xe9d8b4), Rubber = Colour.Hex(0x1c1c1e), Metal = Colour.Hex(0x9aa3ab), Prop = Colour.Hex(0x2a2d31);

    /// <summary>
    /// Ordered nose to tail, since Along takes the first and last as the body's ends. Each gives z,
    /// middle height, half width, rise and drop: the fourth has its crown at 1.15 + 0.66 = 1.81 and
    /// its keel at 1.15 - 0.5 = 0.65.
    /// </summary>
    static readonly Section[] Fuselage =
    [
        new(2.95f, 1.06f, 0.34f, 0.32f, 0.34f, 2.2f),
        new(2.45f, 1.06f, 0.5f, 0.44f, 0.46f, 2.4f),
        new(1.55f, 1.1f, 0.63f, 0.58f, 0.5f, 2.6f),
        new(0.6f, 1.15f, 0.65f, 0.66f, 0.5f, 2.8f),
        new(-0.6f, 1.2f, 0.61f, 0.62f, 0.46f, 2.6f),
        new(-1.7f, 1.32f, 0.44f, 0.46f, 0.34f, 2.3f),
        new(-3.1f, 1.46f, 0.27f, 0.29f, 0.22f, 2.1f),
        new(-4.45f, 1.58f, 0.11f, 0.14f, 0.09f, 2),
    ];

    const float GlassFront = 1.75f, GlassBack = -1.25f;

    static readonly WingShape MainWing = new(new(0.45f, 0.74f, 0.95f), Span: 5.4f, RootChord: 1.62f, TipChord: 0.78f, Sweep: 3, Dihedral: 4.5f, Thickness: 0.15f, TipThickness: 0.11f, Twist: -2);
    static readonly WingShape Tailplane = new(new(0.1f, 1.48f, -3.55f), Span: 1.65f, RootChord: 0.85f, TipChord: 0.5f, Sweep: 10, Dihedral: 3, Thickness: 0.1f, Camber: 0);
    /// <summary>
    /// The root lies about 0.2 under the tail cone's crown (1.46 + 0.29 = 1.75 near its front), so
    /// no gap shows at the joint.
    /// </summary>
    static readonly WingShape Fin = new(new(0, 1.55f, -3.05f), Span: 1.1f, RootChord: 1.3f, TipChord: 0.6f, Sweep: 38, Dihedral: 90, Thickness: 0.1f, Camber: 0);

    /// <summary>
    /// Each wheel's height equals the tyre radius passed in Gear, 0.2 and 0.21, which puts the
    /// tyres' undersides at ground level; change the two together.
    /// </summary>
    static readonly Vector3 NoseWheel = new(0, 0.2f, 2.15f), MainWheel = new(1.45f, 0.21f, -0.15f), Hub = new(0, 1.06f, 3.02f);

    /// <summary>
    /// Must stay below Frame and Hub: static initialisers run in textual order, and the hub and
    /// boxes here read both at once.
    /// </summary>
    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "SR-22",
        Body = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Body(builder))),
        Gear = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Gear(builder))),
        Propeller = MeshBuilder.Lazy(builder => builder.Placed(Vector3.Zero, () => Propeller(builder), scale: new(Scale))),
        Hub = Frame.InPlane(Hub),
        BodyBox = new(Frame.InPlane(new(-0.64f, 0.62f, -4.5f)), Frame.InPlane(new(0.64f, 1.9f, 3.5f))),
        WingBox = new(Frame.InPlane(new(-5.9f, 0.93f, -0.7f)), Frame.InPlane(new(5.9f, 1.3f, 0.95f))),
        GearBox = new(Frame.InPlane(new(-1.56f, 0, -0.45f)), Frame.InPlane(new(1.56f, 0.62f, 2.4f))),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body(Fuselage, sides: 24, steps: 3, noseCap: 0.3f, tailCap: 0.8f);

        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        // Uses the body's sections, sides and steps, so that the panes follow the same surface;
        // change them in both calls.
        builder.Glazing(Fuselage, GlassFront, GlassBack, sides: 24, steps: 3);

        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Wings);
        builder.BothSides(() => builder.Wing(MainWing, chordSteps: 9, spanSteps: 4));
        builder.Region = Livery.Tailplanes;
        builder.BothSides(() => builder.Wing(Tailplane, chordSteps: 7, spanSteps: 1));
        builder.Region = Livery.Fin;
        builder.Wing(Fin, chordSteps: 7, spanSteps: 2);
    }

    static void Gear(MeshBuilder builder)
    {
        builder.Slot = PlaneModel.Matte;
        builder.In(Metal).Rod(new(0, 0.66f, 2.05f), NoseWheel + new Vector3(0, 0.06f, 0), 0.035f, 6);
        builder.In(Rubber).Tyre(NoseWheel, 0.2f, 0.13f, Metal);
        builder.BothSides(() =>
        {
            builder.In(Metal).Rod(new(1.2f, 0.7f, -0.1f), MainWheel + new Vector3(-0.05f, 0.08f, 0), 0.045f, 6);
            builder.In(Rubber).Tyre(MainWheel, 0.21f, 0.14f, Metal);
        });

        // Spats over the wheels, painted like the body.
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        // The wheels are listed one by one because BothSides would draw the middle nose spat
        // twice. The side only picks the length.
        foreach (var (wheel, side) in new[] { (NoseWheel, 0f), (MainWheel, 1f), (MainWheel with { X = -MainWheel.X }, -1f) })
        {
            float length = side == 0 ? 0.62f : 0.72f;
            // Sections are relative to the axle. The deepest reaches 0.25 above it, over the tyre,
            // but only 0.08 below, leaving the tyre's foot showing.
            builder.In(White).Placed(wheel, () => builder.Body([
                new(length * 0.45f, 0.02f, 0.05f, 0.06f, 0.05f),
                new(length * 0.15f, 0.03f, 0.1f, 0.22f, 0.11f, 2.3f),
                new(-length * 0.3f, 0.06f, 0.09f, 0.19f, 0.1f, 2.3f),
                Section.Point(-length * 0.6f, 0.1f),
            ], sides: 12, steps: 2, noseCap: 0.5f));
        }
    }

    static void Propeller(MeshBuilder builder)
    {
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        // The base sits 0.08 behind the hub, at 3.02 - 0.08 = 2.94, just inside the body's first
        // section at 2.95.
        builder.In(White).Spinner(new(0, 0, -0.08f), new(0, 0, 0.42f), 0.2f);
        builder.Slot = PlaneModel.Matte;
        // Blades stand at 0, 120 and 240 degrees. Their tips reach 0.12 + 0.86 = 0.98 from a hub
        // 1.06 high, so only 0.08 clears the ground before scaling.
        for (int blade = 0; blade < 3; blade++)
            builder.In(Prop).Placed(Vector3.Zero, () => builder.Wing(new(new(0, 0.12f, 0.1f), Span: 0.86f, RootChord: 0.2f, TipChord: 0.1f, Sweep: 0, Dihedral: 90, Thickness: 0.14f, TipThickness: 0.08f, Incidence: 62, Twist: -40, Camber: 0.03f), chordSteps: 5, spanSteps: 3),
                new(0, 0, blade * 120));
    }

    static void Paint(Livery livery)
    {
        var body = Livery.Body;
        livery.Fill(body, White);

        // A teal sweep that rises from the cowling along the side and fills the tail cone, edged with coral.
        livery.Shape(body, Coral, (0.0f, 0.36f), (0.0f, 0.47f), (0.5f, 0.5f), (0.82f, 0.7f), (1, 0.9f), (1, 0.36f), (0.6f, 0.34f));
        // Painted after the coral and slightly smaller, so at the nose a coral strip 0.02 high is
        // left above and below it.
        livery.Shape(body, Teal, (0.0f, 0.38f), (0.0f, 0.45f), (0.52f, 0.47f), (0.83f, 0.65f), (1, 0.84f), (1, 0.0f), (0.8f, 0.0f), (0.58f, 0.37f));
        livery.Band(body, 0, 0.12f, Sand, 0.08f, 0.75f);
        livery.Band(body, 0, 1, Teal, 0, 0.02f);

        // Panel joints: cowling, cabin door, baggage hatch and tail cone.
        var seam = Colour.Hex(0x000000, 0.28f);
        // Turns a station into a share of the body's length, 0 at the nose and 1 at the tail: 1.6
        // gives 1.35 / 7.4, about 0.18.
        float Along(float z) => (Fuselage[0].Z - z) / (Fuselage[0].Z - Fuselage[^1].Z);
        livery.Lines(body, seam, 1.5f, (Along(1.6f), 0, Along(1.6f), 1), (Along(-1.7f), 0, Along(-1.7f), 1), (Along(-3.1f), 0, Along(-3.1f), 1), (Along(2.45f), 0.2f, Along(2.45f), 0.95f));
        livery.Outline(body, seam, 1.5f, Along(-1.5f), 0.45f, Along(-1.95f), 0.68f);

        // The cabin: a sloping windscreen, two side windows a side and an opaque roof, framed in the body colour.
        var glass = Livery.Glass;
        // The same for the glazed stretch, which is 3 long: 1.0 gives 0.75 / 3 = 0.25.
        float Glazing(float z) => (GlassFront - z) / (GlassFront - GlassBack);
        livery.Band(glass, 0, 0.52f, White);
        livery.Band(glass, 0.86f, 1, White, Glazing(1.0f), 1);
        // This post spans 0.23 to 0.27, covering the roof's front edge at 0.25; ahead of it the
        // windscreen stays clear up to the crown.
        livery.Band(glass, 0, 1, White, Glazing(1.05f), Glazing(0.95f));
        livery.Band(glass, 0, 1, White, Glazing(-0.1f), Glazing(-0.2f));
        livery.Band(glass, 0, 1, White, Glazing(-0.95f), 1);
        // Cuts the rear window's upper back corner, so that its edge leans forward towards the
        // roof.
        livery.Shape(glass, White, (Glazing(-0.95f), 0.52f), (Glazing(-0.55f), 0.86f), (Glazing(-0.95f), 0.86f));
        livery.Lines(glass, Coral, 2, (Glazing(0.95f), 0.86f, 1, 0.86f));

        var wings = Livery.Wings;
        livery.Fill(wings, White);
        livery.Band(wings, 0, 1, Teal, 0.93f, 1);
        // These joints exist only in paint, as the wing is a single mesh.
        livery.Lines(wings, seam, 1.5f, (0.55f, 0.74f, 0.92f, 0.74f), (0.05f, 0.72f, 0.53f, 0.72f), (0.53f, 0.72f, 0.53f, 1), (0.92f, 0.74f, 0.92f, 1), (0.3f, 0, 0.3f, 0.7f));
        livery.Fill(Livery.Tailplanes, White);
        livery.Band(Livery.Tailplanes, 0, 1, Teal, 0.9f, 1);
        livery.Lines(Livery.Tailplanes, seam, 1.5f, (0.02f, 0.68f, 0.98f, 0.68f));

        var fin = Livery.Fin;
        livery.Fill(fin, Teal);
        livery.Band(fin, 0, 1, Coral, 0.0f, 0.18f);
        livery.Disc(fin, 0.58f, 0.42f, 22, White);
        // The smaller disc on the same centre leaves a white ring 22 - 15 = 7 wide.
        livery.Disc(fin, 0.58f, 0.42f, 15, Coral);
        livery.Lines(fin, seam, 1.5f, (0.1f, 0.7f, 0.95f, 0.72f));
    }
}
