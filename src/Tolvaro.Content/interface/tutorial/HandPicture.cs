namespace Tolvaro.Content;

/// <summary>
/// The tutorial's hand: a white glove with an amber cuff, its index finger pointing straight up. The tip of the finger is
/// at <see cref="Tip"/> of the picture, so an inset that puts that point on its anchor makes the hand point at the anchor.
/// </summary>
public static class HandPicture
{
    /// <summary>The picture's size, in reference pixels.</summary>
    public const int Width = 38, Height = 60;

    /// <summary>The finger's tip, in reference pixels from the picture's top left corner.</summary>
    public static readonly Vector2 Tip = new(12, 1);

    static readonly Colour Outline = Palette.Ink, Glove = Colour.Hex(0xFFFFFF), GloveShade = Colour.Hex(0xC9D6EC);

    public static Texture Picture { get; } = Painter.Picture(Width, Height, Draw);

    /// <summary>The inset that hangs the picture from its tip, in screen pixels; turned over, it points down.</summary>
    public static Rect Inset(bool upsideDown = false)
    {
        // A negative height draws the picture's top at the lower edge: the tip then sits on the anchor with the hand above it.
        var rect = upsideDown
            ? new Rect(-Tip.X, Height - Tip.Y, Width, -Height)
            : new Rect(-Tip.X, Tip.Y - Height, Width, Height);
        return rect.Scaled(Screen.PerReferencePixel);
    }

    /// <summary>
    /// The inset of a hand that taps a button: its tip this far under the button's middle, so that it points at the
    /// button's words from below and leaves them to be read.
    /// </summary>
    public static Rect TapInset()
    {
        var rect = Inset();
        return rect with { Y = rect.Y - TapReach * Screen.PerReferencePixel.Y };
    }

    const float TapReach = 18; // reference pixels

    static void Draw(SKCanvas canvas)
    {
        // A soft shadow down and to the right lifts the hand off whatever it points at.
        canvas.Placed(2, 2, () => Shapes(canvas, Colour.Black.WithAlpha(0.35f), Colour.Black.WithAlpha(0.35f), blur: 1.5f));
        Shapes(canvas, Outline, null, blur: 0);
    }

    /// <summary>The hand's parts, each drawn as a thick outline first and filled after, so that only the outer edge is inked.</summary>
    static void Shapes(SKCanvas canvas, Colour edge, Colour? fill, float blur)
    {
        Ink Edge(float width) => blur > 0 ? Ink.Line(edge, width).Blurred(blur) : Ink.Line(edge, width);
        var glove = fill is { } shadow ? (Ink)shadow : Ink.Linear(4, 0, 34, 0, Glove, GloveShade);
        var cuff = fill is { } cuffShadow ? (Ink)cuffShadow : Ink.Down(49, 59, Palette.Amber, Palette.AmberDeep);

        void Part(Action<Ink> shape)
        {
            shape(Edge(3));
            shape(blur > 0 ? ((Ink)edge).Blurred(blur) : glove);
        }

        // The index finger, the three folded fingers, the palm, then the thumb across it.
        Part(ink => canvas.Box(8, 1, 8, 32, ink, 4));
        Part(ink => canvas.Box(15, 20, 7, 16, ink, 3.5f));
        Part(ink => canvas.Box(21, 22, 7, 15, ink, 3.5f));
        Part(ink => canvas.Box(27, 25, 6.5f, 14, ink, 3.2f));
        Part(ink => canvas.Box(6, 30, 27, 21, ink, 8));
        Part(ink => canvas.Placed(8, 40, () => canvas.Box(-3.5f, -11, 7, 15, ink, 3.5f), degrees: -38));
        // The cuff at the wrist.
        canvas.Box(9, 49, 21, 10, Edge(3), 3);
        canvas.Box(9, 49, 21, 10, blur > 0 ? ((Ink)edge).Blurred(blur) : cuff, 3);
        if (fill != null) return;

        // Creases between the folded fingers and across the palm; a nail on the pointing finger.
        var crease = Ink.Line(GloveShade.WithAlpha(0.9f) * 0.8f, 1);
        canvas.Line(21.5f, 25, 21.5f, 33, crease);
        canvas.Line(27.5f, 27, 27.5f, 34, crease);
        canvas.Line(16, 36, 30, 37, crease);
        canvas.Box(10, 3, 4, 4, Colour.Hex(0xE6EEFA), 2);
        canvas.Line(9, 55, 30, 55, Ink.Line(Colour.White.WithAlpha(0.45f), 1));
    }
}
