namespace Tolvaro.Content.Aircraft;

/// <summary>
/// Makes a jet airliner's meshes and contact boxes from its <see cref="Jetliner"/> description: a lofted fuselage with a
/// glazed flight deck, kinked swept wings with their own tips, two engines on pylons, a fin and tailplanes, and the gear.
/// </summary>
public static partial class JetlinerBuilder
{
    const int LiveryPixels = 2048;
    const int BodySides = 22, BarrelSteps = 5;

    /// <summary>
    /// Patches of the livery beside its plain white that hold the cowlings' and the belly's colours, so that the parts
    /// painted from them show their colours wherever the texture alone is read, as in the garage's portraits.
    /// </summary>
    public static readonly Rect CowlingPatch = new(0.708f, 0.03f, 0.034f, 0.09f), BellyPatch = new(0.708f, 0.14f, 0.034f, 0.09f);

    public static PlaneModel Model(Jetliner jet) => new(() => Livery.Paint(LiveryPixels, livery =>
    {
        jet.Paint(livery);
        livery.Fill(CowlingPatch, jet.Cowling);
        livery.Fill(BellyPatch, jet.Belly);
    }))
    {
        Name = jet.Name,
        Body = MeshBuilder.Lazy(builder => Body(builder, jet)),
        Gear = MeshBuilder.Lazy(builder => Gear(builder, jet)),
        // The body's box stops a little above the keel, so that the long cabin's tail does not reach under the tyres nose up.
        BodyBox = new(new(-jet.Radius, jet.Centre - 0.8f * jet.Radius, jet.Tail), new(jet.Radius, jet.Centre + jet.Radius, jet.Nose)),
        WingBox = WingBox(jet),
        GearBox = GearBox(jet),
    };

    static void Body(MeshBuilder builder, Jetliner jet)
    {
        var fuselage = Fuselage(jet);
        (builder.Slot, builder.Colour, builder.Region) = (PlaneModel.Paint, Colour.White, Livery.Body);
        builder.Body(fuselage, BodySides, steps: 1, noseCap: 0.9f, tailCap: 0.7f);

        (builder.Slot, builder.Region) = (PlaneModel.Glass, Livery.Glass);
        builder.Glazing(fuselage, GlassFront(jet), GlassBack(jet), BodySides, steps: 1, proud: 0.004f);

        builder.Slot = PlaneModel.Paint;
        BellyFairing(builder, jet);
        Wings(builder, jet);
        Tail(builder, jet);
        Engines(builder, jet);
    }

    /// <summary>The flight deck's glazing, as stations along the nose.</summary>
    public static float GlassFront(Jetliner jet) => jet.Nose - 0.14f * jet.NoseLength * jet.Radius;
    public static float GlassBack(Jetliner jet) => jet.Nose - 0.62f * jet.NoseLength * jet.Radius;

    /// <summary>
    /// Sections from the nose's tip to the tail cone's end, close enough together to be drawn as they stand: the body's
    /// curve through them would overshoot between the short steps of the nose and the long barrel.
    /// </summary>
    public static Section[] Fuselage(Jetliner jet)
    {
        float r = jet.Radius, c = jet.Centre;
        List<Section> sections = [];

        // The nose rounds out from a small tip to the barrel; its crown rises faster than its chin, and the tip droops.
        foreach (float f in (ReadOnlySpan<float>)[0, 0.06f, 0.14f, 0.24f, 0.36f, 0.5f, 0.66f, 0.82f])
        {
            float round = MathF.Pow(1 - (1 - f) * (1 - f), 0.5f / jet.NoseBluntness);
            round = float.Lerp(0.14f * jet.NoseBluntness, 1, round);
            float droop = jet.NoseDroop * r * (1 - f) * (1 - f);
            sections.Add(new(jet.Nose - f * jet.NoseLength * r, c - droop, r * round, r * MathF.Pow(round, 0.85f), r * MathF.Pow(round, 1.15f), 2));
        }
        // The barrel in a few equal lengths, so that no face of it is long and thin.
        for (int i = 0; i <= BarrelSteps; i++) sections.Add(new(float.Lerp(jet.BarrelFront, jet.BarrelBack, i / (float)BarrelSteps), c, r, r, r));

        // The tail cone narrows and sweeps its underside up, its crown staying nearly level, to a small cap over the exhaust.
        foreach (float g in (ReadOnlySpan<float>)[0.2f, 0.4f, 0.6f, 0.8f, 1])
        {
            float shrink = 1 - 0.88f * MathF.Pow(g, 1.25f), lift = jet.TailRise * r * MathF.Pow(g, 1.4f);
            float width = r * MathF.Pow(shrink, 1.1f) * (jet.BladeTail ? 1 - 0.55f * g * g : 1);
            sections.Add(new(jet.BarrelBack - g * jet.TailLength * r, c + lift, width, r * shrink, r * shrink, 2));
        }
        return [.. sections];
    }

    /// <summary>Height of the tail cone's crown at <paramref name="z"/>, for setting the fin into it.</summary>
    static float TailCrown(Jetliner jet, float z)
    {
        float g = Math.Clamp((jet.BarrelBack - z) / (jet.TailLength * jet.Radius), 0, 1);
        return jet.Centre + jet.TailRise * jet.Radius * MathF.Pow(g, 1.4f) + jet.Radius * (1 - 0.88f * MathF.Pow(g, 1.25f));
    }

    /// <summary>The fairing under the wing roots: fuller than the barrel below its middle, and standing clear of it there.</summary>
    static void BellyFairing(MeshBuilder builder, Jetliner jet)
    {
        float r = jet.Radius, y = jet.Centre - 0.45f * r, size = jet.FairingSize;
        float front = jet.WingRootZ + 0.6f * r * size, back = jet.WingRootZ - jet.RootChord * size - 0.8f * r * size;
        builder.Region = BellyPatch;
        builder.In(Colour.White).Body([
            Section.Point(front + 0.3f * r, y + 0.1f * r),
            new(front, y + 0.05f * r, 0.6f * r, 0.35f * r, 0.5f * r),
            new(float.Lerp(front, back, 0.3f), y, 1.0f * r, 0.5f * r, 0.63f * r * size, 2.4f),
            new(float.Lerp(front, back, 0.75f), y, 1.0f * r, 0.5f * r, 0.63f * r * size, 2.4f),
            new(back, y + 0.1f * r, 0.5f * r, 0.3f * r, 0.45f * r),
            Section.Point(back - 0.5f * r, y + 0.2f * r),
        ], sides: 12, steps: 1);
    }
}
