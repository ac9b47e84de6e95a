namespace Tolvaro.Content;

/// <summary>
/// The fighter scene's interface hub with the fighter HUD in all four views: clocks, speed, boost, steering, the
/// take-off bar, the ring grades, the rocket key with its mask, the gunsight and the radar, wired as the hub expects.
/// </summary>
public static partial class FighterHud
{
    public const string Path = "UI/Play/UICtrollerBattle";

    public static SceneObject Hub()
    {
        var hud = new UIPlayBattle();
        var hub = new UICtroller { uiplayBattle = hud };
        var hudObject = Hud(hud, hub);
        var banner = TaskBanner.Make();
        var root = new SceneObject("UICtroller", hub, new UIadjustScreen()).With(hudObject, banner);
        // The screenshot's mark and its words stay out of the HUD, which is put away for the picture.
        hud.logo!.Object.Reparent(root);
        hud.hintScreenShotPath!.Object.Reparent(root);
        return root;
    }

    static SceneObject Hud(UIPlayBattle hud, UICtroller hub)
    {
        var cockpit = Cockpit(hud);
        Clocks(hud, hub);
        Instruments(hud, hub);
        Controls(hud, hub);
        Buttons(hud);
        TakeOff(hud, hub);
        Grades(hud);
        Rockets(hud);
        Marks(hud);
        var root = Kit.Group("UIPlayBattle", hud);
        root.AddChild(cockpit);
        hud.forthVision = cockpit;
        hud.gesture = root.Add(new GestureRecognition());
        return root;
    }

    /// <summary>A reference point as the HUD keeps it for a view.</summary>
    static Vector3 At(Vector2 point) => Kit.At(point);

    static Vector3 At(Rect area) => Kit.At(area.Centre);

    /// <summary>A picture of the kit by name; one that is missing is logged, and shows as shade.</summary>
    static Texture Named(string path) => Assets.Load<Texture>(path) ?? KitPictures.Shade;
}
