/*
 * Turns a picture overlay into textured quads for the shared batch: one quad, or nine when it has
 * a border. AddPicture settles the clip, texture and colour, then hands each piece to AddQuad,
 * which trims it to the painted part of the texture, turns its corners through Place and queues
 * it. The corner arrays are shared by all quads and refilled for each, so the batch must not rely
 * on them after Add returns.
 */
namespace Tolvaro.Desktop;

public sealed partial class Renderer
{
    readonly Vector2[] corners = new Vector2[4], uvs = new Vector2[4];

    void AddPicture(Picture picture, Letterbox box)
    {
        if (picture.Texture is not { } texture) return;
        var clip = ClipFor(picture, box);
        if (clip.Width <= 0 || clip.Height <= 0) return;
        // Fetched only after the clip test, because Get may paint and upload the texture, work a
        // picture clipped to nothing need not cost.
        uint image = textures.Get(texture, box.Density, mipmaps: false);
        var tint = Double(picture.Tint);
        // The colour is multiplied by its alpha: (1, 0.5, 0, 0.5) becomes (0.5, 0.25, 0, 0.5).
        var colour = new Vector4(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A);
        var area = picture.Area;
        var turn = Turn(picture);
        var region = picture.Region;

        if (picture.Border <= 0)
        {
            AddQuad(image, clip, box, turn, new(area.X, area.Y), new(area.Right, area.Top), region.Corner, new(region.Right, region.Top), colour);
            return;
        }

        // Nine pieces: the corners keep their size, the edges stretch one way and the middle both.
        var border = new Vector2(picture.Border) * Screen.PerReferencePixel;
        // Capped at half the area so that opposite corners meet rather than cross: a border of 20
        // on a width of 30 gives 15. The sign keeps the pieces inside an area of negative width or
        // height.
        var edge = new Vector2(MathF.Min(border.X, MathF.Abs(area.Width) / 2) * MathF.Sign(area.Width), MathF.Min(border.Y, MathF.Abs(area.Height) / 2) * MathF.Sign(area.Height));
        var uvEdge = new Vector2(MathF.Min(picture.Border / texture.Width, region.Width / 2), MathF.Min(picture.Border / texture.Height, region.Height / 2));
        Span<float> xs = [area.X, area.X + edge.X, area.Right - edge.X, area.Right];
        Span<float> ys = [area.Y, area.Y + edge.Y, area.Top - edge.Y, area.Top];
        Span<float> us = [region.X, region.X + uvEdge.X, region.Right - uvEdge.X, region.Right];
        Span<float> vs = [region.Y, region.Y + uvEdge.Y, region.Top - uvEdge.Y, region.Top];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                AddQuad(image, clip, box, turn, new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]), new(us[column], vs[row]), new(us[column + 1], vs[row + 1]), colour);
    }

    /// <summary>The pivot and the sine and cosine of an overlay's turn about its anchor, in screen pixels.</summary>
    static (Vector2 Pivot, float Sin, float Cos) Turn(Overlay overlay)
    {
        // A sine of 0 and cosine of 1 make Place leave the point where it is.
        if (!overlay.Turns) return (default, 0, 1);
        float angle = float.DegreesToRadians(overlay.Object.Angles.Z);
        return (overlay.Anchor, MathF.Sin(angle), MathF.Cos(angle));
    }

    void AddQuad(uint image, (int, int, int, int) clip, Letterbox box, (Vector2 Pivot, float Sin, float Cos) turn, Vector2 low, Vector2 high, Vector2 uvLow, Vector2 uvHigh, Vector4 colour)
    {
        // Narrow changes positions and texture coordinates together, and must run before the turn,
        // while the quad is still upright. False drops the quad; a texture without cells is drawn
        // whole.
        if (textures.CellsOf(image) is { } painted && !painted.Narrow(ref low, ref high, ref uvLow, ref uvHigh)) return;
        corners[0] = Place(low, turn, box);
        corners[1] = Place(new(low.X, high.Y), turn, box);
        corners[2] = Place(high, turn, box);
        corners[3] = Place(new(high.X, low.Y), turn, box);
        uvs[0] = uvLow;
        uvs[1] = new(uvLow.X, uvHigh.Y);
        uvs[2] = uvHigh;
        uvs[3] = new(uvHigh.X, uvLow.Y);
        batch.Add(image, clip, new(box.WindowWidth, box.WindowHeight), corners, uvs, colour);
    }

    /// <summary>
    /// About pivot (10, 10), a quarter turn takes (20, 10) to (10, 20).
    /// </summary>
    static Vector2 Place(Vector2 screen, (Vector2 Pivot, float Sin, float Cos) turn, Letterbox box)
    {
        var from = screen - turn.Pivot;
        return box.ToWindow(turn.Pivot + new Vector2(from.X * turn.Cos - from.Y * turn.Sin, from.X * turn.Sin + from.Y * turn.Cos));
    }

    /// <summary>The window pixels that may show an overlay: the screen, its camera's viewport and its own clip.</summary>
    static (int X, int Y, int Width, int Height) ClipFor(Overlay overlay, Letterbox box)
    {
        var fraction = Rect.Unit;
        if (overlay.Camera != null) fraction = Intersect(fraction, overlay.Camera.Viewport);
        if (overlay.Clip is { } clip) fraction = Intersect(fraction, clip);
        var pixels = box.Fraction(fraction);
        // Edges are rounded, not sizes, so clips that share an edge still meet: 10.4 to 20.6 gives
        // left 10 and width 11. A negative size becomes 0, which AddPicture skips.
        int left = (int)MathF.Round(pixels.X), bottom = (int)MathF.Round(pixels.Y);
        return (left, bottom, Math.Max(0, (int)MathF.Round(pixels.Right) - left), Math.Max(0, (int)MathF.Round(pixels.Top) - bottom));
    }
}
