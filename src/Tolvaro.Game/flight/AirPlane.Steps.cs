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
        plane_height = Self.Position.Y - seaHeight;
        if (isWill_landing) SetGravityOnWillLanding();
        if (isOnRunway && !isAdd_speed) SetDragOnLanding();
        SpeedControl();
        ForwardStep(dt);
    }

    protected void PitchByCommand()
    {
        float y = direct_control.Y;
        if (y == 1) TurnUp();
        else if (y == -1) TurnDown();
        else if (y == 0 && !isFloatEquel(Self.Angles.X, 0)) TurnBackFromUpDown();
    }

    /// <summary>Along the nose; on a runway the step stays level until the plane may lift off with its nose raised.</summary>
    protected void ForwardStep(float seconds)
    {
        deltaMove = Self.Forward * fly_speed * seconds;
        if (isOnRunway && !(fly_speed > minUpSpeed && Self.Angles.X >= 5)) deltaMove.Y = 0;
        Self.Position += deltaMove;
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
        if (!isOnRunway) target = MathF.Max(target, minFlyspeed);
        if (fly_speed < target)
        {
            isAdd_speed = true;
            fly_speed += addspeed * dt;
            if (fly_speed > target) (fly_speed, isAdd_speed) = (target, false);
        }
        else if (fly_speed > target)
        {
            isAdd_speed = false;
            fly_speed = MathF.Max(fly_speed - addspeed * dt, target);
        }
    }

    public virtual void SetDragOnLanding()
    {
        if (fly_speed != 0)
        {
            fly_speed -= drag * dt;
            if (fly_speed <= stopSpeed) fly_speed = 0;
        }
        else
        {
            isLanding = false;
        }
    }

    public virtual void SetGravityOnWillLanding()
    {
        Self.Position -= new Vector3(0, ApproachSink * dt, 0);
        (posx, posy, posz) = (Self.Position.X, Self.Position.Y, Self.Position.Z);
    }

}
