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
        var ticker = new SceneObject("UIHintTask", text, banner) { LocalPosition = Kit.At(start) };
        return new SceneObject("TaskTicker").With(Backing(ticker, text), ticker);
    }

    /// <summary>
    /// Dark glass behind the strip, so that the words read on a pale sky as well as on the sea. It stays while the words
    /// slide through it, and goes with them: once their end has left the strip, however short they are.
    /// </summary>
    static SceneObject Backing(SceneObject ticker, Label words)
    {
        var area = new Rect(Strip.X - BackingMargin, Strip.Y, Strip.Width + 2 * BackingMargin, Strip.Height);
        var glass = new Picture { Texture = KitPictures.Inset, Border = BackingCorner, Lift = Kit.Well, Inset = Kit.CentredInset(area.Width, area.Height) };
        return new SceneObject("TickerBacking", glass, new ShownWhileLive(ticker, words, Strip.X / Screen.ReferenceWidth)) { LocalPosition = Kit.At(area.Centre) };
    }

    // The glass reaches a little past the strip's ends, so that the words are cut off inside it and not at its rounded corners.
    const float BackingMargin = 8, BackingCorner = 10;
}
