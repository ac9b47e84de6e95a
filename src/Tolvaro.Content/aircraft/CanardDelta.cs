/*
 * Builds the canard fighter's model from tables of sections and wing shapes, measured in metres
 * with y = 0 at the ground and z growing towards the nose. Model ties it together: Body and Gear
 * draw the two meshes through Frame, Paint fills the livery, and the boxes, nozzles and trail
 * points pass through the same Frame so that they line up with the meshes. Body gives each part a
 * livery region, and Paint must colour that region to suit. Paint places its marks by z, so the
 * shape tables and the paint have to change together.
 */
namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The fourth fighter: a canard delta in its true size. A slim round nose with the cockpit high on it, small foreplanes
/// just behind the canopy, a wide squared intake slung under the body like a grin, a big cropped delta wing with pods at
/// its tips, one tall swept fin, and two round nozzles side by side.
/// </summary>
public static class CanardDelta
{
    static readonly GroundUp Frame = new(Stance.Fighter);

    static readonly Colour Upper = Colour.Hex(0x556f4c), Lower = Colour.Hex(0xd3d4c0), Nose = Colour.Hex(0x36432f),
        Teal = Colour.Hex(0x1f8a8c), Sun = Colour.Hex(0xf2c14a), Seam = Colour.Hex(0x10161c, 0.32f), Pod = Colour.Hex(0xc9cfd4);

    /// <summary>
    /// Sections run from nose to tail and leave out the tip, which Body adds at NoseTip. The last
    /// one's Z is also where Paint's u reaches 1, so moving it shifts every mark placed with Along.
    /// </summary>
    static readonly Section[] Fuselage =
    [
        new(7.1f, 2.3f, 0.3f, 0.3f, 0.28f),
        new(5.6f, 2.32f, 0.5f, 0.54f, 0.46f, 2.1f),
        new(4.0f, 2.35f, 0.62f, 0.68f, 0.56f, 2.3f),
        new(2.0f, 2.38f, 0.74f, 0.62f, 0.62f, 2.5f),
        new(-1.0f, 2.4f, 0.92f, 0.55f, 0.62f, 2.7f),
        new(-4.0f, 2.4f, 0.95f, 0.5f, 0.56f, 2.7f),
        new(-6.3f, 2.4f, 0.9f, 0.44f, 0.48f, 2.6f),
    ];
    const float NoseTip = 8.1f;

    // The intake under the body: square-shouldered, deepest at its mouth, faired into the belly behind the wing root.
    static readonly Section[] Intake =
    [
        new(2.7f, 1.72f, 0.66f, 0.5f, 0.42f, 4),
        new(1.0f, 1.74f, 0.7f, 0.5f, 0.42f, 4),
        new(-2.0f, 1.86f, 0.66f, 0.42f, 0.3f, 3.5f),
        new(-4.2f, 2.0f, 0.4f, 0.2f, 0.12f, 3),
    ];

    static readonly WingShape Wing = new(new(0.75f, 2.08f, 0.6f), Span: 4.75f, RootChord: 7.0f, TipChord: 0.95f, Sweep: 53, Thickness: 0.045f, TipThickness: 0.035f, Camber: 0.008f);
    static readonly WingShape Foreplane = new(new(0.55f, 2.6f, 3.3f), Span: 1.75f, RootChord: 1.7f, TipChord: 0.55f, Sweep: 50, Dihedral: 3, Thickness: 0.05f, Camber: 0);
    /// <summary>
    /// A dihedral of 90 degrees stands the span upright, so the same wing builder draws the fin.
    /// </summary>
    static readonly WingShape Fin = new(new(0, 2.76f, -2.5f), Span: 2.55f, RootChord: 3.7f, TipChord: 1.05f, Sweep: 50, Dihedral: 90, Thickness: 0.05f, Camber: 0);

    /// <summary>
    /// The right-hand nozzle; the left is its mirror image. It starts at z = -5.9, 0.4 m inside a
    /// fuselage that ends at -6.3, so no gap shows. With x = 0.46 and a radius of 0.42, the pair
    /// stay 0.08 m apart.
    /// </summary>
    static readonly Vector3 NozzleFront = new(0.46f, 2.36f, -5.9f), NozzleExit = new(0.46f, 2.36f, -7.05f);
    const float NozzleRadius = 0.42f;

    /// <summary>
    /// Each axle's height equals the tyre radius that Gear passes to Leg, 0.26 and 0.36, so the
    /// tyres just touch y = 0. Change the two together.
    /// </summary>
    static readonly Vector3 NoseWheel = new(0, 0.26f, 4.3f), MainWheel = new(1.45f, 0.36f, -1.7f);

