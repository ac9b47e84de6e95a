namespace Tolvaro.Game;

/// <summary>
/// A column of the six tasks offered for the player's level beside the hangar, from which the current task card is
/// opened. It is the task choice of the entry scene (<see cref="GameState.State.SelectTask"/>); the open card is
/// <see cref="GameState.State.CurrentTask"/>, and the card's close hands the first back.
/// </summary>
public sealed class UITaskBoard : Behaviour
{
    public Button?[] tiles = new Button?[UICurrentTask.TaskButtons];
    public Label?[] titles = new Label?[UICurrentTask.TaskButtons], rewards = new Label?[UICurrentTask.TaskButtons];
    public UICurrentTask? card;

    /// <summary>Each tile's mark, shown on the tile whose card is open.</summary>
    public SceneObject?[] marks = new SceneObject?[UICurrentTask.TaskButtons];

    /// <summary>What is seen of the board: hidden while another screen of the front end has taken over.</summary>
    public SceneObject? shown;

    bool started;
    int chosen = -1;

    static PlaneShowGameManager? Manager => PlaneShowGameManager.instance;

    /// <summary>A window of the front end is up over the board, and has the player's input.</summary>
    static bool WindowUp => UIEnergy.instance.Exists() || UIHintOnTask.instance.Exists() || UIShop.instance.Exists() || UISetting.instance.Exists()
        || UIPersonalInfo.instance.Exists() || UISale.instance.Exists() || UIDailyReward.instance.Exists() || UIRewrdPopWindow.instance.Exists();

    // The first frames of the scene have opened the home page: the board takes over from it in its first step.
    protected override void OnFrame()
    {
        if (!started) Begin();
        var state = GameState.state;
        bool ours = state is GameState.State.SelectTask or GameState.State.CurrentTask;
        if (shown != null && shown.Active != ours) shown.SwitchWithChildren(ours);
        if (!ours)
        {
            // A window of the front end that is a screen of its own (the garage, the shop) takes over; the board waits.
            if (card is { Object.IsLive: true } && state is GameState.State.HomePage or GameState.State.PlaneShow or GameState.State.MyPlane) card.Hide();
            return;
        }
        if (card is { Object.IsLive: true } && state == GameState.State.SelectTask) card.Hide();
        bool open = card is { Object.IsLive: true };
        for (int slot = 0; slot < marks.Length; slot++)
        {
            bool marked = open && slot == chosen;
            if (marks[slot] is { } mark && mark.Active != marked) mark.SwitchWithChildren(marked);
        }
        if (WindowUp) return;
        if (state != GameState.State.SelectTask) return;
        for (int slot = 0; slot < tiles.Length; slot++)
        {
            if (!Front.Took(tiles[slot])) continue;
            Choose(slot);
            return;
        }
        // Back, as from the task choice: to the hangar, whose own buttons then take over.
        if (!Front.InTutorial && Input.TakeBack()) Manager?.SetState(GameState.State.PlaneShow);
    }

    void Begin()
    {
        started = true;
        Front.Aim([.. tiles]);
        if (card != null) Front.Aim(card.close, card.play);
        card?.Object.SwitchWithChildren(false);
        TaskData.Init();
        TaskData.getTask(GameData.player_level);
        for (int slot = 0; slot < tiles.Length; slot++)
        {
            bool airliner = slot % 2 == 0;
            var (title, cash) = airliner ? (TaskData.passengerTask[slot / 2].title, TaskData.passengerTask[slot / 2].reward_cash) : (TaskData.battleTask[slot / 2].title, TaskData.battleTask[slot / 2].reward_cash);
            Front.Write(titles[slot], title ?? "");
            Front.Write(rewards[slot], cash);
            if (card != null) card.task[slot] = tiles[slot];
        }
        // The hangar's set and its top bar, with the board in place of the hangar's own buttons.
        SceneManagerOnPlaneShow.instance?.ShowHanger();
        CameraManager.instance?.ToPlaneShow();
        if (Manager != null) Manager.otherScreen = Enter;
        Manager?.SetState(GameState.State.SelectTask);
    }

    /// <summary>The tile's task becomes the current one, as a card of the task choice does, and the card opens on it.</summary>
    void Choose(int slot)
    {
        chosen = slot;
        TaskData.isPassengerTask = slot % 2 == 0;
        if (TaskData.isPassengerTask) TaskData.SetCurrentPassengerTask(slot / 2);
        else TaskData.SetCurrentBattleTask(slot / 2);
        PlayingMethod.method = (PlayingMethod.Method)(TaskData.isPassengerTask ? TaskData.passengerTask[slot / 2].taskID : TaskData.battleTask[slot / 2].taskID);
        Manager?.SetState(GameState.State.CurrentTask);
        card?.Show();
    }

    /// <summary>
    /// The board's states are entered, or come back to from a window: as the hangar's switch does, the windows close and the
    /// top bar comes back, without the hangar's own buttons, and locked while the card is open.
    /// </summary>
    void Enter(GameState.State state)
    {
        if (state is not (GameState.State.SelectTask or GameState.State.CurrentTask) || Front.Controller is not { } ui) return;
        ui.PlaneShow();
        UIPlaneShow.instance?.Hide();
        if (card is { Object.IsLive: true }) ui.uipublic?.DisableButton();
    }

    protected override void OnDestroyed()
    {
        if (Manager is { } manager && manager.otherScreen == Enter) manager.otherScreen = null;
    }
}
