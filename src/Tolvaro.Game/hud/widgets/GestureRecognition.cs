namespace Tolvaro.Game;

/// <summary>
/// Taps, one-finger drags and two-finger pinches anywhere on the screen, kept in flags for others to poll.
/// With the mouse, a drag of the primary button is a one-finger drag.
/// </summary>
public sealed partial class GestureRecognition : Behaviour
{
    // The mouse is exact, a finger is not.
    const float MouseDragStart = 0.01f; // squared pixels of movement in one frame
    const float MouseTapReach = 0.1f; // pixels between press and release

    public Finger touch0, touch1;

    /// <summary>This frame's drag movement; zero when idle.</summary>
    public Vector2 deltaMove;

    /// <summary>The change of the distance between two fingers in this frame.</summary>
    public float deltaDistance;

    /// <summary>The distance between two fingers before this frame's move.</summary>
    public float distance;

    public bool isHit, isMove, isScale, isEnter;

    /// <summary>Kept for readers that look for a release; nothing raises it.</summary>
    public bool isUp;

    public Vector2 touch0Pos, touch1Pos;
    bool isPossibleHit;
    public Vector2 beganPos, endPos;
    public Vector2 deltaMove1, deltaMove2;

    /// <summary>Where the last tap was pressed.</summary>
    public Vector2 hitPos;

    protected override void OnFrame()
    {
        if (App.IsAndroid) ReadTouches();
        else ReadMouse();
    }

    void ReadMouse()
    {
        // A tap is reported for exactly one frame.
        if (isHit) isHit = false;

        var p = Input.Mouse;
        if (Input.MousePressed)
        {
            touch0Pos = beganPos = p;
            isPossibleHit = isEnter = isMove = true;
        }
        else if (Input.MouseHeld)
        {
            deltaMove = p - touch0Pos;
            touch0Pos = p;
            if (isPossibleHit && deltaMove.LengthSquared() >= MouseDragStart) (isMove, isPossibleHit) = (true, false);
        }
        else if (Input.MouseReleased)
        {
            if (isPossibleHit)
            {
                isPossibleHit = false;
                if (Vector2.Distance(p, beganPos) <= MouseTapReach) (isHit, hitPos) = (true, beganPos);
            }
            isEnter = isMove = isScale = false;
            deltaMove = Vector2.Zero;
        }
        else if (isEnter || isMove || isPossibleHit || isScale)
        {
            // The button is up, yet no release was read: the hold was lost (the window went away, or this was not reading).
            // As with a finger taken off a touch screen, the drag ends where it is and no tap comes of it.
            isEnter = isMove = isPossibleHit = isScale = false;
            deltaMove = Vector2.Zero;
        }
    }
}
