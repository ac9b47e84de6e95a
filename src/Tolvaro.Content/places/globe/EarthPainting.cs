using SkiaSharp;

namespace Tolvaro.Content.Places;

/// <summary>
/// The map on the globe, painted from the coastlines: deep ocean that brightens to turquoise along the coasts, and land
/// coloured by its climate, from rain forest through farmland and desert to tundra and ice.
/// </summary>
static class EarthPainting
{
    public const int Width = 2048, Height = 1024;

    // How far the shallows reach from a coast, in pixels of the map.
    const float ShallowReach = 5;

    static readonly Colour DeepOcean = new(0.02f, 0.11f, 0.30f), OpenOcean = new(0.04f, 0.24f, 0.50f), Shallows = new(0.12f, 0.62f, 0.70f);
    static readonly Colour Jungle = new(0.10f, 0.40f, 0.14f), Farmland = new(0.33f, 0.54f, 0.22f), Forest = new(0.17f, 0.36f, 0.20f);
    static readonly Colour Tundra = new(0.48f, 0.50f, 0.40f), Desert = new(0.86f, 0.72f, 0.46f), Steppe = new(0.62f, 0.60f, 0.36f);
    static readonly Colour Ice = new(0.93f, 0.96f, 1.0f);

    public static Texture Texture { get; } = new(Width, Height, (width, height) => Paint(width, height));

    static Bitmap Paint(int width, int height)
    {
        float[] land = Mask(width, height, blur: 0), shore = Mask(width, height, blur: ShallowReach * width / Width);
        return Painter.Shade(width, height, (u, v) =>
        {
            int column = Math.Clamp((int)(u * width), 0, width - 1), row = Math.Clamp((int)((1 - v) * height), 0, height - 1);
            float lat = v * 180 - 90, lon = u * 360 - 180;
            float m = land[row * width + column], s = shore[row * width + column];
            var sea = Colour.Lerp(DeepOcean, OpenOcean, Noise.Layered(u * 12, v * 6, 4, seed: 3, period: 12));
            sea = Colour.Lerp(sea, Shallows, Mix.Clamp01(s * 1.6f) * 0.85f);
            return Colour.Lerp(sea, Ground(lat, lon, u, v), m) with { A = 1 };
        });
    }

    /// <summary>Climate by latitude, broken up by noise and dried where the great deserts lie.</summary>
    static Colour Ground(float lat, float lon, float u, float v)
    {
        float a = MathF.Abs(lat);
        float n = Noise.Layered(u * 24, v * 12, 5, seed: 7, period: 24);
        float dry = MathF.Exp(-MathF.Pow((a - 24) / 9, 2)) * (0.45f + 0.7f * n) + Arid(lat, lon);
        // Rain forest to farmland to dark northern forest to tundra, each blending into the next.
        var green = Colour.Lerp(Jungle, Farmland, Mix.Clamp01((a - 14) / 12));
        green = Colour.Lerp(green, Forest, Mix.Clamp01((a - 44) / 10));
        green = Colour.Lerp(green, Tundra, Mix.Clamp01((a - 58) / 10));
        var ground = Colour.Lerp(green, Colour.Lerp(Steppe, Desert, n), Mix.Clamp01(dry));
        ground = Colour.Lerp(ground, ground * 0.72f, Mix.Clamp01((Noise.Layered(u * 64, v * 32, 3, seed: 11, period: 64) - 0.55f) * 3));
        float ice = lat < -60 ? 1 : Mix.Clamp01((a - 70 + (n - 0.5f) * 8) / 4);
        return Colour.Lerp(ground, Ice, ice);
    }

    /// <summary>The Sahara and Arabia, the heart of Australia, and the dry middle of Asia.</summary>
    static float Arid(float lat, float lon) =>
        Blob(lat, lon, 23, 15, 9, 28) + Blob(lat, lon, 24, 47, 8, 10) + Blob(lat, lon, -25, 131, 7, 11) + Blob(lat, lon, 41, 75, 6, 22) * 0.7f + Blob(lat, lon, 32, -110, 5, 6) * 0.6f;

    static float Blob(float lat, float lon, float atLat, float atLon, float latReach, float lonReach) =>
        MathF.Exp(-MathF.Pow((lat - atLat) / latReach, 2) - MathF.Pow((lon - atLon) / lonReach, 2)) * 1.2f;

    /// <summary>Land as 1, sea as 0, drawn three times so that the coasts run on across the map's edges.</summary>
    static float[] Mask(int width, int height, float blur)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var water = new SKPaint { IsAntialias = true, Color = SKColors.Black };
            foreach (float shift in new[] { -360f, 0, 360 })
            {
                foreach (var coast in Coastlines.Land)
                {
                    using var outline = Outline(coast, shift, width, height);
                    canvas.DrawPath(outline, paint);
                }
                foreach (var lake in Coastlines.Lakes)
                {
                    using var outline = Outline(lake, shift, width, height);
                    canvas.DrawPath(outline, water);
                }
            }
        }
        var bytes = bitmap.Bytes;
        var mask = new float[width * height];
        for (int i = 0; i < mask.Length; i++) mask[i] = bytes[i * 4] / 255f;
        return mask;
    }

    static SKPath Outline(float[] coast, float shift, int width, int height)
    {
        var points = new List<SKPoint>(coast.Length * 8);
        int count = coast.Length / 2;
        for (int i = 0; i < count; i++)
        {
            Vector2 from = new(coast[2 * i], coast[2 * i + 1]), to = new(coast[2 * (i + 1) % coast.Length], coast[(2 * (i + 1) + 1) % coast.Length]);
            points.Add(ToMap(from));
            if (Ruled(from, to)) continue;
            Wander(from, to, Roughness, points);
        }
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points], true);
        return builder.Detach();

        void Wander(Vector2 from, Vector2 to, float roughness, List<SKPoint> into)
        {
            var span = to - from;
            if (span.Length() < FinestStep) return;
            // The middle moves across the line by a share of its length that the place alone decides, so that the three
            // copies of the map and every size of it draw the same coast.
            var middle = (from + to) / 2;
            float nudge = (Noise.Hash((int)MathF.Round(middle.X * 64), (int)MathF.Round(middle.Y * 64), 23) * 2 - 1) * roughness;
            middle += new Vector2(-span.Y, span.X) * nudge;
            Wander(from, middle, roughness * 0.8f, into);
            into.Add(ToMap(middle));
            Wander(middle, to, roughness * 0.8f, into);
        }

        SKPoint ToMap(Vector2 place) => new((place.X + shift + 180) / 360 * width, (90 - place.Y) / 180 * height);
    }

    // Each stretch of coast between two of its hand-drawn points wanders by up to this share of its length, and less on
    // each finer step, down to steps of this many degrees.
    const float Roughness = 0.24f, FinestStep = 0.35f;

    /// <summary>The edges that close Antarctica along the pole and the date line stay straight, being no coast.</summary>
    static bool Ruled(Vector2 from, Vector2 to) => (from.Y <= -89 && to.Y <= -89) || (MathF.Abs(from.X) >= 180 && from.X == to.X);
}
