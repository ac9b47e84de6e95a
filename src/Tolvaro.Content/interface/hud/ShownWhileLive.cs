namespace Tolvaro.Content;

/// <summary>
/// Draws its object's pictures only while another object is live: a backing that comes and goes with what it backs. Given
/// the words that run through it and where they leave it, the backing also goes once the words' end has passed that edge.
/// </summary>
sealed class ShownWhileLive(SceneObject other, Label? words = null, float leftEdge = float.NegativeInfinity) : Behaviour
{
    Picture? picture;

    protected override void OnFirstFrame() => picture = Object.Get<Picture>();

    protected override void OnLateFrame()
    {
        if (picture != null) picture.Enabled = other.IsLive && !WordsHaveLeft();
    }

    /// <summary>Whether the words, set from the left at their object's place, end left of the edge, in fractions of the screen.</summary>
    bool WordsHaveLeft()
    {
        if (words == null) return false;
        // Measured again only when the words change, not every frame.
        if (!ReferenceEquals(words.Text, measured) || words.Size != measuredAt)
            (measured, measuredAt, width) = (words.Text, words.Size, words.Font.Measure(words.Text) * words.Size / Screen.ReferenceWidth);
        return other.LocalPosition.X + width < leftEdge;
    }

    string? measured;
    float measuredAt, width;
}
