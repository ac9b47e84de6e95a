namespace Tolvaro.Content.Airports;

/// <summary>
/// The runway's lights in its own space: white edge lights, green bars across both thresholds that reach out past the
/// edges, and beyond each end an approach row of light bars with cross bars that widen outward, so that from far out the
/// row is an arrow pointing in at the runway. All stand on the ground below them.
/// </summary>
public static class RunwayLights
{
    const float HalfLength = RunwayFrame.Length / 2, HalfWidth = RunwayFrame.Width / 2;
    const float EdgeSpacing = 60, ThresholdSpacing = 5, WingBar = 22, ApproachSpacing = 30, ApproachLength = 900; // m
    const float Size = 2.4f; // m
    const float OnPoles = 1.2f; // m above the ground

    // Radians from a light's centre to its corners however far off it is. The world is drawn at about 576 x 346 pixels
    // over a view 46 degrees high, some 0.0023 radians a pixel: the edges and thresholds stay two or three pixels
    // across, the approach row a little more, so that six kilometres out, where the runway is a dozen pixels wide, its
    // outline and the way in to it still shine out of the land.
    const float LeastAngle = 0.0036f, ApproachLeastAngle = 0.0042f;

    // The approach row's cross bars: one every 150 m out from the threshold, each wider than the one before it.
    const float CrossBarEvery = 150, FirstCrossBar = 12, CrossBarGrowth = 4, CrossBarSpacing = 4, BarHalf = 6, BarSpacing = 3; // m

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
                builder.Sprite(new(x, groundBelow(x, z) + 0.5f, z), new(Size * 0.7f), 0.0024f * 0.6f);
            }

        foreach (float end in (ReadOnlySpan<float>)[-1, 1])
        {
            builder.In(Threshold);
            float z0 = end * (HalfLength + 2);
            for (float x = -HalfWidth; x <= HalfWidth; x += ThresholdSpacing)
                builder.Sprite(new(x, 0.4f, z0), new(Size), LeastAngle);
            // The wing bars stand on the verges beyond each edge, and widen the threshold seen from afar. A verge slopes
            // straight from the slab's edge to the ground at its foot.
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                float foot = groundBelow(side * (HalfWidth + RunwayObject.VergeWidth), z0);
                for (float reach = ThresholdSpacing * 2; reach <= WingBar; reach += ThresholdSpacing)
                {
                    float x = side * (HalfWidth + reach), verge = foot * reach / RunwayObject.VergeWidth;
                    builder.Sprite(new(x, MathF.Max(verge, groundBelow(x, z0)) + 0.4f, z0), new(Size), LeastAngle);
                }
            }

            builder.In(Approach);
            for (float d = ApproachSpacing; d <= ApproachLength; d += ApproachSpacing)
            {
                float z = end * (HalfLength + d);
                for (float x = -BarHalf; x <= BarHalf; x += BarSpacing) Light(x, z);
                if (d % CrossBarEvery != 0) continue;
                float half = BarHalf + FirstCrossBar + CrossBarGrowth * (d / CrossBarEvery - 1);
                for (float x = BarHalf + CrossBarSpacing; x <= half; x += CrossBarSpacing)
                {
                    Light(-x, z);
                    Light(x, z);
                }
            }
        }

        void Light(float x, float z) => builder.Sprite(new(x, groundBelow(x, z) + OnPoles, z), new(Size), ApproachLeastAngle);
    }
}
