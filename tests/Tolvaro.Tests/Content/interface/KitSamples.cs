/*
 * Builds sample screens out of kit parts for the layout checks and the sample sheet. A builder
 * makes its parts with Kit calls, mostly dropping what they return, and ends with Kit.Window or
 * Kit.Group, which gathers the parts made so far and returns their root. That last call must
 * therefore come after all the parts, and callers open a session before they build. All pairs each
 * name with a delegate that has not run, so the names can be listed without building anything.
 */
namespace Tolvaro.Tests.Content;

/// <summary>A button's behaviour for trying the kit: the game's own button lives with the rules.</summary>
sealed class Pressed : Behaviour;

/// <summary>Screens made of the kit as the game's screens will be, for the sample sheet and the layout checks.</summary>
static class KitSamples
{
    public static TableFont Figures()
    {
        // The table read from the descriptor replaces the one that NewFont set, so the samples
        // draw with exactly the descriptor's numbers.
        var font = FigureFont.NewFont();
        font.Glyphs = DescriptorReader.Read(FigureFont.Descriptor());
        return font;
    }

    /// <summary>
    /// Each read makes a new list, but a screen is built only when its Build is called. The names
    /// also serve as test data and as part of the saved pictures' file names, so they must be
    /// unique and fit for a file name.
    /// </summary>
    public static IEnumerable<(string Name, Func<SceneObject> Build)> All =>
    [
        ("pause", PauseWindow),
        ("result", ResultWindow),
        ("flight", Flight),
        ("parts", Parts),
        ("named-screens", () => Named(NamedPictures.Where(entry => !IsFlight(entry.Path)))),
        ("named-flight", () => Named(NamedPictures.Where(entry => IsFlight(entry.Path)))),
    ];

    /// <summary>
    /// Splits the named pictures over two screens. One sample takes this test and the other its
    /// negation, so each picture shows exactly once: 12 of the 22 go to the flight screen. The
    /// endings must match the paths letter for letter, "langding" included.
    /// </summary>
    static bool IsFlight(string path) => path.Contains("first_", StringComparison.Ordinal) || path.Contains("button_", StringComparison.Ordinal)
        || path.EndsWith("speed_up", StringComparison.Ordinal) || path.EndsWith("speed_light", StringComparison.Ordinal) || path.EndsWith("langding", StringComparison.Ordinal);

    /// <summary>The pictures that screens load by name, at their own sizes, each over its name.</summary>
    public static readonly (string Path, float Width, float Height)[] NamedPictures =
    [
        ("pictures/setting_on", 72, 36), ("pictures/setting_off", 72, 36),
        ("pictures/paused_joystick1", 112, 88), ("pictures/setting_joystick_clear", 112, 88),
        ("pictures/paused_accelerometer1", 112, 88), ("pictures/setting_accelerometer_clear", 112, 88),
        ("pictures/speed_light", 288, 40), ("pictures/first_title_3", 288, 40),
        ("pictures/langding", 128, 48), ("pictures/first_down_9", 72, 72),
        ("pictures/button_help", 88, 88), ("pictures/button_drop", 88, 88), ("pictures/speed_up", 88, 88), ("pictures/first_t_3", 72, 72),
        ("pictures/first_down_02", 48, 208), ("pictures/first_push2", 64, 40), ("pictures/first_down_0", 48, 208), ("pictures/first_push", 64, 40),
        ("pictures/myairplane_Choose", 160, 48), ("pictures/myairplane_SELECTED", 160, 48),
        ("pictures/badge_silver_1.1", 64, 64), ("pictures/badge_silver_2.1", 64, 64),
    ];

