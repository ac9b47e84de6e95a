namespace Tolvaro.Game;

/// <summary>
/// Shakes its camera's picture while the fighter boosts: the viewport is offset back and forth within two ranges, the
/// movement speeding up while the boost is held and dying away when it is let go.
/// </summary>
public sealed class UICameraShake : Behaviour
{
    public static UICameraShake? instance;

    /// <summary>Lowest and highest offset of the viewport, in fractions of it.</summary>
    public Vector2 leftRightRange = new(-0.004f, 0.004f), bottomTopRange = new(-0.003f, 0.003f);

    /// <summary>Top speed of the offsets (fractions per second) and how fast that speed comes and goes (per second).</summary>
    public float maxShakeSpeed = 0.12f, changeSpeed = 0.4f;

    public float currentShakeSpeed, x, y;

    bool isShake, willEndShake, isEndShake, toRight, toTop;
    Camera? view;

    protected override void OnCreate()
    {
        instance = this;
        view = Object.Find<Camera>();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void reset()
    {
        if (view != null) view.Viewport = Rect.Unit;
        currentShakeSpeed = 0;
    }

    public void StartShake() => (isEndShake, isShake, willEndShake) = (false, true, false);

    public void WillEndShake() => (isEndShake, isShake, willEndShake) = (false, false, true);

    protected override void OnFrame()
    {
        if (BattlePlane.instance is not { } plane) return;
        if (plane.hasEnd)
        {
            // The course is over: the picture stays where it is until the flight is reset.
            (isShake, willEndShake) = (false, false);
            return;
        }
        if (plane.isAdd_speed && !isShake && !plane.isAutoMove) StartShake();
        else if (!plane.isAdd_speed && !willEndShake) WillEndShake();
        if (!isEndShake) Move(GameManager.deltaTime);
    }

    void Move(float dt)
    {
        x = Swing(x, leftRightRange, ref toRight, dt);
        y = Swing(y, bottomTopRange, ref toTop, dt);
        if (isShake && currentShakeSpeed < maxShakeSpeed) currentShakeSpeed = MathF.Min(maxShakeSpeed, currentShakeSpeed + dt * changeSpeed);
        if (isShake) currentShakeSpeed = MathF.Min(currentShakeSpeed, maxShakeSpeed);
        if (willEndShake)
        {
            if (currentShakeSpeed > 0) currentShakeSpeed -= dt * changeSpeed;
            if (currentShakeSpeed <= 0) (currentShakeSpeed, x, y, isEndShake) = (0, 0, 0, true);
        }
        if (view != null) view.Viewport = new Rect(x, y, 1, 1);
    }

    float Swing(float value, Vector2 range, ref bool up, float dt)
    {
        if (up)
        {
            value += currentShakeSpeed * dt;
            if (value >= range.Y) (value, up) = (range.Y, false);
        }
        else
        {
            value -= currentShakeSpeed * dt;
            if (value <= range.X) (value, up) = (range.X, true);
        }
        return value;
    }
}
