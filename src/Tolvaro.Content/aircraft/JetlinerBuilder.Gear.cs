namespace Tolvaro.Content.Aircraft;

public static partial class JetlinerBuilder
{
    static readonly Colour Rubber = Colour.Hex(0x1b1c1e), Strut = Colour.Hex(0xb8bec4), Hub = Colour.Hex(0x8d949b), Door = Colour.Hex(0xe4e7ea);

    const float NoseTyre = 0.8f; // of the main tyres' radius
    const float WheelWidth = 0.72f; // of the tyre's radius
    const int WheelSides = 10;

    /// <summary>How high a wheel's axle stands: a tyre of ten sides rests on a flat between two corners.</summary>
    static float AxleHeight(float radius) => radius * MathF.Cos(MathF.PI / WheelSides);

    /// <summary>The main legs' feet: how far the axles of one leg lie from its middle along z.</summary>
    static float[] Axles(Jetliner jet)
    {
        float pitch = 2.15f * jet.TyreRadius;
        return jet.MainWheels switch { 2 => [0], 4 => [pitch / 2, -pitch / 2], _ => [pitch, 0, -pitch] };
    }

    static void Gear(MeshBuilder builder, Jetliner jet)
    {
        builder.Slot = PlaneModel.Matte;
        float ground = jet.Ground, tyre = jet.TyreRadius, width = WheelWidth * tyre;

        // The nose leg, from its bay under the flight deck to a pair of small wheels.
        float noseTyre = NoseTyre * tyre, noseWidth = WheelWidth * noseTyre;
        var noseAxle = new Vector3(0, ground + AxleHeight(noseTyre), jet.NoseGearZ);
        float bay = jet.Centre - 0.7f * jet.Radius;
        builder.In(Strut).Rod(new(0, bay, jet.NoseGearZ + 0.2f), noseAxle, 0.1f, 6);
        builder.In(Strut).Rod(noseAxle - new Vector3(noseWidth + 0.12f, 0, 0), noseAxle + new Vector3(noseWidth + 0.12f, 0, 0), 0.06f, 6);
        builder.BothSides(() => builder.In(Rubber).Wheel(noseAxle + new Vector3(noseWidth / 2 + 0.08f, 0, 0), noseTyre, noseWidth, Hub, WheelSides));

        // The nose bay's doors, hanging open either side of the leg in the body's colour.
        float doorTop = bay + 0.1f, doorLength = 0.45f * (doorTop - noseAxle.Y);
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        builder.BothSides(() => builder.In(Door).Box(new(0.32f, doorTop - doorLength / 2, jet.NoseGearZ), new(0.04f, doorLength, 1.6f * jet.TyreRadius)));
        builder.Slot = PlaneModel.Matte;

        // The main legs, from the wing roots down to one axle or to a bogie of two or three.
        var axles = Axles(jet);
        float x = jet.MainTrack, top = WingAt(jet, x).LeadingEdge.Y - 0.1f, foot = ground + AxleHeight(tyre);
        builder.BothSides(() =>
        {
            builder.Slot = PlaneModel.Matte;
            var hip = new Vector3(x, top, jet.MainZ);
            builder.In(Strut).Rod(hip, new(x, foot, jet.MainZ), 0.15f, 6);
            builder.In(Strut).Rod(new(0.35f * jet.Radius, jet.Centre - 0.6f * jet.Radius, jet.MainZ - 0.3f), new(x, float.Lerp(top, foot, 0.55f), jet.MainZ), 0.07f, 6);
            if (axles.Length > 1) builder.In(Strut).Rod(new(x, foot, jet.MainZ + axles[0]), new(x, foot, jet.MainZ + axles[^1]), 0.1f, 6);
            foreach (float along in axles)
            {
                var axle = new Vector3(x, foot, jet.MainZ + along);
                builder.In(Strut).Rod(axle - new Vector3(width + 0.14f, 0, 0), axle + new Vector3(width + 0.14f, 0, 0), 0.07f, 6);
                foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                    builder.In(Rubber).Wheel(axle + new Vector3(side * (width / 2 + 0.1f), 0, 0), tyre, width, Hub, WheelSides);
            }

            // The leg's door, outboard of it, in the body's colour.
            (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
            // It stands against the leg and reaches up into the wing.
            float length = top - foot - 0.4f;
            builder.In(Door).Box(new(x + 0.16f, foot + 0.45f + length / 2, jet.MainZ), new(0.05f, length, 0.9f * tyre + 0.4f));
        });
    }

    static Box GearBox(Jetliner jet)
    {
        var axles = Axles(jet);
        float x = jet.MainTrack + WheelWidth * jet.TyreRadius + 0.1f;
        return new(new(-x, jet.Ground, jet.MainZ + axles[^1] - jet.TyreRadius), new(x, jet.Centre - 0.8f * jet.Radius, jet.NoseGearZ + jet.TyreRadius));
    }

    static Box WingBox(Jetliner jet)
    {
        var (inner, outer) = WingPanels(jet);
        float reach = TipParts(jet, outer).Aggregate(outer.TipLeadingEdge.X, (most, part) => MathF.Max(most, part.TipLeadingEdge.X));
        // Its floor is the root's leading edge: the thick root under it lies inside the body's box and the belly.
        return new(new(-reach, inner.Root.Y - 0.1f, outer.TipTrailingEdge.Z), new(reach, outer.TipLeadingEdge.Y + 0.3f, inner.Root.Z));
    }
}
