namespace Tolvaro.Content.Airports;

/// <summary>The textures of an airport: asphalt, grain for the land, windows, the runway's numbers and a light's glow.</summary>
public static class AirportPictures
{
    /// <summary>Worn asphalt with tar seams, pale enough that the tint decides its shade.</summary>
    public static Texture Asphalt() => Painter.Shaded(256, 256, (u, v) =>
    {
        float grain = 0.5f * Noise.Layered(u * 32, v * 32, 3, 5, 32) + 0.25f * Noise.Smooth(u * 4, v * 4, 9, 4);
        float seam = MathF.Abs(u * 4 - MathF.Round(u * 4)) < 0.008f || MathF.Abs(v * 2 - MathF.Round(v * 2)) < 0.006f ? -0.08f : 0;
        float shade = 0.86f + 0.07f * grain + seam;
        return new(shade, shade, shade * 1.01f);
    }, repeats: true);

    /// <summary>
    /// Fine grain to lay over another texture, <see cref="DetailSpan"/> metres across: mid grey with tufts, stones and
    /// flecks down to a hand's breadth, so that the ground streams past a low plane as the sea does. From higher up it
    /// fades to its mean and changes nothing.
    /// </summary>
    public static Texture Detail() => Painter.Shaded(256, 256, (u, v) =>
    {
        float tufts = Noise.Layered(u * 12, v * 12, 3, 41, 12), stones = Noise.Smooth(u * 48, v * 48, 43, 48), flecks = Noise.Smooth(u * 128, v * 128, 47, 128);
        float shade = 0.5f + 0.08f * tufts + 0.07f * stones + 0.06f * flecks;
        return new(shade, shade, shade);
    }, repeats: true);

    public const float DetailSpan = 64; // m

    /// <summary>Grain for the land: clumps and furrows that the land's colours tint.</summary>
    public static Texture LandGrain() => Painter.Shaded(256, 256, (u, v) =>
    {
        float clumps = Noise.Layered(u * 16, v * 16, 4, 21, 16);
        float fine = Noise.Smooth(u * 96, v * 96, 33, 96);
        float shade = 0.9f + 0.07f * clumps + 0.03f * fine;
        return new(shade, shade * 1.01f, shade * 0.98f);
    }, repeats: true);

    /// <summary>
    /// Farmland seen from the air, pale so that the land's colours tint it: parcels of many shapes and shades, each furrowed
    /// its own way, with hedges along their bent borders and a few tracks across. It spans <see cref="FieldSpan"/> metres
    /// and repeats. Every place's farmland wears it, so it stays painted from one flight to the next.
    /// </summary>
    public static Texture Fields() => new(1024, 1024, (width, height) => Painter.Shade(width, height, FieldShade)) { Repeats = true, IsResident = true };

    static Colour FieldShade(float u, float v)
    {
        const int Across = 11;
        var parcel = Parcels.At(u * Across, v * Across, 7, Across);
        float shade = 0.74f + 0.3f * parcel.Pick;
        float warm = 0.12f * (Noise.Hash((int)(parcel.Pick * 9973), 3, 10) - 0.5f);
        // Furrows across the parcel, faint, at its own angle and spacing.
        var (sin, cos) = MathF.SinCos(parcel.Angle);
        float furrow = MathF.Sin((u * cos + v * sin) * Across * (18 + 30 * parcel.Pick) * MathF.Tau);
        shade += 0.025f * furrow * (parcel.Pick > 0.2f ? 1 : 0);
        // Hedges darker, tracks pale.
        if (parcel.Edge < 0.012f) shade = 0.8f;
        float track = MathF.Abs(Noise.Smooth(u * 3, v * 3, 12, 3));
        if (track < 0.012f) shade = 1;
        return new(shade + warm, shade, shade - warm * 1.5f);
    }

    public const float FieldSpan = 4096; // m

    /// <summary>One bay of a façade, a storey high: a wall frame round a window that catches the sky.</summary>
    public static Texture Windows() => Painter.Shaded(64, 64, (u, v) =>
    {
        bool glass = u > 0.2f && u < 0.8f && v > 0.3f && v < 0.8f;
        if (!glass) return new(0.95f, 0.95f, 0.95f);
        float sky = 0.5f + 0.35f * v;
        return new(sky * 0.62f, sky * 0.74f, sky * 0.9f);
    }, repeats: true);

    /// <summary>The numbers of both ends side by side, white on nothing: the left half for the end a plane sets off from.</summary>
    public static Texture Numbers(string first, string second) => Painter.Surface(512, 256, canvas =>
    {
        canvas.Text(first, 128, 128, 230, Colour.White);
        canvas.Text(second, 384, 128, 230, Colour.White);
    });

    /// <summary>A round light with a bright core and a soft halo.</summary>
    public static Texture Glow() => Painter.Shaded(64, 64, (u, v) =>
    {
        float r = Vector2.Distance(new(u, v), new(0.5f)) * 2;
        float core = Mix.Clamp01(1 - r * 3), halo = MathF.Pow(Mix.Clamp01(1 - r), 2.5f);
        float a = Mix.Clamp01(core + 0.6f * halo);
        return new(1, 1, 1, a);
    });
}
