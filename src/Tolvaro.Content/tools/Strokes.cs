/*
 * Draws shapes and text on a Skia canvas straight from an ink. Each drawing call makes its own
 * paint from the ink and disposes it on return. Discs end in Oval; path text and polygons are
 * built into a path and end in the Shape that takes one.
 */
namespace Tolvaro.Content;

/// <summary>One-line drawing on a canvas.</summary>
public static class Strokes
{
    extension(SKCanvas canvas)
    {
        public void Box(float x, float y, float width, float height, Ink ink, float radius = 0)
        {
            using var paint = ink.ToPaint();
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }

        public void Disc(float x, float y, float radius, Ink ink) => canvas.Oval(x, y, radius, radius, ink);

        public void Oval(float x, float y, float radiusX, float radiusY, Ink ink)
        {
            using var paint = ink.ToPaint();
            canvas.DrawOval(x, y, radiusX, radiusY, paint);
        }

        /// <summary>Angles are degrees clockwise from straight up.</summary>
        public void Arc(float x, float y, float radius, float from, float sweep, Ink ink)
        {
            using var paint = ink.ToPaint();
            // Skia counts clockwise from the right, hence the 90 taken off: from 0 with a sweep of
            // 90 runs from the top to the right. False leaves out the lines to the centre.
            canvas.DrawArc(new(x - radius, y - radius, x + radius, y + radius), from - 90, sweep, false, paint);
        }

        public void Line(float x0, float y0, float x1, float y1, Ink ink)
        {
            using var paint = ink.ToPaint();
            canvas.DrawLine(x0, y0, x1, y1, paint);
        }

        /// <summary>A path in the notation of SVG, such as "M0 0 L10 5 Q12 9 4 9 Z".</summary>
        public void Shape(string path, Ink ink)
        {
            using var parsed = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");
            canvas.Shape(parsed, ink);
        }

        // The path stays the caller's to dispose.
        public void Shape(SKPath path, Ink ink)
        {
            using var paint = ink.ToPaint();
            canvas.DrawPath(path, paint);
        }

        public void Polygon(IEnumerable<Vector2> points, Ink ink, bool closed = true)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed);
            using var path = builder.Detach();
            canvas.Shape(path, ink);
        }

        /// <summary>One line of text with the middle of its capitals at <paramref name="y"/>.</summary>
        public void Text(string text, float x, float y, float size, Ink ink, Align across = Align.Middle, Typeface? face = null)
        {
            face ??= Typeface.Bold;
            using var font = face.At(size);
            using var paint = ink.ToPaint();
            // The baseline goes half a capital's height below y: at size 100 in Bold, 36.35 down.
            // The shift for alignment is already in x, so Skia is told Left.
            canvas.DrawText(text, x - font.MeasureText(text) * (int)across / 2, y + face.CapHeight * size / 2, SKTextAlign.Left, font, paint);
        }

        /// <summary>Draws with the origin moved to a point, then turned clockwise and scaled.</summary>
        public void Placed(float x, float y, Action draw, float degrees = 0, float scale = 1)
        {
            canvas.Save();
            // Points drawn are scaled first, then turned, then moved, so x and y keep the caller's
            // units.
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            draw();
            canvas.Restore();
        }
    }
}
