/*
 * Keeps the measurements, mesh building and paint of one plane together and offers them as a
 * single PlaneModel, which PlaneTemplates lays out as scene objects. Static fields start in the
 * order written, so Wing and Bells must stand above Model, whose initialiser reads them. Body,
 * Gear and Paint are handed over as callbacks and work from the same tables. Body and Gear steer
 * the builder through its Slot, Colour and Region, so the order of their statements matters.
 */
using static Tolvaro.Content.Aircraft.OddFighterKit;

namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The orbit glider: a blunt, flat-bellied spaceplane with heat tiles underneath, a double-delta wing, one tall fin,
/// two manoeuvring pods on its shoulders and three big rocket bells in its flat stern.
/// </summary>
public static class SpaceGlider
{
    static readonly Colour Tile = Colour.Hex(0x26282b), Hull = Colour.Hex(0xeef0ee), Panel = Colour.Hex(0xd4d8d6), Bell = Colour.Hex(0x6d6a66), Throat = Colour.Hex(0x1a1a1c);

    /// <summary>
    /// Sections run from nose to stern, z falling from 9.6 to -9.4. Paint takes the first and last
    /// z as the ends of its scale, so a new section at either end shifts the body's markings.
    /// </summary>
    static readonly Section[] Fuselage =
    [
        new(9.6f, 2.55f, 0.32f, 0.26f, 0.3f),
        new(9.0f, 2.62f, 0.86f, 0.72f, 0.62f, 2.2f),
        new(7.8f, 2.76f, 1.35f, 1.15f, 0.82f, 2.6f),
        new(6.2f, 2.85f, 1.55f, 1.45f, 0.92f, 3),
        new(4.4f, 2.85f, 1.6f, 1.36f, 0.95f, 3.5f),
        new(-6.5f, 2.85f, 1.6f, 1.36f, 0.95f, 3.5f),
        new(-8.6f, 2.9f, 1.64f, 1.3f, 0.9f, 3.5f),
        new(-9.4f, 2.9f, 1.64f, 1.26f, 0.86f, 3.5f),
    ];

    static readonly WingShape Wing = new(new(1.2f, 2.12f, -0.8f), Span: 5.9f, RootChord: 8.6f, TipChord: 1.5f, Sweep: 45, Dihedral: 3, Thickness: 0.07f, TipThickness: 0.06f, Camber: 0);
    /// <summary>
    /// With sweep taken along the leading edge, the glove's edge falls 1.4 × tan 78° ≈ 6.6, from z
    /// 4.6 to about -2.0 at x 2.4. The wing's edge is there too (-0.8 - 1.2 × tan 45°), which makes
    /// the kink of the double delta; move both together.
    /// </summary>
    static readonly WingShape Glove = new(new(1.0f, 2.14f, 4.6f), Span: 1.4f, RootChord: 6.2f, TipChord: 1.6f, Sweep: 78, Dihedral: 2, Thickness: 0.05f, Camber: 0);
    /// <summary>
    /// A dihedral of 90 stands the span upright on the centre line, so Body builds it once, outside
    /// BothSides.
    /// </summary>
    static readonly WingShape Fin = new(new(0, 4.05f, -4.6f), Span: 4.2f, RootChord: 4.8f, TipChord: 1.7f, Sweep: 45, Dihedral: 90, Thickness: 0.09f, Camber: 0);

    // The rocket bells: the stern's throats and the exits of their mouths.
    const float BellLength = 1.4f, BellRadius = 0.6f, Stern = -9.4f;
    static readonly Vector3[] Bells = [new(0, 3.5f, Stern), new(0.78f, 2.6f, Stern), new(-0.78f, 2.6f, Stern)];
    static readonly Vector3 Pod = new(1.02f, 4.0f, 0);

