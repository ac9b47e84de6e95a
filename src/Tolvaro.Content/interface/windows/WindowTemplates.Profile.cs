/*
 * Lays out the pilot's card by hand within the rectangle that PanelOf works out, and gives
 * UIPersonalInfo the pictures, labels and bar to fill. Positions count right from left and down
 * from top, so the columns move with the panel.
 */
namespace Tolvaro.Content;

// The pilot's card: the badge and its stars, level and experience, title, and the record.
public static partial class WindowTemplates
{
    /// <summary>
    /// The bar's width also goes to the behaviour as fullWidth, so the drawn bar and its full
    /// measure stay equal.
    /// </summary>
    const float ProfileWidth = 560, ProfileBar = 240;

    static SceneObject ProfileWindow()
    {
        var info = new UIPersonalInfo { fullWidth = ProfileBar };
        // Width and rows must match those given to Kit.Window at the end, or the parts drift off
        // the panel.
        var panel = PanelOf(ProfileWidth, 5);
        float left = panel.X + 24, top = panel.Top - 72;

        // The badge on the left, its stars below it.
        info.icon = Lifted(Kit.PictureAt(Assets.Load<Texture>("pictures/badge_silver_1.1") ?? KitPictures.Chip, new(left + 8, top - 112, 96, 96), name: "icon"), MarkLift);
        // At 32 apiece, three stars span the badge's 96.
        for (int i = 0; i < info.star.Length; i++)
            info.star[i] = Lifted(Kit.IconPicture(Icon.Star, rect: new(left + 8 + i * 32, top - 148, 32, 32)), MarkLift);
        info.title = Kit.Text("", rect: new(left, top - 232, 112, 80), size: 14, colour: Palette.Amber, bold: true, rows: 3);

        // Clears the title's 112 and a gap of 24.
        float x = left + 136;
        Kit.Text("LEVEL", rect: new(x, top - 24, 64, 20), size: 12, colour: Palette.QuietText, across: Align.Start, bold: true);
        info.level = Kit.Text("1", rect: new(x + 64, top - 30, 64, 32), size: 28, across: Align.Start, bold: true);
        info.levelProcess = Kit.ProgressBar(rect: new(x, top - 56, ProfileBar, 12), style: ButtonStyle.Primary);

        (string Name, Icon Icon)[] rows = [("Flights", Icon.Plane), ("Time in the air", Icon.Clock), ("Tasks completed", Icon.Trophy), ("Airliners", Icon.Plane), ("Fighters", Icon.Fighter)];
        // Values are handed out by index after the loop, so reordering the rows means reordering
        // that assignment too.
        var values = new Label[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            float y = top - 100 - i * 32;
            Lifted(Kit.IconPicture(rows[i].Icon, rect: new(x, y + 4, 20, 20)), MarkLift);
            Kit.Text(rows[i].Name, rect: new(x + 28, y, 160, 28), size: 14, colour: Palette.QuietText, across: Align.Start);
            values[i] = Kit.Text("0", rect: new(x + 188, y, 180, 28), size: 16, across: Align.End, bold: true);
        }
        (info.flightNumber, info.flightTime, info.successNum, info.ownPassengerPlaneNum, info.ownBattlePlaneNum) = (values[0], values[1], values[2], values[3], values[4]);
        info.close = Kit.CloseButton<Button>();
        return InFront(Kit.Window("Pilot profile", info, ProfileWidth, 5));
    }
}
