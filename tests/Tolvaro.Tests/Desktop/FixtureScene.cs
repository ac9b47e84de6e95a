/*
 * Builds a scene that exercises sky, water, lit, picture and text drawing together, with its
 * textures painted in code. Catalogue registers a builder that makes the objects anew with the
 * given origin. That origin shifts the camera, sky, sea and box alike, so the view should stay the
 * same wherever the world is placed, while the panel and label are placed on the screen and do not
 * move.
 */
using SkiaSharp;

namespace Tolvaro.Tests.Desktop;

/// <summary>A small world to draw: a sky, a sea, a lit box, a panel and a label, all made here.</summary>
static class FixtureScene
{
    public const string Name = "fixture";
    public static readonly Vector3 ToSun = Vector3.Normalize(new(-0.8f, 0.45f, -0.2f));
    public static readonly Colour Haze = new(0.78f, 0.84f, 0.9f);
    public static readonly Colour PanelColour = new(0.06f, 0.1f, 0.22f);

    /// <summary>The box's place in the world and on the screen's middle, where the camera looks.</summary>
    public static readonly Vector3 BoxAt = new(0, 26, 60);

    public static Catalogue Catalogue(Vector3 origin = default)
    {
        var catalogue = new Catalogue();
        catalogue.AddScene(Name, () => Build(origin));
        return catalogue;
    }

    // Waves of whole numbers of crests across the tile, so that it repeats without a seam: (crests along u, along v, height).
    static readonly (int U, int V, float Height)[] Swell = [(3, 1, 0.05f), (-2, 3, 0.04f), (5, -2, 0.025f), (1, 6, 0.02f), (-7, -3, 0.012f), (9, 5, 0.008f)];

    /// <summary>The slopes of a sea, in red along u and green along v, with mid grey for level water.</summary>
    static Colour Waves(float u, float v)
    {
        // Sums the derivative of each wave height × sin(2π(Uu + Vv) + phase). At u = v = 0 the
        // first wave has a rise of 0.05 × 2π ≈ 0.314, which adds 0.942 to du and 0.314 to dv. The
        // phase of i × 1.7 keeps the crests from lining up at the corner.
        float du = 0, dv = 0;
        for (int i = 0; i < Swell.Length; i++)
        {
            var (crestsU, crestsV, height) = Swell[i];
            float rise = height * MathF.Tau * MathF.Cos(MathF.Tau * (crestsU * u + crestsV * v) + i * 1.7f);
            (du, dv) = (du + rise * crestsU, dv + rise * crestsV);
        }
        float chop = Noise.Layered(u * 16, v * 16, 3, 5, 16) - 0.5f;
        // Slopes are signed, so they are scaled by a quarter and centred on 0.5: a slope of 0.942
        // is stored as about 0.74. Slopes beyond 2 either way would leave the 0 to 1 range.
        return new(0.5f + du * 0.25f + chop * 0.08f, 0.5f + dv * 0.25f - chop * 0.08f, 0.5f);
    }

    static SceneObject[] Build(Vector3 origin)
    {
        var daylight = new Daylight(ToSun, new(0.95f, 0.9f, 0.8f), new(0.42f, 0.5f, 0.62f), new(0.25f, 0.25f, 0.26f)) { HazeDistance = 9000 };
        // The colour depends on v alone, so four columns are enough. The lower half stays at the
        // pale horizon colour, and above it the square root darkens quickly: v = 0.625 is already
        // halfway to the deep blue.
        var skyTexture = new Texture(4, 128, (w, h) => Painter.Shade(w, h, (u, v) => Colour.Lerp(new(0.55f, 0.7f, 0.88f), new(0.16f, 0.36f, 0.7f), MathF.Sqrt(MathF.Max(0, v * 2 - 1))))) { Daylight = daylight };
        var sky = new Material { Shading = Shading.Sky, Texture = skyTexture };
        var fog = new Material { Colour = Haze };

        var waves = Painter.Shaded(128, 128, Waves, repeats: true);
        var sea = new Material { Shading = Shading.Water, Texture = waves, TextureScale = new(600, 600), Gloss = 0.5f }
            .Set(Material.WaterBase, new Colour(0.02f, 0.14f, 0.24f)).Set(Material.WaterReflection, new Colour(0.6f, 0.72f, 0.86f));
        var boxPaint = new Material { Colour = new(0.9f, 0.45f, 0.15f), Gloss = 0.3f };

        // The canvas has the same 200 by 60 size as the panel's inset below, so change both
        // together to keep the rounded corners in proportion.
        var panel = Painter.Picture(200, 60, canvas =>
        {
            using var fill = new SKPaint { Color = PanelColour.ToSkia(), IsAntialias = true };
            canvas.DrawRoundRect(new SKRect(0, 0, 200, 60), 8, 8, fill);
        });

        var camera = new SceneObject("camera", new Camera { IsMain = true, FieldOfView = 50, Background = new(0.3f, 0.3f, 0.3f) })
        {
            // The camera stands 4 m above the box's centre and 60 m from it, so a tilt of atan(4 /
            // 60), about 3.8 degrees, puts the box in the middle of the picture. Moving BoxAt
            // means changing these numbers too.
            LocalPosition = origin + new Vector3(0, 30, 0),
            LocalAngles = new(float.RadiansToDegrees(MathF.Atan2(4, 60)), 0, 0),
        };
        return
        [
            new SceneObject("atmosphere", new Atmosphere { Sky = sky, Fog = fog }),
            camera,
            new SceneObject("sky", new Model(MeshBuilder.Lazy(build => build.Ball(Vector3.Zero, new(1000), 24)), sky)) { LocalPosition = origin + new Vector3(0, -500, 0) },
            new SceneObject("sea", new Model(MeshBuilder.Lazy(build => build.Floor(Vector3.Zero, 40_000, 40_000)), sea)) { LocalPosition = origin },
            new SceneObject("box", new Model(MeshBuilder.Lazy(build => build.Box(Vector3.Zero, new(8, 8, 8))), boxPaint)) { LocalPosition = origin + BoxAt, LocalAngles = new(0, 45, 0) },
            new SceneObject("panel", new Picture { Texture = panel, Inset = new(16, -76, 200, 60) }) { LocalPosition = new(0, 1, 1) },
            new SceneObject("label", new Label(Typeface.Bold) { Text = "TOLVARO 42", Size = 24, Across = Align.Start, Offset = new(32, -46) }) { LocalPosition = new(0, 1, 2) },
        ];
    }
}
