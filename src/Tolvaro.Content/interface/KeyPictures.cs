namespace Tolvaro.Content;

/// <summary>Pictures of keys, for the controls that the keyboard drives on the desktop.</summary>
public static class KeyPictures
{
    // A key is 32 pixels square with a 16-pixel letter, so the letters read at the least text size even when halved.
    const float Key = 32, Space = 4, Letter = 16;

    /// <summary>W above A, S and D, as they lie under the left hand: the keys that tilt the plane.</summary>
    public static Texture Steering { get; } = Painter.Picture(3 * (int)Key + 2 * (int)Space, 2 * (int)Key + (int)Space, canvas =>
    {
        Cap(canvas, Key + Space, 0, "W");
        Cap(canvas, 0, Key + Space, "A");
        Cap(canvas, Key + Space, Key + Space, "S");
        Cap(canvas, 2 * (Key + Space), Key + Space, "D");
    });

    static void Cap(SKCanvas canvas, float x, float y, string letter)
    {
        canvas.Box(x + 0.5f, y + 0.5f, Key - 1, Key - 1, Ink.Down(y, y + Key, Colour.Hex(0x3A5584, 0.95f), Colour.Hex(0x1A2C4E, 0.95f)), 6);
        canvas.Box(x + 0.5f, y + Key - 5, Key - 1, 4.5f, Colour.Black.WithAlpha(0.3f), 3);
        canvas.Box(x + 0.5f, y + 0.5f, Key - 1, Key - 1, Ink.Line(Palette.GlassEdge, 1), 6);
        canvas.Text(letter, x + Key / 2, y + Key / 2 - 1.5f, Letter, Colour.White);
    }
}
