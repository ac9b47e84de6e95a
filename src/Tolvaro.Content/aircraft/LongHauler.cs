namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The four-engined long-hauler: a long slim single-deck body, a low wing swept 31 degrees with upturned winglets and
/// four slim turbofans on pylons, a swept tail, and a centre-line leg between its two four-wheeled main bogies.
/// It is drawn in true proportion at 0.58 of its true size, so that its 37 m fit the chase views between the camera
/// behind and the one ahead, its fin stays under the chase camera's eye, and its belly stands on the airliners' shared stance.
/// </summary>
public static class LongHauler
{
    const float Scale = 0.58f;

    static readonly GroundUp Frame = new(Stance.Airliner, Scale);

    static readonly Colour White = Colour.Hex(0xf2f1ec), Navy = Colour.Hex(0x14294d), Gold = Colour.Hex(0xe3a93b), Sky = Colour.Hex(0x3f7fc0),
        Grey = Colour.Hex(0xb9bec4), Rubber = Colour.Hex(0x1c1c1e), Metal = Colour.Hex(0x9aa3ab), Fan = Colour.Hex(0x2b2f35), Core = Colour.Hex(0x6d7278),
        Seam = Colour.Hex(0x000000, 0.22f), Window = Colour.Hex(0x1c2633);

    const float Radius = 2.82f, Axis = 6.3f;

    static readonly Section[] Fuselage =
    [
        new(31.8f, 5.75f, 0.25f, 0.22f, 0.25f),
        new(31.1f, 5.8f, 1.05f, 1.0f, 1.1f),
        new(29.8f, 5.95f, 1.85f, 1.9f, 1.9f),
        new(27.8f, 6.15f, 2.45f, 2.55f, 2.5f),
        new(25.0f, Axis, 2.78f, 2.8f, 2.8f),
        new(21.0f, Axis, Radius, Radius, Radius),
        new(15.0f, Axis, Radius, Radius, Radius),
        new(7.0f, Axis, Radius, Radius, Radius),
        new(-1.0f, Axis, Radius, Radius, Radius),
        new(-9.0f, Axis, Radius, Radius, Radius),
        new(-15.0f, Axis, Radius, Radius, Radius),
        new(-21.0f, 6.55f, 2.45f, 2.6f, 2.2f),
        new(-26.5f, 7.15f, 1.6f, 1.85f, 1.15f),
        new(-30.6f, 7.8f, 0.7f, 0.85f, 0.45f),
        new(-31.9f, 8.05f, 0.28f, 0.3f, 0.2f),
    ];

    static readonly WingShape MainWing = new(new(2.2f, 4.6f, 7.2f), Span: 28.4f, RootChord: 10.6f, TipChord: 2.3f, Sweep: 31, Dihedral: 5.5f, Thickness: 0.13f, TipThickness: 0.1f, Twist: -3);
    static readonly WingShape Tailplane = new(new(0.8f, 7.6f, -22.6f), Span: 9.6f, RootChord: 6.2f, TipChord: 2.2f, Sweep: 33, Dihedral: 6, Thickness: 0.1f, Camber: 0);
    static readonly WingShape Fin = new(new(0, 8.4f, -20.2f), Span: 8.6f, RootChord: 9.4f, TipChord: 3.2f, Sweep: 42, Dihedral: 90, Thickness: 0.11f, Camber: 0);
    static WingShape Winglet => new(MainWing.TipLeadingEdge + new Vector3(-0.15f, 0, -0.25f), Span: 2.9f, RootChord: 2.1f, TipChord: 0.75f, Sweep: 38, Dihedral: 78, Thickness: 0.09f, Camber: 0);

    /// <summary>How far along the wing's span the inner and outer engines hang.</summary>
    static readonly float[] Engines = [0.3f, 0.62f];
    static readonly TurbofanPod Pod = new(Radius: 1.15f, Length: 5.2f, Drop: 0.75f, Back: 0.6f, PylonBack: 0.2f, PylonDepth: 1.1f, PylonChord: 3.9f, PylonRake: -35);

    static readonly Vector3 NoseWheel = new(0, 0.55f, 25.6f), MainLeg = new(5.3f, 4.9f, -1.6f), CentreLeg = new(0, 3.9f, 0.6f);

