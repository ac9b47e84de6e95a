/*
 * Paints ten round badges, one for each play mode, and keeps them in an array where mode m sits at
 * index m - 1. For each, Badge lays down the coloured plate and Paint draws the mode's emblem over
 * it, with Star, Plane and Fighter supplying the shapes that several emblems share. All of them
 * draw on a grid of 24 by 24 units with y growing downwards, which is scaled up to the picture's
 * size.
 */
namespace Tolvaro.Content;

/// <summary>The badge of each play mode on its task card, in the order of the modes: six for the airliner, four for the fighter.</summary>
static class ModePictures
{
    /// <summary>Reference pixels; painted sharp for the window.</summary>
    public const int Size = 64;

    /// <summary>
    /// Static fields are set in the order they are written, so these stay above All: its painting
    /// reads them, and would find unset colours if it ran first.
    /// </summary>
    static readonly Colour White = Colour.White, Gold = Palette.Gold, Cyan = Palette.Cyan, Red = Palette.Red;

    public static readonly Texture[] All = [.. Enumerable.Range(1, 10).Select(mode => Painter.Picture(Size, Size, canvas =>
    {
        canvas.Save();
        // One grid unit becomes 64 / 24, about 2.67 pixels, so the emblems keep their proportions
        // if Size changes.
        canvas.Scale(Size / 24f);
        Badge(canvas, airliner: mode <= 6);
        Paint(canvas, mode);
        canvas.Restore();
    }))];

    static void Badge(SKCanvas c, bool airliner)
    {
        var (light, deep) = airliner ? (Colour.Hex(0x3E9BFF), Colour.Hex(0x0B347E)) : (Colour.Hex(0xF06A4A), Colour.Hex(0x6E1430));
        c.Disc(12, 12.6f, 11.2f, new Ink(Colour.Hex(0x000814, 0.55f)).Blurred(0.8f));
        c.Disc(12, 12, 11, Ink.Down(1, 23, light, deep));
        // The rim's outer edge lies at 10.6 + 0.35 = 10.95, just within the plate's radius of 11.
        c.Disc(12, 12, 10.6f, Ink.Line(Colour.Hex(0xFFFFFF, 0.55f), 0.7f));
    }

