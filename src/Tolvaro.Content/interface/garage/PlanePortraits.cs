using System.Runtime;
using System.Collections.Concurrent;
using Tolvaro.Content.Aircraft;

namespace Tolvaro.Content;

/// <summary>
/// The garage's picture of each plane, painted from its own meshes seen from the front three-quarter and a little
/// above, each face shaded by its slope to the light in the colour of the livery under it. Nothing is painted until a
/// picture is first shown. A plane that has no model yet shows a plain outline of its kind.
/// </summary>
public static class PlanePortraits
{
    /// <summary>Reference pixels of a portrait.</summary>
    public const int Width = 132, Height = 84;

    const float Margin = 6; // reference pixels around the plane
    const float Supersample = 2; // drawn at this many times the picture's pixels across and up, then smoothed down: the faces are filled with hard edges
    const float Yaw = 145, Pitch = 22; // degrees: nose toward the viewer's left, seen from above

    static readonly Vector3 Light = Vector3.Normalize(new(-0.4f, 0.8f, -0.6f));
    static readonly Colour GlassColour = Colour.Hex(0x1B2B45);
    static readonly Dictionary<string, Texture> painted = [];
    static readonly Lock painting = new();

    /// <summary>The picture of a plane, painted ahead and kept once shown: the garage opens at once.</summary>
    public static Texture For(string name, bool airliner)
    {
        lock (painting)
        {
            if (painted.TryGetValue(name, out var texture)) return texture;
            var model = (airliner ? Fleet.Airliners : Fleet.Fighters).FirstOrDefault(plane => plane.Name == name);
            texture = model != null
                ? new Texture(Width * Sharpness, Height * Sharpness, (_, _) => PictureOf(model)) { IsResident = true }
                : Painter.Picture(Width, Height, canvas => Outline(canvas, airliner));
            return painted[name] = texture;
        }
    }

