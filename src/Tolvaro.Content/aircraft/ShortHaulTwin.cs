namespace Tolvaro.Content.Aircraft;

/// <summary>
/// Airliner 3: the short-haul twinjet. A narrow body with a pointed, drooping nose, engines slung close under the wings with
/// their intakes flattened below, blended winglets that sweep up from the tips, a fin with a long dorsal fillet, and a
/// single pair of wheels on each main leg. Painted white over a deep blue belly, with a sky-blue line and a tern on the tail.
/// </summary>
public static class ShortHaulTwin
{
    static readonly Colour White = Colour.Hex(0xf4f5f3), Navy = Colour.Hex(0x15305a), Sky = Colour.Hex(0x2d9fd4), Sun = Colour.Hex(0xf3b23a),
        Grey = Colour.Hex(0xc7ccd2);

    public static Jetliner Shape { get; } = new()
    {
        Name = "B737",
        Paint = Paint,
        Length = 28.5f,
        Radius = 1.5f,
        NoseLength = 2.7f,
        NoseDroop = 0.34f,
        NoseBluntness = 0.75f,
        TailLength = 4.6f,
        TailRise = 0.5f,
        Ahead = 0.5f,
        Semispan = 11.9f,
        RootChord = 5.2f,
        TipChord = 0.95f,
        KinkAt = 0.3f,
        KinkChord = 0.6f,
        Sweep = 26,
        Dihedral = 6,
        WingRootZ = 2.6f,
        WingTip = Jetliner.Tip.Blended,
        TipSize = 1.9f,
        EngineRadius = 0.74f,
        EngineLength = 3.1f,
        EngineAt = 0.33f,
        EngineSquash = 0.86f,
        FinHeight = 4.7f,
        FinChord = 3.9f,
        FinSweep = 36,
        DorsalFin = true,
        TailplaneSpan = 4.4f,
        MainWheels = 2,
        TyreRadius = 0.5f,
        MainTrack = 2.1f,
        MainZ = -1.3f,
        NoseGearZ = 11,
        Belly = Colour.Hex(0x1d3866),
        Cowling = Navy,
        Lip = Grey,
    };

    public static PlaneModel Model { get; } = JetlinerBuilder.Model(Shape);

    static void Paint(Livery livery)
    {
        var jet = Shape;
        var body = Livery.Body;
        livery.Fill(body, White);

        // A deep blue belly that rises to a point at the nose, under a sky-blue line, and a gold pinstripe.
        livery.Shape(body, Navy, (0, 0), (0, 0.3f), (0.08f, 0.4f), (0.92f, 0.42f), (1, 0.46f), (1, 0));
        livery.Shape(body, Sky, (0.05f, 0.38f), (0.08f, 0.43f), (0.92f, 0.45f), (1, 0.5f), (1, 0.46f), (0.92f, 0.42f), (0.08f, 0.4f));
        livery.Shape(body, Sun, (0.09f, 0.445f), (0.09f, 0.455f), (0.92f, 0.472f), (1, 0.52f), (1, 0.51f), (0.92f, 0.461f));
        JetLivery.Cabin(livery, jet, JetLivery.Seam);
        JetLivery.FlightDeck(livery, White);

        JetLivery.Wings(livery, Grey);

        // The tail: deep blue, with a tern's two wings in white and a gold sun behind them.
        var fin = Livery.Fin;
        livery.Fill(fin, Navy);
        livery.Disc(fin, 0.62f, 0.42f, 70, Sun);
        livery.Shape(fin, White, (0.25f, 0.15f), (0.55f, 0.5f), (0.9f, 0.62f), (0.6f, 0.6f));
        livery.Shape(fin, White, (0.35f, 0.25f), (0.45f, 0.72f), (0.7f, 0.95f), (0.55f, 0.58f));
        livery.Band(fin, 0, 1, Sky, 0, 0.06f);
        JetLivery.Panels(livery, jet, jet.BarrelFront, jet.WingRootZ + 1, jet.BarrelBack);
    }
}
