using static Tolvaro.Content.Aircraft.OddFighterKit;

namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The heavy lifter: a deep, round fuselage with a blunt nose and a tail that sweeps up over a loading ramp, a high wing
/// drooping a little towards its tips with four fan engines hung under it, a tall T-tail, and main wheels in fairings
/// low on the sides. A model-sized cousin of a strategic freighter, so that it flies the fighters' courses.
/// </summary>
public static class HeavyTransport
{
    static readonly Colour Belly = Colour.Hex(0xc9cdcf), Grey = Colour.Hex(0xa4adb3), Spine = Colour.Hex(0x4f5d6a), Cowl = Colour.Hex(0xd7dadb);

    static readonly Section[] Fuselage =
    [
        new(12.4f, 2.1f, 0.6f, 0.6f, 0.55f),
        new(11.7f, 2.25f, 1.1f, 1.1f, 1.0f, 2.2f),
        new(10.5f, 2.4f, 1.45f, 1.52f, 1.4f, 2.4f),
        new(8.8f, 2.45f, 1.62f, 1.66f, 1.55f, 2.6f),
        new(3.0f, 2.45f, 1.66f, 1.7f, 1.6f, 2.7f),
        new(-5.8f, 2.45f, 1.66f, 1.7f, 1.6f, 2.7f),
        new(-8.4f, 2.85f, 1.5f, 1.42f, 1.2f, 2.5f),
        new(-11.0f, 3.45f, 1.02f, 0.95f, 0.62f, 2.3f),
        new(-13.2f, 3.95f, 0.42f, 0.42f, 0.26f, 2),
    ];

    const float WingZ = 2.4f;
    static readonly WingShape Wing = new(new(0.3f, 3.95f, WingZ), Span: 13.3f, RootChord: 4.6f, TipChord: 1.7f, Sweep: 20, Dihedral: -3, Thickness: 0.13f, TipThickness: 0.1f, Camber: 0.025f);
    static readonly WingShape Fin = new(new(0, 3.9f, -8.4f), Span: 4.8f, RootChord: 4.6f, TipChord: 2.6f, Sweep: 38, Dihedral: 90, Thickness: 0.11f, Camber: 0);
    static readonly WingShape Tailplane = new(new(0.1f, 8.55f, -12.1f), Span: 5.3f, RootChord: 2.7f, TipChord: 1.2f, Sweep: 30, Dihedral: -4, Thickness: 0.09f, Camber: 0);

    // The engines hang from the wing's leading edge at these distances along its span.
    static readonly (float Along, float Radius)[] Engines = [(4.2f, 0.56f), (8.2f, 0.5f)];
    const float Drop = 0.95f, Ahead = 1.9f, Behind = 1.5f; // m: below the leading edge, and how far the pod reaches each way

    static Vector3 LeadingEdge(float along) => Wing.Root + Wing.SpanDirection * along + new Vector3(0, 0, -along * MathF.Tan(float.DegreesToRadians(Wing.Sweep)));

    static (Vector3 Intake, Vector3 Exit, float Radius) Engine(int i)
    {
        var (along, radius) = Engines[i];
        var edge = LeadingEdge(along) - new Vector3(0, Drop, 0);
        return (edge + new Vector3(0, 0, Ahead), edge - new Vector3(0, 0, Behind), radius);
    }

    static Vector3 Tip => Wing.TipLeadingEdge;

