namespace Tolvaro.Lab;

static class ShotList
{
    static Session Home(Session session) => session.Open(PlaneShowScene.Name);

    static Session Hangar(Session session)
    {
        Home(session).Click(UIHomePage.instance!.play!);
        session.Step(2);
        return session;
    }

    /// <summary>A player of level 6 who has passed every step of the tutorial.</summary>
    static Dictionary<string, object> Veteran => Enumerable.Range(1, 19).ToDictionary(step => $"haspassturtorial{step}", _ => (object)1).Append(new("player_level", 6)).ToDictionary();

    /// <summary>The wall clock at the start of every session of the bench, as the profile stores times.</summary>
    static string StartSeconds => (new SessionOptions().Start.Ticks / TimeSpan.TicksPerSecond).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static IEnumerable<Shot> All =>
    [
        // Screens
        new("screen-loading", session => { session.Open(LoadingScene.Name); session.Step(2); }),
        new("screen-home", session => Home(session).Wait(1)),
        new("screen-hangar", session => Hangar(session).Wait(1)),
        new("screen-hangar-fighter", session =>
        {
            Hangar(session).Click(UIPlaneShow.instance!.rightBt!);
            session.Wait(3);
        }),
        new("screen-hangar-closeup", session =>
        {
            Hangar(session).Click(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            session.Wait(2);
        }),
        new("screen-tasks", session =>
        {
            session.Open("2.TaskPreview");
            session.Wait(2.5f);
        }, new() { Profile = Veteran }),

        // Windows
        new("window-exit", session =>
        {
            Home(session).Press(Key.Back);
            session.Step(2);
        }),

        // Flights
        new("flight-runway", session => FlightShots.Airliner(session, line: 0).Wait(1), new() { Profile = FlightShots.Veteran() }),
        .. Enumerable.Range(1, 4).Select(view => new Shot($"flight-view{view}", session => FlightShots.View(FlightShots.Climb(FlightShots.Airliner(session, line: 0), 250), view), new() { Profile = FlightShots.Veteran() })),
        new("window-result-crash", session => FlightShots.Crash(session), new() { Profile = FlightShots.Veteran() }),
        new("window-offer-energy", session =>
        {
            // A retry with no energy left offers a full meter.
            FlightShots.Crash(session);
            session.Click(UIComplete.instance!.retry!);
            session.WaitUntil(() => UIHintOnPlay.instance is { Object.IsLive: true }, 5);
            session.Wait(1);
        }, new() { Profile = new Dictionary<string, object>(FlightShots.Veteran()) { [GameData.ENERGY] = 0, ["energyneedtime"] = 12_000, ["startcounttime"] = StartSeconds } }),
        new("window-result-won", FlightShots.Won, Start: () => LineFlight.Prepare(line: 4)),
        new("window-levelup", session =>
        {
            FlightShots.Won(session);
            session.Click(UIComplete.instance!.complete!);
            session.WaitUntil(() => UILevelUp.instance is { Object.IsLive: true }, 5);
            session.Wait(2);
        }, Start: () =>
        {
            // Ten points short of the next level, so that this flight lifts the player.
            var session = LineFlight.Prepare(line: 4);
            GameData.setExperence(PlayerLevel.GetLevelUpExp(1) - 10);
            return session;
        }),
        new("window-pause", session =>
        {
            FlightShots.Airliner(session, line: 0).Wait(1);
            session.Click(GameManager.instance!.uiCtrl!.uiplayPassenger!.pauseBt!);
            session.Step(30);
        }, new() { Profile = FlightShots.Veteran() }),

        // Planes

        // Airports
        .. Content.Airports.AirportSites.All.SelectMany(site => new[] { false, true }.Select(approach => new Shot(
            $"airport-{site.Name.ToLowerInvariant()}-{(approach ? "approach" : "runway")}", session => FlightShots.Airport(session, site, approach), new() { Profile = FlightShots.Veteran() }))),

        // Weathers
        .. Enum.GetValues<SkySeaWeather.Look>().Select(look => new Shot($"weather-{look.ToString().ToLowerInvariant()}",
            session => FlightShots.Climb(FlightShots.Airliner(session, line: 0), 200), Chosen: () => FlightShots.Weather(look))),
    ];
}
