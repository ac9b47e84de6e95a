namespace Tolvaro.Content;

/// <summary>The meshes that carry the sky and the sea.</summary>
public static class SkyDome
{
    /// <summary>
    /// A dome about its origin whose texture coordinates follow <see cref="SkyPainter"/>'s layout: u once round from +z
    /// through +x, v from below the horizon to the zenith. It is seen from inside.
    /// </summary>
    public static Mesh Dome(float radius = 100_000, int sides = 48, int rings = 16) => MeshBuilder.Lazy(builder =>
        builder.Surface(sides + 1, rings + 1, (side, ring) =>
        {
            var direction = SkyPainter.Direction(1 - (float)side / sides, (float)ring / rings);
            return direction * radius;
        }, (side, ring) => new(1 - (float)side / sides, (float)ring / rings)));

    /// <summary>A level square of sea, its texture coordinates running 0 to 1 across it.</summary>
    public static Mesh SeaPlane(float size = 80_000) => MeshBuilder.Lazy(builder => builder.Floor(Vector3.Zero, size, size));
}
