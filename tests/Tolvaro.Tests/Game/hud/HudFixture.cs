using Tolvaro.Tests.Game.data;
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.hud;

/// <summary>
/// The small airliner scene of the flight tests, with the game's own interface in place of a bare hub: the hub
/// template with the HUD, its gauges, controls and banner, and the windows over a flight.
/// </summary>
static class HudFixture
{
    public static Catalogue Catalogue(bool withSky = false)
    {
        var flight = FlightFixture.Catalogue();
        var catalogue = DataFixture.Catalogue(texts =>
        {
            texts["gameData/PassengerPlaneData"] = DataFixture.Lines(133, line => (line - 1) % 11 == 0
                ? FormattableString.Invariant($"{line},Plane,,,,,,100,100,,9")
                : FormattableString.Invariant($"{line},,,{FlightFixture.Tank},{FlightFixture.TopSpeed},50,300,,,1"));
            foreach (string airport in AirportAndPlaneData.airportName)
                texts[SceneLoader.ForceLandingPath + airport] = "3\n(0, 0, -9000)\n(0, 0, -9000)";
        });
        // The flight's templates, but the interface's own windows.
        foreach (string path in flight.TemplatePaths.Where(path => !path.StartsWith("UI/", StringComparison.Ordinal)))
            catalogue.AddTemplate(path, flight.TemplateRecipe(path)!);
        InterfaceLibrary.Register(catalogue);
        HudLibrary.Register(catalogue);
        if (withSky) SkyAndSea.Register(catalogue);
        catalogue.AddScene(FlightFixture.Level, withSky ? () => [.. Scene(), Sky()] : Scene);
        catalogue.AddScene(FlightFixture.LoadingScene, () => [new SceneObject("loading", new Loading())]);
        catalogue.AddScene(FlightFixture.Home, () => [new SceneObject("home")]);
        return catalogue;
    }

    /// <summary>A bright morning sky behind the interface, as a picture, to judge the words against.</summary>
    static SceneObject Sky() => new("sky", new Picture
    {
        Texture = Assets.Load<Texture>(SkyAndSea.MorningSky),
        Inset = new Rect(0, 0, Screen.Width, Screen.Height),
        Region = new Rect(0.1f, 0.3f, 0.3f, 0.5f),
        Lift = -10,
    });

    /// <summary>The flight's own parts, under a plain camera and with a bare crate, and without its world.</summary>
    static SceneObject[] Scene() => AirlinerScene.Flight(
        new SceneObject("camera", new Camera { IsMain = true }, new MainCameraSmoothFollow()),
        new SceneObject("goods", new GoodsMove()) { Active = false });

    /// <summary>A session with a booted profile, flying task-table line <paramref name="line"/> with the chosen steering.</summary>
    public static Session Fly(int line, bool tilt = true, IReadOnlyDictionary<string, object>? profile = null, bool withSky = false, (int Width, int Height)? screen = null, Func<string, string?>? saveScreenshot = null)
    {
        var session = new Session(new SessionOptions
        {
            WithHost = false,
            Catalogue = Catalogue(withSky),
            Profile = profile ?? new Dictionary<string, object>(),
            ScreenWidth = screen?.Width ?? Screen.ReferenceWidth,
            ScreenHeight = screen?.Height ?? Screen.ReferenceHeight,
            SaveScreenshot = saveScreenshot,
        });
        session.Boot();
        DataFixture.PassTutorial();
        TaskChoice.Airliner(line);
        GameData.setGravity(tilt);
        session.Open(FlightFixture.Level);
        return session;
    }

    /// <summary>Before the fighter's first lesson no interstitial is shown, so the count of endings keeps growing and can be read.</summary>
    public static void CountEndings() => GameData.hasPassTurtorial[(int)TurtorialType.EnterBattlePlane] = false;

    public static UICtroller Hub => GameManager.instance!.uiCtrl!;
    public static UIPlayPassenger Hud => Hub.uiplayPassenger!;
    public static MainCameraSmoothFollow Chase => GameManager.instance!.mainCamera!;

    /// <summary>Shown on the screen: live, and drawn.</summary>
    public static bool Seen(SceneObject? part) => part is { IsLive: true } && part.Find<Overlay>() is not { Enabled: false };

    /// <summary>Ends the flight as the mission does, and waits for the result window to fall into place.</summary>
    public static UIComplete End(this Session session, bool success)
    {
        var plane = FlightFixture.Plane;
        plane.isSuccess = success;
        GameManager.gameOver = true;
        if (!success) GameManager.instance!.failReason = GameManager.FailReason.PlaneDestroy;
        GameManager.instance!.Complete(0);
        Assert.True(session.WaitUntil(() => UIComplete.instance is { hasShow: true }, 5));
        return UIComplete.instance!;
    }
}
