namespace Tolvaro.Content;

// The settings and the energy window, which share one frame and its close button.
public static partial class WindowTemplates
{
    static SceneObject SettingsFrame()
    {
        var panel = PanelOf(FramedWidth, FramedRows);
        var close = Kit.IconButton<Button>(Icon.Close, rect: new(panel.Right - 56, panel.Top - 56, 40, 40));
        return InFront(Kit.Group("UISettingpublic", new UISettingPublic { close_ = close }), ModalDepth + 1);
    }

    static SceneObject SettingsWindow()
    {
        var settings = new UISetting();
        var panel = PanelOf(FramedWidth, FramedRows);
        float left = panel.X + 24, top = panel.Top - 72;
        // Three toggles in a column on the left, the steering pair on the right.
        (string Name, Icon Icon)[] toggles = [("Music", Icon.Music), ("Sound effects", Icon.Sound), ("Notifications", Icon.Clock)];
        var switches = new Button[toggles.Length];
        for (int i = 0; i < toggles.Length; i++)
        {
            float y = top - (i + 1) * 56;
            Lifted(Kit.IconPicture(toggles[i].Icon, rect: new(left, y + 12, 24, 24)), MarkLift);
            Kit.Text(toggles[i].Name, rect: new(left + 32, y, 144, 48), across: Align.Start);
            switches[i] = PictureButton(Names.Off, new(left + 176, y + 6, 72, 36), toggles[i].Name);
        }
        (settings.musicSwitch, settings.soundSwitch, settings.notificationSwitch) = (switches[0], switches[1], switches[2]);
        Kit.Text("Steering in flight", rect: new(left + 264, top - 40, 184, 24), colour: Palette.QuietText);
        // Each tile's picture carries its own name.
        settings.joySwitch = PictureButton(Names.Off, new(left + 264, top - 152, 88, 88), "Joystick");
        settings.gravitySwitch = PictureButton(Names.Off, new(left + 360, top - 152, 88, 88), "Tilt");
        return InFront(Kit.Window("Settings", settings, FramedWidth, FramedRows));
    }

    static SceneObject EnergyWindow()
    {
        var energy = new UIEnergy();
        var panel = PanelOf(FramedWidth, FramedRows);
        float left = panel.X + 24, width = panel.Width - 48, top = panel.Top - 72;

        // The two offers stand in the middle of the panel; with the video offer below them they move up.
        var (fully, fullyPrice, fullyBuy) = Offer("fullyObj", "Fill the meter now", "A gold per ten minutes still to wait", top - 100, "Fill", ButtonStyle.Primary);
        var (unlimited, unlimitedPrice, unlimitedBuy) = Offer("unlimitObj", "Unlimited energy", "Every flight free, for good", top - 164, "Buy", ButtonStyle.Secondary);
        energy.fullyPos = energy.unlimitPos = Kit.At(new(0, VideoRoom));
        energy.fullyValue = fullyPrice;
        energy.unlimitedValue = unlimitedPrice;
        energy.fullBuy = fullyBuy;
        energy.unlimitedBuy = unlimitedBuy;
        var owned = Lifted(Kit.PictureAt(KitPictures.Shade, new(left, top - 164, width, 56), name: "disable"), TopLift);
        owned.Object.AddChild(Lifted(Kit.Text("OWNED", rect: new(left + width - 156, top - 164, 148, 56), size: 18, colour: Palette.Green, bold: true), TopLift + 1).Object);
        unlimited.AddChild(owned.Object);
        energy.disable = owned;

        // The video offer and, in its place, the greyed button while no video can play.
        var video = new SceneObject("rewardVideoObj");
        energy.btRewardVideo = Kit.Button<Button>("Watch a video: +1 energy", ButtonStyle.Good, rect: new(left, top - 200, width, 48), icon: Icon.Video);
        var waiting = Kit.Button<Button>("No video ready yet", rect: new(left, top - 200, width, 48), icon: Icon.Video).Object;
        waiting.Get<Picture>().Tint = Colour.Bytes(90, 90, 100, 100);
        waiting.Get<Button>().Enabled = false;
        video.With(energy.btRewardVideo.Object, waiting);
        energy.rewardNotPress = waiting;
        energy.rewardVideoObj = video;

        var window = Kit.Window("Energy", energy, FramedWidth, FramedRows);
        // The window moves the offers; their holder keeps them in front of the panel.
        window.With(new SceneObject("Offers").With(fully, unlimited), video);
        (energy.fullyObj, energy.unlimitObj) = (fully, unlimited);
        return InFront(window);

        (SceneObject Group, Label Price, Button Buy) Offer(string name, string title, string detail, float y, string action, ButtonStyle style)
        {
            var group = new SceneObject(name);
            var back = Kit.Panel(new(left, y, width, 56), inset: true);
            var words = Kit.Text(title, rect: new(left + 12, y + 26, 240, 24), across: Align.Start, bold: true);
            var more = Kit.Text(detail, rect: new(left + 12, y + 4, 260, 20), size: 12, colour: Palette.QuietText, across: Align.Start);
            var price = Kit.Counter(Icon.GoldBar, "0", rect: new(left + width - 216, y + 12, 88, 32));
            var buy = Kit.Button<Button>(action, style, rect: new(left + width - 120, y + 8, 112, 40));
            group.With(back.Object, words.Object, more.Object, price.Object.Parent!, buy.Object);
            return (group, price, buy);
        }
    }

    // How far the offers move up to make room for the video, reference pixels.
    const float VideoRoom = 36;

    /// <summary>The pictures that the settings load by name; the template starts with the off switch, which its window replaces.</summary>
    static class Names
    {
        public static Texture Off => Assets.Load<Texture>("pictures/setting_off") ?? KitPictures.Chip;
    }
}
