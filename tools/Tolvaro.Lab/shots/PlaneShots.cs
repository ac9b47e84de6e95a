using Tolvaro.Content.Aircraft;

namespace Tolvaro.Lab;

/// <summary>Each plane of the fleet in the hangar, and flying seen from the chase camera.</summary>
static class PlaneShots
{
    public static IEnumerable<Shot> All =>
    [
        .. Fleet.Airliners.SelectMany(plane => Shots(plane, airliner: true)),
        .. Fleet.Fighters.SelectMany(plane => Shots(plane, airliner: false)),
    ];

    static IEnumerable<Shot> Shots(PlaneModel plane, bool airliner)
    {
        string name = plane.Name.ToLowerInvariant();
        var options = new SessionOptions { Profile = Owning(plane.Name, airliner) };
        yield return new($"plane-{name}", session =>
        {
            session.Open(PlaneShowScene.Name);
            session.Step(2);
            session.Click(UIHomePage.instance!.play!);
            session.Step(2);
            if (!airliner) session.Click(UIPlaneShow.instance!.rightBt!);
            session.Wait(3);
        }, options);
        yield return new($"flight-{name}", session =>
        {
            if (airliner) FlightShots.Climb(FlightShots.Airliner(session, line: 0), 250);
            else FlightShots.Launch(FlightShots.Fighter(session, line: 8));
        }, options);
    }

    /// <summary>A veteran who owns the plane and has it chosen.</summary>
    public static Dictionary<string, object> Owning(string name, bool airliner)
    {
        var names = airliner ? AirportAndPlaneData.PassengerplaneName : AirportAndPlaneData.BattlePlaneName;
        int id = Array.IndexOf(names, name) + 1;
        var profile = FlightShots.Veteran();
        // Past the welcome days and the sale, so that no window stands in front of the hangar.
        profile["habuysale"] = 1;
        profile["host.bonusdate"] = DateOnly.FromDateTime(new SessionOptions().Start).DayNumber;
        profile[airliner ? GameData.PASSENGER_PLANE_ID : GameData.BATTLE_PLANE_ID] = id;
        profile[airliner ? $"ispassenger{id}Buy" : $"isbattlePlane{id}Buy"] = 1;
        return profile;
    }
}
