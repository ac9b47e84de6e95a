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

    /// <summary>Grain for the land: clumps and furrows that the land's colours tint.</summary>
    public static Texture LandGrain() => Painter.Shaded(256, 256, (u, v) =>
    {
        float clumps = Noise.Layered(u * 16, v * 16, 4, 21, 16);
        float fine = Noise.Smooth(u * 96, v * 96, 33, 96);
        float shade = 0.9f + 0.07f * clumps + 0.03f * fine;
        return new(shade, shade * 1.01f, shade * 0.98f);
    }, repeats: true);

    /// <summary>One bay of a façade, a storey high: a wall frame round a window that catches the sky.</summary>
    public static Texture Windows() => Painter.Shaded(64, 64, (u, v) =>
    {
        bool glass = u > 0.14f && u < 0.86f && v > 0.22f && v < 0.84f;
        if (!glass) return new(0.92f, 0.92f, 0.92f);
        float sky = 0.32f + 0.3f * v;
        return new(sky * 0.55f, sky * 0.68f, sky * 0.9f);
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
