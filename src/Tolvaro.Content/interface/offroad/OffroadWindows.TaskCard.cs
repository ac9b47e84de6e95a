namespace Tolvaro.Content;

// The current task card: a glass card in the middle of the hangar with the task's facts, its rewards and the play button.
public static partial class OffroadWindows
{
    /// <summary>The card, reference pixels; a tap outside it closes it.</summary>
    public static readonly Rect CardArea = new(240, 88, 448, 320);

    const float CardDepth = 5;

    internal static SceneObject CurrentTaskCard()
    {
        var card = new UICurrentTask
        {
            leftBound = CardArea.X / Screen.ReferenceWidth,
            rightBound = CardArea.Right / Screen.ReferenceWidth,
            bottomBound = CardArea.Y / Screen.ReferenceHeight,
            topBound = CardArea.Top / Screen.ReferenceHeight,
        };
        var area = CardArea;
        float left = area.X + 24, top = area.Top, column = (area.Width - 48) / 3, facts = top - 124;

        // Each kind's own facts, gathered first, so that the card's group does not take them in.
        Lifted(Kit.IconPicture(Icon.Plane, rect: new(left, top - 50, 28, 28)), MarkLift);
        Caption("FUEL NEEDED");
        card.distance = Fact("DISTANCE", left + column, facts, column);
        card.passengerTask = Kit.Group("passengerTask");
        Lifted(Kit.IconPicture(Icon.Fighter, rect: new(left, top - 50, 28, 28)), MarkLift);
        Caption("SPEED, M/S");
        card.ringCount = Fact("RINGS", left + column, facts, column);
        card.timeLimit = Fact("TIME LIMIT", left + 2 * column, facts, column);
        card.battleTask = Kit.Group("battleTask");

        Kit.Panel(area);
        card.close = Kit.IconButton<Button>(Icon.Close, rect: new(area.Right - 56, top - 56, 40, 40));
        card.title = Kit.Title("", rect: new(left + 36, top - 52, area.Width - 128, 32), size: 20, across: Align.Start);
        Lifted(Kit.PictureAt(KitPictures.Rule, new(left, top - 70, area.Width - 48, 2), name: "Rule"), 2);
        // The requirement is one label for both kinds, each of which captions it.
        card.minOilOrSpeed = Kit.Text("0", rect: new(left, facts, column, 28), size: Kit.FigureText, colour: Palette.Cyan, across: Align.Start, bold: true);
        card.description = Kit.Text("", rect: new(left, area.Y + 80, area.Width - 48, 84), size: 15, colour: Palette.QuietText, across: Align.Start, rows: 3);

        // The rewards and the play button along the foot.
        float foot = area.Y + 24;
        Lifted(Kit.IconPicture(Icon.Coin, rect: new(left, foot + 10, 28, 28)), MarkLift);
        card.reward_cash = Kit.Text("0", rect: new(left + 34, foot + 10, 80, 28), size: 18, colour: Palette.Gold, across: Align.Start, bold: true);
        Lifted(Kit.IconPicture(Icon.Star, rect: new(left + 120, foot + 10, 28, 28)), MarkLift);
        card.reward_xp = Kit.Text("0", rect: new(left + 154, foot + 10, 64, 28), size: 18, colour: Palette.Green, across: Align.Start, bold: true);
        Kit.Text("EXP", rect: new(left + 154, foot - 8, 64, 16), size: Kit.SmallText, colour: Palette.QuietText, across: Align.Start, bold: true);
        card.play = Kit.PrimaryButton<Button>("Play", rect: new(area.Right - 24 - 160, foot, 160, 48), icon: Icon.Play);

        var window = Kit.Group("UICurrentTask", card);
        window.With(card.passengerTask, card.battleTask);
        // Its own recogniser sees only the taps made while the card is open.
        card.gesture = window.Add(new GestureRecognition());
        return InFront(window, CardDepth);

        void Caption(string text) => Kit.Text(text, rect: new(left, facts + 28, column, 16), size: Kit.SmallText, colour: Palette.QuietText, across: Align.Start, bold: true);
    }

    /// <summary>A numbered button of the level picker, its middle at its anchor.</summary>
    static SceneObject PickerButton()
    {
        Kit.Button<Button>("0", rect: new(-52, -28, 104, 56));
        return Kit.Group("button");
    }
}