    // Drawn at a freighter's proportions, then made small enough to fly the fighters' courses and fit the hangar's bay.
    const float Scale = 0.72f;

    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "Y20",
        Body = Real(Body, Scale),
        Gear = Real(Gear, Scale),
        Nozzles = [.. Enumerable.Range(0, Engines.Length).SelectMany(i => new[] { InPlane(Engine(i).Exit, Scale), InPlane(Engine(i).Exit with { X = -Engine(i).Exit.X }, Scale) })],
        NozzleRadius = 0.36f * Scale,
        TrailPoints = [InPlane(Tip + new Vector3(-0.1f, 0.08f, -1.0f), Scale), InPlane(Tip + new Vector3(-0.1f, -0.08f, -1.0f), Scale)],
        // The box stops short of the upswept tail and over the belly, which the nose-up lift-off from the deck would strike.
        BodyBox = InPlane(new Box(new(-1.7f, 2.0f, -11.0f), new(1.7f, 4.4f, 12.7f)), Scale),
        WingBox = InPlane(new Box(new(-13.6f, 3.0f, -3.2f), new(13.6f, 4.3f, 4.5f)), Scale),
        GearBox = InPlane(new Box(new(-1.9f, 0, -3.2f), new(1.9f, 0.9f, 10.0f)), Scale),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body(Fuselage, sides: 20, steps: 2, noseCap: 0.5f, tailCap: 0.6f);

        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        builder.Glazing(Fuselage, 11.95f, 10.6f, sides: 20, steps: 2);

        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Tailplanes);
        // The wing's root fairing on the crown, and the fin's fillet.
        builder.Body([new(4.4f, 4.1f, 0.25f, 0.12f, 0.12f), new(2.8f, 4.12f, 0.9f, 0.42f, 0.3f, 2.4f), new(-1.6f, 4.12f, 0.9f, 0.42f, 0.3f, 2.4f), new(-3.6f, 4.1f, 0.3f, 0.12f, 0.12f)], sides: 12, steps: 1, noseCap: 0.5f, tailCap: 0.5f);
        builder.Region = Livery.Fin;
        builder.Wing(Fin, chordSteps: 7, spanSteps: 2);

        builder.BothSides(() =>
        {
            builder.Region = Livery.Wings;
            builder.Wing(Wing, chordSteps: 7, spanSteps: 3);
            builder.Region = Livery.Tailplanes;
            builder.Wing(Tailplane, chordSteps: 6, spanSteps: 2);

            // Sponsons over the main wheels.
            builder.Region = Livery.Plain;
            builder.In(Grey).Placed(new(1.45f, 0, 0), () => builder.Body([new(1.6f, 1.0f, 0.3f, 0.35f, 0.3f), new(0.6f, 1.0f, 0.55f, 0.6f, 0.42f, 2.6f), new(-3.6f, 1.0f, 0.55f, 0.6f, 0.42f, 2.6f), new(-4.8f, 1.05f, 0.25f, 0.3f, 0.25f)], sides: 12, steps: 1, noseCap: 0.5f, tailCap: 0.6f));

            for (int i = 0; i < Engines.Length; i++)
            {
                var (intake, exit, radius) = Engine(i);
                builder.In(Cowl).Nacelle(intake, exit, radius, Duct, Nozzle, sides: 10);
                var edge = LeadingEdge(Engines[i].Along);
                builder.In(Grey).Box(new(edge.X, (edge.Y + intake.Y + radius * 0.6f) / 2, edge.Z - 0.7f), new(0.16f, edge.Y - intake.Y - radius * 0.4f, 2.0f));
            }
            builder.Colour = Colour.White;
        });
    }

    static void Gear(MeshBuilder builder)
    {
        builder.BothSides(() =>
        {
            Leg(builder, new(0.3f, 1.1f, 9.6f), new(0.28f, 0.4f, 9.6f), 0.4f, 0.26f, sides: 8);
            foreach (float z in new[] { -0.3f, -2.2f }) Leg(builder, new(1.45f, 0.85f, z), new(1.62f, 0.48f, z), 0.48f, 0.38f, strut: 0.1f);
        });
        builder.Slot = PlaneModel.Matte;
        builder.In(Metal).Rod(new(-0.3f, 0.4f, 9.6f), new(0.3f, 0.4f, 9.6f), 0.06f, 6);
    }

    static void Paint(Livery livery)
    {
        float Along(float z) => (Fuselage[0].Z - z) / (Fuselage[0].Z - Fuselage[^1].Z);

        var body = Livery.Body;
        livery.Fill(body, Grey);
        livery.Band(body, 0, 0.36f, Belly);
        livery.Band(body, 0.86f, 1, Spine, Along(10.0f), Along(-12.0f));
        livery.Band(body, 0.6f, 0.64f, Amber, Along(10.4f), Along(-9.0f));
        livery.Band(body, 0.64f, 0.66f, Navy, Along(10.4f), Along(-9.0f));

        // The crew door, a row of small windows and the loading ramp's outline under the upswept tail.
        livery.Outline(body, Seam, 1.5f, Along(9.4f), 0.34f, Along(8.8f), 0.56f);
        livery.Windows(body, 0.7f, Along(8.0f), Along(-4.0f), 7, 0.008f, 0.05f, Livery.Tinted, Seam);
        livery.Lines(body, Seam, 1.5f, (Along(-6.0f), 0.05f, Along(-6.0f), 0.42f), (Along(-6.0f), 0.42f, Along(-12.4f), 0.5f));
        var frames = Enumerable.Range(0, 12).Select(i => Along(9.0f - i * 1.7f)).Select(u => (u, 0.36f, u, 0.86f));
        livery.Lines(body, Seam, 1.0f, [.. frames]);
        Badge(livery, body, Along(-3.2f), 0.52f, 34);

        // Windscreen panes across the nose's glazing, the rest of it painted like the body.
        var glass = Livery.Glass;
        livery.Fill(glass, Grey);
        livery.Band(glass, 0.56f, 0.86f, Livery.Tinted, 0.1f, 0.75f);
        livery.Lines(glass, Grey, 3, (0.42f, 0.56f, 0.38f, 0.86f), (0.1f, 0.7f, 0.75f, 0.72f));

        var wings = Livery.Wings;
        livery.Fill(wings, Grey);
        livery.Band(wings, 0.74f, 1, Colour.Hex(0x97a0a6), 0.08f, 0.9f);
        livery.Lines(wings, Seam, 1.2f, (0.05f, 0.74f, 0.95f, 0.74f), (0.5f, 0.74f, 0.5f, 1), (0.25f, 0.05f, 0.25f, 0.74f), (0.7f, 0.05f, 0.7f, 0.74f));
        Badge(livery, wings, 0.8f, 0.45f, 40);

        livery.Fill(Livery.Tailplanes, Grey);
        livery.Lines(Livery.Tailplanes, Seam, 1.2f, (0.02f, 0.7f, 0.98f, 0.7f));

        var fin = Livery.Fin;
        livery.Fill(fin, Grey);
        livery.Band(fin, 0, 1, Spine, 0.55f, 1);
        livery.Shape(fin, Amber, (0.3f, 0.15f), (0.95f, 0.3f), (0.95f, 0.42f), (0.3f, 0.27f));
        livery.Lines(fin, Seam, 1.2f, (0.05f, 0.72f, 0.95f, 0.75f));
    }
}
