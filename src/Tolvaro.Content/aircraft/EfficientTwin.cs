namespace Tolvaro.Content.Aircraft;

/// <summary>
/// Airliner 9: the efficient long-hauler. A smooth, slender nose, long wings bent up in flight with raked tips and no
/// winglets, long engines, a long tapering tail cone and four-wheeled bogies. Painted white with a sunset tail, orange
/// fading to magenta over a deep blue root, and orange engines.
/// </summary>
public static class EfficientTwin
{
    static readonly Colour White = Colour.Hex(0xf7f6f3), Orange = Colour.Hex(0xf07a2a), Magenta = Colour.Hex(0xc2306d), Deep = Colour.Hex(0x1f2f66),
        Grey = Colour.Hex(0xced2d7);

    public static Jetliner Shape { get; } = new()
    {
        Name = "B787",
        Paint = Paint,
        Length = 35.5f,
        Radius = 1.63f,
        CrownGap = 0.3f,
        NoseLength = 3.3f,
        NoseDroop = 0.14f,
        NoseBluntness = 0.72f,
        TailLength = 5.4f,
        TailRise = 0.5f,
        Ahead = 0.5f,
        Semispan = 14.6f,
        RootChord = 6.3f,
        TipChord = 0.95f,
        KinkAt = 0.33f,
        KinkChord = 0.54f,
        Sweep = 32,
        Dihedral = 8.5f,
        WingRootZ = 3.55f,
        WingTip = Jetliner.Tip.Raked,
        TipSize = 2.3f,
        EngineRadius = 0.95f,
        EngineLength = 4.2f,
        EngineAt = 0.33f,
        Chevrons = true,
        FanCowl = 0.76f,
        FinHeight = 5.5f,
        FinChord = 4.9f,
        FinSweep = 43,
        FinTip = 0.3f,
        TailplaneSpan = 5.5f,
        MainWheels = 4,
        TyreRadius = 0.52f,
        MainTrack = 2.8f,
        MainZ = -1.8f,
        NoseGearZ = 14.6f,
        Belly = Grey,
        Cowling = Orange,
        Lip = White,
    };

    public static PlaneModel Model { get; } = JetlinerBuilder.Model(Shape);

    static void Paint(Livery livery)
    {
        var jet = Shape;
        var body = Livery.Body;
        livery.Fill(body, White);
        livery.Band(body, 0, 0.22f, Grey, 0.05f, 1);

        // A deep blue sweep from the belly up the tail cone into the fin, with a thin orange edge.
        livery.Shape(body, Orange, (0.6f, 0), (0.8f, 0.3f), (0.92f, 0.62f), (1, 0.9f), (1, 0.64f), (0.86f, 0.22f), (0.7f, 0));
        livery.Shape(body, Deep, (0.63f, 0), (0.82f, 0.28f), (0.93f, 0.58f), (1, 0.82f), (1, 0));
        JetLivery.Cabin(livery, jet, JetLivery.Seam, exits: 0, height: 0.36f);
        JetLivery.FlightDeck(livery, White);

        JetLivery.Wings(livery, Grey);

        // The sunset tail: deep blue at the root, then magenta and orange bands rising to a golden sun.
        var fin = Livery.Fin;
        livery.Fill(fin, Orange);
        livery.Band(fin, 0.35f, 0.6f, Magenta);
        livery.Band(fin, 0, 0.35f, Deep);
        livery.Disc(fin, 0.78f, 0.55f, 40, Colour.Hex(0xffd25a));
        JetLivery.Panels(livery, jet, jet.BarrelFront, jet.WingRootZ + 1.5f, jet.BarrelBack);
    }
}
