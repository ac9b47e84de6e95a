namespace Tolvaro.Content;

public static partial class FighterPictures
{
    /// <summary>Where the cockpit panel's top edge lies, in reference pixels from the bottom of the screen.</summary>
    public const float PanelTop = 144;

    /// <summary>
    /// The fighter's cockpit, drawn over the world: the canopy's bow arching over the head with its mirrors, its frame
    /// down the sides, the head-up glass on its projector over the coaming, the panel with its screens, and the side
    /// consoles reaching forward at the left and right. Everything else is clear canopy.
    /// </summary>
    public static Texture Cockpit { get; } = Painter.Picture(Screen.ReferenceWidth, Screen.ReferenceHeight, canvas =>
    {
        const float w = Screen.ReferenceWidth, h = Screen.ReferenceHeight, top = h - PanelTop;
        Canopy(canvas, w, h, top);
        HeadUpGlass(canvas, w, top);
        // The coaming and the panel under it.
        canvas.Shape($"M0 {top} Q{w / 2} {top - 26} {w} {top} L{w} {top + 16} Q{w / 2} {top - 10} 0 {top + 16} Z", Ink.Down(top - 26, top + 16, Colour.Hex(0x222937), Colour.Hex(0x0B0E15)));
        canvas.Shape($"M0 {top} Q{w / 2} {top - 26} {w} {top}", Ink.Line(Colour.Hex(0x6F7B93), 1.5f));
        canvas.Shape($"M0 {top + 16} Q{w / 2} {top - 10} {w} {top + 16} L{w} {h} L0 {h} Z", Ink.Down(top, h, Colour.Hex(0x283041), Colour.Hex(0x12161E)));
        canvas.Shape($"M0 {top + 16} Q{w / 2} {top - 10} {w} {top + 16}", Ink.Line(Colour.Hex(0x4B566E), 1.5f));
        // A screen behind the clocks and speed, one behind the radar, and a well for the rocket and boost keys.
        CockpitParts.Display(canvas, 190, top + 6, 154, h - top - 8);
        CockpitParts.Display(canvas, 340, top + 6, 120, h - top - 8);
        // The middle screen's compass, dim, for the flights that put no radar over it.
        var rose = Ink.Line(Palette.Cyan.WithAlpha(0.3f), 1.2f);
        canvas.Disc(w / 2, top + 66, 40, rose);
        for (int mark = 0; mark < 36; mark++)
            canvas.Placed(w / 2, top + 66, () => canvas.Line(0, -40, 0, mark % 9 == 0 ? -30 : -35, rose), mark * 10);
        canvas.Shape($"M{w / 2} {top + 54} L{w / 2 - 6} {top + 72} L{w / 2 + 6} {top + 72} Z", Palette.Cyan.WithAlpha(0.35f));
        canvas.Box(464, top + 20, 176, 100, Ink.Down(top + 20, top + 120, Colour.Hex(0x10141B), Colour.Hex(0x1E2430)), 10);
        canvas.Box(464, top + 20, 176, 100, Ink.Line(Colour.Hex(0x4B566E), 1), 10);
        Consoles(canvas, w, h);
    });

    /// <summary>The canopy: its frame down the sides and the bow over the head, with three mirrors along the bow.</summary>
    static void Canopy(SKCanvas canvas, float w, float h, float top)
    {
        var metal = Ink.Down(0, h, Colour.Hex(0x30394A), Colour.Hex(0x141922));
        var edge = Ink.Line(Colour.Hex(0x67738A), 2);
        canvas.Shape($"M0 0 L{w} 0 L{w} 30 Q{w / 2} 2 0 30 Z", metal);
        canvas.Shape($"M0 30 Q{w / 2} 2 {w} 30", edge);
        canvas.Shape($"M0 0 L30 0 Q40 {h * 0.4f} 78 {top} L0 {top} Z", metal);
        canvas.Shape($"M{w} 0 L{w - 30} 0 Q{w - 40} {h * 0.4f} {w - 78} {top} L{w} {top} Z", metal);
        canvas.Shape($"M30 0 Q40 {h * 0.4f} 78 {top}", edge);
        canvas.Shape($"M{w - 30} 0 Q{w - 40} {h * 0.4f} {w - 78} {top}", edge);
        // The bow's rivets along its lower edge.
        for (float x = 60; x < w - 40; x += 40)
        {
            float t = x / w, y = (1 - t) * (1 - t) * 30 + 2 * t * (1 - t) * 2 + t * t * 30;
            canvas.Disc(x, y - 5, 1.5f, Colour.Hex(0x5A6478));
        }
        foreach (float x in new[] { 300f, 370, 440 })
        {
            canvas.Box(x, 2, 60, 16, Colour.Hex(0x0B0E14), 5);
            canvas.Box(x + 2, 4, 56, 12, Ink.Down(4, 16, Colour.Hex(0x8FB6DA), Colour.Hex(0x3E5A78)), 4);
        }
        // The sills below the canopy's frame, where the consoles begin.
        canvas.Shape($"M0 {top - 40} L60 {top - 30} L70 {top} L0 {top} Z", Colour.Hex(0x1A1F29));
        canvas.Shape($"M{w} {top - 40} L{w - 60} {top - 30} L{w - 70} {top} L{w} {top} Z", Colour.Hex(0x1A1F29));
    }

