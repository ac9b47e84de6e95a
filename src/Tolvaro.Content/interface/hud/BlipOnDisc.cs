namespace Tolvaro.Content;

/// <summary>
/// Moves the radar's blip from the middle of its disc to where the radar put it on the disc, turned as the disc is
/// turned, in reference pixels, so that the blip keeps its true direction from the aeroplane's nose.
/// </summary>
sealed class BlipOnDisc(SceneObject disc, float pixelsPerUnit, Rect inset) : Behaviour
{
    Picture? picture;

    protected override void OnFirstFrame() => picture = Object.Get<Picture>();

    protected override void OnLateFrame()
    {
        if (picture == null) return;
        var onDisc = Object.LocalPosition;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(disc.LocalAngles.Z));
        var turned = new Vector2(onDisc.X * cos - onDisc.Y * sin, onDisc.X * sin + onDisc.Y * cos) * pixelsPerUnit * Screen.PerReferencePixel;
        picture.Inset = inset with { X = inset.X + turned.X, Y = inset.Y + turned.Y };
    }
}
