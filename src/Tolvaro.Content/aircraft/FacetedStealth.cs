using static Tolvaro.Content.Aircraft.OddFighterKit;

namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The faceted night jet: not one curve on it. A pyramid of flat plates for a fuselage with a faceted canopy, wings
/// swept steeply back from the nose with a saw-toothed trailing edge, a V of two canted fins, gridded intakes on its
/// flanks and its exhausts squeezed into flat slots above the tail.
/// </summary>
public static class FacetedStealth
{
    static readonly Colour Plate = Colour.Hex(0x343940), Dark = Colour.Hex(0x1b1e22), Grid = Colour.Hex(0x0e1012), Slot = Colour.Hex(0x3a3430);

    // Heights over the ground: the belly rides high on long legs.
    const float Belly = 1.95f, Chine = 2.25f, WingFoot = 2.12f;

    static readonly Vector3[] Fuselage =
    [
        new(0, 2.3f, 9.8f),
        new(0.55f, Chine - 0.1f, 7.6f), new(-0.55f, Chine - 0.1f, 7.6f),
        new(1.1f, Chine, 4.4f), new(-1.1f, Chine, 4.4f),
        new(1.55f, Chine, -5.2f), new(-1.55f, Chine, -5.2f),
        new(0.95f, Chine + 0.1f, -8.7f), new(-0.95f, Chine + 0.1f, -8.7f),
        new(0.5f, Belly + 0.1f, 7.0f), new(-0.5f, Belly + 0.1f, 7.0f),
        new(1.0f, Belly, 3.6f), new(-1.0f, Belly, 3.6f),
        new(1.3f, Belly, -5.0f), new(-1.3f, Belly, -5.0f),
        new(0.7f, Belly + 0.25f, -8.5f), new(-0.7f, Belly + 0.25f, -8.5f),
        new(0.6f, 3.3f, 3.0f), new(-0.6f, 3.3f, 3.0f),
        new(0.75f, 3.3f, -1.2f), new(-0.75f, 3.3f, -1.2f),
        new(0.55f, 3.0f, -6.2f), new(-0.55f, 3.0f, -6.2f),
        new(0, 3.05f, 6.0f),
        new(0, 2.7f, -8.9f),
    ];

    static readonly Vector3[] Canopy =
    [
        new(0, 3.68f, 2.4f), new(0, 3.12f, 6.1f),
        new(0.66f, 3.32f, 3.1f), new(-0.66f, 3.32f, 3.1f),
        new(0.5f, 3.06f, 5.2f), new(-0.5f, 3.06f, 5.2f),
        new(0.55f, 3.2f, 1.2f), new(-0.55f, 3.2f, 1.2f), new(0, 3.38f, 0.9f),
        new(0.4f, 2.7f, 5.4f), new(-0.4f, 2.7f, 5.4f), new(0.5f, 2.7f, 1.5f), new(-0.5f, 2.7f, 1.5f),
    ];

    // The right wing in two convex panels, outer and inner, meeting at the notch of the saw-toothed trailing edge.
    static readonly (float X, float Z)[] OuterPanel = [(3.2f, 1.38f), (6.6f, -6.6f), (6.4f, -7.6f), (3.2f, -5.0f)];
    static readonly (float X, float Z)[] InnerPanel = [(0.5f, 7.2f), (3.25f, 1.3f), (3.25f, -5.0f), (1.25f, -9.1f), (0.5f, -9.0f)];

    static readonly Vector3 Exhaust = new(0.95f, 2.55f, -9.0f);

