namespace Tolvaro.Content.Aircraft;

public static partial class JetlinerBuilder
{
    static readonly Colour Duct = Colour.Hex(0x202327), NozzleMetal = Colour.Hex(0x8b9096), CoreMetal = Colour.Hex(0xa8adb3), Pylon = Colour.Hex(0xc5cad0);

    const float PylonGap = 0.2f; // m under the wing's leading edge, which the cowling's top nearly reaches

    /// <summary>Where the right engine's intake and nozzle are; the left one mirrors it.</summary>
    public static (Vector3 Intake, Vector3 Nozzle) EnginePlace(Jetliner jet)
    {
        float squash = jet.EngineRadius * jet.EngineSquash;
        if (jet.RearEngines)
        {
            // Beside the tail cone, the nozzles reaching back over the fin's root.
            float z = FinRoot(jet).Z + 0.5f * jet.EngineLength;
            var intake = new Vector3(jet.Radius + 0.45f + jet.EngineRadius, jet.Centre + 0.45f * jet.Radius, z);
            return (intake, intake - new Vector3(0, 0, jet.EngineLength));
        }
        float x = jet.EngineAt * jet.Semispan;
        var (edge, _) = WingAt(jet, x);
        // Slung well ahead of the wing, so that the cowling can ride high beside the leading edge and clear the runway.
        var front = new Vector3(x, edge.Y - PylonGap - 0.85f * squash, edge.Z + 0.62f * jet.EngineLength);
        return (front, front - new Vector3(0, 0, jet.EngineLength));
    }

    /// <summary>
    /// A pod from its intake to its nozzle: a rounded lip over a dark duct, a cowling that swells and narrows, and a nozzle
    /// with a cone inside. The cowling is painted from <see cref="CowlingPatch"/>, the metal and the duct in their own colours.
    /// A short cowling ends there and leaves <paramref name="core"/> (a share of its length) to the core behind it: a slim
    /// cowl out of the fan's dark nozzle, narrowing to its own nozzle round a pointed exhaust cone.
    /// </summary>
    static void Nacelle(MeshBuilder builder, Vector3 intake, Vector3 nozzle, float r, float core = 0)
    {
        const int Sides = 12;
        float lip = r * 0.12f / Vector3.Distance(intake, nozzle);
        (builder.Region, builder.Colour) = (Livery.Plain, Duct);
        if (core > 0)
        {
            // Drawn in the pod's own frame, so that its rings meet the duct's exactly and close the pod.
            builder.In(NozzleMetal).Turned(nozzle, intake, Sides, (0, -1.45f * core), (r * 0.3f, -core));
            builder.In(CoreMetal).Turned(nozzle, intake, Sides, (r * 0.3f, -core), (r * 0.46f, -core), (r * 0.58f, -0.2f * core), (r * 0.62f, 0.09f));
            builder.In(Duct).Turned(nozzle, intake, Sides, (r * 0.62f, 0.09f), (r * 0.72f, 0.09f), (r * 0.72f, 0f));
        }
        else builder.Turned(nozzle, intake, Sides, (0, 0.02f), (r * 0.45f, 0.09f), (r * 0.45f, 0.09f), (r * 0.72f, 0.09f), (r * 0.72f, 0.09f), (r * 0.72f, 0f), (r * 0.72f, 0f));
        builder.Colour = NozzleMetal;
        builder.Turned(nozzle, intake, Sides, (r * 0.72f, 0f), (r * 0.8f, 0f), (r * 0.8f, 0f), (r * 0.92f, 0.16f), (r * 0.92f, 0.16f));
        (builder.Region, builder.Colour) = (CowlingPatch, Colour.White);
        builder.Turned(nozzle, intake, Sides, (r * 0.92f, 0.16f), (r * 0.97f, 0.35f), (r, 0.7f), (r * 0.96f, 1 - lip), (r * 0.9f, 1), (r * 0.8f, 1 - lip * 0.8f));
        (builder.Region, builder.Colour) = (Livery.Plain, Duct);
        builder.Turned(nozzle, intake, Sides, (r * 0.8f, 1 - lip * 0.8f), (r * 0.78f, 1 - lip * 3), (r * 0.78f, 1 - lip * 3), (0, 1 - lip * 3));

        // The fan's spinner, a bright cone in the dark of the intake, so that the engine reads as one from ahead.
        builder.Colour = NozzleMetal;
        builder.Turned(nozzle, intake, Sides, (0, 1 - lip * 3), (r * 0.26f, 1 - lip * 3), (r * 0.18f, 1 - lip * 1.6f), (0, 1 - lip * 0.6f));
        (builder.Region, builder.Colour) = (CowlingPatch, Colour.White);
    }

    /// <summary>Ten thin teeth round the cowling's back edge, each a flat triangle pointing back.</summary>
    static void Chevrons(MeshBuilder builder, Vector3 rim, float radius, float length)
    {
        const int Teeth = 10;
        float half = MathF.PI * radius / Teeth * 0.95f, reach = 0.06f * length, thick = 0.025f;
        for (int i = 0; i < Teeth; i++)
        {
            float angle = i * 360f / Teeth;
            builder.Placed(rim, () => builder.Placed(new(0, radius - thick, 0), () =>
                builder.Prism([new(half, 0.02f), new(0, -reach), new(-half, 0.02f)], 0, thick)), new(0, 0, angle));
        }
    }

    static void Engines(MeshBuilder builder, Jetliner jet)
    {
        var (intake, nozzle) = EnginePlace(jet);
        float radius = jet.EngineRadius, length = jet.EngineLength;
        builder.BothSides(() =>
        {
            var middle = (intake + nozzle) / 2;
            // A short cowling ends at the fan's nozzle, ahead of the core's.
            var fanNozzle = jet.FanCowl < 1 ? Vector3.Lerp(intake, nozzle, jet.FanCowl) : nozzle;
            float cowl = jet.FanCowl * length;
            builder.Placed(middle, () =>
            {
                Nacelle(builder, intake - middle, fanNozzle - middle, radius, core: (1 - jet.FanCowl) / jet.FanCowl);
                if (jet.Chevrons) Chevrons(builder, fanNozzle - middle + new Vector3(0, 0, 0.16f * cowl), 0.92f * radius, cowl);
            }, scale: new(1, jet.EngineSquash, 1));

            (builder.Region, builder.Colour) = (Livery.Plain, Pylon);
            if (jet.RearEngines)
            {
                // A short stub from the tail cone's side to the pod.
                float chord = 0.7f * length;
                builder.Wing(new(new(0.4f * jet.Radius, intake.Y, intake.Z - 0.2f * length), intake.X - 0.4f * jet.Radius, chord, chord * 0.9f, Sweep: 12, Dihedral: 0, Thickness: 0.12f, Camber: 0), chordSteps: 5, spanSteps: 1);
                return;
            }

            // A pylon from the top of the cowling up into the wing, its leading edge swept back to meet the wing's.
            float top = intake.Y + radius * jet.EngineSquash * 0.8f;
            var (edge, chord2) = WingAt(jet, intake.X);
            float rootLead = intake.Z - 0.2f * length, height = edge.Y + 0.25f - top;
            float sweep = float.RadiansToDegrees(MathF.Atan2(rootLead - (edge.Z - 0.1f * chord2), height));
            builder.Wing(new(new(intake.X, top, rootLead), height, 0.95f * length, 0.8f * chord2, sweep, Dihedral: 90, Thickness: 0.07f, Camber: 0), chordSteps: 5, spanSteps: 1);
        });
    }
}
