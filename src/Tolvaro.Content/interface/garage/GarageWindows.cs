namespace Tolvaro.Content;

/// <summary>
/// The garage over the hangar: the list's title and the way back along the top, the browsed plane's figures on the
/// left, what can be done with it on the right, and the strip of planes along the bottom. The hangar's model stands
/// in the middle, between the two panels.
/// </summary>
public static partial class GarageWindows
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(UIPlanShowController.GaragePath, Garage);
        catalogue.AddTemplate(UIMyPlane.LevelUpPath, LevelUpWindow);
    }

    // The two panels, reference pixels: narrow enough to leave the middle third and more to the plane.
    internal static readonly Rect Figures = new(16, 144, 232, 224), Actions = new(544, 144, 240, 224);

    /// <summary>The room that the panels, the strip and the top row leave the plane, reference pixels.</summary>
    public static Rect Room => new(Figures.Right, Figures.Y, Actions.X - Figures.Right, TopRow - Figures.Y);

    // The foot of the row of the title and the buttons along the top.
    const float TopRow = 376;

    // Each action row of the right panel, from the bottom.
    const float MainRow = 176, RepairRow = 240, UpgradeRow = 304, ButtonHeight = 48;

    const float FullBar = 150; // reference pixels of a full durability bar

    static SceneObject Garage()
    {
        var garage = new UIMyPlane { maintainceFullWidth = FullBar, maxPlaneBtx = 0, slideSpeed = 8 };

        garage.back = Kit.IconButton<Button>(Icon.Back, rect: new(16, TopRow, 48, 48));
        garage.passengerTitle = Kit.Title("Airliners", rect: new(76, 380, 260, 40), size: 26, across: Align.Start).Object;
        garage.battleTitle = Kit.Title("Fighters", rect: new(76, 380, 260, 40), size: 26, across: Align.Start).Object;
        garage.toBattlePlane = Kit.Button<Button>("Fighters", rect: new(600, TopRow, 184, 48), icon: Icon.Fighter);
        garage.toPassengerPlane = Kit.Button<Button>("Airliners", rect: new(600, TopRow, 184, 48), icon: Icon.Plane);
        var video = new Rect(400, TopRow, 184, 48);
        garage.btRewardVideo = Kit.Button<Button>("Free gold", ButtonStyle.Good, rect: video, icon: Icon.Video);
        var waiting = Kit.ButtonObject("No video yet", ButtonStyle.Secondary, null, video, Icon.Video);
        waiting.Get<Picture>().Tint = Colour.Neutral with { A = 0.25f };
        garage.rewardNotPress = waiting;

        // The arrows say that more planes lie that way; they stay put while the strip slides.
        garage.left = Kit.IconPicture(Icon.Previous, rect: new(0, 60, 28, 28), tint: (Palette.Amber * 0.5f) with { A = 0.5f }).Object;
        garage.right = Kit.IconPicture(Icon.Next, rect: new(772, 60, 28, 28), tint: (Palette.Amber * 0.5f) with { A = 0.5f }).Object;
        foreach (var arrow in (ReadOnlySpan<SceneObject>)[garage.left, garage.right]) arrow.Get<Picture>().Lift = 7;
        FiguresPanel(garage);
        ActionsPanel(garage);
        var group = Kit.Group("UIMyPlane", garage);
        group.AddChild(Strip(garage));
        return group;
    }

    static void FiguresPanel(UIMyPlane garage)
    {
        Kit.Panel(Figures);
        float left = Figures.X + 16;
        garage.planeName = Kit.Title("", rect: new(left, Figures.Top - 44, Figures.Width - 32, 30), size: 22, across: Align.Start);
        garage.speedValue = Row(Icon.Up, "Top speed", Figures.Top - 72, out _);
        garage.durabilityValue = Row(Icon.Wrench, "Durability", Figures.Top - 104, out _);
        garage.oilValue = Row(Icon.Fuel, "Fuel", Figures.Top - 136, out var fuel);
        garage.oil_picture = fuel;

        // The plane's condition: a bar that fills as it is repaired, and the time a repair still needs.
        float y = Figures.Y + 24;
        garage.maintaincePic = Kit.IconPicture(Icon.Wrench, rect: new(left, y - 12, 24, 24), tint: (Palette.Cyan * 0.5f) with { A = 0.5f }).Object;
        garage.maintainceValueBack = Kit.Text("Condition", rect: new(left + 30, y + 8, 120, 18), size: 12, colour: Palette.QuietText, across: Align.Start).Object;
        garage.maintainceValue = Kit.ProgressBar(rect: new(left + 30, y - 8, FullBar, 12), style: ButtonStyle.Good);
        garage.maintainceBack = garage.maintainceValue.Object.Parent;
        // The time a repair still needs stands over the bar's end, beside its caption.
        garage.maintainTiming = Kit.Text("00:00", rect: new(left + 126, y + 6, 54, 22), size: 16, colour: Palette.Cyan, across: Align.Start, bold: true);

        Label Row(Icon icon, string caption, float top, out SceneObject? mark)
        {
            float middle = top - 14;
            var picture = Kit.IconPicture(icon, rect: new(left, middle - 12, 24, 24), tint: (Palette.Cyan * 0.5f) with { A = 0.5f });
            var words = Kit.Text(caption, rect: new(left + 32, middle - 10, 100, 20), size: 14, colour: Palette.QuietText, across: Align.Start);
            mark = picture.Object;
            // A fighter carries no fuel figure: its caption goes with the icon.
            picture.Object.AddChild(words.Object);
            words.Object.LocalPosition -= picture.Object.LocalPosition;
            return Kit.Text("", rect: new(left + 116, middle - 12, Figures.Right - 8 - left - 116, 24), size: 18, across: Align.Start, bold: true);
        }
    }

    static void ActionsPanel(UIMyPlane garage)
    {
        Kit.Panel(Actions);
        float left = Actions.X + 16, width = Actions.Width - 32, narrow = 136;

        // Not owned: the price, and the button that buys.
        garage.goldBuy = Kit.IconPicture(Icon.GoldBar, rect: new(left, UpgradeRow - 4, 32, 32)).Object;
        garage.moneyBuy = Kit.IconPicture(Icon.Coin, rect: new(left, UpgradeRow - 4, 32, 32)).Object;
        garage.planePrice = Kit.Title("", rect: new(left + 40, UpgradeRow - 4, 160, 32), size: 24, colour: Palette.Amber, across: Align.Start);
        // The caption goes with the price, which only a plane for sale shows.
        var caption = Kit.Text("Price", rect: new(left, UpgradeRow + 36, 80, 20), size: 14, colour: Palette.QuietText, across: Align.Start);
        garage.planePrice.Object.AddChild(caption.Object);
        caption.Object.LocalPosition -= garage.planePrice.Object.LocalPosition;
        garage.buy = Kit.PrimaryButton<Button>("Buy", rect: new(left, MainRow, width, ButtonHeight), icon: Icon.Shop);

        // Owned: choose it to fly, repair it, upgrade it.
        // The choose button wears one of two named faces, words and all, which the garage swaps; they are drawn 160 wide.
        var face = Assets.Load<Texture>(UIMyPlane.SelectTexturePath) ?? KitPictures.Button(ButtonStyle.Primary);
        garage.choose = Kit.PictureAt(face, new(left + (width - ChooseWidth) / 2, MainRow, ChooseWidth, ButtonHeight), name: "choose").Object.Add(new Button());
        garage.maintain = Kit.Button<Button>("Repair", rect: new(left, RepairRow, width, ButtonHeight), icon: Icon.Wrench);
        garage.finishMaintain = Kit.Button<Button>("Finish now", ButtonStyle.Good, rect: new(left, RepairRow, narrow, ButtonHeight), icon: Icon.Clock);
        Priced(RepairRow, Icon.GoldBar, out garage.finishCost, out _);
        garage.update = Kit.Button<Button>("Upgrade", rect: new(left, UpgradeRow, narrow, ButtonHeight), icon: Icon.Up);
        garage.goldUpdate = Priced(UpgradeRow, Icon.GoldBar, out garage.levelUpPrice, out _);
        garage.moneyUpdate = Kit.IconPicture(Icon.Coin, rect: new(left + narrow + 6, UpgradeRow + 12, 24, 24)).Object;

        // A cost beside its button: the currency's icon and the figure.
        SceneObject Priced(float row, Icon icon, out Label? figure, out Picture mark)
        {
            mark = Kit.IconPicture(icon, rect: new(left + narrow + 6, row + 12, 24, 24));
            figure = Kit.Text("0", rect: new(left + narrow + 34, row + 12, width - narrow - 34, 24), size: 18, colour: Palette.Amber, across: Align.Start, bold: true);
            // The finish price's icon shows and hides with its figure.
            if (icon == Icon.GoldBar && row == RepairRow)
            {
                figure.Object.AddChild(mark.Object);
                mark.Object.LocalPosition -= figure.Object.LocalPosition;
            }
            return mark.Object;
        }
    }

    const float ChooseWidth = 160;
}
