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
        new("window-result-crash", session =>
        {
            // Full throttle, and the nose pushed down once the airliner is fast enough to fly: it hits the runway.
            FlightShots.Airliner(session, line: 0).Wait(0.5f);
            var rod = GameManager.instance!.speedBt!;
            var grip = rod.Object.Get<Picture>().Area.Centre;
            session.Drag(grip, grip with { Y = (rod.originPos.Y + rod.maxLength) * Screen.Height });
            var plane = PassengerPlane.instance!;
            session.WaitUntil(() => plane.fly_speed >= plane.minUpSpeed, 60);
            session.Stage.Input.SetKey(Key.W, true);
            session.WaitUntil(() => UIComplete.instance is { hasShow: true }, 20);
            session.Stage.Input.SetKey(Key.W, false);
            session.Wait(1.5f);
        }, new() { Profile = FlightShots.Veteran() }),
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
