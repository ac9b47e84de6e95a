namespace Tolvaro.Content;

/// <summary>The cockpit around the pilot in the fourth view, and the bank dial whose aeroplane leans as the plane does.</summary>
public static class CockpitPictures
{
    /// <summary>Where the panel's top edge lies, in reference pixels from the bottom of the screen.</summary>
    public const float PanelTop = 176;

    /// <summary>
    /// The flight deck, drawn over the world: the roof with its overhead panel, two windscreens parted by a centre post,
    /// the side windows behind their posts, the glare shield with the autopilot's windows, the panel with a screen
    /// behind each group of gauges, and the two control wheels. Everything else is clear glass.
    /// </summary>
    public static Texture Frame { get; } = Painter.Picture(Screen.ReferenceWidth, Screen.ReferenceHeight, canvas =>
    {
        const float w = Screen.ReferenceWidth, h = Screen.ReferenceHeight, top = h - PanelTop;
        canvas.Box(0, 0, w, h, Ink.Down(0, h, Colour.Hex(0x323A4B), Colour.Hex(0x1E2430), Colour.Hex(0x141821)));
        // The roof shades darker toward its edges; the overhead panel runs along its middle.
        canvas.Shape($"M0 0 L{w} 0 L{w} 36 Q{Post} 58 0 36 Z", Ink.Down(0, 50, Colour.Hex(0x1B202A), Colour.Hex(0x2A3140)));
        // The overhead panel runs along the deck's middle, above and to the right of the captain's seat.
        canvas.Box(Post - 240, 0, 300, 24, Ink.Down(0, 24, Colour.Hex(0x141821), Colour.Hex(0x232935)), 4);
        for (float x = Post - 222; x < Post + 48; x += 24) CockpitParts.Toggle(canvas, x, 12, up: ((int)x / 24) % 3 != 0);
        Windows(canvas, w, top);
        GlareShield(canvas, w, top);
        Panel(canvas, w, h, top);
    });

    /// <summary>
    /// Where the centre post stands, in reference pixels from the left: the view is the captain's, from the left seat, so
    /// the post stands off to the right and the way ahead, with the sight and the runway on it, lies in clear glass.
    /// </summary>
    public const float Post = 584;

    static void Windows(SKCanvas canvas, float w, float top)
    {
        const float c = Post;
        // The captain's windscreen ahead, wide, and the first officer's beyond the post, narrowed by the angle it is seen at.
        CockpitParts.Pane(canvas, $"M150 46 Q340 46 {c - 7} 54 L{c - 10} {top} L124 {top} Z");
        CockpitParts.Pane(canvas, $"M{c + 7} 54 Q{c + 60} 50 {w - 92} 46 L{w - 104} {top} L{c + 10} {top} Z");
        // The side windows, their sills higher than the windscreen's: the captain's own close by on the left, the first
        // officer's far across the deck, a narrow slant on the right.
        CockpitParts.Pane(canvas, "M134 50 L52 76 Q38 82 36 96 L28 236 Q30 246 40 248 L108 266 Z", sheen: 0.08f);
        CockpitParts.Pane(canvas, $"M{w - 78} 50 L{w - 34} 62 Q{w - 26} 66 {w - 26} 76 L{w - 22} 226 Q{w - 24} 234 {w - 32} 236 L{w - 88} 262 Z", sheen: 0.08f);
        var lit = Ink.Line(Colour.Hex(0x6C7790, 0.8f), 1.5f);
        foreach (var (x0, y0, x1, y1) in new[] { (142f, 48f, 116f, top), (w - 86, 48, w - 96, top), (c, 56, c, top) })
            canvas.Line(x0, y0, x1, y1, lit);
        // A wiper parked along the foot of each windscreen, the captain's toward the side window, out of the way ahead.
        canvas.Line(150, top - 6, 300, top - 24, Ink.Line(Colour.Hex(0x0D1016), 3));
        canvas.Line(c + 30, top - 8, w - 120, top - 24, Ink.Line(Colour.Hex(0x0D1016), 3));
        // The sun visors' rails and the window latches on the side walls.
        canvas.Line(164, 40, c - 24, 46, Ink.Line(Colour.Hex(0x12161E), 2));
        canvas.Line(w - 104, 40, c + 24, 46, Ink.Line(Colour.Hex(0x12161E), 2));
        canvas.Box(14, 170, 10, 34, Colour.Hex(0x11151C), 3);
    }

    /// <summary>The glare shield: a dark brow over the panel, lit along its edge, with the autopilot's windows and knobs.</summary>
    static void GlareShield(SKCanvas canvas, float w, float top)
    {
        canvas.Shape($"M0 {top} Q{w / 2} {top - 40} {w} {top} L{w} {top + 22} Q{w / 2} {top - 14} 0 {top + 22} Z", Ink.Down(top - 40, top + 22, Colour.Hex(0x1A1F29), Colour.Hex(0x07090D)));
        canvas.Shape($"M0 {top} Q{w / 2} {top - 40} {w} {top}", Ink.Line(Colour.Hex(0x7D889E), 1.5f));
        // The autopilot's strip on the brow, either side of the landing key in its middle.
        foreach (float x in new[] { 230f, 290, w - 350, w - 290 }) CockpitParts.ReadOut(canvas, x, top - 14, 44, x < w / 2 ? Palette.Amber : Palette.Cyan);
        foreach (float x in new[] { 282f, 342, w - 358, w - 298 }) CockpitParts.Knob(canvas, x, top - 8, 5);
    }

    /// <summary>
    /// The panel: a screen behind each group of gauges (the bank dial and height, the speed and distance, the radar)
    /// and a standby bezel for the fuel dial; the wheels rise in front of it, clear of the gauges.
    /// </summary>
    static void Panel(SKCanvas canvas, float w, float h, float top)
    {
        canvas.Shape($"M0 {top + 22} Q{w / 2} {top - 14} {w} {top + 22} L{w} {h} L0 {h} Z", Ink.Down(top, h, Colour.Hex(0x2A3141), Colour.Hex(0x161A23)));
        canvas.Shape($"M0 {top + 22} Q{w / 2} {top - 14} {w} {top + 22}", Ink.Line(Colour.Hex(0x4C566E), 1.5f));
        CockpitParts.Display(canvas, 220, h - 160, 120, 156);
        CockpitParts.Display(canvas, 342, h - 112, 116, 108);
        CockpitParts.Display(canvas, 462, h - 158, 116, 130);
        canvas.Box(578, h - 150, 84, 92, Ink.Down(h - 150, h - 58, Colour.Hex(0x262C39), Colour.Hex(0x141820)), 8);
        canvas.Box(578, h - 150, 84, 92, Ink.Line(Colour.Hex(0x566179), 1), 8);
        CockpitParts.Screws(canvas, (584, h - 144), (656, h - 144), (584, h - 64), (656, h - 64), (24, h - 16), (w - 24, h - 16));
        // Outboard of the screens: the lamps and switches of each pilot's side.
        // Outboard of the captain's screen, the master lamps; the first officer's side has the fuel dial there.
        CockpitParts.Lamp(canvas, 160, top + 28, Colour.Hex(0x3BD17A));
        CockpitParts.Lamp(canvas, 184, top + 28, Palette.Amber);
        // The two control wheels, the captain's before the left screens and the first officer's before the right,
        // low enough to leave the gauges and the steering keys' words clear.
        CockpitParts.Yoke(canvas, 174, h - 30, h, 0.9f);
        CockpitParts.Yoke(canvas, 624, h - 30, h, 0.9f);
    }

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
