/*
 * Builds a delta-winged lifting body with one nozzle as a PlaneModel, taking its frame conversion,
 * legs, badge and shared colours from OddFighterKit through the static import. Model passes Body
 * and Gear through Real for the meshes, and Paint to Livery for the texture. Body assigns the
 * texture regions that Paint colours, so the two have to agree on which part uses which region.
 * Measurements are heights above the ground until Real or InPlane converts them.
 */
using static Tolvaro.Content.Aircraft.OddFighterKit;

namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The hypersonic dart: a long, flat-bellied lifting body with a needle nose, chines that flow back into a steep delta,
/// two fins canted outward, a wide intake slung under its belly and one big nozzle in its flat stern.
/// </summary>
public static class HypersonicDart
{
    static readonly Colour Ceramic = Colour.Hex(0xdfe3e6), Char = Colour.Hex(0x2b2e33), Edge = Colour.Hex(0x53585e);

    /// <summary>
    /// Ordered from nose to tail. Paint reads the last section's z as the end of the body's
    /// texture, so a new stern section must go last.
    /// </summary>
    static readonly Section[] Fuselage =
    [
        new(6.5f, 2.6f, 0.36f, 0.22f, 0.2f, 2.2f),
        new(4.5f, 2.7f, 0.8f, 0.45f, 0.35f, 2.4f),
        new(2.0f, 2.8f, 1.15f, 0.68f, 0.45f, 2.6f),
        new(-1.5f, 2.85f, 1.3f, 0.7f, 0.5f, 2.8f),
        new(-4.5f, 2.9f, 1.15f, 0.6f, 0.46f, 2.8f),
        new(-6.2f, 2.9f, 0.86f, 0.46f, 0.4f, 2.6f),
    ];

    /// <summary>
    /// The root at x = 0.6 is buried in the body, which is at least 0.86 to the side along it. The
    /// tip comes out at 0.6 + 3.6 = 4.2, the half-width of WingBox.
    /// </summary>
    static readonly WingShape Wing = new(new(0.6f, 2.66f, 2.5f), Span: 3.6f, RootChord: 8.4f, TipChord: 1.2f, Sweep: 63, Dihedral: -2, Thickness: 0.05f, TipThickness: 0.04f, Camber: 0);
    /// <summary>
    /// The root chord ends at 6.2 - 4.4 = 1.8, behind the wing's leading edge at 2.5, so chine and
    /// wing overlap and read as one edge.
    /// </summary>
    static readonly WingShape Chine = new(new(0.3f, 2.66f, 6.2f), Span: 0.7f, RootChord: 4.4f, TipChord: 0.6f, Sweep: 80, Thickness: 0.03f, Camber: 0);
    static readonly WingShape Fin = new(new(0.7f, 3.2f, -3.2f), Span: 2.3f, RootChord: 2.9f, TipChord: 1.0f, Sweep: 50, Dihedral: 60, Thickness: 0.06f, Camber: 0);

    /// <summary>
    /// The throat starts inside the body and the exit stands 0.5 behind its last section at z =
    /// -6.2.
    /// </summary>
    static readonly Vector3 Throat = new(0, 2.88f, -5.0f), Exit = new(0, 2.88f, -6.7f);
    const float NozzleSize = 0.6f;

    /// <summary>
    /// Nozzles and TrailPoints are worked out while the class initialises, so Exit and Wing must
    /// stay declared above this. The boxes are typed by hand and need changing along with the
    /// shapes.
    /// </summary>
    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "BlackSwift",
        Body = Real(Body),
        Gear = Real(Gear),
        Nozzles = [InPlane(Exit)],
        NozzleRadius = NozzleSize * 0.72f,
        TrailPoints = [InPlane(Wing.TipLeadingEdge + new Vector3(-0.05f, 0.04f, -0.6f)), InPlane(Wing.TipLeadingEdge + new Vector3(-0.05f, -0.04f, -0.6f))],
        BodyBox = InPlane(new Box(new(-1.3f, 2.3f, -6.7f), new(1.3f, 3.6f, 7.6f))),
        WingBox = InPlane(new Box(new(-4.2f, 2.45f, -5.9f), new(4.2f, 2.95f, 4.5f))),
        GearBox = InPlane(new Box(new(-1.5f, 0, -2.9f), new(1.5f, 2.3f, 5.0f))),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body([Section.Point(7.7f, 2.56f), .. Fuselage], sides: 22, steps: 3);

        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        builder.Canopy(front: 4.3f, back: 2.2f, y: 3.3f, halfWidth: 0.4f, height: 0.36f);

        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        builder.In(Ceramic).Nacelle(Throat, Exit, NozzleSize, Duct, Nozzle, sides: 16);

