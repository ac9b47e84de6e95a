namespace Tolvaro.Game;

/// <summary>
/// The take-off bar: a marker that runs along the screen as the fighter rolls down the deck. It reaches its lift-off
/// mark when the fighter has rolled as far as the deck's lift-off zone, measured by a ray from the fighter's nose.
/// </summary>
public sealed class UIbattlePlaneProcess : Behaviour
{
    public const string HeadName = "planeHead";

    /// <summary>How far the measuring ray reaches, in metres.</summary>
    const float RayLength = 1000;

    /// <summary>Marker x at the start, at the lift-off distance and at most (fractions of the screen).</summary>
    public float originPosx, startFlyPosx, maxPosx;

    /// <summary>The lift-off distance in metres: measured by the ray, or this value when the ray finds nothing.</summary>
    public float startFlyDis = 100;

    public int layer = ~0;
    public float k, b;
    public Vector2 planePos, planeOriginPos;
    public float tempDis, tempPosx;

    bool hasOrigin;

    protected override void OnFirstFrame() => TakeOrigin();

    // The hub's set-up may come before this bar's first frame; the start is the place the bar was put, either way.
    void TakeOrigin()
    {
        if (hasOrigin) return;
        originPosx = Object.LocalPosition.X;
        hasOrigin = true;
    }

    public void Loader()
    {
        if (BattlePlane.instance is not { } plane) return;
        TakeOrigin();
        if (plane.Moved().Child(HeadName) is { } head && Rays.Cast(head.Position, Object.Forward, RayLength, layer) is { } hit)
            startFlyDis = Vector3.Distance(head.Position, hit.Point);
        // No distance would give the marker no slope: it then stands at its lift-off mark.
        k = startFlyDis > 0 ? (startFlyPosx - originPosx) / startFlyDis : 0;
        b = startFlyDis > 0 ? originPosx : startFlyPosx;
    }

    protected override void OnFrame() => Process();

    public void Process()
    {
        if (BattlePlane.instance is not { } plane) return;
        var at = plane.Moved().Position;
        planePos = new(at.X, at.Z);
        planeOriginPos = new(plane.originPos.X, plane.originPos.Z);
        tempDis = Vector2.Distance(planePos, planeOriginPos);
        tempPosx = MathF.Min(tempDis * k + b, maxPosx);
        Object.LocalPosition = Object.LocalPosition with { X = tempPosx };
    }
}
