using static Tolvaro.Content.Aircraft.OddFighterKit;

namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The flying wing: no fuselage and no tail, one broad swept wing with a saw-toothed trailing edge, a cockpit hump in
/// its middle, and an engine hump each side that breathes in through a slot on top and breathes out over the wing.
/// </summary>
public static class FlyingWing
{
    static readonly Colour Skin = Colour.Hex(0x4a5158), Darker = Colour.Hex(0x3a4047), Slot = Colour.Hex(0x15181b), Door = Colour.Hex(0x3f454c);

    const float Plane = 3.0f, Nose = 5.2f, Sweep = 33; // m over the ground, m ahead of the origin, degrees

    // The wing in panels out from the middle: where each begins, its chord there and its thickness, so that the
    // trailing edge zigzags back and forth while the leading edge runs straight to the tip.
    static readonly (float X, float Trailing, float Thickness)[] Stations =
        [(0, -4.0f, 0.14f), (2.5f, -5.8f, 0.12f), (5.0f, -3.6f, 0.09f), (8.4f, -6.0f, 0.075f), (12.0f, -3.5f, 0.06f)];

    static float Leading(float x) => Nose - x * MathF.Tan(float.DegreesToRadians(Sweep));

    static readonly Vector3 Engine = new(2.6f, Plane, 0);
    static readonly Vector3 Exhaust = new(Engine.X, Plane + 0.42f, -4.65f);

    public static PlaneModel Model { get; } = new(() => Livery.Paint(1024, Paint))
    {
        Name = "B2",
        Body = Real(Body),
        Gear = Real(Gear),
        Nozzles = [InPlane(Exhaust), InPlane(Exhaust with { X = -Exhaust.X })],
        NozzleRadius = 0.26f,
        TrailPoints = [InPlane(new Vector3(11.9f, Plane + 0.1f, -3.1f)), InPlane(new Vector3(11.9f, Plane - 0.05f, -3.1f))],
        BodyBox = InPlane(new Box(new(-3.6f, 2.35f, -5.8f), new(3.6f, 4.1f, 5.4f))),
        WingBox = InPlane(new Box(new(-12.1f, 2.6f, -6.0f), new(12.1f, 3.5f, 3.6f))),
        GearBox = InPlane(new Box(new(-3.7f, 0, -2.0f), new(3.7f, 2.4f, 4.2f))),
    };

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        var hump = new Section[]
        {
            new(5.35f, Plane + 0.05f, 0.35f, 0.15f, 0.15f), new(4.4f, Plane + 0.05f, 1.3f, 0.62f, 0.55f, 2.4f), new(2.2f, Plane, 1.75f, 0.86f, 0.62f, 2.6f),
            new(-1.4f, Plane, 1.6f, 0.7f, 0.6f, 2.6f), new(-4.2f, Plane, 0.7f, 0.28f, 0.3f, 2.4f),
        };
        builder.Body(hump, sides: 20, steps: 2, noseCap: 0.5f, tailCap: 0.5f);
        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        builder.Glazing(hump, 4.7f, 3.4f, sides: 20, steps: 2);

        builder.BothSides(() =>
        {
            (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Wings);
            builder.Colour = Colour.White;
            builder.Panels([.. Stations.Select(station => (new Vector3(station.X, Plane, Leading(station.X)), Leading(station.X) - station.Trailing, station.Thickness))], chordSteps: 8, camber: 0.01f);

            // The engine hump: a slot of an intake on top, and the exhaust opening over the wing behind.
            builder.Region = Livery.Plain;
            builder.In(Darker).Placed(Engine with { Y = 0, Z = 0 }, () => builder.Body([
                new(2.4f, Plane + 0.1f, 0.25f, 0.1f, 0.1f), new(1.6f, Plane + 0.12f, 0.7f, 0.46f, 0.35f, 2.6f), new(-1.8f, Plane + 0.12f, 0.75f, 0.44f, 0.36f, 2.6f),
                new(-4.6f, Exhaust.Y, 0.5f, 0.18f, 0.22f, 3),
            ], sides: 14, steps: 2, noseCap: 0.5f));
            builder.In(Slot).Box(new(Engine.X, Plane + 0.5f, 1.1f), new(1.0f, 0.18f, 0.45f));
            builder.Box(new(Engine.X, Exhaust.Y, -4.62f), new(0.8f, 0.3f, 0.1f));
            builder.Colour = Colour.White;
        });
    }

    static void Gear(MeshBuilder builder)
    {
        builder.BothSides(() =>
        {
            Leg(builder, new(0.22f, 2.6f, 3.6f), new(0.24f, 0.36f, 3.6f), 0.36f, 0.2f, strut: 0.09f, sides: 8);
            Leg(builder, new(3.2f, 2.5f, -1.0f), new(3.42f, 0.48f, -0.5f), 0.48f, 0.3f, strut: 0.13f);
            Leg(builder, new(3.2f, 1.2f, -1.0f), new(3.42f, 0.48f, -1.5f), 0.48f, 0.3f, strut: 0.06f);
            (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
            builder.In(Door).Box(new(2.75f, 1.95f, -1.0f), new(0.04f, 0.9f, 2.4f));
            builder.Box(new(0.55f, 2.1f, 3.3f), new(0.04f, 0.6f, 1.4f));
        });
    }

    static void Paint(Livery livery)
    {
        // The cockpit hump: four small panes at its brow.
        var body = Livery.Body;
        livery.Fill(body, Skin);
        livery.Lines(body, Darker, 1.2f, (0.1f, 0.6f, 0.9f, 0.6f), (0.5f, 0.2f, 0.5f, 1));
        var glass = Livery.Glass;
        livery.Fill(glass, Skin);
        livery.Band(glass, 0.62f, 0.82f, Livery.Tinted, 0.15f, 0.6f);
        livery.Lines(glass, Skin, 4, (0.38f, 0.62f, 0.38f, 0.82f));

        // Each panel is painted alike: a band of lighter edging along the leading edge, and the game's own badge far out.
        var wings = Livery.Wings;
        livery.Fill(wings, Skin);
        livery.Band(wings, 0, 0.05f, Darker);
        livery.Lines(wings, Darker, 1.5f, (0, 0.85f, 1, 0.85f), (0.5f, 0.05f, 0.5f, 0.85f));
        Badge(livery, wings, 0.5f, 0.4f, 26);
    }
}
