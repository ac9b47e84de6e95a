/*
 * Turns a finger or the mouse into steering flags and strengths, in three steps that must keep
 * their order. Reading the pointer leaves isEnter, touchPos and deltaMove; MoveKnob turns these
 * into a knob position in fractions of the screen; DirectControl measures that position against
 * originPos. The strengths thus follow the clamped knob, not the raw pointer.
 */
namespace Tolvaro.Game;

/// <summary>The stick's frame: read the pointer, move the knob, publish flags and strengths.</summary>
public sealed partial class JoyStickCtrlBt
{
    protected override void OnFrame()
    {
        if (App.IsAndroid) ReadFingers(loneFingerOnControl: true);
        else HitEvent();
        MoveKnob();
        DirectControl();
    }

    public override void TouchEvent(Finger touch)
    {
        switch (touch.Phase)
        {
            case FingerPhase.Began:
                isEnter = isTexturePos(touch.Position.X, touch.Position.Y);
                if (isEnter) touchPos = touch.Position;
                // A new touch moves the knob from where it lands, whatever the last one did.
                deltaMove = Vector2.Zero;
                break;
            case FingerPhase.Moved:
                deltaMove = touch.Position - touchPos;
                break;
            case FingerPhase.Stationary:
                deltaMove = Vector2.Zero;
                break;
            // Any other phase ends the hold and frees both finger claims, so that ReadFingers can
            // choose a finger anew.
            default:
                (isGetTouch0, isEnter, isGetTouch1) = (false, false, false);
                deltaMove = Vector2.Zero;
                break;
        }
        if (!y_axis_switch) deltaMove.Y = 0;
        // Stored only after deltaMove is taken, so the next move is measured from this reading.
        touchPos = touch.Position;
    }

    public void HitEvent()
    {
        var mouse = Input.Mouse;
        bool wasHeld = isEnter;
        // Dragging off the picture with the button down keeps the hold, since only a release
        // clears isEnter.
        if (isTexturePos(mouse.X, mouse.Y) && Input.MouseHeld) isEnter = true;
        // A release that came while the stick was not reading (paused, switched off, the window away) ends the hold too.
        else if (!Input.MouseHeld) isEnter = false;
        // The knob follows the pointer from where the hold took it: a pointer that jumped there and pressed moves nothing.
        deltaMove = wasHeld && isEnter ? mouse - touchPos : Vector2.Zero;
        if (!y_axis_switch) deltaMove.Y = 0;
        touchPos = mouse;
    }

    void MoveKnob()
    {
        var here = Object.LocalPosition;
        if (!isEnter)
        {
            // ShowHeld is true only when the tint changes, so the knob is sent home once, not on
            // each idle frame.
            if (ShowHeld(false)) Object.LocalPosition = originPos;
            return;
        }
        ShowHeld(true);
        float w = Screen.Width, h = Screen.Height;
        var target = new Vector2(here.X, here.Y);
        if (isForceFollow)
        {
            // Moves are in pixels and the knob in fractions: on a screen 1000 wide with
            // sensitivity 0.01, a move of 10 is ignored and one of 20 shifts the knob by 0.02.
            if (MathF.Abs(deltaMove.X) > x_axis_sensitivity * w) target.X += deltaMove.X / w;
            if (MathF.Abs(deltaMove.Y) > y_axis_sensitivity * h) target.Y += deltaMove.Y / h;
        }
        else if (isFollow)
        {
            target = touchPos / new Vector2(w, h);
        }
        posx = Math.Clamp(target.X, leftBound, rightBound);
        posy = y_axis_switch ? Math.Clamp(target.Y, downBound, upBound) : here.Y;
        posz = 0;
        Object.LocalPosition = new(posx, posy, posz);
    }

    public void DirectControl()
    {
        var knob = Object.LocalPosition;
        float dx = MathF.Abs(knob.X - originPos.X);
        // The sensitivity serves here as a dead zone around originPos, in fractions of the screen.
        if (dx < x_axis_sensitivity)
        {
            (isLeft, isRight, isMiddleOfLeftRight) = (false, false, true);
            ratiox = 0;
        }
        else
        {
            bool right = knob.X > originPos.X;
            (isLeft, isRight, isMiddleOfLeftRight) = (!right, right, false);
            // Strength is the share of the full travel: an offset of 0.1 with leftRightDistance
            // 0.2 gives 0.5.
            ratiox = Held(dx / leftRightDistance, ref tempRatiox);
        }
        float dy = MathF.Abs(knob.Y - originPos.Y);
        if (dy < y_axis_sensitivity)
        {
            (isUp, isDown, isMiddleOfUpDown) = (false, false, true);
            ratioy = 0;
        }
        else
        {
            bool above = knob.Y > originPos.Y;
            (isUp, isDown, isMiddleOfUpDown) = (!above, above, false);
            ratioy = Held(dy / updownDistance, ref tempRatioy);
        }
    }

    static float Held(float ratio, ref float last)
    {
        // A small change returns the old strength and leaves last as it was, so slow drift adds up
        // until it reaches Hold. If Hold were 0.05 and last 0.50, then 0.53 would give 0.50, and
        // 0.56 would pass and become the new last.
        if (MathF.Abs(ratio - last) < Hold) ratio = last;
        last = ratio;
        return ratio;
    }
}
