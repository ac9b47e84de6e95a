namespace Tolvaro.Content;

/// <summary>The front end's pop-up windows and the shop, by the paths that the controller and the flight's hub open them by.</summary>
public static partial class WindowTemplates
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(UIPlanShowController.EnergyPath, EnergyWindow);
        catalogue.AddTemplate(UIPlanShowController.SettingPath, SettingsWindow);
        catalogue.AddTemplate(UIPlanShowController.SettingFramePath, SettingsFrame);
        catalogue.AddTemplate(UIPlanShowController.ShopPath, Shop);
        catalogue.AddTemplate(UIPlanShowController.ShopValuePath, ShopBalances);
        catalogue.AddTemplate(UIPlanShowController.SalePath, SaleWindow);
        catalogue.AddTemplate(UIPlanShowController.RepairHintPath, RepairHint);
        catalogue.AddTemplate(UIPlanShowController.RewardPath, VideoResult);
        catalogue.AddTemplate(UIHomePage.OfflineHintPath, OfflineToast);
        catalogue.AddTemplate(UIPlanShowController.DailyRewardPath, DailyReward);
        catalogue.AddTemplate(UIPlaneShow.NotificationQuestionPath, NotificationQuestion);
        catalogue.AddTemplate(UIPlanShowController.RatePath, RatePrompt);
        catalogue.AddTemplate(UIPlanShowController.ProfilePath, ProfileWindow);
    }

    /// <summary>The depth of a pop-up's parts: in front of every screen's.</summary>
    const float ModalDepth = 10;

    // The layers of a screen's parts, as the kit stacks them.
    const float BehindLift = 0, MarkLift = 4, TopLift = 5;

    // The panel that the settings and the energy window share with their frame: its width and rows.
    const float FramedWidth = 496;
    const int FramedRows = 4;

    /// <summary>Puts a window's parts in front of the screens', and returns it.</summary>
    static SceneObject InFront(SceneObject window, float depth = ModalDepth)
    {
        foreach (var part in window.Children) part.LocalPosition += new Vector3(0, 0, depth);
        return window;
    }

    /// <summary>
    /// A window that its behaviour places at <paramref name="place"/> (fractions of the screen): its parts are drawn
    /// back by as much, so that it still stands in the middle, and its veil reaches past every edge.
    /// </summary>
    static SceneObject Offset(SceneObject window, Vector2 place)
    {
        var shift = new Vector3(-place.X, -place.Y, 0);
        foreach (var part in window.Children) part.LocalPosition += shift;
        return window;
    }

    /// <summary>The veil of a window that stands off the origin: larger than the screen.</summary>
    static Picture WideVeil()
    {
        var veil = Kit.PictureAt(KitPictures.Shade, new(-400, -240, 1600, 960), name: "Veil");
        veil.Lift = BehindLift;
        return veil;
    }

    /// <summary>The panel of a window of the kit with <paramref name="rows"/> rows, where the kit places it.</summary>
    static Rect PanelOf(float width, int rows)
    {
        float height = 72 + rows * (Kit.RowHeight + Kit.Gap) - Kit.Gap + 24;
        return new(OnGrid((Screen.ReferenceWidth - width) / 2), OnGrid((Screen.ReferenceHeight - height) / 2), width, height);
    }

    static float OnGrid(float value) => MathF.Floor(value / Kit.Grid) * Kit.Grid;

    static T Lifted<T>(T overlay, float lift) where T : Overlay
    {
        overlay.Lift = lift;
        return overlay;
    }

    /// <summary>A picture that is a button: a switch, a card, a pill.</summary>
    static Button PictureButton(Texture texture, Rect rect, string name, float border = 0)
    {
        var face = Kit.PictureAt(texture, rect, name: name);
        face.Border = border;
        return face.Object.Add(new Button());
    }
}
