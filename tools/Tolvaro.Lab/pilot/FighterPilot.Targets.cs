namespace Tolvaro.Lab;

/// <summary>
/// Mode 10: with the boost held, toward the nearest target at a safe height; within rocket range the nose is put on it,
/// turning by the bank and pitching until the target sits in the reticle on the screen; when the reticle turns red the
/// rocket button is clicked on its picture. A target passed too close to lock is left behind and come back to.
/// </summary>
public sealed partial class FighterPilot
{
    /// <summary>The height the pilot runs in at, metres above the target: well over its mast.</summary>
    const float RunHeight = 160;

    /// <summary>The lowest the pilot lets the fighter sink while it aims, metres above the target.</summary>
    const float AimFloor = 120;

    /// <summary>Nearer than this without a lock, the pilot flies on to turn round, metres.</summary>
    const float TooClose = 500;

    /// <summary>How far past a target the pilot flies before it turns back, metres, besides two turning circles.</summary>
    const float TurnRoom = 1200;

    /// <summary>Within this share of the reticle's half-size of its middle, the target counts as held, and the nose is left alone.</summary>
    const float HeldShare = 0.3f;

    bool Targets()
    {
        var rockets = RocketManager.instance;
        var button = UIPlayBattle.instance?.launchRocketBt;
        bool away = false;
        SceneObject? last = null;
        while (!Over && Seconds < MaxFlight)
        {
            if (NearestGoal() is not { } target || rockets == null)
            {
                SteerAt(Heading, Position.Y);
                continue;
            }
            // A new target is run in on afresh, whatever was flown past before.
            if (target != last) (last, away) = (target, false);
            Boost(true);
            float distance = Navigation.Level(target.Position, Position);
            float radius = Plane.fly_speed / float.DegreesToRadians(TurnRate);
            if (away && distance > TurnRoom + 2 * radius) away = false;
            else if (!away && distance < TooClose) away = true;
            // The reticle turns red when a target has sat in it, near enough, for long enough: then it is fired on.
            if (rockets.reticle is { } reticle && reticle.Tint == rockets.lockColor && button is { isAccepetInput: true, Object.Active: true })
                Session.Click(button);
            if (away)
            {
                SteerAt(Heading, target.Position.Y + RunHeight);
                continue;
            }
            float turn = MathF.Abs(Mix.AngleBetween(Heading, Navigation.Bearing(Position, target.Position)));
            if (distance < rockets.shootDistance && turn < 20 && rockets.reticle is { } sight && Camera.Main?.ToScreen(target.Position) is { Z: > 0 } seen)
            {
                Aim(target, sight, seen);
                continue;
            }
            SteerAt(Navigation.Bearing(Position, target.Position), target.Position.Y + RunHeight, MedalBank);
        }
        return Over;
    }

    /// <summary>Bank toward the target's bearing, and the nose down or up until the target sits in the reticle on the screen.</summary>
    void Aim(SceneObject target, Picture sight, Vector3 seen)
    {
        var plane = Plane;
        float turn = Mix.AngleBetween(Heading, Navigation.Bearing(Position, target.Position));
        float wanted = Math.Clamp(-turn * BankPerDegree, -MaxBank, MaxBank), bank = plane.Bank();
        float half = sight.Inset.Size.Y / 2, middle = sight.Anchor.Y + half, low = Position.Y - target.Position.Y;
        // Screen heights count up from the bottom edge: a target above the middle wants the nose up.
        float off = (seen.Y - middle) / half;
        bool noseUp = (off > HeldShare || low < AimFloor) && plane.NoseUp() < MaxPitch;
        bool noseDown = off < -HeldShare && low > AimFloor && plane.NoseUp() > -MaxPitch;
        Keys(bank < wanted - Slack, bank > wanted + Slack, noseUp, noseDown);
        Session.Step();
    }
}
