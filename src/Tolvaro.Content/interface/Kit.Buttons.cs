namespace Tolvaro.Content;

public static partial class Kit
{
    // Room between a button's edge and its words, and between its icon and its words.
    const float ButtonPadding = 16, IconGap = 8;

    /// <summary>The amber button of a screen's main action. Its object holds the picture that is hit and the button <typeparamref name="T"/>.</summary>
    public static T PrimaryButton<T>(string text, int row = -1, int col = 0, Rect? rect = null, Icon? icon = null) where T : Component, new() =>
        Button<T>(text, ButtonStyle.Primary, row, col, rect, icon);

    public static T Button<T>(string text, int row = -1, int col = 0, Rect? rect = null, Icon? icon = null) where T : Component, new() =>
        Button<T>(text, ButtonStyle.Secondary, row, col, rect, icon);

    public static T Button<T>(string text, ButtonStyle style, int row = -1, int col = 0, Rect? rect = null, Icon? icon = null) where T : Component, new() =>
        ButtonObject(text, style, CellOf(row, col), rect, icon).Add(new T());

    /// <summary>A round button that shows only an icon. Its size is the rectangle's height, or a row's.</summary>
    public static T IconButton<T>(Icon icon, int row = -1, int col = 0, Rect? rect = null, ButtonStyle style = ButtonStyle.Secondary) where T : Component, new() =>
        IconButtonObject(icon, style, CellOf(row, col), rect).Add(new T());

    /// <summary>The close button in the upper right corner of the window that takes it in, beside its title.</summary>
    public static T CloseButton<T>() where T : Component, new() =>
        IconButtonObject(Icon.Close, ButtonStyle.Secondary, Corner, null).Add(new T());

    /// <summary>A button's object: its picture, stretched to the rectangle, with its words and icon on it.</summary>
    public static SceneObject ButtonObject(string text, ButtonStyle style, Cell? cell, Rect? rect, Icon? icon = null)
    {
        var words = new Label(Typeface.Bold)
        {
            Text = text,
            Size = ButtonText,
            Colour = style == ButtonStyle.Primary ? Palette.TextOnAmber : Palette.Text,
            Across = Align.Middle,
            Lift = Mark,
        };
        var button = new SceneObject(text, PictureOf(KitPictures.Button(style), KitPictures.ButtonBorder, Face)).With(new SceneObject("Text", words));
        var mark = icon is { } shown ? button.AddChild(new SceneObject("Icon", IconOn(shown, style, 24))) : null;
        return Part(button, cell, rect, area =>
        {
            Fill(button, area);
            float room = area.Width - 2 * ButtonPadding;
            if (mark != null)
            {
                // The icon and the words are centred together, the icon on the left.
                float size = MathF.Min(24, area.Height - 16), wordsWidth = MathF.Min(words.Font.Measure(text) * ButtonText, room - size - IconGap);
                float start = -(size + IconGap + wordsWidth) / 2;
                mark.Get<Picture>().Inset = CentredInset(size, size);
                mark.LocalPosition = At(new(start + size / 2, 0));
                words.Object.LocalPosition = At(new(start + size + IconGap + wordsWidth / 2, 0));
                room -= size + IconGap;
            }
            words.MaxWidth = room;
            words.Size = MathF.Min(ButtonText, MathF.Max(LeastText, area.Height * 0.4f));
        });
    }

    public static SceneObject IconButtonObject(Icon icon, ButtonStyle style, Cell? cell, Rect? rect)
    {
        var mark = new SceneObject("Icon", IconOn(icon, style, Icons.Size));
        var button = new SceneObject(icon.ToString(), PictureOf(KitPictures.RoundButton(style), lift: Face)).With(mark);
        return Part(button, cell, rect, area =>
        {
            float size = MathF.Min(area.Width, area.Height), glyph = MathF.Round(size * 0.6f);
            Fill(button, new Rect(area.Centre.X - size / 2, area.Centre.Y - size / 2, size, size));
            mark.Get<Picture>().Inset = CentredInset(glyph, glyph);
        });
    }

    /// <summary>An icon for a button: on amber its white is darkened to the colour of the words.</summary>
    static Picture IconOn(Icon icon, ButtonStyle style, int size)
    {
        var picture = PictureOf(Icons.Picture(icon, size), lift: Mark);
        if (style == ButtonStyle.Primary) picture.Tint = (Palette.TextOnAmber * 0.5f) with { A = 0.5f };
        return picture;
    }

    static Cell? CellOf(int row, int col) => row >= 0 ? new Cell(row, col) : null;
}
