namespace Tolvaro.Content;

/// <summary>
/// The soft puffs that particles are made of, painted pixel by pixel: each fades out to nothing well inside its square,
/// with an edge broken by noise so that no particle shows a circle or a corner.
/// </summary>
public static class EffectPictures
{
    /// <summary>A ball of flame: white at the heart, through yellow and orange to a red, ragged rim. Meant to be added to the light.</summary>
    public static Texture Fire(int size) => Painter.Shaded(size, size, (u, v) =>
    {
        var (radius, rough) = Polar(u, v, seed: 41, grain: 3.5f);
        float body = 1 - Mix.Smooth(0.15f, 0.95f, radius + 0.28f * rough);
        var heat = radius < 0.35f
            ? Colour.Lerp(new(1, 0.97f, 0.85f), new(1, 0.78f, 0.32f), radius / 0.35f)
            : Colour.Lerp(new(1, 0.78f, 0.32f), new(0.85f, 0.22f, 0.04f), (radius - 0.35f) / 0.55f);
        return heat.WithAlpha(body * body);
    });

    /// <summary>A billow of smoke, lighter where its top catches the light.</summary>
    public static Texture Smoke(int size) => Painter.Shaded(size, size, (u, v) =>
    {
        var (radius, rough) = Polar(u, v, seed: 57, grain: 3f);
        float body = (1 - Mix.Smooth(0.25f, 1f, radius + 0.35f * rough)) * Window(radius);
        float shade = 0.62f + 0.25f * (v - 0.5f) + 0.08f * rough;
        return new Colour(shade, shade, shade * 1.02f, 0.9f * body);
    });

    /// <summary>A heaped cloud of several rounded lobes, white above and blue-grey in its own shadow below.</summary>
    public static Texture Cloud(int size) => Painter.Shaded(size, size, (u, v) =>
    {
        float x = u * 2 - 1, y = v * 2 - 1;
        // Lobes (centre x, centre y, radius): a broad base with rounded heads above it.
        float heap = 0;
        foreach (var (cx, cy, r) in CloudLobes)
        {
            float d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / r;
            heap = MathF.Max(heap, 1 - d);
        }
        float rough = Noise.Layered(u * 5, v * 5, 4, seed: 73);
        float body = Mix.Smooth(0, 0.35f, heap + 0.12f * rough);
        // Flattened underneath, as a cloud on its condensation level is, and never reaching the square's sides.
        body *= Mix.Smooth(-0.62f, -0.42f, y) * Mix.Clamp01((0.97f - MathF.Max(MathF.Abs(x), MathF.Abs(y))) / 0.15f);
        float light = Mix.Clamp01(0.55f + 0.55f * y + 0.25f * heap + 0.08f * rough);
        var colour = Colour.Lerp(new(0.66f, 0.71f, 0.8f), new(1, 1, 1), light);
        return colour.WithAlpha(body);
    });

    /// <summary>A thin wisp of white vapour or spray.</summary>
    public static Texture Vapour(int size) => Painter.Shaded(size, size, (u, v) =>
    {
        var (radius, rough) = Polar(u, v, seed: 89, grain: 4f);
        float body = MathF.Exp(-4.5f * radius * radius) * Mix.Clamp01(1 - radius) * (0.75f + 0.25f * rough);
        return new Colour(1, 1, 1, 0.8f * body);
    });

    /// <summary>Streaks for the boost: u runs round the view and v along it; both repeat.</summary>
    public static Texture SpeedLines(int width = 256, int length = 256) => Painter.Shaded(width, length, (u, v) =>
    {
        float strongest = 0;
        for (int line = 0; line < SpeedLineCount; line++)
        {
            float across = Noise.Hash(line, 0, 5), thickness = 0.0025f + 0.004f * Noise.Hash(line, 1, 5);
            float distance = MathF.Abs(u - across);
            distance = MathF.Min(distance, 1 - distance);
            float core = MathF.Exp(-distance * distance / (thickness * thickness));
            // Each line is broken into dashes of its own length, so the scroll shows.
            float start = Noise.Hash(line, 2, 5), dash = 0.25f + 0.45f * Noise.Hash(line, 3, 5);
            float along = (v - start + 2) % 1;
            float taper = along < dash ? MathF.Sin(MathF.PI * along / dash) : 0;
            strongest = MathF.Max(strongest, core * taper * (0.5f + 0.5f * Noise.Hash(line, 4, 5)));
        }
        return new Colour(0.9f, 0.95f, 1, 0.8f * strongest);
    }, repeats: true);

    /// <summary>The grey of an overcast day laid over the screen: heavier toward the top and the corners.</summary>
    public static Texture CloudyVeil(int width = 160, int height = 96) => Painter.Shaded(width, height, (u, v) =>
    {
        float x = u * 2 - 1, y = v * 2 - 1;
        float corners = Mix.Clamp01((x * x + y * y) * 0.5f);
        return new Colour(0.38f, 0.42f, 0.48f, Mix.Clamp01(0.55f + 0.25f * v + 0.35f * corners));
    });

    const int SpeedLineCount = 22;

    static readonly (float X, float Y, float R)[] CloudLobes =
        [(0, -0.2f, 0.62f), (-0.45f, -0.3f, 0.42f), (0.48f, -0.28f, 0.4f), (-0.18f, 0.22f, 0.42f), (0.22f, 0.28f, 0.38f), (0.02f, 0.5f, 0.28f)];

    /// <summary>1 well inside the circle that touches the square's sides, falling to 0 on it, so noise never carries a puff to an edge.</summary>
    static float Window(float radius) => Mix.Clamp01((1 - radius) / 0.2f);

    /// <summary>The distance from the middle (1 at the edge's midpoints) and noise of about -1 to 1 around it.</summary>
    static (float Radius, float Rough) Polar(float u, float v, int seed, float grain)
    {
        float x = u * 2 - 1, y = v * 2 - 1;
        return (MathF.Sqrt(x * x + y * y), Noise.Layered(u * grain, v * grain, 4, seed));
    }
}
