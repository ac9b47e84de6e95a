/*
 * Places the camera each late frame in two stages. OnLateFrame picks the height and the reach from
 * the fighter's phase, and PlaceView then sets position and angles for the view in switchVision.
 * The fields height, heightDamping and distance carry over between frames, so each frame eases on
 * from the last one. CrashShake replaces the chase placement while shaking is set.
 */
namespace Tolvaro.Game;

/// <summary>The fighter camera's late pass: the height for the phase, then the view.</summary>
public sealed partial class BattlePlaneCamera
{
    protected override void OnLateFrame()
    {
        if (BattlePlane.instance is not { } fighter || GameManager.instance is not { } manager) return;
        target ??= fighter.Object;
        bool fighting = PlayingMethod.method == PlayingMethod.Method.BattleFighting;
        // After a success that leaves isOriginComplete false, the camera stays where setSuccessPos
        // put it. A fighting flight is followed on until hasSet shows that this call has been
        // made.
        if (fighter.isSuccess && !manager.isOriginComplete && (!fighting || hasSet)) return;
        var plane = target;
        var p = plane.Position;
        float theta = plane.Angles.X, before = height;
        if (fighter.isAutoMove) (height, heightDamping) = (heightStandard, 5);
        else if (fighter.isPassingRing)
        {
            // Angles above 270 stand for a tilt below zero, hence 360 - theta. With height 8 and
            // distance 20, theta 10 gives about 7.9 + 3.5 = 11.4 m, and theta 350 gives about 7.9
            // - 3.5 = 4.4 m.
            float a = theta > 270
                ? heightStandard * MathF.Cos((360 - theta) * 0.0174f) - distance * MathF.Sin((360 - theta) * 0.0174f)
                : heightStandard * MathF.Cos(theta * 0.0174f) + distance * MathF.Sin(theta * 0.0174f);
            height = Mix.Lerp(height, a, Step * 5);
            heightDamping = Mix.Lerp(heightDamping, 100, Step);
        }
        else if (fighter.isEndPass) (height, heightDamping) = (Mix.Lerp(height, heightStandard, Step), 5);
        // Only views 2 and 4 use reach, and only view 1 uses wanted.
        float reach = distance, wanted;
        if (fighter.isAutoMove) wanted = p.Y + before;
        else if (fighter.isAdd_speed)
        {
            reach = distance + BoostBack;
            wanted = p.Y + before + (fighter.isEndPass ? BoostLiftAfterCourse : 0);
        }
        else wanted = p.Y + height;
        if (switchVision > 4) switchVision = 1;
        PlaceView(fighter, plane, wanted, reach, fighting);
    }

    void PlaceView(BattlePlane fighter, SceneObject plane, float wanted, float reach, bool fighting)
    {
        var p = plane.Position;
        float theta = plane.Angles.X;
        switch (switchVision)
        {
            case 1:
                // View 1 alone changes distance, but the ring height and views 2 and 4 read it
                // too.
                distance = fighter.isAdd_speed
                    ? Mix.Lerp(distance, maxDistance, Step * distanceLerpSpeedWhenAddSpeed)
                    : Mix.Lerp(distance, minDistance, Step * distanceLerpSpeedWhenReduceSpeed);
                float angle = Mix.LerpAngle(Self.Angles.Y, plane.Angles.Y, rotationDamping * Step);
                float y = Mix.Lerp(Self.Position.Y, wanted, heightDamping * Step);
                if (shaking) CrashShake();
                else
                {
                    Self.Position = (p - Vector3.Transform(Vector3.UnitZ, HeadingTurn(angle)) * distance) with { Y = y };
                    Self.LookAt(p);
                }
                break;
            case 2:
            case 4:
                float h = theta > 300 ? p.Y + MathF.Sin(theta * 0.0174f) * distance : p.Y - MathF.Sin(theta * 0.0174f) * distance;
                Self.Position = (p + Heading(plane) * reach) with { Y = h + AheadLift };
                var angles = plane.Angles;
                Self.Angles = switchVision == 4 ? angles : new(angles.X, angles.Y, Self.Angles.Z);
                break;
            case 3:
                // The side view is passed over during a fight. This frame is still placed from the
                // side; view 4 takes effect on the next.
                if (fighting && !fighter.isSuccess && !GameManager.gameOver)
                {
                    switchVision = 4;
                    BattleHudLink.SetVision(4);
                    GameManager.instance?.uiCtrl?.hideHintScreenshot();
                }
                // The offset is 30 m ahead and 30 m sideways, so about 42 m away on the ground
                // plane.
                Self.Position = (p + Vector3.Transform(new Vector3(-1, 0, 1), HeadingTurn(plane.Angles.Y)) * thirdVisionDistance) with { Y = p.Y + height };
                Self.LookAt(p);
                break;
        }
    }

    void CrashShake()
    {
        Self.Position = ShakeSwing.Swing(Self.Position, startShakePos, shakeDistance, shakeSpeed * Step, ref toRight, ref toTop, ref toForward);
        // Shake time runs only in view 1, the one caller.
        hasShakeTime += Step;
        if (hasShakeTime > shakeTimeLength) shaking = false;
    }
}
