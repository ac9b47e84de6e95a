namespace Tolvaro.Content;

/// <summary>Paints the faces and needles of the round instruments.</summary>
public static class DialFaces
{
    /// <summary>A dial face of <paramref name="size"/> reference pixels, whose marks agree with <paramref name="scale"/>.</summary>
    public static Texture Face(DialScale scale, int size = 128)
    {
        lock (faces)
        {
            if (!faces.TryGetValue((scale, size), out var face)) faces[(scale, size)] = face = PaintFace(scale, size);
            return face;
        }
    }

    static readonly Dictionary<(DialScale, int), Texture> faces = [];

    static Texture PaintFace(DialScale scale, int size) => Painter.Picture(size, size, canvas =>
    {
        float centre = size / 2f, radius = size / 2f - 1;
        Bezel(canvas, centre, radius);
        // Danger is marked on the rim, outside the ticks, where no figure can meet it.
        if (scale.DangerFrom is { } from) Band(canvas, centre, radius * 0.95f, scale.AngleOf(from), scale.AngleOf(scale.Max), size);
        if (scale.DangerBelow is { } below) Band(canvas, centre, radius * 0.95f, scale.AngleOf(scale.Min), scale.AngleOf(below), size);
        foreach (float value in scale.Steps(scale.Minor)) Tick(canvas, centre, radius * TickRim, scale.AngleOf(value), size * 0.04f, Ink.Line(Palette.QuietText, size / 128f * 1.6f));
        // The figures stand inside the long ticks and clear of the needle's hub, each as near the ticks as its own
        // width allows, all at the one size at which the widest of them still fits.
        float longTick = size * 0.075f, within = radius * TickRim - longTick - size * 0.02f, hub = size * 0.08f;
        var figures = scale.Steps(scale.Major).Select(value => (Angle: scale.AngleOf(value), Text: scale.FigureAt(value))).ToArray();
        float figureSize = FigureSize(size);
        foreach (var (angle, text) in figures)
            if (Reach(text, angle, 1) is > 0 and var reach) figureSize = MathF.Min(figureSize, (within - hub) / (2 * reach));
        figureSize = MathF.Max(Kit.LeastText, figureSize);
        foreach (var (angle, text) in figures)
        {
            Tick(canvas, centre, radius * TickRim, angle, longTick, Ink.Line(Colour.White, size / 128f * 3));
            var (x, y) = Towards(centre, within - Reach(text, angle, figureSize), angle);
            canvas.Text(text, x, y, figureSize, Colour.White);
        }
        if (scale.Unit.Length > 0) canvas.Text(scale.Unit, centre + radius * scale.UnitAcross, centre + radius * scale.UnitDrop, MathF.Max(Kit.LeastText, FigureSize(size) * 0.75f), Palette.Cyan, face: Typeface.Regular);
        if (scale.Pump) Pump(canvas, centre + radius * scale.UnitAcross, centre + radius * scale.UnitDrop, MathF.Max(Kit.LeastText, size * 0.15f), Palette.Cyan);
    });

    /// <summary>A fuel pump centred on a point, a square of <paramref name="size"/>: its body with a window, its hose and nozzle.</summary>
    static void Pump(SKCanvas canvas, float x, float y, float size, Colour colour)
    {
        canvas.Save();
        canvas.Translate(x - size / 2, y - size / 2);
        canvas.Scale(size / 24);
        // The window is rubbed out of the body in a layer of their own, so the face shows through it.
        canvas.SaveLayer();
        canvas.Shape("M4 22 V4.5 Q4 2.5 6 2.5 H13 Q15 2.5 15 4.5 V22 Z", colour);
        canvas.Shape("M6.5 5.5 H12.5 V10.5 H6.5 Z", new Ink(Colour.White) { Erases = true });
        canvas.Restore();
        canvas.Shape("M15 9 H17 Q18.5 9 18.5 10.5 V17.5 Q18.5 19.5 20 19.5 Q21.5 19.5 21.5 17.5 V8.5 L18.5 5", Ink.Line(colour, 2));
        canvas.Restore();
    }

