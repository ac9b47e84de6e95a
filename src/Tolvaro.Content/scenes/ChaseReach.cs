namespace Tolvaro.Content;

/// <summary>
/// Fits the airliner's chase camera to the plane it follows. A plane whose wings would reach past the picture's edges at
/// the scene's chase distances is followed from as much farther back and as much higher, so that seen from behind in
/// level flight it stands whole, a margin inside the edges, where a smaller plane stands; a smaller plane keeps the
/// scene's distances.
/// </summary>
sealed class ChaseReach : Behaviour
{
    public MainCameraSmoothFollow? chase;

    /// <summary>The share of the picture's width that the plane may fill from behind at the nearest chase distance: its right wing tip stays clear of the throttle rod.</summary>
    public float widthShare = 0.66f;

    SceneObject? fitted;
    (float Near, float Far, float Height)? scene;

    protected override void OnLateFrame()
    {
        if (chase?.target is not { IsLive: true } plane || plane == fitted || Object.Get<Camera>() is not { } camera) return;
        fitted = plane;
        scene ??= (chase.minDistance, chase.maxDistance, chase.height);
        var (near, far, height) = scene.Value;
        float reach = near * MathF.Max(1, Reach(plane, camera.HalfView.X, near, height) / near);
        (chase.minDistance, chase.maxDistance, chase.height) = (reach, far * reach / near, height * reach / near);
    }

    /// <summary>
    /// The distance behind the plane at which its outline, seen as the chase view sees it in level flight, fills the share
    /// of the width, with the camera's height growing in proportion.
    /// </summary>
    float Reach(SceneObject plane, float halfWidth, float near, float height)
    {
        var points = new List<Vector3>();
        foreach (var model in plane.AllInTree<Model>())
            if (model.Mesh is { } mesh)
                foreach (var vertex in mesh.Geometry.Vertices) points.Add(plane.ToLocal(model.Object.ToWorld(vertex.Position)));
        if (points.Count == 0) return near;

        float distance = near;
        for (int round = 0; round < 8; round++)
        {
            var eye = new Vector3(0, height * distance / near, -distance);
            var toCamera = Quaternion.Inverse(Turn.FromAngles(Turn.AnglesAlong(-eye)));
            float left = float.MaxValue, right = float.MinValue;
            foreach (var point in points)
            {
                var seen = Vector3.Transform(point - eye, toCamera);
                if (seen.Z < 0.5f) continue;
                (left, right) = (MathF.Min(left, seen.X / seen.Z), MathF.Max(right, seen.X / seen.Z));
            }
            if (left > right) break;
            // The outline narrows about as the distance grows.
            distance *= (right - left) / (2 * halfWidth) / widthShare;
        }
        return distance;
    }
}
