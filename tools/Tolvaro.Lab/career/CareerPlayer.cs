using System.Globalization;

namespace Tolvaro.Lab;

/// <summary>
/// Plays a new profile through the game's real screens on a simulated clock: the home page, the hangar, the task choice, the
/// flight (flown by the lab's pilots), the result window and back, following the tutorial's hints as they come. It acts only
/// with the mouse and the keys; when a screen offers no way on that it knows, it counts the screen as stuck, says which, and stops.
/// </summary>
public sealed partial class CareerPlayer(Session session, Action<string>? say = null)
{
    /// <summary>How long a screen may take to offer its way on, seconds of game time.</summary>
    const float Patience = 20;

    public int Flights { get; private set; }
    public int Won { get; private set; }
    public int Stuck { get; private set; }
    public int Kinds => kinds.Count;

    /// <summary>A player level, the flight that reached it and the game seconds played by then.</summary>
    public readonly record struct Reached(int Level, int Flight, double Played);

    public List<Reached> Levels { get; } = [];

    /// <summary>Game seconds at the screens and in flight, without the waits on the clock.</summary>
    public double PlayedSeconds => session.Frames * (double)Stage.FrameLength;

    /// <summary>Flights whose pay differed from what their card promised.</summary>
    public List<string> Underpaid { get; } = [];

    readonly HashSet<bool> kinds = [];
    bool tiltChosen;

    public static int Level => GameData.player_level;
    public static int TutorialSteps => GameData.hasPassTurtorial.Count(passed => passed);

    public string Summary => $"flights {Flights}, level {Level}, tutorial {TutorialSteps} of {(int)TurtorialType.Null_End}, stuck {Stuck}";

    string SceneName => session.Stage.Scene.Name;

    /// <summary>Plays until <paramref name="flights"/> flights are flown, level 30 is reached, or a screen leaves it stuck.</summary>
    public void Play(int flights)
    {
        var watcher = session.AfterFrame;
        session.AfterFrame = () =>
        {
            watcher?.Invoke();
            WatchHints();
        };
        try
        {
            session.Open(Loading.PlaneShowLevelName);
            while (Flights < flights && Level < PlayerLevel.maxLevel)
            {
                int level = Level;
                if (!ToHangar() || !VisitGarage() || !Spend() || !RepairWorn() || !WaitForEnergy() || !ToTasks() || !ChooseAndStart(out var card) || !Fly(card) || !Leave()) return;
                for (int reached = level + 1; reached <= Level; reached++) Levels.Add(new(reached, Flights, PlayedSeconds));
            }
        }
        catch (QuitInAHint)
        {
            say?.Invoke($"quit while step {QuitAt} was shown");
        }
    }

    void Stop(string screen)
    {
        Stuck++;
        say?.Invoke($"stuck: {screen} (scene {SceneName})");
    }

    bool Arrive(string scene) => session.WaitUntil(() => SceneName == scene, Patience);

    /// <summary>From wherever the entry scene stands to the hangar with the task button on show.</summary>
    bool ToHangar()
    {
        if (!Arrive(Loading.PlaneShowLevelName))
        {
            Stop("no way back to the hangar");
            return false;
        }
        bool there = session.WaitUntil(() =>
        {
            // A hint in the hangar is followed; the ones that point at the task button are followed by the task choice.
            if (ButtonHint(out var step))
            {
                if (step is TurtorialType.PlaneShowNext or TurtorialType.HintCurrentBattlePlane) return UIPlaneShow.instance?.task is { Object.IsLive: true };
                FollowButtonHint();
                return false;
            }
            if (PlaneShowGameManager.instance?.planeShowCamera is { isChangePlane: true }) return false;
            if (UIPlaneShow.instance?.task is { Object.IsLive: true }) return true;
            if (UIHomePage.instance?.play is { Object.IsLive: true } play && session.Frames % 20 == 0) session.Click(play);
            else if (session.Frames % 20 == 0) AnswerFrontWindow();
            return false;
        }, Patience);
        if (!there) Stop("the home page or the hangar shows no task button");
        return there;
    }

    /// <summary>Once the lessons have brought the player back to the hangar, a look into the garage, where a hint waits.</summary>
    bool VisitGarage()
    {
        if (GameData.hasPassTurtorial[(int)TurtorialType.HintChangePlane] || Flights < 2 || Tutorial != null) return true;
        if (UIPlaneShow.instance?.hanger is not { Object.IsLive: true } garage) return true;
        session.Click(garage);
        if (!session.WaitUntil(() => UIMyPlane.instance != null, 5)) return true;
        FollowButtonHint();
        session.Wait(2);
        if (UIMyPlane.instance?.back is { Object.IsLive: true } back) session.Click(back);
        return ToHangar();
    }

    /// <summary>A window over the entry scene that the career player knows how to put aside: the back key closes it.</summary>
    void AnswerFrontWindow()
    {
        if (UIExit.instance != null || Tutorial != null) return; // the back key would ask to quit, or does nothing in a hint
        if (SceneName == Loading.PlaneShowLevelName && UIHomePage.instance?.play is not { Object.IsLive: true }) session.Press(Key.Back);
    }

    bool ToTasks()
    {
        // A question that came up over the hangar (a reminder, an offer) is put aside with the back key before trying again.
        bool there = false;
        for (int attempt = 0; attempt < 3 && !there; attempt++)
        {
            if (attempt > 0 && UIHintStartNotification.instance?.no is { Object.IsLive: true } notNow) session.Click(notNow);
            else if (attempt > 0 && Tutorial == null) session.Press(Key.Back);
            // Closing the question may bring a hint in the hangar: it is followed first.
            if (ButtonHint(out var step) && step is not (TurtorialType.PlaneShowNext or TurtorialType.HintCurrentBattlePlane))
            {
                FollowButtonHint();
                session.WaitUntil(() => PlaneShowGameManager.instance?.planeShowCamera is not { isChangePlane: true } && Tutorial is not { currentTurtorial: (int)TurtorialType.HintToBattlePlane }, Patience);
                session.Step(10);
            }
            if (UIPlaneShow.instance?.task is not { Object.IsLive: true } task) break;
            session.Click(task);
            there = session.WaitUntil(() => SceneName == Loading.TaskPreviewLevelName, 3);
        }
        there = there && session.WaitUntil(() => UITask.instance?.startgame is { Object.IsLive: true }, Patience);
        if (!there)
        {
            int plane = GameData.readPassengerPlaneId();
            Stop(GameData.readPassengerPlaneDurability(plane) <= 0
                ? "the airliner is worn out and the hangar offers no repair"
                : "the task button led nowhere");
        }
        session.Step(30);
        return there;
    }

    /// <summary>With the meter empty, the player waits: the simulated clock runs on ten minutes at a time.</summary>
    bool WaitForEnergy()
    {
        for (int wait = 0; GameData.readEnergy() < 1; wait++)
        {
            if (wait > 100)
            {
                Stop("the energy meter never filled");
                return false;
            }
            session.Now += TimeSpan.FromMinutes(10);
            WaitedSeconds += TimeSpan.FromMinutes(10).TotalSeconds;
            session.Step(60);
        }
        return true;
    }

    static int Figure(Label? label) =>
        int.TryParse(new string((label?.Text ?? "").Where(char.IsAsciiDigit).ToArray()), NumberStyles.None, CultureInfo.InvariantCulture, out int value) ? value : -1;
}
