/*
 * Supplies a twin-engined fighter as one PlaneModel: meshes built by Body and Gear, a skin drawn
 * by Paint, and the flame points, trail points and contact boxes that PlaneTemplates places around
 * them. The tables above Model feed both the meshes and those points, and must stay above it
 * because static fields start in the order written. Parts off the centre line are described once,
 * for the right side, and doubled by BothSides; the flame points and boxes have to cover both
 * sides themselves.
 */
namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The second fighter: a stealthy air-superiority jet in its true size. Its body is a wide, flat, chined diamond that
/// blends into big diamond wings (swept leading edges, trailing edges swept forward), with raked square intakes beside a
/// long frameless canopy, two fins canted well outward, diamond tailplanes reaching past two flat, squared nozzles.
/// </summary>
public static class StealthTwinFighter
{
    /// <summary>
    /// Lets the whole plane be measured from the ground, with y 0 under the tyres. Build does this
    /// for the meshes and InPlane for single points, so a number handed to Model without it would
    /// sit 3 m too high.
    /// </summary>
    static readonly GroundUp Frame = new(Stance.Fighter);

    static readonly Colour Light = Colour.Hex(0xc4ab7c), Dark = Colour.Hex(0x9a8058), Shadow = Colour.Hex(0x6b5a40),
        Ember = Colour.Hex(0xe0703a), Ivory = Colour.Hex(0xe8e2d2), Seam = Colour.Hex(0x10161c, 0.3f), Gilt = Colour.Hex(0x4a3d1c);

    // Chined near the nose (a low squareness points the sides), squarer and flatter aft where it carries the engines.
    static readonly Section[] Fuselage =
    [
        new(8.3f, 2.24f, 0.3f, 0.26f, 0.2f, 1.45f),
        new(7.0f, 2.27f, 0.56f, 0.48f, 0.36f, 1.5f),
        new(5.4f, 2.3f, 0.8f, 0.66f, 0.48f, 1.6f),
        new(3.4f, 2.3f, 1.4f, 0.64f, 0.62f, 1.9f),
        new(1.0f, 2.3f, 1.72f, 0.58f, 0.66f, 2.3f),
        new(-2.2f, 2.3f, 1.72f, 0.5f, 0.6f, 2.6f),
        new(-5.0f, 2.3f, 1.5f, 0.42f, 0.48f, 2.9f),
        new(-6.9f, 2.3f, 1.22f, 0.34f, 0.38f, 3.2f),
    ];
    /// <summary>
    /// Lies 1.1 ahead of the first section and is joined to the sections in Body. Paint's scale
    /// also begins here.
    /// </summary>
    const float NoseTip = 9.4f;

    static readonly WingShape Wing = new(new(1.4f, 2.36f, 2.4f), Span: 5.45f, RootChord: 8.2f, TipChord: 1.25f, Sweep: 42, Dihedral: -3, Thickness: 0.045f, TipThickness: 0.035f, Camber: 0.008f);
    static readonly WingShape Stabilator = new(new(1.2f, 2.28f, -5.4f), Span: 2.6f, RootChord: 3.3f, TipChord: 0.9f, Sweep: 42, Thickness: 0.045f, Camber: 0);
    /// <summary>
    /// A dihedral of 62 leans the fin 28 degrees outward from upright. Its tip reaches a height of
    /// about 2.7 + 2.75 × sin 62° ≈ 5.1, well above BodyBox.
    /// </summary>
    static readonly WingShape Fin = new(new(1.12f, 2.7f, -3.2f), Span: 2.75f, RootChord: 3.5f, TipChord: 1.25f, Sweep: 23, Dihedral: 62, Thickness: 0.05f, Camber: 0);

    // The intakes: square boxes beside the cockpit, their mouths raked back from the top.
    static readonly Section[] IntakeDuct =
    [
        new(4.3f, 2.18f, 0.42f, 0.46f, 0.5f, 4),
        new(2.2f, 2.2f, 0.46f, 0.46f, 0.52f, 4),
        new(-1.0f, 2.26f, 0.4f, 0.34f, 0.44f, 3.5f),
        new(-3.0f, 2.3f, 0.2f, 0.16f, 0.26f, 3),
    ];
    const float IntakeX = 1.22f;

    /// <summary>
    /// The front lies 0.7 ahead of the last fuselage section, inside the tail. With a half-width of
    /// 0.46 about x 0.6, the inner wall stands at 0.14, which leaves 0.28 between the two nozzles.
    /// </summary>
    static readonly Vector3 NozzleFront = new(0.6f, 2.3f, -6.2f), NozzleExit = new(0.6f, 2.3f, -7.75f);
    const float NozzleHalfWidth = 0.46f, NozzleHalfHeight = 0.3f;

