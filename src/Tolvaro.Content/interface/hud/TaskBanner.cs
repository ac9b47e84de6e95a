namespace Tolvaro.Content;

/// <summary>
/// The task's description over both flights: a ticker that runs once through a strip of the top row, between
/// the read-out and the buttons, where it lies over no ring, goal or instrument. It shows only inside that strip, so
/// nothing is left there once it has run through.
/// </summary>
static class TaskBanner
{
    /// <summary>
    /// The strip, in reference pixels: clear of the airliner's read-out, the fighter's clocks and the three buttons, and
    /// high enough to pass over the first ring as the fighter waits on the deck, where that ring stands near the top.
    /// </summary>
    public static readonly Rect Strip = new(240, 448, 368, 28);

    // The text starts a little inside the strip's left end, so it reads from its first letter, and runs left at this
    // many screens a second, slowly enough to read as it goes.
    const float Speed = 0.08f, Padding = 8;

    /// <summary>Wider than any description the task table gives (about 640 reference pixels), so none stops while still seen.</summary>
    const float LongestText = 720;

    public static SceneObject Make()
    {
        var clip = new Rect(Strip.X / Screen.ReferenceWidth, Strip.Y / Screen.ReferenceHeight, Strip.Width / Screen.ReferenceWidth, Strip.Height / Screen.ReferenceHeight);
        var text = new Label(Typeface.Bold) { Size = Kit.BodyText, Colour = Palette.Text, Across = Align.Start, Lift = Kit.Mark, HasShadow = true, Clip = clip };
        var start = new Vector2(Strip.X + Padding, Strip.Centre.Y);
        float gone = (Strip.X - LongestText) / Screen.ReferenceWidth;
        var banner = new UIHintTask { descriptionMoveSpeed = Speed, minPos = gone, description = text };
        return new SceneObject("UIHintTask", text, banner) { LocalPosition = Kit.At(start) };
    }
}
