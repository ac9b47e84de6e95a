namespace Tolvaro.Lab;

/// <summary>
/// An airliner and a fighter on their final approach, flown by the lab's pilots, from the chase camera and from the
/// cockpit: the runway each is about to land on must read ahead of it in both.
/// </summary>
static class ApproachShots
{
    /// <summary>The shuttle between two airports, the shortest landing of the table, and the fighter's first landing off the deck.</summary>
    const int ShuttleLine = 1, DeckToAirportLine = 10;

    /// <summary>How far short of the touch-down point the picture is taken, metres.</summary>
    const float Out = 2500;

    sealed class Moment : Exception;

    /// <summary>The large twinjet and the double-decker, the airliners with the tallest fins, and the first fighter, each in the chase view and the cockpit.</summary>
    public static IEnumerable<Shot> All =>
    [
        .. from plane in new[] { (Name: "twinjet", Id: 7), (Name: "double-decker", Id: 10) }
           from view in Views
           select new Shot($"flight-approach-{plane.Name}-{view.Name}", session => Fly(session, view.Number), Start: () => LineFlight.Prepare(ShuttleLine, plane: plane.Id)),
        .. from view in Views
           select new Shot($"flight-approach-fighter-{view.Name}", session => FlyFighter(session, view.Number), Start: () => LineFlight.Prepare(DeckToAirportLine)),
    ];

    static readonly (string Name, int Number)[] Views = [("chase", 1), ("cockpit", 4)];

    /// <summary>Flies the shuttle in the chosen view until the airliner is on its final approach, in line with the runway.</summary>
    static void Fly(Session session, int view)
    {
        session.Open(LineFlight.Scene);
        session.Step(3);
        FlightShots.View(session, view);
        Until(session, () => PassengerPlane.instance!.Object.Position, SceneLoader.airportsId[^1], () => new AirlinerPilot(session).FlyTask());
    }

    /// <summary>Flies the fighter off the deck, turns to the chosen view once it is the player's, and stops on its final approach.</summary>
    static void FlyFighter(Session session, int view)
    {
        session.Open(Loading.BattleLevelName);
        session.Step(3);
        bool chosen = false;
        Until(session, () =>
        {
            if (!chosen && BattlePlane.instance is { isControlled: true }) (chosen, GameManager.instance!.battleCamera!.switchVision) = (true, view);
            return BattlePlane.instance!.Object.Position;
        }, BattleSceneLoader.airportsId[^1], () => new FighterPilot(session).FlyTask());
    }

    /// <summary>Lets the pilot fly until the plane is in line with the last airport's runway, low and a little way out.</summary>
    static void Until(Session session, Func<Vector3> place, int airport, Func<bool> fly)
    {
        var runway = Approach.Find(airport - 1, Vector3.Zero) ?? throw new InvalidOperationException("No runway to land on.");
        session.AfterFrame = () =>
        {
            var plane = place();
            runway = Approach.Find(runway.Airport, plane) ?? runway;
            float toGo = -runway.Along(plane);
            if (toGo < Out && toGo > 0 && MathF.Abs(runway.Across(plane)) < 30 && plane.Y - runway.Surface < 400) throw new Moment();
        };
        try
        {
            fly();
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
