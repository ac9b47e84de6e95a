namespace Tolvaro.Lab;

/// <summary>The pilot's legs: the take-off roll and climb, the cruise, and the runs through goals.</summary>
public sealed partial class AirlinerPilot
{
    /// <summary>Lift-off speed: below it the nose will not rise, m/s.</summary>
    const float LiftOff = 120;

    /// <summary>Height flown between airports and over the sea's goals, metres above the sea.</summary>
    public const float CruiseHeight = 1100, ColumnHeight = 800;

    /// <summary>Speeds flown between airports and among goals, m/s.</summary>
    public const float CruiseSpeed = 160, GoalSpeed = 100;

    /// <summary>Full throttle down the runway; S once the lift-off speed is reached; climbs clear of the ground.</summary>
    public bool TakeOff()
    {
        var plane = Plane;
        float heading = Heading, ground = Position.Y;
        Session.Throttle(1);
        long last = Session.Frames + 60 * 60;
        while (!Over && Session.Frames < last && Position.Y < ground + 60)
        {
            if (plane.fly_speed >= LiftOff) Keys(false, false, true, false);
            Session.Step();
        }
        // Climbing out straight ahead before any turn.
        for (long end = Session.Frames + 8 * 60; !Over && Session.Frames < end;) Steer(heading, 15);
        return !Over && !plane.isOnRunway;
    }

    /// <summary>Flies level toward a point until it is within <paramref name="reach"/> metres of it, level distance.</summary>
    public bool FlyTo(Vector3 point, float height, float reach, float seconds = 2400)
    {
        for (long last = Session.Frames + (long)(seconds * 60); !Over && Session.Frames < last;)
        {
            if (Navigation.Level(Position, point) < reach) return true;
            SteerAt(Navigation.Bearing(Position, point), height);
        }
        return false;
    }

    /// <summary>
    /// Flies through goals one after another until the task ends: the one that <paramref name="next"/> names, at its own height or
    /// <paramref name="height"/>; with <paramref name="press"/> it clicks the HUD's drop or rescue button as soon as it stands up.
    /// </summary>
    public bool ThroughGoals(Func<SceneObject?> next, float? height, bool press, float seconds = 1200)
    {
        Speed(GoalSpeed);
        long extendUntil = 0;
        for (long last = Session.Frames + (long)(seconds * 60); !Over && Session.Frames < last;)
        {
            if (press && GoalButton() is { } button)
            {
                LetGo();
                Session.Click(button);
                continue;
            }
            if (next() is not { } goal)
            {
                SteerAt(Heading, height ?? CruiseHeight);
                continue;
            }
            var at = goal.Position;
            Destination = at;
            float bearing = Navigation.Bearing(Position, at), distance = Navigation.Level(Position, at);
            float turn = MathF.Abs(Mix.AngleBetween(Heading, bearing));
            // A goal inside the turning circle is never reached by turning at it: fly on, then come round.
            float radius = Plane.fly_speed / float.DegreesToRadians(15);
            if (Session.Frames >= extendUntil && turn > 60 && distance < 2.2f * radius) extendUntil = Session.Frames + 60 * 8;
            float heading = Session.Frames < extendUntil ? Heading : bearing;
            SteerAt(heading, height ?? at.Y);
        }
        LetGo();
        return Over && Plane.isSuccess;
    }

    /// <summary>The drop or rescue button, when it stands on the screen ready to be pressed.</summary>
    static Button? GoalButton()
    {
        var control = GameManager.instance?.uiCtrl?.uiplayPassenger?.arriveGoal;
        return control is { hasScored: false, arriveGoal: { Object.IsLive: true } button } ? button : null;
    }
}
