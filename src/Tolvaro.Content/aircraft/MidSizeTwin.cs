namespace Tolvaro.Content.Aircraft;

/// <summary>
/// Airliner 5: the long-range twinjet of middle size. Shorter and slimmer than the wide twins, with a pointed, drooping
/// nose, plain tips on its wings, a tall fin and four-wheeled bogies. Painted white over a sand belly, with a deep red
/// tail carrying a plover's white ring, and red engines.
/// </summary>
public static class MidSizeTwin
{
    static readonly Colour White = Colour.Hex(0xf6f4ef), Red = Colour.Hex(0xb1252f), Sand = Colour.Hex(0xe2cfa6), Grey = Colour.Hex(0xcbcfd4);

    public static Jetliner Shape { get; } = new()
    {
        Name = "B767",
        Paint = Paint,
        Length = 33,
        Radius = 1.44f,
        CrownGap = -0.4f,
        NoseLength = 2.75f,
        NoseDroop = 0.32f,
        NoseBluntness = 0.8f,
        TailLength = 4.8f,
        TailRise = 0.5f,
        Ahead = 0.5f,
        Semispan = 14.3f,
        RootChord = 5.8f,
        TipChord = 1.1f,
        KinkAt = 0.32f,
        KinkChord = 0.56f,
        Sweep = 31.5f,
        Dihedral = 6,
        WingRootZ = 3.3f,
        WingTip = Jetliner.Tip.Plain,
        EngineRadius = 0.82f,
        EngineLength = 3.4f,
        EngineAt = 0.33f,
        FanCowl = 0.7f,
        FinHeight = 6.1f,
        FinChord = 4.7f,
        FinSweep = 38,
        FinTip = 0.4f,
        TailplaneSpan = 5.6f,
        MainWheels = 4,
        TyreRadius = 0.5f,
        MainTrack = 2.7f,
        MainZ = -2.0f,
        NoseGearZ = 13.2f,
        Belly = Sand,
        Cowling = Red,
        Lip = Grey,
    };

    public static PlaneModel Model { get; } = JetlinerBuilder.Model(Shape);

    static void Paint(Livery livery)
    {
        var jet = Shape;
        var body = Livery.Body;
        livery.Fill(body, White);
        livery.Shape(body, Sand, (0, 0), (0, 0.2f), (0.1f, 0.34f), (0.88f, 0.36f), (1, 0.42f), (1, 0));
        livery.Shape(body, Red, (0.08f, 0.33f), (0.1f, 0.36f), (0.88f, 0.38f), (1, 0.45f), (1, 0.42f), (0.88f, 0.36f), (0.1f, 0.34f));
        JetLivery.Cabin(livery, jet, JetLivery.Seam);
        JetLivery.FlightDeck(livery, White);

        JetLivery.Wings(livery, Grey);

        // The tail: deep red with a white ring, the plover's collar, and a sand band at its root.
        var fin = Livery.Fin;
        livery.Fill(fin, Red);
        livery.Disc(fin, 0.55f, 0.45f, 110, White);
        livery.Disc(fin, 0.55f, 0.45f, 78, Red);
        livery.Disc(fin, 0.55f, 0.45f, 30, Sand);
        livery.Band(fin, 0, 0.09f, Sand);
        JetLivery.Panels(livery, jet, jet.BarrelFront, jet.WingRootZ + 1.2f, jet.BarrelBack);
    }
}