    /// <summary>
    /// Shows each picture at its listed size with its name below. Pictures hang from the top of
    /// their shelf, so y is a top edge and moves down from shelf to shelf.
    /// </summary>
    static SceneObject Named(IEnumerable<(string Path, float Width, float Height)> pictures)
    {
        // Laid out by hand in shelves, left to right.
        float x = 16, y = 464, shelf = 0;
        foreach (var (path, width, height) in pictures)
        {
            // Starts a new shelf when the picture would pass x = 784, dropping by the tallest
            // picture so far plus 28 for the names. On the first screen the fifth picture would
            // end at 680 + 112 = 792, so it goes to x = 16 and y = 464 - 88 - 28 = 348. The right
            // side is worked out before anything is assigned, so y still uses the old shelf
            // height.
            if (x + width > 784) (x, y, shelf) = (16, y - shelf - 28, 0);
            Kit.PictureAt(Assets.Load<Texture>(path)!, new Rect(x, y - height, width, height));
            string name = path["pictures/".Length..];
            // A name gets at least 150 of width, as many are longer than their picture. Its box
            // ends at x + width + 4 and the next begins at x + width + 12, which leaves 8 between
            // neighbours.
            Kit.Text(name, rect: new Rect(x - 4, y - height - 18, MathF.Max(width, 150) + 8, 14), size: Kit.LeastText, colour: Palette.QuietText, across: Align.Start);
            (x, shelf) = (x + MathF.Max(width, 150) + 16, MathF.Max(shelf, height));
        }
        return Kit.Group("Named");
    }

    static SceneObject PauseWindow()
    {
        Kit.PrimaryButton<Pressed>("Resume", row: 0, icon: Icon.Play);
        Kit.Button<Pressed>("Retry", row: 1, icon: Icon.Retry);
        // Two parts with the same row and columns 0 and 1 share that row's width, while a button
        // given no column takes all of it.
        Kit.Button<Pressed>("Settings", row: 2, col: 0, icon: Icon.Gear);
        Kit.Button<Pressed>("Menu", ButtonStyle.Bad, row: 2, col: 1, icon: Icon.Home);
        Kit.CloseButton<Pressed>();
        return Kit.Window("Paused", new Pressed(), 360);
    }

    static SceneObject ResultWindow()
    {
        // The two texts of this row are set towards opposite ends. The layout check fails if they
        // grow long enough to meet.
        Kit.Text("Time      01:23:45", row: 0, across: Align.Start);
        Kit.Text("Task  3 / 3", row: 0, col: 1, across: Align.End);
        Kit.Counter(Icon.Coin, "+1200", row: 1, col: 0);
        Kit.Counter(Icon.Star, "EXP +150", row: 1, col: 1);
        Kit.Text("Level 7   Captain", row: 2, size: Kit.SmallText, colour: Palette.QuietText, across: Align.Start);
        Kit.ProgressBar(row: 2, col: 1, fraction: 0.62f);
        Kit.Button<Pressed>("Retry", ButtonStyle.Secondary, row: 3, col: 0, icon: Icon.Retry);
        Kit.PrimaryButton<Pressed>("Complete", row: 3, col: 1, icon: Icon.Check);
        return Kit.Window("Mission complete", new Pressed(), 440);
    }

