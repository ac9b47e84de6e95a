namespace Tolvaro.Content;

/// <summary>
/// The flight scene's interface hub with the airliner HUD in all four views, its gauges, controls and the task
/// banner, wired as the hub expects. The scene's manager takes the hub as its uiCtrl.
/// </summary>
public static partial class AirlinerHud
{
    public const string Path = "UI/Play/UICtroller";

    public static SceneObject Hub()
    {
        var hud = new UIPlayPassenger();
        var hub = new UICtroller { uiplayPassenger = hud };
        var hudObject = Hud(hud, hub);
        var banner = TaskBanner.Make();
        var root = new SceneObject("UICtroller", hub, new UIadjustScreen()).With(hudObject, banner, GoalMark());
        // The screenshot's mark and the line that says where it went show while the HUD is put away for the picture.
        hud.logo!.Object.Reparent(root);
        hud.hintScreenShotPath!.Object.Reparent(root);
        return root;
    }

    static SceneObject Hud(UIPlayPassenger hud, UICtroller hub)
    {
        var cockpit = Cockpit(hud);
        var tapes = Tapes(hub);
        Instruments(hud, hub);
        Controls(hud, hub);
        Buttons(hud);
        Hints(hud, hub);
        var root = Kit.Group("UIPlayPassenger", hud);
        root.With(cockpit, tapes);
        hud.secondVision = tapes;
        hud.forthVision = cockpit;
        hud.arriveGoal = DropButton(root);
        return root;
    }

    /// <summary>Position and centred inset of a reference rectangle, as the HUD keeps them for a view.</summary>
    static Vector3 At(Rect area) => Kit.At(area.Centre);

    static Rect Centred(Vector2 size) => Rect.Centred(size.X, size.Y);
}
