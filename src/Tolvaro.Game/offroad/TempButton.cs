namespace Tolvaro.Game;

/// <summary>
/// The developers' level picker: lines 1 to 183 of the task table as numbered buttons in rows of six. Vertical swipes
/// scroll the grid; a press builds that line's task as the current task and opens its flight at once, with no task
/// choice, energy or wear.
/// </summary>
public sealed partial class TempButton : Behaviour
{
    public const string ButtonPath = "UI/Picker/button";
    public const int Columns = 6;

    public int levelCount = 183;
    public Button[] bts = [];
    public Label?[] levels = [];
    public SceneObject[] buttonsParent = [];
    public Camera? mainCamera;

    public float interval = 0.15f; // world units between neighbouring buttons
    public float firstPosx = -0.45f, firstPosy = 0.35f; // world position of button 1
    public GestureRecognition? gesture;
    public float startSlideMinValue = 5; // pixels of vertical movement in one frame
    public float listInterval = 0.9f; // world units that one swipe moves the grid
    public float translateSpeed = 5; // world units per second

    /// <summary>The highest target of the grid's world y.</summary>
    public const float MaxWantedPos = 4;

    public float wantedPos;
    public bool hasGetWantedPos = true;
    public bool lockSlide;

    protected override void OnFirstFrame()
    {
        bts = new Button[levelCount];
        levels = new Label?[levelCount];
        buttonsParent = new SceneObject[levelCount];
        for (int i = 0; i < levelCount; i++)
        {
            var made = Assets.Create(ButtonPath) ?? new SceneObject(ButtonPath);
            Object.AddChild(made);
            buttonsParent[i] = made;
            bts[i] = made.AllInTree<Button>().FirstOrDefault() ?? made.Add(new Button());
            bts[i].BtCamera = mainCamera;
            levels[i] = made.AllInTree<Label>().FirstOrDefault();
            Front.Write(levels[i], i + 1);
            made.Position = new(firstPosx + i % Columns * interval, firstPosy - i / Columns * interval, 0);
        }
    }

    protected override void OnFrame()
    {
        Swipe();
        Slide();
        for (int i = 0; i < bts.Length; i++)
        {
            if (!Front.Took(bts[i])) continue;
            Pick(i + 1);
            return;
        }
    }

    void Swipe()
    {
        if (gesture == null) return;
        float dy = gesture.deltaMove.Y;
        if (gesture.isMove && MathF.Abs(dy) > startSlideMinValue && !lockSlide)
        {
            lockSlide = true;
            wantedPos = dy > 0 ? MathF.Min(wantedPos + listInterval, MaxWantedPos) : MathF.Max(wantedPos - listInterval, 0);
            hasGetWantedPos = false;
        }
        else if (!gesture.isEnter) lockSlide = false;
    }

    void Slide()
    {
        if (hasGetWantedPos) return;
        float y = Object.Position.Y, step = translateSpeed * Clock.FrameTime;
        bool up = wantedPos >= y;
        y += up ? step : -step;
        if (up ? y >= wantedPos : y <= wantedPos)
        {
            y = wantedPos;
            hasGetWantedPos = true;
        }
        Object.Position = new(0, y, 0);
    }
}
