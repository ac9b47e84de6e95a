namespace Tolvaro.Content;

public static partial class Kit
{
    /// <summary>Words in the regular weight, aligned within their rectangle. Several rows of it wrap between words.</summary>
    public static Label Text(string text, int row = -1, int col = 0, Rect? rect = null, float size = BodyText, Colour? colour = null,
        Align across = Align.Middle, bool bold = false, int rows = 1) =>
        Words(text, row >= 0 ? new Cell(row, col, rows) : null, rect, size, colour ?? Palette.Text, across, bold ? Typeface.Bold : Typeface.Regular, wraps: rows > 1);

    /// <summary>A heading in the bold weight.</summary>
    public static Label Title(string text, int row = -1, int col = 0, Rect? rect = null, float size = TitleText, Colour? colour = null, Align across = Align.Middle) =>
        Words(text, row >= 0 ? new Cell(row, col) : null, rect, size, colour ?? Palette.Text, across, Typeface.Bold, wraps: false);

    /// <summary>A number of an instrument, in cyan figures.</summary>
    public static Label Figures(Font font, string text, int row = -1, int col = 0, Rect? rect = null, float size = FigureText, Align across = Align.Middle) =>
        Words(text, row >= 0 ? new Cell(row, col) : null, rect, size, Palette.Cyan, across, font, wraps: false);

    /// <summary>An icon on its own.</summary>
    public static Picture IconPicture(Icon icon, int row = -1, int col = 0, Rect? rect = null, Colour? tint = null)
    {
        var part = new SceneObject(icon.ToString(), PictureOf(Icons.Picture(icon), lift: Mark));
        part.Get<Picture>().Tint = tint ?? Colour.Neutral;
        Part(part, row >= 0 ? new Cell(row, col) : null, rect, area =>
        {
            float size = MathF.Min(area.Width, area.Height);
            Fill(part, new Rect(area.Centre.X - size / 2, area.Centre.Y - size / 2, size, size));
        });
        return part.Get<Picture>();
    }

    /// <summary>Any picture of the kit, stretched to a rectangle: a tape's window, the steering keys.</summary>
    public static Picture PictureAt(Texture texture, Rect rect, Rect? region = null, string name = "Picture")
    {
        var part = new SceneObject(name, PictureOf(texture, lift: Face));
        part.Get<Picture>().Region = region ?? Rect.Unit;
        Part(part, null, rect, area => Fill(part, area));
        return part.Get<Picture>();
    }

    /// <summary>A counter in a pill: an icon on the left and the value beside it. Returns the value's words.</summary>
    public static Label Counter(Icon icon, string value, int row = -1, int col = 0, Rect? rect = null)
    {
        var words = new Label(Typeface.Bold) { Text = value, Size = BodyText, Across = Align.Start, Lift = Mark };
        var mark = new SceneObject("Icon", PictureOf(Icons.Picture(icon), lift: Mark));
        var part = new SceneObject(icon.ToString(), PictureOf(KitPictures.Chip, KitPictures.ChipBorder, Face)).With(mark, new SceneObject("Value", words));
        Part(part, row >= 0 ? new Cell(row, col) : null, rect, area =>
        {
            Fill(part, area);
            float size = area.Height - 4;
            mark.Get<Picture>().Inset = CentredInset(size, size);
            mark.LocalPosition = At(new(-area.Width / 2 + 2 + size / 2, 0));
            words.Object.LocalPosition = At(new(-area.Width / 2 + size + 10, 0));
            words.MaxWidth = area.Width - size - 20;
        });
        return words;
    }

    static Label Words(string text, Cell? cell, Rect? rect, float size, Colour colour, Align across, Font font, bool wraps)
    {
        // A shadow keeps words readable where they stand over the sky, and does no harm on glass.
        var label = new Label(font) { Text = text, Size = Math.Max(size, LeastText), Colour = colour, Across = across, Wraps = wraps, Lift = Mark, HasShadow = true };
        var part = new SceneObject(text.Split('\n')[0], label);
        Part(part, cell, rect, area =>
        {
            float x = across switch { Align.Start => area.X, Align.End => area.Right, _ => area.Centre.X };
            part.LocalPosition = At(new(x, area.Centre.Y));
            label.MaxWidth = area.Width;
        });
        return label;
    }
}
