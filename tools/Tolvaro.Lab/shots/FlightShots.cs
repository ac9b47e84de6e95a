namespace Tolvaro.Lab;

/// <summary>Flights set up as the task choice leaves them, and flown a little with the mouse and the keys, for pictures.</summary>
static class FlightShots
{
    /// <summary>A player who has passed every step of the tutorial, flying with the keys.</summary>
    public static Dictionary<string, object> Veteran() => new(Enumerable.Range(1, 19).Select(step => KeyValuePair.Create($"haspassturtorial{step}", (object)1)))
    {
        ["player_level"] = 6,
        [GameData.IS_GRAVITY] = 1,
        [GameData.HAS_TUTORIAL_BATTLE_FLY_COUNT] = 5,
    };

    /// <summary>Boots the game at its home page, then opens the airliner's flight for task-table line <paramref name="line"/>.</summary>
    public static Session Airliner(Session session, int line) => Open(session, line, airliner: true);

    /// <summary>Boots the game at its home page, then opens the fighter's flight for task-table line <paramref name="line"/>.</summary>
    public static Session Fighter(Session session, int line) => Open(session, line, airliner: false);

    /// <summary>Chooses the line as the task choice does and opens its kind's flight scene.</summary>
    static Session Open(Session session, int line, bool airliner)
    {
        Choose(session, line, airliner);
        session.Open(airliner ? AirlinerScene.Name : FighterScene.Name);
        session.Step(3);
        return session;
    }

    /// <summary>Boots the game at its home page and chooses the line as the task choice does, ready for its flight scene.</summary>
    public static void Choose(Session session, int line, bool airliner)
    {
        session.Open(PlaneShowScene.Name);
        session.Step(2);
        if (airliner) TaskChoice.Airliner(line);
        else TaskChoice.Fighter(line);
    }

    /// <summary>Full throttle with the rod, then the nose held up with S until the airliner is this high above its runway.</summary>
    public static Session Climb(Session session, float height)
    {
        var rod = GameManager.instance!.speedBt!;
        var grip = rod.Object.Get<Picture>().Area.Centre;
        session.Drag(grip, grip with { Y = (rod.originPos.Y + rod.maxLength) * Screen.Height });
        var plane = PassengerPlane.instance!;
        float ground = plane.Object.Position.Y;
        session.Stage.Input.SetKey(Key.S, true);
        session.WaitUntil(() => plane.Object.Position.Y > ground + height, 60);
        session.Stage.Input.SetKey(Key.S, false);
        session.Wait(1.5f);
        return session;
    }

    /// <summary>Clicks the view button until the chase camera shows view <paramref name="view"/> (1 to 4).</summary>
    public static Session View(Session session, int view)
    {
        var hud = GameManager.instance!.uiCtrl!.uiplayPassenger!;
        for (int i = 1; i < view; i++)
        {
            session.Click(hud.changeVisionBt!);
            session.Wait(0.5f);
        }
        session.Wait(1);
        return session;
    }

    /// <summary>The first seed from which the flight's weather comes out as asked.</summary>
    public static SessionOptions Weather(SkySeaWeather.Look look)
    {
        for (int seed = 1; seed < 500; seed++)
        {
            var options = new SessionOptions { Seed = seed, Profile = Veteran() };
            using var session = new Session(options);
            Airliner(session, line: 0);
            if (LookOf(SkySeaWeather.instance!) == look) return options;
        }
        throw new InvalidOperationException($"No seed gives a {look} flight.");
    }

    static SkySeaWeather.Look LookOf(SkySeaWeather weather) =>
        weather.isCloudy ? SkySeaWeather.Look.Cloudy
        : weather.fog?.Find<Model>()?.Material.Colour == weather.eveningFogColor ? SkySeaWeather.Look.Evening : SkySeaWeather.Look.Morning;

    /// <summary>Full throttle, and the nose pushed down once the airliner is fast enough to fly: it hits the runway.</summary>
    public static void Crash(Session session)
    {
        Airliner(session, line: 0).Wait(0.5f);
        var rod = GameManager.instance!.speedBt!;
        var grip = rod.Object.Get<Picture>().Area.Centre;
        session.Drag(grip, grip with { Y = (rod.originPos.Y + rod.maxLength) * Screen.Height });
        var plane = PassengerPlane.instance!;
        session.WaitUntil(() => plane.fly_speed >= plane.minUpSpeed, 60);
        session.Stage.Input.SetKey(Key.W, true);
        session.WaitUntil(() => UIComplete.instance is { hasShow: true }, 20);
        session.Stage.Input.SetKey(Key.W, false);
        session.Wait(1.5f);
    }

    /// <summary>A flight prepared as the lab's pilot flies it, flown to its end, with the result window up.</summary>
    public static void Won(Session session)
    {
        session.Open(LineFlight.Scene);
        new AirlinerPilot(session).FlyTask();
        session.Wait(1.5f);
    }

    /// <summary>Holds the mouse down on the view through the deck run, as the take-off bar asks, until the fighter is airborne.</summary>
    public static Session Launch(Session session)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height * 0.55f);
        session.Stage.Input.MoveMouse(middle);
        session.Stage.Input.SetMouseButton(true);
        session.WaitUntil(() => BattlePlane.instance is { isControlled: true }, 20);
        session.Stage.Input.SetMouseButton(false);
        session.Wait(1.5f);
        return session;
    }
}
