namespace Tolvaro.Runtime;

/// <summary>Red, green, blue and alpha, each normally 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>The tint that shows a picture unchanged: tints are doubled.</summary>
    public static readonly Colour Neutral = new(0.5f, 0.5f, 0.5f, 0.5f);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes in memory order red, green, blue, alpha.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Colour Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    public static Colour Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(Mix.Lerp(a.R, b.R, t), Mix.Lerp(a.G, b.G, t), Mix.Lerp(a.B, b.B, t), Mix.Lerp(a.A, b.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brightens or darkens; the alpha is kept.</summary>
    public static Colour operator *(Colour colour, float factor) => new(colour.R * factor, colour.G * factor, colour.B * factor, colour.A);

    static uint Byte(float channel) => (uint)(Mix.Clamp01(channel) * 255 + 0.5f);
}
