namespace Tolvaro.Content;

/// <summary>
/// Builds the parts of every screen in one look. Sizes are reference pixels of the 800 x 480 layout on an 8-pixel grid,
/// with the origin at the lower left. A part given a rectangle is placed at once; a part given a row waits for the
/// <see cref="Window"/> or <see cref="Group"/> that takes it in, which lays its rows out.
/// </summary>
public static partial class Kit
{
    public const int Grid = 8;

    /// <summary>The height of a button or a line of the grid, and the gap between two.</summary>
    public const int RowHeight = 48, Gap = 8;

    /// <summary>Text sizes. None is smaller than <see cref="SmallText"/>, which is as small as text may be.</summary>
    public const float SmallText = 12, BodyText = 16, ButtonText = 18, TitleText = 24, FigureText = 20;

    /// <summary>The least size at which any text of the game may be shown.</summary>
    public const float LeastText = 11;

    // The order in which a screen's parts are drawn, back to front.
    internal const float Behind = 0, Pane = 1, Well = 2, Face = 3, Mark = 4, Top = 5;

    /// <summary>The place of a window's close button: the corner of its title band.</summary>
    static readonly Cell Corner = new(-1);

    // A close button is this big, and this far from the panel's corner.
    const float CornerSize = 40, CornerMargin = 16;

    [ThreadStatic] static List<Waiting>? waiting;

    /// <summary>A part that waits to be laid out by the window that takes it in.</summary>
    /// <remarks>It remembers its stage, so that parts left over from a run that ended are never taken into the next one.</remarks>
    readonly record struct Waiting(SceneObject Part, Cell? Cell, Action<Rect> Place, Stage Stage);

    /// <summary>The reference size of the screen.</summary>
    public static Vector2 Reference => new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>A rectangle of reference pixels as an inset of screen pixels about the anchor at its centre.</summary>
    public static Rect CentredInset(float width, float height) => Rect.Centred(width, height).Scaled(Screen.PerReferencePixel);

    /// <summary>A reference point as a position in fractions of the screen.</summary>
    public static Vector3 At(Vector2 point, float depth = 0) => new(point / Reference, depth);

    /// <summary>Gathers the parts made since the last window into a group on the screen.</summary>
    public static SceneObject Group(string name, Component? behaviour = null)
    {
        var group = new SceneObject(name);
        if (behaviour != null) group.Add(behaviour);
        LayOut(group, new Rect(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight), padding: Gap * 2, top: Gap * 2);
        return group;
    }

    /// <summary>Makes a part: placed now within a rectangle, or later in a row of the window that takes it in.</summary>
    internal static SceneObject Part(SceneObject part, Cell? cell, Rect? rect, Action<Rect> place)
    {
        if (rect is { } area) place(area);
        else if (cell == null) throw new ArgumentException($"{part.Name} needs a row or a rectangle.");
        (waiting ??= []).Add(new(part, cell, place, Stage.Current));
        return part;
    }

    /// <summary>Adopts the waiting parts and places those in rows within a column of <paramref name="area"/>.</summary>
    static void LayOut(SceneObject owner, Rect area, float padding, float top)
    {
        var parts = (waiting ?? []).Where(part => part.Stage == Stage.Current).ToList();
        waiting = null;
        var columns = parts.Where(part => part.Cell is { Row: >= 0 }).GroupBy(part => part.Cell!.Value.Row).ToDictionary(row => row.Key, row => row.Max(part => part.Cell!.Value.Column) + 1);
        float left = area.X + padding, width = area.Width - 2 * padding, firstTop = area.Top - top;
        foreach (var (part, cell, place, _) in parts)
        {
            if (part.Parent != null) continue;
            owner.AddChild(part);
            if (cell is not { } at) continue;
            if (at == Corner)
            {
                place(new(area.Right - CornerMargin - CornerSize, area.Top - CornerMargin - CornerSize, CornerSize, CornerSize));
                continue;
            }
            int count = columns[at.Row];
            float columnWidth = (width - (count - 1) * Gap) / count, height = at.Rows * RowHeight + (at.Rows - 1) * Gap;
            place(new(left + at.Column * (columnWidth + Gap), firstTop - at.Row * (RowHeight + Gap) - height, columnWidth, height));
        }
    }

    /// <summary>How many rows the waiting parts fill.</summary>
    static int WaitingRows() => waiting?.Where(part => part.Cell is { Row: >= 0 } && part.Stage == Stage.Current).Select(part => part.Cell!.Value.Row + part.Cell!.Value.Rows).DefaultIfEmpty(0).Max() ?? 0;

    static Picture PictureOf(Texture texture, float border = 0, float lift = Pane) => new() { Texture = texture, Border = border, Lift = lift };

    /// <summary>Puts an object's anchor at the centre of a reference rectangle, and sizes its picture to it.</summary>
    static void Fill(SceneObject part, Rect area)
    {
        part.LocalPosition = At(area.Centre, part.LocalPosition.Z);
        if (part.Find<Picture>() is { } picture) picture.Inset = CentredInset(area.Width, area.Height);
    }
}
