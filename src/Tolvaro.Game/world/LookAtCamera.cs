namespace Tolvaro.Game;

/// <summary>Turns fully toward the main camera every frame.</summary>
public sealed class LookAtCamera : Behaviour
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera) Object.LookAt(camera.Object.Position);
    }
}
