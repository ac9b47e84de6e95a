namespace Tolvaro.Game;

/// <summary>
/// The ring course of mode 8: the rings placed from the course file, the ribbon under the path, which ring is the
/// current target, and each ring's score from how near the fighter's nose passed its centre.
/// </summary>
public sealed partial class RingController : Behaviour
{
    public const string PathPrefix = "gameData/Path", RingTemplate = "gameResource/ring", FinalRingTemplate = "gameResource/finalring";
    public const string FinalPart = "ring_final", PlaneHeadName = "planeHead";

    public static Vector3[] nodePos = [];
    public static int nodeCount, ringCount, hasGoByCount;
    public static float[] rate = [];
    public static float hit_rate;
    public static bool ispassring;

    public List<SceneObject> rings = [];
    public Texture? target_texture, normal_texture;
    public SceneObject? ringController, pathMeshFilter;
    public float disBetweenRoutes = 50, width = 12; // metres
    public float radis = 20; // metres below the spline
    public float hit_rate_k = -0.09f, b = 1.36f;
    public int ringId;
    public string? textPath;
    public SceneObject? planeHead;
    public Vector3[] ringPos = [], ringRot = [];
    public Vector3[] routePos = [], vertex = [];
    public List<int> meshIndexList = [];
    public Vector3 targetToPlane, targetToPrevious;

    /// <summary>A nose within this of the ring's centre scores in full, metres.</summary>
    const float FullScoreDistance = 4;

    /// <summary>The lowest score, also a ring that was never touched.</summary>
    public const float MinScore = 0.01f;

    public static string PathName(int course) => PathPrefix + course.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnFirstFrame() => hasGoByCount = 0;

    protected override void OnFrame() => GoByCount();

    public void Loader()
    {
        ispassring = false;
        ringId = BattleSceneLoader.ringId;
        textPath = Assets.Load<string>(PathName(ringId));
        planeHead = BattlePlane.instance?.Object.Child(PlaneHeadName);
        var course = textPath == null ? null : RingCourse.Read(textPath);
        if (course == null)
        {
            Log.Error("The ring course " + PathName(ringId) + " is missing or does not read");
            (ringCount, rate) = (0, []);
            return;
        }
        GetNodesAndRingInfo(course);
        PlaceRing();
        PlacePath();
        if (rings.Count > 0) MakeTarget(rings[0]);
        rate = new float[ringCount];
        Array.Fill(rate, MinScore);
    }

    void GetNodesAndRingInfo(RingCourse course)
    {
        (nodePos, nodeCount) = (course.nodes, course.nodes.Length);
        (ringPos, ringRot, ringCount) = (course.ringPos, course.ringRot, course.ringPos.Length);
    }

    void PlaceRing()
    {
        rings.Clear();
        for (int j = 0; j < ringCount; j++)
        {
            var ring = Assets.Create(j < ringCount - 1 ? RingTemplate : FinalRingTemplate) ?? new SceneObject(j < ringCount - 1 ? "ring" : "finalring");
            ring.Angles = ringRot[j];
            ring.PutAt(ringPos[j]);
            if (ringController != null)
            {
                ring.Reparent(ringController);
                ring.Angles = ringRot[j];
                ring.PutAt(ringPos[j]);
            }
            rings.Add(ring);
        }
    }

    void MakeTarget(SceneObject ring)
    {
        Look(ring, target_texture);
        ring.Tag = FighterTags.TargetRing;
    }

    static void Look(SceneObject? part, Texture? texture)
    {
        if (part != null && texture != null && part.Find<Model>() is { } model) model.Material.Texture = texture;
    }

    /// <summary>The uniform spline through the points at t in 0 to 1: from the second point to the one before the last.</summary>
    public static Vector3 Interp(Vector3[] pts, float t)
    {
        int n = pts.Length;
        float s = (n - 3) * t;
        int a = Math.Min((int)MathF.Floor(s), n - 4);
        float u = s - a;
        Vector3 p0 = pts[a], p1 = pts[a + 1], p2 = pts[a + 2], p3 = pts[a + 3];
        return 0.5f * ((-p0 + 3 * p1 - 3 * p2 + p3) * (u * u * u) + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (u * u) + (-p0 + p2) * u + 2 * p1);
    }
}
