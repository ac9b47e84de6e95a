namespace Tolvaro.Content;

/// <summary>
/// While the garage is open, turns the camera after it has looked at the plane so that the plane, seen whole, stands in
/// the middle of the room between the garage's two panels. Each plane is drawn shifted along its length to stand in the
/// middle of the hangar's view, so as the garage turns about it, it would swing toward one panel or the other.
/// </summary>
sealed class GarageFraming : Behaviour
{
    public UIPlaneManager? planes;

    /// <summary>The middle of the room between the panels, reference pixels from the left.</summary>
    public float middle = Screen.ReferenceWidth / 2f;

    // Every few of a plane's points are enough for its outline at the garage's size.
    const int Stride = 4;

    protected override void OnLateFrame()
    {
        if (GameState.state != GameState.State.MyPlane || Object.Get<Camera>() is not { } camera) return;
        var plane = PlaneShowCamera.isPassengerPlane ? planes?.currentPassengerPlane : planes?.currentBattlePlane;
        if (plane is not { IsLive: true }) return;
        float left = float.MaxValue, right = float.MinValue;
        foreach (var model in plane.AllInTree<Model>())
        {
            if (!model.IsLive || model.Mesh is not { } mesh) continue;
            var vertices = mesh.Geometry.Vertices;
            for (int i = 0; i < vertices.Length; i += Stride)
            {
                var at = camera.ToScreen(model.Object.ToWorld(vertices[i].Position));
                if (at.Z > 0) (left, right) = (MathF.Min(left, at.X), MathF.Max(right, at.X));
            }
        }
        if (left > right) return;
        float half = camera.HalfView.X;
        float Across(float x) => MathF.Atan((x / Screen.Width * 2 - 1) * half);
        float turn = Across((left + right) / 2) - Across(middle * Screen.PerReferencePixel.X);
        Object.Angles = Object.Angles with { Y = Object.Angles.Y + float.RadiansToDegrees(turn) };
    }
}
