namespace Tolvaro.Game;

/// <summary>Gives its camera a reach per layer, so that small things far off are not drawn.</summary>
public sealed class CameraCullLayer : Behaviour
{
    public float[] layerCullDistance = new float[32]; // m per layer; 0 draws as far as the camera does

    protected override void OnFirstFrame()
    {
        if (Object.Find<Camera>() is { } camera) camera.LayerDistances = layerCullDistance;
    }
}
