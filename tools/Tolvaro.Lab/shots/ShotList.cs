namespace Tolvaro.Lab;

/// <summary>Every view that the bench pictures, in the order in which it pictures them.</summary>
static class ShotList
{
    /// <summary>
    /// The screens and windows are pictured as a player past the tutorial sees them, so that no hint stands in front;
    /// the hints have pictures of their own. A profile that a picture gives keeps its own values.
    /// </summary>
    public static IEnumerable<Shot> All => Views.Select(shot => shot.Name.StartsWith("window-", StringComparison.Ordinal) || shot.Name.StartsWith("screen-hangar", StringComparison.Ordinal)
        ? shot with { Options = (shot.Options ?? new()) with { Profile = PastTheLessons(shot.Options?.Profile, welcomed: !Welcomes.Contains(shot.Name)) } }
        : shot);

    /// <summary>The pictures of the windows that greet a player on the home page, which a past player has seen today.</summary>
    static readonly string[] Welcomes = ["window-daily-reward", "window-sale", "window-offline"];

    static Dictionary<string, object> PastTheLessons(IReadOnlyDictionary<string, object>? profile, bool welcomed)
    {
        var full = new Dictionary<string, object>(profile ?? new Dictionary<string, object>());
        for (int step = 1; step <= (int)TurtorialType.Null_End; step++) full.TryAdd($"haspassturtorial{step}", 1);
        full.TryAdd(GameData.HAS_TUTORIAL_BATTLE_FLY_COUNT, 5);
        if (!welcomed) return full;
        full.TryAdd("host.bonusdate", DateOnly.FromDateTime(new SessionOptions().Start).DayNumber);
        full.TryAdd("habuysale", 1);
        return full;
    }

    static IEnumerable<Shot> Views =>
    [
        .. FrontShots.All,

        // Flights
        new("flight-runway", session => FlightShots.Airliner(session, line: 0).Wait(1), new() { Profile = FlightShots.Veteran() }),
        .. Enumerable.Range(1, 4).Select(view => new Shot($"flight-view{view}", session => FlightShots.View(FlightShots.Climb(FlightShots.Airliner(session, line: 0), 250), view), new() { Profile = FlightShots.Veteran() })),
        new("flight-fighter-deck", session => FlightShots.Fighter(session, line: 8).Wait(1), new() { Profile = FlightShots.Veteran() }),
        new("flight-fighter-rings", session => FlightShots.Launch(FlightShots.Fighter(session, line: 8)), new() { Profile = FlightShots.Veteran() }),
        .. FightShots.All,
        .. ApproachShots.All,
        new("window-result-crash", session => FlightShots.Crash(session), new() { Profile = FlightShots.Veteran() }),
        new("window-offer-energy", session =>
        {
            // A retry with no energy left offers a full meter.
            FlightShots.Crash(session);
            session.Click(UIComplete.instance!.retry!);
            session.WaitUntil(() => UIHintOnPlay.instance is { Object.IsLive: true }, 5);
            session.Wait(1);
        }, new() { Profile = new Dictionary<string, object>(FlightShots.Veteran()) { [GameData.ENERGY] = 0, ["energyneedtime"] = 12_000, ["startcounttime"] = FrontShots.StartSeconds } }),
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

        // Off the road
        .. OffroadShots.All,

        // Planes
        .. PlaneShots.All,
        .. ModelShots.All,
        .. TutorialShots.All,

        // Airports
        .. AirportShots.All,

        // Weathers
        .. Enum.GetValues<SkySeaWeather.Look>().Select(look => new Shot($"weather-{look.ToString().ToLowerInvariant()}",
            session => FlightShots.Climb(FlightShots.Airliner(session, line: 0), 200), Chosen: () => FlightShots.Weather(look))),
    ];
}
