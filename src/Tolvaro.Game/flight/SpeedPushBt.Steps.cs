namespace Tolvaro.Game;

/// <summary>The rod's frame: publish, read the pointer, move.</summary>
public sealed partial class SpeedPushBt
{
    protected override void OnFrame()
    {
        pushRodLength = Object.LocalPosition.Y - originPos.Y;
        if (Clock.Every(PublishFrames) && maxLength != 0) speedRatio = pushRodLength / maxLength;
        if (App.IsAndroid) ReadFingers();
        else HitEvent();

        if (isEnter)
        {
            if (!hasSetActive)
            {
                (hasSetActive, hasSetNormal) = (true, false);
                SetActived();
            }
            currentPos = Math.Clamp(touchPos.Y / Screen.Height, originPos.Y, maxHeight);
        }
        else
        {
            if (!hasSetNormal)
            {
                (hasSetActive, hasSetNormal) = (false, true);
                SetNormal();
            }
            currentPos = Object.LocalPosition.Y;
            if (MathF.Abs(currentPos - maxHeight) <= Snap) currentPos = maxHeight;
            else if (MathF.Abs(currentPos - originPos.Y) <= Snap) currentPos = originPos.Y;
        }
        Object.LocalPosition = new(originPos.X, currentPos, originPos.Z);
    }

    void ReadFingers()
    {
        var fingers = Input.Fingers;
        switch (fingers.Count)
        {
            case 0:
                if (isEnter || isGetTouch0 || isGetTouch1) (isEnter, isGetTouch0, isGetTouch1) = (false, false, false);
                break;
            case 1:
                TouchEvent(fingers[0]);
                break;
            case 2:
                if (isTexturePos(fingers[0].Position.X, fingers[0].Position.Y)) isGetTouch0 = true;
                else if (isTexturePos(fingers[1].Position.X, fingers[1].Position.Y)) isGetTouch1 = true;
                if (isGetTouch0) TouchEvent(fingers[0]);
                else if (isGetTouch1) TouchEvent(fingers[1]);
                break;
        }
    }

    public void TouchEvent(Finger touch)
    {
        touchPos = touch.Position;
        if (touch.Phase == FingerPhase.Began) isEnter = isTexturePos(touchPos.X, touchPos.Y);
        else if (touch.IsLifted) (isGetTouch0, isEnter, isGetTouch1) = (false, false, false);
    }

    public void HitEvent()
    {
        touchPos = Input.Mouse;
        if (isTexturePos(touchPos.X, touchPos.Y) && Input.MousePressed) isEnter = true;
        else if (Input.MouseReleased) isEnter = false;
    }
}
