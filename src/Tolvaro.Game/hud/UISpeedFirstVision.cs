namespace Tolvaro.Game;

/// <summary>The first view's speed needle, three quarters of a degree per metre per second; it serves both kinds of plane.</summary>
public sealed class UISpeedFirstVision : Behaviour
{
    public SceneObject? pointer;
    public float k = 0.75f, anglez;
    public Vector3 originAngle;

    public void Loader()
    {
        anglez = Angle();
        if (pointer != null) pointer.LocalAngles = originAngle = new(0, 0, anglez);
    }

    public void Reset()
    {
        if (pointer != null) pointer.LocalAngles = originAngle;
    }

    protected override void OnFrame()
    {
        if (!Clock.Every(3)) return;
        anglez = Angle();
        if (pointer != null) pointer.LocalAngles = new(0, 0, anglez);
    }

    // The fighter's needle shows the speed it is told to fly, which the boost raises ahead of the plane itself.
    float Angle() => TaskData.isPassengerTask
        ? PassengerPlane.instance is { } plane ? -(plane.fly_speed * k) : 0
        : BattlePlane.instance is { } fighter ? -(fighter.showSpeed * k) : 0;
}
