namespace Tolvaro.Lab;

/// <summary>
/// Landings. The pilot lines up with the runway far out, comes down a gentle slope with the throttle closed, lets the
/// approach sink set the wheels on the runway, and rolls to a stop; the emergency landing of mode 6 is flown with S alone.
/// </summary>
public sealed partial class AirlinerPilot
{
    /// <summary>Where the line-up begins, metres short of the touch-down point.</summary>
    const float Entry = 7000;

    /// <summary>Slope of the final descent: the approach sink at the slowest air speed, 5 m/s at 50 m/s.</summary>
    const float Glide = 0.07f;

    /// <summary>Degrees of heading turned toward the centre line for each metre off it, and at most.</summary>
    const float Intercept = 1f / 12, MaxIntercept = 35;

    /// <summary>Below this height over the runway the nose is left alone and the approach sink does the rest, metres.</summary>
    const float Flare = 20;

    /// <summary>How far the origin of an airliner stands above its tyres at the given airport, from its start pose.</summary>
    static float Stance(Approach runway) => AirportAndPlaneData.planeInitPosOnAirport[runway.Airport].Y - runway.Surface;

    float CentreLine(Approach runway) => runway.Heading - Math.Clamp(runway.Across(Position) * Intercept, -MaxIntercept, MaxIntercept);

    /// <summary>Lands on airport <paramref name="index"/>'s runway (0-based) and rolls to a stop on it.</summary>
    public bool Land(int index)
    {
        if (Approach.Find(index, Position) is not { } runway) return false;
        float cruise = MathF.Max(CruiseHeight, runway.Surface + 700);
        Destination = runway.Aim;
        Speed(CruiseSpeed);
        if (!FlyTo(runway.Before(Entry + 1500), cruise, 2000)) return false;

        // Onto the centre line, still high, then down the slope.
        float wheels = runway.Surface + Stance(runway);
        bool closed = false;
        for (long last = Session.Frames + 600 * 60; !Over && Session.Frames < last && !Plane.isOnRunway;)
        {
            float toGo = -runway.Along(Position);
            if (!closed && toGo < Entry * 0.8f && MathF.Abs(runway.Across(Position)) < 300)
            {
                Speed(0);
                closed = true;
            }
            float path = wheels + MathF.Max(toGo, 0) * Glide;
            float height = MathF.Min(cruise, path);
            if (toGo < 400 && Position.Y - wheels < Flare && Plane.isWill_landing)
            {
                // The approach sink brings it down; the keys only hold it on the centre line.
                Steer(CentreLine(runway), -ApproachSink);
                continue;
            }
            float climb = (height - Position.Y) / HeightLag - (Position.Y > path + 50 ? 0 : Plane.fly_speed * Glide);
            Steer(CentreLine(runway), Math.Clamp(climb, -20, 15));
        }
        bool stopped = Stop();
        if (stopped && Plane.getAirport[index]) Landings.Add(index + 1);
        return stopped;
    }

    /// <summary>The airports (by id) where the pilot has landed and stopped, in order.</summary>
    public List<int> Landings { get; } = [];

    /// <summary>On the runway: throttle closed, keys let go, until it stands still or the flight ends.</summary>
    bool Stop()
    {
        if (!Plane.isOnRunway) return false;
        LetGo();
        if (Desk.ThrottleSetting() > 0.01f) Session.Throttle(0);
        return Session.WaitUntil(() => Over || Plane.fly_speed < 0.01f, 120) && Plane.Object.Active;
    }

    /// <summary>
    /// The emergency landing: the airliner comes down whatever is done, and S only slows its sink. The pilot picks a speed that
    /// lets the sink it can hold bring it to the runway, keeps to the centre line and presses S whenever it falls too fast.
    /// </summary>
    public bool ForcedLanding(int index)
    {
        if (Approach.Find(index, Position) is not { } runway) return false;
        float wheels = runway.Surface + Stance(runway);
        bool closed = false;
        float toGo0 = -runway.Along(Position);
        // About 25 m/s of sink over the distance to go, but never below the slowest air speed.
        Speed(Math.Clamp(25 * toGo0 / MathF.Max(Position.Y - wheels, 1), 50, Plane.maxFlySpeed * 0.8f));
        for (long last = Session.Frames + 600 * 60; !Over && Session.Frames < last && !Plane.isOnRunway;)
        {
            if (AnswerOffers()) continue;
            var plane = Plane;
            float toGo = MathF.Max(-runway.Along(Position), 30), above = Position.Y - wheels;
            if (!closed && above < 150)
            {
                Speed(0);
                closed = true;
            }
            float wanted = above / (toGo / MathF.Max(plane.fly_speed, 1));
            bool pull = plane.downSpeed > wanted || above < Flare;
            float turn = Mix.AngleBetween(Heading, CentreLine(runway));
            float bank = plane.Bank(), wantedBank = Math.Clamp(-turn * 0.4f, -20, 20);
            Keys(bank < wantedBank - Slack, bank > wantedBank + Slack, pull, false);
            Session.Step();
        }
        LetGo();
        return Session.WaitUntil(() => Over, 120) && Plane.isSuccess;
    }
}
