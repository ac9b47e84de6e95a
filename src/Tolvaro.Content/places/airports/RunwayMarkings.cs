namespace Tolvaro.Content.Airports;

/// <summary>
/// The paint of a runway in its own space (x across, z along, the surface at y = 0): threshold bars, numbers, touchdown
/// zones, aiming points, a dashed centre line and edge lines. Sizes are metres.
/// </summary>
public static class RunwayMarkings
{
    const float HalfLength = RunwayFrame.Length / 2, HalfWidth = RunwayFrame.Width / 2;
    const float BarWidth = 3, BarLength = 50, BarFromEnd = 6, BarPitch = 5.6f, BarsFromMiddle = 6;
    const int BarsEachSide = 11;
    const float NumberFromEnd = 75, NumberWidth = 44, NumberLength = 34;
    const float DashLength = 30, DashGap = 20, DashWidth = 1.8f, EdgeLine = 1.8f;
    const float AimingPoint = 400, AimingWidth = 10, AimingLength = 60, AimingFromMiddle = 24;

    // Touchdown zone: how far from the threshold each pair of groups lies, and how many bars each has.
    static readonly (float From, int Bars)[] Touchdown = [(150, 3), (300, 3), (550, 2), (700, 2), (850, 1)];

    /// <summary>All white paint, one slot.</summary>
    public static void Paint(MeshBuilder builder)
    {
        builder.In(Colour.White);
        foreach (float end in (ReadOnlySpan<float>)[-1, 1])
            builder.Placed(Vector3.Zero, () => End(builder), angles: new(0, end < 0 ? 0 : 180, 0));

        for (float z = -HalfLength + NumberFromEnd + NumberLength + 30; z + DashLength < HalfLength - NumberFromEnd - NumberLength - 30; z += DashLength + DashGap)
            builder.Floor(new(0, 0, z + DashLength / 2), DashWidth, DashLength);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            builder.Floor(new(side * (HalfWidth - 3), 0, 0), EdgeLine, RunwayFrame.Length - 8);
        Rubber(builder);
    }

    // Where landing tyres leave their rubber: in two tracks about the centre line, through each touchdown zone.
    const float RubberFrom = 180, RubberTo = 950, TrackHalfWidth = 2.6f, Streak = 0.9f; // m

    /// <summary>Dark streaks of tyre rubber in the touchdown zones, in pieces of varied length and shade.</summary>
    static void Rubber(MeshBuilder builder)
    {
        int k = 0;
        foreach (float end in (ReadOnlySpan<float>)[-1, 1])
            foreach (float track in (ReadOnlySpan<float>)[-5.5f, -3.5f, 3.5f, 5.5f])
                for (float from = RubberFrom; from < RubberTo; k++)
                {
                    float length = 25 + 70 * Noise.Hash(k, 1, 91), fade = (from - RubberFrom) / (RubberTo - RubberFrom);
                    float shade = 0.2f + 0.08f * fade + 0.05f * Noise.Hash(k, 2, 91);
                    builder.In(new Colour(shade, shade, shade * 1.02f));
                    float x = track * TrackHalfWidth / 3.5f + (Noise.Hash(k, 3, 91) - 0.5f) * 1.6f;
                    builder.Floor(new(x, 0, end * (HalfLength - from - length / 2)), Streak * (1.4f - fade), length);
                    from += length + 8 + 30 * Noise.Hash(k, 4, 91);
                }
        builder.In(Colour.White);
    }

    /// <summary>The numbers, one quad at each end, read by the pilot who lands there.</summary>
    public static void Numbers(MeshBuilder builder)
    {
        builder.In(Colour.White);
        foreach (float end in (ReadOnlySpan<float>)[-1, 1])
        {
            builder.Region = new(end < 0 ? 0 : 0.5f, 0, 0.5f, 1);
            builder.Placed(Vector3.Zero, () => builder.Floor(new(0, 0, -HalfLength + NumberFromEnd + NumberLength / 2), NumberWidth, NumberLength), angles: new(0, end < 0 ? 0 : 180, 0));
        }
        builder.Region = Rect.Unit;
    }

    /// <summary>The marks of the end at z = −half length, for a pilot landing toward +z.</summary>
    static void End(MeshBuilder builder)
    {
        for (int k = 0; k < BarsEachSide; k++)
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                builder.Floor(new(side * (BarsFromMiddle + k * BarPitch), 0, -HalfLength + BarFromEnd + BarLength / 2), BarWidth, BarLength);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            builder.Floor(new(side * (AimingFromMiddle + AimingWidth / 2), 0, -HalfLength + AimingPoint + AimingLength / 2), AimingWidth, AimingLength);
            foreach (var (from, bars) in Touchdown)
            {
                if (from == AimingPoint) continue;
                for (int k = 0; k < bars; k++)
                    builder.Floor(new(side * (AimingFromMiddle + 1.5f + k * 5), 0, -HalfLength + from + 11), 3, 22);
            }
        }
    }
}
