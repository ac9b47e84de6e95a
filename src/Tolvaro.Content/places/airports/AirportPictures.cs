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

    /// <summary>Fine grain to lay over another texture: mid grey with light and dark flecks.</summary>
    public static Texture Detail() => Painter.Shaded(128, 128, (u, v) =>
    {
        float shade = 0.5f + 0.09f * Noise.Layered(u * 16, v * 16, 3, 41, 16) + 0.04f * Noise.Smooth(u * 64, v * 64, 43, 64);
        return new(shade, shade, shade);
    }, repeats: true);

    /// <summary>Grain for the land: clumps and furrows that the land's colours tint.</summary>
    public static Texture LandGrain() => Painter.Shaded(256, 256, (u, v) =>
    {
        float clumps = Noise.Layered(u * 16, v * 16, 4, 21, 16);
        float fine = Noise.Smooth(u * 96, v * 96, 33, 96);
        float shade = 0.9f + 0.07f * clumps + 0.03f * fine;
        return new(shade, shade * 1.01f, shade * 0.98f);
    }, repeats: true);

    /// <summary>
    /// Farmland seen from the air, pale so that the land's colours tint it: fields in strips of many shades inside hedged
    /// blocks, with tracks between them. It spans <see cref="FieldSpan"/> metres and repeats.
    /// </summary>
    public static Texture Fields() => Painter.Surface(1024, 1024, canvas =>
    {
        const int Blocks = 8;
        const float Size = 1024f / Blocks;
        canvas.Box(0, 0, 1024, 1024, new Colour(0.92f, 0.93f, 0.9f));
        for (int bx = 0; bx < Blocks; bx++)
            for (int by = 0; by < Blocks; by++)
            {
                int strips = 2 + (int)(Noise.Hash(bx, by, 7) * 4);
                bool across = Noise.Hash(bx, by, 8) < 0.5f;
                for (int k = 0; k < strips; k++)
                {
                    float shade = 0.74f + 0.3f * Noise.Hash(bx * 8 + k, by, 9);
                    float warm = 0.06f * (Noise.Hash(bx, by * 8 + k, 10) - 0.5f);
                    var colour = new Colour(shade + warm, shade, shade - warm * 1.5f);
                    float step = Size / strips;
                    if (across) canvas.Box(bx * Size, by * Size + k * step, Size, step, colour);
                    else canvas.Box(bx * Size + k * step, by * Size, step, Size, colour);
                }
                canvas.Box(bx * Size, by * Size, Size, Size, Ink.Line(new Colour(0.55f, 0.58f, 0.5f), 2.5f));
            }
        for (int track = 0; track < 3; track++)
            canvas.Line(0, 180 + track * 330, 1024, 260 + track * 330, Ink.Line(new Colour(1, 0.97f, 0.9f), 3));
    }, repeats: true);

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
