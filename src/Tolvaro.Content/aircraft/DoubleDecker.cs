namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The double-decker: a tall oval body with two full rows of windows and a bulbous nose, a huge low wing with fences
/// at its tips and four big turbofans, a tall swept fin, and twenty-two tyres on a nose leg, two four-wheeled wing
/// bogies and two six-wheeled body bogies. It is drawn in true proportion at half its true size, but for a fin cut down
/// by a tenth so that it stays under the chase camera's eye: as long as the long-hauler, but a third again as wide in the
/// body and broader in the wing.
/// </summary>
public static class DoubleDecker
{
    const float Scale = 0.5f;

    static readonly GroundUp Frame = new(Stance.Airliner, Scale);

    static readonly Colour White = Colour.Hex(0xf4f3ef), Crimson = Colour.Hex(0xa3163f), Plum = Colour.Hex(0x4a1840), Gold = Colour.Hex(0xe8b04a),
        Pale = Colour.Hex(0xd9dbe0), Grey = Colour.Hex(0xbfc3c9), Rubber = Colour.Hex(0x1c1c1e), Metal = Colour.Hex(0x9aa3ab), Fan = Colour.Hex(0x2b2f35),
        Core = Colour.Hex(0x6d7278), Seam = Colour.Hex(0x000000, 0.22f), Window = Colour.Hex(0x1c2633);

    const float HalfWidth = 3.57f, Axis = 6.1f, Half = 4.2f;

    static readonly Section[] Fuselage =
    [
        new(36.3f, 5.3f, 0.4f, 0.45f, 0.4f),
        new(35.6f, 5.4f, 1.6f, 1.8f, 1.6f),
        new(34.3f, 5.65f, 2.6f, 2.95f, 2.65f),
        new(32.3f, 5.9f, 3.3f, 3.8f, 3.55f),
        new(29.5f, Axis, 3.55f, 4.15f, 4.05f, 2.1f),
        new(25.0f, Axis, HalfWidth, Half, Half, 2.1f),
        new(16.0f, Axis, HalfWidth, Half, Half, 2.1f),
        new(6.0f, Axis, HalfWidth, Half, Half, 2.1f),
        new(-4.0f, Axis, HalfWidth, Half, Half, 2.1f),
        new(-13.0f, Axis, HalfWidth, Half, Half, 2.1f),
        new(-19.5f, 6.35f, 3.3f, 4.0f, 3.6f, 2.05f),
        new(-25.5f, 6.95f, 2.6f, 3.4f, 2.6f),
        new(-31.0f, 7.85f, 1.6f, 2.3f, 1.35f),
        new(-35.2f, 8.6f, 0.7f, 1.0f, 0.5f),
        new(-36.4f, 8.9f, 0.3f, 0.35f, 0.2f),
    ];

    static readonly WingShape MainWing = new(new(2.8f, 4.5f, 9.6f), Span: 37.2f, RootChord: 17.5f, TipChord: 4.0f, Sweep: 33.5f, Dihedral: 6.5f, Thickness: 0.12f, TipThickness: 0.09f, Twist: -3);
    static readonly WingShape Tailplane = new(new(0.9f, 7.7f, -23.8f), Span: 14.3f, RootChord: 9.6f, TipChord: 3.3f, Sweep: 35, Dihedral: 7, Thickness: 0.1f, Camber: 0);
    static readonly WingShape Fin = new(new(0, 10.0f, -21.6f), Span: 12.6f, RootChord: 13.4f, TipChord: 4.8f, Sweep: 42, Dihedral: 90, Thickness: 0.11f, Camber: 0);

    /// <summary>The fence at each wing tip: one upright plate reaching above and below the tip, its edge swept like an arrowhead.</summary>
    static WingShape Fence => new(MainWing.TipLeadingEdge + new Vector3(0.15f, -1.0f, 0.6f), Span: 3.0f, RootChord: 2.8f, TipChord: 0.9f, Sweep: 45, Dihedral: 90, Thickness: 0.08f, Camber: 0);

    /// <summary>How far along the wing's span the inner and outer engines hang.</summary>
    static readonly float[] Engines = [0.34f, 0.61f];
    static readonly TurbofanPod Pod = new(Radius: 1.6f, Length: 7.2f, Drop: 0.25f, Back: 0.9f, PylonBack: 0.3f, PylonDepth: 0.55f, PylonChord: 5.2f, PylonRake: -38);

    // The tyres are drawn a third again larger than true, as the twinjets' are, so that the gear reads beside theirs.
    static readonly Vector3 NoseWheel = new(0, 0.81f, 30.6f), WingLeg = new(6.6f, 4.6f, 1.2f), BodyLeg = new(2.3f, 2.6f, -3.6f);
    const float TyreRadius = 0.9f, TyrePair = 1.9f; // m across both tyres of an axle

