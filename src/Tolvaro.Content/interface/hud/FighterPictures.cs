namespace Tolvaro.Content;

/// <summary>The fighter HUD's own pictures: its canopy and panel, the gunsight, the rocket key, the take-off bar and the ring grades.</summary>
public static class FighterPictures
{
    /// <summary>Where the cockpit panel's top edge lies, in reference pixels from the bottom of the screen.</summary>
    public const float PanelTop = 144;

    /// <summary>
    /// The fighter's cockpit, drawn over the world: the canopy's bow arching over the head, its frame down the sides,
    /// and the low panel with the head-up glass standing on its coaming. Everything else is clear canopy.
    /// </summary>
    public static Texture Cockpit { get; } = Painter.Picture(Screen.ReferenceWidth, Screen.ReferenceHeight, canvas =>
    {
        const float w = Screen.ReferenceWidth, h = Screen.ReferenceHeight, top = h - PanelTop;
        var metal = Ink.Down(0, h, Colour.Hex(0x30394A), Colour.Hex(0x141922));
        var edge = Ink.Line(Colour.Hex(0x67738A), 2);
        // The canopy bow: a thin arch over the top, and the frame running down both sides to the sills.
        canvas.Shape($"M0 0 L{w} 0 L{w} 18 Q{w / 2} 4 0 18 Z", metal);
        canvas.Shape($"M0 18 Q{w / 2} 4 {w} 18", edge);
        canvas.Shape($"M0 0 L26 0 Q34 {h * 0.4f} 70 {top} L0 {top} Z", metal);
        canvas.Shape($"M{w} 0 L{w - 26} 0 Q{w - 34} {h * 0.4f} {w - 70} {top} L{w} {top} Z", metal);
        canvas.Shape($"M26 0 Q34 {h * 0.4f} 70 {top}", edge);
        canvas.Shape($"M{w - 26} 0 Q{w - 34} {h * 0.4f} {w - 70} {top}", edge);
        // The head-up glass: a pale pane on two struts in the middle of the coaming.
        canvas.Shape($"M{w / 2 - 70} {top - 96} L{w / 2 + 70} {top - 96} L{w / 2 + 56} {top - 4} L{w / 2 - 56} {top - 4} Z", Colour.Hex(0x9FF3FF, 0.08f));
        canvas.Shape($"M{w / 2 - 70} {top - 96} L{w / 2 + 70} {top - 96}", Ink.Line(Palette.Cyan.WithAlpha(0.35f), 1.5f));
        canvas.Line(w / 2 - 56, top - 4, w / 2 - 62, top - 60, Ink.Line(Colour.Hex(0x3A4456), 4));
        canvas.Line(w / 2 + 56, top - 4, w / 2 + 62, top - 60, Ink.Line(Colour.Hex(0x3A4456), 4));
        // The coaming and the panel under it, with the sills reaching forward at the sides.
        canvas.Shape($"M0 {top} Q{w / 2} {top - 26} {w} {top} L{w} {top + 16} Q{w / 2} {top - 10} 0 {top + 16} Z", Ink.Down(top - 26, top + 16, Colour.Hex(0x222937), Colour.Hex(0x0B0E15)));
        canvas.Shape($"M0 {top + 16} Q{w / 2} {top - 10} {w} {top + 16} L{w} {h} L0 {h} Z", Ink.Down(top, h, Colour.Hex(0x283041), Colour.Hex(0x12161E)));
        canvas.Shape($"M0 {top + 16} Q{w / 2} {top - 10} {w} {top + 16}", Ink.Line(Colour.Hex(0x4B566E), 1.5f));
        // A switch row and screws, for a panel that was made and flown; the row stands at the right, clear of the
        // steering keys' words at the left.
        foreach (float x in new[] { w - 132, w - 108, w - 84, w - 60 })
        {
            canvas.Disc(x, h - 40, 5, Colour.Hex(0x10141B));
            canvas.Line(x, h - 40, x, h - 50, Ink.Line(Colour.Hex(0xA9B3C4), 2.5f));
        }
        foreach (float x in new[] { 20f, w - 20 }) canvas.Disc(x, h - 14, 3, Colour.Hex(0x4A5468));
    });

