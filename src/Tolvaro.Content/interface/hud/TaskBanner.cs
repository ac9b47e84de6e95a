namespace Tolvaro.Content;

/// <summary>The task's description over both flights, running once along a line from the right edge.</summary>
static class TaskBanner
{
    /// <param name="y">Reference pixels from the bottom of the screen to the line.</param>
    public static SceneObject Make(float y)
    {
        var text = new Label(Typeface.Bold) { Size = Kit.BodyText, Colour = Palette.Text, Across = Align.Start, Lift = Kit.Mark, HasShadow = true };
        var banner = new UIHintTask { descriptionMoveSpeed = 0.12f, minPos = -1.4f, description = text };
        return new SceneObject("UIHintTask", text, banner) { LocalPosition = Kit.At(new(792, y)) };
    }
}