    public static PlaneModel Model { get; } = new(() => Livery.Paint(512, Paint))
    {
        Name = "F117",
        Body = Real(Body),
        Gear = Real(Gear),
        Nozzles = [InPlane(Exhaust + new Vector3(0, 0, -0.3f)), InPlane(Exhaust with { X = -Exhaust.X, Z = Exhaust.Z - 0.3f })],
        NozzleRadius = 0.2f,
        TrailPoints = [InPlane(new Vector3(6.45f, WingFoot + 0.12f, -7.2f)), InPlane(new Vector3(6.45f, WingFoot, -7.2f))],
        BodyBox = InPlane(new Box(new(-1.6f, 2.05f, -8.4f), new(1.6f, 3.7f, 9.8f))),
        WingBox = InPlane(new Box(new(-6.6f, WingFoot, -7.6f), new(6.6f, 2.9f, 2.0f))),
        GearBox = InPlane(new Box(new(-1.9f, 0, -2.4f), new(1.9f, 1.95f, 6.6f))),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        builder.In(Plate).Hull(Fuselage);
        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        builder.In(Colour.White).Hull(Canopy);

        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        builder.BothSides(() =>
        {
            builder.In(Plate);
            Panel(builder, OuterPanel, 0.16f);
            Panel(builder, InnerPanel, 0.42f);
            Fin(builder);

            // A gridded intake on each flank behind the canopy, and the flat exhaust slot above the tail.
            builder.In(Grid).Hull(new(1.02f, 2.45f, 1.6f), new(1.22f, 2.42f, -0.4f), new(0.9f, 3.1f, 1.4f), new(1.02f, 3.1f, -0.5f), new(0.6f, 2.6f, 1.6f), new(0.6f, 2.6f, -0.5f), new(0.6f, 3.1f, 1.4f), new(0.6f, 3.1f, -0.5f));
            builder.In(Slot).Hull(Exhaust + new Vector3(-0.7f, -0.1f, 0.4f), Exhaust + new Vector3(0.7f, -0.1f, 0.4f), Exhaust + new Vector3(-0.7f, 0.12f, 0.4f), Exhaust + new Vector3(0.7f, 0.12f, 0.4f),
                Exhaust + new Vector3(-0.75f, -0.1f, -0.3f), Exhaust + new Vector3(0.75f, -0.1f, -0.3f), Exhaust + new Vector3(-0.75f, 0.1f, -0.3f), Exhaust + new Vector3(0.75f, 0.1f, -0.3f));
            builder.In(Dark).Hull(Exhaust + new Vector3(-0.6f, -0.06f, -0.31f), Exhaust + new Vector3(0.6f, -0.06f, -0.31f), Exhaust + new Vector3(-0.6f, 0.06f, -0.31f), Exhaust + new Vector3(0.6f, 0.06f, -0.31f),
                Exhaust + new Vector3(-0.6f, -0.06f, -0.2f), Exhaust + new Vector3(0.6f, -0.06f, -0.2f), Exhaust + new Vector3(-0.6f, 0.06f, -0.2f), Exhaust + new Vector3(0.6f, 0.06f, -0.2f));
        });
    }

    /// <summary>A flat-bottomed wing panel whose top rises in facets from its sharp edges to a narrower flat crown.</summary>
    static void Panel(MeshBuilder builder, (float X, float Z)[] outline, float depth)
    {
        var middle = new Vector2(outline.Average(p => p.X), outline.Average(p => p.Z));
        var corners = outline.Select(p => new Vector3(p.X, WingFoot, p.Z))
            .Concat(outline.Select(p => new Vector2(p.X, p.Z)).Select(p => middle + (p - middle) * 0.45f).Select(p => new Vector3(p.X, WingFoot + depth, p.Y)))
            .Concat(outline.Select(p => new Vector3(p.X, WingFoot + 0.03f, p.Z)));
        builder.Hull([.. corners]);
    }

    /// <summary>A ruddervator: a thin swept plate canted outward from the top of the tail.</summary>
    static void Fin(MeshBuilder builder)
    {
        const float cant = 50, span = 3.3f, sweep = 48, rootChord = 3.4f, tipChord = 1.3f; // degrees, m
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(cant));
        Vector3 outward = new(cos, sin, 0), across = new(-sin, cos, 0);
        var root = new Vector3(0.5f, 2.85f, -5.5f);
        var tip = root + outward * span + new Vector3(0, 0, -span * MathF.Tan(float.DegreesToRadians(sweep)));
        Vector3 Side(Vector3 at, float thickness, float sign) => at + across * thickness * sign;
        builder.Hull(
            Side(root, 0.12f, 1), Side(root, 0.12f, -1), Side(root - new Vector3(0, 0, rootChord), 0.08f, 1), Side(root - new Vector3(0, 0, rootChord), 0.08f, -1),
            Side(tip, 0.06f, 1), Side(tip, 0.06f, -1), Side(tip - new Vector3(0, 0, tipChord), 0.04f, 1), Side(tip - new Vector3(0, 0, tipChord), 0.04f, -1));
    }

    static void Gear(MeshBuilder builder)
    {
        builder.BothSides(() =>
        {
            Leg(builder, new(0.12f, 2.0f, 6.2f), new(0.14f, 0.32f, 6.2f), 0.32f, 0.16f, strut: 0.07f, sides: 8);
            Leg(builder, new(1.45f, 2.0f, -1.4f), new(1.62f, 0.42f, -1.4f), 0.42f, 0.24f, strut: 0.09f);
            builder.Slot = PlaneModel.Matte;
            builder.In(Metal).Rod(new(1.45f, 1.6f, -2.3f), new(1.6f, 0.7f, -1.45f), 0.05f, 6);
            (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
            builder.In(Plate).Box(new(1.2f, 1.55f, -1.5f), new(0.03f, 0.7f, 1.6f));
        });
    }

    static void Paint(Livery livery)
    {
        // A dark canopy tint; the airframe takes its colours from its plates.
        livery.Fill(Livery.Glass, Colour.Hex(0x2b2819));
    }
}
