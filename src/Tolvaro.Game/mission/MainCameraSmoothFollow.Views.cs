/*
 * Eases the distance, places the camera for the view in switchVision, then lays the dip on top,
 * because the dip starts from the height just set. Step is the manager's capped frame step, so a
 * slow frame can't throw the easing far. setLandingMomment and StartShakeWhenPlaneDestroy raise
 * the flags that start the dip and the crash shake, and they are cleared here as each runs out.
 */
namespace Tolvaro.Game;

/// <summary>The late pass: the view, the touch-down dip and the two shakes.</summary>
public sealed partial class MainCameraSmoothFollow
{
    protected override void OnLateFrame()
    {
        var airliner = PassengerPlane.instance;
        if (target == null && airliner != null) target = airliner.Object;
        if (airliner == null || GameManager.instance is not { } manager || target == null) return;
        // The camera stands still after a success until the manager's isOriginComplete is set, and
        // after setSuccessPos until Reset clears hasSet.
        if (airliner.isSuccess && !manager.isOriginComplete || hasSet) return;
        if (switchVision > 4) switchVision = 1;
        distance = airliner.isAdd_speed
            ? Mix.Lerp(distance, maxDistance, Step * distanceLerpSpeedWhenAddSpeed)
            : Mix.Lerp(distance, ChaseDistance(), Step * distanceLerpSpeedWhenReduceSpeed);
        PlaceView(airliner);
        Dip();
        if (PlayingMethod.method == PlayingMethod.Method.PassengerForceLanding && !airliner.isOnRunway && !GameManager.gameOver) ShakePicture();
    }

    void PlaceView(PassengerPlane airliner)
    {
        var plane = target!;
        var p = plane.Position;
        switch (switchVision)
        {
            case 1:
                wantedRotationAngle = plane.Angles.Y;
                // The descent is measured before ChaseHeightOver, which reads it, and only in this
                // view.
                FollowSink(p);
                wantedHeight = p.Y + ChaseHeightOver(plane);
                currentRotationAngle = Mix.LerpAngle(Self.Angles.Y, wantedRotationAngle, rotationDamping * Step);
                currentHeight = Mix.Lerp(Self.Position.Y, wantedHeight, heightDamping * Step);
                currentRotation = HeadingTurn(currentRotationAngle);
                if (shaking) CrashShake();
                else
                {
                    Self.Position = (p - Vector3.Transform(Vector3.UnitZ, currentRotation) * distance) with { Y = currentHeight };
                    Self.LookAt(ChaseAim(p, currentHeight));
                }
                airliner.shakeDis = 1;
                break;
            case 2:
            case 4:
                // Set before NoseHeight, which multiplies the sine of the pitch by it.
                distance = switchVision == 2 ? minDistance : forthVisionDistance;
                wantedHeight = NoseHeight(plane);
                Self.Position = (p + Heading(plane) * distance) with { Y = wantedHeight };
                Self.Angles = plane.Angles;
                airliner.shakeDis = 5;
                break;
            case 3:
                if (PlayingMethod.method == PlayingMethod.Method.PassengerForceLanding && !airliner.isSuccess)
                {
                    // An emergency landing passes over the side view: this pass still places it,
                    // and the next one takes the cockpit view.
                    switchVision = 4;
                    GameManager.instance?.uiCtrl?.uiplayPassenger?.SetVision(4);
                }
                distance = minDistance;
                wantedHeight = p.Y + height;
                currentRotation = HeadingTurn(plane.Angles.Y);
                // cameraDirect is not of unit length: (-1, 0, 1) times 30 puts the camera 30 m
                // ahead and 30 m aside, about 42 m away along the ground.
                Self.Position = (p + Vector3.Transform(cameraDirect, currentRotation) * thirdVisionDistance) with { Y = wantedHeight };
                Self.LookAt(p);
                airliner.shakeDis = 5;
                break;
        }
    }

    /// <summary>
    /// Each leg hands over to the next through the flags. A leg measures from the present height,
    /// so one step that moves brings it under its limit: at Step 0.02 the camera goes down 3.2, up
    /// 1 and down 0.5 in a single pass, 2.7 m in all.
    /// </summary>
    void Dip()
    {
        if (landing_momment1 && DipStep(-8, 20) <= 8) (landing_momment1, landing_momment2) = (false, true);
        if (landing_momment2 && DipStep(5, 10) < 5) (landing_momment2, landing_momment3) = (false, true);
        if (landing_momment3 && DipStep(-5, 5) < 5) landing_momment3 = false;
    }

    /// <summary>One leg of the dip from the present height; returns how far the leg still had to go.</summary>
    float DipStep(float by, float rate)
    {
        float c = Self.Position.Y;
        newHeight = c + by;
        currentHeight = Mix.Lerp(c, newHeight, Step * rate);
        Self.Position = Self.Position with { Y = currentHeight };
        return MathF.Abs(currentHeight - newHeight);
    }

    void CrashShake()
    {
        Self.Position = ShakeSwing.Swing(Self.Position, startShakePos, shakeDistance, shakeSpeed * Step, ref toRight, ref toTop, ref toForward);
        // Counts only while the chase view is on, since no other view calls this.
        hasShakeTime += Step;
        if (hasShakeTime > shakeTimeLength) shaking = false;
    }

    void ShakePicture()
    {
        float s = currentShakeSpeed * Clock.FrameTime;
        x = Swing(x, leftRightRange, s, ref toRightForce);
        y = Swing(y, bottomTopRange, s, ref toTopForce);
        if (Self.Find<Camera>() is { } camera) camera.Viewport = new(x, y, 1, 1);
    }

    static float Swing(float value, Vector2 range, float step, ref bool upward)
    {
        float bound = upward ? range.Y : range.X;
        value = Mix.Approach(value, bound, step);
        // The turn needs Approach to land exactly on the bound. At 0.05 a second, the way from
        // -0.01 to 0.01 takes 0.4 seconds.
        if (value == bound) upward = !upward;
        return value;
    }
}