        // The intake under the belly: a flat duct whose dark mouth faces the air.
        builder.In(Char).Body([new(1.6f, 2.22f, 0.8f, 0.22f, 0.32f, 4), new(-1.0f, 2.22f, 0.85f, 0.24f, 0.34f, 4), new(-4.8f, 2.4f, 0.6f, 0.2f, 0.2f, 3)], sides: 16, steps: 2, tailCap: 0.5f);
        // This thin plate covers the duct's front end at z = 1.6. It is 1.4 wide against the
        // duct's 1.6, so a charred lip 0.1 wide shows at each side.
        builder.In(Duct).Box(new(0, 2.16f, 1.62f), new(1.4f, 0.36f, 0.04f));

        builder.BothSides(() =>
        {
            (builder.Colour, builder.Region) = (Colour.White, Livery.Wings);
            builder.Wing(Wing, chordSteps: 8, spanSteps: 3);
            builder.Region = Livery.Tailplanes;
            builder.Wing(Chine, chordSteps: 6, spanSteps: 1);
            builder.Region = Livery.Fin;
            builder.Wing(Fin, chordSteps: 6, spanSteps: 2);
        });
    }

    static void Gear(MeshBuilder builder)
    {
        builder.BothSides(() =>
        {
            // Mirrored by BothSides, this makes a nose pair with wheels 0.24 apart. Wheel heights
            // equal the radii passed, here 0.3 and 0.42 for the main legs, so both stand on y = 0.
            Leg(builder, new(0.1f, 2.4f, 4.6f), new(0.12f, 0.3f, 4.6f), 0.3f, 0.18f, strut: 0.07f, sides: 8);
            Leg(builder, new(1.0f, 2.4f, -2.4f), new(1.22f, 0.42f, -2.4f), 0.42f, 0.24f, strut: 0.1f);
            builder.Slot = PlaneModel.Matte;
            builder.In(Metal).Rod(new(0.95f, 2.2f, -3.4f), new(1.12f, 0.8f, -2.45f), 0.05f, 6);
            (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
            builder.In(Char).Box(new(0.86f, 1.95f, -2.5f), new(0.03f, 0.75f, 1.6f));
        });
    }

    static void Paint(Livery livery)
    {
        // Maps z to the body's u; z = 0.75 gives 6.95 / 13.9 = 0.5. The 7.7 repeats the nose point
        // in Body, and the two must change together.
        float Along(float z) => (7.7f - z) / (7.7f - Fuselage[^1].Z);

        // Pale ceramic above, charred dark below and at the needle nose, parted by an amber line.
        var body = Livery.Body;
        livery.Fill(body, Ceramic);
        livery.Band(body, 0, 0.42f, Char);
        livery.Band(body, 0, 1, Char, 0, Along(6.8f));
        // The amber and navy lines start at z = 6.8, where the dark nose ends, and sit on the
        // belly's upper edge at v = 0.42.
        livery.Band(body, 0.42f, 0.45f, Amber, Along(6.8f), 1);
        livery.Band(body, 0.45f, 0.465f, Navy, Along(6.8f), 1);
        livery.Band(body, 0.9f, 1, Colour.Hex(0xc7ccd0), Along(4.0f), Along(-5.6f));
        // Ten seams from z = 5.5 back to -5.3. They begin at v = 0.46, on the navy line, so the
        // dark belly carries none.
        var frames = Enumerable.Range(0, 10).Select(i => Along(5.5f - i * 1.2f)).Select(u => (u, 0.46f, u, 0.98f));
        livery.Lines(body, Seam, 1.0f, [.. frames]);
        Badge(livery, body, Along(-3.6f), 0.62f, 26);

        var glass = Livery.Glass;
        livery.Band(glass, 0, 0.55f, Ceramic);
        // A post across the canopy, given as fractions of its length, so it moves with the canopy.
        livery.Band(glass, 0, 1, Ceramic, 0.42f, 0.5f);

        var wings = Livery.Wings;
        livery.Fill(wings, Ceramic);
        livery.Band(wings, 0, 0.08f, Edge);
        livery.Lines(wings, Seam, 1.2f, (0.05f, 0.82f, 0.98f, 0.82f), (0.55f, 0.82f, 0.55f, 1));
        Badge(livery, wings, 0.45f, 0.6f, 30);
        // Body puts the chines in this region, so this is their paint.
        livery.Fill(Livery.Tailplanes, Ceramic);
        livery.Band(Livery.Tailplanes, 0, 0.2f, Edge);

        var fin = Livery.Fin;
        livery.Fill(fin, Ceramic);
        livery.Band(fin, 0, 0.08f, Edge);
        livery.Shape(fin, Navy, (0.55f, 0.2f), (1, 0.25f), (1, 0.75f), (0.55f, 0.7f));
        livery.Shape(fin, Amber, (0.45f, 0.2f), (0.52f, 0.2f), (0.52f, 0.7f), (0.45f, 0.7f));
    }
}
