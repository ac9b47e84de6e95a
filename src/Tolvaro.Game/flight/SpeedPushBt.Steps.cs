namespace Tolvaro.Game;

/// <summary>The rod's frame: publish, read the pointer, move.</summary>
public sealed partial class SpeedPushBt
{
    protected override void OnFrame()
    {
        pushRodLength = Object.LocalPosition.Y - originPos.Y;
        if (Clock.Every(PublishFrames) && maxLength != 0) speedRatio = pushRodLength / maxLength;
        if (App.IsAndroid) ReadFingers(loneFingerOnControl: false);
        else HitEvent();
        ShowHeld(isEnter);
        if (isEnter) currentPos = Math.Clamp(touchPos.Y / Screen.Height, originPos.Y, maxHeight);
        else
        {
            currentPos = Object.LocalPosition.Y;
            if (MathF.Abs(currentPos - maxHeight) <= Snap) currentPos = maxHeight;
            else if (MathF.Abs(currentPos - originPos.Y) <= Snap) currentPos = originPos.Y;
        }
        Object.LocalPosition = new(originPos.X, currentPos, originPos.Z);
    }

    public override void TouchEvent(Finger touch)
    {
        touchPos = touch.Position;
        if (touch.Phase == FingerPhase.Began) isEnter = isTexturePos(touchPos.X, touchPos.Y);
        else if (touch.IsLifted) (isGetTouch0, isEnter, isGetTouch1) = (false, false, false);
    }

    public void HitEvent()
    {
        touchPos = Input.Mouse;
        if (isTexturePos(touchPos.X, touchPos.Y) && Input.MousePressed) isEnter = true;
        // A release that came while the rod was not reading (paused, switched off, the window away) ends the hold too.
        else if (!Input.MouseHeld) isEnter = false;
    }
}
