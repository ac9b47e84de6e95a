/*
 * Gathers one fighter's dimensions, mesh building and skin into Model, from which PlaneTemplates
 * makes the flying plane and the hangar's copy. Frame, Wing and the nozzle points must stand above
 * Model, because static fields start in the order written and its initialiser reads them. Body and
 * Gear run inside Frame.Build and are written in heights above the ground. Paint fills the texture
 * regions that Body selects through builder.Region, so some numbers, such as the canopy's ends,
 * have to agree between the two.
 */
namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The sixth fighter: a single-engined stealth strike jet in its true size. Short and deep, with a chined nose, a big
/// one-piece canopy, bumped intakes on the cheeks behind it, stubby trapezoid wings whose trailing edges sweep forward,
/// two small canted fins, diamond tailplanes, and one large round nozzle at the end of a tapering tail.
/// </summary>
public static class StealthStrikeFighter
{
    /// <summary>
    /// Heights below count up from the tyres, while the plane's origin stands Stance.Fighter, 3 m,
    /// above them: the nozzle at 2.25 lies 0.75 below the origin. Points given to Model directly
    /// must therefore go through InPlane.
    /// </summary>
    static readonly GroundUp Frame = new(Stance.Fighter);

    static readonly Colour Ghost = Colour.Hex(0x5a2a36), Tape = Colour.Hex(0x7d4a56), Deep = Colour.Hex(0x3a1a23),
        Mist = Colour.Hex(0xa9b1b8), Jade = Colour.Hex(0x3f8f80), Seam = Colour.Hex(0x10161c, 0.3f), Gilt = Colour.Hex(0x4f4120);

    static readonly Section[] Fuselage =
    [
        new(7.0f, 2.13f, 0.38f, 0.32f, 0.26f, 1.5f),
        new(5.6f, 2.18f, 0.66f, 0.58f, 0.46f, 1.6f),
        new(4.0f, 2.22f, 0.88f, 0.8f, 0.64f, 1.8f),
        new(2.0f, 2.25f, 1.4f, 0.9f, 0.76f, 2.2f),
        new(-0.5f, 2.25f, 1.58f, 0.86f, 0.8f, 2.5f),
        new(-3.0f, 2.25f, 1.45f, 0.74f, 0.72f, 2.6f),
        new(-5.2f, 2.25f, 1.0f, 0.62f, 0.62f, 2.4f),
        new(-6.4f, 2.25f, 0.7f, 0.62f, 0.62f, 2.1f),
    ];
    /// <summary>
    /// The tip is kept apart from Fuselage, and Body puts it in front as a closing point. Paint
    /// measures from here too, so moving it shifts the body's markings as well as its shape.
    /// </summary>
    const float NoseTip = 8.1f;

    // The intakes on the cheeks, their mouths raked back, with a bump on the body just ahead of each.
    static readonly Section[] IntakeDuct =
    [
        new(2.7f, 2.2f, 0.4f, 0.42f, 0.5f, 2.6f),
        new(1.2f, 2.22f, 0.44f, 0.44f, 0.52f, 2.6f),
        new(-1.2f, 2.25f, 0.3f, 0.3f, 0.4f, 2.4f),
        new(-2.6f, 2.25f, 0.12f, 0.12f, 0.2f, 2),
    ];
    const float IntakeX = 1.1f;

    /// <summary>
    /// The trailing edge sweeps forward because the chord shrinks faster than the leading edge
    /// falls back: at the root it lies at 0.8 - 5.6 = -4.8, at the tip at about -1.9 - 1.3 = -3.2.
    /// </summary>
    static readonly WingShape Wing = new(new(1.35f, 2.14f, 0.8f), Span: 4.0f, RootChord: 5.6f, TipChord: 1.3f, Sweep: 34, Dihedral: -2, Thickness: 0.05f, TipThickness: 0.04f, Camber: 0.01f);
    static readonly WingShape Stabilator = new(new(0.7f, 2.22f, -4.85f), Span: 2.25f, RootChord: 2.6f, TipChord: 0.85f, Sweep: 38, Thickness: 0.045f, Camber: 0);
    static readonly WingShape Fin = new(new(0.82f, 2.8f, -3.3f), Span: 2.0f, RootChord: 2.7f, TipChord: 1.0f, Sweep: 34, Dihedral: 63, Thickness: 0.05f, Camber: 0);

