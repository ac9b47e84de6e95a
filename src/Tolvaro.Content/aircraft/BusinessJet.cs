namespace Tolvaro.Content.Aircraft;

/// <summary>
/// Airliner 2: the business jet. A short, slim body with a long pointed nose and a few big oval windows, small winglets,
/// its two engines on stubs either side of the tail and its tailplane set high on top of the fin. Painted white with a
/// plum sweep that rises from the chin to the tail, edged in gold, and a gold swift on the fin.
/// </summary>
public static class BusinessJet
{
    static readonly Colour White = Colour.Hex(0xf6f5f2), Plum = Colour.Hex(0x5a1f48), Gold = Colour.Hex(0xd6a23e), Silver = Colour.Hex(0xc9ccd1);

    public static Jetliner Shape { get; } = new()
    {
        Name = "Legacy650",
        Paint = Paint,
        Length = 22.5f,
        Radius = 1.5f,
        CrownGap = 0,
        NoseLength = 2.9f,
        NoseDroop = 0.22f,
        NoseBluntness = 0.6f,
        TailLength = 4.0f,
        TailRise = 0.45f,
        Ahead = 0.5f,
        Semispan = 9.6f,
        RootChord = 4,
        TipChord = 0.9f,
        KinkAt = 0.3f,
        KinkChord = 0.64f,
        Sweep = 24,
        Dihedral = 5,
        WingRootZ = 1,
        WingTip = Jetliner.Tip.Winglet,
        TipSize = 1.3f,
        EngineRadius = 0.6f,
        EngineLength = 2.9f,
        RearEngines = true,
        FlapTracks = [0.4f, 0.66f],
        FinHeight = 3.6f,
        FinChord = 3.3f,
        FinSweep = 38,
        TTail = true,
        TailplaneSpan = 3.9f,
        MainWheels = 2,
        TyreRadius = 0.42f,
        MainTrack = 1.9f,
        MainZ = -1.6f,
        NoseGearZ = 8.8f,
        Belly = Silver,
        Cowling = White,
        Lip = Silver,
    };

    public static PlaneModel Model { get; } = JetlinerBuilder.Model(Shape);

    static void Paint(Livery livery)
    {
        var jet = Shape;
        var body = Livery.Body;
        livery.Fill(body, White);
        livery.Band(body, 0, 0.22f, Silver);

        // The sweep: low along the chin and the belly, rising behind the wing to wrap the tail cone.
        livery.Shape(body, Gold, (0.02f, 0.3f), (0.3f, 0.42f), (0.62f, 0.48f), (0.8f, 0.66f), (1, 0.85f), (1, 0.28f), (0.62f, 0.3f), (0.3f, 0.26f));
        livery.Shape(body, Plum, (0.03f, 0.27f), (0.3f, 0.39f), (0.62f, 0.45f), (0.8f, 0.62f), (1, 0.8f), (1, 0.0f), (0.75f, 0.0f), (0.62f, 0.2f), (0.3f, 0.2f));
        JetLivery.Cabin(livery, jet, JetLivery.Seam, exits: 1, pitch: 0.95f, width: 0.42f, height: 0.5f, backDoor: false);
        JetLivery.FlightDeck(livery, White);

        JetLivery.Wings(livery, Silver);

        // The fin: plum with a gold swift diving forward across it.
        var fin = Livery.Fin;
        livery.Fill(fin, Plum);
        livery.Shape(fin, Gold, (0.3f, 0.25f), (0.62f, 0.3f), (0.85f, 0.1f), (0.7f, 0.4f), (0.78f, 0.75f), (0.55f, 0.45f), (0.35f, 0.55f), (0.45f, 0.38f));
        livery.Band(fin, 0.93f, 1, White, 0, 1);
        JetLivery.Panels(livery, jet, jet.BarrelFront, jet.BarrelBack);
    }
}