    static void Paint(SKCanvas c, int mode)
    {
        // Later shapes cover earlier ones, so the order within a case matters. A mode outside 1 to
        // 10 would get a bare plate.
        switch (mode)
        {
            case 1: // from one runway to another
                c.Shape("M8.5 21.5 L10.8 12.5 H13.2 L15.5 21.5 Z", Colour.Hex(0x24324A));
                c.Shape("M12 13.5 V15 M12 16.5 V18 M12 19.5 V21", Ink.Line(White, 0.7f));
                Plane(c, 14.5f, 8, 0.42f, 55);
                break;
            case 2: // medals over the sea
                Star(c, 7, 11, 3.4f);
                Star(c, 17, 9, 3.4f);
                Star(c, 12, 16, 4.4f);
                break;
            case 3: // a survivor's ring in the waves
                c.Shape("M3 17 Q6 15 9 17 T15 17 T21 17", Ink.Line(Cyan, 1.2f));
                c.Disc(12, 11.5f, 5.6f, Ink.Line(White, 2.6f));
                // Four red arcs of 50 degrees, started 90 degrees apart, recolour the white ring
                // below them and leave white gaps of 40 degrees.
                c.Arc(12, 11.5f, 5.6f, 20, 50, Ink.Line(Red, 2.6f));
                c.Arc(12, 11.5f, 5.6f, 200, 50, Ink.Line(Red, 2.6f));
                c.Arc(12, 11.5f, 5.6f, 110, 50, Ink.Line(Red, 2.6f));
                c.Arc(12, 11.5f, 5.6f, 290, 50, Ink.Line(Red, 2.6f));
                break;
            case 4: // a column of light to fly through
                c.Shape("M9 3 H15 L16 19 H8 Z", Ink.Down(3, 19, Colour.Hex(0x9EF6FF, 0.15f), Colour.Hex(0x9EF6FF, 0.9f)));
                c.Oval(12, 19.5f, 5.5f, 1.8f, Ink.Line(Cyan, 1.2f));
                c.Oval(12, 19.5f, 2.2f, 0.8f, White);
                break;
            case 5: // goods under a parachute
                c.Shape("M4.5 10 Q12 1 19.5 10 Q17.5 8.5 16 10 Q14 8.3 12 10 Q10 8.3 8 10 Q6.5 8.5 4.5 10 Z", Ink.Down(3, 10, White, Colour.Hex(0xCFE0F5)));
                c.Shape("M4.8 10 L10 15.5 M19.2 10 L14 15.5 M12 10 V15.5", Ink.Line(White, 0.6f));
                // Drawn after the cords, whose ends at 15.5 are hidden behind the box's top edge
                // at 15.
                c.Box(9, 15, 6, 5.5f, Colour.Hex(0xC98A3D), 0.6f);
                c.Shape("M9 17.7 H15 M12 15 V20.5", Ink.Line(Colour.Hex(0x7A4E1C), 0.7f));
                break;
            case 6: // a forced landing
                Plane(c, 10, 12.5f, 0.5f, 120);
                c.Shape("M14 8 Q17 6 16.5 3.5", Ink.Line(Colour.Hex(0xC0C8D6, 0.8f), 1.6f));
                c.Shape("M17 12.5 L21.5 20.5 H12.5 Z", Ink.Down(12.5f, 20.5f, Colour.Hex(0xFF8A8A), Red));
                c.Shape("M17 15 V18", Ink.Line(White, 1.3f));
                c.Disc(17, 19.3f, 0.55f, White);
                break;
            case 7: // from the carrier to a runway
                c.Shape("M3.5 16 H19.5 L21 18.5 H5.5 Z", Colour.Hex(0x3A4658));
                c.Shape("M6 17.3 H18", Ink.Line(Colour.Hex(0xFFD75E), 0.5f));
                c.Shape("M15 13 H17 V16 H15 Z", Colour.Hex(0x5A667A));
                Fighter(c, 9.5f, 9, 0.4f, 70);
                break;
            case 8: // rings of a race course, and the fighter threading them
                // The rings go from far to near, growing larger, thicker and more opaque; the
                // fighter shares the centre of the nearest.
                c.Oval(17, 8.5f, 2.6f, 2.6f, Ink.Line(Colour.Hex(0xFFF1C2, 0.55f), 0.8f));
                c.Oval(14, 11.5f, 3.8f, 3.8f, Ink.Line(Colour.Hex(0xFFE38A, 0.8f), 1.1f));
                c.Oval(10, 15.5f, 5.4f, 5.4f, Ink.Line(Gold, 1.6f));
                Fighter(c, 10, 15.5f, 0.34f, 45);
                break;
            case 9: // medals for a fighter
                Fighter(c, 9, 13.5f, 0.46f, 45);
                Star(c, 16.5f, 8, 3.6f);
                break;
            case 10: // a target in the sights
                c.Disc(12, 12, 6.5f, Ink.Line(Red, 1.4f));
                c.Disc(12, 12, 2.2f, Ink.Line(White, 1));
                // The arms stop 4.5 units short of the centre, which leaves the inner circle
                // clear.
                c.Shape("M12 3 V7.5 M12 16.5 V21 M3 12 H7.5 M16.5 12 H21", Ink.Line(White, 1.4f));
                break;
        }
    }

    static void Star(SKCanvas c, float x, float y, float radius)
    {
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            // Ten corners, 36 degrees apart from straight up, alternate between the full radius
            // and 0.45 of it. For radius 4.4 at (12, 16), the first is (12, 11.6) and the second,
            // at radius 1.98, about (13.2, 14.4).
            float angle = MathF.PI * i / 5 - MathF.PI / 2, r = i % 2 == 0 ? radius : radius * 0.45f;
            return new Vector2(x + r * MathF.Cos(angle), y + r * MathF.Sin(angle));
        }).ToArray();
        c.Polygon(points, Ink.Down(y - radius, y + radius, Colour.Hex(0xFFF3B0), Gold, Palette.GoldDeep));
        c.Polygon(points, Ink.Line(Colour.Hex(0x7A4E00, 0.6f), 0.4f));
    }

    static void Plane(SKCanvas c, float x, float y, float scale, float heading) => Drawn(c, Icon.Plane, x, y, scale, heading);

    static void Fighter(SKCanvas c, float x, float y, float scale, float heading) => Drawn(c, Icon.Fighter, x, y, scale, heading);

    /// <summary>An icon of the kit, centred at a point, scaled and turned clockwise from pointing up.</summary>
    static void Drawn(SKCanvas c, Icon icon, float x, float y, float scale, float heading)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(heading);
        c.Scale(scale);
        // The last transform acts on the icon first: it is centred on the origin, then scaled,
        // turned and moved, so it turns about its own middle. In mode 6 the icon's top middle (12,
        // 0) becomes (0, -12), then (0, -6), and after 120 degrees and the move lands near (15.2,
        // 15.5).
        c.Translate(-12, -12);
        Icons.Draw(c, icon, 24);
        c.Restore();
    }
}
