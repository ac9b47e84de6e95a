namespace Tolvaro.Runtime;

/// <summary>The light on a scene: a sun, and soft light from above and below.</summary>
/// <param name="ToSun">A unit vector.</param>
public sealed record Daylight(Vector3 ToSun, Colour Sun, Colour Sky, Colour Ground)
{
    public static readonly Daylight Studio = new(Vector3.Normalize(new(0.4f, 0.8f, -0.45f)), new(0.55f, 0.53f, 0.48f), new(0.6f, 0.64f, 0.7f), new(0.36f, 0.36f, 0.38f));

    /// <summary>The distance in metres at which haze has taken about two thirds of a colour.</summary>
    public float HazeDistance { get; init; } = float.PositiveInfinity;
}
