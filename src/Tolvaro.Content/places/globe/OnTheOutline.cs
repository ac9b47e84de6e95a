namespace Tolvaro.Content.Places;

/// <summary>Keeps a picture at the globe's centre sized to the globe's outline as the camera moves.</summary>
sealed class OnTheOutline : Behaviour
{
    /// <summary>The picture's width as built, world units.</summary>
    public float size = 1;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        float distance = Vector3.Distance(camera.Object.Position, Object.Position);
        if (distance <= GlobeMap.Radius) return;
        Object.LocalScale = new(GlobePlaces.OutlineSprite(distance) / size);
    }
}
