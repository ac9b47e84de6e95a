namespace Tolvaro.Tests.Game.flight;

/// <summary>A test pilot at the desk: it watches the instruments and holds W or S, the way a person steers with the keys.</summary>
static class Pilot
{
    /// <summary>Nose-up pitch in degrees, from the Euler x that reads 340 for 20 degrees up.</summary>
    public static float NoseUp(this PassengerPlane plane) => -Mix.AngleBetween(0, plane.Object.Angles.X);

    /// <summary>Bank in degrees, positive to the left.</summary>
    public static float Bank(this PassengerPlane plane) => Mix.AngleBetween(0, plane.Object.Angles.Z);

    /// <summary>Full throttle and S held from the start of the runway until the airliner is <paramref name="height"/> metres above it.</summary>
    public static void TakeOff(this Session session, float height = 100)
    {
        var plane = FlightFixture.Plane;
        float ground = plane.Object.Position.Y;
        session.Throttle(1);
        session.Stage.Input.SetKey(Key.S, true);
        Assert.True(session.WaitUntil(() => plane.Object.Position.Y > ground + height, 40), "no lift-off");
        session.Stage.Input.SetKey(Key.S, false);
        session.Step();
    }

    /// <summary>Holds the nose near <paramref name="pitch"/> degrees for a while by pressing W and S.</summary>
    public static void HoldPitch(this Session session, float pitch, float seconds)
    {
        var plane = FlightFixture.Plane;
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
