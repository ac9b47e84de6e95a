namespace Tolvaro.Content;

/// <summary>The colours of the interface. Every screen takes its colours from here so that they read as one game.</summary>
public static class Palette
{
    // Glass: a deep navy that lets a bright sky show through only faintly, and nothing behind it read through it.
    public static readonly Colour GlassTop = Colour.Hex(0x1C2E52, 0.96f);
    public static readonly Colour GlassBottom = Colour.Hex(0x0B1730, 0.97f);
    public static readonly Colour GlassEdge = Colour.Hex(0xA9CBFF, 0.55f);
    public static readonly Colour GlassShine = Colour.Hex(0xFFFFFF, 0.10f);
    public static readonly Colour Shade = Colour.Hex(0x050B18, 0.62f);

    public static readonly Colour Text = Colour.White;
    public static readonly Colour QuietText = Colour.Hex(0xB9C9E4);

    /// <summary>Text on an amber button: white would be lost on it.</summary>
    public static readonly Colour TextOnAmber = Colour.Hex(0x1A1606);

    public static readonly Colour Amber = Colour.Hex(0xFFB524), AmberDeep = Colour.Hex(0xEF7F00);
    public static readonly Colour Cyan = Colour.Hex(0x46E3FF), CyanDeep = Colour.Hex(0x0F9CC8);
    public static readonly Colour Green = Colour.Hex(0x3BD77F), GreenDeep = Colour.Hex(0x12965A);
    public static readonly Colour Red = Colour.Hex(0xFF5263), RedDeep = Colour.Hex(0xC51F3A);
    public static readonly Colour Steel = Colour.Hex(0x35507F), SteelDeep = Colour.Hex(0x1D3157);

    public static readonly Colour Gold = Colour.Hex(0xFFCB3D), GoldDeep = Colour.Hex(0xC98A0E);
    public static readonly Colour Gem = Colour.Hex(0x62F0E6), GemDeep = Colour.Hex(0x1C8FB8);
    public static readonly Colour Ink = Colour.Hex(0x0A1428);
}