    /// <summary>
    /// The nozzle's front lies 0.2 ahead of the last fuselage section at -6.4, so the joint is
    /// hidden inside the tail.
    /// </summary>
    static readonly Vector3 NozzleFront = new(0, 2.25f, -6.2f), NozzleExit = new(0, 2.25f, -7.45f);
    const float NozzleRadius = 0.6f;

    /// <summary>
    /// Each wheel's height equals the tyre radius that Gear passes to Leg, 0.28 and 0.4, which puts
    /// the tyres on the ground. Change a height and its radius together.
    /// </summary>
    static readonly Vector3 NoseWheel = new(0, 0.28f, 5.2f), MainWheel = new(1.32f, 0.4f, -0.9f);

    static Vector3 Tip => Wing.TipLeadingEdge;

    /// <summary>
    /// BodyBox ends just past the nozzle exit and just above the canopy's top (2.72 + 0.7 = 3.42),
    /// leaving the fins out. WingBox runs back to -7.5 to take in the tailplanes. Trail points are
    /// for the right wing; PlaneTemplates mirrors them.
    /// </summary>
    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "F35",
        Body = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Body(builder))),
        Gear = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Gear(builder))),
        Nozzles = [Frame.InPlane(NozzleExit)],
        NozzleRadius = NozzleRadius * 0.85f,
        TrailPoints = [Frame.InPlane(Tip + new Vector3(0, 0.08f, -0.6f)), Frame.InPlane(Tip + new Vector3(0, -0.08f, -0.6f))],
        BodyBox = new(Frame.InPlane(new(-1.6f, 1.42f, -7.5f)), Frame.InPlane(new(1.6f, 3.45f, NoseTip))),
        WingBox = new(Frame.InPlane(new(-5.45f, 1.9f, -7.5f)), Frame.InPlane(new(5.45f, 2.7f, 0.8f))),
        GearBox = new(Frame.InPlane(new(-1.5f, 0, -1.35f)), Frame.InPlane(new(1.5f, 1.55f, 5.5f))),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body([Section.Point(NoseTip, 2.1f), .. Fuselage], sides: 24, steps: 3);
        FighterKit.RoundNozzle(builder, NozzleFront, NozzleExit, NozzleRadius, sides: 20);

        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        builder.Canopy(front: 6.0f, back: 2.4f, y: 2.72f, halfWidth: 0.52f, height: 0.7f);

        // The canopy leaves the slot on glass, so the first step here goes back to paint. Intakes
        // and bumps use the plain region and take the builder's colour, Ghost, to match the
        // painted skin; the colour returns to white before the painted wings.
        builder.BothSides(() =>
        {
            (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Ghost, Livery.Plain);
            builder.Placed(new(IntakeX, 0, 0), () => builder.Intake(IntakeDuct, FighterKit.Duct, depth: 0.8f, rake: 0.35f, sides: 16));
            builder.Ball(new(0.92f, 2.32f, 2.9f), new(0.26f, 0.3f, 0.7f), 10);

            (builder.Colour, builder.Region) = (Colour.White, Livery.Wings);
            builder.Wing(Wing, chordSteps: 9, spanSteps: 3);
            builder.Region = Livery.Tailplanes;
            builder.Wing(Stabilator, chordSteps: 6, spanSteps: 2);
            builder.Region = Livery.Fin;
            builder.Wing(Fin, chordSteps: 7, spanSteps: 2);
        });
    }

    static void Gear(MeshBuilder builder)
    {
        FighterKit.Leg(builder, new(0, 1.7f, 5.0f), NoseWheel, 0.28f, 0.17f, strut: 0.07f);
        builder.Rod(new(0, 1.3f, 5.5f), NoseWheel + new Vector3(0, 0.1f, 0.1f), 0.035f, 6);
        FighterKit.BayDoor(builder, new(0.2f, 1.35f, 4.7f), 0.4f, 0.9f, Ghost);
        builder.BothSides(() =>
        {
            FighterKit.Leg(builder, new(1.0f, 1.65f, -0.7f), MainWheel, 0.4f, 0.24f, strut: 0.09f);
            // The brace ends 0.22 inboard of the wheel's centre, clear of the tyre, whose
            // half-width is 0.12.
            FighterKit.Brace(builder, new(0.95f, 1.65f, -2.0f), MainWheel + new Vector3(-0.22f, 0.2f, -0.1f), 0.05f);
            FighterKit.BayDoor(builder, new(0.72f, 1.25f, -1.0f), 0.55f, 1.4f, Ghost);
        });
    }

    static void Paint(Livery livery)
    {
        // Turns a z into a fraction of the body's length, 0 at the nose tip and 1 at the last
        // section: z -6.0 gives 14.1 / 14.5 ≈ 0.97. The nozzle lies beyond 1.
        float Along(float z) => (NoseTip - z) / (NoseTip - Fuselage[^1].Z);

        // One deep wine red, with lighter tape along the joints and edges, as a stealth coat is sealed.
        var body = Livery.Body;
        livery.Fill(body, Ghost);
        livery.Band(body, 0, 1, Deep, 0, Along(7.4f));
        livery.Band(body, 0, 0.2f, Deep);
        // Each tape slants back by 0.03 of the length, about 0.44 m, as it climbs from near the
        // belly to near the spine. The last starts at 0.945 and so still ends within the skin.
        var tapes = new[] { 5.2f, 3.3f, 1.4f, -1.0f, -3.4f, -5.6f }.Select(Along).Select(u => (u, 0.1f, u + 0.03f, 0.95f));
        livery.Lines(body, Tape, 3, [.. tapes, (Along(7.0f), 0.55f, Along(-6.2f), 0.55f)]);
        livery.Outline(body, Tape, 2.5f, Along(0.9f), 0.68f, Along(-1.8f), 0.88f);
        livery.Outline(body, Tape, 2.5f, Along(-0.2f), 0.1f, Along(-3.0f), 0.3f);
        livery.Lines(body, Seam, 1.2f, (Along(7.6f), 0.3f, Along(2.0f), 0.35f), (Along(2.0f), 0.8f, Along(-6.0f), 0.8f));

        // A low-visibility badge of our own: a pale crescent on the flank, and a jade code stripe.
        livery.Disc(body, Along(-2.0f), 0.62f, 13, Mist);
        // A smaller disc in the skin's own colour, set slightly aft and higher, covers most of the
        // pale one and leaves the crescent. It must come second and match the fill beneath.
        livery.Disc(body, Along(-2.15f), 0.64f, 11, Ghost);
        livery.Band(body, 0.57f, 0.59f, Jade, Along(-3.2f), Along(-5.0f));

        var glass = Livery.Glass;
        // The 6.0 and 2.4 repeat the front and back given to Canopy in Body, so change them
        // together. The canopy's cross frame, from z 4.7 to 4.55, falls at about 0.36 to 0.40.
        float Glazing(float z) => (6.0f - z) / (6.0f - 2.4f);
        livery.Fill(glass, Gilt);
        livery.Band(glass, 0.62f, 1, Colour.Hex(0x7a6838, 0.5f), 0.15f, 0.45f);
        livery.Band(glass, 0, 0.55f, Ghost);
        // Drawn last so that the frame crosses the lighter streak, which spans 0.15 to 0.45.
        livery.Band(glass, 0, 1, Ghost, Glazing(4.7f), Glazing(4.55f));

        var wings = Livery.Wings;
        livery.Fill(wings, Ghost);
        livery.Band(wings, 0, 0.08f, Tape);
        livery.Band(wings, 0.93f, 1, Tape);
        livery.Lines(wings, Tape, 2.5f, (0.3f, 0.1f, 0.32f, 0.9f), (0.65f, 0.1f, 0.66f, 0.9f));
        livery.Disc(wings, 0.62f, 0.45f, 16, Mist);
        livery.Disc(wings, 0.6f, 0.47f, 13, Ghost);

        var tails = Livery.Tailplanes;
        livery.Fill(tails, Ghost);
        livery.Band(tails, 0, 0.1f, Tape);

        var fin = Livery.Fin;
        livery.Fill(fin, Ghost);
        livery.Band(fin, 0, 0.1f, Tape);
        livery.Band(fin, 0, 1, Jade, 0.78f, 0.86f);
        livery.Lines(fin, Seam, 1.2f, (0.05f, 0.7f, 0.95f, 0.74f));
    }
}
