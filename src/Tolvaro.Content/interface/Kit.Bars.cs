namespace Tolvaro.Content;

public static partial class Kit
{
    // A bar is this high within its row, so that a label can sit above it.
    const float BarHeight = 12;

    /// <summary>
    /// A bar that fills from the left. Returns the fill, whose anchor is the bar's lower left corner and whose inset
    /// is (0, 0, width, height) in screen pixels when full: set its width to show a fraction.
    /// </summary>
    public static Picture ProgressBar(int row = -1, int col = 0, Rect? rect = null, ButtonStyle style = ButtonStyle.Good, float fraction = 1)
    {
        var fill = new SceneObject("Fill", PictureOf(KitPictures.BarFill(style), KitPictures.BarBorder, Mark));
        var bar = new SceneObject("Bar", PictureOf(KitPictures.BarTrack, KitPictures.BarBorder, Face)).With(fill);
        Part(bar, row >= 0 ? new Cell(row, col) : null, rect, area =>
        {
            float height = MathF.Min(area.Height, BarHeight);
            var track = new Rect(area.X, area.Centre.Y - height / 2, area.Width, height);
            Fill(bar, track);
            fill.LocalPosition = At(track.Corner - track.Centre);
            fill.Get<Picture>().Inset = new Rect(0, 0, track.Width * Mix.Clamp01(fraction), track.Height).Scaled(Screen.PerReferencePixel);
        });
        return fill.Get<Picture>();
    }
}
