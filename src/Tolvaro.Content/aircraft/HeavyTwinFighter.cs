/*
 * Builds a twin-engined fighter from measurements taken as heights above the ground, and offers it
 * as one PlaneModel. Model hands over Body and Gear as mesh callbacks and Paint as the callback
 * that fills the texture. Body gives the parts their slot, colour and texture region, and Paint
 * colours those same regions, so a region changed in one must be changed in the other. Both read
 * NoseTip and Fuselage, which keeps the paint lined up with the shape.
 */
namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The fifth fighter: a big long-range twin-engined jet in its true size. A long drooping nose and a hump of a canopy
/// run back into a broad, flat lifting body; two engine pods hang well apart under it with a tunnel between them, their
/// square intakes under the wing roots; ogival strakes blend into swept wings with rails on their tips; two upright fins
/// stand on the pods, the tailplanes beside them, and a long sting runs back between the nozzles.
/// </summary>
public static class HeavyTwinFighter
{
    /// <summary>
    /// Heights here count up from the ground, so meshes go out through Build and single points
    /// through InPlane. A point handed over raw would sit apart from the mesh.
    /// </summary>
    static readonly GroundUp Frame = new(Stance.Fighter);

    static readonly Colour Ash = Colour.Hex(0x9cc0dc), Cinder = Colour.Hex(0x4d7fb0), Charcoal = Colour.Hex(0x2c4a6c),
        Bone = Colour.Hex(0xd9d3c4), Ember = Colour.Hex(0xd95a2b), Seam = Colour.Hex(0x10161c, 0.3f), Rail = Colour.Hex(0x8a8e92);

    /// <summary>
    /// Stations run from nose to tail with z falling. Body puts the nose point in front of them and
    /// Paint takes the last one's z as the end of the texture, so the rearmost section must stay
    /// last.
    /// </summary>
    static readonly Section[] Fuselage =
    [
        new(10.0f, 2.5f, 0.36f, 0.36f, 0.32f),
        new(8.2f, 2.6f, 0.62f, 0.64f, 0.56f, 2.1f),
        new(6.4f, 2.66f, 0.78f, 0.82f, 0.64f, 2.3f),
        new(4.2f, 2.72f, 0.92f, 0.82f, 0.6f, 2.5f),
        new(1.5f, 2.76f, 1.25f, 0.62f, 0.32f, 2.7f),
        new(-2.5f, 2.76f, 1.15f, 0.52f, 0.3f, 2.7f),
        new(-6.0f, 2.72f, 0.72f, 0.42f, 0.3f, 2.4f),
        new(-8.5f, 2.66f, 0.38f, 0.3f, 0.26f),
        new(-10.3f, 2.62f, 0.2f, 0.19f, 0.17f),
    ];
    const float NoseTip = 11.3f;

    // One engine pod: a square intake mouth that rounds off toward the nozzle.
    static readonly Section[] Pod =
    [
        new(1.7f, 2.12f, 0.55f, 0.52f, 0.56f, 4.5f),
        new(-1.0f, 2.18f, 0.6f, 0.56f, 0.56f, 3.5f),
        new(-4.5f, 2.24f, 0.57f, 0.54f, 0.52f, 2.5f),
        new(-7.0f, 2.3f, 0.52f, 0.5f, 0.5f, 2),
    ];
    /// <summary>
    /// A pod reaches at most 0.6 either side of PodX, from 0.6 to 1.8, which leaves a tunnel 1.2
    /// wide. At z = -7.6 the boom's inner side is at 2.05 - 0.3 = 1.75, just clear of the nozzle's
    /// outer edge at 1.2 + 0.5 = 1.7.
    /// </summary>
    const float PodX = 1.2f, BoomX = 2.05f;