    public static PlaneModel Model { get; } = new(() => Livery.Paint(2048, Paint))
    {
        Name = "A380",
        Body = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Body(builder))),
        Gear = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Gear(builder))),
        BodyBox = new(Frame.InPlane(new(-HalfWidth, 3.8f, -31.0f)), Frame.InPlane(new(HalfWidth, Axis + Half, 36.3f))),
        WingBox = new(Frame.InPlane(new(-40.0f, 6.2f, -19.2f)), Frame.InPlane(new(40.0f, 8.9f, 9.8f))),
        GearBox = new(Frame.InPlane(new(-7.6f, 0, -7.2f)), Frame.InPlane(new(7.6f, 2.4f, 31.5f))),
    };

    static Vector3 OnWing(float along) => Vector3.Lerp(MainWing.Root, MainWing.TipLeadingEdge, along);

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body(Fuselage, sides: 18, steps: 2, noseCap: 0.45f, tailCap: 0.6f);

        // The fairing under the wing's root, broad and shallow.
        builder.Region = Livery.Plain;
        builder.In(Pale).Body([
            new(12.5f, 2.9f, 0.8f, 0.6f, 0.3f),
            new(8.0f, 2.9f, 3.4f, 1.5f, 0.95f, 2.6f),
            new(-4.0f, 2.9f, 3.6f, 1.5f, 1.0f, 2.6f),
            new(-10.5f, 3.1f, 2.0f, 1.3f, 0.6f, 2.4f),
        ], sides: 10, steps: 1, noseCap: 0.8f, tailCap: 0.9f);

        HeavyParts.Surfaces(builder, MainWing, Tailplane, Fin, tips: () =>
        {
            builder.Region = Livery.Fin;
            builder.Wing(Fence, chordSteps: 3, spanSteps: 1);
        }, engines: () => { foreach (float along in Engines) HeavyParts.HungTurbofan(builder, OnWing(along), Pod, White, Grey, Fan, Core, sides: 10); });
    }

    static void Gear(MeshBuilder builder)
    {
        HeavyParts.NoseLeg(builder, new(0, 2.6f, 30.4f), NoseWheel, foot: 0.3f, strut: 0.24f, TyreRadius * 0.9f, TyrePair * 0.8f, Metal, Rubber);
        builder.BothSides(() =>
        {
            HeavyParts.Bogie(builder, WingLeg, axles: 2, pitch: 2.3f, TyreRadius, width: TyrePair, Metal, Rubber);
            HeavyParts.Bogie(builder, BodyLeg, axles: 3, pitch: 2.15f, TyreRadius, width: TyrePair, Metal, Rubber);
        });

        HeavyParts.BayDoors(builder, Pale, (new(0.7f, 1.75f, 30.0f), new(0.06f, 1.0f, 2.6f)), (new(1.05f, 1.8f, -3.6f), new(0.06f, 1.4f, 4.4f)));
    }

    static void Paint(Livery livery)
    {
        float Along(float z) => (Fuselage[0].Z - z) / (Fuselage[0].Z - Fuselage[^1].Z);
        var body = Livery.Body;

        // White with a pale belly; a crimson wave rises from under the wing over the rear body into the fin, edged in gold.
        livery.Fill(body, White);
        livery.Band(body, 0, 0.3f, Pale);
        livery.Shape(body, Gold, (Along(6), 0), (Along(-4), 0.33f), (Along(-18), 0.58f), (Along(-28), 0.86f), (1, 1), (1, 0));
        livery.Shape(body, Crimson, (Along(4), 0), (Along(-6), 0.31f), (Along(-19), 0.55f), (Along(-29), 0.84f), (1, 0.97f), (1, 0));
        livery.Shape(body, Plum, (Along(-12), 0), (Along(-20), 0.3f), (Along(-30), 0.6f), (1, 0.7f), (1, 0));

        // Two decks of windows, the cockpit's panes between them at the nose, and the doors of both decks.
        livery.Windows(body, 0.41f, Along(30.5f), Along(-22.5f), 86, 0.0028f, 0.028f, Window);
        livery.Windows(body, 0.655f, Along(27.5f), Along(-16.5f), 72, 0.0028f, 0.026f, Window);
        livery.Shape(body, Window, (Along(35.1f), 0.55f), (Along(34.3f), 0.56f), (Along(33.9f), 0.6f), (Along(34.9f), 0.6f));
        livery.Shape(body, Window, (Along(34.2f), 0.555f), (Along(33.4f), 0.55f), (Along(33.2f), 0.59f), (Along(33.8f), 0.6f));
        HeavyParts.Doors(livery, Along, Seam, [31.0f, 19.5f, 2.5f, -10f, -20.5f], wide: 0.55f, low: 0.33f, high: 0.48f);
        HeavyParts.Doors(livery, Along, Seam, [24.5f, 8.0f, -9.0f], wide: 0.55f, low: 0.6f, high: 0.72f);
        HeavyParts.Frames(livery, Along, Seam, 0.05f, 26, 18, 10, 2, -6, -14, -22, -28);

        var wings = Livery.Wings;
        livery.Fill(wings, Grey);
        livery.Band(wings, 0, 1, Pale, 0, 0.12f);
        livery.Lines(wings, Seam, 1.5f, (0.05f, 0.74f, 0.98f, 0.74f), (0.25f, 0.74f, 0.25f, 1), (0.5f, 0.74f, 0.5f, 1), (0.75f, 0.74f, 0.75f, 1), (0.05f, 0.14f, 0.98f, 0.14f));

        livery.Fill(Livery.Tailplanes, Grey);
        livery.Lines(Livery.Tailplanes, Seam, 1.5f, (0.02f, 0.7f, 0.98f, 0.7f));

        // The fin and the wing-tip fences: crimson, with a plum root and a gold-and-white wave of our own.
        var fin = Livery.Fin;
        livery.Fill(fin, Crimson);
        livery.Shape(fin, Gold, (0.3f, 1), (0.55f, 0.5f), (0.8f, 0.3f), (1, 0.25f), (1, 0.4f), (0.8f, 0.45f), (0.6f, 0.65f), (0.45f, 1));
        livery.Shape(fin, White, (0.45f, 1), (0.62f, 0.68f), (0.82f, 0.5f), (1, 0.45f), (1, 0.58f), (0.84f, 0.62f), (0.7f, 0.8f), (0.62f, 1));
        livery.Lines(fin, Seam, 1.5f, (0.05f, 0.72f, 0.95f, 0.75f));
    }
}
