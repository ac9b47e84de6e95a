namespace Tolvaro.Game;

/// <summary>
/// The shade over the rocket button. It covers the button when a rocket leaves and shrinks to nothing over the
/// cool-down, so the uncovered part shows how far the cool-down has gone.
/// </summary>
public sealed class ShootBtMask : Behaviour
{
    /// <summary>Below this cool-down, in seconds, the mask stays full rather than divide by next to nothing.</summary>
    const float ShortestCoolDown = 0.01f;

    /// <summary>The full height in reference pixels, and on this screen.</summary>
    public float standardHeight, height;

    /// <summary>Seconds for a full mask to empty: the HUD's cool-down.</summary>
    public float activeTime = 2;

    Picture? picture;

    protected override void OnCreate() => picture = Object.Find<Picture>();

    protected override void OnFirstFrame()
    {
        height = standardHeight * UIadjustScreen.screenScale.Y;
        if (UIPlayBattle.instance is { } hud) activeTime = hud.rocketActiveTime;
    }

    public void showMask() => SetHeight(Full);

    public void hideMask() => SetHeight(0);

    /// <summary>One frame of the cool-down: the mask loses its height at one steady rate, on game time.</summary>
    public void activeRocket()
    {
        if (activeTime < ShortestCoolDown)
        {
            showMask();
            return;
        }
        float now = picture?.Inset.Height ?? 0;
        SetHeight(MathF.Max(0, now - Full / activeTime * Clock.FrameTime));
    }

    // Before its first frame the mask knows no screen height yet; it covers by its reference height then.
    float Full => height > 0 ? height : standardHeight * UIadjustScreen.screenScale.Y;

    void SetHeight(float value)
    {
        if (picture != null) picture.Inset = picture.Inset with { Height = value };
    }
}
