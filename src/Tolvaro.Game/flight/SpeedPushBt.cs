namespace Tolvaro.Game;

/// <summary>
/// The airliner's throttle: a rod pushed up the screen between its bottom (no throttle) and its top (full).
/// It stays where the finger leaves it and publishes <see cref="speedRatio"/>, refreshed on every third frame.
/// The view-1 layout holds in every view but the cockpit's.
/// </summary>
public sealed partial class SpeedPushBt : HeldControl
{
    /// <summary>The published throttle follows the rod on frames that are a multiple of this.</summary>
    const int PublishFrames = 3;

    /// <summary>A rod let go this near an end snaps to it, in fractions of the screen's height.</summary>
    const float Snap = 0.01f;

    public Vector3 firstVisionOriginPos = new(0.9f, 0.15f, 0), forthVisionOriginPos = new(0.9f, 0.15f, 0);
    public float firstVisionMaxHeight = 0.6f, forthVisionMaxHeight = 0.6f;
    public Rect firstVisionPixel, forthVisionPixle;
    public Colour normalColor = Colour.Bytes(128, 128, 128, 128), activedColor = Colour.Bytes(64, 64, 64, 128);

    public Vector3 originPos;
    public float maxHeight, maxLength, currentPos, pushRodLength;
    public static float speedRatio;

    Picture? Rod => Object.Find<Picture>();

    protected override void OnFirstFrame()
    {
        speedRatio = 0;
        setVision(1);
        Object.LocalPosition = firstVisionOriginPos;
    }

    public void setVision(int vision)
    {
        bool cockpit = vision == 4;
        originPos = cockpit ? forthVisionOriginPos : firstVisionOriginPos;
        maxHeight = cockpit ? forthVisionMaxHeight : firstVisionMaxHeight;
        maxLength = maxHeight - originPos.Y;
        var pixel = cockpit ? forthVisionPixle : firstVisionPixel;
        var scale = UIadjustScreen.screenScale;
        normalPixelInset = pixel with { Width = pixel.Width * scale.X, Height = pixel.Height * scale.Y };
        Object.LocalPosition = new(originPos.X, speedRatio * maxLength + originPos.Y, originPos.Z);
    }

    public void Reset()
    {
        Object.LocalPosition = firstVisionOriginPos;
        speedRatio = 0;
    }

    public override void SetActived()
    {
        if (Rod is { } rod) rod.Tint = activedColor;
    }

    public override void SetNormal()
    {
        if (Rod is { } rod) rod.Tint = normalColor;
    }
}
