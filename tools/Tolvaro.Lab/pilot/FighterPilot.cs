namespace Tolvaro.Lab;

/// <summary>
/// The lab's fighter pilot. It takes off from the deck by holding the mouse in the view, steers with W, A, S and D in tilt
/// steering, holds Space for the boost and clicks the rocket button on its picture; it reads the fighter and the goals as a
/// player reads the screen and the radar.
/// </summary>
public sealed partial class FighterPilot(Session session) : Pilot(session)
{
    /// <summary>How far either side of the wanted bank or pitch the keys are left alone, degrees.</summary>
    const float Slack = 0.5f;

    /// <summary>Bank wanted for each degree of heading still to turn.</summary>
    const float BankPerDegree = 1.2f;

    /// <summary>The steepest bank the pilot asks for, degrees.</summary>
    const float MaxBank = 30;

    /// <summary>Metres of height error that ask for one metre per second of climb or sink.</summary>
    const float HeightLag = 6;

    /// <summary>The steepest climb and dive the pilot asks for, degrees, and the fastest climb or sink, m/s.</summary>
    const float MaxPitch = 20, MaxClimb = 55;

    /// <summary>Whether it wins every fighter mode: the landings, the rings, the medals and the targets.</summary>
    public const bool WinsEveryMode = true;

    public static BattlePlane Plane => BattlePlane.instance ?? throw new InvalidOperationException("No fighter");
    public static bool Over => GameManager.gameOver;
    public static Vector3 Position => Plane.Object.Position;
    public static float Heading => Plane.Object.Angles.Y;

    /// <summary>Holds the mouse in the view through the deck run until the fighter flies on the player's keys.</summary>
    public bool Launch()
    {
        var input = Session.Stage.Input;
        input.MoveMouse(new Vector2(Screen.Width / 2f, Screen.Height * 0.55f));
        input.SetMouseButton(true);
        bool flying = Session.WaitUntil(() => BattlePlane.instance is { isControlled: true } || Over, 20);
        input.SetMouseButton(false);
        Session.Step();
        return flying && !Over;
    }

    /// <summary>One frame toward a heading and a height above the sea, banking no steeper than <paramref name="maxBank"/> degrees.</summary>
    public void SteerAt(float heading, float height, float maxBank = MaxBank)
    {
        var plane = Plane;
        float turn = Mix.AngleBetween(Heading, heading);
        float wanted = Math.Clamp(-turn * BankPerDegree, -maxBank, maxBank), bank = plane.Bank();
        bool a = bank < wanted - Slack, d = bank > wanted + Slack;
        float climb = Math.Clamp((height - Position.Y) / HeightLag, -MaxClimb, MaxClimb);
        float speed = MathF.Max(plane.fly_speed, 1);
        float pitch = Math.Clamp(float.RadiansToDegrees(MathF.Asin(Math.Clamp(climb / speed, -0.6f, 0.6f))), -MaxPitch, MaxPitch);
        float nose = plane.NoseUp();
        Keys(a, d, nose < pitch - Slack, nose > pitch + Slack);
        Session.Step();
    }

    /// <summary>One frame toward a point.</summary>
    public void SteerTo(Vector3 point) => SteerAt(Navigation.Bearing(Position, point), point.Y);
}
