/*
 * Builds the board of offered tasks as a column of tiles and returns it as one scene object. Each
 * slot's button, mark, title and reward go into the arrays of a single UITaskBoard under the
 * slot's number, next to the task card it is given. Kit.Group gathers the loose parts at the end,
 * so tiles and hint must be made before it.
 */
namespace Tolvaro.Content;

// The column of the six offered tasks beside the hangar's plane, from which the current task card opens.
public static partial class OffroadWindows
{
    const float TileLeft = 16, TileWidth = 200, TileHeight = 56, TileGap = 8, TilesTop = 416;

    public static SceneObject TaskBoard(UICurrentTask card)
    {
        var board = new UITaskBoard { card = card };
        for (int slot = 0; slot < UICurrentTask.TaskButtons; slot++)
        {
            // Slots run downwards, each 64 below the last: slot 0 spans 360 to 416 and slot 5
            // would span 40 to 96, just above the hint, which ends at 32.
            var rect = new Rect(TileLeft, TilesTop - TileHeight - slot * (TileHeight + TileGap), TileWidth, TileHeight);
            var face = Kit.PictureAt(KitPictures.Button(ButtonStyle.Secondary), rect, name: "task" + slot);
            face.Border = KitPictures.ButtonBorder;
            board.tiles[slot] = face.Object.Add(new Button());
            // The amber mark of the tile whose card is open.
            var mark = Lifted(Kit.PictureAt(KitPictures.BarFill(ButtonStyle.Primary), new(rect.X + 4, rect.Y + 8, 6, rect.Height - 16), name: "chosen"), MarkLift);
            mark.Border = 2;
            board.marks[slot] = mark.Object;
            Lifted(Kit.IconPicture(slot % 2 == 0 ? Icon.Plane : Icon.Fighter, rect: new(rect.X + 12, rect.Y + 14, 28, 28)), MarkLift);
            board.titles[slot] = Lifted(Kit.Text("", rect: new(rect.X + 50, rect.Y + 28, rect.Width - 60, 20), size: 15, across: Align.Start, bold: true), MarkLift);
            Lifted(Kit.IconPicture(Icon.Coin, rect: new(rect.X + 50, rect.Y + 8, 18, 18)), MarkLift);
            board.rewards[slot] = Lifted(Kit.Text("0", rect: new(rect.X + 72, rect.Y + 8, 96, 18), size: 13, colour: Palette.Gold, across: Align.Start, bold: true), MarkLift);
        }
        Kit.Text("Choose a task; Esc for the hangar", rect: new(TileLeft, 12, 320, 20), size: 13, colour: Palette.QuietText, across: Align.Start);
        var shown = Kit.Group("tasks");
        board.shown = shown;
        return new SceneObject("UITaskBoard", board).With(shown);
    }
}