    /// <summary>The gunsight: a broken ring with a centre dot and ticks, white, so that the rockets' lock can tint it.</summary>
    public static Texture Gunsight { get; } = Painter.Picture(96, 96, canvas =>
    {
        var line = Ink.Line(Colour.White, 3);
        foreach (float from in new[] { 20f, 110, 200, 290 }) canvas.Arc(48, 48, 34, from, 50, line);
        canvas.Disc(48, 48, 3.5f, Colour.White);
        foreach (float angle in new[] { 0f, 90, 180, 270 })
            canvas.Placed(48, 48, () => canvas.Line(0, -44, 0, -30, line), angle);
    });

    /// <summary>The rocket key: a round button with a rocket over its word.</summary>
    public static Texture RocketKey { get; } = Painter.Picture(72, 72, canvas =>
    {
        KitPictures.Pressable(canvas, 72, 72, 36, ButtonStyle.Primary);
        canvas.Placed(36, 26, () =>
        {
            canvas.Shape("M0 -14 L4 -7 L4 8 L8 13 L-8 13 L-4 8 L-4 -7 Z", Palette.TextOnAmber);
            canvas.Shape("M-2 14 L2 14 L0 19 Z", Colour.Hex(0xC0392B));
        }, -45);
        canvas.Text("ROCKET", 36, 56, 12, Palette.TextOnAmber);
    });

    /// <summary>The shade over the round key while it rests: a disc as wide as the key, flattening as it shrinks.</summary>
    public static Texture KeyMask { get; } = Painter.Picture(64, 64, canvas => canvas.Disc(32, 32, 31, Colour.Hex(0x050B18, 0.72f)));

    /// <summary>The glow behind the boost key while it is held.</summary>
    public static Texture BoostGlow { get; } = Painter.Picture(128, 128, canvas =>
        canvas.Disc(64, 64, 62, Ink.Radial(64, 64, 62, Colour.Hex(0xFF8A3D, 0.85f), Colour.Hex(0xFF5263, 0.45f), Colour.Hex(0xFF5263, 0))));

    /// <summary>The take-off bar: a track that turns green past the lift-off mark.</summary>
    public static Texture TakeOffTrack(float liftOffAt) => Painter.Picture(400, 24, canvas =>
    {
        canvas.Box(0, 4, 400, 16, Colour.Hex(0x0B1730, 0.7f), 8);
        canvas.Box(2, 6, 400 * liftOffAt - 2, 12, Ink.Linear(0, 0, 400, 0, Palette.CyanDeep.WithAlpha(0.5f), Palette.Cyan.WithAlpha(0.7f)), 6);
        canvas.Box(400 * liftOffAt, 6, 400 * (1 - liftOffAt) - 2, 12, Palette.Green.WithAlpha(0.85f), 6);
        canvas.Box(0, 4, 400, 16, Ink.Line(Palette.Cyan.WithAlpha(0.8f), 1.5f), 8);
        canvas.Line(400 * liftOffAt, 0, 400 * liftOffAt, 24, Ink.Line(Colour.White, 2));
    });

    /// <summary>The marker that runs along the take-off bar: a small fighter from above, nose to the right.</summary>
    public static Texture TakeOffMarker { get; } = Painter.Picture(32, 32, canvas =>
        canvas.Placed(16, 16, () => canvas.Shape("M0 -14 L3 -4 L13 4 L13 7 L3 4 L2 10 L6 13 L-6 13 L-2 10 L-3 4 L-13 7 L-13 4 L-3 -4 Z", Colour.White), 90));

    /// <summary>A ring's grade: its word in a coloured band, big enough to read at a glance.</summary>
    public static Texture Grade(string word, Colour colour) => Painter.Picture(192, 48, canvas =>
    {
        canvas.Box(8, 6, 176, 36, Colour.Hex(0x050B18, 0.55f), 18);
        canvas.Box(8, 6, 176, 36, Ink.Line(colour, 2.5f), 18);
        canvas.Text(word, 96, 25, 26, colour, face: Typeface.Bold);
    });
}
