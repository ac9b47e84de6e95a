namespace Tolvaro.Content.Aircraft;

/// <summary>
/// Airliner 7: the largest twinjet. The longest of the jets, on two six-wheeled bogies, with the biggest engines of all,
/// long wings with raked tips and a tail cone that ends in an upright blade. Painted in graphite and silver, with a
/// copper cormorant spreading its wings on the tail.
/// </summary>
public static class LargeTwin
{
    static readonly Colour White = Colour.Hex(0xf2f3f4), Graphite = Colour.Hex(0x2c3238), Silver = Colour.Hex(0xaeb5bc), Copper = Colour.Hex(0xc9773f);

    public static Jetliner Shape { get; } = new()
    {
        Name = "B777",
        Paint = Paint,
        Length = 41,
        Radius = 1.72f,
        CrownGap = 0.45f,
        NoseLength = 2.7f,
        NoseDroop = 0.3f,
        NoseBluntness = 0.85f,
        TailLength = 5,
        TailRise = 0.5f,
        Ahead = 0.53f,
        BladeTail = true,
        Semispan = 15.5f,
        RootChord = 7.2f,
        TipChord = 1.3f,
        KinkAt = 0.33f,
        KinkChord = 0.55f,
        Sweep = 32,
        Dihedral = 6,
        WingRootZ = 4.9f,
        WingTip = Jetliner.Tip.Raked,
        TipSize = 2.3f,
        EngineRadius = 1.15f,
        EngineLength = 4.4f,
        EngineAt = 0.32f,
        FanCowl = 0.68f,
        FinHeight = 5.8f,
        FinChord = 5.6f,
        FinSweep = 39,
        FinTip = 0.42f,
        TailplaneSpan = 6.2f,
        MainWheels = 6,
        TyreRadius = 0.5f,
        MainTrack = 3.05f,
        MainZ = -1.6f,
        NoseGearZ = 18.2f,
        FairingSize = 1.1f,
        Belly = Graphite,
        Cowling = Silver,
        Lip = White,
    };

    public static PlaneModel Model { get; } = JetlinerBuilder.Model(Shape);

    static void Paint(Livery livery)
    {
        var jet = Shape;
        var body = Livery.Body;
        livery.Fill(body, White);

        // Graphite from the belly up to a straight line under the windows, which sweeps up at the tail into the fin.
        livery.Shape(body, Graphite, (0, 0), (0, 0.28f), (0.06f, 0.42f), (0.82f, 0.44f), (1, 0.7f), (1, 0));
        livery.Shape(body, Copper, (0.06f, 0.44f), (0.06f, 0.452f), (0.82f, 0.462f), (1, 0.74f), (1, 0.715f), (0.82f, 0.45f));
        JetLivery.Cabin(livery, jet, JetLivery.Seam, exits: 0);
        JetLivery.FlightDeck(livery, White);

        JetLivery.Wings(livery, Silver);

        // The tail: graphite, with the cormorant in copper rising across it, its wings raised high behind its long neck.
        var fin = Livery.Fin;
        livery.Fill(fin, Graphite);
        livery.Lines(fin, Copper, 40, (0.25f, 0.75f, 0.6f, 0.4f), (0.6f, 0.4f, 0.72f, 0.2f));
        livery.Disc(fin, 0.72f, 0.2f, 22, Copper);
        livery.Shape(fin, Copper, (0.48f, 0.5f), (0.92f, 0.42f), (0.78f, 0.58f), (0.88f, 0.78f), (0.45f, 0.62f));
        livery.Band(fin, 0, 0.05f, Copper);
        JetLivery.Panels(livery, jet, jet.BarrelFront, jet.WingRootZ + 1.5f, jet.BarrelBack);
    }
}
