namespace Tolvaro.Content.Aircraft;

/// <summary>
/// A plane's shadow on the ground: a level sheet centred under the plane, with the plane's outline seen from above
/// painted into its texture. The flight lays it on the ground under the plane and squeezes it as the plane banks and pitches.
/// Fighters share one sheet and give it each their own outline, so every fighter outline is painted to that sheet's scale.
/// </summary>
public static class Shadows
{
    public const float FighterSheet = 32; // m across
    const int Pixels = 256;
    static readonly Colour Shade = new(0.02f, 0.03f, 0.05f, 0.42f);

    /// <summary>The outline from above of a plane's body and gear, on a sheet <paramref name="sheet"/> metres across.</summary>
    public static Texture Outline(PlaneModel plane, float sheet) => Painter.Surface(Pixels, Pixels, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f) };
        using var builder = new SKPathBuilder();
        SKPoint At(Vector3 point) => new((point.X / sheet + 0.5f) * Pixels, (0.5f - point.Z / sheet) * Pixels);
        foreach (var geometry in new[] { plane.Body.Geometry, plane.Gear.Geometry })
            foreach (var slot in geometry.Triangles)
                for (int i = 0; i < slot.Length; i += 3)
                {
                    SKPoint a = At(geometry.Vertices[slot[i]].Position), b = At(geometry.Vertices[slot[i + 1]].Position), c = At(geometry.Vertices[slot[i + 2]].Position);

                    // Upper and lower faces project with opposite turns; all are added one way so that they add up instead of cancelling.
                    bool turnsLeft = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) < 0;
                    builder.AddPoly(turnsLeft ? [a, c, b] : [a, b, c], close: true);
                }
        using var path = builder.Detach();
        path.FillType = SKPathFillType.Winding;
        canvas.DrawPath(path, paint);
    });

    /// <summary>A shadow sheet; <paramref name="outline"/> may be left for the flight to give it.</summary>
    public static SceneObject Sheet(string name, float sheet, Texture? outline = null)
    {
        var material = new Material { Shading = Shading.Plain, Blend = Blend.Transparent, Colour = Shade, Texture = outline, DepthBias = 2 };
        return new SceneObject(name, new Model(MeshBuilder.Lazy(build => build.Floor(Vector3.Zero, sheet, sheet)), material));
    }
}
