namespace Tolvaro.Lab;

/// <summary>
/// An airliner on its final approach, flown by the lab's pilot, from the chase camera and from the cockpit: the runway it
/// is about to land on must read ahead of it in both.
/// </summary>
static class ApproachShots
{
    /// <summary>The shuttle between two airports, the shortest landing of the table.</summary>
    const int ShuttleLine = 1;

    /// <summary>How far short of the touch-down point the picture is taken, metres.</summary>
    const float Out = 2500;

    sealed class Moment : Exception;

    /// <summary>The large twinjet and the double-decker, the planes with the tallest fins, in the chase view and the cockpit.</summary>
    public static IEnumerable<Shot> All =>
        from plane in new[] { (Name: "twinjet", Id: 7), (Name: "double-decker", Id: 10) }
        from view in new[] { (Name: "chase", Number: 1), (Name: "cockpit", Number: 4) }
        select new Shot($"flight-approach-{plane.Name}-{view.Name}", session => Fly(session, view.Number), Start: () => LineFlight.Prepare(ShuttleLine, plane: plane.Id));

    /// <summary>Flies the shuttle in the chosen view until the airliner is on its final approach, in line with the runway.</summary>
    static void Fly(Session session, int view)
    {
        session.Open(LineFlight.Scene);
        session.Step(3);
        FlightShots.View(session, view);
        var runway = Approach.Find(SceneLoader.airportsId[^1] - 1, Vector3.Zero) ?? throw new InvalidOperationException("No runway to land on.");
        session.AfterFrame = () =>
        {
            var plane = PassengerPlane.instance!.Object.Position;
            runway = Approach.Find(runway.Airport, plane) ?? runway;
            float toGo = -runway.Along(plane);
            if (toGo < Out && toGo > 0 && MathF.Abs(runway.Across(plane)) < 30 && plane.Y - runway.Surface < 400) throw new Moment();
        };
        try
        {
            new AirlinerPilot(session).FlyTask();
        }
        catch (Moment)
        {
            session.AfterFrame = null;
            return;
        }
        session.AfterFrame = null;
        throw new InvalidOperationException("The flight ended before its final approach.");
    }
}
