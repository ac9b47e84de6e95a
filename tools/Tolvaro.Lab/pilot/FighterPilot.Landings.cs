namespace Tolvaro.Lab;

/// <summary>
/// Mode 7: to each airport of the task in turn with the boost held, onto the runway's centre line far out and down a
/// slope; the boost let go in time to come in at the slowest air speed, so the approach sink sets the wheels down and the
/// runway stops the fighter. Between airports it takes off again on the boost and S.
/// </summary>
public sealed partial class FighterPilot
{
    /// <summary>Height flown between airports, metres above the next runway.</summary>
    const float CruiseAbove = 300;

    /// <summary>Where the line-up begins, metres short of the touch-down point.</summary>
    const float Entry = 4500;

    /// <summary>Slope of the descent to the touch-down point.</summary>
    const float Glide = 0.06f;

    /// <summary>Short of the touch-down point by this much the boost is let go: slowing to the slowest air speed takes about 800 m, metres.</summary>
    const float SlowDown = 1600;

    /// <summary>Below this height over the runway the nose is left level and the approach sink does the rest, metres.</summary>
    const float Flare = 12;

    /// <summary>Degrees of heading turned toward the centre line for each metre off it, and at most.</summary>
    const float Intercept = 1f / 12, MaxIntercept = 35;

    /// <summary>How far ahead the pilot looks for hills, and how high over them it keeps, metres.</summary>
    const float LookAhead = 4000, HillClearance = 150;

    /// <summary>The longest an approach or a roll to a stop may take, seconds.</summary>
    const float ApproachTime = 400, StopTime = 30;

    bool Landings()
    {
        int[] airports = BattleSceneLoader.airportsId;
        while (!Over && Plane.hasGotAirportNum < airports.Length)
        {
            int landed = Plane.hasGotAirportNum;
            if (Plane.isOnRunway && !TakeOffAgain()) return false;
            if (!Land(airports[landed] - 1)) return false;
            // A stop on the right runway counts at once; the last one ends the flight.
            if (!Session.WaitUntil(() => Over || Plane.hasGotAirportNum > landed, 2)) return false;
        }
        return Session.WaitUntil(() => Over, 5);
    }

    /// <summary>How far the fighter's origin stands above the bottom of its gear when level, metres.</summary>
    float Stance()
    {
        if (stance is { } known) return known;
        var gear = Plane.Object.Child("WheelCollider")?.Find<SolidVolume>();
        return (stance = gear == null ? 2 : Position.Y - gear.Solid.Bounds.Min.Y).Value;
    }

    float? stance;

    /// <summary>The highest ground last seen ahead, metres above the sea.</summary>
    float hills;

    /// <summary>The highest ground under the way ahead along a heading, as the pilot sees it.</summary>
    float HighestGround(float heading)
    {
        var ahead = Navigation.DirectionOf(heading);
        float highest = 0;
        for (float d = 0; d <= LookAhead; d += 250)
        {
            var p = Position + ahead * d;
            if (Rays.Cast(new(p.X, SkyHeight, p.Z), -Vector3.UnitY, SkyHeight, Plane.layer) is { } ground) highest = MathF.Max(highest, ground.Point.Y);
        }
        return highest;
    }

    /// <summary>Above every hill, metres.</summary>
    const float SkyHeight = 3000;

    float CentreLine(Approach runway) => runway.Heading - Math.Clamp(runway.Across(Position) * Intercept, -MaxIntercept, MaxIntercept);

    /// <summary>Lands on airport <paramref name="index"/>'s runway (0-based) and rolls to a stop on it.</summary>
    bool Land(int index)
    {
        if (Approach.Find(index, Position) is not { } runway) return false;
        float cruise = runway.Surface + CruiseAbove, wheels = runway.Surface + Stance();
        Boost(true);
        while (!Over && Navigation.Level(Position, runway.Before(Entry)) > 600)
        {
            if (Seconds > MaxFlight) return false;
            float bearing = Navigation.Bearing(Position, runway.Before(Entry));
            if (Session.Frames % 10 == 0) hills = HighestGround(bearing);
            SteerAt(bearing, MathF.Max(cruise, hills + HillClearance));
        }
        for (long last = Session.Frames + (long)(ApproachTime * 60); !Over && Session.Frames < last && !Plane.isOnRunway;)
        {
            float toGo = -runway.Along(Position);
            Boost(toGo > SlowDown);
            if (toGo < 400 && Position.Y - wheels < Flare && Plane.isWill_landing)
            {
                // The approach sink brings it down; the keys only hold it on the centre line, the nose level.
                SteerLevel(CentreLine(runway));
                continue;
            }
            float path = MathF.Min(cruise, wheels + MathF.Max(toGo, 0) * Glide);
            SteerAt(CentreLine(runway), path);
        }
        Boost(false);
        LetGo();
        return Session.WaitUntil(() => Over || Plane.fly_speed < 0.01f, StopTime) && Plane.isOnRunway && Plane.Object.Active;
    }

    /// <summary>One frame toward a heading with the wings held near level and the pitch keys let go.</summary>
    void SteerLevel(float heading)
    {
        float turn = Mix.AngleBetween(Heading, heading);
        float wanted = Math.Clamp(-turn * BankPerDegree, -5, 5), bank = Plane.Bank();
        Keys(bank < wanted - Slack, bank > wanted + Slack, false, false);
        Session.Step();
    }

    /// <summary>From a stop on a runway: the boost, and S once the nose may rise, until clear of the runway and climbing.</summary>
    bool TakeOffAgain()
    {
        float heading = Heading, ground = Position.Y;
        Boost(true);
        for (long last = Session.Frames + 30 * 60; !Over && Session.Frames < last && Position.Y < ground + 40;)
        {
            Keys(false, false, Plane.fly_speed > Plane.minUpSpeed, false);
            Session.Step();
        }
        for (long end = Session.Frames + 3 * 60; !Over && Session.Frames < end;) SteerAt(heading, ground + CruiseAbove);
        return !Over && !Plane.isOnRunway;
    }
}
