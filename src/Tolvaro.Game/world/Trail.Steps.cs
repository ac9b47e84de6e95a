/*
 * Advances both ribbons once per late frame, after deciding from game state and speed whether they
 * show. UpdateVertex samples the wing points, shifts the stored rows, writes the samples into the
 * freed first row and copies the result to the geometries. GenerateMesh calls Give to make those
 * geometries, and Refresh then rewrites their vertices in place. Until the first wing point has
 * been found, no step runs.
 */
namespace Tolvaro.Game;

public sealed partial class Trail
{
    protected override void OnLateFrame()
    {
        if (!HasPoints || BattlePlane.instance is not { } plane) return;
        bool shown = trailMesh is { Active: true };
        if (GameManager.gameOver || (plane.fly_speed < trailShowSpeed && shown))
        {
            // Game over stops the rows too, but below the show speed only the hiding frame returns
            // here; later frames keep moving the hidden rows, so a ribbon reappears along the
            // recent path.
            Ribbons(false);
            return;
        }
        if (plane.fly_speed >= trailShowSpeed && !shown) Ribbons(true);
        UpdateVertex();
        timeCount += Clock.FrameTime;
        if (timeCount >= timeInterval) (timeCount, isUp) = (0, true);
    }

    void Ribbons(bool on)
    {
        trailMesh?.SwitchWithChildren(on);
        trailMeshLeft?.SwitchWithChildren(on);
    }

    public void UpdateVertex()
    {
        Read();
        DeQueue();
        EnQueue();
        Refresh(right, vertex, uvs);
        Refresh(left, vertexLeft, uvsLeft);
    }

    /// <summary>Every row one back, the oldest dropped; a due kink lifts the third row along the fighter's up.</summary>
    public void DeQueue()
    {
        // Goes from the back so that no row is overwritten before it is copied: with m = 3 and n =
        // 24, points 66 to 68 move to 69 to 71 first.
        for (int r = n - 2; r >= 0; r--)
            for (int j = 0; j < m; j++)
            {
                vertex[j + (r + 1) * m] = vertex[j + r * m];
                vertexLeft[j + (r + 1) * m] = vertexLeft[j + r * m];
            }
        if (!isUp) return;
        isUp = false;
        var lift = (BattlePlane.instance?.Moved().Up ?? Vector3.UnitY) * upDownDistance;
        for (int j = 0; j < m; j++)
        {
            vertex[j + 2 * m] += lift;
            vertexLeft[j + 2 * m] += lift;
        }
    }

    public void EnQueue()
    {
        for (int j = 0; j < m; j++)
        {
            vertex[j] = readRight[j];
            vertexLeft[j] = readLeft[j];
        }
    }

    void Read()
    {
        for (int j = 0; j < m; j++)
        {
            readRight[j] = pointOnWing[j]?.Position ?? Vector3.Zero;
            // A missing left point falls back on the right one of the same index.
            readLeft[j] = pointOnWingLeft[j]?.Position ?? readRight[j];
        }
    }

    /// <summary>A ribbon's geometry from its points and texture coordinates, at the origin of a world-placed object.</summary>
    Geometry? Give(SceneObject? ribbon, Vector3[] points, Vector2[] coordinates)
    {
        if (ribbon?.Find<Model>() is not { } model) return null;
        var vertices = new Vertex[points.Length];
        for (int i = 0; i < points.Length; i++) vertices[i] = new Vertex(points[i], Vector3.UnitY, coordinates[i]);
        var geometry = new Geometry(vertices, [.. meshPointIndex]);
        model.Mesh = new Mesh(geometry);
        return geometry;
    }

    static void Refresh(Geometry? geometry, Vector3[] points, Vector2[] coordinates)
    {
        if (geometry == null) return;
        var vertices = geometry.Vertices;
        for (int i = 0; i < vertices.Length; i++) vertices[i] = new Vertex(points[i], Vector3.UnitY, coordinates[i]);
        geometry.Changed();
    }
}