    /// <summary>
    /// Flames start 1.4 × 0.7 = 0.98 behind the stern at z -10.38, which is 0.42 inside the mouths
    /// at -10.8. Trail points are given for the right wing alone: PlaneTemplates mirrors them and
    /// numbers the copies from 6, so more than five would clash with those names.
    /// </summary>
    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "SpacePlane",
        Body = Real(Body),
        Gear = Real(Gear),
        // The flames start a little inside the bells' mouths, where the exhaust leaves the throat.
        Nozzles = [.. Bells.Select(bell => InPlane(bell - new Vector3(0, 0, BellLength * 0.7f)))],
        NozzleRadius = BellRadius * 0.8f,
        TrailPoints = [InPlane(Wing.TipLeadingEdge + new Vector3(-0.1f, 0.06f, -1.2f)), InPlane(Wing.TipLeadingEdge + new Vector3(-0.1f, -0.06f, -1.2f))],
        BodyBox = InPlane(new Box(new(-1.65f, 2.0f, -9.4f), new(1.65f, 4.5f, 9.9f))),
        WingBox = InPlane(new Box(new(-7.1f, 2.0f, -9.4f), new(7.1f, 2.6f, 4.6f))),
        GearBox = InPlane(new Box(new(-2.6f, 0, -4.2f), new(2.6f, 1.9f, 7.0f))),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body(Fuselage, sides: 22, steps: 2, noseCap: 0.9f);

        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        builder.Glazing(Fuselage, 7.7f, 5.9f, sides: 22, steps: 2);

        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Fin);
        builder.Wing(Fin, chordSteps: 7, spanSteps: 2);

        // The three rocket bells, dark in their throats.
        builder.Region = Livery.Plain;
        // Bells already lists the left and right bells, so this loop stays outside BothSides,
        // which would build them twice.
        foreach (var bell in Bells)
        {
            var exit = bell - new Vector3(0, 0, BellLength);
            // The profile's pairs are a radius and a fraction of the length. It starts on the axis
            // 0.42 of the way in, widens to the mouth, turns over the lip at 0 and narrows along
            // the outside to the root, which leaves the bell hollow. The extra 0.3 sinks the root
            // into the stern.
            builder.In(Bell).Turned(exit, bell + new Vector3(0, 0, 0.3f), 16, (0, 0.42f), (BellRadius * 0.85f, 0.06f), (BellRadius * 0.93f, 0), (BellRadius, 0), (BellRadius * 0.8f, 0.4f), (BellRadius * 0.55f, 0.75f), (BellRadius * 0.5f, 1), (0, 1));
            builder.In(Throat).Turned(exit + new Vector3(0, 0, BellLength * 0.4f), exit + new Vector3(0, 0, BellLength * 0.46f), 12, (0, 0), (BellRadius * 0.46f, 0), (BellRadius * 0.46f, 1), (0, 1));
        }

        builder.BothSides(() =>
        {
            (builder.Colour, builder.Region) = (Colour.White, Livery.Wings);
            builder.Wing(Wing, chordSteps: 8, spanSteps: 3);
            builder.Region = Livery.Tailplanes;
            builder.Wing(Glove, chordSteps: 6, spanSteps: 1);

            // A manoeuvring pod on each shoulder, with its small nozzle.
            builder.Region = Livery.Plain;
            // The sections already carry the pod's height, so Y is cleared for the placing;
            // otherwise the pod would stand at 4 + 4 = 8.
            builder.In(Hull).Placed(Pod with { Y = 0 }, () => builder.Body([
                new(-4.6f, Pod.Y, 0.1f, 0.1f, 0.08f), new(-5.6f, Pod.Y, 0.5f, 0.45f, 0.3f, 2.4f), new(-8.6f, Pod.Y, 0.56f, 0.5f, 0.32f, 2.4f), new(-9.6f, Pod.Y, 0.46f, 0.4f, 0.28f, 2.2f),
            ], sides: 12, steps: 1, noseCap: 0.5f));
            builder.In(Bell).Rod(Pod with { Z = -9.55f }, Pod with { Z = -10.0f }, 0.16f, 10, endRadius: 0.24f);
            builder.Colour = Colour.White;
        });
    }

    static void Gear(MeshBuilder builder)
    {
        builder.BothSides(() =>
        {
            Leg(builder, new(0.2f, 2.0f, 6.6f), new(0.2f, 0.36f, 6.6f), 0.36f, 0.2f, strut: 0.08f, sides: 8);
            Leg(builder, new(2.2f, 2.1f, -3.5f), new(2.25f, 0.46f, -3.5f), 0.46f, 0.28f, strut: 0.11f);
            // The second wheel of the main pair hangs on a strut that starts lower, at 1.0. Its
            // centre is 0.4 inboard of the first, and its height equals the tyre radius, 0.46, so
            // both tyres touch the ground.
            Leg(builder, new(2.2f, 1.0f, -3.5f), new(1.85f, 0.46f, -3.5f), 0.46f, 0.28f, strut: 0.06f);
            (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
            builder.In(Tile).Box(new(1.75f, 1.6f, -3.6f), new(0.03f, 0.6f, 1.8f));
        });
    }

    static void Paint(Livery livery)
    {
        float Along(float z) => (Fuselage[0].Z - z) / (Fuselage[0].Z - Fuselage[^1].Z);

        // White above, black tiles below and round the nose, the tiles' edge sweeping up at the nose.
        var body = Livery.Body;
        livery.Fill(body, Hull);
        // Up to z 8.8 (0.8 / 19 ≈ 0.04 along) the tiles cover the full height from belly to back;
        // their edge then drops to 0.55 at z 8.2 and 0.4 from z 6.0 aft.
        livery.Shape(body, Tile, (0, 0), (0, 1), (Along(8.8f), 1), (Along(8.2f), 0.55f), (Along(6.0f), 0.4f), (1, 0.4f), (1, 0));
        livery.Band(body, 0.6f, 0.63f, Amber, Along(5.6f), Along(-8.8f));
        livery.Band(body, 0.63f, 0.65f, Navy, Along(5.6f), Along(-8.8f));

        // The payload bay doors along the back, the hatch and a grid of tiles on the belly.
        livery.Lines(body, Panel, 2, (Along(4.6f), 0.92f, Along(-8.8f), 0.92f), (Along(4.6f), 0.8f, Along(-8.8f), 0.8f), (Along(4.6f), 0.8f, Along(4.6f), 1), (Along(-1.8f), 0.8f, Along(-1.8f), 1));
        livery.Outline(body, Panel, 1.5f, Along(5.2f), 0.46f, Along(4.6f), 0.58f);
        var rows = Enumerable.Range(1, 7).Select(i => (0f, i * 0.05f, 1f, i * 0.05f));
        var columns = Enumerable.Range(1, 30).Select(i => (i / 31f, 0f, i / 31f, 0.38f));
        // Thirty columns at i / 31 cut the length into 31 equal bays without a line on either end.
        // The grid stops at 0.38, just under the tiles' edge at 0.4.
        livery.Lines(body, Colour.Hex(0x3a3d41), 1, [.. rows, .. columns]);
        Badge(livery, body, Along(-5.6f), 0.52f, 30);

        var glass = Livery.Glass;
        livery.Fill(glass, Hull);
        // The glazing is first filled with the hull's colour, so just this band reads as window.
        // The two posts drawn next split it into three panes.
        livery.Band(glass, 0.58f, 0.85f, Livery.Tinted, 0.05f, 0.7f);
        livery.Lines(glass, Hull, 3, (0.25f, 0.58f, 0.25f, 0.85f), (0.48f, 0.58f, 0.48f, 0.85f));

        // The wings' leading edges are dark heat-resistant strips; hinged elevons line the trailing edge.
        var wings = Livery.Wings;
        livery.Fill(wings, Hull);
        livery.Band(wings, 0, 0.09f, Tile);
        livery.Lines(wings, Panel, 1.5f, (0.02f, 0.8f, 0.98f, 0.8f), (0.5f, 0.8f, 0.5f, 1));
        Badge(livery, wings, 0.45f, 0.55f, 36);
        livery.Fill(Livery.Tailplanes, Hull);
        livery.Band(Livery.Tailplanes, 0, 0.25f, Tile);

        var fin = Livery.Fin;
        livery.Fill(fin, Hull);
        livery.Band(fin, 0, 0.08f, Tile);
        livery.Shape(fin, Navy, (0.3f, 0.35f), (0.95f, 0.5f), (0.95f, 0.62f), (0.3f, 0.47f));
        livery.Lines(fin, Panel, 1.5f, (0.05f, 0.75f, 0.95f, 0.78f));
    }
}