    static Vector3 Tip => Wing.TipLeadingEdge;

    /// <summary>
    /// Static initialisers run in the order they are written, and this one reads Frame, NozzleExit
    /// and, through Tip, Wing; declared below it, they would still be unset. The boxes are typed by
    /// hand and don't follow the shapes when those change.
    /// </summary>
    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "Ef2000",
        Body = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Body(builder))),
        Gear = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Gear(builder))),
        Nozzles = [Frame.InPlane(NozzleExit), Frame.InPlane(NozzleExit with { X = -NozzleExit.X })],
        NozzleRadius = NozzleRadius * 0.85f,
        TrailPoints = [Frame.InPlane(Tip + new Vector3(0.16f, 0.1f, -0.7f)), Frame.InPlane(Tip + new Vector3(0.16f, -0.1f, -0.7f))],
        BodyBox = new(Frame.InPlane(new(-1.0f, 1.3f, -7.1f)), Frame.InPlane(new(1.0f, 3.15f, NoseTip))),
        WingBox = new(Frame.InPlane(new(-5.7f, 1.95f, -6.7f)), Frame.InPlane(new(5.7f, 2.75f, 3.4f))),
        GearBox = new(Frame.InPlane(new(-1.62f, 0, -2.1f)), Frame.InPlane(new(1.62f, 1.4f, 4.6f))),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body([Section.Point(NoseTip, 2.28f), .. Fuselage], sides: 24, steps: 3);

        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        builder.Canopy(front: 5.7f, back: 2.3f, y: 2.8f, halfWidth: 0.47f, height: 0.7f);

        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        // Nothing paints the Plain region here, so its parts take their colour from In; Lower
        // matches the painted belly.
        builder.In(Lower).Intake(Intake, FighterKit.Duct, depth: 0.9f, rake: -0.5f, sides: 16);

        (builder.Colour, builder.Region) = (Colour.White, Livery.Fin);
        // In leaves its colour set, so white has to be restored before this fin, and again before
        // the wings, or the intake's and pods' colours would carry over.
        builder.Wing(Fin, chordSteps: 7, spanSteps: 2);

        builder.BothSides(() =>
        {
            (builder.Colour, builder.Region) = (Colour.White, Livery.Wings);
            builder.Wing(Wing, chordSteps: 9, spanSteps: 3);
            // There is no tailplane, so the foreplanes borrow its region of the livery.
            builder.Region = Livery.Tailplanes;
            builder.Wing(Foreplane, chordSteps: 6, spanSteps: 1);

            // Pods on the wing tips, and the round nozzles.
            builder.Region = Livery.Plain;
            // Sections carry only z and y, so Placed supplies the sideways shift. That shift
            // equals the pod's 0.12 m radius, which sets its inner side against the wing tip.
            builder.In(Pod).Placed(new(Tip.X + 0.12f, 0, 0), () => builder.Body(
                [Section.Point(Tip.Z + 0.5f, Tip.Y), new(Tip.Z - 0.1f, Tip.Y, 0.12f, 0.12f, 0.12f), new(Tip.Z - 1.3f, Tip.Y, 0.12f, 0.12f, 0.12f), Section.Point(Tip.Z - 1.6f, Tip.Y)], sides: 10, steps: 2));
            FighterKit.RoundNozzle(builder, NozzleFront, NozzleExit, NozzleRadius);
        });
    }

    static void Gear(MeshBuilder builder)
    {
        // The nose leg stands on the centreline, so it stays outside BothSides; its pair of doors,
        // at x = 0.14, goes inside.
        FighterKit.Leg(builder, new(0, 1.85f, 4.1f), NoseWheel, 0.26f, 0.16f, strut: 0.065f);
        builder.Rod(new(0, 1.4f, 4.6f), NoseWheel + new Vector3(0, 0.12f, 0.1f), 0.035f, 6);
        builder.BothSides(() =>
        {
            FighterKit.Leg(builder, new(1.05f, 1.95f, -1.5f), MainWheel, 0.36f, 0.22f, strut: 0.08f);
            FighterKit.Brace(builder, new(0.95f, 1.95f, -2.6f), MainWheel + new Vector3(-0.2f, 0.2f, -0.05f), 0.045f);
            FighterKit.BayDoor(builder, new(0.78f, 1.55f, -1.8f), 0.5f, 1.3f);
            FighterKit.BayDoor(builder, new(0.14f, 1.5f, 4.0f), 0.32f, 0.8f);
        });
    }

    static void Paint(Livery livery)
    {
        // Turns a z in metres into u along the body: 0 at the nose tip, 1 at the last section.
        // Over the 14.4 m between them, z = 6.6 gives 1.5 / 14.4, about 0.10, where the radome
        // ends.
        float Along(float z) => (NoseTip - z) / (NoseTip - Fuselage[^1].Z);

        // Fir green above, pale stone below, a dark radome and a teal cheat line with a sunny edge running to the tail.
        var body = Livery.Body;
        livery.Fill(body, Lower);
        // Later paint covers earlier, so the two base tones come first, then the radome, the cheat
        // line and the seams.
        livery.Band(body, 0.5f, 1, Upper);
        livery.Band(body, 0, 1, Nose, 0, Along(6.6f));
        livery.Shape(body, Teal, (Along(5.0f), 0.56f), (Along(4.6f), 0.62f), (Along(-5.8f), 0.62f), (Along(-5.8f), 0.53f), (Along(0.5f), 0.53f));
        livery.Band(body, 0.53f, 0.545f, Sun, Along(4.6f), Along(-5.8f));

        // Twelve rings a metre apart, from z = 5.4 to -5.6. A thirteenth, at -6.6, would have a u
        // of about 1.02, off the end of the body.
        var frames = Enumerable.Range(0, 12).Select(i => Along(5.4f - i * 1.0f)).Select(u => (u, 0.08f, u, 0.96f));
        livery.Lines(body, Seam, 1.2f, [.. frames, (Along(6.6f), 0.78f, 1, 0.78f), (Along(6.6f), 0.3f, 1, 0.3f)]);
        livery.Outline(body, Seam, 1.2f, Along(1.6f), 0.66f, Along(0.4f), 0.8f);
        livery.Outline(body, Seam, 1.2f, Along(-3.0f), 0.7f, Along(-4.4f), 0.84f);
        livery.Wash(body, (1, 0.5f), (0.88f, 0.5f), Colour.Hex(0x2a2620, 0.65f));

        var glass = Livery.Glass;
        // The same mapping for the canopy. Its 5.7 and 2.3 repeat the front and back given to
        // Canopy in Body and must match them, or the frames drift: z = 4.6 gives 1.1 / 3.4, about
        // 0.32.
        float Glazing(float z) => (5.7f - z) / (5.7f - 2.3f);
        livery.Band(glass, 0, 0.55f, Upper);
        livery.Band(glass, 0, 1, Upper, Glazing(4.75f), Glazing(4.6f));
        livery.Band(glass, 0, 1, Upper, Glazing(2.7f), 1);

        var wings = Livery.Wings;
        livery.Fill(wings, Upper);
        livery.Lines(wings, Seam, 1.2f, (0.02f, 0.82f, 0.98f, 0.78f), (0.5f, 0.2f, 0.5f, 0.82f), (0.25f, 0.05f, 0.25f, 0.82f), (0.75f, 0.5f, 0.75f, 0.8f));

        // Our wing badge: a teal diamond with a sunny heart.
        livery.Shape(wings, Colour.White, (0.56f, 0.6f), (0.66f, 0.44f), (0.76f, 0.6f), (0.66f, 0.76f));
        // Slightly smaller than the white diamond beneath, which leaves a thin white rim.
        livery.Shape(wings, Teal, (0.58f, 0.6f), (0.66f, 0.47f), (0.74f, 0.6f), (0.66f, 0.73f));
        livery.Disc(wings, 0.66f, 0.6f, 7, Sun);

        livery.Fill(Livery.Tailplanes, Upper);
        livery.Band(Livery.Tailplanes, 0, 1, Teal, 0.85f, 1);

        // A pale fin, with the cheat line's colours sweeping up it.
        var fin = Livery.Fin;
        livery.Fill(fin, Lower);
        livery.Shape(fin, Teal, (0.35f, 0.15f), (1, 0.6f), (1, 0.85f), (0.35f, 0.45f));
        // Shares the edge from (0.35, 0.45) to (1, 0.85) with the teal, so the two stripes meet
        // without a gap.
        livery.Shape(fin, Sun, (0.35f, 0.45f), (1, 0.85f), (1, 0.92f), (0.35f, 0.52f));
        livery.Lines(fin, Seam, 1.2f, (0.05f, 0.75f, 0.95f, 0.8f));
    }
}
