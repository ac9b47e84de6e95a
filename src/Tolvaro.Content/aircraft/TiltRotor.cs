/*
 * Builds the tilt-rotor's meshes, livery and reference points from tables of sections and wing
 * shapes, and offers them through Model. Body and Gear are drawn whole, with y up from the ground
 * and z towards the nose, while Rotor is drawn about its own hub. Body tags each surface with a
 * livery region that Paint later colours; surfaces in Livery.Plain, which Paint leaves alone, show
 * the colour set on the builder instead. Helpers such as Real, InPlane, Leg and Badge come in
 * through the static using.
 */
using static Tolvaro.Content.Aircraft.OddFighterKit;

namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The tilt-rotor gunship, flying with its nacelles turned forward: a square-sided fuselage with a stepped cockpit and a
/// ramp under an upswept tail, a straight high wing, an engine nacelle on each wing tip driving a big three-bladed rotor,
/// an H-shaped tail of twin fins on a tailplane, and the main wheels in side fairings.
/// </summary>
public static class TiltRotor
{
    static readonly Colour Top = Colour.Hex(0x67767f), Under = Colour.Hex(0x9aa6ad), Blade = Colour.Hex(0x3a3f44), Hub = Colour.Hex(0x4c545b);

    /// <summary>
    /// Nose to tail, an order Along relies on when it reads the first and last entries. Each gives
    /// z, centre height, half width, then the reach above and below the centre; a larger last
    /// figure squares the corners. The section at -3.4 thus spans y from 0.8 to 3.2.
    /// </summary>
    static readonly Section[] Fuselage =
    [
        new(8.6f, 1.85f, 0.28f, 0.28f, 0.26f),
        new(8.0f, 1.82f, 0.66f, 0.62f, 0.6f, 2.2f),
        new(6.8f, 1.9f, 1.02f, 1.02f, 0.98f, 2.6f),
        new(5.3f, 1.95f, 1.22f, 1.25f, 1.12f, 3),
        new(-3.4f, 1.95f, 1.26f, 1.25f, 1.15f, 3.2f),
        new(-5.5f, 2.3f, 1.02f, 0.96f, 0.7f, 3),
        new(-7.6f, 2.75f, 0.56f, 0.5f, 0.32f, 2.5f),
        new(-8.5f, 2.9f, 0.26f, 0.22f, 0.16f, 2.2f),
    ];

    /// <summary>
    /// The root starts inside the cabin wall, and the negative sweep carries the tip forward. The
    /// tip comes to about x = 7.15, inside the nacelle centred on NacelleX, which is a separate
    /// constant and does not follow a change of Span.
    /// </summary>
    static readonly WingShape Wing = new(new(0.4f, 3.35f, 1.3f), Span: 6.75f, RootChord: 2.6f, TipChord: 2.4f, Sweep: -6, Dihedral: 2, Thickness: 0.18f, Camber: 0.02f);
    static readonly WingShape Tailplane = new(new(0.3f, 2.85f, -5.9f), Span: 3.0f, RootChord: 1.9f, TipChord: 1.6f, Sweep: 8, Thickness: 0.1f, Camber: 0);
    /// <summary>
    /// Stands at x = 3.2, just inside the tailplane's tip at 3.3, and runs from y = 2.15 to 4.55,
    /// so the tailplane at 2.85 crosses it above its foot and makes the H.
    /// </summary>
    static readonly WingShape Fin = new(new(3.2f, 2.15f, -6.0f), Span: 2.4f, RootChord: 1.9f, TipChord: 1.3f, Sweep: 22, Dihedral: 90, Thickness: 0.1f, Camber: 0);

    // The nacelles stand on the wing tips, their rotors well ahead of the wing's leading edge.
    const float NacelleX = 7.25f, NacelleY = 4.35f, NacelleRadius = 0.62f, RotorRadius = 3.8f;
    static readonly Vector3 RotorHub = new(NacelleX, NacelleY, 3.1f);

    const float Scale = 0.85f; // the drawing, made small enough to turn through the fighters' rings

