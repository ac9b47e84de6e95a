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

    /// <summary>The turn ahead is worked out in steps of this long, seconds.</summary>
    const float TurnAheadStep = 1 / 30f;

    /// <summary>The turn ahead is followed until the bank is this near the full one, or for this long at most, seconds.</summary>
    const float TurnAheadSettled = 0.01f, TurnAheadLongest = 20;

    /// <summary>
    /// Whether <paramref name="point"/> lies so deep inside the tightest turn the plane can begin toward it now that
    /// the turn would pass it by more than <paramref name="within"/> metres: it is too close to turn into, and the
    /// plane must fly on before it comes round. The turn is followed as the rules fly it: the bank grows toward the
    /// full one by a share of what is missing each second, and the heading turns with the bank; once the bank is
    /// full the plane flies a circle of its speed over its full turn rate.
    /// </summary>
    public bool TooCloseToTurnInto(Vector3 point, float within)
    {
        if (isOnRunway || fly_speed <= 0 || turn_speed <= 0 || maxAnglez <= 0 || rotate_speed <= 0) return false;
        float heading = float.DegreesToRadians(Self.Angles.Y);
        var forward = new Vector2(MathF.Sin(heading), MathF.Cos(heading));
        var right = new Vector2(forward.Y, -forward.X);
        var offset = new Vector2(point.X - Self.Position.X, point.Z - Self.Position.Z);
        float across = Vector2.Dot(offset, right), along = Vector2.Dot(offset, forward);
        float side = across >= 0 ? 1 : -1;
        // Mirrored so that the point lies to the right; a left bank reads below 270 and counts against a right turn.
        float z = Self.Angles.Z, bank = Fold(z) / maxAnglez * (z < 270 ? -side : side);
        float rate = float.DegreesToRadians(turn_speed), share = MathF.Min(rotate_speed * TurnAheadStep, 1);
        Vector2 at = Vector2.Zero;
        float turned = 0;
        for (float t = 0; t < TurnAheadLongest && 1 - bank > TurnAheadSettled; t += TurnAheadStep)
        {
            bank += (1 - bank) * share;
            turned += rate * bank * TurnAheadStep;
            at += new Vector2(MathF.Sin(turned), MathF.Cos(turned)) * fly_speed * TurnAheadStep;
        }
        float radius = fly_speed / rate;
        var centre = at + new Vector2(MathF.Cos(turned), -MathF.Sin(turned)) * radius;
        return Vector2.Distance(centre, new Vector2(MathF.Abs(across), along)) < radius - within;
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
