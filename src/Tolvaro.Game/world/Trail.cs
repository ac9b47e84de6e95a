namespace Tolvaro.Game;

/// <summary>
/// The vapour ribbons from the fighter's wing tips: two grids made here, whose first row sits on the wing's trail
/// points and whose older rows move one row back each frame, so each ribbon is the recent path of its wing tip. Now
/// and then the third row is pushed up, and the kink travels down the ribbon. They show only above a speed.
/// </summary>
public sealed partial class Trail : Behaviour
{
    public const string PointName = "trailPoint";

    /// <summary>The left wing's points are numbered after the right wing's five.</summary>
    const int LeftNumberOffset = 6;

    public static Trail? instance;

    /// <summary>Points across each ribbon (at least 2) and rows along it (at least 3).</summary>
    public int m = 3, n = 24;

    /// <summary>The right and the left ribbon; each holds a model whose mesh this trail makes.</summary>
    public SceneObject? trailMesh, trailMeshLeft;

    /// <summary>Speed from which the ribbons show (m/s), seconds between kinks, and how far a kink lifts its row (m).</summary>
    public float trailShowSpeed = 120, timeInterval = 0.5f, upDownDistance = 0.6f;

    public SceneObject?[] pointOnWing = [], pointOnWingLeft = [];
    public Vector3[] vertex = [], vertexLeft = [];
    public Vector2[] uvs = [], uvsLeft = [];
    public List<int> meshPointIndex = [];
    public float timeCount;
    public bool isUp;

    Geometry? right, left;
    Vector3[] readRight = [], readLeft = [];

    protected override void OnCreate()
    {
        instance = this;
        pointOnWing = new SceneObject?[m];
        pointOnWingLeft = new SceneObject?[m];
        (vertex, vertexLeft) = (new Vector3[m * n], new Vector3[m * n]);
        (uvs, uvsLeft) = (new Vector2[m * n], new Vector2[m * n]);
        (readRight, readLeft) = (new Vector3[m], new Vector3[m]);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Loader()
    {
        GetPointOnWing();
        GenerateMesh();
    }

    public void GetPointOnWing()
    {
        if (BattlePlane.instance is not { } plane) return;
        var body = plane.Moved();
        for (int k = 0; k < m; k++)
        {
            pointOnWing[k] = body.Child(PointName + (k + 1));
            pointOnWingLeft[k] = body.Child(PointName + (k + LeftNumberOffset));
        }
    }

    bool HasPoints => pointOnWing.Length > 0 && pointOnWing[0] != null;

    public void GenerateMesh()
    {
        if (!HasPoints) return;
        for (int p = 0; p < m - 1; p++)
            for (int i = 0; i < n - 1; i++)
            {
                int a = p + i * m, b = p + 1 + i * m, c = p + 1 + (i + 1) * m, d = p + (i + 1) * m;
                meshPointIndex.AddRange([a, b, c, c, d, a]);
            }
        Read();
        for (int i = 0; i < n; i++)
            for (int j = 0; j < m; j++)
            {
                vertex[j + i * m] = readRight[j];
                vertexLeft[j + i * m] = readLeft[j];
            }
        for (int i = 0; i < n; i++)
            for (int a = 0; a < m; a++)
            {
                uvs[a + i * m] = new((float)i / (n - 1), (float)a / (m - 1));
                uvsLeft[a + i * m] = new((float)i / (n - 1), 1 - (float)a / (m - 1));
            }
        right = Give(trailMesh, vertex, uvs);
        left = Give(trailMeshLeft, vertexLeft, uvsLeft);
    }
}