    /// <summary>
    /// Static initialisers run in textual order and RotorHub is read here at once, so it must stay
    /// declared above. The rotor mesh skips Real and is only scaled, because Hub and MoreHubs say
    /// where it goes; all of them need the same Scale or the rotors leave their nacelles.
    /// </summary>
    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "V22",
        Body = Real(Body, Scale),
        Gear = Real(Gear, Scale),
        Propeller = MeshBuilder.Lazy(builder => builder.Placed(Vector3.Zero, () => Rotor(builder), scale: new(Scale))),
        Hub = InPlane(RotorHub, Scale),
        MoreHubs = [InPlane(RotorHub with { X = -RotorHub.X }, Scale)],
        TrailPoints = [InPlane(new Vector3(NacelleX + 0.3f, NacelleY + 0.3f, -1.9f), Scale), InPlane(new Vector3(NacelleX + 0.3f, NacelleY - 0.3f, -1.9f), Scale)],
        BodyBox = InPlane(new Box(new(-1.3f, 1.6f, -7.0f), new(1.3f, 3.6f, 8.8f)), Scale),
        WingBox = InPlane(new Box(new(-7.9f, 3.2f, -1.9f), new(7.9f, 5.0f, 3.9f)), Scale),
        GearBox = InPlane(new Box(new(-1.8f, 0, -1.4f), new(1.8f, 1.0f, 6.6f)), Scale),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body(Fuselage, sides: 20, steps: 2, noseCap: 0.5f, tailCap: 0.5f);

        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        // Sides and steps repeat those of the hull above, so that the glass follows the same
        // facets; change them together.
        builder.Glazing(Fuselage, 7.95f, 5.5f, sides: 20, steps: 2);

        // The wing's fairing on the roof.
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        builder.In(Top).Body([new(2.6f, 3.15f, 0.3f, 0.15f, 0.1f), new(1.6f, 3.15f, 0.85f, 0.42f, 0.3f, 2.6f), new(-1.2f, 3.15f, 0.85f, 0.42f, 0.3f, 2.6f), new(-2.4f, 3.15f, 0.3f, 0.15f, 0.1f)], sides: 12, steps: 1, noseCap: 0.5f, tailCap: 0.5f);

