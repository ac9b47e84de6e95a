/*
 * Supplies the named shots of the menus, each pairing a name with an action that drives a session
 * to the moment of the picture. Many actions share one chain: the home scene is opened, a click
 * leads on to the hangar, another to the garage, and a last click brings up the window. The task
 * cards skip that chain, opening their scene directly and rewriting one card, while the fuel and
 * rating windows start from an airliner's flight. Controls are found through static instances, so
 * a scene has to be open before its instance is read.
 */
namespace Tolvaro.Lab;

/// <summary>The front end's screens and windows, each reached as a player reaches it, with the mouse and the keys.</summary>
static class FrontShots
{
    static Session Home(Session session) => session.Open(PlaneShowScene.Name);

    static Session Hangar(Session session)
    {
        // C# evaluates the receiver before the argument, so the home scene is already open when
        // UIHomePage.instance is read. Reading the instance into a variable ahead of this call
        // would break that order.
        Home(session).Click(UIHomePage.instance!.play!);
        session.Step(2);
        return session;
    }

    static Session Garage(Session session)
    {
        Hangar(session).Click(UIPlaneShow.instance!.hanger!);
        session.Step(2);
        return session;
    }

    /// <summary>A player of level 6 who has passed every step of the tutorial.</summary>
    static Dictionary<string, object> Veteran => Enumerable.Range(1, 19).ToDictionary(step => $"haspassturtorial{step}", _ => (object)1).Append(new("player_level", 6)).Append(new(GameData.HAS_TUTORIAL_BATTLE_FLY_COUNT, 5)).ToDictionary();

    /// <summary>The wall clock at the start of every session of the bench, as the profile stores times.</summary>
    public static string StartSeconds => (new SessionOptions().Start.Ticks / TimeSpan.TicksPerSecond).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Three points left, and the reminder question not yet asked.</summary>
    static Dictionary<string, object> LowEnergy => new()
    {
        ["energy"] = 3,
        ["energyneedtime"] = 8400,
        ["hashintnotification"] = 0,
        ["startcounttime"] = StartSeconds,
    };

    /// <summary>A veteran past the welcome days, with a record of flights.</summary>
    static Dictionary<string, object> Pilot => new(Veteran) { ["habuysale"] = 1, ["host.bonusdate"] = DateOnly.FromDateTime(new SessionOptions().Start).DayNumber, ["fly_times"] = 42, ["fly_time"] = 3725f, ["success_get_number"] = 37, ["experence"] = 900 };

    /// <summary>The first airliner task of the table, flown from the entry scene as the game starts it.</summary>
    static PassengerPlane Airliner(Session session)
    {
        Home(session).Step();
        // The shots that use this pass no profile, so the two tutorial steps are marked as passed
        // here, before the flight scene opens.
        GameData.setHasPassTurtorial(TurtorialType.HintEnterPassenger, true);
        GameData.setHasPassTurtorial(TurtorialType.EnterBattlePlane, true);
        TaskChoice.Airliner(1);
        session.Open(AirlinerScene.Name);
        session.Wait(1);
        return PassengerPlane.instance!;
    }

    /// <summary>
    /// The button is given as a function because the bar's instance is read only once the hangar
    /// has been opened; the shots themselves are listed long before that.
    /// </summary>
    static void TopBarButton(Session session, Func<UIPlanShowPublic, Button?> button)
    {
        Hangar(session).Click(button(UIPlanShowPublic.instance!)!);
        session.Wait(1);
    }

    /// <summary>The task choice with a line of the task table on the card in the middle: the airliner's first card, or the fighter's, swiped to.</summary>
    static Shot TaskShot(string name, int line) => new(name, session =>
    {
        session.Open("2.TaskPreview");
        session.Wait(0.5f);
        bool airliner = TaskData.getMethodID(line) <= (int)PlayingMethod.Method.PassengerForceLanding;
        if (!airliner)
        {
            // The swipe runs 220 reference units to the left at one height, scaled to the pixels
            // of the screen. The wait after it lets the list settle before its index is read.
            var (from, to) = (new Vector2(520, 150) * Screen.PerReferencePixel, new Vector2(300, 150) * Screen.PerReferencePixel);
            session.Drag(from, to);
            session.Wait(1);
        }
        var list = UITask.instance!;
        // Read after the swipe, so that it names the card now in the middle. Cards of both kinds
        // share one numbering while each kind has its own task array, hence the halving below:
        // slots 2 and 3 both lead to task 1 of their kind.
        int slot = list.taskIndex;
        if (airliner) TaskData.BuildPassengerTask(slot / 2, line);
        else TaskData.BuildBattleTask(slot / 2, line);
        // The title and description exist for the new line only after the build call above. They
        // are copied to the card by hand, together with the icon, so that card and task agree.
        var (title, words) = airliner ? (TaskData.passengerTask[slot / 2].title, TaskData.passengerTask[slot / 2].description) : (TaskData.battleTask[slot / 2].title, TaskData.battleTask[slot / 2].description);
        list.taskTitle[slot]!.Text = title;
        list.taskDescription[slot]!.Text = words;
        // Method numbers count from 1 and the icons from 0, so method 1 takes icon 0.
        list.playingMethodFlag[slot]!.Texture = list.playingMethodIcon[TaskData.getMethodID(line) - 1];
        list.setCurrentTask(slot);
        session.Wait(3f);
    }, new() { Profile = Veteran });

