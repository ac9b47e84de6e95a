/*
 * Lays out the daily missions window and hands its changeable parts to a UIDailyTask, row by row.
 * The panel, title and rows are placed from the window's top edge downwards, the balances from its
 * bottom edge upwards. Parts made through Kit are gathered by Kit.Group, the covers are added by
 * hand, and InFront then moves the whole window forward, so that step has to come last.
 */
namespace Tolvaro.Content;

// Today's three daily missions in a column of glass rows, with the balances below.
public static partial class OffroadWindows
{
    const float MissionsLeft = 120, MissionsWidth = 560, MissionsBottom = 48, MissionsHeight = 384;
    const float RowHeight = 80, RowGap = 8;

    /// <param name="close">The corner button that the screen showing the window closes it with.</param>
    internal static SceneObject DailyMissions(out Button close)
    {
        var window = new UIDailyTask { money = Icons.Picture(Icon.Coin), gold = Icons.Picture(Icon.GoldBar) };
        float top = MissionsBottom + MissionsHeight, left = MissionsLeft + 24, width = MissionsWidth - 48;
        Kit.Panel(new(MissionsLeft, MissionsBottom, MissionsWidth, MissionsHeight));
        Kit.Title("Daily missions", rect: new(MissionsLeft, top - 56, MissionsWidth, 48));
        // The button is handed to the caller and not stored on the window, so whoever shows the
        // window has to connect the closing.
        close = Kit.IconButton<Button>(Icon.Close, rect: new(MissionsLeft + MissionsWidth - 56, top - 56, 40, 40));
        Lifted(Kit.PictureAt(KitPictures.Rule, new(left, top - 66, width, 2), name: "Rule"), 2);

        for (int row = 0; row < UIDailyTask.Rows; row++)
        {
            // The top is 432, so rows 0, 1 and 2 start at 280, 192 and 104. The balances end at
            // 96, which leaves no room for a fourth row without a taller window.
            float y = top - 72 - (row + 1) * RowHeight - row * RowGap;
            Kit.Panel(new(left, y, width, RowHeight), inset: true);
            window.description[row] = Kit.Text("", rect: new(left + 16, y + 40, 296, 28), size: Kit.BodyText, across: Align.Start, bold: true);
            Kit.Text("PROGRESS", rect: new(left + 16, y + 16, 72, 20), size: Kit.SmallText, colour: Palette.QuietText, across: Align.Start, bold: true);
            window.proccess[row] = Kit.Text("0/0", rect: new(left + 92, y + 12, 96, 28), size: Kit.FigureText, colour: Palette.Cyan, across: Align.Start, bold: true);

            Kit.Text("REWARD", rect: new(left + 316, y + 48, 80, 16), size: Kit.SmallText, colour: Palette.QuietText, across: Align.Start, bold: true);
            window.moneyOrGold[row] = Lifted(Kit.IconPicture(Icon.Coin, rect: new(left + 316, y + 16, 28, 28)), MarkLift);
            window.rewardValue[row] = Kit.Text("0", rect: new(left + 348, y + 16, 64, 28), size: 18, colour: Palette.Gold, across: Align.Start, bold: true);

            var claim = new Rect(left + width - 104, y + 16, 88, 48);
            window.getReward[row] = Kit.PrimaryButton<Button>("Claim", rect: claim);
            // Until the window is filled, and for a row without a mission, nothing can be claimed.
            window.getReward[row]!.Enabled = false;
            // The cover turns a claim button that cannot be used yet, or has been, to a quiet one.
            var cover = Lifted(Kit.PictureAt(KitPictures.Button(ButtonStyle.Secondary), claim, name: "disableBt"), TopLift);
            cover.Border = KitPictures.ButtonBorder;
            // Cover and words share the claim button's rectangle, and the words are lifted one
            // step more, 6 against 5, to stay readable on the cover.
            var words = Lifted(Kit.Text("Claim", rect: claim, size: Kit.ButtonText, colour: Palette.QuietText, bold: true), TopLift + 1);
            window.disableBt[row] = new SceneObject("disableBt").With(cover.Object, words.Object);
        }

        Kit.Text("BALANCE", rect: new(left + 16, MissionsBottom + 12, 72, 36), size: Kit.SmallText, colour: Palette.QuietText, across: Align.Start, bold: true);
        window.moneyValue = Kit.Counter(Icon.Coin, "0", rect: new(left + 92, MissionsBottom + 12, 168, 36));
        window.goldValue = Kit.Counter(Icon.GoldBar, "0", rect: new(left + 272, MissionsBottom + 12, 136, 36));
        var group = Kit.Group("UIDailyTask", window);
        // The loop above must have filled every entry. The covers join before InFront, which
        // shifts just the children present when it runs; one added later would stay 10 behind the
        // rest.
        foreach (var cover in window.disableBt) group.AddChild(cover!);
        return InFront(group);
    }
}