        builder.BothSides(() =>
        {
            (builder.Colour, builder.Region) = (Colour.White, Livery.Wings);
            builder.Wing(Wing, chordSteps: 7, spanSteps: 3);
            builder.Region = Livery.Tailplanes;
            builder.Wing(Tailplane, chordSteps: 6, spanSteps: 2);
            builder.Region = Livery.Fin;
            builder.Wing(Fin, chordSteps: 6, spanSteps: 2);

            // The nacelle: a round pod with a dark exhaust at its tail.
            builder.Region = Livery.Plain;
            // Only x is shifted here, as the sections carry NacelleY themselves. The front at z =
            // 2.95 overlaps the back of the spinner, which lies at 3.1 - 0.2 = 2.9, so no gap
            // shows between them.
            builder.In(Top).Placed(new(NacelleX, 0, 0), () => builder.Body([
                new(2.95f, NacelleY, 0.4f, 0.4f, 0.4f), new(2.3f, NacelleY, NacelleRadius, NacelleRadius, NacelleRadius),
                new(-0.6f, NacelleY, NacelleRadius, NacelleRadius * 1.1f, NacelleRadius), new(-1.9f, NacelleY, 0.34f, 0.3f, 0.3f),
            ], sides: 14, steps: 2, noseCap: 0.2f));
            // Starts inside the pod and ends 0.12 behind its tail at -1.9, so the dark end stays
            // visible.
            builder.In(OddFighterKit.Duct).Rod(new(NacelleX, NacelleY, -1.7f), new(NacelleX, NacelleY, -2.02f), 0.24f, 12);

            // Gear fairings on the sides of the cabin.
            builder.In(Under).Placed(new(1.2f, 0, 0), () => builder.Body([new(1.7f, 1.15f, 0.25f, 0.3f, 0.25f), new(0.9f, 1.15f, 0.5f, 0.5f, 0.38f, 2.6f), new(-2.2f, 1.15f, 0.5f, 0.5f, 0.38f, 2.6f), new(-3.0f, 1.2f, 0.22f, 0.25f, 0.2f)], sides: 12, steps: 1, noseCap: 0.5f, tailCap: 0.6f));

            // Blade aerials on the roof behind the cockpit.
            builder.In(Hub).Box(new(0.5f, 3.2f, 4.6f), new(0.04f, 0.3f, 0.5f));
            builder.Colour = Colour.White;
        });
    }

    static void Rotor(MeshBuilder builder)
    {
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        builder.In(Hub).Spinner(new(0, 0, -0.2f), new(0, 0, 0.9f), 0.5f, sides: 14);
        builder.Slot = PlaneModel.Matte;
        // Dihedral 90 stands each blade upright from the hub, and the roll of 0, 120 or 240
        // degrees then spreads them. The span leaves out the 0.35 at which the root starts, so the
        // tip lands exactly on RotorRadius.
        for (int blade = 0; blade < 3; blade++)
            builder.In(Blade).Placed(Vector3.Zero, () => builder.Wing(new(new(0, 0.35f, 0.3f), Span: RotorRadius - 0.35f, RootChord: 0.9f, TipChord: 0.55f, Sweep: 2, Dihedral: 90, Thickness: 0.12f, TipThickness: 0.07f, Incidence: 40, Twist: -28, Camber: 0.03f), chordSteps: 5, spanSteps: 3),
                new(0, 0, blade * 120));
    }

    static void Gear(MeshBuilder builder)
    {
        builder.BothSides(() =>
        {
            // The wheel centre is as high as the radius passed after it, 0.32 here and 0.45 for
            // the main wheels, which rests the tyres on y = 0.
            Leg(builder, new(0.2f, 1.0f, 6.2f), new(0.2f, 0.32f, 6.2f), 0.32f, 0.2f, sides: 8);
            Leg(builder, new(1.3f, 0.9f, -0.7f), new(1.55f, 0.45f, -0.7f), 0.45f, 0.32f, strut: 0.1f);
        });
    }

    static void Paint(Livery livery)
    {
        // Turns a z on the drawing into the livery's nose-to-tail fraction: 8.6 gives 0, -8.5
        // gives 1 and 6.0 gives 2.6 / 17.1, about 0.15.
        float Along(float z) => (Fuselage[0].Z - z) / (Fuselage[0].Z - Fuselage[^1].Z);

        var body = Livery.Body;
        // Later calls cover earlier ones, so the base coat goes first. The second coordinate
        // climbs from belly at 0 to roof at 1.
        livery.Fill(body, Top);
        livery.Band(body, 0, 0.38f, Under);
        livery.Band(body, 0.46f, 0.5f, Amber, Along(6.0f), Along(-6.5f));
        livery.Band(body, 0, 1, Navy, 0, Along(8.1f));

        // The side door, the ramp's hinge line and a few cabin windows.
        livery.Outline(body, Seam, 1.5f, Along(4.6f), 0.4f, Along(3.5f), 0.74f);
        livery.Windows(body, 0.62f, Along(2.6f), Along(-2.6f), 4, 0.012f, 0.06f, Livery.Tinted, Seam);
        livery.Lines(body, Seam, 1.5f, (Along(-3.6f), 0.05f, Along(-3.6f), 0.45f), (Along(-3.6f), 0.45f, Along(-8.3f), 0.5f));
        // Nine frames from z = 5.2 back to -4.4, each starting at 0.38, where the belly colour
        // ends.
        var frames = Enumerable.Range(0, 9).Select(i => Along(5.2f - i * 1.2f)).Select(u => (u, 0.38f, u, 0.95f));
        livery.Lines(body, Seam, 1.0f, [.. frames]);
        Badge(livery, body, Along(-4.6f), 0.6f, 30);

        var glass = Livery.Glass;
        livery.Fill(glass, Top);
        livery.Band(glass, 0.52f, 0.9f, Livery.Tinted, 0.05f, 0.6f);
        // Drawn over the tint in the body colour, one slanted and one nearly level line split it
        // into four panes.
        livery.Lines(glass, Top, 3, (0.3f, 0.52f, 0.26f, 0.9f), (0.05f, 0.72f, 0.6f, 0.74f));

        var wings = Livery.Wings;
        livery.Fill(wings, Top);
        // On wing regions the first coordinate runs root to tip and the second leading to trailing
        // edge, so the line at 0.7 marks the hinge.
        livery.Lines(wings, Seam, 1.2f, (0.05f, 0.7f, 0.95f, 0.7f), (0.5f, 0.7f, 0.5f, 1), (0.5f, 0.05f, 0.5f, 0.7f));
        Badge(livery, wings, 0.72f, 0.4f, 36);

        livery.Fill(Livery.Tailplanes, Top);
        livery.Lines(Livery.Tailplanes, Seam, 1.2f, (0.02f, 0.7f, 0.98f, 0.7f));
        var fin = Livery.Fin;
        livery.Fill(fin, Top);
        livery.Band(fin, 0, 1, Amber, 0.62f, 0.74f);
        livery.Band(fin, 0, 1, Navy, 0.74f, 1);
        livery.Lines(fin, Seam, 1.2f, (0.05f, 0.72f, 0.95f, 0.75f));
    }
}