    /// <summary>
    /// The list is built anew at each read, but a shot's action runs only when the shot is taken.
    /// </summary>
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
        TaskShot("screen-tasks-circling-tokyo", 4),
        TaskShot("screen-tasks-route-tokyo", 129),
        TaskShot("screen-tasks-route-london", 102),
        TaskShot("screen-tasks-route-munich", 47),
        TaskShot("screen-tasks-route-long", 21),
        TaskShot("screen-tasks-route-guam", 99),
        TaskShot("screen-tasks-forced-landing", 7),
        TaskShot("screen-tasks-fighter-route", 171),
        TaskShot("screen-tasks-fighter-europe", 78),

        // Windows
        new("window-exit", session =>
        {
            Home(session).Press(Key.Back);
            session.Step(2);
        }),

        new("window-garage", session => Garage(session).Wait(1)),
        new("window-garage-fighter", session =>
        {
            Garage(session).Click(UIMyPlane.instance!.toBattlePlane!);
            session.Wait(3);
        }),
        new("window-garage-forsale", session =>
        {
            // Index 1 is the second airliner button, as the array counts from 0.
            Garage(session).Click(UIMyPlane.instance!.passengerButton[1]!);
            session.Wait(1);
        }),
        new("window-garage-repair", session =>
        {
            Garage(session).Click(UIMyPlane.instance!.maintain!);
            session.Wait(1);
        }, new() { Profile = new Dictionary<string, object> { ["passengerPlane1Durability"] = 3 } }),
        new("window-upgrade", session =>
        {
            Garage(session).Click(UIMyPlane.instance!.update!);
            session.Wait(1);
        }),
        new("window-energy", session => TopBarButton(session, bar => bar.energy), new() { Profile = new Dictionary<string, object>(LowEnergy) { ["hashintnotification"] = 1 } }),
        new("window-settings", session => TopBarButton(session, bar => bar.setting)),
        new("window-profile", session => TopBarButton(session, bar => bar.personalInfo), new() { Profile = Pilot }),
        new("window-shop-gold", session => TopBarButton(session, bar => bar.gold)),
        new("window-shop-money", session => TopBarButton(session, bar => bar.money)),
        new("window-sale", session =>
        {
            Home(session).Click(UIHomePage.instance!.sale!);
            session.Wait(1);
        }),
        new("window-daily-reward", session =>
        {
            Home(session).Click(UIHomePage.instance!.daily_reward!);
            session.Wait(1);
        }),
        new("window-offline", session =>
        {
            // The same click as for the daily reward, but the session runs without its host, which
            // brings up the offline window instead.
            Home(session).Click(UIHomePage.instance!.daily_reward!);
            session.Wait(0.8f);
        }, new() { WithHost = false }),
        new("window-repair", session =>
        {
            // With the first airliner's durability at 0 in the profile, the task button leads to
            // the repair window.
            Hangar(session).Click(UIPlaneShow.instance!.task!);
            session.Step(3);
        }, new() { Profile = new Dictionary<string, object> { ["passengerPlane1Durability"] = 0 } }),
        new("window-video-result", session =>
        {
            Hangar(session).Click(UIPlaneShow.instance!.btRewardVideo!);
            // The wait outlasts the video by one second, so that its result is on screen.
            session.Wait(LocalHost.VideoLength + 1);
        }),
        new("window-notification", session => Hangar(session).Wait(1), new() { Profile = LowEnergy }),
        new("window-shop-flight", session =>
        {
            var plane = Airliner(session);
            plane.Enabled = false;
            plane.oil = 1;
            session.Step(2);
            // The hint has to be up by now: the low oil set above and the two frames stepped bring
            // it, and its yes button leads to the shop.
            session.Click(UIHintOnPlay.instance!.yes!);
            session.Step(2);
        }),
        new("window-rate", session =>
        {
            var plane = Airliner(session);
            // The flight is marked as won and over before Complete is called, so the result window
            // comes without flying the task.
            plane.isSuccess = true;
            GameManager.gameOver = true;
            GameManager.instance!.Complete(0);
            // The pattern also copes with an instance that is still null, so the click below waits
            // until the result window has shown.
            session.WaitUntil(() => UIComplete.instance is { hasShow: true }, 5);
            session.Click(UIComplete.instance!.complete!);
            session.Step(2);
        }),
    ];
}
