/*
 * Copies the plane's Z angle onto the dial in each frame and rewrites the height number less
 * often, as Clock.Every(5) allows. Loader keeps the starting angle, which Reset puts back for a
 * retry.
 */
namespace Tolvaro.Game;

/// <summary>The first view's bank dial, which turns with the plane, and its altitude number.</summary>
public sealed class UIAltitudeFirstVision : Behaviour
{
    public SceneObject? dial;
    public Label? height;
    public Vector3 originAngle;
    public float anglez;

    public void Loader()
    {
        if (PassengerPlane.instance is not { } plane) return;
        if (dial != null) dial.LocalAngles = originAngle = new(0, 0, plane.Object.Angles.Z);
        SetHeight(plane);
    }

    public void Reset()
    {
        if (dial != null) dial.LocalAngles = originAngle;
        if (PassengerPlane.instance is { } plane) SetHeight(plane);
    }

    protected override void OnFrame()
    {
        if (PassengerPlane.instance is not { } plane) return;
        anglez = plane.Object.Angles.Z;
        if (dial != null) dial.LocalAngles = new(0, 0, anglez);
        if (Clock.Every(5)) SetHeight(plane);
    }

    void SetHeight(PassengerPlane plane)
    {
        // The fraction is cut and short numbers are padded: 999.9 reads 0999.
        if (height != null) height.Text = GaugeText.Four(plane.plane_height);
    }
}
