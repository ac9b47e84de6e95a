using SkiaSharp;

namespace Tolvaro.Content.Places;

/// <summary>The small pictures around the globe: its glow, the stars, the airport pins with their names, the route's dots.</summary>
static class GlobePictures
{
    /// <summary>The globe's edge lies at this fraction of the glow picture's half width.</summary>
    public const float HaloEdge = 0.8f;

    /// <summary>Thin air lit from behind: bright at the globe's edge and fading into space.</summary>
    public static Texture Halo { get; } = Painter.Shaded(256, 256, (u, v) =>
    {
        float r = Vector2.Distance(new(u, v), new(0.5f, 0.5f)) * 2;
        float outside = MathF.Max(r - HaloEdge, 0) / (1 - HaloEdge);
        float glow = r < HaloEdge ? MathF.Pow(r / HaloEdge, 6) * 0.55f : MathF.Exp(-outside * 4.5f) * (1 - outside);
        return new Colour(0.35f, 0.68f, 1.0f, Mix.Clamp01(glow));
    });

    /// <summary>The lit air along the globe's edge, seen in front of it: a soft band over the outline, brightest on it.</summary>
    public static Texture Limb { get; } = Painter.Shaded(512, 512, (u, v) =>
    {
        float r = Vector2.Distance(new(u, v), new(0.5f, 0.5f)) * 2;
        float across = (r - HaloEdge) / (r < HaloEdge ? LimbInside : LimbOutside);
        return new Colour(0.45f, 0.75f, 1.0f, Mix.Clamp01(MathF.Exp(-across * across) * 0.6f));
    });

    // How far the limb's band reaches into the globe and out of it, in fractions of the picture's half width.
    const float LimbInside = 0.045f, LimbOutside = 0.022f;

    /// <summary>The part of the limb's picture that is not clear, in fractions of its half width: three reaches each way.</summary>
    public static (float Inner, float Outer) LimbBand => (HaloEdge - 3 * LimbInside, HaloEdge + 3 * LimbOutside);

    /// <summary>A soft point of light.</summary>
    public static Texture Star { get; } = Painter.Shaded(32, 32, (u, v) =>
    {
        float r = Vector2.Distance(new(u, v), new(0.5f, 0.5f)) * 2;
        float light = MathF.Exp(-r * r * 9) + MathF.Max(0, 1 - r) * 0.15f;
        return new Colour(1, 1, 1, Mix.Clamp01(light));
    });

    /// <summary>The dot that the route flight leaves behind the plane.</summary>
    public static Texture RouteDot { get; } = Painter.Shaded(32, 32, (u, v) =>
    {
        float r = Vector2.Distance(new(u, v), new(0.5f, 0.5f)) * 2;
        var colour = Colour.Lerp(new(1, 0.97f, 0.85f), Palette.Amber, Mix.Clamp01(r * 1.6f));
        return colour with { A = Mix.Clamp01((1 - r) * 2.2f) };
    });

    /// <summary>An airport's pin head, amber ringed in white, or the carrier's in cyan, in reference pixels.</summary>
    public static Texture PinHead(bool carrier) => carrier ? CarrierHead : AirportHead;

    public const int HeadSize = 24;

    static readonly Texture AirportHead = Head(Palette.Amber), CarrierHead = Head(Palette.Cyan);

    static Texture Head(Colour colour) => Painter.Picture(HeadSize, HeadSize, canvas =>
    {
        float middle = HeadSize / 2f;
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 8, 24, 150), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f) };
        using var ring = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var head = new SKPaint { IsAntialias = true, Color = colour.ToSkia() };
        using var dot = new SKPaint { IsAntialias = true, Color = Palette.Ink.ToSkia() };
        canvas.DrawCircle(middle, middle, 6.4f, shadow);
        canvas.DrawCircle(middle, middle, 5.4f, ring);
        canvas.DrawCircle(middle, middle, 3.9f, head);
        canvas.DrawCircle(middle, middle, 1.2f, dot);
    });

    /// <summary>The dusk behind a name on the globe, so that white words read over desert and ice; stretched to the name, its edges kept.</summary>
    public static Texture NameBacking { get; } = Painter.Picture(32, 24, canvas =>
    {
        using var dusk = new SKPaint { IsAntialias = true, Color = new SKColor(2, 10, 30, 170), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) };
        canvas.DrawRoundRect(new SKRect(7, 7, 25, 17), 5, 5, dusk);
    });

    /// <summary>How much of the dusk's picture, along each edge, keeps its size when it is stretched.</summary>
    public const float NameBackingBorder = 12;

    /// <summary>The warning of a forced landing: a red triangle with an exclamation mark.</summary>
    public static Texture Warning { get; } = Painter.Surface(128, 128, canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(64, 10), new(120, 112), new(8, 112)], true);
        using var path = builder.Detach();
        using var glow = new SKPaint { IsAntialias = true, Color = new SKColor(255, 60, 70, 120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        canvas.DrawPath(path, glow);
        using var fill = new SKPaint { IsAntialias = true, Color = Palette.Red.ToSkia() };
        canvas.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, edge);
        using var mark = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 12, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(64, 44, 64, 80, mark);
        canvas.DrawCircle(64, 98, 7, mark);
    });
}
