/*
 * Draws the switches, steering cards, throttle parts and rank badges by painting straight onto a
 * Skia canvas, whose y runs downward from the top. Register, in the class's other half, wraps each
 * method in a delegate and gives the canvas size. The methods repeat that size as fixed
 * coordinates, so a change of size must be made in both places. They share no state, and within
 * each one the order of calls matters because later shapes cover earlier ones.
 */
namespace Tolvaro.Content;

public static partial class NamedPictures
{
    /// <summary>
    /// Expects a 72 x 36 canvas: the corner radius of 18 is half the height, which makes the track
    /// a pill.
    /// </summary>
    static void Switch(SKCanvas canvas, bool on)
    {
        canvas.Box(0.5f, 0.5f, 71, 35, on ? Ink.Down(0, 36, Palette.Green, Palette.GreenDeep) : Ink.Down(0, 36, Colour.Hex(0x1A2644), Colour.Hex(0x0E1730)), 18);
        canvas.Box(0.5f, 0.5f, 71, 35, Ink.Line(on ? Colour.Hex(0xB8FFD6, 0.8f) : Palette.GlassEdge.WithAlpha(0.6f), 1), 18);
        // The knob's centre is 18 from its end of the track, so its radius of 14 leaves a 4 pixel
        // rim, and the gradient runs over its own height, 18 - 14 = 4 to 18 + 14 = 32.
        canvas.Disc(on ? 54 : 18, 18, 14, Ink.Down(4, 32, Colour.White, Colour.Hex(0xC8D2E4)));
        // The word sits on the side the knob leaves free. Its size of 12 is already the least that
        // Fit would accept, and Fit does not check it here.
        canvas.Text(on ? "ON" : "OFF", on ? 24 : 48, 18, 12, on ? Colour.White : Palette.QuietText);
    }

    /// <summary>A card for one way of steering: the on-screen stick, or tilting with the keys.</summary>
    static void SteeringCard(SKCanvas canvas, bool tilt, bool chosen)
    {
        const float Width = 112, Height = 88;
        canvas.Box(0.5f, 0.5f, Width - 1, Height - 1, Ink.Down(0, Height, Colour.Hex(chosen ? 0x1D3A66 : 0x101B34, 0.92f), Colour.Hex(chosen ? 0x0F2446 : 0x0A1228, 0.94f)), 12);
        // The outline is inset by half its thickness, 1 for the 2 pixel line and 0.5 for the 1
        // pixel line, so that the stroke is not cut off at the canvas edge.
        canvas.Box(chosen ? 1 : 0.5f, chosen ? 1 : 0.5f, Width - (chosen ? 2 : 1), Height - (chosen ? 2 : 1), Ink.Line(chosen ? Palette.Amber : Palette.GlassEdge.WithAlpha(0.4f), chosen ? 2 : 1), 12);
        float alpha = chosen ? 1 : 0.55f;
        if (tilt)
        {
            foreach (var (x, y, letter) in new[] { (44f, 8f, "W"), (18f, 34f, "A"), (44f, 34f, "S"), (70f, 34f, "D") })
            {
                canvas.Box(x, y, 24, 24, Colour.Hex(0x3A5584, 0.95f * alpha), 5);
                canvas.Box(x + 0.5f, y + 0.5f, 23, 23, Ink.Line(Palette.GlassEdge.WithAlpha(alpha), 1), 5);
                canvas.Text(letter, x + 12, y + 12, 13, Colour.White.WithAlpha(alpha));
            }
        }
        else
        {
            canvas.Oval(56, 50, 24, 9, Colour.Hex(0x2A3F66, alpha));
            canvas.Line(56, 48, 56, 24, Ink.Line(Colour.Hex(0xB9C9E4, alpha), 5));
            canvas.Disc(56, 20, 9, Ink.Down(11, 29, Palette.Red.WithAlpha(alpha), Palette.RedDeep.WithAlpha(alpha)));
        }
        string caption = tilt ? "Tilt: W A S D" : "Joystick";
        // Fit shrinks the caption to the 96 pixels between the margins, and throws if that takes
        // it below 12, so a longer caption can fail when the picture is painted.
        canvas.Text(caption, Width / 2, 74, Fit(caption, 13, Width - 16), (chosen ? Colour.White : Palette.QuietText).WithAlpha(alpha));
        if (chosen) canvas.Placed(Width - 26, 6, () => Icons.Draw(canvas, Icon.Check, 20));
    }

