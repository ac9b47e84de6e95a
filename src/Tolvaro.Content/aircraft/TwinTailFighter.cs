/*
 * Builds the twin-tailed fighter's meshes, livery and reference points and offers them through
 * Model. Everything is drawn from the ground up, with y = 0 under the tyres and z towards the
 * nose, and Frame carries both the meshes and the loose points into the plane's own space, so a
 * new point must go through Frame.InPlane too. Body and Gear set the builder's slot, region and
 * colour as they go, and these persist from call to call. Paint then colours the regions that Body
 * assigned, using fractions that must agree with the lengths Body draws.
 */
namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The first fighter: a twin-engined carrier jet in its true size, with a long pointed radome, a bubble canopy,
/// strakes running forward from the wing roots, trapezoid wings with missiles on their tips, twin fins canted outward,
/// and intakes under the strakes.
/// </summary>
public static class TwinTailFighter
{
    static readonly GroundUp Frame = new(Stance.Fighter);

    static readonly Colour Rubber = Colour.Hex(0x1c1c1e), Metal = Colour.Hex(0x8e969e), Duct = Colour.Hex(0x2b2f33),
        Nozzle = Colour.Hex(0x5b5650), Missile = Colour.Hex(0xe9ebe6), Bay = Colour.Hex(0x9ea8b2);

    static readonly Colour Underside = Colour.Hex(0xc3d3e0), Topside = Colour.Hex(0x2f4d78), Radome = Colour.Hex(0x26303c),
        Amber = Colour.Hex(0xf2a33a), Navy = Colour.Hex(0x14213a), Seam = Colour.Hex(0x10161c, 0.35f);

    /// <summary>
    /// Listed nose to tail, without the radome's point: Body adds that at z = 8.75, ahead of the
    /// first entry.
    /// </summary>
    static readonly Section[] Fuselage =
    [
        new(8.05f, 2.22f, 0.2f, 0.2f, 0.2f),
        new(6.8f, 2.2f, 0.42f, 0.44f, 0.4f),
        new(5.6f, 2.2f, 0.56f, 0.64f, 0.58f, 2.2f),
        new(4.2f, 2.22f, 0.64f, 0.74f, 0.64f, 2.4f),
        new(2.5f, 2.25f, 0.76f, 0.72f, 0.66f, 2.6f),
        new(0.5f, 2.28f, 0.95f, 0.6f, 0.66f, 3),
        new(-2.5f, 2.3f, 1.02f, 0.5f, 0.6f, 3),
        new(-5.5f, 2.3f, 0.92f, 0.45f, 0.52f, 3),
        new(-7.7f, 2.3f, 0.8f, 0.38f, 0.44f, 2.6f),
    ];

    static readonly WingShape Wing = new(new(0.9f, 2.55f, 0.9f), Span: 4.9f, RootChord: 4.2f, TipChord: 1.6f, Sweep: 26.5f, Dihedral: -3, Thickness: 0.055f, TipThickness: 0.045f, Camber: 0.01f);
    /// <summary>
    /// Its root runs from z = 6.0 back to 0.4, past the wing's leading edge at 0.9, so the two
    /// surfaces overlap without a notch.
    /// </summary>
    static readonly WingShape Strake = new(new(0.45f, 2.6f, 6.0f), Span: 1.2f, RootChord: 5.6f, TipChord: 0.8f, Sweep: 76, Thickness: 0.03f, Camber: 0);
    static readonly WingShape Stabilator = new(new(0.7f, 2.25f, -5.3f), Span: 3.0f, RootChord: 2.6f, TipChord: 1.0f, Sweep: 35, Dihedral: -2, Thickness: 0.05f, Camber: 0);
    /// <summary>
    /// Dihedral 70 leaves each fin leaning 20 degrees outward from upright.
    /// </summary>
    static readonly WingShape Tail = new(new(0.72f, 2.65f, -3.0f), Span: 2.45f, RootChord: 3.0f, TipChord: 1.05f, Sweep: 38, Dihedral: 70, Thickness: 0.05f, Camber: 0);

    /// <summary>
    /// The engines draw together towards the tail, from x = 1.0 to 0.52, and the exits lie 0.65
    /// behind the last fuselage section.
    /// </summary>
    static readonly Vector3 Intake = new(1.0f, 1.92f, 2.6f), Exit = new(0.52f, 2.15f, -8.35f);
    const float EngineRadius = 0.5f;

    static readonly Vector3 NoseWheel = new(0.16f, 0.27f, 5.6f), MainWheel = new(1.58f, 0.42f, -0.9f);

    /// <summary>
    /// Anchor just outboard of the wing tip for the missile, its rail and the trail points, so all
    /// of them follow when Wing changes.
    /// </summary>
    static Vector3 Tip => Wing.TipLeadingEdge + new Vector3(0.12f, 0, 0);

