namespace Tolvaro.Game;

/// <summary>
/// A one-finger slide or tap that can only start inside a rectangle of the screen, such as a strip of planes.
/// With the mouse, a drag of the primary button slides.
/// </summary>
public sealed class ScreenSlide : Behaviour
{
    const float MouseSlideStart = 0.01f; // squared pixels of movement in one frame
    const float TouchSlideStart = 0.1f; // squared pixels of movement in one frame
    const float TapReach = 0.1f; // pixels between press and release

    /// <summary>The rectangle where a slide may start, in fractions of the screen's width and height.</summary>
    public Vector2 leftBottomPos, rightTopPos = Vector2.One;

    public Finger touch0;

    /// <summary>This frame's slide movement; zero when idle.</summary>
    public Vector2 deltaMove;

    public bool isHit, isMove;

    /// <summary>Pressed inside the rectangle and not yet sliding.</summary>
    public bool isEnter;

    public bool isUp;
    public Vector2 touch0Pos;
    bool isPossibleHit;
    public Vector2 beganPos, endPos;

    /// <summary>Whether a screen pixel lies in the rectangle, edges included.</summary>
    public bool IsPosIn(Vector2 p)
    {
        var v = p / Screen.Size;
        return leftBottomPos.X <= v.X && v.X <= rightTopPos.X && leftBottomPos.Y <= v.Y && v.Y <= rightTopPos.Y;
    }

    public bool IsPosIn(Vector3 p) => IsPosIn(new Vector2(p.X, p.Y));

    protected override void OnFrame()
    {
        if (App.IsAndroid) ReadTouches();
        else ReadMouse();
    }

    void ReadMouse()
    {
        if (isHit) isHit = false;

        var p = Input.Mouse;
        if (Input.MousePressed && IsPosIn(p)) Press(p);
        // A press outside counts as a hold from its first frame, so readers must look at isMove before deltaMove;
        // it moves from where it was made, not from where the pointer was before.
        else if (Input.MousePressed) (touch0Pos, deltaMove) = (p, Vector2.Zero);
        else if (Input.MouseHeld) Move(p, MouseSlideStart);
        else if (Input.MouseReleased) Release(p);
        else if (isEnter || isMove || isPossibleHit)
        {
            // The button is up, yet no release was read: the hold was lost, and ends where it is, with no tap.
            (isPossibleHit, isUp, isMove, isEnter) = (false, true, false, false);
            deltaMove = Vector2.Zero;
        }
    }

    void ReadTouches()
    {
        var fingers = Input.Fingers;
        if (fingers.Count == 0)
        {
            if (isEnter || isHit || isPossibleHit || isMove || isUp)
            {
                isEnter = isHit = isPossibleHit = isMove = isUp = false;
                deltaMove = Vector2.Zero;
            }
            return;
        }

        touch0 = fingers[0];
        if (fingers.Count > 1) return;

        var p = touch0.Position;
        switch (touch0.Phase)
        {
            case FingerPhase.Began when IsPosIn(p):
                Press(p);
                break;
            case FingerPhase.Moved:
                Move(p, TouchSlideStart);
                break;
            case FingerPhase.Ended:
                if (isPossibleHit) endPos = p;
                Release(p);
                break;
        }
    }

    void Press(Vector2 p)
    {
        touch0Pos = beganPos = p;
        (isPossibleHit, isEnter, isUp) = (true, true, false);
    }

    void Move(Vector2 p, float slideStart)
    {
        deltaMove = p - touch0Pos;
        touch0Pos = p;
        if (isPossibleHit && deltaMove.LengthSquared() >= slideStart) (isPossibleHit, isMove, isEnter) = (false, true, false);
    }

    void Release(Vector2 p)
    {
        if (isPossibleHit)
        {
            isPossibleHit = false;
            if (Vector2.Distance(p, beganPos) <= TapReach) isHit = true;
        }
        (isUp, isMove, isEnter) = (true, false, false);
        deltaMove = Vector2.Zero;
    }
}
