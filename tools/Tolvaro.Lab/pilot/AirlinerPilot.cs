namespace Tolvaro.Lab;

/// <summary>
/// The lab's airliner pilot. It reads the instruments and the map as a player reads the screen, and flies only with what a
/// person at the desk has: W, A, S and D for tilt steering, the mouse on the throttle rod and on the HUD's buttons.
/// The steering below works like a careful player's hands: it holds a key until the bank or the nose is where it wants it.
/// </summary>
public sealed partial class AirlinerPilot(Session session) : Pilot(session)
{
    /// <summary>How far either side of the wanted bank or pitch the keys are left alone, degrees.</summary>
    const float Slack = 0.4f;

    /// <summary>Bank wanted for each degree of heading still to turn; the airliner turns at its bank's size in degrees per second.</summary>
    const float BankPerDegree = 0.6f;

    /// <summary>Metres of height error that ask for one metre per second of climb or sink.</summary>
    const float HeightLag = 8;

    /// <summary>The steepest climb and dive the pilot asks for, degrees.</summary>
    const float MaxPitch = 14;

    /// <summary>The sink that the game adds while the ground is near under the plane, m/s.</summary>
    const float ApproachSink = 5;

    public static PassengerPlane Plane => PassengerPlane.instance ?? throw new InvalidOperationException("No airliner");
    public static bool Over => GameManager.gameOver;
    public Vector3 Position => Plane.Object.Position;
    public float Heading => Plane.Object.Angles.Y;

    /// <summary>One frame toward a heading and a climb rate, m/s (negative sinks).</summary>
    public void Steer(float heading, float climb, float bankGain = BankPerDegree, float maxBank = 20)
    {
        if (AnswerOffers()) return;
        var plane = Plane;
        float turn = Mix.AngleBetween(Heading, heading);
        bool a, d;
        if (plane.isOnRunway)
        {
            // On the ground the keys steer the wheels straight away.
            (a, d) = (turn < -0.5f, turn > 0.5f);
        }
        else
        {
            float wanted = Math.Clamp(-turn * bankGain, -maxBank, maxBank), bank = plane.Bank();
            (a, d) = (bank < wanted - Slack, bank > wanted + Slack);
        }
        var (s, w) = Pitch(climb);
        Keys(a, d, s, w);
        Session.Step();
    }

    /// <summary>One frame toward a heading and a height above the sea.</summary>
    public void SteerAt(float heading, float height, float bankGain = BankPerDegree) =>
        Steer(heading, Math.Clamp((height - Position.Y) / HeightLag, -25, 25), bankGain);

    /// <summary>Presses S or W to bring the nose to the pitch that gives the climb wanted at this speed.</summary>
    static (bool S, bool W) Pitch(float climb)
    {
        var plane = Plane;
        float speed = MathF.Max(plane.fly_speed, 1);
        float sink = plane.isWill_landing ? ApproachSink : 0;
        float wanted = float.RadiansToDegrees(MathF.Asin(Math.Clamp((climb + sink) / speed, -0.5f, 0.5f)));
        wanted = Math.Clamp(wanted, -MaxPitch, MaxPitch);
        float nose = plane.NoseUp();
        bool s = nose < wanted - Slack, w = nose > wanted + Slack;
        // Pushing the nose down on a runway at lift-off speed drives it into the ground.
        if (plane.isOnRunway) w = false;
        return (s, w);
    }

    /// <summary>The throttle rod dragged to the fraction of the top speed that gives <paramref name="speed"/> m/s, if it is not there.</summary>
    public void Speed(float speed)
    {
        float fraction = Math.Clamp(speed / MathF.Max(Plane.maxFlySpeed, 1), 0, 1);
        if (MathF.Abs(Desk.ThrottleSetting() - fraction) > 0.03f) Session.Throttle(fraction);
    }
}
