namespace Tolvaro.Content;

/// <summary>The windows over a flight: pause, the offers, the result and the level-up celebration.</summary>
public static partial class FlightWindows
{
    public const string Pause = "UI/Play/UIPause", Hint = "UI/Play/HintWindow", Complete = "UI/Play/UIComplete", LevelUp = "UI/Play/UILevelUp";

    // The steering switches: their pictures are 152 by 104.
    static readonly Vector2 SwitchSize = new(112, 88);

    public static SceneObject PauseWindow()
    {
        var pause = new UIPause
        {
            resumeBt = Kit.PrimaryButton<Button>("Resume", row: 0, icon: Icon.Play),
            retry = Kit.Button<Button>("Retry", row: 1, col: 0, icon: Icon.Retry),
            menuBt = Kit.Button<Button>("Menu", ButtonStyle.Bad, row: 1, col: 1, icon: Icon.Home),
            joySwitchBt = Switch("JoySwitch", UIPause.JoystickChosen, new Cell(2, 0, 2)),
            gravitySwitchBt = Switch("GravitySwitch", UIPause.TiltNotChosen, new Cell(2, 1, 2)),
        };
        return Kit.Window("Paused", pause, 400, rows: 4);
    }

    /// <summary>A steering switch: a picture that is the button, centred in its cell.</summary>
    static Button Switch(string name, string picture, Cell cell)
    {
        var part = new SceneObject(name, new Picture { Texture = Assets.Load<Texture>(picture), Lift = Kit.Face });
        var button = part.Add(new Button());
        Kit.Part(part, cell, null, area =>
        {
            part.LocalPosition = Kit.At(area.Centre);
            part.Get<Picture>().Inset = Kit.CentredInset(SwitchSize.X, SwitchSize.Y);
        });
        return button;
    }

    /// <summary>
    /// The offers window. The hub places its object at a fixed fraction of the screen, so its parts are laid out
    /// about that point: the panel's lower left corner lies there, and the veil reaches back over the whole screen.
    /// </summary>
    public static SceneObject HintWindow()
    {
        var corner = new Vector2(UIHintOnPlay.WindowPosition.X * Screen.ReferenceWidth, UIHintOnPlay.WindowPosition.Y * Screen.ReferenceHeight);
        var panel = new Rect(corner.X, corner.Y, Screen.ReferenceWidth - 2 * corner.X, Screen.ReferenceHeight - 2 * corner.Y);
        var hint = new UIHintOnPlay();
        Kit.PictureAt(KitPictures.Shade, new Rect(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight), name: "Veil").Lift = Kit.Behind;
        Kit.Panel(panel).Border = KitPictures.PanelBorder;
        Kit.Title("In-flight offer", rect: new Rect(panel.X + 24, panel.Top - 56, panel.Width - 48, 40));
        // Every offer here is paid in gold.
        Kit.IconPicture(Icon.GoldBar, rect: new Rect(panel.Centre.X - 20, panel.Top - 104, 40, 40));
        hint.hintText = Kit.Text("Unlock auto landing function is \nonly cost 100 coins, buy it now?", rect: new Rect(panel.X + 24, panel.Y + 88, panel.Width - 48, 80), size: Kit.ButtonText);
        hint.yes = Kit.PrimaryButton<Button>("Yes", rect: new Rect(panel.X + 40, panel.Y + 24, 248, 48), icon: Icon.Check);
        hint.no = Kit.Button<Button>("No", rect: new Rect(panel.Right - 288, panel.Y + 24, 248, 48), icon: Icon.Close);
        var window = Kit.Group("HintWindow", hint);
        // Every part is moved so that the window's own position is the panel's corner.
        foreach (var child in window.Children) child.LocalPosition -= UIHintOnPlay.WindowPosition;
        hint.yesLeftPos = hint.yes.Object.LocalPosition;
        hint.yesMiddlePos = hint.yesLeftPos with { X = (panel.Centre.X - corner.X) / Screen.ReferenceWidth };
        return window;
    }
}
