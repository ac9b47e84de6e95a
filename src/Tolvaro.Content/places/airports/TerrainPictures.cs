namespace Tolvaro.Content.Airports;

/// <summary>The grain of the land's parts that have one of their own, pale so that the land's colours tint them.</summary>
public static class TerrainPictures
{
    /// <summary>Tree crowns packed close, with dark gaps between them.</summary>
    public static Texture Woods() => Painter.Shaded(256, 256, (u, v) =>
    {
        float crowns = Noise.Smooth(u * 40, v * 40, 51, 40), fine = Noise.Smooth(u * 120, v * 120, 53, 120);
        float shade = 0.72f + 0.22f * Mix.Smooth(-0.4f, 0.5f, crowns) + 0.05f * fine;
        return new(shade, shade * 1.02f, shade * 0.96f);
    }, repeats: true);

    /// <summary>Bare rock in bands, cracked.</summary>
    public static Texture Rock() => Painter.Shaded(256, 256, (u, v) =>
    {
        float bands = Noise.Layered(u * 6, v * 18, 3, 57, 6), cracks = MathF.Abs(Noise.Smooth(u * 24, v * 24, 59, 24));
        float shade = 0.8f + 0.12f * bands - (cracks < 0.05f ? 0.15f : 0);
        return new(shade, shade * 0.98f, shade * 0.95f);
    }, repeats: true);

    /// <summary>Sand in low ripples, with a scatter of darker grains.</summary>
    public static Texture Sand() => Painter.Shaded(256, 256, (u, v) =>
    {
        float ripple = MathF.Sin((v * 24 + 0.6f * Noise.Smooth(u * 6, v * 6, 65, 6)) * MathF.Tau), fine = Noise.Smooth(u * 160, v * 160, 67, 160);
        float shade = 0.9f + 0.03f * ripple + 0.05f * fine;
        return new(shade, shade * 0.99f, shade * 0.96f);
    }, repeats: true);

    /// <summary>Mown grass: fine, even and light, so that the ground rushes past on the take-off roll.</summary>
    public static Texture Grass() => Painter.Shaded(256, 256, (u, v) =>
    {
        float tufts = Noise.Smooth(u * 64, v * 64, 61, 64), fine = Noise.Smooth(u * 180, v * 180, 63, 180);
        float shade = 0.88f + 0.06f * tufts + 0.05f * fine;
        return new(shade, shade * 1.01f, shade * 0.97f);
    }, repeats: true);
}
