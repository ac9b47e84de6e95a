namespace Tolvaro.Content.Rings;

/// <summary>The rings' bright bands, the finish ring's chequers, a soft glow and the ribbon's chevrons.</summary>
static class RingPictures
{
    /// <summary>Bands around the tube (u runs around the ring), brightest along its front edge.</summary>
    public static Texture Bands(Colour deep, Colour light) => Painter.Shaded(128, 32, (u, v) =>
    {
        float band = u * 16 % 1 < 0.5f ? 1 : 0.7f;
        float edge = 0.7f + 0.3f * MathF.Cos((v - 0.5f) * MathF.Tau);
        float t = edge * 0.6f;
        return new((deep.R + (light.R - deep.R) * t) * band, (deep.G + (light.G - deep.G) * t) * band, (deep.B + (light.B - deep.B) * t) * band);
    }, repeats: true);

    public static Texture Chequers() => Painter.Shaded(128, 32, (u, v) =>
    {
        bool white = ((int)(u * 32) + (int)(v * 2)) % 2 == 0;
        return white ? new(1, 1, 1) : new(0.95f, 0.25f, 0.15f);
    }, repeats: true);

    public static Texture Glow() => Painter.Shaded(64, 64, (u, v) =>
    {
        float r = Vector2.Distance(new(u, v), new(0.5f)) * 2;
        float ring = MathF.Exp(-MathF.Pow((r - 0.36f) * 7, 2));
        return new(1, 1, 1, Mix.Clamp01(0.9f * ring + 0.35f * MathF.Pow(Mix.Clamp01(1 - r), 3)));
    });

    /// <summary>One chevron a step, pointing along u (the ribbon's length), fading at both edges (v across).</summary>
    public static Texture Chevrons() => Painter.Shaded(64, 64, (u, v) =>
    {
        float across = MathF.Abs(v - 0.5f) * 2;
        float chevron = (u + across * 0.35f) % 1;
        float stripe = chevron is > 0.35f and < 0.6f ? 1 : 0.18f;
        float edge = 1 - Mix.Smooth(0.7f, 1, across);
        return new(stripe * edge, stripe * edge, stripe * edge);
    }, repeats: true);
}
