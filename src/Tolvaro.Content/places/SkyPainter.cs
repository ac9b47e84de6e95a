namespace Tolvaro.Content;

/// <summary>
/// Paints a sky all round the eye. Across, the texture runs once round the horizon, clockwise seen from above and
/// starting at +z; up, it runs from <see cref="LowestElevation"/> below the horizon to the zenith. Clouds are sheets at
/// a height seen in perspective, so they crowd toward the horizon and fade into its haze; the picture joins without a
/// seam where its two sides meet.
/// </summary>
public static class SkyPainter
{
    public const float LowestElevation = -10; // degrees, at the bottom edge

    // About the angle of one texel of a sky painted 2048 across, in radians.
    const float PixelAngle = 0.003f;

    public static Texture Texture(SkyLook look, int width = 2048, int height = 640) =>
        new(width, height, (pixelWidth, pixelHeight) => Painter.Shade(pixelWidth, pixelHeight, (u, v) => Shade(look, u, v))) { Daylight = look.Daylight };

    /// <summary>The direction of the sky at a texture coordinate.</summary>
    public static Vector3 Direction(float u, float v)
    {
        float elevation = float.DegreesToRadians(LowestElevation + v * (90 - LowestElevation)), bearing = u * MathF.Tau;
        var (sinUp, cosUp) = MathF.SinCos(elevation);
        var (sinBearing, cosBearing) = MathF.SinCos(bearing);
        return new(sinBearing * cosUp, sinUp, cosBearing * cosUp);
    }

    /// <summary>The texture coordinate at which a direction is seen.</summary>
    public static Vector2 Coordinate(Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        float bearing = MathF.Atan2(direction.X, direction.Z) / MathF.Tau;
        float elevation = float.RadiansToDegrees(MathF.Asin(Math.Clamp(direction.Y, -1, 1)));
        return new(bearing < 0 ? bearing + 1 : bearing, (elevation - LowestElevation) / (90 - LowestElevation));
    }

    public static Colour Shade(SkyLook look, float u, float v)
    {
        var direction = Direction(u, v);
        float up = MathF.Max(direction.Y, 0), toSun = Vector3.Dot(direction, look.ToSun);
        float fromSun = float.RadiansToDegrees(MathF.Acos(Math.Clamp(toSun, -1, 1)));
        float clear = 1 - look.SunVeil;

        var sky = Colour.Lerp(look.Horizon, look.Zenith, MathF.Pow(up, 0.5f));
        // The horizon warms toward the sun, widely when it is low.
        float warm = MathF.Pow(1 - up, 3) * MathF.Pow(0.5f + 0.5f * toSun, 2 + look.SunElevation / 8);
        sky = Colour.Lerp(sky, look.SunGlow, warm * (0.45f + 0.5f * clear));
        sky = Colour.Lerp(sky, look.SunGlow, MathF.Exp(-fromSun / 22) * 0.45f * clear);
        sky = Colour.Lerp(sky, look.SunDisc, Mix.Smooth(1.6f, 1.0f, fromSun) * clear + MathF.Exp(-fromSun / 2.5f) * 0.35f * clear);

        foreach (var layer in look.Clouds) sky = Cloud(look, layer, sky, direction, fromSun, clear);

        // Light scattered in front of the clouds, near the sun, and the sun itself, which no thin cloud quite hides.
        sky = Colour.Lerp(sky, look.SunGlow, MathF.Exp(-fromSun / 9) * 0.35f * clear);
        sky = Colour.Lerp(sky, look.SunDisc, Mix.Smooth(1.6f, 1.0f, fromSun) * 0.85f * clear);
        // Below the horizon only the haze is seen.
        return Colour.Lerp(sky, look.Horizon, Mix.Smooth(0, -0.04f, direction.Y)) with { A = 1 };
    }

    static Colour Cloud(SkyLook look, CloudLayer layer, Colour sky, Vector3 direction, float fromSun, float clear)
    {
        if (direction.Y < 0.004f) return sky;
        float distance = layer.Height / direction.Y;
        float x = direction.X * distance / (layer.Scale * layer.Stretch), z = direction.Z * distance / layer.Scale;
        // How much of a cloud one texel spans: where it is more than a little, finer layers of noise would only sparkle.
        float footprint = distance * PixelAngle / (direction.Y * layer.Scale);
        int layers = Math.Clamp((int)(5 - MathF.Log2(MathF.Max(footprint, 1e-4f) / 0.01f)), 1, 5);
        float body = Noise.Layered(x, z, layers, layer.Seed, roughness: 0.52f);
        float threshold = (0.5f - layer.Cover) * 2;
        float density = Mix.Lerp(Mix.Smooth(threshold, threshold + 0.7f, body), layer.Cover * 0.8f, Mix.Smooth(0.04f, 0.4f, footprint));
        if (density <= 0) return sky;

        // A cloud is lit where it thins toward the sun, and dark where more of it lies that way.
        var sun = look.ToSun;
        float step = 0.18f;
        float toward = Noise.Layered(x + sun.X * step / layer.Stretch, z + sun.Z * step, layers, layer.Seed, roughness: 0.52f);
        float lit = Mix.Clamp01(0.55f + (body - toward) * 2.2f - density * 0.25f);
        var colour = Colour.Lerp(layer.Shadow, layer.Lit, lit);
        // A bright rim where the sun stands behind a thin edge.
        colour = Colour.Lerp(colour, look.SunDisc, MathF.Exp(-fromSun / 12) * (1 - density) * 0.8f * clear);

        // Far clouds sink into the haze of the horizon.
        float haze = 1 - MathF.Exp(-distance / (look.HazeDistance * 2.5f));
        colour = Colour.Lerp(colour, Colour.Lerp(look.Horizon, sky, 0.4f), haze);
        return Colour.Lerp(sky, colour, density * layer.Opacity * Mix.Smooth(0.004f, 0.08f, direction.Y));
    }
}
