namespace Tolvaro.Game;

/// <summary>
/// What the stick and the throttle rod share: a picture placed by fractions of the screen plus a pixel inset, held
/// with a finger or the mouse, and shown in one tint while held and another when let go.
/// </summary>
public abstract class HeldControl : Behaviour
{
    public float leftScale = 1, rightScale = 1, topScale = 1, bottomScale = 1;
    public Rect normalPixelInset;
    public Vector2 touchPos;
    public bool isEnter, isGetTouch0, isGetTouch1, hasSetActive, hasSetNormal;

    public abstract void TouchEvent(Finger touch);

    public abstract void SetActived();

    public abstract void SetNormal();

    /// <summary>
    /// Ends a hold at once, as a release would: whatever stops play (a pause, an offer, the result) lets go of the
    /// controls, so that none is still held when play goes on without a press of its own.
    /// </summary>
    public virtual void LetGo()
    {
        (isEnter, isGetTouch0, isGetTouch1) = (false, false, false);
        ShowHeld(false);
    }

    /// <summary>Whether screen pixel (x, y) lies on the control; never while the control stands off the screen.</summary>
    public bool isTexturePos(float x, float y)
    {
        var p = Object.LocalPosition;
        if (p.X < 0 || p.X > 1 || p.Y < 0 || p.Y > 1) return false;
        float w = Screen.Width, h = Screen.Height;
        var n = normalPixelInset;
        return x >= p.X * w * leftScale + n.X && x <= (n.Width + p.X * w) * rightScale + n.X
            && y >= p.Y * h * bottomScale + n.Y && y <= (n.Height + p.Y * h) * topScale + n.Y;
    }

    /// <summary>
    /// Hands the finger that holds the control to <see cref="TouchEvent"/>. Of two fingers, the first found on the
    /// control holds it until both are lifted; a lone finger counts anywhere, or only on the control if so asked.
    /// </summary>
    protected void ReadFingers(bool loneFingerOnControl)
    {
        var fingers = Input.Fingers;
        switch (fingers.Count)
        {
            case 0:
                if (isEnter || isGetTouch0 || isGetTouch1) (isEnter, isGetTouch0, isGetTouch1) = (false, false, false);
                break;
            case 1:
                if (!loneFingerOnControl || isTexturePos(fingers[0].Position.X, fingers[0].Position.Y)) TouchEvent(fingers[0]);
                break;
            case 2:
                if (isTexturePos(fingers[0].Position.X, fingers[0].Position.Y)) isGetTouch0 = true;
                else if (isTexturePos(fingers[1].Position.X, fingers[1].Position.Y)) isGetTouch1 = true;
                if (isGetTouch0) TouchEvent(fingers[0]);
                else if (isGetTouch1) TouchEvent(fingers[1]);
                break;
        }
    }

    /// <summary>Tints the control as held or let go when that changes; says whether it did.</summary>
    protected bool ShowHeld(bool held)
    {
        if (held ? hasSetActive : hasSetNormal) return false;
        (hasSetActive, hasSetNormal) = (held, !held);
        if (held) SetActived();
        else SetNormal();
        return true;
    }
}
