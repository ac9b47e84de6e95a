namespace Tolvaro.Game;

public sealed partial class GestureRecognition
{
    const float TouchDragStart = 5; // squared pixels of movement in one frame
    const float TouchTapReach = 5; // pixels between press and release
    const float PairDragStart = 0.01f; // squared pixels of either finger's movement
    const float PinchStart = 0.1f; // pixels of change in the fingers' distance

    void ReadTouches()
    {
        var fingers = Input.Fingers;
        if (fingers.Count == 0)
        {
            // On glass a tap stays reported until the finger is seen to be gone.
            if (isHit || isPossibleHit || isMove || isScale || isEnter)
            {
                isHit = isPossibleHit = isMove = isScale = isEnter = false;
                deltaMove = Vector2.Zero;
            }
            return;
        }

        touch0 = fingers[0];
        if (fingers.Count == 1) OneFinger(touch0.Position);
        else TwoFingers(fingers[1]);
    }

    void OneFinger(Vector2 p)
    {
        switch (touch0.Phase)
        {
            case FingerPhase.Began:
                touch0Pos = beganPos = p;
                isPossibleHit = isEnter = isMove = true;
                break;
            case FingerPhase.Moved:
                deltaMove = p - touch0Pos;
                touch0Pos = p;
                if (isPossibleHit && deltaMove.LengthSquared() > TouchDragStart) (isMove, isPossibleHit) = (true, false);
                break;
            case FingerPhase.Ended:
                if (isPossibleHit)
                {
                    isPossibleHit = false;
                    endPos = p;
                    if (Vector2.Distance(beganPos, p) <= TouchTapReach) (isHit, hitPos, isEnter) = (true, beganPos, false);
                }
                isMove = false;
                deltaMove = Vector2.Zero;
                break;
        }
    }

    void TwoFingers(Finger second)
    {
        // A second finger cancels a tap being reported, but not one that the first finger may still make.
        isHit = false;
        touch1 = second;
        if (touch0.Phase == FingerPhase.Began) (touch0Pos, beganPos, isEnter) = (touch0.Position, touch0.Position, true);
        if (touch1.Phase == FingerPhase.Began) (touch1Pos, isEnter) = (touch1.Position, true);

        if (touch0.Phase == FingerPhase.Moved || touch1.Phase == FingerPhase.Moved)
        {
            distance = Vector2.Distance(touch0Pos, touch1Pos);
            deltaDistance = Vector2.Distance(touch0.Position, touch1.Position) - distance;
            deltaMove1 = touch0.Position - touch0Pos;
            deltaMove2 = touch1.Position - touch1Pos;
            (touch0Pos, touch1Pos) = (touch0.Position, touch1.Position);
            if (deltaMove1.LengthSquared() >= PairDragStart || deltaMove2.LengthSquared() >= PairDragStart) deltaMove = deltaMove1;
            if (MathF.Abs(deltaDistance) >= PinchStart) isScale = true;
        }
        else if (isMove || isScale || isEnter)
        {
            isMove = isScale = isEnter = false;
            deltaMove = Vector2.Zero;
        }
    }
}
