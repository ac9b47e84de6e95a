namespace Tolvaro.Content;

/// <summary>
/// Paints a plane's livery into one texture with an area for each kind of surface. Every drawing call takes an area and
/// places into it by fractions with v running up, the way texture coordinates do, so a stripe painted at v 0.6 of
/// <see cref="Body"/> lies at 0.6 of the way round from keel to spine, on both sides.
/// </summary>
public sealed class Livery(SKCanvas canvas, int size)
{
    /// <summary>The fuselage: u from nose to tail, v from keel to spine.</summary>
    public static readonly Rect Body = new(0, 0.5f, 1, 0.5f);

    /// <summary>Wings: u from root to tip, v from leading to trailing edge.</summary>
    public static readonly Rect Wings = new(0, 0.25f, 0.5f, 0.25f);

    /// <summary>Tailplanes and strakes, mapped like the wings.</summary>
    public static readonly Rect Tailplanes = new(0, 0, 0.5f, 0.25f);

    /// <summary>Fins, mapped like the wings.</summary>
    public static readonly Rect Fin = new(0.5f, 0.25f, 0.5f, 0.25f);

    /// <summary>Plain white, for parts that take their colour from the vertices alone. It lies well inside its white patch, so that no neighbouring colour bleeds into it.</summary>
    public static readonly Rect Plain = new(0.55f, 0.04f, 0.15f, 0.17f);

    /// <summary>Cockpit glass and its frames, mapped like the body: u from the front of the glazing to its back, v round it from the middle of its flat underside (0) over the sill (0.5) to its crown (1).</summary>
    public static readonly Rect Glass = new(0.75f, 0, 0.25f, 0.25f);

    /// <summary>The tint of glass where nothing else is painted on it.</summary>
    public static readonly Colour Tinted = Colour.Hex(0x1d2b3c);

    static readonly Rect PlainPatch = new(0.5f, 0, 0.25f, 0.25f);

    public static Texture Paint(int size, Action<Livery> paint) => Painter.Surface(size, size, canvas =>
    {
        var livery = new Livery(canvas, size);
        livery.Fill(PlainPatch, Colour.White);
        livery.Fill(Glass, Tinted);
        paint(livery);
    });

    public void Fill(Rect area, Colour colour) => Band(area, 0, 1, colour);

    /// <summary>A stripe across an area, from v <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void Band(Rect area, float from, float to, Colour colour, float uFrom = 0, float uTo = 1) =>
        Shape(area, colour, (uFrom, from), (uFrom, to), (uTo, to), (uTo, from));

    /// <summary>A filled polygon of (u, v) corners.</summary>
    public void Shape(Rect area, Colour colour, params (float U, float V)[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => At(area, corner))], close: true);
        using var path = builder.Detach();
        using var paint = Brush(colour);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Rounded windows evenly spaced between two places along u, centred at v.</summary>
    /// <param name="width">Width of one window as a fraction of the area's u.</param>
    /// <param name="height">Height as a fraction of its v.</param>
    public void Windows(Rect area, float v, float uFrom, float uTo, int count, float width, float height, Colour glass, Colour? frame = null)
    {
        using var pane = Brush(glass);
        using var rim = Brush(frame ?? glass, stroke: 1.5f);
        for (int i = 0; i < count; i++)
        {
            float u = count == 1 ? (uFrom + uTo) / 2 : float.Lerp(uFrom, uTo, i / (count - 1f));
            var (low, high) = (At(area, (u - width / 2, v - height / 2)), At(area, (u + width / 2, v + height / 2)));
            var box = new SKRect(low.X, high.Y, high.X, low.Y);
            float round = MathF.Min(box.Width, box.Height) * 0.45f;
            canvas.DrawRoundRect(box, round, round, pane);
            if (frame != null) canvas.DrawRoundRect(box, round, round, rim);
        }
    }

    /// <summary>Thin lines between pairs of (u, v) points: panel joints, door outlines, control surface hinges.</summary>
    public void Lines(Rect area, Colour colour, float pixels, params (float U0, float V0, float U1, float V1)[] lines)
    {
        using var pen = Brush(colour, stroke: pixels);
        foreach (var (u0, v0, u1, v1) in lines) canvas.DrawLine(At(area, (u0, v0)), At(area, (u1, v1)), pen);
    }

    /// <summary>An outlined rectangle, such as a door or a hatch, with rounded corners.</summary>
    public void Outline(Rect area, Colour colour, float pixels, float uFrom, float vFrom, float uTo, float vTo)
    {
        using var pen = Brush(colour, stroke: pixels);
        var (low, high) = (At(area, (uFrom, vFrom)), At(area, (uTo, vTo)));
        canvas.DrawRoundRect(new SKRect(low.X, high.Y, high.X, low.Y), pixels * 2, pixels * 2, pen);
    }

    /// <summary>A disc of a radius given in texture pixels: a roundel or a badge of the game's own.</summary>
    public void Disc(Rect area, float u, float v, float pixels, Colour colour)
    {
        using var paint = Brush(colour);
        canvas.DrawCircle(At(area, (u, v)), pixels, paint);
    }

    /// <summary>A soft wash over an area that is strongest at <paramref name="from"/> and gone by <paramref name="to"/>, like the soot behind an exhaust.</summary>
    public void Wash(Rect area, (float U, float V) from, (float U, float V) to, Colour colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(At(area, from), At(area, to), [colour.ToSkia(), (colour with { A = 0 }).ToSkia()], SKShaderTileMode.Clamp) };
        var (low, high) = (At(area, (0, 0)), At(area, (1, 1)));
        canvas.DrawRect(new SKRect(low.X, high.Y, high.X, low.Y), paint);
    }

    SKPoint At(Rect area, (float U, float V) point) =>
        new((area.X + point.U * area.Width) * size, (1 - area.Y - point.V * area.Height) * size);

    static SKPaint Brush(Colour colour, float stroke = 0) => new()
    {
        Color = colour.ToSkia(),
        IsAntialias = true,
        Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = stroke,
    };
}
