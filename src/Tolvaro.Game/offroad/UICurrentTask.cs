using System.Globalization;

namespace Tolvaro.Game;

/// <summary>
/// A card of the entry scene with the chosen task: route or training, distance, limits, description and rewards, a play
/// button and a close button. Play makes the hangar's checks for the task's kind, pays a point of energy and of the
/// plane's durability, and opens the task choice. A screen underneath opens it with <see cref="Show"/>.
/// </summary>
public sealed partial class UICurrentTask : Behaviour
{
    public const int TaskButtons = 6;

    public static UICurrentTask? instance;

    public Button? close, play;

    /// <summary>The buttons of the screen underneath, which cannot be pressed while the card is open.</summary>
    public Button?[] task = new Button?[TaskButtons];

    public Label? title, distance, ringCount, timeLimit, description, minOilOrSpeed, reward_cash, reward_xp;
    public SceneObject? passengerTask, battleTask;

    /// <summary>The card's area in fractions of the screen: a tap outside it closes the card.</summary>
    public float leftBound, rightBound = 1, bottomBound, topBound = 1;

    public GestureRecognition? gesture;
    public bool energyOk, planeOK, stateDetect;

    /// <summary>The training of a fighter task has no route to name.</summary>
    public const string TrainingTitle = "Fly Training";

    static PlaneShowGameManager? Manager => PlaneShowGameManager.instance;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show()
    {
        foreach (var button in task) SetEdges(button, 0);
        Object.SwitchWithChildren(true);
        Manager?.uicontroller?.uipublic?.DisableButton();
        (stateDetect, energyAsked, planeAsked) = (false, false, false);

        bool airliner = TaskData.isPassengerTask;
        passengerTask?.SwitchWithChildren(airliner);
        battleTask?.SwitchWithChildren(!airliner);
        if (airliner)
        {
            var current = TaskData.passengerTask[TaskData.currentPassengerTask];
            Front.Write(title, Route(current.airports ?? []));
            Front.Write(distance, (current.distance / 1000).ToString(CultureInfo.InvariantCulture) + "Km");
            Front.Write(description, current.description ?? "");
            Front.Write(minOilOrSpeed, current.require_oil.ToString(CultureInfo.InvariantCulture) + "L");
            Front.Write(reward_cash, current.reward_cash);
            Front.Write(reward_xp, current.reward_xp);
        }
        else
        {
            var current = TaskData.battleTask[TaskData.currentBattleTask];
            Front.Write(title, TrainingTitle);
            Front.Write(ringCount, current.ringCount);
            Front.Write(timeLimit, current.maxTime.ToString(CultureInfo.InvariantCulture) + "S");
            Front.Write(description, current.description ?? "");
            Front.Write(minOilOrSpeed, current.require_speed.ToString(CultureInfo.InvariantCulture));
            Front.Write(reward_cash, current.reward_cash);
            Front.Write(reward_xp, current.reward_xp);
        }
        Platform.showFeatureView(FeatureViewPosType.MIDDLE);
    }

    public void Hide()
    {
        Object.SwitchWithChildren(false);
        Manager?.uicontroller?.uipublic?.EnableButton();
        foreach (var button in task) SetEdges(button, 1);
        Platform.hideFeatureView();
    }

    /// <summary>
    /// The first two airports, and the third when the task has exactly three. A task of one airport shows that one:
    /// its route has no second name to join.
    /// </summary>
    public static string Route(int[] airports)
    {
        static string Name(int id) => id >= 1 && id <= AirportAndPlaneData.airportName.Length ? AirportAndPlaneData.airportName[id - 1] : "";
        if (airports.Length == 0) return "";
        string route = airports.Length == 1 ? Name(airports[0]) : Name(airports[0]) + " -> " + Name(airports[1]);
        return airports.Length == 3 ? route + " -> " + Name(airports[2]) : route;
    }

    static void SetEdges(Button? button, float scale)
    {
        if (button == null) return;
        (button.leftScale, button.rightScale, button.topScale, button.bottomScale) = (scale, scale, scale, scale);
    }
}
