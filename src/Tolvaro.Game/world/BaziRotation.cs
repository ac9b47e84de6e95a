namespace Tolvaro.Game;

/// <summary>Faces the main camera while staying upright, like a sign that turns on its post.</summary>
public sealed class BaziRotation : Behaviour
{
    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera) return;
        Object.LookAt(camera.Object.Position);
        Object.Angles = new(0, Object.Angles.Y, 0);
    }
}
