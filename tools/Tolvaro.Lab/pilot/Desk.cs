namespace Tolvaro.Lab;

/// <summary>
/// What a person at the desk does in an airliner's flight: holds keys, drags the throttle rod with the mouse, and reads the
/// instruments. Everything here goes through the session's mouse and keys; nothing moves the plane or sets a flag.
/// </summary>
public static class Desk
{
    /// <summary>Nose-up pitch in degrees, from the Euler x that reads 340 for 20 degrees up.</summary>
    public static float NoseUp(this AirPlane plane) => -Mix.AngleBetween(0, plane.Object.Angles.X);

    /// <summary>Bank in degrees, positive to the left.</summary>
    public static float Bank(this AirPlane plane) => Mix.AngleBetween(0, plane.Object.Angles.Z);

    static PassengerPlane Airliner => PassengerPlane.instance ?? throw new InvalidOperationException("No airliner");

    /// <summary>The throttle pushed with the mouse from where the rod stands to <paramref name="fraction"/> of its travel.</summary>
    public static void Throttle(this Session session, float fraction)
    {
        var rod = GameManager.instance?.speedBt ?? throw new InvalidOperationException("No throttle rod");
        var grip = rod.Object.Get<Picture>().Area.Centre;
        float y = (rod.originPos.Y + Math.Clamp(fraction, 0, 1) * rod.maxLength) * Screen.Height;
        session.Drag(grip, grip with { Y = y });
    }

    /// <summary>Where the throttle rod stands, 0 to 1, as the eye reads it.</summary>
    public static float ThrottleSetting()
    {
        var rod = GameManager.instance?.speedBt;
        return rod == null || rod.maxLength == 0 ? 0 : (rod.Object.LocalPosition.Y - rod.originPos.Y) / rod.maxLength;
    }

    /// <summary>Holds the keys for <paramref name="seconds"/>, then lets them go.</summary>
    public static void Hold(this Session session, float seconds, params Key[] keys)
    {
        foreach (var key in keys) session.Stage.Input.SetKey(key, true);
        session.Wait(seconds);
        foreach (var key in keys) session.Stage.Input.SetKey(key, false);
        session.Step();
    }

    /// <summary>Full throttle and S held from the start of the runway until the airliner is <paramref name="height"/> metres above it.</summary>
    public static void TakeOff(this Session session, float height = 100)
    {
        var plane = Airliner;
        float ground = plane.Object.Position.Y;
        session.Throttle(1);
        session.Stage.Input.SetKey(Key.S, true);
        bool up = session.WaitUntil(() => plane.Object.Position.Y > ground + height, 40);
        session.Stage.Input.SetKey(Key.S, false);
        session.Step();
        if (!up) throw new InvalidOperationException("no lift-off");
    }

    /// <summary>Holds the nose near <paramref name="pitch"/> degrees for a while by pressing W and S.</summary>
    public static void HoldPitch(this Session session, float pitch, float seconds)
    {
        var plane = Airliner;
        var input = session.Stage.Input;
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            if (!plane.Object.Active) break;
            float error = pitch - plane.NoseUp();
            input.SetKey(Key.S, error > 0.5f);
            input.SetKey(Key.W, error < -0.5f);
            session.Step();
        }
        input.SetKey(Key.S, false);
        input.SetKey(Key.W, false);
        session.Step();
    }
}
