namespace Tolvaro.Lab;

/// <summary>Each airport from its runway, its approach and the air, with its town and its landmark, at the start of an airliner's flight there.</summary>
static class AirportShots
{
    public static IEnumerable<Shot> All =>
    [
        .. Content.Airports.AirportSites.All.SelectMany(site => new (string View, float? Out)[] { ("runway", null), ("approach", 6000), ("far", 8000) }.Select(view => new Shot(
            $"airport-{site.Name.ToLowerInvariant()}-{view.View}", session => Airport(session, site, view.Out), new() { Profile = FlightShots.Veteran() }))),
        .. Content.Airports.AirportSites.All.Select(site => new Shot(
            $"airport-{site.Name.ToLowerInvariant()}-town", session => Town(session, site), new() { Profile = FlightShots.Veteran() })),
        .. Content.Airports.AirportSites.All.Select(site => new Shot(
            $"airport-{site.Name.ToLowerInvariant()}-landmark", session => Landmark(session, site), new() { Profile = FlightShots.Veteran() })),
        .. Content.Airports.AirportSites.All.Select(site => new Shot(
            $"airport-{site.Name.ToLowerInvariant()}-apron", session => Apron(session, site), new() { Profile = FlightShots.Veteran() })),
        .. Content.Airports.AirportSites.All.Select(site => new Shot(
            $"airport-{site.Name.ToLowerInvariant()}-small", session => Airport(session, site, 6000), new() { Profile = FlightShots.Veteran(), ScreenWidth = 798, ScreenHeight = 480 })),
    ];

    /// <summary>
    /// A flight that starts at the airport, seen from the chase camera on its runway, or with the camera let go and put out
    /// on the approach: six kilometres out at 400 m, where a pilot lines up, or eight kilometres out at 500 m, where the
    /// runway must first be picked out. The camera looks a little over the runway, so that it shows below the instruments'
    /// marker in the middle of the screen.
    /// </summary>
    public static void Airport(Session session, Content.Airports.AirportSite site, float? outAt = null)
    {
        FlightShots.Airliner(session, LineFrom(site.Id)).Wait(1);
        if (outAt is not { } distance) return;
        GameManager.instance!.mainCamera!.Enabled = false;
        var runway = site.Runway;
        float end = Content.Airports.RunwayFrame.Length / 2, height = distance > 7000 ? 500 : 400;
        Vector3 from = site.Position + runway.At(-end - distance, 0, runway.Surface + height), at = site.Position + runway.At(0, 0, runway.Surface + height * (distance > 7000 ? 0.8f : 0.55f));
        LookFrom(session, from, at);
    }

    /// <summary>The town and its landmark from the air, as a pilot passing over sees them: 3 km off at 1.5 km up.</summary>
    public static void Town(Session session, Content.Airports.AirportSite site)
    {
        FlightShots.Airliner(session, LineFrom(site.Id)).Wait(1);
        GameManager.instance!.mainCamera!.Enabled = false;
        var runway = site.Runway;
        var town = site.Position + runway.At(site.Town.X, site.Town.Y, runway.Surface);
        var from = site.Position + runway.At(site.Town.X - 2600, site.Town.Y * 0.3f, runway.Surface + 1500);
        LookFrom(session, from, town);
    }

    /// <summary>The airfield as a pilot taxiing out sees it: the apron, its parked airliners, the terminal, the tower and the hangars, from over the runway.</summary>
    public static void Apron(Session session, Content.Airports.AirportSite site)
    {
        FlightShots.Airliner(session, LineFrom(site.Id)).Wait(1);
        GameManager.instance!.mainCamera!.Enabled = false;
        var runway = site.Runway;
        var from = site.Position + runway.At(-560, 170, runway.Surface + 60);
        var at = site.Position + runway.At(-60, 430, runway.Surface + 26);
        LookFrom(session, from, at);
    }

    /// <summary>The place's landmark from 1.5 km off at 500 m up, on its line of sight from the runway, below the instruments' marker.</summary>
    public static void Landmark(Session session, Content.Airports.AirportSite site)
    {
        FlightShots.Airliner(session, LineFrom(site.Id)).Wait(1);
        if (Content.Airports.Landmarks.Find(site, Content.Airports.AirportTemplates.Grid(site)) is not { } landmark) throw new InvalidOperationException($"{site.Name} has no landmark.");
        GameManager.instance!.mainCamera!.Enabled = false;
        var at = site.Position + landmark.Base;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(landmark.Facing));
        var from = at - new Vector3(sin, 0, cos) * 1500 + new Vector3(0, 500, 0);
        at += new Vector3(0, 260, 0);
        LookFrom(session, from, at);
    }

    /// <summary>The first airliner line of the task table that starts on the airport's runway (a forced landing starts in the air).</summary>
    public static int LineFrom(int airport)
    {
        TaskData.Init();
        for (int line = 0; line <= TaskData.levelFieldsEndLine[^1]; line++)
        {
            if (TaskData.getMethodID(line) is < 1 or > 5) continue;
            Array.Fill(TaskData.passengerlineNum, line);
            TaskData.GetPassengerTask();
            if (TaskData.passengerTask[0].airports.FirstOrDefault() == airport) return line;
        }
        throw new InvalidOperationException($"No airliner task starts at airport {airport}.");
    }


    /// <summary>Puts the main camera at <paramref name="from"/>, looking at <paramref name="at"/>, and lets two frames pass.</summary>
    static void LookFrom(Session session, Vector3 from, Vector3 at)
    {
        var camera = Camera.Main!.Object;
        camera.PutAt(from);
        camera.Angles = Turn.AnglesAlong(at - from);
        session.Step(2);
    }
}
