namespace Tolvaro.Lab;

/// <summary>
/// Mode 10: toward the nearest target low over the sea, the nose on it until the reticle turns red, then the rocket button
/// clicked on its picture. A target passed too close to lock is left behind and come back to. It does not win yet: the
/// fighter slows in the climbs the aiming asks for and falls before the lock holds.
/// </summary>
public sealed partial class FighterPilot
{
    /// <summary>The height the pilot runs in at, metres above the target.</summary>
    const float RunHeight = 120;

    /// <summary>Nearer than this without a lock, the pilot flies on to turn round, metres.</summary>
    const float TooClose = 400;

    /// <summary>How far past a target the pilot flies before it turns back, metres.</summary>
    const float TurnRoom = 1500;

    /// <summary>The lowest the pilot lets the fighter sink while it aims, metres above the target.</summary>
    const float AimFloor = 40;

    /// <summary>Bank toward the target's bearing, and the nose down or up until the target sits in the reticle on the screen.</summary>
    void Aim(SceneObject target, Picture sight, Vector3 seen)
    {
        var plane = Plane;
        float turn = Mix.AngleBetween(Heading, Navigation.Bearing(Position, target.Position));
        float wanted = Math.Clamp(-turn * BankPerDegree, -MaxBank, MaxBank), bank = plane.Bank();
        float middle = sight.Anchor.Y + sight.Inset.Size.Y / 2, low = Position.Y - target.Position.Y;
        // Screen heights count up from the bottom edge.
        bool above = seen.Y > middle + sight.Inset.Size.Y / 4, below = seen.Y < middle - sight.Inset.Size.Y / 4;
        bool noseDown = below && low > AimFloor && plane.NoseUp() > -MaxPitch;
        bool noseUp = (above || low < AimFloor) && plane.NoseUp() < MaxPitch;
        Keys(bank < wanted - Slack, bank > wanted + Slack, noseUp, noseDown);
        Session.Step();
    }

    bool Targets()
    {
        var rockets = RocketManager.instance;
        var button = UIPlayBattle.instance?.launchRocketBt;
        bool away = false;
        while (!Over && Seconds < MaxFlight)
        {
            if (NearestGoal() is not { } target || rockets == null)
            {
                Keys(false, false, false, false);
                Session.Step();
                continue;
            }
            float distance = Navigation.Level(target.Position, Position);
            if (away && distance > TurnRoom) away = false;
            else if (!away && distance < TooClose) away = true;
            if (away)
            {
                SteerAt(Heading, target.Position.Y + RunHeight);
                continue;
            }
            // The reticle turns red when a target has sat in it, near enough, for long enough: then it is fired on.
            if (rockets.reticle is { } reticle && reticle.Tint == rockets.lockColor && button is { isAccepetInput: true, Object.Active: true })
                Session.Click(button);
            if (distance < rockets.shootDistance && rockets.reticle is { } sight && Camera.Main?.ToScreen(target.Position) is { Z: > 0 } seen)
            {
                Aim(target, sight, seen);
                continue;
            }
            SteerAt(Navigation.Bearing(Position, target.Position), target.Position.Y + RunHeight);
        }
        return Over;
    }
}
