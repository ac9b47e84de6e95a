namespace Tolvaro.Game;

/// <summary>A launched rocket: straight at a locked target, else level in its heading while it sinks; it ends after its life.</summary>
public sealed class RocketMove : Behaviour
{
    /// <summary>A rocket's life from launch, seconds.</summary>
    public const float Life = 5;

    public float rocketSpeed = 800, rocketDownSpeed = 50; // m/s
    public float lifeTime = Life; // seconds left
    public float tempx, tempz;

    protected override void OnFrame()
    {
        if (RocketManager.instance is not { } manager) return;
        float t = Clock.FrameTime;
        var self = Object;
        if (manager.flyToGoal)
        {
            self.Position += self.Forward * rocketSpeed * t;
        }
        else
        {
            var p = self.Position;
            tempx = p.X + self.Forward.X * rocketSpeed * t;
            tempz = p.Z + self.Forward.Z * rocketSpeed * t;
            float y = p.Y - rocketDownSpeed * t;
            self.Position = new(tempx, y, tempz);
            if (y <= (BattlePlane.instance?.seaHeight ?? 0))
            {
                manager.rocketDestroy();
                return;
            }
        }
        lifeTime -= t;
        if (lifeTime > 0) return;
        lifeTime = Life;
        self.SwitchWithChildren(false);
        manager.Advance();
    }
}
