namespace Tolvaro.Content.Aircraft;

/// <summary>
/// Parts that the big four-engined airliners are built from: turbofan pods, the pylons they hang from, and gear of
/// paired tyres on legs and bogies. The heavies carry many engines and wheels, so these are cheaper in triangles than
/// the general tools, while keeping a corner of every tyre at the very bottom, where it meets the runway.
/// </summary>
static class HeavyParts
{
    /// <summary>
    /// A turbofan pod from its intake to its nozzle: a cowling of <see cref="MeshBuilder.Colour"/> with a rounded lip over
    /// a dark fan face, and behind the fan nozzle the core's cowl and exhaust plug in <paramref name="metal"/>.
    /// </summary>
    public static void Turbofan(MeshBuilder builder, Vector3 intake, Vector3 nozzle, float radius, Colour fan, Colour metal, int sides = 12)
    {
        float r = radius;
        var cowling = builder.Colour;
        builder.In(metal).Turned(nozzle, intake, sides, (0, -0.2f), (r * 0.3f, -0.11f), (r * 0.5f, 0), (r * 0.6f, 0.1f), (r * 0.8f, 0.16f));
        builder.In(cowling).Turned(nozzle, intake, sides, (r * 0.8f, 0.16f), (r * 0.93f, 0.42f), (r, 0.74f), (r * 0.97f, 0.93f), (r * 0.88f, 1), (r * 0.8f, 0.97f));
        builder.In(fan).Turned(nozzle, intake, sides, (r * 0.8f, 0.97f), (r * 0.78f, 0.9f), (r * 0.22f, 0.9f), (0, 0.94f));
        builder.Colour = cowling;
    }

    /// <summary>
    /// A turbofan hung from the wing's leading edge at <paramref name="edge"/>: its pod of <paramref name="cowling"/> reaches
    /// ahead of its middle by 55% of its length, on a pylon of <paramref name="pylon"/>.
    /// </summary>
    public static void HungTurbofan(MeshBuilder builder, Vector3 edge, TurbofanPod pod, Colour cowling, Colour pylon, Colour fan, Colour metal, int sides = 12)
    {
        var centre = edge + new Vector3(0, -pod.Radius - pod.Drop, -pod.Back);
        Turbofan(builder.In(cowling), centre + new Vector3(0, 0, pod.Length * 0.55f), centre - new Vector3(0, 0, pod.Length * 0.45f), pod.Radius, fan, metal, sides);
        builder.In(pylon);
        Pylon(builder, edge + new Vector3(0, 0.1f, -pod.PylonBack), pod.PylonDepth, pod.PylonChord, pod.PylonRake);
    }

    /// <summary>A pylon hanging a pod from a wing: a thin upright aerofoil from the wing's underside down to the pod.</summary>
    public static void Pylon(MeshBuilder builder, Vector3 top, float depth, float chord, float rake = -20) =>
        builder.Wing(new(top, Span: depth, RootChord: chord, TipChord: chord * 1.1f, Sweep: rake, Dihedral: -90, Thickness: 0.12f, Camber: 0), chordSteps: 4, spanSteps: 1);

    /// <summary>
    /// Two tyres side by side on one axle across x, centred at <paramref name="centre"/>, in <see cref="MeshBuilder.Colour"/>
    /// with hubs of <paramref name="hub"/>. Eight sides are enough for wheels this small and this many.
    /// </summary>
    public static void TwinTyres(MeshBuilder builder, Vector3 centre, float radius, float width, Colour hub, int sides = 8)
    {
        float r = radius;
        Vector3 left = centre - new Vector3(width / 2, 0, 0), right = centre + new Vector3(width / 2, 0, 0);
        var rubber = builder.Colour;
        builder.In(hub).Turned(left, right, sides, (0, 0.05f), (r * 0.6f, 0));
        builder.In(rubber).Turned(left, right, sides, (r * 0.6f, 0), (r * 0.9f, 0), (r, 0.1f), (r, 0.4f), (r * 0.8f, 0.5f), (r, 0.6f), (r, 0.9f), (r * 0.9f, 1), (r * 0.6f, 1));
        builder.In(hub).Turned(left, right, sides, (r * 0.6f, 1), (0, 0.95f));
        builder.Colour = rubber;
    }

