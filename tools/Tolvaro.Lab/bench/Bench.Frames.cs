namespace Tolvaro.Lab;

static partial class Bench
{
    static double FrameEmpty(OffscreenView view)
    {
        using var session = new Session();
        return Frame(view, session);
    }

    /// <summary>The fighter out over the open sea among its rings.</summary>
    static double FrameSea(OffscreenView view)
    {
        using var session = NewSession();
        return Frame(view, FlightShots.Launch(FlightShots.Fighter(session, line: 8)));
    }

    static double FrameHangar(OffscreenView view)
    {
        using var session = NewSession();
        Home(session).Click(UIHomePage.instance!.play!);
        session.Wait(2);
        return Frame(view, session);
    }

    /// <summary>The town with the most buildings and its landmark, seen from the air as a pilot passing over sees them.</summary>
    static double FrameCity(OffscreenView view)
    {
        var densest = PlacesBenchCommand.Densest;
        using var session = NewSession();
        AirportShots.Town(session, densest);
        Console.Error.WriteLine($"# densest town: {densest.Name}");
        return Frame(view, session);
    }

    /// <summary>The slowest front-end window, from the click that opens it to its first picture.</summary>
    static double WindowMs(OffscreenView view)
    {
        (double Ms, string Which) slowest = (0, "");
        foreach (var (name, reach, open) in Windows)
        {
            using var session = new Session(new SessionOptions { Profile = name == "sale" ? FlightShots.Veteran() : Settled() });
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

    static void Hangar(Session session)
    {
        Home(session).Click(UIHomePage.instance!.play!);
        session.Wait(2);
    }

    static void Garage(Session session)
    {
        Hangar(session);
        session.Click(UIPlaneShow.instance!.hanger!);
        session.Wait(1);
    }

    /// <summary>A veteran past the welcome days and the sale, so that no window opens by itself.</summary>
    static Dictionary<string, object> Settled() => new(FlightShots.Veteran())
    {
        ["host.bonusdate"] = DateOnly.FromDateTime(new SessionOptions().Start).DayNumber,
        ["habuysale"] = 1,
    };
}
