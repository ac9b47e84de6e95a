namespace Tolvaro.Content;

/// <summary>
/// Frames the plane on show after the rig has looked at it. In the hangar's close-up it turns the camera onto the plane
/// as seen and asks the rig for the view in which the plane fills most of the frame, so that it stands large and whole
/// at every turn and height. While the garage is open it turns the camera so that the plane, seen whole, stands in the
/// middle of the room between the garage's two panels and its strip, and asks for the view in which it fills most of
/// that room. Each plane is drawn shifted along its length to stand in the
/// middle of the hangar's view, so as the rig turns about it, it would swing toward one edge or the other.
/// </summary>
sealed class PlaneFraming : Behaviour
{
    public UIPlaneManager? planes;
    public PlaneShowCamera? rig;

    /// <summary>The garage's room between its panels, reference pixels, and the shares of its width and height that the plane fills at most.</summary>
    public Rect room = new(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight);
    public float roomWidth = 0.85f, roomHeight = 0.8f;

    /// <summary>The garage's view is never wider than this, degrees.</summary>
    public float widestGarage = 90;

    /// <summary>The close-up's plane fills at most these shares of the frame's width and height, whichever it meets first.</summary>
    public float closeUpWidth = 0.86f, closeUpHeight = 0.8f;

    // The models of the plane last framed, gathered again only when another plane is shown.
    SceneObject? framed;
    readonly List<Model> models = [];

    protected override void OnLateFrame()
    {
        if (Object.Get<Camera>() is not { } camera) return;
        if (GameState.state == GameState.State.MyPlane) Garage(camera);
        else if (GameState.state == GameState.State.PlaneShow && rig is { isShowCurrent: true, isChangePlane: false }) CloseUp(camera);
    }

    /// <summary>The plane's outline as seen: the angles, radians from the camera's axis, of its leftmost and rightmost, lowest and highest points.</summary>
    bool Outline(out float left, out float right, out float low, out float high)
    {
        (left, right, low, high) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        var plane = PlaneShowCamera.isPassengerPlane ? planes?.currentPassengerPlane : planes?.currentBattlePlane;
        if (plane is not { IsLive: true }) return false;
        if (plane != framed)
        {
            framed = plane;
            models.Clear();
            models.AddRange(plane.AllInTree<Model>());
        }
        // From the model's own space to the camera's, one transform a point; ahead of the camera an angle grows with its
        // tangent, so only the outermost tangents are turned into angles.
        var toCamera = Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation))
            * Matrix4x4.CreateScale(Vector3.One / Object.Scale);
        foreach (var model in models)
        {
            if (!model.IsLive || model.Mesh is not { } mesh) continue;
            var part = model.Object;
            var transform = Matrix4x4.CreateScale(part.Scale) * Matrix4x4.CreateFromQuaternion(part.Rotation) * Matrix4x4.CreateTranslation(part.Position) * toCamera;
            // Every point: a faceted plane's corners, its wing tips among them, each stand in one point alone.
            foreach (var vertex in mesh.Geometry.Vertices)
            {
                var seen = Vector3.Transform(vertex.Position, transform);
                if (seen.Z <= 0.1f) continue;
                float across = seen.X / seen.Z, up = seen.Y / seen.Z;
                (left, right) = (MathF.Min(left, across), MathF.Max(right, across));
                (low, high) = (MathF.Min(low, up), MathF.Max(high, up));
            }
        }
        if (left > right) return false;
        (left, right, low, high) = (MathF.Atan(left), MathF.Atan(right), MathF.Atan(low), MathF.Atan(high));
        return true;
    }

    void CloseUp(Camera camera)
    {
        if (rig == null || !Outline(out float left, out float right, out float low, out float high)) return;
        // Turning about the camera moves the outline's angles by as much, so half its spread is left either side.
        Object.Angles = Object.Angles with
        {
            X = Object.Angles.X - float.RadiansToDegrees((low + high) / 2),
            Y = Object.Angles.Y + float.RadiansToDegrees((left + right) / 2),
        };
        float wide = MathF.Tan((right - left) / 2) / (closeUpWidth * camera.Aspect), tall = MathF.Tan((high - low) / 2) / closeUpHeight;
        rig.closeUpFieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(MathF.Max(wide, tall)));
    }

    void Garage(Camera camera)
    {
        if (rig == null || !Outline(out float left, out float right, out float low, out float high)) return;
        // The middle of the outline in the picture, not the middle of its angles, goes to the room's middle.
        var half = camera.HalfView;
        var (seenX, seenY) = (MathF.Atan((MathF.Tan(left) + MathF.Tan(right)) / 2), MathF.Atan((MathF.Tan(low) + MathF.Tan(high)) / 2));
        var middle = room.Centre / new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight) * 2 - Vector2.One;
        Object.Angles = Object.Angles with
        {
            X = Object.Angles.X - float.RadiansToDegrees(seenY - MathF.Atan(middle.Y * half.Y)),
            Y = Object.Angles.Y + float.RadiansToDegrees(seenX - MathF.Atan(middle.X * half.X)),
        };
        // The view in which the outline fills the room's shares, never wider than the widest.
        float wide = (MathF.Tan(right) - MathF.Tan(left)) / 2 / (roomWidth * room.Width / Screen.ReferenceWidth) / camera.Aspect;
        float tall = (MathF.Tan(high) - MathF.Tan(low)) / 2 / (roomHeight * room.Height / Screen.ReferenceHeight);
        rig.garageFieldOfView = MathF.Min(widestGarage, 2 * float.RadiansToDegrees(MathF.Atan(MathF.Max(wide, tall))));
    }
}
