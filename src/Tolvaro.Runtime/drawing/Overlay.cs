namespace Tolvaro.Runtime;

/// <summary>Something drawn flat on the screen. Its object's x and y are fractions of the viewport, and its z is its depth: higher is in front.</summary>
public abstract class Overlay : Drawable
{
    /// <summary>The camera whose viewport places and clips it; none means the whole screen.</summary>
    public Camera? Camera { get; set; }

    /// <summary>
    /// Its object is a point of the world, and it stands where <see cref="Camera"/> sees that point:
    /// a name on a globe, or a needle among a flat camera's instruments. Its depth is then <see cref="Lift"/> alone.
    /// </summary>
    public bool InWorld { get; set; }

    /// <summary>Added to its depth.</summary>
    public float Lift { get; set; }

    /// <summary>It turns about its anchor by its object's z angle, anticlockwise.</summary>
    public bool Turns { get; set; }

    /// <summary>Only this part of the screen, in fractions, shows it.</summary>
    public Rect? Clip { get; set; }

    public float Depth => InWorld ? Lift : Object.Position.Z + Lift;

    /// <summary>The screen pixel that it hangs from.</summary>
    public Vector2 Anchor
    {
        get
        {
            var position = InWorld && Camera != null ? Camera.ToScreen(Object.Position) : Object.Position;
            var point = new Vector2(position.X, position.Y);
            if (InWorld) return point;
            var viewport = Camera?.Viewport ?? Rect.Unit;
            return (viewport.Corner + point * viewport.Size) * Screen.Size;
        }
    }

    public bool IsShown => IsLive && (Camera == null || Camera.IsLive && (!InWorld || Camera.ToScreen(Object.Position).Z > 0));
}
