namespace Tolvaro.Runtime;

/// <summary>Looks along its object's forward axis and draws the models of its layers into a part of the screen.</summary>
public sealed class Camera : Component
{
    float? aspect;

    public static Camera? Main
    {
        get
        {
            var cameras = Scene.Current.Cameras;
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i] is { IsMain: true, IsLive: true }) return cameras[i];
            return null;
        }
    }

    public bool IsMain { get; init; }

    /// <summary>Cameras, pictures and labels are drawn together in order of depth, the highest last.</summary>
    public float Depth { get; init; } = -1000;

    /// <summary>In fractions of the screen.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>From the bottom to the top of the view, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Set for a view without perspective: half its height in world units.</summary>
    public float? FlatHalfHeight { get; init; }

    public float Near { get; init; } = 0.5f;
    public float Far { get; init; } = 200_000;

    /// <summary>One bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>By layer, how far it draws; 0 or no entry means as far as <see cref="Far"/>.</summary>
    public float[] LayerDistances { get; set; } = [];

    /// <summary>What it fills its viewport with first; none draws over what is there.</summary>
    public Colour? Background { get; set; }

    /// <summary>
    /// It shows a slow backdrop behind a menu. Where every pixel costs the processor, its world may be drawn on every
    /// other picture only, the one before shown again in between.
    /// </summary>
    public bool Backdrop { get; set; }

    /// <summary>Its own light, in place of the scene's.</summary>
    public Daylight? Light { get; init; }

    /// <summary>Width over height; that of the viewport unless set.</summary>
    public float Aspect
    {
        get => aspect ?? Viewport.Width * Screen.Width / (Viewport.Height * Screen.Height);
        set => aspect = value;
    }

    /// <summary>Half the width and height of the view, at a distance of 1 when it has perspective.</summary>
    public Vector2 HalfView => new Vector2(Aspect, 1) * (FlatHalfHeight ?? MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <summary>Screen pixels in x and y, and in z the distance in front of the camera (negative behind it).</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var own = Own(point);
        var fraction = new Vector2(own.X, own.Y) / (HalfView * (FlatHalfHeight == null ? own.Z : 1)) / 2 + new Vector2(0.5f);
        return new((Viewport.Corner + fraction * Viewport.Size) * Screen.Size, own.Z);
    }

    public bool Sees(int layer, Box bounds)
    {
        if ((LayerMask >> layer & 1) == 0) return false;
        float reach = layer < LayerDistances.Length && LayerDistances[layer] > 0 ? LayerDistances[layer] : Far;
        if (DistanceTo(bounds) > reach) return false;

        Vector3 centre = bounds.Centre - Object.Position, half = bounds.Size / 2, right = Object.Right, up = Object.Up, forward = Object.Forward;
        var view = HalfView;
        var (spread, margin) = FlatHalfHeight == null ? (view, Vector2.Zero) : (Vector2.Zero, view);
        return Inside(forward, 0)
            && Inside(forward * spread.X + right, margin.X) && Inside(forward * spread.X - right, margin.X)
            && Inside(forward * spread.Y + up, margin.Y) && Inside(forward * spread.Y - up, margin.Y);

        bool Inside(Vector3 inward, float slack) => Vector3.Dot(centre, inward) + Vector3.Dot(half, Vector3.Abs(inward)) + slack >= 0;
    }

    public float DistanceTo(Box bounds) => Vector3.Distance(Object.Position, Vector3.Clamp(Object.Position, bounds.Min, bounds.Max));

    Vector3 Own(Vector3 point) => Vector3.Transform(point - Object.Position, Quaternion.Conjugate(Object.Rotation));
}
