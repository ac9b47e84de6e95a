namespace Tolvaro.Content;

/// <summary>The pieces that both flight decks are drawn from: cut-out glass, screens in their bezels, knobs and switches.</summary>
static class CockpitParts
{
    /// <summary>Clears a pane out of what has been painted, so that the world shows through it, and rims it with its seal.</summary>
    public static void Pane(SKCanvas canvas, string outline, float sheen = 0.05f)
    {
        using var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not a path: {outline}");
        using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true }) canvas.DrawPath(path, clear);
        // A faint sky reflection toward the top of the glass, so that it reads as glass and not as a hole.
        var bounds = path.Bounds;
        canvas.Shape(path, Ink.Down(bounds.Top, bounds.Bottom, Colour.White.WithAlpha(sheen), Colour.White.WithAlpha(0)));
        canvas.Shape(path, Ink.Line(Colour.Hex(0x07090D, 0.9f), 2.5f));
    }

    /// <summary>A display in its bezel: dark glass with a soft sheen, and the bezel's row of keys under it.</summary>
    public static void Display(SKCanvas canvas, float x, float y, float width, float height)
    {
        canvas.Box(x - 1, y - 1, width + 2, height + 2, Colour.Hex(0x06080C, 0.8f), 7);
        canvas.Box(x, y, width, height, Ink.Down(y, y + height, Colour.Hex(0x2C3342), Colour.Hex(0x1A1F29)), 6);
        canvas.Box(x, y, width, height, Ink.Line(Colour.Hex(0x566179), 1), 6);
        float inset = 6;
        canvas.Box(x + inset, y + inset, width - 2 * inset, height - 2 * inset - 6, Ink.Down(y, y + height, Colour.Hex(0x0B1322), Colour.Hex(0x04060B)), 3);
        canvas.Shape($"M{x + inset} {y + inset} L{x + width * 0.55f} {y + inset} L{x + inset} {y + height * 0.45f} Z", Colour.White.WithAlpha(0.04f));
        int keys = (int)(width / 22);
        for (int key = 0; key < keys; key++)
        {
            float at = x + (key + 0.5f) * width / keys;
            canvas.Box(at - 4, y + height - 8, 8, 4, Colour.Hex(0x4A5468), 1);
        }
    }

    /// <summary>A round knob with a light pointer line.</summary>
    public static void Knob(SKCanvas canvas, float x, float y, float radius, float degrees = 30)
    {
        canvas.Disc(x, y + 1, radius, Colour.Hex(0x05070A, 0.7f));
        canvas.Disc(x, y, radius, Ink.Radial(x - radius / 3, y - radius / 3, radius * 1.4f, Colour.Hex(0x5A6478), Colour.Hex(0x1C212B)));
        canvas.Placed(x, y, () => canvas.Line(0, -radius + 1.5f, 0, -radius * 0.3f, Ink.Line(Colour.Hex(0xD8DEE8), 1.5f)), degrees);
    }

    /// <summary>A toggle switch in its well, up or down.</summary>
    public static void Toggle(SKCanvas canvas, float x, float y, bool up = true)
    {
        canvas.Disc(x, y, 5, Colour.Hex(0x0C0F15));
        canvas.Line(x, y, x, up ? y - 10 : y + 10, Ink.Line(Colour.Hex(0xB4BDCC), 2.5f));
    }

    /// <summary>A small lamp: dark glass with a coloured glow.</summary>
    public static void Lamp(SKCanvas canvas, float x, float y, Colour colour)
    {
        canvas.Box(x - 7, y - 4, 14, 8, Colour.Hex(0x07090D), 2);
        canvas.Box(x - 5.5f, y - 2.5f, 11, 5, colour.WithAlpha(0.85f), 1.5f);
    }

    /// <summary>A row of segment read-outs, as the autopilot's windows on a glare shield show.</summary>
    public static void ReadOut(SKCanvas canvas, float x, float y, float width, Colour colour)
    {
        canvas.Box(x, y, width, 11, Colour.Hex(0x05070B), 2);
        canvas.Box(x, y, width, 11, Ink.Line(Colour.Hex(0x3E475A), 1), 2);
        for (float at = x + 4; at + 5 < x + width - 2; at += 7) canvas.Box(at, y + 3, 5, 5, colour.WithAlpha(0.75f), 1);
    }

    /// <summary>
    /// A control wheel seen from the seat: its ram's-horn grips on a hub, on the column that rises from under the panel.
    /// </summary>
    public static void Yoke(SKCanvas canvas, float x, float y, float bottom, float scale = 1)
    {
        var dark = Ink.Down(y - 12, y + 30, Colour.Hex(0x3C4352), Colour.Hex(0x12151C));
        canvas.Box(x - 8, y, 16, bottom - y, Ink.Linear(x - 8, 0, x + 8, 0, Colour.Hex(0x1A1E26), Colour.Hex(0x3A4150), Colour.Hex(0x15181F)));
        canvas.Placed(x, y, () =>
        {
            canvas.Shape("M-50 -8 Q-54 16 -44 30 L-34 30 Q-40 14 -38 2 L38 2 Q40 14 34 30 L44 30 Q54 16 50 -8 Q0 -14 -50 -8 Z", dark);
            canvas.Shape("M-50 -8 Q0 -14 50 -8", Ink.Line(Colour.Hex(0x7A8498), 1.5f));
            canvas.Box(-14, -9, 28, 16, Ink.Down(-9, 7, Colour.Hex(0x4A5264), Colour.Hex(0x232833)), 4);
            canvas.Box(-8, -4, 16, 6, Colour.Hex(0x0A0D12), 2);
            // The trim and radio keys on the grips.
            canvas.Disc(-44, -2, 2.5f, Colour.Hex(0xB8412E));
            canvas.Disc(44, -2, 2.5f, Colour.Hex(0xB8412E));
        }, scale: scale);
    }

    public static void Screws(SKCanvas canvas, params (float X, float Y)[] places)
    {
        foreach (var (x, y) in places)
        {
            canvas.Disc(x, y, 3, Colour.Hex(0x4A5468));
            canvas.Line(x - 2, y - 2, x + 2, y + 2, Ink.Line(Colour.Hex(0x1A1E26), 1));
        }
    }
}
