/*
 * Describes how a shape is painted and turns that into a Skia paint on demand. The static makers
 * set colours and geometry, the instance methods return altered copies, so a shared ink stays as
 * it was, and ToPaint reads the result.
 */
namespace Tolvaro.Content;

/// <summary>What a shape is drawn with: a colour or a gradient, filled or as a line, sharp or blurred.</summary>
public sealed record Ink(params Colour[] Colours)
{
    Vector2 From { get; init; }
    Vector2 To { get; init; }
    bool IsRadial { get; init; }
    /// <summary>
    /// Null spreads the colours evenly; otherwise give one stop per colour.
    /// </summary>
    float[]? Stops { get; init; }
    float LineWidth { get; init; }
    float Blur { get; init; }

    /// <summary>Rubs out what is there instead of adding to it.</summary>
    public bool Erases { get; init; }

    public static implicit operator Ink(Colour colour) => new(colour);

    public static Ink Linear(float x0, float y0, float x1, float y1, params Colour[] colours) => new(colours) { From = new(x0, y0), To = new(x1, y1) };

    public static Ink Down(float top, float bottom, params Colour[] colours) => Linear(0, top, 0, bottom, colours);

    /// <summary>
    /// To is a point on the rim, from which ToPaint recovers the radius: centre x 10 and radius 4
    /// store 14, and 14 - 10 gives 4.
    /// </summary>
    public static Ink Radial(float x, float y, float radius, params Colour[] colours) => new(colours) { From = new(x, y), To = new(x + radius, y), IsRadial = true };

    public static Ink Line(Colour colour, float width) => new Ink(colour).AsLine(width);

    /// <summary>Where the gradient's colours lie, 0 to 1; they are evenly spread otherwise.</summary>
    public Ink At(params float[] stops) => this with { Stops = stops };

    public Ink AsLine(float width) => this with { LineWidth = width };

    public Ink Blurred(float radius) => this with { Blur = radius };

    /// <summary>
    /// The caller owns the returned paint and disposes it.
    /// </summary>
    public SKPaint ToPaint()
    {
        var colours = Array.ConvertAll(Colours, Painter.ToSkia);
        // The paint holds its own native reference to shader and blur, so disposing these wrappers
        // on return leaves it usable.
        using var gradient = colours.Length == 1 ? null
            : IsRadial ? SKShader.CreateRadialGradient(new(From.X, From.Y), To.X - From.X, colours, Stops, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new(From.X, From.Y), new(To.X, To.Y), colours, Stops, SKShaderTileMode.Clamp);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        // Opaque white leaves a gradient's alpha unscaled. DstOut removes by the ink's alpha, so
        // an erasing ink's hue has no effect.
        return new()
        {
            IsAntialias = true,
            Color = gradient == null ? colours[0] : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            BlendMode = Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
            IsStroke = LineWidth > 0,
            StrokeWidth = LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}
