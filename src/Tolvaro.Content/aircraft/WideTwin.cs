namespace Tolvaro.Content.Aircraft;

/// <summary>
/// Airliner 4: the wide-body twinjet. A full, round nose with little droop, a long straight cabin, swept wings ending in
/// small upright winglets, big engines, a fin with a straight swept edge, and four-wheeled bogies. Painted pearl white
/// with an emerald tail crossed by an egret's white neck, green engines and a green line along the cabin.
/// </summary>
public static class WideTwin
{
    static readonly Colour White = Colour.Hex(0xf5f5f1), Emerald = Colour.Hex(0x0e7a5a), Leaf = Colour.Hex(0x7cc576), Grey = Colour.Hex(0xcfd3d7);

    public static Jetliner Shape { get; } = new()
    {
        Name = "A330",
        Paint = Paint,
        Length = 37,
        Radius = 1.64f,
        CrownGap = 0.3f,
        NoseLength = 2.3f,
        NoseDroop = 0.18f,
        NoseBluntness = 1.3f,
        TailLength = 4.4f,
        TailRise = 0.62f,
        Ahead = 0.5f,
        Semispan = 16.3f,
        RootChord = 6.3f,
        TipChord = 1.2f,
        KinkAt = 0.33f,
        KinkChord = 0.55f,
        Sweep = 30,
        Dihedral = 5.5f,
        WingRootZ = 3.7f,
        WingTip = Jetliner.Tip.Winglet,
        TipSize = 1.6f,
        EngineRadius = 0.86f,
        EngineLength = 3.7f,
        EngineAt = 0.34f,
        FinHeight = 5.4f,
        FinChord = 5.0f,
        FinSweep = 40,
        FinTip = 0.44f,
        TailplaneSpan = 5.8f,
        MainWheels = 4,
        TyreRadius = 0.52f,
        MainTrack = 3.0f,
        MainZ = -1.9f,
        NoseGearZ = 15.2f,
        FairingSize = 1.15f,
        Belly = Grey,
        Cowling = Emerald,
        Lip = Grey,
    };

    public static PlaneModel Model { get; } = JetlinerBuilder.Model(Shape);

    static void Paint(Livery livery)
    {
        var jet = Shape;
        var body = Livery.Body;
        livery.Fill(body, White);
        livery.Band(body, 0, 0.25f, Grey, 0.04f, 1);
        livery.Shape(body, Emerald, (0.1f, 0.48f), (0.1f, 0.5f), (0.8f, 0.5f), (1, 0.62f), (1, 0.56f), (0.8f, 0.48f));
        livery.Shape(body, Leaf, (0.2f, 0.465f), (0.2f, 0.472f), (0.8f, 0.472f), (1, 0.54f), (1, 0.53f), (0.8f, 0.465f));
        JetLivery.Cabin(livery, jet, JetLivery.Seam, exits: 1);
        JetLivery.FlightDeck(livery, White);

        JetLivery.Wings(livery, Grey);

        // The tail: emerald, the egret's neck curving up and forward across it in white, its bill in leaf green.
        var fin = Livery.Fin;
        livery.Fill(fin, Emerald);
        (float U, float V)[] neck = [(0.05f, 0.86f), (0.3f, 0.68f), (0.5f, 0.66f), (0.66f, 0.52f), (0.78f, 0.36f)];
        for (int i = 1; i < neck.Length; i++)
        {
            livery.Lines(fin, White, 64 - 6 * i, (neck[i - 1].U, neck[i - 1].V, neck[i].U, neck[i].V));
            livery.Disc(fin, neck[i].U, neck[i].V, 32 - 3 * i, White);
        }
        livery.Disc(fin, 0.8f, 0.33f, 26, White);
        livery.Shape(fin, Leaf, (0.78f, 0.28f), (0.83f, 0.04f), (0.835f, 0.3f));
        livery.Disc(fin, 0.82f, 0.3f, 5, Emerald);
        JetLivery.Panels(livery, jet, jet.BarrelFront, jet.WingRootZ + 1.5f, jet.BarrelBack);
    }
}