    /// <summary>
    /// Frame, Wing and Exit are read as this initialiser runs, Wing by way of Tip, so they must
    /// stay declared above it. The trail points start 0.2 behind the missile's tail, which ends at
    /// -2.9.
    /// </summary>
    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "F18",
        Body = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Body(builder))),
        Gear = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Gear(builder))),
        Nozzles = [Frame.InPlane(Exit), Frame.InPlane(Exit with { X = -Exit.X })],
        NozzleRadius = EngineRadius * 0.72f,
        TrailPoints = [Frame.InPlane(Tip + new Vector3(0, 0.16f, -3.1f)), Frame.InPlane(Tip + new Vector3(0, -0.16f, -3.1f))],
        BodyBox = new(Frame.InPlane(new(-1.5f, 1.4f, -8.4f)), Frame.InPlane(new(1.5f, 3.35f, 8.8f))),
        WingBox = new(Frame.InPlane(new(-6.2f, 2.1f, -7.6f)), Frame.InPlane(new(6.2f, 2.75f, 1.0f))),
        GearBox = new(Frame.InPlane(new(-1.75f, 0, -1.35f)), Frame.InPlane(new(1.75f, 1.5f, 5.9f))),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        // The added point closes the radome. Its 8.75 is repeated in Paint's Along, and the two
        // must change together.
        builder.Body([Section.Point(8.75f, 2.25f), .. Fuselage], sides: 22, steps: 3, tailCap: 0.25f);

        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        // Front and back are repeated in Paint's Glazing, which places the canopy frames by them.
        builder.Canopy(front: 6.4f, back: 2.2f, y: 2.78f, halfWidth: 0.48f, height: 0.7f);

        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Wings);
        builder.BothSides(() =>
        {
            builder.Wing(Wing, chordSteps: 8, spanSteps: 3);
            // Strake and stabilator share this region, so whatever Paint draws on Tailplanes
            // appears on both.
            builder.Region = Livery.Tailplanes;
            builder.Wing(Strake, chordSteps: 6, spanSteps: 1);
            builder.Wing(Stabilator, chordSteps: 6, spanSteps: 2);
            builder.Region = Livery.Fin;
            builder.Wing(Tail, chordSteps: 7, spanSteps: 2);
            builder.Region = Livery.Plain;
            builder.In(Topside).Nacelle(Intake, Exit, EngineRadius, Duct, Nozzle, sides: 12);
            builder.In(Missile).Rod(Tip + new Vector3(0, -0.12f, -2.9f), Tip + new Vector3(0, -0.12f, 0.1f), 0.065f, 8);
            // Rounds off the missile's front end, in the colour still set by the call before.
            builder.Ball(Tip + new Vector3(0, -0.12f, 0.1f), new(0.065f, 0.065f, 0.2f), 8);
            builder.In(Topside).Box(Tip + new Vector3(0, 0, -1.3f), new(0.06f, 0.08f, 2.4f));
            // Puts back the colour and region that the callback expects on entry, since it sets
            // neither before drawing the wing; without this a further run would draw the wing as
            // plain.
            builder.Colour = Colour.White;
            builder.Region = Livery.Wings;
        });
    }

    static void Gear(MeshBuilder builder)
    {
        builder.Slot = PlaneModel.Matte;
        builder.In(Metal).Rod(new(0, 1.7f, 5.3f), new(0, 0.3f, 5.6f), 0.07f, 6);
        // The axle spans both nose wheels, so it is drawn once, outside the mirrored part;
        // NoseWheel's x of 0.16 puts a tyre on each side of the leg.
        builder.Rod(new(-0.2f, 0.27f, 5.6f), new(0.2f, 0.27f, 5.6f), 0.05f, 6);
        builder.BothSides(() =>
        {
            builder.In(Rubber).Tyre(NoseWheel, 0.27f, 0.16f, Metal, sides: 12);
            builder.In(Metal).Rod(new(1.12f, 1.5f, -0.6f), MainWheel + new Vector3(-0.2f, 0.05f, 0), 0.09f, 6);
            builder.Rod(new(1.1f, 1.5f, -2.1f), MainWheel + new Vector3(-0.2f, 0.25f, -0.1f), 0.05f, 6);
            builder.Rod(MainWheel + new Vector3(-0.25f, 0, 0), MainWheel, 0.06f, 6);
            // The tyre's radius equals MainWheel's height of 0.42, as the nose tyre's 0.27 equals
            // NoseWheel's, so both touch y = 0. Change a radius and its wheel height together.
            builder.In(Rubber).Tyre(MainWheel + new Vector3(0.1f, 0, 0), 0.42f, 0.26f, Metal);

            // Bay doors hang open beside the legs.
            (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
            builder.In(Bay).Box(new(1.05f, 1.15f, -1.0f), new(0.03f, 0.55f, 1.3f));
            builder.Box(new(0.2f, 1.3f, 5.0f), new(0.03f, 0.4f, 0.9f));
            // The doors switched to the paint slot; the tyres and legs at the top of the callback
            // need the matte one again.
            builder.Slot = PlaneModel.Matte;
        });
    }

    static void Paint(Livery livery)
    {
        // Fraction of the length from the radome's point, not from Fuselage[0], which begins at
        // 8.05. For example, z = 6.9 gives 1.85 / 16.45, about 0.11.
        float Along(float z) => (8.75f - z) / (8.75f - Fuselage[^1].Z);

        var body = Livery.Body;
        livery.Fill(body, Underside);
        livery.Band(body, 0.55f, 1, Topside);
        livery.Band(body, 0, 1, Radome, 0, Along(6.9f));
        livery.Shape(body, Navy, (Along(6.0f), 0.52f), (Along(5.5f), 0.6f), (Along(1.0f), 0.6f), (Along(0.6f), 0.52f));
        // Painted after the navy flash and kept within its slanted ends, so navy borders the
        // stripe all round.
        livery.Band(body, 0.535f, 0.55f, Amber, Along(5.8f), Along(0.8f));

        // Frames every metre or so, a spine line and the access panels of a working jet.
        var frames = Enumerable.Range(0, 15).Select(i => Along(6.4f - i * 1.0f)).Select(u => (u, 0.05f, u, 0.98f));
        // The fifteen frames run from z = 6.4 to -7.6, just short of the tail at -7.7; the three
        // long lines begin where the radome's colour stops.
        livery.Lines(body, Seam, 1.2f, [.. frames, (Along(6.9f), 0.5f, 1, 0.5f), (Along(6.9f), 0.8f, 1, 0.8f), (Along(6.9f), 0.25f, 1, 0.25f)]);
        livery.Outline(body, Seam, 1.2f, Along(4.0f), 0.3f, Along(3.0f), 0.45f);
        livery.Outline(body, Seam, 1.2f, Along(-1.0f), 0.62f, Along(-2.6f), 0.75f);
        livery.Outline(body, Seam, 1.2f, Along(-4.2f), 0.3f, Along(-5.6f), 0.45f);
        // Comes last so that it darkens the seams as well, over the tail from about z = -5.4 back.
        livery.Wash(body, (1, 0.5f), (0.86f, 0.5f), Colour.Hex(0x2a2620, 0.7f));

        // A bow frame between the windscreen and the hood, and the sill the hood closes on.
        var glass = Livery.Glass;
        // The same idea as Along, but over the canopy alone: 5.25 gives about 0.27 and 5.05 about
        // 0.32, the width of the bow frame.
        float Glazing(float z) => (6.4f - z) / (6.4f - 2.2f);
        livery.Band(glass, 0, 0.56f, Topside);
        livery.Band(glass, 0, 1, Topside, Glazing(5.25f), Glazing(5.05f));
        livery.Band(glass, 0, 1, Topside, Glazing(2.6f), 1);

        var wings = Livery.Wings;
        livery.Fill(wings, Topside);
        livery.Lines(wings, Seam, 1.2f, (0.05f, 0.14f, 0.98f, 0.14f), (0.05f, 0.72f, 0.6f, 0.72f), (0.6f, 0.72f, 0.98f, 0.7f), (0.6f, 0.7f, 0.6f, 1), (0.35f, 0.14f, 0.35f, 0.72f), (0.75f, 0.14f, 0.75f, 0.7f));
        // Largest disc first, since each covers the middle of the one before; what remains is an
        // amber ring, a navy ring and a white centre.
        livery.Disc(wings, 0.7f, 0.42f, 26, Amber);
        livery.Disc(wings, 0.7f, 0.42f, 19, Navy);
        livery.Disc(wings, 0.7f, 0.42f, 7, Colour.White);

        livery.Fill(Livery.Tailplanes, Topside);
        livery.Lines(Livery.Tailplanes, Seam, 1.2f, (0.02f, 0.7f, 0.98f, 0.7f), (0.5f, 0, 0.5f, 0.7f));

        var fin = Livery.Fin;
        livery.Fill(fin, Topside);
        // First coordinate root to tip, second leading to trailing edge: the flash fills the outer
        // half of the fin, and the amber stripe must follow it to show.
        livery.Shape(fin, Navy, (0.45f, 0.1f), (1, 0.05f), (1, 0.55f), (0.55f, 0.6f));
        livery.Shape(fin, Amber, (0.5f, 0.25f), (0.95f, 0.22f), (0.95f, 0.32f), (0.52f, 0.35f));
        livery.Lines(fin, Seam, 1.2f, (0.05f, 0.72f, 0.95f, 0.75f), (0.3f, 0, 0.3f, 0.72f));
    }
}
