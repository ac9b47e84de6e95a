namespace Tolvaro.Content;

/// <summary>The fighter HUD's own pictures: its canopy and panel, the gunsight, the rocket key, the take-off bar and the ring grades.</summary>
public static partial class FighterPictures
{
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
