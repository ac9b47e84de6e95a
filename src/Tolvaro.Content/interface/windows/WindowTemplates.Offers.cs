/*
 * Builds four pop-ups: the sale, the repair question, the video's reward and the offline toast.
 * Each method makes a behaviour, fills its fields with the labels and buttons it drives, and
 * passes the finished window through InFront. The repair and reward windows also go through
 * Offset, with a wide veil of their own in place of the kit's.
 */
namespace Tolvaro.Content;

// The sale, the repair question and what a video paid.
public static partial class WindowTemplates
{
    /// <summary>
    /// Offset draws the parts back by these fractions, so each must match the place its behaviour
    /// gives the window: 0.12 of 800 and 0.2 of 480 are 96 pixels both ways.
    /// </summary>
    static readonly Vector2 RepairPlace = new(0.12f, 0.2f), RewardPlace = new(0.12f, 0.15f);

    static SceneObject SaleWindow()
    {
        var sale = new UISale();
        // The pack's contents here and the price on the button are fixed words, so a change to the
        // sale has to be repeated in them.
        Kit.Text("Two airliners, two fighters and 30,000 money, once.", row: 0, colour: Palette.QuietText);
        Kit.Text("Airliners 5 and 8 · Fighters 7 and 8", row: 1, col: 0, bold: true);
        sale.goldValue = Kit.Counter(Icon.GoldBar, "0", row: 2, col: 0);
        Kit.Text("ENDS IN", row: 2, col: 1, size: 12, colour: Palette.QuietText, across: Align.End, bold: true);
        sale.saleTiming = Kit.Text("00:00:00", row: 2, col: 2, size: 22, colour: Palette.Amber, across: Align.Start, bold: true);
        sale.buy = Kit.PrimaryButton<Button>("Buy for 200 gold", row: 3, icon: Icon.Shop);
        sale.close_ = Kit.CloseButton<Button>();
        return InFront(Kit.Window("Special offer", sale, width: 496));
    }

    static SceneObject RepairHint()
    {
        var hint = new UIHintOnTask();
        WideVeil();
        hint.hintText = Kit.Text("The airplane needs repair.", row: 0, rows: 3);
        hint.yes = Kit.PrimaryButton<Button>("Finish now", row: 3, col: 0, icon: Icon.Wrench);
        hint.no = Kit.Button<Button>("To the garage", row: 3, col: 1, icon: Icon.Plane);
        return InFront(Offset(Kit.Window("Repairs", hint, width: 480, veiled: false), RepairPlace));
    }

    /// <summary>
    /// Stands four in front of the ordinary pop-ups, so it covers one that is still open.
    /// </summary>
    static SceneObject VideoResult()
    {
        var result = new UIRewrdPopWindow();
        WideVeil();
        Kit.Text("Thanks for watching! You get", row: 0, colour: Palette.QuietText);
        // The three icons share one cell and are handed over as objects, which lets the window
        // show just the one that fits the reward.
        result.iconMoney = Kit.IconPicture(Icon.Coin, row: 1, col: 0).Object;
        result.iconEnergy = Kit.IconPicture(Icon.Energy, row: 1, col: 0).Object;
        result.iconGold = Kit.IconPicture(Icon.GoldBar, row: 1, col: 0).Object;
        result.content1 = Kit.Text("x1", row: 1, col: 1, size: 28, colour: Palette.Gold, across: Align.Start, bold: true);
        result.btOk = Kit.PrimaryButton<Button>("OK", row: 2, icon: Icon.Check);
        return InFront(Offset(Kit.Window("Reward", result, width: 368, veiled: false), RewardPlace), ModalDepth + 4);
    }

    static SceneObject OfflineToast()
    {
        var toast = new UIHintOffLine();
        // It comes to rest above the home page's buttons.
        Kit.Panel(new(176, 136, 448, 64));
        Lifted(Kit.IconPicture(Icon.Info, rect: new(192, 152, 32, 32)), MarkLift);
        toast.hintInfo = Kit.Text("", rect: new(232, 140, 384, 56), size: 14, across: Align.Start, rows: 2);
        return InFront(Kit.Group("HintOffLine", toast), ModalDepth + 6);
    }
}
