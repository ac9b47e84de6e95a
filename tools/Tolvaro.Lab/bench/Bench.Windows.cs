namespace Tolvaro.Lab;

static partial class Bench
{
    /// <summary>The slowest front-end window, from the click that opens it to its first picture.</summary>
    static double WindowMs(OffscreenView view)
    {
        (double Ms, string Which) slowest = (0, "");
        foreach (var (name, reach, open) in Windows)
        {
            using var session = new Session(new SessionOptions { Profile = name == "sale" ? FlightShots.Veteran() : Settled(new SessionOptions().Start) });
            var before = session.Now;
            reach(session);
            view.Draw(session.Stage);
            // The lab's clock runs far ahead of the wall's; what the game does meanwhile on other threads is given the
            // wall time that a player would have spent getting there.
            Thread.Sleep(session.Now - before);
            double ms = Milliseconds(() =>
            {
                open(session);
                view.Draw(session.Stage);
            });
            Console.Error.WriteLine($"#   {name} {ms:F1} ms");
            if (ms > slowest.Ms) slowest = (ms, name);
        }
        Console.Error.WriteLine($"# slowest window: {slowest.Which}");
        return slowest.Ms;
    }

    static readonly (string Name, Action<Session> Reach, Action<Session> Open)[] Windows =
    [
        ("exit", session => Home(session), session => session.Press(Key.Back)),
        ("sale", session => Home(session), session => session.Click(UIHomePage.instance!.sale!)),
        ("daily reward", session => Home(session), session => session.Click(UIHomePage.instance!.daily_reward!)),
        ("energy", Hangar, session => session.Click(UIPlanShowPublic.instance!.energy!)),
        ("settings", Hangar, session => session.Click(UIPlanShowPublic.instance!.setting!)),
        ("profile", Hangar, session => session.Click(UIPlanShowPublic.instance!.personalInfo!)),
        ("gold shop", Hangar, session => session.Click(UIPlanShowPublic.instance!.gold!)),
        ("money shop", Hangar, session => session.Click(UIPlanShowPublic.instance!.money!)),
        ("garage", Hangar, session => session.Click(UIPlaneShow.instance!.hanger!)),
        ("upgrade", Garage, session => session.Click(UIMyPlane.instance!.update!)),
    ];

    static Session Home(Session session)
    {
        session.Open(PlaneShowScene.Name);
        session.Step(2);
        return session;
    }

    /// <summary>The hangar, through the home page when the game opens on it; back from a flight it opens on the hangar.</summary>
    static void Hangar(Session session)
    {
        Home(session);
        if (UIHomePage.instance?.play is { Object.IsLive: true } play) session.Click(play);
        session.Wait(2);
    }

    static void Garage(Session session)
    {
        Hangar(session);
        session.Click(UIPlaneShow.instance!.hanger!);
        session.Wait(1);
    }

    /// <summary>A veteran past the welcome days and the sale, so that no window opens by itself on that day.</summary>
    public static Dictionary<string, object> Settled(DateTime today) => new(FlightShots.Veteran())
    {
        ["host.bonusdate"] = DateOnly.FromDateTime(today).DayNumber,
        ["habuysale"] = 1,
    };
}
