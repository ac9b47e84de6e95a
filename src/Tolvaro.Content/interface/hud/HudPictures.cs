namespace Tolvaro.Content;

/// <summary>
/// The flight interface's own pictures, loaded by name as the HUD changes its layout: throttle lever and slot for the
/// outside views and the cockpit, the take-off lamp, the landing key, the rescue and drop buttons, the steering choice.
/// </summary>
public static class HudPictures
{
    /// <summary>A lever knob and its slot, for the views from outside.</summary>
    public static Texture Knob { get; } = Painter.Picture(64, 40, canvas => Lever(canvas, 64, 40, Palette.Amber, Palette.AmberDeep));

    public static Texture Slot { get; } = Painter.Picture(32, 232, canvas => Track(canvas, 32, 232, Colour.Hex(0x06102A, 0.72f)));

    /// <summary>The cockpit's lever is a heavier grip on a slot cut into the panel.</summary>
    public static Texture CockpitKnob { get; } = Painter.Picture(72, 40, canvas => Lever(canvas, 72, 40, Colour.Hex(0xD9DEE8), Colour.Hex(0x7D889C)));

    public static Texture CockpitSlot { get; } = Painter.Picture(32, 152, canvas => Track(canvas, 32, 152, Colour.Hex(0x020509, 0.9f)));

    /// <summary>The take-off lamp, dark while the plane is too slow on the runway, and lit once it may lift off.</summary>
    public static Texture LampDark { get; } = Lamp(lit: false);

    public static Texture LampLit { get; } = Lamp(lit: true);

    /// <summary>The backs of the landing key: a flight control outside, a panel key in the cockpit.</summary>
    public static Texture LandingKey => KitPictures.Button(ButtonStyle.Instrument);

    public static Texture CockpitKey => KitPictures.Button(ButtonStyle.Secondary);

    /// <summary>The rescue and drop buttons: green, with their icon and word painted on.</summary>
    public static Texture Help { get; } = Action("HELP", Icon.Plus);

    public static Texture Drop { get; } = Action("DROP", Icon.Down);

    /// <summary>The pause window's steering switches, lit for the mode in force.</summary>
    public static Texture JoystickOn { get; } = Steering(chosen: true, tilt: false);

    public static Texture JoystickOff { get; } = Steering(chosen: false, tilt: false);

    public static Texture TiltOn { get; } = Steering(chosen: true, tilt: true);

    public static Texture TiltOff { get; } = Steering(chosen: false, tilt: true);

    /// <summary>The joystick's ring and its knob.</summary>
    public static Texture StickRing { get; } = Painter.Picture(128, 128, canvas =>
    {
        canvas.Disc(64, 64, 62, Ink.Radial(64, 64, 62, Colour.Hex(0x0B1730, 0.35f), Colour.Hex(0x0B1730, 0.6f)));
        canvas.Disc(64, 64, 62, Ink.Line(Palette.Cyan.WithAlpha(0.7f), 2));
        foreach (float angle in new[] { 0f, 90, 180, 270 })
            canvas.Placed(64, 64, () => canvas.Shape("M-6 -50 L0 -58 L6 -50 Z", Palette.Cyan.WithAlpha(0.8f)), angle);
    });

    public static Texture StickKnob { get; } = Painter.Picture(64, 64, canvas =>
    {
        canvas.Disc(32, 33, 29, Colour.Black.WithAlpha(0.3f));
        canvas.Disc(32, 32, 28, Ink.Radial(26, 24, 34, Colour.Hex(0x5E7BB0), Colour.Hex(0x1D3157)));
        canvas.Disc(32, 32, 28, Ink.Line(Palette.GlassEdge, 1.5f));
        canvas.Disc(32, 32, 10, Ink.Line(Palette.Cyan.WithAlpha(0.8f), 2));
    });

    static void Lever(SKCanvas canvas, float width, float height, Colour top, Colour bottom)
    {
        canvas.Box(1, 3, width - 2, height - 4, Colour.Black.WithAlpha(0.35f), 10);
        canvas.Box(1, 1, width - 2, height - 4, Ink.Down(1, height - 3, top, bottom), 10);
        canvas.Box(4, 3, width - 8, (height - 4) * 0.4f, Colour.White.WithAlpha(0.3f), 7);
        // Grip ridges across the knob.
        for (int i = -1; i <= 1; i++) canvas.Line(width / 2 - 14, height / 2 - 2 + i * 6, width / 2 + 14, height / 2 - 2 + i * 6, Ink.Line(Colour.Black.WithAlpha(0.35f), 2));
        canvas.Box(1, 1, width - 2, height - 4, Ink.Line(Colour.White.WithAlpha(0.6f), 1), 10);
    }

    static void Track(SKCanvas canvas, float width, float height, Colour fill)
    {
        canvas.Box(6, 0.5f, width - 12, height - 1, fill, 8);
        canvas.Box(6, 0.5f, width - 12, height - 1, Ink.Line(Palette.GlassEdge.WithAlpha(0.6f), 1), 8);
        canvas.Box(width / 2 - 2, 12, 4, height - 24, Colour.Black.WithAlpha(0.7f), 2);
        // Marks at each quarter of the throttle's travel, the top one in amber for full power.
        for (int i = 0; i <= 4; i++)
        {
            float y = height - 12 - i * (height - 24) / 4;
            canvas.Line(0, y, 6, y, Ink.Line(i == 4 ? Palette.Amber : Palette.QuietText, 2));
            canvas.Line(width - 6, y, width, y, Ink.Line(i == 4 ? Palette.Amber : Palette.QuietText, 2));
        }
    }

