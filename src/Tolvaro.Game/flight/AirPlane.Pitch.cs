/*
 * Turns the nose by moving the pitch a share of the way to a target each frame, while heading and
 * bank are kept. PitchByCommand picks the method from the stick, and each ends in PitchToward, or
 * in a crash when the nose is pushed down at lift-off speed on a runway. A raised nose is a
 * negative X angle.
 */
namespace Tolvaro.Game;

/// <summary>Pitch: the nose rises only at the lift-off speed on a runway, never past the pitch limit, and levels when let go.</summary>
public abstract partial class AirPlane
{
    public virtual void TurnUp()
    {
        if (TaskData.isPassengerTask) up_speed = 0.5f;
        isLanding = false;
        if (!isOnRunway) isWill_landing = false;
        KeepHeadingAndBank();
        if (isOnRunway && fly_speed > minFlyspeed) isFly = true;
        float target = 0;
        wantedUpAngle = 0;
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
        if (TaskData.isPassengerTask) up_speed = isOnRunway ? 10 : 0.5f;
        KeepHeadingAndBank();
        PitchToward(0, up_speed * dt);
    }

    void KeepHeadingAndBank() => (next_angley, next_anglez) = (Self.Angles.Y, Self.Angles.Z);

    void PitchToward(float target, float t)
    {
        // The share is taken of what is still missing: with up_speed 0.5 and a 0.02 second frame,
        // 1% of the gap closes, so the nose slows as it nears the target.
        next_anglex = Mix.LerpAngle(Self.Angles.X, target, t);
        Self.Angles = new(next_anglex, next_angley, next_anglez);
    }
}
