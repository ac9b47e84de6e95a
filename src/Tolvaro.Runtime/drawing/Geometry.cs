namespace Tolvaro.Runtime;

/// <summary>Vertices, and a list of triangles for each material slot. A triangle a, b, c faces along (b - a) x (c - a).</summary>
public sealed class Geometry
{
    public Geometry(Vertex[] vertices, params int[][] triangles)
    {
        (Vertices, Triangles) = (vertices, triangles);
        Changed();
    }

    public Vertex[] Vertices { get; }
    public int[][] Triangles { get; }
    public Box Bounds { get; private set; }
    public int Version { get; private set; }

    /// <summary>How many indices of each slot are drawn at most.</summary>
    public int IndexLimit { get; set; } = int.MaxValue;

    /// <summary>Call after writing to <see cref="Vertices"/>.</summary>
    public void Changed(int verticesInUse = int.MaxValue)
    {
        var bounds = Box.Empty;
        float largestCorner = 0;
        foreach (ref readonly var vertex in Vertices.AsSpan(0, Math.Min(verticesInUse, Vertices.Length)))
        {
            bounds = bounds.With(vertex.Position);
            largestCorner = float.MaxNative(largestCorner, vertex.Normal.LengthSquared());
        }
        (Bounds, CornerReach) = (bounds == Box.Empty ? default : bounds, MathF.Sqrt(largestCorner));
        Version++;
    }

    /// <summary>How far a facing material can push a corner beyond <see cref="Bounds"/>.</summary>
    public float CornerReach { get; private set; }
}
