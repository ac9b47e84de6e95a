namespace Tolvaro.Content;

/// <summary>
/// Bolts of lightning from the cloud base down to the sea: a jagged channel with forks, a white-hot core and a violet
/// glow. The texture's bottom edge is where the bolt strikes the water.
/// </summary>
public static class LightningPainter
{
    public const int Width = 128, Height = 512;

    public static Texture Texture(int seed) => Painter.Surface(Width, Height, canvas =>
    {
        var channel = Channel(seed, new(Width * (0.4f + 0.2f * Noise.Hash(seed, 0, 11)), 0), Height, 1);
        var forks = new List<List<Vector2>>();
        for (int fork = 0; fork < 3; fork++)
        {
            int from = (int)(channel.Count * (0.15f + 0.5f * Noise.Hash(seed, fork + 1, 12)));
            forks.Add(Channel(seed * 7 + fork, channel[from], Height * (0.18f + 0.2f * Noise.Hash(seed, fork, 13)), Noise.Hash(seed, fork, 14) < 0.5f ? -1 : 1));
        }
        foreach (var (path, weight) in forks.Select(path => (path, 0.5f)).Prepend((channel, 1f)))
        {
            canvas.Polygon(path, Ink.Line(new(0.55f, 0.45f, 1, 0.35f * weight), 14 * weight).Blurred(9), closed: false);
            canvas.Polygon(path, Ink.Line(new(0.78f, 0.75f, 1, 0.8f * weight), 4.5f * weight).Blurred(2), closed: false);
            canvas.Polygon(path, Ink.Line(new(1, 1, 1, weight), 1.8f * weight), closed: false);
        }
    });

    /// <summary>A jagged path downward from a point, drifting to one side by <paramref name="lean"/>.</summary>
    static List<Vector2> Channel(int seed, Vector2 from, float length, float lean)
    {
        List<Vector2> path = [from];
        const float Step = 14;
        var at = from;
        for (int i = 0; at.Y < from.Y + length && at.Y < Height - 1; i++)
        {
            float swing = (Noise.Hash(seed, i, 15) - 0.5f) * 22 + lean * 3;
            at = new(Math.Clamp(at.X + swing, 12, Width - 12), MathF.Min(at.Y + Step * (0.6f + 0.8f * Noise.Hash(seed, i, 16)), Height - 1));
            path.Add(at);
        }
        return path;
    }
}
