/*
 * Flies the plane one frame at a time from direct_control and the speed lever. NormalControl runs
 * the steps in a fixed order: bank and heading, pitch, height, sink or braking, speed, and last
 * the move along the new nose. The steps share fly_speed, the angles and the flags isOnRunway,
 * isWill_landing and isTurn, so a change to one step alters what the later ones read. Init must
 * run before the first frame to set the starting height.
 */
namespace Tolvaro.Game;

/// <summary>The ordinary flight: bank and heading, pitch, speed, braking on a runway and the sink on approach.</summary>
public abstract partial class AirPlane
{
    /// <summary>Sink on approach, m/s.</summary>
    const float ApproachSink = 5;

    protected static float dt => GameManager.deltaTime;

    public virtual void NormalControl()
    {
        if (Self.Position.Y <= seaHeight) OnPlaneDestroy();
        leftAndRightControl();
        PitchByCommand();
        // Measured after the pitch step, so TurnUp tests maxHeight against the height of the frame
        // before.
        plane_height = Self.Position.Y - seaHeight;
        if (isWill_landing) SetGravityOnWillLanding();
        // isAdd_speed still holds last frame's answer here, because SpeedControl sets it only
        // afterwards.
        if (isOnRunway && !isAdd_speed) SetDragOnLanding();
        SpeedControl();
        ForwardStep(dt);
    }

    protected void PitchByCommand()
    {
        // The stick is compared exactly with 1, -1 and 0; a value between them leaves the pitch
        // alone. The strength of the pull comes from ratioy instead.
        float y = direct_control.Y;
        if (y == 1) TurnUp();
        else if (y == -1) TurnDown();
        else if (y == 0 && !isFloatEquel(Self.Angles.X, 0)) TurnBackFromUpDown();
    }

    /// <summary>Along the nose; on a runway the step stays level until the plane may lift off with its nose raised.</summary>
    protected void ForwardStep(float seconds)
    {
        deltaMove = Self.Forward * fly_speed * seconds;
        // A nose raised by 10 degrees reads 350 on a 0 to 360 scale, so it passes the test for 5
        // or more, while a level nose at 0 does not.
        if (isOnRunway && !(fly_speed > minUpSpeed && Self.Angles.X >= 5)) deltaMove.Y = 0;
        Self.Position += deltaMove;
    }

    public void leftAndRightControl()
    {
        float x = direct_control.X;
        if (x == -1)
        {
            if (!(isTurn && isLeft)) (isTurn, isLeft) = (true, true);
            isRight = false;
            TurnLeft();
            UpdateAngley();
        }
        else if (x == 1)
        {
            if (!(isTurn && isRight)) (isTurn, isRight) = (true, true);
            isLeft = false;
            TurnRight();
            UpdateAngley();
        }
        else if (x == 0)
        {
            (isLeft, isRight) = (false, false);
            // isTurn outlives the stick: it stays set until the bank is within 0.01 degrees of
            // level, so the plane goes on unrolling and turning after release.
            if (!isTurn) return;
            TurnBackFromLeftRight();
            UpdateAngley();
            var angles = Self.Angles;
            if (MathF.Abs(Fold(angles.Z)) < 0.01f)
            {
                Self.Angles = angles with { Z = 0 };
                isTurn = false;
            }
        }
    }

    public virtual void Init()
    {
        Array.Clear(getAirport);
        (posx, posy, posz) = (Self.Position.X, Self.Position.Y, Self.Position.Z);
        isInScreen = true;
        hasShowSuccessTime = 0;
        plane_height = Self.Position.Y - seaHeight;
        shadow?.Active = true;
    }

    public virtual void SpeedControl()
    {
        float target = maxFlySpeed * SpeedPushBt.speedRatio;
        // In the air the lever cannot ask for less than minFlyspeed; on a runway it can go down to
        // a standstill.
        if (!isOnRunway) target = MathF.Max(target, minFlyspeed);
        if (fly_speed < target)
        {
            isAdd_speed = true;
            fly_speed += addspeed * dt;
            // Stops at the target instead of passing it: from 98 toward 100, a step of 3 gives
            // 101, which is cut to 100 and ends the acceleration.
            if (fly_speed > target) (fly_speed, isAdd_speed) = (target, false);
        }
        else if (fly_speed > target)
        {
            isAdd_speed = false;
            fly_speed = MathF.Max(fly_speed - addspeed * dt, target);
        }
    }

