namespace Tolvaro.Runtime;

/// <summary>A textured rectangle on the screen. Without a texture it draws nothing, but still has its rectangle.</summary>
public sealed class Picture : Overlay
{
    public Texture? Texture { get; set; }

    /// <summary>Screen pixels from the anchor. A negative height flips the picture.</summary>
    public Rect Inset { get; set; }

    /// <summary>Doubled when drawn: <see cref="Colour.Neutral"/> shows the texture unchanged.</summary>
    public Colour Tint { get; set; } = Colour.Neutral;

    /// <summary>Its object's scale, as a fraction of the screen, is added to its size on both sides of the anchor.</summary>
    public bool AddsScale { get; set; }

    /// <summary>This many of the texture's own pixels along each edge keep their size when it is stretched.</summary>
    public float Border { get; set; }

    /// <summary>The part of the texture that it shows.</summary>
    public Rect Region { get; set; } = Rect.Unit;

    /// <summary>Where it is drawn, in screen pixels, before any turning.</summary>
    public Rect Area
    {
        get
        {
            var extra = AddsScale ? new Vector2(Object.Scale.X, Object.Scale.Y) * Screen.Size : Vector2.Zero;
            var corner = Anchor + Inset.Corner - extra / 2;
            return new(corner.X, corner.Y, Inset.Width + extra.X, Inset.Height + extra.Y);
        }
    }
}