    /// <summary>A needle's usual reach from the middle, as a part of the dial's size: over the figures to the ticks.</summary>
    public const float NeedleLength = 0.42f;

    /// <summary>
    /// A needle from the middle of a square, pointing <paramref name="angle"/> degrees clockwise from up, reaching
    /// <paramref name="reach"/> of the square's size from the middle.
    /// </summary>
    public static Texture Needle(float angle, int size = 128, float reach = NeedleLength) => Painter.Picture(size, size, canvas =>
    {
        float centre = size / 2f, length = size * reach, width = size * 0.035f;
        canvas.Placed(centre, centre, () =>
        {
            canvas.Shape($"M{-width} {size * 0.08f} L{-width * 0.45f} {-length} L0 {-length - width} L{width * 0.45f} {-length} L{width} {size * 0.08f} Z", Ink.Down(-length, 0, Colour.Hex(0xFFD67A), Palette.Amber, Palette.AmberDeep));
            canvas.Disc(0, 0, size * 0.07f, Ink.Radial(-2, -2, size * 0.07f, Colour.Hex(0x5A6F96), Colour.Hex(0x17233D)));
            canvas.Disc(0, 0, size * 0.07f, Ink.Line(Palette.GlassEdge, 1));
        }, angle);
    });

    /// <summary>An artificial horizon that turns with the plane's bank: sky above, ground below, and a scale of bank.</summary>
    public static Texture Horizon(int size = 128) => Painter.Picture(size, size, canvas =>
    {
        float centre = size / 2f, radius = size / 2f - 1;
        using (var clip = SKPath.ParseSvgPathData($"M{centre - radius} {centre} A{radius} {radius} 0 1 1 {centre + radius} {centre} A{radius} {radius} 0 1 1 {centre - radius} {centre} Z"))
        {
            canvas.Save();
            canvas.ClipPath(clip, antialias: true);
            canvas.Box(0, 0, size, centre, Ink.Down(0, centre, Colour.Hex(0x1C5FAF), Colour.Hex(0x58A8EA)));
            canvas.Box(0, centre, size, centre, Ink.Down(centre, size, Colour.Hex(0x8A5A2E), Colour.Hex(0x4A2E16)));
            canvas.Line(0, centre, size, centre, Ink.Line(Colour.White, size / 64f));
            foreach (int pitch in new[] { -20, -10, 10, 20 })
            {
                float y = centre - pitch * size / 128f * 1.6f, half = size * (pitch % 20 == 0 ? 0.14f : 0.08f);
                canvas.Line(centre - half, y, centre + half, y, Ink.Line(Colour.White.WithAlpha(0.85f), size / 128f * 1.5f));
            }
            canvas.Restore();
        }
        foreach (int bank in new[] { -60, -45, -30, -20, -10, 0, 10, 20, 30, 45, 60 })
            Tick(canvas, centre, radius, bank, size * (bank % 30 == 0 ? 0.1f : 0.06f), Ink.Line(Colour.White, size / 128f * 2));
        canvas.Disc(centre, centre, radius - 0.5f, Ink.Line(Palette.GlassEdge, 1.5f));
    });

    /// <summary>The fixed little aeroplane that the horizon turns behind.</summary>
    public static Texture HorizonMark(int size = 128) => Painter.Picture(size, size, canvas =>
    {
        float centre = size / 2f, unit = size / 128f;
        var wings = Ink.Line(Palette.Amber, 4 * unit);
        canvas.Line(centre - 40 * unit, centre, centre - 14 * unit, centre, wings);
        canvas.Line(centre + 14 * unit, centre, centre + 40 * unit, centre, wings);
        canvas.Shape($"M{centre - 14 * unit} {centre} L{centre} {centre + 9 * unit} L{centre + 14 * unit} {centre}", wings);
        canvas.Disc(centre, centre, 3 * unit, Palette.Amber);
        canvas.Shape($"M{centre} {6 * unit} L{centre - 6 * unit} {16 * unit} H{centre + 6 * unit} Z", Palette.Amber);
    });