    /// <summary>
    /// The head-up glass: two pale panes on the projector's box in the middle of the coaming, framing the sight. The
    /// glass stands tall enough that its frame passes over the sight, never through it.
    /// </summary>
    static void HeadUpGlass(SKCanvas canvas, float w, float top)
    {
        float c = w / 2, glassTop = top - 162;
        string pane = $"M{c - 80} {glassTop} L{c + 80} {glassTop} L{c + 66} {top - 18} L{c - 66} {top - 18} Z";
        canvas.Shape(pane, Ink.Down(glassTop, top, Colour.Hex(0x9FF3FF, 0.16f), Colour.Hex(0x9FF3FF, 0.05f)));
        // The combiner's upper pane, a little brighter where the two overlap.
        canvas.Shape($"M{c - 76} {glassTop + 6} L{c + 76} {glassTop + 6} L{c + 72} {glassTop + 40} L{c - 72} {glassTop + 40} Z", Colour.Hex(0xBFF8FF, 0.07f));
        canvas.Shape(pane, Ink.Line(Palette.Cyan.WithAlpha(0.45f), 1.2f));
        var frame = Ink.Line(Colour.Hex(0x2E3746), 3.5f);
        canvas.Line(c - 66, top - 18, c - 80, glassTop, frame);
        canvas.Line(c + 66, top - 18, c + 80, glassTop, frame);
        canvas.Line(c - 82, glassTop, c + 82, glassTop, Ink.Line(Colour.Hex(0x2E3746), 4));
        canvas.Line(c - 80, glassTop + 2, c + 80, glassTop + 2, Ink.Line(Colour.Hex(0x7D889E, 0.8f), 1));
        // The projector's box under the glass, with its lens slot.
        canvas.Box(c - 78, top - 22, 156, 24, Ink.Down(top - 22, top + 2, Colour.Hex(0x2C3443), Colour.Hex(0x10131A)), 4);
        canvas.Box(c - 78, top - 22, 156, 24, Ink.Line(Colour.Hex(0x5A6478), 1), 4);
        canvas.Box(c - 52, top - 16, 104, 6, Colour.Hex(0x0A1A20), 2);
        canvas.Box(c - 50, top - 15, 100, 2, Palette.Cyan.WithAlpha(0.25f), 1);
    }

    /// <summary>The side consoles: lit slopes at the left and right with switches, knobs and lamps, under the keys.</summary>
    static void Consoles(SKCanvas canvas, float w, float h)
    {
        float consoleTop = h - 104;
        var face = Ink.Down(consoleTop, h, Colour.Hex(0x3A4354), Colour.Hex(0x222834));
        canvas.Shape($"M0 {consoleTop} L170 {consoleTop + 10} L184 {h} L0 {h} Z", face);
        canvas.Shape($"M{w} {consoleTop} L{w - 156} {consoleTop + 10} L{w - 170} {h} L{w} {h} Z", face);
        var rim = Ink.Line(Colour.Hex(0x7A859B), 1.5f);
        canvas.Line(0, consoleTop, 170, consoleTop + 10, rim);
        canvas.Line(w, consoleTop, w - 156, consoleTop + 10, rim);
        canvas.Line(170, consoleTop + 10, 184, h, Ink.Line(Colour.Hex(0x0A0D12), 2));
        canvas.Line(w - 156, consoleTop + 10, w - 170, h, Ink.Line(Colour.Hex(0x0A0D12), 2));
        // The left console's knobs sit along its outer edge, beside the steering keys.
        CockpitParts.Knob(canvas, 150, consoleTop + 28, 6);
        CockpitParts.Knob(canvas, 156, consoleTop + 60, 6, -40);
        foreach (float x in new[] { w - 132, w - 108, w - 84, w - 60 }) CockpitParts.Toggle(canvas, x, h - 40);
        foreach (var (x, colour) in new[] { (w - 132, Colour.Hex(0x3BD17A)), (w - 108, Palette.Amber), (w - 84, Colour.Hex(0x3BD17A)), (w - 60, Palette.Red) })
            CockpitParts.Lamp(canvas, x, consoleTop + 30, colour);
        CockpitParts.Screws(canvas, (20, h - 14), (w - 20, h - 14));
    }
}
