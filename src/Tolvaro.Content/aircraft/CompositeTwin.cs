namespace Tolvaro.Content.Aircraft;

/// <summary>
/// Airliner 8: the composite twinjet. A bluff, rounded nose with the flight deck's panes set in a dark mask, wings whose
/// tips curve smoothly up into tall winglets, big engines and four-wheeled bogies. Painted white with an indigo tail and
/// engines, and an amber arc that sweeps from the belly to the fin.
/// </summary>
public static class CompositeTwin
{
    static readonly Colour White = Colour.Hex(0xf7f7f5), Indigo = Colour.Hex(0x33297d), Amber = Colour.Hex(0xf2a330), Mask = Colour.Hex(0x1b1e24),
        Grey = Colour.Hex(0xd0d3d8);

    public static Jetliner Shape { get; } = new()
    {
        Name = "A350",
        Paint = Paint,
        Length = 38.5f,
        Radius = 1.72f,
        CrownGap = 0.4f,
        NoseLength = 2.5f,
        NoseDroop = 0.16f,
        NoseBluntness = 1.2f,
        TailLength = 4.6f,
        TailRise = 0.74f,
        Ahead = 0.51f,
        Semispan = 16.0f,
        RootChord = 6.9f,
        TipChord = 1.1f,
        KinkAt = 0.33f,
        KinkChord = 0.54f,
        Sweep = 31.5f,
        Dihedral = 5.5f,
        WingRootZ = 4.2f,
        WingTip = Jetliner.Tip.Curved,
        TipSize = 2.4f,
        EngineRadius = 1.0f,
        EngineLength = 4.1f,
        EngineAt = 0.33f,
        FanCowl = 0.8f,
        FinHeight = 5.5f,
        FinChord = 5.2f,
        FinSweep = 44,
        FinTip = 0.32f,
        TailplaneSpan = 6.0f,
        MainWheels = 4,
        TyreRadius = 0.54f,
        MainTrack = 3.05f,
        MainZ = -1.6f,
        NoseGearZ = 16.1f,
        Belly = Grey,
        Cowling = Indigo,
        Lip = Grey,
    };

    public static PlaneModel Model { get; } = JetlinerBuilder.Model(Shape);

    static void Paint(Livery livery)
    {
        var jet = Shape;
        var body = Livery.Body;
        livery.Fill(body, White);
        livery.Band(body, 0, 0.22f, Grey, 0.05f, 1);

        // The amber arc: low under the wing, rising behind it to wrap the tail cone.
        livery.Shape(body, Amber, (0.45f, 0), (0.62f, 0.2f), (0.8f, 0.45f), (1, 0.8f), (1, 0.6f), (0.84f, 0.3f), (0.62f, 0));
        livery.Shape(body, Indigo, (0.62f, 0), (0.84f, 0.3f), (1, 0.6f), (1, 0));
        JetLivery.Cabin(livery, jet, JetLivery.Seam, exits: 1);
        JetLivery.FlightDeck(livery, White, Mask);

        JetLivery.Wings(livery, Grey);

        // The tail: indigo, with the amber arc carried up it and a white star at its top.
        var fin = Livery.Fin;
        livery.Fill(fin, Indigo);
        livery.Shape(fin, Amber, (0, 0.35f), (0.45f, 0.55f), (0.9f, 0.95f), (0.9f, 1), (0.4f, 0.75f), (0, 0.6f));
        livery.Disc(fin, 0.72f, 0.4f, 34, White);
        JetLivery.Panels(livery, jet, jet.BarrelFront, jet.WingRootZ + 1.5f, jet.BarrelBack);
    }
}
