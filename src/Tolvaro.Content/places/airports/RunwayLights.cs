namespace Tolvaro.Content.Airports;

/// <summary>
/// The runway's lights in its own space: white edge lights, green bars across both thresholds, and an approach line of
/// light bars with a cross bar beyond each end, standing on the ground below.
/// </summary>
public static class RunwayLights
{
    const float HalfLength = RunwayFrame.Length / 2, HalfWidth = RunwayFrame.Width / 2;
    const float EdgeSpacing = 60, ThresholdSpacing = 5, ApproachSpacing = 30, ApproachLength = 900, CrossBarAt = 300; // m
    const float Size = 2.4f, LeastAngle = 0.0024f; // m, radians: two or three pixels across however far off
    const float OnPoles = 1.2f; // m above the ground

    static readonly Colour Edge = new(1, 0.95f, 0.82f), Threshold = new(0.35f, 1, 0.45f), Approach = new(1, 0.97f, 0.9f), Taxiway = new(0.3f, 0.5f, 1);
    const float TaxiwayEdgeSpacing = 45; // m

    /// <param name="groundBelow">The height of the ground, in the runway's space, at a point of it.</param>
    public static void Build(MeshBuilder builder, Func<float, float, float> groundBelow)
    {
        builder.In(Edge);
        for (float z = -HalfLength; z <= HalfLength; z += EdgeSpacing)
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                builder.Sprite(new(side * (HalfWidth + 2), 0.4f, z), new(Size), LeastAngle);

        // Blue lights along both edges of the parallel taxiway.
        builder.In(Taxiway);
        for (float z = -Airfield.TaxiwayHalfLength; z <= Airfield.TaxiwayHalfLength; z += TaxiwayEdgeSpacing)
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                float x = Airfield.TaxiwayAt + side * (Airfield.TaxiwayWidth / 2 + 1.5f);
                builder.Sprite(new(x, groundBelow(x, z) + 0.5f, z), new(Size * 0.7f), LeastAngle * 0.6f);
            }

        foreach (float end in (ReadOnlySpan<float>)[-1, 1])
        {
            builder.In(Threshold);
            for (float x = -HalfWidth; x <= HalfWidth; x += ThresholdSpacing)
                builder.Sprite(new(x, 0.4f, end * (HalfLength + 2)), new(Size), LeastAngle);

            builder.In(Approach);
            for (float d = ApproachSpacing; d <= ApproachLength; d += ApproachSpacing)
            {
                float z = end * (HalfLength + d);
                float half = d == CrossBarAt ? 30 : 6;
                for (float x = -half; x <= half; x += 3)
                    builder.Sprite(new(x, groundBelow(x, z) + OnPoles, z), new(Size), LeastAngle);
            }
        }
    }
}