    /// <summary>
    /// A main leg from <paramref name="top"/> down to a bogie beam that carries <paramref name="axles"/> pairs of tyres,
    /// <paramref name="pitch"/> apart along z and centred under the leg. The tyres sit on the ground at y = 0.
    /// </summary>
    public static void Bogie(MeshBuilder builder, Vector3 top, int axles, float pitch, float radius, float width, Colour metal, Colour rubber)
    {
        var axle = top with { Y = radius };
        float half = (axles - 1) * pitch / 2;
        builder.In(metal).Rod(top, axle + new Vector3(0, radius * 0.5f, 0), radius * 0.22f, 6);
        if (axles > 1) builder.Rod(axle + new Vector3(0, radius * 0.35f, half + radius * 0.3f), axle + new Vector3(0, radius * 0.35f, -half - radius * 0.3f), radius * 0.16f, 6);
        for (int i = 0; i < axles; i++) TwinTyres(builder.In(rubber), axle + new Vector3(0, 0, half - i * pitch), radius, width, metal);
    }

    /// <summary>
    /// The wings with what stands on their tips, the tailplanes and the engines under the wings, on both sides, and the fin:
    /// the wings and tailplanes in their livery's areas, the engines in the plain one.
    /// </summary>
    public static void Surfaces(MeshBuilder builder, WingShape wing, WingShape tailplane, WingShape fin, Action tips, Action engines)
    {
        (builder.Colour, builder.Region) = (Colour.White, Livery.Wings);
        builder.BothSides(() =>
        {
            builder.Wing(wing, chordSteps: 7, spanSteps: 3);
            tips();
            builder.Region = Livery.Tailplanes;
            builder.Wing(tailplane, chordSteps: 5, spanSteps: 1);

            builder.Region = Livery.Plain;
            engines();
            builder.Colour = Colour.White;
            builder.Region = Livery.Wings;
        });
        builder.Region = Livery.Fin;
        builder.Wing(fin, chordSteps: 6, spanSteps: 2);
    }

    /// <summary>The nose leg: a strut from its bay at <paramref name="bay"/> down to a pair of tyres at <paramref name="wheel"/>, <paramref name="foot"/> over their axle.</summary>
    public static void NoseLeg(MeshBuilder builder, Vector3 bay, Vector3 wheel, float foot, float strut, float radius, float width, Colour metal, Colour rubber)
    {
        builder.Slot = PlaneModel.Matte;
        builder.In(metal).Rod(bay, wheel + new Vector3(0, foot, 0), strut, 6);
        TwinTyres(builder.In(rubber), wheel, radius, width, metal);
    }

    /// <summary>
    /// Bay doors standing open beside the nose leg and the main legs, on both sides, painted <paramref name="colour"/> like
    /// the belly: each a thin upright plate at its centre, of its size.
    /// </summary>
    public static void BayDoors(MeshBuilder builder, Colour colour, (Vector3 Centre, Vector3 Size) nose, (Vector3 Centre, Vector3 Size) main)
    {
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        builder.BothSides(() =>
        {
            builder.In(colour).Box(nose.Centre, nose.Size);
            builder.Box(main.Centre, main.Size);
        });
    }

    /// <summary>Door outlines on the body at the stations <paramref name="doors"/>, each <paramref name="wide"/> metres either side of its station and between heights <paramref name="low"/> and <paramref name="high"/>.</summary>
    public static void Doors(Livery livery, Func<float, float> along, Colour seam, float[] doors, float wide, float low, float high)
    {
        foreach (float door in doors) livery.Outline(Livery.Body, seam, 2, along(door + wide), low, along(door - wide), high);
    }

    /// <summary>Joints round the body at the stations <paramref name="frames"/>, from <paramref name="low"/> up over the crown.</summary>
    public static void Frames(Livery livery, Func<float, float> along, Colour seam, float low, params float[] frames) =>
        livery.Lines(Livery.Body, seam, 1.5f, [.. frames.Select(z => (along(z), low, along(z), 0.98f))]);
}
