namespace Tolvaro.Content.Places;

/// <summary>
/// Shows a globe's pin only while its foot is on the side that faces the camera, so that a name past the rim is never
/// drawn through the globe. That lets the pin be pulled far enough toward the camera that the curve near the rim never
/// cuts into its name.
/// </summary>
sealed class PinOnTheNearSide : Behaviour
{
    /// <summary>The cosine of the angle between the ground's outward normal and the camera beyond which a pin hides: a little before the rim.</summary>
    const float Rim = 0.08f;

    Model? pin;

    protected override void OnFirstFrame() => pin = Object.Get<Model>();

    protected override void OnLateFrame()
    {
        if (pin == null || Object.Parent is not { } globe || Camera.Main is not { } camera) return;
        var outward = Vector3.Normalize(Object.Position - globe.Position);
        var toCamera = Vector3.Normalize(camera.Object.Position - Object.Position);
        pin.Enabled = Vector3.Dot(outward, toCamera) > Rim;
    }
}
