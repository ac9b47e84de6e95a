namespace Tolvaro.Content;

public static partial class FlightWindows
{
    const float ResultWidth = 480;

    /// <summary>
    /// The result: a green headline and the pay after a success, a red one and the reason after a failure, then the
    /// time, the progress, the player's level with its bar, and retry or complete.
    /// </summary>
    public static SceneObject CompleteWindow()
    {
        var result = new UIComplete();
        var panel = PanelOf(ResultWidth, rows: 5);
        float left = panel.X + 24, width = panel.Width - 48, half = (width - Kit.Gap) / 2;
        Rect Row(int row, float x, float w) => new(x, panel.Top - 72 - row * 56 - 48, w, 48);

        // A fighter's ace finish: its bonus on a badge at the end of the headline; hidden until a flight earns it.
        var headline = Row(0, left, width);
        result.aceValue = Kit.Counter(Icon.Trophy, "+500", rect: new Rect(headline.Right - 104, headline.Y + 8, 104, 32));
        var ace = Kit.Group("Ace");
        ace.Active = false;

        // Success: the headline and what the flight earned.
        Kit.Title("Task complete!", rect: Row(0, left, width), colour: Palette.Green);
        result.cash = Kit.Counter(Icon.Coin, "+4992", rect: Row(2, left, half).Inset(0, 8));
        result.exp = Kit.Title("EXP   +980", rect: Row(2, left + half + Kit.Gap, half), size: Kit.ButtonText, colour: Palette.Cyan);
        var success = Kit.Group("Success");

        Kit.Title("Task failed", rect: Row(0, left, width), colour: Palette.Red);
        result.failReason = Kit.Text("Aircraft fuel shortage!\nFailed to reach target airport!", rect: Row(2, left, width), size: Kit.BodyText);
        var fail = Kit.Group("Fail");

        result.time = Kit.Text("Time      00:00:00", rect: Row(1, left, half), across: Align.Start);
        // Written by every ending but an emergency landing's, which has no distance or count to show.
        result.hitrate = Kit.Text("", rect: Row(1, left + half + Kit.Gap, half), across: Align.End);
        Kit.Text("Level", rect: Row(3, left, 56), size: Kit.SmallText, colour: Palette.QuietText, across: Align.Start);
        result.playerLevel = Kit.Title("30", rect: Row(3, left + 48, 40), size: Kit.ButtonText, across: Align.Start);
        result.playerTitle = Kit.Text("Legend of Tolvaro", rect: Row(3, left + 88, half - 88), size: Kit.SmallText, across: Align.Start, bold: true);
        var bar = Row(3, left + half + Kit.Gap, half);
        result.activeLevel = Kit.ProgressBar(rect: bar, fraction: 0);
        result.fullWidth = bar.Width;
        result.retry = Kit.Button<Button>("Retry", rect: Row(4, left, half), icon: Icon.Retry);
        result.complete = Kit.PrimaryButton<Button>("Complete", rect: Row(4, left + half + Kit.Gap, half), icon: Icon.Check);
        // After a success retry is put away, and complete stands alone in the middle of the row.
        var paired = result.complete.Object.LocalPosition;
        var alone = Kit.At(Row(4, left + (width - half) / 2, half).Centre, paired.Z);
        result.complete.Object.Add(new CentredWhenAlone(result.retry.Object, paired, alone));
        (result.success, result.fail, result.ace) = (success, fail, ace);
        var window = Kit.Window("Flight report", result, ResultWidth, rows: 5);
        window.With(success, fail, ace);
        return window;
    }

    /// <summary>The panel that a window of the kit makes for that width and number of rows.</summary>
    static Rect PanelOf(float width, int rows)
    {
        float height = 72 + rows * (Kit.RowHeight + Kit.Gap) - Kit.Gap + 24;
        return new(OnGrid((Screen.ReferenceWidth - width) / 2), OnGrid((Screen.ReferenceHeight - height) / 2), width, height);
    }

    static float OnGrid(float value) => MathF.Floor(value / Kit.Grid) * Kit.Grid;

    static Rect Inset(this Rect rect, float x, float y) => new(rect.X + x, rect.Y + y, rect.Width - 2 * x, rect.Height - 2 * y);
}
