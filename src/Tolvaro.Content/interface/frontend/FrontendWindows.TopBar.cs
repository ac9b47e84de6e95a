namespace Tolvaro.Content;

// The strip across the top of the hangar: profile and settings, the level, the energy meter, gold and money.
public static partial class FrontendWindows
{
    const float BarBottom = 432, BarHeight = 48, EnergyCells = 10;

    static readonly Lazy<Texture> FullCell = new(() => Cell(Palette.Green, Palette.GreenDeep, Colour.Hex(0xC8FFE0, 0.8f)));
    static readonly Lazy<Texture> EmptyCell = new(() => Cell(Colour.Hex(0x0B1730, 0.9f), Colour.Hex(0x16264A, 0.9f), Colour.Hex(0x5E7BB0, 0.7f)));

    static SceneObject TopBar()
    {
        var bar = new UIPlanShowPublic();
        float middle = BarBottom + BarHeight / 2;
        Kit.Panel(new(0, BarBottom, 800, BarHeight));

        bar.personalInfo = Kit.IconButton<Button>(Icon.Profile, rect: new(8, BarBottom + 4, 40, 40));
        bar.setting = Kit.IconButton<Button>(Icon.Gear, rect: new(52, BarBottom + 4, 40, 40));

        // The level: its number in a badge, and the experience toward the next one.
        Kit.Text("LEVEL", rect: new(100, middle + 2, 56, 16), size: 12, colour: Palette.QuietText, across: Align.Start, bold: true);
        bar.playerLevel = Kit.Text("1", rect: new(100, middle - 20, 40, 22), size: 20, across: Align.Start, bold: true);
        bar.levelProcess = Kit.ProgressBar(rect: new(140, middle - 16, 64, 12), style: ButtonStyle.Primary);
        bar.fullWidth = 64;

        // The energy: a pill to press, the bolt, ten cells and the time until the meter is full.
        var energy = Kit.PictureAt(KitPictures.Chip, new(216, BarBottom + 6, 268, 36), name: "energy");
        energy.Border = KitPictures.ChipBorder;
        bar.energy = energy.Object.Add(new Button());
        Lifted(Kit.IconPicture(Icon.Energy, rect: new(220, BarBottom + 10, 28, 28)), MarkLift);
        for (int i = 0; i < EnergyCells; i++)
        {
            var place = new Rect(252 + i * 13, BarBottom + 12, 10, 24);
            Lifted(Kit.PictureAt(EmptyCell.Value, place, name: $"cellTrack{i + 1}"), MarkLift);
            bar.energy_grid[i] = Lifted(Kit.PictureAt(FullCell.Value, place, name: $"cell{i + 1}"), TopLift).Object;
        }
        bar.energyTiming = Kit.Text("00:00:00", rect: new(384, BarBottom + 14, 72, 20), size: 14, colour: Palette.Cyan, across: Align.Start, bold: true);
        Lifted(Kit.IconPicture(Icon.Plus, rect: new(458, BarBottom + 14, 20, 20)), MarkLift);

        bar.goldValue = Balance(Icon.GoldBar, 492, out bar.gold);
        bar.moneyValue = Balance(Icon.Coin, 646, out bar.money);
        return Kit.Group("UIPlanShowPublic", bar);

        // A balance in its pill, which is the button to the shop, with a plus that says so.
        Label Balance(Icon icon, float left, out Button? button)
        {
            var value = Kit.Counter(icon, "0", rect: new(left, BarBottom + 6, 146, 36));
            button = value.Object.Parent!.Add(new Button());
            Lifted(Kit.IconPicture(Icon.Plus, rect: new(left + 120, BarBottom + 14, 20, 20)), MarkLift);
            return value;
        }
    }
}
