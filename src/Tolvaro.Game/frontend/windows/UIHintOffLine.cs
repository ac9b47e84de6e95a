/*
 * Moves a small message by real frame time, with no button to press. show puts it below its
 * resting height and zeroes the timer. OnFrame then raises it to 0, counts the stay and calls
 * hide, which destroys it.
 */
namespace Tolvaro.Game;

/// <summary>The toast that the daily bonus cannot be claimed now: it slides up from below, stays a while and goes.</summary>
public sealed class UIHintOffLine : Behaviour
{
    public static UIHintOffLine? instance;

    public Label? hintInfo;
    public float upSpeed = 0.6f; // screen heights per second
    public float stayTime = 2.5f; // s
    public bool startCountTime;
    public float hasPassedTime;

    const float Below = -0.3f;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void show()
    {
        Object.SwitchWithChildren(true);
        Object.LocalPosition = new(0, Below, 0);
        startCountTime = false;
        hasPassedTime = 0;
        Front.Write(hintInfo, "You're currently offline. Please check \nyour connection to cliam your bonus.");
    }

    public void hide()
    {
        Front.Destroy(this);
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        // At the default speed the climb from -0.3 to 0 takes 0.3 / 0.6 = 0.5 s. The stay is
        // counted from the frame that passes 0, so the toast lasts about 3 s in all.
        float step = Clock.RealFrameTime, y = Object.LocalPosition.Y + upSpeed * step;
        if (y > 0)
        {
            startCountTime = true;
            y = 0;
        }
        Object.LocalPosition = new(0, y, 0);
        if (!startCountTime) return;
        hasPassedTime += step;
        if (hasPassedTime > stayTime) hide();
    }
}
