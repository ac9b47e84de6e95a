/*
 * Each frame the arrow takes its base height from the radar of the current task kind, moves up or
 * down from it, and turns to the plane's yaw plus 90 degrees. Only height and yaw are changed
 * here; x, z and the other angles stay as they are.
 */
namespace Tolvaro.Game;

/// <summary>The arrow over the target airport: it bobs above the radar's mark and turns across the plane's heading.</summary>
public sealed class TargetArrow : Behaviour
{
    public float translateSpeed = 20; // m/s
    public float translateDistance = 50; // metres
    public bool isUp = true, isDown;
    public Vector3 arrowOriginPos;
    public float currentPosy, currentAngley;
    public SceneObject? myTransform;

    protected override void OnFirstFrame() => myTransform = Object;

    protected override void OnFrame()
    {
        var self = myTransform ?? Object;
        if (TaskData.isPassengerTask)
        {
            // With no radar instance, the last origin is kept.
            if (Radar.instance is { } radar) arrowOriginPos = radar.arrowOriginPos;
        }
        else if (BattleRadar.instance is { } fighterRadar)
        {
            arrowOriginPos = fighterRadar.arrowOriginPos;
        }
        float y = self.Position.Y, step = GameManager.deltaTime;
        if (isDown)
        {
            y -= translateSpeed * step;
            // Clamping to the bound before turning stops a long frame from overshooting: with
            // origin 100, a y of 99.7 becomes 100 and the climb begins. One full leg takes 50 / 20
            // = 2.5 s.
            if (y < arrowOriginPos.Y) (y, isDown, isUp) = (arrowOriginPos.Y, false, true);
        }
        else if (isUp)
        {
            y += translateSpeed * step;
            if (y > arrowOriginPos.Y + translateDistance) (y, isDown, isUp) = (arrowOriginPos.Y + translateDistance, true, false);
        }
        currentPosy = y;
        if (PassengerPlane.instance is { } plane) currentAngley = plane.Object.Angles.Y + 90;
        else if (BattlePlane.instance is { } fighter) currentAngley = fighter.Object.Angles.Y + 90;
        var angles = self.Angles;
        self.Position = self.Position with { Y = currentPosy };
        self.Angles = new(angles.X, currentAngley, angles.Z);
    }
}
