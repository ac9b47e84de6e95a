namespace Tolvaro.Game;

/// <summary>
/// The six task cards on a strip under the globe: three airliner and three fighter tasks for the player's level,
/// alternating. One swipe moves one card; the card at the centre is the current task, and the start button flies it.
/// </summary>
public sealed partial class UITask : Behaviour
{
    public const int TASK_NUM = 6;

    public static UITask? instance;

    public GestureRecognition? gesture;
    public Button? startgame;

    public Texture? passengerPlane, battlePlane;

    /// <summary>Play-mode flags by mode − 1: picture, size in reference pixels and the flag's corner on its card.</summary>
    public Texture?[] playingMethodIcon = new Texture?[10];
    public Vector2[] playingMethodFlagSize = new Vector2[10];
    public Vector3[] playingMethodFlagPos = new Vector3[10];

    public Picture?[] battleOrPassengerIcon = new Picture?[TASK_NUM], playingMethodFlag = new Picture?[TASK_NUM];
    public Label?[] taskTitle = new Label?[TASK_NUM], taskDescription = new Label?[TASK_NUM], taskRewardCash = new Label?[TASK_NUM];
    public Label?[] taskRewardExp = new Label?[TASK_NUM], taskRequire = new Label?[TASK_NUM], taskRequireTitle = new Label?[TASK_NUM];

    /// <summary>The fuel icons of the three airliner cards.</summary>
    public Picture?[] taskRequireIcon = new Picture?[3];

    public SceneObject?[] tasks = new SceneObject?[TASK_NUM];
    public SceneObject? taskList;

    public float taskListInterval = 0.4f; // strip units (screen widths) between cards
    public float startSlideMinValue = 4; // pixels of sideways movement in one frame
    public float translateSpeed = 2.4f; // strip units per second
    public Vector2 touchLeftBottomPos, touchRightTopPos = Vector2.One; // fractions of the screen

    public int taskIndex;
    public float wantedPos;
    public bool hasGetWantedPos = true;
    public bool lockSlide;

    public List<Button> allBts = [];

    protected override void OnCreate()
    {
        instance = this;
        allBts = ButtonGroup.Collect(Object);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void init()
    {
        setTaskList();
        setCurrentTask(taskIndex);
    }

    public void setTaskList()
    {
        TaskData.Init();
        TaskData.getTask(GameData.player_level);
        for (int slot = 0; slot < TASK_NUM; slot++) FillCard(slot);

        if (!GameData.readHasPassTurtorial(TurtorialType.HintEnterPassenger))
        {
            for (int slot = 1; slot < TASK_NUM; slot++) tasks[slot]?.Active = false;
        }
        else if (!GameData.readHasPassTurtorial(TurtorialType.EnterBattlePlane))
        {
            for (int slot = 0; slot < TASK_NUM; slot++) tasks[slot]?.Active = slot == 1;
            taskIndex = 1;
            taskList?.Position = new(-1 * taskListInterval, 0, 0);
        }
    }

    public void setCurrentTask(int slot)
    {
        if (slot % 2 == 1)
        {
            TaskData.isPassengerTask = false;
            TaskData.SetCurrentBattleTask(slot / 2);
            PlayingMethod.method = (PlayingMethod.Method)TaskData.battleTask[slot / 2].taskID;
        }
        else
        {
            TaskData.isPassengerTask = true;
            TaskData.SetCurrentPassengerTask(slot / 2);
            PlayingMethod.method = (PlayingMethod.Method)TaskData.passengerTask[slot / 2].taskID;
        }
        EarthAndPlaneControl.instance?.changeCurrentTask(slot);
    }

    public void disableUIControl()
    {
        startgame?.isAccepetInput = false;
        gesture?.Enabled = false;
    }

    public void disableStartGame() => startgame?.isAccepetInput = false;

    public void enableStartGame() => startgame?.isAccepetInput = true;

    protected override void OnFrame()
    {
        Swipe();
        Slide();
        bool started = Start();
        // The back key is asked for last, and only when nothing else took this frame, so one press does one thing.
        if (!started && Input.TakeBack()) Back();
    }
}
