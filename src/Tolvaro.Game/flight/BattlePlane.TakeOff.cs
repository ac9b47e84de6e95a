namespace Tolvaro.Game;

/// <summary>
/// The scripted take-off: taxi, turn onto the deck's axis at the turn mark, raise the nose in the lift-off zone, then
/// climb out if the player gave the take-off gesture there, or dive and rock into the sea if not.
/// </summary>
public sealed partial class BattlePlane
{
    /// <summary>The taxi's acceleration grows by this each frame up to <see cref="TaxiAccelerationTop"/>, m/s².</summary>
    const float TaxiAccelerationStep = 10, TaxiAccelerationTop = 20;

    const float TurnInRate = 10, LiftRate = 20, ClimbRate = 5; // per second
    const float LevelledPitch = 0.1f; // degrees

    public void AutoMove()
    {
        if (Self.Position.Y <= seaHeight) OnPlaneDestroy();
        if (addspeed < TaxiAccelerationTop) addspeed += TaxiAccelerationStep;
        if (showSpeed < maxFlySpeed)
        {
            showSpeed += addspeed * dt;
            fly_speed = showSpeed;
        }
        if (isAutoTurn)
        {
            originAngley = Mix.Lerp(originAngley, 0, dt * TurnInRate);
            Self.Angles = new(0, originAngley, 0);
            if (isFloatEquel(originAngley, 0)) isAutoTurn = false;
        }
        if (isWillFly)
        {
            originAnglex = Mix.Lerp(originAnglex, willFlyanglex, dt * LiftRate);
            Self.Angles = new(originAnglex, originAngley, 0);
        }
        if (isFlySuccess)
        {
            if (isExitRunway) ClimbOut();
        }
        else if (isExitRunway)
        {
            FailedTakeOff();
        }
        Self.Position += Self.Forward * fly_speed * dt;
    }

    void ClimbOut()
    {
        if (!Fly_mark)
        {
            originAnglex = Mix.Lerp(originAnglex, startFlyanglex, dt * ClimbRate);
            Self.Angles = new(originAnglex, 0, 0);
            if (isFloatEquel(originAnglex, startFlyanglex)) Fly_mark = true;
            return;
        }
        originAnglex = Mix.Lerp(originAnglex, 0, dt * ClimbRate);
        Self.Angles = new(originAnglex, 0, 0);
        if (MathF.Abs(originAnglex) > LevelledPitch) return;
        (isAutoMove, isControlled) = (false, true);
        // The deck beneath the climb-out set the approach flag; handed over above the open sea, the fighter is not
        // landing, and would otherwise sink with its gear down until the player first pulled up.
        isWill_landing = false;
    }

    void FailedTakeOff()
    {
        originAnglex = Mix.Lerp(originAnglex, failDownAnglex, dt * FailDownSpeed);
        if (isFailRotateLeft)
        {
            originAnglez = Mix.Lerp(originAnglez, failRotateAnglez, dt * FailRotatedSpeed);
            if (isFloatEquel(originAnglez, failRotateAnglez)) (isFailRotateLeft, isFailRotateRight) = (false, true);
        }
        if (isFailRotateRight)
        {
            originAnglez = Mix.Lerp(originAnglez, -failRotateAnglez, dt * FailRotatedSpeed);
            if (isFloatEquel(originAnglez, -failRotateAnglez)) (isFailRotateLeft, isFailRotateRight) = (true, false);
        }
        Self.Angles = new(originAnglex, 0, originAnglez);
    }

    public void AddSpeed()
    {
        (addspeed, isAdd_speed) = (50, true);
        showSpeed = fly_speed = Math.Clamp(showSpeed + 50 * dt, minFlyspeed, maxFlySpeed);
    }

    public void ReduceSpeed()
    {
        (addspeed, isAdd_speed) = (-15, false);
        float v = showSpeed - 15 * dt;
        if (v > maxFlySpeed) v = maxFlySpeed;
        if (v < minFlyspeed && !isOnRunway) v = minFlyspeed;
        showSpeed = v;
        fly_speed = MathF.Max(v, 0);
    }

    public override void TurnLeft() => FighterBank(1);

    public override void TurnRight()
    {
        FighterBank(-1);
        next_anglex = Self.Angles.X;
    }

    void FighterBank(float side)
    {
        tempRatio = ratiox;
        wantedAnglez = Response(tempRatio) * maxAnglez;
        var angles = Self.Angles;
        if (!isOnRunway) next_anglez = Mix.LerpAngle(angles.Z, side * wantedAnglez, rotate_speed * dt);
        Self.Angles = new(angles.X, angles.Y, next_anglez);
    }

    /// <summary>The manager's steering response at a stick strength; straight through when no manager gives one.</summary>
    static float Response(float ratio) => GameManager.instance?.curveCtrlX is { } curve ? curve.At(ratio) : ratio;

    public override void UpdateAngley()
    {
        if (IsRingCourse) PathAngley();
        else base.UpdateAngley();
    }
}
