namespace Tolvaro.Content;

/// <summary>Paints the icons, each on a square of 24 design units, in its own colours.</summary>
public static partial class Icons
{
    /// <summary>The size at which an icon is usually shown, in reference pixels.</summary>
    public const int Size = 32;

    static readonly Dictionary<(Icon, int), Texture> painted = [];
    static readonly Lock painting = new();

    /// <summary>An icon's picture, sharp at that size in reference pixels.</summary>
    public static Texture Picture(Icon icon, int size = Size)
    {
        lock (painting)
        {
            if (!painted.TryGetValue((icon, size), out var texture))
                painted[(icon, size)] = texture = Painter.Picture(size, size, canvas => Draw(canvas, icon, size));
            return texture;
        }
    }

    /// <summary>Draws an icon into a square of <paramref name="size"/> at the canvas's origin.</summary>
    public static void Draw(SKCanvas canvas, Icon icon, float size)
    {
        canvas.Save();
        canvas.Scale(size / 24);
        Paint(canvas, icon);
        canvas.Restore();
    }

    static void Paint(SKCanvas canvas, Icon icon)
    {
        if (!PaintThing(canvas, icon) && !PaintControl(canvas, icon)) PaintPlace(canvas, icon);
    }

    // Lines are a little over a twelfth of the icon wide: bold enough at 24 pixels, fine at 64.
    const float Stroke = 2.2f;

    static Ink Line(Colour colour) => Ink.Line(colour, Stroke);

    static readonly Ink White = Colour.White, WhiteLine = Line(Colour.White);
}
