namespace Tolvaro.Content.Aircraft;

/// <summary>
/// Airliner 3: the short-haul twinjet. A narrow body with a pointed, drooping nose, engines slung close under the wings with
/// their intakes flattened below, blended winglets that sweep up from the tips, a fin with a long dorsal fillet, and a
/// single pair of wheels on each main leg. Painted like a tern: white over a sky-blue belly with a coral line, and a sky-blue
/// tail under a black cap, a white tern diving across it.
/// </summary>
public static class ShortHaulTwin
{
    static readonly Colour White = Colour.Hex(0xf4f5f3), Sky = Colour.Hex(0x3aa6dc), Cap = Colour.Hex(0x1a1c20), Coral = Colour.Hex(0xf0603a),
        Grey = Colour.Hex(0xc7ccd2);

    public static Jetliner Shape { get; } = new()
    {
        Name = "B737",
        Paint = Paint,
        Length = 27.5f,
        Radius = 1.4f,
        CrownGap = -0.7f,
        NoseLength = 2.7f,
        NoseDroop = 0.4f,
        NoseBluntness = 0.68f,
        TailLength = 4.6f,
        TailRise = 0.5f,
        Ahead = 0.5f,
        Semispan = 12.2f,
        RootChord = 5.3f,
        TipChord = 0.9f,
        KinkAt = 0.3f,
        KinkChord = 0.6f,
        Sweep = 25,
        Dihedral = 6,
        WingRootZ = 2.2f,
        WingTip = Jetliner.Tip.Split,
        TipSize = 1.9f,
        EngineRadius = 0.7f,
        EngineLength = 3.0f,
        EngineAt = 0.3f,
        EngineSquash = 0.86f,
        FanCowl = 0.74f,
        FinHeight = 5.1f,
        FinChord = 3.8f,
        FinSweep = 36,
        DorsalFin = true,
        TailplaneSpan = 5.0f,
        MainWheels = 2,
        TyreRadius = 0.46f,
        MainTrack = 2.0f,
        MainZ = -1.7f,
        NoseGearZ = 11,
        FairingSize = 0.85f,
        Belly = Sky,
        Cowling = Sky,
        Lip = Grey,
    };

    public static PlaneModel Model { get; } = JetlinerBuilder.Model(Shape);

    static void Paint(Livery livery)
    {
        var jet = Shape;
        var body = Livery.Body;
        livery.Fill(body, White);

        // A sky-blue belly that rises to a point at the nose, under a coral line.
        livery.Shape(body, Sky, (0, 0), (0, 0.3f), (0.08f, 0.4f), (0.92f, 0.42f), (1, 0.46f), (1, 0));
        livery.Shape(body, Coral, (0.05f, 0.395f), (0.08f, 0.425f), (0.92f, 0.445f), (1, 0.49f), (1, 0.465f), (0.92f, 0.425f), (0.08f, 0.405f));
        JetLivery.Cabin(livery, jet, JetLivery.Seam);
        JetLivery.FlightDeck(livery, White);

        JetLivery.Wings(livery, Grey);

        // The tail: sky blue under a black cap, a white tern diving forward across it with its coral bill.
        var fin = Livery.Fin;
        livery.Fill(fin, Sky);
        livery.Band(fin, 0, 1, Cap, 0.8f, 1);
        livery.Shape(fin, White, (0.22f, 0.2f), (0.5f, 0.45f), (0.75f, 0.8f), (0.52f, 0.6f));
        livery.Shape(fin, White, (0.3f, 0.3f), (0.38f, 0.75f), (0.62f, 0.95f), (0.48f, 0.55f));
        livery.Shape(fin, Coral, (0.2f, 0.2f), (0.12f, 0.06f), (0.24f, 0.18f));
        JetLivery.Panels(livery, jet, jet.BarrelFront, jet.WingRootZ + 1, jet.BarrelBack);
    }
}