    public virtual void TurnUp()
    {
        if (TaskData.isPassengerTask) up_speed = 0.5f;
        isLanding = false;
        // Climbing in the air calls off the approach, and with it the sink; SetShadow may begin it
        // again while the ground is near.
        if (!isOnRunway) isWill_landing = false;
        KeepHeadingAndBank();
        if (isOnRunway && fly_speed > minFlyspeed) isFly = true;
        float target = 0;
        wantedUpAngle = 0;
        // On a runway below minUpSpeed, or at maxHeight and above, the target stays 0, so pulling
        // up levels the nose.
        if ((fly_speed >= minUpSpeed || !isOnRunway) && plane_height < maxHeight)
        {
            wantedUpAngle = ratioy * maxupAngle;
            target = -wantedUpAngle;
        }
        PitchToward(target, up_speed * dt);
    }

    public virtual void TurnDown()
    {
        if (TaskData.isPassengerTask) up_speed = 0.5f;
        KeepHeadingAndBank();
        if (!isOnRunway)
        {
            wantedUpAngle = ratioy * maxupAngle;
            PitchToward(wantedUpAngle, up_speed * dt);
        }
        else if (fly_speed >= minUpSpeed)
        {
            OnPlaneDestroy();
        }
    }

    public virtual void TurnBackFromUpDown()
    {
        // On a runway the nose drops back quickly: in a 0.02 second frame 10 closes 20% of the
        // gap, where 0.5 closes 1%.
        if (TaskData.isPassengerTask) up_speed = isOnRunway ? 10 : 0.5f;
        KeepHeadingAndBank();
        PitchToward(0, up_speed * dt);
    }

    void KeepHeadingAndBank() => (next_angley, next_anglez) = (Self.Angles.Y, Self.Angles.Z);

    void PitchToward(float target, float t)
    {
        next_anglex = Mix.LerpAngle(Self.Angles.X, target, t);
        Self.Angles = new(next_anglex, next_angley, next_anglez);
    }

    public virtual void TurnLeft() => BaseBank(1);
    public virtual void TurnRight() => BaseBank(-1);

    /// <summary>
    /// side is 1 for left and -1 for right, so a left bank is a positive Z angle. On a runway
    /// next_anglez is written back as last stored, and the stick only steers.
    /// </summary>
    void BaseBank(float side)
    {
        if (fly_speed == 0) return;
        wantedAnglez = ratiox * maxAnglez;
        var angles = Self.Angles;
        next_anglex = angles.X;
        if (!isOnRunway) next_anglez = Mix.LerpAngle(angles.Z, side * wantedAnglez, rotate_speed * dt);
        Self.Angles = new(next_anglex, angles.Y, next_anglez);
    }

    public virtual void TurnBackFromLeftRight()
    {
        var angles = Self.Angles;
        next_anglez = Mix.LerpAngle(angles.Z, 0, rotate_back_speed * dt);
        (next_anglex, next_angley) = (angles.X, angles.Y);
        Self.Angles = new(next_anglex, next_angley, next_anglez);
    }

    public virtual void UpdateAngley()
    {
        if (isFloatEquel(fly_speed, 0)) return;
        var angles = Self.Angles;
        if (isOnRunway)
        {
            deltaAngley = isTurn ? ratiox * turn_speed * dt : 0;
            if (isLeft) deltaAngley = -deltaAngley;
        }
        else
        {
            // The turn rate grows with the bank: half of maxAnglez gives half of turn_speed.
            deltaAngley = Mix.Lerp(0, turn_speed, MathF.Abs(Fold(angles.Z)) / maxAnglez) * dt;
            // A right bank of 30 degrees reads 330 and raises the heading; a left one reads 30,
            // falls below 270 and lowers it.
            if (angles.Z < 270) deltaAngley = -deltaAngley;
        }
        Self.Angles = new(Self.Angles.X, angles.Y + deltaAngley, Self.Angles.Z);
    }

    public virtual void SetDragOnLanding()
    {
        if (fly_speed != 0)
        {
            fly_speed -= drag * dt;
            // Cuts the last crawl to a full stop; isLanding is cleared on a later call that finds
            // the speed at 0.
            if (fly_speed <= stopSpeed) fly_speed = 0;
        }
        else
        {
            isLanding = false;
        }
    }

    public virtual void SetGravityOnWillLanding()
    {
        // Comes on top of the forward step, so the plane loses height even with a level nose: 0.1
        // metres in a 0.02 second frame.
        Self.Position -= new Vector3(0, ApproachSink * dt, 0);
        (posx, posy, posz) = (Self.Position.X, Self.Position.Y, Self.Position.Z);
    }

}