    static readonly Vector3 NoseWheel = new(0, 0.3f, 5.8f), MainWheel = new(1.7f, 0.42f, -1.1f);

    static Vector3 Tip => Wing.TipLeadingEdge;

    /// <summary>
    /// Nozzles lists the left exit with its x negated, since PlaneTemplates makes one flame per
    /// entry and mirrors just the trail points. The flame's radius follows the nozzle's
    /// half-height, as the opening is flat. WingBox reaches back to -8.8 because the tailplanes end
    /// near -5.4 - 3.3 = -8.7, behind the nozzles.
    /// </summary>
    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "F22",
        Body = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Body(builder))),
        Gear = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Gear(builder))),
        Nozzles = [Frame.InPlane(NozzleExit), Frame.InPlane(NozzleExit with { X = -NozzleExit.X })],
        NozzleRadius = NozzleHalfHeight * 1.1f,
        TrailPoints = [Frame.InPlane(Tip + new Vector3(0, 0.08f, -0.7f)), Frame.InPlane(Tip + new Vector3(0, -0.08f, -0.7f))],
        BodyBox = new(Frame.InPlane(new(-1.75f, 1.65f, -7.8f)), Frame.InPlane(new(1.75f, 3.55f, NoseTip))),
        WingBox = new(Frame.InPlane(new(-6.9f, 2.0f, -8.8f)), Frame.InPlane(new(6.9f, 2.8f, 2.4f))),
        GearBox = new(Frame.InPlane(new(-1.85f, 0, -1.55f)), Frame.InPlane(new(1.85f, 1.7f, 6.1f))),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body([Section.Point(NoseTip, 2.22f), .. Fuselage], sides: 24, steps: 3);

        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        builder.Canopy(front: 6.9f, back: 2.6f, y: 2.76f, halfWidth: 0.5f, height: 0.72f);

        builder.BothSides(() =>
        {
            (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Plain);
            // The duct's sections hold real heights but are centred on x 0, so the placing moves
            // them sideways alone. Their colour comes from the builder, not the livery, and is the
            // same Light that fills the wings; it is set back to white before those are built.
            builder.In(Light).Placed(new(IntakeX, 0, 0), () => builder.Intake(IntakeDuct, FighterKit.Duct, depth: 0.8f, rake: 0.4f, sides: 16));

            (builder.Colour, builder.Region) = (Colour.White, Livery.Wings);
            builder.Wing(Wing, chordSteps: 9, spanSteps: 3);
            builder.Region = Livery.Tailplanes;
            builder.Wing(Stabilator, chordSteps: 6, spanSteps: 2);
            builder.Region = Livery.Fin;
            builder.Wing(Fin, chordSteps: 7, spanSteps: 2);
            FighterKit.SquareNozzle(builder, NozzleFront, NozzleExit, NozzleHalfWidth, NozzleHalfHeight);
        });
    }

    static void Gear(MeshBuilder builder)
    {
        // The nose leg stands on the centre line, so it is built outside BothSides, as are its rod
        // and its single door on the right.
        FighterKit.Leg(builder, new(0, 1.75f, 5.6f), NoseWheel, 0.3f, 0.18f, strut: 0.07f);
        builder.Rod(new(0, 1.3f, 5.6f), NoseWheel + new Vector3(0, 0.1f, -0.35f), 0.04f, 6);
        FighterKit.BayDoor(builder, new(0.22f, 1.45f, 5.1f), 0.4f, 1.0f, Dark);
        builder.BothSides(() =>
        {
            FighterKit.Leg(builder, new(1.2f, 1.75f, -0.9f), MainWheel, 0.42f, 0.26f, strut: 0.09f);
            // Ends 0.25 inboard of the wheel's centre, past the tyre's half-width of 0.13, so that
            // the brace does not cut into the tyre.
            FighterKit.Brace(builder, new(1.15f, 1.75f, -2.3f), MainWheel + new Vector3(-0.25f, 0.2f, -0.1f), 0.05f);
            FighterKit.BayDoor(builder, new(0.95f, 1.3f, -1.2f), 0.6f, 1.5f, Dark);
        });
    }

    static void Paint(Livery livery)
    {
        // Gives 0 at the nose tip and 1 at the last section, over 9.4 + 6.9 = 16.3 m; z 7.9, the
        // back of the radome, gives about 0.09.
        float Along(float z) => (NoseTip - z) / (NoseTip - Fuselage[^1].Z);

        // Two desert tans in soft-edged patches, a darker radome, and a squadron flash of our own on the spine.
        var body = Livery.Body;
        livery.Fill(body, Light);
        livery.Shape(body, Dark, (Along(7.6f), 0.62f), (Along(6.0f), 1), (Along(2.4f), 1), (Along(3.6f), 0.7f));
        livery.Shape(body, Dark, (Along(0.4f), 0.55f), (Along(-1.2f), 0.9f), (Along(-4.4f), 0.86f), (Along(-3.0f), 0.5f));
        livery.Shape(body, Dark, (Along(-5.2f), 0.6f), (Along(-6.9f), 0.7f), (Along(-6.9f), 1), (Along(-5.8f), 1));
        livery.Band(body, 0, 1, Shadow, 0, Along(7.9f));
        livery.Shape(body, Ember, (Along(2.2f), 0.96f), (Along(1.7f), 1), (Along(-2.2f), 1), (Along(-1.6f), 0.96f));

        // Saw-toothed panel joints, as stealthy jets have round their hatches.
        var teeth = Enumerable.Range(0, 8).Select(i => Along(5.0f - i * 1.6f)).SelectMany(u => new[] { (u, 0.3f, u + 0.02f, 0.36f), (u + 0.02f, 0.36f, u, 0.42f) });
        // Each of the eight joints is a pair of strokes, out by 0.02 of the length (about 0.33 m)
        // and back again, forming one tooth between heights 0.3 and 0.42. They stand 1.6 m apart
        // from z 5.0 to -6.2, so the last ends at about 0.98, still on the skin. Two lengthwise
        // seams are added to the same call.
        livery.Lines(body, Seam, 1.2f, [.. teeth, (Along(8.0f), 0.5f, Along(5.5f), 0.5f), (Along(2.4f), 0.78f, Along(-6.5f), 0.78f)]);
        livery.Outline(body, Seam, 1.2f, Along(-0.2f), 0.1f, Along(-2.6f), 0.25f);
        // Comes after the tans and seams so that it darkens them too. It is laid between 1 and
        // 0.9, the last 1.63 m before the nozzles' end of the body.
        livery.Wash(body, (1, 0.5f), (0.9f, 0.5f), Colour.Hex(0x2a2620, 0.6f));

        // Frameless glass with a golden tint, and only a sill round it.
        var glass = Livery.Glass;
        livery.Fill(glass, Gilt);
        livery.Band(glass, 0.6f, 1, Colour.Hex(0x6a5a30, 0.55f), 0.2f, 0.5f);
        // The sill stops at 0.54, below the lighter streak that starts at 0.6, so the two do not
        // overlap.
        livery.Band(glass, 0, 0.54f, Dark);

        var wings = Livery.Wings;
        livery.Fill(wings, Light);
        livery.Shape(wings, Dark, (0.1f, 0.3f), (0.55f, 0.2f), (0.7f, 0.55f), (0.2f, 0.7f));
        // The first line is the hinge of the trailing-edge flaps, slanting from 0.8 to 0.72. The
        // two chordwise seams stop about where they meet it, so move their ends with it.
        livery.Lines(wings, Seam, 1.2f, (0.05f, 0.8f, 0.98f, 0.72f), (0.3f, 0.05f, 0.3f, 0.8f), (0.65f, 0.05f, 0.65f, 0.76f));
        livery.Shape(wings, Ivory, (0.72f, 0.35f), (0.82f, 0.5f), (0.72f, 0.65f), (0.76f, 0.5f));

        var tails = Livery.Tailplanes;
        livery.Fill(tails, Light);
        livery.Lines(tails, Seam, 1.2f, (0.05f, 0.1f, 0.95f, 0.1f), (0.4f, 0.1f, 0.4f, 0.95f));

        var fin = Livery.Fin;
        livery.Fill(fin, Dark);
        livery.Band(fin, 0, 1, Shadow, 0.8f, 1);
        livery.Shape(fin, Ember, (0.55f, 0.2f), (0.75f, 0.25f), (0.6f, 0.6f), (0.5f, 0.55f));
        // Lies inside the ember flash and is drawn after it, which leaves an ember border.
        livery.Shape(fin, Ivory, (0.58f, 0.3f), (0.68f, 0.33f), (0.6f, 0.5f), (0.55f, 0.48f));
        livery.Lines(fin, Seam, 1.2f, (0.05f, 0.72f, 0.95f, 0.75f));
    }
}