    /// <summary>A radar screen: range rings, a compass rose and a soft green glow.</summary>
    public static Texture Radar(int size = 128) => Painter.Picture(size, size, canvas =>
    {
        float centre = size / 2f, radius = size / 2f - 1;
        Bezel(canvas, centre, radius);
        canvas.Disc(centre, centre, radius * 0.82f, Ink.Radial(centre, centre, radius * 0.82f, Colour.Hex(0x0E4A3A, 0.9f), Colour.Hex(0x06221E, 0.9f)));
        foreach (float ring in new[] { 0.27f, 0.54f, 0.82f }) canvas.Disc(centre, centre, radius * ring, Ink.Line(Palette.Green.WithAlpha(0.55f), 1.2f));
        canvas.Line(centre, centre - radius * 0.82f, centre, centre + radius * 0.82f, Ink.Line(Palette.Green.WithAlpha(0.35f), 1));
        canvas.Line(centre - radius * 0.82f, centre, centre + radius * 0.82f, centre, Ink.Line(Palette.Green.WithAlpha(0.35f), 1));
        // The face has no mark of its own in the middle: the plane drawn there turns, and a fixed arrow under it would say "ahead is up".
        for (int mark = 0; mark < 360; mark += 30) Tick(canvas, centre, radius * 0.96f, mark, size * 0.05f, Ink.Line(Colour.White.WithAlpha(0.8f), 1.5f));
    });

    /// <summary>The radius of a radar face's screen, inside its bezel and ticks, in pixels of a face painted at that size.</summary>
    public static float RadarScreen(float size) => (size / 2 - 1) * 0.82f;

    // The ticks' outer ends, as a fraction of the radius: inside the danger band on the rim.
    const float TickRim = 0.88f;

    static float FigureSize(int size) => MathF.Max(Kit.LeastText, size * 0.13f);

    /// <summary>How far a figure's box reaches from its middle toward the dial's rim, in the given direction.</summary>
    static float Reach(string text, float angle, float size)
    {
        if (text.Length == 0) return 0;
        using var font = Typeface.Bold.At(size);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return font.MeasureText(text) / 2 * MathF.Abs(sin) + Typeface.Bold.CapHeight * size / 2 * MathF.Abs(cos);
    }

    static void Bezel(SKCanvas canvas, float centre, float radius)
    {
        canvas.Disc(centre, centre, radius, Ink.Linear(0, 0, 0, centre * 2, Colour.Hex(0x8FA6CC), Colour.Hex(0x27375A), Colour.Hex(0x6F86AE)));
        canvas.Disc(centre, centre, radius - 3, Ink.Radial(centre, centre * 0.7f, radius, Colour.Hex(0x14254A), Colour.Hex(0x060D1E)));
    }

    static void Band(SKCanvas canvas, float centre, float radius, float from, float to, int size) =>
        canvas.Arc(centre, centre, radius - size * 0.02f, MathF.Min(from, to), MathF.Abs(to - from), Ink.Line(Palette.Red, size * 0.035f));

    static void Tick(SKCanvas canvas, float centre, float radius, float angle, float length, Ink ink)
    {
        var (x0, y0) = Towards(centre, radius, angle);
        var (x1, y1) = Towards(centre, radius - length, angle);
        canvas.Line(x0, y0, x1, y1, ink);
    }

    /// <summary>The point at that distance from the middle, in that direction (clockwise from up, y down).</summary>
    public static (float X, float Y) Towards(float centre, float distance, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return (centre + distance * sin, centre - distance * cos);
    }
}
