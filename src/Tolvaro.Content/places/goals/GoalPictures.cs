namespace Tolvaro.Content.Goals;

/// <summary>The pictures of the goals: a column's light, a medal, a soft glow.</summary>
public static class GoalPictures
{
    /// <summary>Light that is strongest at the foot of a column and fades upward, with faint rings rising through it.</summary>
    public static Texture Column() => Painter.Shaded(16, 256, (u, v) =>
    {
        float fade = MathF.Pow(1 - v, 1.6f);
        float rings = 0.8f + 0.2f * MathF.Cos(v * 60);
        float foot = Mix.Smooth(0, 0.015f, v);
        float top = 1 - Mix.Smooth(0.8f, 1, v);
        float a = Mix.Clamp01((0.2f + 0.8f * fade) * rings * foot * top);
        return new(1, 1, 1, a);
    }, repeats: true);

    /// <summary>A gold medal with a star on a ribbon, on nothing.</summary>
    public static Texture Medal() => Painter.Surface(256, 320, canvas =>
    {
        canvas.Polygon([new(78, 0), new(128, 0), new(150, 120), new(100, 120)], new Colour(0.85f, 0.12f, 0.16f));
        canvas.Polygon([new(128, 0), new(178, 0), new(156, 120), new(106, 120)], new Colour(0.1f, 0.3f, 0.8f));
        canvas.Disc(128, 200, 112, Ink.Radial(100, 170, 150, new Colour(1, 0.95f, 0.6f), new Colour(0.95f, 0.7f, 0.12f), new Colour(0.7f, 0.45f, 0.05f)));
        canvas.Disc(128, 200, 112, Ink.Line(new Colour(0.6f, 0.38f, 0.04f), 10));
        canvas.Disc(128, 200, 86, Ink.Line(new Colour(1, 0.9f, 0.5f), 5));
        canvas.Polygon(Star(128, 204, 70, 28), new Colour(1, 0.98f, 0.85f));
    });

    /// <summary>A soft round glow, white, to be tinted.</summary>
    public static Texture Glow() => Painter.Shaded(64, 64, (u, v) =>
    {
        float r = Vector2.Distance(new(u, v), new(0.5f)) * 2;
        return new(1, 1, 1, MathF.Pow(Mix.Clamp01(1 - r), 2));
    });

    /// <summary>Planks for a raft, a crate's boards.</summary>
    public static Texture Boards() => Painter.Shaded(64, 64, (u, v) =>
    {
        float board = u * 6 % 1;
        float shade = 0.78f + 0.12f * Noise.Smooth(u * 6, v * 24, 4) - (board < 0.06f ? 0.3f : 0);
        return new(shade, shade * 0.8f, shade * 0.58f);
    }, repeats: true);

    static IEnumerable<Vector2> Star(float x, float y, float outer, float inner)
    {
        for (int k = 0; k < 10; k++)
        {
            float r = k % 2 == 0 ? outer : inner, angle = k * MathF.PI / 5;
            yield return new(x + r * MathF.Sin(angle), y - r * MathF.Cos(angle));
        }
    }
}