    static SceneObject Flight()
    {
        // The rectangles here are in reference pixels with y up, on a screen of 800 by 480, so a y
        // of 432 is near the top.
        var figures = Figures();
        Kit.Counter(Icon.Coin, "12 450", rect: new Rect(16, 432, 128, 32));
        Kit.Counter(Icon.Gem, "85", rect: new Rect(152, 432, 96, 32));
        Kit.Counter(Icon.Energy, "5/5", rect: new Rect(256, 432, 96, 32));
        Kit.IconButton<Pressed>(Icon.Pause, rect: new Rect(736, 424, 48, 48));
        Kit.IconButton<Pressed>(Icon.Camera, rect: new Rect(680, 424, 48, 48));
        Kit.IconButton<Pressed>(Icon.View, rect: new Rect(624, 424, 48, 48));
        Kit.Panel(new Rect(296, 16, 416, 136));
        var speed = Kit.Dial(DialScale.Airspeed, new Rect(304, 24, 120, 120), 225);
        // The needle is turned by hand. NeedleAngle is given the same scale and the same first
        // number as the Dial call above; keep the two calls in step when changing either.
        speed.Child("Needle")!.LocalAngles = new(0, 0, Kit.NeedleAngle(DialScale.Airspeed, 225, 360));
        var fuel = Kit.Dial(DialScale.Fuel, new Rect(432, 40, 88, 88), 0);
        fuel.Child("Needle")!.LocalAngles = new(0, 0, Kit.NeedleAngle(DialScale.Fuel, 0, 0.7f));
        var attitude = Kit.AttitudeDial(new Rect(528, 40, 88, 88));
        // A tilt of 15 degrees makes the turned horizon visible in the sample, where a level one
        // would look the same as no turn at all.
        attitude.Child("Horizon")!.LocalAngles = new(0, 0, 15);
        Kit.RadarDial(new Rect(624, 40, 80, 80));
        Kit.Panel(new Rect(296, 160, 208, 40), inset: true);
        Kit.Figures(figures, "D:1234M", rect: new Rect(304, 160, 192, 40), size: 24);
        Kit.Figures(figures, "0360", rect: new Rect(520, 160, 80, 40), size: 24);
        Kit.Text("km/h", rect: new Rect(600, 160, 48, 40), size: Kit.SmallText, colour: Palette.QuietText, across: Align.Start);
        Kit.Title("TASK:0/3", rect: new Rect(280, 376, 240, 40), colour: Palette.Amber);
        Kit.Button<Pressed>("Land", ButtonStyle.Instrument, rect: new Rect(16, 176, 120, 48), icon: Icon.Landing);
        Kit.Button<Pressed>("Drop", ButtonStyle.Good, rect: new Rect(16, 120, 120, 48), icon: Icon.Down);
        Kit.PictureAt(KeyPictures.Steering, new Rect(16, 28, 104, 68));
        Kit.Text("to steer", rect: new Rect(124, 50, 96, 24), size: Kit.SmallText, across: Align.Start);
        // The altitude tape's window, showing 850 m at its middle.
        Kit.Panel(new Rect(720, 176, 64, 192), inset: true);
        // The region picks 250 m of a tape that spans 3000. It starts at 725 / 3000, about 0.242,
        // and is about 0.083 high, which puts 850 in the middle. The picture is inset by 4 on each
        // side of its panel.
        Kit.PictureAt(Tapes.Altitude, new Rect(724, 180, 56, 184), region: new Rect(0, (850 - 125) / 3000f, 1, 250 / 3000f));
        return Kit.Group("Flight");
    }

    static SceneObject Parts()
    {
        var icons = Enum.GetValues<Icon>();
        Kit.Panel(new Rect(16, 176, 768, 288));
        for (int i = 0; i < icons.Length; i++)
        {
            // Twelve icons to a row, 62 apart, with rows 68 apart; the division is between
            // integers, so icon 13 lands at x = 90, y = 356. The panel has room for four rows, or
            // 48 icons: a fifth would run into the buttons below.
            float x = 28 + i % 12 * 62, y = 424 - i / 12 * 68;
            // An inset of 13 centres the picture of 32 over its name's box of 58.
            Kit.IconPicture(icons[i], rect: new Rect(x + 13, y, 32, 32));
            Kit.Text(icons[i].ToString(), rect: new Rect(x, y - 22, 58, 16), size: Kit.LeastText, colour: Palette.QuietText);
        }
        var styles = Enum.GetValues<ButtonStyle>();
        // Buttons start 156 apart, so the fifth ends at 788. A sixth style would start at 796 and
        // leave the screen, so it needs a new layout.
        for (int i = 0; i < styles.Length; i++)
            Kit.Button<Pressed>(styles[i].ToString(), styles[i], rect: new Rect(16 + i * 156, 112, 148, 48));
        Kit.IconButton<Pressed>(Icon.Back, rect: new Rect(16, 56, 48, 48));
        Kit.IconButton<Pressed>(Icon.Close, rect: new Rect(72, 56, 48, 48), style: ButtonStyle.Bad);
        Kit.IconButton<Pressed>(Icon.Play, rect: new Rect(128, 56, 48, 48), style: ButtonStyle.Primary);
        Kit.IconButton<Pressed>(Icon.Sound, rect: new Rect(184, 56, 48, 48), style: ButtonStyle.Instrument);
        Kit.Panel(new Rect(248, 16, 536, 88), inset: true);
        Kit.Figures(Figures(), "0123456789 .:-+%/!?×°", rect: new Rect(256, 60, 520, 40), size: 28);
        Kit.Figures(Figures(), "ABCDEFGHIJKLMNOPQRSTUVWXYZ kmhsft", rect: new Rect(256, 20, 520, 40), size: 22);
        return Kit.Group("Parts");
    }
}