    static void ThrottleSlot(SKCanvas canvas, bool cockpit)
    {
        const float Width = 48, Height = 208;
        var body = cockpit ? Ink.Linear(0, 0, Width, 0, Colour.Hex(0x2B2F36), Colour.Hex(0x4A505A), Colour.Hex(0x2B2F36)) : Ink.Down(0, Height, Colour.Hex(0x0B1730, 0.8f), Colour.Hex(0x0B1730, 0.9f));
        canvas.Box(0.5f, 0.5f, Width - 1, Height - 1, body, 12);
        canvas.Box(0.5f, 0.5f, Width - 1, Height - 1, Ink.Line(cockpit ? Colour.Hex(0x8A929E) : Palette.GlassEdge, 1), 12);
        canvas.Box(Width / 2 - 4, 14, 8, Height - 28, Colour.Hex(0x02060E, 0.9f), 4);
        for (int mark = 0; mark <= 10; mark++)
        {
            // Marks climb from y = 192 at 0 to y = 16 at 10, 17.6 pixels apart; 0, 5 and 10 get
            // the long, thick ticks.
            float y = Height - 16 - mark * (Height - 32) / 10;
            canvas.Line(mark % 5 == 0 ? 6 : 10, y, 16, y, Ink.Line(mark == 10 ? Palette.Red : Palette.Cyan.WithAlpha(0.8f), mark % 5 == 0 ? 2 : 1));
            canvas.Line(Width - 16, y, Width - (mark % 5 == 0 ? 6 : 10), y, Ink.Line(mark == 10 ? Palette.Red : Palette.Cyan.WithAlpha(0.8f), mark % 5 == 0 ? 2 : 1));
        }
    }

    static void ThrottleGrip(SKCanvas canvas, bool cockpit)
    {
        const float Width = 64, Height = 40;
        var top = cockpit ? Colour.Hex(0x1C1E22) : Palette.Amber;
        var bottom = cockpit ? Colour.Hex(0x050608) : Palette.AmberDeep;
        canvas.Box(0.5f, 0.5f, Width - 1, Height - 1, Ink.Down(0, Height, top, bottom), 10);
        canvas.Box(3, 3, Width - 6, 12, Colour.White.WithAlpha(cockpit ? 0.12f : 0.3f), 6);
        // The ridges lie at y = 18, 24 and 30, below the highlight, which ends at 15.
        for (int ridge = 0; ridge < 3; ridge++) canvas.Line(16, 18 + ridge * 6, Width - 16, 18 + ridge * 6, Ink.Line(Colour.Black.WithAlpha(0.35f), 2));
        canvas.Box(0.5f, 0.5f, Width - 1, Height - 1, Ink.Line(cockpit ? Colour.Hex(0x6A707A) : Colour.Hex(0xFFE2A0), 1), 10);
    }

    /// <summary>A rank badge in light silver, to be tinted copper, silver or gold: a shield, with wings for the higher ranks.</summary>
    static void Badge(SKCanvas canvas, bool wings)
    {
        var metal = Ink.Linear(12, 6, 52, 58, Colour.Hex(0xFFFFFF), Colour.Hex(0xC9CED6), Colour.Hex(0x8C939E));
        if (wings)
        {
            // The wings go down before the shield, which then covers their inner ends at x = 20
            // and 44.
            canvas.Shape("M20 24 Q6 22 2 14 Q10 30 20 34 Z M44 24 Q58 22 62 14 Q54 30 44 34 Z", metal);
            canvas.Shape("M20 30 Q8 30 4 24 Q12 38 20 40 Z M44 30 Q56 30 60 24 Q52 38 44 40 Z", metal);
        }
        const string Shield = "M32 4 L52 12 V30 Q52 48 32 60 Q12 48 12 30 V12 Z";
        canvas.Shape(Shield, metal);
        canvas.Shape(Shield, Ink.Line(Colour.Hex(0x5A606A), 1.5f));
        canvas.Shape("M20 28 L32 36 L44 28 M20 38 L32 46 L44 38", Ink.Line(Colour.Hex(0x5A606A), 3));
    }
}
