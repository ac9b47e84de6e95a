/*
 * Slides the tape down in proportion to the plane's height on each frame, while its printed figure
 * changes only on the frames Clock.Every(5) picks; Loader places it first and records the position
 * that Reset returns to.
 */
namespace Tolvaro.Game;

/// <summary>The second view's altitude tape: it stands lower the higher the plane, at an absolute height.</summary>
public sealed class UIHeightSecondVision : Behaviour
{
    /// <summary>Screen heights per metre.</summary>
    public const float Slope = -0.0073f;

    public Label? height;
    public float posy, k;
    public Vector3 originPos;

    public void Loader()
    {
        k = Slope;
        if (PassengerPlane.instance is { } plane)
        {
            posy = k * plane.plane_height;
            SetHeight(plane);
        }
        Object.LocalPosition = Object.LocalPosition with { Y = posy };
        originPos = Object.LocalPosition;
    }

    public void Reset()
    {
        Object.LocalPosition = originPos;
        if (PassengerPlane.instance is { } plane) SetHeight(plane);
    }

    protected override void OnFrame()
    {
        if (PassengerPlane.instance is not { } plane) return;
        // At 100 metres this gives -0.73; X and Z keep their values.
        posy = Slope * plane.plane_height;
        Object.LocalPosition = Object.LocalPosition with { Y = posy };
        if (Clock.Every(5)) SetHeight(plane);
    }

    void SetHeight(PassengerPlane plane)
    {
        if (height != null) height.Text = GaugeText.Four(plane.plane_height);
    }
}
