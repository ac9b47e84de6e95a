namespace Tolvaro.Desktop;

/// <summary>
/// Where the game's screen lies in a window: as large as fits, in proportion and centred, on whole pixels.
/// Window pixels here run from the lower left, as the screen's do.
/// </summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, int ScreenWidth, int ScreenHeight)
{
    public int Width => Math.Max(1, (int)MathF.Round(ScreenWidth * Fit));
    public int Height => Math.Max(1, (int)MathF.Round(ScreenHeight * Fit));
    public int X => (WindowWidth - Width) / 2;
    public int Y => (WindowHeight - Height) / 2;

    /// <summary>Window pixels to one screen pixel, across and up.</summary>
    public Vector2 PixelsPerScreenPixel => new((float)Width / ScreenWidth, (float)Height / ScreenHeight);

    /// <summary>Window pixels to one pixel of the reference layout: the density at which pictures are painted sharp.</summary>
    public Vector2 Density => new((float)Width / Screen.ReferenceWidth, (float)Height / Screen.ReferenceHeight);

    float Fit => MathF.Min((float)WindowWidth / ScreenWidth, (float)WindowHeight / ScreenHeight);

    public Vector2 ToWindow(Vector2 screen) => new Vector2(X, Y) + screen * PixelsPerScreenPixel;

    /// <summary>A point given from the window's upper left, as the system reports the mouse, to screen pixels.</summary>
    public Vector2 FromWindowTop(Vector2 fromTopLeft) => (new Vector2(fromTopLeft.X, WindowHeight - fromTopLeft.Y) - new Vector2(X, Y)) / PixelsPerScreenPixel;

    /// <summary>A rectangle in fractions of the screen, in window pixels.</summary>
    public Rect Fraction(Rect fraction) => new(X + fraction.X * Width, Y + fraction.Y * Height, fraction.Width * Width, fraction.Height * Height);
}
