namespace Tolvaro.Content;

/// <summary>
/// The pictures that the game's screens load by name: switches, the steering choice, the flight's hints and controls,
/// the garage's choose button and the rank badges. Words painted into them are never smaller than the least text size.
/// </summary>
public static partial class NamedPictures
{
    public static void Register(Catalogue catalogue)
    {
        Add(catalogue, "pictures/setting_on", 72, 36, canvas => Switch(canvas, on: true));
        Add(catalogue, "pictures/setting_off", 72, 36, canvas => Switch(canvas, on: false));
        Add(catalogue, "pictures/paused_joystick1", 112, 88, canvas => SteeringCard(canvas, tilt: false, chosen: true));
        Add(catalogue, "pictures/setting_joystick_clear", 112, 88, canvas => SteeringCard(canvas, tilt: false, chosen: false));
        Add(catalogue, "pictures/paused_accelerometer1", 112, 88, canvas => SteeringCard(canvas, tilt: true, chosen: true));
        Add(catalogue, "pictures/setting_accelerometer_clear", 112, 88, canvas => SteeringCard(canvas, tilt: true, chosen: false));

        Add(catalogue, "pictures/speed_light", 288, 40, canvas => Hint(canvas, 288, "THROTTLE UP TO TAKE OFF", Icon.Energy, ButtonStyle.Secondary));
        Add(catalogue, "pictures/first_title_3", 288, 40, canvas => Hint(canvas, 288, "PULL DOWN TO TAKE OFF", Icon.Down, ButtonStyle.Good));
        Add(catalogue, "pictures/langding", 128, 48, canvas => Labelled(canvas, 128, 48, "AUTO LAND", Icon.Landing, ButtonStyle.Instrument));
        Add(catalogue, "pictures/first_down_9", 72, 72, canvas => Stacked(canvas, 72, "AUTO", Icon.Landing, ButtonStyle.Instrument));
        Add(catalogue, "pictures/button_help", 88, 88, canvas => Stacked(canvas, 88, "RESCUE", Icon.Plus, ButtonStyle.Good));
        Add(catalogue, "pictures/button_drop", 88, 88, canvas => Stacked(canvas, 88, "DROP", Icon.Down, ButtonStyle.Primary));
        Add(catalogue, "pictures/speed_up", 88, 88, canvas => Stacked(canvas, 88, "BOOST", Icon.Energy, ButtonStyle.Bad));
        Add(catalogue, "pictures/first_t_3", 72, 72, canvas => Stacked(canvas, 72, "BOOST", Icon.Energy, ButtonStyle.Bad));

        Add(catalogue, "pictures/first_down_02", 48, 208, canvas => ThrottleSlot(canvas, cockpit: false));
        Add(catalogue, "pictures/first_push2", 64, 40, canvas => ThrottleGrip(canvas, cockpit: false));
        Add(catalogue, "pictures/first_down_0", 48, 208, canvas => ThrottleSlot(canvas, cockpit: true));
        Add(catalogue, "pictures/first_push", 64, 40, canvas => ThrottleGrip(canvas, cockpit: true));

        Add(catalogue, "pictures/myairplane_Choose", 160, 48, canvas => Labelled(canvas, 160, 48, "Choose", null, ButtonStyle.Primary));
        Add(catalogue, "pictures/myairplane_SELECTED", 160, 48, canvas => Labelled(canvas, 160, 48, "Selected", Icon.Check, ButtonStyle.Good, Colour.White));
        Add(catalogue, "pictures/badge_silver_1.1", 64, 64, canvas => Badge(canvas, wings: false));
        Add(catalogue, "pictures/badge_silver_2.1", 64, 64, canvas => Badge(canvas, wings: true));
    }

    static void Add(Catalogue catalogue, string path, int width, int height, Action<SKCanvas> draw) =>
        catalogue.AddResource(path, () => Painter.Picture(width, height, draw));

    /// <summary>Words with an icon before them, centred together on a button.</summary>
    static void Labelled(SKCanvas canvas, float width, float height, string words, Icon? icon, ButtonStyle style, Colour? iconColour = null)
    {
        KitPictures.Pressable(canvas, width, height, 12, style);
        var ink = style == ButtonStyle.Primary ? Palette.TextOnAmber : Palette.Text;
        float iconSize = icon == null ? 0 : 22, gap = icon == null ? 0 : 6, room = width - 24 - iconSize - gap;
        float size = Fit(words, 16, room), wordsWidth = Typeface.Bold.Measure(words) * size, left = (width - iconSize - gap - wordsWidth) / 2;
        if (icon is { } shown) canvas.Placed(left, (height - iconSize) / 2, () => Icons.Draw(canvas, shown, iconSize));
        canvas.Text(words, left + iconSize + gap, height / 2, size, ink, Align.Start);
    }

    /// <summary>A round button with its icon above a word.</summary>
    static void Stacked(SKCanvas canvas, float size, string word, Icon icon, ButtonStyle style)
    {
        KitPictures.Pressable(canvas, size, size, size / 2, style);
        float iconSize = size * 0.4f;
        canvas.Placed((size - iconSize) / 2, size * 0.18f, () => Icons.Draw(canvas, icon, iconSize));
        canvas.Text(word, size / 2, size * 0.74f, Fit(word, MathF.Max(Kit.LeastText + 1, size * 0.15f), size * 0.72f), style == ButtonStyle.Primary ? Palette.TextOnAmber : Palette.Text);
    }

    /// <summary>A banner of advice over the runway.</summary>
    static void Hint(SKCanvas canvas, float width, string words, Icon icon, ButtonStyle style)
    {
        KitPictures.Pressable(canvas, width, 40, 20, style);
        // The words are centred in the room to the right of the icon.
        canvas.Placed(12, 8, () => Icons.Draw(canvas, icon, 24));
        canvas.Text(words, (width + 40) / 2, 20, Fit(words, 16, width - 60), Colour.White);
    }

    /// <summary>The size, at most <paramref name="size"/>, at which bold words fit their room. Words that would have to be set below the least size are a mistake in the picture.</summary>
    static float Fit(string words, float size, float room)
    {
        float fitted = MathF.Min(size, room / Typeface.Bold.Measure(words));
        if (fitted < Kit.SmallText) throw new InvalidOperationException(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"\"{words}\" would be set at {fitted:0.0} pixels to fit its picture."));
        return fitted;
    }
}