    static Texture Lamp(bool lit) => Painter.Picture(176, 32, canvas =>
    {
        var glow = lit ? Palette.Green : Colour.Hex(0x2A3A55);
        canvas.Box(0.5f, 0.5f, 175, 31, Ink.Down(0, 32, Colour.Hex(0x0A1734, 0.88f), Colour.Hex(0x060E22, 0.92f)), 16);
        canvas.Box(0.5f, 0.5f, 175, 31, Ink.Line(lit ? Palette.Green.WithAlpha(0.9f) : Palette.GlassEdge.WithAlpha(0.4f), 1), 16);
        if (lit) canvas.Disc(18, 16, 12, Ink.Radial(18, 16, 12, Palette.Green.WithAlpha(0.7f), Palette.Green.WithAlpha(0)));
        canvas.Disc(18, 16, 7, Ink.Radial(16, 14, 8, lit ? Colour.Hex(0xC8FFE0) : Colour.Hex(0x4A5A75), glow));
        canvas.Text(lit ? "PULL UP NOW" : "TAKE-OFF SPEED", 100, 16, 13, lit ? Colour.Hex(0xC8FFE0) : Palette.QuietText);
    });

    static Texture Action(string word, Icon icon) => Painter.Picture(136, 48, canvas =>
    {
        canvas.Box(0.5f, 0.5f, 135, 47, Ink.Down(0, 48, Palette.Green, Palette.GreenDeep), 12);
        canvas.Box(2.5f, 2.5f, 131, 20, Ink.Down(2, 22, Colour.White.WithAlpha(0.3f), Colour.White.WithAlpha(0.04f)), 10);
        canvas.Box(0.5f, 0.5f, 135, 47, Ink.Line(Colour.Hex(0xB8FFD6, 0.8f), 1), 12);
        canvas.Placed(20, 12, () => Icons.Draw(canvas, icon, 24));
        canvas.Text(word, 84, 24, 18, Colour.White, face: Typeface.Bold);
    });

    static Texture Steering(bool chosen, bool tilt) => Painter.Picture(152, 104, canvas =>
    {
        var edge = chosen ? Palette.Amber : Palette.GlassEdge.WithAlpha(0.5f);
        canvas.Box(0.5f, 0.5f, 151, 103, Ink.Down(0, 104, chosen ? Colour.Hex(0x2A3F6A, 0.95f) : Colour.Hex(0x0F1C38, 0.9f), Colour.Hex(0x0B1730, 0.95f)), 14);
        canvas.Box(0.5f, 0.5f, 151, 103, Ink.Line(edge, chosen ? 2.5f : 1), 14);
        if (tilt)
        {
            // The keys that tilt the plane at a desk, as they lie under the left hand.
            canvas.Placed(76 - 36, 10, () => KeyCaps(canvas));
        }
        else
        {
            canvas.Disc(76, 40, 26, Ink.Line(Palette.Cyan.WithAlpha(0.8f), 2));
            canvas.Disc(76, 40, 12, Ink.Radial(72, 36, 14, Colour.Hex(0x5E7BB0), Colour.Hex(0x1D3157)));
            canvas.Disc(76, 40, 12, Ink.Line(Palette.GlassEdge, 1));
        }
        canvas.Text(tilt ? "W A S D keys" : "Stick", 76, 84, 14, chosen ? Colour.White : Palette.QuietText, face: Typeface.Bold);
        if (chosen) canvas.Placed(128, 8, () => Icons.Draw(canvas, Icon.Check, 16));
    });

    // W above A, S and D, each 22 pixels square with a 13-pixel letter.
    static void KeyCaps(SKCanvas canvas)
    {
        foreach (var (x, y, letter) in new[] { (25f, 0f, "W"), (0f, 25f, "A"), (25f, 25f, "S"), (50f, 25f, "D") })
        {
            canvas.Box(x, y, 22, 22, Ink.Down(y, y + 22, Colour.Hex(0x3A5584), Colour.Hex(0x1A2C4E)), 4);
            canvas.Box(x, y, 22, 22, Ink.Line(Palette.GlassEdge, 1), 4);
            canvas.Text(letter, x + 11, y + 11, 13, Colour.White, face: Typeface.Bold);
        }
    }

    /// <summary>Where the nose points: a ring with short wings, in the instruments' cyan.</summary>
    public static Texture Reticle { get; } = Painter.Picture(64, 32, canvas =>
    {
        var line = Ink.Line(Palette.Cyan, 2.5f);
        canvas.Disc(32, 16, 7, line);
        canvas.Line(4, 16, 22, 16, line);
        canvas.Line(42, 16, 60, 16, line);
        canvas.Line(32, 4, 32, 9, line);
    });

    /// <summary>The radar's own aeroplane, from above, nose up; and the arrow on the rim toward a target out of range.</summary>
    public static Texture RadarPlane { get; } = Painter.Picture(32, 32, canvas =>
        canvas.Shape("M16 3 L18 12 L29 18 L29 21 L18 18 L17.5 25 L21 28 L21 30 L16 28.5 L11 30 L11 28 L14.5 25 L14 18 L3 21 L3 18 L14 12 Z", Colour.White));

    public static Texture RadarArrow(int size) => Painter.Picture(size, size, canvas =>
        canvas.Placed(size / 2f, size / 2f, () => canvas.Shape($"M0 {-size * 0.47f} L{size * 0.09f} {-size * 0.33f} L{-size * 0.09f} {-size * 0.33f} Z", Palette.Amber)));

    public static Texture RadarBlip { get; } = Painter.Picture(16, 16, canvas =>
    {
        canvas.Disc(8, 8, 7, Ink.Radial(8, 8, 7, Palette.Amber, Palette.Amber.WithAlpha(0)));
        canvas.Disc(8, 8, 3.5f, Colour.Hex(0xFFF0C0));
    });
}
