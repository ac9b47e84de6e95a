/*
 * Slides the tape by rewriting only its local Y from the plane's fly_speed, once Loader has
 * recorded the position that Reset restores.
 */
namespace Tolvaro.Game;

/// <summary>The second view's speed tape and its km/h number.</summary>
public sealed class UISpeedSecondVision : Behaviour
{
    /// <summary>Screen heights per metre per second.</summary>
    public const float Slope = -0.055f;

    public Label? speed;
    public float posy, k;
    public Vector3 originPos;

    public void Loader()
    {
        if (PassengerPlane.instance is not { } plane) return;
        k = Slope;
        posy = k * plane.fly_speed;
        Object.LocalPosition = Object.LocalPosition with { Y = posy };
        // Taken after Y is set, so Reset returns the tape to the height for the speed at loading.
        originPos = Object.LocalPosition;
        SetSpeed(plane);
    }

    public void Reset()
    {
        Object.LocalPosition = originPos;
        if (PassengerPlane.instance is { } plane) SetSpeed(plane);
    }

    protected override void OnFrame()
    {
        if (PassengerPlane.instance is not { } plane) return;
        // At 100 metres per second Y becomes -5.5, and SetSpeed formats 360 for the label.
        posy = Slope * plane.fly_speed;
        Object.LocalPosition = Object.LocalPosition with { Y = posy };
        if (Clock.Every(3)) SetSpeed(plane);
    }

    void SetSpeed(PassengerPlane plane)
    {
        if (speed != null) speed.Text = GaugeText.Four(plane.fly_speed * 3.6f);
    }
}
