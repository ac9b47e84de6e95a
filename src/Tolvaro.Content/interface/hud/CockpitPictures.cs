namespace Tolvaro.Content;

/// <summary>The cockpit around the pilot in the fourth view, and the bank dial whose aeroplane leans as the plane does.</summary>
public static class CockpitPictures
{
    /// <summary>Where the panel's top edge lies, in reference pixels from the bottom of the screen.</summary>
    public const float PanelTop = 176;

    /// <summary>
    /// The flight deck, drawn over the world: the instrument panel under its glare shield, the window frames at the
    /// sides, the centre post and the roof. Everything else is clear glass.
    /// </summary>
    public static Texture Frame { get; } = Painter.Picture(Screen.ReferenceWidth, Screen.ReferenceHeight, canvas =>
    {
        const float w = Screen.ReferenceWidth, h = Screen.ReferenceHeight, top = h - PanelTop;
        var metal = Ink.Down(0, h, Colour.Hex(0x2B3242), Colour.Hex(0x161B26));
        // Roof and the upper frame of the windscreen.
        canvas.Shape($"M0 0 L{w} 0 L{w} 30 Q{w / 2} 52 0 30 Z", metal);
        canvas.Shape($"M0 30 Q{w / 2} 52 {w} 30", Ink.Line(Colour.Hex(0x5A6478), 2));
        // Side pillars, leaning in toward the top as a windscreen's do.
        canvas.Shape($"M0 30 L58 40 L104 {top - 6} L0 {top} Z", metal);
        canvas.Shape($"M{w} 30 L{w - 58} 40 L{w - 104} {top - 6} L{w} {top} Z", metal);
        canvas.Line(58, 40, 104, top - 6, Ink.Line(Colour.Hex(0x6A7488), 2));
        canvas.Line(w - 58, 40, w - 104, top - 6, Ink.Line(Colour.Hex(0x6A7488), 2));
        // The thin centre post between the two windscreens.
        canvas.Shape($"M{w / 2 - 5} 44 L{w / 2 + 5} 44 L{w / 2 + 9} {top - 10} L{w / 2 - 9} {top - 10} Z", metal);
        // The glare shield: a dark curved brow over the panel.
        canvas.Shape($"M0 {top} Q{w / 2} {top - 34} {w} {top} L{w} {top + 18} Q{w / 2} {top - 14} 0 {top + 18} Z", Ink.Down(top - 34, top + 18, Colour.Hex(0x202634), Colour.Hex(0x0C1018)));
        // The panel itself.
        canvas.Shape($"M0 {top + 18} Q{w / 2} {top - 14} {w} {top + 18} L{w} {h} L0 {h} Z", Ink.Down(top, h, Colour.Hex(0x262D3B), Colour.Hex(0x151922)));
        canvas.Shape($"M0 {top + 18} Q{w / 2} {top - 14} {w} {top + 18}", Ink.Line(Colour.Hex(0x48526A), 1.5f));
        // Screws at the panel's corners, for a made thing.
        foreach (float x in new[] { 24f, w - 24 }) canvas.Disc(x, h - 16, 3, Colour.Hex(0x4A5468));
    });

    /// <summary>The face of the bank dial: sky over ground, with marks every 10 degrees of bank up to 30 each way.</summary>
    public static Texture BankFace(int size) => Painter.Picture(size, size, canvas =>
    {
        float c = size / 2f, r = size / 2f - 1;
        canvas.Disc(c, c, r, Ink.Down(0, size, Colour.Hex(0x1C5FAF), Colour.Hex(0x58A8EA), Colour.Hex(0x8A5A2E), Colour.Hex(0x4A2E16)));
        canvas.Disc(c, c, r, Ink.Down(0, size, Colour.Hex(0x2B6CC0, 0), Colour.Hex(0x000000, 0.15f)));
        canvas.Line(c - r, c, c + r, c, Ink.Line(Colour.White.WithAlpha(0.85f), size / 64f));
        foreach (int bank in new[] { -30, -20, -10, 0, 10, 20, 30 })
        {
            float length = bank == 0 ? size * 0.12f : bank % 30 == 0 ? size * 0.09f : size * 0.06f;
            canvas.Placed(c, c, () => canvas.Line(0, -r + 2, 0, -r + 2 + length, Ink.Line(Colour.White, size / 64f * 1.5f)), bank);
        }
        canvas.Disc(c, c, r, Ink.Line(Palette.GlassEdge, 1.5f));
        canvas.Disc(c, c, r - 2, Ink.Line(Colour.Black.WithAlpha(0.4f), 1));
    });

    /// <summary>
    /// The little airliner of the bank dial, seen from behind, with its bank pointer at the top. It turns anticlockwise
    /// by the plane's bank, as the plane itself does on the screen when seen from behind.
    /// </summary>
    public static Texture BankPlane(int size) => Painter.Picture(size, size, canvas =>
    {
        float c = size / 2f, s = size / 128f;
        canvas.Placed(c, c, () =>
        {
            var amber = Ink.Down(-10, 10, Colour.Hex(0xFFD67A), Palette.Amber, Palette.AmberDeep);
            canvas.Shape("M-44 2 L-10 -2 L10 -2 L44 2 L44 6 L10 5 L-10 5 L-44 6 Z", amber);
            canvas.Shape("M-3 -2 L-2 -24 L2 -24 L3 -2 Z", amber);
            canvas.Shape("M-16 -20 L16 -20 L16 -16 L-16 -16 Z", amber);
            canvas.Disc(0, 2, 8, amber);
            canvas.Disc(-22, 9, 4, Colour.Hex(0xC98A0E));
            canvas.Disc(22, 9, 4, Colour.Hex(0xC98A0E));
            canvas.Shape("M0 -60 L-6 -49 L6 -49 Z", Palette.Amber);
        }, 0, s);
    });
}