    /// <summary>
    /// The root at x = 1.5 lies inside the pod's outer flank, so no gap shows where they meet.
    /// </summary>
    static readonly WingShape Wing = new(new(1.5f, 2.58f, 0.8f), Span: 6.15f, RootChord: 5.6f, TipChord: 1.6f, Sweep: 42, Dihedral: -2, Thickness: 0.05f, TipThickness: 0.04f, Camber: 0.01f);
    static readonly WingShape Strake = new(new(0.7f, 2.78f, 5.2f), Span: 1.25f, RootChord: 5.4f, TipChord: 0.7f, Sweep: 74, Thickness: 0.03f, Camber: 0);
    static readonly WingShape Tailplane = new(new(BoomX, 2.38f, -6.0f), Span: 3.1f, RootChord: 3.0f, TipChord: 1.0f, Sweep: 40, Dihedral: -2, Thickness: 0.045f, Camber: 0);
    /// <summary>
    /// A dihedral of 90 stands this wing shape upright. Its root at y = 2.62 is sunk into the pod,
    /// whose top is near 2.78 there.
    /// </summary>
    static readonly WingShape Fin = new(new(1.42f, 2.62f, -3.9f), Span: 3.25f, RootChord: 3.6f, TipChord: 1.25f, Sweep: 40, Dihedral: 90, Thickness: 0.05f, Camber: 0);
    static readonly WingShape Ventral = new(new(1.42f, 1.75f, -4.2f), Span: 0.55f, RootChord: 1.6f, TipChord: 0.9f, Sweep: 35, Dihedral: -85, Thickness: 0.06f, Camber: 0);

    /// <summary>
    /// The front at z = -6.8 lies ahead of the pod's last section at -7.0, so the two overlap and
    /// leave no slit.
    /// </summary>
    static readonly Vector3 NozzleFront = new(PodX, 2.3f, -6.8f), NozzleExit = new(PodX, 2.3f, -8.05f);
    const float NozzleRadius = 0.5f;

    /// <summary>
    /// Each axle's height equals the tyre radius passed in Gear, 0.3 and 0.5, so the tyres just
    /// touch y = 0. Change them together.
    /// </summary>
    static readonly Vector3 NoseAxle = new(0, 0.3f, 6.9f), MainWheel = new(1.75f, 0.5f, -1.1f);

    /// <summary>
    /// Taken from Wing, so the rails, missiles and trail points follow a change of span or sweep.
    /// WingBox is typed by hand and does not.
    /// </summary>
    static Vector3 Tip => Wing.TipLeadingEdge;