    public static PlaneModel Model { get; } = new(() => Livery.Paint(2048, Paint))
    {
        Name = "A340",
        Body = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Body(builder))),
        Gear = MeshBuilder.Lazy(builder => Frame.Build(builder, () => Gear(builder))),
        BodyBox = new(Frame.InPlane(new(-Radius, 4.0f, -30.5f)), Frame.InPlane(new(Radius, Axis + Radius, 31.9f))),
        WingBox = new(Frame.InPlane(new(-31.2f, 4.5f, -12.5f)), Frame.InPlane(new(31.2f, 7.6f, 7.3f))),
        GearBox = new(Frame.InPlane(new(-6.7f, 0, -3.3f)), Frame.InPlane(new(6.7f, 3.6f, 26.2f))),
    };

    /// <summary>The leading edge of the wing at a fraction of its span.</summary>
    static Vector3 OnWing(float along) => Vector3.Lerp(MainWing.Root, MainWing.TipLeadingEdge, along);

    static void Body(MeshBuilder builder)
    {
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body(Fuselage, sides: 20, steps: 2, noseCap: 0.5f, tailCap: 0.6f);

        // The fairing that blends the wing's root into the belly.
        builder.Region = Livery.Plain;
        builder.In(Grey).Body([
            new(9.5f, 4.0f, 0.6f, 0.5f, 0.3f),
            new(6.0f, 4.0f, 2.7f, 1.4f, 0.75f, 2.6f),
            new(-2.0f, 4.0f, 2.9f, 1.4f, 0.8f, 2.6f),
            new(-7.5f, 4.1f, 1.6f, 1.2f, 0.5f, 2.4f),
        ], sides: 14, steps: 2, noseCap: 0.8f, tailCap: 0.9f);

        HeavyParts.Surfaces(builder, MainWing, Tailplane, Fin, tips: () => builder.Wing(Winglet, chordSteps: 4, spanSteps: 1),
            engines: () => { foreach (float along in Engines) HeavyParts.HungTurbofan(builder, OnWing(along), Pod, Navy, Grey, Fan, Core); });
    }

    static void Gear(MeshBuilder builder)
    {
        HeavyParts.NoseLeg(builder, new(0, 4.0f, 25.4f), NoseWheel, foot: 0.25f, strut: 0.16f, radius: 0.55f, width: 1.0f, Metal, Rubber);
        HeavyParts.Bogie(builder, CentreLeg, axles: 1, pitch: 0, radius: 0.62f, width: 1.2f, Metal, Rubber);
        builder.BothSides(() =>
        {
            HeavyParts.Bogie(builder, MainLeg, axles: 2, pitch: 1.95f, radius: 0.62f, width: 1.35f, Metal, Rubber);
            builder.In(Metal).Rod(MainLeg + new Vector3(-0.2f, -0.4f, 0.2f), new(2.2f, 3.9f, -0.9f), 0.1f, 6);
        });

        HeavyParts.BayDoors(builder, Grey, (new(0.55f, 3.2f, 25.0f), new(0.06f, 1.0f, 2.2f)), (new(1.2f, 3.0f, -1.6f), new(0.06f, 1.3f, 2.6f)));
    }

    static void Paint(Livery livery)
    {
        float Along(float z) => (Fuselage[0].Z - z) / (Fuselage[0].Z - Fuselage[^1].Z);
        var body = Livery.Body;

        // White above, a deep navy belly below a gold cheatline that sweeps up into the tail.
        livery.Fill(body, White);
        livery.Shape(body, Gold, (0, 0.4f), (Along(26), 0.47f), (Along(-14), 0.47f), (Along(-26), 0.6f), (1, 0.64f), (1, 0), (0, 0));
        livery.Shape(body, Navy, (0, 0.37f), (Along(26), 0.44f), (Along(-14), 0.44f), (Along(-26), 0.57f), (1, 0.61f), (1, 0), (0, 0));
        livery.Shape(body, Sky, (0, 0.33f), (Along(26), 0.4f), (Along(-14), 0.4f), (Along(-26), 0.53f), (1, 0.57f), (1, 0.52f), (Along(-26), 0.48f), (Along(-14), 0.36f), (Along(26), 0.36f), (0, 0.29f));

        // Cabin windows, the cockpit's panes and the doors.
        livery.Windows(body, 0.6f, Along(23.5f), Along(-19.5f), 84, 0.0032f, 0.04f, Window);
        livery.Shape(body, Window, (Along(30.1f), 0.66f), (Along(29.2f), 0.68f), (Along(28.7f), 0.74f), (Along(29.9f), 0.74f));
        livery.Shape(body, Window, (Along(29.1f), 0.67f), (Along(28.3f), 0.66f), (Along(28.1f), 0.72f), (Along(28.6f), 0.73f));
        HeavyParts.Doors(livery, Along, Seam, [25.6f, 16.5f, -1.5f, -17.5f, -21.5f], wide: 0.5f, low: 0.5f, high: 0.7f);
        HeavyParts.Frames(livery, Along, Seam, 0.08f, 21, 13, 5, -3, -11, -19, -25);

        var wings = Livery.Wings;
        livery.Fill(wings, Grey);
        livery.Band(wings, 0, 1, White, 0, 0.12f);
        livery.Lines(wings, Seam, 1.5f, (0.05f, 0.72f, 0.98f, 0.72f), (0.3f, 0.72f, 0.3f, 1), (0.62f, 0.72f, 0.62f, 1), (0.05f, 0.15f, 0.98f, 0.15f), (0.45f, 0.15f, 0.45f, 0.72f));
        livery.Band(wings, 0.9f, 1, Navy, 0.96f, 1);

        livery.Fill(Livery.Tailplanes, Grey);
        livery.Lines(Livery.Tailplanes, Seam, 1.5f, (0.02f, 0.68f, 0.98f, 0.68f));

        // The fin: navy with a gold sweep and a white compass star of our own.
        var fin = Livery.Fin;
        livery.Fill(fin, Navy);
        livery.Shape(fin, Gold, (0, 0.55f), (0.45f, 0.35f), (1, 0.05f), (1, 0.2f), (0.45f, 0.5f), (0, 0.75f));
        livery.Shape(fin, White, (0.62f, 0.28f), (0.74f, 0.38f), (0.86f, 0.28f), (0.74f, 0.18f));
        livery.Shape(fin, White, (0.74f, 0.42f), (0.78f, 0.28f), (0.74f, 0.14f), (0.7f, 0.28f));
        livery.Lines(fin, Seam, 1.5f, (0.05f, 0.72f, 0.95f, 0.75f));
    }
}