    /// <summary>
    /// Paints every portrait on other threads, so that the garage opens at once: the meshes and liveries that a portrait
    /// is made from take far longer to build than the picture takes to paint. What they passed through is then handed
    /// back, so that the home page holds no more than the pictures.
    /// </summary>
    /// <returns>
    /// The one painting for the whole game, however often the home page opens: a painting started afresh at every opening
    /// would find nothing left to paint, yet stop every thread for a full collection, and the collections would pile up
    /// behind one another when the page opens faster than they finish.
    /// </returns>
    public static Task PrepareInBackground()
    {
        lock (preparing)
        {
            if (prepared is not { IsFaulted: false })
                prepared = Task.Run(() =>
                {
                    Parallel.ForEach(Fleet.Airliners.Concat(Fleet.Fighters), new ParallelOptions { MaxDegreeOfParallelism = PreparingThreads }, model => PictureOf(model));
                    GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: true);
                });
            return prepared;
        }
    }

    static readonly Lock preparing = new();
    static Task? prepared;

    /// <summary>
    /// A portrait is painted once, at this many times its reference size, whatever the window: so it can be painted before
    /// the garage first opens, and the window's own scaling smooths it.
    /// </summary>
    const int Sharpness = 3;

    static readonly ConcurrentDictionary<string, Lazy<Bitmap>> pictures = new();

    /// <summary>Only the picture is kept, not the faces it was painted from.</summary>
    static Bitmap PictureOf(PlaneModel model) => pictures.GetOrAdd(model.Name, _ => new(() =>
    {
        var faces = Project(model);
        return Painter.Drawn(Width, Height, canvas => Paint(canvas, faces))(Width * Sharpness, Height * Sharpness);
    }, LazyThreadSafetyMode.PublicationOnly)).Value;

    /// <summary>Each plane's livery is painted whole to be sampled: a few at a time keep the memory they pass through small.</summary>
    const int PreparingThreads = 2;

    sealed record Face(float Depth, Vector2 A, Vector2 B, Vector2 C, SKColor Colour);

    /// <summary>The plane's faces turned to the portrait's view, shaded, and ordered far ones first.</summary>
    static Face[] Project(PlaneModel model)
    {
        var turn = Matrix4x4.CreateRotationY(Yaw * MathF.PI / 180) * Matrix4x4.CreateRotationX(-Pitch * MathF.PI / 180);
        var livery = model.Showing[PlaneModel.Paint].Texture?.Paint(Vector2.One);
        var faces = new List<Face>();
        foreach (var mesh in new[] { model.Body, model.Gear })
        {
            var geometry = mesh.Geometry;
            for (int slot = 0; slot < geometry.Triangles.Length; slot++)
            {
                var indices = geometry.Triangles[slot];
                for (int i = 0; i + 2 < indices.Length; i += 3)
                {
                    var (a, b, c) = (geometry.Vertices[indices[i]], geometry.Vertices[indices[i + 1]], geometry.Vertices[indices[i + 2]]);
                    var (pa, pb, pc) = (Vector3.Transform(a.Position, turn), Vector3.Transform(b.Position, turn), Vector3.Transform(c.Position, turn));
                    var normal = Vector3.Cross(pb - pa, pc - pa);
                    if (normal.LengthSquared() < 1e-12f) continue;
                    normal = Vector3.Normalize(normal);
                    // The meshes wind either way; the face that looks at the viewer is the one shaded.
                    if (normal.Z > 0) normal = -normal;
                    float light = 0.35f + 0.65f * MathF.Max(0, Vector3.Dot(normal, Light));
                    var colour = slot == PlaneModel.Glass ? GlassColour : Tinted(Sample(livery, (a.Uv + b.Uv + c.Uv) / 3), a.Colour);
                    float shine = slot == PlaneModel.Glass ? 0.25f : 0.12f;
                    var shaded = Colour.Lerp(colour * light, Colour.White, shine * MathF.Pow(MathF.Max(0, normal.Y), 8));
                    faces.Add(new((pa.Z + pb.Z + pc.Z) / 3, Flat(pa), Flat(pb), Flat(pc), (shaded with { A = 1 }).ToSkia()));
                }
            }
        }
        faces.Sort((p, q) => q.Depth.CompareTo(p.Depth));
        return [.. faces];
    }

    static void Paint(SKCanvas canvas, Face[] faces)
    {
        if (faces.Length == 0)
        {
            Outline(canvas, airliner: true);
            return;
        }

        // Fitted to the picture.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var face in faces)
            foreach (var p in (ReadOnlySpan<Vector2>)[face.A, face.B, face.C])
                (minX, minY, maxX, maxY) = (MathF.Min(minX, p.X), MathF.Min(minY, p.Y), MathF.Max(maxX, p.X), MathF.Max(maxY, p.Y));
        float scale = MathF.Min((Width - 2 * Margin) / (maxX - minX), (Height - 2 * Margin) / (maxY - minY));
        var offset = new Vector2((Width - (maxX - minX) * scale) / 2, (Height - (maxY - minY) * scale) / 2);
        // All faces in one call, in order, drawn at several times the picture's pixels and smoothed down: a path for
        // each of thousands of faces took longer than the garage may take to open.
        var device = canvas.TotalMatrix;
        int pixelsWide = (int)MathF.Ceiling(Width * device.ScaleX * Supersample), pixelsHigh = (int)MathF.Ceiling(Height * device.ScaleY * Supersample);
        var corners = new SKPoint[faces.Length * 3];
        var colours = new SKColor[faces.Length * 3];
        for (int i = 0; i < faces.Length; i++)
        {
            var face = faces[i];
            (corners[3 * i], corners[3 * i + 1], corners[3 * i + 2]) = (Place(face.A), Place(face.B), Place(face.C));
            colours[3 * i] = colours[3 * i + 1] = colours[3 * i + 2] = face.Colour;
        }
        using var large = new SKBitmap(new SKImageInfo(pixelsWide, pixelsHigh, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var drawing = new SKCanvas(large))
        {
            drawing.Clear(SKColors.Transparent);
            drawing.Scale((float)pixelsWide / Width, (float)pixelsHigh / Height);
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null, colours);
            using var paint = new SKPaint();
            drawing.DrawVertices(vertices, SKBlendMode.Dst, paint);
        }
        using var image = SKImage.FromBitmap(large);
        canvas.DrawImage(image, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        SKPoint Place(Vector2 p) => new(offset.X + (p.X - minX) * scale, Height - (offset.Y + (p.Y - minY) * scale));
    }

    // The view looks along +z of the turned plane: x is to the right and y up on the picture.
    static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    /// <summary>The livery's colour under the colour that a part's corners carry, as the lit materials draw it.</summary>
    static Colour Tinted(Colour livery, uint corner) =>
        new(livery.R * (corner & 255) / 255f, livery.G * (corner >> 8 & 255) / 255f, livery.B * (corner >> 16 & 255) / 255f);

    static Colour Sample(Bitmap? livery, Vector2 uv)
    {
        if (livery == null) return Palette.Steel;
        int x = Math.Clamp((int)(uv.X * livery.Width), 0, livery.Width - 1);
        int y = Math.Clamp((int)((1 - uv.Y) * livery.Height), 0, livery.Height - 1);
        int at = (y * livery.Width + x) * 4;
        return Colour.Bytes(livery.Pixels[at], livery.Pixels[at + 1], livery.Pixels[at + 2], 255);
    }

    /// <summary>A plane of the kind seen from above, in quiet glass colours: the place of a model still to come.</summary>
    static void Outline(SKCanvas canvas, bool airliner)
    {
        using var body = new SKPaint { IsAntialias = true, Color = Palette.Steel.WithAlpha(0.85f).ToSkia() };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = Palette.GlassEdge.ToSkia() };
        using var builder = new SKPathBuilder();
        float cx = Width / 2f, cy = Height / 2f;
        if (airliner)
        {
            // Fuselage along the picture, swept wings and a tailplane.
            builder.AddRoundRect(new SKRoundRect(new SKRect(cx - 54, cy - 6, cx + 54, cy + 6), 6));
            builder.AddPoly([new(cx + 8, cy - 5), new(cx - 14, cy - 36), new(cx - 24, cy - 36), new(cx - 10, cy - 5)]);
            builder.AddPoly([new(cx + 8, cy + 5), new(cx - 14, cy + 36), new(cx - 24, cy + 36), new(cx - 10, cy + 5)]);
            builder.AddPoly([new(cx - 40, cy - 4), new(cx - 50, cy - 16), new(cx - 56, cy - 16), new(cx - 52, cy)]);
            builder.AddPoly([new(cx - 40, cy + 4), new(cx - 50, cy + 16), new(cx - 56, cy + 16), new(cx - 52, cy)]);
        }
        else
        {
            // A pointed nose and a broad delta with twin fins.
            builder.AddPoly([new(cx + 56, cy), new(cx + 30, cy - 5), new(cx - 2, cy - 8), new(cx - 30, cy - 36), new(cx - 40, cy - 36), new(cx - 36, cy - 8),
                new(cx - 54, cy - 16), new(cx - 56, cy - 6), new(cx - 56, cy + 6), new(cx - 54, cy + 16), new(cx - 36, cy + 8), new(cx - 40, cy + 36),
                new(cx - 30, cy + 36), new(cx - 2, cy + 8), new(cx + 30, cy + 5)]);
        }
        using var path = builder.Detach();
        canvas.DrawPath(path, body);
        canvas.DrawPath(path, edge);
    }
}