    /// <summary>
    /// Static initialisers run in textual order, and the nozzles, trail points and boxes are worked
    /// out at once, so Frame, Wing and NozzleExit must stay declared above this. The second nozzle
    /// is the first with its x negated.
    /// </summary>
    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "Su35",
        Body = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Body(builder))),
        Gear = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Gear(builder))),
        Nozzles = [Frame.InPlane(NozzleExit), Frame.InPlane(NozzleExit with { X = -NozzleExit.X })],
        NozzleRadius = NozzleRadius * 0.85f,
        TrailPoints = [Frame.InPlane(Tip + new Vector3(0.1f, 0.1f, -1.2f)), Frame.InPlane(Tip + new Vector3(0.1f, -0.1f, -1.2f))],
        BodyBox = new(Frame.InPlane(new(-1.8f, 1.55f, -10.4f)), Frame.InPlane(new(1.8f, 3.95f, NoseTip))),
        WingBox = new(Frame.InPlane(new(-7.75f, 2.2f, -7.5f)), Frame.InPlane(new(7.75f, 3.0f, 5.2f))),
        GearBox = new(Frame.InPlane(new(-2.0f, 0, -1.7f)), Frame.InPlane(new(2.0f, 1.7f, 7.3f))),
    };

    /// <summary>
    /// The builder keeps its slot, colour and region until they are set again, so a part sets only
    /// what differs from the one before. Parts with a painted region are drawn in white, while
    /// Plain ones bring their own colour.
    /// </summary>
    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body([Section.Point(NoseTip, 2.45f), .. Fuselage], sides: 22, steps: 2, tailCap: 0.8f);

        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        builder.Canopy(front: 7.3f, back: 3.5f, y: 3.22f, halfWidth: 0.52f, height: 0.76f);

        builder.BothSides(() =>
        {
            (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Ash, Livery.Plain);
            builder.Placed(new(PodX, 0, 0), () => builder.Intake(Pod, FighterKit.Duct, depth: 1.0f, rake: -0.55f, sides: 12));
            FighterKit.RoundNozzle(builder, NozzleFront, NozzleExit, NozzleRadius, sides: 14);

            (builder.Colour, builder.Region) = (Colour.White, Livery.Wings);
            builder.Wing(Wing, chordSteps: 8, spanSteps: 3);
            builder.Region = Livery.Tailplanes;
            // The strakes, and the ventral fins further down, borrow the tailplanes' region, so
            // paint laid there shows on all three.
            builder.Wing(Strake, chordSteps: 5, spanSteps: 1);
            builder.Wing(Tailplane, chordSteps: 5, spanSteps: 2);

            // The tail boom beside each pod that carries its tailplane clear of the flame.
            (builder.Colour, builder.Region) = (Ash, Livery.Plain);
            builder.Placed(new(BoomX, 0, 0), () => builder.Body(
                [new(-3.2f, 2.4f, 0.1f, 0.06f, 0.08f, 3), new(-4.6f, 2.4f, 0.32f, 0.13f, 0.15f, 3), new(-7.6f, 2.38f, 0.3f, 0.12f, 0.14f, 3), new(-8.7f, 2.38f, 0.22f, 0.08f, 0.1f, 3)], sides: 10, steps: 1, tailCap: 0.5f));
            builder.Colour = Colour.White;
            builder.Region = Livery.Fin;
            builder.Wing(Fin, chordSteps: 6, spanSteps: 2);
            builder.Region = Livery.Tailplanes;
            builder.Wing(Ventral, chordSteps: 4, spanSteps: 1);

            // A missile rail along each wing tip.
            builder.Region = Livery.Plain;
            builder.In(Rail).Box(Tip + new Vector3(0.08f, 0, -0.9f), new(0.1f, 0.14f, 2.4f));
            // The missile's axis is 0.13 below the tip and its radius 0.07, so its top at -0.06
            // meets the rail's underside at -0.07. The ball rounds off its front, ending 0.2 +
            // 0.22 = 0.42 ahead of the tip.
            builder.In(Colour.Hex(0xe9ebe6)).Rod(Tip + new Vector3(0.1f, -0.13f, -2.6f), Tip + new Vector3(0.1f, -0.13f, 0.2f), 0.07f, 6);
            builder.Ball(Tip + new Vector3(0.1f, -0.13f, 0.2f), new(0.07f, 0.07f, 0.22f), 6);
        });
    }

    static void Gear(MeshBuilder builder)
    {
        FighterKit.TwinNoseLeg(builder, new(0, 1.95f, 6.7f), NoseAxle, 0.3f, 0.17f);
        FighterKit.Brace(builder, new(0, 1.95f, 7.5f), NoseAxle + new Vector3(0, 0.15f, 0.05f), 0.04f);
        FighterKit.BayDoor(builder, new(0.3f, 1.65f, 6.2f), 0.45f, 1.4f);
        builder.BothSides(() =>
        {
            FighterKit.Leg(builder, new(1.25f, 1.7f, -0.6f), MainWheel, 0.5f, 0.3f, strut: 0.1f);
            FighterKit.Brace(builder, new(1.2f, 1.7f, -2.2f), MainWheel + new Vector3(-0.3f, 0.25f, -0.1f), 0.055f);
            FighterKit.BayDoor(builder, new(0.72f, 1.45f, -1.0f), 0.45f, 1.8f);
        });
    }

    static void Paint(Livery livery)
    {
        // Turns a z station into the body's u: 0 at the nose tip, 1 at the last section. The
        // length is 11.3 + 10.3 = 21.6, so z = 0.5 gives 10.8 / 21.6 = 0.5.
        float Along(float z) => (NoseTip - z) / (NoseTip - Fuselage[^1].Z);

        // Two sea blues in hard-edged splinters, a bone radome, an ember band behind it and ember tips.
        var body = Livery.Body;
        livery.Fill(body, Ash);
        // Points are u along the body and v from the keel at 0 to the spine at 1, so these
        // splinters stay on the upper sides. Later calls paint over earlier ones.
        livery.Shape(body, Cinder, (Along(8.8f), 0.62f), (Along(7.6f), 1), (Along(5.2f), 1), (Along(6.4f), 0.7f));
        livery.Shape(body, Cinder, (Along(3.0f), 0.55f), (Along(1.6f), 0.95f), (Along(-1.6f), 1), (Along(-0.6f), 0.6f));
        livery.Shape(body, Charcoal, (Along(-3.0f), 0.6f), (Along(-4.2f), 1), (Along(-7.0f), 1), (Along(-5.6f), 0.62f));
        livery.Band(body, 0, 1, Bone, 0, Along(9.4f));
        livery.Band(body, 0, 1, Ember, Along(9.4f), Along(9.15f));
        livery.Band(body, 0, 1, Charcoal, Along(-9.6f), 1);

        // Eighteen frames one unit apart, from z = 8.6 back to -8.4.
        var frames = Enumerable.Range(0, 18).Select(i => Along(8.6f - i * 1.0f)).Select(u => (u, 0.1f, u, 0.97f));
        livery.Lines(body, Seam, 1.2f, [.. frames, (Along(9.4f), 0.55f, Along(-9.4f), 0.55f), (Along(3.2f), 0.85f, Along(-8.0f), 0.85f)]);
        livery.Outline(body, Seam, 1.2f, Along(2.4f), 0.62f, Along(1.0f), 0.78f);
        livery.Outline(body, Seam, 1.2f, Along(-2.0f), 0.8f, Along(-3.2f), 0.94f);

        var glass = Livery.Glass;
        // Repeats the front and back given to Canopy in Body. Move the canopy and these must move
        // too, or the frames slide along the glass.
        float Glazing(float z) => (7.3f - z) / (7.3f - 3.5f);
        livery.Band(glass, 0, 0.56f, Cinder);
        livery.Band(glass, 0, 1, Cinder, Glazing(6.2f), Glazing(6.0f));
        livery.Band(glass, 0, 1, Cinder, Glazing(4.0f), 1);

        var wings = Livery.Wings;
        livery.Fill(wings, Ash);
        // On the wings u runs from root to tip and v from the leading edge back.
        livery.Shape(wings, Cinder, (0.0f, 0.2f), (0.35f, 0.1f), (0.55f, 0.6f), (0.1f, 0.85f));
        livery.Shape(wings, Charcoal, (0.6f, 0.3f), (0.9f, 0.25f), (1, 0.7f), (0.7f, 0.8f));
        livery.Lines(wings, Seam, 1.2f, (0.05f, 0.76f, 0.98f, 0.72f), (0.4f, 0.05f, 0.4f, 0.76f), (0.7f, 0.05f, 0.7f, 0.74f));

        // Our squadron badge: an ember triangle in a charcoal ring.
        livery.Disc(wings, 0.62f, 0.5f, 24, Bone);
        // Drawn over a bone disc of 24, so a rim 4 wide is left showing.
        livery.Disc(wings, 0.62f, 0.5f, 20, Charcoal);
        livery.Shape(wings, Ember, (0.58f, 0.36f), (0.66f, 0.36f), (0.62f, 0.64f));

        var tails = Livery.Tailplanes;
        livery.Fill(tails, Cinder);
        livery.Lines(tails, Seam, 1.2f, (0.05f, 0.72f, 0.95f, 0.72f));

        var fin = Livery.Fin;
        livery.Fill(fin, Ash);
        livery.Shape(fin, Cinder, (0.2f, 0.1f), (0.7f, 0.3f), (0.6f, 0.8f), (0.1f, 0.7f));
        livery.Band(fin, 0, 1, Ember, 0.86f, 1);
        livery.Disc(fin, 0.5f, 0.45f, 16, Bone);
        livery.Shape(fin, Ember, (0.47f, 0.35f), (0.53f, 0.35f), (0.5f, 0.56f));
        // The hinge line stops at 0.85, just short of the ember tip that begins at 0.86.
        livery.Lines(fin, Seam, 1.2f, (0.05f, 0.74f, 0.85f, 0.78f));
    }
}
