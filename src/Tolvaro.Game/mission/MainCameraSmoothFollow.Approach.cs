namespace Tolvaro.Game;

/// <summary>
/// The chase view over a descent: the camera rises until its line of sight along the plane's way down passes over the top
/// of the fin, so that the runway a plane comes down to is seen above the tail and not behind it. Level and climbing, it
/// keeps its own height.
/// </summary>
public sealed partial class MainCameraSmoothFollow
{
    /// <summary>The top of the tallest fin, in the plane's own space, and how far over it the view ahead passes, metres.</summary>
    public Vector3 finTop = new(0, 6.5f, -16);
    public float finClearance = 1.5f;

    /// <summary>The descent, metres down for each metre along, at which the camera has risen all the way.</summary>
    public float fullRiseSink = 0.05f;

    /// <summary>
    /// Of each metre the camera has risen over its own height, how far under the plane it looks: the plane sits a little
    /// higher in the picture, its tail clear of the instruments, with the runway still above the fin.
    /// </summary>
    public float aimDrop = 0.4f;

    /// <summary>How fast the measured descent follows the plane's, per second.</summary>
    const float SinkPace = 2;

    /// <summary>A plane that moves farther than this in one pass has been put somewhere, not flown there, metres.</summary>
    const float Jump = 200;

    /// <summary>The plane's descent, metres down for each metre along (negative in a climb), smoothed.</summary>
    float sink;
    Vector3? lastPlace;

    /// <summary>Measures the plane's descent from where it was on the last pass.</summary>
    void FollowSink(Vector3 p)
    {
        if (lastPlace is { } last && Step > 0)
        {
            var moved = p - last;
            float along = new Vector2(moved.X, moved.Z).Length();
            if (moved.Length() > Jump) sink = 0;
            else if (along > 0.01f) sink = Mix.Lerp(sink, Math.Clamp(-moved.Y / along, -1, 1), SinkPace * Step);
        }
        lastPlace = p;
    }

    void ForgetSink() => (sink, lastPlace) = (0, null);

    /// <summary>
    /// The chase view's height over the plane: its own, or over a descent as high as the fin asks, so that the line from
    /// the camera down the plane's way passes <see cref="finClearance"/> over the fin's top.
    /// </summary>
    float ChaseHeightOver(SceneObject plane)
    {
        if (sink <= 0) return height;
        var p = plane.Position;
        var fin = plane.ToWorld(finTop);
        var camera = p - Heading(plane) * distance;
        float back = new Vector2(fin.X - camera.X, fin.Z - camera.Z).Length();
        float over = fin.Y - p.Y + finClearance + back * sink;
        return height + MathF.Max(0, over - height) * Math.Clamp(sink / fullRiseSink, 0, 1);
    }

    /// <summary>
    /// The chase view's distance when the plane is not speeding up: the nearest, or over a descent as far as while it
    /// speeds up, so that a large plane and the runway ahead of it both fit between the instruments and the top.
    /// </summary>
    float ChaseDistance() => Mix.Lerp(minDistance, maxDistance, Math.Clamp(sink / fullRiseSink, 0, 1));

    /// <summary>Where the chase view looks: at the plane, or a little under it while the camera stands risen over a descent.</summary>
    Vector3 ChaseAim(Vector3 p, float cameraHeight) => p - Vector3.UnitY * (MathF.Max(0, cameraHeight - p.Y - height) * aimDrop);
}
