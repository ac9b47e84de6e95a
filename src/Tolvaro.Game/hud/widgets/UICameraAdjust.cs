namespace Tolvaro.Game;

/// <summary>Gives the camera on its object the proportions of the 800 by 480 layout, whatever the screen's own.</summary>
public sealed class UICameraAdjust : Behaviour
{
    public float standard_width = Screen.ReferenceWidth;
    public float standard_height = Screen.ReferenceHeight;

    protected override void OnFirstFrame()
    {
        if (Object.Find<Camera>() is not { } camera) return;
        var viewport = camera.Viewport;
        camera.Aspect = viewport.Width * standard_width / (viewport.Height * standard_height);
    }
}
