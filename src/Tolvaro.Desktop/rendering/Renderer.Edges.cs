namespace Tolvaro.Desktop;

public sealed partial class Renderer
{
    /// <summary>The most rectangles that the smoothing of one picture is kept to; more are merged.</summary>
    const int MostEdgeAreas = 4;

    /// <summary>Pixels around what is drawn that the smoothing still changes: it blends a pixel with its neighbour, and reads two beyond.</summary>
    const int EdgeReach = 2;

    readonly List<PixelArea> edgeAreas = [];

    /// <summary>
    /// The parts of a world picture of these pixels where the pass drew something solid other than the sea: only there has
    /// it edges to smooth, for the sky and the sea have none, and what is seen through, cloud, smoke and glow, is soft-edged
    /// of itself. Null where they cover nearly all the picture, and the whole of it is smoothed; none where the picture holds
    /// only sky and sea.
    /// </summary>
    List<PixelArea>? EdgeAreas(int width, int height)
    {
        edgeAreas.Clear();
        Model? last = null;
        foreach (var item in items)
        {
            if (IsSeeThrough(item.Material) || item.Material.Shading == Shading.Water || item.Model == last) continue;
            last = item.Model;
            var area = Projected(item.Bounds, width, height);
            if (area.Width > 0 && area.Height > 0) Add(area);
        }
        long covered = 0;
        foreach (var area in edgeAreas) covered += area.Pixels;
        return covered * 20 > (long)width * height * 19 ? null : edgeAreas;
    }

    /// <summary>
    /// The pixels of the picture that the part of a world box before the camera covers, widened by the smoothing's reach.
    /// That part's corners are those of the box before the camera and the points where its edges cross the nearest depth drawn.
    /// </summary>
    PixelArea Projected(Box bounds, int width, int height)
    {
        var camera = view.Camera;
        var from = camera.Object.Position;
        // Depth ahead of the camera is the clip space's w; a flat view's is 1 everywhere.
        float nearest = camera.FlatHalfHeight == null ? MathF.Max(camera.Near * 0.5f, 1e-4f) : 0;
        Span<Vector4> corners = stackalloc Vector4[8];
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            corners[corner] = Vector4.Transform(new Vector4(point - from, 1), view.ViewProjection);
        }
        float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var a = corners[corner];
            if (a.W > nearest) Take(a);
            // Each edge once: from this corner to the one that differs from it in a single axis, upward.
            for (int axis = 1; axis < 8; axis <<= 1)
            {
                if ((corner & axis) != 0) continue;
                var b = corners[corner | axis];
                if ((a.W > nearest) != (b.W > nearest)) Take(Vector4.Lerp(a, b, (nearest - a.W) / (b.W - a.W)) with { W = nearest });
            }
        }
        if (!(left <= right && bottom <= top)) return default;
        int x0 = Pixel(left, width, -EdgeReach), x1 = Pixel(right, width, EdgeReach);
        int y0 = Pixel(bottom, height, -EdgeReach), y1 = Pixel(top, height, EdgeReach);
        return new(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));

        void Take(Vector4 clip)
        {
            float x = clip.X / clip.W, y = clip.Y / clip.W;
            (left, right, bottom, top) = (MathF.Min(left, x), MathF.Max(right, x), MathF.Min(bottom, y), MathF.Max(top, y));
        }

        static int Pixel(float clip, int pixels, int widened)
        {
            float at = (clip + 1) / 2 * pixels;
            return (int)Math.Clamp((widened < 0 ? MathF.Floor(at) : MathF.Ceiling(at)) + widened, 0, pixels);
        }
    }

    /// <summary>Adds an area, merged with those it touches, and with the one it grows least once there are as many as are kept.</summary>
    void Add(PixelArea area)
    {
        while (true)
        {
            int touched = -1;
            for (int i = 0; i < edgeAreas.Count && touched < 0; i++)
                if (edgeAreas[i].Touches(area)) touched = i;
            if (touched < 0 && edgeAreas.Count == MostEdgeAreas)
            {
                long least = long.MaxValue;
                for (int i = 0; i < edgeAreas.Count; i++)
                    if (edgeAreas[i].With(area).Pixels - edgeAreas[i].Pixels is var growth && growth < least) (least, touched) = (growth, i);
            }
            if (touched < 0) break;
            area = edgeAreas[touched].With(area);
            edgeAreas.RemoveAt(touched);
        }
        edgeAreas.Add(area);
    }
}

/// <summary>A rectangle of whole pixels, from the lower left.</summary>
readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public long Pixels => (long)Width * Height;

    public bool Touches(PixelArea other) => X <= other.X + other.Width && other.X <= X + Width && Y <= other.Y + other.Height && other.Y <= Y + Height;

    public PixelArea With(PixelArea other)
    {
        int left = Math.Min(X, other.X), bottom = Math.Min(Y, other.Y);
        return new(left, bottom, Math.Max(X + Width, other.X + other.Width) - left, Math.Max(Y + Height, other.Y + other.Height) - bottom);
    }
}
