namespace Tolvaro.Content;

/// <summary>
/// The task list of the task choice: six glass cards on a strip across the lower screen, the centre one in front and
/// its neighbours showing at the edges, the amber start button under it and the back key's hint in the corner.
/// </summary>
public static class TaskCards
{
    public const string ModeFolder = "UI/TaskPreview/mode";

    // The card, in reference pixels about its centre; neighbours stand a card and a gap apart.
    const float CardWidth = 320, CardHeight = 168, CardGap = 16;
    const float CardsY = 150; // reference pixels from the bottom to the cards' middle
    const float FlagSize = ModePictures.Size, FlagMargin = 10;

    // The start button and the back key's hint, reference pixels.
    static readonly Rect StartArea = new(304, 16, 192, 48), BackArea = new(16, 436, 94, 28);

    /// <summary>
    /// What the globe's pins keep off, reference pixels: the band that the sliding cards cover from edge to edge, with
    /// their glass's rim, the start button and the back key's hint.
    /// </summary>
    public static Rect[] KeepOut => [new(0, CardsY - CardHeight / 2 - 6, 800, CardHeight + 12), StartArea, BackArea];

    /// <summary>The strip's unit is the screen's width, since its cards are placed in fractions of it.</summary>
    const float Interval = (CardWidth + CardGap) / 800f;

    public static void Register(Catalogue catalogue)
    {
        for (int mode = 1; mode <= 10; mode++)
        {
            var picture = ModePictures.All[mode - 1];
            catalogue.AddResource(ModeFolder + mode, () => picture);
        }
    }

    public static SceneObject TaskList(GestureRecognition gesture, Camera camera)
    {
        var list = new UITask
        {
            gesture = gesture,
            passengerPlane = Icons.Picture(Icon.Plane),
            battlePlane = Icons.Picture(Icon.Fighter),
            playingMethodIcon = ModePictures.All,
            taskListInterval = Interval,
            startSlideMinValue = 3, // pixels in a frame: an ordinary drag of the mouse, not a hand that rests on it
            translateSpeed = 2.6f,
            touchLeftBottomPos = new(0, (CardsY - CardHeight / 2 - 4) / 480),
            touchRightTopPos = new(1, (CardsY + CardHeight / 2 + 4) / 480),
        };
        for (int mode = 1; mode <= 10; mode++)
        {
            list.playingMethodFlagSize[mode - 1] = new(FlagSize, FlagSize);
            list.playingMethodFlagPos[mode - 1] = Kit.At(new(CardWidth / 2 - FlagMargin - FlagSize, CardHeight / 2 - FlagMargin - FlagSize));
        }

        var cards = new SceneObject("taskList");
        for (int slot = 0; slot < UITask.TASK_NUM; slot++)
        {
            var card = Card(list, slot);
            card.LocalPosition = Kit.At(new(400 + slot * (CardWidth + CardGap), CardsY));
            cards.AddChild(card);
            list.tasks[slot] = card;
        }
        list.taskList = cards;

        list.startgame = Kit.PrimaryButton<Button>("Start", rect: StartArea, icon: Icon.Play);
        list.startgame.BtCamera = camera;
        var back = Kit.IconPicture(Icon.Back, rect: new(BackArea.X, BackArea.Y, 28, 28));
        back.Object.Name = "back";
        Kit.Text("Esc", rect: new(BackArea.X + 34, BackArea.Y, 60, 28), size: Kit.BodyText, colour: Palette.QuietText, across: Align.Start, bold: true);
        var screen = Kit.Group("tasks", list);
        screen.AddChild(cards);
        screen.Add(new UIadjustScreen());
        return screen;
    }

    static SceneObject Card(UITask list, int slot)
    {
        bool airliner = slot % 2 == 0;
        float left = -CardWidth / 2 + 14, bottom = -CardHeight / 2;
        Kit.Panel(new(-CardWidth / 2, -CardHeight / 2, CardWidth, CardHeight));

        list.battleOrPassengerIcon[slot] = Kit.IconPicture(airliner ? Icon.Plane : Icon.Fighter, rect: new(left, CardHeight / 2 - 42, 28, 28), tint: Colour.Neutral);
        list.taskTitle[slot] = Kit.Title("Task", rect: new(left + 34, CardHeight / 2 - 42, CardWidth / 2 - FlagMargin - FlagSize - 6 - (left + 34), 28), size: Kit.ButtonText, across: Align.Start);
        list.taskDescription[slot] = Kit.Text("", rect: new(left, bottom + 44, CardWidth - 28 - FlagSize + 4, 70), size: 13, colour: Palette.QuietText, across: Align.Start, rows: 3);

        // The rewards and the requirement along the foot of the card.
        float foot = bottom + 10, figures = 15;
        Kit.IconPicture(Icon.Coin, rect: new(left, foot, 24, 24));
        list.taskRewardCash[slot] = Kit.Text("0", rect: new(left + 26, foot, 58, 24), size: figures, across: Align.Start, bold: true);
        Kit.IconPicture(Icon.Star, rect: new(left + 88, foot, 24, 24));
        list.taskRewardExp[slot] = Kit.Text("Exp:0", rect: new(left + 114, foot, 76, 24), size: figures, colour: Palette.Green, across: Align.Start, bold: true);
        float need = left + 196;
        if (airliner) list.taskRequireIcon[slot / 2] = Kit.IconPicture(Icon.Fuel, rect: new(need, foot, 24, 24));
        else Kit.IconPicture(Icon.Clock, rect: new(need, foot, 24, 24));
        list.taskRequire[slot] = Kit.Text("0", rect: new(need + 26, foot, 78, 24), size: figures, colour: Palette.Cyan, across: Align.Start, bold: true);
        list.taskRequireTitle[slot] = Kit.Text(airliner ? "Fuel" : "Time limit", rect: new(need, foot + 24, 100, 16), size: Kit.SmallText, colour: Palette.QuietText, across: Align.Start);

        // The mode's badge: its picture, size and place are given when the card is filled.
        var flag = new Picture { Lift = 4 };
        list.playingMethodFlag[slot] = flag;
        var card = Kit.Group("task" + slot);
        card.AddChild(new SceneObject("playingMethodFlag", flag));
        return card;
    }
}
