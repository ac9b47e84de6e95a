namespace Tolvaro.Content;

/// <summary>The flight HUD's own pictures: the joystick's ring and knob, the reticle, and the radar's marks.</summary>
public static class HudPictures
{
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

    /// <summary>The reticle's size and the radius of its empty middle, in reference pixels.</summary>
    public static readonly Vector2 ReticleSize = new(88, 48);
    public const float ReticleGap = 14;

    /// <summary>
    /// Where the nose points: two wings and a fin round an empty middle, in the instruments' cyan on a faint dark line, so
    /// that a runway or a town far ahead shows whole through the gap that the wings point into.
    /// </summary>
    public static Texture Reticle { get; } = Painter.Picture((int)ReticleSize.X, (int)ReticleSize.Y, canvas =>
    {
        float x = ReticleSize.X / 2, y = ReticleSize.Y / 2, gap = ReticleGap, wing = ReticleSize.X / 2 - 4;
        foreach (var ink in new[] { Ink.Line(Colour.Black.WithAlpha(0.3f), 4.5f), Ink.Line(Palette.Cyan, 2.5f) })
        {
            // Each wing bends down a little at its inner end, toward the middle it points at.
            canvas.Shape($"M{x - wing} {y} L{x - gap - 3} {y} L{x - gap} {y + 4}", ink);
            canvas.Shape($"M{x + wing} {y} L{x + gap + 3} {y} L{x + gap} {y + 4}", ink);
            canvas.Line(x, y - gap, x, y - gap - 7, ink);
        }
    });

    /// <summary>The radar's own aeroplane, from above, nose up; and the arrow on the rim toward a target out of range.</summary>
    public static Texture RadarPlane { get; } = Painter.Picture(32, 32, canvas =>
        canvas.Shape("M16 3 L18 12 L29 18 L29 21 L18 18 L17.5 25 L21 28 L21 30 L16 28.5 L11 30 L11 28 L14.5 25 L14 18 L3 21 L3 18 L14 12 Z", Colour.White));

    /// <summary>
    /// The airliner's mark on a radar of that size, nose up: a large aeroplane in the middle, and the line its nose points
    /// along out to a white notch on the rim, where the target's arrow stands when the target is dead ahead. The whole
    /// picture turns with the airliner, so the nose is read on the dial, not on the screen.
    /// </summary>
    public static Texture RadarHeading(int size) => Painter.Picture(size, size, canvas =>
    {
        float centre = size / 2f, plane = size * 0.34f, rim = size * 0.47f, notch = size * 0.33f;
        canvas.Line(centre, centre - plane / 2, centre, centre - notch, Ink.Line(Colour.White.WithAlpha(0.75f), 1.5f));
        canvas.Shape($"M{centre} {centre - rim} L{centre + size * 0.07f} {centre - notch} L{centre - size * 0.07f} {centre - notch} Z", Ink.Line(Colour.White, 1.5f));
        canvas.Placed(centre - plane / 2, centre - plane / 2, () =>
        {
            canvas.Shape("M16 1 L18.5 11 L30 17.5 L30 21.5 L18.5 18.5 L18 25 L22 28 L22 30.5 L16 29 L10 30.5 L10 28 L14 25 L13.5 18.5 L2 21.5 L2 17.5 L13.5 11 Z", Colour.Black.WithAlpha(0.45f));
            canvas.Shape("M16 3 L18 12 L29 18 L29 21 L18 18 L17.5 25 L21 28 L21 30 L16 28.5 L11 30 L11 28 L14.5 25 L14 18 L3 21 L3 18 L14 12 Z", Colour.White);
            // A cyan nose tells it from the tail at a glance.
            canvas.Shape("M16 3 L17.6 10.5 L14.4 10.5 Z", Palette.Cyan);
        }, scale: plane / 32);
    });

    public static Texture RadarArrow(int size) => Painter.Picture(size, size, canvas =>
        canvas.Placed(size / 2f, size / 2f, () => canvas.Shape($"M0 {-size * 0.47f} L{size * 0.09f} {-size * 0.33f} L{-size * 0.09f} {-size * 0.33f} Z", Palette.Amber)));

    /// <summary>The pointer's steady dim copy, under the blinking one.</summary>
    public static Texture RadarArrowTrace(int size) => Painter.Picture(size, size, canvas =>
        canvas.Placed(size / 2f, size / 2f, () => canvas.Shape($"M0 {-size * 0.47f} L{size * 0.09f} {-size * 0.33f} L{-size * 0.09f} {-size * 0.33f} Z", Palette.Amber.WithAlpha(0.4f))));

    /// <summary>The lead mark: a cyan outline on the rim, the size of the arrow, so that it covers the arrow when the turn will end on the target.</summary>
    public static Texture RadarSettle(int size) => Painter.Picture(size, size, canvas =>
        canvas.Placed(size / 2f, size / 2f, () =>
        {
            canvas.Shape($"M0 {-size * 0.49f} L{size * 0.11f} {-size * 0.31f} L{-size * 0.11f} {-size * 0.31f} Z", Ink.Line(Colour.Black.WithAlpha(0.5f), 3.5f));
            canvas.Shape($"M0 {-size * 0.49f} L{size * 0.11f} {-size * 0.31f} L{-size * 0.11f} {-size * 0.31f} Z", Ink.Line(Palette.Cyan, 2));
        }));

    /// <summary>The near target's blip: a bright dot in a dark rim, which keeps it apart from the white aeroplane it may lie on.</summary>
    public static Texture RadarBlip { get; } = Painter.Picture(16, 16, canvas =>
    {
        canvas.Disc(8, 8, 7, Ink.Radial(8, 8, 7, Palette.Amber, Palette.Amber.WithAlpha(0)));
        canvas.Disc(8, 8, 4.5f, Colour.Black.WithAlpha(0.7f));
        canvas.Disc(8, 8, 3.5f, Colour.Hex(0xFFF0C0));
    });

    /// <summary>The ring over the goal to be flown through next: a circle with four ticks pointing in, in the given colour.</summary>
    public static Texture GoalRing(Colour colour) => Painter.Picture(64, 64, canvas =>
    {
        var dark = Ink.Line(Colour.Black.WithAlpha(0.45f), 6);
        var line = Ink.Line(colour, 3.5f);
        foreach (var ink in new[] { dark, line })
        {
            canvas.Disc(32, 32, 24, ink);
            foreach (float angle in new[] { 0f, 90, 180, 270 })
                canvas.Placed(32, 32, () => canvas.Line(0, -31, 0, -19, ink), angle);
        }
    });
}
