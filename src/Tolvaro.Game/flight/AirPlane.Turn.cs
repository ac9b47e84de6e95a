namespace Tolvaro.Game;

/// <summary>Bank and heading: in the air the bank turns the plane; on a runway the stick steers the wheels.</summary>
public abstract partial class AirPlane
{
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

    public virtual void TurnLeft() => BaseBank(1);
    public virtual void TurnRight() => BaseBank(-1);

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

    /// <summary>
    /// How far the heading still turns, in degrees of its Y angle, if the stick is let go now: in the air the bank
    /// unwinds by a share of itself each second and the heading follows the bank, so the turn still to come is the
    /// bank times the turn rate per degree of bank over the unwinding's share.
    /// </summary>
    public float TurnStillToCome()
    {
        if (isOnRunway || !isTurn || rotate_back_speed <= 0 || maxAnglez <= 0) return 0;
        float z = Self.Angles.Z, bank = Fold(z);
        float turn = bank * turn_speed / maxAnglez / rotate_back_speed;
        return z < 270 ? -turn : turn;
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
            deltaAngley = Mix.Lerp(0, turn_speed, MathF.Abs(Fold(angles.Z)) / maxAnglez) * dt;
            if (angles.Z < 270) deltaAngley = -deltaAngley;
        }
        Self.Angles = new(Self.Angles.X, angles.Y + deltaAngley, Self.Angles.Z);
    }
}
