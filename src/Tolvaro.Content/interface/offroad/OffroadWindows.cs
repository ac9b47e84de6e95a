namespace Tolvaro.Content;

/// <summary>
/// The screens that the player's road does not pass: the daily missions, the current task card with the board that
/// opens it, and the developers' level picker. Each is a template, so that a screen of the front end can open it.
/// </summary>
public static partial class OffroadWindows
{
    public const string DailyTaskPath = "UI/Home/UIDailyTask", CurrentTaskPath = "UI/Home/UICurrentTask";

    // The parts of a window stand in front of the screens' parts, and its top marks in front of its own.
    const float ModalDepth = 10, MarkLift = 4, TopLift = 5;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(DailyTaskPath, () => DailyMissions(out _));
        catalogue.AddTemplate(CurrentTaskPath, CurrentTaskCard);
        catalogue.AddTemplate(TempButton.ButtonPath, PickerButton);
    }

    static SceneObject InFront(SceneObject window, float depth = ModalDepth)
    {
        foreach (var part in window.Children) part.LocalPosition += new Vector3(0, 0, depth);
        return window;
    }

    static T Lifted<T>(T overlay, float lift) where T : Overlay
    {
        overlay.Lift = lift;
        return overlay;
    }

    /// <summary>A caption over a figure: quiet small capitals above, the cyan value below.</summary>
    static Label Fact(string caption, float x, float y, float width)
    {
        Kit.Text(caption, rect: new(x, y + 28, width, 16), size: Kit.SmallText, colour: Palette.QuietText, across: Align.Start, bold: true);
        return Kit.Text("0", rect: new(x, y, width, 28), size: Kit.FigureText, colour: Palette.Cyan, across: Align.Start, bold: true);
    }
}
